/*
 * Paints two portrait subjects, a tree creature and a mushroom creature, on a 256-unit square
 * whose centre C is 128. Each method first picks its random look, then hands PortraitFrame.Draw a
 * callback that runs once, after the backdrop and before the frame, inside the rounded clip.
 * Shapes go down back to front, so the order of the blocks decides what covers what. Random values
 * come from one rng in sequence, partly inside the callback, so adding or moving a draw changes
 * what the later ones receive.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Portraits.PortraitFrame;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>Rooted and spore-bearing life: tree folk and fungi.</summary>
public static class FloraPainters
{
    /// <summary>
    /// A close-up shows only about x 33 to 223 and y 14 to 203 of these coordinates, so the roots,
    /// which flare out below y = 238, are cut off there.
    /// </summary>
    public static void Plant(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 20f, 40f, 0.55f, 0.45f);
        float leafHue = rng.Range(85f, 140f);
        var leafColor = Palette.FromHsv(leafHue, 0.65f, 0.7f);
        // The copy changes the backlight alone; the callback still reads the look drawn above.
        Draw(canvas, look with { Backlight = Palette.FromHsv(110f, 0.6f, 0.5f) }, closeup, () =>
        {
            // A trunk for a body, roots spreading at the bottom.
            using (var trunk = Lit(look.Body, C, C + 110, 80))
            {
                using var path = Paints.ClosedPath((C - 40, C + 50), (C + 40, C + 50), (C + 60, C + 110), (C + 120, Size), (C - 120, Size),
                    (C - 60, C + 110));
                canvas.DrawPath(path, trunk);
            }
            using (var leaf = Paints.Fill(leafColor))
            using (var vein = Paints.Stroke(Palette.Lerp(leafColor, SKColors.Black, 0.35f), 2f))
            {
                for (int i = 0; i < 11; i++)
                {
                    // Angles run from 190 to 350 degrees, and with y pointing down that is the arc
                    // over the head. Leaf 5 sits at 270, is turned by 360 and so stands upright;
                    // its tip reaches y = -18, where the clip trims it.
                    float a = (190f + i * 16f) * MathF.PI / 180f;
                    float x = C + MathF.Cos(a) * 70, y = C - 30 + MathF.Sin(a) * 62;
                    // Save and Restore give each leaf a fresh transform; without them the shifts
                    // and turns would pile up.
                    canvas.Save();
                    canvas.Translate(x, y);
                    canvas.RotateDegrees(a * 180f / MathF.PI + 90f);
                    // Hue steps through -12, 0 and +12 while brightness alternates between 0.55
                    // and 0.75, so neighbours differ. This replaces the paint's first colour;
                    // leafColor itself lives on only in the veins.
                    leaf.Color = Palette.FromHsv(leafHue + (i % 3 - 1) * 12f, 0.65f, 0.55f + i % 2 * 0.2f);
                    canvas.DrawOval(0, -24, 16, 30, leaf);
                    canvas.DrawLine(0, 4, 0, -50, vein);
                    canvas.Restore();
                }
            }
            using (var face = Lit(look.Tint(0.1f), C, C, 60))
            {
                canvas.DrawOval(C, C, 50, 62, face);
            }
            using (var bark = Paints.Stroke(look.Shade(0.5f), 3f))
            {
                for (int i = -2; i <= 2; i++)
                {
                    // Outer grooves start and end 8 units closer to the middle per step, which
                    // keeps them inside the face oval.
                    canvas.DrawLine(C + i * 16, C - 56 + Math.Abs(i) * 8, C + i * 18 + 4, C - 30, bark);
                    canvas.DrawLine(C + i * 16, C + 30, C + i * 14 - 3, C + 56 - Math.Abs(i) * 8, bark);
                }
            }
            using (var hollow = Paints.Fill(look.Shade(0.8f)))
            {
                canvas.DrawOval(C - 20, C - 8, 11, 13, hollow);
                canvas.DrawOval(C + 20, C - 8, 11, 13, hollow);
                canvas.DrawOval(C, C + 30, 14, 7, hollow);
            }
            Paints.Glow(canvas, C - 20, C - 8, 12, Palette.Green);
            Paints.Glow(canvas, C + 20, C - 8, 12, Palette.Green);
            using var bud = Paints.Fill(Palette.FromHsv(rng.Range(300f, 380f), 0.5f, 1f));
            for (int i = 0; i < 4; i++)
            {
                // The four buds sit at 215, 252, 289 and 326 degrees, in the gap between the face
                // and the leaves, and share one colour.
                float a = (215f + i * 37f) * MathF.PI / 180f;
                canvas.DrawCircle(C + MathF.Cos(a) * 58, C - 24 + MathF.Sin(a) * 56, 6, bud);
            }
        });
    }

    public static void Fungal(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 270f, 400f, 0.5f, 0.7f);
        // Fixed rather than random: the stalk, gills and mouth look alike in each portrait, while
        // the cap, eyes and spores follow the look.
        var stem = new SKColor(0xE8, 0xDC, 0xC4);
        Draw(canvas, look, closeup, () =>
        {
            using (var stalk = Lit(stem, C, C + 80, 70))
            {
                using var path = Paints.ClosedPath((C - 34, C - 10), (C + 34, C - 10), (C + 44, C + 90), (C + 100, Size), (C - 100, Size),
                    (C - 44, C + 90));
                canvas.DrawPath(path, stalk);
            }
            using (var gills = Paints.Stroke(Palette.Lerp(stem, SKColors.Black, 0.35f), 2f))
            {
                for (int i = -8; i <= 8; i++)
                {
                    // The gills narrow from 88 units either side of the centre to 24, which lies
                    // within the stalk's half-width of 34, so they must follow the stalk to show
                    // on it.
                    canvas.DrawLine(C + i * 11, C - 30, C + i * 3, C - 6, gills);
                }
            }
            // A domed cap wider than the head, with pale spots.
            using (var cap = Lit(look.Body, C, C - 60, 100))
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(C - 112, C - 26);
                // The control points at C - 130 lift the dome only to C - 104; the second curve
                // comes back along a shallow arch to form the underside.
                builder.CubicTo(C - 104, C - 130, C + 104, C - 130, C + 112, C - 26);
                builder.CubicTo(C + 60, C - 40, C - 60, C - 40, C - 112, C - 26);
                builder.Close();
                using var path = builder.Detach();
                canvas.DrawPath(path, cap);
            }
            using (var spot = Paints.Fill(look.Tint(0.7f).WithAlpha(230)))
            {
                foreach (var (x, y, r) in new[] { (-60f, -60f, 11f), (-18f, -88f, 14f), (30f, -70f, 9f), (70f, -50f, 12f), (4f, -52f, 7f) })
                {
                    // Each spot takes two random values, x before y, so a sixth spot would also
                    // move the spores drawn later.
                    canvas.DrawCircle(C + x + rng.Range(-6f, 6f), C + y + rng.Range(-4f, 4f), r, spot);
                }
            }
            Eye(canvas, C - 18, C + 22, 9, look.Light, false);
            Eye(canvas, C + 18, C + 22, 9, look.Light, false);
            using (var mouth = Paints.Stroke(Palette.Lerp(stem, SKColors.Black, 0.5f), 3f))
            {
                canvas.DrawArc(new SKRect(C - 12, C + 38, C + 12, C + 54), 20, 140, false, mouth);
            }
            using var spore = Paints.Fill(look.Light.WithAlpha(200));
            for (int i = 0; i < 18; i++)
            {
                float x = rng.Range(14f, 242f), y = rng.Range(14f, 200f);
                // Keeps spores clear of the face: only the side strips beyond 100 units from the
                // centre and the band above y = 30 pass. A rejected position is not retried, so
                // the count varies and can be anything up to 18.
                if (MathF.Abs(x - C) > 100 || y < 30)
                {
                    Paints.Glow(canvas, x, y, 8, look.Light.WithAlpha(120));
                    canvas.DrawCircle(x, y, 2.5f, spore);
                }
            }
        });
    }
}
