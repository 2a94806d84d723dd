/*
 * Draws top-down warships from a fixed table of silhouettes. Entries lists one picture per known
 * hull name, then one per table row of the hull kind, which picks a silhouette and accent colour
 * from a hash of its path. Draw paints in layers: flames, body, clipped surface details, outline,
 * cockpit. Outlines come from Poly, which mirrors half a shape, or from the three outline methods,
 * and each call builds a new path that Draw disposes.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Warship hulls seen from above, nose up, with engine glow: one distinct silhouette per hull name.</summary>
public sealed class HullFamily : IAssetFamily
{
    public const int Size = 256;
    /// <summary>
    /// The centre line; outline and engine x values are offsets from it, while y values are
    /// absolute canvas heights.
    /// </summary>
    private const float Cx = Size / 2f;

    /// <summary>The eight hull names in the order of the hull-image list.</summary>
    public static readonly string[] HullNames = { "标准战舰", "带翼战舰", "剑形战舰", "矩形战舰", "菱形战舰", "曲线战舰",
        "椭形战舰", "鱼形战舰" };

    /// <summary>A silhouette with its engines (offset from the centre line, height) and the cockpit height.</summary>
    private sealed record Shape(Func<SKPath> Outline, (float X, float Y)[] Engines, float CockpitY);

    /// <summary>
    /// Parallel to HullNames: entry i is the silhouette of name i, so both arrays must keep the
    /// same order and length. Outlines are stored as functions because Draw disposes the path it
    /// receives.
    /// </summary>
    private static readonly Shape[] Shapes =
    {
        new(() => Poly((0, 16), (12, 44), (18, 100), (58, 148), (62, 178), (26, 176), (22, 212), (10, 220)), new[] { (-14f, 218f), (14f, 218f) }, 62),
        new(() => Poly((0, 22), (10, 52), (14, 92), (104, 150), (112, 174), (98, 180), (30, 168), (24, 206), (10, 214)),
            new[] { (-16f, 212f), (16f, 212f), (-78f, 178f), (78f, 178f) }, 66),
        new(() => Poly((0, 6), (8, 30), (10, 148), (46, 156), (48, 172), (12, 172), (12, 214), (7, 226)), new[] { (0f, 226f) }, 120),
        new(() => Poly((0, 28), (30, 28), (44, 42), (44, 98), (58, 108), (58, 196), (42, 210), (16, 210), (12, 220)),
            new[] { (-30f, 214f), (0f, 214f), (30f, 214f) }, 60),
        new(() => Poly((0, 14), (80, 124), (26, 198), (14, 216)), new[] { (-12f, 214f), (12f, 214f) }, 70),
        new(CurvedOutline, new[] { (-18f, 214f), (18f, 214f) }, 70),
        new(EllipseOutline, new[] { (-40f, 218f), (0f, 218f), (40f, 218f) }, 92),
        new(FishOutline, new[] { (-10f, 232f), (10f, 232f) }, 64),
    };

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        for (int i = 0; i < HullNames.Length; i++)
        {
            // The lambda needs its own copy; the shared loop variable stands at 8 once the loop
            // ends, which is past the end of Shapes.
            int index = i;
            yield return new PictureEntry("Images/WarShip/" + HullNames[i], Size, Size, (canvas, rng) => Draw(canvas, Shapes[index], Palette.Cyan));
        }
        foreach (var row in tables.Pictures.Where(p => p.Kind == RowPictureKind.Hull))
        {
            // A hull the list does not know borrows a silhouette and gets its own accent colour.
            ulong hash = StableHash.Of(row.Path);
            // The remainder is taken on the unsigned value before the cast, so the index cannot be
            // negative. A hash of 1000 gives 1000 % 8 = 0, the first silhouette.
            var shape = Shapes[(int)(hash % (ulong)Shapes.Length)];
            // Shifting by 8 drops the low bits that chose the silhouette, so hue and shape come
            // from different bits. A hash of 1000 gives hue 3.
            var accent = Palette.FromHsv((hash >> 8) % 360, 0.75f, 1f);
            yield return new PictureEntry(row.Path, Size, Size, (canvas, rng) => Draw(canvas, shape, accent));
        }
    }

    private static void Draw(SKCanvas canvas, Shape shape, SKColor accent)
    {
        // Flames go first so that the hull covers their upper ends.
        foreach (var (x, y) in shape.Engines)
        {
            DrawFlame(canvas, Cx + x, y);
        }
        using var hull = shape.Outline();
        // Skia's Bounds includes curve control points, so for curved hulls this box can be larger
        // than the visible shape. The details below are placed by its proportions.
        var bounds = hull.Bounds;
        using (var fill = Paints.Shader(Paints.Linear(new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0),
                   Palette.SteelDark, Palette.Steel, Palette.SteelLight, Palette.Steel, Palette.SteelDark)))
        {
            canvas.DrawPath(hull, fill);
        }
        // Shading, seams and stripes are drawn as plain rectangles and lines; the clip trims them
        // to the silhouette until Restore.
        canvas.Save();
        canvas.ClipPath(hull, SKClipOperation.Intersect, true);
        using (var shade = Paints.Shader(Paints.Linear(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                   SKColors.White.WithAlpha(40), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(90))))
        {
            canvas.DrawRect(bounds, shade);
        }
        using (var seam = Paints.Stroke(Palette.SteelDark.WithAlpha(200), 2f))
        {
            canvas.DrawLine(Cx, bounds.Top + 20, Cx, bounds.Bottom - 6, seam);
            // Cross seams start at 45 percent of the height and repeat every 16 percent, stopping
            // 10 px above the bottom. For a box from 16 to 216 they fall at 106, 138, 170 and 202.
            for (float y = bounds.Top + bounds.Height * 0.45f; y < bounds.Bottom - 10; y += bounds.Height * 0.16f)
            {
                canvas.DrawLine(bounds.Left, y, bounds.Right, y, seam);
            }
        }
        using (var stripe = Paints.Stroke(accent.WithAlpha(210), 3f))
        {
            // The stripes form a chevron: the inner ends, 8 px from the centre line, are 16 px
            // higher than the outer ones.
            float y0 = bounds.Top + bounds.Height * 0.52f;
            canvas.DrawLine(Cx - bounds.Width * 0.3f, y0 + 16, Cx - 8, y0, stripe);
            canvas.DrawLine(Cx + bounds.Width * 0.3f, y0 + 16, Cx + 8, y0, stripe);
        }
        // The clip must be lifted before the outline is stroked, or the outer half of that stroke
        // would be cut away.
        canvas.Restore();
        using (var outline = Paints.Stroke(accent.WithAlpha(230), 2.5f))
        {
            canvas.DrawPath(hull, outline);
        }
        Paints.Glow(canvas, Cx, shape.CockpitY, 16, accent.WithAlpha(200));
        using var cockpit = Paints.Fill(Palette.Ice);
        canvas.DrawOval(Cx, shape.CockpitY, 5, 9, cockpit);
    }

    private static void DrawFlame(SKCanvas canvas, float x, float y)
    {
        Paints.Glow(canvas, x, y + 8, 26, Palette.EngineBlue.WithAlpha(220));
        using var plume = Paints.Shader(Paints.Linear(new SKPoint(x, y), new SKPoint(x, y + 34),
            Palette.Ice, Palette.Cyan.WithAlpha(160), Palette.EngineBlue.WithAlpha(0)));
        using var builder = new SKPathBuilder();
        builder.MoveTo(x - 7, y);
        // A quadratic curve reaches half way to its control point, so the flame's tip is at y +
        // 26, not y + 52. The gradient runs to y + 34, so the tip is faint but not fully clear.
        builder.QuadTo(x, y + 52, x + 7, y);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, plume);
    }

    /// <summary>
    /// Takes one half of the outline as (offset from centre, height) pairs; Mirrored adds the other
    /// half around Cx.
    /// </summary>
    private static SKPath Poly(params (float X, float Y)[] half) =>
        Paints.Mirrored(Cx, half.Select(p => new SKPoint(p.X, p.Y)).ToArray());

    /// <summary>
    /// Runs down the right side and back up the left. Each left point repeats a right one with the
    /// offset negated, so an edit on one side needs its twin on the other to keep the hull
    /// symmetric.
    /// </summary>
    private static SKPath CurvedOutline()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Cx, 18);
        path.CubicTo(Cx + 22, 60, Cx + 20, 110, Cx + 40, 130);
        path.CubicTo(Cx + 80, 110, Cx + 104, 60, Cx + 96, 30);
        path.CubicTo(Cx + 124, 80, Cx + 118, 170, Cx + 70, 196);
        path.CubicTo(Cx + 50, 204, Cx + 30, 200, Cx + 20, 214);
        path.LineTo(Cx - 20, 214);
        path.CubicTo(Cx - 30, 200, Cx - 50, 204, Cx - 70, 196);
        path.CubicTo(Cx - 118, 170, Cx - 124, 80, Cx - 96, 30);
        path.CubicTo(Cx - 104, 60, Cx - 80, 110, Cx - 40, 130);
        path.CubicTo(Cx - 20, 110, Cx - 22, 60, Cx, 18);
        path.Close();
        return path.Detach();
    }

    private static SKPath EllipseOutline()
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(Cx - 74, 24, Cx + 74, 214), SKPathDirection.Clockwise);
        using var body = builder.Detach();
        // The fins start on the centre line, inside the body, so they overlap it and the union
        // becomes one shape.
        using var fins = Poly((0, 150), (92, 196), (84, 212), (0, 200));
        // Merging matters because Draw strokes the path: separate contours would show lines where
        // fins cross the body. Op returns null on failure, which is turned into an exception here.
        return body.Op(fins, SKPathOp.Union) ?? throw new InvalidOperationException("Hull outline union failed.");
    }

    /// <summary>
    /// Hand-mirrored like CurvedOutline, with the notched tail at the bottom, then joined with side
    /// fins as in EllipseOutline.
    /// </summary>
    private static SKPath FishOutline()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Cx, 14);
        path.CubicTo(Cx + 56, 40, Cx + 62, 120, Cx + 22, 184);
        path.LineTo(Cx + 64, 236);
        path.LineTo(Cx + 14, 222);
        path.LineTo(Cx, 230);
        path.LineTo(Cx - 14, 222);
        path.LineTo(Cx - 64, 236);
        path.LineTo(Cx - 22, 184);
        path.CubicTo(Cx - 62, 120, Cx - 56, 40, Cx, 14);
        path.Close();
        using var body = path.Detach();
        using var fins = Poly((0, 96), (78, 128), (70, 140), (0, 132));
        return body.Op(fins, SKPathOp.Union) ?? throw new InvalidOperationException("Hull outline union failed.");
    }
}
