/*
 * Builds the civilization editor as one scrolling column and fills the references of the
 * CivilizationEditorPanel it returns. Blocks are added in reading order: the name, then a heading
 * and grid for hulls, then the same for species. The grids start empty; the panel fills them
 * through the two prefabs, which run HullOption and BioTypeOption. The panel finds a button's
 * parts by the child names given here, such as Checkmark and Lock, so a rename must be made in
 * both classes.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Builds the civilization editor: the name with its text box and confirm button, the grid of hull pictures
/// and the grid of species, in one scrolling column.</summary>
public static class CivilizationEditorPanelLayout
{
    /// <summary>
    /// Four cells of 225 take 900 of the width, plus three gaps of Theme.Spacing.
    /// </summary>
    public const float HullCellWidth = 225f;
    public const float HullCellHeight = 170f;
    public const float BioCellWidth = 225f;
    public const float BioCellHeight = 250f;

    public static CivilizationEditorPanel Build(Transform root)
    {
        var screen = SetupScreenLayout.Screen("CivilizationEditorPanel", root, "文明编辑", out var body);
        var panel = screen.AddComponent<CivilizationEditorPanel>();
        var column = SetupScreenLayout.Scroll(body, Theme.Spacing);
        BuildName(column, panel);
        SetupScreenLayout.Line(column, "WarShipImageLabel", "战舰外观：", Theme.BodySize, Theme.Highlight);
        panel.warShipImageChoosements = Grid(column, "WarShipImageChoosements", new Vector2(HullCellWidth, HullCellHeight));
        // The prefab holds a builder, not a finished button. The panel instantiates it under its
        // own transform, so the parent is not null, and then moves the button into the grid.
        panel.warShipImageOptionPrefab = new Prefab("WarShipImageOption", parent => HullOption(parent!));
        SetupScreenLayout.Line(column, "BioTypeLabel", "种族：", Theme.BodySize, Theme.Highlight);
        panel.bioTypeChoosements = Grid(column, "BioTypeChoosements", new Vector2(BioCellWidth, BioCellHeight));
        panel.bioTypeChooseOptionPrefab = new Prefab("BioTypeChooseOption", parent => BioTypeOption(parent!));
        return panel;
    }

    /// <summary>
    /// Of the 240 units of height, the label and current name take the top 90; the text box and
    /// button lie 20 to 130 above the bottom, which leaves 20 between the two lines.
    /// </summary>
    private static void BuildName(Transform column, CivilizationEditorPanel panel)
    {
        var block = new GameObject("CivilizationName", typeof(RectTransform));
        block.transform.SetParent(column, false);
        // The children are placed by hand, so the block has to state its height for the column.
        block.AddComponent<LayoutElement>().preferredHeight = 240f;
        var label = UiBuilder.Box("Label", block.transform, new Vector2(0f, 1f), Vector2.Zero, new Vector2(260f, 90f));
        UiBuilder.Label(label, "文明名称：", Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft);
        var name = UiBuilder.Box("CivilizationNameText", block.transform, new Vector2(0f, 1f), new Vector2(260f, 0f), new Vector2(700f, 90f));
        panel.civilizationNameText = UiBuilder.Label(name, "", Theme.BodySize, Theme.TextColor, TextAnchor.MiddleLeft);
        // The box gets the same NameLimit that OnClickConfirmRenameBtn passes to Clean, so both
        // keep to one length.
        panel.civilizationNameInputField = SetupScreenLayout.Input(block.transform, "CivilizationNameInputField", Vector2.Zero,
            new Vector2(0f, 20f), new Vector2(700f, 110f), "输入新的文明名称", PlayerText.NameLimit);
        var confirm = UiBuilder.Button("ConfirmRenameBtn", block.transform, new Vector2(1f, 0f), new Vector2(0f, 20f), new Vector2(260f, 110f),
            "确认改名", out _);
        confirm.onClick.AddListener(panel.OnClickConfirmRenameBtn);
    }

    private static Transform Grid(Transform column, string name, Vector2 cell)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(column, false);
        var grid = go.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(Theme.Spacing, Theme.Spacing);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Nine entries make three rows, the last with one button.
        grid.constraintCount = 4;
        // The grid's height follows its row count; three hull rows need 3 * 170 plus two gaps.
        go.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return go.transform;
    }

    private static GameObject HullOption(Transform parent)
    {
        var option = Option(parent, "WarShipImageOption", new Vector2(HullCellWidth, HullCellHeight));
        var picture = UiBuilder.Fill("WarShipImage", option.transform, 16f);
        picture.AddComponent<Image>().preserveAspect = true;
        Marks(option);
        return option;
    }

    private static GameObject BioTypeOption(Transform parent)
    {
        var option = Option(parent, "BioTypeChooseOption", new Vector2(BioCellWidth, BioCellHeight));
        // The picture spans 12 to 182 and the name row 186 to 242 of the cell's 250, so the two do
        // not overlap.
        var picture = UiBuilder.Row("BioTypeImage", option.transform, 12f, BioCellHeight - 80f, 12f);
        picture.AddComponent<Image>().preserveAspect = true;
        UiBuilder.Label(UiBuilder.Row("BioType", option.transform, BioCellHeight - 64f, 56f, 6f), "", Theme.SmallSize - 4, Theme.TextColor);
        Marks(option);
        return option;
    }

    private static GameObject Option(Transform parent, string name, Vector2 size)
    {
        var option = UiBuilder.Box(name, parent, new Vector2(0f, 1f), Vector2.Zero, size);
        var face = UiBuilder.Paint(option, Theme.RowColor, Theme.PanelSprite);
        var button = option.AddComponent<Button>();
        // The painted face is the graphic the button uses to show its state.
        button.targetGraphic = face;
        return option;
    }

    /// <summary>
    /// Added after the picture so that the marks are drawn over it. They sit in opposite top
    /// corners because both can show at once, as on a chosen hull the profile does not own; the
    /// panel switches each on or off per render.
    /// </summary>
    private static void Marks(GameObject option)
    {
        var mark = UiBuilder.Box("Checkmark", option.transform, Vector2.One, new Vector2(-6f, -6f), new Vector2(48f, 48f));
        UiBuilder.Icon(mark, Theme.CheckmarkSprite, Theme.Highlight);
        var locked = UiBuilder.Box("Lock", option.transform, new Vector2(0f, 1f), new Vector2(6f, -6f), new Vector2(48f, 48f));
        UiBuilder.Icon(locked, Theme.LockSprite, Theme.DimText);
    }
}
