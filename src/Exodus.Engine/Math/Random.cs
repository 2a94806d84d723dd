namespace Exodus.Engine;

/// <summary>The engine's global random generator. An integer range excludes its top, a float range
/// includes both ends. Unseeded in play; the host or a test seeds it with InitState.</summary>
public static class Random
{
    private static System.Random generator = Unseeded();

    static Random() => EngineLoop.OnReset(() => generator = Unseeded());

    public static void InitState(int seed) => generator = new System.Random(seed);

    /// <summary>A whole number from min up to but not including max; min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : generator.Next(minInclusive, maxExclusive);

    /// <summary>A number from min to max, both ends included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
        {
            return minInclusive;
        }
        // Drawing over 2^24 + 1 steps lets both ends come up, as the engine's float range does.
        const int steps = 1 << 24;
        return minInclusive + (maxInclusive - minInclusive) * (generator.Next(steps + 1) / (float)steps);
    }

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public static float value => Range(0f, 1f);

    private static System.Random Unseeded() => new(System.Random.Shared.Next());
}
