/*
 * Makes one medal picture for each table row of the achievement-icon kind. Entries passes the last
 * segment of the row's path to Draw, which layers glow, rim and face and then paints an emblem
 * clipped to the face. AchievementEmblems chooses the emblem by that name, and the star is the
 * fallback when it returns null. Drawing is deferred until the entry is rendered.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Pictures.Achievements;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Achievement icons: a medal whose rim tells endings (gold) from scenarios (cyan) and whose emblem shows
/// what the achievement rewards. A name no emblem knows gets a star with a seeded number of points.</summary>
public sealed class AchievementFamily : IAssetFamily
{
    /// <summary>
    /// Draw uses fixed coordinates around (64, 64), so changing this alone would put the medal off
    /// centre.
    /// </summary>
    public const int Size = 128;

    private static readonly SKColor Gold = new(0xFF, 0xD0, 0x5A);

    public IEnumerable<AssetEntry> Entries(TableNames tables) =>
        tables.Pictures.Where(p => p.Kind == RowPictureKind.AchievementIcon)
            .Select(row => new PictureEntry(row.Path, Size, Size, (canvas, rng) => Draw(canvas, rng, row.Path[(row.Path.LastIndexOf('/') + 1)..])));

    private static void Draw(SKCanvas canvas, Rng rng, string name)
    {
        var metal = name.Contains("剧本", StringComparison.Ordinal) ? Palette.Cyan : Gold;
        Paints.Glow(canvas, 64, 64, 64, metal.WithAlpha(90));
        using (var rim = Paints.Shader(Paints.Linear(new SKPoint(0, 8), new SKPoint(0, 120), Palette.Lerp(metal, SKColors.White, 0.5f),
            Palette.Lerp(metal, SKColors.Black, 0.4f))))
        {
            canvas.DrawCircle(64, 64, 52, rim);
        }
        using (var face = Paints.Fill(Palette.PanelFill))
        {
            canvas.DrawCircle(64, 64, 42, face);
        }
        canvas.Save();
        // An 84-pixel square with corner radius 42 is a circle matching the face, so emblem parts
        // that overrun it are cut.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(22, 22, 106, 106), 42), SKClipOperation.Intersect, true);
        var emblem = AchievementEmblems.PainterFor(name);
        if (emblem != null)
        {
            emblem(canvas, metal);
        }
        else
        {
            // The upper bound is exclusive, so the star has 4 to 8 points.
            int points = rng.Next(4, 9);
            using var star = Paints.Fill(metal);
            // Even corners lie at radius 30 and odd ones at 13; the quarter-turn offset puts the
            // first at the top.
            using var path = Paints.ClosedPath(Enumerable.Range(0, points * 2)
                .Select(i => (64 + MathF.Cos(i * MathF.PI / points - MathF.PI / 2) * (i % 2 == 0 ? 30f : 13f),
                    64 + MathF.Sin(i * MathF.PI / points - MathF.PI / 2) * (i % 2 == 0 ? 30f : 13f))).ToArray());
            canvas.DrawPath(path, star);
        }
        canvas.Restore();
    }
}
