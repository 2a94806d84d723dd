using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Placement tests answered from the spatial hash, looking only at the cells near a candidate.</summary>
internal sealed class SpatialHashPlacement : IGalaxyPlacement
{
    // A little beyond minDistance, so rounding in the distance can never hide a neighbour outside the searched cells.
    private const float ReachMargin = 0.01f;

    private readonly SpatialHash hash = new(GalaxyPlacement.CellSize);

    // The filling scan slides its window one step at a time, so a point found in one window usually lies in the
    // next ones too; the highest point found keeps answering until the window passes it.
    private Vector2 witness;
    private bool hasWitness;

    public void Add(Vector2 position) => hash.Insert(position.X, position.Y);

    public bool IsTooClose(Vector2 candidate, float minDistance) =>
        hash.AnyCloser(candidate, minDistance, minDistance + ReachMargin);

    public bool IsWindowEmpty(float x, float y, float size)
    {
        if (hasWitness && witness.X >= x && witness.X < x + size && witness.Y >= y && witness.Y < y + size)
        {
            return false;
        }
        hasWitness = hash.TryGetHighestIn(x, y, size, size, out witness);
        return !hasWitness;
    }
}
