using System.Text.RegularExpressions;

namespace Exodus.Game.Saves;

/// <summary>The temporary files an atomic write leaves when it is killed before its rename
/// (".name.&lt;32 hex digits&gt;.tmp" beside the file it was to replace). Nothing else ever removes them.</summary>
public static partial class StaleTemporaryFiles
{
    /// <summary>Deletes the stale temporary files in the folder whose target file name passes the filter.</summary>
    public static void Remove(string folder, Func<string, bool> ofFile)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }
        foreach (var file in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            var match = TemporaryName().Match(Path.GetFileName(file));
            if (match.Success && ofFile(match.Groups[1].Value))
            {
                File.Delete(file);
            }
        }
    }

    [GeneratedRegex(@"^\.(.+)\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex TemporaryName();
}
