using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The frame shared by the centred dialogs: a canvas, a shade over the page and a panel that grows
/// with its contents, stacked top to bottom.</summary>
public static class DialogLayout
{
    public const int Padding = 48;

    /// <summary>The canvas and its centred panel "Dialog"; the panel's children are laid out as a column.</summary>
    public static GameObject Frame(string canvasName, int sortingOrder, out Transform dialog)
    {
        var canvas = UiBuilder.Canvas(canvasName, sortingOrder);
        UiBuilder.Dimmer(canvas.transform);
        var panel = UiBuilder.Centred("Dialog", canvas.transform, new Vector2(Theme.DialogWidth, 600f));
        UiBuilder.Panel(panel);
        Column(panel, Padding, Theme.Spacing + 10f);
        var fitter = panel.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        dialog = panel.transform;
        return canvas;
    }

    public static void Column(GameObject go, int padding, float spacing)
    {
        var column = go.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(padding, padding, padding, padding);
        column.spacing = spacing;
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        column.childForceExpandHeight = false;
        column.childAlignment = TextAnchor.UpperCenter;
    }

    /// <summary>A text line of the column: its height follows the text.</summary>
    public static Text Text(Transform column, string name, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(column, false);
        return UiBuilder.Label(go, "", size, color, alignment);
    }

    public static Text Title(Transform column) => Text(column, "TitleText", Theme.TitleSize, Theme.Highlight);

    /// <summary>A row of equal buttons at the bottom of the column.</summary>
    public static Transform ButtonRow(Transform column)
    {
        var go = new GameObject("Buttons", typeof(RectTransform));
        go.transform.SetParent(column, false);
        var row = go.AddComponent<HorizontalLayoutGroup>();
        row.spacing = Theme.Spacing + 10f;
        row.childControlWidth = true;
        row.childControlHeight = true;
        row.childForceExpandWidth = true;
        row.childForceExpandHeight = true;
        row.childAlignment = TextAnchor.MiddleCenter;
        var element = go.AddComponent<LayoutElement>();
        element.preferredHeight = Theme.ButtonHeight;
        element.minHeight = Theme.ButtonHeight;
        return go.transform;
    }

    /// <summary>A button of a button row; its first listener closes the canvas when asked to.</summary>
    public static Button RowButton(Transform row, string name, string caption, out Text captionText, GameObject? closes = null)
    {
        var button = UiBuilder.Button(name, row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, Theme.ButtonHeight), caption,
            out captionText);
        button.gameObject.AddComponent<LayoutElement>().flexibleWidth = 1f;
        if (closes != null)
        {
            button.onClick.AddListener(() => closes.SetActive(false));
        }
        return button;
    }
}
