/*
 * Checks the player's knowledge of galaxies: GalaxyExploreDataList hands out one record per galaxy
 * id, creating it on the first request. A request with false yields a random estimate that is
 * stored and handed out again; a request with true fills the same record with exact figures, which
 * a later false request does not undo. The list is public and can be replaced or edited from
 * outside, so lookups must follow its present content and not a stale index.
 */
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class GalaxyExploreDataListTests
{
    /// <summary>
    /// Builds seven planets: three terrestrial (one livable, one being terraformed), two gas and
    /// two aphelian, with three satellites on one gas planet and belt level 3. The exact counts and
    /// estimate ranges below rest on this mix, so change them together.
    /// </summary>
    private static GalaxyConfig RichGalaxy(int id)
    {
        Planet gas = MakePlanet(PlanetType.gas);
        gas.largeSatellites.AddRange(new[] { new LargeSatellite(), new LargeSatellite(), new LargeSatellite() });
        GalaxyConfig galaxy = MakeGalaxy(id, 0, 0, LivablePlanet(), MakePlanet(), MakePlanet(state: PlanetLivableState.terraforming),
            gas, MakePlanet(PlanetType.gas), MakePlanet(PlanetType.aphelian), MakePlanet(PlanetType.aphelian));
        galaxy.asteroidBelt = 3;
        return galaxy;
    }

    [Fact]
    public void AFarGalaxyLooksTheSameUntilArrivalAndStaysExactAfterwards()
    {
        using var world = new TestWorld(TestTables.Standard(), seed: 4);
        var intel = new GalaxyExploreDataList();
        GalaxyConfig galaxy = RichGalaxy(7);

        GalaxyExploreData estimate = intel.GetGalaxyExploreData(galaxy, false)!;
        // The values are copied into a tuple because the next call returns the same object;
        // comparing that object with itself would not reveal a change.
        var first = (estimate.planetCount, estimate.terrestrialPlanetCount, estimate.gasPlanetCount, estimate.aphelianPlanetCount,
            estimate.largeSatelliteCount);
        Assert.False(estimate.isGetAllData);
        Assert.Equal("?", estimate.asteroidBelt);
        Assert.Equal(0, estimate.planetLivableCount + estimate.planetTerraformableCount);
        Assert.Same(estimate, intel.GetGalaxyExploreData(galaxy, false));
        Assert.Equal(first, (estimate.planetCount, estimate.terrestrialPlanetCount, estimate.gasPlanetCount, estimate.aphelianPlanetCount,
            estimate.largeSatelliteCount));

        // Arrival upgrades the existing record in place, so references taken earlier see the exact
        // figures too. The grade of 11 is seven planets plus 4 for life.
        GalaxyExploreData exact = intel.GetGalaxyExploreData(galaxy, true)!;
        Assert.Same(estimate, exact);
        Assert.True(exact.isGetAllData);
        Assert.Equal((7, 1, 1, 3, 2, 2, 3, "丰富", 11),
            (exact.planetCount, exact.planetLivableCount, exact.planetTerraformableCount, exact.terrestrialPlanetCount,
                exact.gasPlanetCount, exact.aphelianPlanetCount, exact.largeSatelliteCount, exact.asteroidBelt, exact.grade));
        intel.GetGalaxyExploreData(galaxy, false);
        Assert.True(exact.isGetAllData);
        Assert.Single(intel.galaxyExploreDataList);
    }

    /// <summary>
    /// Each type count is drawn between zero and the real number and averages half of it: 3
    /// terrestrial planets give about 1.5, 2 gas planets about 1. The bands around these means
    /// leave room for chance over 400 galaxies. The estimated grade is the sum of the three type
    /// counts, without the 4 that this livable galaxy would earn when known exactly.
    /// </summary>
    [Fact]
    public void EstimatesAreCoinFlipShareOfTheRealCountsAndNeverGetTheLifeBonus()
    {
        using var world = new TestWorld(TestTables.Standard(), seed: 5);
        var intel = new GalaxyExploreDataList();
        var sums = new int[4];
        // Every id is new, so each pass draws a fresh estimate; a repeated id would return the
        // stored one and distort the averages.
        for (int id = 1; id <= 400; id++)
        {
            GalaxyExploreData e = intel.GetGalaxyExploreData(RichGalaxy(id), false)!;
            Assert.InRange(e.terrestrialPlanetCount, 0, 3);
            Assert.InRange(e.gasPlanetCount, 0, 2);
            Assert.InRange(e.aphelianPlanetCount, 0, 2);
            Assert.InRange(e.largeSatelliteCount, 0, 3);
            // The planet total may exceed the sum of the estimated types, as some planets can be
            // noticed without their type, but it stays within the real seven.
            Assert.InRange(e.planetCount, e.terrestrialPlanetCount + e.gasPlanetCount + e.aphelianPlanetCount, 7);
            Assert.Equal(e.terrestrialPlanetCount + e.gasPlanetCount + e.aphelianPlanetCount, e.grade);
            sums[0] += e.terrestrialPlanetCount;
            sums[1] += e.gasPlanetCount;
            sums[2] += e.largeSatelliteCount;
            sums[3] += e.planetCount;
        }
        Assert.InRange(sums[0] / 400f, 1.2f, 1.8f);
        Assert.InRange(sums[1] / 400f, 0.8f, 1.2f);
        Assert.InRange(sums[2] / 400f, 1.2f, 1.8f);
        Assert.InRange(sums[3] / 400f, 3.5f, 5f);

        // Id 999 was not used in the loop, so this is a new record. With nothing to estimate, the
        // counts must be zero.
        GalaxyExploreData empty = intel.GetGalaxyExploreData(MakeGalaxy(999, 0, 0), false)!;
        Assert.Equal((0, 0, 0), (empty.planetCount, empty.largeSatelliteCount, empty.grade));
    }

    /// <summary>
    /// The rows pin the steps between 2 and 3, 7 and 8, and 9 and 10. Where level 2 turns into
    /// level 3, somewhere after 3 and up to 7, is left open.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    public void GradeLevels(int grade, int level)
    {
        Assert.Equal(level, GalaxyExploreData.GetGradeLevel(grade));
    }

    [Fact]
    public void RemovingARecordMakesTheNextInspectionAppendAFreshOne()
    {
        using var world = new TestWorld(TestTables.Standard());
        var intel = new GalaxyExploreDataList();
        GalaxyConfig a = RichGalaxy(1);
        GalaxyConfig b = RichGalaxy(2);
        GalaxyExploreData old = intel.GetGalaxyExploreData(a, true)!;
        intel.GetGalaxyExploreData(b, true);
        // Planet 0 is the only livable one. The change comes after the record was made, so a
        // livable count of 0 shows that the new record was read from the galaxy again.
        a.planets[0].planetLivableState = PlanetLivableState.unLivable;

        intel.RemoveGalaxyExploreData(a);
        intel.RemoveGalaxyExploreData(null);
        Assert.Null(intel.GetGalaxyExploreData(null, true));
        GalaxyExploreData fresh = intel.GetGalaxyExploreData(a, true)!;

        Assert.NotSame(old, fresh);
        Assert.Equal(0, fresh.planetLivableCount);
        // Galaxy 1 was first in the list; after removal and a new request it stands behind galaxy
        // 2. Removing null left the list untouched.
        Assert.Equal(new[] { 2, 1 }, intel.galaxyExploreDataList.Select(d => d.galaxyId));
    }

    /// <summary>
    /// Swaps the list as loading a game might, with two records for id 5. The first of the
    /// duplicates is the one found, and galaxy 1, whose record went with the old list, starts again
    /// as an estimate.
    /// </summary>
    [Fact]
    public void TheIndexFollowsAListReplacedFromOutside()
    {
        using var world = new TestWorld(TestTables.Standard());
        var intel = new GalaxyExploreDataList();
        intel.GetGalaxyExploreData(RichGalaxy(1), true);
        var loadedFirst = new GalaxyExploreData { galaxyId = 5, isGetAllData = true, planetCount = 9 };
        var loadedDuplicate = new GalaxyExploreData { galaxyId = 5, isGetAllData = true, planetCount = 1 };
        intel.galaxyExploreDataList = new List<GalaxyExploreData> { loadedFirst, loadedDuplicate };

        Assert.Same(loadedFirst, intel.GetGalaxyExploreData(RichGalaxy(5), true));
        GalaxyExploreData newOne = intel.GetGalaxyExploreData(RichGalaxy(1), false)!;
        Assert.False(newOne.isGetAllData);
        Assert.Equal(3, intel.galaxyExploreDataList.Count);

        // Removes newOne behind the list's back. The next request must notice this and create
        // another record instead of returning the removed one.
        intel.galaxyExploreDataList.RemoveAt(2);
        Assert.NotSame(newOne, intel.GetGalaxyExploreData(RichGalaxy(1), false));
        // Removal by galaxy takes out both records with id 5, leaving the one for galaxy 1.
        intel.RemoveGalaxyExploreData(RichGalaxy(5));
        Assert.Equal(new[] { 1 }, intel.galaxyExploreDataList.Select(d => d.galaxyId));
        Assert.Same(intel.galaxyExploreDataList[0], intel.GetGalaxyExploreData(RichGalaxy(1), true));
    }
}
