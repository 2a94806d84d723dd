/*
 * Turns queued pointer inputs into enter, exit, press, drag, click, scroll and selection calls.
 * DispatchFrame passes the frame's inputs to Process, which takes them in order and refreshes
 * position and hover before acting on each. Press, Release and Scroll therefore read their target
 * from the raycast that Hover has just stored and must not run without it. One PointerEventData is
 * reused throughout and carries the pressed, dragged and hovered objects from one input to the
 * next.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>The one event system: turns the frame's pointer input into handler calls before the frame's
/// Update calls. The topmost raycast target under the pointer receives each event, passed up to the
/// nearest object above it that handles that kind. Once a press has moved past the drag threshold it
/// is a drag and never also a click.</summary>
public sealed class EventSystem
{
    private const float DoubleClickTime = 0.3f;

    private readonly List<RaycastResult> raycastBuffer = new();
    // The last answer, kept while neither the point nor the scene has changed since it was found.
    private RaycastResult lastHit;
    private Vector2 lastHitPosition;
    /// <summary>
    /// SceneChanges.Version at the time of the last raycast; any later bump makes the stored hit
    /// stale.
    /// </summary>
    private int lastHitVersion;
    private bool lastHitKnown;
    private readonly PointerEventData pointer;
    private bool pressed;
    /// <summary>
    /// False until the first input arrives, so frames before it do not hover at a made-up point.
    /// </summary>
    private bool hasPosition;

    /// <summary>
    /// An engine reset swaps in a new instance, which drops selection, press state and the cached
    /// hit together. Read current afresh instead of keeping a reference across resets.
    /// </summary>
    static EventSystem() => EngineLoop.OnReset(() => current = new EventSystem());

    private EventSystem()
    {
        pointer = new PointerEventData(this);
    }

    public static EventSystem current { get; private set; } = new();

    /// <summary>How far (canvas units) a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>Every graphic under the point, topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 position)
    {
        var results = new List<RaycastResult>();
        UiRaycaster.RaycastAll(position, results);
        return results;
    }

    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults) =>
        UiRaycaster.RaycastAll(eventData.position, raycastResults);

    public void SetSelectedGameObject(GameObject? selected)
    {
        if (selected == currentSelectedGameObject)
        {
            return;
        }
        var data = new BaseEventData(this);
        var previous = currentSelectedGameObject;
        // Stored before the handlers run, so they read the new selection, and a handler that
        // selects the same object again returns at the check above instead of recursing.
        currentSelectedGameObject = selected;
        ExecuteEvents.Execute(previous, data, ExecuteEvents.deselectHandler);
        ExecuteEvents.Execute(selected, data, ExecuteEvents.selectHandler);
    }

    /// <summary>Dispatches the pointer input queued for this frame; the frame loop calls it before Update.</summary>
    internal static void DispatchFrame() => current.Process(Input.FramePointerEvents);

    private void Process(IReadOnlyList<PointerInput> inputs)
    {
        if (currentSelectedGameObject is { } selected && (selected.IsDestroyed || !selected.activeInHierarchy))
        {
            SetSelectedGameObject(null);
        }
        // Objects appear, go and move under a pointer that stays put, so every happening raycasts
        // afresh, and so does every frame without one.
        if (inputs.Count == 0 && hasPosition)
        {
            Hover(Vector2.Zero);
        }
        for (int i = 0; i < inputs.Count; i++)
        {
            var input = inputs[i];
            // Only a changed position goes through MoveTo, so a held pointer that stays still
            // refreshes hover without sending OnDrag.
            if (!hasPosition || input.Position != pointer.position)
            {
                MoveTo(input.Position);
            }
            else
            {
                Hover(Vector2.Zero);
            }
            switch (input.Kind)
            {
                // The guards drop a second Down during a press and an Up without one, so Press and
                // Release strictly alternate.
                case PointerEventKind.Down when !pressed:
                    Press();
                    break;
                case PointerEventKind.Up when pressed:
                    Release();
                    break;
                case PointerEventKind.Scroll:
                    Scroll(input.ScrollDelta);
                    break;
            }
        }
    }

    private RaycastResult First(Vector2 position)
    {
        if (lastHitKnown && lastHitPosition == position && lastHitVersion == SceneChanges.Version)
        {
            return lastHit;
        }
        UiRaycaster.RaycastAll(position, raycastBuffer);
        lastHit = raycastBuffer.Count > 0 ? raycastBuffer[0] : default;
        lastHitPosition = position;
        lastHitVersion = SceneChanges.Version;
        lastHitKnown = true;
        return lastHit;
    }

    private void Begin()
    {
        pointer.Reset();
        pointer.scrollDelta = Vector2.Zero;
    }

    private void MoveTo(Vector2 position)
    {
        // The first known position has no predecessor and reports zero; after that a move from
        // (100, 50) to (104, 47) gives (4, -3).
        var delta = hasPosition ? position - pointer.position : Vector2.Zero;
        pointer.position = position;
        hasPosition = true;
        // Hover comes before Drag, so drag handlers see the raycast at the new position.
        Hover(delta);
        if (pressed)
        {
            Drag();
        }
    }

    private void Hover(Vector2 delta)
    {
        Begin();
        pointer.delta = delta;
        pointer.pointerCurrentRaycast = First(pointer.position);
        HandleEnterExit(pointer.pointerCurrentRaycast.gameObject);
    }

    private void Press()
    {
        Begin();
        pressed = true;
        var over = pointer.pointerCurrentRaycast.gameObject;
        pointer.eligibleForClick = true;
        pointer.delta = Vector2.Zero;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.pressPosition = pointer.position;
        pointer.pointerPressRaycast = pointer.pointerCurrentRaycast;
        // Pressing anything outside the current selection clears it. Nothing is selected here;
        // that takes a separate SetSelectedGameObject call.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != currentSelectedGameObject)
        {
            SetSelectedGameObject(null);
        }
        // Falls back to the nearest click handler when no object takes the down event, so a
        // component that handles only clicks can still be clicked.
        var newPressed = ExecuteEvents.ExecuteHierarchy(over, pointer, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.unscaledTime;
        pointer.clickCount = newPressed != null && newPressed == pointer.pointerPress && now - pointer.clickTime < DoubleClickTime
            ? pointer.clickCount + 1
            : 1;
        pointer.clickTime = now;
        pointer.pointerPress = newPressed;
        pointer.rawPointerPress = over;
        // Looked up apart from the press target, so a button inside a draggable list can take the
        // press while the list takes the drag.
        pointer.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (pointer.pointerDrag != null)
        {
            ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.initializePotentialDrag);
        }
    }

    private void Drag()
    {
        // Without a drag handler the press never turns into a drag, and it stays eligible for a
        // click however far the pointer travels.
        if (pointer.pointerDrag == null)
        {
            return;
        }
        if (!pointer.dragging && ShouldStartDrag())
        {
            // Sent while dragging is still false. The same move then goes on to OnDrag below, so
            // the first drag step delivers both calls.
            ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.beginDragHandler);
            pointer.dragging = true;
        }
        if (!pointer.dragging)
        {
            return;
        }
        // A drag is never a click: the pressed object hears its release now.
        pointer.eligibleForClick = false;
        // When another object takes the drag, the pressed one gets its up event now and is
        // forgotten, so Release does not send it again. If both are the same object, its up event
        // waits for Release.
        if (pointer.pointerPress != pointer.pointerDrag)
        {
            ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.pointerUpHandler);
            pointer.pointerPress = null;
            pointer.rawPointerPress = null;
        }
        ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.dragHandler);
    }

    /// <summary>
    /// Compares squares to avoid a root. With a threshold of 10 the limit is 100: a move of (6, 8)
    /// gives 100 and starts the drag, (7, 7) gives 98 and does not. Distance is measured from the
    /// press point, not from the last move.
    /// </summary>
    private bool ShouldStartDrag() =>
        !pointer.useDragThreshold || (pointer.position - pointer.pressPosition).LengthSquared() >= pixelDragThreshold * pixelDragThreshold;

    private void Release()
    {
        Begin();
        pressed = false;
        var over = pointer.pointerCurrentRaycast.gameObject;
        ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // A click needs the release to land on the same click handler that was pressed: press A
        // and release over B, and A hears the up event but neither is clicked.
        if (pointer.pointerPress != null && pointer.pointerPress == clickHandler && pointer.eligibleForClick)
        {
            ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.pointerClickHandler);
        }
        pointer.eligibleForClick = false;
        pointer.pointerPress = null;
        pointer.rawPointerPress = null;
        if (pointer.pointerDrag != null && pointer.dragging)
        {
            ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.endDragHandler);
        }
        pointer.dragging = false;
        pointer.pointerDrag = null;
        // The end of a drag may have moved things: hover follows what is under the pointer now.
        var nowOver = First(pointer.position).gameObject;
        if (nowOver != pointer.pointerEnter)
        {
            // Leaving everything first makes shared ancestors hear an exit and a new enter here,
            // unlike an ordinary move.
            HandleEnterExit(null);
            HandleEnterExit(nowOver);
        }
    }

    private void Scroll(Vector2 delta)
    {
        Begin();
        // The delta is set only around the dispatch, so later events do not carry an old scroll
        // amount.
        pointer.scrollDelta = delta;
        ExecuteEvents.ExecuteHierarchy(pointer.pointerCurrentRaycast.gameObject, pointer, ExecuteEvents.scrollHandler);
        pointer.scrollDelta = Vector2.Zero;
    }

    private void HandleEnterExit(GameObject? target)
    {
        // With nothing under the pointer, or nothing entered before, the whole hovered list is
        // told to exit. Iterating a copy lets handlers change that list meanwhile.
        if (target == null || pointer.pointerEnter == null)
        {
            foreach (var left in pointer.hovered.ToArray())
            {
                ExecuteEvents.Execute(left, pointer, ExecuteEvents.pointerExitHandler);
            }
            pointer.hovered.Clear();
            if (target == null)
            {
                pointer.pointerEnter = null;
                return;
            }
        }
        if (pointer.pointerEnter == target)
        {
            return;
        }
        // Ancestors shared by the old and new target stay hovered: moving from Panel/A to Panel/B
        // sends an exit to A and an enter to B, and nothing to Panel.
        var commonRoot = CommonRoot(pointer.pointerEnter, target);
        for (var t = pointer.pointerEnter?.transform; t != null && t.gameObject != commonRoot; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, pointer, ExecuteEvents.pointerExitHandler);
            pointer.hovered.Remove(t.gameObject);
        }
        // Switched between the two loops, so exit handlers still see the old object and enter
        // handlers the new one.
        pointer.pointerEnter = target;
        for (var t = target.transform; t != null && t.gameObject != commonRoot; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, pointer, ExecuteEvents.pointerEnterHandler);
            pointer.hovered.Add(t.gameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        // Finds the nearest shared ancestor, which can be one of the two objects: for a child and
        // its parent it is the parent. Null on either side, or separate trees, gives null, and the
        // callers' walks then run up to the root.
        for (var ta = a?.transform; ta != null; ta = ta.parent)
        {
            for (var tb = b?.transform; tb != null; tb = tb.parent)
            {
                if (ta == tb)
                {
                    return ta.gameObject;
                }
            }
        }
        return null;
    }
}
