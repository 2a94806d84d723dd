/*
 * Checks the shared random source: seeding, the ends of integer and float ranges, and its
 * temporary replacement by a script. GameRandom is static, so each test that draws seeds it first.
 * xUnit builds a new instance of the class per test, which gives each one its own host.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Util;

public class GameRandomTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        GameRandom.InitState(2024);
        var first = Enumerable.Range(0, 20).Select(_ => (GameRandom.Range(0, 100), GameRandom.Range(0f, 1f))).ToList();
        GameRandom.InitState(2024);
        var second = Enumerable.Range(0, 20).Select(_ => (GameRandom.Range(0, 100), GameRandom.Range(0f, 1f))).ToList();

        Assert.Equal(first, second);
    }

    [Fact]
    public void AnIntegerRangeExcludesItsTop()
    {
        GameRandom.InitState(3);

        var draws = Enumerable.Range(0, 300).Select(_ => GameRandom.Range(1, 4)).ToHashSet();

        Assert.Equal(new[] { 1, 2, 3 }, draws.Order());
        // Equal ends are allowed and give that value, although the top is otherwise excluded.
        Assert.Equal(5, GameRandom.Range(5, 5));
    }

    [Fact]
    public void AFloatRangeStaysWithinBothEnds()
    {
        GameRandom.InitState(8);

        var draws = Enumerable.Range(0, 500).Select(_ => GameRandom.Range(-2f, 2f)).ToList();

        Assert.All(draws, value => Assert.InRange(value, -2f, 2f));
        // Draws beyond -1 and 1 show that the values spread over the range and do not cluster in
        // its middle.
        Assert.Contains(draws, value => value < -1f);
        Assert.Contains(draws, value => value > 1f);
        Assert.Equal(1.5f, GameRandom.Range(1.5f, 1.5f));
    }

    [Fact]
    public void AScriptedSourceAnswersUntilItsHandleIsDisposed()
    {
        GameRandom.InitState(1);
        // Notes the first draw of seed 1, then seeds again so that this draw is still to come.
        float expected = GameRandom.Range(0f, 10f);
        GameRandom.InitState(1);

        using (GameRandom.UseSource(new ScriptedRandom(1f, 0f)))
        {
            // Scripted fractions are used in order: 1 of the range 0 to 10 gives 10, then 0 gives
            // 0. The integer draw is expected at its low end.
            Assert.Equal(10f, GameRandom.Range(0f, 10f));
            Assert.Equal(0f, GameRandom.value);
            Assert.Equal(7, GameRandom.Range(7, 9));
        }

        // Getting the first draw of seed 1 here shows that the scripted draws took nothing from
        // the seeded sequence.
        Assert.Equal(expected, GameRandom.Range(0f, 10f));
    }
}
