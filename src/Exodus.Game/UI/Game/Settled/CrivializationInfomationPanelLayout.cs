/*
 * Creates the panel's object tree in code and stores the references that the panel and the page
 * need later. Build puts a text area above a fixed-height editor, which holds three rows from
 * WorkRow and a footer; IconButton and Place do the repeated work inside a row. Labels start empty
 * and cells get no state here, so the result shows real figures only after the page renders a tab.
 * Child names come from the panel's constants because its render methods look them up by name.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>Builds the civilization tab: its text over the population distribution editor (a row of nine cells per
/// kind of work, each with its lock and its add button), the efficiency line and the detail-sheet button.</summary>
public static class CrivializationInfomationPanelLayout
{
    public const string PointSprite = "Images/UI/Point";

    private const int TextSize = 34;
    private const float RowHeight = 84f;
    private const float CellSize = 64f;
    private const float CellStep = 74f;
    private const float IconButtonSize = 72f;
    private const float LabelWidth = 120f;
    private const float Gap = 16f;
    private const float FooterHeight = 80f;
    /// <summary>
    /// Three rows and the footer: 3 * 84 + 80 = 332. The text area and the editor box both use it,
    /// so they stay in step when a row height changes.
    /// </summary>
    private const float EditorHeight = 3 * RowHeight + FooterHeight;

    private static readonly Color CellColor = new(40, 56, 84);

    public static CrivializationInfomationPanel Build(Transform parent, GamePage page)
    {
        var go = UiBuilder.Fill("CrivializationInfomationPanel", parent);
        UiBuilder.Panel(go);
        var panel = go.AddComponent<CrivializationInfomationPanel>();
        var textBox = UiBuilder.Fill("Text", go.transform, Theme.Margin / 2f);
        // Lifts the text's lower edge to the editor's top: the editor begins Theme.Spacing above
        // the bottom and is EditorHeight tall. A smaller offset would let long text run under the
        // rows.
        textBox.rectTransform!.offsetMin = new Vector2(Theme.Margin, EditorHeight + Theme.Spacing);
        page.crivializationInfomationText = UiBuilder.Label(textBox, "", TextSize, Theme.TextColor, TextAnchor.UpperLeft);
        page.crivializationInfomationText.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The width has to hold a whole row. Label, lock, cells and add button end at 978 by the
        // sums in WorkRow, which leaves 22 of the 1000.
        var editor = UiBuilder.Box("PopulationDistribution", go.transform, new Vector2(0.5f, 0f), new Vector2(0f, Theme.Spacing),
            new Vector2(1000f, EditorHeight));
        // The handlers are bound to this panel instance, and the lock button is written straight
        // into its field through the out argument, so the panel must exist before its rows.
        panel.buildingPopulationCellList = WorkRow(editor.transform, 0, "建设", panel.OnClickBuildingLockBtn,
            panel.OnClickAddBuildingPopulationBtn, out panel.buildingPopulationLockBtn);
        panel.miningOrePopulationCellList = WorkRow(editor.transform, 1, "采矿", panel.OnClickMiningOreLockBtn,
            panel.OnClickAddMiningOrePopulationBtn, out panel.miningOrePopulationLockBtn);
        panel.miningFuelPopulationCellList = WorkRow(editor.transform, 2, "燃料", panel.OnClickMiningFuelLockBtn,
            panel.OnClickAddMiningFuelPopulationBtn, out panel.miningFuelPopulationLockBtn);
        var footer = UiBuilder.Row("Footer", editor.transform, 3 * RowHeight, FooterHeight, 0f);
        var efficiency = UiBuilder.Fill("EfficiencyDescription", footer.transform);
        // Keeps 260 free on the right for the 240 wide button, which leaves a gap of 20 between it
        // and the text.
        efficiency.rectTransform!.offsetMax = new Vector2(-260f, 0f);
        panel.efficiencyDescription = UiBuilder.Label(efficiency, "", Theme.SmallSize, Theme.Highlight, TextAnchor.MiddleLeft);
        page.crivializationInfomationBtn = UiBuilder.Button("CrivializationInfomationBtn", footer.transform, new Vector2(1f, 0.5f),
            Vector2.Zero, new Vector2(240f, FooterHeight - 8f), "详细信息", out _);
        // The text and this button are stored on the page, not the panel, because the page fills
        // the text and shows the button on only one of its tabs.
        page.crivializationInfomationBtn.onClick.AddListener(page.ShowCrivializationDetailPanel);
        return panel;
    }

    /// <summary>
    /// Places the parts from left to right with x as a running edge. The returned transform is the
    /// cell container, whose children the panel counts as cells, so nothing else should be added to
    /// it.
    /// </summary>
    private static Transform WorkRow(Transform editor, int index, string label, Action onLock, Action onAdd, out Button lockBtn)
    {
        var row = UiBuilder.Row(label + "Row", editor, index * RowHeight, RowHeight, 0f);
        UiBuilder.Label(Place("Label", row.transform, 0f, new Vector2(LabelWidth, RowHeight)), label, Theme.BodySize, Theme.TextColor,
            TextAnchor.MiddleLeft);
        float x = LabelWidth + Gap;
        lockBtn = IconButton("LockBtn", row.transform, x, onLock);
        // Both icons are created on the same button; RenderLock later shows the lock or the point
        // according to the row's flag.
        UiBuilder.Icon(UiBuilder.Fill(CrivializationInfomationPanel.LockIconName, lockBtn.transform, 12f), Theme.LockSprite, Theme.Highlight);
        UiBuilder.Icon(UiBuilder.Fill(CrivializationInfomationPanel.PointIconName, lockBtn.transform, 24f), PointSprite, Theme.TextColor);
        x += IconButtonSize + Gap;
        var cells = Place("CellList", row.transform, x, new Vector2(CrivializationInfomationPanel.MaxCells * CellStep, RowHeight));
        // Cells of 64 at steps of 74 leave gaps of 10. The index order is the order in which they
        // light up, so cell 0 must be the leftmost.
        for (int i = 0; i < CrivializationInfomationPanel.MaxCells; i++)
        {
            var cell = Place("Cell" + i, cells.transform, i * CellStep, new Vector2(CellSize, CellSize));
            UiBuilder.Paint(cell, CellColor, raycastTarget: false);
            UiBuilder.Paint(UiBuilder.Fill(CrivializationInfomationPanel.FillName, cell.transform, 6f), Theme.Highlight, raycastTarget: false);
        }
        // The running edge is now 120 + 16 + 72 + 16 + 666 + 16 = 906, and the add button of 72
        // ends at 978.
        x += CrivializationInfomationPanel.MaxCells * CellStep + Gap;
        var add = IconButton("AddBtn", row.transform, x, onAdd);
        UiBuilder.Label(UiBuilder.Fill("Text", add.transform), "+", Theme.BodySize, Color.White);
        return cells.transform;
    }

    private static Button IconButton(string name, Transform row, float x, Action onClick)
    {
        var go = Place(name, row, x, new Vector2(IconButtonSize, IconButtonSize));
        var button = go.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Paint(go, Theme.ButtonColor, Theme.ButtonSprite);
        button.onClick.AddListener(onClick);
        return button;
    }

    // A box at a distance from the row's left edge, centred on the row's height.
    private static GameObject Place(string name, Transform parent, float x, Vector2 size) =>
        UiBuilder.Box(name, parent, new Vector2(0f, 0.5f), new Vector2(x, 0f), size);
}
