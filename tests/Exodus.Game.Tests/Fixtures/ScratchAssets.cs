namespace Exodus.Game.Tests.Fixtures;

/// <summary>A throw-away copy of the tiny tables that a test may break; deleted on dispose.</summary>
public sealed class ScratchAssets : IDisposable
{
    public ScratchAssets()
    {
        folder = Path.Combine(Path.GetTempPath(), "exodus-tables-" + Guid.NewGuid().ToString("N"));
        var tables = Path.Combine(FixtureFolders.TinyTables, "DataConfig");
        Directory.CreateDirectory(Path.Combine(folder, "DataConfig"));
        foreach (var file in Directory.GetFiles(tables, "*.json"))
        {
            File.Copy(file, Path.Combine(folder, "DataConfig", Path.GetFileName(file)));
        }
    }

    public string folder { get; }

    /// <summary>The file of a table given by its resource path ("DataConfig/…_list").</summary>
    public string FileOf(string table) => Path.Combine(folder, table + ".json");

    /// <summary>Replaces the one occurrence of a text in a table's file.</summary>
    public void Replace(string table, string find, string replacement)
    {
        string text = File.ReadAllText(FileOf(table));
        int at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0 && text.IndexOf(find, at + 1, StringComparison.Ordinal) < 0, $"'{find}' must occur once in {table}");
        File.WriteAllText(FileOf(table), text[..at] + replacement + text[(at + find.Length)..]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
