using Exodus.Game.Core.Config;
using Exodus.Game.Core.Config.Checks;

namespace Exodus.Game.Tests.Core.Config.Checks;

/// <summary>The tables shipped in the repository's assets folder, read from disk as the game reads them.</summary>
internal static class ShippedContent
{
    private static readonly Lazy<string> AssetsFolder = new(FindAssetsFolder);

    /// <summary>A table's text by its resource path ("DataConfig/…_list"), or null when the file is missing.</summary>
    public static string? ReadTable(string resourcePath)
    {
        string file = Path.Combine(AssetsFolder.Value, resourcePath + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>A fresh copy of every table through the game's loader, with the raw texts; tests may change it.</summary>
    public static ContentSet Load()
    {
        var texts = DataConfigLoader.TablePaths.ToDictionary(path => path, path => ReadTable(path) ?? "");
        var result = DataConfigLoader.Load(path => texts[path] == "" ? null : texts[path]);
        Assert.True(result.isSuccess, result.error?.ToString());
        return new ContentSet(result.tables!, texts);
    }

    private static string FindAssetsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "DataConfig")))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("assets/DataConfig not found above " + AppContext.BaseDirectory);
    }
}
