/*
 * Draws item icons as vector shapes, with one static method for each kind of item. A method takes
 * the canvas and unit length from the ItemSketch, asks it for paints and glows, and layers shapes
 * from back to front around the origin, with y growing downwards. The methods do not call each
 * other and keep nothing between calls; what they share is the sketch, so a rotation must be
 * undone and random draws must keep their order. Paints and paths are native Skia objects, hence
 * the using on them.
 */
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Items.Materials;

namespace Exodus.AssetGen.Pictures.Items;

/// <summary>Life, fuel and supplies: keys, pods, vials, gardens, tanks, soil and plagues.</summary>
public static class SupplyItems
{
    /// <summary>
    /// Ring, shaft and two teeth are laid out upright and tilted as a whole by the canvas rotation,
    /// so the coordinates stay simple. The shaft starts at -8u, which is where the ring centred at
    /// -22u with radius 14u ends.
    /// </summary>
    public static void Key(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // Must pair with the Restore below: the canvas belongs to the sketch, and a rotation left
        // on it would tilt whatever is drawn next.
        c.Save();
        c.RotateDegrees(-35);
        using var metal = s.Line(Brass, 7f);
        c.DrawCircle(0, -22 * u, 14 * u, metal);
        c.DrawLine(0, -8 * u, 0, 38 * u, metal);
        c.DrawLine(0, 26 * u, 10 * u, 26 * u, metal);
        c.DrawLine(0, 36 * u, 12 * u, 36 * u, metal);
        // A sprouting seed in the bow: the key to a seed vault.
        using var leaf = s.Fill(Leaf);
        c.DrawOval(-4 * u, -24 * u, 4 * u, 7 * u, leaf);
        c.DrawOval(4 * u, -24 * u, 4 * u, 7 * u, leaf);
        c.Restore();
        s.Glow(0, 0, 20 * u, s.Accent.WithAlpha(120));
    }

    /// <summary>A capsule with a lit window: a cradle for infants or a fuel pod.</summary>
    public static void Pod(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // The item's name picks the variant, and this one flag then switches shell, glow, window
        // and mark together. A name without this text gets the pale cradle.
        bool fuel = s.Named("燃料");
        var body = s.Box(0, 0, 40 * u, 24 * u);
        using (var shell = s.Lit(fuel ? DarkSteel : new SKColor(0xE4, 0xEA, 0xF0), body))
        {
            c.DrawRoundRect(body, 24 * u, 24 * u, shell);
        }
        s.Glow(0, 0, 22 * u, fuel ? Palette.Amber : new SKColor(0xFF, 0xB0, 0xC0));
        using (var window = s.Fill(fuel ? Palette.Amber.WithAlpha(200) : Glass))
        {
            c.DrawOval(0, -2 * u, 18 * u, 12 * u, window);
        }
        using var mark = s.Fill(fuel ? SKColors.Black : new SKColor(0xF0, 0x90, 0xA0));
        if (fuel)
        {
            using var drop = Paints.ClosedPath((0, -10 * u), (6 * u, 2 * u), (0, 6 * u), (-6 * u, 2 * u));
            c.DrawPath(drop, mark);
        }
        else
        {
            c.DrawCircle(-4 * u, -4 * u, 4 * u, mark);
            c.DrawOval(3 * u, 1 * u, 7 * u, 4 * u, mark);
        }
        // The accent stripe comes last and is common to both variants, so it stays visible across
        // the shell.
        using var stripe = s.Line(s.Accent, 3f);
        c.DrawLine(-34 * u, 14 * u, 34 * u, 14 * u, stripe);
    }

    /// <summary>A stoppered vial: a gene remedy shows a helix, a virus sample is sickly green.</summary>
    public static void Vial(ItemSketch s)
    {
        var c = s.Canvas;
        // Tall items scale with the sketch height, others use a fixed 38u. The tube below is
        // centred 4u low and shortened by 4u, so it runs from 8u - half to half, which leaves room
        // for the cork on top; with half = 38u that is -30u to 38u.
        float u = s.U, half = s.Tall ? s.H * 0.8f : 38 * u;
        bool virus = s.Named("病毒");
        var liquid = virus ? Toxic : s.Accent;
        var tube = s.Box(0, 4 * u, 14 * u, half - 4 * u);
        using (var glass = s.Fill(Glass))
        {
            c.DrawRoundRect(tube, 12 * u, 12 * u, glass);
        }
        using (var fill = s.Fill(liquid.WithAlpha(210)))
        {
            // The liquid is inset 3u from the glass at the sides and bottom and starts 35 percent
            // down, which leaves an empty neck under the cork.
            c.DrawRoundRect(new SKRect(tube.Left + 3 * u, tube.Top + tube.Height * 0.35f, tube.Right - 3 * u, tube.Bottom - 3 * u), 10 * u,
                10 * u, fill);
        }
        using (var cork = s.Fill(virus ? Palette.Red : Wood))
        {
            // Centred 2u above the rim with a half height of 6u, the cork rises 8u out of the tube
            // and reaches 4u into it.
            c.DrawRect(s.Box(0, tube.Top - 2 * u, 11 * u, 6 * u), cork);
        }
        using var line = s.Line(SKColors.White.WithAlpha(220), 2f);
        // The marks start at 42 percent, below the liquid's surface at 35 percent, and stop 8u
        // above the bottom, so they sit inside the liquid.
        float y0 = tube.Top + tube.Height * 0.42f, y1 = tube.Bottom - 8 * u;
        if (virus)
        {
            using var cell = s.Fill(ItemSketch.Mix(Toxic, SKColors.Black, 0.4f));
            for (int i = 0; i < 4; i++)
            {
                // Adding 0.5 puts each cell in the middle of its quarter: 0.125, 0.375, 0.625 and
                // 0.875 of the span. Even and odd cells alternate left and right.
                float y = y0 + (y1 - y0) * (i + 0.5f) / 4;
                c.DrawCircle(i % 2 == 0 ? -4 * u : 4 * u, y, 3.5f * u, cell);
            }
            // Leaves before the helix, which belongs only to the other vials; the using
            // declarations still dispose their paints here.
            return;
        }
        for (int i = 0; i < 12; i++)
        {
            // Dividing by 11 makes the twelve steps cover 0 to 1 with both ends included. The sine
            // runs through 3 pi, one and a half waves, and drawing x and -x gives two strands that
            // cross at 0, 1/3, 2/3 and 1. The swing of 7u stays within the liquid's half width of
            // 11u.
            float t = i / 11f, y = y0 + (y1 - y0) * t, x = MathF.Sin(t * MathF.PI * 3) * 7 * u;
            c.DrawCircle(x, y, 1.8f * u, line);
            c.DrawCircle(-x, y, 1.8f * u, line);
        }
    }

    /// <summary>A glass dome over a little garden.</summary>
    public static void Dome(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, w = s.W * 0.8f, h = s.H * 0.7f;
        using (var base_ = s.Lit(Steel, s.Box(0, h * 0.6f, w, 8 * u)))
        {
            c.DrawRect(s.Box(0, h * 0.6f, w, 8 * u), base_);
        }
        using var tree = s.Fill(Leaf);
        using var trunk = s.Line(Wood, 3f);
        for (int i = 0; i < 5; i++)
        {
            // Places the five trees evenly at -0.7w, -0.35w, 0, 0.35w and 0.7w, with sizes
            // alternating 10u and 14u. Trunk and crown heights both derive from size, so the crown
            // always covers the trunk's top.
            float x = -w * 0.7f + i * w * 0.35f, size = (i % 2 == 0 ? 10 : 14) * u;
            c.DrawLine(x, h * 0.55f, x, h * 0.55f - size * 1.6f, trunk);
            c.DrawCircle(x, h * 0.55f - size * 1.8f, size, tree);
        }
        // The glass has to follow the trees: at alpha 80 it tints them without hiding them.
        using var glass = s.Fill(Glass.WithAlpha(80));
        using var rim = s.Line(ItemSketch.Mix(Palette.Ice, s.Accent, 0.3f), 3f);
        var bubble = new SKRect(-w, -h, w, h * 1.15f);
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the upper
        // half of the oval. The fill passes true to join the arc to the centre; the rim passes
        // false, so no line is drawn along the diameter.
        c.DrawArc(bubble, 180, 180, true, glass);
        c.DrawArc(bubble, 180, 180, false, rim);
        using var shine = s.Line(SKColors.White.WithAlpha(180), 3f);
        c.DrawArc(new SKRect(-w * 0.8f, -h * 0.85f, w * 0.8f, h), 200, 40, false, shine);
    }

    /// <summary>
    /// Works from back to front: a flared trunk, a crown of overlapping discs, then fruit scattered
    /// by the sketch's random source. Width and height come from W and H separately, so the tree
    /// follows the tile's proportions.
    /// </summary>
    public static void Tree(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, h = s.H * 0.85f;
        using (var trunk = s.Lit(Wood, s.Box(0, h * 0.4f, 12 * u, h * 0.5f)))
        {
            using var path = Paints.ClosedPath((-8 * u, -h * 0.1f), (8 * u, -h * 0.1f), (12 * u, h * 0.8f), (28 * u, h), (-28 * u, h),
                (-12 * u, h * 0.8f));
            c.DrawPath(path, trunk);
        }
        for (int i = 0; i < 9; i++)
        {
            // Nine discs stand 40 degrees apart on an ellipse around -0.35h. Their radius of 0.3 W
            // is large against the ellipse's 0.45 W, which closes the middle of the crown.
            float a = i * MathF.PI * 2 / 9;
            float x = MathF.Cos(a) * s.W * 0.45f, y = -h * 0.35f + MathF.Sin(a) * h * 0.35f;
            // Hue cycles through 100, 115 and 130 while brightness alternates between 0.45 and
            // 0.6, so neighbouring discs differ and the crown does not merge into one flat blob.
            using var crown = s.Fill(Palette.FromHsv(100f + (i % 3) * 15f, 0.6f, 0.45f + (i % 2) * 0.15f));
            c.DrawCircle(x, y, s.W * 0.3f, crown);
        }
        using var fruit = s.Fill(s.Accent);
        for (int i = 0; i < 7; i++)
        {
            // Each fruit takes two random values, x first and then y. Adding or reordering draws
            // changes where the later fruits land.
            c.DrawCircle(s.Rng.Range(-s.W * 0.55f, s.W * 0.55f), -h * 0.35f + s.Rng.Range(-h * 0.35f, h * 0.3f), 5 * u, fruit);
        }
    }

    /// <summary>A warm light with a sprout growing from it.</summary>
    public static void LifeOrb(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        s.Glow(0, 4 * u, 48 * u, new SKColor(0xFF, 0xD8, 0x80));
        using (var light = s.Fill(new SKColor(0xFF, 0xF4, 0xD8)))
        {
            c.DrawCircle(0, 8 * u, 18 * u, light);
        }
        using var stem = s.Line(Leaf, 4f);
        c.DrawLine(0, -6 * u, 0, -30 * u, stem);
        using var leaf = s.Fill(Leaf);
        // Each leaf's centre is as far from the stem as its horizontal radius, 9u, so both touch x
        // = 0; the right one sits 6u higher to look grown rather than mirrored.
        c.DrawOval(-9 * u, -30 * u, 9 * u, 5 * u, leaf);
        c.DrawOval(9 * u, -36 * u, 9 * u, 5 * u, leaf);
        using var spark = s.Fill(s.Accent);
        for (int i = 0; i < 6; i++)
        {
            // Six sparks, 60 degrees apart, circle the light's own centre at y = 8u, not the
            // origin.
            float a = i * MathF.PI / 3;
            c.DrawCircle(MathF.Cos(a) * 34 * u, 8 * u + MathF.Sin(a) * 34 * u, 3 * u, spark);
        }
    }

    /// <summary>A tank standing along the tile: fuel, plasma or antimatter in magnetic rings.</summary>
    public static void Canister(ItemSketch s)
    {
        var c = s.Canvas;
        // Tall tanks take 82 percent of the sketch height, others a fixed 40u; the window, rings,
        // cap and band all follow from half and r.
        float u = s.U, half = s.Tall ? s.H * 0.82f : 40 * u, r = 22 * u;
        // Antimatter is tested first below, so it wins if a name holds both texts. A name with
        // neither gives the red fuel tank with a drop label.
        bool antimatter = s.Named("反物质"), plasma = s.Named("等离子");
        var tank = s.Box(0, 0, r, half);
        using (var shell = s.Lit(antimatter ? DarkSteel : plasma ? Steel : new SKColor(0xC8, 0x4A, 0x30), tank))
        {
            c.DrawRoundRect(tank, 14 * u, 14 * u, shell);
        }
        if (antimatter || plasma)
        {
            var glow = antimatter ? Palette.Violet : Palette.EngineBlue;
            var window = s.Box(0, 0, r * 0.45f, half * 0.6f);
            using var core = s.Fill(ItemSketch.Mix(glow, SKColors.White, 0.3f));
            c.DrawRoundRect(window, 6 * u, 6 * u, core);
            s.Glow(0, 0, half * 0.6f, glow.WithAlpha(170));
            if (antimatter)
            {
                using var ring = s.Line(Steel, 4f);
                for (int i = -1; i <= 1; i++)
                {
                    // The rings lie at -0.45, 0 and 0.45 of half, which is -18u, 0 and 18u for a
                    // 40u tank, and stick out 6u beyond each side so they appear to go round it.
                    c.DrawOval(0, i * half * 0.45f, r + 6 * u, 6 * u, ring);
                }
            }
        }
        else
        {
            using var drop = Paints.ClosedPath((0, -12 * u), (8 * u, 4 * u), (0, 10 * u), (-8 * u, 4 * u));
            using var label = s.Fill(Palette.Amber);
            c.DrawPath(drop, label);
        }
        using var cap = s.Fill(Steel);
        // The cap reaches from 7u above the tank to 1u inside it; that overlap avoids a gap at the
        // joint.
        c.DrawRect(s.Box(0, -half - 3 * u, 8 * u, 4 * u), cap);
        using var band = s.Line(s.Accent, 3f);
        c.DrawLine(-r, half * 0.8f, r, half * 0.8f, band);
    }

    /// <summary>
    /// Builds a belt of nine rounds on a sine wave in tilted coordinates. Each round is layered
    /// link, shell, tip, so the parts cover each other's joints.
    /// </summary>
    public static void AmmoBelt(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        c.Save();
        c.RotateDegrees(-25);
        using var link = s.Fill(Rust);
        using var shell = s.Fill(ItemSketch.Mix(Brass, Rust, 0.35f));
        using var tip = s.Fill(ItemSketch.Mix(Steel, Rust, 0.3f));
        for (int i = -4; i <= 4; i++)
        {
            // Steps of 10u equal the full width of a link, so neighbours meet edge to edge from
            // -40u to 40u. The sine is odd, which lifts the left half of the belt and lowers the
            // right.
            float x = i * 10 * u, y = MathF.Sin(i * 0.5f) * 6 * u;
            c.DrawRect(s.Box(x, y, 5 * u, 6 * u), link);
            c.DrawRoundRect(new SKRect(x - 3.5f * u, y - 28 * u, x + 3.5f * u, y - 2 * u), 1 * u, 1 * u, shell);
            c.DrawOval(x, y - 30 * u, 3.5f * u, 6 * u, tip);
        }
        // Restoring before the glow means its 30u, 20u position is read in the upright tile, not
        // in the tilted belt.
        c.Restore();
        s.Glow(30 * u, 20 * u, 12 * u, s.Accent.WithAlpha(120));
    }

    /// <summary>A drum feeder with a chute.</summary>
    public static void Feeder(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using (var drum = s.Lit(Steel, s.Box(-6 * u, 0, 30 * u, 30 * u)))
        {
            c.DrawCircle(-6 * u, 0, 30 * u, drum);
        }
        using var rim = s.Line(DarkSteel, 3f);
        c.DrawCircle(-6 * u, 0, 22 * u, rim);
        using var round = s.Fill(Brass);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5;
            // Ten rounds, 36 degrees apart, share the drum's centre at x = -6u. Their outer reach
            // of 16u + 3.5u stays inside the rim's 22u radius.
            c.DrawCircle(-6 * u + MathF.Cos(a) * 16 * u, MathF.Sin(a) * 16 * u, 3.5f * u, round);
        }
        using var chute = s.Fill(DarkSteel);
        // The chute begins at 20u, while the drum's right edge is at 24u, so the two overlap and
        // look joined.
        c.DrawRect(new SKRect(20 * u, -8 * u, 44 * u, 8 * u), chute);
        using var coil = s.Line(s.Accent, 3f);
        for (int i = 0; i < 3; i++)
        {
            c.DrawLine((26 + i * 7) * u, -10 * u, (26 + i * 7) * u, 10 * u, coil);
        }
    }

    /// <summary>A fire-control core: a targeting reticle over a predicted path.</summary>
    public static void Reticle(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, r = 30 * u;
        var screen = s.Box(0, 0, s.W * 0.8f, s.H * 0.85f);
        using (var frame = s.Fill(new SKColor(0x08, 0x14, 0x1E)))
        {
            c.DrawRoundRect(screen, 8 * u, 8 * u, frame);
        }
        using var edge = s.Line(Steel, 3f);
        c.DrawRoundRect(screen, 8 * u, 8 * u, edge);
        using var path = s.Line(s.Accent.WithAlpha(160), 2f);
        // The dash lengths are multiplied by u so the pattern keeps its proportions at other
        // picture sizes: 4u drawn, 4u skipped, starting with a dash.
        path.PathEffect = SKPathEffect.CreateDash(new[] { 4 * u, 4 * u }, 0);
        // Both halves of the path meet at the origin, where the reticle is centred, so the
        // predicted course runs through the aim point.
        c.DrawLine(-s.W * 0.6f, screen.Bottom - 10 * u, 0, 0, path);
        c.DrawLine(0, 0, s.W * 0.5f, screen.Top + 10 * u, path);
        using var sight = s.Line(Palette.Red, 3f);
        c.DrawCircle(0, 0, r * 0.6f, sight);
        // The four ticks run from 0.3r to r, 9u to 30u, crossing the circle at 18u and leaving the
        // centre open.
        c.DrawLine(-r, 0, -r * 0.3f, 0, sight);
        c.DrawLine(r * 0.3f, 0, r, 0, sight);
        c.DrawLine(0, -r, 0, -r * 0.3f, sight);
        c.DrawLine(0, r * 0.3f, 0, r, sight);
    }

    /// <summary>A heart-shaped crystal burning from within.</summary>
    public static void FlameHeart(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        s.Glow(0, 0, 48 * u, Fire);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 34 * u);
        // The first curve climbs the left side from the point to the notch at -16u; the second
        // uses the mirrored control points in reverse order to come down the right side. Changing
        // one alone makes the heart lopsided.
        builder.CubicTo(-44 * u, 6 * u, -30 * u, -34 * u, 0, -16 * u);
        builder.CubicTo(30 * u, -34 * u, 44 * u, 6 * u, 0, 34 * u);
        builder.Close();
        // The detached path is kept for the whole method because it is both filled and, after the
        // flame, outlined.
        using var heart = builder.Detach();
        using (var fill = Paints.Shader(Paints.Radial(new SKPoint(0, 6 * u), 36 * u, new SKColor(0xFF, 0xF0, 0xA0), Palette.Red)))
        {
            c.DrawPath(heart, fill);
        }
        using var flame = Paints.ClosedPath((0, -40 * u), (8 * u, -22 * u), (3 * u, -14 * u), (-6 * u, -22 * u));
        using var lick = s.Fill(Palette.Amber);
        c.DrawPath(flame, lick);
        using var edge = s.Line(s.Accent, 2f);
        c.DrawPath(heart, edge);
    }

    /// <summary>An emitter under a shield bubble; the broken one's bubble is cracked.</summary>
    public static void ShieldGen(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using (var base_ = s.Lit(DarkSteel, s.Box(0, 28 * u, 30 * u, 10 * u)))
        {
            using var path = Paints.ClosedPath((-30 * u, 38 * u), (30 * u, 38 * u), (18 * u, 18 * u), (-18 * u, 18 * u));
            c.DrawPath(path, base_);
        }
        using var emitter = s.Fill(Palette.EngineBlue);
        c.DrawCircle(0, 14 * u, 7 * u, emitter);
        using var bubble = s.Line(Palette.EngineBlue.WithAlpha(170), 3f);
        // The upper half of an oval centred at 18u: its ends land level with the top of the base,
        // and its crown is at 18u - 44u = -26u.
        c.DrawArc(s.Box(0, 18 * u, 40 * u, 44 * u), 180, 180, false, bubble);
        using var crack = s.Line(s.Accent, 2.5f);
        // The three strokes meet at -2u, -12u, which makes a forked crack starting near the top of
        // the bubble.
        c.DrawLine(-10 * u, -26 * u, -2 * u, -12 * u, crack);
        c.DrawLine(-2 * u, -12 * u, -12 * u, -2 * u, crack);
        c.DrawLine(-2 * u, -12 * u, 6 * u, -4 * u, crack);
    }

    /// <summary>
    /// Seven narrow ovals seen side-on stand for the windings, and the core is drawn across them
    /// afterwards. The arcs and glow follow on top.
    /// </summary>
    public static void Coil(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var wire = s.Line(new SKColor(0xD8, 0x7A, 0x40), 5f);
        for (int i = 0; i < 7; i++)
        {
            float x = -30 * u + i * 10 * u;
            c.DrawOval(x, 0, 5 * u, 22 * u, wire);
        }
        using var core = s.Line(Steel, 6f);
        c.DrawLine(-42 * u, 0, 42 * u, 0, core);
        using var wave = s.Line(Palette.EngineBlue, 2f);
        for (int i = 0; i < 3; i++)
        {
            // The arcs have radii 30u, 38u and 46u. Sweeping 140 degrees from 200 ends at 340,
            // which centres them on 270, straight up.
            c.DrawArc(s.Box(0, 0, (30 + i * 8) * u, (30 + i * 8) * u), 200, 140, false, wave);
        }
        s.Glow(0, 0, 20 * u, s.Accent.WithAlpha(120));
    }

    /// <summary>A broken arc of a star gate, its inner edge still shimmering.</summary>
    public static void Gate(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, r = Math.Min(s.W, s.H) * 0.9f;
        // The ring's centre is pushed right and down by 0.3r and 0.4r so the surviving upper-left
        // arc falls across the tile. Glyphs and shimmer repeat this offset and must move with it.
        var outer = s.Box(r * 0.3f, r * 0.4f, r, r);
        using var stone = s.Line(Steel, 26f);
        c.DrawArc(outer, 160, 120, false, stone);
        using var glyph = s.Line(DarkSteel, 3f);
        for (int i = 0; i < 6; i++)
        {
            // Glyph angles run from 170 to 260 degrees, inside the stone's 160 to 280. Each is a
            // radial tick from 8u inside the arc's centre line to 8u outside it.
            float a = (170 + i * 18) * MathF.PI / 180;
            c.DrawLine(r * 0.3f + MathF.Cos(a) * (r - 8 * u), r * 0.4f + MathF.Sin(a) * (r - 8 * u), r * 0.3f + MathF.Cos(a) * (r + 8 * u),
                r * 0.4f + MathF.Sin(a) * (r + 8 * u), glyph);
        }
        using var shimmer = s.Line(s.Accent.WithAlpha(200), 5f);
        // Set 16u further in and trimmed by 5 degrees at each end, the shimmer follows the inner
        // edge and stops short of the broken ends.
        c.DrawArc(s.Box(r * 0.3f, r * 0.4f, r - 16 * u, r - 16 * u), 165, 110, false, shimmer);
        s.Glow(-r * 0.2f, 0, r * 0.5f, s.Accent.WithAlpha(120));
    }

    /// <summary>
    /// Fills one closed outline, traces it again as the rim, then adds the eye, so the rim covers
    /// the edge of the fill.
    /// </summary>
    public static void Shield(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -42 * u);
        builder.LineTo(34 * u, -30 * u);
        builder.CubicTo(34 * u, 8 * u, 20 * u, 30 * u, 0, 44 * u);
        builder.CubicTo(-20 * u, 30 * u, -34 * u, 8 * u, -34 * u, -30 * u);
        // Draws the missing top-left edge, from -34u, -30u back to the starting point.
        builder.Close();
        using var shield = builder.Detach();
        using (var fill = s.Lit(ItemSketch.Mix(s.Accent, Steel, 0.4f), s.Box(0, 0, 34 * u, 44 * u)))
        {
            c.DrawPath(shield, fill);
        }
        using var rim = s.Line(Brass, 5f);
        c.DrawPath(shield, rim);
        // A watching eye on the boss.
        using var eye = s.Fill(SKColors.White);
        c.DrawOval(0, -2 * u, 14 * u, 8 * u, eye);
        using var pupil = s.Fill(s.Accent);
        c.DrawCircle(0, -2 * u, 5 * u, pupil);
    }

    /// <summary>
    /// Draws a drop with a glow behind it and a highlight on it. The outline is four curves whose
    /// control points mirror each other across x = 0.
    /// </summary>
    public static void Teardrop(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        s.Glow(0, 6 * u, 46 * u, Palette.Amber);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -40 * u);
        builder.CubicTo(10 * u, -18 * u, 26 * u, 0, 26 * u, 14 * u);
        // The control points next to each join lie on one line, vertical at the sides and
        // horizontal at the bottom, so the outline bends smoothly and is sharp only at the tip.
        builder.CubicTo(26 * u, 30 * u, 14 * u, 40 * u, 0, 40 * u);
        builder.CubicTo(-14 * u, 40 * u, -26 * u, 30 * u, -26 * u, 14 * u);
        builder.CubicTo(-26 * u, 0, -10 * u, -18 * u, 0, -40 * u);
        builder.Close();
        using var drop = builder.Detach();
        // The gradient's centre is left of the drop's axis, so the bright spot sits off-centre and
        // gives it volume.
        using (var fill = Paints.Shader(Paints.Radial(new SKPoint(-6 * u, 10 * u), 34 * u, SKColors.White,
            ItemSketch.Mix(Palette.Amber, s.Accent, 0.4f))))
        {
            c.DrawPath(drop, fill);
        }
        using var shine = s.Line(SKColors.White.WithAlpha(220), 3f);
        c.DrawArc(s.Box(0, 14 * u, 16 * u, 16 * u), 190, 60, false, shine);
    }

    /// <summary>A handful of earth in cupped hands, a sprout in it.</summary>
    public static void Soil(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var hands = s.Fill(new SKColor(0xD8, 0xA8, 0x80));
        c.DrawArc(s.Box(0, 6 * u, 40 * u, 30 * u), 0, 180, true, hands);
        // The class name is needed here: inside this class plain Soil means this method, which
        // hides the statically imported colour.
        using var soil = s.Fill(Materials.Soil);
        // The soil oval lies across the flat upper edge of the half-oval hands and hides it, so
        // the earth seems to rest in them.
        c.DrawOval(0, 8 * u, 34 * u, 14 * u, soil);
        using var crumbs = s.Fill(ItemSketch.Mix(Materials.Soil, SKColors.Black, 0.3f));
        for (int i = 0; i < 8; i++)
        {
            c.DrawCircle(s.Rng.Range(-26f, 26f) * u, s.Rng.Range(2f, 14f) * u, 2.5f * u, crumbs);
        }
        using var stem = s.Line(Leaf, 3f);
        c.DrawLine(0, 4 * u, 0, -20 * u, stem);
        using var leaf = s.Fill(Leaf);
        c.DrawOval(-7 * u, -20 * u, 7 * u, 4 * u, leaf);
        c.DrawOval(7 * u, -24 * u, 7 * u, 4 * u, leaf);
        s.Glow(0, -20 * u, 20 * u, s.Accent.WithAlpha(110));
    }

    /// <summary>
    /// Scatters nine spiky balls at random. Each is finished before the next begins, so later ones
    /// overlap earlier ones.
    /// </summary>
    public static void Spores(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        for (int i = 0; i < 9; i++)
        {
            // The three draws happen in this order for each spore, so changing it alters the whole
            // scatter. A spike can reach 32u + 1.5 * 12u = 50u from the centre on one axis.
            float x = s.Rng.Range(-32f, 32f) * u, y = s.Rng.Range(-32f, 32f) * u, r = s.Rng.Range(5f, 12f) * u;
            using var spike = s.Line(ItemSketch.Mix(Toxic, SKColors.Black, 0.3f), 1.5f);
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4;
                // Spikes start at the ball's centre and reach 1.5r; the ball drawn afterwards
                // hides the inner part, leaving 0.5r showing.
                c.DrawLine(x, y, x + MathF.Cos(a) * r * 1.5f, y + MathF.Sin(a) * r * 1.5f, spike);
            }
            using var ball = s.Fill(ItemSketch.Mix(Toxic, s.Accent, 0.3f));
            c.DrawCircle(x, y, r, ball);
        }
    }

    /// <summary>A phage: a many-sided head on a tail with spider legs.</summary>
    public static void Phage(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, top = -s.H * 0.6f;
        // Six corners, 60 degrees apart; the extra 30 degrees turns the hexagon so that a corner
        // points straight up and another straight down. The tail starts at that lower corner, top
        // + 24u.
        using var head = Paints.ClosedPath(Enumerable.Range(0, 6)
            .Select(k => (MathF.Cos(k * MathF.PI / 3 + MathF.PI / 6) * 24 * u, top + MathF.Sin(k * MathF.PI / 3 + MathF.PI / 6) * 24 * u)).ToArray());
        using (var fill = s.Lit(ItemSketch.Mix(Steel, s.Accent, 0.3f), s.Box(0, top, 24 * u, 24 * u)))
        {
            c.DrawPath(head, fill);
        }
        using var tail = s.Line(Steel, 7f);
        c.DrawLine(0, top + 24 * u, 0, s.H * 0.45f, tail);
        using var leg = s.Line(Steel, 3f);
        // The side factor mirrors one leg about the tail: out to a knee at 26u, then down to a
        // foot at 34u.
        foreach (float side in new[] { -1f, 1f })
        {
            c.DrawLine(0, s.H * 0.45f, side * 26 * u, s.H * 0.55f, leg);
            c.DrawLine(side * 26 * u, s.H * 0.55f, side * 34 * u, s.H * 0.8f, leg);
        }
        s.Glow(0, top, 18 * u, Palette.Red);
    }

    /// <summary>A dark seed split by red light.</summary>
    public static void Seed(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        s.Glow(0, 0, 44 * u, Palette.DeepRed);
        using (var husk = s.Lit(new SKColor(0x2A, 0x1E, 0x24), s.Box(0, 0, 26 * u, 38 * u)))
        {
            c.DrawOval(0, 0, 26 * u, 38 * u, husk);
        }
        using var crack = s.Line(Palette.Red, 3f);
        // Each segment starts where the last one ended, which keeps the crack unbroken from -34u
        // to 30u, within the husk's 38u.
        c.DrawLine(0, -34 * u, 4 * u, -10 * u, crack);
        c.DrawLine(4 * u, -10 * u, -4 * u, 8 * u, crack);
        c.DrawLine(-4 * u, 8 * u, 2 * u, 30 * u, crack);
        using var rim = s.Line(s.Accent, 2f);
        c.DrawOval(0, 0, 26 * u, 38 * u, rim);
    }
}
