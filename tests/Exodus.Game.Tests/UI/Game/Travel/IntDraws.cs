using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.UI.Game.Travel;

/// <summary>A random source that answers integer draws from a script and keeps the ranges asked; running out of the
/// script or a float draw fails the test, so an unexpected draw shows.</summary>
public sealed class IntDraws : IRandomSource
{
    private readonly Queue<int> values;

    public IntDraws(params int[] values) => this.values = new Queue<int>(values);

    public List<(int min, int max)> ranges { get; } = new();

    public int Left => values.Count;

    public int Range(int minInclusive, int maxExclusive)
    {
        ranges.Add((minInclusive, maxExclusive));
        int value = values.Count > 0 ? values.Dequeue() : throw new InvalidOperationException("An integer draw beyond the script.");
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => throw new InvalidOperationException("A float draw was not expected.");
}
