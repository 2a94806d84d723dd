/*
 * Chooses a drawing routine from an icon name and holds those routines. PainterFor scans Rules in
 * order and returns the painter of the first word the name contains, which the caller then invokes
 * with the canvas and the medal's colour. The painters share no state and draw at absolute
 * positions, relying on the caller's clip to trim what reaches past the face. Later shapes cover
 * earlier ones, so the order of the drawing calls inside a painter matters.
 */
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Achievements;

/// <summary>The emblem in a medal's face, chosen from the words of the icon's name: each ending and each scenario
/// shows what it rewards. The face is centred on (64, 64) with a radius of 42.</summary>
public static class AchievementEmblems
{
    /// <summary>
    /// Serves as both x and y of the face centre; y grows downwards, so C - 20 lies above the
    /// middle when used as y.
    /// </summary>
    private const float C = 64;

    /// <summary>
    /// Order counts: a name holding two of these words gets the earlier painter. The two Warp words
    /// differ in their last character, so neither matches the other's names, and the lambdas fix
    /// the flag that the common delegate type has no room for.
    /// </summary>
    private static readonly (string Word, Action<SKCanvas, SKColor> Painter)[] Rules =
    {
        ("虔信", Faith), ("迷失", Lost), ("灭亡", Perished), ("逃离", Escape), ("超光速疑", (c, m) => Warp(c, m, question: true)),
        ("超光速叹", (c, m) => Warp(c, m, question: false)), ("你是谁", Nameless), ("Kestrane", Guardian), ("流浪地球", WanderingEarth),
        ("彼岸花园", Garden), ("火种", Ember), ("钢铁洪流", IronTide), ("繁星", StarSeed), ("故土", Homeland),
    };

    /// <summary>
    /// With no match, FirstOrDefault yields a default tuple whose Painter is null, so callers must
    /// check for null. The search is ordinal and therefore case-sensitive.
    /// </summary>
    public static Action<SKCanvas, SKColor>? PainterFor(string name) =>
        Rules.FirstOrDefault(r => name.Contains(r.Word, StringComparison.Ordinal)).Painter;

    /// <summary>Joining the believers: a radiant eye above bowed heads.</summary>
    private static void Faith(SKCanvas c, SKColor metal)
    {
        Paints.Glow(c, C, 52, 34, metal.WithAlpha(150));
        using var rays = Paints.Stroke(metal, 3f);
        for (int i = 0; i < 7; i++)
        {
            // Seven rays fan over the eye from 200 to 339.8 degrees (200 + 6 * 23.3); 270 is
            // straight up because y grows downwards.
            float a = (200 + i * 23.3f) * MathF.PI / 180;
            c.DrawLine(C + MathF.Cos(a) * 20, 52 + MathF.Sin(a) * 20, C + MathF.Cos(a) * 32, 52 + MathF.Sin(a) * 32, rays);
        }
        using var eye = Paints.Fill(Palette.Ice);
        c.DrawOval(C, 52, 16, 9, eye);
        using var iris = Paints.Fill(metal);
        c.DrawCircle(C, 52, 6, iris);
        using var people = Paints.Fill(Palette.Lerp(metal, SKColors.Black, 0.4f));
        for (int i = -1; i <= 1; i++)
        {
            c.DrawCircle(C + i * 18, 80, 6, people);
            // Starting at 180 and sweeping 180 draws the upper half of the oval, so the shoulders
            // rise from a flat base at y = 94.
            c.DrawArc(new SKRect(C + i * 18 - 10, 84, C + i * 18 + 10, 104), 180, 180, true, people);
        }
    }

    /// <summary>Lost with the fuel gone: a dark ship drifting on a spiral.</summary>
    private static void Lost(SKCanvas c, SKColor metal)
    {
        using var path = Paints.Stroke(Palette.Steel, 2f);
        path.PathEffect = SKPathEffect.CreateDash(new[] { 4f, 4f }, 0);
        using var builder = new SKPathBuilder();
        builder.MoveTo(C, C);
        for (int i = 1; i < 60; i++)
        {
            // Radius grows in step with the angle, which spaces the turns evenly. The last step,
            // 59, reaches 11.8 radians, nearly two turns, at radius 35.4, still inside the face.
            float a = i * 0.2f, r = i * 0.6f;
            builder.LineTo(C + MathF.Cos(a) * r, C + MathF.Sin(a) * r);
        }
        using var spiral = builder.Detach();
        c.DrawPath(spiral, path);
        using var ship = Paints.Fill(Palette.Steel);
        // The third corner is 4 above the rear tips, which notches the stern.
        using var hull = Paints.ClosedPath((C + 22, 30), (C + 32, 46), (C + 22, 42), (C + 12, 46));
        c.DrawPath(hull, ship);
        using var gauge = Paints.Stroke(Palette.Red, 3f);
        // The dial runs over the top from 200 to 340 degrees around (64, 92). The needle starts at
        // that centre and points to about 214 degrees, near the dial's left end.
        c.DrawArc(new SKRect(C - 16, 78, C + 16, 106), 200, 140, false, gauge);
        c.DrawLine(C, 92, C - 12, 84, gauge);
    }

    /// <summary>The civilization destroyed: a planet broken in pieces.</summary>
    private static void Perished(SKCanvas c, SKColor metal)
    {
        Paints.Glow(c, C, C, 36, Palette.Red.WithAlpha(160));
        using var crust = Paints.Fill(new SKColor(0x5A, 0x50, 0x58));
        using var magma = Paints.Fill(new SKColor(0xFF, 0x70, 0x30));
        // Each tuple is a shift and a start angle. The 110-degree sectors overlap by 20 degrees in
        // angle at two joins and leave 130 to 200 open, a gap at the lower left.
        foreach (var (dx, dy, a0) in new[] { (-5f, -4f, 200f), (5f, -3f, 290f), (0f, 6f, 20f) })
        {
            c.Save();
            // Translations accumulate, so without Save and Restore each piece would also carry the
            // shifts of those before it.
            c.Translate(dx, dy);
            c.DrawArc(new SKRect(C - 28, C - 28, C + 28, C + 28), a0, 110, true, crust);
            c.Restore();
        }
        // Drawn after the crust so that it covers the area where the sectors' tips meet.
        c.DrawCircle(C, C, 6, magma);
        using var ember = Paints.Fill(Palette.Amber);
        c.DrawCircle(C + 30, C - 24, 3, ember);
        c.DrawCircle(C - 32, C + 22, 2.5f, ember);
    }

    /// <summary>Leaving the galaxy: a ship flying out of a spiral.</summary>
    private static void Escape(SKCanvas c, SKColor metal)
    {
        using var arm = Paints.Stroke(Palette.Violet.WithAlpha(200), 4f);
        for (int k = 0; k < 2; k++)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(C - 12, C + 10);
            for (int i = 1; i < 30; i++)
            {
                // The second pass adds half a turn, giving the opposite arm. The 0.6 on y flattens
                // the spiral as if seen at a slant: the last step has radius 26.1 but reaches at
                // most 15.7 vertically.
                float a = i * 0.2f + k * MathF.PI, r = i * 0.9f;
                builder.LineTo(C - 12 + MathF.Cos(a) * r, C + 10 + MathF.Sin(a) * r * 0.6f);
            }
            using var spiral = builder.Detach();
            c.DrawPath(spiral, arm);
        }
        Paints.Glow(c, C - 12, C + 10, 12, SKColors.White);
        using var trail = Paints.Stroke(Palette.EngineBlue, 2.5f);
        c.DrawLine(C + 2, C - 4, C + 26, C - 28, trail);
        using var ship = Paints.Fill(metal);
        using var hull = Paints.ClosedPath((C + 34, C - 36), (C + 30, C - 20), (C + 24, C - 26), (C + 18, C - 30));
        c.DrawPath(hull, ship);
    }

    /// <summary>The faster-than-light engine fired: star streaks, with a question or an exclamation.</summary>
    private static void Warp(SKCanvas c, SKColor metal, bool question)
    {
        using var streak = Paints.Stroke(Palette.Ice.WithAlpha(200), 2f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees close the circle; starting at radius 18 leaves the middle
            // to the mark.
            float a = i * MathF.PI / 6;
            c.DrawLine(C + MathF.Cos(a) * 18, C + MathF.Sin(a) * 18, C + MathF.Cos(a) * 38, C + MathF.Sin(a) * 38, streak);
        }
        Paints.Glow(c, C, C, 22, (question ? Palette.Cyan : Palette.Amber).WithAlpha(200));
        using var mark = Paints.Stroke(question ? Palette.Cyan : Palette.Amber, 6f);
        using var dot = Paints.Fill(question ? Palette.Cyan : Palette.Amber);
        if (question)
        {
            // The hook goes from the left over the top and ends at 70 degrees, near (67, 61). The
            // stem starts at (64, 62), and the round caps of the 6-pixel stroke bridge the small
            // step.
            c.DrawArc(new SKRect(C - 10, C - 22, C + 10, C - 2), 180, 250, false, mark);
            c.DrawLine(C, C - 2, C, C + 6, mark);
        }
        else
        {
            c.DrawLine(C, C - 22, C, C + 4, mark);
        }
        c.DrawCircle(C, C + 16, 4, dot);
    }

    /// <summary>Beating the believers without ever speaking to them: a faceless mask.</summary>
    private static void Nameless(SKCanvas c, SKColor metal)
    {
        using var mask = Paints.Shader(Paints.Linear(new SKPoint(C, 30), new SKPoint(C, 100), Palette.Ice, Palette.Steel));
        using var builder = new SKPathBuilder();
        builder.MoveTo(C, 28);
        // The two curves mirror each other about x = C and meet at the chin, so moving a control
        // point in one needs the same move in the other.
        builder.CubicTo(C + 34, 28, C + 30, 80, C, 100);
        builder.CubicTo(C - 30, 80, C - 34, 28, C, 28);
        builder.Close();
        using var face = builder.Detach();
        c.DrawPath(face, mask);
        using var slit = Paints.Fill(Palette.SpaceDeep);
        c.DrawOval(C - 11, 56, 7, 3, slit);
        c.DrawOval(C + 11, 56, 7, 3, slit);
        using var crack = Paints.Stroke(Palette.SpaceDeep, 2f);
        c.DrawLine(C + 4, 28, C - 2, 46, crack);
        // Starts where the previous line ended, so both read as one bent crack.
        c.DrawLine(C - 2, 46, C + 6, 60, crack);
    }

    /// <summary>Guarding the spiral arm: a shield over a curve of stars.</summary>
    private static void Guardian(SKCanvas c, SKColor metal)
    {
        using var star = Paints.Fill(Palette.Ice);
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            // Going from 0 to 1, t spreads nine stars from x = 30 to 98. The sine lifts the middle
            // and the last term tilts the row: y is 94 at the start, 69 halfway and 84 at the end.
            // Radii cycle through 2, 3 and 4.
            c.DrawCircle(30 + t * 68, 94 - MathF.Sin(t * MathF.PI) * 20 - t * 10, 2 + (i % 3), star);
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(C, 26);
        builder.LineTo(C + 24, 34);
        // This curve and the next mirror each other about x = C, so they must be changed together.
        builder.CubicTo(C + 24, 60, C + 14, 76, C, 86);
        builder.CubicTo(C - 14, 76, C - 24, 60, C - 24, 34);
        builder.Close();
        using var shield = builder.Detach();
        using var fill = Paints.Fill(Palette.Lerp(metal, Palette.PanelFill, 0.3f));
        c.DrawPath(shield, fill);
        using var rim = Paints.Stroke(Palette.Ice, 3f);
        // The rim follows the fill, which would otherwise hide the inner half of the stroke.
        c.DrawPath(shield, rim);
        c.DrawLine(C, 36, C, 76, rim);
        c.DrawLine(C - 14, 50, C + 14, 50, rim);
    }

    /// <summary>The wandering Earth: the blue planet pushed by engine plumes.</summary>
    private static void WanderingEarth(SKCanvas c, SKColor metal)
    {
        using var plume = Paints.Stroke(Palette.EngineBlue.WithAlpha(200), 5f);
        for (int i = -2; i <= 2; i++)
        {
            // Plumes stand 9 apart at the top and 12 apart at the bottom, so they fan out. The
            // outer ones end about 48 from the face centre, where the clip has already cut them.
            c.DrawLine(C + i * 9, C + 20, C + i * 12, C + 42, plume);
        }
        // The light centre lies 8 left of and 6 above the planet's own centre, which shades the
        // lower right and makes the disc look round.
        using var sea = Paints.Shader(Paints.Radial(new SKPoint(C - 8, C - 10), 34, new SKColor(0x7A, 0xC8, 0xFF), new SKColor(0x12, 0x3A, 0x8A)));
        c.DrawCircle(C, C - 4, 26, sea);
        using var land = Paints.Fill(new SKColor(0x4C, 0xA0, 0x50));
        c.DrawOval(C - 8, C - 12, 10, 7, land);
        c.DrawOval(C + 10, C + 4, 8, 10, land);
    }

    /// <summary>
    /// Paints a flower from back to front: stem, petals, heart, leaf. The petal turned by 180
    /// degrees reaches down to C + 24 and so covers the top of the stem.
    /// </summary>
    private static void Garden(SKCanvas c, SKColor metal)
    {
        using var stem = Paints.Stroke(Palette.Green, 4f);
        c.DrawLine(C, C + 6, C, C + 40, stem);
        using var petal = Paints.Fill(new SKColor(0xF0, 0x50, 0x60));
        for (int i = 0; i < 6; i++)
        {
            c.Save();
            // One upright oval serves for six petals, turned in steps of 60 degrees about the
            // point where the heart is drawn. It spans 2 to 30 pixels from that pivot, and the
            // heart's radius of 7 hides the inner ends.
            c.RotateDegrees(i * 60, C, C - 6);
            c.DrawOval(C, C - 22, 7, 14, petal);
            c.Restore();
        }
        using var heart = Paints.Fill(Palette.Amber);
        c.DrawCircle(C, C - 6, 7, heart);
        using var leaf = Paints.Fill(Palette.Green);
        c.DrawOval(C - 10, C + 26, 9, 4, leaf);
    }

    /// <summary>The spark plan: a flame held in a machine's hand, flesh reborn from it.</summary>
    private static void Ember(SKCanvas c, SKColor metal)
    {
        Paints.Glow(c, C, C - 10, 30, Palette.Amber);
        using var flame = Paints.Fill(new SKColor(0xFF, 0x90, 0x30));
        using var path = Paints.ClosedPath((C, 28), (C + 14, C - 8), (C + 8, C + 8), (C - 8, C + 8), (C - 14, C - 8));
        c.DrawPath(path, flame);
        using var core = Paints.Fill(new SKColor(0xFF, 0xF0, 0xA0));
        // Lies over the flame, so the pale core shows with the orange around it.
        c.DrawOval(C, C - 2, 5, 9, core);
        using var hand = Paints.Stroke(Palette.SteelLight, 5f);
        // Sweeping 180 degrees from the right draws the lower half of the oval, an open cup. Its
        // ends, at C - 26 and C + 26 on y = C + 12, are where the two finger lines begin.
        c.DrawArc(new SKRect(C - 26, C - 6, C + 26, C + 30), 0, 180, false, hand);
        c.DrawLine(C - 26, C + 12, C - 30, C, hand);
        c.DrawLine(C + 26, C + 12, C + 30, C, hand);
    }

    /// <summary>The iron tide: a wedge of warships.</summary>
    private static void IronTide(SKCanvas c, SKColor metal)
    {
        using var hull = Paints.Fill(Palette.SteelLight);
        using var engine = Paints.Fill(Palette.EngineBlue);
        // Each tuple is a ship's position and scale. One large ship leads and the pairs behind it
        // are smaller, so the scale must also multiply every offset in the hull and engine below.
        foreach (var (x, y, s) in new[] { (C, 44f, 1.3f), (C - 22, 70f, 1f), (C + 22, 70f, 1f), (C - 38, 94f, 0.8f), (C + 38, 94f, 0.8f) })
        {
            using var ship = Paints.ClosedPath((x, y - 14 * s), (x + 9 * s, y + 8 * s), (x, y + 4 * s), (x - 9 * s, y + 8 * s));
            c.DrawPath(ship, hull);
            // Centred level with the rear tips, so the light sits in the notch of the stern.
            c.DrawCircle(x, y + 8 * s, 2.5f * s, engine);
        }
    }

    /// <summary>Seeds of stars: a sprout whose leaves hold stars.</summary>
    private static void StarSeed(SKCanvas c, SKColor metal)
    {
        using var soil = Paints.Fill(new SKColor(0x6A, 0x48, 0x30));
        c.DrawOval(C, 92, 26, 7, soil);
        using var stem = Paints.Stroke(Palette.Green, 4f);
        c.DrawLine(C, 90, C, 52, stem);
        using var leaf = Paints.Fill(Palette.Green);
        c.DrawOval(C - 14, 60, 13, 6, leaf);
        c.DrawOval(C + 14, 54, 13, 6, leaf);
        using var star = Paints.Fill(Palette.Amber);
        // Each tuple is a star's centre and outer radius; the largest stands over the stem.
        foreach (var (x, y, r) in new[] { (C, 36f, 7f), (C - 26, 40f, 4f), (C + 26, 34f, 4f), (C - 14, 24f, 3f), (C + 12, 20f, 3f) })
        {
            // Ten corners alternate between r and 0.45 r, which makes five points, the first at
            // the top. For r = 7 the inner corners lie at 3.15.
            using var shape = Paints.ClosedPath(Enumerable.Range(0, 10)
                .Select(i => (x + MathF.Cos(i * MathF.PI / 5 - MathF.PI / 2) * (i % 2 == 0 ? r : r * 0.45f),
                    y + MathF.Sin(i * MathF.PI / 5 - MathF.PI / 2) * (i % 2 == 0 ? r : r * 0.45f))).ToArray());
            c.DrawPath(shape, star);
        }
    }

    /// <summary>The homeland's people: a house and a family on the curve of their planet.</summary>
    private static void Homeland(SKCanvas c, SKColor metal)
    {
        using var ground = Paints.Fill(new SKColor(0x3A, 0x8A, 0x50));
        // The upper half of an oval centred at y = 115 makes a hill with its crest at y = 80. It
        // is wider than the face, so the clip shapes its sides. The house, ending at y = 82, is
        // drawn later and stands slightly in front of the crest.
        c.DrawArc(new SKRect(C - 60, 80, C + 60, 150), 180, 180, true, ground);
        using var wall = Paints.Fill(Palette.Ice);
        c.DrawRect(new SKRect(C - 14, 58, C + 14, 82), wall);
        using var roof = Paints.Fill(Palette.Red);
        // The roof overhangs the wall by 6 on each side, and its base at y = 60 covers the wall's
        // top edge at 58.
        using var gable = Paints.ClosedPath((C - 20, 60), (C, 40), (C + 20, 60));
        c.DrawPath(gable, roof);
        using var door = Paints.Fill(new SKColor(0x6A, 0x48, 0x30));
        c.DrawRect(new SKRect(C - 4, 70, C + 4, 82), door);
        using var person = Paints.Fill(Palette.Amber);
        foreach (float x in new[] { C - 30, C + 28, C + 36 })
        {
            c.DrawCircle(x, 70, 4, person);
            // The body ends at y = 86, lower than the house, because the hill falls away: 30
            // pixels from the middle its surface is at about 84.7.
            c.DrawRoundRect(new SKRect(x - 4, 75, x + 4, 86), 3, 3, person);
        }
    }
}
