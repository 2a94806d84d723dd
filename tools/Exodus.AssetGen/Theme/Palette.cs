using SkiaSharp;

namespace Exodus.AssetGen.Theme;

/// <summary>The one look of every picture: dark space, cyan accents, quality colours for items.</summary>
public static class Palette
{
    public static readonly SKColor SpaceDeep = new(0x05, 0x08, 0x0F);
    public static readonly SKColor SpaceNavy = new(0x0B, 0x15, 0x24);
    public static readonly SKColor PanelFill = new(0x0E, 0x1A, 0x2C);
    public static readonly SKColor PanelLight = new(0x1A, 0x2E, 0x48);
    public static readonly SKColor Cyan = new(0x00, 0xFE, 0xFE);
    public static readonly SKColor CyanDim = new(0x0A, 0x8C, 0x9C);
    public static readonly SKColor Ice = new(0xE8, 0xF4, 0xFF);
    public static readonly SKColor Red = new(0xFF, 0x4D, 0x4D);
    public static readonly SKColor DeepRed = new(0x8A, 0x10, 0x18);
    public static readonly SKColor Amber = new(0xFF, 0xB3, 0x47);
    public static readonly SKColor Green = new(0x4C, 0xD9, 0x7B);
    public static readonly SKColor Violet = new(0xA0, 0x6C, 0xF0);
    public static readonly SKColor SteelDark = new(0x2A, 0x33, 0x42);
    public static readonly SKColor Steel = new(0x5E, 0x6B, 0x7D);
    public static readonly SKColor SteelLight = new(0xB4, 0xC2, 0xD2);
    public static readonly SKColor EngineBlue = new(0x4F, 0xC8, 0xFF);

    /// <summary>Item quality colours; the words are the ones the item background names use.</summary>
    public static readonly IReadOnlyList<(string Word, SKColor Color)> Qualities = new[]
    {
        ("白", new SKColor(0xC8, 0xD0, 0xDA)),
        ("绿", new SKColor(0x4C, 0xD9, 0x7B)),
        ("蓝", new SKColor(0x3F, 0xA9, 0xF5)),
        ("紫", new SKColor(0xB2, 0x6C, 0xF0)),
        ("橙", new SKColor(0xF5, 0xA2, 0x3F)),
        ("红", new SKColor(0xF0, 0x52, 0x4F)),
        ("灰", new SKColor(0x6B, 0x74, 0x80)),
    };

    /// <summary>Colour of a quality 1 to 6; any other quality is grey, as the tiles show it.</summary>
    public static SKColor ForQuality(int quality) => quality is >= 1 and <= 6 ? Qualities[quality - 1].Color : Qualities[6].Color;

    public static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>A colour from hue (degrees), saturation and value in [0, 1].</summary>
    public static SKColor FromHsv(float hue, float saturation, float value, byte alpha = 255) =>
        SKColor.FromHsv(((hue % 360f) + 360f) % 360f, saturation * 100f, value * 100f, alpha);
}
