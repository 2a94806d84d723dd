using System.Globalization;
using System.Text.Json;

namespace Exodus.Engine;

/// <summary>The persistent key-value store of ints, floats and strings, kept as one JSON file in the data
/// folder. Changes are written at the end of the frame they happen in, and on Save.</summary>
public static class PlayerPrefs
{
    public const string FileName = "playerprefs.json";

    /// <summary>Real stores hold a few hundred bytes; a larger file is not one of ours and is set aside unread,
    /// so it can never exhaust memory at start-up.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static Dictionary<string, Entry>? values;
    private static bool dirty;
    private static bool saveFailureLogged;

    static PlayerPrefs() => EngineLoop.OnReset(Reset);

    /// <summary>Raised with the first failed write of a run of failures (a write that goes through ends the run), so the
    /// game can tell the player once rather than every frame.</summary>
    public static event Action? saveFailed;

    /// <summary>One stored value with its kind ("int", "float" or "string"), kept as invariant text.</summary>
    public sealed record Entry(string type, string value);

    private static Dictionary<string, Entry> Values => values ??= Load();

    private static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) => dirty |= Values.Remove(key);

    public static void DeleteAll()
    {
        dirty |= Values.Count > 0;
        Values.Clear();
    }

    public static void SetInt(string key, int value) => Put(key, "int", value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Put(key, "float", value.ToString("R", CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Put(key, "string", value);

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, "int", out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, "float", out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, "string", out var text) ? text : defaultValue;

    /// <summary>Writes the store now if anything changed. A failed write never stops the frame: it is logged once
    /// and the next save tries again.</summary>
    public static void Save()
    {
        if (!dirty || values == null)
        {
            return;
        }
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(values, Indented));
            dirty = false;
            saveFailureLogged = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!saveFailureLogged)
            {
                Debug.LogWarning($"The settings store could not be written and is tried again at the next save: {ex.Message}");
                saveFailureLogged = true;
                saveFailed?.Invoke();
            }
        }
    }

    private static void Put(string key, string type, string text)
    {
        var entry = new Entry(type, text);
        if (Values.TryGetValue(key, out var stored) && stored == entry)
        {
            return;
        }
        Values[key] = entry;
        dirty = true;
    }

    private static bool TryGet(string key, string type, out string text)
    {
        text = string.Empty;
        if (!Values.TryGetValue(key, out var entry) || entry.type != type)
        {
            return false;
        }
        text = entry.value;
        return true;
    }

    private static Dictionary<string, Entry> Load()
    {
        var path = FilePath;
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return new Dictionary<string, Entry>();
        }
        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<string, Entry>>(ReadWithinLimit(path));
            if (loaded != null && loaded.Values.All(e => e is { type: not null, value: not null }))
            {
                return loaded;
            }
            throw new JsonException("entries without a kind or a value");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            KeepAside(path, ex.Message);
            return new Dictionary<string, Entry>();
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
            throw new IOException($"{stream.Length} bytes, more than the {MaxFileBytes} a store may hold");
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static void KeepAside(string path, string reason)
    {
        try
        {
            var kept = DamagedFile.SetAside(path);
            Debug.LogWarning($"The settings store could not be read and starts empty; the old file is kept as {kept}: {reason}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The settings store could not be read and starts empty; the old file could not be kept aside ({ex.Message}): {reason}");
        }
    }

    private static void Reset()
    {
        values = null;
        dirty = false;
        saveFailureLogged = false;
        saveFailed = null;
    }
}
