using BenchmarkDotNet.Attributes;
using Exodus.Bench.Scenes;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Bench.Core;

/// <summary>Game years on the densest map, each one engine frame a year long with the real routine running: a travel
/// year towards the farthest galaxy and a settled year in a settled start's home, timed five years at a time (a settled
/// stay is five years, so each of its invocations starts one). Every iteration starts from the same run, restored from
/// a slot, and the draws are held high, so no event, meeting or relic ends the routine; the iteration's cleanup checks
/// that every timed frame passed a year.</summary>
[MemoryDiagnoser]
[InvocationCount(InvocationsPerIteration)]
public class YearLoopBenchmarks
{
    private const int InvocationsPerIteration = 10;
    private const int YearsPerInvocation = GameManager.YearsPerRoll;
    private const int Slot = 1;

    private DensestRun? run;
    private IDisposable? draws;
    private GalaxyConfig? destination;
    private int yearAtStart;
    private int invocations;

    [GlobalSetup(Targets = new[] { nameof(TravelYear), nameof(QuietFrame) })]
    public void SetupTravel()
    {
        run = new DensestRun();
        var origin = run.controller.position;
        destination = run.storage.starMapConfig!.galaxyConfigs.MaxBy(g => Microsoft.Xna.Framework.Vector2.Distance(g.position, origin));
        run.property.fuel = run.property.FuelLimit;
        SaveTheRun();
    }

    [GlobalSetup(Target = nameof(SettledYear))]
    public void SetupSettled()
    {
        run = new DensestRun(isSettledStart: true);
        SaveTheRun();
    }

    [IterationSetup(Target = nameof(TravelYear))]
    public void RestoreAndSetOut()
    {
        Restore();
        run!.controller.nextGalaxyConfig = destination;
        run.game.currentGameStage = GameStage.move;
        run.game.StartPlayerMoveCoroutine();
    }

    [IterationSetup(Targets = new[] { nameof(SettledYear), nameof(QuietFrame) })]
    public void RestoreTheStay() => Restore();

    [Benchmark(OperationsPerInvoke = YearsPerInvocation)]
    public void TravelYear() => RunYears();

    // One stay is five years; the invocations of an iteration stay one after another.
    [Benchmark(OperationsPerInvoke = YearsPerInvocation)]
    public void SettledYear()
    {
        run!.game.StartPlayerSettleDownCoroutine();
        RunYears();
    }

    /// <summary>A frame of the same scene with no routine running, for comparison: the year's own share is the difference.</summary>
    [Benchmark(OperationsPerInvoke = YearsPerInvocation)]
    public void QuietFrame() => RunFrames();

    [IterationCleanup(Targets = new[] { nameof(TravelYear), nameof(SettledYear) })]
    public void CheckEveryFramePassedAYear()
    {
        int passed = run!.game.year - yearAtStart;
        int expected = invocations * YearsPerInvocation;
        if (passed != expected)
        {
            throw new InvalidOperationException($"{passed} years passed in the iteration instead of {expected}: the routine ended early.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        draws?.Dispose();
        run?.Dispose();
    }

    private void RunYears()
    {
        invocations++;
        RunFrames();
    }

    private void RunFrames()
    {
        for (int i = 0; i < YearsPerInvocation; i++)
        {
            run!.host.Frame();
        }
    }

    // The run every iteration restores. Research goes on every year, towards a technology too large to finish within an
    // iteration (a finished one ends the routine).
    private void SaveTheRun()
    {
        run!.storage.researchingTechnologyId = DataConfigManager.instance!.technologyConfigs
            .Where(row => row.technologyUnlockConditions.Count == 0 && !run.storage.technologyDataList.IsTechnologyResearched(row.technologyId))
            .MaxBy(row => row.needTechnologyValue)!.technologyId;
        run.localStorage.SaveAllData(Slot);
        run.host.Step = run.game.yearInterval * 1.01f;
        draws = GameRandom.UseSource(new HighDraws());
    }

    private void Restore()
    {
        if (!run!.localStorage.LoadAllDataThenDoInit(Slot))
        {
            throw new InvalidOperationException("The saved run did not restore.");
        }
        yearAtStart = run.game.year;
        invocations = 0;
    }

    /// <summary>Every draw near the top of its range: no relic, event, meeting or rebellion comes up.</summary>
    private sealed class HighDraws : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => maxExclusive - 1;

        public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * 0.99f;
    }
}
