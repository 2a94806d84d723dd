using System.Globalization;

namespace Exodus.Game.Saves;

/// <summary>Moves a damaged save out of the way under the first free name of "name.corrupt", "name.corrupt.1",
/// "name.corrupt.2"..., so every earlier damaged copy is kept for whoever wants to look at it.</summary>
public static class CorruptCopy
{
    public const string Suffix = ".corrupt";

    /// <summary>Moves the file (or whatever stands in its place) aside and returns where it went.</summary>
    public static string SetAside(string path)
    {
        var target = FreeName(path);
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
        }
        else
        {
            File.Move(path, target);
        }
        return target;
    }

    private static string FreeName(string path)
    {
        var first = path + Suffix;
        var candidate = first;
        for (int number = 1; EncryptedSaveText.IsPresent(candidate); number++)
        {
            candidate = first + "." + number.ToString(CultureInfo.InvariantCulture);
        }
        return candidate;
    }
}
