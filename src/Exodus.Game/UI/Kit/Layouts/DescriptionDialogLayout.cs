/*
 * Builds the speech bubble and its arrow, with the text sized by a TextAdapter and the bubble
 * around it by a TextChildAdapter. It sets sizes, pivots and limits but leaves the text empty and
 * the position at the default.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The text bubble over a target: the bubble first, its arrow second.</summary>
public static class DescriptionDialogLayout
{
    public const float ArrowHeight = 57f;

    public static readonly Prefab Prefab = new("DescriptionDialogCanvas", _ => Build());

    public static GameObject Build()
    {
        var canvas = UiBuilder.Canvas("DescriptionDialogCanvas", Theme.ListOrder);
        var bubble = UiBuilder.Centred("Bubble", canvas.transform, new Vector2(400f, 120f));
        // With the pivot at its bottom centre, the bubble grows upwards and evenly to both sides
        // as its text changes.
        bubble.rectTransform!.pivot = new Vector2(0.5f, 0f);
        UiBuilder.Panel(bubble);
        var text = UiBuilder.Label(UiBuilder.Centred("Text", bubble.transform, new Vector2(340f, 60f)), "", Theme.BodySize, Theme.TextColor);
        text.gameObject.AddComponent<TextAdapter>().horizontal = true;
        var fit = bubble.AddComponent<TextChildAdapter>();
        fit.horizontal = true;
        fit.offsetX = 30f;
        fit.offsetY = 20f;
        // Leaves one screen margin on each side; the width is read once, when the bubble is built.
        fit.maxX = Screen.width - 2f * UIManager.ScreenMargin;

        var arrow = UiBuilder.Centred("Arrow", canvas.transform, new Vector2(56f, ArrowHeight));
        // Pivoted at its top centre, so the arrow hangs down from the point where it is placed.
        arrow.rectTransform!.pivot = new Vector2(0.5f, 1f);
        UiBuilder.DownArrow(arrow);
        return canvas;
    }
}
