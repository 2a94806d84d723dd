/*
 * Checks how pointer input becomes events on UI objects: who receives a press, click, hover, drag
 * or scroll, in what order, and when in the frame. A test lays out boxes with UiScene, attaches
 * probes or small components of its own, feeds input through HeadlessHost and compares the log or
 * the component's state. Input given by PointerDown, PointerMove, PointerUp or Scroll is followed
 * by a stepped frame before the result is checked. Boxes are given as x, y, width and height, and
 * a later sibling lies on top of an earlier one.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Events;

public sealed class EventSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The log is static and keeps entries from earlier tests. xUnit makes a new instance for each
    /// test, so this clears it each time.
    /// </summary>
    public EventSystemTests() => EventLog.Entries.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ClickGoesToTheTopmostTargetOnlyAcrossSiblingsAndCanvases()
    {
        var low = UiScene.Canvas("Low", sortingOrder: 0);
        var under = UiScene.ImageBox("Under", low, 100, 100, 300, 300);
        under.AddComponent<ClickProbe>();
        var over = UiScene.ImageBox("Over", low, 150, 150, 100, 100);
        over.AddComponent<ClickProbe>();

        // The point (200, 200) lies in both boxes and (350, 350) only in Under, as Over ends at
        // 250. Had the first click leaked through, Under would show six entries and not three.
        host.ClickAt(new Vector2(200, 200));
        host.ClickAt(new Vector2(350, 350));
        Assert.Equal(new[] { "down", "up", "click" }, EventLog.Of("Over"));
        Assert.Equal(new[] { "down", "up", "click" }, EventLog.Of("Under"));

        // A canvas made later but sorted lower stays underneath.
        EventLog.Entries.Clear();
        var high = UiScene.Canvas("High", sortingOrder: 5);
        UiScene.ImageBox("Top", high, 0, 0, 1080, 400).AddComponent<ClickProbe>();
        var lower = UiScene.Canvas("Lower", sortingOrder: -1);
        UiScene.ImageBox("Bottom", lower, 0, 0, 1080, 400).AddComponent<ClickProbe>();
        host.ClickAt(new Vector2(200, 200));
        // Compares the whole log, not one object's part, so an event reaching Over, Under or
        // Bottom would fail the test.
        Assert.Equal(new[] { "Top:down", "Top:up", "Top:click" }, EventLog.Entries);
    }

    [Fact]
    public void EventsBubbleToTheNearestHandlerAboveTheHitGraphic()
    {
        var canvas = UiScene.Canvas();
        var outer = UiScene.Box("Outer", canvas, 0, 0, 600, 600);
        outer.AddComponent<ClickProbe>();
        var middle = UiScene.Box("Middle", outer, 0, 0, 600, 600);
        middle.AddComponent<ClickProbe>();
        var leaf = UiScene.ImageBox("Leaf", middle, 100, 100, 100, 100);

        // Leaf is hit but has no handler, so the search goes up its parents. It stops at Middle,
        // and Outer hears nothing although it has a handler too.
        host.ClickAt(UiScene.Centre(leaf));
        Assert.Equal(new[] { "Middle:down", "Middle:up", "Middle:click" }, EventLog.Entries);

        // A disabled handler is skipped and the next one up takes the event.
        EventLog.Entries.Clear();
        middle.GetComponent<ClickProbe>()!.enabled = false;
        host.ClickAt(UiScene.Centre(leaf));
        Assert.Equal(new[] { "Outer:down", "Outer:up", "Outer:click" }, EventLog.Entries);
    }

    [Fact]
    public void ANonTargetGraphicLetsThePointerThroughToTheOneBelow()
    {
        var canvas = UiScene.Canvas();
        UiScene.ImageBox("Below", canvas, 0, 0, 400, 400).AddComponent<ClickProbe>();
        var glass = UiScene.ImageBox("Glass", canvas, 0, 0, 400, 400);
        glass.AddComponent<ClickProbe>();
        // Glass is the later sibling and would win the hit. Its own ClickProbe does not help,
        // because an object whose graphic is no target is not hit in the first place.
        glass.GetComponent<Image>()!.raycastTarget = false;

        host.ClickAt(new Vector2(200, 200));
        Assert.Equal(new[] { "Below:down", "Below:up", "Below:click" }, EventLog.Entries);
    }

    [Fact]
    public void PressHereReleaseThereIsNoClick()
    {
        var canvas = UiScene.Canvas();
        UiScene.ImageBox("A", canvas, 0, 0, 100, 100).AddComponent<ClickProbe>();
        UiScene.ImageBox("B", canvas, 500, 0, 100, 100).AddComponent<ClickProbe>();

        host.PointerDown(new Vector2(50, 50));
        host.Frame();
        host.PointerUp(new Vector2(550, 50));
        host.Frame();
        // The release goes to A, which took the press, and not to B under the pointer. A click
        // would need press and release to lead to the same object.
        Assert.Equal(new[] { "A:down", "A:up" }, EventLog.Entries);
    }

    [Fact]
    public void EnterAndExitFollowThePointerThroughNestedAndSiblingObjects()
    {
        var canvas = UiScene.Canvas();
        var panel = UiScene.ImageBox("Panel", canvas, 0, 0, 500, 500);
        panel.AddComponent<HoverProbe>();
        var item = UiScene.ImageBox("Item", panel, 0, 0, 100, 100);
        item.AddComponent<HoverProbe>();
        var other = UiScene.ImageBox("Other", canvas, 600, 0, 100, 100);
        other.AddComponent<HoverProbe>();

        void MoveTo(float x, float y)
        {
            host.PointerMove(new Vector2(x, y));
            // The frame turns the new position into events; without it the log would not change.
            host.Frame();
        }

        MoveTo(300, 300);
        Assert.Equal(new[] { "Panel:enter" }, EventLog.Entries);
        MoveTo(50, 50);
        // Item is a child of Panel, so the pointer is still within Panel and no "Panel:exit" is
        // logged.
        Assert.Equal(new[] { "Panel:enter", "Item:enter" }, EventLog.Entries);
        // A move inside the same object adds no entry, which the next check shows by having only
        // one more, "Item:exit".
        MoveTo(60, 60);
        MoveTo(300, 300);
        Assert.Equal(new[] { "Panel:enter", "Item:enter", "Item:exit" }, EventLog.Entries);
        EventLog.Entries.Clear();
        MoveTo(650, 50);
        // Between siblings the old object gets its exit before the new one gets its enter.
        Assert.Equal(new[] { "Panel:exit", "Other:enter" }, EventLog.Entries);
        EventLog.Entries.Clear();
        MoveTo(900, 900);
        Assert.Equal(new[] { "Other:exit" }, EventLog.Entries);
    }

    [Fact]
    public void AMoveBelowTheThresholdStillClicksButADragNeverDoes()
    {
        var canvas = UiScene.Canvas();
        var card = UiScene.ImageBox("Card", canvas, 0, 0, 500, 500);
        card.AddComponent<ClickProbe>();
        card.AddComponent<DragProbe>();

        // Eight units in all stay under the drag threshold, so DragProbe hears nothing and the
        // press still ends as a click.
        host.Drag(new Vector2(100, 100), new Vector2(108, 100), steps: 2);
        Assert.Equal(new[] { "down", "up", "click" }, EventLog.Of("Card"));

        EventLog.Entries.Clear();
        host.Drag(new Vector2(100, 100), new Vector2(300, 100), steps: 4);
        // Four steps over 200 units are 50 each, so the positions are 150, 200, 250 and 300. The
        // first step already passes the threshold and gives both "begin" and a drag. On release
        // "up" comes before "end", and there is no click.
        Assert.Equal(new[] { "down", "begin", "drag 150", "drag 200", "drag 250", "drag 300", "up", "end" }, EventLog.Of("Card"));
        Assert.DoesNotContain("click", EventLog.Of("Card"));
    }

    [Fact]
    public void ADragTakenByAParentReleasesThePressedChildAtOnce()
    {
        var canvas = UiScene.Canvas();
        var list = UiScene.ImageBox("List", canvas, 0, 0, 500, 500);
        list.AddComponent<DragProbe>();
        var row = UiScene.ImageBox("Row", list, 0, 0, 500, 100);
        row.AddComponent<ClickProbe>();

        host.Drag(new Vector2(100, 50), new Vector2(100, 250), steps: 2);
        // Row gets its "up" between the begin and the first drag, not at the release, and no click
        // follows. The pointer moves only vertically, so both drag entries show X = 100.
        Assert.Equal(new[] { "Row:down", "List:begin", "Row:up", "List:drag 100", "List:drag 100", "List:end" }, EventLog.Entries);
    }

    private sealed class PressFlag : MonoBehaviour, IPointerDownHandler
    {
        public bool pressed;
        public bool seenInUpdate;

        public void OnPointerDown(PointerEventData eventData) => pressed = true;

        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                // Copies the flag only on the frame of the press. If the handlers ran after
                // Update, it would still be false at this moment and the test would fail.
                seenInUpdate = pressed;
            }
        }
    }

    [Fact]
    public void PointerHandlersRunBeforeTheFramesUpdate()
    {
        var canvas = UiScene.Canvas();
        var flag = UiScene.ImageBox("Flag", canvas, 0, 0, 100, 100).AddComponent<PressFlag>();
        host.Frame();

        host.PointerDown(new Vector2(50, 50));
        host.Frame();
        Assert.True(flag.seenInUpdate);
    }

    [Fact]
    public void TheWheelScrollsTheNearestScrollHandlerUnderThePointer()
    {
        var canvas = UiScene.Canvas();
        var view = UiScene.Box("View", canvas, 0, 0, 500, 500);
        view.AddComponent<ScrollProbe>();
        // View is a plain box without an image, so the wheel finds it through Row, which is hit
        // but has no scroll handler.
        UiScene.ImageBox("Row", view, 0, 0, 500, 100).AddComponent<ClickProbe>();

        host.Scroll(new Vector2(100, 50), new Vector2(0, 2));
        host.Frame();
        // Outside both boxes, so this scroll must add nothing to the log.
        host.Scroll(new Vector2(800, 800), new Vector2(0, 1));
        host.Frame();
        Assert.Equal(new[] { "View:scroll 2" }, EventLog.Entries);
    }

    [Fact]
    public void AnExceptionInAHandlerIsLoggedAndTheFrameGoesOn()
    {
        var canvas = UiScene.Canvas();
        var button = UiScene.ImageBox("Bad", canvas, 0, 0, 100, 100).AddComponent<Button>();
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        var errors = new List<string>();
        void Listen(string message, LogType type)
        {
            if (type != LogType.Log)
            {
                errors.Add(message);
            }
        }
        Debug.logMessageReceived += Listen;
        try
        {
            host.ClickAt(new Vector2(50, 50));
            Assert.Contains(errors, e => e.Contains("boom", StringComparison.Ordinal));
            // A second click shows that the exception neither removed the listener nor left the
            // event system stuck in a pressed state.
            host.ClickAt(new Vector2(50, 50));
            Assert.Equal(2, errors.Count(e => e.Contains("boom", StringComparison.Ordinal)));
        }
        finally
        {
            // In a finally block, so the static event loses this handler even when an assert
            // fails.
            Debug.logMessageReceived -= Listen;
        }
    }
    private sealed class HoldCounter : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
    {
        public bool held;
        public int heldFrames;

        public void OnPointerDown(PointerEventData eventData) => held = true;

        public void OnPointerUp(PointerEventData eventData) => held = false;

        protected override void Update()
        {
            // Counts the Updates that see the press, so the total depends on whether the handlers
            // run before or after Update.
            if (held)
            {
                heldFrames++;
            }
        }
    }

    [Fact]
    public void AHeldPressIsSeenByEveryUpdateFromThePressFrameUntilTheRelease()
    {
        var canvas = UiScene.Canvas();
        var counter = UiScene.ImageBox("Repeat", canvas, 0, 0, 100, 100).AddComponent<HoldCounter>();
        host.Frame();

        host.PointerDown(new Vector2(50, 50));
        host.RunFrames(5);
        host.PointerUp(new Vector2(50, 50));
        host.RunFrames(3);
        // The press is handled before Update in the first of the five frames, so all five count.
        // The release is handled before Update in the sixth, so the last three add nothing. With
        // handlers after Update the press frame would be lost and the release frame gained, which
        // is why the flag test above is needed as well.
        Assert.Equal(5, counter.heldFrames);
    }

    private sealed class CloseOnPressOutside : MonoBehaviour
    {
        public readonly List<GameObject> connected = new();

        protected override void Update()
        {
            if (!Input.GetMouseButtonDown(0))
            {
                return;
            }
            var p = Input.mousePosition;
            var under = EventSystem.current.RaycastAll(new Vector2(p.X, p.Y)).Select(r => r.gameObject);
            // RaycastAll lists what lies under the point even when covered, so the popup is found
            // beneath its own content. The match is on the object itself: a child or an opener
            // outside the popup's rectangle counts only if it is in connected.
            if (!under.Any(go => go == gameObject || connected.Contains(go!)))
            {
                gameObject.SetActive(false);
            }
        }
    }

    [Fact]
    public void APopupCanCloseOnAPressOutsideItAndItsConnectedObjects()
    {
        var canvas = UiScene.Canvas();
        var opener = UiScene.ImageBox("Opener", canvas, 0, 0, 100, 100);
        var popup = UiScene.ImageBox("Popup", canvas, 300, 300, 300, 300);
        popup.AddComponent<CloseOnPressOutside>().connected.Add(opener);
        host.Frame();

        host.ClickAt(new Vector2(400, 400));
        // Opener lies outside the popup but is in connected, so this press must leave it open.
        // Only the press at (800, 1500) misses both.
        host.ClickAt(new Vector2(50, 50));
        Assert.True(popup.activeSelf);
        host.ClickAt(new Vector2(800, 1500));
        Assert.False(popup.activeSelf);
    }
}
