using Exodus.Autoplay;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>What the course reads off the map: which galaxies hold what the core research needs, which the intel
/// promises it of, and how far a galaxy lies from the guide's.</summary>
public sealed class GuideCourseTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());

    public void Dispose() => world.Dispose();

    // equatorial, orbital, black hole (natural or built) -> the core research can go on there
    [Theory]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, true, false, true, true)]
    [InlineData(true, true, false, false, false)]
    [InlineData(true, false, true, false, false)]
    [InlineData(false, true, true, false, false)]
    public void ACoreGalaxyHoldsBothAcceleratorsAndABlackHole(bool equatorial, bool orbital, bool naturalHole, bool builtHole, bool isCore)
    {
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(1, 0f, 0f);
        galaxy.isExistNaturalBlackhole = naturalHole;
        Build(galaxy, equatorial, GalaxyBuildingType.equatorialAccelerator);
        Build(galaxy, orbital, GalaxyBuildingType.orbitalAccelerator);
        Build(galaxy, builtHole, GalaxyBuildingType.artificialBlackhole);
        world.Place(world.CreateCivilization(), galaxy);

        Assert.Equal(isCore, GuideCourse.IsInCoreGalaxy);
    }

    [Theory]
    [InlineData(BiologyStatus.thirdLevelCivilization, false, false)]
    [InlineData(BiologyStatus.fourthLevelCivilization, false, true)]
    [InlineData(BiologyStatus.fifthLevelCivilization, false, true)]
    [InlineData(BiologyStatus.fifthLevelCivilization, true, false)]
    public void TheIntelPromisesTheCoreBuildingsOfAFourthLevelCivilizationThatStillStands(BiologyStatus status, bool isDestroyed,
        bool promises)
    {
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(4, 0f, 0f);
        galaxy.biologyStatus = status;
        galaxy.isDestroyed = isDestroyed;
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { galaxy } };

        Assert.Equal(promises, GuideCourse.PromisesCoreGalaxy(4));
        Assert.False(GuideCourse.PromisesCoreGalaxy(5));
    }

    [Fact]
    public void DistancesAreMeasuredToTheGuidesGalaxyAndAreTheMostWithoutOne()
    {
        GalaxyConfig guide = TestGalaxies.MakeGalaxy(1, 0f, 100f);
        GalaxyConfig other = TestGalaxies.MakeGalaxy(2, 30f, 60f);
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { guide, other } };
        Assert.Equal(float.MaxValue, GuideCourse.DistanceToGuide(2));

        world.storage.starMapConfig.guideGalaxy = guide;

        Assert.Equal(50f, GuideCourse.DistanceToGuide(2), 3);
        Assert.Equal(float.MaxValue, GuideCourse.DistanceToGuide(3));
    }

    private static void Build(GalaxyConfig galaxy, bool isBuilt, GalaxyBuildingType type)
    {
        if (isBuilt)
        {
            galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(type);
        }
    }
}
