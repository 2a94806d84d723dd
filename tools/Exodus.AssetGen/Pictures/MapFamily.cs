/*
 * Supplies the star-map pictures as a lazy sequence: Entries yields entries that pair an output
 * path and a pixel size with a delegate, and a drawing method runs when that delegate is called.
 * The drawing methods are static and keep no state between calls. Most hold fixed coordinates that
 * suit the size written in their entry, so the two must change together; Blackhole and GuideStar
 * take the size as an argument and serve both a 32-pixel tag and a 64-pixel icon. Layers are
 * painted back to front, so statement order decides what covers what.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Star-map pictures: galaxy markers by intel grade level and destroyed, the destination border,
/// the three tags, the ship, the detection disc and the overview icons.</summary>
public sealed class MapFamily : IAssetFamily
{
    /// <summary>Marker colours for grade levels 1 to 5: more known, brighter and warmer.</summary>
    private static readonly SKColor[] GradeColors =
    {
        new(0x7A, 0x86, 0x96), new(0x4F, 0x9B, 0xFF), Palette.Cyan, new(0x7C, 0xFF, 0x9A), new(0xFF, 0xD8, 0x5A),
    };

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        // The length of GradeColors sets how many markers exist, so a sixth colour would add
        // GalaxyPoint6 with no other edit.
        for (int level = 1; level <= GradeColors.Length; level++)
        {
            // Colour and radius are locals of the loop body, so each delegate keeps its own pair.
            // Capturing level instead would let a delegate that runs later see the changed loop
            // counter.
            var color = GradeColors[level - 1];
            // Gives 9.6 pixels at level 1 and 16 at level 5, so a better known galaxy is larger as
            // well as brighter.
            float radius = 8f + level * 1.6f;
            yield return new PictureEntry("Images/Map/GalaxyPoint" + level, 64, 64, (c, rng) => Marker(c, rng, color, radius));
        }
        yield return new PictureEntry("Images/Map/GalaxyPointDestroyed", 64, 64, (c, _) => Destroyed(c));
        yield return new PictureEntry("Images/Map/ActiveBorder", 96, 96, (c, _) => ActiveBorder(c));
        yield return new PictureEntry("Images/Map/BlackholeTag", 32, 32, (c, _) => Blackhole(c, 32));
        yield return new PictureEntry("Images/Map/GuideTag", 32, 32, (c, _) => GuideStar(c, 32));
        yield return new PictureEntry("Images/Map/LivablePlanetTag", 32, 32, (c, _) => Livable(c));
        yield return new PictureEntry("Images/Map/Ship", 64, 64, (c, _) => Ship(c));
        yield return new PictureEntry("Images/Map/Hearing", 256, 256, (c, _) => Hearing(c));
        yield return new PictureEntry("Images/Map/GuideIcon", 64, 64, (c, _) => GuideStar(c, 64));
        yield return new PictureEntry("Images/Map/ExterminatorIcon", 64, 64, (c, _) => Exterminator(c));
        yield return new PictureEntry("Images/Map/BlackholeIcon", 64, 64, (c, _) => Blackhole(c, 64));
        yield return new PictureEntry("Images/Map/Circle", 256, 256, (c, _) => Disc(c));
    }

    private static void Marker(SKCanvas canvas, Rng rng, SKColor color, float radius)
    {
        // The halo goes down first so that the core and the spark stay crisp on top of it. At
        // level 5 its radius is 41.6, more than the 32 pixels from centre to edge, so the canvas
        // cuts it off.
        Paints.Glow(canvas, 32, 32, radius * 2.6f, color.WithAlpha(150));
        // The gradient centre sits two pixels up and left of the circle's centre, which puts the
        // highlight off-centre and makes the dot look round.
        using var core = Paints.Shader(Paints.Radial(new SKPoint(30, 30), radius, Palette.Ice, color));
        canvas.DrawCircle(32, 32, radius, core);
        using var spark = Paints.Stroke(Palette.Ice.WithAlpha(160), 1.5f);
        // The random part lengthens the arms by up to two pixels. Level 1 arms reach 20.2 to 22.2
        // pixels from the centre; level 5 arms start at 33.6 and so run off the 64-pixel canvas.
        float arm = radius * 2.1f + rng.Range(0f, 2f);
        canvas.DrawLine(32 - arm, 32, 32 + arm, 32, spark);
        canvas.DrawLine(32, 32 - arm, 32, 32 + arm, spark);
    }

    private static void Destroyed(SKCanvas canvas)
    {
        Paints.Glow(canvas, 32, 32, 26, Palette.DeepRed.WithAlpha(170));
        using var ash = Paints.Fill(new SKColor(0x3A, 0x1A, 0x1C));
        canvas.DrawCircle(32, 32, 12, ash);
        using var cross = Paints.Stroke(Palette.Red, 4f);
        // The cross ends lie about 14 pixels from the centre, just outside the ash disc of radius
        // 12, so the mark breaks its outline.
        canvas.DrawLine(22, 22, 42, 42, cross);
        canvas.DrawLine(42, 22, 22, 42, cross);
    }

    private static void ActiveBorder(SKCanvas canvas)
    {
        using var ring = Paints.Stroke(Palette.Cyan, 3f);
        canvas.DrawCircle(48, 48, 36, ring);
        using var ticks = Paints.Stroke(Palette.Cyan, 4f);
        // One tick is defined at the top and turned to the four sides. Save and Restore bracket
        // the turn so that i * 90 is measured from upright and the canvas is left unrotated.
        for (int i = 0; i < 4; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(i * 90, 48, 48);
            // The tick spans 34 to 46 pixels from the centre, so it crosses the ring at 36 and
            // points outward.
            canvas.DrawLine(48, 2, 48, 14, ticks);
            canvas.Restore();
        }
        Paints.Glow(canvas, 48, 48, 46, Palette.Cyan.WithAlpha(50));
    }

    private static void Blackhole(SKCanvas canvas, int size)
    {
        // Every length derives from size: 32 gives a radius of 13.44, 64 gives 26.88.
        float c = size / 2f, r = size * 0.42f;
        // The gradient stays black to 42 percent of the radius, peaks in amber at 55 percent and
        // fades to a transparent orange, so the disk has no hard outer edge.
        using var disk = Paints.Shader(Paints.Radial(new SKPoint(c, c), r,
            new[] { SKColors.Black, SKColors.Black, Palette.Amber, new SKColor(0xFF, 0x6A, 0x2A).WithAlpha(0) }, new[] { 0f, 0.42f, 0.55f, 1f }));
        canvas.Save();
        // Squashing the height about the centre tilts the disk towards the viewer. The restore
        // must come before the hole and the ring, which have to stay round.
        canvas.Scale(1f, 0.55f, c, c);
        canvas.DrawCircle(c, c, r, disk);
        canvas.Restore();
        using var hole = Paints.Fill(SKColors.Black);
        // The squashed black core is only 0.23 r high from the centre, so this round hole of 0.36
        // r covers the amber that would otherwise show above and below it.
        canvas.DrawCircle(c, c, r * 0.36f, hole);
        // The floor of 1.5 matters for the tag, where 32 / 24 would give 1.33; the icon gets 2.67.
        using var ring = Paints.Stroke(Palette.Amber.WithAlpha(220), Math.Max(1.5f, size / 24f));
        canvas.DrawCircle(c, c, r * 0.4f, ring);
    }

    private static void GuideStar(SKCanvas canvas, int size)
    {
        float c = size / 2f, r = size * 0.44f;
        Paints.Glow(canvas, c, c, r * 1.1f, Palette.Cyan.WithAlpha(140));
        using var builder = new SKPathBuilder();
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees, starting at minus 90 because y grows downward, so the first
            // point is at the top.
            float a = i * MathF.PI / 4f - MathF.PI / 2f;
            // Even corners are tips and odd ones notches, which yields a four-pointed star. At
            // size 64 the radii are about 28.2 and 9.
            float rr = i % 2 == 0 ? r : r * 0.32f;
            if (i == 0)
            {
                builder.MoveTo(c + MathF.Cos(a) * rr, c + MathF.Sin(a) * rr);
            }
            else
            {
                builder.LineTo(c + MathF.Cos(a) * rr, c + MathF.Sin(a) * rr);
            }
        }
        builder.Close();
        using var star = builder.Detach();
        using var fill = Paints.Fill(Palette.Ice);
        canvas.DrawPath(star, fill);
    }

    private static void Livable(SKCanvas canvas)
    {
        using var planet = Paints.Shader(Paints.Radial(new SKPoint(13, 12), 14, new SKColor(0x9C, 0xF0, 0xA8), new SKColor(0x1E, 0x7A, 0x4A)));
        // Planet radius 11 and a ring covering 13 to 15 leave a two-pixel gap, and the ring still
        // fits inside the 32-pixel canvas.
        canvas.DrawCircle(16, 16, 11, planet);
        using var ring = Paints.Stroke(Palette.Green, 2f);
        canvas.DrawCircle(16, 16, 14, ring);
    }

    private static void Ship(SKCanvas canvas)
    {
        // The engine glow lies behind the hull and shows through the notch that the point (32, 44)
        // cuts into the tail.
        Paints.Glow(canvas, 32, 50, 14, Palette.EngineBlue.WithAlpha(200));
        using var hull = Paints.ClosedPath((32, 4), (52, 54), (32, 44), (12, 54));
        using var fill = Paints.Shader(Paints.Linear(new SKPoint(12, 0), new SKPoint(52, 0), Palette.CyanDim, Palette.Ice, Palette.CyanDim));
        canvas.DrawPath(hull, fill);
        using var edge = Paints.Stroke(Palette.Cyan, 2f);
        canvas.DrawPath(hull, edge);
    }

    private static void Hearing(SKCanvas canvas)
    {
        // Opacity rises slowly to 34 at 85 percent of the radius, about 107 pixels, then quickly
        // to 80, so the limit of the range reads as a soft rim while the map below stays visible.
        using var disc = Paints.Shader(Paints.Radial(new SKPoint(128, 128), 126,
            new[] { Palette.Cyan.WithAlpha(10), Palette.Cyan.WithAlpha(34), Palette.Cyan.WithAlpha(80) }, new[] { 0f, 0.85f, 1f }));
        canvas.DrawCircle(128, 128, 126, disc);
    }

    private static void Exterminator(SKCanvas canvas)
    {
        Paints.Glow(canvas, 32, 32, 30, Palette.Red.WithAlpha(160));
        using var builder = new SKPathBuilder();
        for (int i = 0; i < 12; i++)
        {
            // Twelve corners 30 degrees apart, alternating between radius 27 and 13, make six
            // spikes with the first pointing up.
            float a = i * MathF.PI / 6f - MathF.PI / 2f;
            float r = i % 2 == 0 ? 27f : 13f;
            if (i == 0)
            {
                builder.MoveTo(32 + MathF.Cos(a) * r, 32 + MathF.Sin(a) * r);
            }
            else
            {
                builder.LineTo(32 + MathF.Cos(a) * r, 32 + MathF.Sin(a) * r);
            }
        }
        builder.Close();
        using var spikes = builder.Detach();
        using var fill = Paints.Fill(Palette.DeepRed);
        canvas.DrawPath(spikes, fill);
        using var edge = Paints.Stroke(Palette.Red, 2f);
        // The outline reuses the filled path, so both must be drawn before spikes is disposed at
        // the end of the method.
        canvas.DrawPath(spikes, edge);
        using var eye = Paints.Fill(Palette.Red);
        canvas.DrawOval(32, 32, 8, 4, eye);
    }

    /// <summary>White so the caller tints it (the exterminators' filled disc).</summary>
    private static void Disc(SKCanvas canvas)
    {
        using var fill = Paints.Fill(SKColors.White);
        // Radius 127 leaves one pixel of margin for the edge of the disc.
        canvas.DrawCircle(128, 128, 127, fill);
    }
}
