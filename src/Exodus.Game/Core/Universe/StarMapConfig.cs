namespace Exodus.Game.Core.Universe;

/// <summary>The generated universe; the three special galaxies are members of the list, not copies.</summary>
public sealed class StarMapConfig
{
    public GalaxyConfig? guideGalaxy;
    public GalaxyConfig? exterminatorGalaxy;
    public GalaxyConfig? newEarth;
    public List<GalaxyConfig> galaxyConfigs = new();

    public void GenerateStarMap(int maxStarCount, float minDistance, float maxDistance,
        float livablePlanetProbability, float moreTerrestrialPlanetLivablePlanetProbability) =>
        new StarMapGenerator(this, new SpatialHashPlacement()).Generate(maxStarCount, minDistance, maxDistance,
            livablePlanetProbability, moreTerrestrialPlanetLivablePlanetProbability);
}
