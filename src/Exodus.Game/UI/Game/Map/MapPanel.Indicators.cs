using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The arrows at the map's edge: toward the guide's galaxy, the new Earth (in the scenarios that have one), and
/// the black holes and livable planets near the player that are out of view.</summary>
public sealed partial class MapPanel
{
    public const float IndicatorOffset = 90f;
    public const float ArrowDistance = 50f;
    public const float BlackholeIndicatorDistance = 20f;
    public const float LivablePlanetIndicatorDistance = 10f;

    // Directions shorter than this have no direction.
    private const float NoDirection = 1e-5f;

    /// <summary>Points every edge arrow at its galaxy; called whenever the map moves or zooms.</summary>
    public void OnScrollViewValueChanged()
    {
        if (viewPort == null || mapImage == null)
        {
            return;
        }
        var storage = GameDataStorage.instance;
        PointAtGalaxy(guideGalaxyIndicator, storage?.GetGuideGalaxyConfig());
        if (storage?.selectedScriptId is 1 or 2)
        {
            PointAtGalaxy(newEarchIndicator, storage.starMapConfig?.newEarth);
        }
        var player = GameManager.MainPlayerController?.position;
        PointAtNearPoints(blackholeGalaxyPoints, blackholeIndicators, player, BlackholeIndicatorDistance);
        PointAtNearPoints(livablePlanetsGalaxyPoints, livablePlanetIndicators, player, LivablePlanetIndicatorDistance);
    }

    /// <summary>Where a ray from the viewport's centre along a direction leaves the viewport, pulled back toward the
    /// centre by the offset; the centre for no direction.</summary>
    public static Vector2 GetEdgePosition(float width, float height, Vector2 direction, float offset)
    {
        float length = direction.Length();
        if (length <= NoDirection)
        {
            return Vector2.Zero;
        }
        var u = direction / length;
        float t = MathF.Min(width / 2f / MathF.Abs(u.X), height / 2f / MathF.Abs(u.Y));
        return u * t - u * offset;
    }

    // Markers with a black hole or a livable planet, each with an arrow from the pools.
    private void RebuildIndicatorLists()
    {
        RebuildIndicatorList(UpTagType.blackhole, blackholeGalaxyPoints, blackholeIndicators, blackholeIndicatorPool, blackholeIndicatorPrefab,
            blackholeIndicatorView);
        RebuildIndicatorList(UpTagType.livablePlanet, livablePlanetsGalaxyPoints, livablePlanetIndicators, livablePlanetIndicatorPool,
            livablePlanetIndicatorPrefab, livablePlanetIndicatorView);
    }

    private void RebuildIndicatorList(UpTagType tag, List<GalaxyPoint> points, List<EdgeIndicator> indicators, List<EdgeIndicator> pool,
        Prefab? prefab, RectTransform? view)
    {
        foreach (var indicator in pool)
        {
            indicator.gameObject.SetActive(false);
        }
        points.Clear();
        indicators.Clear();
        if (prefab == null)
        {
            return;
        }
        foreach (var point in galaxyPointUIPool)
        {
            if (point.gameObject.activeSelf && point.upTapSet.Contains(tag))
            {
                points.Add(point);
                indicators.Add(TakeIndicator(pool, indicators.Count, prefab, view));
            }
        }
    }

    // The pool's indicators are handed out in order, so the first unused one is the one at the list's length.
    private static EdgeIndicator TakeIndicator(List<EdgeIndicator> pool, int used, Prefab prefab, RectTransform? view)
    {
        if (used < pool.Count)
        {
            return pool[used];
        }
        var created = Instantiate<EdgeIndicator>(prefab, view);
        created.gameObject.SetActive(false);
        pool.Add(created);
        return created;
    }

    private void PointAtGalaxy(EdgeIndicator? indicator, GalaxyConfig? galaxy)
    {
        if (indicator == null)
        {
            return;
        }
        if (galaxy == null)
        {
            indicator.gameObject.SetActive(false);
            return;
        }
        PointAt(indicator, ScreenPosition(GetMapPosition(galaxy.position)));
    }

    private void PointAtNearPoints(List<GalaxyPoint> points, List<EdgeIndicator> indicators, Vector2? player, float distance)
    {
        for (int i = 0; i < points.Count; i++)
        {
            var galaxy = points[i].galaxyConfig;
            if (player == null || galaxy == null || Vector2.Distance(player.Value, galaxy.position) >= distance)
            {
                indicators[i].gameObject.SetActive(false);
                continue;
            }
            PointAt(indicators[i], ScreenPosition(points[i].rectTransform!.anchoredPosition));
        }
    }

    // A map position as seen from the viewport's centre at the current pan and zoom.
    private Vector2 ScreenPosition(Vector2 mapPosition) => mapImage!.anchoredPosition + mapPosition * Zoom;

    // Shown at the edge, its arrow turned toward the target, only while the target is off screen.
    private void PointAt(EdgeIndicator indicator, Vector2 screen)
    {
        var size = viewPort!.rect.size;
        bool isOffScreen = MathF.Abs(screen.X) > size.X / 2f || MathF.Abs(screen.Y) > size.Y / 2f;
        indicator.gameObject.SetActive(isOffScreen);
        if (!isOffScreen)
        {
            return;
        }
        float length = screen.Length();
        var u = length <= NoDirection ? Vector2.Zero : screen / length;
        indicator.rectTransform!.anchoredPosition = GetEdgePosition(size.X, size.Y, u, IndicatorOffset);
        if (indicator.arrow != null)
        {
            indicator.arrow.anchoredPosition = u * ArrowDistance;
            indicator.arrow.localEulerAngles = new Vector3(0f, 0f, MathHelper.ToDegrees(MathF.Atan2(u.Y, u.X)) - 90f);
        }
    }
}
