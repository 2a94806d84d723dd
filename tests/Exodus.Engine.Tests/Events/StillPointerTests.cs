/*
 * Checks that hover, clicks and the wheel go to whatever now lies at one fixed point, though the
 * pointer itself stays put. Each test builds boxes on the page canvas, drives input through the
 * headless host, and usually brings in a shade between two inputs. Probes on those objects write
 * to the static EventLog, and the assertions compare its entries in order. Since hover is also
 * logged, a test clears the log between stages when it wants only the newest entries.
 */
using Exodus.Engine.Tests.UI;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Events;

/// <summary>What lies under a pointer that does not move changes when objects appear or go; every press,
/// release and wheel notch, and hover, must follow the tree as it is now.</summary>
public sealed class StillPointerTests : IDisposable
{
    private static readonly Vector2 Point = new(200, 200);

    private readonly HeadlessHost host = new();
    private readonly GameObject page;

    public StillPointerTests()
    {
        // The log is static and outlives a test instance, so entries of an earlier test would
        // otherwise show up in these assertions.
        EventLog.Entries.Clear();
        page = UiScene.Canvas("Page");
    }

    public void Dispose() => host.Dispose();

    /// <summary>A full-screen shade above the page that takes every press, as a dialog's does.</summary>
    private GameObject Shade(bool onThePage)
    {
        // The shade covers the page by either of two routes: a separate canvas with a higher
        // sorting order, or a place on the page itself as a later sibling than the objects already
        // there.
        var parent = onThePage ? page : UiScene.Canvas("Dialogs", sortingOrder: 30);
        var shade = UiScene.Fill("Shade", parent);
        shade.AddComponent<Image>();
        shade.AddComponent<ClickProbe>();
        shade.AddComponent<HoverProbe>();
        shade.AddComponent<ScrollProbe>();
        return shade;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ADialogOpenedByAClickTakesTheNextClickAtTheSameUnmovedPoint(bool createdOnClick, bool onThePage)
    {
        var button = UiScene.ImageBox("Button", page, 100, 100, 200, 200).AddComponent<Button>();
        int clicks = 0;
        GameObject? shade = null;
        if (!createdOnClick)
        {
            shade = Shade(onThePage);
            shade.SetActive(false);
        }
        button.onClick.AddListener(() =>
        {
            clicks++;
            // Null only when the case creates the shade on click; otherwise the hidden shade made
            // beforehand is just activated.
            if (shade == null)
            {
                shade = Shade(onThePage);
            }
            shade.SetActive(true);
        });

        host.ClickAt(Point);
        host.ClickAt(Point);

        Assert.Equal(1, clicks);
        // The first click opens the shade and the second belongs wholly to it, starting with an
        // enter although the pointer never moved.
        Assert.Equal(new[] { "enter", "down", "up", "click" }, EventLog.Of("Shade"));
    }

    [Fact]
    public void HoverFollowsObjectsAppearingAndGoingUnderARestingPointer()
    {
        UiScene.ImageBox("Button", page, 100, 100, 200, 200).AddComponent<HoverProbe>();
        host.PointerMove(Point);
        host.Frame();
        Assert.Equal(new[] { "Button:enter" }, EventLog.Entries);

        EventLog.Entries.Clear();
        var shade = Shade(onThePage: false);
        host.Frame();
        // The exit of the old object has to be logged before the enter of the new one.
        Assert.Equal(new[] { "Button:exit", "Shade:enter" }, EventLog.Entries);

        // A hidden object hears nothing; what it uncovered is entered again.
        EventLog.Entries.Clear();
        shade.SetActive(false);
        host.Frame();
        Assert.Equal(new[] { "Button:enter" }, EventLog.Entries);
    }

    [Fact]
    public void TheWheelGoesToWhatCoversTheViewSinceThePointerStopped()
    {
        var view = UiScene.ImageBox("View", page, 0, 0, 500, 500);
        view.AddComponent<ScrollProbe>();
        host.Scroll(Point, new Vector2(0, 1));
        host.Frame();

        Shade(onThePage: true);
        host.Scroll(Point, new Vector2(0, 2));
        host.Frame();

        // The notch sizes 1 and 2 tell the two scrolls apart. The view has no hover probe, so it
        // logs no enter.
        Assert.Equal(new[] { "View:scroll 1", "Shade:enter", "Shade:scroll 2" }, EventLog.Entries);
    }

    [Fact]
    public void AReleaseOnAShadeThatAppearedDuringThePressIsNoClick()
    {
        UiScene.ImageBox("Button", page, 100, 100, 200, 200).AddComponent<ClickProbe>();
        host.PointerDown(Point);
        host.Frame();

        Shade(onThePage: false);
        host.PointerUp(Point);
        host.Frame();

        // The pressed button still hears the release, but a click needs press and release on the
        // same object.
        Assert.Equal(new[] { "down", "up" }, EventLog.Of("Button"));
        Assert.Equal(new[] { "enter" }, EventLog.Of("Shade"));
    }

    [Fact]
    public void FramesUnderARestingPointerAllocateNothing()
    {
        var list = UiScene.ImageBox("List", page, 0, 0, 1080, 1500);
        list.AddComponent<RectMask2D>();
        for (int i = 0; i < 20; i++)
        {
            // Rows start every 80 units and are 70 high, so the point at y 200 falls in Row2,
            // which spans 160 to 230.
            var row = UiScene.ImageBox($"Row{i}", list, 0, i * 80, 1080, 70);
            row.AddComponent<HoverProbe>();
            UiScene.Box("Label", row, 0, 0, 500, 70).AddComponent<Text>().text = $"第{i}行";
        }
        var group = UiScene.Box("Hidden", page, 0, 0, 1080, 1500).AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        UiScene.ImageBox("Under", group.gameObject, 0, 0, 100, 100);
        UiScene.Canvas("Dialogs", sortingOrder: 30);
        host.PointerMove(Point);
        // Enter the row and let first-time work finish before allocations are counted.
        host.RunFrames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            EngineLoop.Frame(host.Step);
            EngineLoop.EndOfFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One enter over all these frames shows that resting does not enter the row again.
        Assert.Equal(new[] { "Row2:enter" }, EventLog.Entries);
    }
}
