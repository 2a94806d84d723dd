using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.Collision;

/// <summary>Contact tests of a moving round body (a bullet of some radius swept from one point to another) against
/// the battle's shapes. Each returns the share of the path (0 to 1) at which the body first touches, or -1.</summary>
public static class SweptContact
{
    public const float Miss = -1f;

    /// <summary>The path from <paramref name="from"/> to <paramref name="to"/> against a circle.</summary>
    public static float Circle(Vector2 from, Vector2 to, Vector2 centre, float radius)
    {
        Vector2 offset = from - centre;
        if (offset.LengthSquared() <= radius * radius)
        {
            return 0f;
        }
        Vector2 path = to - from;
        float a = path.LengthSquared();
        if (a <= 0f)
        {
            return Miss;
        }
        float b = Vector2.Dot(offset, path);
        float c = offset.LengthSquared() - radius * radius;
        float discriminant = b * b - a * c;
        if (b > 0f || discriminant < 0f)
        {
            return Miss;
        }
        float t = (-b - MathF.Sqrt(discriminant)) / a;
        return t <= 1f ? MathF.Max(t, 0f) : Miss;
    }

    /// <summary>The path against an upright capsule: the segment from <paramref name="bottom"/> straight up to
    /// <paramref name="top"/>, thickened by <paramref name="radius"/>.</summary>
    public static float UprightCapsule(Vector2 from, Vector2 to, Vector2 bottom, Vector2 top, float radius)
    {
        float best = Earliest(Circle(from, to, bottom, radius), Circle(from, to, top, radius));
        return Earliest(best, Box(from, to, bottom.X - radius, bottom.X + radius, bottom.Y, top.Y));
    }

    /// <summary>The path against a horizontal line at height <paramref name="y"/>, crossed from either side.</summary>
    public static float HorizontalLine(Vector2 from, Vector2 to, float y, float radius)
    {
        float start = from.Y - y;
        if (MathF.Abs(start) <= radius)
        {
            return 0f;
        }
        float dy = to.Y - from.Y;
        float reach = start > 0f ? start - radius : start + radius;
        if (dy == 0f || MathF.Sign(dy) == MathF.Sign(reach))
        {
            return Miss;
        }
        float t = -reach / dy;
        return t <= 1f ? t : Miss;
    }

    public static float Earliest(float a, float b) => a < 0f ? b : b < 0f ? a : MathF.Min(a, b);

    // Slab test of the path against an axis-aligned box.
    private static float Box(Vector2 from, Vector2 to, float xMin, float xMax, float yMin, float yMax)
    {
        float enter = 0f;
        float leave = 1f;
        if (!Slab(from.X, to.X - from.X, xMin, xMax, ref enter, ref leave)
            || !Slab(from.Y, to.Y - from.Y, yMin, yMax, ref enter, ref leave))
        {
            return Miss;
        }
        return enter;
    }

    private static bool Slab(float start, float delta, float min, float max, ref float enter, ref float leave)
    {
        if (delta == 0f)
        {
            return start >= min && start <= max;
        }
        float t1 = (min - start) / delta;
        float t2 = (max - start) / delta;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }
        enter = MathF.Max(enter, t1);
        leave = MathF.Min(leave, t2);
        return enter <= leave;
    }
}
