namespace Exodus.Game.Core.Util;

/// <summary>The one way the game draws random numbers: an integer range excludes its top (1 to 4 gives 1, 2 or 3),
/// a float range includes both ends. Draws come from the engine's generator, unseeded in play; tests seed it
/// with <see cref="InitState"/> or script the draws with <see cref="UseSource"/>.</summary>
public static class GameRandom
{
    private static IRandomSource? source;

    public static void InitState(int seed) => Exodus.Engine.Random.InitState(seed);

    public static int Range(int minInclusive, int maxExclusive) =>
        source?.Range(minInclusive, maxExclusive) ?? Exodus.Engine.Random.Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive) =>
        source?.Range(minInclusive, maxInclusive) ?? Exodus.Engine.Random.Range(minInclusive, maxInclusive);

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public static float value => Range(0f, 1f);

    /// <summary>Draws from the given source until the returned handle is disposed, which restores the previous one.</summary>
    public static IDisposable UseSource(IRandomSource replacement)
    {
        var previous = source;
        source = replacement;
        return new RestoreOnDispose(() => source = previous);
    }

}
