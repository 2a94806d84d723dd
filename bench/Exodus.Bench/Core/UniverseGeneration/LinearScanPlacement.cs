using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>The straightforward placement scan: every distance test walks all placed positions. The empty-window
/// test still uses the spatial hash, as it always has. Kept as the baseline the spatial-hash placement is measured
/// against and checked for equal maps.</summary>
public sealed class LinearScanPlacement : IGalaxyPlacement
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
