namespace Exodus.Engine;

/// <summary>Runs layout passes: widths first (sizes reported bottom-up, then set top-down), then heights,
/// so that a text's height can follow the width its group gave it. Dirty layouts are rebuilt once per
/// frame after LateUpdate; a pass can also be forced at once.</summary>
public static class LayoutRebuilder
{
    private static readonly HashSet<RectTransform> dirty = new();
    private static readonly List<LayoutGroup> groups = new();
    private static readonly List<LayoutGroup> groupWalk = new();
    private static bool rebuilding;

    static LayoutRebuilder()
    {
        EngineLoop.AfterLateUpdate += RebuildPendingLayouts;
        EngineLoop.OnReset(() =>
        {
            dirty.Clear();
            groups.Clear();
            rebuilding = false;
        });
    }

    /// <summary>Lays out the rectangle and everything under it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        bool wasRebuilding = rebuilding;
        rebuilding = true;
        try
        {
            Rebuild(layoutRoot);
        }
        finally
        {
            rebuilding = wasRebuilding;
        }
    }

    /// <summary>Asks for the layout that contains the rectangle to be rebuilt at the end of this frame:
    /// the topmost of the layout groups directly above it, or the rectangle itself.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (rebuilding || rect.IsDestroyed)
        {
            return;
        }
        var root = rect;
        while (root.parent is RectTransform parent && HasActive<ILayoutGroup>(parent))
        {
            root = parent;
        }
        if (root == rect && !HasActive<ILayoutController>(rect))
        {
            return;
        }
        dirty.Add(root);
    }

    /// <summary>Marks the layout that holds the component's rectangle; nothing for an object without one.</summary>
    internal static void MarkLayoutOf(Component component)
    {
        if (component.rectTransform is { } rect)
        {
            MarkLayoutForRebuild(rect);
        }
    }

    /// <summary>Stores a property that layout reads and marks the component's layout when the value changed.</summary>
    internal static void SetLayoutProperty<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        MarkLayoutOf(owner);
    }

    internal static void Register(LayoutGroup group)
    {
        if (!groups.Contains(group))
        {
            groups.Add(group);
        }
    }

    internal static void Unregister(LayoutGroup group) => groups.Remove(group);

    /// <summary>Rebuilds every layout marked dirty, and those whose children changed, outermost first.</summary>
    internal static void RebuildPendingLayouts()
    {
        groupWalk.Clear();
        groupWalk.AddRange(groups);
        foreach (var group in groupWalk)
        {
            if (group.isActiveAndEnabled && group.ChildrenChanged())
            {
                MarkLayoutForRebuild(group.Rect);
            }
        }
        if (dirty.Count == 0)
        {
            return;
        }
        var roots = dirty.Where(r => !r.IsDestroyed && r.gameObject.activeInHierarchy).OrderBy(Depth).ToList();
        dirty.Clear();
        var done = new List<RectTransform>();
        foreach (var root in roots)
        {
            if (done.Any(root.IsChildOf))
            {
                continue;
            }
            ForceRebuildLayoutImmediate(root);
            done.Add(root);
        }
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.parent; p != null; p = p.parent)
        {
            depth++;
        }
        return depth;
    }

    private static void Rebuild(RectTransform root)
    {
        Calculate(root, e => e.CalculateLayoutInputHorizontal());
        Control(root, c => c.SetLayoutHorizontal());
        Calculate(root, e => e.CalculateLayoutInputVertical());
        Control(root, c => c.SetLayoutVertical());
    }

    /// <summary>Children first, so that a group can read the sizes its children report.</summary>
    private static void Calculate(RectTransform rect, Action<ILayoutElement> action)
    {
        var elements = LayoutUtility.Elements(rect).ToList();
        if (elements.Count == 0 && !HasActive<ILayoutGroup>(rect))
        {
            return;
        }
        foreach (var child in rect.Children.ToArray())
        {
            if (child is RectTransform childRect)
            {
                Calculate(childRect, action);
            }
        }
        foreach (var element in elements)
        {
            action(element);
        }
    }

    /// <summary>Parents first; on one object the controllers of its own size run before those of its children.</summary>
    private static void Control(RectTransform rect, Action<ILayoutController> action)
    {
        var controllers = Active<ILayoutController>(rect);
        if (controllers.Count == 0)
        {
            return;
        }
        foreach (var controller in controllers.Where(c => c is ILayoutSelfController))
        {
            action(controller);
        }
        foreach (var controller in controllers.Where(c => c is not ILayoutSelfController))
        {
            action(controller);
        }
        foreach (var child in rect.Children.ToArray())
        {
            if (child is RectTransform childRect)
            {
                Control(childRect, action);
            }
        }
    }

    // A copy, so a controller that adds or removes components does not disturb the walk.
    private static List<T> Active<T>(RectTransform rect) where T : class
    {
        var active = new List<T>();
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (component is T match && LayoutUtility.TakesPart(component))
            {
                active.Add(match);
            }
        }
        return active;
    }

    // Asked on every text or size change up the parent chain, so it walks the components in place.
    private static bool HasActive<T>(RectTransform rect) where T : class
    {
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (component is T && LayoutUtility.TakesPart(component))
            {
                return true;
            }
        }
        return false;
    }
}
