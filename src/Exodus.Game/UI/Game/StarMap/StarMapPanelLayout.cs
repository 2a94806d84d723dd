/*
 * Assembles the star map's object tree in code and hands its parts to StarMapPanel through that
 * class's fields. Build makes the page, the title bar and the view, BuildContent fills the
 * draggable part, and the text boxes are added last. Sizes and positions that depend on the
 * universe are left at zero here, because the panel sets them at each drawing. The order of
 * creation matters, since later siblings are drawn over earlier ones.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.StarMap;

/// <summary>Builds the overview over the whole page: a title bar with the close button, and under it the clipped view
/// that drags the universe, with the three text boxes in its corners. The overview starts hidden.</summary>
public static class StarMapPanelLayout
{
    public const float BarHeight = 140f;
    public const float IconSize = 56f;

    private static readonly Vector2 InfoSize = new(470f, 300f);
    private static readonly Vector2 BoundarySize = new(470f, 130f);
    private static readonly Color Backdrop = new(4, 6, 16);
    private static readonly Color DiscColor = new(192, 0, 0, 50);

    public static StarMapPanel Build(Transform parent, MapPanel? mapPanel)
    {
        var root = UiBuilder.Fill("StarMapPanel", parent);
        // Switched off before the panel component is added, because its OnEnable draws and needs
        // the fields assigned further down.
        root.SetActive(false);
        UiBuilder.Paint(root, Backdrop);
        var panel = root.AddComponent<StarMapPanel>();
        // Without a map panel this stays null and the ship icon is drawn unrotated.
        panel.mapPanelShipIcon = mapPanel?.ship;
        var bar = UiBuilder.Row("TitleBar", root.transform, 0f, BarHeight, Theme.Margin);
        UiBuilder.Label(bar, "星图总览", Theme.TitleSize, Theme.Highlight);
        UiBuilder.Button("CloseBtn", bar.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(200f, Theme.ButtonHeight), "关闭", out _)
            .onClick.AddListener(panel.OnClickCloseBtn);
        var view = UiBuilder.Fill("ScrollView", root.transform);
        // Lowers the view's top edge to the bottom of the bar. The map's scale follows the
        // remaining height: a page 1640 high leaves 1500, or 10 units per light year.
        view.rectTransform!.offsetMax = new Vector2(0f, -BarHeight);
        UiBuilder.Paint(view, Theme.Invisible);
        view.AddComponent<RectMask2D>();
        panel.scrollView = view.rectTransform;
        // Needs panel.scrollView, which becomes the scroll viewport, and comes before the boxes so
        // that they lie over the map.
        BuildContent(view.transform, panel);
        // The boxes are children of the view, not of the content, so they stay in their corners
        // while the map is dragged. The two empty texts are filled by RenderTextView.
        panel.guideForceInfo = InfoBox("GuideForceInfo", view.transform, InfoSize, "");
        panel.exterminatorForceInfo = InfoBox("ExterminatorForceInfo", view.transform, InfoSize, "");
        panel.boundaryInfo = InfoBox("BoundaryInfo", view.transform, BoundarySize, StarMapTexts.BoundaryText);
        return panel;
    }

    private static void BuildContent(Transform view, StarMapPanel panel)
    {
        var content = UiBuilder.Centred("ScrollViewContent", view, Vector2.Zero);
        panel.scrollViewContent = content.rectTransform;
        // From here the siblings go from back to front: disc, border, lines, black holes, icons.
        var disc = UiBuilder.Centred("ExterminatorCircle", content.transform, Vector2.Zero);
        UiBuilder.Icon(disc, "Images/Map/Circle", DiscColor).color = DiscColor;
        panel.exterminatorCircle = disc.rectTransform;
        var border = UiBuilder.Centred("ExterminatorCircleBorder", content.transform, Vector2.Zero).AddComponent<DrawHollowCircle>();
        border.color = StarMapPanel.ExterminatorColor;
        border.thickness = 4f;
        border.raycastTarget = false;
        panel.exterminatorCircleBorder = border;
        // The holder stretches with the content and keeps its centre on the world origin, so a
        // child's anchored position is simply light years times scale.
        panel.dottedLineViewTransform = UiBuilder.Fill("DottedLineView", content.transform).rectTransform;
        panel.blackholeIconViewTransform = UiBuilder.Fill("BlackholeIconView", content.transform).rectTransform;
        var icons = UiBuilder.Fill("IconView", content.transform).rectTransform!;
        panel.iconViewTransform = icons;
        panel.guideIcon = Icon("GuideIcon", icons, "Images/Map/GuideIcon");
        panel.exterminatorIcon = Icon("ExterminatorIcon", icons, "Images/Map/ExterminatorIcon");
        // Created after the guide and exterminator icons, so the ship stays visible where they
        // overlap.
        panel.shipIcon = Icon("ShipIcon", icons, "Images/Map/Ship");
        // The icon has a fixed size that does not follow the map's scale.
        panel.BlackholeIconPrefab = new Prefab("BlackholeIcon", parent => Icon("BlackholeIcon", parent!, "Images/Map/BlackholeIcon").gameObject);
        panel.dottedLinePrefab = new Prefab("DottedLine", parent =>
        {
            // DrawDottedLine replaces the zero width with the line's length and keeps the 4 as its
            // thickness.
            var go = UiBuilder.Centred("DottedLine", parent!, new Vector2(0f, 4f));
            var dashes = go.AddComponent<DashedLine>();
            dashes.raycastTarget = false;
            return go;
        });
        panel.arrowPrefab = new Prefab("Arrow", parent =>
        {
            var go = UiBuilder.Centred("Arrow", parent!, new Vector2(36f, 30f));
            // White leaves the sprite untinted until DrawArrow sets the colour of its line.
            UiBuilder.Icon(go, Theme.ArrowSprite, Color.White);
            return go;
        });
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.viewport = panel.scrollView;
        // The content may move past its edges; a clamped scroll would pull it back when the panel
        // centres a player near the boundary.
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
    }

    private static RectTransform Icon(string name, Transform parent, string spritePath) =>
        UiBuilder.Icon(UiBuilder.Centred(name, parent, new Vector2(IconSize, IconSize)), spritePath, Theme.Highlight).rectTransform!;

    // A text box with its text in the child "Infomation".
    private static RectTransform InfoBox(string name, Transform parent, Vector2 size, string text)
    {
        // The zero anchor and position are provisional, as SetRectTransformAnchorPresets moves the
        // box to its corner at drawing time.
        var box = UiBuilder.Box(name, parent, Vector2.Zero, Vector2.Zero, size);
        // Lets a drag that starts on the box reach the map beneath it.
        UiBuilder.Panel(box).raycastTarget = false;
        var label = UiBuilder.Label(UiBuilder.Fill("Infomation", box.transform, Theme.Spacing), text, Theme.SmallSize - 6, Theme.TextColor,
            TextAnchor.UpperLeft);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        return box.rectTransform!;
    }
}
