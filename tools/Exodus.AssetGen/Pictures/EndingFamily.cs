/*
 * Lists six ending pictures at 960 by 540, followed by blurred versions of the first five. Draw
 * picks a scene by ending number, layers backdrop, props and glows, and finishes with a vignette.
 * A blurred entry holds the sharp entry it derives from and the Blurred method, which turns a
 * finished bitmap into a dark, soft copy. Scenes that use random placement take their values from
 * the generator passed in, so the order of those calls affects the result.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The ending pictures, one per ending family (guardian, faster than light, escape, lost, extinction,
/// faith), and blurred forms of the five the main menu shows before an ending is reached.</summary>
public sealed class EndingFamily : IAssetFamily
{
    public const int Width = 960;
    public const int Height = 540;
    /// <summary>
    /// Must not exceed the number of sharp pictures, six, because it bounds an index into that
    /// list.
    /// </summary>
    public const int MenuRecords = 5;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        // Kept as a list because the blurred entries below refer back to these same objects by
        // index.
        var sharp = new List<PictureEntry>();
        for (int index = 0; index < 6; index++)
        {
            // A copy per pass, since the lambda runs later and would otherwise see the final loop
            // value, 6.
            int i = index;
            sharp.Add(new PictureEntry("Images/Ending/Ending" + i, Width, Height, (c, rng) => Draw(c, rng, i)));
        }
        foreach (var entry in sharp)
        {
            yield return entry;
        }
        for (int index = 0; index < MenuRecords; index++)
        {
            yield return new DerivedPictureEntry("Images/Ending/EndingBlurry" + index, sharp[index], Blurred);
        }
    }

    private static void Draw(SKCanvas canvas, Rng rng, int ending)
    {
        switch (ending)
        {
            case 0:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x10, 0x6A, 0x8A));
                SceneProps.Planet(canvas, 480, 300, 110, new SKColor(0x2E, 0x7A, 0x5A), Palette.Cyan);
                SceneProps.Ring(canvas, 480, 300, 170, Palette.Cyan.WithAlpha(200), 4f);
                // Twelve ships stand 30 degrees apart on the ring's radius of 170. For i = 3 the
                // position is (480, 470) and the angle passed is 90 + 180 = 270 degrees.
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6f;
                    SceneProps.Ship(canvas, 480 + MathF.Cos(a) * 170, 300 + MathF.Sin(a) * 170, 22, a * 180f / MathF.PI + 180f, Palette.SteelLight,
                        Palette.Cyan);
                }
                break;
            case 1:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x2A, 0x4A, 0xAA), 0.4f);
                SceneProps.WarpStreaks(canvas, rng, 480, 270, 560, 420, Palette.Ice);
                Paints.Glow(canvas, 480, 270, 120, Palette.Cyan.WithAlpha(220));
                SceneProps.Ship(canvas, 480, 300, 60, 0, Palette.SteelLight, Palette.Cyan);
                break;
            case 2:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x6A, 0x1A, 0x2A));
                // Centred on the bottom left corner, so just a quarter of the glow falls on the
                // canvas.
                Paints.Glow(canvas, 0, Height, 520, Palette.Red.WithAlpha(150));
                // The centre (-80, 620) lies outside the picture, which leaves a single arc in
                // view.
                SceneProps.Ring(canvas, -80, Height + 80, 460, Palette.Red.WithAlpha(170), 5f);
                for (int i = 0; i < 7; i++)
                {
                    // Each ship sits 48 px right of and 22 px above the one before, give or take
                    // 10 px. The last one is based at (848, 118).
                    SceneProps.Ship(canvas, 560 + i * 48 + rng.Range(-10f, 10f), 250 - i * 22 + rng.Range(-10f, 10f), 26, 60, Palette.SteelLight,
                        Palette.EngineBlue);
                }
                break;
            case 3:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x20, 0x28, 0x3A), 0.3f, 300);
                SceneProps.Ship(canvas, 520, 290, 42, 118, Palette.Steel, new SKColor(0x30, 0x40, 0x50));
                using (var trail = Paints.Stroke(Palette.Steel.WithAlpha(90), 2f))
                {
                    // Dashes of 10 px with gaps of 12 px; the line ends at (500, 280), just short
                    // of the ship's centre.
                    trail.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 12f }, 0);
                    canvas.DrawLine(120, 160, 500, 280, trail);
                }
                break;
            case 4:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x5A, 0x10, 0x10));
                SceneProps.Planet(canvas, 480, 290, 130, new SKColor(0x5A, 0x2A, 0x22), Palette.Red);
                using (var crack = Paints.Stroke(new SKColor(0xFF, 0x7A, 0x3A), 4f))
                {
                    // The crack is a random walk: each segment starts where the last ended, moves
                    // down 15 to 32 px and mostly drifts right. After nine segments y lies between
                    // 315 and 468.
                    float x = 420, y = 180;
                    for (int i = 0; i < 9; i++)
                    {
                        float nx = x + rng.Range(-10f, 40f), ny = y + rng.Range(15f, 32f);
                        canvas.DrawLine(x, y, nx, ny, crack);
                        (x, y) = (nx, ny);
                    }
                }
                Paints.Glow(canvas, 480, 290, 200, Palette.Red.WithAlpha(90));
                break;
            // Serves ending 5, and any number without its own case.
            default:
                SpaceBackdrop.Draw(canvas, rng, Width, Height, new SKColor(0x4A, 0x14, 0x5A));
                Paints.Glow(canvas, 480, 270, 230, Palette.Violet.WithAlpha(150));
                using (var eye = Paints.Stroke(Palette.Red, 6f))
                {
                    canvas.DrawOval(480, 270, 190, 70, eye);
                }
                using (var iris = Paints.Fill(Palette.Red))
                {
                    canvas.DrawCircle(480, 270, 44, iris);
                }
                for (int i = 0; i < 9; i++)
                {
                    // The loop index goes to the sine as radians, which lifts and drops the row by
                    // up to 14 px.
                    SceneProps.Ship(canvas, 140 + i * 85, 470 + MathF.Sin(i) * 14, 24, 0, new SKColor(0x3A, 0x2A, 0x44), Palette.Red);
                }
                break;
        }
        // Comes after the switch so that it covers the whole scene, whichever case ran.
        SceneProps.Vignette(canvas, Width, Height);
    }

    /// <summary>A heavy blur and a darker tone: the ending is hinted at, not shown.</summary>
    private static SKBitmap Blurred(SKBitmap source)
    {
        // Matches the source's size and pixel format. It is not disposed here because it is handed
        // to the caller.
        var result = new SKBitmap(source.Info);
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Black);
        using var image = SKImage.FromBitmap(source);
        // Clamp repeats the border pixels, so the blur does not pull in emptiness from outside the
        // picture. The tint has alpha 110 of 255, about 43 percent, so a red value of 200 ends
        // near 116.
        using var paint = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(22f, 22f, SKShaderTileMode.Clamp),
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x05, 0x08, 0x0F, 110), SKBlendMode.SrcOver),
        };
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        // Completes pending drawing before the bitmap is handed back.
        canvas.Flush();
        return result;
    }
}
