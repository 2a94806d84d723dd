namespace Exodus.Game.Tests.Fixtures;

/// <summary>Finds the fixture folders in the source tree, so fixtures need no copying into the build output.</summary>
public static class FixtureFolders
{
    /// <summary>An assets folder with a tiny valid set of the thirteen tables and a few item pictures.</summary>
    public static string TinyTables => Path.Combine(Root, "TinyTables");

    private static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "tests", "Exodus.Game.Tests", "Fixtures");
                if (Directory.Exists(candidate))
                {
                    return candidate;
                }
            }
            throw new DirectoryNotFoundException("The test fixtures folder was not found above " + AppContext.BaseDirectory);
        }
    }
}
