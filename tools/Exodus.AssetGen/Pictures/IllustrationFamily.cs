/*
 * Creates a 960 by 540 space scene for each table row of the illustration kind. Draw takes tint,
 * planet, ships and their positions from the generator in a fixed order, so an added or moved call
 * changes what follows it.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Story-dialogue pictures that are no portrait, hull or planet: a space view drawn from the path's seed.</summary>
public sealed class IllustrationFamily : IAssetFamily
{
    public const int Width = 960;
    public const int Height = 540;

    public IEnumerable<AssetEntry> Entries(TableNames tables) =>
        tables.Pictures.Where(p => p.Kind == RowPictureKind.Illustration)
            .Select(row => new PictureEntry(row.Path, Width, Height, Draw));

    private static void Draw(SKCanvas canvas, Rng rng)
    {
        var tint = Palette.FromHsv(rng.Range(180f, 320f), 0.7f, 0.5f);
        SpaceBackdrop.Draw(canvas, rng, Width, Height, tint);
        // Even at the largest radius, 140, these ranges keep the planet's disc inside the canvas,
        // with at least 20 px to spare at the bottom.
        SceneProps.Planet(canvas, rng.Range(200f, 760f), rng.Range(180f, 380f), rng.Range(60f, 140f),
            Palette.FromHsv(rng.Range(0f, 360f), 0.5f, 0.7f), Palette.Cyan);
        int ships = rng.Next(0, 6);
        for (int i = 0; i < ships; i++)
        {
            SceneProps.Ship(canvas, rng.Range(80f, 880f), rng.Range(60f, 480f), 24, rng.Range(0f, 360f), Palette.SteelLight, Palette.Cyan);
        }
        SceneProps.Vignette(canvas, Width, Height);
    }
}
