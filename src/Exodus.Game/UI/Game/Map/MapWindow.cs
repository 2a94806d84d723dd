using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The square of the universe the local map shows: 50 light years either way of an origin that moves in steps
/// of 25 light years, so the map is rebuilt only when the player crosses a step.</summary>
public static class MapWindow
{
    public const float Step = 25f;
    public const float HalfSize = 50f;

    /// <summary>The window's origin for a position: each axis floored, then snapped toward zero to a multiple of the step
    /// (-26.5 gives -27 and then -25).</summary>
    public static Vector2 GetOrigin(Vector2 position) => new(Snap(position.X), Snap(position.Y));

    /// <summary>Whether a position lies in the window of an origin; the border counts as inside.</summary>
    public static bool Contains(Vector2 origin, Vector2 position) =>
        MathF.Abs(position.X - origin.X) <= HalfSize && MathF.Abs(position.Y - origin.Y) <= HalfSize;

    private static float Snap(float value)
    {
        float n = MathF.Floor(value);
        return MathF.Sign(n) * MathF.Floor(MathF.Abs(n) / Step) * Step;
    }
}
