/*
 * Checks GuideCourse's answers about research, black holes, livable galaxies and distances against
 * small hand-made maps. GuideCourse is static and is handed no world, so each test first builds a
 * TestWorld, then sets its star map and researched technologies, and only then asks. Two tests
 * need technologies of their own and build a second, local world from extended tables; the other
 * two use the shared field. Galaxies are looked up by id, and several assertions ask for an id
 * that is not on the map.
 */
using Exodus.Autoplay;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>What the course reads off the map and the research: when the research wants a black hole, which galaxies
/// hold one or a livable planet, what is researched next, and how far a galaxy lies from the guide's.</summary>
public sealed class GuideCourseTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());

    public void Dispose() => world.Dispose();

    // 56 done, 58 done, black hole here (natural or built) -> the research wants a black hole, and stays for this one
    [Theory]
    [InlineData(false, false, true, false, false, false)]
    [InlineData(true, false, false, false, true, false)]
    [InlineData(true, false, true, false, true, true)]
    [InlineData(true, false, false, true, true, true)]
    [InlineData(true, true, true, false, false, false)]
    public void TheBlackHolesResearchIsWantedBetweenTheAcceleratorsPartAndTheRelic(bool acceleratorsDone, bool holeDone, bool naturalHole,
        bool builtHole, bool needs, bool stays)
    {
        var tables = TestTables.Standard();
        // Both technologies go into the tables before the world is built from them, so that
        // Research can mark them later.
        foreach (int id in new[] { GuideCourse.LastAcceleratorTechnology, GuideCourse.LastCoreTechnologyBeforeTheRelic })
        {
            tables.AddTechnology(id, 10);
        }
        using var world = new TestWorld(tables);
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(1, 0f, 0f);
        galaxy.isExistNaturalBlackhole = naturalHole;
        if (builtHole)
        {
            galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.artificialBlackhole);
        }
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { galaxy } };
        // IsAtWantedBlackhole depends on where the civilization is, so it is placed in the only
        // galaxy of the map.
        world.Place(world.CreateCivilization(), galaxy);
        Research(world, acceleratorsDone, GuideCourse.LastAcceleratorTechnology);
        Research(world, holeDone, GuideCourse.LastCoreTechnologyBeforeTheRelic);

        Assert.Equal(needs, GuideCourse.NeedsBlackhole);
        Assert.Equal(stays, GuideCourse.IsAtWantedBlackhole);
        Assert.Equal(naturalHole || builtHole, GuideCourse.HasBlackhole(1));
        // Galaxy 2 is not on the map: an unknown id counts as having no black hole and does not
        // throw.
        Assert.False(GuideCourse.HasBlackhole(2));
    }

    [Fact]
    public void TheResearchPlanTakesTheEnginesNeedsOnlyOnceTheChainBeforeTheRelicIsDoneAndPrerequisitesFirst()
    {
        // 61 needs 60 and the drive 10, which needs 11, which needs 12 and 13.
        var tables = TestTables.Standard();
        // Each technology of the chain needs the one before it, the first needs none, and 61 also
        // needs engine technology 10.
        for (int id = GuideCourse.FirstCoreTechnology; id <= GuideCourse.FasterThanLightTechnology; id++)
        {
            tables.AddTechnology(id, 10, preIds: id == GuideCourse.FirstCoreTechnology ? null : id == 61 ? new[] { 60, 10 } : new[] { id - 1 });
        }
        tables.AddTechnology(10, 10, TechnologyType.engine, new[] { 11 }).AddTechnology(11, 10, TechnologyType.engine, new[] { 12, 13 })
            .AddTechnology(12, 10, TechnologyType.energy).AddTechnology(13, 10, TechnologyType.energy);
        using var world = new TestWorld(tables);
        world.storage.SetTechnologyResearched(52);

        // With only 52 done the plan still starts at 51, skips 52 and stops at 58. Nothing from 59
        // on is listed, nor the engine branch 10 to 13.
        Assert.Equal(new[] { 51, 53, 54, 55, 56, 57, 58 }, GuideCourse.ResearchPlan());

        for (int id = GuideCourse.FirstCoreTechnology; id <= GuideCourse.LastCoreTechnologyBeforeTheRelic; id++)
        {
            world.storage.SetTechnologyResearched(id);
        }
        world.storage.SetTechnologyResearched(13);

        // 13 is done, so 11 waits only for 12, which gives 12, 11, 10. That branch is listed ahead
        // of 59 and 60, although only 61 needs it.
        Assert.Equal(new[] { 12, 11, 10, 59, 60, 61 }, GuideCourse.ResearchPlan());
    }

    [Fact]
    public void ALivableGalaxyIsOneWithALivablePlanetThatStillStands()
    {
        GalaxyConfig livable = TestGalaxies.MakeGalaxy(1, 0f, 0f, TestGalaxies.LivablePlanet());
        GalaxyConfig barren = TestGalaxies.MakeGalaxy(2, 5f, 0f, TestGalaxies.MakePlanet());
        GalaxyConfig destroyed = TestGalaxies.MakeGalaxy(3, 9f, 0f, TestGalaxies.LivablePlanet());
        destroyed.isDestroyed = true;
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { livable, barren, destroyed } };
        // The planet check alone says yes for the destroyed galaxy too, so its refusal below can
        // come only from isDestroyed.
        Assert.True(livable.IsExistLivablePlanet());
        Assert.True(destroyed.IsExistLivablePlanet());

        Assert.True(GuideCourse.IsLivable(1));
        Assert.False(GuideCourse.IsLivable(2));
        Assert.False(GuideCourse.IsLivable(3));
        Assert.False(GuideCourse.IsLivable(4));
    }

    [Fact]
    public void DistancesAreMeasuredToTheGuidesGalaxyAndAreTheMostWithoutOne()
    {
        GalaxyConfig guide = TestGalaxies.MakeGalaxy(1, 0f, 100f);
        GalaxyConfig other = TestGalaxies.MakeGalaxy(2, 30f, 60f);
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { guide, other } };
        // The map has no guide galaxy yet, so the distance is float.MaxValue, farther than any
        // real one.
        Assert.Equal(float.MaxValue, GuideCourse.DistanceToGuide(2));

        world.storage.starMapConfig.guideGalaxy = guide;

        // From (30, 60) to (0, 100) is 30 across and 40 along, so 50, compared to three decimals.
        Assert.Equal(50f, GuideCourse.DistanceToGuide(2), 3);
        Assert.Equal(float.MaxValue, GuideCourse.DistanceToGuide(3));
    }

    /// <summary>
    /// Marks the technology only when asked; otherwise it stays unresearched, as it is in a new
    /// world.
    /// </summary>
    private static void Research(TestWorld world, bool isDone, int technologyId)
    {
        if (isDone)
        {
            world.storage.SetTechnologyResearched(technologyId);
        }
    }
}
