/*
 * Lists a tile background for each pairing of a quality colour with an item shape, named by the
 * quality word followed by the shape name. Draw lays a gradient panel, a glow, a border, a top
 * highlight and two corner brackets over each other, with positions taken from the tile's size.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The 28 tile backgrounds: seven quality colours times four footprints.</summary>
public sealed class ItemBackgroundFamily : IAssetFamily
{
    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        foreach (var (word, color) in Palette.Qualities)
        {
            for (int shape = 0; shape < ItemShapes.Names.Length; shape++)
            {
                // These locals, like color, are new in each pass, so the lambda can capture them
                // without a copy.
                var (w, h) = ItemShapes.SizeOf(shape);
                yield return new PictureEntry("Images/ItemBackground/" + word + ItemShapes.Names[shape], w, h, (canvas, _) =>
                    Draw(canvas, w, h, color));
            }
        }
    }

    private static void Draw(SKCanvas canvas, int w, int h, SKColor quality)
    {
        // The 4 px inset leaves room for the border, whose 3 px stroke reaches 1.5 px outside the
        // box.
        var box = Paints.Inset(w, h, 4f);
        using (var fill = Paints.Shader(Paints.Linear(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                   Palette.Lerp(Palette.PanelFill, quality, 0.12f), Palette.Lerp(Palette.PanelFill, quality, 0.42f))))
        {
            canvas.DrawRoundRect(box, 14, 14, fill);
        }
        // Sits below the middle, at 62 percent of the height, and is sized by the shorter side so
        // that long tiles do not get an oversized glow.
        Paints.Glow(canvas, w / 2f, h * 0.62f, Math.Min(w, h) * 0.55f, quality.WithAlpha(70));
        using (var border = Paints.Stroke(quality, 3f))
        {
            canvas.DrawRoundRect(box, 14, 14, border);
        }
        using (var highlight = Paints.Stroke(SKColors.White.WithAlpha(60), 2f))
        {
            // Starts 18 px in, past the 14 px corner rounding, so the line stays on the straight
            // part.
            canvas.DrawLine(box.Left + 18, box.Top + 7, box.Right - 18, box.Top + 7, highlight);
        }
        using var corner = Paints.Stroke(Palette.Lerp(quality, SKColors.White, 0.5f), 3f);
        const float arm = 14f;
        canvas.DrawLine(box.Left + 8, box.Bottom - 8, box.Left + 8 + arm, box.Bottom - 8, corner);
        canvas.DrawLine(box.Left + 8, box.Bottom - 8, box.Left + 8, box.Bottom - 8 - arm, corner);
        canvas.DrawLine(box.Right - 8, box.Bottom - 8, box.Right - 8 - arm, box.Bottom - 8, corner);
        canvas.DrawLine(box.Right - 8, box.Bottom - 8, box.Right - 8, box.Bottom - 8 - arm, corner);
    }
}
