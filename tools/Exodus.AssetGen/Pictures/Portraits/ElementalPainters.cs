/*
 * Paints beings without ordinary flesh onto a Skia canvas, using the centre C and extent Size of
 * PortraitFrame. Each painter settles its variant flags and colours first, then passes
 * PortraitFrame's Draw a callback that layers the figure from back to front. Several callbacks
 * also draw random values while painting, so the order of those steps affects the picture as well
 * as the layering. Where a shape must stay inside an outline, the clip is wrapped in Save and
 * Restore so that later strokes, eyes and rings are not cut.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Portraits.PortraitFrame;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>Life that is not flesh: stone and crystal, machines, light, whole planets, liquid mimics and shadows.</summary>
public static class ElementalPainters
{
    public static void Crystal(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        // The variants are tested in the order lava, ice, stone, so a text with both 熔岩 and 冰
        // becomes lava. 高温 is not among the words that select the crystal kind; it just switches a
        // text already routed here to lava.
        bool lava = text.Contains("熔岩", StringComparison.Ordinal) || text.Contains("高温", StringComparison.Ordinal);
        bool ice = text.Contains("冰", StringComparison.Ordinal);
        bool stone = text.Contains("岩石", StringComparison.Ordinal);
        var look = lava ? CreatureLook.Draw(rng, 0f, 25f, 0.5f, 0.3f)
            : ice ? CreatureLook.Draw(rng, 190f, 215f, 0.25f, 0.95f)
            : stone ? CreatureLook.Draw(rng, 25f, 45f, 0.2f, 0.55f)
            : CreatureLook.Draw(rng, 0f, 360f, 0.55f, 0.85f);
        // Lava glows amber whatever Light was drawn; the other variants use their own Light for
        // the eyes and the halo.
        var glow = lava ? Palette.Amber : look.Light;
        Draw(canvas, look, closeup, () =>
        {
            using (var shard = Paints.Fill(look.Shade(0.3f)))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    for (int i = 0; i < 3; i++)
                    {
                        // Shards step outward by 30 and shrink by 10: the first spans 30 to 70
                        // with its tip at C + 40, the third 90 to 130 with its tip at C + 60.
                        // Neighbouring bases overlap by 10, leaving no gap along the bottom.
                        using var path = Paints.ClosedPath((C + side * (30 + i * 30), Size), (C + side * (50 + i * 30), C + 40 + i * 10),
                            (C + side * (70 + i * 30), Size));
                        canvas.DrawPath(path, shard);
                    }
                }
            }
            // The head as facets around a centre, each lit a little differently.
            var rim = new[] { (0f, -78f), (44f, -58f), (58f, -6f), (40f, 50f), (0f, 70f), (-40f, 50f), (-58f, -6f), (-44f, -58f) };
            using var facet = Paints.Fill(look.Body);
            for (int i = 0; i < rim.Length; i++)
            {
                var (x0, y0) = rim[i];
                // The modulo closes the fan: the last facet joins point 7 back to point 0.
                var (x1, y1) = rim[(i + 1) % rim.Length];
                // Shading runs round the rim. Facet 6, at the upper left, gets 0 and is lightest,
                // while facet 5 gets 7/8 and is darkest, before a jitter of up to 0.08. The float
                // cast matters, since integer division would give 0 for the whole rim.
                facet.Color = Palette.Lerp(look.Tint(0.35f), look.Shade(0.5f), (i + 2) % rim.Length / (float)rim.Length + rng.Range(-0.08f, 0.08f));
                using var path = Paints.ClosedPath((C, C - 4), (C + x0, C + y0), (C + x1, C + y1));
                canvas.DrawPath(path, facet);
            }
            // Lava cracks are drawn thicker and stronger than plain crystal edges. The lines
            // follow the joins between facets, so they must come after the fill.
            using (var edge = Paints.Stroke((lava ? glow : look.Tint(0.6f)).WithAlpha((byte)(lava ? 230 : 150)), lava ? 3f : 1.5f))
            {
                foreach (var (x, y) in rim)
                {
                    canvas.DrawLine(C, C - 4, C + x, C + y, edge);
                }
            }
            Paints.Glow(canvas, C, C - 4, 80, glow.WithAlpha((byte)(lava ? 120 : 60)));
            using var eye = Paints.ClosedPath((C - 42, C - 16), (C - 14, C - 22), (C - 18, C - 8));
            using var eye2 = Paints.ClosedPath((C + 42, C - 16), (C + 14, C - 22), (C + 18, C - 8));
            // The glows are centred near the middle of the slanted eyes and painted first, which
            // keeps the eye shapes crisp on top.
            Paints.Glow(canvas, C - 24, C - 15, 24, glow);
            Paints.Glow(canvas, C + 24, C - 15, 24, glow);
            using var light = Paints.Fill(Palette.Lerp(glow, SKColors.White, 0.5f));
            canvas.DrawPath(eye, light);
            canvas.DrawPath(eye2, light);
        });
    }

    public static void Machine(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 200f, 230f, 0.12f, 0.6f);
        // 半机械 contains 机械, so such a text already reaches this painter. 改造 alone does not select
        // the machine kind; it matters once another word has.
        bool cyborg = text.Contains("半机械", StringComparison.Ordinal) || text.Contains("改造", StringComparison.Ordinal);
        // Drawn for cyborgs as well, though they ignore it, so the flag does not shift the random
        // values that follow.
        bool monoEye = rng.Chance(0.5);
        float headWidth = rng.Range(50f, 66f), corner = rng.Pick(new[] { 10f, 18f, 40f });
        var eyeColor = rng.Pick(new[] { Palette.Red, Palette.Cyan, Palette.Amber, Palette.Green });
        // The frame receives a copy whose backlight is tied to the eye colour. The callback still
        // sees the drawn look, of which it reads just Body.
        Draw(canvas, look with { Backlight = Palette.Lerp(eyeColor, Palette.SteelDark, 0.5f) }, closeup, () =>
        {
            using (var armour = Lit(Palette.SteelDark, C, C + 120, 90))
            {
                canvas.DrawRoundRect(new SKRect(C - 118, C + 84, C + 118, Size + 20), 26, 26, armour);
            }
            using (var piston = Paints.Fill(Palette.Steel))
            {
                // The pistons run from C + 50 to C + 90, lapping over the armour's top edge at C +
                // 84 and under the head's lower edge at C + 58, so the neck shows no gaps.
                canvas.DrawRect(new SKRect(C - 26, C + 50, C - 12, C + 90), piston);
                canvas.DrawRect(new SKRect(C + 12, C + 50, C + 26, C + 90), piston);
            }
            using (var mast = Paints.Stroke(Palette.SteelLight, 4f))
            {
                canvas.DrawLine(C + 30, C - 70, C + 44, C - 112, mast);
            }
            Paints.Glow(canvas, C + 44, C - 112, 12, eyeColor);
            var head = new SKRect(C - headWidth, C - 74, C + headWidth, C + 58);
            using (var plate = Lit(look.Body, C, C - 8, 70))
            {
                canvas.DrawRoundRect(head, corner, corner, plate);
            }
            if (cyborg)
            {
                // The left half is still flesh.
                canvas.Save();
                // The clip keeps the part of the skin oval left of C. The Restore below must
                // precede the eye, which would otherwise be painted under the same clip.
                canvas.ClipRect(new SKRect(0, 0, C, Size));
                using var skin = Lit(new SKColor(0xC8, 0x96, 0x7A), C, C, 60);
                canvas.DrawOval(C, C - 6, 56, 66, skin);
                canvas.Restore();
                Eye(canvas, C - 26, C - 12, 10, new SKColor(0x6A, 0x8A, 0xA0), false);
            }
            using (var seam = Paints.Stroke(Palette.SteelDark, 2.5f))
            {
                // The outline is stroked after the flesh so that the plate's edge and the central
                // seam run over both halves.
                canvas.DrawRoundRect(head, corner, corner, seam);
                canvas.DrawLine(C, C - 74, C, C - 36, seam);
            }
            using (var bolt = Paints.Fill(Palette.SteelLight))
            {
                // Bolts sit 10 in from the sides and 14 from the top and bottom of the plate, so
                // they track the random head width: at 50 they are 40 off the axis.
                foreach (var (x, y) in new[] { (10f - headWidth, -60f), (headWidth - 10f, -60f), (10f - headWidth, 44f), (headWidth - 10f, 44f) })
                {
                    canvas.DrawCircle(C + x, C + y, 4, bolt);
                }
            }
            Paints.Glow(canvas, C, C - 12, 70, eyeColor.WithAlpha(110));
            using var light = Paints.Fill(Palette.Lerp(eyeColor, SKColors.White, 0.35f));
            // A single central eye would cover the join between flesh and metal, so a cyborg takes
            // the visor branch even when monoEye is true.
            if (monoEye && !cyborg)
            {
                using var socket = Paints.Fill(SKColors.Black);
                canvas.DrawCircle(C, C - 12, 22, socket);
                canvas.DrawCircle(C, C - 12, 12, light);
            }
            else
            {
                using var slot = Paints.Fill(SKColors.Black);
                // A full visor spans 46 either side of C, which fits the narrowest head of 50. A
                // cyborg's starts at C + 4 and stays on the metal half, with the lit strip inset
                // by 4 and 6.
                canvas.DrawRoundRect(new SKRect(cyborg ? C + 4 : C - 46, C - 24, C + 46, C), 8, 8, slot);
                canvas.DrawRoundRect(new SKRect(cyborg ? C + 8 : C - 42, C - 18, C + 42, C - 6), 5, 5, light);
            }
            using var grille = Paints.Stroke(Palette.SteelDark, 3f);
            for (int i = 0; i < 5; i++)
            {
                // The five bars normally run from C - 20 to C + 20; the cyborg shift of 16 moves
                // them to C - 4 through C + 36, mostly onto the metal side.
                float x = C - 20 + i * 10 + (cyborg ? 16 : 0);
                canvas.DrawLine(x, C + 22, x, C + 44, grille);
            }
        });
    }

    public static void Energy(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 0f, 360f, 0.7f, 1f);
        int rays = rng.Next(8, 14);
        bool nebula = text.Contains("星云", StringComparison.Ordinal);
        Draw(canvas, look, closeup, () =>
        {
            if (nebula)
            {
                // A being of gas and dust: drifting clouds of colour with stars forming inside.
                for (int i = 0; i < 9; i++)
                {
                    Paints.Glow(canvas, C + rng.Range(-70f, 70f), C + rng.Range(-60f, 60f), rng.Range(40f, 70f),
                        Palette.FromHsv(look.Hue + rng.Range(-60f, 60f), 0.7f, 0.9f, 150));
                }
                Paints.Stars(canvas, rng, new SKRect(40, 40, Size - 40, Size - 40), 40, 2f);
                Paints.Glow(canvas, C - 20, C - 8, 16, SKColors.White);
                Paints.Glow(canvas, C + 20, C - 8, 16, SKColors.White);
                // Leaves the callback, not Energy itself, so the nebula skips the rays, rings and
                // core while control goes back to the frame's Draw.
                return;
            }
            using (var ray = Paints.Stroke(look.Body.WithAlpha(120), 5f))
            {
                for (int i = 0; i < rays; i++)
                {
                    // Rays are spread evenly and then nudged by up to 0.1 radian. Even 14 rays
                    // would be about 0.45 apart, so neighbours keep at least 0.25 between them and
                    // do not swap places.
                    float a = i * MathF.PI * 2 / rays + rng.Range(-0.1f, 0.1f);
                    float r = rng.Range(90f, 125f);
                    canvas.DrawLine(C + MathF.Cos(a) * 50, C + MathF.Sin(a) * 50, C + MathF.Cos(a) * r, C + MathF.Sin(a) * r, ray);
                }
            }
            Paints.Glow(canvas, C, C, 120, look.Body.WithAlpha(200));
            using (var ring = Paints.Stroke(look.Tint(0.4f).WithAlpha(180), 3f))
            {
                canvas.DrawOval(C, C, 96, 26, ring);
                canvas.Save();
                // Turns the second ring 60 degrees about the centre, so the two ovals cross like
                // orbits; Restore keeps the turn away from the core and eyes.
                canvas.RotateDegrees(60, C, C);
                canvas.DrawOval(C, C, 96, 26, ring);
                canvas.Restore();
            }
            // Painted over the rings so their crossing dissolves into the light, and under the
            // solid core that carries the eyes.
            Paints.Glow(canvas, C, C, 60, SKColors.White.WithAlpha(230));
            using var core = Paints.Fill(look.Tint(0.8f));
            canvas.DrawCircle(C, C, 30, core);
            using var eye = Paints.Fill(look.Shade(0.3f));
            canvas.DrawOval(C - 11, C - 4, 5, 8, eye);
            canvas.DrawOval(C + 11, C - 4, 5, 8, eye);
        });
    }

    public static void Planet(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 150f, 230f, 0.6f, 0.6f);
        Draw(canvas, look, closeup, () =>
        {
            float r = 92;
            canvas.Save();
            // The land ovals can reach 80 + 40 = 120 from the centre, beyond the radius of 92, so
            // the clip trims them to the disc.
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(C - r, C - r, C + r, C + r), r), SKClipOperation.Intersect, true);
            using (var sea = Lit(look.Body, C, C, r))
            {
                canvas.DrawCircle(C, C, r, sea);
            }
            using (var land = Paints.Fill(Palette.FromHsv(look.Hue - 100f, 0.5f, 0.5f)))
            {
                for (int i = 0; i < 6; i++)
                {
                    canvas.DrawOval(C + rng.Range(-80f, 80f), C + rng.Range(-80f, 80f), rng.Range(18f, 40f), rng.Range(10f, 24f), land);
                }
            }
            // The gradient starts at the upper left and has a radius of about 202. The far rim is
            // about 149 from that start, so it gets roughly 73 percent of the way to the dark end,
            // giving a night side that is not fully black.
            using (var shadow = Paints.Shader(Paints.Radial(new SKPoint(C - 40, C - 40), r * 2.2f, SKColors.Transparent,
                SKColors.Black.WithAlpha(200))))
            {
                canvas.DrawCircle(C, C, r, shadow);
            }
            // The clip must end here: the ring reaches 124 to the side and the debris floats
            // outside the disc.
            canvas.Restore();
            // The planet is the creature: a face in its crust.
            Eye(canvas, C - 34, C - 18, 16, Palette.Amber, true);
            Eye(canvas, C + 34, C - 18, 16, Palette.Amber, true);
            using (var mouth = Paints.Stroke(new SKColor(0xFF, 0x8A, 0x3A), 5f))
            {
                canvas.DrawArc(new SKRect(C - 40, C + 4, C + 40, C + 50), 20, 140, false, mouth);
            }
            using (var ring = Paints.Stroke(look.Tint(0.5f).WithAlpha(170), 5f))
            {
                // Drawing just the lower half of the oval makes the ring pass in front of the
                // planet, with the missing half read as hidden behind it.
                canvas.DrawArc(new SKRect(C - 124, C + 20, C + 124, C + 62), 0, 180, false, ring);
            }
            using var shard = Paints.Fill(look.Shade(0.3f));
            foreach (var (x, y, s) in new[] { (-108f, -88f, 10f), (104f, -70f, 8f), (96f, 94f, 12f), (-100f, 90f, 7f) })
            {
                // Scales one uneven four-cornered shape by s. The 0.3 and 0.2 factors skew it so
                // that it looks like rock rather than a diamond.
                using var path = Paints.ClosedPath((C + x, C + y - s), (C + x + s, C + y), (C + x + s * 0.3f, C + y + s),
                    (C + x - s, C + y + s * 0.2f));
                canvas.DrawPath(path, shard);
            }
        });
    }

    public static void Shapeshifter(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        // 金属 does not select this kind; it gives a mimic already chosen by another word a nearly
        // grey, bluish skin in place of purple-pink.
        bool metal = text.Contains("金属", StringComparison.Ordinal);
        var look = metal ? CreatureLook.Draw(rng, 190f, 220f, 0.1f, 0.8f) : CreatureLook.Draw(rng, 280f, 330f, 0.45f, 0.7f);
        Draw(canvas, look, closeup, () =>
        {
            // A melting outline: lobes round the top, drips down the sides.
            using var builder = new SKPathBuilder();
            // The outline starts and ends at y = Size, and Close runs along that bottom line, so
            // the body seems to continue below the picture.
            builder.MoveTo(C - 90, Size);
            builder.CubicTo(C - 100, C + 60, C - 120, C - 30, C - 60, C - 70);
            builder.CubicTo(C - 40, C - 120, C + 10, C - 90, C + 20, C - 80);
            builder.CubicTo(C + 60, C - 120, C + 120, C - 60, C + 90, C);
            builder.CubicTo(C + 120, C + 40, C + 84, C + 80, C + 100, Size);
            builder.Close();
            using var blob = builder.Detach();
            // The gradient runs from upper left to lower right, light to dark, which agrees with
            // the shine arc painted on the upper left lobe.
            using (var fill = Paints.Shader(Paints.Linear(new SKPoint(C - 100, C - 100), new SKPoint(C + 100, C + 120), look.Tint(0.6f), look.Body,
                look.Shade(0.5f))))
            {
                canvas.DrawPath(blob, fill);
            }
            using (var shine = Paints.Stroke(SKColors.White.WithAlpha(150), 5f))
            {
                canvas.DrawArc(new SKRect(C - 80, C - 90, C - 10, C - 20), 190, 70, false, shine);
            }
            using (var drip = Paints.Fill(look.Body))
            {
                canvas.DrawOval(C - 70, C + 96, 8, 16, drip);
                canvas.DrawOval(C + 84, C + 70, 7, 14, drip);
            }
            // Faces half formed in the surface: eyes of different sizes and places.
            for (int i = 0; i < 5; i++)
            {
                // An eye uses its random values in the order x, y, size, flag. Positions are
                // independent, so eyes may overlap, and a later one then covers an earlier one.
                float x = C + rng.Range(-60f, 60f), y = C + rng.Range(-50f, 60f);
                Eye(canvas, x, y, rng.Range(6f, 14f), look.Light, rng.Chance(0.5));
            }
            using var mouth = Paints.Stroke(look.Shade(0.6f), 3f);
            canvas.DrawArc(new SKRect(C - 30, C + 50, C + 20, C + 80), 10, 150, false, mouth);
        });
    }

    public static void Void(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 240f, 300f, 0.5f, 0.2f);
        bool time = text.Contains("时间", StringComparison.Ordinal);
        // The frame gets a copy with a backlight of the body's own hue. The hood's edge further
        // down reads look.Backlight from the original draw, so the two colours differ.
        Draw(canvas, look with { Backlight = Palette.FromHsv(look.Hue, 0.6f, 0.45f) }, closeup, () =>
        {
            // A hooded silhouette cut out of the dark, stars showing through it.
            using var hood = Paints.Mirrored(C, new[]
            {
                new SKPoint(0, C - 96), new SKPoint(40, C - 84), new SKPoint(64, C - 30), new SKPoint(62, C + 40), new SKPoint(110, C + 90),
                new SKPoint(128, Size + 4),
            });
            using (var dark = Paints.Fill(new SKColor(0x02, 0x02, 0x06)))
            {
                canvas.DrawPath(hood, dark);
            }
            canvas.Save();
            // Stars are scattered over the full square and cut to the hood, so they seem to shine
            // through it. Restoring before the edge stroke matters, because the clip would remove
            // the outer half of its 2.5 width.
            canvas.ClipPath(hood, SKClipOperation.Intersect, true);
            Paints.Stars(canvas, rng, new SKRect(0, 0, Size, Size), 60, 1.6f);
            canvas.Restore();
            using (var edge = Paints.Stroke(look.Backlight.WithAlpha(200), 2.5f))
            {
                canvas.DrawPath(hood, edge);
            }
            using var ring = Paints.Stroke(Palette.Violet.WithAlpha(200), 3f);
            if (time)
            {
                // A dial with two hands, one straight up and 34 long, the other about 30 long
                // toward the lower right, both short of the radius of 44.
                canvas.DrawCircle(C, C - 10, 44, ring);
                canvas.DrawLine(C, C - 10, C, C - 44, ring);
                canvas.DrawLine(C, C - 10, C + 26, C + 4, ring);
            }
            else
            {
                canvas.DrawOval(C, C - 10, 40, 12, ring);
            }
            // Painted last, at the centre shared by the dial and the flat ring, so the eye covers
            // the point where the hands meet.
            Eye(canvas, C, C - 10, 9, Palette.Violet, true);
        });
    }
}
