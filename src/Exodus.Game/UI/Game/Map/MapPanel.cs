using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The local star map in the page's upper part: the galaxies of the window around the player as pooled
/// markers, the ship with its circles, the route to the destination, arrows at the edge toward important galaxies
/// out of view, and the fuel bar. The player pans it by dragging and zooms it with two buttons or the wheel.</summary>
public sealed partial class MapPanel : MonoBehaviour, IStarMapView
{
    public const float ZoomStep = 0.2f;
    public const float MinZoom = 0.4f;
    public const float MaxZoom = 2f;

    // Two positions closer than this are the same place.
    private const float SamePlaceDistance = 1e-5f;

    public RectTransform? mapImage;
    public RectTransform? galaxyPointsView;
    public Prefab? galaxyPointUIPrefab;
    public readonly List<GalaxyPoint> galaxyPointUIPool = new();
    public Vector2 originalPoint;
    public float lengScale = 100f;
    public RectTransform? dottedLine;
    public RectTransform? hearing;
    public DrawHollowCircle? preciseInvestigationCircle;
    public RectTransform? ship;
    public GalaxyPoint? activePoint;
    public RectTransform? fuelSlider;
    public RectTransform? viewPort;
    public readonly List<GalaxyPoint> blackholeGalaxyPoints = new();
    public readonly List<EdgeIndicator> blackholeIndicators = new();
    public Prefab? blackholeIndicatorPrefab;
    public readonly List<EdgeIndicator> blackholeIndicatorPool = new();
    public RectTransform? blackholeIndicatorView;
    public EdgeIndicator? guideGalaxyIndicator;
    public DrawHollowCircle? exterminatorCircle;
    public DrawHollowCircle? reachableCircle;
    public RectTransform? livablePlanetIndicatorView;
    public readonly List<GalaxyPoint> livablePlanetsGalaxyPoints = new();
    public readonly List<EdgeIndicator> livablePlanetIndicators = new();
    public Prefab? livablePlanetIndicatorPrefab;
    public readonly List<EdgeIndicator> livablePlanetIndicatorPool = new();
    public EdgeIndicator? newEarchIndicator;
    public float hearingScale = 200f;
    public long lastFuelLimit;
    public long lastFuel;
    public float lastExploreDistance;

    private float Zoom => mapImage?.localScale.X ?? 1f;

    protected override void Awake() => GameViews.map.Register(this);

    protected override void OnDestroy() => GameViews.map.Unregister(this);

    /// <summary>Rebuilds the window around the player's position.</summary>
    public void RenderStarMap()
    {
        if (GameManager.MainPlayerController is { } controller)
        {
            RenderStarMap(VisibleGalaxyWindow.GetOrigin(controller.position));
        }
    }

    /// <summary>Places a marker for every galaxy the game lists as visible that lies in the window of the origin.</summary>
    public void RenderStarMap(Vector2 originalPoint)
    {
        this.originalPoint = originalPoint;
        // The destination keeps its highlight on whichever marker shows it now, and no reused marker keeps one.
        int destinationId = activePoint?.galaxyConfig?.galaxyId ?? -1;
        activePoint = null;
        foreach (var point in galaxyPointUIPool)
        {
            point.gameObject.SetActive(false);
            point.ClearUpTagSet();
            point.SetPointActive(false);
        }
        if (GameManager.instance is { } game)
        {
            int guideId = GameDataStorage.instance?.GetGuideGalaxyConfig()?.galaxyId ?? -1;
            foreach (var galaxy in game.visibleGalaxyConfigs)
            {
                if (VisibleGalaxyWindow.Contains(originalPoint, galaxy.position))
                {
                    PlaceGalaxyPoint(galaxy, guideId);
                }
            }
        }
        activePoint = FindGalaxyPointUI(destinationId);
        activePoint?.SetPointActive(true);
        RebuildIndicatorLists();
        OnScrollViewValueChanged();
        DrawExterminatorCircle();
    }

    /// <summary>Rebuilds the window when the player has crossed a step of it.</summary>
    public void CheckReRenderStarMap()
    {
        if (GameManager.MainPlayerController is not { } controller)
        {
            return;
        }
        var origin = VisibleGalaxyWindow.GetOrigin(controller.position);
        if (Vector2.Distance(origin, originalPoint) >= SamePlaceDistance)
        {
            RenderStarMap(origin);
        }
    }

    /// <summary>Rebuilds the window if needed and centres the map on the player at the current zoom.</summary>
    public void DragMapToMainPlayerPos()
    {
        CheckReRenderStarMap();
        if (GameManager.MainPlayerController is not { } controller || mapImage == null)
        {
            return;
        }
        mapImage.anchoredPosition = -(controller.position - originalPoint) * lengScale * Zoom;
        ForceHearingToPosition(controller.position);
        OnScrollViewValueChanged();
    }

    public Vector2 GetMapPosition(Vector2 position) => (position - originalPoint) * lengScale;

    /// <summary>The shown marker of a galaxy, or none.</summary>
    public GalaxyPoint? FindGalaxyPointUI(int galaxyId)
    {
        foreach (var point in galaxyPointUIPool)
        {
            if (point.gameObject.activeSelf && point.galaxyConfig?.galaxyId == galaxyId)
            {
                return point;
            }
        }
        return null;
    }

    public void GetGalaxyGradeThenReRender(int galaxyId) => FindGalaxyPointUI(galaxyId)?.GetGradeThenSetPointColor();

    public void RefreshDestroyedGalaxy(GalaxyConfig galaxyConfig) => FindGalaxyPointUI(galaxyConfig.galaxyId)?.SetDestryedPointColor();

    public void OnClickMangnifyBtn() => ChangeMapImageScale(ZoomStep);

    public void OnClickMinifyBtn() => ChangeMapImageScale(-ZoomStep);

    /// <summary>Zooms about the viewport's centre between the limits; zooming out past the lowest step opens the overview.</summary>
    public void ChangeMapImageScale(float delta)
    {
        if (mapImage == null)
        {
            return;
        }
        float zoom = Zoom;
        float next = zoom + delta;
        if (next < MinZoom)
        {
            GamePage.instance?.starMapPanel?.SetActive(true);
            next = MinZoom;
        }
        else if (next > MaxZoom)
        {
            next = MaxZoom;
        }
        mapImage.localScale = new Vector3(next, next, next);
        mapImage.anchoredPosition *= next / zoom;
        OnScrollViewValueChanged();
    }

    private void PlaceGalaxyPoint(GalaxyConfig galaxy, int guideId)
    {
        var point = FreeGalaxyPoint();
        point.gameObject.SetActive(true);
        point.Init(galaxy);
        if (galaxy.isExistNaturalBlackhole)
        {
            point.AddUpTagSet(UpTagType.blackhole);
        }
        if (galaxy.galaxyId == guideId)
        {
            point.AddUpTagSet(UpTagType.guideGalaxy);
        }
        if (galaxy.IsExistLivablePlanet())
        {
            point.AddUpTagSet(UpTagType.livablePlanet);
        }
        point.rectTransform!.anchoredPosition = GetMapPosition(galaxy.position);
    }

    private GalaxyPoint FreeGalaxyPoint()
    {
        foreach (var point in galaxyPointUIPool)
        {
            if (!point.gameObject.activeSelf)
            {
                return point;
            }
        }
        var created = Instantiate<GalaxyPoint>(galaxyPointUIPrefab!, galaxyPointsView);
        galaxyPointUIPool.Add(created);
        return created;
    }
}
