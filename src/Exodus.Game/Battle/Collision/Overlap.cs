/*
 * Compares squared distances, with mere touching counted as overlap, and reduces a capsule to a
 * circle around the point of its axis nearest the blast.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.Collision;

/// <summary>Whether a still circle (a blast) overlaps the battle's shapes.</summary>
public static class Overlap
{
    public static bool Circle(Vector2 centre, float radius, Vector2 otherCentre, float otherRadius)
    {
        float reach = radius + otherRadius;
        return Vector2.DistanceSquared(centre, otherCentre) <= reach * reach;
    }

    public static bool UprightCapsule(Vector2 centre, float radius, Vector2 bottom, Vector2 top, float capsuleRadius)
    {
        // Math.Clamp throws if bottom.Y exceeds top.Y, so callers must keep that order.
        var nearest = new Vector2(bottom.X, Math.Clamp(centre.Y, bottom.Y, top.Y));
        return Circle(centre, radius, nearest, capsuleRadius);
    }
}
