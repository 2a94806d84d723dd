using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>The two battle background tiles. They are the two halves of one field that repeats vertically,
/// so stacked in either order they meet without a seam.</summary>
public sealed class StarfieldFamily : IAssetFamily
{
    public const int Width = 720;
    public const int Height = 1280;
    private const int Step = 4;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        for (int tile = 0; tile < 2; tile++)
        {
            int half = tile;
            yield return new PictureEntry("Images/Battle/Starfield" + (tile + 1), Width, Height, (c, _) => Draw(c, half));
        }
    }

    /// <summary>Both halves draw from the same seed; tile 1 is the lower half of the loop, tile 2 the upper.</summary>
    private static void Draw(SKCanvas canvas, int half)
    {
        var rng = Rng.For("Images/Battle/Starfield");
        var noise = new Noise(rng);
        float offset = half * Height;
        const float loop = 2f * Height;
        int w = Width / Step + 1, h = Height / Step + 1;
        PixelCanvas.Paint(canvas, new SKRect(0, 0, w * Step, h * Step), w, h, (x, y) =>
        {
            // The field's y runs round a circle in noise space, which makes it periodic over two tiles.
            float angle = (offset + y * Step) / loop * 2f * MathF.PI;
            float n = noise.Fbm(x * Step / 260f, MathF.Cos(angle) * 1.6f, MathF.Sin(angle) * 1.6f, 5);
            float density = Math.Clamp((n + 0.1f) * 1.5f, 0f, 1f);
            var nebula = Palette.Lerp(new SKColor(0x10, 0x2A, 0x4A), new SKColor(0x3A, 0x1C, 0x5A), Math.Clamp(n * 2f + 0.5f, 0f, 1f));
            return Palette.Lerp(Palette.SpaceDeep, nebula, density * 0.8f);
        });
        var stars = rng;
        using var paint = Paints.Fill(SKColors.White);
        for (int i = 0; i < 900; i++)
        {
            float x = stars.Range(0f, Width), y = stars.Range(0f, loop) - offset;
            float r = 0.5f + MathF.Pow(stars.Range(0f, 1f), 4f) * 2.2f;
            byte alpha = (byte)stars.Range(90f, 255f);
            // A star on the loop's seam shows on both tiles.
            foreach (float yy in new[] { y, y + loop, y - loop })
            {
                if (yy > -8 && yy < Height + 8)
                {
                    paint.Color = Palette.Ice.WithAlpha(alpha);
                    canvas.DrawCircle(x, yy, r, paint);
                }
            }
        }
    }
}
