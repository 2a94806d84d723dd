using Exodus.Engine;

namespace Exodus.Game.Battle.View;

/// <summary>An arrow button that reports when it is pressed and released.</summary>
public sealed class HoldButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? onDown;
    public Action? onUp;

    public void OnPointerDown(PointerEventData eventData) => onDown?.Invoke();

    public void OnPointerUp(PointerEventData eventData) => onUp?.Invoke();
}
