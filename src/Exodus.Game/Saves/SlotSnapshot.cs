using Exodus.Game.Saves.Profile;

namespace Exodus.Game.Saves;

/// <summary>A save of the run taken on the main thread: copies of the slot's eight records and the save-list entry, so a
/// worker can write the files while the run plays on.</summary>
public sealed class SlotSnapshot
{
    private readonly object[] records;

    private SlotSnapshot(SaveSlotFolder slot, object[] records, SaveInfo entry, int countedYears)
    {
        this.slot = slot;
        this.records = records;
        this.entry = entry;
        this.countedYears = countedYears;
    }

    public SaveSlotFolder slot { get; }

    /// <summary>The values the slot's save-list entry takes once the files are in place.</summary>
    public SaveInfo entry { get; }

    /// <summary>The years the autosave counter had counted when the save was asked for; a failed save gives them back.</summary>
    public int countedYears { get; }

    /// <summary>Copies the run records the storage holds now.</summary>
    public static SlotSnapshot Capture(LocalStorage storage, SaveSlotFolder slot, SaveInfo entry, int countedYears)
    {
        // The key comes from the settings, which only the main thread reads.
        _ = AesEncryption.Key;
        var records = new object[SaveSlotFiles.All.Count];
        for (int i = 0; i < records.Length; i++)
        {
            SaveSlotFile file = SaveSlotFiles.All[i];
            records[i] = RecordCopy.Of(file.Type, file.Get(storage) ?? Activator.CreateInstance(file.Type)!);
        }
        return new SlotSnapshot(slot, records, entry, countedYears);
    }

    /// <summary>Writes the eight files into a fresh folder beside the slot and returns it; the slot itself is untouched
    /// until the folder is committed. Runs on a worker.</summary>
    public string WriteFresh()
    {
        string fresh = slot.BeginWrite();
        for (int i = 0; i < records.Length; i++)
        {
            EncryptedSaveText.Write(Path.Combine(fresh, SaveSlotFiles.All[i].Name), records[i]);
        }
        return fresh;
    }
}
