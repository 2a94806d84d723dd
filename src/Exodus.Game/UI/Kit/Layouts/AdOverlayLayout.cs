/*
 * Assembles the canvas of the simulated rewarded video in code and returns its AdOverlay
 * component. Build lays down the backdrop, the video panel with its two fixed lines, the countdown
 * and the close button, in that order. The countdown and close texts start empty and are handed to
 * the overlay, whose OnClickCloseBtn receives the button's clicks.
 */
using Exodus.Engine;
using Exodus.Game.Services.Ads;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The simulated video: an opaque full-screen canvas above every dialog (tips stay on top), a "screen" with
/// the caption and the countdown, and the close button in the top-right corner.</summary>
public static class AdOverlayLayout
{
    /// <summary>
    /// Derived from the pop-up order, so the overlay keeps its lead of 10 if that order is changed.
    /// </summary>
    public const int SortOrder = Theme.PopUpOrder + 10;

    public static readonly Color Backdrop = new(2, 4, 10);
    public static readonly Color Screen = new(16, 40, 72);

    public static AdOverlay Build()
    {
        var canvas = UiBuilder.Canvas("AdOverlayCanvas", SortOrder);
        var overlay = canvas.AddComponent<AdOverlay>();
        UiBuilder.Paint(UiBuilder.Fill("Background", canvas.transform), Backdrop);
        var screen = UiBuilder.Centred("Video", canvas.transform, new Vector2(960f, 560f), new Vector2(0f, 80f));
        UiBuilder.Paint(screen, Screen, Theme.PanelSprite, raycastTarget: false);
        UiBuilder.Label(UiBuilder.Row("Caption", screen.transform, 150f, 90f, Theme.Margin), "广告（模拟）", Theme.TitleSize + 8,
            Theme.Highlight);
        UiBuilder.Label(UiBuilder.Row("Note", screen.transform, 270f, 60f, Theme.Margin), "这是一段模拟的激励视频", Theme.BodySize,
            Theme.DimText);
        // Sits below the video panel: 560 high and raised by 80, the panel reaches down to -200
        // from the centre, while this line, 70 high at -300, reaches up to -265.
        overlay.countdownText = UiBuilder.Label(UiBuilder.Centred("Countdown", canvas.transform, new Vector2(900f, 70f),
            new Vector2(0f, -300f)), "", Theme.BodySize, Theme.TextColor);
        var close = UiBuilder.Button("CloseBtn", canvas.transform, new Vector2(1f, 1f), new Vector2(-Theme.Margin, -Theme.Margin),
            new Vector2(320f, Theme.ButtonHeight), "", out var caption);
        caption.fontSize = Theme.SmallSize;
        overlay.closeText = caption;
        close.onClick.AddListener(overlay.OnClickCloseBtn);
        return overlay;
    }
}
