/*
 * Pins how a window of any shape is fitted to a canvas 1080 units wide and at least 1920 high. The
 * first three tests give CanvasFit window sizes and compare its scale, offset, point mapping and
 * pixel bounds with worked numbers. The last goes through a headless engine to show that Screen
 * and a live Canvas follow the same arithmetic.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Platform;

public sealed class CanvasFitTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1080 and height / 1920, the canvas height is
    /// height / scale, and left is half the width that remains. For 541 x 960 the scale is 960 /
    /// 1920 = 0.5, the canvas takes 540 pixels, and left is 0.5.
    /// </summary>
    [Theory]
    // Tall windows: the canvas spans the width and its height follows the window.
    [InlineData(540, 960, 0.5f, 1920f, 0f)]
    [InlineData(1080, 1920, 1f, 1920f, 0f)]
    [InlineData(720, 1600, 2f / 3f, 2400f, 0f)]
    // Wider than 9:16: the whole 1080 x 1920 canvas at the window's height, centred.
    [InlineData(541, 960, 0.5f, 1920f, 0.5f)]
    [InlineData(1000, 600, 0.3125f, 1920f, 331.25f)]
    [InlineData(800, 800, 800f / 1920f, 1920f, 175f)]
    [InlineData(1920, 1080, 0.5625f, 1920f, 656.25f)]
    public void TheCanvasKeepsItsWidthInTallWindowsAndItsHeightInWideOnes(int width, int height, float scale, float canvasHeight, float left)
    {
        var fit = new CanvasFit(width, height);
        Assert.Equal(scale, fit.Scale, 5);
        Assert.Equal(canvasHeight, fit.CanvasHeight, 3);
        Assert.Equal(left, fit.Left, 3);
        // The whole canvas is always inside the window.
        Assert.InRange(fit.Left + 1080f * fit.Scale, 0f, width + 0.001f);
        Assert.Equal(height, fit.CanvasHeight * fit.Scale, 2);
    }

    /// <summary>
    /// The expected units are x = (px - left) / scale and y = (height - py) / scale. In a 1000 x
    /// 600 window, pixel 100 gives (100 - 331.25) / 0.3125 = -740.
    /// </summary>
    [Theory]
    // Window pixel (y down) -> canvas unit (y up).
    [InlineData(540, 960, 0f, 960f, 0f, 0f)]
    [InlineData(540, 960, 135f, 240f, 270f, 1440f)]
    [InlineData(1000, 600, 331.25f, 600f, 0f, 0f)]
    [InlineData(1000, 600, 500f, 300f, 540f, 960f)]
    [InlineData(1000, 600, 668.75f, 0f, 1080f, 1920f)]
    // Beside the canvas: outside 0..1080, so nothing there can be hit.
    [InlineData(1000, 600, 100f, 300f, -740f, 960f)]
    [InlineData(800, 800, 175f, 400f, 0f, 960f)]
    public void WindowPixelsAndCanvasUnitsMapBothWays(int width, int height, float px, float py, float cx, float cy)
    {
        var fit = new CanvasFit(width, height);
        var canvas = fit.ToCanvas(px, py);
        Assert.Equal(cx, canvas.X, 2);
        Assert.Equal(cy, canvas.Y, 2);
        var back = fit.ToPixels(canvas);
        Assert.Equal(px, back.X, 2);
        Assert.Equal(py, back.Y, 2);
    }

    /// <summary>
    /// Fractional edges are rounded outwards: at 1000 x 600 the canvas spans 331.25 to 668.75, so
    /// the bounds run from 331 to 669, which is 338 wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(1000, 600, 331, 338)]
    [InlineData(800, 800, 175, 450)]
    public void ThePixelBoundsCoverTheCanvasAndTheWholeHeight(int width, int height, int left, int boundsWidth)
    {
        Assert.Equal(new Rectangle(left, 0, boundsWidth, height), new CanvasFit(width, height).PixelBounds);
    }

    [Fact]
    public void TheScreenSizesItsCanvasesAndMapsThePointerThroughTheSameFit()
    {
        using var host = new HeadlessHost(windowWidth: 1000, windowHeight: 600);
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        // Screen reports canvas units, not the 1000 x 600 window pixels.
        Assert.Equal((1080f, 1920f), (Screen.width, Screen.height));
        Assert.Equal(new Vector2(1080f, 1920f), canvas.GetComponent<RectTransform>()!.rect.size);
        Assert.Equal(new Vector2(540f, 960f), Screen.FromPixels(500f, 300f));

        Screen.SetWindowSize(540, 1200);
        // No frame runs between the resize and this check, so the canvas must already have its new
        // size: scale 0.5 and 1200 / 0.5 = 2400 units high.
        Assert.Equal(new Vector2(1080f, 2400f), canvas.GetComponent<RectTransform>()!.rect.size);
        Assert.Equal(new Vector2(540f, 1200f), Screen.FromPixels(270f, 600f));
    }
}
