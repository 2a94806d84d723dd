using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A random source that answers float draws from a script: each entry is a fraction of the asked range
/// (0 = its low end, 1 = its high end). Integer draws give the low end.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<float> fractions;

    public ScriptedRandom(params float[] fractions) => this.fractions = new Queue<float>(fractions);

    public List<(float min, float max)> floatRanges { get; } = new();

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive)
    {
        floatRanges.Add((minInclusive, maxInclusive));
        float fraction = fractions.Dequeue();
        return fraction >= 1f ? maxInclusive : minInclusive + (maxInclusive - minInclusive) * fraction;
    }
}
