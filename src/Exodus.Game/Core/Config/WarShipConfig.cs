namespace Exodus.Game.Core.Config;

/// <summary>One ship type of an enemy fleet; its components are named, and a name that matches no component
/// means no component.</summary>
public sealed class WarShipConfig
{
    public string warShipName = "";
    public string warShipImageSrc = "";
    public int count;
    public string kineticWeaponName = "";
    public string energyWeaponName = "";
    public string bodyStructureName = "";
    public string shieldName = "";
    public string armorName = "";
    public List<string> accessoryWeaponNames = new();
}
