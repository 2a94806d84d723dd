using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A throw-away resources root holding tables and the game's settings (the save cipher key among them), so
/// the game's own loading reads exactly these files and a test may break them. The previous root comes back and the
/// folder is deleted on dispose.</summary>
public sealed class ScratchAssets : IDisposable
{
    private readonly string previousRoot = Resources.RootPath;

    /// <summary>A copy of the tiny fixture tables.</summary>
    public ScratchAssets() : this(CopyTinyTables)
    {
    }

    public ScratchAssets(TestTables tables) : this(tables.WriteTo)
    {
    }

    private ScratchAssets(Action<string> writeTables)
    {
        Folder = Path.Combine(Path.GetTempPath(), "exodus-assets-" + Guid.NewGuid().ToString("N"));
        writeTables(Folder);
        File.Copy(Path.Combine(previousRoot, GameSettings.FileName), Path.Combine(Folder, GameSettings.FileName));
        Resources.RootPath = Folder;
    }

    public string Folder { get; }

    /// <summary>The file of a table given by its resource path ("DataConfig/…_list").</summary>
    public string FileOf(string table) => Path.Combine(Folder, table + ".json");

    /// <summary>Replaces the one occurrence of a text in a table's file.</summary>
    public void Replace(string table, string find, string replacement)
    {
        string text = File.ReadAllText(FileOf(table));
        int at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0 && text.IndexOf(find, at + 1, StringComparison.Ordinal) < 0, $"'{find}' must occur once in {table}");
        File.WriteAllText(FileOf(table), text[..at] + replacement + text[(at + find.Length)..]);
    }

    public void Dispose()
    {
        Resources.RootPath = previousRoot;
        Directory.Delete(Folder, recursive: true);
    }

    private static void CopyTinyTables(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "DataConfig"));
        foreach (var file in Directory.GetFiles(Path.Combine(FixtureFolders.TinyTables, "DataConfig"), "*.json"))
        {
            File.Copy(file, Path.Combine(folder, "DataConfig", Path.GetFileName(file)));
        }
    }
}
