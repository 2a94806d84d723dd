using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Data passed to every event handler; a handler may mark it used.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem)
    {
        this.eventSystem = eventSystem;
    }

    public EventSystem eventSystem { get; }

    public bool used { get; private set; }

    public void Use() => used = true;

    public void Reset() => used = false;
}

/// <summary>The state of the pointer as handlers see it. Positions are in canvas units.</summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    public PointerEventData(EventSystem eventSystem) : base(eventSystem)
    {
    }

    public int pointerId { get; set; } = -1;

    public InputButton button { get; set; } = InputButton.Left;

    public Vector2 position { get; set; }

    /// <summary>Movement since the previous pointer position.</summary>
    public Vector2 delta { get; set; }

    public Vector2 pressPosition { get; set; }

    /// <summary>Wheel movement: one notch is 1, away from the player positive.</summary>
    public Vector2 scrollDelta { get; set; }

    public bool dragging { get; set; }

    /// <summary>False to start dragging on the first movement (sliders).</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool eligibleForClick { get; set; }

    public int clickCount { get; set; }

    public float clickTime { get; set; }

    /// <summary>The object that received the press (its down handler, or its click handler).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object hit at press time, whether or not it handles anything.</summary>
    public GameObject? rawPointerPress { get; set; }

    public GameObject? pointerDrag { get; set; }

    /// <summary>The topmost object under the pointer that received enter.</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>Every object that has received enter and not yet exit, deepest first.</summary>
    public List<GameObject> hovered { get; } = new();

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>The camera of the canvas hit at press time; null for screen canvases.</summary>
    public Camera? pressEventCamera => pointerPressRaycast.eventCamera;

    public Camera? enterEventCamera => pointerCurrentRaycast.eventCamera;
}
