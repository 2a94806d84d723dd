using Exodus.AssetGen.Core;
using SkiaSharp;

namespace Exodus.AssetGen.Drawing;

/// <summary>Anti-aliased paints and the few strokes every painter shares (glows, stars, mirrored outlines).</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Shader(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    public static SKShader Radial(SKPoint center, float radius, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(center, Math.Max(radius, 0.01f), new[] { inner, outer }, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(center, Math.Max(radius, 0.01f), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    /// <summary>A soft light: the colour at the centre fading to nothing at the radius.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = Shader(Radial(new SKPoint(x, y), radius,
            new[] { color, color.WithAlpha((byte)(color.Alpha * 0.35f)), color.WithAlpha(0) }, new[] { 0f, 0.4f, 1f }));
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Scattered stars of varied size and warmth; a few get a halo.</summary>
    public static void Stars(SKCanvas canvas, Rng rng, SKRect area, int count, float maxRadius)
    {
        using var paint = Fill(SKColors.White);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right);
            float y = rng.Range(area.Top, area.Bottom);
            float size = MathF.Pow(rng.Range(0f, 1f), 3f);
            float r = 0.4f + size * maxRadius;
            var tint = Palette(rng.Range(0f, 1f));
            byte alpha = (byte)(90 + 165 * rng.Range(0.3f, 1f));
            paint.Color = tint.WithAlpha(alpha);
            canvas.DrawCircle(x, y, r, paint);
            if (size > 0.55f)
            {
                Glow(canvas, x, y, r * 5f, tint.WithAlpha(70));
            }
        }
    }

    private static SKColor Palette(float t) => t switch
    {
        < 0.6f => new SKColor(0xDD, 0xEE, 0xFF),
        < 0.8f => new SKColor(0x9F, 0xF6, 0xFF),
        < 0.93f => new SKColor(0xFF, 0xE9, 0xC4),
        _ => new SKColor(0xFF, 0xB8, 0xA8),
    };

    /// <summary>A closed outline symmetric about x = cx from its right half, listed top to bottom.</summary>
    public static SKPath Mirrored(float cx, IReadOnlyList<SKPoint> rightHalf)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx, rightHalf[0].Y);
        foreach (var p in rightHalf)
        {
            path.LineTo(cx + p.X, p.Y);
        }
        for (int i = rightHalf.Count - 1; i >= 0; i--)
        {
            path.LineTo(cx - rightHalf[i].X, rightHalf[i].Y);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>A closed outline of straight edges through the corners in order.</summary>
    public static SKPath ClosedPath(params (float X, float Y)[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners.Skip(1))
        {
            builder.LineTo(x, y);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A rounded rectangle inset by half the stroke so the border stays inside the picture.</summary>
    public static SKRect Inset(int width, int height, float inset) => new(inset, inset, width - inset, height - inset);
}
