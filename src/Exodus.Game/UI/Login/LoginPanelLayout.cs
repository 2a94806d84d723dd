/*
 * Assembles the login screen in code and returns its LoginPanel. The root stays inactive while the
 * strip, arrows, title and store button are created and handed to the panel, and is activated
 * last, which starts the carousel. The strip's geometry must agree with LoginPanel, which scrolls
 * by the measured width of the first picture. The sound dialog is built alongside and stays hidden
 * until its button is pressed.
 */
using Exodus.Engine;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Login;

/// <summary>The login screen: the game's name, the carousel of entry pictures with its arrows, the entry's title and
/// store button, the login button at the bottom, and the sound button with its dialog.</summary>
public static class LoginPanelLayout
{
    public const string IconPathPrefix = "Images/Login/GameIcon";
    /// <summary>
    /// Used for the view and for each picture, so exactly one entry fills the view at a time.
    /// </summary>
    public static readonly Vector2 IconSize = new(800f, 450f);
    public const string ArrowLeftSprite = "Images/UI/ArrowLeft";
    public const string ArrowRightSprite = "Images/UI/ArrowRight";
    public static readonly Color Background = new(6, 10, 24);

    public static LoginPanel Build(Transform canvas)
    {
        var root = UiBuilder.Fill("LoginPanel", canvas);
        // Built inactive: the panel renders when it is enabled, which must wait for its fields.
        root.SetActive(false);
        UiBuilder.Paint(root, Background);
        var panel = root.AddComponent<LoginPanel>();
        var top = new Vector2(0.5f, 1f);
        UiBuilder.Label(UiBuilder.Box("GameName", root.transform, top, new Vector2(0f, -220f), new Vector2(1000f, 120f)), "星海远征",
            Theme.TitleSize + 28, Theme.Highlight);

        var view = UiBuilder.Box("GameIconScrollView", root.transform, top, new Vector2(0f, -420f), IconSize);
        view.AddComponent<RectMask2D>();
        // Wide enough for all titles side by side: 3 × 800 = 2400.
        var content = UiBuilder.Box("Content", view.transform, new Vector2(0f, 1f), Vector2.Zero,
            new Vector2(IconSize.X * LoginPanel.GameTitles.Length, IconSize.Y));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.viewport = view.rectTransform;
        // Both axes are off, so dragging cannot move the strip away from the entry that LoginPanel
        // holds as current.
        scroll.horizontal = false;
        scroll.vertical = false;
        panel.gameIconScrollRect = scroll;
        // One picture per title, picture i at x 800 × i; picture 2 sits at 1600 and shows when the
        // strip is at -1600. The index also completes the image path.
        panel.gameIcons = LoginPanel.GameTitles.Select((_, i) =>
            UiBuilder.Icon(UiBuilder.Box("GameIcon" + i, content.transform, new Vector2(0f, 1f), new Vector2(IconSize.X * i, 0f), IconSize),
                IconPathPrefix + i, Theme.RowColor)).ToArray();

        // Comes to -420 - 225 + 60 = -585: down to the picture's middle, then up by half the
        // arrow's height of 120.
        float arrowY = -420f - IconSize.Y / 2f + 60f;
        Arrow(root.transform, "PrevIconBtn", new Vector2(0f, 1f), new Vector2(10f, arrowY), ArrowLeftSprite).onClick
            .AddListener(panel.OnClickPrevIconBtn);
        Arrow(root.transform, "NextIconBtn", new Vector2(1f, 1f), new Vector2(-10f, arrowY), ArrowRightSprite).onClick
            .AddListener(panel.OnClickNextIconBtn);

        // Left empty, since the first slide writes the title.
        panel.titleText = UiBuilder.Label(UiBuilder.Box("TitleText", root.transform, top, new Vector2(0f, -900f), new Vector2(900f, 80f)), "",
            Theme.TitleSize, Theme.TextColor);
        var store = UiBuilder.Button("MoveToBtn", root.transform, top, new Vector2(0f, -1010f), new Vector2(360f, Theme.ButtonHeight),
            "前往商店", out _);
        store.onClick.AddListener(panel.OnClickMoveToBtn);
        panel.moveToBtn = store.gameObject;

        var login = UiBuilder.Button("LoginBtn", root.transform, new Vector2(0.5f, 0f), new Vector2(0f, 260f),
            new Vector2(600f, Theme.ButtonHeight + 20f), "TapTap 登录", out _);
        // The manager is looked up at the click, so it need not exist while the screen is built.
        login.onClick.AddListener(() => TaptapManager.instance?.OnClickTapLoginBtn());
        var settings = LoginSettingDialogLayout.Build();
        UiBuilder.Button("SettingBtn", root.transform, new Vector2(1f, 1f), new Vector2(-Theme.Margin, -Theme.Margin),
            new Vector2(200f, Theme.ButtonHeight - 20f), "声音", out _).onClick.AddListener(() => settings.gameObject.SetActive(true));
        UiBuilder.Label(UiBuilder.Box("Hint", root.transform, new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(1000f, 60f)),
            "本机登录，账号保存在本地", Theme.SmallSize, Theme.DimText);
        // Enabling runs RenderLoginPanel, which reads the pictures, title and store button, so all
        // of them must be assigned above this step.
        root.SetActive(true);
        return panel;
    }

    private static Button Arrow(Transform parent, string name, Vector2 anchor, Vector2 position, string sprite)
    {
        var go = UiBuilder.Box(name, parent, anchor, position, new Vector2(120f, 120f));
        var face = UiBuilder.Icon(go, sprite, Theme.Highlight);
        // The button is touched through this picture, so it has to receive raycasts.
        face.raycastTarget = true;
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }
}
