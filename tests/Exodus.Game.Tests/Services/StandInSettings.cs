using System.Text.Json;
using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.Tests.Services;

/// <summary>Chooses how the stand-ins answer by writing the data folder's settings override, as a player would.</summary>
public static class StandInSettings
{
    public static void Use(params (string key, string value)[] values)
    {
        var path = Path.Combine(Application.persistentDataPath, GameSettings.FileName);
        var all = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))! : new();
        foreach (var (key, value) in values)
        {
            all[key] = value;
        }
        File.WriteAllText(path, JsonSerializer.Serialize(all));
    }

    /// <summary>Every value of the shipped settings: none of them may reach the log.</summary>
    public static IEnumerable<string> ShippedValues(params string[] keys) => keys.Select(key => GameSettings.Get(key)!);
}
