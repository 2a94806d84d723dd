using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>Builds the local star map inside the upper part of the page: a clipped viewport whose content holds the
/// circles, the route, the markers and the ship, the edge arrows over it, the fuel bar and the zoom buttons.</summary>
public static class MapPanelLayout
{
    public const float MarkerSize = 64f;
    public const float TagSize = 32f;
    public const float IndicatorSize = 64f;
    public const float ZoomButtonSize = 100f;
    public const float HearingAlpha = 0.35f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Color ExterminatorColor = new(192, 0, 0);
    private static readonly Color ReachColor = new(0, 254, 254, 160);
    private static readonly Color PreciseColor = new(231, 230, 230, 140);

    public static MapPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("MapPanel", parent);
        var panel = root.AddComponent<MapPanel>();
        BuildViewPort(root.transform, panel);
        panel.fuelSlider = BuildFuelSlider(root.transform);
        ZoomButton("MangnifyBtn", root.transform, 1f, "+", panel.OnClickMangnifyBtn);
        ZoomButton("MinifyBtn", root.transform, 0f, "-", panel.OnClickMinifyBtn);
        return panel;
    }

    private static void BuildViewPort(Transform root, MapPanel panel)
    {
        var viewPort = UiBuilder.Fill("ViewPort", root);
        UiBuilder.Paint(viewPort, Theme.Invisible);
        viewPort.AddComponent<RectMask2D>();
        panel.viewPort = viewPort.rectTransform;
        var mapImage = UiBuilder.Centred("MapImage", viewPort.transform,
            new Vector2(2f * VisibleGalaxyWindow.HalfSizeMapUnits, 2f * VisibleGalaxyWindow.HalfSizeMapUnits));
        panel.mapImage = mapImage.rectTransform;
        panel.exterminatorCircle = Circle("ExterminatorCircle", mapImage.transform, ExterminatorColor, 8f, false);
        panel.exterminatorCircle.gameObject.SetActive(false);
        panel.reachableCircle = Circle("ReachableCircle", mapImage.transform, ReachColor, 4f, true);
        panel.preciseInvestigationCircle = Circle("PreciseInvestigationCircle", mapImage.transform, PreciseColor, 3f, true);
        var hearing = UiBuilder.Icon(UiBuilder.Centred("Hearing", mapImage.transform, Vector2.Zero), "Images/Map/Hearing", Theme.Highlight);
        // Faint, so the markers inside the detection range stay easy to read.
        hearing.SetAlpha(HearingAlpha);
        panel.hearing = hearing.rectTransform;
        var line = UiBuilder.Centred("DottedLine", mapImage.transform, new Vector2(0f, 6f));
        var dashes = line.AddComponent<DashedLine>();
        dashes.color = Theme.Highlight;
        dashes.raycastTarget = false;
        line.SetActive(false);
        panel.dottedLine = line.rectTransform;
        panel.galaxyPointsView = UiBuilder.Fill("GalaxyPointsView", mapImage.transform).rectTransform;
        panel.galaxyPointUIPrefab = GalaxyPointPrefab(MapSprites.LoadGalaxyPointSprites());
        panel.ship = UiBuilder.Icon(UiBuilder.Centred("Ship", mapImage.transform, new Vector2(MarkerSize, MarkerSize)), "Images/Map/Ship",
            Theme.Highlight).rectTransform;
        panel.livablePlanetIndicatorView = UiBuilder.Fill("LivablePlanetIndicatorView", viewPort.transform).rectTransform;
        panel.livablePlanetIndicatorPrefab = IndicatorPrefab("LivablePlanetIndicator", "Images/Map/LivablePlanetTag");
        panel.blackholeIndicatorView = UiBuilder.Fill("BlackholeIndicatorView", viewPort.transform).rectTransform;
        panel.blackholeIndicatorPrefab = IndicatorPrefab("BlackholeIndicator", "Images/Map/BlackholeIcon");
        panel.guideGalaxyIndicator = HiddenIndicator("GuideGalaxyIndicator", "Images/Map/GuideIcon", viewPort.transform);
        panel.newEarchIndicator = HiddenIndicator("NewEarchIndicator", "Images/Map/Circle", viewPort.transform);
        var scroll = viewPort.AddComponent<MapScrollView>();
        scroll.content = panel.mapImage;
        scroll.viewport = panel.viewPort;
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        scroll.mapPanel = panel;
        scroll.onValueChanged.AddListener(_ => panel.OnScrollViewValueChanged());
    }

    private static DrawHollowCircle Circle(string name, Transform parent, Color color, float thickness, bool dashed)
    {
        var circle = UiBuilder.Centred(name, parent, Vector2.Zero).AddComponent<DrawHollowCircle>();
        circle.color = color;
        circle.thickness = thickness;
        circle.useDashedLine = dashed;
        circle.raycastTarget = false;
        circle.SetRadius(0f);
        return circle;
    }

    // A marker: its picture takes the touch; the highlight and the three tags above it stay hidden until needed.
    private static Prefab GalaxyPointPrefab(List<Sprite> sprites) => new("GalaxyPoint", parent =>
    {
        var go = UiBuilder.Centred("GalaxyPoint", parent!, new Vector2(MarkerSize, MarkerSize));
        var point = go.AddComponent<GalaxyPoint>();
        point.galaxyPointSprites = sprites;
        point.pointImage = go.AddComponent<Image>();
        point.pointImage.sprite = sprites[0];
        point.activeBorder = UiBuilder.Icon(UiBuilder.Centred("ActiveBorder", go.transform, new Vector2(96f, 96f)), "Images/Map/ActiveBorder",
            Theme.Highlight).gameObject;
        point.activeBorder.SetActive(false);
        point.blackholeTagImage = Tag("BlackholeTag", go.transform, -1, "Images/Map/BlackholeTag");
        point.guideGalaxyTagImage = Tag("GuideTag", go.transform, 0, "Images/Map/GuideTag");
        point.livablePlanetTagImage = Tag("LivablePlanetTag", go.transform, 1, "Images/Map/LivablePlanetTag");
        point.RenderUpTagSet();
        var button = go.AddComponent<Button>();
        button.targetGraphic = point.pointImage;
        button.onClick.AddListener(point.OnClick);
        return go;
    });

    private static GameObject Tag(string name, Transform marker, int column, string spritePath)
    {
        var position = new Vector2(column * TagSize, (MarkerSize + TagSize) / 2f);
        return UiBuilder.Icon(UiBuilder.Centred(name, marker, new Vector2(TagSize, TagSize), position), spritePath, Theme.Highlight).gameObject;
    }

    // An edge arrow: the target's icon with the arrow "Arrow" beside it.
    private static Prefab IndicatorPrefab(string name, string iconPath) => new(name, parent =>
    {
        var go = UiBuilder.Centred(name, parent!, new Vector2(IndicatorSize, IndicatorSize));
        var indicator = go.AddComponent<EdgeIndicator>();
        UiBuilder.Icon(UiBuilder.Fill("Icon", go.transform), iconPath, Theme.Highlight);
        indicator.arrow = UiBuilder.Icon(UiBuilder.Centred("Arrow", go.transform, new Vector2(40f, 40f)), Theme.ArrowSprite, Theme.Highlight)
            .rectTransform;
        return go;
    });

    private static EdgeIndicator HiddenIndicator(string name, string iconPath, Transform parent)
    {
        var indicator = EngineObject.Instantiate<EdgeIndicator>(IndicatorPrefab(name, iconPath), parent);
        indicator.gameObject.SetActive(false);
        return indicator;
    }

    // "Fuel" above the bar's frame, "Fill" growing from the frame's left edge.
    private static RectTransform BuildFuelSlider(Transform root)
    {
        var size = new Vector2(MapPanel.FuelFillWidth, 100f);
        var slider = UiBuilder.Box("FuelSlider", root, TopLeft, new Vector2(Theme.Margin, -Theme.Spacing), size);
        UiBuilder.Label(UiBuilder.Row("Fuel", slider.transform, 0f, 64f, 0f), MapPanel.FuelText(0f), Theme.SmallSize, Theme.TextColor,
            TextAnchor.MiddleLeft);
        var frame = UiBuilder.Box("Background", slider.transform, BottomLeft, Vector2.Zero, new Vector2(MapPanel.FuelFillWidth, 24f));
        UiBuilder.Icon(frame, "Images/UI/BarBackground", new Color(40, 50, 70));
        var fill = UiBuilder.Box("Fill", slider.transform, BottomLeft, Vector2.Zero, new Vector2(0f, 24f));
        UiBuilder.Icon(fill, "Images/UI/FuelFill", Theme.Highlight);
        return slider.rectTransform!;
    }

    private static void ZoomButton(string name, Transform root, float row, string caption, Action onClick)
    {
        var position = new Vector2(Theme.Margin, Theme.Margin + row * (ZoomButtonSize + Theme.Spacing));
        UiBuilder.Button(name, root, BottomLeft, position, new Vector2(ZoomButtonSize, ZoomButtonSize), caption, out _).onClick.AddListener(onClick);
    }
}
