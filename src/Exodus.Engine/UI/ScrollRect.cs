/*
 * Scrolls by changing the content's anchoredPosition, in answer to drags, the wheel, the
 * normalized setters and the glide or spring in LateUpdate. Positions are judged in the viewport's
 * space, from ViewBounds and ContentBounds, and the resulting shifts are mapped back to the space
 * of the content's parent before they are applied. OnBeginDrag records the start points that
 * OnDrag works from; LateUpdate measures the speed during the drag and uses it after release.
 * LateUpdate also compares the position and bounds with those of its last run to decide whether to
 * raise onValueChanged. Axis 0 is horizontal and 1 vertical throughout.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Moves a content rectangle inside a viewport by dragging and by the mouse wheel. Clamped
/// keeps the content covering the viewport; Elastic lets it overshoot while dragged and springs back;
/// Unrestricted never corrects. After a drag the content glides on and slows down (inertia). The
/// value-changed event reports the normalized position in LateUpdate of any frame in which it moved.
/// Clipping is the viewport's own mask.</summary>
public class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType
    {
        Unrestricted,
        Elastic,
        Clamped,
    }

    public sealed class ScrollRectEvent : UnityEvent<Vector2>
    {
    }

    /// <summary>
    /// In the viewport's space, while contentStartPosition is in the content's anchored space. Both
    /// are fixed when a drag begins and have meaning only while dragging is set.
    /// </summary>
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private bool dragging;
    /// <summary>
    /// In anchored units per second, kept from frame to frame by both the glide and the spring.
    /// </summary>
    private Vector2 velocityValue;
    private Vector2 previousPosition;
    private Rect previousContentBounds;
    private Rect previousViewBounds;
    /// <summary>
    /// False until LateUpdate has run once with content, so the first run records the state without
    /// raising an event.
    /// </summary>
    private bool hasPrevious;
    /// <summary>
    /// Scratch space for ContentBounds, overwritten by each call, which spares an allocation every
    /// time the bounds are measured.
    /// </summary>
    private readonly Vector3[] corners = new Vector3[4];

    public RectTransform? content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>How quickly an overshoot springs back (seconds, roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch; large enough that the desktop wheel is useful as it is.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    public ScrollRectEvent onValueChanged { get; set; } = new();

    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    public void StopMovement() => velocityValue = Vector2.Zero;

    /// <summary>
    /// Throws when there is neither a viewport nor a RectTransform on this object.
    /// </summary>
    private RectTransform viewRect => viewport ?? rectTransform ?? throw new InvalidOperationException($"ScrollRect '{name}' needs a RectTransform.");

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    private float GetNormalizedPosition(int axis)
    {
        if (content == null)
        {
            return 0f;
        }
        var view = ViewBounds();
        var bounds = ContentBounds();
        float hidden = Along(bounds.size, axis) - Along(view.size, axis);
        // Content that fits has nothing to scroll, so the answer is just 0 or 1, which also avoids
        // dividing by zero.
        if (hidden <= 0f)
        {
            return Along(view.min, axis) > Along(bounds.min, axis) ? 1f : 0f;
        }
        // With content 500 long in a view of 200, 300 is hidden; a content edge 150 below the
        // view's gives 0.5. During an overshoot the result can lie outside 0 to 1.
        return (Along(view.min, axis) - Along(bounds.min, axis)) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content == null)
        {
            return;
        }
        var view = ViewBounds();
        var bounds = ContentBounds();
        float hidden = Along(bounds.size, axis) - Along(view.size, axis);
        // With 300 hidden, a value of 0.25 puts the content's lower edge 75 below the view's. The
        // value is not clamped.
        float wantedMin = Along(view.min, axis) - value * hidden;
        float shift = wantedMin - Along(bounds.min, axis);
        // Shifts of 0.01 or less are ignored and leave the velocity alone. A real move stops the
        // glide, which would otherwise carry the content off the position just set.
        if (MathF.Abs(shift) > 0.01f)
        {
            var position = content.anchoredPosition;
            SetAlong(ref position, axis, Along(position, axis) + ShiftToAnchored(shift, axis));
            content.anchoredPosition = position;
            velocityValue = Vector2.Zero;
        }
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            // Stops a glide even if no drag follows, since dragging is not set until OnBeginDrag.
            velocityValue = Vector2.Zero;
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || content == null)
        {
            return;
        }
        // From the press point, so the content stays under the finger over the drag threshold too.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, eventData.pressEventCamera, out pointerStartLocal);
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        // OnDisable clears dragging, so a drag cut short by disabling does not resume when the
        // component is enabled again.
        if (!dragging || eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || content == null)
        {
            return;
        }
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out var local);
        // Worked out from the start points, not from the last event, so corrections do not add up
        // and the content meets the pointer again when it comes back into range.
        var position = contentStartPosition + ViewToAnchored(local - pointerStartLocal);
        // Offset measures the content where it stands now, so it is given the move from there and
        // not the target position.
        var offset = Offset(position - content.anchoredPosition);
        position += offset;
        // The position now rests at the limit, and part of the overshoot is given back. Pulled 100
        // too far in a view 200 wide, the content shows about 43 past the edge.
        if (movementType == MovementType.Elastic)
        {
            var view = ViewBounds();
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, view.width);
            }
            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, view.height);
            }
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left)
        {
            dragging = false;
        }
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!isActiveAndEnabled || content == null)
        {
            return;
        }
        var delta = data.scrollDelta;
        // The wheel rolled away from the player shows what lies above.
        delta.Y *= -1f;
        // With one axis enabled, the stronger wheel direction drives it, so a sideways wheel also
        // scrolls a vertical list.
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }
            delta.Y = 0f;
        }
        // The wheel moves the content at once and adds no velocity. An Elastic overshoot is left
        // for LateUpdate to spring back.
        var position = content.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped)
        {
            position += Offset(position - content.anchoredPosition);
        }
        SetContentPosition(position);
    }

    protected override void LateUpdate()
    {
        if (content == null)
        {
            return;
        }
        // Unscaled time keeps the scrolling alive while the game's time scale is 0.
        float dt = Time.unscaledDeltaTime;
        // How far the content is out of range right now. A nonzero offset is enough to enter the
        // block below, so content that was resized is corrected without any velocity.
        var offset = Offset(Vector2.Zero);
        if (!dragging && dt > 0f && (offset != Vector2.Zero || velocityValue != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = Along(velocityValue, axis);
                float p = Along(position, axis);
                float o = Along(offset, axis);
                // Decided per axis: one can spring back while the other glides. The spring works
                // with inertia off too.
                if (movementType == MovementType.Elastic && o != 0f)
                {
                    p = SmoothDamp(p, p + o, ref v, elasticity, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (inertia)
                {
                    // Raising the rate to the power of dt makes the slowdown independent of the
                    // frame rate: 1000 units per second become 135 after one second at 0.135.
                    // Speeds below 1 are set to 0 so that the glide ends.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                SetAlong(ref velocityValue, axis, v);
                SetAlong(ref position, axis, p);
            }
            if (movementType == MovementType.Clamped)
            {
                // The glide may have passed the limit in this step, so the new position is
                // corrected before it is applied.
                position += Offset(position - content.anchoredPosition);
            }
            SetContentPosition(position);
        }
        if (dragging && inertia && dt > 0f)
        {
            // Blends the measured speed in gradually: a frame of 0.02 s contributes 20 percent.
            // One jerky frame thus has little effect, and holding still before release lets the
            // speed fade.
            var moved = (content.anchoredPosition - previousPosition) / dt;
            velocityValue = Vector2.Lerp(velocityValue, moved, MathF.Min(1f, dt * 10f));
        }
        // Measured again after the move, so that the comparison and the stored values describe
        // this frame's final state.
        var contentBounds = ContentBounds();
        var viewBounds = ViewBounds();
        // A change in the size of the content or view counts as well, because it alters the
        // normalized position without a scroll.
        if (hasPrevious
            && (content.anchoredPosition != previousPosition || contentBounds != previousContentBounds || viewBounds != previousViewBounds))
        {
            onValueChanged.Invoke(normalizedPosition);
        }
        hasPrevious = true;
        previousPosition = content.anchoredPosition;
        previousContentBounds = contentBounds;
        previousViewBounds = viewBounds;
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocityValue = Vector2.Zero;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (content == null)
        {
            return;
        }
        var current = content.anchoredPosition;
        // A disabled axis keeps its current value here, so callers can compute both axes without
        // checking the flags.
        if (!horizontal)
        {
            position.X = current.X;
        }
        if (!vertical)
        {
            position.Y = current.Y;
        }
        content.anchoredPosition = position;
    }

    /// <summary>The shift that brings the content, moved by delta, back over the viewport (zero for Unrestricted).</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || content == null)
        {
            return Vector2.Zero;
        }
        var view = ViewBounds();
        var bounds = ContentBounds();
        // Delta arrives in anchored units and must be in the viewport's space before it is added
        // to the bounds.
        var shift = AnchoredToView(delta);
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            bool enabled = axis == 0 ? horizontal : vertical;
            if (!enabled)
            {
                continue;
            }
            float min = Along(bounds.min, axis) + Along(shift, axis);
            float max = Along(bounds.max, axis) + Along(shift, axis);
            float viewMin = Along(view.min, axis);
            float viewMax = Along(view.max, axis);
            float fix = 0f;
            // Content smaller than the view keeps its top (or left) edge at the view's.
            if (max - min <= viewMax - viewMin)
            {
                fix = axis == 0 ? viewMin - min : viewMax - max;
            }
            else if (min > viewMin)
            {
                // Content larger than the view can leave a gap at one end only. With a view of 0
                // to 200 and content from 30 to 530, the fix is -30; content from -350 to 150 gets
                // 50.
                fix = viewMin - min;
            }
            else if (max < viewMax)
            {
                fix = viewMax - max;
            }
            SetAlong(ref result, axis, ShiftToAnchored(fix, axis));
        }
        return result;
    }

    /// <summary>
    /// Grows ever more slowly with the overshoot and stays below the view's size: in a view of 200,
    /// 100 becomes about 43 and 400 about 105. The sign is kept.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Moves current toward target as a critically damped spring. The caller must hand the same
    /// speed back on the next frame, or the motion starts afresh.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        // Keeps an elasticity of 0 from dividing by zero; the content then snaps back almost at
        // once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // A polynomial approximation of e to the power of -x, which stays between 0 and 1 for long
        // frames too.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    private Rect ViewBounds() => viewRect.rect;

    /// <summary>The content's rectangle seen in the viewport's space (scale and placement included).</summary>
    private Rect ContentBounds()
    {
        if (content == null)
        {
            return default;
        }
        // Taking all four corners gives the enclosing upright box even when the content is rotated
        // or scaled against the viewport.
        content.GetWorldCorners(corners);
        var toView = viewRect.worldToLocalMatrix;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }

    // The content's anchored position lives in its parent's space; the bounds in the viewport's.
    private float ShiftToAnchored(float viewShift, int axis)
    {
        // If the content's parent is drawn at twice the viewport's scale, a view shift of 10
        // becomes an anchored shift of 5.
        var v = Vector2.Zero;
        SetAlong(ref v, axis, viewShift);
        return Along(ViewToAnchored(v), axis);
    }

    private Vector2 ViewToAnchored(Vector2 viewDelta) => MapDelta(viewDelta, viewRect, content?.parent);

    private Vector2 AnchoredToView(Vector2 anchoredDelta) => MapDelta(anchoredDelta, content?.parent, viewRect);

    private static Vector2 MapDelta(Vector2 delta, Transform? from, Transform? to)
    {
        // Content without a parent, or placed directly in the viewport, needs no conversion.
        if (from == null || to == null || from == to)
        {
            return delta;
        }
        // Goes from the first space to the world and on to the second; the order matters with row
        // vectors. TransformNormal leaves out translation, because a delta has a direction and
        // length but no place.
        var m = from.localToWorldMatrix * to.worldToLocalMatrix;
        var d = Vector3.TransformNormal(new Vector3(delta, 0f), m);
        return new Vector2(d.X, d.Y);
    }

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void SetAlong(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }
}
