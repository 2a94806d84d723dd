/*
 * Tests LocalStorage's account data on a real data folder: daily counters, account files and the
 * cloud bundle. SetLocalNow fixes the clock and LoadNecessaryDataThenInit plays the part of a game
 * start, so calling it again acts as the next start. Tests of damage write a bad file, load, and
 * compare folder snapshots taken before and after. A damaged account file is renamed and its
 * record starts from defaults, whereas a bundle that cannot be used is refused and left in place.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves;

public sealed class LocalStorageTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    private LocalStorage Storage => bench.Storage;

    private void SetLocalNow(DateTime local) => bench.SetLocalNow(local);

    [Fact]
    public void FirstStartGivesDefaultRecordsResetsTheDailyCountersAndRecordsTheLogin()
    {
        // The clock has to be set before the load, which stores the current time as the last
        // login.
        SetLocalNow(new DateTime(2026, 5, 1, 9, 30, 0, DateTimeKind.Local));
        Storage.LoadNecessaryDataThenInit();

        Assert.Equal(0, Storage.basicInformation.energyCoin);
        Assert.Empty(Storage.saveInfoList.saveInfoList);
        Assert.Empty(Storage.scriptDataList.scriptDataList);
        Assert.False(Storage.isFreeAd);
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.playSimulatedBattleCount));
        Assert.True(StoredDate.TryParse(PlayerPrefs.GetString(PrefKeys.lastLoginDate), out var stored));
        // DateTime equality compares the ticks and ignores the kind, so the local time above
        // matches this value without one.
        Assert.Equal(new DateTime(2026, 5, 1, 9, 30, 0), stored);
        Assert.Empty(Storage.CorruptFiles);
    }

    /// <summary>
    /// The first start is at 08:00, so +14 hours is 22:00 and -7 hours is 01:00 of the same day:
    /// neither refills. One day in either direction does, so the rule is a different date, not
    /// elapsed time.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 14, false)]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData(-30, 0, true)]
    [InlineData(0, -7, false)]
    public void AnyOtherCalendarDayRefillsTheDailyCounters(int days, int hours, bool refilled)
    {
        var first = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Local);
        SetLocalNow(first);
        Storage.LoadNecessaryDataThenInit();
        // All four values differ from the refilled ones (5, 0, 0 and 0), so each counter shows
        // whether it was reset.
        PlayerPrefs.SetInt(PrefKeys.freeSimulatedBattleCount, 2);
        PlayerPrefs.SetInt(PrefKeys.playSimulatedBattleCount, 3);
        PlayerPrefs.SetInt(PrefKeys.isWatchMacket, 1);
        PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, 4);

        var now = first.AddDays(days).AddHours(hours);
        SetLocalNow(now);
        Storage.LoadNecessaryDataThenInit();

        Assert.Equal(refilled ? 5 : 2, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
        Assert.Equal(refilled ? 0 : 3, PlayerPrefs.GetInt(PrefKeys.playSimulatedBattleCount));
        Assert.Equal(refilled ? 0 : 1, PlayerPrefs.GetInt(PrefKeys.isWatchMacket));
        Assert.Equal(refilled ? 0 : 4, PlayerPrefs.GetInt(PrefKeys.boughtDailyGiftBag));
        Assert.True(StoredDate.TryParse(PlayerPrefs.GetString(PrefKeys.lastLoginDate), out var stored));
        // The login time is stored on each start, even when nothing was refilled or the clock has
        // gone back.
        Assert.Equal(now, stored);
    }

    [Fact]
    public void AClockOnceSetAYearAheadDoesNotFreezeTheCountersAfterItIsPutRight()
    {
        SetLocalNow(new DateTime(2031, 5, 10, 8, 0, 0, DateTimeKind.Local));
        Storage.LoadNecessaryDataThenInit();
        SetLocalNow(new DateTime(2026, 5, 5, 8, 0, 0, DateTimeKind.Local));
        // The date differs from the stored one in 2031, so this start refills the counters and
        // moves the stored date back to 2026.
        Storage.LoadNecessaryDataThenInit();
        // Set after that refill to mark the day as used. Had the stored date stayed in 2031, the
        // 21:00 start would see another day and put the counter back to 5.
        PlayerPrefs.SetInt(PrefKeys.freeSimulatedBattleCount, 1);
        SetLocalNow(new DateTime(2026, 5, 5, 21, 0, 0, DateTimeKind.Local));
        Storage.LoadNecessaryDataThenInit();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));

        SetLocalNow(new DateTime(2026, 5, 6, 8, 0, 0, DateTimeKind.Local));
        Storage.LoadNecessaryDataThenInit();

        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
    }

    [Fact]
    public void AnOlderCultureDateTextIsStillRead()
    {
        // Month, day and hour have no leading zeros here. The counter staying at 1 shows that the
        // text was taken as the same day as the clock set below.
        PlayerPrefs.SetString(PrefKeys.lastLoginDate, "2026/5/1 8:00:00");
        PlayerPrefs.SetInt(PrefKeys.freeSimulatedBattleCount, 1);
        SetLocalNow(new DateTime(2026, 5, 1, 20, 0, 0, DateTimeKind.Local));
        Storage.LoadNecessaryDataThenInit();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
    }

    [Fact]
    public void TheStartUpReadsThePermanentAdFreeFlag()
    {
        PlayerPrefs.SetInt(PrefKeys.isFreeAd, 1);
        Storage.LoadNecessaryDataThenInit();
        Assert.True(Storage.isFreeAd);
    }

    [Fact]
    public void EveryAccountRecordRoundTripsThroughItsFile()
    {
        Storage.basicInformation.energyCoin = 321;
        Storage.basicInformation.AddBioType(4);
        Storage.basicInformation.lostEndCount = 2;
        Storage.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = 3, saveName = "人类文明，120年", startGameTime = 1_700_000_000_000L });
        Storage.recordDataList.AddRecordData(EndingType.runAway, 2, 640);
        Storage.scriptDataList.AddScriptData(new ScriptData { scriptName = "远航", bioTypeId = 4 });
        Storage.SaveBasicInformation();
        Storage.SaveSaveInfoList();
        Storage.SaveRecordDataList();
        Storage.SaveScriptDataList();
        Storage.SaveAchievementDataList();
        Storage.SaveOwnSimulatedCombatWarShipGroupConfiguration();
        Storage.SaveEnemySimulatedCombatWarShipGroupConfiguration();

        // A second storage on the same folder, which was given none of the values above, so what
        // it shows after loading comes from the files.
        var fresh = new GameObject("other").AddComponent<LocalStorage>();
        fresh.LoadNecessaryDataThenInit();

        Assert.Equal(321, fresh.basicInformation.energyCoin);
        Assert.True(fresh.basicInformation.IsHaveBioType(4));
        Assert.Equal(2, fresh.basicInformation.lostEndCount);
        // Looks the entry up by its saveIndex 3, although it is the only one in the list.
        Assert.Equal(1_700_000_000_000L, fresh.saveInfoList.GetSaveInfo(3)!.startGameTime);
        Assert.Equal(640, fresh.recordDataList.GetRecordData(EndingType.runAway, 2)!.year);
        Assert.Equal(4, fresh.scriptDataList.GetScriptData("远航")!.bioTypeId);
        // The script was saved without setting this member, yet it must not be null after loading.
        Assert.NotNull(fresh.scriptDataList.GetScriptData("远航")!.beginingConfiguration);
        Assert.Empty(fresh.CorruptFiles);
    }

    /// <summary>
    /// Load, read and replace actions for each account file, typed as object so that one test can
    /// serve records of different types. The setters take null, which the test uses to clear a
    /// record. A file named in the test's cases but absent here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, (Action<LocalStorage> load, Func<LocalStorage, object?> get, Action<LocalStorage, object?> set)>
        AccountLoaders = new()
    {
        [LocalStorage.BasicInformationFile] = (s => s.LoadBasicInformation(), s => s.basicInformation, (s, r) =>
            s.basicInformation = (BasicInformation)r!),
        [LocalStorage.SaveInfoListFile] = (s => s.LoadSaveInfoList(), s => s.saveInfoList, (s, r) => s.saveInfoList = (SaveInfoList)r!),
        [LocalStorage.OwnSimulatedCombatFile] = (s => s.LoadOwnSimulatedCombatWarShipGroupConfiguration(),
            s => s.ownSimulatedCombatWarShipGroupConfiguration,
            (s, r) => s.ownSimulatedCombatWarShipGroupConfiguration = (Battle.SimulatedCombatWarShipGroupConfiguration)r!),
        [LocalStorage.EnemySimulatedCombatFile] = (s => s.LoadEnemySimulatedCombatWarShipGroupConfiguration(),
            s => s.enemySimulatedCombatWarShipGroupConfiguration,
            (s, r) => s.enemySimulatedCombatWarShipGroupConfiguration = (Battle.SimulatedCombatWarShipGroupConfiguration)r!),
        [LocalStorage.AchievementDataListFile] = (s => s.LoadAchievementDataList(), s => s.achievementDataList,
            (s, r) => s.achievementDataList = (Exodus.Game.Services.AchievementDataList)r!),
        [LocalStorage.RecordDataListFile] = (s => s.LoadRecordDataList(), s => s.recordDataList, (s, r) => s.recordDataList = (RecordDataList)r!),
        [LocalStorage.ScriptDataListFile] = (s => s.LoadScriptDataList(), s => s.scriptDataList, (s, r) => s.scriptDataList = (ScriptDataList)r!),
    };

    /// <summary>
    /// With true, loading without a file keeps the very same record object; with false, the loader
    /// puts a new one in its place.
    /// </summary>
    [Theory]
    [InlineData(LocalStorage.BasicInformationFile, true)]
    [InlineData(LocalStorage.SaveInfoListFile, true)]
    [InlineData(LocalStorage.OwnSimulatedCombatFile, true)]
    [InlineData(LocalStorage.EnemySimulatedCombatFile, true)]
    [InlineData(LocalStorage.AchievementDataListFile, true)]
    [InlineData(LocalStorage.RecordDataListFile, false)]
    [InlineData(LocalStorage.ScriptDataListFile, false)]
    public void AMissingAccountFileKeepsOrRenewsTheRecordAndNeverLeavesItEmpty(string file, bool keepsRecord)
    {
        var (load, get, set) = AccountLoaders[file];
        var held = get(Storage);

        load(Storage);

        // Compares references, not contents, because a fresh default record could look equal to
        // the one held before.
        Assert.Equal(keepsRecord, ReferenceEquals(held, get(Storage)));
        set(Storage, null);
        // With the record cleared, each loader has to create one, including those that kept the
        // existing object above.
        load(Storage);
        Assert.NotNull(get(Storage));
        // Loading alone must not write the missing file, nor count it as damaged.
        Assert.False(File.Exists(bench.PathOf(file)));
        Assert.Empty(Storage.CorruptFiles);
    }

    /// <summary>
    /// Pairs each file with each kind of damage: 7 files and 8 kinds give 56 cases.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles()
    {
        var data = new TheoryData<string, string>();
        string[] files =
        {
            LocalStorage.BasicInformationFile, LocalStorage.SaveInfoListFile, LocalStorage.OwnSimulatedCombatFile,
            LocalStorage.EnemySimulatedCombatFile, LocalStorage.AchievementDataListFile, LocalStorage.RecordDataListFile,
            LocalStorage.ScriptDataListFile,
        };
        foreach (var file in files)
        {
            foreach (var damage in TestWorld.Damages)
            {
                data.Add(file, damage);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndItsRecordStartsFromDefaults(string file, string damage)
    {
        // Two good files with values other than the defaults, so a loss in a neighbouring file
        // would be seen. When the case damages one of these two, the damaged text overwrites it.
        Storage.basicInformation.energyCoin = 50;
        Storage.SaveBasicInformation();
        Storage.scriptDataList.AddScriptData(new ScriptData { scriptName = "甲" });
        Storage.SaveScriptDataList();
        var path = bench.PathOf(file);
        File.WriteAllText(path, TestWorld.Damaged(damage));
        var before = bench.Snapshot();
        // The file constants start with "/", while the snapshot's keys are relative paths, so the
        // slash has to go.
        var damagedBytes = before[file.TrimStart('/')];
        var tips = bench.ListenForCorruptTips();

        var fresh = new GameObject("fresh").AddComponent<LocalStorage>();
        fresh.LoadNecessaryDataThenInit();

        Assert.Equal(new[] { file.TrimStart('/') }, fresh.CorruptFiles);
        Assert.Single(tips);
        Assert.False(File.Exists(path));
        // The damaged file is renamed rather than deleted, and its bytes stay as they were.
        Assert.Equal(damagedBytes, File.ReadAllBytes(path + ".corrupt"));
        // Only the record whose own file was damaged falls back to its default: 0 coins here, and
        // no scripts on the next line.
        Assert.Equal(file == LocalStorage.BasicInformationFile ? 0 : 50, fresh.basicInformation.energyCoin);
        Assert.Equal(file == LocalStorage.ScriptDataListFile ? 0 : 1, fresh.scriptDataList.scriptDataList.Count);
        var after = bench.Snapshot();
        // Leaves out the damaged file, which has moved, and the PlayerPrefs file, which the
        // start-up changes when it stores the login time and the counters.
        foreach (var (name, bytes) in before.Where(f => f.Key != file.TrimStart('/') && f.Key != PlayerPrefs.FileName))
        {
            Assert.Equal(bytes, after[name]);
        }
    }

    [Fact]
    public void SeveralDamagedFilesShowTheTipOnlyOnce()
    {
        var tips = new List<string>();
        void Listen(string message, LogType type)
        {
            if (message.Contains(LocalStorage.CorruptTip))
            {
                tips.Add(message);
            }
        }
        File.WriteAllText(bench.PathOf(LocalStorage.BasicInformationFile), "x");
        File.WriteAllText(bench.PathOf(LocalStorage.RecordDataListFile), "y");
        new GameObject("UIManager").AddComponent<global::Exodus.Game.UI.Kit.UIManager>();
        // Debug's event is static and would keep this handler after the test, hence the removal in
        // the finally block.
        Debug.logMessageReceived += Listen;
        try
        {
            Storage.LoadNecessaryDataThenInit();
        }
        finally
        {
            Debug.logMessageReceived -= Listen;
        }
        // Both files are recorded as damaged, yet a single tip is shown for the two.
        Assert.Equal(2, Storage.CorruptFiles.Count);
        Assert.Single(tips);
    }

    [Fact]
    public void PackingWritesTheLiveRecordsAndLaterChangesDoNotReachTheFile()
    {
        Storage.basicInformation.energyCoin = 10;
        Storage.PackCloudArchiveData();
        // The bundle in memory shares the live record, so the 99 set below reaches it as well; the
        // file was written during packing and still holds 10.
        Assert.Same(Storage.basicInformation, Storage.cloudArchiveData.basicInformation);
        Storage.basicInformation.energyCoin = 99;

        Assert.True(EncryptedSaveText.TryRead<CloudArchiveData>(bench.PathOf(LocalStorage.CloudArchiveDataFile), out var bundle, out _));
        Assert.Equal(10, bundle.basicInformation.energyCoin);
    }

    [Fact]
    public void UnpackingReplacesTheProfileAndAchievementsAndSavesThem()
    {
        Storage.basicInformation.energyCoin = 10;
        Storage.PackCloudArchiveData();
        var before = Storage.basicInformation;
        var achievements = Storage.achievementDataList;
        // The bundle in memory shares this object and now also says 99, so getting 10 back proves
        // that unpacking reads the file.
        before.energyCoin = 99;
        // From here to the purchase counter, data outside the bundle is changed, to show below
        // that unpacking does not touch it.
        Storage.recordDataList.AddRecordData(EndingType.lost, 1, 700);
        Storage.SaveRecordDataList();
        Storage.SaveGameProgressRecord(0);
        PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, 3);
        var records = Storage.recordDataList;
        // Taken after all the preparations, so any later difference comes from unpacking.
        var untouched = bench.Snapshot();

        Assert.True(Storage.UnPackCloudArchiveData());

        Assert.NotSame(before, Storage.basicInformation);
        Assert.NotSame(achievements, Storage.achievementDataList);
        // The profile in use is the object inside the unpacked bundle, not a copy of it.
        Assert.Same(Storage.cloudArchiveData.basicInformation, Storage.basicInformation);
        Assert.Equal(10, Storage.basicInformation.energyCoin);
        // Read from the disk, because unpacking must also save the profile to its own file and not
        // just replace it in memory.
        Assert.True(EncryptedSaveText.TryRead<BasicInformation>(bench.PathOf(LocalStorage.BasicInformationFile), out var saved, out _));
        Assert.Equal(10, saved.energyCoin);
        Assert.True(File.Exists(bench.PathOf(LocalStorage.AchievementDataListFile)));
        Assert.Same(records, Storage.recordDataList);
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.boughtDailyGiftBag));
        var after = bench.Snapshot();
        foreach (var name in new[] { LocalStorage.RecordDataListFile.TrimStart('/'), LocalStorage.CloudArchiveDataFile.TrimStart('/'),
            Path.Combine("0", "gameProgressRecord.json") })
        {
            Assert.Equal(untouched[name], after[name]);
        }
    }

    /// <summary>
    /// In order: no file at all, a bundle without achievements, one without a profile, a profile of
    /// the wrong type, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"basicInformation\": {\"energyCoin\": 5}}")]
    [InlineData("{\"achievementDataList\": {}}")]
    [InlineData("{\"basicInformation\": 3, \"achievementDataList\": {}}")]
    [InlineData("not json")]
    public void AnAbsentOrIncompleteBundleIsRefusedAndChangesNothing(string? json)
    {
        Storage.basicInformation.energyCoin = 42;
        Storage.SaveBasicInformation();
        if (json != null)
        {
            // Properly encrypted, so the refusal has to come from the content and not from the
            // decryption.
            File.WriteAllText(bench.PathOf(LocalStorage.CloudArchiveDataFile), AesEncryption.Encrypt(json) + "\n");
        }
        var profile = Storage.basicInformation;
        var before = bench.Snapshot();

        Assert.False(Storage.UnPackCloudArchiveData());

        Assert.Same(profile, Storage.basicInformation);
        // Equal file names also mean that no ".corrupt" copy was made of the refused bundle.
        Assert.Equal(before.Keys, bench.Snapshot().Keys);
        Assert.Equal(before[LocalStorage.BasicInformationFile.TrimStart('/')], File.ReadAllBytes(bench.PathOf(LocalStorage.BasicInformationFile)));
    }

    public static TheoryData<string> DamageKinds() => new(TestWorld.Damages);

    /// <summary>
    /// Uses the same kinds of damage as the account files, but expects another outcome: false is
    /// returned, the records in memory stay the same objects, and nothing is set aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageKinds))]
    public void ADamagedBundleIsRefusedWithoutThrowingAndLeavesEveryFileAndRecord(string damage)
    {
        Storage.basicInformation.energyCoin = 42;
        Storage.SaveBasicInformation();
        Storage.SaveAchievementDataList();
        File.WriteAllText(bench.PathOf(LocalStorage.CloudArchiveDataFile), TestWorld.Damaged(damage));
        var profile = Storage.basicInformation;
        var achievements = Storage.achievementDataList;
        // Includes the damaged bundle itself, so the loop at the end also proves that its bytes
        // stay under the original name.
        var before = bench.Snapshot();

        Assert.False(Storage.UnPackCloudArchiveData());

        Assert.Same(profile, Storage.basicInformation);
        Assert.Same(achievements, Storage.achievementDataList);
        var after = bench.Snapshot();
        Assert.Equal(before.Keys, after.Keys);
        foreach (var (name, bytes) in before)
        {
            Assert.Equal(bytes, after[name]);
        }
    }
}
