/*
 * Checks the storage that holds one run's state: starting a run, restoring one, gathering
 * statistics from events, looking up galaxies, and recording met enemies and reached endings. The
 * constructor adds a civilization, a local profile and an achievement manager to the test world,
 * because the storage works with them without being handed them. InitAllDataAndCallBacks replaces
 * the run's records and subscribes to events, while ReInitAllCallBacks subscribes and keeps the
 * records. Either may be called repeatedly, and an event must still count once. Endings also reach
 * the profile, so that test reads the files back from disk.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.State;

public sealed class GameDataStorageTests : IDisposable
{
    /// <summary>
    /// Enemies 5 and 6 belong to a collection achievement. Enemy 7 appears only in an ending
    /// achievement, so it shows that the achievement's type matters and not just its list of ids.
    /// Construction 4 is the one the building tests finish; it is recorded as a dysonCloud.
    /// </summary>
    private readonly TestWorld world = new(TestTables.Standard()
        .AddEnemy(5).AddEnemy(6).AddEnemy(7)
        .AddAchievement(10, AchievementType.collectCivilization, 5, 6)
        .AddAchievement(11, AchievementType.ending, 5, 7)
        .AddConstruction(4, 500, 2));

    private readonly TestCivilization civilization;
    private readonly LocalStorage profile;

    public GameDataStorageTests()
    {
        civilization = world.CreateCivilization();
        profile = new GameObject("LocalStorage").AddComponent<LocalStorage>();
        new GameObject("AchievementManager").AddComponent<AchievementManager>();
    }

    public void Dispose() => world.Dispose();

    private GameDataStorage Storage => world.storage;

    private GameProgressRecord Record => Storage.gameProgressRecord;

    [Fact]
    public void AFreshStoreHoldsNoRunYet()
    {
        // A second store beside the world's own: it must not take over the shared instance, and it
        // shows the values before any run is started.
        var fresh = new GameObject("SecondStore").AddComponent<GameDataStorage>();

        Assert.NotSame(fresh, GameDataStorage.instance);
        Assert.Equal(0, fresh.selectedScriptId);
        Assert.Null(fresh.selectedScriptName);
        Assert.Equal(0, fresh.startGameTime);
        Assert.Empty(fresh.achievedEndings);
        Assert.Null(fresh.starMapConfig);
        // -1 stands for nothing in progress, here and for the construction below.
        Assert.Equal(-1, fresh.researchingTechnologyId);
        Assert.Equal(-1, fresh.underConstructionConstructionId);
        Assert.Empty(fresh.technologyDataList.technologyDataList);
        Assert.Empty(fresh.enemyInfoDataList.enemyInfoDataList);
        // Still 0 here; a new run sets it to 100, which the statistics test relies on.
        Assert.Equal(0, fresh.gameProgressRecord.maxStability);
        Assert.Equal((7, 2), (fresh.searchItemGridEntity.widthCellCount, fresh.searchItemGridEntity.heightCellCount));
        Assert.Equal((7, 4), (fresh.backpackItemGridEntity.widthCellCount, fresh.backpackItemGridEntity.heightCellCount));
    }

    [Fact]
    public void ANewRunReplacesTheRunRecordsAndKeepsTheSetUp()
    {
        // The values set from here on fall into two groups: the script, the beginning
        // configuration and the backpack grid outlive a new run, while endings, research,
        // construction, met enemies and statistics must be reset by it.
        Storage.selectedScriptId = 3;
        Storage.selectedScriptName = "剧本";
        var setUp = Storage.beginingConfiguration;
        var backpack = Storage.backpackItemGridEntity;
        Storage.achievedEndings.Add(EndingType.lost);
        Storage.researchingTechnologyId = 4;
        Storage.underConstructionConstructionId = 2;
        Storage.enemyInfoDataList.AddEnemyInfoData(5);
        Storage.gameProgressRecord.battleWinCount = 9;
        var start = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        // Pins the clock while the run starts, so that the start time can be compared to the
        // millisecond.
        using (GameClock.UseClock(() => start))
        {
            Storage.InitAllDataAndCallBacks();
        }

        Assert.Equal(start.ToUnixTimeMilliseconds(), Storage.startGameTime);
        Assert.Empty(Storage.achievedEndings);
        Assert.NotNull(Storage.starMapConfig);
        Assert.Equal(-1, Storage.researchingTechnologyId);
        Assert.Equal(-1, Storage.underConstructionConstructionId);
        Assert.Empty(Storage.enemyInfoDataList.enemyInfoDataList);
        Assert.Empty(Storage.technologyDataList.technologyDataList);
        Assert.Equal(0, Record.battleWinCount);
        Assert.Equal(3, Storage.selectedScriptId);
        Assert.Equal("剧本", Storage.selectedScriptName);
        // Same object, not just equal content: a new run must not swap the set-up chosen before
        // it.
        Assert.Same(setUp, Storage.beginingConfiguration);
        Assert.Same(backpack, Storage.backpackItemGridEntity);
    }

    [Fact]
    public void ANewRunsStatisticsFollowTheCivilizationsChangeEvents()
    {
        // Has to come before the changes below, since a change is recorded only if the storage is
        // already subscribed when its event is raised.
        Storage.InitAllDataAndCallBacks();

        civilization.property.AddStability(-20);
        civilization.property.dormantPopulation = 5_000_000_000;
        // Setting the population field alone reports nothing; this call raises the event. The
        // second report is lower and must leave the maximum alone.
        civilization.property.TotalPopulationChange();
        // Read back from the property instead of written as five billion, since the total may
        // include more than the dormant population.
        long highestPopulation = civilization.property.TotalPopulation;
        civilization.property.dormantPopulation = 1_000_000_000;
        civilization.property.TotalPopulationChange();
        civilization.property.warShipGroup.warShips.Add(TestGalaxies.Design());
        civilization.property.warShipGroup.warShips[0].count = 12;
        civilization.property.warShipGroup.OnKeyValueChanged();
        // Falls from 12 to 3 before the second report, so a record of the latest count would give
        // 3 instead of 12.
        civilization.property.warShipGroup.warShips[0].count = 3;
        civilization.property.warShipGroup.OnKeyValueChanged();
        civilization.controller.SetPlayerState(PlayerState.settlingDown);
        world.game.RaiseMove(1.5f);
        world.game.RaiseMove(2f);
        world.game.RaiseBattleSettlementWin();

        // Stability started at 80 and fell to 60: the first report compares with the new run's 100.
        Assert.Equal(100, Record.maxStability);
        Assert.Equal(60, Record.minStability);
        Assert.Equal(highestPopulation, Record.maxTotalPopulation);
        Assert.Equal(12, Record.maxWarshipCount);
        Assert.True(Record.maxCombatPower > 0);
        Assert.Equal(1, Record.settleDownCount);
        // 1.5 + 2: distances are summed, unlike the maxima above.
        Assert.Equal(3.5f, Record.mobileMileage);
        Assert.Equal(1, Record.battleWinCount);
    }

    [Fact]
    public void ANewRunWaitsForTheConstructionServiceBeforeCountingFinishedBuildings()
    {
        world.Place(civilization, TestGalaxies.MakeGalaxy(1, 0, 0));
        EngineObject.Destroy(world.construction.gameObject);
        // Lets a frame pass after the destroy, so that the new run starts without a construction
        // service.
        world.Host.Frame();
        Storage.InitAllDataAndCallBacks();
        Storage.underConstructionConstructionId = 4;

        var construction = new GameObject("ConstructionManager").AddComponent<ConstructionManager>();
        construction.FinishConstruction();
        // The service exists by now, but no frame has passed since it was created, so the storage
        // is not subscribed yet and the first finished building goes uncounted.
        Assert.Equal(GalaxyBuildingType.none, Record.maxLevelStructure);

        world.Host.Frame();
        // Named again so that the second FinishConstruction has a building to finish; by now the
        // frame has let the storage subscribe.
        Storage.underConstructionConstructionId = 4;
        construction.FinishConstruction();
        Assert.Equal(GalaxyBuildingType.dysonCloud, Record.maxLevelStructure);
    }

    [Fact]
    public void ARestoreSubscribesToFinishedBuildingsAtOnce()
    {
        world.Place(civilization, TestGalaxies.MakeGalaxy(1, 0, 0));
        Storage.underConstructionConstructionId = 4;

        // No frame runs between these calls and the finished building, so the subscription has to
        // be made inside the call, unlike in a new run that waits for the service.
        Storage.ReInitAllCallBacks();
        Storage.ReInitAllCallBacks();
        world.construction.FinishConstruction();

        Assert.Equal(GalaxyBuildingType.dysonCloud, Record.maxLevelStructure);
    }

    [Fact]
    public void SubscribingAgainAfterARestoreCountsEveryEventOnce()
    {
        Storage.InitAllDataAndCallBacks();
        var loaded = new GameProgressRecord { battleWinCount = 4, maxStability = 90, minStability = 30, settleDownCount = 2 };
        // Swapped in after the first subscription, as a load does. The handlers must write to the
        // record the storage holds now, not to the one it held when they were attached.
        Storage.gameProgressRecord = loaded;

        // Third subscription in a row counting the new run's. Without removing the earlier
        // handlers, one won battle would add 3 and give 7 instead of 5.
        Storage.ReInitAllCallBacks();
        Storage.ReInitAllCallBacks();
        world.game.RaiseBattleSettlementWin();
        world.game.RaiseMove(2f);
        civilization.controller.SetPlayerState(PlayerState.settlingDown);
        civilization.property.AddStability(-60);

        // The loaded statistics are kept, not reset to a new run's values, and each event counts once.
        Assert.Same(loaded, Storage.gameProgressRecord);
        Assert.Equal(5, loaded.battleWinCount);
        Assert.Equal(2f, loaded.mobileMileage);
        Assert.Equal(3, loaded.settleDownCount);
        Assert.Equal(90, loaded.maxStability);
        // 80 - 60 = 20, below the loaded minimum of 30. The same report is under the loaded
        // maximum, so that stays at 90.
        Assert.Equal(20, loaded.minStability);
    }

    [Fact]
    public void ANewRunAfterALoadCountsEveryEventOnce()
    {
        // The reverse order of the test above: a restore first, then two new runs. Handlers left
        // over from any of them would raise the count above 1.
        Storage.ReInitAllCallBacks();
        Storage.InitAllDataAndCallBacks();
        Storage.InitAllDataAndCallBacks();

        world.game.RaiseBattleSettlementWin();

        Assert.Equal(1, Record.battleWinCount);
    }

    [Fact]
    public void GalaxyLookupsFindTheFirstMatchOrNothing()
    {
        Assert.Null(Storage.GetGalaxyConfig(1));
        var guide = TestGalaxies.MakeGalaxy(2, 0, 0);
        var exterminator = TestGalaxies.MakeGalaxy(3, 5, 5);
        Storage.starMapConfig = new StarMapConfig { guideGalaxy = guide, exterminatorGalaxy = exterminator };
        // The guide and the exterminator are also in the general list, so the lookup by id and the
        // two named getters must return the same objects.
        Storage.starMapConfig.galaxyConfigs.AddRange(new[] { TestGalaxies.MakeGalaxy(1, 1, 1), guide, exterminator });

        Assert.Same(guide, Storage.GetGalaxyConfig(2));
        Assert.Null(Storage.GetGalaxyConfig(99));
        Assert.Same(guide, Storage.GetGuideGalaxyConfig());
        Assert.Same(exterminator, Storage.GetExterminatorGalaxy());
    }

    [Fact]
    public void MeetingAnEnemyTwiceRecordsItOnceButReportsEachMeeting()
    {
        using var log = new LogRecorder();

        // The result tells whether the enemy's collection achievement was reached before this
        // call, not whether the enemy is new. That is why enemy 5 gives true at its first meeting:
        // enemy 6 had already reached the achievement they share.
        Assert.False(Storage.CheckCollectEnemy(world.config.GetEnemyConfig(6)));
        // The first meeting reached the collection achievement of both enemies, so later meetings find it achieved.
        Assert.True(Storage.CheckCollectEnemy(world.config.GetEnemyConfig(6)));
        Assert.True(Storage.CheckCollectEnemy(world.config.GetEnemyConfig(5)));

        // Three meetings leave two entries, in the order of first meeting.
        Assert.Equal(new[] { 6, 5 }, Storage.enemyInfoDataList.enemyInfoDataList.Select(e => e.enemyId));
        // The report to the achievement manager is made at each meeting, even when the list gains
        // nothing.
        Assert.Equal(2, log.Messages(LogType.Log).Count(m => m == "AchievementManager.OnCollectEnemyCivilization(6)"));
        Assert.True(File.Exists(Application.persistentDataPath + LocalStorage.AchievementDataListFile));
    }

    [Fact]
    public void AnEnemyWithoutACollectionAchievementIsRecordedButNotReported()
    {
        using var log = new LogRecorder();

        Assert.False(Storage.CheckCollectEnemy(world.config.GetEnemyConfig(7)));

        Assert.True(Storage.enemyInfoDataList.IsCollected(7));
        Assert.DoesNotContain(log.Messages(LogType.Log), m =>
            m.StartsWith("AchievementManager.OnCollectEnemyCivilization", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnknownOrMissingEnemyIsNotRecorded()
    {
        Assert.False(Storage.CheckCollectEnemy(null));
        // An existing object is not enough: its id must have a row in the enemy table.
        Assert.False(Storage.CheckCollectEnemy(new EnemyConfig { enemyId = 404 }));

        Assert.Empty(Storage.enemyInfoDataList.enemyInfoDataList);
    }

    [Fact]
    public void AnEndingIsCountedOnceARunButRecordedEveryTime()
    {
        Storage.startGameTime = 1000;
        // A save belongs to the run when its startGameTime matches. Saves 0 and 1 share the run's
        // 1000, and save 1 already lists the ending, so it must not get it twice; save 2 is from
        // another run and stays untouched.
        profile.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = 0, startGameTime = 1000 });
        profile.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = 1, startGameTime = 1000, achievedEndings = { EndingType.faith } });
        profile.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = 2, startGameTime = 2000 });
        world.game.difficulty = 1;
        // The two calls use different years, so the record can be seen to move from 900 to 700
        // although the counter stays at 1.
        world.game.year = 900;
        using var log = new LogRecorder();

        Storage.AchieveEnding(EndingType.faith);
        world.game.year = 700;
        Storage.AchieveEnding(EndingType.faith);

        Assert.Equal(new[] { EndingType.faith }, Storage.achievedEndings);
        Assert.Equal(1, profile.basicInformation.faithEndCount);
        Assert.Equal(700, profile.recordDataList.GetRecordData(EndingType.faith, 1)!.year);
        Assert.Equal(2, log.Messages(LogType.Log).Count(m => m == "AchievementManager.OnAchieveEnding(faith, 1)"));
        Assert.Equal(new[] { EndingType.faith }, profile.saveInfoList.GetSaveInfo(0)!.achievedEndings);
        Assert.Equal(new[] { EndingType.faith }, profile.saveInfoList.GetSaveInfo(1)!.achievedEndings);
        Assert.Empty(profile.saveInfoList.GetSaveInfo(2)!.achievedEndings);
        // The checks above read memory; these three read the files again, and so prove that the
        // changes were written.
        AssertSaved<BasicInformation>(LocalStorage.BasicInformationFile, saved => Assert.Equal(1, saved.faithEndCount));
        AssertSaved<RecordDataList>(LocalStorage.RecordDataListFile, saved => Assert.Equal(700, saved.GetRecordData(EndingType.faith, 1)!.year));
        AssertSaved<SaveInfoList>(LocalStorage.SaveInfoListFile, saved => Assert.Single(saved.GetSaveInfo(0)!.achievedEndings));
    }

    [Fact]
    public void EachEndingHasItsOwnProfileCounter()
    {
        foreach (EndingType endingType in Enum.GetValues<EndingType>())
        {
            Storage.AchieveEnding(endingType);
        }

        // A counter missing for one ending would read 0, and one shared by two endings would read
        // 2, so a new enum value is covered without changing the test.
        Assert.All(Enum.GetValues<EndingType>(), endingType => Assert.Equal(1, profile.basicInformation.GetEndingCount(endingType)));
        Assert.Equal(Enum.GetValues<EndingType>(), Storage.achievedEndings);
    }

    /// <summary>
    /// Reads the file back through EncryptedSaveText and hands the result to the check. A failed
    /// read ends the test with the reader's own message, so the check never runs on a missing
    /// object.
    /// </summary>
    private static void AssertSaved<T>(string fileName, Action<T> check) where T : class
    {
        Assert.True(EncryptedSaveText.TryRead<T>(Application.persistentDataPath + fileName, out var saved, out var failure), failure);
        check(saved);
    }
}
