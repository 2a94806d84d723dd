using SkiaSharp;

namespace Exodus.AssetGen.Drawing;

/// <summary>Per-pixel painting (planet surfaces, nebulae) into a bitmap that is then drawn onto the canvas.</summary>
public static class PixelCanvas
{
    /// <summary>Fills a width x height area; the shader returns a straight-alpha colour or null for transparent.</summary>
    public static void Paint(SKCanvas canvas, SKRect destination, int width, int height, Func<int, int, SKColor?> shader)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = new SKColor[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                pixels[y * width + x] = shader(x, y) ?? SKColors.Transparent;
            }
        }
        bitmap.Pixels = pixels;
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), destination, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
