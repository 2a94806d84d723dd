/*
 * Checks the arrows at the edge of the local map that point to black holes, livable planets, the
 * guide galaxy and the new Earth when these are out of view. MapBench.Show draws the window and
 * centres it on the player, who stands at the origin here, in a view 1080 wide and 900 high. At
 * 100 units per light year the side edges are therefore 5.4 light years away and the upper and
 * lower ones 4.5. Galaxies and settings must be in place before Show, since the tests read the
 * arrows right after it.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Map;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;
using static Exodus.Game.Tests.UI.Game.Map.MapRouteAndCircleTests;
using static Exodus.Game.Tests.UI.Game.Map.MapWindowTests;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapIndicatorTests
{
    /// <summary>
    /// The direction need not have length 1. For (3, 4) in a view of 1000 by 500 the ray meets the
    /// upper edge first, at (187.5, 250), and an offset of 50 along (0.6, 0.8) pulls it back by
    /// (30, 40). A direction of almost no length gives the centre.
    /// </summary>
    public static TheoryData<float, float, Vector2, float, Vector2> EdgePositions => new()
    {
        { 1000f, 500f, new Vector2(1f, 0f), 90f, new Vector2(410f, 0f) },
        { 1000f, 500f, new Vector2(10f, 0f), 0f, new Vector2(500f, 0f) },
        { 1000f, 500f, new Vector2(0f, -3f), 0f, new Vector2(0f, -250f) },
        { 1000f, 500f, new Vector2(1f, 1f), 0f, new Vector2(250f, 250f) },
        { 1000f, 500f, new Vector2(-4f, 1f), 0f, new Vector2(-500f, 125f) },
        { 1000f, 500f, new Vector2(3f, 4f), 50f, new Vector2(187.5f - 30f, 250f - 40f) },
        { 1000f, 500f, Vector2.Zero, 90f, Vector2.Zero },
        { 1000f, 500f, new Vector2(1e-6f, 0f), 90f, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(EdgePositions))]
    public void TheEdgePositionIsWhereTheRayLeavesTheViewPulledBackByTheOffset(float width, float height, Vector2 direction, float offset,
        Vector2 expected) =>
        AssertNear(expected, MapPanel.GetEdgePosition(width, height, direction, offset));

    /// <summary>
    /// The limit of 20 light years is itself excluded. At 4 light years the galaxy lies 400 units
    /// from the centre, inside the half width of 540, so it needs no arrow.
    /// </summary>
    [Theory]
    [InlineData(19f, 0f, true)]
    [InlineData(20f, 0f, false)]
    [InlineData(0f, -19f, true)]
    [InlineData(4f, 0f, false)]
    public void ABlackHoleNearButOffScreenHasAnArrowAtTheEdge(float x, float y, bool shown)
    {
        using var bench = new MapBench();
        var blackhole = MakeGalaxy(2, x, y);
        blackhole.isExistNaturalBlackhole = true;
        bench.Show(MakeGalaxy(1, 0f, 0f), blackhole);

        // A black hole of the window keeps its indicator in the list even when the arrow is
        // hidden; being shown is a matter of the active flag.
        var indicator = Assert.Single(bench.map.blackholeIndicators);
        Assert.Same(bench.Point(2), Assert.Single(bench.map.blackholeGalaxyPoints));
        Assert.Equal(shown, indicator.gameObject.activeSelf);
        if (shown)
        {
            var u = Vector2.Normalize(new Vector2(x, y));
            AssertNear(MapPanel.GetEdgePosition(MapBench.ViewWidth, MapBench.ViewHeight, u, 90f), indicator.rectTransform!.anchoredPosition);
            // The indicator stands 90 units inside the edge, and its arrow sits 50 units further
            // out in the same direction.
            AssertNear(u * 50f, indicator.arrow!.anchoredPosition);
            // An arrow with no turn points up, while Atan2 measures from the right, hence the 90
            // degrees taken off. For a galaxy straight to the right this is 0 - 90, which Degrees
            // turns into 270.
            Assert.Equal(Degrees(MathHelper.ToDegrees(MathF.Atan2(u.Y, u.X)) - 90f), Degrees(indicator.arrow.localEulerAngles.Z), 3);
            Assert.Same(bench.map.blackholeIndicatorView, indicator.transform.parent);
        }
    }

    /// <summary>
    /// Livable planets have half the range of black holes, and the limit of 10 is excluded too.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(10f, false)]
    public void ALivablePlanetHasAnArrowWithinTenLightYears(float x, bool shown)
    {
        using var bench = new MapBench();
        bench.Show(MakeGalaxy(1, 0f, 0f), MakeGalaxy(2, x, 0f, LivablePlanet()));

        Assert.Equal(shown, Assert.Single(bench.map.livablePlanetIndicators).gameObject.activeSelf);
    }

    [Fact]
    public void PanningAnArrowsGalaxyIntoViewHidesTheArrowAndZoomingOutDoesToo()
    {
        using var bench = new MapBench();
        // Six light years are 600 units, just past the half width of 540, so the galaxy starts out
        // of view and zooming out once brings it in.
        var blackhole = MakeGalaxy(2, 6f, 0f);
        blackhole.isExistNaturalBlackhole = true;
        bench.Show(MakeGalaxy(1, 0f, 0f), blackhole);
        var indicator = bench.map.blackholeIndicators[0];
        Assert.True(indicator.gameObject.activeSelf);

        bench.map.OnClickMinifyBtn();
        Assert.False(indicator.gameObject.activeSelf);

        bench.map.OnClickMangnifyBtn();
        Assert.True(indicator.gameObject.activeSelf);
        var centre = HeadlessHost.CentreOf(bench.map.viewPort!.gameObject);
        // Dragging to the left pulls the map along, so the galaxy right of the view comes in.
        bench.world.Host.Drag(centre, centre - new Vector2(400f, 0f));
        bench.world.Host.RunFrames(3);
        Assert.False(indicator.gameObject.activeSelf);
    }

    [Fact]
    public void IndicatorsAreReusedAndOnlyTheWindowsGalaxiesKeepOne()
    {
        using var bench = new MapBench();
        var blackholes = Enumerable.Range(2, 3).Select(id => MakeGalaxy(id, 15f, id)).ToArray();
        foreach (var galaxy in blackholes)
        {
            galaxy.isExistNaturalBlackhole = true;
        }
        bench.Show(blackholes);
        // A copy, because the pool itself could change during the next Show and would then be
        // compared with itself.
        var pool = bench.map.blackholeIndicatorPool.ToList();
        Assert.Equal(3, bench.map.blackholeIndicators.Count(i => i.gameObject.activeSelf));

        bench.Show(blackholes[0]);

        // The pool keeps its three indicators in the same order, while the list in use shrinks to
        // one.
        Assert.Equal(pool, bench.map.blackholeIndicatorPool);
        Assert.Single(bench.map.blackholeIndicators);
        Assert.Equal(1, pool.Count(i => i.gameObject.activeSelf));
    }

    [Fact]
    public void TheGuidesArrowPointsAtItOutOfViewAndHidesWithoutAGuide()
    {
        using var bench = new MapBench();
        // The guide is 300 light years away and still has its arrow, so the ranges of black holes
        // and livable planets don't apply to it.
        var guide = MakeGalaxy(5, -300f, 0f);
        bench.world.storage.starMapConfig!.guideGalaxy = guide;
        bench.Show(MakeGalaxy(1, 0f, 0f));

        var indicator = bench.map.guideGalaxyIndicator!;
        Assert.True(indicator.gameObject.activeSelf);
        AssertNear(new Vector2(-540f + 90f, 0f), indicator.rectTransform!.anchoredPosition);

        bench.world.storage.starMapConfig.guideGalaxy = null;
        // Called directly in place of a scroll, so that the map looks at the guide again after it
        // was removed.
        bench.map.OnScrollViewValueChanged();
        Assert.False(indicator.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheNewEarthsArrowShowsOnlyInTheScenariosThatSeekIt(int scriptId, bool shown)
    {
        using var bench = new MapBench();
        bench.world.storage.selectedScriptId = scriptId;
        // At 80 light years the new Earth is far outside the view, so the scenario's id alone
        // decides whether the arrow shows.
        bench.world.storage.starMapConfig!.newEarth = MakeGalaxy(7, 0f, 80f);
        bench.Show(MakeGalaxy(1, 0f, 0f));

        Assert.Equal(shown, bench.map.newEarchIndicator!.gameObject.activeSelf);
    }
}
