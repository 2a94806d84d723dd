using Exodus.Desktop.Rendering;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Tests.Rendering;

public sealed class ScissorMathTests
{
    [Theory]
    // A canvas rectangle near the bottom lands near the bottom of the window (pixel y grows downwards).
    [InlineData(540, 960, 0f, 0f, 1080f, 100f, 0, 910, 540, 50)]
    [InlineData(540, 960, 100f, 1800f, 200f, 120f, 50, 0, 100, 60)]
    // Parts outside the window are cut off; a rectangle wholly outside becomes empty.
    [InlineData(540, 960, -100f, -100f, 300f, 200f, 0, 910, 100, 50)]
    [InlineData(540, 960, 2000f, 0f, 100f, 100f, 540, 910, 0, 50)]
    // A wide window: the canvas is 540 pixels wide from x = 230, and clips never reach the backdrop beside it.
    [InlineData(1000, 960, 0f, 0f, 1080f, 100f, 230, 910, 540, 50)]
    [InlineData(1000, 960, 100f, 1800f, 200f, 120f, 280, 0, 100, 60)]
    [InlineData(1000, 960, -400f, 0f, 600f, 1920f, 230, 0, 100, 960)]
    [InlineData(1000, 960, 1200f, 0f, 100f, 100f, 770, 910, 0, 50)]
    public void CanvasRectanglesMapToWindowPixels(int windowWidth, int windowHeight, float x, float y, float w, float h, int px, int py, int pw,
        int ph)
    {
        var pixels = ScissorMath.ToPixels(new Rect(x, y, w, h), new CanvasFit(windowWidth, windowHeight));
        Assert.Equal(new Rectangle(px, py, pw, ph), pixels);
    }
}
