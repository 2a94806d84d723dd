/*
 * Holds an object's components and keeps its cached activity in step with its parents. SetActive
 * and destroy requests go through RefreshActiveInHierarchy, which recomputes the flag down the
 * subtree; a walk over the same subtree then lets the behaviours run their callbacks. The flag has
 * to be refreshed before that walk, because behaviours read it while they wake. Destruction has
 * two stages: the request makes the object inactive, and DestroyNow then takes apart children,
 * components and the links to parent and loop.
 */
namespace Exodus.Engine;

/// <summary>A named node of the scene tree holding components; always has a Transform (a RectTransform for UI).</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string objectName;
    private bool active = true;
    // Read by every walk and every frame's behaviours, so kept rather than climbed: active, not destroyed,
    // and so are all the parents. Whatever changes one of those refreshes it over the subtree.
    private bool hierarchyActive = true;
    internal bool surviveSceneLoad;

    public GameObject(string name = "GameObject", params Type[] componentTypes)
    {
        objectName = name;
        // The kind of transform is settled here for good: the property has no setter and
        // AddComponent refuses transform types. A RectTransform at whatever position in the list
        // is enough.
        bool ui = componentTypes.Contains(typeof(RectTransform));
        transform = ui ? new RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        EngineLoop.RegisterRoot(this);
        foreach (var type in componentTypes)
        {
            if (type != typeof(RectTransform) && type != typeof(Transform))
            {
                // The object is still an active root at this point, so Awake and OnEnable of a
                // listed behaviour run inside the constructor, before the caller can set a parent.
                AddComponent(type);
            }
        }
    }

    public override string name { get => objectName; set => objectName = value; }

    public Transform transform { get; }

    public RectTransform? rectTransform => transform as RectTransform;

    public string tag { get; set; } = "Untagged";

    public int layer { get; set; }

    public bool activeSelf => active;

    public bool activeInHierarchy => hierarchyActive;

    public bool CompareTag(string value) => tag == value;

    public GameObject gameObject => this;

    public void SetActive(bool value)
    {
        if (active == value || destroyRequested)
        {
            return;
        }
        // Compared before and after, because the own flag may change without effect: below an
        // inactive parent the value is false both times, and no callback runs.
        bool wasActive = activeInHierarchy;
        active = value;
        SceneChanges.BumpStructure();
        RefreshActiveInHierarchy();
        bool isActive = activeInHierarchy;
        if (wasActive == isActive)
        {
            return;
        }
        if (isActive)
        {
            PropagateActivation();
        }
        else
        {
            PropagateDeactivation();
        }
    }

    // A subtree whose root keeps its value keeps every value below it.
    internal void RefreshActiveInHierarchy()
    {
        var parent = transform.parent;
        // The parent's cached value already covers the ancestors above it, so one step up is
        // enough. A root depends on its own two flags.
        bool value = active && !destroyRequested && (parent == null || parent.gameObject.hierarchyActive);
        if (value == hierarchyActive)
        {
            return;
        }
        hierarchyActive = value;
        SceneChanges.BumpStructure();
        foreach (var child in transform.Children)
        {
            child.gameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>
    /// Called from the destroyRequested setter, so activeInHierarchy turns false with the request
    /// and not first when the object is taken apart.
    /// </summary>
    internal override void OnDestroyRequested() => RefreshActiveInHierarchy();

    // Parents wake before their children, as a scene expects of its managers.
    internal void PropagateActivation()
    {
        // Copied because Awake or OnEnable may add or remove components. One added meanwhile is
        // missing from the copy, but AddComponent activates it itself.
        foreach (var component in components.ToArray())
        {
            if (component is Behaviour behaviour && !behaviour.destroyRequested)
            {
                behaviour.ActivateInHierarchy();
            }
        }
        foreach (var child in transform.ChildrenSnapshot())
        {
            // A child switched off by its own flag keeps its whole subtree asleep until its own
            // SetActive.
            if (child.gameObject.active)
            {
                child.gameObject.PropagateActivation();
            }
        }
    }

    internal void PropagateDeactivation()
    {
        // Children go first, the reverse of activation, so a child's OnDisable runs while its
        // parent's behaviours are still enabled by this walk.
        foreach (var child in transform.ChildrenSnapshot())
        {
            if (child.gameObject.active)
            {
                child.gameObject.PropagateDeactivation();
            }
        }
        foreach (var component in components.ToArray())
        {
            // Queuing an object for destruction marks the game objects but not their components,
            // so those behaviours pass this test and get OnDisable at the time of the request.
            if (component is Behaviour behaviour && !behaviour.destroyRequested)
            {
                behaviour.DeactivateInHierarchy();
            }
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        return (T)AddComponent(typeof(T));
    }

    public Component AddComponent(Type type)
    {
        // The constructor has already made the object's transform, and a second one is refused.
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.");
        }
        // Throws for an abstract type or one without a public parameterless constructor.
        var component = (Component)Activator.CreateInstance(type)!;
        // Attached and listed before activation, so Awake can use gameObject and GetComponent
        // already finds the new component.
        component.Attach(this);
        components.Add(component);
        SceneChanges.BumpStructure();
        // On an inactive object Awake waits for the first activation.
        if (component is Behaviour behaviour && activeInHierarchy)
        {
            behaviour.ActivateInHierarchy();
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            // The first match in the order of adding wins. T may be an interface or a base class.
            if (component is T match && !component.destroyRequested)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Despite the non-nullable type, the out value is null when the method returns false.
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The components in order, for walks that must not allocate.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Fills the list with the live components of the type, without allocating a new array.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var component in components)
        {
            if (component is T match && !component.destroyRequested)
            {
                results.Add(match);
            }
        }
    }

    public T[] GetComponents<T>() where T : class
    {
        return components.Where(c => !c.destroyRequested).OfType<T>().ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive starting object gives null at once, even if it holds a match itself.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        // Depth first: the whole subtree of one child is searched before the next child.
        foreach (var child in transform.ChildrenSnapshot())
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result.ToArray();
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        // An inactive node cuts off its whole subtree, since nothing below it can be active.
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        result.AddRange(GetComponents<T>());
        foreach (var child in transform.ChildrenSnapshot())
        {
            child.gameObject.CollectInChildren(result, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Begins with the object itself and does not look at activity, so a component on an
        // inactive parent is found too.
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Finds an active object by name, or by a path "A/B" from a root.</summary>
    public static GameObject? Find(string path)
    {
        foreach (var root in EngineLoop.Roots.ToArray())
        {
            if (!root.activeInHierarchy)
            {
                continue;
            }
            if (path.Contains('/'))
            {
                int slash = path.IndexOf('/');
                // For "UI/Panel/Title" a root named "UI" is asked for "Panel/Title". If it has no
                // active hit, the search goes on, so a second root called "UI" still gets its
                // turn.
                if (root.name == path[..slash])
                {
                    var hit = root.transform.Find(path[(slash + 1)..]);
                    if (hit != null && hit.gameObject.activeInHierarchy)
                    {
                        return hit.gameObject;
                    }
                }
                continue;
            }
            var found = FindByName(root, path);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private static GameObject? FindByName(GameObject node, string target)
    {
        if (!node.activeInHierarchy)
        {
            return null;
        }
        // A node is tested before its children, so a parent wins over a descendant of the same
        // name.
        if (node.name == target)
        {
            return node;
        }
        foreach (var child in node.transform.ChildrenSnapshot())
        {
            var found = FindByName(child.gameObject, target);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        SceneChanges.BumpStructure();
    }

    internal override void DestroyNow()
    {
        // Children are destroyed before this object's own components, so OnDestroy in a child can
        // still reach its parent's components.
        foreach (var child in transform.ChildrenSnapshot())
        {
            // A queued destruction has already marked the subtree; DestroyImmediate marks just the
            // top object, and the rest is marked here on the way down.
            if (!child.gameObject.destroyRequested)
            {
                child.gameObject.destroyRequested = true;
            }
            child.gameObject.DestroyNow();
        }
        // Copied because each component removes itself from the list. The transform is among them,
        // but its property keeps the reference for the detach below.
        foreach (var component in components.ToArray())
        {
            component.destroyRequested = true;
            component.DestroyNow();
        }
        transform.DetachFromParent();
        // Does nothing for an object that is not in the root list.
        EngineLoop.UnregisterRoot(this);
    }
}
