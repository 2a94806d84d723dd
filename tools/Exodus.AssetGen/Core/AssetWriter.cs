/*
 * Turns a list of entries into files below one root folder and, on request, deletes what the list
 * no longer covers. WriteAll resolves the target paths first, so an entry that leads outside the
 * root throws before anything is written. It then renders and writes in parallel, and prunes last.
 */
namespace Exodus.AssetGen.Core;

/// <summary>Renders the entries in parallel (each has its own seed, so order does not matter) and writes them.</summary>
public sealed class AssetWriter
{
    /// <summary>The folders the generator owns; any file in them that it did not make is stale.</summary>
    private static readonly string[] OwnedFolders = { "Images", "Audio" };

    private readonly string root;

    public AssetWriter(string assetsFolder) => root = Path.GetFullPath(assetsFolder);

    public (int Files, long Bytes, int Removed) WriteAll(IReadOnlyList<AssetEntry> entries, bool prune)
    {
        long bytes = 0;
        var produced = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            produced.Add(FileFor(entry));
        }
        Parallel.ForEach(entries, entry =>
        {
            var data = entry.Render();
            var file = FileFor(entry);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, data);
            // Workers share this total, so a plain += could lose updates.
            Interlocked.Add(ref bytes, data.Length);
        });
        // The set covers just the given entries, so pruning with a filtered list deletes the owned
        // files that were left out.
        int removed = prune ? RemoveStale(produced) : 0;
        return (entries.Count, bytes, removed);
    }

    private string FileFor(AssetEntry entry)
    {
        var file = Path.GetFullPath(Path.Combine(root, entry.Path + entry.Extension));
        // The added separator keeps a sibling folder such as assets2 from passing as part of
        // assets.
        if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"Asset path '{entry.Path}' leaves the assets folder.");
        }
        return file;
    }

    private int RemoveStale(HashSet<string> produced)
    {
        int removed = 0;
        foreach (var folder in OwnedFolders.Select(f => Path.Combine(root, f)).Where(Directory.Exists))
        {
            // ToList ends the directory walk before the first deletion changes it.
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(f => !produced.Contains(f)).ToList())
            {
                File.Delete(file);
                removed++;
            }
        }
        return removed;
    }
}
