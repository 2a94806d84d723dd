/*
 * Runs the generator from the command line: it reads the options, settles the assets folder, loads
 * the table names, builds the list of entries and has AssetWriter write them. Each stage needs the
 * result of the one before, and the tables are read before anything is written, so unreadable
 * tables end the run with the assets untouched.
 */
using System.Diagnostics;
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen;

/// <summary>Draws every picture and synthesises every sound the game loads into assets/.
/// Usage: Exodus.AssetGen [--assets DIR] [--only PATH-PREFIX]</summary>
public static class Program
{
    /// <summary>
    /// Returns 0 when the files are written, 1 when the tables cannot be read and 2 for a bad
    /// argument or when no assets folder is found.
    /// </summary>
    public static int Main(string[] args)
    {
        string? assets = null;
        string? only = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard needs a following value, so a trailing --assets falls to the default
                // case and is reported as unknown. The ++i consumes the value; if an option is
                // repeated, the last one wins.
                case "--assets" when i + 1 < args.Length:
                    assets = args[++i];
                    break;
                case "--only" when i + 1 < args.Length:
                    only = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: Exodus.AssetGen [--assets DIR] [--only PATH-PREFIX]");
                    return 2;
            }
        }
        assets ??= FindAssetsFolder();
        if (assets == null)
        {
            Console.Error.WriteLine("No assets folder found: run inside the repository or pass --assets DIR.");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        TableNames tables;
        try
        {
            tables = TableNames.Read(Path.Combine(assets, "DataConfig"));
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or InvalidDataException or IOException)
        {
            Console.Error.WriteLine($"The tables in {Path.Combine(assets, "DataConfig")} cannot be read: {ex.Message}");
            return 1;
        }
        var entries = Manifest.Build(tables, only);
        // A list narrowed by --only leaves out valid files, which would then look stale, so
        // pruning is requested only for a full run.
        var written = new AssetWriter(assets).WriteAll(entries, prune: only == null);
        clock.Stop();

        Console.WriteLine($"Tables read: {(tables.TablesRead.Count == 0 ? "none" : string.Join(", ", tables.TablesRead))}");
        Console.WriteLine($"Wrote {written.Files} files, {written.Bytes / (1024.0 * 1024.0):F1} MiB, removed {written.Removed} stale, "
            + $"in {clock.Elapsed.TotalSeconds:F1} s.");
        return 0;
    }

    /// <summary>The repository's assets folder: the nearest folder upwards that holds Exodus.sln.</summary>
    private static string? FindAssetsFolder()
    {
        // Starts with the current folder itself; Parent is null above the root, which ends the
        // search and makes Main return 2.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Exodus.sln")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }
        return null;
    }
}
