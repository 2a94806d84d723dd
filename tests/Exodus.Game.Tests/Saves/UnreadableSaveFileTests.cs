/*
 * Checks what the loaders do with a file they cannot read: too large, a folder in its place, no
 * read permission, or damaged content. The expected path is the same each time: the item is
 * renamed with a .corrupt ending, its name is added to CorruptFiles, a tip is shown and defaults
 * are used. Tests usually save a value that differs from the default first, then put the obstacle
 * in place, start listening for tips and load.
 */
using Exodus.Engine;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves;

/// <summary>Files a loader cannot read at all are handled like damaged ones, and every damaged copy is kept.</summary>
public sealed class UnreadableSaveFileTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    private LocalStorage Storage => bench.Storage;

    /// <summary>
    /// One byte over the limit tests the boundary. 3 GiB is 3,221,225,472 bytes, more than an int
    /// can hold, so a length check done in int would go wrong there.
    /// </summary>
    private static readonly long[] OversizedLengths = { EncryptedSaveText.MaxFileBytes + 1, 3L * 1024 * 1024 * 1024 };

    /// <summary>
    /// Three account files with two lengths each give six cases.
    /// </summary>
    public static TheoryData<string, long> OversizedFiles()
    {
        var data = new TheoryData<string, long>();
        foreach (var file in new[] { LocalStorage.BasicInformationFile, LocalStorage.SaveInfoListFile, LocalStorage.ScriptDataListFile })
        {
            foreach (var length in OversizedLengths)
            {
                data.Add(file, length);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(OversizedFiles))]
    public void AnOversizedAccountFileIsSetAsideAtStartUpWithATipAndDefaults(string file, long length)
    {
        // 70 differs from the default of 0, so the final check can tell a kept file from a
        // replaced one.
        Storage.basicInformation.energyCoin = 70;
        Storage.SaveBasicInformation();
        var path = bench.PathOf(file);
        using (var stream = File.Open(path, FileMode.Create))
        {
            // Sets the length without writing any content, which keeps even the 3 GiB case quick.
            stream.SetLength(length);
        }
        var tips = bench.ListenForCorruptTips();

        // A new component has nothing in memory, so it behaves like the next start of the game.
        var fresh = new GameObject("fresh").AddComponent<LocalStorage>();
        fresh.LoadNecessaryDataThenInit();

        Assert.Equal(new[] { file.TrimStart('/') }, fresh.CorruptFiles);
        Assert.Single(tips);
        Assert.False(File.Exists(path));
        // The full length shows that the file was moved aside whole and not cut down.
        Assert.Equal(length, new FileInfo(path + ".corrupt").Length);
        // Only the oversized file falls back to defaults. If that was one of the other two, the
        // basic information is still read and keeps its 70 coins.
        Assert.Equal(file == LocalStorage.BasicInformationFile ? 0 : 70, fresh.basicInformation.energyCoin);
    }

    [Fact]
    public void AFileJustWithinTheLimitIsStillRead()
    {
        Storage.basicInformation.energyCoin = 12;
        Storage.SaveBasicInformation();

        Storage.LoadBasicInformation();

        Assert.Equal(12, Storage.basicInformation.energyCoin);
        // The counterpart to the oversized cases: an ordinary save has to be below the limit and
        // load without being set aside.
        Assert.True(new FileInfo(bench.PathOf(LocalStorage.BasicInformationFile)).Length < EncryptedSaveText.MaxFileBytes);
        Assert.Empty(Storage.CorruptFiles);
    }

    [Theory]
    [InlineData(LocalStorage.BasicInformationFile)]
    [InlineData(LocalStorage.RecordDataListFile)]
    public void AFolderInPlaceOfAnAccountFileIsSetAsideLikeADamagedFile(string file)
    {
        var path = bench.PathOf(file);
        Directory.CreateDirectory(path);
        // A file inside the folder makes it non-empty, so the test also shows that the folder is
        // moved with its content and not deleted.
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
        var tips = bench.ListenForCorruptTips();

        Storage.LoadNecessaryDataThenInit();

        Assert.Equal(new[] { file.TrimStart('/') }, Storage.CorruptFiles);
        Assert.Single(tips);
        Assert.False(Directory.Exists(path));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".corrupt", "inside.txt")));
        // Once the folder is gone its path must be usable again. Both files are saved because the
        // case may concern either one.
        Storage.SaveBasicInformation();
        Storage.SaveRecordDataList();
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void AFolderInPlaceOfASlotFileIsSetAsideAndGivesADefaultRecord()
    {
        // A count other than 0 in memory shows that the load really replaces the record with a
        // default one.
        Storage.gameProgressRecord.battleWinCount = 6;
        var path = Storage.GetSaveFilePath(2, SaveSlotFiles.GameProgressRecord);
        Directory.CreateDirectory(path);

        Storage.LoadGameProgressRecord(2);

        Assert.Equal(0, Storage.gameProgressRecord.battleWinCount);
        Assert.True(Directory.Exists(path + ".corrupt"));
        Assert.Equal(new[] { SaveSlotFiles.GameProgressRecord }, Storage.CorruptFiles);
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFileWithoutReadPermissionIsSetAsideLikeADamagedFile()
    {
        // Windows has no Unix file modes, and a privileged process can read the file whatever its
        // mode, so the obstacle would have no effect there.
        Skip.If(OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess, "the owner's read permission cannot be taken away here");
        Storage.basicInformation.energyCoin = 5;
        Storage.SaveBasicInformation();
        var path = bench.PathOf(LocalStorage.BasicInformationFile);
        // Without permissions the content cannot be read, but renaming depends on the folder's
        // permissions, so the file can still be set aside.
        File.SetUnixFileMode(path, UnixFileMode.None);
        var tips = bench.ListenForCorruptTips();

        var fresh = new GameObject("fresh").AddComponent<LocalStorage>();
        fresh.LoadNecessaryDataThenInit();

        Assert.Equal(0, fresh.basicInformation.energyCoin);
        Assert.Single(tips);
        Assert.True(File.Exists(path + ".corrupt"));
    }

    [Fact]
    public void EveryEarlierDamagedCopyIsKeptUnderItsOwnNumber()
    {
        var path = bench.PathOf(LocalStorage.SaveInfoListFile);
        var damages = new[] { "first", "second", "third" };
        // Each round damages the file and starts the game once. The first copy takes the name
        // .corrupt; the next ones find it in use and become .corrupt.1 and .corrupt.2, so the
        // oldest damage keeps the plain name.
        foreach (var damage in damages)
        {
            File.WriteAllText(path, damage);
            new GameObject("start").AddComponent<LocalStorage>().LoadNecessaryDataThenInit();
        }

        Assert.Equal("first", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("second", File.ReadAllText(path + ".corrupt.1"));
        Assert.Equal("third", File.ReadAllText(path + ".corrupt.2"));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void ADamagedFileFoundWhileTheGameRunsShowsTheTipEachTime()
    {
        // The start-up is completed before listening begins, so every tip counted below comes from
        // a single load during play.
        Storage.LoadNecessaryDataThenInit();
        var tips = bench.ListenForCorruptTips();

        File.WriteAllText(Storage.GetSaveFilePath(1, SaveSlotFiles.TechnologyDataList), "damaged");
        Storage.LoadTechnologyDataList(1);
        Assert.Single(tips);

        File.WriteAllText(bench.PathOf(LocalStorage.ScriptDataListFile), "damaged");
        Storage.LoadScriptDataList();
        Assert.Equal(2, tips.Count);

        File.WriteAllText(Storage.GetSaveFilePath(1, SaveSlotFiles.TechnologyDataList), "damaged again");
        Storage.LoadTechnologyDataList(1);
        Assert.Equal(3, tips.Count);
        // The list keeps one item per incident, in order, so a file damaged twice appears twice.
        Assert.Equal(new[] { SaveSlotFiles.TechnologyDataList, "scriptDataList.json", SaveSlotFiles.TechnologyDataList }, Storage.CorruptFiles);
    }

    [Fact]
    public void EachStartUpWithADamagedFileShowsTheTipAgain()
    {
        var tips = bench.ListenForCorruptTips();
        // Two files are damaged before each start, yet the count must equal the number of the
        // start, 1 and then 2: one start-up gives one tip however many files it finds.
        foreach (var start in new[] { 1, 2 })
        {
            File.WriteAllText(bench.PathOf(LocalStorage.BasicInformationFile), "damaged");
            File.WriteAllText(bench.PathOf(LocalStorage.AchievementDataListFile), "damaged");
            Storage.LoadNecessaryDataThenInit();
            Assert.Equal(start, tips.Count);
        }
        Assert.IsType<BasicInformation>(Storage.basicInformation);
    }
}
