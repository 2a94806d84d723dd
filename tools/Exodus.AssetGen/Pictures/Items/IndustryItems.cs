/*
 * Draws industrial items as layered vector shapes around an origin at the tile's centre.
 * ItemObjects picks a painter by a word in the item's name and hands it out as an
 * Action<ItemSketch>, so the painters must keep that one-parameter signature. Small details are
 * measured in s.U, a fiftieth of the shorter half side, so W and H are at least 50u, and sizes
 * taken from W or H stretch with an oblong tile. Later calls paint over earlier ones, so statement
 * order is layer order. Canvas and random source belong to the sketch: a rotation must be
 * restored, and adding or reordering Rng calls changes the picture.
 */
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Items.Materials;

namespace Exodus.AssetGen.Pictures.Items;

/// <summary>Tools, machines, raw metal and ship parts.</summary>
public static class IndustryItems
{
    /// <summary>
    /// Built upright around the origin and then turned as a whole, so the coordinates below ignore
    /// the tilt; the -40 degrees swing the jaw to the upper left.
    /// </summary>
    public static void Wrench(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        c.Save();
        c.RotateDegrees(-40);
        using (var handle = s.Lit(Steel, s.Box(0, 0, 8 * u, 40 * u)))
        {
            c.DrawRoundRect(s.Box(0, 8 * u, 7 * u, 34 * u), 4 * u, 4 * u, handle);
            // The notch between x -6u and 6u, down to y -30u, makes the jaw open. Its lower edge
            // at -22u overlaps the shaft's top at -26u, so the two read as one piece.
            using var jaw = Paints.ClosedPath((-16 * u, -44 * u), (-6 * u, -44 * u), (-6 * u, -30 * u), (6 * u, -30 * u), (6 * u, -44 * u),
                (16 * u, -44 * u), (14 * u, -22 * u), (-14 * u, -22 * u));
            c.DrawPath(jaw, handle);
        }
        using (var grip = s.Fill(Wood))
        {
            c.DrawRoundRect(s.Box(0, 26 * u, 8 * u, 18 * u), 4 * u, 4 * u, grip);
        }
        using var mark = s.Line(s.Accent, 2f);
        // Must follow the grip, which spans y 8u to 44u and would cover the stripe.
        c.DrawLine(-3 * u, 18 * u, 3 * u, 30 * u, mark);
        c.Restore();
    }

    /// <summary>A cloud of tiny machines pouring out of an open phial.</summary>
    public static void Swarm(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using (var phial = s.Lit(Steel, s.Box(-18 * u, 22 * u, 12 * u, 18 * u)))
        {
            c.DrawRoundRect(s.Box(-18 * u, 24 * u, 12 * u, 18 * u), 4 * u, 4 * u, phial);
        }
        using var bot = s.Fill(ItemSketch.Mix(s.Accent, SKColors.White, 0.3f));
        for (int i = 0; i < 40; i++)
        {
            // One t sets both the place along the stream and the scatter, so the cloud widens as
            // it rises. At t = 0 a bot sits at (-18u, 4u), just above the phial's top edge at 6u;
            // at t = 1 it is around (42u, -36u), give or take 12u across and 14u up or down.
            float t = s.Rng.Range(0f, 1f);
            float x = -18 * u + t * 60 * u + s.Rng.Range(-12f, 12f) * u * t, y = 4 * u - t * 40 * u + s.Rng.Range(-14f, 14f) * u * t;
            // Six corners 60 degrees apart on a circle of 2.6u make the hexagon.
            using var hex = Paints.ClosedPath(Enumerable.Range(0, 6)
                .Select(k => (x + MathF.Cos(k * MathF.PI / 3) * 2.6f * u, y + MathF.Sin(k * MathF.PI / 3) * 2.6f * u)).ToArray());
            c.DrawPath(hex, bot);
        }
        s.Glow(12 * u, -18 * u, 30 * u, s.Accent.WithAlpha(120));
    }

    /// <summary>A furnace with a glowing mouth; a wreck is cracked and tilted.</summary>
    public static void Furnace(ItemSketch s)
    {
        var c = s.Canvas;
        // Both w and h are half sizes, as Box expects: the body runs from 6u - 32u = -26u to 38u.
        // Only the wide tile lets the width follow W.
        float u = s.U, w = s.Wide ? s.W * 0.8f : 34 * u, h = 32 * u;
        bool wreck = s.Named("残骸");
        c.Save();
        if (wreck)
        {
            // Turning the canvas before anything is drawn tilts body, chimney, glow and crack
            // together.
            c.RotateDegrees(-12);
        }
        var body = s.Box(0, 6 * u, w, h);
        using (var iron = s.Lit(wreck ? Rust : DarkSteel, body))
        {
            c.DrawRoundRect(body, 6 * u, 6 * u, iron);
            // The chimney spans y -50u to -22u, so its foot sinks 4u into the body, whose top is
            // at -26u.
            c.DrawRect(s.Box(w * 0.55f, -h - 4 * u, 7 * u, 14 * u), iron);
        }
        s.Glow(0, 14 * u, w * 0.8f, Fire.WithAlpha(200));
        using (var mouth = s.Fill(ItemSketch.Mix(Fire, SKColors.Yellow, 0.3f)))
        {
            c.DrawRoundRect(s.Box(0, 14 * u, w * 0.5f, 14 * u), 10 * u, 10 * u, mouth);
        }
        if (s.Wide)
        {
            // The folding kind opens like a case on its hinges.
            using var hinge = s.Line(Steel, 3f);
            // At 0.7w the hinges stay clear of the mouth, which ends at 0.5w.
            c.DrawLine(-w * 0.7f, body.Top, -w * 0.7f, body.Bottom, hinge);
            c.DrawLine(w * 0.7f, body.Top, w * 0.7f, body.Bottom, hinge);
        }
        using var rune = s.Line(s.Accent, 2.5f);
        if (wreck)
        {
            // The crack is two strokes meeting at body.Top + h, which is the body's middle because
            // h is half its height.
            c.DrawLine(-w * 0.6f, body.Top, -w * 0.2f, body.Top + h, rune);
            c.DrawLine(-w * 0.2f, body.Top + h, -w * 0.35f, body.Bottom, rune);
        }
        else
        {
            c.DrawCircle(0, -12 * u, 7 * u, rune);
        }
        c.Restore();
    }

    /// <summary>A tall crane arm held by gravity rings, a hook at its end.</summary>
    public static void Crane(ItemSketch s)
    {
        var c = s.Canvas;
        // Y grows downwards, so top is negative. Both ends follow H, which lengthens the mast on a
        // tall tile while its width stays 20u.
        float u = s.U, top = -s.H * 0.85f, bottom = s.H * 0.75f;
        using var beam = s.Line(Brass, 4f);
        using var brace = s.Line(ItemSketch.Mix(Brass, SKColors.Black, 0.3f), 2f);
        c.DrawLine(-10 * u, bottom, -10 * u, top, beam);
        c.DrawLine(10 * u, bottom, 10 * u, top, beam);
        // Each pass draws one X of 20u, climbing from the foot. The 10u margin rounds to the
        // nearest whole panel, so float error can't add or drop one: with H = 50u the mast is 80u
        // long, y takes 37.5u, 17.5u, -2.5u and -22.5u, and the last X ends at the top, -42.5u.
        for (float y = bottom; y > top + 10 * u; y -= 20 * u)
        {
            c.DrawLine(-10 * u, y, 10 * u, y - 20 * u, brace);
            c.DrawLine(10 * u, y, -10 * u, y - 20 * u, brace);
        }
        c.DrawLine(0, top, 30 * u, top + 14 * u, beam);
        using var cable = s.Line(Steel, 1.5f);
        c.DrawLine(30 * u, top + 14 * u, 30 * u, top + 60 * u, cable);
        using var hook = s.Line(Steel, 4f);
        // Angles run clockwise from the right, so the arc starts at the top, where the cable ends
        // (top + 60u), and stops at the left, leaving the upper left quarter open.
        c.DrawArc(s.Box(30 * u, top + 66 * u, 6 * u, 6 * u), 270, 270, false, hook);
        using var ring = s.Line(s.Accent.WithAlpha(200), 3f);
        foreach (float y in new[] { bottom - 10 * u, (bottom + top) / 2 })
        {
            c.DrawOval(0, y, 26 * u, 6 * u, ring);
        }
        // Painted after the rails to cover their lower ends.
        using var foot = s.Fill(DarkSteel);
        c.DrawRect(s.Box(0, bottom + 4 * u, 22 * u, 6 * u), foot);
    }

    /// <summary>
    /// The legs start at y 0, inside the deck's span of -12u to 4u, and are drawn first so that the
    /// deck hides their tops. Legs left of the centre lean left, the others right.
    /// </summary>
    public static void Platform(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, w = s.W * 0.85f;
        using var leg = s.Line(DarkSteel, 5f);
        foreach (float x in new[] { -w * 0.8f, -w * 0.3f, w * 0.3f, w * 0.8f })
        {
            c.DrawLine(x, 0, x + (x < 0 ? -8 : 8) * u, s.H * 0.75f, leg);
        }
        var deck = s.Box(0, -4 * u, w, 8 * u);
        using (var plate = s.Lit(Steel, deck))
        {
            c.DrawRect(deck, plate);
        }
        using (var tower = s.Line(Rust, 4f))
        {
            // The derrick's feet at -0.5w and -0.2w are equally far from -0.35w, where they meet;
            // the drill hangs on that same axis and reaches lower than the legs, 0.85H against
            // 0.75H.
            c.DrawLine(-w * 0.5f, deck.Top, -w * 0.35f, -s.H * 0.8f, tower);
            c.DrawLine(-w * 0.2f, deck.Top, -w * 0.35f, -s.H * 0.8f, tower);
            c.DrawLine(-w * 0.35f, deck.Bottom, -w * 0.35f, s.H * 0.85f, tower);
        }
        // Rock needs its Materials prefix here, because the plain name would bind to this class's
        // Rock method.
        using var ore = s.Fill(ItemSketch.Mix(Materials.Rock, s.Accent, 0.35f));
        for (int i = 0; i < 7; i++)
        {
            // The integer division i / 4 gives the row and i % 4 the column: four lumps below,
            // three above. For i = 5 that is column 1, row 1, so x is 0.2w + 12u and y is deck.Top
            // - 15u.
            c.DrawCircle(w * 0.2f + i % 4 * 12 * u, deck.Top - 6 * u - i / 4 * 9 * u, 7 * u, ore);
        }
    }

    /// <summary>A stack of trapezoid bars.</summary>
    public static void Ingot(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // Centres are in units and get scaled below. The upper bar comes last so that it lies in
        // front.
        foreach (var (x, y) in new[] { (-20f, 18f), (20f, 18f), (0f, -4f) })
        {
            using var bar = Paints.ClosedPath(((x - 16) * u, (y - 9) * u), ((x + 16) * u, (y - 9) * u), ((x + 22) * u, (y + 9) * u),
                ((x - 22) * u, (y + 9) * u));
            // Made per bar, since the gradient is tied to the box and each bar should catch the
            // light alike.
            using var metal = s.Lit(ItemSketch.Mix(Steel, s.Accent, 0.35f), s.Box(x * u, y * u, 22 * u, 9 * u));
            c.DrawPath(bar, metal);
            using var edge = s.Line(SKColors.White.WithAlpha(150), 1.5f);
            c.DrawLine((x - 16) * u, (y - 9) * u, (x + 16) * u, (y - 9) * u, edge);
        }
    }

    /// <summary>A cut asteroid with a metal heart; neutron-star scraps are small, dense and shining.</summary>
    public static void Rock(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        if (s.Named("碎屑"))
        {
            s.Glow(0, 0, 44 * u, s.Accent);
            using var scrap = s.Fill(ItemSketch.Mix(Palette.Ice, s.Accent, 0.3f));
            for (int i = 0; i < 5; i++)
            {
                // Shard 0 is the large one at the centre; the other four orbit at 24u, 1.3 radians
                // (about 74 degrees) apart, which leaves a wider gap after the last and keeps the
                // ring irregular. This branch takes nothing from Rng.
                float a = i * 1.3f, r = i == 0 ? 0 : 24 * u;
                float x = MathF.Cos(a) * r, y = MathF.Sin(a) * r, k = (i == 0 ? 14 : 7) * u;
                using var shard = Paints.ClosedPath((x, y - k), (x + k * 0.8f, y - k * 0.1f), (x + k * 0.3f, y + k), (x - k * 0.9f, y + k * 0.3f));
                c.DrawPath(shard, scrap);
            }
            return;
        }
        // Nine corners stand 40 degrees apart with one random radius each. As the angle only
        // grows, the outline can't cross itself.
        var corners = Enumerable.Range(0, 9).Select(i =>
        {
            float a = i * MathF.PI * 2 / 9, r = s.Rng.Range(32f, 42f) * u;
            return (MathF.Cos(a) * r, MathF.Sin(a) * r);
        }).ToArray();
        using var stone = Paints.ClosedPath(corners);
        using (var fill = s.Lit(Materials.Rock, s.Box(0, 0, 40 * u, 40 * u)))
        {
            c.DrawPath(stone, fill);
        }
        using var face = s.Fill(ItemSketch.Mix(Materials.Rock, SKColors.White, 0.2f));
        // The cut face always fits the stone: it reaches 22u plus its offset of about 7.2u, or
        // 29.2u, while the closest an edge can come to the centre is 32u * cos 20°, about 30.1u.
        c.DrawCircle(6 * u, 4 * u, 22 * u, face);
        s.Glow(6 * u, 4 * u, 20 * u, s.Accent);
        using var core = s.Fill(ItemSketch.Mix(Brass, s.Accent, 0.3f));
        c.DrawCircle(6 * u, 4 * u, 10 * u, core);
    }

    /// <summary>An engine block lying along the tile, blue fire from its bells.</summary>
    public static void Engine(ItemSketch s)
    {
        var c = s.Canvas;
        // w is half the body's length, so the body spans -0.75W to 0.35W and leaves the right side
        // to bell and flame.
        float u = s.U, w = s.W * 0.55f;
        var body = s.Box(-s.W * 0.2f, 0, w, 30 * u);
        using (var casing = s.Lit(Steel, body))
        {
            c.DrawRoundRect(body, 16 * u, 16 * u, casing);
        }
        using var band = s.Line(s.Accent, 3f);
        for (int i = 1; i < 4; i++)
        {
            float x = body.Left + body.Width * i / 4;
            c.DrawLine(x, body.Top + 3 * u, x, body.Bottom - 3 * u, band);
        }
        using (var bell = s.Fill(DarkSteel))
        {
            // The bell begins 4u inside the casing to avoid a seam.
            using var path = Paints.ClosedPath((body.Right - 4 * u, -16 * u), (body.Right + 16 * u, -28 * u), (body.Right + 16 * u, 28 * u),
                (body.Right - 4 * u, 16 * u));
            c.DrawPath(path, bell);
        }
        // The fade ends at the plume's tip, so both must use the same 0.95W. As W is at least 50u,
        // the tip lies at least 14u beyond the bell.
        using var flame = Paints.Shader(Paints.Linear(new SKPoint(body.Right + 16 * u, 0), new SKPoint(s.W * 0.95f, 0), Palette.EngineBlue,
            Palette.EngineBlue.WithAlpha(0)));
        using var plume = Paints.ClosedPath((body.Right + 16 * u, -26 * u), (s.W * 0.95f, 0), (body.Right + 16 * u, 26 * u));
        c.DrawPath(plume, flame);
    }

    public static void Nozzle(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var bell = Paints.ClosedPath((-10 * u, -34 * u), (10 * u, -34 * u), (14 * u, -20 * u), (36 * u, 30 * u), (-36 * u, 30 * u),
            (-14 * u, -20 * u));
        using (var metal = s.Lit(Rust, s.Box(0, 0, 36 * u, 34 * u)))
        {
            c.DrawPath(bell, metal);
        }
        using var rib = s.Line(ItemSketch.Mix(Rust, SKColors.Black, 0.4f), 2f);
        for (int i = 0; i < 4; i++)
        {
            float t = i / 4f;
            // Follows the bell's slanted side from (14u, -20u) to (36u, 30u), so each rib ends on
            // the outline; i = 2 gives y 5u and half width 25u. Change the bell's corners and
            // these numbers together.
            float y = -20 * u + t * 50 * u, half = 14 * u + t * 22 * u;
            c.DrawLine(-half, y, half, y, rib);
        }
        using var rim = s.Fill(SKColors.Black.WithAlpha(200));
        c.DrawOval(0, 30 * u, 36 * u, 7 * u, rim);
        s.Glow(0, 36 * u, 26 * u, s.Accent);
    }

    /// <summary>A ring with thruster pods round it.</summary>
    public static void Ring(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var ring = s.Line(Steel, 12f);
        c.DrawCircle(0, 0, 30 * u, ring);
        using var inner = s.Line(s.Accent, 3f);
        // Same radius as the steel ring, so the thin accent line runs along the middle of the 12u
        // band.
        c.DrawCircle(0, 0, 30 * u, inner);
        for (int i = 0; i < 4; i++)
        {
            // The added 45 degrees puts the pods on the diagonals; each glow lies 12u further out
            // on the same ray.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            float x = MathF.Cos(a) * 30 * u, y = MathF.Sin(a) * 30 * u;
            using var pod = s.Fill(DarkSteel);
            c.DrawCircle(x, y, 9 * u, pod);
            s.Glow(x + MathF.Cos(a) * 12 * u, y + MathF.Sin(a) * 12 * u, 10 * u, Palette.EngineBlue);
        }
    }

    /// <summary>A gimbal: nested rings around a heavy core.</summary>
    public static void Gyro(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // Only the outer ring and its axle stubs follow the tile's height; the rest stays in
        // units.
        float ry = s.H * 0.7f;
        using var outer = s.Line(Brass, 4f);
        c.DrawOval(0, 0, 30 * u, ry, outer);
        using var middle = s.Line(Steel, 4f);
        c.DrawOval(0, 0, 40 * u, 14 * u, middle);
        c.Save();
        c.RotateDegrees(30);
        // Reuses the middle ring's paint under a local turn, restored at once so that the axle
        // stays vertical.
        c.DrawOval(0, 0, 34 * u, 10 * u, middle);
        c.Restore();
        s.Glow(0, 0, 26 * u, s.Accent);
        using var core = s.Fill(ItemSketch.Mix(s.Accent, SKColors.White, 0.4f));
        c.DrawCircle(0, 0, 10 * u, core);
        using var axle = s.Line(DarkSteel, 5f);
        // Each stub straddles the outer ring's pole: with H = 50u, ry is 35u and the upper one
        // runs from -41u to -31u.
        c.DrawLine(0, -ry - 6 * u, 0, -ry + 4 * u, axle);
        c.DrawLine(0, ry - 4 * u, 0, ry + 6 * u, axle);
    }

    /// <summary>A grid of emitters that jump together.</summary>
    public static void Array(ItemSketch s)
    {
        var c = s.Canvas;
        // Based on the shorter side, so the grid stays square and centred on an oblong tile. The
        // outermost rings reach 1.3 steps, inside the frame at 1.5.
        float u = s.U, step = Math.Min(s.W, s.H) * 0.55f;
        using var frame = s.Line(DarkSteel, 4f);
        c.DrawRect(s.Box(0, 0, step * 1.5f, step * 1.5f), frame);
        for (int i = -1; i <= 1; i++)
        {
            for (int j = -1; j <= 1; j++)
            {
                float x = i * step, y = j * step;
                s.Glow(x, y, step * 0.6f, s.Accent.WithAlpha(150));
                using var ring = s.Line(ItemSketch.Mix(s.Accent, SKColors.White, 0.4f), 3f);
                c.DrawCircle(x, y, step * 0.3f, ring);
                c.DrawCircle(x, y, step * 0.12f, ring);
            }
        }
        using var link = s.Line(s.Accent.WithAlpha(140), 1.5f);
        c.DrawLine(-step, -step, step, step, link);
        c.DrawLine(-step, step, step, -step, link);
    }

    /// <summary>
    /// Mirrors three feathers through side, which must multiply every x. From i = 0 to 2 the tips
    /// go (46u, -10u), (40u, 6u), (34u, 22u), and each feather is paler than the last. All start
    /// and end at the root (4u, 8u), which the final glow softens.
    /// </summary>
    public static void Wings(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 3; i++)
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(side * 4 * u, 8 * u);
                builder.CubicTo(side * 30 * u, (-40 + i * 14) * u, side * 50 * u, (-36 + i * 16) * u, side * (46 - i * 6) * u, (-10 + i * 16) * u);
                builder.CubicTo(side * 30 * u, (4 + i * 8) * u, side * 14 * u, 12 * u, side * 4 * u, 8 * u);
                builder.Close();
                using var path = builder.Detach();
                using var feather = s.Fill(ItemSketch.Mix(s.Accent, SKColors.White, 0.3f + i * 0.2f).WithAlpha(170));
                c.DrawPath(path, feather);
            }
        }
        s.Glow(0, 8 * u, 16 * u, SKColors.White);
    }
}
