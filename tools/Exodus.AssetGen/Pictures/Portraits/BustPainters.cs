/*
 * Paints portraits of head-and-shoulders creatures onto a Skia canvas in coordinates centred on C,
 * with y growing downward. Each public painter first takes its colours from CreatureLook.Draw,
 * then hands PortraitFrame's Draw a callback that paints the figure from back to front. Later
 * shapes cover earlier ones, so the statement order inside a callback is the layering. Humanoid
 * and Twin build their faces with Head, while Reptile and Avian share Crest for plumes. The
 * painters consume one Rng in sequence, so adding, removing or moving a random draw changes the
 * values that come after it.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Portraits.PortraitFrame;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>Creatures with a head on shoulders: humanoids, felines, reptiles, birds and the two-headed.</summary>
public static class BustPainters
{
    public static void Humanoid(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        // The look uses up six random values before the size and ridge draws below; the taper and
        // the light spots are drawn later, inside the callback.
        var look = CreatureLook.Draw(rng, 0f, 360f, 0.4f, 0.65f);
        float w = rng.Range(50f, 62f), h = rng.Range(66f, 84f);
        bool ridges = rng.Chance(0.5);
        Draw(canvas, look, closeup, () =>
        {
            // Shoulders are placed from h, so a taller head pushes them down: h = 70 puts them at
            // C + 42, h = 84 at about C + 50.
            Shoulders(canvas, look.Suit, C + h * 0.6f);
            Head(canvas, look, C, C, w, h, rng.Range(0.2f, 0.45f));
            if (ridges)
            {
                using var ridge = Paints.Stroke(look.Shade(0.35f), 4f);
                for (int i = 0; i < 3; i++)
                {
                    // Angles run clockwise from the right, so 200 plus a sweep of 140 covers the
                    // upper part of the oval, centred on 270, which is straight up. The step moves
                    // the oval's top and bottom down together by 0.12h, from 0.95h above C for the
                    // first ridge to 0.71h for the third.
                    canvas.DrawArc(new SKRect(C - w * 0.6f, C - h * (0.95f - i * 0.12f), C + w * 0.6f, C - h * (0.45f - i * 0.12f)), 200, 140, false,
                        ridge);
                }
            }
            if (text.Contains("光斑", StringComparison.Ordinal))
            {
                // They speak in patterns of light on the skin.
                for (int i = 0; i < 9; i++)
                {
                    // Spots scale with w and h so they follow the random head size, and they come
                    // before the eyes and mouth so those stay readable on top.
                    Paints.Glow(canvas, C + rng.Range(-w * 0.7f, w * 0.7f), C + rng.Range(-h * 0.8f, h * 0.4f), rng.Range(6f, 12f), look.Light);
                }
            }
            Eye(canvas, C - w * 0.38f, C - h * 0.08f, 10, look.Light, false);
            Eye(canvas, C + w * 0.38f, C - h * 0.08f, 10, look.Light, false);
            using var mouth = Paints.Stroke(look.Shade(0.5f), 3f);
            // The chin of Head reaches about 0.75h below its centre, so 0.45h keeps the mouth on
            // the face at whatever height was drawn.
            canvas.DrawLine(C - 12, C + h * 0.45f, C + 12, C + h * 0.45f, mouth);
        });
    }

    public static void Feline(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 20f, 45f, 0.55f, 0.8f);
        float w = 62, h = 64;
        Draw(canvas, look, closeup, () =>
        {
            Shoulders(canvas, look.Suit, C + h * 0.6f);
            using (var ear = Paints.Fill(look.Shade(0.15f)))
            using (var inner = Paints.Fill(Palette.Lerp(look.Body, new SKColor(0xFF, 0x9A, 0xA8), 0.5f)))
            {
                // Multiplying x offsets by side mirrors one set of ear points. The ears come
                // before the head, which then hides their inner root at 22, -52.
                foreach (float side in new[] { -1f, 1f })
                {
                    using var outer = Paints.ClosedPath((C + side * 22, C - 52), (C + side * 64, C - 108), (C + side * 62, C - 26));
                    canvas.DrawPath(outer, ear);
                    using var pink = Paints.ClosedPath((C + side * 30, C - 50), (C + side * 58, C - 92), (C + side * 56, C - 38));
                    canvas.DrawPath(pink, inner);
                }
            }
            using (var head = Lit(look.Body, C, C, h))
            {
                canvas.DrawOval(C, C, w, h, head);
            }
            using (var stripe = Paints.Stroke(look.Shade(0.45f), 5f))
            {
                for (int i = -1; i <= 1; i++)
                {
                    // The stripes converge downward: the outer ones start 14 from the centre line
                    // and end 10 from it, while the middle one stays vertical. Their tops at 0.92h
                    // remain inside the head oval.
                    canvas.DrawLine(C + i * 14, C - h * 0.92f, C + i * 10, C - h * 0.55f, stripe);
                }
            }
            using (var muzzle = Paints.Fill(look.Tint(0.5f)))
            {
                // The two ovals are 18 wide to each side of centres 14 off the axis, so they
                // overlap by 8 in the middle and read as one muzzle.
                canvas.DrawOval(C - 14, C + 26, 18, 14, muzzle);
                canvas.DrawOval(C + 14, C + 26, 18, 14, muzzle);
            }
            using (var nose = Paints.ClosedPath((C - 9, C + 12), (C + 9, C + 12), (C, C + 22)))
            using (var pink = Paints.Fill(new SKColor(0xE0, 0x70, 0x80)))
            {
                canvas.DrawPath(nose, pink);
            }
            using (var whisker = Paints.Stroke(SKColors.White.WithAlpha(200), 2f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    for (int i = 0; i < 3; i++)
                    {
                        // Start points are 6 apart but end points 14 apart, which fans the
                        // whiskers: the first rises from +24 to +14, the last falls from +36 to
                        // +42. They reach 92 sideways, past the head's half-width of 62.
                        canvas.DrawLine(C + side * 30, C + 24 + i * 6, C + side * 92, C + 14 + i * 14, whisker);
                    }
                }
            }
            Eye(canvas, C - 26, C - 10, 14, Palette.Lerp(look.Light, Palette.Green, 0.5f), true);
            Eye(canvas, C + 26, C - 10, 14, Palette.Lerp(look.Light, Palette.Green, 0.5f), true);
        });
    }

    public static void Reptile(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 70f, 170f, 0.55f, 0.6f);
        // CreatureKinds tests the reptile words before the avian ones, so a text holding both 鳞
        // and 羽 arrives here and gets plumes in place of the frill.
        bool feathers = text.Contains("羽", StringComparison.Ordinal);
        Draw(canvas, look, closeup, () =>
        {
            Shoulders(canvas, look.Suit, C + 40);
            if (feathers)
            {
                Crest(canvas, look.Light, 7, 70, 46);
            }
            else
            {
                using var frill = Paints.Fill(look.Shade(0.25f));
                for (int i = 0; i < 9; i++)
                {
                    // Nine spikes step 17.5 degrees from 200 to 340, so the fifth, at 270, points
                    // straight up and the frill is symmetric.
                    float a = (200 + i * 17.5f) * MathF.PI / 180f;
                    // A spike spans 0.12 radians either side of its angle at radius 52, about 12
                    // wide, and comes to a point at radius 96. The skull is painted afterwards and
                    // lies over the roots.
                    using var spike = Paints.ClosedPath((C + MathF.Cos(a - 0.12f) * 52, C - 10 + MathF.Sin(a - 0.12f) * 52),
                        (C + MathF.Cos(a) * 96, C - 10 + MathF.Sin(a) * 96), (C + MathF.Cos(a + 0.12f) * 52, C - 10 + MathF.Sin(a + 0.12f) * 52));
                    canvas.DrawPath(spike, frill);
                }
            }
            // A broad flat skull narrowing into a long snout.
            using var head = Paints.Mirrored(C, new[]
            {
                new SKPoint(0, C - 70), new SKPoint(40, C - 64), new SKPoint(58, C - 30), new SKPoint(50, C + 4), new SKPoint(30, C + 40),
                new SKPoint(22, C + 62), new SKPoint(0, C + 68),
            });
            // The skull outline above lists one half, with x as an offset from the axis at C but y
            // as a full canvas coordinate; keep that mix when moving points.
            using (var skin = Lit(look.Body, C, C, 70))
            {
                canvas.DrawPath(head, skin);
            }
            using (var scale = Paints.Stroke(look.Shade(0.4f), 2f))
            {
                for (int row = 0; row < 4; row++)
                {
                    for (int i = -2; i <= 2; i++)
                    {
                        // Odd rows shift by 7, half the 14 pitch, so the scales interlock: row 0
                        // starts with a centre at C - 28, row 1 at C - 21. The sweep from 0 to 180
                        // draws just the lower half of the oval.
                        canvas.DrawArc(new SKRect(C + i * 14 - 7 + row % 2 * 7, C - 60 + row * 12, C + i * 14 + 7 + row % 2 * 7, C - 48 + row * 12),
                            0, 180, false, scale);
                    }
                }
            }
            using (var nostril = Paints.Fill(look.Shade(0.7f)))
            {
                canvas.DrawOval(C - 9, C + 54, 3, 5, nostril);
                canvas.DrawOval(C + 9, C + 54, 3, 5, nostril);
            }
            using (var jaw = Paints.Stroke(look.Shade(0.6f), 3f))
            {
                // These lines run just inside the narrowing sides of the snout, so a change to the
                // skull points needs a matching change here.
                canvas.DrawLine(C - 44, C + 14, C - 18, C + 58, jaw);
                canvas.DrawLine(C + 44, C + 14, C + 18, C + 58, jaw);
            }
            var amber = Palette.Lerp(Palette.Amber, look.Light, 0.25f);
            Eye(canvas, C - 36, C - 22, 13, amber, true);
            Eye(canvas, C + 36, C - 22, 13, amber, true);
        });
    }

    /// <summary>Birds and bats: folded wings behind, a crest and beak, or a bat's ears and fangs.</summary>
    public static void Avian(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 180f, 320f, 0.5f, 0.7f);
        // This flag picks between two sets of parts at two depths: ears or crest behind the head,
        // then snout and fangs or a beak in front of it.
        bool bat = text.Contains("蝠", StringComparison.Ordinal);
        Draw(canvas, look, closeup, () =>
        {
            // Folded wings rise behind the shoulders.
            using (var wing = Paints.Fill(look.Shade(0.35f)))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    using var path = Paints.ClosedPath((C + side * 40, C + 60), (C + side * 120, C - 90), (C + side * 124, C - 20),
                        (C + side * 110, C + 10), (C + side * 118, C + 50), (C + side * 80, C + 110));
                    canvas.DrawPath(path, wing);
                }
            }
            Shoulders(canvas, look.Suit, C + 40, 0.85f);
            if (bat)
            {
                using var ear = Paints.Fill(look.Shade(0.2f));
                foreach (float side in new[] { -1f, 1f })
                {
                    using var path = Paints.ClosedPath((C + side * 18, C - 50), (C + side * 48, C - 118), (C + side * 54, C - 30));
                    canvas.DrawPath(path, ear);
                }
            }
            else
            {
                // The head oval tops out at C - 62 and the middle plume starts at C - 60, so the
                // head painted next covers the roots of the fan.
                Crest(canvas, look.Light, 5, 58, 40);
            }
            using (var head = Lit(look.Body, C, C, 58))
            {
                canvas.DrawOval(C, C - 4, 50, 58, head);
            }
            using (var feather = Paints.Stroke(look.Tint(0.3f), 3f))
            {
                for (int i = 0; i < 4; i++)
                {
                    // Going down the breast, an arc moves 8 lower and loses 6 on either side, from
                    // a half-width of 40 to 22 at the fourth.
                    canvas.DrawArc(new SKRect(C - 40 + i * 6, C + 8 + i * 8, C + 40 - i * 6, C + 40 + i * 8), 20, 140, false, feather);
                }
            }
            if (bat)
            {
                // A bat's snout and fangs rather than a beak.
                using var snout = Paints.Fill(look.Shade(0.45f));
                canvas.DrawOval(C, C + 18, 14, 10, snout);
                using var fang = Paints.Fill(Palette.Ice);
                foreach (float side in new[] { -1f, 1f })
                {
                    // A fang is 6 wide at the lip and 14 long, with its tip midway between the two
                    // upper corners.
                    using var path = Paints.ClosedPath((C + side * 10, C + 26), (C + side * 4, C + 26), (C + side * 7, C + 40));
                    canvas.DrawPath(path, fang);
                }
            }
            else
            {
                using var beak = Paints.ClosedPath((C - 16, C + 2), (C + 16, C + 2), (C, C + 44));
                using var horn = Paints.Fill(Palette.Amber);
                canvas.DrawPath(beak, horn);
            }
            Eye(canvas, C - 24, C - 14, 12, look.Light, false);
            Eye(canvas, C + 24, C - 14, 12, look.Light, false);
        });
    }

    /// <summary>One body, two heads leaning apart.</summary>
    public static void Twin(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        var look = CreatureLook.Draw(rng, 0f, 360f, 0.35f, 0.7f);
        // The copy changes Body alone. Shade works from Body, so the second mouth follows the new
        // skin, while the eyes keep the shared Light.
        var second = look with { Body = Palette.FromHsv(look.Hue + 40f, 0.35f, 0.7f) };
        Draw(canvas, look, closeup, () =>
        {
            Shoulders(canvas, look.Suit, C + 36, 1.1f);
            foreach (var (side, face) in new[] { (-1f, look), (1f, second) })
            {
                canvas.Save();
                // The pivot sits at the neck, 64 below the head's centre, so 14 degrees swings
                // that centre about 15 outward. Positive angles turn clockwise, which makes the
                // right head lean right and the left head left.
                canvas.RotateDegrees(side * 14f, C + side * 46, C + 60);
                Head(canvas, face, C + side * 46, C - 4, 38, 54, 0.3f);
                Eye(canvas, C + side * 46 - 14, C - 10, 7, face.Light, false);
                Eye(canvas, C + side * 46 + 14, C - 10, 7, face.Light, false);
                using var mouth = Paints.Stroke(face.Shade(0.5f), 3f);
                canvas.DrawLine(C + side * 46 - 8, C + 22, C + side * 46 + 8, C + 22, mouth);
                // Undoes the tilt before the next head; otherwise the second rotation would add to
                // the first and the moons below would be turned too.
                canvas.Restore();
            }
            using var moon = Paints.Fill(Palette.Ice.WithAlpha(220));
            canvas.DrawCircle(C - 46, C - 76, 7, moon);
            canvas.DrawCircle(C + 46, C - 76, 7, moon);
        });
    }

    /// <summary>An egg-shaped head that narrows to the chin by the taper.</summary>
    private static void Head(SKCanvas canvas, CreatureLook look, float x, float y, float w, float h, float taper)
    {
        // Taper is the share of width lost at the jaw: w = 56 with taper 0.3 gives a chin of 39.2,
        // and the jaw corners sit 0.6 of that, about 23.5, off the axis.
        float chin = w * (1f - taper);
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y - h);
        // The control points are not on the outline: with taper 0.3 the head is widest at about
        // 0.85w per side, not w. The third curve is this one mirrored and reversed, so edit both
        // together or the face turns lopsided.
        builder.CubicTo(x + w * 1.1f, y - h, x + w, y + h * 0.2f, x + chin * 0.6f, y + h * 0.6f);
        builder.CubicTo(x + chin * 0.3f, y + h * 0.8f, x - chin * 0.3f, y + h * 0.8f, x - chin * 0.6f, y + h * 0.6f);
        builder.CubicTo(x - w, y + h * 0.2f, x - w * 1.1f, y - h, x, y - h);
        builder.Close();
        using var path = builder.Detach();
        using var skin = Lit(look.Body, x, y, h);
        canvas.DrawPath(path, skin);
        using var rim = Paints.Stroke(look.Backlight.WithAlpha(160), 2f);
        canvas.DrawPath(path, rim);
    }

    /// <summary>A fan of plumes over the head.</summary>
    private static void Crest(SKCanvas canvas, SKColor color, int plumes, float length, float radius)
    {
        using var plume = Paints.Fill(color.WithAlpha(230));
        for (int i = 0; i < plumes; i++)
        {
            // Centres the fan on -90 degrees, which is up: 5 plumes run from -122 to -58, 7 from
            // -138 to -42.
            float a = (-90f + (i - (plumes - 1) / 2f) * 16f) * MathF.PI / 180f;
            float x = C + MathF.Cos(a) * radius, y = C - 20 + MathF.Sin(a) * radius;
            canvas.Save();
            canvas.Translate(x, y);
            // Adding 90 turns the direction angle into a tilt from vertical, so the middle plume
            // gets 0. Translating first makes the root the centre of rotation.
            canvas.RotateDegrees(a * 180f / MathF.PI + 90f);
            // The oval extends from its root at 0 to -length, so a plume's tip lies radius +
            // length from the fan's centre, 116 for the reptile's.
            canvas.DrawOval(0, -length / 2, 9, length / 2, plume);
            canvas.Restore();
        }
    }
}
