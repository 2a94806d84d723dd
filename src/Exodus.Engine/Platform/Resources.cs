/*
 * Finds asset files under one root folder and turns them into text, sound or picture objects. Load
 * answers from the cache when it can; otherwise LoadUncached asks ExtensionsFor which endings suit
 * the type, ResolveFile finds the file, and the bytes become the requested object. Exists shares
 * that file lookup but neither reads nor fills the cache. Replacing RootPath empties the cache, so
 * objects loaded before and after the change are separate instances.
 */
namespace Exodus.Engine;

/// <summary>Loads assets by path without extension ("Images/WarShip/标准战舰") from the assets folder.
/// Each asset is read once and cached; a missing or unreadable asset gives null and one log line.</summary>
public static class Resources
{
    /// <summary>
    /// The type is part of the key because one picture path can be loaded both as a Sprite and as a
    /// Texture. A null value records a failed load.
    /// </summary>
    private static readonly Dictionary<(Type, string), object?> cache = new();
    private static string? root;

    /// <summary>
    /// Order is priority: with both "ship.png" and "ship.jpg" present, the PNG is used.
    /// </summary>
    private static readonly string[] PictureExtensions = { ".png", ".jpg" };
    private static readonly string[] TextExtensions = { ".json", ".txt" };
    private static readonly string[] SoundExtensions = { ".ogg", ".wav" };

    /// <summary>The assets folder: set by the host, else "assets" beside the program or in a folder above it.</summary>
    public static string RootPath
    {
        get => root ??= FindAssetsFolder();
        set
        {
            root = Path.GetFullPath(value);
            // Keys hold relative paths, which may name different files under the new root.
            cache.Clear();
        }
    }

    public static T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        // A hit may hold null, so a failed load is neither retried nor logged again until the
        // cache is cleared.
        if (cache.TryGetValue(key, out var cached))
        {
            return (T?)cached;
        }
        var loaded = LoadUncached<T>(path);
        if (loaded == null)
        {
            Debug.LogWarning($"Resource not found: {typeof(T).Name} '{path}'");
        }
        cache[key] = loaded;
        return (T?)loaded;
    }

    /// <summary>True when an asset file exists for the path (any of the type's extensions).</summary>
    public static bool Exists<T>(string path) where T : class => ResolveFile(path, ExtensionsFor(typeof(T))) != null;

    private static object? LoadUncached<T>(string path)
    {
        var file = ResolveFile(path, ExtensionsFor(typeof(T)));
        if (file == null)
        {
            return null;
        }
        try
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (typeof(T) == typeof(TextAsset))
            {
                return new TextAsset(name, File.ReadAllText(file));
            }
            if (typeof(T) == typeof(AudioClip))
            {
                return new AudioClip(name, File.ReadAllBytes(file), Path.GetExtension(file).ToLowerInvariant());
            }
            // Only Texture and Sprite get this far, since ExtensionsFor throws for any other type.
            var texture = Texture.FromEncoded(name, File.ReadAllBytes(file));
            if (texture == null)
            {
                return null;
            }
            return typeof(T) == typeof(Texture) ? texture : Sprite.FromTexture(texture);
        }
        catch (IOException ex)
        {
            Debug.LogWarning($"Resource '{path}' could not be read: {ex.Message}");
            return null;
        }
    }

    private static string[] ExtensionsFor(Type type)
    {
        if (type == typeof(TextAsset))
        {
            return TextExtensions;
        }
        if (type == typeof(AudioClip))
        {
            return SoundExtensions;
        }
        if (type == typeof(Sprite) || type == typeof(Texture))
        {
            return PictureExtensions;
        }
        throw new NotSupportedException($"Resources cannot load {type.Name}.");
    }

    /// <summary>Maps a resource path to a file inside the assets folder; paths that would leave it are refused.</summary>
    private static string? ResolveFile(string path, string[] extensions)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Split('/', '\\').Any(part => part == ".."))
        {
            return null;
        }
        var basePath = Path.GetFullPath(Path.Combine(RootPath, path));
        // The added separator keeps a sibling such as "assets2" from passing as a path inside
        // "assets".
        if (!basePath.StartsWith(RootPath + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return null;
        }
        foreach (var extension in extensions)
        {
            // The ending is appended, not swapped, so "ship.v2" looks for "ship.v2.png".
            var candidate = basePath + extension;
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    private static string FindAssetsFolder()
    {
        // Climbs from the program's folder to the drive root; the nearest "assets" folder wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return Path.GetFullPath(candidate);
            }
        }
        // This folder does not exist at this point, so lookups give null instead of throwing.
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    /// <summary>
    /// Objects already handed out stay usable; the next Load builds a new instance.
    /// </summary>
    public static void UnloadAll() => cache.Clear();
}
