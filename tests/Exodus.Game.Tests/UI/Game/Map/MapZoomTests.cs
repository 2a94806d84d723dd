/*
 * Checks how the star map zooms by button and wheel and pans by drag. Input goes through the
 * simulated host or the click handlers of a MapBench, and the results are read from bench.Zoom and
 * from the scale and position of mapImage. A step is 0.2 and the zoom stays between 0.4 and 2.
 * Stepping down once more at the lowest zoom opens the overview panel instead.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;
using static Exodus.Game.Tests.UI.Game.Map.MapWindowTests;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapZoomTests
{
    [Theory]
    [InlineData(1f, 1, 1.2f)]
    [InlineData(1.8f, 1, 2f)]
    [InlineData(2f, 1, 2f)]
    [InlineData(1f, -1, 0.8f)]
    [InlineData(0.6f, -1, 0.4f)]
    public void TheButtonsStepTheZoomWithinItsLimits(float from, int presses, float expected)
    {
        using var bench = new MapBench();
        // The scale is set directly, so a row can start next to a limit: 1.8 + 0.2 reaches 2, and
        // from 2 another press stays at 2.
        bench.map.mapImage!.localScale = new Vector3(from, from, from);

        bench.world.Click(bench.map.gameObject, presses > 0 ? "MangnifyBtn" : "MinifyBtn");

        Assert.Equal(expected, bench.Zoom, 4);
        Assert.Equal(new Vector3(bench.Zoom, bench.Zoom, bench.Zoom), bench.map.mapImage.localScale);
        // Arriving at 0.4 from 0.6 must not open the overview yet; that takes a further press.
        Assert.False(bench.page.starMapPanel!.activeSelf);
    }

    [Fact]
    public void FromOneTheFourthStepDownOpensTheOverviewAndTheZoomStaysAtItsLowest()
    {
        using var bench = new MapBench();
        // Three presses go from 1 through 0.8 and 0.6 to 0.4.
        for (int press = 1; press <= 3; press++)
        {
            bench.world.Click(bench.map.gameObject, "MinifyBtn");
            Assert.False(bench.page.starMapPanel!.activeSelf, $"the overview opened at press {press}");
        }
        float lowest = bench.Zoom;
        Assert.Equal(0.4f, lowest, 4);

        bench.world.Click(bench.map.gameObject, "MinifyBtn");

        Assert.True(bench.page.starMapPanel!.activeSelf);
        Assert.Equal(0.4f, bench.Zoom, 4);
    }

    [Fact]
    public void ZoomingKeepsThePointAtTheViewsCentreInPlace()
    {
        using var bench = new MapBench(3f, 2f);
        bench.Show(MakeGalaxy(1, 3f, 2f));
        Assert.Equal(new Vector2(-300f, -200f), bench.map.mapImage!.anchoredPosition);

        bench.map.OnClickMangnifyBtn();

        AssertNear(new Vector2(-360f, -240f), bench.map.mapImage.anchoredPosition);
        // A point's place in the view is the map's position plus its own position times the zoom.
        // For the galaxy under the player that is -360 + 300 * 1.2 = 0 and -240 + 200 * 1.2 = 0,
        // so it stays in the middle.
        var centre = bench.map.mapImage.anchoredPosition + bench.Point(1).rectTransform!.anchoredPosition * bench.Zoom;
        AssertNear(Vector2.Zero, centre);
    }

    [Theory]
    [InlineData(1f, 1.2f)]
    [InlineData(-1f, 0.8f)]
    [InlineData(3f, 1.2f)]
    public void TheWheelOverTheMapZoomsOneStepAtATime(float notches, float expected)
    {
        using var bench = new MapBench();
        var anchored = bench.map.mapImage!.anchoredPosition;

        // Three notches in one event still make one step, so the sign counts and not the size.
        bench.world.Host.Scroll(HeadlessHost.CentreOf(bench.map.viewPort!.gameObject), new Vector2(0f, notches));
        bench.world.Host.Frame();

        Assert.Equal(expected, bench.Zoom, 4);
        // An unchanged position shows that the wheel doesn't scroll the map as well as zooming it.
        Assert.Equal(anchored, bench.map.mapImage.anchoredPosition);
    }

    [Fact]
    public void DraggingPansTheMap()
    {
        using var bench = new MapBench();
        var centre = HeadlessHost.CentreOf(bench.map.viewPort!.gameObject);

        bench.world.Host.Drag(centre, centre + new Vector2(-200f, 100f));
        bench.world.Host.Frame();

        var moved = bench.map.mapImage!.anchoredPosition;
        // The bounds check the direction and most of the distance of (-200, 100), not the exact
        // resting place.
        Assert.True(moved.X < -150f && moved.Y > 50f, $"the map moved to {moved}");
    }
}
