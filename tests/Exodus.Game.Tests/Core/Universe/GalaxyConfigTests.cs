/*
 * Checks what a GalaxyConfig reports about itself: heaviest star, ore and fuel totals, Dyson fuel
 * output, black hole and livability, plus the static text lookups on Planet. The tests build small
 * galaxies by hand, through TestGalaxies or directly, so the expected totals can be added up from
 * the numbers in the test. They share no state, and no random draw is made in the test bodies.
 */
using Exodus.Game.Core.Universe;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class GalaxyConfigTests
{
    /// <summary>
    /// An empty star list gives null rather than an exception. Of the two stars at 1.1 the first in
    /// the list must win, so a later star replaces the current best only when strictly heavier.
    /// </summary>
    [Fact]
    public void HeaviestStarPrefersTheEarlierOfEqualMasses()
    {
        var galaxy = new GalaxyConfig();
        Assert.Null(galaxy.GetMaxMassFixedStar());
        var first = new FixedStar { mass = 1.1f };
        galaxy.fixedStars.AddRange(new[] { new FixedStar { mass = 0.5f }, first, new FixedStar { mass = 1.1f } });
        Assert.Same(first, galaxy.GetMaxMassFixedStar());
    }

    [Fact]
    public void OreCountsPlanetsSatellitesAndBeltAndCanLeaveOutAphelianPlanets()
    {
        Planet terrestrial = MakePlanet(ore: 1_000);
        terrestrial.largeSatellites.Add(new LargeSatellite { ore = 5 });
        terrestrial.largeSatellites.Add(new LargeSatellite { ore = 7 });
        Planet aphelian = MakePlanet(PlanetType.aphelian, ore: 300, fuel: 40);
        aphelian.largeSatellites.Add(new LargeSatellite { ore = 11 });
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, terrestrial, aphelian, MakePlanet(PlanetType.gas, fuel: 60));
        // Emptied after the galaxy is built, so the totals must follow the planets as they are
        // now. Ore is 1,000 + 300 + 5 + 7 = 1,312; had the satellite with 11 still counted it
        // would be 1,323. Without the aphelian planet's 300, 1,012 is left.
        aphelian.largeSatellites.Clear();
        Assert.Equal(1_312, galaxy.GetOre());
        Assert.Equal(1_012, galaxy.GetOreExcludingAphelian());
        Assert.Equal(100, galaxy.GetFuel());
        Assert.Equal(2, galaxy.GetLargeSatelliteCount());

        // Mining is kept in separate counters, so GetOre still reports the full 1,312 after 12 has
        // been mined.
        galaxy.MineOre(12);
        galaxy.MineFuel(30);
        Assert.Equal(1_312, galaxy.GetOre());
        Assert.Equal(12, galaxy.GetMinedOre());
        Assert.Equal(30, galaxy.GetMinedFuel());
    }

    /// <summary>
    /// Each belt level holds four times the ore of the one before, and the odd digits come from
    /// float rounding. Near 12.5 billion neighbouring floats lie 1,024 apart, so 12,500,000,000
    /// becomes 12,499,999,744. Doing the sum in double or long would break these values. Levels 0
    /// and 4 give no ore.
    /// </summary>
    [Theory]
    [InlineData(0, 0L)]
    [InlineData(1, 12_499_999_744L)]
    [InlineData(2, 49_999_998_976L)]
    [InlineData(3, 199_999_995_904L)]
    [InlineData(4, 0L)]
    public void BeltOreIsComputedInSinglePrecision(int belt, long ore)
    {
        Assert.Equal(ore, new GalaxyConfig { asteroidBelt = belt }.GetOreFromAsteroidBelt());
    }

    /// <summary>
    /// Outputs are not added together: a cloud of 10,000 with a ring of 20,000 gives the ring's
    /// 120,000, not 180,000. A building one unit short yields nothing, as the ring at 19,999 and
    /// the last row show.
    /// </summary>
    [Theory]
    [InlineData(10_000, 19_999, 0, 60_000L)]
    [InlineData(10_000, 20_000, 0, 120_000L)]
    [InlineData(0, 0, 40_000, 200_000L)]
    [InlineData(9_999, 0, 39_999, 0L)]
    public void OnlyTheBestDysonBuildingGivesFuel(int cloud, int ring, int sphere, long fuel)
    {
        var galaxy = new GalaxyConfig();
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonCloud, cloud);
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonRing, ring);
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonSphere, sphere);
        Assert.Equal(fuel, galaxy.GetFuelOutputPerYearFromGalaxyBuilding());
    }

    /// <summary>
    /// Units accumulate over calls, so 19,999 plus 1 reaches the 20,000 at which the artificial
    /// black hole counts as finished.
    /// </summary>
    [Fact]
    public void ABlackHoleIsNaturalOrAFinishedArtificialOne()
    {
        var galaxy = new GalaxyConfig();
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.artificialBlackhole, 19_999);
        Assert.False(galaxy.IsExistBlackhole());
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.artificialBlackhole, 1);
        Assert.True(galaxy.IsExistBlackhole());
        Assert.True(new GalaxyConfig { isExistNaturalBlackhole = true }.IsExistBlackhole());
    }

    [Fact]
    public void GravityIsDiameterTimesDensityAndLivabilityNeedsALivablePlanet()
    {
        Assert.Equal(1.5f, MakePlanet(diameter: 2f, density: 0.75f).Gravity);
        Assert.False(MakeGalaxy(1, 0, 0, MakePlanet(state: PlanetLivableState.terraforming)).IsExistLivablePlanet());
        Assert.True(MakeGalaxy(1, 0, 0, MakePlanet(), LivablePlanet()).IsExistLivablePlanet());
    }

    /// <summary>
    /// Indexes 5 and -1 lie just outside 0 to 4; the lookup has to return a text for them instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "理想")]
    [InlineData(4, "有毒")]
    [InlineData(5, "")]
    [InlineData(-1, "")]
    public void AtmosphereTexts(int composition, string text)
    {
        Assert.Equal(text, Planet.GetAtmosphericCompositionString(composition));
    }

    /// <summary>
    /// C# lets any int be cast to an enum, so the lookup must also cope with 8, which lies past the
    /// last era.
    /// </summary>
    [Theory]
    [InlineData(BasicBiologicalEra.none, "")]
    [InlineData(BasicBiologicalEra.primitiveTribe, "原始社会")]
    [InlineData(BasicBiologicalEra.cyberpunk, "赛博朋克")]
    [InlineData((BasicBiologicalEra)8, "")]
    public void EraTexts(BasicBiologicalEra era, string text)
    {
        Assert.Equal(text, Planet.GetBasicBiologicalEraString(era));
    }
}
