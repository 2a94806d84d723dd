/*
 * Keeps the object tree and each object's local placement, and derives world values from them on
 * demand. Nothing in world space is cached: matrices, scale and angle are worked out by walking up
 * the parents at each read, so moving a parent moves its subtree without further work. SetParent
 * is the central operation, changing the child lists, the loop's root registration, the active
 * state and optionally the local pose in a fixed order. Changes to placement or order bump
 * SceneChanges, which lets cached results such as the event system's last hit expire.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Position, rotation about z and scale of an object, and its place among its parent's ordered children.</summary>
public class Transform : Component
{
    /// <summary>
    /// List order is sibling order. A child's parent field and its entry here must change together,
    /// as SetParent and DetachFromParent do.
    /// </summary>
    private readonly List<Transform> children = new();
    private Vector3 storedLocalPosition;
    private Vector3 scale = Vector3.One;
    private Vector3 eulerAngles;

    public Transform? parent { get; private set; }

    public int childCount => children.Count;

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null)
            {
                t = t.parent;
            }
            return t;
        }
    }

    public Vector3 localScale
    {
        get => scale;
        set
        {
            scale = value;
            SceneChanges.Bump();
        }
    }

    /// <summary>Rotation in degrees; only z is used by the 2D drawing.</summary>
    public Vector3 localEulerAngles
    {
        get => eulerAngles;
        set
        {
            eulerAngles = value;
            SceneChanges.Bump();
        }
    }

    public virtual Vector3 localPosition
    {
        get => storedLocalPosition;
        set
        {
            storedLocalPosition = value;
            SceneChanges.Bump();
        }
    }

    /// <summary>Local-to-world matrix (row vectors: v' = v * M).</summary>
    public Matrix localToWorldMatrix
    {
        // Recurses to the root on each read, so the cost grows with depth; keep the result in a
        // local when transforming many points.
        get
        {
            var local = LocalMatrix;
            return parent == null ? local : local * parent.localToWorldMatrix;
        }
    }

    public Matrix worldToLocalMatrix => Matrix.Invert(localToWorldMatrix);

    /// <summary>
    /// With row vectors the leftmost factor applies first: scale, then rotation, then translation.
    /// Swapping them would let scale or rotation distort the offset from the parent.
    /// </summary>
    internal Matrix LocalMatrix =>
        Matrix.CreateScale(localScale) * Matrix.CreateRotationZ(MathHelper.ToRadians(localEulerAngles.Z)) * Matrix.CreateTranslation(localPosition);

    /// <summary>A point of the parent's plane in this transform's own plane, given the local position
    /// (walks that carry rectangles down know it): the inverse of <see cref="LocalMatrix"/>, worked out
    /// without a matrix because raycasts do it for every object under the pointer each frame.</summary>
    internal Vector2 ParentToLocal(Vector2 point, Vector3 position)
    {
        // Undoes translation, then rotation, then scale. With position (10, 0), angle 90 and scale
        // 2, the point (10, 4) gives d = (0, 4), which turns back to (4, 0) and ends as (2, 0).
        // Keep this in step with LocalMatrix.
        var d = point - new Vector2(position.X, position.Y);
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(localEulerAngles.Z));
        return new Vector2((d.X * cos + d.Y * sin) / localScale.X, (d.Y * cos - d.X * sin) / localScale.Y);
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent == null ? value : Vector3.Transform(value, parent.worldToLocalMatrix);
    }

    public Vector3 lossyScale
    {
        get
        {
            // Multiplies the scales component by component up the chain and ignores rotation, so
            // it is not an exact world scale under rotated, unevenly scaled parents.
            var s = localScale;
            for (var p = parent; p != null; p = p.parent)
            {
                s *= p.localScale;
            }
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parent)
        {
            return;
        }
        // Starts at the new parent itself, so parenting an object to itself is refused too. It
        // runs before anything changes, which leaves the tree intact when it throws.
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant.");
            }
        }
        // These values depend on the old parent chain, so they must be read before
        // DetachFromParent cuts it.
        bool wasActive = gameObject.activeInHierarchy;
        var worldPosition = position;
        var worldScale = lossyScale;
        var worldAngle = WorldAngleZ;
        DetachFromParent();
        if (newParent == null)
        {
            // Detaching has already left parent null, so only the root registration remains to be
            // done. An object is either a registered root or in a parent's list.
            EngineLoop.RegisterRoot(gameObject);
        }
        else
        {
            EngineLoop.UnregisterRoot(gameObject);
            parent = newParent;
            newParent.children.Add(this);
        }
        SceneChanges.BumpStructure();
        gameObject.RefreshActiveInHierarchy();
        if (worldPositionStays)
        {
            var parentScale = parent?.lossyScale ?? Vector3.One;
            // Divides out the new parent's scale and subtracts its angle: world scale 2 under a
            // parent of scale 4 becomes 0.5, and world angle 30 under a parent at 90 becomes -60.
            localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
            localEulerAngles = new Vector3(localEulerAngles.X, localEulerAngles.Y, worldAngle - (parent?.WorldAngleZ ?? 0f));
            position = worldPosition;
        }
        bool isActive = gameObject.activeInHierarchy;
        // Propagated only on a real change of effective activity, and only after the pose is
        // restored, so callbacks see the object in its final place.
        if (wasActive != isActive)
        {
            if (isActive)
            {
                gameObject.PropagateActivation();
            }
            else
            {
                gameObject.PropagateDeactivation();
            }
        }
        OnParentChanged();
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world value is kept as it is instead of
    /// becoming infinite or NaN.
    /// </summary>
    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    private float WorldAngleZ => localEulerAngles.Z + (parent?.WorldAngleZ ?? 0f);

    /// <summary>Hook for the UI transform to mark layout dirty.</summary>
    internal virtual void OnParentChanged()
    {
    }

    /// <summary>
    /// Leaves the object in neither a child list nor the root list; a caller that keeps it alive
    /// must register or reparent it, as SetParent does.
    /// </summary>
    internal void DetachFromParent()
    {
        parent?.children.Remove(this);
        parent = null;
        SceneChanges.BumpStructure();
        OnDetached();
    }

    /// <summary>Hook for the UI transform, whose rectangle was worked out from the old parent's.</summary>
    internal virtual void OnDetached()
    {
    }

    internal Transform[] ChildrenSnapshot() => children.ToArray();

    /// <summary>
    /// The live list, not a copy. Use ChildrenSnapshot when the loop body may add, remove or
    /// reorder children.
    /// </summary>
    internal List<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            return;
        }
        parent.children.Remove(this);
        // Clamped after the removal, so Count no longer includes this child: among three siblings
        // int.MaxValue becomes 2, the last place.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        SceneChanges.BumpStructure();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names ("A/B"), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        // Takes the first live match at each level and never backtracks: if two children are named
        // A and only the second holds B, "A/B" yields null.
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.name == part && !child.gameObject.destroyRequested)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so a transform counts as a child of itself.
        for (var t = this; t != null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Enumerates a copy, so a foreach body may reparent or reorder children without invalidating
    /// the loop.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => ((IEnumerable<Transform>)children.ToArray()).GetEnumerator();
}
