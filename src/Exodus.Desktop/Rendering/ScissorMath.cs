using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Rendering;

/// <summary>Converts canvas rectangles (y up) to window pixel rectangles (y down) for the scissor test, cut to
/// the canvas's own area so nothing spills onto the backdrop beside it.</summary>
public static class ScissorMath
{
    public static Rectangle ToPixels(Rect canvas, CanvasFit fit)
    {
        var topLeft = fit.ToPixels(new Vector2(canvas.xMin, canvas.yMax));
        var bottomRight = fit.ToPixels(new Vector2(canvas.xMax, canvas.yMin));
        var bounds = fit.PixelBounds;
        int left = Math.Clamp((int)MathF.Round(topLeft.X), bounds.Left, bounds.Right);
        int right = Math.Clamp((int)MathF.Round(bottomRight.X), left, bounds.Right);
        int top = Math.Clamp((int)MathF.Round(topLeft.Y), bounds.Top, bounds.Bottom);
        int bottom = Math.Clamp((int)MathF.Round(bottomRight.Y), top, bounds.Bottom);
        return new Rectangle(left, top, right - left, bottom - top);
    }
}
