/*
 * Lays out the start configuration in one scroll column, where the order of the calls is the order
 * on screen, and stores each part in the BeginingConfigurationPanel it returns. The lists and the
 * two status lines are created empty; the panel's render method fills them. All lists come from
 * one helper, and the trait list then gets a larger grid cell and its own row prefab.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Builds the start configuration in one scrolling column: the difficulty with the exterminator line, the
/// budget line, the ten option lists with their notes and the trait list; the save-as-scenario dialog lies over it.</summary>
public static class BeginingConfigurationPanelLayout
{
    /// <summary>
    /// The grid cell and the trait row both use this size, so the offsets inside the row fit the
    /// cell.
    /// </summary>
    public const float TraitCellWidth = 720f;
    public const float TraitCellHeight = 170f;
    public const int TraitTextSize = Theme.SmallSize - 6;
    public const float LabelWidth = 250f;

    public static BeginingConfigurationPanel Build(Transform root)
    {
        var screen = SetupScreenLayout.Screen("BeginingConfigurationPanel", root, "开局设置", out var body);
        var panel = screen.AddComponent<BeginingConfigurationPanel>();
        var column = SetupScreenLayout.Scroll(body, Theme.Spacing);
        panel.degreeOfDifficultyCheckBox = List<CheckBox>(column, "DegreeOfDifficultyCheckBox");
        panel.exterminatorDescriptionText = SetupScreenLayout.Line(column, "ExterminatorDescriptionText", "", Theme.SmallSize - 6, Theme.TextColor);
        panel.degreeOfDifficultyDisplayText = SetupScreenLayout.Line(column, "DegreeOfDifficultyDisplayText", "", Theme.BodySize, Theme.TextColor);
        // One list per option, in table order. The assignments after the loop tie positions 0 to 9
        // to named fields, so reordering the table swaps lists between fields, and fewer than ten
        // options would fail with an index error.
        var boxes = new CheckBox[BeginingOptionTable.options.Count];
        for (int i = 0; i < boxes.Length; i++)
        {
            BeginingOption option = BeginingOptionTable.options[i];
            boxes[i] = List<CheckBox>(column, "OptionCheckBox" + i);
            // An option with an empty note gets no line, so the column has no blank gap.
            if (option.note.Length > 0)
            {
                SetupScreenLayout.Line(column, "Note" + i, option.note, Theme.SmallSize - 4, Theme.DimText);
            }
        }
        (panel.galaxyDensityCheckBox, panel.livablePlanetCheckBox, panel.populationCheckBox, panel.technologyCheckBox) =
            (boxes[0], boxes[1], boxes[2], boxes[3]);
        (panel.originalPlayerStateCheckBox, panel.warshipCountCheckBox, panel.enemyAttitudeInfluenceCheckBox) = (boxes[4], boxes[5], boxes[6]);
        (panel.exterminatorExpandSpeedCheckBox, panel.stabilityDeltaPer5YearsCheckBox, panel.relicProbabilityCheckBox) =
            (boxes[7], boxes[8], boxes[9]);
        var traits = List<VerticalCheckBox>(column, "CrivilizationAbilityCheckBox");
        traits.toggleGroupTransform!.gameObject.GetComponent<GridLayoutGroup>()!.cellSize = new Vector2(TraitCellWidth, TraitCellHeight);
        // Has to be set before the panel's first render, which creates the trait rows.
        traits.togglePrefab = new Prefab("TraitToggle", parent => TraitToggle(parent!));
        panel.crivilizationAbilityCheckBox = traits;
        // The parent is the screen and not the column, so the dialog does not scroll with the
        // lists.
        panel.saveNewScriptDialog = SaveNewScriptDialogLayout.Build(screen.transform);
        return panel;
    }

    // Every label takes the same width, so the lists line up and a short label stays on one line.
    private static T List<T>(Transform column, string name) where T : CheckBox, new()
    {
        var box = CheckBoxLayout.Build<T>(column, name);
        var label = box.checkBoxNameText!.gameObject.AddComponent<LayoutElement>();
        // Equal minimum and preferred widths keep the label from shrinking when its row is tight.
        label.minWidth = LabelWidth;
        label.preferredWidth = LabelWidth;
        return box;
    }

    // A trait row: the name on the first line; the value starts with spaces that put the points after the name and
    // wraps its description below.
    private static GameObject TraitToggle(Transform parent)
    {
        var go = UiBuilder.Box("Toggle", parent, new Vector2(0f, 1f), Vector2.Zero, new Vector2(TraitCellWidth, TraitCellHeight));
        // The invisible face covers the whole row and takes the clicks; the visible background is
        // no raycast target.
        var face = UiBuilder.Paint(go, Theme.Invisible);
        var background = UiBuilder.Fill("Background", go.transform);
        UiBuilder.Paint(background, Theme.RowColor, Theme.PanelSprite, raycastTarget: false);
        var lockIcon = UiBuilder.Box("Lock", background.transform, new Vector2(0f, 1f), new Vector2(4f, -4f), new Vector2(44f, 44f));
        UiBuilder.Icon(lockIcon, Theme.LockSprite, Theme.DimText);
        lockIcon.SetActive(false);
        var name = UiBuilder.Row("CheckText", go.transform, 12f, 56f, 56f);
        UiBuilder.Label(name, "", TraitTextSize, Theme.Highlight, TextAnchor.UpperLeft);
        var value = UiBuilder.Fill("CheckValue", go.transform);
        // The insets leave a text area of 720 - 56 - 60 = 604 by 170 - 8 - 12 = 150. Name and
        // value begin at the same top left point, so the value's leading spaces are what keeps the
        // two from overprinting.
        value.rectTransform!.offsetMin = new Vector2(56f, 8f);
        value.rectTransform.offsetMax = new Vector2(-60f, -12f);
        var valueText = UiBuilder.Label(value, "", TraitTextSize, Theme.TextColor, TextAnchor.UpperLeft);
        valueText.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The mark ends 52 units from the right edge, inside the 60 that the value text leaves
        // free.
        var mark = UiBuilder.Box("Checkmark", go.transform, Vector2.One, new Vector2(-4f, -4f), new Vector2(48f, 48f));
        UiBuilder.Icon(mark, Theme.CheckmarkSprite, Theme.Highlight);
        // Mark and lock start hidden; the panel's sync decides which rows show them.
        mark.SetActive(false);
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        return go;
    }
}
