using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Placement tests answered from a spatial hash of the placed positions, which looks only at the cells near
/// a candidate or a window.</summary>
internal sealed class SpatialHashPlacement : IGalaxyPlacement
{
    // A little beyond minDistance, so rounding in the distance can never hide a neighbour outside the searched cells.
    private const float ReachMargin = 0.01f;

    private readonly SpatialHash hash = new(GalaxyPlacement.CellSize);

    public void Add(Vector2 position)
    {
        hash.Insert(position.X, position.Y);
    }

    public bool IsTooClose(Vector2 candidate, float minDistance) =>
        hash.AnyCloser(candidate, minDistance, minDistance + ReachMargin);

    public bool IsWindowEmpty(float x, float y, float size) => !hash.AnyIn(x, y, size, size);
}
