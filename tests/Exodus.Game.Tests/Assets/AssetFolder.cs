using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Assets;

/// <summary>The repository's committed assets folder, wired into the engine's resource loader.</summary>
internal static class AssetFolder
{
    public static string Root { get; } = Find();

    /// <summary>Points the resource loader at the committed assets (other tests may have moved it).</summary>
    public static void Use()
    {
        if (Resources.RootPath != Root)
        {
            Resources.RootPath = Root;
        }
    }

    /// <summary>The shipped tables through the game's own loader.</summary>
    public static DataConfigTables LoadTables()
    {
        Use();
        var result = DataConfigLoader.Load(path => Resources.Load<TextAsset>(path)?.text);
        Assert.True(result.tables != null, $"The shipped tables do not load: {result.error}");
        return result.tables!;
    }

    public static string FileOf(string resourcePath, string extension) => Path.Combine(Root, resourcePath + extension);

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Exodus.sln")))
            {
                return Path.GetFullPath(Path.Combine(dir.FullName, "assets"));
            }
        }
        throw new DirectoryNotFoundException("No repository root above the test binaries.");
    }
}
