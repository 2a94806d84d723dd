/*
 * Produces smooth pseudo-random values from a lattice whose corner gradients are picked through a
 * shuffled table. The constructor fills that table with 255 draws from the caller's generator,
 * which it thereby advances. Sample blends the eight corners of the cell around a point, and Fbm
 * sums Sample at changing frequency and strength.
 */
using Exodus.AssetGen.Core;

namespace Exodus.AssetGen.Drawing;

/// <summary>Seeded 3-D gradient noise; sampling on a sphere or a circle gives seamless surfaces and loops.</summary>
public sealed class Noise
{
    /// <summary>
    /// One 256-entry permutation stored twice, so index sums up to 255 + 255 + 1 = 511 need no
    /// wrapping.
    /// </summary>
    private readonly int[] perm = new int[512];

    public Noise(Rng rng)
    {
        var p = Enumerable.Range(0, 256).ToArray();
        for (int i = 255; i > 0; i--)
        {
            int j = rng.Next(0, i + 1);
            (p[i], p[j]) = (p[j], p[i]);
        }
        for (int i = 0; i < 512; i++)
        {
            perm[i] = p[i & 255];
        }
    }

    /// <summary>Noise in about [-1, 1].</summary>
    public float Sample(float x, float y, float z)
    {
        // The mask wraps negative cells too (-1 becomes 255), so the field repeats every 256
        // units.
        int xi = (int)MathF.Floor(x) & 255, yi = (int)MathF.Floor(y) & 255, zi = (int)MathF.Floor(z) & 255;
        x -= MathF.Floor(x);
        y -= MathF.Floor(y);
        z -= MathF.Floor(z);
        float u = Fade(x), v = Fade(y), w = Fade(z);
        int a = perm[xi] + yi, aa = perm[a] + zi, ab = perm[a + 1] + zi;
        int b = perm[xi + 1] + yi, ba = perm[b] + zi, bb = perm[b + 1] + zi;
        return Lerp(w,
            Lerp(v, Lerp(u, Grad(perm[aa], x, y, z), Grad(perm[ba], x - 1, y, z)),
                    Lerp(u, Grad(perm[ab], x, y - 1, z), Grad(perm[bb], x - 1, y - 1, z))),
            Lerp(v, Lerp(u, Grad(perm[aa + 1], x, y, z - 1), Grad(perm[ba + 1], x - 1, y, z - 1)),
                    Lerp(u, Grad(perm[ab + 1], x, y - 1, z - 1), Grad(perm[bb + 1], x - 1, y - 1, z - 1))));
    }

    /// <summary>Fractal sum of octaves, normalised to about [-1, 1].</summary>
    public float Fbm(float x, float y, float z, int octaves, float lacunarity = 2f, float gain = 0.5f)
    {
        float sum = 0, amplitude = 1, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += amplitude * Sample(x, y, z);
            norm += amplitude;
            amplitude *= gain;
            x *= lacunarity;
            y *= lacunarity;
            z *= lacunarity;
        }
        // Needs at least one octave, as zero octaves would give 0 / 0. Three octaves at gain 0.5
        // divide by 1.75.
        return sum / norm;
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Lerp(float t, float a, float b) => a + t * (b - a);

    /// <summary>
    /// The low four bits choose two coordinates and their signs: 0 gives x + y, 3 gives -x - y.
    /// </summary>
    private static float Grad(int hash, float x, float y, float z)
    {
        int h = hash & 15;
        float u = h < 8 ? x : y;
        float v = h < 4 ? y : h is 12 or 14 ? x : z;
        return ((h & 1) == 0 ? u : -u) + ((h & 2) == 0 ? v : -v);
    }
}
