/*
 * Checks which objects a raycast reports at a point and in what order, topmost first. Most tests
 * ask the event system directly through NamesAt, right after building or changing the scene and
 * without stepping a frame, so a changed property has to count at once. They cover canvas order,
 * masks, canvas groups and turned or scaled rectangles. The last test compares the raycast with
 * ContainsWorldPoint over a grid of points.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Events;

public sealed class RaycastTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Keeps the order of the results, so comparing arrays checks the stacking as well as the set
    /// of hits.
    /// </summary>
    private static string[] NamesAt(Vector2 point) =>
        EventSystem.current.RaycastAll(point).Select(r => r.gameObject!.name).ToArray();

    [Fact]
    public void RaycastAllListsEveryTargetTopmostFirstScreenCanvasesOverWorldCanvases()
    {
        // The world canvas is seen through a camera, and its hit must report one; see the
        // eventCamera checks at the end.
        new GameObject("Camera").AddComponent<Camera>();
        var world = UiScene.Canvas("World", mode: RenderMode.WorldSpace);
        world.rectTransform!.sizeDelta = new Vector2(2, 2);
        UiScene.Fill("Field", world).AddComponent<Image>();

        var page = UiScene.Canvas("Page", sortingOrder: 0);
        var panel = UiScene.ImageBox("Panel", page, 0, 0, 1080, 1920);
        UiScene.ImageBox("Row", panel, 400, 900, 300, 100);
        var hidden = UiScene.ImageBox("Hidden", panel, 400, 900, 300, 100);
        // Hidden and Glass share Row's rectangle and come after it, so they would be listed above
        // Row if an inactive object or a non-target counted.
        hidden.SetActive(false);
        UiScene.ImageBox("Glass", panel, 400, 900, 300, 100).GetComponent<Image>()!.raycastTarget = false;
        var dialog = UiScene.Canvas("Dialog", sortingOrder: 10);
        UiScene.ImageBox("Shade", dialog, 500, 940, 100, 40);

        // The middle of the page lies in all the boxes. Dialog sorts at 10 and so comes before
        // Page at 0, a child comes before its parent, and the world canvas comes last. The point
        // (100, 100) is inside Panel alone.
        Assert.Equal(new[] { "Shade", "Row", "Panel", "Field" }, NamesAt(new Vector2(540, 960)));
        Assert.Equal(new[] { "Panel" }, NamesAt(new Vector2(100, 100)));
        var results = EventSystem.current.RaycastAll(new Vector2(540, 960));
        Assert.Equal(new[] { 0, 1, 2, 3 }, results.Select(r => r.index));
        Assert.Null(results[0].eventCamera);
        Assert.NotNull(results[3].eventCamera);
    }

    [Fact]
    public void CanvasesOfEqualSortOrderStackInTheOrderTheyWereMade()
    {
        // ToArray makes the four canvases now, once and in this order. A lazy query would create
        // new ones each time it was walked.
        var canvases = new[] { "A", "B", "C", "D" }.Select(n => UiScene.Canvas(n).GetComponent<Canvas>()!).ToArray();
        foreach (var canvas in canvases)
        {
            UiScene.ImageBox(canvas.name + "Box", canvas.gameObject, 0, 0, 100, 100);
        }
        Assert.Equal(new[] { "DBox", "CBox", "BBox", "ABox" }, NamesAt(new Vector2(50, 50)));

        canvases[1].sortingOrder = 2;
        canvases[3].sortingOrder = -1;
        // A and B now tie at 2. B still comes first because it was made later, although A's order
        // was set last: ties go by creation, not by the time of the change.
        canvases[0].sortingOrder = 2;
        Assert.Equal(new[] { "BBox", "ABox", "CBox", "DBox" }, NamesAt(new Vector2(50, 50)));
    }

    [Fact]
    public void APointOutsideAMaskDoesNotHitTheMaskedChildren()
    {
        var canvas = UiScene.Canvas();
        UiScene.ImageBox("Behind", canvas, 0, 0, 1080, 1000).AddComponent<ClickProbe>();
        var viewport = UiScene.ImageBox("Viewport", canvas, 0, 0, 200, 200);
        viewport.AddComponent<RectMask2D>();
        var content = UiScene.ImageBox("Content", viewport, 0, 0, 600, 600);
        content.AddComponent<ClickProbe>();

        Assert.Equal(new[] { "Content", "Viewport", "Behind" }, NamesAt(new Vector2(100, 100)));
        // Content reaches to 600, but the mask ends at 200, so X = 400 is in Content's rectangle
        // and yet hits only Behind.
        Assert.Equal(new[] { "Behind" }, NamesAt(new Vector2(400, 100)));

        // This class does not clear the shared log in its constructor, so entries from other tests
        // may still be there.
        EventLog.Entries.Clear();
        host.ClickAt(new Vector2(400, 100));
        Assert.Equal(new[] { "Behind:down", "Behind:up", "Behind:click" }, EventLog.Entries);

        // A plain mask clips hits the same way, even with its graphic hidden.
        EngineObject.Destroy(viewport.GetComponent<RectMask2D>());
        // The frame lets the destroyed RectMask2D go, so the clipping checked next has to come
        // from the new Mask.
        host.Frame();
        viewport.AddComponent<Mask>().showMaskGraphic = false;
        Assert.Equal(new[] { "Behind" }, NamesAt(new Vector2(400, 100)));
        Assert.Equal(new[] { "Content", "Viewport", "Behind" }, NamesAt(new Vector2(100, 100)));
    }

    [Fact]
    public void ACanvasGroupThatDoesNotBlockRaycastsLetsThePointerThrough()
    {
        var canvas = UiScene.Canvas();
        UiScene.ImageBox("Below", canvas, 0, 0, 400, 400);
        var overlay = UiScene.ImageBox("Overlay", canvas, 0, 0, 400, 400);
        UiScene.ImageBox("Child", overlay, 0, 0, 100, 100);
        var group = overlay.AddComponent<CanvasGroup>();

        Assert.Equal(new[] { "Child", "Overlay", "Below" }, NamesAt(new Vector2(50, 50)));
        // The flag covers the group's whole subtree: Child drops out together with Overlay.
        group.blocksRaycasts = false;
        Assert.Equal(new[] { "Below" }, NamesAt(new Vector2(50, 50)));
        // The flag is still false here, but a disabled group has no say, so both are hit again.
        group.enabled = false;
        Assert.Equal(new[] { "Child", "Overlay", "Below" }, NamesAt(new Vector2(50, 50)));
    }

    [Fact]
    public void ARotatedOrScaledTargetIsHitWhereItIsDrawn()
    {
        var canvas = UiScene.Canvas();
        var bar = UiScene.ImageBox("Bar", canvas, 500, 500, 200, 20);
        bar.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        bar.rectTransform.anchoredPosition = new Vector2(600, 600);
        // Turned about its centre at (600, 600), the 200 by 20 bar covers X 590 to 610 and Y 500
        // to 700. So (600, 680) hits, while (680, 600) would hit only the unturned bar.
        bar.transform.localEulerAngles = new Vector3(0, 0, 90);

        Assert.Equal(new[] { "Bar" }, NamesAt(new Vector2(600, 680)));
        Assert.Empty(NamesAt(new Vector2(680, 600)));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(30f, 1f, 0f, 1f)]
    [InlineData(0f, 0.5f, -45f, 2f)]
    [InlineData(-20f, 1.5f, 120f, 0.75f)]
    public void NestedTargetsAreHitExactlyInsideTheirTurnedAndScaledRectangles(float outerAngle, float outerScale, float innerAngle, float innerScale)
    {
        var canvas = UiScene.Canvas();
        var outer = UiScene.ImageBox("Outer", canvas, 300, 600, 500, 300);
        outer.transform.localEulerAngles = new Vector3(0, 0, outerAngle);
        // Uneven scale on the parent skews a turned child, so a test against an upright or merely
        // rotated box would give wrong answers.
        outer.transform.localScale = new Vector3(outerScale, outerScale * 0.8f, 1f);
        var inner = UiScene.Fill("Inner", outer);
        inner.AddComponent<Image>();
        var rt = inner.rectTransform!;
        // The anchors span 250 by 150 of Outer's 500 by 300. The off-centre pivot below makes the
        // turn and scale shift the rectangle as well.
        rt.anchorMin = new Vector2(0.2f, 0.1f);
        rt.anchorMax = new Vector2(0.7f, 0.6f);
        rt.pivot = new Vector2(0.3f, 0.8f);
        rt.anchoredPosition = new Vector2(40, -25);
        inner.transform.localEulerAngles = new Vector3(0, 0, innerAngle);
        inner.transform.localScale = new Vector3(innerScale, innerScale * 1.25f, 1f);

        int hits = 0;
        for (float x = 0; x <= 1080; x += 15)
        {
            for (float y = 300; y <= 1400; y += 15)
            {
                var point = new Vector2(x, y);
                // Inner is listed first because a child lies over its parent; the filter keeps
                // that order, so it matches topmost first.
                var expected = new[] { (inner, rt), (outer, outer.rectTransform!) }
                    .Where(t => t.Item2.ContainsWorldPoint(point)).Select(t => t.Item1.name).ToArray();
                Assert.Equal(expected, NamesAt(point));
                hits += expected.Length;
            }
        }
        // Guards against an empty pass: if the rectangles lay outside the grid, both lists would
        // be empty at each point and the loop would prove nothing.
        Assert.InRange(hits, 200, int.MaxValue);
    }
}
