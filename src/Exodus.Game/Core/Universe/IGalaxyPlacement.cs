using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>The placed positions of a map being generated and the tests placement asks of them.</summary>
internal interface IGalaxyPlacement
{
    void Add(Vector2 position);

    /// <summary>Whether a placed position lies closer than minDistance to the candidate.</summary>
    bool IsTooClose(Vector2 candidate, float minDistance);

    /// <summary>Whether no placed position lies in [x, x + size) x [y, y + size).</summary>
    bool IsWindowEmpty(float x, float y, float size);
}

internal static class GalaxyPlacement
{
    public const float CellSize = 10f;

    /// <summary>The one closeness rule; every placement index must answer with it so that all give the same map.</summary>
    public static bool IsCloser(Vector2 placed, Vector2 candidate, float minDistance) =>
        Vector2.Distance(placed, candidate) < minDistance;
}
