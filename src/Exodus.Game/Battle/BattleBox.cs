using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>An axis-aligned box given by its centre and half sizes, in world units.</summary>
public readonly record struct BattleBox(Vector2 center, Vector2 extents)
{
    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - center.X) <= extents.X && MathF.Abs(point.Y - center.Y) <= extents.Y;
}
