/*
 * Builds a tip panel with one wrapping text child and a TextChildAdapter that fits the panel to
 * it. Prefab passes on the parent it is given.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>One tip: a small panel that follows its child text. Tips never catch touches.</summary>
public static class UpTipLayout
{
    public static readonly Prefab Prefab = new("UpTip", parent => Build(parent));

    public static GameObject Build(Transform? parent)
    {
        // Without a parent the tip gets a canvas of its own, but the return value is still the
        // tip, so the canvas is reached through its parent.
        var holder = parent ?? UiBuilder.Canvas("UpTipCanvas", Theme.TipOrder).transform;
        var tip = UiBuilder.Centred("UpTip", holder, new Vector2(400f, 100f));
        UiBuilder.Paint(tip, Theme.PanelColor, Theme.PanelSprite, raycastTarget: false);
        var text = UiBuilder.Label(UiBuilder.Centred("Text", tip.transform, new Vector2(320f, 60f)), "", Theme.BodySize, Theme.TextColor);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        var fit = tip.AddComponent<TextChildAdapter>();
        fit.horizontal = true;
        fit.offsetX = 40f;
        fit.offsetY = 10f;
        return tip;
    }
}
