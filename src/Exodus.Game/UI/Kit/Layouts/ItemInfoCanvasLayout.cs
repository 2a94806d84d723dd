/*
 * Builds the tooltip as an object tree in code and hands it out through Prefab. Build puts
 * ItemInfoCanvas on the canvas root and fills its fields with the dialog and its three empty
 * labels, so that component can write the texts without searching for them. The arrow and dialog
 * must stay the canvas's first two children, in that order.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The item tooltip: the arrow first, the dialog second (the service finds them by position);
/// a press anywhere else closes it.</summary>
public static class ItemInfoCanvasLayout
{
    public const float DialogWidth = 720f;
    public const float ArrowHeight = 40f;
    public const float DescriptionTop = 240f;

    public static readonly Prefab Prefab = new("ItemInfoCanvas", _ => Build());

    public static GameObject Build()
    {
        var canvas = UiBuilder.Canvas("ItemInfoCanvas", Theme.ListOrder);
        canvas.AddComponent<HideOnClickOutsize>();
        var info = canvas.AddComponent<ItemInfoCanvas>();

        var arrow = UiBuilder.Centred("Arrow", canvas.transform, new Vector2(56f, ArrowHeight));
        // Centred leaves the pivot in the middle; moving it to the top edge makes the arrow's
        // anchored position mean its top, with the 40 units of height hanging below.
        arrow.rectTransform!.pivot = new Vector2(0.5f, 1f);
        UiBuilder.DownArrow(arrow);

        var dialog = UiBuilder.Centred("ItemInfoDialog", canvas.transform, new Vector2(DialogWidth, 500f));
        dialog.rectTransform!.pivot = new Vector2(0.5f, ItemInfoCanvas.AbovePivot);
        UiBuilder.Panel(dialog);
        info.itemInfoDialog = dialog.rectTransform;
        info.itemNameText = UiBuilder.Label(UiBuilder.Row("ItemNameText", dialog.transform, 60f, 80f, 48f), "", Theme.TitleSize, Theme.Highlight,
            TextAnchor.MiddleLeft);
        info.buffText = UiBuilder.Label(UiBuilder.Row("BuffText", dialog.transform, 150f, 60f, 48f), "", Theme.BodySize, Theme.TextColor,
            TextAnchor.MiddleLeft);
        info.descriptionText = UiBuilder.Label(UiBuilder.Row("DescriptionText", dialog.transform, DescriptionTop, 100f, 48f), "", Theme.BodySize,
            Theme.DimText, TextAnchor.UpperLeft);
        return canvas;
    }
}
