using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>The straightforward placement scan: every distance test walks all placed positions; the empty-window
/// test counts through the spatial hash. It is the reference the spatial-hash placement must equal map for map, kept
/// beside it so the benchmark and the tests share one copy.</summary>
internal sealed class LinearScanPlacement : IGalaxyPlacement
{
    private readonly List<Vector2> placed = new();
    private readonly SpatialHash hash = new(GalaxyPlacement.CellSize);

    public void Add(Vector2 position)
    {
        placed.Add(position);
        hash.Insert(position.X, position.Y);
    }

    public bool IsTooClose(Vector2 candidate, float minDistance)
    {
        foreach (Vector2 p in placed)
        {
            if (GalaxyPlacement.IsCloser(p, candidate, minDistance))
            {
                return true;
            }
        }
        return false;
    }

    public bool IsWindowEmpty(float x, float y, float size) => hash.GetPointCount(x, y, size, size) == 0;
}
