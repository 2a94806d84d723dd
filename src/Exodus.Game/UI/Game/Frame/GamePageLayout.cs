using Exodus.Engine;
using Exodus.Game.UI.Game.Encounter;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>Builds the game page: the header with the status bar and the year, the upper part (tabs or a title over
/// the map and the information panels), the stage title, the option rows with the tips below them, the research and
/// construction lines and the two stage buttons, and the full-page screens above them.</summary>
public static class GamePageLayout
{
    public const float HeaderHeight = 260f;
    public const float TitleBandHeight = 140f;
    public const float StatusLinesHeight = 150f;
    public const float StageBarHeight = 140f;
    public const float DefaultUpPartHeight = 1040f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static GamePage Build(Transform pageCanvas)
    {
        var root = UiBuilder.Fill("GamePage", pageCanvas);
        UiBuilder.Paint(root, new Color(6, 8, 22), raycastTarget: false);
        var page = root.AddComponent<GamePage>();
        var normalUI = root.AddComponent<NormalUI>();
        page.normalUI = normalUI;
        BuildHeader(root.transform, page);
        BuildUpPart(root.transform, page, normalUI);
        BuildMiddlePart(root.transform, page, normalUI);
        BuildDownPart(root.transform, page, normalUI);
        BuildStageBar(root.transform, page);
        page.mainMenuPanel = BuildMainMenu(root.transform);
        page.choicePanel = StoryLayouts.BuildChoicePanel(root.transform);
        page.endingPanel = StoryLayouts.BuildEndingPanel(root.transform);
        page.dialoguePanel = StoryLayouts.BuildDialoguePanel(root.transform);
        page.choicePanel.gameObject.SetActive(false);
        page.endingPanel.gameObject.SetActive(false);
        page.dialoguePanel.gameObject.SetActive(false);
        page.HideUpPanelsPanelsAndDownTips();
        page.SetUpPartType(UpPartType.title);
        return page;
    }

    private static void BuildHeader(Transform root, GamePage page)
    {
        var header = UiBuilder.Row("Header", root, 0f, HeaderHeight, 0f);
        UiBuilder.Paint(header, Theme.PanelColor, raycastTarget: false);
        var portrait = UiBuilder.Box("HeadPortrait", header.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), new Vector2(200f, 200f));
        page.headPortraitImage = UiBuilder.Paint(portrait, Theme.ButtonColor);
        var redPoint = UiBuilder.Box("RedPoint", portrait.transform, Vector2.One, Vector2.Zero, new Vector2(40f, 40f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
        redPoint.SetActive(false);
        page.playerInfo = UiBuilder.Box("PlayerInfo", header.transform, new Vector2(0f, 0.5f), new Vector2(270f, 0f), new Vector2(560f, 200f));
        var year = UiBuilder.Box("YearText", header.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 20f), new Vector2(200f, 100f));
        page.yearText = UiBuilder.Label(year, "0年", Theme.TitleSize, Theme.Highlight, TextAnchor.MiddleRight);
        var version = UiBuilder.Box("VersionText", header.transform, new Vector2(1f, 0f), new Vector2(-Theme.Margin, 10f), new Vector2(200f, 50f));
        page.versionText = UiBuilder.Label(version, "", Theme.SmallSize - 8, Theme.DimText, TextAnchor.LowerRight);
    }

    private static void BuildUpPart(Transform root, GamePage page, NormalUI normalUI)
    {
        var upPart = UiBuilder.Row("UpPart", root, HeaderHeight, DefaultUpPartHeight, 0f);
        normalUI.upPart = upPart.rectTransform;
        var tabs = UiBuilder.Row("Tabs", upPart.transform, 0f, Theme.ButtonHeight, Theme.Margin);
        page.leftUpBtn = Tab("LeftUpBtn", tabs.transform, 0f, page.OnClickLeftUpBtn);
        page.rightUpBtn = Tab("RightUpBtn", tabs.transform, 1f, page.OnClickRightUpBtn);
        var title = UiBuilder.Row("UpPartTitle", upPart.transform, 0f, Theme.ButtonHeight, Theme.Margin);
        page.upPartTitle = UiBuilder.Label(title, "", Theme.TitleSize, Theme.Highlight);
        var body = UiBuilder.Fill("Body", upPart.transform);
        body.rectTransform!.offsetMax = new Vector2(0f, -Theme.ButtonHeight - Theme.Spacing);
        page.mapPanel = MapPanelLayout.Build(body.transform);
        page.upInfomationPanel = InfoPanel("UpInfomationPanel", body.transform, out page.infomationDescription1, out page.infomationDescription2,
            out page.infomationTip);
        page.battleExplainPanel = TextPanel("BattleExplainPanel", body.transform, out page.battleExplainText);
        page.crivializationInfomationPanel = CrivializationInfomationPanelLayout.Build(body.transform, page);
        page.planetInfomationPanel = TextPanel("PlanetInfomationPanel", body.transform, out page.planetInfomationText);
        page.planetImage = UiBuilder.Icon(UiBuilder.Box("PlanetImage", page.planetInfomationPanel.transform, Top, new Vector2(0f, -Theme.Margin),
            new Vector2(300f, 300f)), "", Theme.ButtonColor);
        page.forceComparisionPanel = ForceComparisionPanelLayout.Build(body.transform);
        page.refreshTechnologyOptionBtn = UiBuilder.Button("RefreshTechnologyOptionBtn", body.transform, new Vector2(1f, 0f),
            new Vector2(-Theme.Margin, Theme.Margin), new Vector2(300f, Theme.ButtonHeight), "刷新", out _).gameObject;
        page.starMapBtn = UiBuilder.Button("StarMapBtn", body.transform, new Vector2(1f, 0f), new Vector2(-Theme.Margin, Theme.Margin),
            new Vector2(240f, Theme.ButtonHeight), "星图", out _).gameObject;
    }

    private static void BuildMiddlePart(Transform root, GamePage page, NormalUI normalUI)
    {
        var middle = UiBuilder.Row("MiddlePart", root, HeaderHeight + DefaultUpPartHeight, TitleBandHeight, Theme.Margin);
        normalUI.middlePart = middle.rectTransform;
        page.middleTitle = UiBuilder.Label(middle, "", Theme.TitleSize, Theme.Highlight);
        page.middleTitle.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    private static void BuildDownPart(Transform root, GamePage page, NormalUI normalUI)
    {
        var down = UiBuilder.Box("DownPart", root, Bottom, new Vector2(0f, StageBarHeight + StatusLinesHeight), Vector2.Zero);
        var rect = down.rectTransform!;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = new Vector2(1f, 0f);
        rect.pivot = Bottom;
        rect.sizeDelta = new Vector2(-2f * Theme.Margin, 400f);
        normalUI.downPart = rect;
        var rows = UiBuilder.Fill("OptionScrollView", down.transform);
        page.optionUIContent = OptionListLayout.Build(rows);
        page.downInfomationPanel = InfoPanel("DownInfomationPanel", down.transform, out page.downInfomationDescription1,
            out page.downInfomationDescription2, out page.downInfomationTip);
        page.downInfomationTitle = UiBuilder.Label(UiBuilder.Row("Title", page.downInfomationPanel.transform, 0f, 70f, Theme.Margin), "",
            Theme.BodySize, Theme.Highlight);
        var tip = UiBuilder.Box("DownTip", down.transform, Bottom, Vector2.Zero, new Vector2(1000f, 60f));
        page.downTip = UiBuilder.Label(tip, "", Theme.SmallSize, Theme.DimText);
        var lines = UiBuilder.Box("StatusLines", root, Bottom, new Vector2(0f, StageBarHeight), new Vector2(1000f, StatusLinesHeight));
        page.buildingTipObj = UiBuilder.Row("BuildingTip", lines.transform, StatusLinesHeight / 2f, StatusLinesHeight / 2f, 0f);
        UiBuilder.Label(page.buildingTipObj, "", Theme.SmallSize, Theme.TextColor, TextAnchor.MiddleLeft);
    }

    private static void BuildStageBar(Transform root, GamePage page)
    {
        var bar = UiBuilder.Box("StageBar", root, Bottom, Vector2.Zero, new Vector2(1080f, StageBarHeight));
        var size = new Vector2(460f, Theme.ButtonHeight);
        page.lastStageLock = Lock("LastStageLock", bar.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), size);
        page.nextStageLock = Lock("NextStageLock", bar.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), size);
        page.lastStageBtn = UiBuilder.Button("LastStageBtn", bar.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), size, "上一步", out _);
        page.lastStageBtn.onClick.AddListener(page.OnClickLastStageBtn);
        page.nextStageBtn = UiBuilder.Button("NextStageBtn", bar.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), size, "下一步", out _);
        page.nextStageBtn.onClick.AddListener(page.OnClickNextStageBtn);
    }

    // Until the menu screens exist, the main menu offers one way into a run: the default set-up.
    private static GameObject BuildMainMenu(Transform root)
    {
        var menu = UiBuilder.Fill("MainMenuPanel", root);
        UiBuilder.Paint(menu, new Color(6, 8, 22));
        UiBuilder.Label(UiBuilder.Centred("Title", menu.transform, new Vector2(900f, 160f), new Vector2(0f, 300f)), "<b>星海远征</b>", 96, Theme.Highlight);
        var start = UiBuilder.Button("NewGameBtn", menu.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, Theme.ButtonHeight),
            "开始游戏", out _);
        start.onClick.AddListener(() => Core.Simulation.GameManager.instance?.EnterGameStage(Core.Simulation.GameStage.initGame));
        return menu;
    }

    private static Button Tab(string name, Transform parent, float side, Action onClick)
    {
        var button = UiBuilder.Button(name, parent, new Vector2(side, 0.5f), Vector2.Zero, new Vector2(480f, Theme.ButtonHeight), "", out _);
        var background = UiBuilder.Fill("Background", button.transform);
        UiBuilder.Paint(background, new Color(0, 0, 0, 120), raycastTarget: false);
        background.transform.SetSiblingIndex(0);
        button.onClick.AddListener(onClick);
        return button;
    }

    private static GameObject Lock(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = UiBuilder.Box(name, parent, anchor, position, size);
        UiBuilder.Paint(go, new Color(60, 60, 70, 160), Theme.ButtonSprite, raycastTarget: false);
        return go;
    }

    private static GameObject TextPanel(string name, Transform parent, out Text text)
    {
        var panel = UiBuilder.Fill(name, parent);
        UiBuilder.Panel(panel);
        text = UiBuilder.Label(UiBuilder.Fill("Text", panel.transform, Theme.Margin), "", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return panel;
    }

    private static GameObject InfoPanel(string name, Transform parent, out Text description1, out Text description2, out Text tip)
    {
        var panel = UiBuilder.Fill(name, parent);
        UiBuilder.Panel(panel);
        description1 = Column("Description1", panel.transform, 0f, 0.5f, TextAnchor.UpperLeft);
        description2 = Column("Description2", panel.transform, 0.5f, 1f, TextAnchor.UpperLeft);
        tip = UiBuilder.Label(UiBuilder.Row("Tip", panel.transform, 600f, 300f, Theme.Margin), "", Theme.SmallSize, Theme.TextColor, TextAnchor.UpperLeft);
        tip.horizontalOverflow = HorizontalWrapMode.Wrap;
        return panel;
    }

    private static Text Column(string name, Transform parent, float from, float to, TextAnchor alignment)
    {
        var go = UiBuilder.Fill(name, parent, Theme.Margin);
        var rect = go.rectTransform!;
        rect.anchorMin = new Vector2(from, 0f);
        rect.anchorMax = new Vector2(to, 1f);
        rect.offsetMin = new Vector2(Theme.Margin, Theme.Margin);
        rect.offsetMax = new Vector2(-Theme.Spacing, -80f);
        var text = UiBuilder.Label(go, "", Theme.SmallSize, Theme.TextColor, alignment);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
