/*
 * Checks which galaxies the star map shows around the player, where their markers sit, and which
 * picture and tags they carry. A MapBench hands galaxies to the map through Show, and
 * ShownGalaxyIds and Point read the resulting markers back. Marker positions count from
 * originalPoint at 100 units per light year, a scale the expected numbers here rely on. Flags set
 * before Show are drawn by it, while later changes need a call on the map or the marker before
 * they can be seen. AssertNear is also used by the zoom tests.
 */
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Game.Map;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapWindowTests
{
    [Fact]
    public void TheWindowKeepsListedGalaxiesUpToFiftyLightYearsFromItsOriginEitherWay()
    {
        // The player at (30, 3) has the origin (25, 0).
        using var bench = new MapBench(30f, 3f);
        bench.Show(
            MakeGalaxy(1, 75f, 0f), MakeGalaxy(2, 75.01f, 0f), MakeGalaxy(3, -25f, 10f), MakeGalaxy(4, -25.01f, 10f),
            MakeGalaxy(5, 30f, 50f), MakeGalaxy(6, 30f, 50.01f), MakeGalaxy(7, 30f, -50f), MakeGalaxy(8, 30f, -50.01f));

        // The expected origins in these tests fit steps of 25 cut toward zero: 30 gives 25, 3
        // gives 0, and further down -4 also gives 0.
        Assert.Equal(new Vector2(25f, 0f), bench.map.originalPoint);
        // Both limits are inclusive and taken per axis. On x the window runs from 25 - 50 = -25 to
        // 25 + 50 = 75, so 75 and -25 stay while 75.01 and -25.01 go; on y it runs from -50 to 50.
        Assert.Equal(new[] { 1, 3, 5, 7 }, bench.ShownGalaxyIds());
        // Galaxy 1 lies 75 - 25 = 50 light years right of the origin, which makes 5000 units.
        Assert.Equal(new Vector2(5000f, 0f), bench.Point(1).rectTransform!.anchoredPosition);
        Assert.Equal(new Vector2(500f, -5000f), bench.Point(7).rectTransform!.anchoredPosition);
    }

    [Fact]
    public void TheWindowIsRebuiltOnlyWhenThePlayerCrossesAStepAndReusesItsMarkers()
    {
        using var bench = new MapBench(1f, 1f);
        bench.Show(MakeGalaxy(1, 2f, 2f), MakeGalaxy(2, 4f, 4f));
        var markers = bench.map.galaxyPointUIPool.ToList();
        // The list is swapped without drawing, so the shown ids reveal whether the next call
        // rebuilt the window: still 1 and 2 means no, 3 means yes.
        bench.world.game.visibleGalaxyConfigs = new List<GalaxyConfig> { MakeGalaxy(3, 26f, 1f) };

        // 24.9 is still in the step that starts at 0, so the old markers must stay although the
        // list behind them has changed.
        bench.civilization.controller.SetPosition(24.9f, 1f);
        bench.map.DragMapToMainPlayerPos();
        Assert.Equal(new[] { 1, 2 }, bench.ShownGalaxyIds());

        bench.civilization.controller.SetPosition(25.2f, 1f);
        bench.map.DragMapToMainPlayerPos();
        Assert.Equal(new[] { 3 }, bench.ShownGalaxyIds());
        // The pool must hold the same two markers in the same order, though one galaxy is shown
        // now: a rebuild neither adds a marker nor throws the spare one away.
        Assert.Equal(markers, bench.map.galaxyPointUIPool);
        // Measured from the new origin (25, 0), the galaxy at (26, 1) sits at (100, 100); the old
        // origin would have given (2600, 100).
        Assert.Equal(new Vector2(100f, 100f), bench.Point(3).rectTransform!.anchoredPosition);
    }

    [Fact]
    public void CentringPutsThePlayerInTheMiddleOfTheViewAtTheCurrentZoom()
    {
        using var bench = new MapBench(27f, -4f);
        bench.Show();
        bench.map.OnClickMangnifyBtn();
        bench.map.DragMapToMainPlayerPos();

        Assert.Equal(new Vector2(25f, 0f), bench.map.originalPoint);
        // The player is (2, -4) light years from the origin, or (200, -400) on the map. The map
        // moves by the opposite amount times the zoom, to (-240, 480), while the ship and hearing
        // positions stay unscaled because they are given in the map's own units.
        AssertNear(new Vector2(-200f * 1.2f, 400f * 1.2f), bench.map.mapImage!.anchoredPosition);
        Assert.Equal(new Vector2(200f, -400f), bench.map.ship!.anchoredPosition);
        Assert.Equal(new Vector2(200f, -400f), bench.map.hearing!.anchoredPosition);
    }

    [Fact]
    public void MarkersCarryTheTagsOfTheirGalaxiesAndDropThemWhenReused()
    {
        using var bench = new MapBench();
        var blackhole = MakeGalaxy(1, 1f, 0f);
        blackhole.isExistNaturalBlackhole = true;
        var guide = MakeGalaxy(2, 2f, 0f, LivablePlanet());
        // The guide tag comes from the star map's configuration and not from a flag on the galaxy,
        // so it has to be set before Show.
        bench.world.storage.starMapConfig!.guideGalaxy = guide;
        bench.Show(blackhole, guide, MakeGalaxy(3, 3f, 0f));

        Assert.Equal(new[] { UpTagType.blackhole }, bench.Point(1).upTapSet);
        // Sorted first, so the test doesn't depend on the order in which the tags were added.
        Assert.Equal(new[] { UpTagType.guideGalaxy, UpTagType.livablePlanet }, bench.Point(2).upTapSet.Order());
        Assert.Empty(bench.Point(3).upTapSet);
        Assert.Equal((true, false, false), TagsShown(bench.Point(1)));
        Assert.Equal((false, true, true), TagsShown(bench.Point(2)));

        var reused = bench.Point(1);
        bench.Show(MakeGalaxy(4, 1f, 1f));
        // The marker that carried the black hole tag now serves a plain galaxy, so a tag image
        // that isn't switched off again would show up here.
        Assert.Same(reused, bench.Point(4));
        Assert.Equal((false, false, false), TagsShown(reused));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(40, 4)]
    public void AMarkerShowsThePictureOfItsGradeLevel(int grade, int sprite)
    {
        // The rows pin both ends of each band: 0 to 2 gives picture 0, 3 and 4 give 1, 5 to 7 give
        // 2, 8 and 9 give 3, and from 10 on it stays at 4, even for 40.
        using var bench = new MapBench();
        bench.Show(MakeGalaxy(1, 2f, 0f));
        var point = bench.Point(1);

        point.SetPointColor(grade);

        Assert.Same(point.galaxyPointSprites[sprite], point.pointImage!.sprite);
    }

    [Fact]
    public void MarkersAreColouredByTheIntelRecordWhichIsMadeExactWithinExploreDistance()
    {
        using var bench = new MapBench();
        // Within the explore distance of 3 light years the record is exact: four terrestrial planets and a livable
        // one make grade 8 (level 4); far away the record is an estimate.
        var near = MakeGalaxy(1, 2.9f, 0f, MakePlanet(), MakePlanet(), MakePlanet(), LivablePlanet());
        var far = MakeGalaxy(2, 9f, 0f, MakePlanet());
        var destroyed = MakeGalaxy(3, 5f, 0f, MakePlanet());
        destroyed.isDestroyed = true;
        bench.Show(near, far, destroyed);

        var records = bench.world.storage.galaxyExploreDataList;
        Assert.True(records.GetGalaxyExploreData(near, false)!.isGetAllData);
        Assert.False(records.GetGalaxyExploreData(far, false)!.isGetAllData);
        // Grade 8 is level 4 counted from one, hence index 3. A destroyed galaxy takes the last
        // picture of the array whatever its planets are.
        Assert.Same(bench.Point(1).galaxyPointSprites[3], bench.Point(1).pointImage!.sprite);
        Assert.Same(bench.Point(3).galaxyPointSprites[^1], bench.Point(3).pointImage!.sprite);

        // Here the flag changes after drawing, so the marker must follow through
        // RefreshDestroyedGalaxy without another Show.
        far.isDestroyed = true;
        bench.map.RefreshDestroyedGalaxy(far);
        Assert.Same(bench.Point(2).galaxyPointSprites[^1], bench.Point(2).pointImage!.sprite);
    }

    [Fact]
    public void ARecolourFollowsTheIntelRecord()
    {
        using var bench = new MapBench();
        var galaxy = MakeGalaxy(1, 9f, 0f, MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), LivablePlanet());
        bench.Show(galaxy);
        var record = bench.world.storage.galaxyExploreDataList.GetGalaxyExploreData(galaxy, false)!;

        // The galaxy itself is untouched; a new grade in the record is enough to move the marker
        // to picture 4, which shows that the colour is read from the record.
        record.grade = 10;
        bench.map.GetGalaxyGradeThenReRender(1);

        Assert.Same(bench.Point(1).galaxyPointSprites[4], bench.Point(1).pointImage!.sprite);
    }

    [Fact]
    public void WithoutAUniverseOrAPlayerTheMapDrawsNothingAndDoesNotFail()
    {
        using var bench = new MapBench();
        // Both are cleared before the first drawing, so every call below meets the null universe
        // and the null player.
        bench.world.storage.starMapConfig = null;
        bench.world.game.mainPlayer = null;

        bench.map.RenderStarMap();
        bench.map.DragMapToMainPlayerPos();
        bench.map.DrawExterminatorCircle();
        bench.map.ForceHearingToPosition(new Vector2(3f, 3f));
        bench.map.OnScrollViewValueChanged();
        // Running frames as well covers the work done per frame, not just the direct calls.
        bench.world.Host.RunFrames(2);

        Assert.Empty(bench.ShownGalaxyIds());
        Assert.False(bench.map.exterminatorCircle!.gameObject.activeSelf);
        Assert.False(bench.map.guideGalaxyIndicator!.gameObject.activeSelf);
    }

    private static (bool blackhole, bool guide, bool livable) TagsShown(GalaxyPoint point) =>
        (point.blackholeTagImage!.activeSelf, point.guideGalaxyTagImage!.activeSelf, point.livablePlanetTagImage!.activeSelf);

    /// <summary>
    /// Compares by distance, because positions multiplied by a zoom such as 1.2 pick up float
    /// rounding that an exact comparison would reject.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
