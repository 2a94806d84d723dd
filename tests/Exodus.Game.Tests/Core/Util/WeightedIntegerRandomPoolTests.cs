/*
 * Checks the weighted pool of integers: how a draw picks an entry, how entries are replaced and
 * removed, and what an empty pool does. A draw takes one number between 0 and the total weight and
 * walks the entries in order until their shares reach it, so the order matters when a script sets
 * the number. Passing true to GetRandomInteger keeps the drawn entry; false removes it, which also
 * lowers the total for the next draw.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Util;

public class WeightedIntegerRandomPoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void DrawsWithPuttingBackFollowTheRelativeWeights()
    {
        GameRandom.InitState(1234);
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(7, 1f);
        pool.SetIntegerWeight(9, 3f);

        var draws = Enumerable.Range(0, 4000).Select(_ => pool.GetRandomInteger(true)).ToList();

        Assert.All(draws, value => Assert.Contains(value, new[] { 7, 9 }));
        int nines = draws.Count(value => value == 9);
        // Weight 3 of 4 makes 3000 of 4000 draws expected, with 150 allowed either way.
        Assert.InRange(nines, 2850, 3150);
        Assert.Equal(2, pool.Count());
    }

    [Fact]
    public void DrawsWithoutPuttingBackEmptyThePoolThenLogAndGiveZero()
    {
        GameRandom.InitState(5);
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(7, 1f);
        pool.SetIntegerWeight(9, 3f);
        using var log = new LogRecorder();

        var firstTwo = new[] { pool.GetRandomInteger(false), pool.GetRandomInteger(false) };

        // The seed decides which value comes first, so both sides are compared in sorted order.
        Assert.Equal(new[] { 7, 9 }, firstTwo.Order());
        Assert.Equal(0, pool.Count());
        Assert.Empty(log.Messages(LogType.Error));
        // The 0 for an empty pool could also be a stored value, so the logged error is what tells
        // the two apart.
        Assert.Equal(0, pool.GetRandomInteger(false));
        Assert.Equal(new[] { "整数权重池为空，无法获取随机整数" }, log.Messages(LogType.Error));
    }

    /// <summary>
    /// The total is 4, so 0.25 lands on 1, the upper end of the first share, and still gives 5.
    /// 0.26 lands on 1.04 and gives 3; 0.51 lands on 2.04 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.2f, 5)]
    [InlineData(0.25f, 5)]
    [InlineData(0.26f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(0.51f, 8)]
    [InlineData(1f, 8)]
    public void TheDrawWalksTheEntriesInInsertionOrder(float fraction, int expected)
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(5, 1f);
        pool.SetIntegerWeight(3, 1f);
        pool.SetIntegerWeight(8, 2f);
        var script = new ScriptedRandom(fraction);
        using var scripted = GameRandom.UseSource(script);

        Assert.Equal(expected, pool.GetRandomInteger(true));
        // One request for the range 0 to 4 shows that a pick costs a single draw over the whole
        // weight.
        Assert.Equal((0f, 4f), Assert.Single(script.floatRanges));
    }

    [Fact]
    public void SettingAnExistingValueChangesItsWeightWithoutASecondEntry()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(5, 1f);
        pool.SetIntegerWeight(3, 1f);
        // Value 5 stays first in the pool with weight 0, so the total is 1. The scripted points
        // 0.5 and 1 both pass it and fall to 3.
        pool.SetIntegerWeight(5, 0f);
        using var scripted = GameRandom.UseSource(new ScriptedRandom(0.5f, 1f));

        Assert.Equal(2, pool.Count());
        Assert.Equal(3, pool.GetRandomInteger(true));
        Assert.Equal(3, pool.GetRandomInteger(true));
    }

    [Fact]
    public void WhenAllWeightsAreZeroTheFirstEntryIsDrawn()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(4, 0f);
        pool.SetIntegerWeight(2, 0f);

        // With a total of 0 the drawn number is 0, which the first entry reaches already. Removing
        // 4 then makes 2 the first.
        Assert.Equal(4, pool.GetRandomInteger(false));
        Assert.Equal(2, pool.GetRandomInteger(false));
    }

    [Fact]
    public void ADrawAtTheTopOfTheRangeIsNeverLostToRounding()
    {
        // 0.1f three times: subtracting them from their sum leaves a sliver above zero in single precision.
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(1, 0.1f);
        pool.SetIntegerWeight(2, 0.1f);
        pool.SetIntegerWeight(3, 0.1f);
        // This last entry has no weight, so falling back to the end of the list would wrongly give
        // 4. The leftover must go to 3, the last entry that has weight.
        pool.SetIntegerWeight(4, 0f);
        using var scripted = GameRandom.UseSource(new ScriptedRandom(1f));

        Assert.Equal(3, pool.GetRandomInteger(false));
        // Drawing with false took the 3 out, so the rounding path removes its entry as well.
        Assert.Equal(3, pool.Count());
    }

    [Fact]
    public void RemovingAndClearingTakeEntriesOut()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(1, 1f);
        pool.SetIntegerWeight(2, 1f);

        pool.RemoveValue(1);
        // Removing a value that is not in the pool does nothing and raises no error.
        pool.RemoveValue(42);

        Assert.Equal(1, pool.Count());
        Assert.Equal(2, pool.GetRandomInteger(true));
        pool.Clear();
        Assert.Equal(0, pool.Count());
    }

    [Fact]
    public void AnEntryAddedAfterARemovalTakesTheFreedPlaceInTheOrder()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(1, 1f);
        pool.SetIntegerWeight(2, 1f);
        pool.SetIntegerWeight(3, 1f);
        pool.RemoveValue(1);
        // Value 4 takes the place that 1 left at the front, as in a .NET Dictionary after a
        // removal. Scripted or seeded draws would therefore meet 4 before 2 and 3.
        pool.SetIntegerWeight(4, 1f);
        using var log = new LogRecorder();

        pool.PrintIntegerWeights();

        Assert.Equal(new[] { "4 : 1", "2 : 1", "3 : 1" }, log.Messages(LogType.Log));
    }

    [Fact]
    public void PrintingWritesOneInvariantLinePerEntry()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(12, 0.5f);
        pool.SetIntegerWeight(-3, 2.25f);
        using var log = new LogRecorder();

        pool.PrintIntegerWeights();

        // Entries are printed in the order they were added, not sorted by value, and with a
        // decimal point.
        Assert.Equal(new[] { "12 : 0.5", "-3 : 2.25" }, log.Messages(LogType.Log));
    }
}
