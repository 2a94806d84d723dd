namespace Exodus.Game.Core.Universe;

/// <summary>Construction units already put into one building of a galaxy.</summary>
public sealed class GalaxyBuildingData
{
    public GalaxyBuildingType galaxyBuildingType;
    public int unit;
}
