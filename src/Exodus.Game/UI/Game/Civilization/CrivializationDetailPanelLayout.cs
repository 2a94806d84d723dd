/*
 * Builds the sheet's object tree in code and wires it to its panel. Build hands the panel its
 * three piece templates, the column that shows pieces, the parent that parks them and the close
 * button's listener, then returns it still inactive. Activating the root later is what makes the
 * panel render. The templates wrap the builder functions at the end of the class, and the panel
 * instantiates them when a pool has no free piece.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>Builds the detail sheet under the page's header: its title, the scrolling column of pieces and the return
/// button, with the three piece templates. The backdrop keeps touches from the page; the sheet starts hidden.</summary>
public static class CrivializationDetailPanelLayout
{
    public const string Title = "文明详情";
    public const float IconSize = 160f;

    // The sheet's own explanations are marked a little smaller than its text.
    public const int TextSize = 54;
    public const int TitleSize = 60;

    /// <summary>
    /// The first two distances are measured down from the top edge, the third up from the bottom: a
    /// margin under the return button, the button's height, and a margin between it and the sheet.
    /// </summary>
    private const float TitleTop = NormalUI.HeaderHeight + Theme.Spacing;
    private const float ContentTop = TitleTop + Theme.ButtonHeight + Theme.Spacing;
    private const float ContentBottom = Theme.ButtonHeight + 2f * Theme.Margin;

    public static readonly Prefab TitleTextPrefab = new("TitleText", parent => Piece("TitleText", parent, TitleSize, Theme.Highlight));

    public static readonly Prefab InfoTextPrefab = new("InfoText", parent => Piece("InfoText", parent, TextSize, Theme.TextColor));

    public static readonly Prefab PlanetInfoPrefab = new("PlanetInfo", BuildPlanetInfo);

    public static CrivializationDetailPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("CrivializationDetailPanel", parent);
        // Must precede AddComponent: on an active object OnEnable could render before the
        // templates and parents below are assigned, and Take would then have no prefab to
        // instantiate.
        root.SetActive(false);
        var backdrop = UiBuilder.Fill("Background", root.transform);
        // A negative top offset pulls the backdrop's upper edge down by the header's height,
        // leaving the header uncovered.
        backdrop.rectTransform!.offsetMax = new Vector2(0f, -NormalUI.HeaderHeight);
        UiBuilder.Paint(backdrop, new Color(6, 8, 22));
        var panel = root.AddComponent<CrivializationDetailPanel>();
        panel.titleTextPrefab = TitleTextPrefab;
        panel.infoTextPrefab = InfoTextPrefab;
        panel.planetInfoPrefab = PlanetInfoPrefab;
        UiBuilder.Label(UiBuilder.Row("Title", root.transform, TitleTop, Theme.ButtonHeight, Theme.Margin), Title, Theme.TitleSize, Theme.Highlight);
        var sheet = UiBuilder.Fill("ScrollView", root.transform);
        sheet.rectTransform!.offsetMin = new Vector2(Theme.Margin, ContentBottom);
        sheet.rectTransform.offsetMax = new Vector2(-Theme.Margin, -ContentTop);
        UiBuilder.Panel(sheet);
        var view = UiBuilder.Fill("View", sheet.transform, Theme.Spacing);
        panel.textContent = OptionListLayout.Build(view);
        var pool = new GameObject("PoolContent", typeof(RectTransform));
        pool.transform.SetParent(root.transform, false);
        // Being inactive, this parent hides whatever is parked under it, including a new piece
        // before Take moves it to the column.
        pool.SetActive(false);
        panel.poolContent = pool.transform;
        var close = UiBuilder.Button("CloseBtn", root.transform, new Vector2(0.5f, 0f), new Vector2(0f, Theme.Margin),
            new Vector2(1080f - 2f * Theme.Margin, Theme.ButtonHeight), "返回", out _);
        close.onClick.AddListener(panel.OnClickCloseBtn);
        return panel;
    }

    /// <summary>
    /// The label sits on the piece itself, which is where the panel looks for the Text component.
    /// The text starts empty and is filled at each render; wrapping breaks long lines at the
    /// piece's width.
    /// </summary>
    private static GameObject Piece(string name, Transform? parent, int size, Color color)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        UiBuilder.Label(go, "", size, color, TextAnchor.UpperLeft).horizontalOverflow = HorizontalWrapMode.Wrap;
        return go;
    }

    // The body's picture at the left, its figures beside it.
    private static GameObject BuildPlanetInfo(Transform? parent)
    {
        var go = new GameObject("PlanetInfo", typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var row = go.AddComponent<HorizontalLayoutGroup>();
        row.spacing = Theme.Spacing;
        // The group sizes its children from their layout elements, and with forced expansion off
        // the spare width goes only to the text, whose flexible width is 1. In a row 900 wide the
        // icon keeps 160 and the text gets 740 less the spacing.
        row.childControlWidth = true;
        row.childControlHeight = true;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        row.childAlignment = TextAnchor.UpperLeft;
        var icon = new GameObject(CrivializationDetailPanel.PlanetIconName, typeof(RectTransform));
        icon.transform.SetParent(go.transform, false);
        // Keeps a picture that is not square from being stretched to fill the square icon.
        UiBuilder.Icon(icon, "", Theme.ButtonColor).preserveAspect = true;
        var iconSize = icon.AddComponent<LayoutElement>();
        iconSize.preferredWidth = IconSize;
        iconSize.preferredHeight = IconSize;
        var text = Piece(CrivializationDetailPanel.PlanetTextName, go.transform, TextSize, Theme.TextColor);
        text.AddComponent<LayoutElement>().flexibleWidth = 1f;
        return go;
    }
}
