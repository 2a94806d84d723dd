using Exodus.AssetGen.Core;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Drawing;

/// <summary>The shared deep-space backdrop: a dark gradient, a noise nebula in a chosen tint, and stars.</summary>
public static class SpaceBackdrop
{
    /// <summary>Nebula detail is computed at a quarter of the size and smoothed up: it is soft anyway.</summary>
    private const int Step = 4;

    public static void Draw(SKCanvas canvas, Rng rng, int width, int height, SKColor nebula, float nebulaStrength = 0.55f,
        int starsPerMegapixel = 900)
    {
        var noise = new Noise(rng);
        float scale = 3f / Math.Max(width, height);
        int w = width / Step + 1, h = height / Step + 1;
        PixelCanvas.Paint(canvas, new SKRect(0, 0, w * Step, h * Step), w, h, (x, y) =>
        {
            var back = Palette.Lerp(Palette.SpaceNavy, Palette.SpaceDeep, y / (float)h);
            float n = noise.Fbm(x * Step * scale, y * Step * scale, 0.5f, 5);
            float density = Math.Clamp((n + 0.15f) * 1.6f, 0f, 1f);
            return Palette.Lerp(back, nebula, nebulaStrength * density * density);
        });
        int stars = (int)(starsPerMegapixel * width * (long)height / 1_000_000);
        Paints.Stars(canvas, rng, new SKRect(0, 0, width, height), stars, 1.8f);
    }
}
