/*
 * Checks how LocalStorage reads and writes the eight record files of a save slot, each slot being
 * a numbered folder under the persistent data path. The first three tests cover single records by
 * hand; the others run from the SlotLoaders table, which pairs a file name with the calls that
 * load, save and fetch its record. SaveARun fills the records with recognisable values and writes
 * a whole slot, after which a test loads from an empty slot, an intact one or a damaged one. All
 * of them work on the one TestWorld in bench, which xUnit builds anew for each test case and
 * Dispose tears down.
 */
using Exodus.Engine;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Snapshot;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves;

public sealed class SaveSlotTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    private LocalStorage Storage => bench.Storage;

    [Fact]
    public void ReadingASlotCreatesItsFolderAndAMissingFileKeepsTheRecordInPlace()
    {
        // The reference is kept so that Assert.Same can tell "left alone" from "replaced by an
        // equal default"; comparing values would accept both.
        var held = Storage.technologyDataList;
        Storage.LoadTechnologyDataList(4);

        Assert.True(Directory.Exists(Path.Combine(Application.persistentDataPath, "4")));
        Assert.Same(held, Storage.technologyDataList);
    }

    [Fact]
    public void SlotFilesRoundTripAndEachSlotIsItsOwnFolder()
    {
        // Slot 0 is written only to show that its file stands apart from slot 2's. The load that
        // follows must put a new object in the field, which is how the test sees that the file was
        // really read.
        Storage.SaveGameProgressRecord(0);
        Storage.SaveGameProgressRecord(2);
        var held = Storage.gameProgressRecord;

        Storage.LoadGameProgressRecord(2);

        Assert.NotSame(held, Storage.gameProgressRecord);
        Assert.True(File.Exists(Storage.GetSaveFilePath(0, "gameProgressRecord.json")));
        Assert.Equal(Path.Combine(Application.persistentDataPath, "2", "gameProgressRecord.json"),
            Storage.GetSaveFilePath(2, "gameProgressRecord.json"));
    }

    [Fact]
    public void ADamagedSlotFileIsSetAsideAndGivesADefaultRecord()
    {
        var path = Storage.GetSaveFilePath(1, "enemyInfoDataList.json");
        // No save has run for slot 1, so this write depends on the folder existing once
        // GetSaveFilePath has returned; File.WriteAllText does not create folders and would throw.
        File.WriteAllText(path, "garbage");
        var held = Storage.enemyInfoDataList;

        Storage.LoadEnemyInfoDataList(1);

        Assert.NotSame(held, Storage.enemyInfoDataList);
        Assert.IsType<EnemyInfoDataList>(Storage.enemyInfoDataList);
        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Equal(new[] { "enemyInfoDataList.json" }, Storage.CorruptFiles);
    }

    /// <summary>
    /// Keyed by file name, with the type used to build the expected default record. The getter
    /// reads the field at call time, so calling it before and after a load shows whether the object
    /// was replaced. A record added here enters the table-driven tests without further code, but
    /// SaveARun should also give it a value that differs from its default.
    /// </summary>
    private static readonly Dictionary<string, (Action<LocalStorage, int> load, Action<LocalStorage, int> save, Func<LocalStorage, object?> get,
        Type type)> SlotLoaders = new()
    {
        ["starMapConfig.json"] = ((s, i) => s.LoadStarMapConfig(i), (s, i) => s.SaveStarMapConfig(i), s => s.starMapConfig, typeof(StarMapConfig)),
        ["galaxyExploreDataList.json"] = ((s, i) => s.LoadGalaxyExploreDataList(i), (s, i) => s.SaveGalaxyExploreDataList(i),
            s => s.galaxyExploreDataList, typeof(GalaxyExploreDataList)),
        ["technologyDataList.json"] = ((s, i) => s.LoadTechnologyDataList(i), (s, i) => s.SaveTechnologyDataList(i), s => s.technologyDataList,
            typeof(TechnologyDataList)),
        ["enemyInfoDataList.json"] = ((s, i) => s.LoadEnemyInfoDataList(i), (s, i) => s.SaveEnemyInfoDataList(i), s => s.enemyInfoDataList,
            typeof(EnemyInfoDataList)),
        ["gameProgressRecord.json"] = ((s, i) => s.LoadGameProgressRecord(i), (s, i) => s.SaveGameProgressRecord(i), s => s.gameProgressRecord,
            typeof(GameProgressRecord)),
        ["gameProgressData.json"] = ((s, i) => s.LoadGameProgressData(i), (s, i) => s.SaveGameProgressData(i), s => s.gameProgressData,
            typeof(GameProgressData)),
        ["mainPlayerData.json"] = ((s, i) => s.LoadMainPlayerData(i), (s, i) => s.SaveMainPlayerData(i), s => s.mainPlayerData,
            typeof(MainPlayerData)),
        ["constructionManagerData.json"] = ((s, i) => s.LoadConstructionManagerData(i), (s, i) => s.SaveConstructionManagerData(i),
            s => s.constructionManagerData, typeof(ConstructionManagerData)),
    };

    /// <summary>Gives the run records values that differ from their defaults and writes the whole slot.</summary>
    private void SaveARun(int saveIndex)
    {
        Storage.starMapConfig = new StarMapConfig();
        Storage.starMapConfig.galaxyConfigs.Add(new GalaxyConfig());
        // The star map is replaced on each call but these lists are appended to, so a second call
        // on the same storage saves two research entries instead of one. A test that expects a
        // single entry must call this once.
        Storage.galaxyExploreDataList.galaxyExploreDataList.Add(new GalaxyExploreData());
        Storage.technologyDataList.technologyDataList.Add(new TechnologyData { technologyId = 2, technologyValue = 40.5f });
        Storage.enemyInfoDataList.AddEnemyInfoData(4);
        Storage.gameProgressRecord.battleWinCount = 3;
        foreach (var (_, save, _, _) in SlotLoaders.Values)
        {
            save(Storage, saveIndex);
        }
    }

    [Fact]
    public void AMissingFileLeavesEachOfTheEightRecordsInPlace()
    {
        // Slot 1 is written but slot 5 is read, so the records hold real values that an unwanted
        // reset to defaults would lose.
        SaveARun(1);
        foreach (var (file, (load, _, get, _)) in SlotLoaders)
        {
            var held = get(Storage);
            load(Storage, 5);
            Assert.Same(held, get(Storage));
            // Loading must not write a default file either, or an empty slot would start to look
            // like a saved one.
            Assert.False(File.Exists(Storage.GetSaveFilePath(5, file)));
        }
        // The star map may be null, and a missing file has to keep it null rather than put an
        // empty map in its place.
        Storage.starMapConfig = null;
        Storage.LoadStarMapConfig(5);
        Assert.Null(Storage.starMapConfig);
    }

    [Fact]
    public void EachOfTheEightRecordsRoundTripsThroughItsSlotFile()
    {
        SaveARun(2);
        var written = SlotLoaders.ToDictionary(l => l.Key, l => JsonUtility.ToJson(l.Value.get(Storage)!));
        // Loading into a second component means a match can only come from the files, not from
        // records still held by Storage.
        var fresh = new GameObject("fresh").AddComponent<LocalStorage>();
        foreach (var (file, (load, _, get, _)) in SlotLoaders)
        {
            load(fresh, 2);
            Assert.Equal(written[file], JsonUtility.ToJson(get(fresh)!));
        }
        // Comparing JSON with JSON would miss a field that the serializer drops on both sides, so
        // two values are also checked against the literals from SaveARun.
        Assert.Equal(3, fresh.gameProgressRecord.battleWinCount);
        Assert.Equal(40.5f, fresh.technologyDataList.technologyDataList.Single().technologyValue);
        Assert.Empty(fresh.CorruptFiles);
    }

    public static TheoryData<string, string> DamagedSlotFiles()
    {
        // Crosses each slot file with each kind of damage, so a failure names the exact pair.
        var data = new TheoryData<string, string>();
        foreach (var file in SlotLoaders.Keys)
        {
            foreach (var damage in TestWorld.Damages)
            {
                data.Add(file, damage);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedSlotFiles))]
    public void ADamagedSlotFileIsSetAsideItsRecordStartsFromDefaultsAndNothingElseChanges(string file, string damage)
    {
        // The basic information and slot 3 are bystanders: they give the snapshot comparison files
        // that loading a damaged slot 1 must not touch.
        Storage.basicInformation.energyCoin = 50;
        Storage.SaveBasicInformation();
        SaveARun(1);
        SaveARun(3);
        var path = Storage.GetSaveFilePath(1, file);
        File.WriteAllText(path, TestWorld.Damaged(damage));
        // Taken after the damage is written, so the entry for this file holds the damaged bytes
        // that the .corrupt copy must match.
        var before = bench.Snapshot();
        var damagedName = Path.GetRelativePath(Application.persistentDataPath, path);
        // Listening has to start before the load, since the tip is raised during it.
        var tips = bench.ListenForCorruptTips();
        var (load, _, get, type) = SlotLoaders[file];
        var held = get(Storage);

        load(Storage, 1);

        Assert.NotSame(held, get(Storage));
        // The expected default comes from the record type's own parameterless constructor, so this
        // keeps holding when a default value changes.
        Assert.Equal(JsonUtility.ToJson(Activator.CreateInstance(type)!), JsonUtility.ToJson(get(Storage)!));
        Assert.Equal(new[] { file }, Storage.CorruptFiles);
        Assert.Single(tips);
        Assert.False(File.Exists(path));
        Assert.Equal(before[damagedName], File.ReadAllBytes(path + ".corrupt"));
        var after = bench.Snapshot();
        // Setting a file aside is a rename: one name goes, its .corrupt name arrives and the total
        // stays the same. An extra file would raise the count, and a lost bystander would fail the
        // lookup below.
        Assert.Equal(before.Count, after.Count);
        foreach (var (name, bytes) in before.Where(f => f.Key != damagedName))
        {
            Assert.Equal(bytes, after[name]);
        }
    }
}
