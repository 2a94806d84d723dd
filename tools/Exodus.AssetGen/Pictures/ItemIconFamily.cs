/*
 * Lists an icon for each item row, then one for each picture row of the icon kind. Draw asks
 * ItemObjects for a painter that suits the name and, if there is none, calls Motif, which chooses
 * a symbol by effect text. Both routes move the canvas origin to the tile's centre and restore it
 * afterwards. Gear, ShieldPath and Polygon are shape helpers for Motif and work in its coordinate
 * space of roughly -50 to 50.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Pictures.Items;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Relic item icons, one per item row: the object the item's name describes (a book, a key, a tank...) in
/// natural colours lit by its quality colour, drawn once to fill its tile's shape. A name no rule knows falls back
/// to a motif for the item's effect.</summary>
public sealed class ItemIconFamily : IAssetFamily
{
    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        foreach (var item in tables.Items)
        {
            var (w, h) = ItemShapes.SizeOf(item.CellType);
            var color = Palette.ForQuality(item.Quality);
            yield return new PictureEntry("Images/Item/" + item.AssetName, w, h, (canvas, rng) =>
                Draw(canvas, rng, w, h, color, item.AssetName, item.EffectType));
        }
        foreach (var row in tables.Pictures.Where(p => p.Kind == RowPictureKind.ItemIcon))
        {
            // Derived from the path, so a row's hue does not depend on its position in the table.
            var color = Palette.FromHsv(StableHash.Of(row.Path) % 360, 0.6f, 1f);
            // Takes the text after the last slash. With no slash LastIndexOf gives -1, the start
            // becomes 0 and the whole path is used.
            string name = row.Path[(row.Path.LastIndexOf('/') + 1)..];
            // These rows have no effect to pass; the empty text leads Motif to its default symbol
            // if no painter is found.
            yield return new PictureEntry(row.Path, ItemShapes.Cell, ItemShapes.Cell, (canvas, rng) =>
                Draw(canvas, rng, ItemShapes.Cell, ItemShapes.Cell, color, name, ""));
        }
    }

    private static void Draw(SKCanvas canvas, Rng rng, int w, int h, SKColor color, string name, string effect)
    {
        var painter = ItemObjects.PainterFor(name);
        if (painter == null)
        {
            // The motif spans 62 percent of the shorter side, so it also fits in long tiles.
            Motif(canvas, rng, w / 2f, h / 2f, Math.Min(w, h) * 0.62f, color, effect);
            return;
        }
        canvas.Save();
        // The painter draws around (0, 0) and is told its half extents less the margin: a tile 128
        // px wide gives 64 - 16 = 48.
        canvas.Translate(w / 2f, h / 2f);
        // A margin inside the tile so the quality frame stays clear.
        painter(new ItemSketch(canvas, rng, name, w / 2f - 16, h / 2f - 16, color));
        canvas.Restore();
    }

    private static void Motif(SKCanvas canvas, Rng rng, float centreX, float centreY, float size, SKColor color, string effect)
    {
        canvas.Save();
        // Move, turn and scale must stay in this order so that the symbol turns about its own
        // centre. After the scale, 100 units equal size pixels: for size 80 a 6-unit stroke is 4.8
        // px wide.
        canvas.Translate(centreX, centreY);
        canvas.RotateDegrees(rng.Range(-14f, 14f));
        canvas.Scale(size / 100f);
        Paints.Glow(canvas, 0, 0, 70, color.WithAlpha(110));
        using var line = Paints.Stroke(Palette.Lerp(color, SKColors.White, 0.35f), 6f);
        using var fill = Paints.Fill(color.WithAlpha(200));
        using var light = Paints.Fill(Palette.Ice);
        // The text must match a label exactly; anything else falls to the default symbol.
        switch (effect)
        {
            case "科研速度":
                // Three ellipses turned by 0, 60 and 120 degrees. Save and Restore in each pass
                // stop the turns from adding up.
                for (int i = 0; i < 3; i++)
                {
                    canvas.Save();
                    canvas.RotateDegrees(i * 60f);
                    canvas.DrawOval(0, 0, 46, 16, line);
                    canvas.Restore();
                }
                canvas.DrawCircle(0, 0, 10, light);
                break;
            case "建造速度":
                Gear(canvas, fill, line, rng.Next(7, 11));
                break;
            case "人口增速":
                // Two mirrored sine strands with rungs between them. At i = 0 both x values are 0,
                // so the strands cross there; at i = 2 they are about 51 units apart.
                for (int i = -4; i <= 4; i++)
                {
                    float y = i * 10f, x = MathF.Sin(i * 0.7f) * 26f;
                    canvas.DrawLine(-x, y, x, y, line);
                    canvas.DrawCircle(x, y, 6, light);
                    canvas.DrawCircle(-x, y, 6, fill);
                }
                break;
            case "战斗移速":
                // Three stacked chevrons at y = 24, 0 and -24, each with its point 28 units above
                // its ends.
                for (int i = 0; i < 3; i++)
                {
                    float y = 24 - i * 24f;
                    canvas.DrawLine(-34, y + 18, 0, y - 10, line);
                    canvas.DrawLine(34, y + 18, 0, y - 10, line);
                }
                break;
            case "武器射速":
                canvas.DrawCircle(0, 0, 34, line);
                canvas.DrawLine(-50, 0, -16, 0, line);
                canvas.DrawLine(16, 0, 50, 0, line);
                canvas.DrawLine(0, -50, 0, -16, line);
                canvas.DrawLine(0, 16, 0, 50, line);
                canvas.DrawCircle(0, 0, 7, light);
                break;
            case "护盾值":
                // The same path is filled first and stroked second, so the line stays on top of
                // the fill.
                using (var shield = ShieldPath())
                {
                    canvas.DrawPath(shield, fill);
                    canvas.DrawPath(shield, line);
                }
                canvas.DrawLine(0, -30, 0, 30, line);
                break;
            case "减少人口":
                // Ten spikes, 36 degrees apart. They start at radius 28, just within the body's
                // 30, so no gap shows between spike and body.
                for (int i = 0; i < 10; i++)
                {
                    float a = i * MathF.PI / 5f;
                    canvas.DrawLine(MathF.Cos(a) * 28, MathF.Sin(a) * 28, MathF.Cos(a) * 46, MathF.Sin(a) * 46, line);
                    canvas.DrawCircle(MathF.Cos(a) * 48, MathF.Sin(a) * 48, 6, fill);
                }
                canvas.DrawCircle(0, 0, 30, fill);
                canvas.DrawCircle(-8, -6, 6, light);
                break;
            case "稳定度":
                using (var hex = Polygon(6, 44, 0))
                {
                    canvas.DrawPath(hex, fill);
                    canvas.DrawPath(hex, line);
                }
                // Two strokes meeting at (-4, 16) make a tick.
                canvas.DrawLine(-18, 2, -4, 16, line);
                canvas.DrawLine(-4, 16, 20, -14, line);
                break;
            case "燃料":
                canvas.DrawRoundRect(new SKRect(-24, -44, 24, 44), 12, 12, fill);
                canvas.DrawRoundRect(new SKRect(-24, -44, 24, 44), 12, 12, line);
                using (var bolt = Paints.ClosedPath((6, -30), (-10, 4), (4, 4), (-6, 30), (12, -6), (-2, -6)))
                {
                    canvas.DrawPath(bolt, light);
                }
                break;
            case "矿石":
                for (int i = 0; i < 3; i++)
                {
                    canvas.Save();
                    canvas.Translate((i - 1) * 24f, i == 1 ? -8 : 10);
                    canvas.RotateDegrees((i - 1) * 18f);
                    // The remainder is taken before the multiplication, so the middle crystal's
                    // tip is at -30 and the others' at -40. Raised by 8, the middle tip still
                    // stands highest, at -38 against about -28.
                    using var crystal = Paints.ClosedPath((0, -40 + i % 2 * 10), (14, -14), (10, 30), (-10, 30), (-14, -14));
                    canvas.DrawPath(crystal, fill);
                    canvas.DrawPath(crystal, line);
                    canvas.Restore();
                }
                break;
            default:
                canvas.DrawCircle(0, 0, 40, fill);
                canvas.DrawCircle(0, 0, 40, line);
                // Corner count is drawn before rotation, as C# evaluates arguments from left to
                // right.
                using (var rune = Polygon(rng.Next(3, 6), 26, rng.Range(0f, 60f)))
                {
                    canvas.DrawPath(rune, line);
                }
                canvas.DrawCircle(0, 0, 8, light);
                break;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Teeth span radius 30 to 48 and the disc reaches 34, so each tooth is rooted 4 units inside
    /// it.
    /// </summary>
    private static void Gear(SKCanvas canvas, SKPaint fill, SKPaint line, int teeth)
    {
        for (int i = 0; i < teeth; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(i * 360f / teeth);
            canvas.DrawRect(new SKRect(-8, -48, 8, -30), fill);
            canvas.Restore();
        }
        canvas.DrawCircle(0, 0, 34, fill);
        canvas.DrawCircle(0, 0, 34, line);
        canvas.DrawCircle(0, 0, 12, line);
    }

    /// <summary>
    /// The right edge runs down to the point at (0, 48) and the left edge mirrors it back up. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath ShieldPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -46);
        builder.LineTo(38, -32);
        builder.CubicTo(38, 10, 22, 34, 0, 48);
        builder.CubicTo(-22, 34, -38, 10, -38, -32);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Subtracting 90 degrees puts the first corner at the top when the rotation is 0. With 6
    /// corners and radius 44 the first is (0, -44) and the next about (38, -22).
    /// </summary>
    private static SKPath Polygon(int corners, float radius, float rotationDegrees)
    {
        var points = Enumerable.Range(0, corners).Select(i =>
        {
            float a = (rotationDegrees + i * 360f / corners - 90f) * MathF.PI / 180f;
            return (MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }).ToArray();
        return Paints.ClosedPath(points);
    }
}
