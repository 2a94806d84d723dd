/*
 * Holds the state of one star system and answers questions about it by going through its lists on
 * each call, with no cached totals. Deposits and extraction are kept apart: GetFuel and GetOre add
 * up what planets, large satellites and the belt hold, while MineFuel and MineOre only raise
 * separate counters. Output and black hole answers depend on galaxyBuilding, so they change as
 * buildings are finished or dismantled.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>One star system of the map: its stars, planets, life, buildings and relics, and what has been mined from it.</summary>
public sealed partial class GalaxyConfig
{
    public string galaxyName = string.Empty;
    public int galaxyId;
    public Vector2 position;
    public bool isDestroyed;
    public List<FixedStar> fixedStars = new();
    public List<Planet> planets = new();
    public BiologyStatus biologyStatus;
    public bool isExistPrimitiveOrganism;
    public GalaxyBuilding galaxyBuilding = new();
    public int asteroidBelt;
    public List<RelicType> relics = new();
    public long minedFuel;
    public long minedOre;
    public float populationOccpyiedPrecentage;
    public bool isExistReservation;
    public bool isExistProtectionZone;
    public int grade;
    public bool isExistNaturalBlackhole;

    /// <summary>
    /// Returns null when there are no stars; among equal masses the earliest in the list wins.
    /// </summary>
    public FixedStar? GetMaxMassFixedStar()
    {
        FixedStar? heaviest = null;
        foreach (FixedStar star in fixedStars)
        {
            if (heaviest == null || star.mass > heaviest.mass)
            {
                heaviest = star;
            }
        }
        return heaviest;
    }

    public bool IsExistBlackhole() =>
        isExistNaturalBlackhole || galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.artificialBlackhole);

    public bool IsExistLivablePlanet() => planets.Exists(p => p.planetLivableState == PlanetLivableState.livable);

    public int GetLargeSatelliteCount() => planets.Sum(p => p.largeSatellites.Count);

    /// <summary>
    /// Only the best structure counts, so the order of tests matters: with sphere, ring and cloud
    /// all built the result is 200,000, not the sum.
    /// </summary>
    public long GetFuelOutputPerYearFromGalaxyBuilding()
    {
        if (galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere))
        {
            return 200_000;
        }
        if (galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonRing))
        {
            return 120_000;
        }
        return galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud) ? 60_000 : 0;
    }

    public long GetFuel()
    {
        long fuel = 0;
        foreach (Planet planet in planets)
        {
            fuel += planet.fuel;
        }
        return fuel;
    }

    public long GetMinedFuel() => minedFuel;

    public void MineFuel(long fuel) => minedFuel += fuel;

    /// <summary>
    /// The factor is squared, so richness climbs steeply: belt 1 gives about 12.5 billion, 2 about
    /// 50 billion and 3 about 200 billion. Other values give 0.
    /// </summary>
    public long GetOreFromAsteroidBelt()
    {
        float f = asteroidBelt switch { 1 => 0.25f, 2 => 0.5f, 3 => 1.0f, _ => 0f };
        return (long)(f * f * 2e11f);
    }

    public long GetOre() => SumOre(includeAphelian: true);

    public long GetOreExcludingAphelian() => SumOre(includeAphelian: false);

    public long GetMinedOre() => minedOre;

    public void MineOre(long ore) => minedOre += ore;

    /// <summary>
    /// Leaving out an aphelian planet leaves out its large satellites too; the asteroid belt is
    /// counted either way.
    /// </summary>
    private long SumOre(bool includeAphelian)
    {
        long ore = GetOreFromAsteroidBelt();
        foreach (Planet planet in planets)
        {
            if (!includeAphelian && planet.planetType == PlanetType.aphelian)
            {
                continue;
            }
            ore += planet.ore;
            foreach (LargeSatellite satellite in planet.largeSatellites)
            {
                ore += satellite.ore;
            }
        }
        return ore;
    }
}
