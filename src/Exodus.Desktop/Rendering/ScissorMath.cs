using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Rendering;

/// <summary>Converts canvas rectangles (y up) to window pixel rectangles (y down) for the scissor test.</summary>
public static class ScissorMath
{
    public static Rectangle ToPixels(Rect canvas, float scale, float canvasHeight, int pixelWidth, int pixelHeight)
    {
        int left = (int)MathF.Round(canvas.xMin * scale);
        int right = (int)MathF.Round(canvas.xMax * scale);
        int top = (int)MathF.Round((canvasHeight - canvas.yMax) * scale);
        int bottom = (int)MathF.Round((canvasHeight - canvas.yMin) * scale);
        left = Math.Clamp(left, 0, pixelWidth);
        right = Math.Clamp(right, left, pixelWidth);
        top = Math.Clamp(top, 0, pixelHeight);
        bottom = Math.Clamp(bottom, top, pixelHeight);
        return new Rectangle(left, top, right - left, bottom - top);
    }
}
