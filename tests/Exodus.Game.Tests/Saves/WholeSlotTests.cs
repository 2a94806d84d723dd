/*
 * Checks that a slot's files are written and read as a unit. SlotGeneration fills the run's
 * records with a number, and reading that number back after a load tells which save the slot holds
 * and whether its files belong together. The tests cover complete saves, missing or damaged files,
 * and the folders an interrupted save can leave, which LoadNecessaryDataThenInit tidies up at
 * start-up. For that reason LoadedGeneration runs the start-up before it loads the slot.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.SaveLoop;

namespace Exodus.Game.Tests.Saves;

/// <summary>A slot is written and read as one save: all eight files or none.</summary>
public sealed class WholeSlotTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    private LocalStorage Storage => bench.Storage;

    private string Data => Application.persistentDataPath;

    private string SlotFolder(int slot) => Path.Combine(Data, slot.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Stamps every record with the generation before saving, so files from two different saves can
    /// be told apart.
    /// </summary>
    private void Save(int slot, int generation)
    {
        SlotGeneration.Fill(Storage, generation);
        Storage.SaveAllSlotData(slot);
    }

    /// <summary>
    /// Starts a new storage, which also finishes or undoes an interrupted save, and then loads the
    /// slot. Distinct leaves one number only if all records come from the same save; a mixture
    /// fails at Assert.Single.
    /// </summary>
    private int LoadedGeneration(int slot)
    {
        var fresh = new GameObject("reader").AddComponent<LocalStorage>();
        fresh.LoadNecessaryDataThenInit();
        Assert.True(fresh.LoadAllData(slot));
        return Assert.Single(SlotGeneration.Read(fresh).Distinct());
    }

    /// <summary>
    /// The PlayerPrefs file is left out because it is no part of a save. The names are sorted
    /// because the file system promises no order.
    /// </summary>
    private string[] EntriesOfDataFolder() =>
        Directory.EnumerateFileSystemEntries(Data).Select(Path.GetFileName).Where(n => n != PlayerPrefs.FileName).Order().ToArray()!;

    [Fact]
    public void ASavedSlotLoadsWholeAndLeavesOnlyItsFolderOfEightFiles()
    {
        Save(3, 7);
        // Saving over an existing slot makes the test cover the swap as well: generation 8 must
        // win and no helper folder may stay behind.
        Save(3, 8);

        Assert.Equal(8, LoadedGeneration(3));
        Assert.Equal(new[] { "3" }, EntriesOfDataFolder());
        Assert.Equal(SaveSlotFiles.All.Select(f => f.Name).Order(), Directory.GetFiles(SlotFolder(3)).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ASlotWrittenFileByFileAsBeforeStillLoads()
    {
        // Fills the records once and writes them with eight separate calls, so the slot comes into
        // being without the whole-slot save.
        SlotGeneration.Fill(Storage, 5);
        Storage.SaveStarMapConfig(1);
        Storage.SaveGalaxyExploreDataList(1);
        Storage.SaveTechnologyDataList(1);
        Storage.SaveEnemyInfoDataList(1);
        Storage.SaveGameProgressRecord(1);
        Storage.SaveGameProgressData(1);
        Storage.SaveMainPlayerData(1);
        Storage.SaveConstructionManagerData(1);

        Assert.Equal(5, LoadedGeneration(1));
    }

    /// <summary>
    /// Pairs each slot file with both faults, which gives 16 cases for the eight files.
    /// </summary>
    public static TheoryData<string, string> SlotFileFaults()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in SaveSlotFiles.All)
        {
            data.Add(file.Name, "missing");
            data.Add(file.Name, "damaged");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SlotFileFaults))]
    public void ASlotWithAMissingOrDamagedFileIsRefusedWithATipAndNoRunRecordChanges(string file, string fault)
    {
        Save(2, 4);
        // The slot holds generation 4 and the memory now holds 9, so any record taken from the
        // refused slot would show up as a 4.
        SlotGeneration.Fill(Storage, 9);
        var path = Path.Combine(SlotFolder(2), file);
        if (fault == "missing")
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, TestWorld.Damaged("wrong key"));
        }
        // Keeps the record objects themselves, so the check after the load can compare them as
        // well as their numbers.
        var held = SaveSlotFiles.All.Select(f => f.Get(Storage)).ToArray();
        var tips = bench.ListenForCorruptTips();

        Assert.False(Storage.LoadAllData(2));

        Assert.Equal(held, SaveSlotFiles.All.Select(f => f.Get(Storage)));
        Assert.Equal(new[] { 9 }, SlotGeneration.Read(Storage).Distinct());
        Assert.Single(tips);
        // Only a damaged file leaves a .corrupt copy; a missing one has nothing to set aside.
        Assert.Equal(fault == "damaged", File.Exists(path + ".corrupt"));
    }

    [Fact]
    public void ASlotNeverSavedIsRefused()
    {
        var held = Storage.technologyDataList;
        Assert.False(Storage.LoadAllData(6));
        Assert.Same(held, Storage.technologyDataList);
    }

    [Fact]
    public void SeveralDamagedFilesInOneSlotShowOneTip()
    {
        Save(1, 2);
        File.WriteAllText(Path.Combine(SlotFolder(1), SaveSlotFiles.StarMapConfig), "x");
        File.WriteAllText(Path.Combine(SlotFolder(1), SaveSlotFiles.MainPlayerData), "y");
        var tips = bench.ListenForCorruptTips();

        Assert.False(Storage.LoadAllData(1));
        Assert.Single(tips);
        // Both names are listed, so the load goes on checking after the first damaged file, while
        // the player still gets a single tip.
        Assert.Equal(new[] { SaveSlotFiles.StarMapConfig, SaveSlotFiles.MainPlayerData }, Storage.CorruptFiles);
    }

    /// <summary>What a save killed at each step leaves, built from two finished saves: generation 1 (the slot's
    /// save before) and generation 2 (the save being made). "half" is a folder holding only some files.</summary>
    [Theory]
    [InlineData("1", ".1.writing-0123456789abcdef0123456789abcdef=half", 1)]
    [InlineData("1", ".1.ready=2", 2)]
    [InlineData(".1.old=1", ".1.ready=2", 2)]
    [InlineData("2", ".1.old=1", 2)]
    [InlineData("2", ".1.old=half", 2)]
    [InlineData("", ".1.ready=2", 2)]
    public void TheStartUpFinishesOrUndoesAnInterruptedSwapSoTheSlotHoldsOneSave(string slotState, string besideState, int expected)
    {
        // Slots 8 and 9 serve only as a workshop: they produce two complete folders that are then
        // moved to the names an interrupted save of slot 1 would use.
        Save(8, 1);
        var first = SlotFolder(8);
        Save(9, 2);
        var second = SlotFolder(9);
        Directory.CreateDirectory(Path.Combine(Data, "half"));
        File.Copy(Path.Combine(second, SaveSlotFiles.StarMapConfig), Path.Combine(Data, "half", SaveSlotFiles.StarMapConfig));
        // Each source folder is moved and not copied, so a case can use a generation only once.
        string Source(string generation) => generation switch { "1" => first, "2" => second, _ => Path.Combine(Data, "half") };
        foreach (var state in new[] { slotState, besideState }.Where(s => s.Length > 0))
        {
            // A state is either "folder=content" or just a content for the slot itself.
            // ".1.ready=2" puts the second save at .1.ready, while "2" alone puts it at folder 1.
            var parts = state.Split('=');
            var (name, generation) = parts.Length == 2 ? (parts[0], parts[1]) : ("1", parts[0]);
            Directory.Move(Source(generation), Path.Combine(Data, name));
        }
        // Sources that the case did not use are removed, so that the last check sees only what the
        // start-up left.
        foreach (var leftover in new[] { first, second, Path.Combine(Data, "half") }.Where(Directory.Exists))
        {
            Directory.Delete(leftover, recursive: true);
        }

        // A .ready folder is a finished save and replaces the slot, even when the slot folder is
        // gone. A .writing folder is unfinished and is dropped, leaving generation 1. An .old
        // folder is dropped once the slot itself is in place.
        Assert.Equal(expected, LoadedGeneration(1));
        Assert.Equal(new[] { "1" }, EntriesOfDataFolder());
    }

    [Fact]
    public void TheStartUpRemovesStaleTemporaryFilesOfSavesOnly()
    {
        Save(1, 3);
        Storage.SaveBasicInformation();
        string[] stale =
        {
            Path.Combine(SlotFolder(1), ".technologyDataList.json.0123456789abcdef0123456789abcdef.tmp"),
            Path.Combine(Data, ".basicInformation.json.fedcba9876543210fedcba9876543210.tmp"),
            Path.Combine(Data, ".cloudArchiveData.json.00000000000000000000000000000000.tmp"),
        };
        // Has the same pattern of dot, name, 32 hex digits and .tmp, but notes.txt is no save
        // file, so the clean-up must leave it alone.
        var foreign = Path.Combine(Data, ".notes.txt.0123456789abcdef0123456789abcdef.tmp");
        foreach (var file in stale.Append(foreign))
        {
            File.WriteAllText(file, "cut short");
        }

        Storage.LoadNecessaryDataThenInit();

        Assert.All(stale, file => Assert.False(File.Exists(file)));
        Assert.True(File.Exists(foreign));
        // The clean-up also went through the slot's folder, so the slot is loaded once more to
        // show that its real files are intact.
        Assert.Equal(3, LoadedGeneration(1));
    }
}
