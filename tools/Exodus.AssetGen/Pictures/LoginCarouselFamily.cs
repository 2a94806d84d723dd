/*
 * Produces three login pictures of one fixed size by pairing each output path with a drawing
 * method. Entries only describes the work: a drawing method runs when its entry's callback is
 * invoked with a canvas and a random source. All three paint a space backdrop first, then their
 * subject, and finish with a vignette over everything.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The login carousel's three entry pictures: this game first, then the two other entries.</summary>
public sealed class LoginCarouselFamily : IAssetFamily
{
    /// <summary>
    /// The scenes mix these constants with absolute positions such as 740 or 520, so a new size
    /// also means placing the subjects again.
    /// </summary>
    public const int Width = 800;
    public const int Height = 450;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new PictureEntry("Images/Login/GameIcon0", Width, Height, (c, rng) => Flight(c, rng));
        yield return new PictureEntry("Images/Login/GameIcon1", Width, Height, (c, rng) => OceanWorld(c, rng));
        yield return new PictureEntry("Images/Login/GameIcon2", Width, Height, (c, rng) => Crystals(c, rng));
    }

    private static void Flight(SKCanvas canvas, Rng rng)
    {
        SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x0A, 0x4A, 0x6A));
        // The centre lies 120 left of the canvas, so only the right part of the ring shows; the
        // glow repeats the same numbers to stay aligned with it.
        SceneProps.Ring(canvas, -120, Height / 2f, 330, Palette.Red.WithAlpha(180), 5f);
        Paints.Glow(canvas, -120, Height / 2f, 330, Palette.DeepRed.WithAlpha(120));
        for (int i = 0; i < 9; i++)
        {
            // Nine ships advance 38 at a time from x = 380 to 684, each shifted by up to 8, while
            // the sine spreads them between 190 and 290 in height.
            SceneProps.Ship(canvas, 380 + i * 38 + rng.Range(-8f, 8f), 240 + MathF.Sin(i * 1.3f) * 50, 26, 90, Palette.SteelLight, Palette.Cyan);
        }
        Paints.Glow(canvas, 740, 200, 40, Palette.Cyan.WithAlpha(230));
        SceneProps.Vignette(canvas, Width, Height);
    }

    private static void OceanWorld(SKCanvas canvas, Rng rng)
    {
        SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x1A, 0x5A, 0x7A), 0.35f);
        // The centre is below the bottom edge at 450, so only the upper part is visible, as a
        // broad horizon.
        SceneProps.Planet(canvas, 400, 520, 380, new SKColor(0x1C, 0x6A, 0xA8), new SKColor(0x8F, 0xE8, 0xFF));
        SceneProps.Planet(canvas, 640, 110, 40, new SKColor(0xE8, 0xC8, 0xA0), new SKColor(0xFF, 0xE0, 0xB0));
        SceneProps.Vignette(canvas, Width, Height);
    }

    private static void Crystals(SKCanvas canvas, Rng rng)
    {
        SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x4A, 0x2A, 0x7A));
        for (int i = 0; i < 7; i++)
        {
            // Random values are taken in the order x, h, w. Centres can come as close as 55 while
            // widths reach 60, so a later crystal may cover part of an earlier one.
            float x = 120 + i * 95 + rng.Range(-20f, 20f), h = rng.Range(120f, 300f), w = rng.Range(30f, 60f);
            // A five-cornered column standing on the bottom edge. For h = 200 the tip is at y =
            // 250, the shoulders at 290 and the base at 450.
            using var crystal = Paints.ClosedPath(
                (x, Height - h),
                (x + w / 2, Height - h * 0.8f),
                (x + w / 2, Height),
                (x - w / 2, Height),
                (x - w / 2, Height - h * 0.8f));
            using var fill = Paints.Shader(Paints.Linear(new SKPoint(x, Height - h), new SKPoint(x, Height), Palette.Violet.WithAlpha(230),
                new SKColor(0x20, 0x10, 0x40)));
            canvas.DrawPath(crystal, fill);
            using var edge = Paints.Stroke(Palette.Lerp(Palette.Violet, SKColors.White, 0.5f), 2f);
            canvas.DrawPath(crystal, edge);
        }
        SceneProps.Vignette(canvas, Width, Height);
    }
}
