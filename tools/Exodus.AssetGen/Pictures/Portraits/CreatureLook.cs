using Exodus.AssetGen.Core;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>The colours of one creature: its body within the hues its kind allows, a contrasting light for eyes
/// and glows, the backdrop and the clothing of a bust.</summary>
public sealed record CreatureLook(SKColor Body, SKColor Light, SKColor Backlight, SKColor Suit, float Hue)
{
    public static CreatureLook Draw(Rng rng, float hueFrom, float hueTo, float saturation, float value)
    {
        float hue = rng.Range(hueFrom, hueTo);
        return new CreatureLook(
            Palette.FromHsv(hue, saturation * rng.Range(0.8f, 1.1f), value * rng.Range(0.85f, 1.1f)),
            Palette.FromHsv(hue + rng.Range(120f, 240f), 0.75f, 1f),
            Palette.FromHsv(hue + rng.Range(-30f, 30f), 0.7f, 0.6f),
            Palette.FromHsv(hue + 180f + rng.Range(-40f, 40f), 0.4f, 0.3f),
            hue);
    }

    public SKColor Shade(float t) => Palette.Lerp(Body, SKColors.Black, t);

    public SKColor Tint(float t) => Palette.Lerp(Body, SKColors.White, t);
}
