namespace Exodus.Engine;

/// <summary>Runs layout passes. Dirty layouts are rebuilt once per frame after LateUpdate, each over only
/// the chains that lead to what changed; a pass over a whole tree can also be forced at once.</summary>
public static class LayoutRebuilder
{
    private static readonly HashSet<RectTransform> dirty = new();
    private static readonly LayoutChanges changes = new();
    private static readonly List<RectTransform> roots = new();
    private static readonly List<LayoutGroup> groups = new();
    private static readonly List<LayoutGroup> groupWalk = new();
    // A controller may force a pass while one runs, so each running pass has its own walk state.
    private static readonly Stack<LayoutPass> idlePasses = new();
    private static int running;
    // The groups' children can only have changed when the scene's structure has. Inside a pass marks are
    // dropped, so a scan there would not count.
    private static int scannedStructure = -1;

    static LayoutRebuilder()
    {
        EngineLoop.AfterLateUpdate += RebuildPendingLayouts;
        EngineLoop.OnReset(() =>
        {
            dirty.Clear();
            changes.Clear();
            groups.Clear();
            running = 0;
            scannedStructure = -1;
        });
    }

    /// <summary>Lays out the rectangle and everything under it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        var pass = BeginPass();
        try
        {
            pass.Run(layoutRoot, null);
        }
        finally
        {
            EndPass(pass);
        }
    }

    /// <summary>Asks for the layout that contains the rectangle to be rebuilt at the end of this frame:
    /// the topmost of the layout groups directly above it, or the rectangle itself.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (running > 0 || rect.IsDestroyed)
        {
            return;
        }
        var root = rect;
        while (root.parent is RectTransform parent && LayoutPass.HasActive<ILayoutGroup>(parent))
        {
            root = parent;
        }
        if (root == rect && !LayoutPass.HasActive<ILayoutController>(rect))
        {
            return;
        }
        dirty.Add(root);
        changes.Add(rect, root);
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

    /// <summary>Rebuilds every layout marked dirty, and those whose children changed, outermost first; a root
    /// that an outer root's pass already laid out is not laid out again.</summary>
    internal static void RebuildPendingLayouts()
    {
        if (running == 0 && scannedStructure != SceneChanges.StructureVersion)
        {
            scannedStructure = SceneChanges.StructureVersion;
            MarkGroupsWithChangedChildren();
        }
        if (dirty.Count == 0)
        {
            return;
        }
        roots.Clear();
        foreach (var root in dirty)
        {
            if (!root.IsDestroyed && root.gameObject.activeInHierarchy)
            {
                roots.Add(root);
            }
        }
        dirty.Clear();
        roots.Sort((a, b) => Depth(a).CompareTo(Depth(b)));
        var pass = BeginPass();
        try
        {
            foreach (var root in roots)
            {
                if (!pass.LaidOut(root))
                {
                    pass.Run(root, changes);
                }
            }
        }
        finally
        {
            changes.Clear();
            roots.Clear();
            EndPass(pass);
        }
    }

    private static void MarkGroupsWithChangedChildren()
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
    }

    // While a pass runs, the changes it makes mark nothing.
    private static LayoutPass BeginPass()
    {
        running++;
        return idlePasses.Count > 0 ? idlePasses.Pop() : new LayoutPass();
    }

    private static void EndPass(LayoutPass pass)
    {
        pass.Forget();
        idlePasses.Push(pass);
        running--;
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
}
