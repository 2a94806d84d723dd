using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.UniverseGeneration;

internal enum PlacementCallKind
{
    add,
    tooClose,
    windowEmpty,
    firstEmptyWindow,
}

/// <summary>One call a generation made of its placement and what it got back. The point is the position, the
/// candidate or the window's corner (a column walk's x and first row); a column walk also has its last row.
/// The result is 1 or 0 for a test, the row found for a column walk and 0 for an add.</summary>
internal readonly record struct PlacementCall(PlacementCallKind kind, Vector2 point, float size, int lastRow, int result);

/// <summary>Passes every placement call on to another placement and keeps it, in order, with what it returned.</summary>
internal sealed class RecordingPlacement : IGalaxyPlacement
{
    private readonly IGalaxyPlacement inner;

    public RecordingPlacement(IGalaxyPlacement inner)
    {
        this.inner = inner;
    }

    public List<PlacementCall> calls { get; } = new();

    /// <summary>The sum of every result, to check a replay against.</summary>
    public int resultSum { get; private set; }

    public void Add(Vector2 position)
    {
        calls.Add(new PlacementCall(PlacementCallKind.add, position, 0f, 0, 0));
        inner.Add(position);
    }

    public bool IsTooClose(Vector2 candidate, float minDistance) =>
        Keep(PlacementCallKind.tooClose, candidate, minDistance, 0, inner.IsTooClose(candidate, minDistance) ? 1 : 0) == 1;

    public bool IsWindowEmpty(float x, float y, float size) =>
        Keep(PlacementCallKind.windowEmpty, new Vector2(x, y), size, 0, inner.IsWindowEmpty(x, y, size) ? 1 : 0) == 1;

    public int FirstEmptyWindow(int x, int yFirst, int yLast, float size) =>
        Keep(PlacementCallKind.firstEmptyWindow, new Vector2(x, yFirst), size, yLast, inner.FirstEmptyWindow(x, yFirst, yLast, size));

    private int Keep(PlacementCallKind kind, Vector2 point, float size, int lastRow, int result)
    {
        calls.Add(new PlacementCall(kind, point, size, lastRow, result));
        resultSum += result;
        return result;
    }
}
