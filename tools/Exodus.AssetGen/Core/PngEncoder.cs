/*
 * Runs drawing code on a fresh transparent bitmap and turns the pixels into PNG bytes, either in
 * one call or from a bitmap the caller already has.
 */
using SkiaSharp;

namespace Exodus.AssetGen.Core;

/// <summary>Renders onto an RGBA bitmap and encodes it as PNG without any metadata, so equal pixels give equal bytes.</summary>
public static class PngEncoder
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap RenderBitmap(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] Encode(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = RenderBitmap(width, height, draw);
        return Encode(bitmap);
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        // Level 9 is the strongest compression; PNG is lossless, so it costs time but changes no
        // pixel.
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9);
        using var data = pixmap.Encode(options) ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }
}
