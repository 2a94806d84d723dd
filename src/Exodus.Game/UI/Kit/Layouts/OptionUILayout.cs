/*
 * Builds one option row, with the OptionUI component on its root, where ObjectPools looks for it
 * when it makes or recycles a row. Build creates the backgrounds, the text and the decorations as
 * children, stores them in the component's fields and connects the three buttons to its click
 * methods. Sibling order is drawing order, so the order of creation matters.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The option row: its height follows the text; the selected face carries a cyan mark on its left edge;
/// the lock, progress, corner tip, red dot and the two small buttons sit on top.</summary>
public static class OptionUILayout
{
    public const int TextSize = 56;
    public const float MarkWidth = 14f;

    public static readonly Prefab Prefab = new("OptionUI", parent => Build(parent));

    public static GameObject Build(Transform? parent)
    {
        var go = new GameObject("OptionUI", typeof(RectTransform));
        // A null parent is allowed and leaves the row as a root object.
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.rectTransform!.sizeDelta = new Vector2(1000f, 160f);
        // This image on the root catches touches for the whole row; the faces, labels and icons
        // above it have raycasts off, so a press on them still reaches the option button added at
        // the end.
        var hit = UiBuilder.Paint(go, Theme.Invisible);
        var row = go.AddComponent<OptionUI>();
        var column = go.AddComponent<VerticalLayoutGroup>();
        // The right padding of 150 keeps the text clear of the lock, which covers 40 to 104 units
        // from the right edge. Top and bottom add 56 to the height, so a text 100 high asks for a
        // row of 156.
        column.padding = new RectOffset(48, 150, 28, 28);
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        column.childForceExpandHeight = false;

        // Both faces are created before the text so that they are drawn behind it.
        row.unSelectedImage = Overlay(UiBuilder.Fill("UnSelectedImage", go.transform));
        UiBuilder.Paint(row.unSelectedImage, Theme.RowColor, Theme.PanelSprite, raycastTarget: false);
        row.selectedImage = Overlay(UiBuilder.Fill("SelectedImage", go.transform));
        UiBuilder.Paint(row.selectedImage, Theme.SelectedRowColor, raycastTarget: false);
        var mark = UiBuilder.Box("Mark", row.selectedImage.transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(MarkWidth, 100f));
        var markRect = mark.rectTransform!;
        // Stretching the anchors replaces the fixed height of 100 with 70% of the face: a row 160
        // high gets a mark of 112. The x offset of 10 stays, so the mark spans 10 to 24 units from
        // the left.
        markRect.anchorMin = new Vector2(0f, 0.15f);
        markRect.anchorMax = new Vector2(0f, 0.85f);
        markRect.sizeDelta = new Vector2(MarkWidth, 0f);
        UiBuilder.Paint(mark, Theme.Highlight, raycastTarget: false);

        var textObject = new GameObject("OptionDescriptionText", typeof(RectTransform));
        textObject.transform.SetParent(go.transform, false);
        row.optionDescriptionText = UiBuilder.Label(textObject, "", TextSize, Theme.TextColor, TextAnchor.MiddleLeft);

        row.lockImage = Overlay(UiBuilder.Box("LockImage", go.transform, new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(64f, 64f)));
        UiBuilder.Icon(row.lockImage, Theme.LockSprite, Theme.DimText);
        row.progressText = UiBuilder.Label(Overlay(UiBuilder.Box("ProgressText", go.transform, new Vector2(1f, 1f), new Vector2(-24f, -16f),
            new Vector2(240f, 50f))),
            "", Theme.SmallSize, Theme.Highlight, TextAnchor.UpperRight);
        row.rightDownTipText = UiBuilder.Label(Overlay(UiBuilder.Box("RightDownTipText", go.transform, new Vector2(1f, 0f), new Vector2(-24f, 12f),
            new Vector2(300f, 50f))),
            "", Theme.SmallSize, Theme.DimText, TextAnchor.LowerRight);
        row.redPoint = Overlay(UiBuilder.Box("RedPoint", go.transform, new Vector2(1f, 1f), new Vector2(-8f, -8f), new Vector2(32f, 32f)));
        UiBuilder.Icon(row.redPoint, Theme.RedPointSprite, Theme.Danger);

        var watch = UiBuilder.Button("WatchAdBtn", go.transform, new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(200f, 90f), "",
            out var caption);
        caption.fontSize = Theme.SmallSize;
        watch.onClick.AddListener(row.OnClickWatchAdBtn);
        row.watchAdBtn = Overlay(watch.gameObject);
        // Shares its right-hand spot with the watch button and, being created later, is drawn over
        // it when both are active.
        var delete = UiBuilder.Button("DeleteBtn", go.transform, new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(90f, 90f), "删", out _);
        delete.onClick.AddListener(row.OnClickDeleteBtn);
        row.deleteBtn = Overlay(delete.gameObject);

        var button = go.AddComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.AddListener(row.OnClickOption);
        return go;
    }

    /// <summary>Keeps a decoration out of the row's column so only the text sets the row's height.</summary>
    private static GameObject Overlay(GameObject go)
    {
        // Every direct child of the row except the text has to pass through here, or the column
        // would stack it as another line. The mark needs no such step because its parent, the
        // selected face, has no layout group.
        go.AddComponent<LayoutElement>().ignoreLayout = true;
        return go;
    }
}
