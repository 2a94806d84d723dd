namespace Exodus.Engine;

/// <summary>Moves a file that could not be read out of the way, so the player's data is never lost to a fresh
/// start: the first free name of "name.bak", "name.bak.1", "name.bak.2"..., never over an earlier copy.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file (or a folder standing in its place) aside and returns the name it is kept under.</summary>
    public static string SetAside(string path)
    {
        for (int number = 0; ; number++)
        {
            var kept = number == 0 ? path + ".bak" : $"{path}.bak.{number}";
            if (File.Exists(kept) || Directory.Exists(kept))
            {
                continue;
            }
            if (Directory.Exists(path))
            {
                Directory.Move(path, kept);
            }
            else
            {
                File.Move(path, kept, overwrite: false);
            }
            return Path.GetFileName(kept);
        }
    }
}
