using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>Where the tree's pieces go, computed without drawing: node centres, the segments of a connector from a
/// prerequisite to its dependant, the line and arrow pieces, the zoom steps and the scroll that centres a node.</summary>
public static class TechnologyTreeGeometry
{
    public const float OffsetY = -2500f;
    public const float NodeWidth = 400f;
    public const float NodeHeight = 240f;
    public const float CanvasWidth = 8000f;
    public const float ZoomStep = 0.2f;
    public const float MinScale = 0.3f;
    public const float MaxScale = 2f;
    public const float ArrowLength = 15f;
    public const float LineThickness = 6f;

    // A connector leaves its prerequisite and bends this far from it, and enters its dependant straight over this far.
    public const float LeaveBend = 220f;
    public const float EnterBend = 180f;

    // The two bars over the last technology run along this height of the table, out to this far either side.
    public const float BarHeight = 4220f;
    public const float BarHalfWidth = 3500f;

    private const float SamePlaceSquared = 1e-10f;

    /// <summary>Arrow offsets for directions 0 to 3 (turned by quarters from up); each sits on the end its line gave up.</summary>
    private static readonly Vector2[] ArrowOffsets = { new(0f, -ArrowLength), new(ArrowLength, 0f), new(0f, ArrowLength), new(-ArrowLength, 0f) };

    /// <summary>Zoom steps down to the lowest: the canvas grows taller as it shrinks so the view still fills it.</summary>
    private static readonly (float above, float height)[] HeightSteps =
    {
        (0.75f, 6000f), (0.65f, 6400f), (0.55f, 6800f), (0.45f, 7200f), (0.35f, 8000f),
    };

    private const float LowestHeight = 9000f;

    public readonly record struct Segment(Vector2 start, Vector2 end, bool isTruncated);

    /// <summary>A connector's segments in drawing order and where its arrow's tip touches the dependant's edge.</summary>
    public sealed record Connector(IReadOnlyList<Segment> segments, Vector2 arrowTip, int arrowDirection);

    /// <summary>A thin piece stretched along a segment: its length, centre and angle in degrees.</summary>
    public readonly record struct LinePiece(float width, Vector2 position, float rotation);

    public readonly record struct ArrowPiece(Vector2 position, float rotation);

    public static Vector2 NodeCentre(Vector2 tablePosition) => new(tablePosition.X, tablePosition.Y + OffsetY);

    /// <summary>The connector between two table positions, or none when they are the same place. The diagonal middle part
    /// of a bent connector is drawn only for a solid line or when asked to splice.</summary>
    public static Connector? Connect(Vector2 from, Vector2 to, bool isFullLine, bool isSplice)
    {
        if (Vector2.DistanceSquared(from, to) < SamePlaceSquared)
        {
            return null;
        }
        var s = NodeCentre(from);
        var e = NodeCentre(to);
        if (e.Y == s.Y)
        {
            float side = s.X > e.X ? -1f : 1f;
            var tip = new Vector2(e.X - side * NodeWidth / 2f, e.Y);
            return new Connector(new[] { new Segment(new Vector2(s.X + side * NodeWidth / 2f, s.Y), tip, true) }, tip, side < 0f ? 1 : 3);
        }
        float up = e.Y > s.Y ? 1f : -1f;
        var segments = new List<Segment>(3);
        var leave = new Vector2(s.X, s.Y + up * NodeHeight / 2f);
        var last = leave;
        if (s.X != e.X)
        {
            var bend = new Vector2(s.X, s.Y + up * LeaveBend);
            last = new Vector2(e.X, e.Y - up * EnterBend);
            segments.Add(new Segment(leave, bend, false));
            if (isFullLine || isSplice)
            {
                segments.Add(new Segment(bend, last, false));
            }
        }
        var end = new Vector2(e.X, e.Y - up * NodeHeight / 2f);
        segments.Add(new Segment(last, end, true));
        return new Connector(segments, end, up > 0f ? 0 : 2);
    }

    /// <summary>A segment as a piece; a truncated solid line longer than an arrow stops an arrow's length short, so the
    /// arrow sits in the gap.</summary>
    public static LinePiece Line(Segment segment, bool isFullLine)
    {
        var end = segment.end;
        var d = end - segment.start;
        float length = d.Length();
        if (isFullLine && segment.isTruncated && length > ArrowLength)
        {
            end -= d / length * ArrowLength;
            d = end - segment.start;
            length = d.Length();
        }
        return new LinePiece(length, (segment.start + end) / 2f, MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)));
    }

    public static ArrowPiece Arrow(Vector2 tip, int direction) =>
        new(tip + ArrowOffsets[direction & 3], (direction & 3) * 90f);

    /// <summary>The two bars over the last technology, each from the side in to the middle.</summary>
    public static (Segment left, Segment right) Bars() =>
        (new Segment(new Vector2(-BarHalfWidth, OffsetY + BarHeight), new Vector2(0f, OffsetY + BarHeight), false),
            new Segment(new Vector2(BarHalfWidth, OffsetY + BarHeight), new Vector2(0f, OffsetY + BarHeight), false));

    /// <summary>The scale after a zoom step, clamped to its limits, with the canvas height that goes with it.</summary>
    public static (float scale, float height) Zoom(float scale, float delta)
    {
        float next = scale + delta;
        if (next < MinScale)
        {
            return (MinScale, LowestHeight);
        }
        if (next > MaxScale)
        {
            return (MaxScale, HeightSteps[0].height);
        }
        foreach (var (above, height) in HeightSteps)
        {
            if (next > above)
            {
                return (next, height);
            }
        }
        return (next, LowestHeight);
    }

    /// <summary>Whether a box on the canvas reaches into the part of the canvas a view of a size shows at an offset and
    /// scale, the view widened by a margin on every side.</summary>
    public static bool IsInView(Vector2 centre, Vector2 halfSize, Vector2 offset, float scale, Vector2 viewSize, float margin)
    {
        var viewCentre = -offset / scale;
        var reach = viewSize / 2f / scale + halfSize + new Vector2(margin, margin);
        return MathF.Abs(centre.X - viewCentre.X) <= reach.X && MathF.Abs(centre.Y - viewCentre.Y) <= reach.Y;
    }

    /// <summary>The canvas offset that puts a node in the middle of the view at a scale.</summary>
    public static Vector2 ScrollTo(Vector2 tablePosition, float scale) => -NodeCentre(tablePosition) * scale;
}
