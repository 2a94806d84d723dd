/*
 * Tests the autosave from the request to the finished slot: the queue hands the file work to a
 * worker, and a later frame moves the result into place and updates the save list. Each test runs
 * on a RunScene put back into its travel stage at year 120. The queue's startWorker delegate is
 * the seam: ThreadWorker runs the work on real threads, while HeldWorker keeps it until the test
 * releases or fails it, so the moments between request, write and swap can be examined one by one.
 * Saved results are read back through a separate LocalStorage, leaving the live run as it is.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>The autosave serializes the run in the frame that asks for it, leaves the files to a worker and swaps the
/// slot in on a later frame.</summary>
public sealed class BackgroundAutoSaveTests : IDisposable
{
    private const int Slot = GameManager.AutoSaveSlot;
    private readonly RunScene scene = new();
    private readonly ThreadWorker threads;

    public BackgroundAutoSaveTests()
    {
        // A fixed clock gives an autosave and a manual save the same saveTime, which the entry
        // comparison needs.
        scene.world.SetLocalNow(new DateTime(2026, 5, 6, 7, 8, 0));
        // The start-up routine goes to the main menu first; the run is then back in its travel stage.
        Assert.True(scene.world.Host.RunUntil(() => Game.currentGameStage == GameStage.mainmenu, 60));
        Game.currentGameStage = GameStage.move;
        // Installs the thread worker for each test. HoldTheWorker assigns the same delegate later
        // and so takes over from it.
        threads = new ThreadWorker(Storage.autoSaves);
    }


    /// <summary>
    /// Stays null in tests that use real threads, so Dispose then has nothing to release.
    /// </summary>
    private HeldWorker? held;

    public void Dispose()
    {
        // Work a failed test left held back would keep the storage's last wait from ending.
        held?.ReleaseRest();
        scene.Dispose();
    }

    private HeldWorker HoldTheWorker() => held = new HeldWorker(Storage.autoSaves);

    private LocalStorage Storage => scene.Storage;

    private GameManager Game => scene.world.game;

    private static string SlotPath(int slot) => Path.Combine(Application.persistentDataPath,
        slot.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static Dictionary<string, byte[]> FilesOf(int slot) =>
        Directory.GetFiles(SlotPath(slot)).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>
    /// The preferences file is left out because it is not part of a save. Only files are listed, so
    /// an empty folder would not show up here.
    /// </summary>
    private static string[] FilesUnderDataFolder() =>
        Directory.EnumerateFiles(Application.persistentDataPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Application.persistentDataPath, path)).Where(path => path != PlayerPrefs.FileName).ToArray();

    // Waits for the real worker thread, then one frame swaps the slot in.
    private void RunUntilSwappedIn()
    {
        // Without this check a save that was never started would pass through the wait unnoticed.
        Assert.True(Storage.autoSaves.IsBusy);
        // Waiting on the handle returns for a faulted task too and does not rethrow, so a failure
        // is left for the queue to report in the frame below.
        foreach (Task task in threads.started)
        {
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }
        scene.world.Host.RunFrames(1);
        Assert.False(Storage.autoSaves.IsBusy);
    }

    // The year step that reaches the autosave, as the year loop makes it.
    private void PassTheAutoSaveYear()
    {
        // One year short of the threshold, so the single step both raises the year, from 120 to
        // 121 in a fresh scene, and triggers the autosave.
        Game.autoSaveLaterYear = GameManager.AutoSaveYears - 1;
        Game.AddYear(1);
    }

    private int SavedYear(int slot)
    {
        // Loads into a new component, because loading through the live storage would replace the
        // records under test.
        var reader = new GameObject("reader").AddComponent<LocalStorage>();
        Assert.True(reader.LoadAllData(slot));
        return reader.gameProgressData.year;
    }

    [Fact]
    public void TheAutosaveWritesTheSameFilesAndEntryAsASynchronousSave()
    {
        Storage.AutoSaveAllData(Slot);
        RunUntilSwappedIn();
        // Nothing in the run changes between the two saves, so a difference in the files can only
        // come from the way they were written.
        Storage.SaveAllData(1);

        Dictionary<string, byte[]> automatic = FilesOf(Slot);
        Dictionary<string, byte[]> manual = FilesOf(1);
        Assert.Equal(SaveSlotFiles.All.Select(f => f.Name).Order(), automatic.Keys.Order());
        // Looking up by the manual save's names also fails if that save wrote a file the autosave
        // did not.
        Assert.All(manual, file => Assert.Equal(file.Value, automatic[file.Key]));
        var (auto, sync) = (Storage.saveInfoList.GetSaveInfo(Slot)!, Storage.saveInfoList.GetSaveInfo(1)!);
        Assert.Equal((sync.saveName, sync.saveTime, sync.startGameTime), (auto.saveName, auto.saveTime, auto.startGameTime));
        // The entry refers to the live endings list itself, not to a copy of it.
        Assert.Same(scene.world.storage.achievedEndings, auto.achievedEndings);
    }

    [Fact]
    public void TheFrameThatAsksWritesNothingAndALaterFrameSwapsTheSlotIn()
    {
        var worker = HoldTheWorker();
        using var log = new LogRecorder();

        PassTheAutoSaveYear();

        Assert.Equal(1, worker.Started);
        // Covers the whole data folder, so files written early under a temporary name would be
        // caught as well.
        Assert.Empty(FilesUnderDataFolder());
        Assert.Contains(log.Messages(LogType.Log), m => m.Contains(GameManager.AutoSaveTip));
        // The run plays on while the worker writes; the save holds the year it was asked in.
        Game.AddYear(30);
        scene.world.Host.RunFrames(3);
        Assert.Null(Storage.saveInfoList.GetSaveInfo(Slot));

        // Runs the work to its end on this thread, yet the slot folder must stay absent until a
        // frame has passed.
        worker.Release(0);
        Assert.False(Directory.Exists(SlotPath(Slot)));
        scene.world.Host.RunFrames(1);

        Assert.False(Storage.autoSaves.IsBusy);
        // The request was made in year 121 and the run has since reached 151, so 121 shows that
        // the save kept the moment of the request.
        Assert.Equal(121, SavedYear(Slot));
        Assert.Equal("星海同盟，121年", Storage.saveInfoList.GetSaveInfo(Slot)!.saveName);
        // The slot must be the only folder left, which shows that no working folder outlives the
        // swap.
        Assert.Equal(new[] { Slot.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            Directory.GetDirectories(Application.persistentDataPath).Select(Path.GetFileName));
    }

    [Fact]
    public void ChangesToTheRunWhileTheWorkerWritesDoNotReachTheSave()
    {
        // Taken before the request as JSON text, so the changes below cannot alter the expected
        // values.
        string[] asked = scene.RecordsOfLiveRun();
        var worker = HoldTheWorker();
        Storage.AutoSaveAllData(Slot);

        var storage = scene.world.storage;
        // These edits change live objects in place, many of them nested. A save that only kept
        // references and serialized on the worker would pick them up.
        storage.starMapConfig!.galaxyConfigs[1].planets[0].fuel = 1;
        storage.starMapConfig.galaxyConfigs.RemoveAt(2);
        storage.galaxyExploreDataList.GetGalaxyExploreData(storage.starMapConfig.galaxyConfigs[1], true);
        storage.AddTechnologyValue(2, 20f);
        storage.gameProgressRecord.battleWinCount = 77;
        storage.backpackItemGridEntity.FlexibleAddItem(RunScene.ItemId);
        scene.civilization.property.warShipGroup.warShips[0].count = 3;
        scene.events.unlockMoveEventIds.Add("M9");
        Game.technologyOptionIdList.Clear();
        // Guards the test itself: if the edits changed nothing, the final comparison would prove
        // nothing.
        Assert.NotEqual(asked, scene.RecordsOfLiveRun());
        worker.Release(0);
        scene.world.Host.RunFrames(1);

        var reader = new GameObject("reader").AddComponent<LocalStorage>();
        Assert.True(reader.LoadAllData(Slot));
        Assert.Equal(asked, SaveSlotFiles.All.Select(file => JsonUtility.ToJson(file.Get(reader)!)));
    }

    [Fact]
    public void ASecondAutosaveWaitsForTheFirstAndBothLandInOrder()
    {
        var worker = HoldTheWorker();
        Storage.AutoSaveAllData(Slot);
        // Separates the two requests by year: the first holds 120 and the second 400, so the year
        // read back tells which one is in the slot.
        Game.year = 400;
        Storage.AutoSaveAllData(Slot);

        Assert.Equal(1, worker.Started);
        worker.Release(0);
        scene.world.Host.RunFrames(1);
        Assert.Equal(120, SavedYear(Slot));
        // The same frame that swaps in the first save starts the second, so the queue goes on
        // being busy.
        Assert.Equal(2, worker.Started);
        Assert.True(Storage.autoSaves.IsBusy);

        worker.Release(1);
        scene.world.Host.RunFrames(1);

        Assert.False(Storage.autoSaves.IsBusy);
        Assert.Equal(400, SavedYear(Slot));
        Assert.Equal("星海同盟，400年", Storage.saveInfoList.GetSaveInfo(Slot)!.saveName);
    }

    [Fact]
    public void AFailedAutosaveTellsThePlayerKeepsTheEntryAndRetriesAtTheNextYear()
    {
        Storage.SaveAllData(Slot);
        string entryBefore = JsonUtility.ToJson(Storage.saveInfoList);
        // The first save gave the slot an entry to protect. A plain file now takes the folder's
        // path, so the slot cannot be put there; the folder must go first because a file cannot be
        // written over it.
        Directory.Delete(SlotPath(Slot), recursive: true);
        File.WriteAllText(SlotPath(Slot), "in the way");
        Game.year = 500;
        using var log = new LogRecorder();

        PassTheAutoSaveYear();
        // The counter restarts when the save is requested, before its outcome is known. On failure
        // it is set to AutoSaveYears, so the next single year is enough to try again.
        Assert.Equal(0, Game.autoSaveLaterYear);
        RunUntilSwappedIn();

        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        Assert.Equal(GameManager.AutoSaveYears, Game.autoSaveLaterYear);
        Assert.Equal(entryBefore, JsonUtility.ToJson(Storage.saveInfoList));

        // The slot's folder is free again: the retry one year later saves.
        File.Delete(SlotPath(Slot));
        Game.AddYear(1);
        RunUntilSwappedIn();

        Assert.Equal(0, Game.autoSaveLaterYear);
        // Year 500 became 501 with the failed attempt and 502 with the retry.
        Assert.Equal(502, SavedYear(Slot));
        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
    }

    [Fact]
    public void AWorkerThatCannotWriteReportsTheFailureOnTheMainThread()
    {
        var worker = HoldTheWorker();
        using var log = new LogRecorder();
        PassTheAutoSaveYear();

        // Faults the task without running the work. The tip must still wait for a frame, since
        // that is where the main thread picks up the result.
        worker.Fail(0, new IOException("disk full"));
        Assert.DoesNotContain(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        scene.world.Host.RunFrames(1);

        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        Assert.Equal(GameManager.AutoSaveYears, Game.autoSaveLaterYear);
        Assert.False(Storage.autoSaves.IsBusy);
    }

    public static TheoryData<string> WaysToUseTheSlotAtOnce() => new() { "load", "destroy" };

    [Theory]
    [MemberData(nameof(WaysToUseTheSlotAtOnce))]
    public void LoadingTheSlotOrLeavingTheSceneFinishesTheAutosaveInFlight(string way)
    {
        // No frame is run after this request, so the load or the destruction has to finish both
        // the writing and the swap itself.
        Storage.AutoSaveAllData(Slot);

        if (way == "load")
        {
            Assert.True(Storage.LoadAllData(Slot));
            Assert.Equal(120, Storage.gameProgressData.year);
        }
        else
        {
            EngineObject.DestroyImmediate(Storage.gameObject);
            Assert.Equal(120, SavedYear(Slot));
        }
        Assert.Equal(new[] { Slot.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            Directory.GetDirectories(Application.persistentDataPath).Select(Path.GetFileName));
    }

    /// <summary>Writes on worker threads as the game does, keeping the tasks so the test can wait for them.</summary>
    private sealed class ThreadWorker
    {
        public ThreadWorker(AutoSaveQueue queue)
        {
            queue.startWorker = work =>
            {
                var task = Task.Run(work);
                // The list is filled on the thread that calls startWorker, not inside the task, so
                // the test can read it there without a lock.
                started.Add(task);
                return task;
            };
        }

        public List<Task> started { get; } = new();
    }

    /// <summary>Keeps each save's work until the test runs it, on the test's own thread.</summary>
    private sealed class HeldWorker
    {
        /// <summary>
        /// The index is the order in which the queue started the saves: 0 is the first, 1 the
        /// second.
        /// </summary>
        private readonly List<(Func<string> work, TaskCompletionSource<string> done)> held = new();

        public HeldWorker(AutoSaveQueue queue)
        {
            queue.startWorker = work =>
            {
                // The queue sees a task that stays unfinished until the test sets a result or a
                // fault, and so remains busy for that long.
                var done = new TaskCompletionSource<string>();
                held.Add((work, done));
                return done.Task;
            };
        }

        public int Started => held.Count;

        /// <summary>
        /// If the work throws, the exception reaches the test and the task stays open. Releasing
        /// the same index twice throws, as a completion source can be completed only once.
        /// </summary>
        public void Release(int index) => held[index].done.SetResult(held[index].work());

        public void Fail(int index, Exception fault) => held[index].done.SetException(fault);

        public void ReleaseRest()
        {
            // Skips saves already released or failed, because completing them again would throw.
            foreach (var (work, done) in held.Where(h => !h.done.Task.IsCompleted))
            {
                done.SetResult(work());
            }
        }
    }
}
