/*
 * Paints creature portraits that have no human outline. Insectoid, Arachnid and Aquatic share one
 * pattern: CreatureLook.Draw picks colours from the random source within a hue range, then
 * PortraitFrame's Draw receives a callback that paints the body back to front. Insectoid and
 * Aquatic also search the row's text for Chinese keywords that choose a variant. Coordinates are
 * offsets from the centre C, and paired parts are made by a loop over side, -1 for left and 1 for
 * right. The colours must be picked before the callback, which uses them throughout.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Portraits.PortraitFrame;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>Creatures without a human outline: insects, spiders and sea life.</summary>
public static class BeastPainters
{
    public static void Insectoid(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        bool bee = text.Contains("蜂", StringComparison.Ordinal);
        // The first match wins: a text with both the shell and the sand keyword takes the shell's
        // range of 0 to 18. Without a keyword the hue lies between 60 and 130.
        var (hueFrom, hueTo) = bee ? (38f, 48f) : text.Contains("甲壳", StringComparison.Ordinal) ? (0f, 18f)
            : text.Contains("沙", StringComparison.Ordinal) ? (28f, 40f) : (60f, 130f);
        var look = CreatureLook.Draw(rng, hueFrom, hueTo, 0.75f, 0.75f);
        Draw(canvas, look, closeup, () =>
        {
            // Carapace plates for shoulders.
            using (var plate = Lit(look.Shade(0.3f), C, C + 110, 80))
            {
                for (int i = 0; i < 3; i++)
                {
                    // Plates start 104 pixels below the centre and step down by 26, less than
                    // their half-height of 30, so they overlap without gaps. Half-widths shrink
                    // from 118 to 110 and 102.
                    canvas.DrawOval(C, C + 104 + i * 26, 118 - i * 8, 30, plate);
                }
            }
            using (var antenna = Paints.Stroke(look.Shade(0.2f), 4f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(C + side * 14, C - 50);
                    builder.CubicTo(C + side * 30, C - 110, C + side * 70, C - 120, C + side * 92, C - 100);
                    using var path = builder.Detach();
                    canvas.DrawPath(path, antenna);
                    // Sits exactly on the end point of the curve above, so the two positions have
                    // to move together.
                    Paints.Glow(canvas, C + side * 92, C - 100, 10, look.Light);
                }
            }
            // Lists one half of the outline with x as the distance from the centre line. The first
            // and last points have x = 0, so the two halves meet at the crown and the chin.
            using var head = Paints.Mirrored(C, new[]
            {
                new SKPoint(0, C - 62), new SKPoint(34, C - 56), new SKPoint(56, C - 20), new SKPoint(44, C + 30), new SKPoint(18, C + 56),
                new SKPoint(0, C + 60),
            });
            using (var shell = Lit(look.Body, C, C, 64))
            {
                canvas.DrawPath(head, shell);
            }
            // One paint serves the bands and the centre seam, so a bee gets a thick dark seam too,
            // while other insects get a thin line.
            using (var seam = Paints.Stroke(look.Shade(bee ? 0.85f : 0.5f), bee ? 9f : 2.5f))
            {
                if (bee)
                {
                    // The hive's black bands across the head.
                    canvas.DrawLine(C - 40, C - 44, C + 40, C - 44, seam);
                    canvas.DrawLine(C - 44, C + 28, C + 44, C + 28, seam);
                }
                canvas.DrawLine(C, C - 60, C, C + 10, seam);
            }
            foreach (float side in new[] { -1f, 1f })
            {
                float x = C + side * 34, y = C - 14;
                // The glow is wider than the eye, so painting it first leaves a lit halo around
                // the eye.
                Paints.Glow(canvas, x, y, 40, look.Light.WithAlpha(120));
                using var eye = Paints.Fill(Palette.Lerp(look.Light, SKColors.Black, 0.35f));
                canvas.DrawOval(x, y, 24, 30, eye);
                using var facet = Paints.Fill(Palette.Lerp(look.Light, SKColors.White, 0.3f).WithAlpha(200));
                for (int r = -3; r <= 3; r++)
                {
                    for (int c = -2; c <= 2; c++)
                    {
                        // Odd rows shift by four, half the spacing of eight, for a honeycomb look.
                        // The remainder of a negative odd row is -1, not 1, which is why the test
                        // compares with 0.
                        float fx = x + c * 8 + (r % 2 == 0 ? 0 : 4), fy = y + r * 7;
                        // Keeps dots inside an ellipse slightly smaller than the eye. At r = 3, c
                        // = 2 the offset is (20, 21), giving 0.83 + 0.56, so that dot is dropped;
                        // at r = 1 the sum is 0.89 and it stays.
                        if (Sq((fx - x) / 22) + Sq((fy - y) / 28) < 1)
                        {
                            canvas.DrawCircle(fx, fy, 2.2f, facet);
                        }
                    }
                }
            }
            using var mandible = Paints.Fill(look.Shade(0.55f));
            foreach (float side in new[] { -1f, 1f })
            {
                // The jaws reach C + 86 while the head ends at C + 60, so they hang below it, and
                // they come last to lie over the shell.
                using var path = Paints.ClosedPath((C + side * 10, C + 40), (C + side * 34, C + 50), (C + side * 22, C + 86), (C + side * 4, C + 74),
                    (C + side * 14, C + 64));
                canvas.DrawPath(path, mandible);
            }
        });
    }

    public static void Arachnid(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 260f, 340f, 0.45f, 0.45f);
        Draw(canvas, look, closeup, () =>
        {
            using (var web = Paints.Stroke(Palette.Ice.WithAlpha(50), 1.5f))
            {
                for (int i = 0; i < 12; i++)
                {
                    // Twelve spokes, 30 degrees apart. The web is painted first so that legs and
                    // body cover it.
                    float a = i * MathF.PI / 6f;
                    canvas.DrawLine(C, C, C + MathF.Cos(a) * 200, C + MathF.Sin(a) * 200, web);
                }
                // Yields six rings, from 40 to 180, all within the spokes' length of 200.
                for (int r = 40; r < 200; r += 28)
                {
                    canvas.DrawCircle(C, C, r, web);
                }
            }
            using (var leg = Paints.Stroke(look.Shade(0.3f), 9f))
            {
                for (int i = 0; i < 4; i++)
                {
                    foreach (float side in new[] { -1f, 1f })
                    {
                        // The four legs of a side fan out at -60, -24, 12 and 48 degrees. The
                        // cosine pushes the knee outward and the sine moves it up or down.
                        float a = (-60f + i * 36f) * MathF.PI / 180f;
                        float kx = C + side * (60 + MathF.Cos(a) * 50), ky = C + MathF.Sin(a) * 70 - 30;
                        // The foot lies at least 70 pixels below its knee, and 8 more for each
                        // further leg. The first goes from a knee at about C - 91 to C - 21, the
                        // last from C + 22 to C + 116.
                        float fx = C + side * (104 + MathF.Cos(a) * 26), fy = ky + 70 + i * 8;
                        // Legs begin 30 pixels from the centre, inside the body's outline; the
                        // body is painted afterwards and hides the roots.
                        canvas.DrawLine(C + side * 30, C + 10, kx, ky, leg);
                        canvas.DrawLine(kx, ky, fx, fy, leg);
                    }
                }
            }
            using (var body = Lit(look.Body, C, C + 10, 60))
            {
                canvas.DrawOval(C, C + 10, 56, 60, body);
            }
            using (var hair = Paints.Stroke(look.Tint(0.2f).WithAlpha(140), 1.5f))
            {
                for (int i = 0; i < 36; i++)
                {
                    float a = i * MathF.PI / 18f;
                    // Bristles stand every ten degrees. They start 4 pixels inside the body's edge
                    // and end 6 outside, so they look rooted in it.
                    canvas.DrawLine(C + MathF.Cos(a) * 52, C + 10 + MathF.Sin(a) * 56, C + MathF.Cos(a) * 62, C + 10 + MathF.Sin(a) * 66, hair);
                }
            }
            var red = Palette.Lerp(Palette.Red, look.Light, 0.2f);
            Eye(canvas, C - 15, C - 8, 11, red, false);
            Eye(canvas, C + 15, C - 8, 11, red, false);
            // Three mirrored pairs of smaller eyes join the two large ones to make eight. Each
            // entry holds the offset from the centre and the radius, so keep left and right in
            // step.
            foreach (var (dx, dy, r) in new[] { (-34f, -20f, 6f), (34f, -20f, 6f), (-8f, -30f, 5f), (8f, -30f, 5f), (-26f, 6f, 5f), (26f, 6f, 5f) })
            {
                Eye(canvas, C + dx, C + dy, r, red, false);
            }
            using var fang = Paints.Fill(Palette.Lerp(look.Body, SKColors.White, 0.6f));
            foreach (float side in new[] { -1f, 1f })
            {
                using var path = Paints.ClosedPath((C + side * 6, C + 28), (C + side * 22, C + 30), (C + side * 10, C + 66));
                canvas.DrawPath(path, fang);
            }
        });
    }

    public static void Aquatic(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 170f, 250f, 0.6f, 0.65f);
        // Either keyword selects the soft body with arms; any other text gives a fish.
        bool tentacles = text.Contains("软体", StringComparison.Ordinal) || text.Contains("水母", StringComparison.Ordinal);
        bool lure = text.Contains("发光", StringComparison.Ordinal) || text.Contains("灯笼", StringComparison.Ordinal);
        Draw(canvas, look, closeup, () =>
        {
            using (var bubble = Paints.Stroke(Palette.Ice.WithAlpha(120), 2f))
            {
                for (int i = 0; i < 7; i++)
                {
                    // Takes x, y and radius from the random source in that order, 21 values for
                    // seven bubbles. It uses the same source as the look, so reordering these
                    // calls changes the picture.
                    canvas.DrawCircle(rng.Range(20f, 236f), rng.Range(20f, 140f), rng.Range(3f, 9f), bubble);
                }
            }
            if (tentacles)
            {
                Tentacles(canvas, look);
                using var mantle = Lit(look.Body, C, C - 20, 72);
                // Comes after the arms, so it hides the roots of the four inner ones.
                canvas.DrawOval(C, C - 24, 70, 78, mantle);
                Eye(canvas, C - 30, C + 8, 14, look.Light, true);
                Eye(canvas, C + 30, C + 8, 14, look.Light, true);
                // Leaves the callback before the fish parts, so a text naming both a jellyfish and
                // a glow gets no lure.
                return;
            }
            using (var fin = Paints.Fill(look.Tint(0.2f).WithAlpha(200)))
            using (var ray = Paints.Stroke(look.Shade(0.3f), 2f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    // The inner edge lies within the body's half-width of 66, and the body painted
                    // later covers the joint. The same holds for the base of the dorsal fin.
                    using var path = Paints.ClosedPath((C + side * 58, C - 30), (C + side * 118, C - 70), (C + side * 124, C + 10),
                        (C + side * 60, C + 20));
                    canvas.DrawPath(path, fin);
                    for (int i = 0; i < 4; i++)
                    {
                        // Four rays leave one root and end at heights C - 60, C - 38, C - 16 and C
                        // + 6, spreading across the fin.
                        canvas.DrawLine(C + side * 60, C - 5, C + side * 120, C - 60 + i * 22, ray);
                    }
                }
            }
            using (var dorsal = Paints.ClosedPath((C - 20, C - 70), (C + 4, C - 120), (C + 26, C - 66)))
            using (var dorsalFill = Paints.Fill(look.Shade(0.2f)))
            {
                canvas.DrawPath(dorsal, dorsalFill);
            }
            using (var body = Lit(look.Body, C, C, 74))
            {
                canvas.DrawOval(C, C + 4, 66, 76, body);
            }
            using (var belly = Paints.Fill(look.Tint(0.45f).WithAlpha(160)))
            {
                canvas.DrawOval(C, C + 44, 40, 34, belly);
            }
            using (var gill = Paints.Stroke(look.Shade(0.5f), 3f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    for (int i = 0; i < 3; i++)
                    {
                        // Each further slit moves seven pixels outward, at 44, 51 and 58 from the
                        // centre line.
                        canvas.DrawArc(new SKRect(C + side * 44 - 10 + side * i * 7, C + 4, C + side * 44 + 10 + side * i * 7, C + 40),
                            side > 0 ? 270 : 90,
                            180, false, gill);
                    }
                }
            }
            Eye(canvas, C - 36, C - 16, 17, look.Light, false);
            Eye(canvas, C + 36, C - 16, 17, look.Light, false);
            using (var mouth = Paints.Fill(look.Shade(0.75f)))
            {
                canvas.DrawOval(C, C + 40, 26, 12, mouth);
            }
            using (var tooth = Paints.Fill(Palette.Ice))
            {
                for (int i = -2; i <= 2; i++)
                {
                    // Five teeth, nine pixels apart, hang from the upper lip with their tips at C
                    // + 38. They follow the mouth so that they show against its dark fill.
                    using var path = Paints.ClosedPath((C + i * 9 - 3, C + 30), (C + i * 9 + 3, C + 30), (C + i * 9, C + 38));
                    canvas.DrawPath(path, tooth);
                }
            }
            if (lure)
            {
                using var stalk = Paints.Stroke(look.Shade(0.2f), 4f);
                using var builder = new SKPathBuilder();
                builder.MoveTo(C, C - 70);
                // The stalk rises from the top of the head and bends over to the right, ending at
                // C - 92, inside the bulb of radius 8 centred at C - 88.
                builder.CubicTo(C + 10, C - 120, C + 60, C - 120, C + 66, C - 92);
                using var path = builder.Detach();
                canvas.DrawPath(path, stalk);
                Paints.Glow(canvas, C + 66, C - 88, 34, Palette.Amber);
                using var bulb = Paints.Fill(new SKColor(0xFF, 0xF0, 0xB0));
                canvas.DrawCircle(C + 66, C - 88, 8, bulb);
            }
        });
    }

    private static void Tentacles(SKCanvas canvas, CreatureLook look)
    {
        using var arm = Paints.Stroke(look.Shade(0.25f), 12f);
        for (int i = 0; i < 6; i++)
        {
            // Six arms start 24 pixels apart, from C - 60 to C + 60, symmetric about the centre.
            float x = C - 60 + i * 24;
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, C + 30);
            // The ends sway 18 pixels to the left for even arms and to the right for odd ones, so
            // neighbours don't run parallel.
            builder.CubicTo(x - 20, C + 80, x + 24, C + 100, x + (i % 2 == 0 ? -18 : 18), C + 140);
            using var path = builder.Detach();
            canvas.DrawPath(path, arm);
        }
    }

    /// <summary>
    /// Squares a value for the ellipse test that places the insect's eye facets.
    /// </summary>
    private static float Sq(float v) => v * v;
}
