/*
 * Gives the event tests components that note the pointer events they receive. Each probe
 * implements the handler interfaces for one kind of event and writes to the static EventLog, so
 * the order across different objects can be read from one list. The list outlives a test, so a
 * test has to clear it before relying on its contents.
 */
namespace Exodus.Engine.Tests.Events;

/// <summary>Components that write every event they receive into one shared log as "name:event".</summary>
internal static class EventLog
{
    public static readonly List<string> Entries = new();

    public static void Add(Component who, string what) => Entries.Add($"{who.name}:{what}");

    /// <summary>
    /// The colon in the prefix keeps "Row" from also matching "Row2:down". The name and colon are
    /// cut off, so "Row:down" becomes "down", and the order of arrival is kept.
    /// </summary>
    public static string[] Of(string name) =>
        Entries.Where(e => e.StartsWith(name + ":", StringComparison.Ordinal)).Select(e => e[(name.Length + 1)..]).ToArray();
}

internal sealed class ClickProbe : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData) => EventLog.Add(this, "down");

    public void OnPointerUp(PointerEventData eventData) => EventLog.Add(this, "up");

    public void OnPointerClick(PointerEventData eventData) => EventLog.Add(this, "click");
}

internal sealed class HoverProbe : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    public void OnPointerEnter(PointerEventData eventData) => EventLog.Add(this, "enter");

    public void OnPointerExit(PointerEventData eventData) => EventLog.Add(this, "exit");
}

internal sealed class DragProbe : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData eventData) => EventLog.Add(this, "begin");

    /// <summary>
    /// Logs X only, rounded to a whole number, so a purely vertical drag repeats the same entry.
    /// </summary>
    public void OnDrag(PointerEventData eventData) => EventLog.Add(this, $"drag {eventData.position.X:0}");

    public void OnEndDrag(PointerEventData eventData) => EventLog.Add(this, "end");
}

internal sealed class ScrollProbe : MonoBehaviour, IScrollHandler
{
    public void OnScroll(PointerEventData eventData) => EventLog.Add(this, $"scroll {eventData.scrollDelta.Y:0}");
}
