/*
 * Creates the object tree that a CheckBox works on and fills in its references, leaving the title
 * empty and the grid without toggles. Build makes the row, the title and the grid, and picks one
 * of two toggle templates by the type of box. The toggles themselves come later, when
 * CheckBox.Init instantiates the chosen template under the grid, which runs Toggle. Child names
 * given in Toggle are looked up as text by CheckBox, so both sides must change together.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The check-box groups: the title on the left, the toggles in a grid to its right (one column for
/// the multi-choice form). A toggle has "CheckText", "CheckValue", "Checkmark" and "Background" with "Lock".</summary>
public static class CheckBoxLayout
{
    public const float Spacing = 20f;
    public const float VerticalCellWidth = 640f;
    public const float VerticalCellHeight = 110f;

    /// <summary>
    /// The template needs a parent, since Toggle places its box under it; CheckBox.Init passes the
    /// grid's transform.
    /// </summary>
    public static readonly Prefab TogglePrefab = new("Toggle", parent => Toggle(parent!, false));

    public static readonly Prefab VerticalTogglePrefab = new("Toggle", parent => Toggle(parent!, true));

    public static T Build<T>(Transform parent, string name = "CheckBox") where T : CheckBox, new()
    {
        // Compares the exact type, so a class derived from VerticalCheckBox would get the
        // horizontal form.
        bool vertical = typeof(T) == typeof(VerticalCheckBox);
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        go.rectTransform!.sizeDelta = new Vector2(CheckBox.RowWidth, 200f);
        var row = go.AddComponent<HorizontalLayoutGroup>();
        row.spacing = Spacing;
        row.childControlWidth = true;
        row.childControlHeight = true;
        // With forced expansion off, the title keeps its preferred width and the toggle group, the
        // one child given a flexible width, takes what is left of the row.
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        row.childAlignment = TextAnchor.UpperLeft;
        // The row's height follows its content, so the 200 set above is just a starting size.
        go.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var box = go.AddComponent<T>();
        var title = new GameObject("CheckBoxNameText", typeof(RectTransform));
        title.transform.SetParent(go.transform, false);
        box.checkBoxNameText = UiBuilder.Label(title, "", Theme.BodySize, Theme.Highlight, TextAnchor.UpperLeft);

        var group = new GameObject("ToggleGroup", typeof(RectTransform));
        group.transform.SetParent(go.transform, false);
        group.AddComponent<LayoutElement>().flexibleWidth = 1f;
        var grid = group.AddComponent<GridLayoutGroup>();
        grid.spacing = new Vector2(Spacing, Spacing);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // One column is the starting value; CheckBox.AdapterGrid works out the column count and
        // cell size again when Init runs.
        grid.constraintCount = 1;
        grid.cellSize = vertical ? new Vector2(VerticalCellWidth, VerticalCellHeight) : new Vector2(CheckBox.CellWidth, CheckBox.CellHeight);
        box.toggleGroupTransform = group.transform;
        box.togglePrefab = vertical ? VerticalTogglePrefab : TogglePrefab;
        return box;
    }

    private static GameObject Toggle(Transform parent, bool vertical)
    {
        var go = UiBuilder.Box("Toggle", parent, new Vector2(0f, 1f), Vector2.Zero, new Vector2(CheckBox.CellWidth, CheckBox.CellHeight));
        // The invisible face is the surface that takes the pointer and serves as the button's
        // target graphic, which is why the background below is not a raycast target.
        var face = UiBuilder.Paint(go, Theme.Invisible);
        var background = UiBuilder.Fill("Background", go.transform);
        UiBuilder.Paint(background, Theme.RowColor, Theme.PanelSprite, raycastTarget: false);
        var lockIcon = UiBuilder.Box("Lock", background.transform, new Vector2(0f, 1f), new Vector2(4f, -4f), new Vector2(44f, 44f));
        UiBuilder.Icon(lockIcon, Theme.LockSprite, Theme.DimText);
        // Hidden by default; the lock is a child of the background, so its path from the toggle is
        // "Background/Lock".
        lockIcon.SetActive(false);

        var name = vertical
            ? UiBuilder.Box("CheckText", go.transform, new Vector2(0f, 0.5f), new Vector2(56f, 0f),
                new Vector2(VerticalCellWidth * 0.55f, VerticalCellHeight))
            : UiBuilder.Row("CheckText", go.transform, 0f, CheckBox.CellHeight, 6f);
        UiBuilder.Label(name, "", Theme.SmallSize, Theme.TextColor, vertical ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
        // In the horizontal form the name fills the top 100 of the cell and the value the next 200
        // - 100 = 100, so hiding the value lets the cell shrink to CellHeight without moving the
        // name.
        var value = vertical
            ? UiBuilder.Box("CheckValue", go.transform, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(180f, VerticalCellHeight))
            : UiBuilder.Row("CheckValue", go.transform, CheckBox.CellHeight, CheckBox.CellHeightWithValue - CheckBox.CellHeight, 6f);
        UiBuilder.Label(value, "", Theme.SmallSize, Theme.Highlight, vertical ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter);

        var mark = UiBuilder.Box("Checkmark", go.transform, new Vector2(1f, 1f), new Vector2(-4f, -4f), new Vector2(48f, 48f));
        UiBuilder.Icon(mark, Theme.CheckmarkSprite, Theme.Highlight);
        // Starts unmarked; CheckBox.ChooseToggle switches this object on and off.
        mark.SetActive(false);

        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        return go;
    }
}
