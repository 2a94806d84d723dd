/*
 * Pins down the arithmetic behind the star map without opening the panel: extents, content size,
 * boundary, box corners, guide and exterminator lines, and nearby black holes. Each test feeds
 * hand-picked coordinates in light years to the static StarMapGeometry functions and compares the
 * exact result. The wording that StarMapTexts derives from such distances is checked here too.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Game.StarMap;
using Microsoft.Xna.Framework;
using static Exodus.Game.UI.Game.StarMap.StarMapGeometry;

namespace Exodus.Game.Tests.UI.Game.StarMap;

public sealed class StarMapGeometryTests
{
    private static GalaxyConfig Galaxy(float x, float y, bool isBlackhole = false) =>
        new() { position = new Vector2(x, y), isExistNaturalBlackhole = isBlackhole };

    [Fact]
    public void AUniverseOnOneSideStillGivesContentSymmetricAboutTheOrigin()
    {
        var extent = Measure(new[] { Galaxy(10f, 5f), Galaxy(60f, -20f), Galaxy(35f, 30f) });

        // The smallest galaxy x is 10, yet the extent starts at 0 because the origin is counted
        // in.
        Assert.Equal(new Extent(0f, 60f, -20f, 30f), extent);
        // Each axis uses its farthest reach from the origin on both sides: 60 in x and 30 in y. At
        // scale 2 that makes 400 by 320.
        Assert.Equal(new Vector2(2f * (2f * 60f + 80f), 2f * (2f * 30f + 100f)), ContentSize(extent, 2f));
        Assert.Equal(new Extent(0f, 0f, 0f, 0f), Measure(Array.Empty<GalaxyConfig>()));
        Assert.Equal(6f, Scale(900f));
    }

    [Fact]
    public void TheBoundaryIsARectangleFiveLightYearsOutsideTheOutermostGalaxies()
    {
        var sides = Boundary(new Extent(-10f, 60f, -20f, 30f));

        var corners = new[] { new Vector2(-15f, -25f), new Vector2(65f, -25f), new Vector2(-15f, 35f), new Vector2(65f, 35f) };
        Assert.Equal(4, sides.Length);
        Assert.All(sides, side => Assert.True(side.start.X == side.end.X || side.start.Y == side.end.Y));
        // The four sides have eight ends, with each corner occurring twice. Removing duplicates
        // and sorting keeps the check independent of the order and direction of the sides.
        Assert.Equal(corners.OrderBy(c => c.X).ThenBy(c => c.Y),
            sides.SelectMany(s => new[] { s.start, s.end }).Distinct().OrderBy(c => c.X).ThenBy(c => c.Y));
    }

    [Theory]
    [InlineData(-1, -1, TextAnchor.LowerLeft)]
    [InlineData(-1, 1, TextAnchor.UpperLeft)]
    [InlineData(1, -1, TextAnchor.LowerRight)]
    [InlineData(1, 1, TextAnchor.UpperRight)]
    [InlineData(0, 0, TextAnchor.UpperRight)]
    public void ABoxIsAnchoredToTheCornerItsSignsName(int signX, int signY, TextAnchor corner) => Assert.Equal(corner, Corner(signX, signY));

    /// <summary>
    /// The horizontal sign is opposite to the guide's x, while the vertical sign follows its y. A
    /// zero offset gives 1 and -1, the same as having no guide.
    /// </summary>
    [Theory]
    [InlineData(30f, 40f, -1, 1)]
    [InlineData(-30f, 40f, 1, 1)]
    [InlineData(30f, -40f, -1, -1)]
    [InlineData(0f, 0f, 1, -1)]
    public void TheBoxesKeepAcrossFromTheGuide(float x, float y, int signX, int signY) =>
        Assert.Equal((signX, signY), Signs(new Vector2(x, y)));

    [Fact]
    public void WithNoGuideTheBoxesKeepToTheRight() => Assert.Equal((1, -1), Signs(null));

    [Fact]
    public void TheSpanToTheEdgeIsNegativeInsideTheCircleAndPointsBackToTheEdge()
    {
        // The centres are 100 apart and the radius is 40, so 60 remain to the edge.
        var outside = ToEdge(new Vector2(0f, 0f), new Vector2(100f, 0f), 40f);
        Assert.Equal((60f, new Vector2(1f, 0f), new Vector2(60f, 0f)), outside);

        // Only 20 from the centre, the span is 20 - 40 = -20; stepping -20 along the direction
        // from x = 80 lands on the edge at 60.
        var inside = ToEdge(new Vector2(80f, 0f), new Vector2(100f, 0f), 40f);
        Assert.Equal((-20f, new Vector2(1f, 0f), new Vector2(60f, 0f)), inside);

        // With no distance there is no direction to normalize, so it must be zero, and the edge
        // point stays at the start.
        var onCentre = ToEdge(new Vector2(100f, 0f), new Vector2(100f, 0f), 40f);
        Assert.Equal((-40f, Vector2.Zero, new Vector2(100f, 0f)), onCentre);
    }

    /// <summary>
    /// The years are distance divided by speed: 10.5 / 0.2 = 52.5, shown as 53, and -5 / 0.2 = -25.
    /// At speed 0 the clause is left out, which avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 0.2f, "距灭绝者势力范围边缘10.5光年,灭绝者扩张速度为20%光速，预计53年后遭遇。灭绝者为高级战斗型文明，其普通舰队战力有数千万。")]
    [InlineData(-5f, 0.2f, "距灭绝者势力范围边缘-5.0光年,灭绝者扩张速度为20%光速，预计-25年后遭遇。灭绝者为高级战斗型文明，其普通舰队战力有数千万。")]
    [InlineData(10f, 0f, "距灭绝者势力范围边缘10.0光年,灭绝者扩张速度为0%光速，灭绝者为高级战斗型文明，其普通舰队战力有数千万。")]
    public void TheExterminatorTextEstimatesTheMeetingOnlyWhileTheyGrow(float distance, float speed, string text) =>
        Assert.Equal(text, StarMapTexts.Exterminator(distance, speed));

    [Fact]
    public void TheGuideTextGivesTheDistanceInWholeLightYears() =>
        Assert.StartsWith("距离引路人遗迹137光年。引路人遗迹在灭绝者母星的反方向", StarMapTexts.Guide(136.6f));

    [Fact]
    public void OnlyBlackHolesOfTheWindowWithinTwentyLightYearsAreShown()
    {
        // The limit of 20 is inclusive, and 20.01 is already out.
        var at20 = Galaxy(20f, 0f, true);
        var beyond = Galaxy(0f, 20.01f, true);
        var plain = Galaxy(5f, 0f);
        // This one is 5 away and has no natural black hole, so only the artificial one built below
        // can qualify it.
        var built = Galaxy(-3f, 4f);
        built.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.artificialBlackhole);

        var shown = NearBlackholes(new[] { at20, beyond, plain, built }, Vector2.Zero).ToList();

        Assert.Equal(new[] { at20, built }, shown);
    }

    [Fact]
    public void ALinePieceIsScaledAndTurnedAlongItsSpan()
    {
        var piece = Line(new Vector2(1f, 1f), new Vector2(1f, 5f), 3f);

        // The span is 4 long with its middle at (1, 3); at scale 3 that gives length 12 at (3, 9),
        // turned 90 degrees.
        Assert.Equal(new LinePiece(12f, new Vector2(3f, 9f), 90f), piece);
        // An arrow has rotation 0 when it points along positive y, so its angle is 90 less than
        // the line's: -90 becomes -180 for the opposite direction.
        Assert.Equal(0f, ArrowRotation(new Vector2(0f, 2f)), 4);
        Assert.Equal(-180f, ArrowRotation(new Vector2(0f, -1f)), 4);
    }
}
