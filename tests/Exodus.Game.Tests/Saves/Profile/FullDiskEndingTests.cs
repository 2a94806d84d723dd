using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.Saves.Snapshot;

namespace Exodus.Game.Tests.Saves.Profile;

/// <summary>An ending reached while the disk is full or read-only writes four account records (best years, achievements,
/// profile, save list): each keeps its previous file, the player is told once, the ending is still counted in memory,
/// and the next writes after the disk recovers (the next ending, the slot's next save) save it.</summary>
public sealed class FullDiskEndingTests : IDisposable
{
    private const int Slot = 1;
    private const int AchievementId = 4;
    private readonly TinyDisk disk = TinyDisk.Mount(kilobytes: 256);
    private readonly RunScene scene = new();
    private readonly LogRecorder log = new();

    public FullDiskEndingTests()
    {
        Application.persistentDataPath = disk.Path;
        // The start-up routine loads the account records once; the run is then back in its travel stage.
        Assert.True(scene.world.Host.RunUntil(() => scene.world.game.currentGameStage == GameStage.mainmenu, 60));
        scene.world.game.currentGameStage = GameStage.move;
        new GameObject("AchievementManager").AddComponent<AchievementManager>();
        var row = new AchievementConfig
        {
            achievementName = "逃离者", achievementId = AchievementId, achievementType = AchievementType.ending,
            targetIds = ((int)EndingType.runAway).ToString(System.Globalization.CultureInfo.InvariantCulture), targetDifficultys = "",
            targetValue = 1, energyCoin = 10,
        };
        row.Init();
        DataConfigManager.instance!.achievementConfigs = new List<AchievementConfig> { row };
        Assert.True(Storage.SaveAllData(Slot));
        Storage.SaveBasicInformation();
        Storage.SaveAchievementDataList();
        Storage.SaveRecordDataList();
    }

    public void Dispose()
    {
        log.Dispose();
        scene.Dispose();
        disk.Dispose();
    }

    private LocalStorage Storage => scene.Storage;

    // Counted in the records as the game holds them, or as a fresh start reads them from the disk: the profile's counter,
    // the best years, the save list's entry, and the achievement of the first ending.
    private static (bool, bool, bool, bool) Counted(LocalStorage storage, EndingType ending) =>
        (storage.basicInformation.GetEndingCount(ending) == 1,
        storage.recordDataList.recordDataList.Any(r => r.endingType == ending),
        storage.saveInfoList.GetSaveInfo(Slot)!.achievedEndings.Contains(ending),
        ending != EndingType.runAway || storage.achievementDataList.IsAchievedAchievement(AchievementId));

    private static readonly (bool, bool, bool, bool) All = (true, true, true, true);

    private static LocalStorage ReadBack()
    {
        var reader = new GameObject("reader").AddComponent<LocalStorage>();
        reader.LoadNecessaryDataThenInit();
        return reader;
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void AnEndingOnAFailedDiskIsCountedToldOnceAndSavedWithTheNextWrites(string fault)
    {
        var before = disk.Files();
        disk.Break(fault);

        // Inside a frame, as the run reaches it: the four refused records share one tip.
        MainThreadContext.Session.Post(_ => scene.world.storage.AchieveEnding(EndingType.runAway), null);
        scene.world.Host.RunFrames(5);

        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(All, Counted(Storage, EndingType.runAway));
        Assert.Equal(before, disk.Files());
        disk.Mend(fault);
        scene.world.storage.AchieveEnding(EndingType.lost);
        Assert.True(Storage.SaveAllData(Slot));
        var read = ReadBack();
        Assert.Equal(All, Counted(read, EndingType.runAway));
        Assert.Equal(All, Counted(read, EndingType.lost));
    }
}
