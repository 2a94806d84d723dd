/*
 * Turns pointer events and the interactable flag into a tint of the target graphic. The pointer
 * handlers, the interactable setter, OnEnable and LateUpdate all end in ApplyState, which works
 * out the state from the flags and starts a colour fade when it differs from shownState. OnDisable
 * clears the pointer flags and shownState, so the next enable starts afresh. A derived widget that
 * overrides a handler has to call the base version, or the flags and the tint fall behind.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Base of the widgets: interactable or not, and a colour tint of the target graphic that
/// follows the pointer (normal, highlighted, pressed, disabled). A press selects the widget.</summary>
public class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler,
    IDeselectHandler
{
    public enum Transition
    {
        None,
        ColorTint,
    }

    protected enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    private bool interactableValue = true;
    /// <summary>
    /// -1 equals no member of SelectionState, so the first ApplyState after creation or after
    /// OnDisable sees a change and tints the graphic even when the state is Normal.
    /// </summary>
    private SelectionState shownState = (SelectionState)(-1);

    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            // The flag is stored first, so IsInteractable already answers false while the
            // selection is being cleared. The selection is dropped only when it is this object;
            // another widget keeps its own.
            if (!value && EventSystem.current.currentSelectedGameObject == gameObject)
            {
                EventSystem.current.SetSelectedGameObject(null);
            }
            ApplyState(instant: true);
        }
    }

    public Transition transition { get; set; } = Transition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic that is tinted; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic { get; set; }

    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    protected bool isPointerInside { get; private set; }

    /// <summary>
    /// Leaving the widget does not clear this, so a held widget stays Pressed while the pointer is
    /// outside; a left release or OnDisable clears it.
    /// </summary>
    protected bool isPointerDown { get; private set; }

    /// <summary>Interactable, and no canvas group above turns interaction off.</summary>
    public virtual bool IsInteractable() => interactableValue && CanvasGroup.AllowsInteraction(transform);

    public bool IsActive() => isActiveAndEnabled;

    public virtual void Select()
    {
        if (IsActive() && IsInteractable())
        {
            EventSystem.current.SetSelectedGameObject(gameObject);
        }
    }

    protected override void Awake()
    {
        // A graphic assigned before Awake is kept; the lookup fills in only a missing one.
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyState(instant: true);

    protected override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
        shownState = (SelectionState)(-1);
        // Fades to white in zero time, so a disabled component leaves no highlight or pressed tint
        // behind on the graphic.
        targetGraphic?.CrossFadeColor(Color.White, 0f, true, true);
    }

    // A canvas group above may change without telling the widget; the tint catches up here.
    protected override void LateUpdate() => ApplyState(instant: false);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left)
        {
            return;
        }
        if (IsInteractable())
        {
            EventSystem.current.SetSelectedGameObject(gameObject);
        }
        // Recorded even when the widget is not interactable. Disabled outranks Pressed, so the
        // press stays hidden, but it shows if the widget becomes interactable while still held.
        isPointerDown = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left)
        {
            return;
        }
        isPointerDown = false;
        ApplyState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        ApplyState(instant: false);
    }

    /// <summary>Called when the widget becomes the selected object; widgets with focus override it.</summary>
    public virtual void OnSelect(BaseEventData eventData)
    {
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
    }

    /// <summary>
    /// The order of the tests is the priority: a widget that is pressed, hovered and not
    /// interactable is Disabled, and one that is pressed and hovered is Pressed.
    /// </summary>
    protected SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    private void ApplyState(bool instant)
    {
        if (!isActiveAndEnabled)
        {
            return;
        }
        var state = currentSelectionState;
        // LateUpdate calls this each frame, so without this test the fade would be restarted over
        // and over.
        if (state == shownState)
        {
            return;
        }
        // Stored before the transition check, so the state is tracked even when nothing is tinted.
        // Colours are read below, at the moment of a state change.
        shownState = state;
        if (transition != Transition.ColorTint || targetGraphic == null)
        {
            return;
        }
        var c = colors;
        var tint = state switch
        {
            SelectionState.Disabled => c.disabledColor,
            SelectionState.Pressed => c.pressedColor,
            SelectionState.Highlighted => c.highlightedColor,
            _ => c.normalColor,
        };
        targetGraphic.CrossFadeColor(Multiply(tint, c.colorMultiplier), instant ? 0f : c.fadeDuration, true, true);
    }

    /// <summary>
    /// Scales the 0..255 channels as 0..1 floats and caps them at 1, alpha included. With k = 2, a
    /// channel of 100 becomes about 0.78 (200), while 200 would be 1.57 and is capped at 1. A
    /// factor of 1 returns the colour untouched, with no float round trip.
    /// </summary>
    private static Color Multiply(Color color, float k) =>
        k == 1f ? color : new Color(Math.Min(1f, color.R / 255f * k), Math.Min(1f, color.G / 255f * k), Math.Min(1f, color.B / 255f * k),
            Math.Min(1f, color.A / 255f * k));
}
