using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Exodus.Engine;

namespace Exodus.Game.Services.Platform;

/// <summary>The stand-in's small JSON files: written whole through a temporary file; one that is missing or cannot be
/// read gives the empty value, so a damaged file never stops the game.</summary>
public static class PlatformFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static T Read<T>(string path, Func<T> empty)
    {
        if (!File.Exists(path))
        {
            return empty();
        }
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? empty();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The platform file {Path.GetFileName(path)} could not be read and is treated as empty: {ex.GetType().Name}");
            return empty();
        }
    }

    public static void Write<T>(string path, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllText(path, JsonSerializer.Serialize(value, Options));
    }
}
