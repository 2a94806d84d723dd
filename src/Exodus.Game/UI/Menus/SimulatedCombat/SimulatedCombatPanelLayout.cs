/*
 * Builds the widgets of the three simulated-combat screens in code and wires them to the
 * components that run them. Build creates the editor, lets the helpers fill the panel's fields and
 * attach its click handlers, then adds the result page and the notice and links the three
 * together. The texts start blank or with a placeholder, since the panels write them when they are
 * rendered. Vertical places are measured from the top of the page, and the part, accessory and
 * count rows share one grid of constants. Several child names are looked up again at run time and
 * must stay as they are.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>Builds the simulated-combat screens over the whole page, all hidden: the fleet editor (title, skin tiles,
/// one row per part, the accessories, the ship count, the description and the two page buttons), the result page and
/// the play notice above both.</summary>
public static class SimulatedCombatPanelLayout
{
    public const float RowHeight = 96f;
    /// <summary>
    /// One row of 96 and a gap of 16.
    /// </summary>
    public const float RowStep = 112f;
    public const float LabelWidth = 220f;
    /// <summary>
    /// The skin grid starts at 160 and is 440 high, so it ends at 600 and leaves 20 above the first
    /// part row.
    /// </summary>
    public const float PartsTop = 620f;
    public const float RowWidth = 1000f;
    public const float TitleHeight = 140f;
    /// <summary>
    /// The order matters: the first two go left of the count and the last two right, and
    /// BuildShipCount assigns the buttons to the panel's fields by position.
    /// </summary>
    public static readonly int[] ShipCountDeltas = { -1000, -100, 100, 1000 };

    private static readonly Color PageColor = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>
    /// Made from a function instead of a stored asset, so the tiles the panel instantiates come
    /// from SkinTile.
    /// </summary>
    public static readonly Prefab WarShipImageOptionPrefab = new("WarShipImageOption", parent => SkinTile(parent!));

    public static SimulatedCombatPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("SimulatedCombatPanel", parent);
        UiBuilder.Paint(root, PageColor);
        // The component has to exist before the helpers run, as they store widgets in its fields
        // and bind its methods.
        var panel = root.AddComponent<SimulatedCombatPanel>();
        // Set before the result page is built, because BuildSettlementPanel copies it from the
        // editor.
        panel.battleCanvas = GameManager.instance?.battleCanvas;
        var title = UiBuilder.Row("TotalTitleText", root.transform, 40f, 100f, Theme.Margin);
        panel.totalTitleText = UiBuilder.Label(title, "我方舰队", Theme.TitleSize, Theme.Highlight);
        BuildSkins(root.transform, panel);
        BuildParts(root.transform, panel);
        BuildAccessories(root.transform, panel);
        BuildShipCount(root.transform, panel);
        // Eight rows come before it, index 0 to 7, so it starts at 620 + 8 × 112 = 1516.
        var description = UiBuilder.Row("WarShipGroupDescriptionText", root.transform, PartsTop + 8f * RowStep, 230f, Theme.Margin);
        panel.warShipGroupDescriptionText = UiBuilder.Label(description, "", Theme.SmallSize, Theme.TextColor, TextAnchor.UpperLeft);
        BuildPageButtons(root.transform, panel);
        // A box without size, used purely as a position; ShowList moves it to the part whose list
        // is opening.
        panel.selectListAnchor = UiBuilder.Box("SelectListAnchor", root.transform, TopLeft, Vector2.Zero, Vector2.Zero).rectTransform;
        // Added to the same parent after the editor, and the notice after this, so later siblings
        // are drawn over earlier ones.
        panel.simulatedBattleSettlementPanel = BuildSettlementPanel(parent, panel);
        panel.simulatedBattleNotice = BuildNotice(parent);
        // The notice does not exist yet when the result page is built, so the link is made here.
        // Editor and result page share this one notice, which keeps one pending action at a time.
        panel.simulatedBattleSettlementPanel.simulatedBattleNotice = panel.simulatedBattleNotice;
        // Hidden only after everything is wired; RenderSimulatedCombatPanel switches it on.
        root.SetActive(false);
        return panel;
    }

    private static void BuildSkins(Transform root, SimulatedCombatPanel panel)
    {
        var skins = UiBuilder.Row("WarShipImageChoosements", root, 160f, 440f, Theme.Margin);
        var grid = skins.AddComponent<GridLayoutGroup>();
        // Four columns of 230 with three gaps of 20 take 980 across, and two rows of 200 with one
        // gap take 420 of the 440 available.
        grid.cellSize = new Vector2(230f, 200f);
        grid.spacing = new Vector2(20f, 20f);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;
        panel.warShipImageChoosements = skins.transform;
        panel.warShipImageOptionPrefab = WarShipImageOptionPrefab;
    }

    private static void BuildParts(Transform root, SimulatedCombatPanel panel)
    {
        // The name texts are passed as out arguments straight into the panel, so those members
        // must stay fields; a property cannot be passed that way.
        panel.basicWeaponChooseBtn = Part(root, 0, "BasicWeapon", "基础武器", panel.OnClickMainBasicWeaponOption, out panel.basicWeaponNameText);
        panel.energyWeaponChooseBtn = Part(root, 1, "EnergyWeapon", "能量武器", panel.OnClickMainEnergyWeaponOption, out panel.energyWeaponNameText);
        panel.bodyStructureChooseBtn = Part(root, 2, "BodyStructure", "外壳材料", panel.OnClickMainBodyStructureOption,
            out panel.bodyStructureNameText);
        panel.engineChooseBtn = Part(root, 3, "Engine", "引擎", panel.OnClickMainEngineOption, out panel.engineNameText);
        panel.shieldChooseBtn = Part(root, 4, "Shield", "护盾", panel.OnClickMainShieldOption, out panel.shieldNameText);
        panel.armorChooseBtn = Part(root, 5, "Armor", "装甲", panel.OnClickMainArmorOption, out panel.armorNameText);
    }

    private static void BuildAccessories(Transform root, SimulatedCombatPanel panel)
    {
        var row = Labelled(root, 6, "AccessoryWeapon", "附属武器");
        // What the label leaves of the row is split between two buttons with one spacing between
        // them.
        float width = (RowWidth - LabelWidth - Theme.Spacing) / 2f;
        // The number of buttons matches the two places laid out below, and the panel maps button i
        // to accessory i.
        panel.accessoryWeaponChooseBtns = new Button[2];
        for (int i = 0; i < panel.accessoryWeaponChooseBtns.Length; i++)
        {
            // Copied for the click handler, which would otherwise see the loop variable's last
            // value.
            int index = i;
            // Placed from the right edge: button 1 sits at offset 0 and button 0 one width and one
            // spacing further left.
            var button = UiBuilder.Button("AccessoryWeaponBtn" + i, row.transform, TopRight,
                new Vector2(-(1 - i) * (width + Theme.Spacing), 0f), new Vector2(width, RowHeight), "", out var caption);
            caption.fontSize = Theme.SmallSize;
            // The checkmark starts at 16 and is 56 wide, ending at 72, so the caption begins at 80
            // to stay clear of it.
            caption.rectTransform!.offsetMin = new Vector2(80f, 0f);
            // RenderAccessoryWeaponChoosements finds this child by its name to show or hide it.
            var mark = UiBuilder.Box("Checkmark", button.transform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(56f, 56f));
            UiBuilder.Icon(mark, Theme.CheckmarkSprite, Theme.Highlight);
            button.onClick.AddListener(() => panel.OnClickAccessoryWeaponOption(index));
            panel.accessoryWeaponChooseBtns[i] = button;
        }
    }

    private static void BuildShipCount(Transform root, SimulatedCombatPanel panel)
    {
        var row = Labelled(root, 7, "ShipCount", "战舰数量");
        // The distance from one button to the next, with the spacing included, so a button itself
        // is narrower by that spacing.
        const float step = 130f;
        const float countWidth = 240f;
        var buttons = new Button[ShipCountDeltas.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            int delta = ShipCountDeltas[i];
            // From the third button on, the count box and one spacing are added: buttons 0 and 1
            // start 0 and 130 past the label, buttons 2 and 3 start 260 and 390 past it plus that
            // extra width.
            float x = LabelWidth + Theme.Spacing + i * step + (i >= 2 ? countWidth + Theme.Spacing : 0f);
            buttons[i] = UiBuilder.Button("ShipCountBtn" + i, row.transform, TopLeft, new Vector2(x, 0f),
                new Vector2(step - Theme.Spacing, RowHeight), "", out var caption);
            caption.fontSize = Theme.SmallSize;
            buttons[i].onClick.AddListener(() => panel.OnClickShipCountAdjustBtn(delta));
        }
        (panel.sub1KBtn, panel.sub100Btn, panel.add100Btn, panel.add1KBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        // Starts two steps after the label, in the gap the button loop leaves open.
        var count = UiBuilder.Box("ShipCountText", row.transform, TopLeft, new Vector2(LabelWidth + Theme.Spacing + 2f * step, 0f),
            new Vector2(countWidth, RowHeight));
        UiBuilder.Paint(count, Theme.RowColor, raycastTarget: false);
        panel.shipCountText = UiBuilder.Label(count, "", Theme.BodySize, Theme.Highlight);
    }

    private static void BuildPageButtons(Transform root, SimulatedCombatPanel panel)
    {
        var size = new Vector2((RowWidth - Theme.Spacing) / 2f, Theme.ButtonHeight);
        // The two places lie one button width plus one spacing apart, evenly about the middle of
        // the page.
        var left = new Vector2(-(size.X + Theme.Spacing) / 2f, 60f);
        var right = new Vector2((size.X + Theme.Spacing) / 2f, 60f);
        var bottom = new Vector2(0.5f, 0f);
        // Main menu and own fleet share the left place, enemy fleet and start the right one. This
        // works because RenderSimulatedCombatPanel shows one button of each pair at a time.
        panel.mainMenuBtn = PageButton(root, "MainMenuBtn", "返回主菜单", bottom, left, size, panel.OnClickMainMenuBtn);
        panel.ownShipBtn = PageButton(root, "OwnShipBtn", "我方舰队", bottom, left, size, panel.OnClickOwnShipBtn);
        panel.enemyShipBtn = PageButton(root, "EnemyShipBtn", "敌方舰队", bottom, right, size, panel.OnClickEnemyShipBtn);
        panel.startSimulatedCombatBtn = PageButton(root, "StartSimulatedCombatBtn", "开始模拟", bottom, right, size,
            panel.OnClickStartSimulatedCombatBtn);
    }

    private static SimulatedBattleSettlementPanel BuildSettlementPanel(Transform parent, SimulatedCombatPanel editor)
    {
        var root = UiBuilder.Fill("SimulatedBattleSettlementPanel", parent);
        UiBuilder.Paint(root, PageColor);
        var page = root.AddComponent<SimulatedBattleSettlementPanel>();
        page.battleCanvas = editor.battleCanvas;
        // Lets the redesign row open the editor again.
        page.simulatedCombatPanel = editor;
        var info = UiBuilder.Row("BattleInfoDescriptionText", root.transform, 200f, 300f, Theme.Margin);
        UiBuilder.Panel(info);
        page.battleInfoDescriptionText = UiBuilder.Label(UiBuilder.Fill("Text", info.transform, Theme.Margin), "", Theme.BodySize, Theme.TextColor,
            TextAnchor.MiddleLeft);
        var title = UiBuilder.Row("MiddleTitle", root.transform, 540f, TitleHeight, Theme.Margin);
        page.middleTitle = UiBuilder.Label(title, "", Theme.TitleSize, Theme.Highlight);
        // Starts below the title: 540 + 140 = 680, plus one spacing.
        var rows = UiBuilder.Row("OptionScrollView", root.transform, 540f + TitleHeight + Theme.Spacing, 1000f, Theme.Margin);
        page.optionUIContent = OptionListLayout.Build(rows);
        root.SetActive(false);
        return page;
    }

    private static SimulatedBattleNotice BuildNotice(Transform parent)
    {
        var root = UiBuilder.Fill("SimulatedBattleNotice", parent);
        UiBuilder.Paint(root, Theme.Dimmer);
        var notice = root.AddComponent<SimulatedBattleNotice>();
        var dialog = UiBuilder.Centred("Dialog", root.transform, new Vector2(Theme.DialogWidth, 600f));
        UiBuilder.Panel(dialog);
        DialogLayout.Column(dialog, DialogLayout.Padding, Theme.Spacing + 10f);
        // The dialog's height follows its content, so the 600 given above is just a starting size.
        dialog.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        DialogLayout.Title(dialog.transform).text = "模拟战斗";
        notice.descriptionText = DialogLayout.Text(dialog.transform, "DescriptionText", Theme.BodySize, Theme.TextColor);
        var buttons = DialogLayout.ButtonRow(dialog.transform);
        // The normal and the ad button are both built, and RenderSimulatedBattleNotice shows the
        // one that fits the plays left.
        notice.normalConfirmBtn = DialogLayout.RowButton(buttons, "NormalConfirmBtn", "开始模拟", out _);
        notice.normalConfirmBtn.onClick.AddListener(notice.OnClickNormalConfirmBtn);
        notice.adConfirmBtn = DialogLayout.RowButton(buttons, "AdConfirmBtn", "看广告补充次数", out _);
        notice.adConfirmBtn.onClick.AddListener(notice.OnClickAdConfirmBtn);
        // Not kept in a field, because the notice does not change this button after it is built.
        DialogLayout.RowButton(buttons, "CloseBtn", "取消", out _).onClick.AddListener(notice.OnClickCloseBtn);
        root.SetActive(false);
        return notice;
    }

    private static GameObject SkinTile(Transform parent)
    {
        // The same 230 by 200 as the grid's cells. The children's names below are the ones
        // RenderWarShipImageChoosements searches for.
        var tile = UiBuilder.Box("WarShipImageOption", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(230f, 200f));
        var face = UiBuilder.Paint(tile, Theme.ButtonColor, Theme.ButtonSprite);
        tile.AddComponent<Button>().targetGraphic = face;
        var picture = UiBuilder.Centred("WarShipImage", tile.transform, new Vector2(150f, 150f));
        var image = picture.AddComponent<Image>();
        // The picture lies over the button's face and must not catch the touches meant for it.
        image.raycastTarget = false;
        image.preserveAspect = true;
        var mark = UiBuilder.Box("Checkmark", tile.transform, TopRight, new Vector2(-10f, -10f), new Vector2(56f, 56f));
        UiBuilder.Icon(mark, Theme.CheckmarkSprite, Theme.Highlight);
        var locked = UiBuilder.Centred("Lock", tile.transform, new Vector2(90f, 90f));
        UiBuilder.Icon(locked, Theme.LockSprite, Theme.DimText);
        return tile;
    }

    /// <summary>
    /// Makes one part row: a label on the left, and a button over the remaining 780 that opens the
    /// part's list. The button's caption is handed back as the text showing the chosen component.
    /// </summary>
    private static Button Part(Transform root, int index, string name, string label, Action onClick, out Text nameText)
    {
        var row = Labelled(root, index, name, label);
        var button = UiBuilder.Button(name + "ChooseBtn", row.transform, TopRight, Vector2.Zero,
            new Vector2(RowWidth - LabelWidth, RowHeight), "", out nameText);
        nameText.fontSize = Theme.SmallSize;
        UiBuilder.DownArrow(UiBuilder.Box("Arrow", button.transform, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(40f, 40f)));
        button.onClick.AddListener(onClick);
        return button;
    }

    private static GameObject Labelled(Transform root, int index, string name, string label)
    {
        // The index alone sets the height on the page: row 5 starts at 620 + 5 × 112 = 1180.
        var row = UiBuilder.Row(name, root, PartsTop + index * RowStep, RowHeight, Theme.Margin);
        UiBuilder.Label(UiBuilder.Box("Label", row.transform, TopLeft, Vector2.Zero, new Vector2(LabelWidth, RowHeight)), label, Theme.BodySize,
            Theme.TextColor, TextAnchor.MiddleLeft);
        return row;
    }

    private static Button PageButton(Transform root, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var button = UiBuilder.Button(name, root, anchor, position, size, caption, out _);
        button.onClick.AddListener(onClick);
        return button;
    }
}
