/*
 * Checks the entry that SaveAllData keeps in the save list for each slot: its name, time and
 * endings, and that it stays unchanged when the slot cannot be written. The tests save through the
 * scene's storage and then usually read the list back through a second LocalStorage, so that the
 * file is judged and not the memory of the first.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>Each save records its slot in the save list; a save that cannot be written leaves slot and list alone.</summary>
public sealed class SaveSlotEntryTests : IDisposable
{
    private readonly RunScene scene = new();

    public void Dispose() => scene.Dispose();

    private LocalStorage Storage => scene.Storage;

    /// <summary>
    /// A separate component starts without the entries held by the scene's storage, so what it
    /// returns can only come from the file.
    /// </summary>
    private static SaveInfoList SaveListOnDisk()
    {
        var reader = new GameObject("reader").AddComponent<LocalStorage>();
        reader.LoadSaveInfoList();
        return reader.saveInfoList;
    }

    [Fact]
    public void SavingASlotAgainUpdatesItsEntryInPlace()
    {
        // An entry of another slot, placed first, shows that saving slot 2 twice neither touches
        // its neighbour nor changes the order: the list stays 7, 2.
        Storage.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = 7, saveName = "旧存档" });
        scene.world.SetLocalNow(new DateTime(2026, 3, 4, 5, 6, 0));
        Storage.SaveAllData(2);
        scene.world.game.year = 135;
        scene.world.SetLocalNow(new DateTime(2026, 11, 12, 21, 9, 0));

        Storage.SaveAllData(2);

        var entries = SaveListOnDisk().saveInfoList;
        Assert.Equal(new[] { 7, 2 }, entries.Select(e => e.saveIndex));
        Assert.Equal("旧存档", entries[0].saveName);
        Assert.Equal(("星海同盟，135年", "2026.11.12, 21:09", 1_700_000_000_000L),
            (entries[1].saveName, entries[1].saveTime, entries[1].startGameTime));
        Assert.Equal(new[] { EndingType.faith }, entries[1].achievedEndings);
        // In memory the entry and the run share one endings list. Replacing either list with a
        // copy would cut later endings off from the entry.
        Assert.Same(scene.world.storage.achievedEndings, Storage.saveInfoList.GetSaveInfo(2)!.achievedEndings);
    }

    [Fact]
    public void TheSaveTimeIsWrittenTheSameInAnyCulture()
    {
        scene.world.SetLocalNow(new DateTime(2026, 3, 4, 5, 6, 0));
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A culture whose time separator is not the colon, as some have.
            var dotted = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // In a .NET format string an unescaped colon stands for the culture's time separator,
            // so a culture-dependent save would give 05.06 here instead of 05:06.
            dotted.DateTimeFormat.TimeSeparator = ".";
            CultureInfo.CurrentCulture = dotted;
            Storage.SaveAllData(1);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("2026.03.04, 05:06", Storage.saveInfoList.GetSaveInfo(1)!.saveTime);
    }

    [Fact]
    public void AnEndingReachedAfterASaveReachesTheEntryOnDisk()
    {
        // The entry holds the run's own endings list, so the ending is in it the moment the run records it.
        Storage.SaveAllData(2);

        // No save follows this call, so recording the ending must itself write the save list to
        // disk.
        scene.world.storage.AchieveEnding(EndingType.runAway);

        Assert.Equal(new[] { EndingType.faith, EndingType.runAway }, SaveListOnDisk().GetSaveInfo(2)!.achievedEndings);
    }

    [Fact]
    public void ASlotThatCannotBeWrittenKeepsItsEntryAndTellsThePlayer()
    {
        Storage.SaveAllData(2);
        var before = JsonUtility.ToJson(SaveListOnDisk());
        // A plain file takes the place of the slot's folder, so the folder cannot be created and
        // the save has to fail.
        Directory.Delete(Path.Combine(Application.persistentDataPath, "2"), recursive: true);
        File.WriteAllText(Path.Combine(Application.persistentDataPath, "2"), "in the way");
        scene.world.game.year = 500;
        using var log = new LogRecorder();

        Storage.SaveAllData(2);

        Assert.Contains(log.Messages(LogType.Log), m => m.Contains(LocalStorage.SaveFailedTip));
        Assert.Equal(before, JsonUtility.ToJson(SaveListOnDisk()));
        // The year is 500 by now, so a name still showing 120 proves that the entry in memory was
        // not updated before the write failed.
        Assert.Equal("星海同盟，120年", Storage.saveInfoList.GetSaveInfo(2)!.saveName);
    }
}
