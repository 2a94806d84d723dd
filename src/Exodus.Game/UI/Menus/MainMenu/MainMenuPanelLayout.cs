/*
 * Creates the main menu's objects, hands their references to the MainMenuPanel component and
 * connects the clicks to its handlers. Build adds the component first, because the top bar and the
 * carousel write into its fields while they are being built. Nothing is rendered here: title,
 * sharp or blurry pictures and menu rows appear only when the panel's render method runs. The menu
 * row is supplied as a prefab, from which the panel makes as many rows as it needs.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.MainMenu;

/// <summary>Builds the main menu over the whole page: the coin line with the cloud and leaderboard buttons on top, the
/// title, the ending carousel with its arrows, title line and explanation button, the column of menu rows and the exit
/// button at the bottom.</summary>
public static class MainMenuPanelLayout
{
    /// <summary>
    /// Also the width of the visible window, so exactly one picture shows at a time.
    /// </summary>
    public const float PictureWidth = 900f;
    public const float PictureHeight = 506f;
    public const float RowWidth = 620f;
    public const float RowHeight = 110f;
    public const float RowSpacing = 22f;

    /// <summary>
    /// Offsets from this anchor run downwards as negative y; those from Bottom run upwards as
    /// positive y.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static MainMenuPanel Build(Transform root)
    {
        var menu = UiBuilder.Fill("MainMenuPanel", root);
        UiBuilder.Paint(menu, new Color(6, 8, 22));
        var panel = menu.AddComponent<MainMenuPanel>();
        BuildTopBar(menu.transform, panel);
        UiBuilder.Label(UiBuilder.Box("Title", menu.transform, Top, new Vector2(0f, -170f), new Vector2(900f, 130f)), "<b>星海远征</b>", 88,
            Theme.Highlight);
        BuildCarousel(menu.transform, panel);
        // The height is 5 × 110 + 4 × 22 = 638, exactly the five entries of the panel, so adding
        // an entry means raising it.
        var column = UiBuilder.Box("MianMenuContent", menu.transform, Bottom, new Vector2(0f, 190f),
            new Vector2(RowWidth, 5f * RowHeight + 4f * RowSpacing));
        DialogLayout.Column(column, 0, RowSpacing);
        panel.mianMenuContent = column.transform;
        // The panel instantiates this when its pool has no free row, so no row exists before the
        // first render.
        panel.mainMenuItemPrefab = new Prefab("MainMenuItem", parent => MenuItem(parent!));
        // In the corner, clear of the floating ad-free button at the foot's middle.
        var exit = UiBuilder.Button("ExitBtn", menu.transform, Vector2.Zero, new Vector2(Theme.Margin, 50f), new Vector2(320f, 100f), "退出游戏",
            out _);
        exit.onClick.AddListener(panel.OnClickExitBtn);
        var cloud = CloudArchiveDialogLayout.Build();
        cloud.gameObject.SetActive(false);
        panel.cloudArchiveDialog = cloud;
        // The settings dialog and the three screens are not built here; the handlers of their rows
        // do nothing while those fields are null.
        return panel;
    }

    private static void BuildTopBar(Transform menu, MainMenuPanel panel)
    {
        var bar = UiBuilder.Row("TopBar", menu, Theme.Margin, 100f, Theme.Margin);
        var coinLabel = UiBuilder.Box("EnergyCoinLabel", bar.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(180f, 100f));
        UiBuilder.Label(coinLabel, "能量币", Theme.SmallSize, Theme.DimText, TextAnchor.MiddleLeft);
        var coins = UiBuilder.Box("EnergyCoinText", bar.transform, new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(260f, 100f));
        panel.energyCoinText = UiBuilder.Label(coins, "0", Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft);
        var rank = UiBuilder.Button("RankBtn", bar.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(200f, 96f), "排行榜", out _);
        rank.onClick.AddListener(panel.OnClickRankBtn);
        // The offset of -220 is the leaderboard button's width of 200 plus a gap of 20.
        var cloud = UiBuilder.Button("CloudArchiveBtn", bar.transform, new Vector2(1f, 0.5f), new Vector2(-220f, 0f), new Vector2(200f, 96f),
            "云存档", out _);
        cloud.onClick.AddListener(panel.OnClickCloudArchiveBtn);
    }

    // The pictures stand side by side in the scroll content; the content slides by one picture width per record.
    private static void BuildCarousel(Transform menu, MainMenuPanel panel)
    {
        var carousel = UiBuilder.Box("EndingRecordScrollView", menu, Top, new Vector2(0f, -330f), new Vector2(PictureWidth, PictureHeight));
        UiBuilder.Panel(carousel);
        var viewport = UiBuilder.Fill("Viewport", carousel.transform);
        // Clips the neighbouring pictures, which lie outside the window in the same row.
        viewport.AddComponent<RectMask2D>();
        var content = new GameObject("Content", typeof(RectTransform));
        content.transform.SetParent(viewport.transform, false);
        var rect = content.rectTransform!;
        // Anchored to the left edge over the full height with a left pivot, the content grows to
        // the right, and x 0 shows the first picture. The panel's slide positions rely on this.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = new Vector2(0f, 1f);
        rect.pivot = new Vector2(0f, 0.5f);
        rect.sizeDelta = Vector2.Zero;
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.childControlWidth = true;
        row.childControlHeight = true;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = true;
        // The group gives each picture its preferred width and the fitter widens the content to
        // their sum: 5 × 900 = 4500.
        content.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = carousel.AddComponent<ScrollRect>();
        scroll.viewport = viewport.rectTransform;
        scroll.content = rect;
        // Both drag directions are off, so the content moves only through the panel's slides and
        // stays on whole pictures.
        scroll.vertical = false;
        scroll.horizontal = false;
        panel.endingRecordscrollRect = scroll;
        int count = EndingRecord.records.Count;
        panel.endingImages = new Image?[count];
        for (int i = 0; i < count; i++)
        {
            var picture = new GameObject("EndingImage" + i, typeof(RectTransform));
            picture.transform.SetParent(content.transform, false);
            // This is the width the panel measures after a layout pass and slides by.
            picture.AddComponent<LayoutElement>().preferredWidth = PictureWidth;
            var image = picture.AddComponent<Image>();
            image.raycastTarget = false;
            image.preserveAspect = true;
            panel.endingImages[i] = image;
        }
        // The file number is the record's position, so reordering EndingRecord.records means
        // renumbering both sets of pictures.
        panel.endingSprites = Enumerable.Range(0, count).Select(i => Resources.Load<Sprite>("Images/Ending/Ending" + i)).ToArray();
        panel.endingBlurrySprites = Enumerable.Range(0, count).Select(i => Resources.Load<Sprite>("Images/Ending/EndingBlurry" + i)).ToArray();
        // The arrows are added after the viewport, so they draw over the pictures.
        Arrow("LeftEndingRecordBtn", carousel.transform, 0f, "Images/UI/ArrowLeft", panel.OnClickLeftEndingRecordBtn);
        Arrow("RightEndingRecordBtn", carousel.transform, 1f, "Images/UI/ArrowRight", panel.OnClickRightEndingRecordBtn);
        float below = -330f - PictureHeight - Theme.Spacing;
        // Title and explanation button share one line as wide as the picture. Measured from the
        // centre, the title covers -450 to 230 and the button 250 to 450, a gap of 20.
        var title = UiBuilder.Box("EndingTitle", menu, Top, new Vector2(-110f, below), new Vector2(PictureWidth - 220f, 90f));
        panel.endingTitle = UiBuilder.Label(title, "", Theme.BodySize, Theme.TextColor, TextAnchor.MiddleLeft);
        var explain = UiBuilder.Button("ExplainBtn", menu, Top, new Vector2(PictureWidth / 2f - 100f, below), new Vector2(200f, 90f),
            MainMenuPanel.ExplainBtnCaption, out panel.endingExplainBtnText);
        explain.onClick.AddListener(panel.OnClickExplainBtn);
    }

    private static void Arrow(string name, Transform carousel, float side, string sprite, Action onClick)
    {
        // A side of 0 or 1 puts the arrow against the left or right edge of the carousel, at half
        // its height.
        var box = UiBuilder.Box(name, carousel, new Vector2(side, 0.5f), Vector2.Zero, new Vector2(100f, 160f));
        var face = UiBuilder.Paint(box, new Color(0, 0, 0, 120));
        UiBuilder.Icon(UiBuilder.Fill("Image", box.transform, 20f), sprite, Theme.Highlight);
        var button = box.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
    }

    // A menu row: a framed button with its caption in "Text" and the red point in its corner.
    private static GameObject MenuItem(Transform parent)
    {
        // RenderMenuItems finds the children by the names "Text" and "RedPoint", so renaming
        // either breaks the menu. The caption stays empty until then.
        var item = UiBuilder.Button("MainMenuItem", parent, Top, Vector2.Zero, new Vector2(RowWidth, RowHeight), "", out _).gameObject;
        // Tells the column's layout how tall a row is.
        item.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        var redPoint = UiBuilder.Box("RedPoint", item.transform, Vector2.One, new Vector2(-8f, -8f), new Vector2(36f, 36f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
        redPoint.SetActive(false);
        return item;
    }
}
