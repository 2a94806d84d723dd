/*
 * Builds planet pictures by shading a sphere pixel by pixel. Entries first fills a list of looks
 * and yields one picture for each under its own name, then yields one for each planet row of the
 * tables, reusing a look picked by a hash of the row's path. Draw lays down an atmosphere glow,
 * the lit sphere and a rim in that order, asking SurfaceColor for the unlit colour at each point.
 * The random source feeds the noise, so two pictures with the same look can still differ in their
 * terrain.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Lit planet spheres: livable worlds by climate and ocean share, rocky, gas and far-sun planets.</summary>
public sealed class PlanetFamily : IAssetFamily
{
    public const int Size = 256;
    /// <summary>
    /// Leaves 16 pixels around the sphere; the glow at 1.12 times the radius reaches 125.4 and so
    /// still fits within the half size of 128.
    /// </summary>
    private const float Radius = 112f;

    private enum Surface { Land, Rock, Gas, Ice }

    /// <summary>
    /// Sea, SeaLevel and Clouds matter for Land alone, so the other surfaces pass defaults. An
    /// Atmosphere with zero alpha turns off both the glow and the rim.
    /// </summary>
    private sealed record Look(Surface Surface, SKColor Sea, SKColor Low, SKColor High, SKColor Atmosphere, float SeaLevel, float Clouds);

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        var looks = new List<(string Name, Look Look)>();
        for (int n = 1; n <= 4; n++)
        {
            // Numbers 1 to 4 stand for growing ocean shares.
            float sea = -0.3f + 0.12f * n;
            looks.Add(("黄行星" + n, new Look(Surface.Land, new SKColor(0x1E, 0x6E, 0x8C), new SKColor(0xC8, 0x9A, 0x4A),
                new SKColor(0xF2, 0xD2, 0x8A), new SKColor(0xFF, 0xD8, 0x90), sea, 0.25f)));
            looks.Add(("绿行星" + n, new Look(Surface.Land, new SKColor(0x12, 0x4E, 0x9A), new SKColor(0x2E, 0x8A, 0x4A),
                new SKColor(0xA8, 0xC8, 0x6A), new SKColor(0x8F, 0xD8, 0xFF), sea, 0.45f)));
            looks.Add(("雪行星" + n, new Look(Surface.Land, new SKColor(0x2A, 0x5A, 0x8A), new SKColor(0xB8, 0xCC, 0xDC),
                new SKColor(0xFA, 0xFC, 0xFF), new SKColor(0xD0, 0xF0, 0xFF), sea, 0.35f)));
        }
        looks.Add(("岩石行星1",
            new Look(Surface.Rock, default, new SKColor(0x5A, 0x52, 0x4C), new SKColor(0xA8, 0x9C, 0x90), SKColors.Transparent, 0, 0)));
        looks.Add(("岩石行星2",
            new Look(Surface.Rock, default, new SKColor(0x6A, 0x3E, 0x2E), new SKColor(0xC0, 0x84, 0x5E), SKColors.Transparent, 0, 0)));
        looks.Add(("气态行星1",
            new Look(Surface.Gas, default, new SKColor(0xB0, 0x6A, 0x34), new SKColor(0xF0, 0xD8, 0xA8), new SKColor(0xFF, 0xC8, 0x8A), 0, 0)));
        looks.Add(("气态行星2",
            new Look(Surface.Gas, default, new SKColor(0x1E, 0x5C, 0x8A), new SKColor(0x9A, 0xE6, 0xE8), new SKColor(0x7A, 0xE8, 0xFF), 0, 0)));
        looks.Add(("远日行星1",
            new Look(Surface.Ice, default, new SKColor(0x1C, 0x2A, 0x4E), new SKColor(0x6C, 0x8A, 0xB8), new SKColor(0x6A, 0x7C, 0xC8), 0, 0)));
        looks.Add(("远日行星2",
            new Look(Surface.Ice, default, new SKColor(0x2A, 0x1E, 0x44), new SKColor(0x8C, 0x78, 0xB0), new SKColor(0x9A, 0x80, 0xD8), 0, 0)));
        foreach (var (name, look) in looks)
        {
            yield return new PictureEntry("Images/Planet/" + name, Size, Size, (canvas, rng) => Draw(canvas, rng, look));
        }
        foreach (var row in tables.Pictures.Where(p => p.Kind == RowPictureKind.Planet))
        {
            // The list order is part of the result: with 18 looks, a hash of 40 picks index 4, the
            // second green world. Adding, removing or moving a look would give many table planets
            // another appearance.
            var (_, look) = looks[(int)(StableHash.Of(row.Path) % (ulong)looks.Count)];
            yield return new PictureEntry(row.Path, Size, Size, (canvas, rng) => Draw(canvas, rng, look));
        }
    }

    private static void Draw(SKCanvas canvas, Rng rng, Look look)
    {
        const float c = Size / 2f;
        if (look.Atmosphere.Alpha > 0)
        {
            Paints.Glow(canvas, c, c, Radius * 1.12f, look.Atmosphere.WithAlpha(90));
        }
        // Both fields are built from the same random source, so keep their order; swapping them
        // could change the finished pictures.
        var surface = new Noise(rng);
        var detail = new Noise(rng);
        // Points up and left, and towards the viewer, since y grows downward and z comes out of
        // the picture.
        var light = Normalize(-0.55f, -0.6f, 0.58f);
        PixelCanvas.Paint(canvas, new SKRect(0, 0, Size, Size), Size, Size, (x, y) =>
        {
            // Samples the pixel's centre and maps the sphere to the range -1 to 1, so x = 128
            // gives 0.5 / 112, about 0.004.
            float nx = (x + 0.5f - c) / Radius, ny = (y + 0.5f - c) / Radius;
            float d2 = nx * nx + ny * ny;
            if (d2 > 1f)
            {
                return null;
            }
            // Recovers the height of the front half of a unit sphere. The early return above keeps
            // the root's argument from going negative.
            float nz = MathF.Sqrt(1f - d2);
            var color = SurfaceColor(look, surface, detail, nx, ny, nz);
            // The clamp gives the night side zero. It is also needed because a negative base with
            // the exponent 0.8 would yield NaN.
            float diffuse = Math.Max(0f, nx * light.X + ny * light.Y + nz * light.Z);
            // Runs from 0.12 in the dark to 1.07 facing the light, so Scale has to cap bright
            // channels.
            float shade = 0.12f + 0.95f * MathF.Pow(diffuse, 0.8f);
            // Distance to the rim in pixels, cut off at one, which smooths the outermost pixel. At
            // 0.995 of the radius it is 0.56, an alpha of 142.
            float edge = Math.Clamp((1f - MathF.Sqrt(d2)) * Radius, 0f, 1f);
            return new SKColor(Scale(color.Red, shade), Scale(color.Green, shade), Scale(color.Blue, shade), (byte)(255 * edge));
        });
        if (look.Atmosphere.Alpha > 0)
        {
            // Stays clear up to 82 percent of the radius, then thickens towards the edge. It is
            // painted after the sphere so that it tints the surface.
            using var rim = Paints.Shader(Paints.Radial(new SKPoint(c, c), Radius,
                new[] { look.Atmosphere.WithAlpha(0), look.Atmosphere.WithAlpha(0), look.Atmosphere.WithAlpha(150) }, new[] { 0f, 0.82f, 1f }));
            canvas.DrawCircle(c, c, Radius, rim);
        }
    }

    private static SKColor SurfaceColor(Look look, Noise surface, Noise detail, float x, float y, float z)
    {
        switch (look.Surface)
        {
            case Surface.Gas:
            {
                // The noise shifts the height before the sine, which bends the bands. Across the
                // sphere the sine covers 22 radians, about three and a half light and dark cycles.
                float warp = surface.Fbm(x * 2f, y * 2f, z * 2f, 4) * 0.25f;
                float band = 0.5f + 0.5f * MathF.Sin((y + warp) * 11f) * (0.6f + 0.4f * detail.Fbm(x * 3f, y * 9f, z * 3f, 3));
                return Palette.Lerp(look.Low, look.High, band);
            }
            case Surface.Rock:
            {
                float h = surface.Fbm(x * 2.5f, y * 2.5f, z * 2.5f, 5);
                // The absolute value is small where the noise changes sign, so the test below
                // darkens narrow winding marks by 35 percent.
                float crater = MathF.Abs(detail.Fbm(x * 6f, y * 6f, z * 6f, 2));
                var rock = Palette.Lerp(look.Low, look.High, 0.5f + h * 0.9f);
                return crater < 0.06f ? Palette.Lerp(rock, SKColors.Black, 0.35f) : rock;
            }
            case Surface.Ice:
            {
                // The height is scaled more than twice as much as x and z, which flattens the
                // features into horizontal streaks.
                float h = surface.Fbm(x * 1.8f, y * 4f, z * 1.8f, 4);
                return Palette.Lerp(look.Low, look.High, 0.45f + h);
            }
            default:
            {
                float h = surface.Fbm(x * 1.6f, y * 1.6f, z * 1.6f, 6);
                // Water darkens with depth, reaching the full blend 0.4 below sea level; land
                // reaches the High colour about 0.45 above it.
                SKColor ground = h < look.SeaLevel
                    ? Palette.Lerp(look.Sea, Palette.Lerp(look.Sea, SKColors.Black, 0.4f), (look.SeaLevel - h) * 2.5f)
                    : Palette.Lerp(look.Low, look.High, (h - look.SeaLevel) * 2.2f);
                float polar = MathF.Abs(y);
                if (polar > 0.86f)
                {
                    // The ice cap starts with weight zero at 0.86, so there is no visible seam,
                    // and reaches full weight near 0.97.
                    ground = Palette.Lerp(ground, Palette.Ice, (polar - 0.86f) * 9f);
                }
                float cloud = detail.Fbm(x * 2.2f + 7f, y * 3.5f, z * 2.2f, 5);
                // Clouds lowers the threshold: 0.25 needs noise above 0.30, 0.45 needs just 0.10.
                // This step comes last so that clouds cover sea, land and ice cap alike.
                return cloud > 0.55f - look.Clouds ? Palette.Lerp(ground, SKColors.White, (cloud - (0.55f - look.Clouds)) * 3.5f) : ground;
            }
        }
    }

    /// <summary>
    /// Clamping comes before the cast because a shade above 1 can push a channel past 255, which a
    /// byte can't hold.
    /// </summary>
    private static byte Scale(byte channel, float factor) => (byte)Math.Clamp(channel * factor, 0f, 255f);

    /// <summary>
    /// Needs a vector of non-zero length, since it divides by that length.
    /// </summary>
    private static (float X, float Y, float Z) Normalize(float x, float y, float z)
    {
        float length = MathF.Sqrt(x * x + y * y + z * z);
        return (x / length, y / length, z / length);
    }
}
