/*
 * Checks random galaxy generation against rules that must hold for every result, using thousands
 * of galaxies from one fixed seed, and then tests single steps on galaxies built by hand.
 * GenerateMany supplies the samples: it seeds the engine's shared random generator and calls
 * GenerateGalaxyConfig on each new galaxy. The rules tie fields together, such as star mass to
 * life, life to civilization level, and level to megastructures. The later tests call
 * BuildLocalBuilding, GradeGalaxy and GeneratePlanetImageSrc directly, where inputs can be chosen
 * exactly.
 */
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class GalaxyGenerationTests
{
    /// <summary>
    /// Seeding here makes a failure repeatable and replaces whatever random state the caller's
    /// TestWorld left. The ToList matters: without it the query would run again on each enumeration
    /// and produce different galaxies, as the random state moves on.
    /// </summary>
    private static List<GalaxyConfig> GenerateMany(int count, float livable = 0.5f, float moreLivable = 0.3f)
    {
        Exodus.Engine.Random.InitState(99);
        return Enumerable.Range(0, count).Select(_ =>
        {
            var galaxy = new GalaxyConfig();
            galaxy.GenerateGalaxyConfig(livable, moreLivable);
            return galaxy;
        }).ToList();
    }

    [Fact]
    public void GeneratedGalaxiesKeepTheRangesOfEveryField()
    {
        using var world = new TestWorld(TestTables.Standard());
        foreach (GalaxyConfig galaxy in GenerateMany(1500))
        {
            Assert.InRange(galaxy.fixedStars.Count, 1, 4);
            Assert.All(galaxy.fixedStars, s => Assert.InRange(s.mass, 0.07f, 9f));
            Assert.InRange(galaxy.planets.Count, 0, 10);
            Assert.InRange(galaxy.asteroidBelt, 1, 3);
            // The grade must already be set when generation returns: six planets give 6, or 10 if
            // one of them is livable.
            Assert.Equal(galaxy.planets.Count + (galaxy.IsExistLivablePlanet() ? 4 : 0), galaxy.grade);
            for (int i = 0; i < galaxy.planets.Count; i++)
            {
                Planet p = galaxy.planets[i];
                // Names count from one in list order, so the planet at index 0 carries numeral
                // one.
                Assert.Equal("行星" + Roman(i + 1), p.planetName);
                Assert.InRange(p.diameter, 0.4f, 3f);
                Assert.InRange(p.density, 0.5f, 1.2f);
                Assert.InRange(p.atmosphericComposition, 0, 4);
                Assert.InRange(p.temperature, 0f, 50f);
                Assert.InRange(p.ocean, 0.1f, 0.9f);
                Assert.StartsWith("Images/Planet/", p.planetImageSrc, StringComparison.Ordinal);
                switch (p.planetType)
                {
                    case PlanetType.terrestrial:
                        // Repeats the generator's float arithmetic and its cut to a whole number,
                        // so the values can be compared exactly. A diameter of 2 gives about 800
                        // billion.
                        Assert.Equal((long)(p.diameter * p.diameter * 2e11f), p.ore);
                        Assert.Equal(0, p.fuel);
                        break;
                    case PlanetType.gas:
                        Assert.Equal(0, p.ore);
                        Assert.InRange(p.fuel, 10_000_000, 29_999_999);
                        Assert.InRange(p.largeSatellites.Count, 0, 3);
                        Assert.All(p.largeSatellites, s => Assert.InRange(s.ore, 1, 99));
                        break;
                    default:
                        // This branch takes the aphelian planets. Their ore is a whole multiple of
                        // 100 million, from 20,000 to 99,999 times that amount.
                        Assert.InRange(p.ore, 2_000_000_000_000, 9_999_900_000_000);
                        Assert.Equal(0, p.ore % 100_000_000);
                        Assert.InRange(p.fuel, 10_000_000, 29_999_999);
                        break;
                }
                if (p.planetType != PlanetType.terrestrial)
                {
                    Assert.Equal(PlanetLivableState.unLivable, p.planetLivableState);
                }
            }
            // Satellite numbers run on through the whole galaxy in planet order and do not
            // restart: if one planet has two and the next has one, the last is number three.
            List<LargeSatellite> satellites = galaxy.planets.SelectMany(p => p.largeSatellites).ToList();
            Assert.Equal(Enumerable.Range(1, satellites.Count).Select(k => "大型卫星" + Roman(k)), satellites.Select(s => s.largeSatelliteName));
        }
    }

    /// <summary>
    /// Recounts each galaxy from its final planets and stars. One star with a mass from 0.3 to 1.4
    /// is enough, even beside others outside that range, but without such a star or without a
    /// terrestrial planet there can be neither livable nor terraformable planets.
    /// </summary>
    [Fact]
    public void LifeNeedsASunLikeStarAndALivablePlanet()
    {
        using var world = new TestWorld(TestTables.Standard());
        List<GalaxyConfig> galaxies = GenerateMany(3000);
        foreach (GalaxyConfig galaxy in galaxies)
        {
            bool sunLike = galaxy.fixedStars.Exists(s => s.mass >= 0.3f && s.mass <= 1.4f);
            int terrestrial = galaxy.planets.Count(p => p.planetType == PlanetType.terrestrial);
            int livable = galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.livable);
            int preTerraformable = galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.preTerraformable);
            if (!sunLike || terrestrial == 0)
            {
                Assert.Equal(0, livable + preTerraformable);
                Assert.Equal(BiologyStatus.noneBiological, galaxy.biologyStatus);
                continue;
            }
            // Comparing statuses with < relies on the enum being declared in order of rising
            // civilization; reordering its members would change this test's meaning.
            if (galaxy.biologyStatus < BiologyStatus.thirdLevelCivilization)
            {
                // At most one planet is marked for terraforming, however many remain: four
                // terrestrial planets with one livable leave 1, two with both livable leave 0.
                Assert.InRange(livable, 0, 2);
                // Every terrestrial planet that did not become livable leaves one to terraform.
                Assert.Equal(livable < terrestrial ? 1 : 0, preTerraformable);
            }
            else
            {
                // Advanced natives have made their terraformable planet livable too.
                Assert.InRange(livable, 1, 3);
                // The planet marked for terraforming has turned livable, which is why the limit
                // above is 3 here, two drawn and one converted, and not 2.
                Assert.Equal(0, preTerraformable);
            }
            // A planet that could merely be terraformed carries no life, so without a livable one
            // the galaxy stays at noneBiological.
            if (livable == 0 && preTerraformable <= 1)
            {
                Assert.Equal(BiologyStatus.noneBiological, galaxy.biologyStatus);
            }
            Assert.Equal(galaxy.biologyStatus == BiologyStatus.primitiveOrganism, galaxy.isExistPrimitiveOrganism);
            foreach (Planet p in galaxy.planets.Where(p => p.biologyStatus == BiologyStatus.NoninterstellarCivilization))
            {
                Assert.InRange((int)p.basicBiologicalEra, 1, 7);
            }
        }
        // Both livability draws show up over many galaxies.
        Assert.Contains(galaxies, g => g.planets.Count(p => p.planetLivableState == PlanetLivableState.livable) == 2);
        // A fifth-level galaxy in the sample also shows that the branch for advanced natives was
        // really exercised.
        Assert.Contains(galaxies, g => g.biologyStatus == BiologyStatus.fifthLevelCivilization);
    }

    /// <summary>
    /// With both chances at zero no planet turns livable, yet the marking for terraforming does not
    /// depend on those draws, so such planets must still appear somewhere in the sample.
    /// </summary>
    [Fact]
    public void WithoutLivableChanceNoGalaxyHasLifeButTerraformablePlanetsRemain()
    {
        using var world = new TestWorld(TestTables.Standard());
        List<GalaxyConfig> galaxies = GenerateMany(500, livable: 0f, moreLivable: 0f);
        Assert.All(galaxies, g => Assert.False(g.IsExistLivablePlanet()));
        Assert.All(galaxies, g => Assert.Equal(BiologyStatus.noneBiological, g.biologyStatus));
        Assert.Contains(galaxies, g => g.planets.Exists(p => p.planetLivableState == PlanetLivableState.preTerraformable));
    }

    /// <summary>
    /// Each level keeps the buildings of the one below: the third has the equatorial accelerator,
    /// the fourth adds the Dyson cloud and the level 3 ring city, the fifth adds the Dyson sphere.
    /// </summary>
    [Fact]
    public void AdvancedNativesHaveTheirMegastructures()
    {
        using var world = new TestWorld(TestTables.Standard());
        foreach (GalaxyConfig galaxy in GenerateMany(3000).Where(g => g.biologyStatus >= BiologyStatus.thirdLevelCivilization))
        {
            GalaxyBuilding b = galaxy.galaxyBuilding;
            Assert.True(b.IsGalaxyBuildingBuilt(GalaxyBuildingType.equatorialAccelerator));
            Assert.Equal(galaxy.biologyStatus >= BiologyStatus.fourthLevelCivilization, b.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud));
            Assert.Equal(galaxy.biologyStatus >= BiologyStatus.fourthLevelCivilization,
                b.IsGalaxyBuildingBuilt(GalaxyBuildingType.level3StarRingCity));
            Assert.Equal(galaxy.biologyStatus == BiologyStatus.fifthLevelCivilization, b.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere));
        }
    }

    /// <summary>
    /// The advanced planet stands second, behind a plain one, so looking at the first planet alone
    /// would fail. The built names come in a fixed order and not by level: the fifth level's two
    /// extra names, Dyson ring and sphere, appear before the last entry of the fourth level's list.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.NoninterstellarCivilization, "")]
    [InlineData(BiologyStatus.thirdLevelCivilization, "赤道加速器")]
    [InlineData(BiologyStatus.fourthLevelCivilization,
        "赤道加速器,一级星环城,二级星环城,三级星环城,轨道加速器,人造黑洞,戴森云,改造中心")]
    [InlineData(BiologyStatus.fifthLevelCivilization,
        "赤道加速器,一级星环城,二级星环城,三级星环城,轨道加速器,人造黑洞,戴森云,戴森环,戴森球,改造中心")]
    public void LocalBuildingsFollowTheMostAdvancedPlanet(BiologyStatus status, string built)
    {
        Planet advanced = LivablePlanet();
        advanced.biologyStatus = status;
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(), advanced);
        galaxy.BuildLocalBuilding();
        Assert.Equal(built, galaxy.galaxyBuilding.GetHaveBeenBuiltString());
    }

    [Fact]
    public void GradeIsThePlanetCountPlusFourForLife()
    {
        GalaxyConfig withLife = MakeGalaxy(1, 0, 0, LivablePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet());
        GalaxyConfig barren = MakeGalaxy(2, 0, 0, MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet());
        withLife.GradeGalaxy();
        barren.GradeGalaxy();
        Assert.Equal(10, withLife.grade);
        Assert.Equal(6, barren.grade);
    }

    /// <summary>
    /// Temperature picks the colour: 15 gives snow, 20 and 35 green, 40 yellow. The ocean share
    /// picks the number: 0.3 gives 1, 0.31 gives 2, 0.6 gives 3 and 0.8 gives 4. The rows cover
    /// three states, which share these rules.
    /// </summary>
    [Theory]
    [InlineData(PlanetLivableState.livable, 40f, 0.8f, "Images/Planet/黄行星4")]
    [InlineData(PlanetLivableState.preTerraformable, 20f, 0.6f, "Images/Planet/绿行星3")]
    [InlineData(PlanetLivableState.terraforming, 15f, 0.3f, "Images/Planet/雪行星1")]
    [InlineData(PlanetLivableState.livable, 35f, 0.31f, "Images/Planet/绿行星2")]
    public void LivablePlanetPicturesFollowTemperatureAndOcean(PlanetLivableState state, float temperature, float ocean, string picture)
    {
        Planet planet = MakePlanet(state: state, temperature: temperature);
        planet.ocean = ocean;
        planet.GeneratePlanetImageSrc();
        Assert.Equal(picture, planet.planetImageSrc);
    }

    /// <summary>
    /// Uses the game's own numeral formatter, so the name checks above test the numbering and not
    /// how numerals are written.
    /// </summary>
    private static string Roman(int n) => Exodus.Game.Core.Util.NumberFormat.GetNumberLomanString(n);
}
