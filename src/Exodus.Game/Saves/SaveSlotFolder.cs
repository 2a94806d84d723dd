using System.Globalization;
using System.Text.RegularExpressions;

namespace Exodus.Game.Saves;

/// <summary>A save slot's folder (named by the slot number in the data folder), replaced as a whole. A save writes
/// its files into a fresh folder beside the slot, renames it ".N.ready" once complete, and only then swaps it
/// with the slot's folder, so a kill at any moment leaves the old save, or a complete new one that
/// <see cref="Recover"/> puts in place; never a mix of the two.</summary>
public sealed partial class SaveSlotFolder
{
    private const string WritingMark = ".writing-";

    private readonly string dataFolder;
    private readonly string name;

    public SaveSlotFolder(string dataFolder, int saveIndex)
    {
        this.dataFolder = dataFolder;
        name = saveIndex.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slot's own folder, where its files are read.</summary>
    public string FolderPath => Path.Combine(dataFolder, name);

    private string ReadyPath => Path.Combine(dataFolder, "." + name + ".ready");

    private string OldPath => Path.Combine(dataFolder, "." + name + ".old");

    /// <summary>Makes the fresh folder a new save is written into.</summary>
    public string BeginWrite()
    {
        Recover();
        var fresh = Path.Combine(dataFolder, "." + name + WritingMark + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(fresh);
        return fresh;
    }

    /// <summary>Puts a completely written fresh folder in the slot's place.</summary>
    public void Commit(string fresh)
    {
        Directory.Move(fresh, ReadyPath);
        PutReadyInPlace();
    }

    /// <summary>Finishes or drops what an interrupted save left: half-written folders go, a complete one takes the
    /// slot's place, and stale temporary files in the slot's folder are removed.</summary>
    public void Recover()
    {
        if (Directory.Exists(dataFolder))
        {
            foreach (var writing in Directory.EnumerateDirectories(dataFolder, "." + name + WritingMark + "*"))
            {
                Directory.Delete(writing, recursive: true);
            }
        }
        if (Directory.Exists(ReadyPath))
        {
            PutReadyInPlace();
        }
        else if (Directory.Exists(FolderPath))
        {
            DeleteIfPresent(OldPath);
        }
        StaleTemporaryFiles.Remove(FolderPath, _ => true);
    }

    /// <summary>Recovers every slot of the data folder, for the start-up.</summary>
    public static void RecoverAll(string dataFolder)
    {
        if (!Directory.Exists(dataFolder))
        {
            return;
        }
        var slots = Directory.EnumerateDirectories(dataFolder)
            .Select(folder => SlotFolderName().Match(Path.GetFileName(folder)))
            .Select(match => match.Success && int.TryParse(match.Groups["slot"].Value, CultureInfo.InvariantCulture, out int slot)
                ? slot : (int?)null)
            .OfType<int>()
            .Distinct()
            .ToList();
        foreach (var slot in slots)
        {
            new SaveSlotFolder(dataFolder, slot).Recover();
        }
    }

    // Between the two moves the slot has no folder of its own name: the complete new one is ".N.ready", the old
    // one ".N.old", and either way the next recovery finishes the swap.
    private void PutReadyInPlace()
    {
        if (Directory.Exists(FolderPath))
        {
            DeleteIfPresent(OldPath);
            Directory.Move(FolderPath, OldPath);
        }
        Directory.Move(ReadyPath, FolderPath);
        DeleteIfPresent(OldPath);
    }

    private static void DeleteIfPresent(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"^(?:(?<slot>-?\d+)|\.(?<slot>-?\d+)\.(?:ready|old|writing-[0-9a-f]{32}))$")]
    private static partial Regex SlotFolderName();
}
