/*
 * Draws the digits 0 to 3 as line paths, each stroked three times on a square canvas. Entries
 * lists the pictures, Digit paints one, and DigitPath supplies its centre line. The path
 * coordinates assume a 256 px canvas and do not scale with Size.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The battle countdown digits 0 to 3, drawn as glowing strokes (no font involved).</summary>
public sealed class CountdownFamily : IAssetFamily
{
    public const int Size = 256;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        for (int digit = 0; digit <= 3; digit++)
        {
            // The loop variable is shared by the lambdas, so each needs its own copy; otherwise a
            // callback run after the loop would see 4.
            int d = digit;
            yield return new PictureEntry("Images/Battle/Number" + digit, Size, Size, (c, _) => Digit(c, d));
        }
    }

    private static void Digit(SKCanvas canvas, int digit)
    {
        using var path = DigitPath(digit);
        // Strokes go from widest to narrowest, 44, 26 and 9, so each later one leaves a band of
        // the earlier one visible.
        using (var glow = Paints.Stroke(Palette.Cyan.WithAlpha(90), 44f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
            canvas.DrawPath(path, glow);
        }
        using (var body = Paints.Stroke(Palette.Cyan, 26f))
        {
            canvas.DrawPath(path, body);
        }
        using var core = Paints.Stroke(Palette.Ice, 9f);
        canvas.DrawPath(path, core);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose.
    /// </summary>
    private static SKPath DigitPath(int digit)
    {
        using var b = new SKPathBuilder();
        switch (digit)
        {
            case 0:
                b.AddOval(new SKRect(78, 40, 178, 216), SKPathDirection.Clockwise);
                break;
            case 1:
                b.MoveTo(100, 74);
                b.LineTo(136, 42);
                b.LineTo(136, 214);
                // A second MoveTo starts a separate contour, so the foot bar is not joined to the
                // stem.
                b.MoveTo(98, 214);
                b.LineTo(172, 214);
                break;
            case 2:
                b.MoveTo(80, 84);
                b.CubicTo(84, 30, 178, 30, 176, 88);
                b.CubicTo(174, 128, 110, 160, 80, 214);
                b.LineTo(180, 214);
                break;
            // Draws the 3, and would also draw it for a number without a case.
            default:
                b.MoveTo(82, 70);
                b.CubicTo(100, 30, 176, 34, 172, 82);
                b.CubicTo(170, 112, 140, 124, 116, 126);
                b.CubicTo(150, 126, 180, 142, 176, 176);
                b.CubicTo(172, 226, 96, 228, 80, 186);
                break;
        }
        return b.Detach();
    }
}
