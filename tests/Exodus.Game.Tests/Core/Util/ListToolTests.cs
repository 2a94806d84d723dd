/*
 * Checks the random share of a list: its size, that elements are distinct and come from the input,
 * and that the input is left alone. The shuffle draws from GameRandom, so seeding that makes the
 * picks repeatable.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class ListToolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The count is rounded up: 5 x 0.5 = 2.5 gives 3, and 1 x 0.01 gives 1. As a float 0.8 is
    /// slightly more than 0.8, yet 10 x 0.8 must stay 8 and not become 9.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 3)]
    [InlineData(5, 0.8f, 4)]
    [InlineData(5, 1f, 5)]
    [InlineData(5, 0f, 0)]
    [InlineData(1, 0.01f, 1)]
    [InlineData(10, 0.8f, 8)]
    public void ARandomShareHoldsTheRoundedUpCountOfDistinctElements(int count, float share, int expected)
    {
        GameRandom.InitState(count);
        var original = Enumerable.Range(100, count).ToList();
        var before = original.ToList();

        var picked = ListTool.GetRandomPercentageList(original, share);

        Assert.Equal(expected, picked.Count);
        Assert.Equal(picked.Count, picked.Distinct().Count());
        Assert.All(picked, element => Assert.Contains(element, original));
        // Order is compared too, so shuffling the caller's list in place would fail here.
        Assert.Equal(before, original);
    }

    [Fact]
    public void ShareOfANullOrEmptyListIsANewEmptyList()
    {
        var empty = new List<int>();

        var fromEmpty = ListTool.GetRandomPercentageList(empty, 0.5f);

        Assert.Empty(fromEmpty);
        // A separate list means that a caller who adds to the result does not change the input.
        Assert.NotSame(empty, fromEmpty);
        Assert.Empty(ListTool.GetRandomPercentageList<string>(null, 0.5f));
    }

    [Fact]
    public void ShuffleReachesEveryOrder()
    {
        GameRandom.InitState(7);
        var original = new List<int> { 1, 2, 3 };

        var orders = Enumerable.Range(0, 600).Select(_ => string.Join(",", ListTool.GetRandomPercentageList(original, 1f))).ToHashSet();

        // Three elements have 3! = 6 orders. With a share of 1 the whole list comes back, so each
        // result is one full order.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void ASeededShareIsRepeatable()
    {
        var original = Enumerable.Range(0, 20).ToList();

        // Seeding again before the second call restarts the sequence; without it the two shuffles
        // would use different draws.
        GameRandom.InitState(42);
        var first = ListTool.GetRandomPercentageList(original, 0.5f);
        GameRandom.InitState(42);
        var second = ListTool.GetRandomPercentageList(original, 0.5f);

        Assert.Equal(first, second);
    }
}
