using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>The UI transform: a rectangle placed by anchors (fractions of the parent rectangle), a pivot,
/// an anchored position (pivot offset from the anchor reference point) and a size delta, y up.</summary>
public sealed class RectTransform : Transform
{
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum Edge
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredPositionValue;
    private Vector2 sizeDeltaValue = new(100f, 100f);
    private float z;
    // Every walk and layout reads rectangles, so each is kept until its own shape or its parent's changes.
    // A forgotten rectangle has forgotten children too: a child is only worked out after its parent.
    private Rect knownRect;
    private bool rectKnown;

    // The layout rebuilder's marks: the round in which this rectangle's own layout, or one below it, changed.
    internal int layoutChangedRound;
    internal int layoutChainRound;

    /// <summary>Raised whenever the rectangle's placement or size changes; layout listens to it.</summary>
    internal event Action? Changed;

    public Vector2 anchorMin { get => anchorMinValue; set => Set(ref anchorMinValue, value, reshapes: true); }

    public Vector2 anchorMax { get => anchorMaxValue; set => Set(ref anchorMaxValue, value, reshapes: true); }

    public Vector2 pivot { get => pivotValue; set => Set(ref pivotValue, value, reshapes: true); }

    public Vector2 anchoredPosition { get => anchoredPositionValue; set => Set(ref anchoredPositionValue, value, reshapes: false); }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPositionValue, z);
        set
        {
            z = value.Z;
            SceneChanges.Bump();
            anchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    public Vector2 sizeDelta { get => sizeDeltaValue; set => Set(ref sizeDeltaValue, value, reshapes: true); }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var offset = value - offsetMin;
            sizeDelta = sizeDeltaValue - offset;
            anchoredPosition = anchoredPositionValue + offset * (Vector2.One - pivotValue);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var offset = value - offsetMax;
            sizeDelta = sizeDeltaValue + offset;
            anchoredPosition = anchoredPositionValue + offset * pivotValue;
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            if (!rectKnown)
            {
                knownRect = RectWithin(ParentRect);
                rectKnown = true;
            }
            return knownRect;
        }
    }

    public override Vector3 localPosition
    {
        get => LocalPositionWithin(ParentRect);
        set
        {
            z = value.Z;
            SceneChanges.Bump();
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference(ParentRect);
        }
    }

    // Given the parent's rectangle (a zero one for a root), so that a walk down the tree can carry each
    // rectangle to the children instead of every child asking all the way up again.
    internal Rect RectWithin(Rect parentRect)
    {
        var size = parentRect.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        return new Rect(-pivotValue * size, size);
    }

    internal Vector3 LocalPositionWithin(Rect parentRect) => new(AnchorReference(parentRect) + anchoredPositionValue, z);

    private Rect ParentRect => parent is RectTransform rt ? rt.rect : RootRect();

    private Vector2 ParentSize => ParentRect.size;

    /// <summary>The anchor point interpolated by the pivot, in the parent's local space.</summary>
    private Vector2 AnchorReference(Rect parentRect) =>
        parent is RectTransform
            ? parentRect.position + parentRect.size * (anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue)
            : Vector2.Zero;

    // A root rectangle has no parent to stretch over: its anchors act as a point.
    private static Rect RootRect() => new(0f, 0f, 0f, 0f);

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        var parentSize = ParentSize;
        var current = sizeDeltaValue;
        float span = i == 0 ? parentSize.X * (anchorMaxValue.X - anchorMinValue.X) : parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        if (i == 0)
        {
            current.X = size - span;
        }
        else
        {
            current.Y = size - span;
        }
        sizeDelta = current;
    }

    /// <summary>Anchors to one parent edge, placing the edge of this rectangle inset from it.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float anchor = end ? 1f : 0f;
        var min = anchorMinValue;
        var max = anchorMaxValue;
        var sd = sizeDeltaValue;
        var ap = anchoredPositionValue;
        if (axis == 0)
        {
            min.X = anchor;
            max.X = anchor;
            sd.X = size;
            ap.X = end ? -inset - size * (1f - pivotValue.X) : inset + size * pivotValue.X;
        }
        else
        {
            min.Y = anchor;
            max.Y = anchor;
            sd.Y = size;
            ap.Y = end ? -inset - size * (1f - pivotValue.Y) : inset + size * pivotValue.Y;
        }
        if (min == anchorMinValue && max == anchorMaxValue && sd == sizeDeltaValue && ap == anchoredPositionValue)
        {
            return;
        }
        anchorMinValue = min;
        anchorMaxValue = max;
        sizeDeltaValue = sd;
        anchoredPositionValue = ap;
        Reshaped();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0f), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle in world (screen) space.</summary>
    public Rect WorldRect
    {
        get
        {
            var corners = new Vector3[4];
            GetWorldCorners(corners);
            float x0 = corners.Min(c => c.X), x1 = corners.Max(c => c.X);
            float y0 = corners.Min(c => c.Y), y1 = corners.Max(c => c.Y);
            return Rect.MinMaxRect(x0, y0, x1, y1);
        }
    }

    /// <summary>True when the world point lies inside the rectangle (rotation and scale respected).</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        var local = Vector3.Transform(new Vector3(worldPoint, 0f), worldToLocalMatrix);
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    private void Set(ref Vector2 field, Vector2 value, bool reshapes)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        if (reshapes)
        {
            Reshaped();
        }
        else
        {
            SceneChanges.Bump();
            Changed?.Invoke();
        }
    }

    private void Reshaped()
    {
        ForgetRect();
        SceneChanges.Bump();
        Changed?.Invoke();
    }

    private void ForgetRect()
    {
        if (!rectKnown)
        {
            return;
        }
        rectKnown = false;
        foreach (var child in Children)
        {
            (child as RectTransform)?.ForgetRect();
        }
    }

    internal override void OnDetached() => ForgetRect();

    internal override void OnParentChanged() => Changed?.Invoke();
}
