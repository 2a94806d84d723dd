namespace Exodus.Game.Core.State;

/// <summary>The new civilization's name, hull picture and species, handed from the civilization editor to the run.</summary>
public sealed class CivilizationConfiguration
{
    public string civilizationName = "人类";
    public int warShipImageOptionIndex;
    public int bioTypeId = 1;
}
