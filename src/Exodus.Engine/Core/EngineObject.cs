namespace Exodus.Engine;

/// <summary>Base of everything that lives in the scene tree: game objects and their components.</summary>
public abstract class EngineObject
{
    private bool destroyFlag;

    /// <summary>Set once, when the object is destroyed or queued for destruction; never cleared.</summary>
    internal bool destroyRequested
    {
        get => destroyFlag;
        set
        {
            destroyFlag = value;
            SceneChanges.BumpStructure();
            OnDestroyRequested();
        }
    }

    /// <summary>True once the object has been destroyed (or its destruction is pending this frame).</summary>
    public bool IsDestroyed => destroyRequested;

    public abstract string name { get; set; }

    /// <summary>Destroys an object or component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj == null || obj.destroyRequested)
        {
            return;
        }
        EngineLoop.QueueDestroy(obj);
    }

    /// <summary>Destroys an object or component immediately.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null || obj.destroyRequested)
        {
            return;
        }
        obj.destroyRequested = true;
        obj.DestroyNow();
    }

    internal abstract void DestroyNow();

    /// <summary>Hook for game objects, whose activity in the hierarchy ends with the request.</summary>
    internal virtual void OnDestroyRequested()
    {
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        obj.transform.root.gameObject.surviveSceneLoad = true;
    }

    /// <summary>Builds a fresh copy of a template under the parent.</summary>
    public static GameObject Instantiate(Prefab prefab, Transform? parent = null)
    {
        return prefab.Build(parent);
    }

    /// <summary>Builds a fresh copy of a template under the parent and returns the component of type T on its root.</summary>
    public static T Instantiate<T>(Prefab prefab, Transform? parent = null) where T : Component
    {
        var go = prefab.Build(parent);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"Template '{prefab.Name}' has no {typeof(T).Name} on its root.");
    }

    /// <summary>Every live component of the type in the loaded scenes, active objects only, in hierarchy order.</summary>
    public static T[] FindObjectsOfType<T>() where T : Component =>
        EngineLoop.Roots.ToArray().SelectMany(root => root.GetComponentsInChildren<T>(false)).ToArray();

    /// <summary>First live component of the type in the loaded scenes, active objects only.</summary>
    public static T? FindObjectOfType<T>() where T : Component
    {
        foreach (var root in EngineLoop.Roots.ToArray())
        {
            var found = root.GetComponentInChildren<T>(false);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public override string ToString() => name;
}
