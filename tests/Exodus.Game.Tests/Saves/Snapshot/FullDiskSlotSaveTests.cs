using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>A slot saved onto a full or read-only disk: the player is told, the slot and the save list keep their
/// previous bytes, the run plays on, and the first save after the disk recovers goes through.</summary>
public sealed class FullDiskSlotSaveTests : IDisposable
{
    private const int Slot = GameManager.AutoSaveSlot;
    // Mounted first: a test skipped for want of a mount leaves no scene behind.
    private readonly TinyDisk disk = TinyDisk.Mount(kilobytes: 256);
    private readonly RunScene scene = new();
    private readonly LogRecorder log = new();

    public FullDiskSlotSaveTests()
    {
        Application.persistentDataPath = disk.Path;
        Assert.True(scene.world.Host.RunUntil(() => Game.currentGameStage == GameStage.mainmenu, 60));
        Game.currentGameStage = GameStage.move;
        Assert.True(Storage.SaveAllData(Slot));
    }

    public void Dispose()
    {
        log.Dispose();
        scene.Dispose();
        disk.Dispose();
    }

    private LocalStorage Storage => scene.Storage;

    private GameManager Game => scene.world.game;

    private static int SavedYear(int slot)
    {
        var reader = new GameObject("reader").AddComponent<LocalStorage>();
        Assert.True(reader.LoadAllData(slot));
        reader.LoadSaveInfoList();
        Assert.Equal($"星海同盟，{reader.gameProgressData.year}年", reader.saveInfoList.GetSaveInfo(slot)!.saveName);
        return reader.gameProgressData.year;
    }

    // Frames pass while the worker writes, as they would in the game.
    private void RunUntilTheAutosaveIsDone()
    {
        var giveUp = DateTime.UtcNow.AddSeconds(20);
        while (Storage.autoSaves.IsBusy && DateTime.UtcNow < giveUp)
        {
            scene.world.Host.Frame();
            Thread.Sleep(1);
        }
        Assert.False(Storage.autoSaves.IsBusy);
    }

    // Told once, nothing thrown into the frame, and the run's frames still pass.
    private void AssertToldAndPlayingOn()
    {
        scene.world.Host.RunFrames(5);
        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(GameStage.move, Game.currentGameStage);
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void ASaveFromTheMenuIsRefusedAndTheNextOneGoesThrough(string fault)
    {
        var before = disk.Files();
        Game.year = 500;
        disk.Break(fault);

        Assert.False(Storage.SaveAllData(Slot));

        AssertToldAndPlayingOn();
        Assert.Equal(before, disk.Files());
        disk.Mend(fault);
        Assert.True(Storage.SaveAllData(Slot));
        Assert.Equal(500, SavedYear(Slot));
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void AnAutosaveIsRefusedAndTheNextSaveableYearRetries(string fault)
    {
        var before = disk.Files();
        Game.year = 500;
        disk.Break(fault);

        Storage.AutoSaveAllData(Slot);
        RunUntilTheAutosaveIsDone();

        AssertToldAndPlayingOn();
        Assert.Equal(before, disk.Files());
        disk.Mend(fault);
        Storage.AutoSaveAllData(Slot);
        RunUntilTheAutosaveIsDone();
        Assert.Equal(500, SavedYear(Slot));
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void ADiskThatFailsBetweenTheAutosavesWritingAndItsSwapKeepsTheSaveList(string fault)
    {
        // A slot saved for the first time: its swap frees no old save, so the save list finds the disk as it failed.
        const int freshSlot = 3;
        // The worker finishes before the disk fails; the swap and the save list come a frame later.
        Storage.autoSaves.startWorker = work => Task.FromResult(work());
        string list = disk.Path + LocalStorage.SaveInfoListFile;
        var listBefore = File.ReadAllBytes(list);
        Game.year = 500;
        Storage.AutoSaveAllData(freshSlot);
        disk.Break(fault);

        Assert.True(scene.world.Host.RunUntil(() => !Storage.autoSaves.IsBusy, 60));

        AssertToldAndPlayingOn();
        Assert.Equal(listBefore, File.ReadAllBytes(list));
        disk.Mend(fault);
        Assert.True(Storage.SaveAllData(freshSlot));
        Assert.Equal(500, SavedYear(freshSlot));
    }
}
