/*
 * Draws maps, books, plans, crystals and other cultural objects around the tile's centre, one
 * painter per kind of object. ItemObjects chooses the painter from the item's name; Chart and Book
 * then look at the name again for a variant, while Crystal and Lens change their layout when the
 * tile is wide. Main outlines mostly follow W and H and fine details follow U, so an oblong tile
 * gets a larger object with details of the same scale. Paint order is layer order. Chart and the
 * index form of Book draw from the sketch's Rng, so the order of those calls is part of the
 * result.
 */
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;
using static Exodus.AssetGen.Pictures.Items.Materials;

namespace Exodus.AssetGen.Pictures.Items;

/// <summary>Things that hold knowledge or culture: maps, books, plans, crystals, lenses, cores, art.</summary>
public static class KnowledgeItems
{
    /// <summary>
    /// Draws sheet, rolls, route and stars in that order; the rolls cover the sheet's side edges
    /// and stand 4u above and below it.
    /// </summary>
    public static void Chart(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, w = s.W * 0.8f, h = s.H * 0.6f;
        var sheet = s.Box(0, 0, w, h);
        using (var paper = s.Lit(Paper, sheet))
        {
            c.DrawRect(sheet, paper);
        }
        using (var roll = s.Lit(ItemSketch.Mix(Paper, Wood, 0.4f), s.Box(-w, 0, 6 * u, h)))
        {
            c.DrawRoundRect(s.Box(-w, 0, 6 * u, h + 4 * u), 5 * u, 5 * u, roll);
            c.DrawRoundRect(s.Box(w, 0, 6 * u, h + 4 * u), 5 * u, 5 * u, roll);
        }
        using var star = s.Fill(ItemSketch.Mix(s.Accent, Ink, 0.3f));
        using var route = s.Line(Ink.WithAlpha(200), 2f);
        route.PathEffect = SKPathEffect.CreateDash(new[] { 5 * u, 4 * u }, 0);
        // Five stars run left to right from -0.75w to 0.77w in steps of 0.38w, with random heights
        // within 0.6h. ToArray matters: the points are read by both loops and by the mark, and a
        // lazy query would draw new random heights on each pass.
        var points = Enumerable.Range(0, 5).Select(i => new SKPoint(-w * 0.75f + i * w * 0.38f, s.Rng.Range(-h * 0.6f, h * 0.6f))).ToArray();
        for (int i = 0; i + 1 < points.Length; i++)
        {
            c.DrawLine(points[i], points[i + 1], route);
        }
        foreach (var p in points)
        {
            c.DrawCircle(p, 4 * u, star);
        }
        if (s.Named("矿藏"))
        {
            using var mark = s.Line(Palette.Red, 3f);
            // The cross goes on the route's last star, after the stars are painted, so it stays on
            // top.
            var target = points[^1];
            c.DrawLine(target.X - 8 * u, target.Y - 8 * u, target.X + 8 * u, target.Y + 8 * u, mark);
            c.DrawLine(target.X - 8 * u, target.Y + 8 * u, target.X + 8 * u, target.Y - 8 * u, mark);
        }
    }

    /// <summary>An open book; an index is a shelf of spines.</summary>
    public static void Book(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // The index form is a separate drawing that returns early. A name that also holds the star
        // map's word still gets here, since ItemObjects tests the index word first.
        if (s.Named("索引"))
        {
            using var shelf = s.Fill(Wood);
            c.DrawRect(s.Box(0, s.H * 0.55f, s.W * 0.85f, 5 * u), shelf);
            c.DrawRect(s.Box(0, -s.H * 0.05f, s.W * 0.85f, 4 * u), shelf);
            for (int row = 0; row < 2; row++)
            {
                // Where the books stand: the shelf's centre minus its half thickness, 4u for the
                // upper and 5u for the lower. Keep in step with the two shelf boxes above.
                float bottom = row == 0 ? -s.H * 0.05f - 4 * u : s.H * 0.55f - 5 * u;
                // Has no step of its own, because each volume moves x by its random width plus a
                // 0.8u gap. That is at least 4.8u, so the loop ends, but the number of books, and
                // so of Rng calls, varies.
                for (float x = -s.W * 0.8f; x < s.W * 0.78f;)
                {
                    // The shelf centres are 0.6H apart, and taking off 9u for the half thicknesses
                    // leaves the clear height. With H = 50u that is 21u, so books are 12.6u to
                    // 18.9u tall and never touch the shelf above.
                    float width = s.Rng.Range(4f, 7f) * u, height = s.Rng.Range(0.6f, 0.9f) * (s.H * 0.6f - 9 * u);
                    var volume = new SKRect(x, bottom - height, x + width, bottom);
                    using var cover = s.Lit(Palette.FromHsv(s.Rng.Range(0f, 360f), 0.5f, 0.6f), volume);
                    c.DrawRect(volume, cover);
                    using var band = s.Fill(Brass);
                    c.DrawRect(new SKRect(volume.Left, volume.Top + 4 * u, volume.Right, volume.Top + 6 * u), band);
                    x += width + 0.8f * u;
                }
            }
            s.Glow(0, -s.H * 0.7f, 20 * u, s.Accent);
            return;
        }
        using (var cover = s.Fill(s.Named("诗") ? new SKColor(0x3A, 0x30, 0x70) : Leather))
        {
            c.DrawRoundRect(s.Box(0, 4 * u, 44 * u, 30 * u), 4 * u, 4 * u, cover);
        }
        // One gradient covers the whole spread, so the light runs on across the fold instead of
        // starting anew on each page.
        using var page = s.Lit(Paper, s.Box(0, 0, 40 * u, 28 * u));
        foreach (float side in new[] { -1f, 1f })
        {
            // The page reaches 40u against the cover's 44u, leaving a border; side mirrors it
            // about the fold at x 0.
            using var path = Paints.ClosedPath((0, -22 * u), (side * 20 * u, -28 * u), (side * 40 * u, -24 * u), (side * 40 * u, 26 * u),
                (side * 20 * u, 22 * u), (0, 28 * u));
            c.DrawPath(path, page);
        }
        using var text = s.Line(Ink.WithAlpha(170), 1.6f);
        for (int i = 0; i < 6; i++)
        {
            float y = -14 * u + i * 7 * u;
            // For poems each line slopes 3u down to the fold and back up after it; otherwise wave
            // is 0 and the text is level.
            float wave = s.Named("诗") ? 3 * u : 0;
            c.DrawLine(-34 * u, y, -6 * u, y + wave, text);
            // Odd lines stop 8u short, at 26u, giving the right page a ragged edge.
            c.DrawLine(6 * u, y + wave, 34 * u - (i % 2) * 8 * u, y, text);
        }
        using var spine = s.Line(Ink, 2f);
        c.DrawLine(0, -22 * u, 0, 28 * u, spine);
        s.Glow(24 * u, -30 * u, 14 * u, s.Accent);
    }

    /// <summary>
    /// The ground, the grid and the plan are laid one over another, all sized from the same sheet
    /// so they fit any tile.
    /// </summary>
    public static void Blueprint(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        var sheet = s.Box(0, 0, s.W * 0.88f, s.H * 0.8f);
        // The prefix is needed, as plain Blueprint would mean this method.
        using (var paper = s.Lit(Materials.Blueprint, sheet))
        {
            c.DrawRect(sheet, paper);
        }
        using var grid = s.Line(SKColors.White.WithAlpha(40), 1f);
        for (float x = sheet.Left; x < sheet.Right; x += 12 * u)
        {
            c.DrawLine(x, sheet.Top, x, sheet.Bottom, grid);
        }
        for (float y = sheet.Top; y < sheet.Bottom; y += 12 * u)
        {
            c.DrawLine(sheet.Left, y, sheet.Right, y, grid);
        }
        // A star-ring city: the star, the ring and its spokes.
        using var ink = s.Line(SKColors.White.WithAlpha(220), 2f);
        // Width and Height are full sizes here, unlike the half sizes given to Box. A square tile
        // with H = 50u has a sheet 88u by 80u, so r is 28.8u and the city stays inside the sheet.
        float r = Math.Min(sheet.Width, sheet.Height) * 0.36f;
        c.DrawCircle(0, 0, r, ink);
        c.DrawCircle(0, 0, r * 0.82f, ink);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            // Spokes run from 0.3r to the inner ring at 0.82r, leaving the middle free for the
            // glow that stands for the star.
            c.DrawLine(MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r * 0.3f, MathF.Cos(a) * r * 0.82f, MathF.Sin(a) * r * 0.82f, ink);
        }
        s.Glow(0, 0, r * 0.35f, s.Accent);
        c.DrawLine(sheet.Left + 8 * u, sheet.Bottom - 10 * u, sheet.Left + 40 * u, sheet.Bottom - 10 * u, ink);
    }

    /// <summary>A command tablet showing a fleet's firing order.</summary>
    public static void Protocol(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        var slate = s.Box(0, 0, s.W * 0.8f, s.H * 0.7f);
        using (var body = s.Lit(Materials.DarkSteel, slate))
        {
            c.DrawRoundRect(slate, 8 * u, 8 * u, body);
        }
        // Box takes half sizes, hence the division by two; the 6u taken off leaves an even rim of
        // slate round the screen.
        var screen = s.Box(0, 0, slate.Width / 2 - 6 * u, slate.Height / 2 - 6 * u);
        using (var glass = s.Fill(new SKColor(0x06, 0x18, 0x22)))
        {
            c.DrawRect(screen, glass);
        }
        using var ship = s.Fill(s.Accent);
        using var shot = s.Line(ItemSketch.Mix(s.Accent, SKColors.White, 0.5f), 2f);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // Columns sit at 15, 35, 55 and 75 percent of the width, and rows climb from the
                // bottom at 20, 45 and 70 percent. With H = 50u the screen is 58u high, so the top
                // row lies 17.4u below its upper edge and the 16u reach of its shots still fits.
                float x = screen.Left + screen.Width * (0.15f + col * 0.2f), y = screen.Bottom - screen.Height * (0.2f + row * 0.25f);
                using var hull = Paints.ClosedPath((x, y - 5 * u), (x + 4 * u, y + 4 * u), (x - 4 * u, y + 4 * u));
                c.DrawPath(hull, ship);
                c.DrawLine(x, y - 8 * u, x, y - 16 * u, shot);
            }
        }
    }

    /// <summary>
    /// Prisms are built upright, and a wide tile turns the whole canvas by 90 degrees so that their
    /// length follows the longer side.
    /// </summary>
    public static void Crystal(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        c.Save();
        if (s.Wide)
        {
            c.RotateDegrees(90);
        }
        float length = Math.Max(s.W, s.H) * 0.8f;
        // Each entry is an x in units, a tilt in degrees and a scale. The full-size prism comes
        // last so that it stands in front of the two side ones.
        foreach (var (x, tilt, scale) in new[] { (-16f, -20f, 0.6f), (16f, 18f, 0.7f), (0f, 0f, 1f) })
        {
            c.Save();
            // Moves before turning, so each prism tilts about its own centre; the other order
            // would swing the offset too. Smaller prisms are pushed further along the axis, which
            // brings their bases nearer the large one's.
            c.Translate(x * u, length * 0.3f * (1 - scale));
            c.RotateDegrees(tilt);
            // The fixed 4u keeps small prisms from getting too thin: scale 0.6 gives 12.4u, scale
            // 1 gives 18u.
            float half = length * scale, r = 14 * u * scale + 4 * u;
            using var prism = Paints.ClosedPath((0, -half), (r, -half + r), (r, half * 0.8f), (0, half), (-r, half * 0.8f), (-r, -half + r));
            using var fill = s.Lit(ItemSketch.Mix(s.Accent, Palette.Ice, 0.4f).WithAlpha(220), s.Box(0, 0, r, half));
            c.DrawPath(prism, fill);
            using var edge = s.Line(SKColors.White.WithAlpha(200), 1.5f);
            c.DrawPath(prism, edge);
            c.DrawLine(0, -half, 0, half, edge);
            c.Restore();
        }
        using var data = s.Line(ItemSketch.Mix(s.Accent, SKColors.White, 0.6f), 1.5f);
        // Runs after the inner Restore but before the outer one, so the marks follow the crystal's
        // lie on the tile without any prism's tilt.
        for (int i = -3; i <= 3; i++)
        {
            c.DrawLine(-5 * u, i * 8 * u, 5 * u, i * 8 * u + 3 * u, data);
        }
        c.Restore();
    }

    /// <summary>A frosted lattice of nodes and struts.</summary>
    public static void Lattice(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U, step = 22 * u;
        // Counts whole gaps, not nodes; there is one node more each way. With W = 50u, 80u / 22u
        // truncates to 3 gaps and 4 nodes, and x0 = -33u centres them.
        int cols = (int)(s.W * 1.6f / step), rows = (int)(s.H * 1.6f / step);
        using var strut = s.Line(ItemSketch.Mix(Palette.Ice, s.Accent, 0.3f), 3f);
        using var node = s.Fill(ItemSketch.Mix(Palette.Ice, s.Accent, 0.5f));
        float x0 = -cols * step / 2, y0 = -rows * step / 2;
        for (int i = 0; i <= cols; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                // Odd rows shift right by 0.3 of a step, which skews the cells.
                float x = x0 + i * step + (j % 2) * step * 0.3f, y = y0 + j * step;
                if (i < cols)
                {
                    c.DrawLine(x, y, x + step, y, strut);
                }
                if (j < rows)
                {
                    // Leans right towards an odd row and left towards an even one, so the strut
                    // ends on the next row's node. Its 0.3 must equal the shift above.
                    c.DrawLine(x, y, x + step * ((j + 1) % 2 == 0 ? -0.3f : 0.3f), y + step, strut);
                }
                c.DrawCircle(x, y, 4 * u, node);
            }
        }
        s.Glow(0, 0, Math.Min(s.W, s.H) * 0.5f, Palette.Cyan.WithAlpha(90));
    }

    /// <summary>
    /// A wide tile gets three narrow lenses in a row with a beam through them; any other shape gets
    /// one large lens with a glow.
    /// </summary>
    public static void Lens(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        int count = s.Wide ? 3 : 1;
        for (int i = 0; i < count; i++)
        {
            float x = count == 1 ? 0 : (i - 1) * s.W * 0.55f;
            float rx = count == 1 ? s.W * 0.55f : s.W * 0.18f, ry = s.H * 0.8f;
            using var rim = s.Line(Brass, 6f);
            // Made per lens because the bright centre is set off to the upper left of that lens's
            // own x.
            using var glass = Paints.Shader(Paints.Radial(new SKPoint(x - rx * 0.3f, -ry * 0.3f), ry * 1.2f, SKColors.White.WithAlpha(200),
                ItemSketch.Mix(s.Accent, Palette.SpaceNavy, 0.4f).WithAlpha(200)));
            c.DrawOval(x, 0, rx, ry, glass);
            c.DrawOval(x, 0, rx, ry, rim);
            using var shine = s.Line(SKColors.White.WithAlpha(200), 3f);
            // Starts just past the left end and sweeps 50 degrees clockwise, which puts the glint
            // on the same upper left side as the highlight.
            c.DrawArc(new SKRect(x - rx * 0.7f, -ry * 0.7f, x + rx * 0.7f, ry * 0.7f), 200, 50, false, shine);
        }
        if (count > 1)
        {
            using var beam = s.Line(s.Accent.WithAlpha(160), 3f);
            // The outer lenses end at 0.73W, so a beam to 0.95W shows on both sides.
            c.DrawLine(-s.W * 0.95f, 0, s.W * 0.95f, -s.H * 0.3f, beam);
        }
        else
        {
            s.Glow(0, 0, 20 * u, s.Accent);
        }
    }

    /// <summary>A computing sphere wrapped in circuit rings.</summary>
    public static void Core(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        // Painted first, so the sphere covers its middle and only a halo is left.
        s.Glow(0, 0, 48 * u, s.Accent);
        using (var sphere = Paints.Shader(Paints.Radial(new SKPoint(-10 * u, -10 * u), 40 * u, ItemSketch.Mix(s.Accent, SKColors.White, 0.7f),
            ItemSketch.Mix(s.Accent, Palette.SpaceDeep, 0.5f))))
        {
            c.DrawCircle(0, 0, 28 * u, sphere);
        }
        using var trace = s.Line(ItemSketch.Mix(s.Accent, SKColors.White, 0.4f), 2f);
        using var pad = s.Fill(SKColors.White);
        for (int i = 0; i < 6; i++)
        {
            // The 0.3 radian offset keeps the radial traces off the horizontal, where they would
            // run in line with their side strokes.
            float a = i * MathF.PI / 3 + 0.3f;
            float x0 = MathF.Cos(a) * 28 * u, y0 = MathF.Sin(a) * 28 * u, x1 = MathF.Cos(a) * 40 * u, y1 = MathF.Sin(a) * 40 * u;
            c.DrawLine(x0, y0, x1, y1, trace);
            // Even traces bend right and odd ones left, even if that leads back inwards. The
            // closest pads still lie about 34.6u from the centre, clear of the sphere's 28u.
            c.DrawLine(x1, y1, x1 + (i % 2 == 0 ? 8 : -8) * u, y1, trace);
            c.DrawCircle(x1 + (i % 2 == 0 ? 8 : -8) * u, y1, 3 * u, pad);
        }
        c.DrawOval(0, 0, 44 * u, 12 * u, trace);
    }

    /// <summary>
    /// Figures are placed from the frame's edges, so a wider tile holds more people instead of
    /// wider ones.
    /// </summary>
    public static void Mural(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        var frame = s.Box(0, 0, s.W * 0.9f, s.H * 0.8f);
        using (var stone = s.Lit(new SKColor(0xB8, 0x9A, 0x78), frame))
        {
            c.DrawRect(frame, stone);
        }
        using (var border = s.Line(ItemSketch.Mix(Wood, SKColors.Black, 0.2f), 5f))
        {
            c.DrawRect(frame, border);
        }
        using var paint = s.Fill(ItemSketch.Mix(s.Accent, new SKColor(0x7A, 0x2A, 0x1A), 0.4f));
        c.DrawCircle(frame.Right - 22 * u, frame.Top + 18 * u, 10 * u, paint);
        using var figure = s.Line(new SKColor(0x4A, 0x2A, 0x1A), 3f);
        // Allows about 22u per person: a frame 90u wide gives 4, one of 180u gives 8.
        int people = Math.Max(3, (int)(frame.Width / (22 * u)));
        for (int i = 0; i < people; i++)
        {
            // Dividing by people + 0.4 leaves margins at both ends. For 4 people in 90u the
            // spacing is about 20.5u, the first stands 12.3u from the left and the last 16.4u from
            // the right, more than the 6u arms need.
            float x = frame.Left + (i + 0.6f) * frame.Width / (people + 0.4f), y = frame.Bottom - 14 * u;
            c.DrawCircle(x, y - 22 * u, 4 * u, figure);
            c.DrawLine(x, y - 18 * u, x, y - 6 * u, figure);
            c.DrawLine(x, y - 6 * u, x - 4 * u, y + 2 * u, figure);
            c.DrawLine(x, y - 6 * u, x + 4 * u, y + 2 * u, figure);
            // The right hand alternates between 20u and 10u while the left stays at 14u, so
            // neighbours seem to dance.
            c.DrawLine(x - 6 * u, y - 14 * u, x + 6 * u, y - (i % 2 == 0 ? 20 : 10) * u, figure);
        }
        using var crack = s.Line(SKColors.Black.WithAlpha(90), 1.5f);
        c.DrawLine(frame.Left + 10 * u, frame.Top, frame.Left + 30 * u, frame.Top + 30 * u, crack);
    }

    /// <summary>A lyre: curved arms, a crossbar and strings.</summary>
    public static void Instrument(ItemSketch s)
    {
        var c = s.Canvas;
        float u = s.U;
        using var arm = s.Line(Brass, 7f);
        foreach (float side in new[] { -1f, 1f })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(side * 10 * u, 34 * u);
            // The curve is left open because it is stroked, not filled; side mirrors every x to
            // make the second arm.
            builder.CubicTo(side * 40 * u, 20 * u, side * 20 * u, -20 * u, side * 30 * u, -36 * u);
            using var path = builder.Detach();
            c.DrawPath(path, arm);
        }
        c.DrawLine(-32 * u, -30 * u, 32 * u, -30 * u, arm);
        using (var body = s.Lit(Wood, s.Box(0, 34 * u, 18 * u, 8 * u)))
        {
            c.DrawOval(0, 34 * u, 18 * u, 9 * u, body);
        }
        using var strings = s.Line(ItemSketch.Mix(s.Accent, SKColors.White, 0.6f), 1.5f);
        for (int i = -2; i <= 2; i++)
        {
            // Strings narrow from 5u apart at the crossbar to 3u at the body. They end at y 30u,
            // inside the body's oval (25u to 43u), and must be drawn after it to stay visible.
            c.DrawLine(i * 5 * u, -30 * u, i * 3 * u, 30 * u, strings);
        }
        using var note = s.Fill(s.Accent);
        c.DrawCircle(36 * u, -8 * u, 4 * u, note);
        // The stem stands at x 40u, the right edge of the note's head: 36u plus its radius of 4u.
        c.DrawLine(40 * u, -8 * u, 40 * u, -24 * u, strings);
    }
}
