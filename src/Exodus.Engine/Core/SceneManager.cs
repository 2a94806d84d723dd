namespace Exodus.Engine;

/// <summary>The loaded scene's name.</summary>
public readonly record struct Scene(string name);

/// <summary>Scenes are C# builders registered by name. Loading one destroys the current scene's objects
/// (all but those kept across loads) at the end of the frame and builds the new scene on the next frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new();
    private static string? pendingLoad;
    private static string? toBuild;
    private static string activeName = string.Empty;

    /// <summary>Raised after a scene has been built.</summary>
    public static event Action<Scene>? sceneLoaded;

    public static void RegisterScene(string name, Action build) => builders[name] = build;

    public static Scene GetActiveScene() => new(activeName);

    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Debug.LogError($"Scene '{name}' is not registered.");
            return;
        }
        pendingLoad = name;
    }

    /// <summary>Builds a scene at once, without unloading anything; hosts use it for the first scene.</summary>
    public static void BuildNow(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Debug.LogError($"Scene '{name}' is not registered.");
            return;
        }
        activeName = name;
        build();
        Canvas.FitAllToScreen();
        sceneLoaded?.Invoke(new Scene(name));
    }

    internal static void UnloadIfPending()
    {
        if (pendingLoad == null)
        {
            return;
        }
        foreach (var root in EngineLoop.Roots.ToArray())
        {
            if (!root.surviveSceneLoad)
            {
                EngineObject.Destroy(root);
            }
        }
        EngineLoop.FlushDestroys();
        toBuild = pendingLoad;
        pendingLoad = null;
    }

    internal static void BuildPendingScene()
    {
        if (toBuild == null)
        {
            return;
        }
        var name = toBuild;
        toBuild = null;
        BuildNow(name);
    }

    internal static void Reset()
    {
        builders.Clear();
        pendingLoad = null;
        toBuild = null;
        activeName = string.Empty;
        sceneLoaded = null;
    }
}
