using System.Text.Json;
using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>Service ids, keys and the save cipher key: read from assets/settings.json, where a settings.json in
/// the data folder may override single values. Keys stay out of the code.</summary>
public static class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>A settings file holds a few lines; a larger one is not ours and is set aside unread.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static Dictionary<string, string>? shipped;

    /// <summary>The value of a setting; the data folder's override wins when it is present and valid.</summary>
    public static string? Get(string key, Func<string, bool>? isValid = null)
    {
        var local = ReadFile(Path.Combine(Application.persistentDataPath, FileName));
        if (local.TryGetValue(key, out var overridden))
        {
            if (isValid == null || isValid(overridden))
            {
                return overridden;
            }
            Debug.LogWarning($"The setting '{key}' in the data folder is not valid; the shipped value is used.");
        }
        shipped ??= ReadShipped();
        return shipped.TryGetValue(key, out var value) ? value : null;
    }

    private static Dictionary<string, string> ReadShipped()
    {
        var asset = Resources.Load<TextAsset>("settings");
        return asset == null ? new Dictionary<string, string>() : Parse(asset.text, "assets/settings.json");
    }

    // A damaged override (not JSON of names and texts, too large, a folder, unreadable) is set aside once, so every
    // later read falls back to the shipped values without reading it again.
    private static Dictionary<string, string> ReadFile(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return new Dictionary<string, string>();
        }
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(ReadWithinLimit(path)) ?? new Dictionary<string, string>();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SetAside(path, ex.Message);
            return new Dictionary<string, string>();
        }
    }

    private static string ReadWithinLimit(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException("a folder stands in place of the file");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxFileBytes)
        {
            throw new IOException($"{stream.Length} bytes, more than the {MaxFileBytes} a settings file may hold");
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static void SetAside(string path, string reason)
    {
        try
        {
            string kept = DamagedFile.SetAside(path);
            Debug.LogWarning($"The settings file {path} could not be read; the shipped values are used and it is kept as {kept}: {reason}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The settings file {path} could not be read nor set aside ({ex.Message}); the shipped values are used: {reason}");
        }
    }

    private static Dictionary<string, string> Parse(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? new Dictionary<string, string>();
        }
        catch (JsonException ex)
        {
            Debug.LogError($"The settings file {source} could not be read: {ex.Message}");
            return new Dictionary<string, string>();
        }
    }
}
