/*
 * Lists the shared widget pictures and paints them with a small set of methods. Frame, Bar, Fill,
 * Dot and Chevron take sizes, colours or a direction and serve several entries or are built to;
 * the remaining marks are drawn at fixed coordinates for one picture size. Entries states each
 * size twice where a painter takes it, once for the picture and once for the drawing, and the two
 * must agree. Nothing is shared between callbacks, so the entries can be drawn in any order.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The widget pictures every screen shares: frames (nine-sliced by the UI kit), marks, arrows and bars.
/// Frames keep their corners within 24 units of each edge, so a 24-unit slice border never cuts a curve.</summary>
public sealed class UiKitFamily : IAssetFamily
{
    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        // The panel's fill and border are slightly see-through, unlike the button and tab frames,
        // which use their palette colours as they are.
        yield return new PictureEntry("Images/UI/Panel", 128, 128, (c, _) =>
            Frame(c, 128, 128, Palette.PanelFill.WithAlpha(240), Palette.Cyan.WithAlpha(200), 2.5f));
        yield return new PictureEntry("Images/UI/Button", 192, 96, (c, _) => Frame(c, 192, 96, Palette.PanelLight, Palette.Cyan, 3f));
        yield return new PictureEntry("Images/UI/ButtonDisabled", 192, 96, (c, _) => Frame(c, 192, 96, Palette.PanelFill, Palette.Steel, 3f));
        yield return new PictureEntry("Images/UI/TabSelected", 192, 96, (c, _) =>
            Frame(c, 192, 96, Palette.Lerp(Palette.PanelLight, Palette.Cyan, 0.35f), Palette.Cyan, 3f));
        yield return new PictureEntry("Images/UI/TabNormal", 192, 96, (c, _) => Frame(c, 192, 96, Palette.PanelFill, Palette.CyanDim, 2f));
        yield return new PictureEntry("Images/UI/BarBackground", 256, 32, (c, _) =>
            Bar(c, 256, 32, Palette.SpaceDeep.WithAlpha(230), Palette.CyanDim));
        yield return new PictureEntry("Images/UI/HpFill", 240, 24, (c, _) => Fill(c, 240, 24, Palette.Green));
        yield return new PictureEntry("Images/UI/ShieldFill", 240, 24, (c, _) => Fill(c, 240, 24, Palette.Cyan));
        yield return new PictureEntry("Images/UI/FuelFill", 272, 24, (c, _) => Fill(c, 272, 24, Palette.Amber));
        yield return new PictureEntry("Images/UI/Lock", 64, 64, (c, _) => Lock(c));
        yield return new PictureEntry("Images/UI/Checkmark", 64, 64, (c, _) => Checkmark(c));
        yield return new PictureEntry("Images/UI/RedPoint", 32, 32, (c, _) => Dot(c, 32, Palette.Red, true));
        yield return new PictureEntry("Images/UI/Point", 24, 24, (c, _) => Dot(c, 24, Palette.Cyan, false));
        // The sign chooses the side the chevron points to: -1 is left, 1 is right.
        yield return new PictureEntry("Images/UI/ArrowLeft", 96, 96, (c, _) => Chevron(c, -1));
        yield return new PictureEntry("Images/UI/ArrowRight", 96, 96, (c, _) => Chevron(c, 1));
        yield return new PictureEntry("Images/UI/Arrow", 32, 32, (c, _) => Arrow(c));
        yield return new PictureEntry("Images/UI/Close", 64, 64, (c, _) => Close(c));
        yield return new PictureEntry("Images/UI/DottedLine", 64, 8, (c, _) => Dashes(c));
    }

    private static void Frame(SKCanvas canvas, int w, int h, SKColor fill, SKColor border, float stroke)
    {
        // Half the stroke lies outside the box, so this inset leaves one unit free at the
        // picture's border. A stroke of 3 gives an inset of 2.5.
        var box = Paints.Inset(w, h, stroke / 2 + 1);
        using (var paint = Paints.Shader(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, h), Palette.Lerp(fill, SKColors.White, 0.08f), fill)))
        {
            canvas.DrawRoundRect(box, 14, 14, paint);
        }
        using (var edge = Paints.Stroke(border, stroke))
        {
            canvas.DrawRoundRect(box, 14, 14, edge);
        }
        using var accent = Paints.Stroke(border, stroke + 2f);
        // Accents mark the top left and bottom right corners. With the widest stroke in use they
        // end 20.5 units in, so they stay in the corner slices and do not stretch with the frame.
        canvas.DrawLine(box.Left + 6, box.Top + 2, box.Left + 18, box.Top + 2, accent);
        canvas.DrawLine(box.Right - 18, box.Bottom - 2, box.Right - 6, box.Bottom - 2, accent);
    }

    private static void Bar(SKCanvas canvas, int w, int h, SKColor fill, SKColor border)
    {
        // The 2-unit edge reaches 1 beyond the box, which leaves half a unit spare.
        var box = Paints.Inset(w, h, 1.5f);
        using var paint = Paints.Fill(fill);
        // For a height of 32 the radius is 14 against a half-height of 14.5, so the ends are
        // almost full half circles.
        canvas.DrawRoundRect(box, h / 2f - 2, h / 2f - 2, paint);
        using var edge = Paints.Stroke(border, 2f);
        canvas.DrawRoundRect(box, h / 2f - 2, h / 2f - 2, edge);
    }

    /// <summary>Fills are square-ended so any width cut from them still lines up with the bar's start.</summary>
    private static void Fill(SKCanvas canvas, int w, int h, SKColor color)
    {
        // The colour changes only from top to bottom, light through plain to dark, so a cut at any
        // width shows the same shading.
        using var paint = Paints.Shader(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, h),
            Palette.Lerp(color, SKColors.White, 0.45f), color, Palette.Lerp(color, SKColors.Black, 0.35f)));
        // Two units stay empty above and below; a height of 24 gives a strip of 20.
        canvas.DrawRect(new SKRect(0, 2, w, h - 2), paint);
    }

    private static void Lock(SKCanvas canvas)
    {
        using var shackle = Paints.Stroke(Palette.SteelLight, 6f);
        // Sweeps the upper half of the oval, from its left side over the top to its right side at
        // y = 23, where the two legs take over.
        canvas.DrawArc(new SKRect(18, 8, 46, 38), 180, 180, false, shackle);
        canvas.DrawLine(18, 23, 18, 30, shackle);
        canvas.DrawLine(46, 23, 46, 30, shackle);
        using var body = Paints.Shader(Paints.Linear(new SKPoint(0, 28), new SKPoint(0, 58), Palette.SteelLight, Palette.Steel));
        // Painted after the shackle so that the body, starting at y = 28, covers the leg ends at
        // 30.
        canvas.DrawRoundRect(new SKRect(12, 28, 52, 58), 6, 6, body);
        using var hole = Paints.Fill(Palette.SpaceDeep);
        canvas.DrawCircle(32, 40, 5, hole);
        // Starts at 42, above the circle's bottom at 45, so the two shapes merge into one keyhole.
        canvas.DrawRect(new SKRect(30, 42, 34, 51), hole);
    }

    private static void Checkmark(SKCanvas canvas)
    {
        Paints.Glow(canvas, 32, 34, 30, Palette.Cyan.WithAlpha(90));
        using var tick = Paints.Stroke(Palette.Cyan, 8f);
        canvas.DrawLine(12, 34, 26, 48, tick);
        // Begins where the first stroke ended, at (26, 48), to make one tick.
        canvas.DrawLine(26, 48, 52, 16, tick);
    }

    private static void Dot(SKCanvas canvas, int size, SKColor color, bool rim)
    {
        float c = size / 2f;
        // The light centre sits up and to the left by 12% of the size, 3.84 units for a 32-unit
        // dot, which makes the disc look round.
        using var fill = Paints.Shader(Paints.Radial(new SKPoint(c - size * 0.12f, c - size * 0.12f), c, Palette.Lerp(color, SKColors.White, 0.4f),
            color));
        // A rimmed dot is one unit smaller so that its 2-unit white edge, which reaches 1 beyond
        // the radius, keeps 2 units free.
        canvas.DrawCircle(c, c, c - (rim ? 3 : 2), fill);
        if (rim)
        {
            using var edge = Paints.Stroke(SKColors.White, 2f);
            canvas.DrawCircle(c, c, c - 3, edge);
        }
    }

    private static void Chevron(SKCanvas canvas, int direction)
    {
        using var ring = Paints.Fill(Palette.PanelLight.WithAlpha(220));
        canvas.DrawCircle(48, 48, 44, ring);
        using var edge = Paints.Stroke(Palette.Cyan, 3f);
        canvas.DrawCircle(48, 48, 44, edge);
        using var mark = Paints.Stroke(Palette.Cyan, 8f);
        // Direction mirrors the x offsets about 48: for 1 the ends are at 38 and the tip at 60,
        // for -1 they are at 58 and 36. Only these two values keep the intended shape.
        canvas.DrawLine(48 - direction * 10, 26, 48 + direction * 12, 48, mark);
        canvas.DrawLine(48 + direction * 12, 48, 48 - direction * 10, 70, mark);
    }

    /// <summary>White so that each caller tints it; it points up at rotation 0.</summary>
    private static void Arrow(SKCanvas canvas)
    {
        // The third point, at y = 21, lies above the two lower corners and cuts the notch in the
        // tail.
        using var path = Paints.ClosedPath((16, 2), (30, 28), (16, 21), (2, 28));
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawPath(path, paint);
    }

    private static void Close(SKCanvas canvas)
    {
        using var ring = Paints.Fill(Palette.PanelLight);
        canvas.DrawCircle(32, 32, 28, ring);
        using var edge = Paints.Stroke(Palette.Cyan, 3f);
        canvas.DrawCircle(32, 32, 28, edge);
        using var cross = Paints.Stroke(Palette.Ice, 6f);
        // The arms reach about 15.6 units from the centre, well inside the ring's radius of 28.
        canvas.DrawLine(21, 21, 43, 43, cross);
        canvas.DrawLine(43, 21, 21, 43, cross);
    }

    /// <summary>Two dashes that repeat seamlessly when the picture is tiled along its length.</summary>
    private static void Dashes(SKCanvas canvas)
    {
        using var paint = Paints.Fill(SKColors.White);
        // Each dash is 24 long with 8 between them; the 4 units left at either end add up to the
        // same 8 where two tiles meet.
        canvas.DrawRoundRect(new SKRect(4, 1, 28, 7), 3, 3, paint);
        canvas.DrawRoundRect(new SKRect(36, 1, 60, 7), 3, 3, paint);
    }
}
