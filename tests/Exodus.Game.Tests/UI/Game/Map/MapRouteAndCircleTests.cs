/*
 * Checks the route line to the next galaxy, the highlight of its marker, the ship's turn and the
 * circles drawn around places on the map. The tests place a civilization with MapBench, draw the
 * window with Show and then call the drawing method in question, because a route can highlight its
 * destination only if the window has a marker for it. Positions are in light years and the map
 * uses 100 units for each. The Degrees helper also serves the indicator tests.
 */
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;
using static Exodus.Game.Tests.UI.Game.Map.MapWindowTests;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapRouteAndCircleTests
{
    /// <summary>
    /// The destination is given relative to home. The line is the distance less 55 units, without
    /// its sign: two light years give 200 - 55 = 145, and half a light year gives 50 - 55, so 5. In
    /// the last row the id of 0 alone prevents the line, as the place is a valid one.
    /// </summary>
    public static TheoryData<float, float, int, float, float> Routes => new()
    {
        // Destination x, y, id; the line's length (-1: no line) and its turn in degrees.
        { 0.5f, 0f, 2, 5f, 0f },
        { 3f, 3f, 2, MathF.Abs(300f * MathF.Sqrt(2f) - 55f), 45f },
        { 0f, -2f, 2, 145f, -90f },
        { 0.4f, 0f, 2, 15f, 0f },
        { 1f, 1f, 0, -1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void TheRouteLineStopsShortOfBothEndsAndHighlightsTheDestination(float x, float y, int id, float length, float degrees)
    {
        // Home is away from the origin, so a line placed without regard to the starting point
        // would fail.
        using var bench = new MapBench(1f, 1f);
        var home = MakeGalaxy(1, 1f, 1f);
        var destination = MakeGalaxy(id, 1f + x, 1f + y);
        bench.Show(home, destination);

        bench.map.DrawArrowFromPosToNextGalaxy(home.position, destination);

        var line = bench.map.dottedLine!;
        Assert.Equal(length >= 0f, line.gameObject.activeSelf);
        Assert.Equal(length >= 0f, bench.map.FindGalaxyPointUI(id)!.activeBorder!.activeSelf);
        if (length >= 0f)
        {
            Assert.Equal(length, line.sizeDelta.X, 3);
            Assert.Equal(Degrees(degrees), Degrees(line.localEulerAngles.Z), 3);
            // The line is anchored at the middle of the route: 50 units per light year is half the
            // way, counted from home at (100, 100).
            AssertNear(new Vector2(x, y) * 50f, line.anchoredPosition - new Vector2(100f, 100f));
            Assert.Same(bench.map.FindGalaxyPointUI(id), bench.map.activePoint);
        }
    }

    [Fact]
    public void NoRouteToTheOwnPositionOrToNothingAndTheOldHighlightGoes()
    {
        using var bench = new MapBench(1f, 1f);
        var home = MakeGalaxy(1, 1f, 1f);
        var other = MakeGalaxy(2, 3f, 1f);
        bench.Show(home, other);
        // This first route leaves a line and a highlighted marker, which the routes to home and to
        // null then have to clear.
        bench.map.DrawArrowFromPosToNextGalaxy(home.position, other);

        foreach (var next in new[] { home, null })
        {
            bench.map.DrawArrowFromPosToNextGalaxy(home.position, next);

            Assert.False(bench.map.dottedLine!.gameObject.activeSelf);
            Assert.Null(bench.map.activePoint);
            Assert.False(bench.Point(2).activeBorder!.activeSelf);
            Assert.False(bench.Point(1).activeBorder!.activeSelf);
        }
    }

    [Fact]
    public void ARebuiltWindowHighlightsOnlyTheDestinationsMarker()
    {
        using var bench = new MapBench(1f, 1f);
        var destination = MakeGalaxy(2, 3f, 1f);
        bench.Show(MakeGalaxy(1, 1f, 1f), destination);
        bench.map.DrawArrowFromPosToNextGalaxy(new Vector2(1f, 1f), destination);
        // Kept to show that the markers are reused by their place in the list: after the next Show
        // the destination has a different marker.
        var first = bench.Point(2);

        // The destination now comes first, so its old marker shows another galaxy.
        bench.Show(destination, MakeGalaxy(5, 2f, 2f));
        Assert.NotSame(first, bench.Point(2));
        // The route is not drawn again here, so redrawing the window has to move the highlight to
        // the destination's new marker.
        Assert.Same(bench.Point(2), bench.map.activePoint);
        Assert.Equal(new[] { 2 }, bench.map.galaxyPointUIPool.Where(p => p.activeBorder!.activeSelf).Select(p => p.galaxyConfig!.galaxyId));

        // The destination is no longer in the window, so no marker may keep the highlight, not
        // even the reused one that had it.
        bench.Show(MakeGalaxy(3, 2f, 2f), MakeGalaxy(4, 4f, 4f));
        Assert.All(bench.map.galaxyPointUIPool, point => Assert.False(point.activeBorder!.activeSelf));
        Assert.Null(bench.map.activePoint);
    }

    [Fact]
    public void ARouteToAGalaxyOutsideTheWindowHasALineButNoHighlight()
    {
        using var bench = new MapBench();
        bench.Show(MakeGalaxy(1, 0f, 0f));

        bench.map.DrawArrowFromPosToNextGalaxy(Vector2.Zero, MakeGalaxy(2, 60f, 0f));

        Assert.True(bench.map.dottedLine!.gameObject.activeSelf);
        // 60 light years are 6000 units, less the usual 55. The line needs just the two positions,
        // while the highlight needs a marker.
        Assert.Equal(6000f - 55f, bench.map.dottedLine.sizeDelta.X, 2);
        Assert.Null(bench.map.activePoint);
    }

    /// <summary>
    /// A turn of 0 faces up and a positive turn goes to the left, so moving right gives -90. A move
    /// of 0.0005 light years is too small to give a direction.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, -90f)]
    [InlineData(0f, 2f, 0f)]
    [InlineData(-2f, 0f, 90f)]
    [InlineData(0f, -2f, 180f)]
    [InlineData(0.0005f, 0f, 0f)]
    public void TheShipTurnsTheWayItMovedUnlessItBarelyMoved(float dx, float dy, float degrees)
    {
        using var bench = new MapBench(10f, 10f);
        bench.Show();
        // Sets a known direction first, which the last row expects to find unchanged.
        bench.map.SetShipDirection(Vector2.UnitY);

        bench.map.ForceHearingToPosition(new Vector2(10f + dx, 10f + dy));

        Assert.Equal(Degrees(degrees), Degrees(bench.map.ship!.localEulerAngles.Z), 3);
        // The position follows the move even when the turn doesn't.
        Assert.Equal(new Vector2(1000f + dx * 100f, 1000f + dy * 100f), bench.map.ship.anchoredPosition);
    }

    [Fact]
    public void TheReachAndPreciseInvestigationCirclesSurroundThePlayer()
    {
        using var bench = new MapBench(10f, 10f);
        var property = bench.civilization.property;
        property.warShipGroup.AddWarShip(4, Design());
        property.fuel = property.FuelLimit / 2;
        bench.Show();

        bench.map.ForceHearingToPosition(bench.civilization.controller.position);

        Assert.Equal(property.GetCanMoveDistance(0f) * 100f, bench.map.reachableCircle!.radius, 3);
        // Three light years, whatever the fleet's fuel.
        Assert.Equal(300f, bench.map.preciseInvestigationCircle!.radius, 3);
        Assert.Equal(new Vector2(1000f, 1000f), bench.map.reachableCircle.rectTransform!.anchoredPosition);
        Assert.Equal(new Vector2(1000f, 1000f), bench.map.preciseInvestigationCircle.rectTransform!.anchoredPosition);
        // Makes sure that the fuel gives a real distance. With 0, or with the cap of 100 that a
        // fleet burning nothing reaches, the radius check would say little about fuel.
        Assert.True(property.GetCanMoveDistance(0f) is > 0f and < 100f);
    }

    /// <summary>
    /// The radius is 40 + speed × year light years, and the circle shows while its edge is less
    /// than 50 away from the player. 89.9 - 40 = 49.9 shows and 90 - 40 = 50 doesn't; after ten
    /// years at 0.2 the radius is 42, and 91.9 - 42 = 49.9 shows.
    /// </summary>
    [Theory]
    [InlineData(89.9f, 0, 0f, true)]
    [InlineData(90f, 0, 0f, false)]
    [InlineData(91.9f, 10, 0.2f, true)]
    [InlineData(91.9f, 10, 0.1f, false)]
    public void TheExterminatorsCircleShowsWhileThePlayerIsNearItsEdge(float distance, int year, float speed, bool shown)
    {
        using var bench = new MapBench();
        var centre = MakeGalaxy(9, distance, 0f);
        bench.world.storage.starMapConfig!.exterminatorGalaxy = centre;
        bench.world.game.exterminatorExpandSpeed = speed;
        bench.world.game.year = year;
        bench.Show(MakeGalaxy(1, 0f, 0f));

        bench.map.DrawExterminatorCircle();

        Assert.Equal(shown, bench.map.exterminatorCircle!.gameObject.activeSelf);
        if (shown)
        {
            Assert.Equal((40f + speed * year) * 100f, bench.map.exterminatorCircle.radius, 2);
            Assert.Equal(new Vector2(distance * 100f, 0f), bench.map.exterminatorCircle.rectTransform!.anchoredPosition);
        }
    }

    [Fact]
    public void WithoutAnExterminatorGalaxyTheCircleStaysHidden()
    {
        using var bench = new MapBench();
        bench.Show(MakeGalaxy(1, 0f, 0f));
        bench.world.storage.starMapConfig = new StarMapConfig();

        bench.map.DrawExterminatorCircle();

        Assert.False(bench.map.exterminatorCircle!.gameObject.activeSelf);
    }

    // An angle in [0, 360), so -90 and 270 compare equal.
    internal static float Degrees(float angle) => (angle % 360f + 360f) % 360f;
}
