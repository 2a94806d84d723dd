/*
 * Keeps an on/off value that left clicks flip and shows it through the alpha of a graphic. Clicks
 * and the isOn setter go through Set, which stores, redraws and then notifies;
 * SetIsOnWithoutNotify takes the same path without the event.
 */
namespace Exodus.Engine;

/// <summary>An on/off widget: a tap flips it while interactable; its graphic (the check mark) shows only when on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public sealed class ToggleEvent : UnityEvent<bool>
    {
    }

    private bool isOnValue;
    private Graphic? graphicValue;

    public ToggleEvent onValueChanged { get; set; } = new();

    public Graphic? graphic
    {
        get => graphicValue;
        set
        {
            graphicValue = value;
            ShowGraphic();
        }
    }

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        isOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set returns early for an unchanged value, so the graphic is brought into line here as
        // well.
        ShowGraphic();
    }

    private void Set(bool value, bool notify)
    {
        // Assigning the current value raises no event, which also ends the loop when a listener
        // writes the same value back.
        if (isOnValue == value)
        {
            return;
        }
        isOnValue = value;
        ShowGraphic();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void ShowGraphic() => graphicValue?.CrossFadeAlpha(isOnValue ? 1f : 0f, 0f, true);
}
