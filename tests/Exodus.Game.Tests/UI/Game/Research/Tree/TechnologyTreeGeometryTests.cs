/*
 * Checks the plain calculations behind the technology tree: connector segments and arrows, line
 * and arrow pieces, zoom, scrolling, and whether a box is in view. The functions are called
 * without a panel, mostly with table rows of inputs and expected numbers. Connect makes the
 * segments and the arrow tip, which Line and Arrow turn into pieces to draw. In the view check the
 * box is given by its half extents: at scale 1 a 1000 wide view reaches 500 + 200 + 200 = 900 from
 * its middle. The last test runs the shipped technology table through the same functions.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Core.Config.Checks;
using Exodus.Game.UI.Game.Research.Tree;
using Microsoft.Xna.Framework;
using static Exodus.Game.UI.Game.Research.Tree.TechnologyTreeGeometry;

namespace Exodus.Game.Tests.UI.Game.Research.Tree;

public sealed class TechnologyTreeGeometryTests
{
    /// <summary>
    /// Half sizes lead from a node's centre to its edges.
    /// </summary>
    private const float W = NodeWidth / 2f;
    private const float H = NodeHeight / 2f;
    /// <summary>
    /// A node's centre lies at its table position plus this on y, so a line straight down starts at
    /// y + O - H, the lower edge, and ends at the next node's y + O + H, its upper edge.
    /// </summary>
    private const float O = OffsetY;

    // from, to, full line, splice, the segments (start, end, truncated), the arrow tip and its direction.
    public static TheoryData<string, Vector2, Vector2, bool, bool, (Vector2, Vector2, bool)[], Vector2, int> Connectors => new()
    {
        { "straight down", new(0f, 800f), new(0f, 400f), true, true,
            new[] { (new Vector2(0f, 800f + O - H), new Vector2(0f, 400f + O + H), true) }, new(0f, 400f + O + H), 2 },
        { "straight up", new(500f, 0f), new(500f, 400f), false, true,
            new[] { (new Vector2(500f, O + H), new Vector2(500f, 400f + O - H), true) }, new(500f, 400f + O - H), 0 },
        { "up and aside, dotted, spliced", new(0f, 0f), new(1000f, 400f), false, true,
            new[]
            {
                (new Vector2(0f, O + H), new Vector2(0f, O + LeaveBend), false),
                (new Vector2(0f, O + LeaveBend), new Vector2(1000f, 400f + O - EnterBend), false),
                (new Vector2(1000f, 400f + O - EnterBend), new Vector2(1000f, 400f + O - H), true),
            }, new(1000f, 400f + O - H), 0 },
        { "up and aside, dotted, not spliced", new(0f, 0f), new(1000f, 400f), false, false,
            new[]
            {
                (new Vector2(0f, O + H), new Vector2(0f, O + LeaveBend), false),
                (new Vector2(1000f, 400f + O - EnterBend), new Vector2(1000f, 400f + O - H), true),
            }, new(1000f, 400f + O - H), 0 },
        { "down and aside, solid, not spliced still draws the middle", new(-500f, 800f), new(-1500f, 400f), true, false,
            new[]
            {
                (new Vector2(-500f, 800f + O - H), new Vector2(-500f, 800f + O - LeaveBend), false),
                (new Vector2(-500f, 800f + O - LeaveBend), new Vector2(-1500f, 400f + O + EnterBend), false),
                (new Vector2(-1500f, 400f + O + EnterBend), new Vector2(-1500f, 400f + O + H), true),
            }, new(-1500f, 400f + O + H), 2 },
        { "level, to the left", new(1000f, 400f), new(0f, 400f), true, true,
            new[] { (new Vector2(1000f - W, 400f + O), new Vector2(W, 400f + O), true) }, new(W, 400f + O), 1 },
        { "level, to the right", new(0f, 400f), new(1000f, 400f), false, true,
            new[] { (new Vector2(W, 400f + O), new Vector2(1000f - W, 400f + O), true) }, new(1000f - W, 400f + O), 3 },
    };

    [Theory]
    [MemberData(nameof(Connectors))]
    public void ConnectorsLeaveThePrerequisiteAndEndOnTheDependantsEdge(string name, Vector2 from, Vector2 to, bool isFull, bool isSplice,
        (Vector2, Vector2, bool)[] expected, Vector2 tip, int direction)
    {
        // A straight or level link is one segment. A link up or down and aside has three: out of
        // the node, across, and into the next. The middle one is left out only when the line is
        // dotted and not spliced.
        var connector = Connect(from, to, isFull, isSplice);

        Assert.True(connector != null, name);
        // Segments are compared in drawing order, and only the last is marked truncated, because
        // that is where the arrow goes.
        Assert.Equal(expected, connector!.segments.Select(s => (s.start, s.end, s.isTruncated)).ToArray());
        Assert.Equal(tip, connector.arrowTip);
        // Directions are 0 up, 1 left, 2 down and 3 right.
        Assert.Equal(direction, connector.arrowDirection);
    }

    [Fact]
    public void APrerequisiteAtTheSamePlaceHasNoConnector()
    {
        Assert.Null(Connect(new Vector2(500f, 400f), new Vector2(500f, 400f), true, true));
        // A difference of 0.01 is enough for a connector, so null is kept for exactly equal
        // positions, which have no direction to draw in.
        Assert.NotNull(Connect(new Vector2(500f, 400f), new Vector2(500f, 400.01f), true, true));
    }

    [Theory]
    [InlineData(true, true, 100f, 85f)]
    [InlineData(true, false, 100f, 100f)]
    [InlineData(false, true, 100f, 100f)]
    [InlineData(true, true, 15f, 15f)]
    [InlineData(true, true, 16f, 1f)]
    public void OnlyATruncatedSolidLineLongerThanAnArrowStopsAnArrowShort(bool isFull, bool isTruncated, float length, float width)
    {
        var piece = Line(new Segment(new Vector2(10f, 20f), new Vector2(10f, 20f - length), isTruncated), isFull);

        // The arrow takes 15: a length of 100 becomes 85 and 16 becomes 1. A length of 15 stays
        // whole, as shortening it would leave nothing.
        Assert.Equal(width, piece.width, 3);
        // The position is the middle of the shortened piece. With a width of 85 it's at 20 - 42.5
        // = -22.5, so the start stays put and the gap opens at the end.
        Assert.Equal(new Vector2(10f, 20f - width / 2f), piece.position);
        Assert.Equal(-90f, piece.rotation, 3);
    }

    [Fact]
    public void AnArrowSitsOnTheGapItsLineLeftAndTurnsByQuarters()
    {
        var tip = new Vector2(100f, 200f);
        // The arrow is placed 15 back from the tip, against its direction, and turned by 90
        // degrees times the direction number.
        Assert.Equal(new ArrowPiece(new Vector2(100f, 185f), 0f), Arrow(tip, 0));
        Assert.Equal(new ArrowPiece(new Vector2(115f, 200f), 90f), Arrow(tip, 1));
        Assert.Equal(new ArrowPiece(new Vector2(100f, 215f), 180f), Arrow(tip, 2));
        Assert.Equal(new ArrowPiece(new Vector2(85f, 200f), 270f), Arrow(tip, 3));
        // A solid line into the tip ends where the arrow's base is.
        var line = Line(new Segment(new Vector2(100f, 0f), tip, true), true);
        // The line is 200 long and shortened to 185, with its middle at 92.5, so it ends at 185,
        // exactly where the upward arrow above is placed.
        Assert.Equal(tip.Y - ArrowLength, line.position.Y + line.width / 2f, 3);
    }

    [Theory]
    [InlineData(1.9f, 0.2f, 2f, 6000f)]
    [InlineData(2f, 0.2f, 2f, 6000f)]
    [InlineData(0.4f, -0.2f, 0.3f, 9000f)]
    [InlineData(0.3f, -0.2f, 0.3f, 9000f)]
    [InlineData(1f, -0.2f, 0.8f, 6000f)]
    [InlineData(0.9f, -0.2f, 0.7f, 6400f)]
    [InlineData(0.8f, -0.2f, 0.6f, 6800f)]
    [InlineData(0.7f, -0.2f, 0.5f, 7200f)]
    [InlineData(0.6f, -0.2f, 0.4f, 8000f)]
    [InlineData(0.5f, -0.2f, 0.3f, 9000f)]
    public void ZoomStaysWithinItsLimitsAndTheCanvasGrowsAsItShrinks(float scale, float delta, float expected, float height)
    {
        // The sum is held between 0.3 and 2, so 1.9 + 0.2 gives 2 and 0.4 - 0.2 gives 0.3.
        var (next, canvasHeight) = Zoom(scale, delta);

        Assert.Equal(expected, next, 4);
        // The height is picked for the new scale and compared exactly. Float rounding in a sum
        // such as 0.9 - 0.2 must therefore not select the neighbouring height.
        Assert.Equal(height, canvasHeight);
    }

    [Theory]
    [InlineData(0f, 2500f, 1f, 0f, 0f)]
    [InlineData(-3000f, 0f, 0.5f, 1500f, 1250f)]
    [InlineData(1000f, 4400f, 2f, -2000f, -3800f)]
    public void ScrollingToANodePutsItsCentreInTheMiddleOfTheView(float x, float y, float scale, float ox, float oy)
    {
        var offset = ScrollTo(new Vector2(x, y), scale);

        // The offset is the node's centre times the scale, negated. In the second row the centre
        // is (-3000, -2500), and at 0.5 that gives (1500, 1250).
        Assert.Equal(new Vector2(ox, oy), offset);
        Assert.Equal(Vector2.Zero, offset + NodeCentre(new Vector2(x, y)) * scale);
    }

    // A view of 1000 x 800 scrolled so the canvas point (1000, 0) is in its middle.
    [Theory]
    [InlineData(1000f, 0f, 1f, true)]
    [InlineData(1890f, 0f, 1f, true)]
    [InlineData(1910f, 0f, 1f, false)]
    [InlineData(1000f, -690f, 1f, true)]
    [InlineData(1000f, -710f, 1f, false)]
    [InlineData(2390f, 0f, 0.5f, true)]
    [InlineData(2410f, 0f, 0.5f, false)]
    public void ABoxIsInViewWhileItReachesIntoTheViewWidenedByTheMargin(float x, float y, float scale, bool isInView) =>
        Assert.Equal(isInView, IsInView(new Vector2(x, y), new Vector2(200f, 100f), new Vector2(-1000f, 0f) * scale, scale,
            new Vector2(1000f, 800f), 200f));

    [Fact]
    public void TheShippedTableFitsTheNodesAndEveryConnectorIsJoinedUp()
    {
        var all = ShippedContent.Load().tables.technologyConfigs;
        // Fills the prerequisite lists that the loop below walks; without it there would be no
        // connectors to check.
        all.ForEach(t => t.InitPreTechnologyIdList());
        // An exact count, so adding or removing a technology in the table means changing this
        // number too.
        Assert.Equal(124, all.Count);
        // Building the dictionary throws on a repeated id, so this step also checks that ids are
        // unique.
        var byId = all.ToDictionary(t => t.technologyId);
        // No two nodes touch: the table's grid leaves room for the node size.
        foreach (var a in all)
        {
            // Two nodes overlap only when they are too close on both axes, so sharing a row or a
            // column is allowed.
            Assert.DoesNotContain(all, b => b != a && MathF.Abs(a.posX - b.posX) < NodeWidth && MathF.Abs(a.posY - b.posY) < NodeHeight);
        }
        int connectors = 0;
        foreach (var technology in all)
        {
            // Prerequisite ids missing from the table are passed over, not reported.
            foreach (int preId in technology.preTechnoolIdList.Where(byId.ContainsKey))
            {
                // Spliced, so that bent connectors keep their middle segment and the joins below
                // can be checked from end to start.
                var connector = Connect(byId[preId].GetPosition(), technology.GetPosition(), true, true);
                Assert.NotNull(connector);
                connectors++;
                var segments = connector!.segments;
                for (int i = 1; i < segments.Count; i++)
                {
                    Assert.Equal(segments[i - 1].end, segments[i].start);
                }
                Assert.Equal(connector.arrowTip, segments[^1].end);
                var centre = NodeCentre(technology.GetPosition());
                var fromCentre = connector.arrowTip - centre;
                // Since && binds tighter than ||, the tip must be either in the middle of the left
                // or right edge, or in the middle of the upper or lower edge.
                Assert.True(MathF.Abs(fromCentre.X) == W && fromCentre.Y == 0f || fromCentre.X == 0f && MathF.Abs(fromCentre.Y) == H,
                    $"connector {preId} -> {technology.technologyId} ends at {connector.arrowTip}, off the edge of {centre}");
                // A sideways arrow must go with a single level segment, and the other way round:
                // bent connectors always enter from above or below.
                Assert.Equal(connector.arrowDirection is 1 or 3, segments.Count == 1 && segments[0].start.Y == segments[0].end.Y);
            }
        }
        // Keeps the test from passing on an empty loop, for instance when no prerequisite ids were
        // read.
        Assert.True(connectors > 100, $"only {connectors} connectors");
    }
}
