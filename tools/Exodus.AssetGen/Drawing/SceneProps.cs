/*
 * Draws scene elements straight onto the caller's canvas with the gradients, strokes and paths of
 * Paints. The methods are independent and work in the canvas's current coordinates. WarpStreaks
 * alone takes an Rng, so its count shifts what later users of that generator receive. Vignette
 * darkens what is already painted, so it belongs after the rest of the scene.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Drawing;

/// <summary>Props for wide story pictures: shaded planets, small ships, warp streaks, rings of light.</summary>
public static class SceneProps
{
    public static void Planet(SKCanvas canvas, float x, float y, float r, SKColor color, SKColor atmosphere)
    {
        Paints.Glow(canvas, x, y, r * 1.25f, atmosphere.WithAlpha(110));
        // The light centre is 0.45 r left of and above the middle, about 0.64 r away, so the far
        // edge lies 1.64 r from it and just reaches the dark stop at 1.6 r.
        using var body = Paints.Shader(Paints.Radial(new SKPoint(x - r * 0.45f, y - r * 0.45f), r * 1.6f,
            new[] { Palette.Lerp(color, SKColors.White, 0.35f), color, Palette.Lerp(color, SKColors.Black, 0.85f) }, new[] { 0f, 0.45f, 1f }));
        canvas.DrawCircle(x, y, r, body);
    }

    /// <summary>A small ship pointing along the angle (degrees, 0 = up) with its engine glow.</summary>
    public static void Ship(SKCanvas canvas, float x, float y, float size, float angle, SKColor hull, SKColor engine)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        // Before rotation the nose points to negative y, so the glow at positive y stays behind
        // the ship at any angle.
        Paints.Glow(canvas, 0, size * 0.55f, size * 0.5f, engine.WithAlpha(200));
        using var path = Paints.ClosedPath(
            (0, -size * 0.6f),
            (size * 0.32f, size * 0.45f),
            (0, size * 0.3f),
            (-size * 0.32f, size * 0.45f));
        using var fill = Paints.Fill(hull);
        canvas.DrawPath(path, fill);
        canvas.Restore();
    }

    /// <summary>Light streaks radiating from a vanishing point, as seen when jumping faster than light.</summary>
    public static void WarpStreaks(SKCanvas canvas, Rng rng, float cx, float cy, float reach, int count, SKColor color)
    {
        using var streak = Paints.Stroke(color, 2f);
        for (int i = 0; i < count; i++)
        {
            float a = rng.Range(0f, 2f * MathF.PI);
            // The outer radius is built on the inner one, so a streak never inverts: a reach of
            // 100 starts at 8 to 50 and adds 15 to 60.
            float r0 = rng.Range(reach * 0.08f, reach * 0.5f), r1 = r0 + rng.Range(reach * 0.15f, reach * 0.6f);
            streak.StrokeWidth = rng.Range(1f, 3.5f);
            streak.Color = color.WithAlpha((byte)rng.Range(80f, 230f));
            canvas.DrawLine(cx + MathF.Cos(a) * r0, cy + MathF.Sin(a) * r0, cx + MathF.Cos(a) * r1, cy + MathF.Sin(a) * r1, streak);
        }
    }

    public static void Ring(SKCanvas canvas, float x, float y, float r, SKColor color, float width)
    {
        using var ring = Paints.Stroke(color, width);
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, width);
        canvas.DrawCircle(x, y, r, ring);
    }

    /// <summary>A picture's dark edges, which keep overlaid text readable.</summary>
    public static void Vignette(SKCanvas canvas, int width, int height)
    {
        // Two clear stops leave the middle untouched: at 1000 by 500 the radius is 700 and
        // darkening starts at 385.
        using var shade = Paints.Shader(Paints.Radial(new SKPoint(width / 2f, height / 2f), Math.Max(width, height) * 0.7f,
            new[] { SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(170) }, new[] { 0f, 0.55f, 1f }));
        canvas.DrawRect(new SKRect(0, 0, width, height), shade);
    }
}
