using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>The galaxies the player can see, and so travel to: a square reaching 50 light years either way from an
/// origin that follows the player in steps of 25 light years. The list is rebuilt only when the origin moves, or when
/// asked to because the universe changed.</summary>
public sealed class VisibleGalaxyWindow
{
    public const float OriginStepLightYears = 25f;
    public const float MapUnitsPerLightYear = 100f;
    public const float HalfSizeMapUnits = 5000f;

    private Vector2? origin;

    /// <summary>The origin of the last list built; none before the first.</summary>
    public Vector2? Origin => origin;

    /// <summary>The origin for a position: on each axis the whole light year at or below it, cut toward zero to a
    /// multiple of 25.</summary>
    public static Vector2 GetOrigin(Vector2 position) => new(SnapAxis(position.X), SnapAxis(position.Y));

    /// <summary>The galaxies within the window around the origin, in list order; a galaxy exactly at the edge is in.</summary>
    public static List<GalaxyConfig> Collect(IReadOnlyList<GalaxyConfig> galaxies, Vector2 origin)
    {
        var visible = new List<GalaxyConfig>();
        foreach (GalaxyConfig galaxy in galaxies)
        {
            if (Contains(origin, galaxy.position))
            {
                visible.Add(galaxy);
            }
        }
        return visible;
    }

    /// <summary>Whether a position lies in the window of an origin; the border counts as inside. Measured in map units,
    /// as the map places its markers, so the map and the reach lists agree on the edge.</summary>
    public static bool Contains(Vector2 origin, Vector2 position)
    {
        Vector2 offset = (position - origin) * MapUnitsPerLightYear;
        return Math.Abs(offset.X) <= HalfSizeMapUnits && Math.Abs(offset.Y) <= HalfSizeMapUnits;
    }

    /// <summary>A new list for the position when its origin differs from the last one, or always when forced; null
    /// while the last list still holds. Without a universe the list is empty.</summary>
    public List<GalaxyConfig>? Follow(Vector2 position, StarMapConfig? universe, bool isForced)
    {
        Vector2 next = GetOrigin(position);
        if (!isForced && origin == next)
        {
            return null;
        }
        origin = next;
        return universe == null ? new List<GalaxyConfig>() : Collect(universe.galaxyConfigs, next);
    }

    private static float SnapAxis(float value)
    {
        float whole = MathF.Floor(value);
        return MathF.Sign(whole) * MathF.Floor(MathF.Abs(whole) / OriginStepLightYears) * OriginStepLightYears;
    }
}
