using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>One layout pass over a root: widths first (sizes reported bottom-up, then set top-down), then
/// heights, so that a text's height can follow the width its group gave it. Given the changes, the pass
/// walks only the chains that lead to them, and lays out in full what changed and what the pass resized;
/// everything else keeps the sizes it reported and was given last time.</summary>
internal sealed class LayoutPass
{
    private readonly HashSet<RectTransform> resized = new();
    private readonly HashSet<RectTransform> laidOut = new();
    // The children of the objects on the walk, as they were placed before their parent's controllers ran.
    private readonly List<(RectTransform Rect, Placement Before)> children = new();
    private readonly List<ILayoutElement> elements = new();
    private readonly List<ILayoutController> controllers = new();
    private LayoutChanges? changes;

    /// <summary>Lays out the root; with no changes given, everything under it.</summary>
    public void Run(RectTransform root, LayoutChanges? changed)
    {
        changes = changed;
        try
        {
            bool whole = changes == null || changes.Changed(root);
            RunAxis(root, whole, horizontal: true);
            RunAxis(root, whole, horizontal: false);
        }
        finally
        {
            // A controller that threw leaves the walk's lists part-filled.
            changes = null;
            resized.Clear();
            children.Clear();
            elements.Clear();
            controllers.Clear();
        }
    }

    private void RunAxis(RectTransform root, bool whole, bool horizontal)
    {
        LayoutPhases.Begin();
        try
        {
            Calculate(root, whole, horizontal);
            Control(root, whole, horizontal);
        }
        finally
        {
            LayoutPhases.End();
        }
    }

    /// <summary>True when an earlier run since <see cref="Forget"/> set the rectangle's children.</summary>
    public bool LaidOut(RectTransform rect) => laidOut.Contains(rect);

    /// <summary>Lets go of what the runs laid out, so an idle pass holds on to no object.</summary>
    public void Forget() => laidOut.Clear();

    // Asked of every child of every object on the walk: a long list's rows are mostly neither reached nor resized.
    private bool Visits(RectTransform child, bool parentWhole) =>
        parentWhole || changes!.Reaches(child) || (resized.Count > 0 && resized.Contains(child));

    private bool Whole(RectTransform child, bool parentWhole) =>
        parentWhole || (resized.Count > 0 && resized.Contains(child)) || changes!.Changed(child);

    /// <summary>Children first, so that a group can read the sizes its children report.</summary>
    private void Calculate(RectTransform rect, bool whole, bool horizontal)
    {
        int first = elements.Count;
        if (!LayoutUtility.CollectElements(rect, elements) && !HasActive<ILayoutGroup>(rect))
        {
            return;
        }
        int start = PushChildren(rect);
        for (int i = start; i < children.Count; i++)
        {
            var child = children[i].Rect;
            if (Visits(child, whole))
            {
                Calculate(child, Whole(child, whole), horizontal);
            }
        }
        children.RemoveRange(start, children.Count - start);
        for (int i = first; i < elements.Count; i++)
        {
            if (horizontal)
            {
                elements[i].CalculateLayoutInputHorizontal();
            }
            else
            {
                elements[i].CalculateLayoutInputVertical();
            }
        }
        elements.RemoveRange(first, elements.Count - first);
    }

    /// <summary>Parents first; on one object the controllers of its own size run before those of its children.
    /// A child the controllers resized is laid out in full below.</summary>
    private void Control(RectTransform rect, bool whole, bool horizontal)
    {
        int first = controllers.Count;
        bool active = rect.gameObject.activeInHierarchy;
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (component is ILayoutController controller && LayoutUtility.TakesPart(component, active))
            {
                controllers.Add(controller);
            }
        }
        if (controllers.Count == first)
        {
            return;
        }
        int start = PushChildren(rect);
        var sizeBefore = rect.rect.size;
        int end = controllers.Count;
        RunControllers(first, end, selfControllers: true, horizontal);
        RunControllers(first, end, selfControllers: false, horizontal);
        controllers.RemoveRange(first, end - first);
        if (!horizontal)
        {
            laidOut.Add(rect);
        }
        if (!SameChildren(rect, start))
        {
            // The controllers changed the children themselves: walk the new ones, each in full.
            children.RemoveRange(start, children.Count - start);
            PushChildren(rect);
            for (int i = start; i < children.Count; i++)
            {
                resized.Add(children[i].Rect);
            }
        }
        bool ownResized = rect.rect.size != sizeBefore;
        for (int i = start; i < children.Count; i++)
        {
            var (child, before) = children[i];
            if (before.Resized(child, ownResized))
            {
                resized.Add(child);
            }
            if (Visits(child, whole))
            {
                Control(child, Whole(child, whole), horizontal);
            }
        }
        children.RemoveRange(start, children.Count - start);
    }

    private void RunControllers(int first, int end, bool selfControllers, bool horizontal)
    {
        for (int i = first; i < end; i++)
        {
            var controller = controllers[i];
            if (controller is ILayoutSelfController != selfControllers)
            {
                continue;
            }
            if (horizontal)
            {
                controller.SetLayoutHorizontal();
            }
            else
            {
                controller.SetLayoutVertical();
            }
        }
    }

    // A copy, so that a walk below does not disturb the walk over these children.
    private int PushChildren(RectTransform rect)
    {
        int start = children.Count;
        foreach (var child in rect.Children)
        {
            if (child is RectTransform childRect)
            {
                children.Add((childRect, new Placement(childRect)));
            }
        }
        return start;
    }

    private bool SameChildren(RectTransform rect, int start)
    {
        int i = start;
        foreach (var child in rect.Children)
        {
            if (child is not RectTransform childRect)
            {
                continue;
            }
            if (i >= children.Count || children[i].Rect != childRect)
            {
                return false;
            }
            i++;
        }
        return i == children.Count;
    }

    // Asked on every text or size change up the parent chain, so it walks the components in place.
    internal static bool HasActive<T>(RectTransform rect) where T : class
    {
        bool active = rect.gameObject.activeInHierarchy;
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (component is T && LayoutUtility.TakesPart(component, active))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>What a rectangle's size follows besides its parent's size: its anchors and its size delta.
    /// Reading these is cheaper than working the size out, which climbs to the root.</summary>
    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 SizeDelta)
    {
        public Placement(RectTransform rect) : this(rect.anchorMin, rect.anchorMax, rect.sizeDelta)
        {
        }

        public bool Resized(RectTransform rect, bool parentResized) =>
            rect.sizeDelta != SizeDelta || rect.anchorMin != AnchorMin || rect.anchorMax != AnchorMax
            || (parentResized && AnchorMin != AnchorMax);
    }
}
