using BenchmarkDotNet.Attributes;
using Exodus.Bench.Scenes;
using Exodus.Game.Core.Simulation;

namespace Exodus.Bench.Saves;

/// <summary>The main thread's share of an autosave of the largest run (the densest universe, intel on every galaxy):
/// the frame whose year step asks for it, which serializes the eight records, and the frame that swaps the written
/// slot in and records it in the save list; and a quiet frame of the same scene. The worker's writing is waited for outside
/// the timed frames.</summary>
[MemoryDiagnoser]
public class AutosaveFrameBenchmarks
{
    private readonly List<Task> workers = new();
    private DensestRun? run;

    [GlobalSetup]
    public void Setup()
    {
        run = new DensestRun(isEveryGalaxyExplored: true);
        run.game.currentGameStage = GameStage.choosePoint;
        run.localStorage.autoSaves.startWorker = work =>
        {
            var task = Task.Run(work);
            workers.Add(task);
            return task;
        };
    }

    /// <summary>The same scene's frame with no autosave, for comparison.</summary>
    [Benchmark]
    public void FrameWithoutAutosave() => run!.host.Frame();

    [Benchmark]
    public void FrameThatStartsTheAutosave()
    {
        PassTheAutoSaveYear();
        run!.host.Frame();
    }

    [IterationCleanup(Target = nameof(FrameThatStartsTheAutosave))]
    public void SwapInTheStartedAutosave()
    {
        WaitForTheFiles();
        run!.host.Frame();
    }

    [IterationSetup(Target = nameof(FrameThatSwapsTheAutosaveIn))]
    public void StartAnAutosaveAndWaitForItsFiles()
    {
        PassTheAutoSaveYear();
        WaitForTheFiles();
    }

    [Benchmark]
    public void FrameThatSwapsTheAutosaveIn() => run!.host.Frame();

    [IterationCleanup(Target = nameof(FrameThatSwapsTheAutosaveIn))]
    public void CheckTheAutosaveWasSwappedIn()
    {
        if (run!.localStorage.autoSaves.IsBusy)
        {
            throw new InvalidOperationException("The timed frame did not swap the autosave in.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => run?.Dispose();

    private void PassTheAutoSaveYear()
    {
        run!.game.autoSaveLaterYear = GameManager.AutoSaveYears - 1;
        run.game.AddYear(1);
    }

    private void WaitForTheFiles()
    {
        Task.WaitAll(workers.ToArray());
        workers.Clear();
    }
}
