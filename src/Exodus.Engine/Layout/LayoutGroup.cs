using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Base of the groups that place their active children inside their rectangle, minus padding,
/// aligned by <see cref="childAlignment"/>. Children are anchored to the group's top-left corner.</summary>
public abstract class LayoutGroup : MonoBehaviour, ILayoutElement, ILayoutGroup
{
    private readonly List<RectTransform> children = new();
    private RectOffset paddingValue = new();
    private TextAnchor alignment = TextAnchor.UpperLeft;
    private Vector2 totalMin, totalPreferred, totalFlexible;
    private readonly RectSizeWatcher watcher;

    protected LayoutGroup() => watcher = new RectSizeWatcher(SetDirty);

    public RectOffset padding { get => paddingValue; set => Set(ref paddingValue, value ?? new RectOffset()); }

    public TextAnchor childAlignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>The children taking part, as found by the last width pass.</summary>
    protected List<RectTransform> rectChildren => children;

    internal RectTransform Rect => rectTransform ?? throw new InvalidOperationException($"Layout group '{name}' needs a RectTransform.");

    public float minWidth => totalMin.X;

    public float preferredWidth => totalPreferred.X;

    public float flexibleWidth => totalFlexible.X;

    public float minHeight => totalMin.Y;

    public float preferredHeight => totalPreferred.Y;

    public float flexibleHeight => totalFlexible.Y;

    public int layoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        bool active = gameObject.activeInHierarchy;
        foreach (var child in transform.Children)
        {
            if (child is RectTransform rect && TakesPart(rect, active))
            {
                children.Add(rect);
            }
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    /// <summary>True when the set or order of taking-part children differs from the last pass.</summary>
    internal bool ChildrenChanged()
    {
        int i = 0;
        bool active = gameObject.activeInHierarchy;
        foreach (var child in transform.Children)
        {
            if (child is not RectTransform rect || !TakesPart(rect, active))
            {
                continue;
            }
            if (i >= children.Count || children[i] != rect)
            {
                return true;
            }
            i++;
        }
        return i != children.Count;
    }

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0)
        {
            totalMin.X = min;
            totalPreferred.X = preferred;
            totalFlexible.X = flexible;
        }
        else
        {
            totalMin.Y = min;
            totalPreferred.Y = preferred;
            totalFlexible.Y = flexible;
        }
    }

    protected float GetTotalMinSize(int axis) => axis == 0 ? totalMin.X : totalMin.Y;

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;

    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

    protected float RectSize(int axis)
    {
        var size = Rect.rect.size;
        return axis == 0 ? size.X : size.Y;
    }

    protected int PaddingOn(int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    /// <summary>0, 0.5 or 1: where along the axis the children gather (y counts from the top).</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? ((int)childAlignment % 3) * 0.5f : ((int)childAlignment / 3) * 0.5f;

    /// <summary>Where content of the given size starts from the left or top edge, by the alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding) =>
        GetStartOffset(axis, requiredSpaceWithoutPadding, RectSize(axis));

    /// <summary>The same, given the group's size along the axis, for callers that place many children.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding, float rectSize)
    {
        float required = requiredSpaceWithoutPadding + PaddingOn(axis);
        float surplus = rectSize - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    protected static float SizeDeltaOn(RectTransform rect, int axis) => axis == 0 ? rect.sizeDelta.X : rect.sizeDelta.Y;

    /// <summary>Places a child at a distance from the left (axis 0) or top (axis 1) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos) =>
        SetChildAlongAxis(rect, axis, pos, SizeDeltaOn(rect, axis));

    /// <summary>Places and sizes a child along an axis, measured from the left or top edge.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);

    protected override void OnEnable()
    {
        LayoutRebuilder.Register(this);
        watcher.Watch(rectTransform);
        SetDirty();
    }

    protected override void OnDisable()
    {
        LayoutRebuilder.Unregister(this);
        watcher.Stop();
        MarkParentDirty();
    }

    protected void Set<T>(ref T field, T value) => LayoutRebuilder.SetLayoutProperty(this, ref field, value);

    protected void SetDirty() => LayoutRebuilder.MarkLayoutOf(this);

    private void MarkParentDirty()
    {
        if (transform.parent is RectTransform parent)
        {
            LayoutRebuilder.MarkLayoutForRebuild(parent);
        }
    }

    // Asked of every child each frame, so the group's own activity, looked up once, stands for the climb
    // up the tree that each child's would repeat.
    private static bool TakesPart(RectTransform child, bool groupActive)
    {
        var go = child.gameObject;
        if (!groupActive || !go.activeSelf || go.IsDestroyed)
        {
            return false;
        }
        foreach (var component in go.ComponentList)
        {
            if (component is ILayoutIgnorer { ignoreLayout: true } && LayoutUtility.TakesPart(component, objectActive: true))
            {
                return false;
            }
        }
        return true;
    }
}
