/*
 * Lists the technology-tree pictures: two node borders, two selection corners and a core mark.
 * Each pair comes from one method with a flag, so its two pictures keep the same geometry and
 * differ only in finish or direction. The borders and corners use greys and white, while the core
 * mark brings its own amber.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Technology-tree node frames and selection corners. They are near-white so the type colour tint shows.</summary>
public sealed class TechTreeFamily : IAssetFamily
{
    /// <summary>
    /// Entries and Border both use this size, so the picture and the box drawn in it change
    /// together.
    /// </summary>
    public const int NodeWidth = 400;
    public const int NodeHeight = 200;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new PictureEntry("Images/Technology/Border0", NodeWidth, NodeHeight, (c, _) => Border(c, researched: false));
        yield return new PictureEntry("Images/Technology/Border1", NodeWidth, NodeHeight, (c, _) => Border(c, researched: true));
        yield return new PictureEntry("Images/Technology/SelectedLeftUp", 48, 48, (c, _) => Corner(c, flip: false));
        yield return new PictureEntry("Images/Technology/SelectedRightDown", 48, 48, (c, _) => Corner(c, flip: true));
        yield return new PictureEntry("Images/Technology/Core", 40, 40, (c, _) => CoreMark(c));
    }

    /// <summary>
    /// The researched state shows in three ways: a lighter fill, a stronger edge and a second line
    /// inside.
    /// </summary>
    private static void Border(SKCanvas canvas, bool researched)
    {
        var box = Paints.Inset(NodeWidth, NodeHeight, 4f);
        var fill = researched ? new SKColor(0x70, 0x78, 0x80, 235) : new SKColor(0x2C, 0x30, 0x36, 235);
        using (var paint = Paints.Shader(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, NodeHeight), Palette.Lerp(fill, SKColors.White, 0.1f),
            fill)))
        {
            canvas.DrawRoundRect(box, 16, 16, paint);
        }
        // The box is inset by 4 and the widest stroke reaches 2.5 beyond it, so the edge is not
        // cut by the picture's border.
        using (var edge = Paints.Stroke(SKColors.White.WithAlpha(researched ? (byte)255 : (byte)150), researched ? 5f : 3f))
        {
            canvas.DrawRoundRect(box, 16, 16, edge);
        }
        if (researched)
        {
            using var inner = Paints.Stroke(SKColors.White.WithAlpha(90), 2f);
            canvas.DrawRoundRect(Paints.Inset(NodeWidth, NodeHeight, 12f), 10, 10, inner);
        }
    }

    private static void Corner(SKCanvas canvas, bool flip)
    {
        if (flip)
        {
            // Turns about the centre of the 48-unit picture, so the corner at (4, 4) lands on (44,
            // 44). It has to come before the lines, since a transform affects only later drawing.
            canvas.RotateDegrees(180, 24, 24);
        }
        using var bracket = Paints.Stroke(SKColors.White, 6f);
        canvas.DrawLine(4, 4, 40, 4, bracket);
        canvas.DrawLine(4, 4, 4, 40, bracket);
    }

    private static void CoreMark(SKCanvas canvas)
    {
        Paints.Glow(canvas, 20, 20, 20, Palette.Amber.WithAlpha(150));
        // A diamond centred on (20, 20), slightly taller than wide: 16 units up and down, 14 to
        // each side.
        using var path = Paints.ClosedPath((20, 4), (34, 20), (20, 36), (6, 20));
        using var fill = Paints.Fill(Palette.Amber);
        canvas.DrawPath(path, fill);
    }
}
