using System.ComponentModel;

namespace Exodus.Game.Core.Config;

/// <summary>The slot a warship component fills. The component table names the type by its description text.</summary>
public enum WarShipComponentType
{
    none = 0,
    [Description("动能武器")] kineticWeapon = 1,
    [Description("能量武器")] energyWeapon = 2,
    [Description("主体结构")] bodyStructure = 3,
    [Description("护盾")] shield = 4,
    [Description("附属武器")] accessoryWeapon = 5,
    [Description("装甲")] armor = 6,
}
