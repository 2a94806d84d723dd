/*
 * Checks the weighted pool with text keys: the choice by weight, removal on drawing, the empty
 * pool and the printed form. Draws come from GameRandom, which a test either scripts for exact
 * picks or seeds for counts over many draws. Passing true to GetRandomGenericity keeps the drawn
 * key in the pool; false takes it out.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Util;

public class GenericityRandomPoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TextKeysAreDrawnByWeightInInsertionOrder()
    {
        var pool = new GenericityRandomPool<string>();
        pool.SetGenericityWeight("move_1", 1f);
        pool.SetGenericityWeight("move_2", 3f);
        // The weights total 4, so 0.2 lands at 0.8, inside the first key's share up to 1, and 0.3
        // lands at 1.2, in the second's.
        using var scripted = GameRandom.UseSource(new ScriptedRandom(0.2f, 0.3f));

        Assert.Equal("move_1", pool.GetRandomGenericity(true));
        Assert.Equal("move_2", pool.GetRandomGenericity(false));
        // Only the second draw removed its key, which leaves one.
        Assert.Equal(1, pool.Count());
    }

    [Fact]
    public void SeededDrawsFollowTheWeights()
    {
        GameRandom.InitState(99);
        var pool = new GenericityRandomPool<string>();
        pool.SetGenericityWeight("a", 1f);
        pool.SetGenericityWeight("b", 1f);
        pool.SetGenericityWeight("c", 2f);

        var counts = Enumerable.Range(0, 4000).Select(_ => pool.GetRandomGenericity(true)).GroupBy(key => key)
            .ToDictionary(group => group.Key!, group => group.Count());

        // Shares of 1, 1 and 2 in 4 make 1000, 1000 and 2000 expected draws out of 4000, with 150
        // allowed either way.
        Assert.InRange(counts["a"], 850, 1150);
        Assert.InRange(counts["b"], 850, 1150);
        Assert.InRange(counts["c"], 1850, 2150);
    }

    [Fact]
    public void AnEmptyPoolLogsAndGivesNull()
    {
        var pool = new GenericityRandomPool<string>();
        pool.SetGenericityWeight("only", 1f);
        // Empties the pool by removal, so the error must depend on what is left and not on whether
        // a key was ever set.
        pool.RemoveValue("only");
        using var log = new LogRecorder();

        Assert.Null(pool.GetRandomGenericity(true));
        Assert.Equal(new[] { "目标类型权重池为空，无法获取随机值" }, log.Messages(LogType.Error));
    }

    [Fact]
    public void PrintingWritesKeyBlankWeight()
    {
        var pool = new GenericityRandomPool<string>();
        pool.SetGenericityWeight("settle_1", 0.75f);
        pool.SetGenericityWeight("settle_2", 4f);
        using var log = new LogRecorder();

        pool.PrintGenericityWeights();
        pool.Clear();
        // Printing the cleared pool must add nothing: the log below holds just the two lines from
        // before Clear.
        pool.PrintGenericityWeights();

        Assert.Equal(new[] { "settle_1 0.75", "settle_2 4" }, log.Messages(LogType.Log));
        Assert.Equal(0, pool.Count());
    }
}
