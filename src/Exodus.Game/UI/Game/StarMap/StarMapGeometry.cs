using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.StarMap;

/// <summary>The overview's measures, computed without drawing: the scale, the content's extent, the corners of the text
/// boxes, the span to the exterminators' edge and the black holes near the player.</summary>
public static class StarMapGeometry
{
    public const float ViewLightYears = 150f;
    public const float MarginX = 40f;
    public const float MarginY = 50f;
    public const float BoundaryMargin = 5f;
    public const float BlackholeDistance = 20f;

    private const float NoDirection = 1e-5f;

    /// <summary>The world extent of the universe, the origin included.</summary>
    public readonly record struct Extent(float minX, float maxX, float minY, float maxY);

    /// <summary>A thin piece stretched along a span: its length, centre and angle in degrees, in layout units.</summary>
    public readonly record struct LinePiece(float width, Vector2 position, float rotation);

    /// <summary>Layout units per light year: the view's height holds 150 light years.</summary>
    public static float Scale(float viewHeight) => viewHeight / ViewLightYears;

    public static Extent Measure(IReadOnlyList<GalaxyConfig> galaxies)
    {
        float minX = 0f, maxX = 0f, minY = 0f, maxY = 0f;
        foreach (var galaxy in galaxies)
        {
            minX = MathF.Min(minX, galaxy.position.X);
            maxX = MathF.Max(maxX, galaxy.position.X);
            minY = MathF.Min(minY, galaxy.position.Y);
            maxY = MathF.Max(maxY, galaxy.position.Y);
        }
        return new Extent(minX, maxX, minY, maxY);
    }

    /// <summary>The content's size: symmetric about the world origin, with a margin on each side.</summary>
    public static Vector2 ContentSize(Extent extent, float scale) => new(
        scale * (2f * MathF.Max(MathF.Abs(extent.maxX), MathF.Abs(extent.minX)) + 2f * MarginX),
        scale * (2f * MathF.Max(MathF.Abs(extent.maxY), MathF.Abs(extent.minY)) + 2f * MarginY));

    /// <summary>The four sides of the boundary rectangle, each as a start and an end in light years.</summary>
    public static (Vector2 start, Vector2 end)[] Boundary(Extent extent)
    {
        float left = extent.minX - BoundaryMargin, right = extent.maxX + BoundaryMargin;
        float bottom = extent.minY - BoundaryMargin, top = extent.maxY + BoundaryMargin;
        return new[]
        {
            (new Vector2(left, bottom), new Vector2(right, bottom)), (new Vector2(left, top), new Vector2(right, top)),
            (new Vector2(left, bottom), new Vector2(left, top)), (new Vector2(right, bottom), new Vector2(right, top)),
        };
    }

    /// <summary>The corner a text box is anchored to, by the side of the view it keeps to.</summary>
    public static TextAnchor Corner(int signX, int signY) => (signX < 0, signY < 0) switch
    {
        (true, true) => TextAnchor.LowerLeft,
        (true, false) => TextAnchor.UpperLeft,
        (false, true) => TextAnchor.LowerRight,
        _ => TextAnchor.UpperRight,
    };

    /// <summary>Signs that keep the boxes away from the guide: across from it horizontally, in its vertical half. With no
    /// guide the boxes keep to the right, the guide's box above.</summary>
    public static (int signX, int signY) Signs(Vector2? guide) =>
        (guide is { X: > 0f } ? -1 : 1, guide is { Y: > 0f } ? 1 : -1);

    /// <summary>From the player to the circle's edge: the distance (negative inside), the unit direction toward the
    /// centre (zero when the player is on it) and the point on the edge.</summary>
    public static (float distance, Vector2 direction, Vector2 edge) ToEdge(Vector2 player, Vector2 centre, float radius)
    {
        var toCentre = centre - player;
        float length = toCentre.Length();
        float distance = length - radius;
        var direction = length <= NoDirection ? Vector2.Zero : toCentre / length;
        return (distance, direction, player + direction * distance);
    }

    /// <summary>Years until the edge reaches the player at its speed; none while it does not grow.</summary>
    public static int? YearsToMeet(float distance, float speed) => speed > 0f ? (int)MathF.Ceiling(distance / speed) : null;

    /// <summary>The black holes of the local window at most 20 light years from the player.</summary>
    public static IEnumerable<GalaxyConfig> NearBlackholes(IEnumerable<GalaxyConfig> window, Vector2 player) =>
        window.Where(galaxy => galaxy.IsExistBlackhole() && Vector2.Distance(galaxy.position, player) <= BlackholeDistance);

    public static LinePiece Line(Vector2 start, Vector2 end, float scale)
    {
        var d = (end - start) * scale;
        return new LinePiece(d.Length(), (start + end) / 2f * scale, MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)));
    }

    /// <summary>An arrow's turn for a direction; the picture points up.</summary>
    public static float ArrowRotation(Vector2 direction) => MathHelper.ToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90f;
}
