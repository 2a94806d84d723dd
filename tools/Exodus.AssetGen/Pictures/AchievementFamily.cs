using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Achievement icons: a medal whose emblem and colour come from the icon's own path.</summary>
public sealed class AchievementFamily : IAssetFamily
{
    public const int Size = 128;

    private static readonly SKColor[] Metals =
    {
        new(0xFF, 0xD0, 0x5A), new(0xC8, 0xD4, 0xE0), new(0xE0, 0x90, 0x5A), Palette.Cyan, Palette.Violet,
    };

    public IEnumerable<AssetEntry> Entries(TableNames tables) =>
        tables.Pictures.Where(p => p.Kind == RowPictureKind.AchievementIcon)
            .Select(row => new PictureEntry(row.Path, Size, Size, Draw));

    private static void Draw(SKCanvas canvas, Rng rng)
    {
        var metal = rng.Pick(Metals);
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
        using var emblem = Paints.Stroke(metal, 5f);
        int kind = rng.Next(0, 4);
        switch (kind)
        {
            case 0:
                canvas.DrawCircle(64, 64, 22, emblem);
                canvas.DrawCircle(64, 64, 6, emblem);
                break;
            case 1:
                canvas.DrawLine(64, 34, 64, 94, emblem);
                canvas.DrawLine(40, 58, 64, 34, emblem);
                canvas.DrawLine(88, 58, 64, 34, emblem);
                break;
            case 2:
                for (int i = 0; i < 5; i++)
                {
                    float a0 = (i * 144f - 90f) * MathF.PI / 180f, a1 = ((i + 1) * 144f - 90f) * MathF.PI / 180f;
                    canvas.DrawLine(64 + MathF.Cos(a0) * 28, 64 + MathF.Sin(a0) * 28, 64 + MathF.Cos(a1) * 28, 64 + MathF.Sin(a1) * 28, emblem);
                }
                break;
            default:
                canvas.DrawOval(64, 64, 30, 12, emblem);
                canvas.DrawCircle(64, 64, 10, emblem);
                break;
        }
    }
}
