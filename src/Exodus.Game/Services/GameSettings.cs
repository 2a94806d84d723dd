using System.Text.Json;
using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>Service ids, keys and the save cipher key: read from assets/settings.json, where a settings.json in
/// the data folder may override single values. Keys stay out of the code.</summary>
public static class GameSettings
{
    public const string FileName = "settings.json";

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

    private static Dictionary<string, string> ReadFile(string path) =>
        File.Exists(path) ? Parse(File.ReadAllText(path), path) : new Dictionary<string, string>();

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
