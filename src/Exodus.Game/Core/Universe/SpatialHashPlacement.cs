using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Placement tests answered from indexes of the placed positions: the spatial hash looks only at the cells
/// near a candidate, the unit-cell bits answer the filling scan's windows and skip past the occupied ones.</summary>
internal sealed class SpatialHashPlacement : IGalaxyPlacement
{
    // A little beyond minDistance, so rounding in the distance can never hide a neighbour outside the searched cells.
    private const float ReachMargin = 0.01f;

    private readonly SpatialHash hash = new(GalaxyPlacement.CellSize);
    private readonly UnitCellOccupancy occupancy = new();

    public void Add(Vector2 position)
    {
        hash.Insert(position.X, position.Y);
        occupancy.Add(position);
    }

    public bool IsTooClose(Vector2 candidate, float minDistance) =>
        hash.AnyCloser(candidate, minDistance, minDistance + ReachMargin);

    public bool IsWindowEmpty(float x, float y, float size) =>
        occupancy.TryIsWindowEmpty(x, y, size, out bool isEmpty) ? isEmpty : !hash.AnyIn(x, y, size, size);

    public int FirstEmptyWindow(int x, int yFirst, int yLast, float size) =>
        occupancy.TryFirstEmptyWindow(x, yFirst, yLast, size, out int y)
            ? y
            : GalaxyPlacement.FirstEmptyWindowByTests(this, x, yFirst, yLast, size);
}
