/*
 * Maps pointer positions to a clamped value and shows that value through anchors or a fill amount.
 * OnPointerDown and OnDrag lead to UpdateDrag, which turns the place of the pointer within
 * clickRect into normalizedValue; that setter, like those of value and the range, ends in Set. Set
 * clamps, rounds if asked, stores, redraws through UpdateVisuals and then notifies. A press writes
 * grabOffset and the following drags read it. Selection, hover and tint come from Selectable.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A value between minValue and maxValue (0..1 unless set), shown by a fill rectangle and a
/// handle, changed by a press (the value jumps to the pointer, or keeps the grip on the handle) and by
/// dragging. Dragging starts at once, without the drag threshold.</summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    public sealed class SliderEvent : UnityEvent<float>
    {
    }

    private float minValueField;
    private float maxValueField = 1f;
    private bool wholeNumbersField;
    private float valueField;
    private Direction directionField;
    private RectTransform? fillRectField;
    private RectTransform? handleRectField;
    /// <summary>
    /// Where the handle was gripped, in the handle's local space; zero when the press landed
    /// elsewhere, so the value then follows the pointer itself.
    /// </summary>
    private Vector2 grabOffset;

    public SliderEvent onValueChanged { get; set; } = new();

    public float minValue
    {
        get => minValueField;
        set
        {
            minValueField = value;
            Set(valueField, true);
        }
    }

    public float maxValue
    {
        get => maxValueField;
        set
        {
            maxValueField = value;
            // Runs the stored value through the new range, which can change it and notify: with a
            // value of 8, lowering maxValue to 5 gives 5 and raises onValueChanged.
            Set(valueField, true);
        }
    }

    public bool wholeNumbers
    {
        get => wholeNumbersField;
        set
        {
            wholeNumbersField = value;
            Set(valueField, true);
        }
    }

    public Direction direction
    {
        get => directionField;
        set
        {
            directionField = value;
            UpdateVisuals();
        }
    }

    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // An empty range has no meaningful fraction, so it reads as 0 instead of dividing by a
        // zero width.
        get => Mathf.Approximately(minValueField, maxValueField) ? 0f : Mathf.InverseLerp(minValueField, maxValueField, value);
        set => this.value = Mathf.Lerp(minValueField, maxValueField, value);
    }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public RectTransform? fillRect
    {
        get => fillRectField;
        set
        {
            fillRectField = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed at the value along its parent.</summary>
    public RectTransform? handleRect
    {
        get => handleRectField;
        set
        {
            handleRectField = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private int axis => directionField is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private bool reverse => directionField is Direction.RightToLeft or Direction.TopToBottom;

    /// <summary>
    /// The track that pointer positions are measured in: the handle's parent if there is one, else
    /// the fill's parent. When both are missing it is null and dragging does nothing.
    /// </summary>
    private RectTransform? clickRect => handleRectField?.parent as RectTransform ?? fillRectField?.parent as RectTransform;

    private void Set(float input, bool notify)
    {
        float next = Mathf.Clamp(input, minValueField, maxValueField);
        if (wholeNumbersField)
        {
            // MathF.Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4.
            next = MathF.Round(next);
        }
        bool changed = next != valueField;
        valueField = next;
        // Redraws even when the value is unchanged, because a new minValue or maxValue moves its
        // place on the track: 5 sits at 0.5 in 0..10 but at 0.25 in 0..20. The value is stored
        // before listeners run, so they read the new one.
        UpdateVisuals();
        if (changed && notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private void UpdateVisuals()
    {
        float nv = normalizedValue;
        if (fillRectField != null)
        {
            var image = fillRectField.gameObject.GetComponent<Image>();
            // A filled image shows the value by its fill amount and keeps its anchors. Other
            // images, and Radial360 ones, are stretched by anchors instead.
            if (image is { type: Image.Type.Filled } && image.fillMethod != Image.FillMethod.Radial360)
            {
                image.fillAmount = nv;
            }
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                // The fill grows from the start of the direction: at 0.25 it spans 0 to 0.25, or
                // 0.75 to 1 when reversed. The other axis keeps 0 to 1, the full width of the
                // track.
                SetAxis(ref min, reverse ? 1f - nv : 0f);
                SetAxis(ref max, reverse ? 1f : nv);
                fillRectField.anchorMin = min;
                fillRectField.anchorMax = max;
            }
        }
        if (handleRectField != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = reverse ? 1f - nv : nv;
            // Both anchors get the same number along the axis, so the handle sits at a point there
            // and is not stretched; at 0.25 reversed that point is 0.75.
            SetAxis(ref min, at);
            SetAxis(ref max, at);
            handleRectField.anchorMin = min;
            handleRectField.anchorMax = max;
        }
    }

    private void SetAxis(ref Vector2 v, float x)
    {
        if (axis == 0)
        {
            v.X = x;
        }
        else
        {
            v.Y = x;
        }
    }

    private static float Along(Vector2 v, int i) => i == 0 ? v.X : v.Y;

    private bool MayDrag(PointerEventData eventData) =>
        IsActive() && IsInteractable() && eventData.button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Unlike the base class, a press that may not drag is dropped entirely and does not set
        // isPointerDown.
        if (!MayDrag(eventData))
        {
            return;
        }
        base.OnPointerDown(eventData);
        // Cleared before the hit test, so a grip left from an earlier press cannot shift a jump to
        // the pointer.
        grabOffset = Vector2.Zero;
        var cam = eventData.pressEventCamera;
        if (handleRectField != null
            && RectTransformUtility.RectangleContainsScreenPoint(handleRectField, eventData.pointerPressRaycast.screenPosition, cam))
        {
            // Pressing the handle records the grip and leaves the value alone; the value moves
            // with the first drag.
            RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRectField, eventData.pointerPressRaycast.screenPosition, cam,
                out grabOffset);
        }
        else
        {
            UpdateDrag(eventData, cam);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        // Checked again for each drag event, so a slider that is turned off in mid-drag stops
        // following the pointer.
        if (MayDrag(eventData))
        {
            UpdateDrag(eventData, eventData.pressEventCamera);
        }
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void UpdateDrag(PointerEventData eventData, Camera? cam)
    {
        var area = clickRect;
        if (area == null)
        {
            return;
        }
        float size = Along(area.rect.size, axis);
        // A track without length would mean a division by zero, so the value is kept.
        if (size <= 0f)
        {
            return;
        }
        RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, cam, out var local);
        // Makes the point relative to the lower corner of the track, so it runs from 0 to size
        // along the axis.
        local -= area.rect.position;
        // Subtracting the grip keeps the handle from jumping: on a track of 200, a pointer at 104
        // with a grip of 4 gives 0.5. Past either end the result is held at 0 or 1.
        float t = Mathf.Clamp01((Along(local, axis) - Along(grabOffset, axis)) / size);
        normalizedValue = reverse ? 1f - t : t;
    }
}
