/*
 * Creates the object tree of the game page in code and stores each widget in the GamePage,
 * NormalUI or HUD field that later drives it. Build makes the root with its components, then calls
 * one builder per band from the header down to the stage bar, and adds the full-page screens after
 * them. The order matters twice: later siblings cover earlier ones, and some steps use objects
 * made by earlier steps. At the end the menu is linked to its screens, the panels are hidden and
 * the default height is applied. The small helpers below the builders produce pieces that recur,
 * such as locks, red points and text columns.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Civilization;
using Exodus.Game.UI.Game.Construction;
using Exodus.Game.UI.Game.Encounter;
using Exodus.Game.UI.Game.Intel;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Game.Research;
using Exodus.Game.UI.Game.Search;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Game.StarMap;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Exodus.Game.UI.Menus.Achievements;
using Exodus.Game.UI.Menus.FreeAd;
using Exodus.Game.UI.Menus.Settings;
using Exodus.Game.UI.Menus.Shop;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.NewGame;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>Builds the game page: the header with the status bar and the year, the upper part (tabs or a title over
/// the map and the information panels), the stage title, the option rows with the tips below them, the research and
/// construction lines and the two stage buttons, and the full-page screens above them.</summary>
public static class GamePageLayout
{
    /// <summary>
    /// Height of both status lines together: each gets half, which is 75.
    /// </summary>
    public const float StatusLinesHeight = 150f;
    /// <summary>
    /// Also the distance of the status lines from the bottom edge, so a taller bar moves them up
    /// with it.
    /// </summary>
    public const float StageBarHeight = 140f;
    /// <summary>
    /// Used when the upper part is created and again by SetUpPartHeight at the end of Build, so
    /// both start from the same height.
    /// </summary>
    public const float DefaultUpPartHeight = 1040f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    /// <summary>
    /// Serves as anchor for boxes at the bottom edge and as pivot for rects that have to grow
    /// upward from it.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static GamePage Build(Transform pageCanvas)
    {
        var root = UiBuilder.Fill("GamePage", pageCanvas);
        // The background does not take part in raycasts, so it catches no touches itself.
        UiBuilder.Paint(root, new Color(6, 8, 22), raycastTarget: false);
        var page = root.AddComponent<GamePage>();
        var normalUI = root.AddComponent<NormalUI>();
        page.normalUI = normalUI;
        normalUI.canvas = pageCanvas.rectTransform;
        // The builders write into page and normalUI as they go. BuildUpPart has to run before the
        // star map steps further down, because it creates the map panel and the star map button
        // they use.
        BuildHeader(root.transform, page, normalUI);
        BuildUpPart(root.transform, page, normalUI);
        BuildMiddlePart(root.transform, page, normalUI);
        BuildDownPart(root.transform, page, normalUI);
        BuildStageBar(root.transform, page);
        // Comes after the bands of the page, so the menu covers them when it is shown.
        page.mainMenuPanel = MainMenuPanelLayout.Build(root.transform).gameObject;
        // Floats over the page and the main menu only: the screens built after it cover it, so it never hides their buttons.
        page.freeAdBtn = FreeAdBtnLayout.Build(root.transform);
        page.chooseScriptPanel = ChooseScriptPanelLayout.Build(root.transform).gameObject;
        page.civilizationEditorPanel = CivilizationEditorPanelLayout.Build(root.transform).gameObject;
        page.beginingConfigurationPanel = BeginingConfigurationPanelLayout.Build(root.transform).gameObject;
        page.choicePanel = StoryLayouts.BuildChoicePanel(root.transform);
        page.battleSettlementPanel = Battle.Settlement.BattleSettlementPanelLayout.Build(root.transform).gameObject;
        page.endingPanel = StoryLayouts.BuildEndingPanel(root.transform);
        page.technologyPanel = TechnologyPanelLayout.Build(root.transform).gameObject;
        page.constructionPanel = ConstructionPanelLayout.Build(root.transform).gameObject;
        page.crivializationDetailPanel = CrivializationDetailPanelLayout.Build(root.transform);
        page.searchPanel = SearchPanelLayout.Build(root.transform).gameObject;
        // Receives the map panel made by BuildUpPart, so the star map screen works with that same
        // object.
        page.starMapPanel = StarMapPanelLayout.Build(root.transform, page.mapPanel).gameObject;
        // The page keeps this button as a GameObject, so its Button component has to be fetched
        // before a listener can be added.
        page.starMapBtn?.GetComponent<Button>()?.onClick.AddListener(page.ShowStarMapPanel);
        page.dialoguePanel = StoryLayouts.BuildDialoguePanel(root.transform);
        page.simulatedCombatPanel = Menus.SimulatedCombat.SimulatedCombatPanelLayout.Build(root.transform);
        page.macketPanel = MacketPanelLayout.Build(root.transform);
        page.achievementPanel = AchievementPanelLayout.Build(root.transform);
        page.settingDialog = SettingDialogLayout.Build(root.transform);
        // Copies references out of the page, so it must follow the building of the setting,
        // macket, achievement and simulated-combat screens; earlier it would copy nulls.
        WireMainMenu(page);
        page.choicePanel.gameObject.SetActive(false);
        page.endingPanel.gameObject.SetActive(false);
        // HideUpPanelsPanelsAndDownTips does not include the dialogue panel, so it needs this line
        // of its own.
        page.dialoguePanel.gameObject.SetActive(false);
        // Hides the main menu as well, so the finished page shows no menu until other code
        // activates it.
        page.HideUpPanelsPanelsAndDownTips();
        page.SetUpPartType(UpPartType.title);
        // Stays after the builders because they hand normalUI the rects of the upper, middle and
        // lower parts.
        normalUI.SetUpPartHeight(DefaultUpPartHeight);
        return page;
    }

    // The menu's rows open screens built after it.
    private static void WireMainMenu(GamePage page)
    {
        // The page holds the menu as a plain GameObject. Without a MainMenuPanel component on it
        // there is nothing to link, and the method leaves quietly.
        if (page.mainMenuPanel?.GetComponent<MainMenuPanel>() is not { } menu)
        {
            return;
        }
        menu.settingDialog = page.settingDialog;
        menu.macketPanel = page.macketPanel?.gameObject;
        menu.achievementPanel = page.achievementPanel?.gameObject;
        menu.simulationBattlePanel = page.simulatedCombatPanel?.gameObject;
    }

    /// <summary>
    /// The portrait stands at the left, the figures beside it and the year button at the right
    /// edge, each placed by an anchor on its side of the header.
    /// </summary>
    private static void BuildHeader(Transform root, GamePage page, NormalUI normalUI)
    {
        var header = UiBuilder.Row("Header", root, 0f, NormalUI.HeaderHeight, 0f);
        UiBuilder.Paint(header, Theme.PanelColor, raycastTarget: false);
        var portrait = UiBuilder.Box("HeadPortrait", header.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), new Vector2(200f, 200f));
        page.headPortraitImage = UiBuilder.Paint(portrait, Theme.ButtonColor);
        RedPoint(portrait.transform);
        page.playerInfo = UiBuilder.Box("PlayerInfo", header.transform, new Vector2(0f, 0.5f), new Vector2(270f, 0f), new Vector2(560f, 220f));
        var hud = page.playerInfo.AddComponent<HUD>();
        // HUD and page share one image: HUD changes its sprite, while the page switches the red
        // point below it.
        hud.portraitImage = page.headPortraitImage;
        // The last two arguments are column and row counted from 0, so 1, 0 is the right-hand
        // figure of the top row.
        hud.biologicalPopulationText = Figure(page.playerInfo.transform, "BiologicalPopulation", "生物人口", 0, 0);
        hud.robotPopulationText = Figure(page.playerInfo.transform, "RobotPopulation", "机器人口", 1, 0);
        hud.warShipCountText = Figure(page.playerInfo.transform, "WarShipCount", "战舰", 0, 1);
        hud.StabilityText = Figure(page.playerInfo.transform, "Stability", "稳定度", 1, 1);
        hud.lastCrivializationLevelText = Figure(page.playerInfo.transform, "CrivializationLevel", "文明等级", 0, 2);
        normalUI.yearBtn = UiBuilder.Button("YearBtn", header.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 20f),
            new Vector2(190f, 110f), "", out var yearText);
        // Stands until the first SetYear call and has the same form as the text that call writes.
        yearText.text = "0年";
        yearText.fontSize = Theme.TitleSize;
        yearText.color = Theme.Highlight;
        page.yearText = yearText;
        normalUI.yearBtn.onClick.AddListener(normalUI.OnClickYearBtn);
        RedPoint(normalUI.yearBtn.transform);
        SettingDialogLayout.BuildSettingBtn(header.transform, page);
        var version = UiBuilder.Box("VersionText", header.transform, new Vector2(1f, 0f), new Vector2(-Theme.Margin, 6f), new Vector2(190f, 40f));
        // Left empty here, because GamePage.Start writes the version into it.
        page.versionText = UiBuilder.Label(version, "", Theme.SmallSize - 12, Theme.DimText, TextAnchor.LowerRight);
    }

    private static void BuildUpPart(Transform root, GamePage page, NormalUI normalUI)
    {
        var upPart = UiBuilder.Row("UpPart", root, NormalUI.HeaderHeight, DefaultUpPartHeight, 0f);
        normalUI.upPart = upPart.rectTransform;
        var tabs = UiBuilder.Row("Tabs", upPart.transform, Theme.Spacing, Theme.ButtonHeight, Theme.Margin);
        // Each tab gets the page's click method as its handler, and those methods pass index 0 for
        // left and 1 for right to TouchTab.
        page.leftUpBtn = UpPartTabs.Build("LeftUpBtn", tabs.transform, 0f, page.OnClickLeftUpBtn);
        page.rightUpBtn = UpPartTabs.Build("RightUpBtn", tabs.transform, 1f, page.OnClickRightUpBtn);
        // Uses the same offset, height and margin as the tab row; SetUpPartType keeps the two from
        // showing together.
        var title = UiBuilder.Row("UpPartTitle", upPart.transform, Theme.Spacing, Theme.ButtonHeight, Theme.Margin);
        page.upPartTitle = UiBuilder.Label(title, "", Theme.TitleSize, Theme.Highlight);
        var body = UiBuilder.Fill("Body", upPart.transform);
        // Keeps the body clear of the tab or title row: one spacing above the row, the row itself
        // and one spacing below it. The offset is measured upward from the top edge, so moving
        // down makes it negative.
        body.rectTransform!.offsetMax = new Vector2(0f, -Theme.ButtonHeight - 2f * Theme.Spacing);
        // Built first in the body, so the information panels added after it lie over the map.
        page.mapPanel = MapPanelLayout.Build(body.transform);
        page.upInfomationPanel = UiBuilder.Fill("UpInfomationPanel", body.transform, Theme.Spacing);
        UiBuilder.Panel(page.upInfomationPanel);
        var columns = InfoColumns(page.upInfomationPanel.transform, out page.infomationDescription1, out page.infomationDescription2,
            out page.infomationTip);
        // This panel gets no layout group here, so the columns are stretched over it by hand:
        // anchors at opposite corners and zero offsets fill it exactly.
        columns.rectTransform!.anchorMin = Vector2.Zero;
        columns.rectTransform.anchorMax = Vector2.One;
        columns.rectTransform.offsetMin = Vector2.Zero;
        columns.rectTransform.offsetMax = Vector2.Zero;
        page.battleExplainPanel = TextPanel("BattleExplainPanel", body.transform, out page.battleExplainText);
        page.crivializationInfomationPanel = CrivializationInfomationPanelLayout.Build(body.transform, page);
        page.planetInfomationPanel = PlanetInfomationPanelLayout.Build(body.transform, page);
        page.forceComparisionPanel = ForceComparisionPanelLayout.Build(body.transform);
        page.refreshTechnologyOptionBtn = UiBuilder.Button("RefreshTechnologyOptionBtn", body.transform, new Vector2(1f, 0f),
            new Vector2(-Theme.Margin, Theme.Margin), new Vector2(300f, Theme.ButtonHeight), "刷新", out _).gameObject;
        // Has the same corner and offsets as the refresh button above, so showing both at once
        // would make them overlap. HideAllPanel switches this one off, HideAllUpInfomationPanel
        // the other.
        page.starMapBtn = UiBuilder.Button("StarMapBtn", body.transform, new Vector2(1f, 0f), new Vector2(-Theme.Margin, Theme.Margin),
            new Vector2(240f, Theme.ButtonHeight), "星图", out _).gameObject;
    }

    // The title band's centre is placed from the canvas centre, as the page's height rule says.
    private static void BuildMiddlePart(Transform root, GamePage page, NormalUI normalUI)
    {
        var middle = UiBuilder.Centred("MiddlePart", root, new Vector2(1000f, NormalUI.TitleBandHeight));
        normalUI.middlePart = middle.rectTransform;
        page.middleTitle = UiBuilder.Label(middle, "", Theme.TitleSize, Theme.Highlight);
        // A long stage title breaks into lines within the 1000 width instead of running out at the
        // sides.
        page.middleTitle.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    // The rows fill the lower part above its tips; the lower part ends above the status lines and the stage buttons.
    private static void BuildDownPart(Transform root, GamePage page, NormalUI normalUI)
    {
        var down = new GameObject("DownPart", typeof(RectTransform));
        down.transform.SetParent(root, false);
        var rect = down.rectTransform!;
        // Stretches across the width of the page and is tied to its bottom edge. With the pivot at
        // the bottom too, a greater height extends the part upward and leaves its lower edge in
        // place.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = new Vector2(1f, 0f);
        rect.pivot = Bottom;
        rect.anchoredPosition = new Vector2(0f, NormalUI.BottomHeight);
        // On the stretched axis the size is a difference from the parent, so minus two margins
        // leaves one margin free on each side. The height of 400 is the starting value.
        rect.sizeDelta = new Vector2(-2f * Theme.Margin, 400f);
        normalUI.downPart = rect;
        var rows = UiBuilder.Row("OptionScrollView", down.transform, 0f, 400f, 0f);
        normalUI.optionScrollView = rows.rectTransform;
        // Rows are created under the content object that OptionListLayout returns, not directly
        // under the scroll view.
        page.optionUIContent = OptionListLayout.Build(rows);
        var tips = new GameObject("TipContent", typeof(RectTransform));
        tips.transform.SetParent(down.transform, false);
        var tipRect = tips.rectTransform!;
        tipRect.anchorMin = Vector2.Zero;
        tipRect.anchorMax = new Vector2(1f, 0f);
        tipRect.pivot = Bottom;
        // Starts with no height of its own; the size fitter below sets it to what the column of
        // tips prefers, and the bottom pivot makes it grow upward.
        tipRect.sizeDelta = Vector2.Zero;
        DialogLayout.Column(tips, 0, Theme.Spacing / 2f);
        tips.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        normalUI.tipContent = tipRect;
        page.downInfomationPanel = new GameObject("DownInfomationPanel", typeof(RectTransform));
        page.downInfomationPanel.transform.SetParent(tips.transform, false);
        UiBuilder.Panel(page.downInfomationPanel);
        DialogLayout.Column(page.downInfomationPanel, (int)Theme.Spacing, Theme.Spacing / 2f);
        page.downInfomationTitle = DialogLayout.Text(page.downInfomationPanel.transform, "Title", Theme.BodySize, Theme.Highlight);
        // Comes after the title because the column stacks its children in order. That column also
        // places the block, so the anchors set by hand in BuildUpPart are not needed here.
        InfoColumns(page.downInfomationPanel.transform, out page.downInfomationDescription1, out page.downInfomationDescription2,
            out page.downInfomationTip);
        page.downTip = DialogLayout.Text(tips.transform, "DownTip", Theme.SmallSize, Theme.DimText);
        page.downTip.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The same text object as page.downTip, so a change made through either reference shows in
        // both.
        normalUI.downTipText = page.downTip;
        // Receives the page root and not the lower part, so the status lines keep their place when
        // the lower part changes its height.
        BuildStatusLines(root, page, normalUI);
    }

    // The research line and, while settled, the construction line, each with its change button.
    private static void BuildStatusLines(Transform root, GamePage page, NormalUI normalUI)
    {
        // Sits directly on top of the stage bar: it starts 140 above the bottom edge and is 150
        // high.
        var lines = UiBuilder.Box("StatusLines", root, Bottom, new Vector2(0f, StageBarHeight), new Vector2(1000f, StatusLinesHeight));
        normalUI.technologyTipObj = UiBuilder.Row("TechnologyTip", lines.transform, 0f, StatusLinesHeight / 2f, 0f);
        normalUI.technologyTipText = StatusLine(normalUI.technologyTipObj, "研究", out normalUI.technologyChangeBtn);
        normalUI.technologyChangeBtn.onClick.AddListener(normalUI.OnClickChangeTechnologyBtn);
        page.buildingTipObj = UiBuilder.Row("BuildingTip", lines.transform, StatusLinesHeight / 2f, StatusLinesHeight / 2f, 0f);
        // Page and normalUI refer to one object, so either can show or hide the construction line.
        normalUI.buildingTipObj = page.buildingTipObj;
        normalUI.buildingTipText = StatusLine(page.buildingTipObj, "建设", out normalUI.buildingChangeBtn);
        normalUI.buildingChangeBtn.onClick.AddListener(normalUI.OnClickChangeBuildingBtn);
    }

    /// <summary>
    /// Returns the text to be filled later and hands the button out, so that the caller can attach
    /// the handler for its own line.
    /// </summary>
    private static Text StatusLine(GameObject line, string caption, out Button changeBtn)
    {
        var text = UiBuilder.Label(UiBuilder.Fill("Text", line.transform), "", Theme.SmallSize, Theme.TextColor, TextAnchor.MiddleLeft);
        // Ends the text 200 before the right edge: 180 for the change button and a gap of 20.
        text.rectTransform!.offsetMax = new Vector2(-200f, 0f);
        changeBtn = UiBuilder.Button("ChangeBtn", line.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(180f, 64f), caption, out _);
        RedPoint(changeBtn.transform);
        return text;
    }

    private static void BuildStageBar(Transform root, GamePage page)
    {
        var bar = UiBuilder.Box("StageBar", root, Bottom, Vector2.Zero, new Vector2(1080f, StageBarHeight));
        var size = new Vector2(460f, Theme.ButtonHeight);
        // The locks are built before the buttons with the same anchor, position and size, so an
        // active button covers its lock exactly. CheckStatusBtn then shows one of the two.
        // Changing the place or size of one means changing the other as well.
        page.lastStageLock = Lock("LastStageLock", bar.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), size);
        page.nextStageLock = Lock("NextStageLock", bar.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), size);
        page.lastStageBtn = UiBuilder.Button("LastStageBtn", bar.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f), size, "上一步", out _);
        page.lastStageBtn.onClick.AddListener(page.OnClickLastStageBtn);
        page.nextStageBtn = UiBuilder.Button("NextStageBtn", bar.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), size, "下一步",
            out _);
        page.nextStageBtn.onClick.AddListener(page.OnClickNextStageBtn);
    }

    private static GameObject Lock(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = UiBuilder.Box(name, parent, anchor, position, size);
        // Drawn partly transparent, with an alpha of 160 out of 255, in the button's own sprite so
        // that the shape matches. It takes no touches.
        UiBuilder.Paint(go, new Color(60, 60, 70, 160), Theme.ButtonSprite, raycastTarget: false);
        return go;
    }

    /// <summary>
    /// The margin is applied to the text object inside, while the panel itself fills its parent to
    /// the edges.
    /// </summary>
    private static GameObject TextPanel(string name, Transform parent, out Text text)
    {
        var panel = UiBuilder.Fill(name, parent);
        UiBuilder.Panel(panel);
        text = UiBuilder.Label(UiBuilder.Fill("Text", panel.transform, Theme.Margin), "", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return panel;
    }

    // Two text columns side by side, the tip under the second: the destination intel and the arrival intel.
    private static GameObject InfoColumns(Transform parent, out Text description1, out Text description2, out Text tip)
    {
        var block = new GameObject("Columns", typeof(RectTransform));
        block.transform.SetParent(parent, false);
        var row = block.AddComponent<HorizontalLayoutGroup>();
        // The third value is the top and is 0; left, right and bottom each get one spacing.
        row.padding = new RectOffset((int)Theme.Spacing, (int)Theme.Spacing, 0, (int)Theme.Spacing);
        row.spacing = Theme.Spacing;
        row.childControlWidth = true;
        // Heights are controlled but not expanded, so a short column keeps its own height at the
        // top instead of being stretched to match the longer one.
        row.childControlHeight = true;
        row.childForceExpandWidth = true;
        row.childForceExpandHeight = false;
        row.childAlignment = TextAnchor.UpperLeft;
        description1 = WrappedText(block.transform, "Description1");
        var right = new GameObject("Right", typeof(RectTransform));
        right.transform.SetParent(block.transform, false);
        DialogLayout.Column(right, 0, Theme.Spacing / 2f);
        // WrappedText gives the first column a flexible width of 1 as well, so the two columns
        // share spare width equally.
        right.AddComponent<LayoutElement>().flexibleWidth = 1f;
        description2 = WrappedText(right.transform, "Description2");
        tip = WrappedText(right.transform, "Tip");
        return block;
    }

    /// <summary>
    /// Wrapping needs a width to break at, and the flexible width lets the surrounding layout group
    /// supply it.
    /// </summary>
    private static Text WrappedText(Transform parent, string name)
    {
        var text = DialogLayout.Text(parent, name, Theme.SmallSize, Theme.TextColor, TextAnchor.UpperLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.gameObject.AddComponent<LayoutElement>().flexibleWidth = 1f;
        return text;
    }

    /// <summary>
    /// Puts a 36 by 36 dot at the top right corner of its parent, hidden until something needs
    /// attention. The object name is part of the contract, since GamePage looks the portrait's dot
    /// up by it.
    /// </summary>
    private static void RedPoint(Transform parent)
    {
        var redPoint = UiBuilder.Box("RedPoint", parent, Vector2.One, Vector2.Zero, new Vector2(36f, 36f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
        redPoint.SetActive(false);
    }

    // One figure of the status bar: a dim label over its value, in a grid of two columns and three rows.
    private static Text Figure(Transform parent, string name, string label, int column, int row)
    {
        // Steps of 280 and 74 leave gaps of 10 and 4 between cells of 270 by 70. The last cell,
        // column 1 and row 2, ends at 550 by 218 and so fits the 560 by 220 info box.
        var cell = UiBuilder.Box(name, parent, new Vector2(0f, 1f), new Vector2(column * 280f, -row * 74f), new Vector2(270f, 70f));
        var labelBox = UiBuilder.Box("Label", cell.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(130f, 70f));
        UiBuilder.Label(labelBox, label, Theme.SmallSize - 6, Theme.DimText, TextAnchor.MiddleLeft);
        // Label and value split the cell side by side: 130 and 140 add up to its width of 270.
        var valueBox = UiBuilder.Box("Value", cell.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(140f, 70f));
        // Begins with "0" to agree with the zeros that HUD starts from, because HUD writes a
        // figure only after it differs from the last one.
        return UiBuilder.Label(valueBox, "0", Theme.SmallSize, Color.White, TextAnchor.MiddleLeft);
    }
}
