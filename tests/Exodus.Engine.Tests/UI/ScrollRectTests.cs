/*
 * Exercises a vertical ScrollRect with simulated drags, wheel notches and assigned positions. The
 * constructor builds a clipped viewport over taller content with one button row at its top,
 * records change events and row clicks, and runs a frame so that a test starts from a settled
 * scene. The content hangs from the viewport's top edge, so its anchoredPosition.Y is the distance
 * scrolled: from 0 at the top to 1200 - 400 = 800 at the bottom. The normalized position runs the
 * other way, from 1 at the top to 0.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class ScrollRectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly Button row;
    private readonly List<Vector2> changes = new();
    private int rowClicks;

    // A 400 x 400 viewport at (100, 100), clipped, over a content 1200 high hanging from its top edge.
    public ScrollRectTests()
    {
        var canvas = UiScene.Canvas();
        var view = UiScene.ImageBox("Scroll View", canvas, 100, 100, 400, 400);
        var viewport = UiScene.Fill("Viewport", view);
        viewport.AddComponent<Image>();
        viewport.AddComponent<RectMask2D>();
        content = UiScene.Box("Content", viewport, 0, 0, 0, 1200).rectTransform!;
        // Anchors on the top edge and a pivot at the top make y = 0 mean that both top edges meet.
        // The width is the viewport's 400 plus a sizeDelta of 0.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        // Fills the top 100 units of the content, so before scrolling it covers y = 400 to 500 on
        // the canvas, just under the viewport's upper edge.
        row = UiScene.ImageBox("Row", content.gameObject, 0, 1100, 400, 100).AddComponent<Button>();
        row.GetComponent<Image>()!.color = Color.Red;
        row.onClick.AddListener(() => rowClicks++);
        scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport.rectTransform;
        // Vertical only, clamped and without inertia is the baseline; tests of other behaviour
        // switch the one setting they need.
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;
        scroll.onValueChanged.AddListener(changes.Add);
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void DraggingMovesTheContentAlongTheEnabledAxisOnly()
    {
        host.Drag(new Vector2(300, 200), new Vector2(250, 400), steps: 4);
        // The pointer moves by (-50, 200) and the sideways part is dropped. The normalized
        // position is then 1 - 200 / 800 = 0.75.
        Assert.Equal(new Vector2(0, 200), content.anchoredPosition);
        Assert.Equal(0.75f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndDoesNotClickIt()
    {
        host.Drag(HeadlessHost.CentreOf(row.gameObject), HeadlessHost.CentreOf(row.gameObject) + new Vector2(0, 40));
        Assert.Equal(0, rowClicks);
        Assert.Equal(40f, content.anchoredPosition.Y, 3);

        // After the 40-unit drag the row's centre is at y = 490, still below the clip edge at 500,
        // so a plain click reaches it.
        host.Click(row.gameObject);
        Assert.Equal(1, rowClicks);
    }

    [Fact]
    public void ClampedContentStopsAtBothEnds()
    {
        // The pointer travels 1750 up, far past the 800 available; the second drag overshoots the
        // other end.
        host.Drag(new Vector2(300, 150), new Vector2(300, 1900));
        Assert.Equal(800f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        host.Drag(new Vector2(300, 450), new Vector2(300, -2000));
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void TheWheelScrollsBySensitivityPerNotchAndStaysClamped()
    {
        scroll.scrollSensitivity = 50f;
        // Two notches down at 50 units move the content up by 100. Five notches back would be 250,
        // but the clamp stops at 0.
        host.Scroll(new Vector2(300, 300), new Vector2(0, -2));
        host.Frame();
        Assert.Equal(100f, content.anchoredPosition.Y, 3);
        host.Scroll(new Vector2(300, 300), new Vector2(0, 5));
        host.Frame();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        // This point is outside the view, which ends at (500, 500), so the wheel must not scroll
        // it.
        host.Scroll(new Vector2(800, 800), new Vector2(0, -2));
        host.Frame();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void TheNormalizedPositionPlacesTheContentAndChangesAreReportedOncePerFrame()
    {
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(400f, content.anchoredPosition.Y, 3);
        // The content moves as soon as the value is set, but the event waits for the next frame. A
        // further frame without movement adds no event, so the count ends at 2.
        Assert.Empty(changes);
        host.Frame();
        Assert.Single(changes);
        Assert.Equal(0.5f, changes[0].Y, 3);

        scroll.normalizedPosition = new Vector2(0, 0);
        Assert.Equal(800f, content.anchoredPosition.Y, 3);
        host.Frame();
        host.Frame();
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void ContentShorterThanTheViewKeepsItsTopEdgeAtTheTop()
    {
        // 300 units of content in a 400-unit view leave no scroll range, so both the assigned
        // offset and the downward drag must end at 0.
        content.sizeDelta = new Vector2(0, 300);
        content.anchoredPosition = new Vector2(0, 120);
        host.Frame();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        host.Drag(new Vector2(300, 480), new Vector2(300, 300));
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void AfterAFlickTheContentGlidesOnThenStops()
    {
        scroll.inertia = true;
        // Four steps spread the movement over time, so the release carries a speed for inertia to
        // continue.
        host.Drag(new Vector2(300, 150), new Vector2(300, 350), steps: 4);
        float released = content.anchoredPosition.Y;
        host.RunFrames(5);
        float gliding = content.anchoredPosition.Y;
        Assert.True(gliding > released, $"{gliding} should pass {released}");
        host.RunSeconds(6f);
        float stopped = content.anchoredPosition.Y;
        host.Frame();
        // Exact equality: the glide must have stopped completely, not merely slowed down.
        Assert.Equal(stopped, content.anchoredPosition.Y);
        Assert.InRange(stopped, gliding, 800f);
    }

    [Fact]
    public void ElasticContentOvershootsWhileDraggedAndSpringsBack()
    {
        scroll.movementType = ScrollRect.MovementType.Elastic;
        // The pointer is driven step by step so the position can be read while it is still held
        // down.
        host.PointerDown(new Vector2(300, 400));
        host.Frame();
        host.PointerMove(new Vector2(300, 200));
        host.Frame();
        float pulled = content.anchoredPosition.Y;
        // Pulled 200 units past the top, the content must move, but by less than the pointer did.
        Assert.InRange(pulled, -199f, -1f);
        host.PointerUp(new Vector2(300, 200));
        host.Frame();
        host.RunSeconds(2f);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void UnrestrictedContentFollowsThePointerAnywhere()
    {
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        host.Drag(new Vector2(300, 400), new Vector2(300, 100));
        host.Frame();
        Assert.Equal(-300f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void RowsAreDrawnInsideTheViewportsScissorAndHitOnlyInsideIt()
    {
        var renderer = new RecordingRenderer();
        host.Renderer = renderer;
        // Scrolling by 80 moves the row to y = 480 to 580, across the viewport's upper edge at
        // 500.
        host.Drag(new Vector2(300, 150), new Vector2(300, 230));
        var rowBatch = renderer.Batches.Single(b => b.Vertices[0].Color == Color.Red);
        Assert.Equal(new Rect(100, 100, 400, 400), rowBatch.Clip);
        Assert.True(rowBatch.Bounds.yMax > 500f, "the row reaches past the viewport's top and is cut by the scissor");
        // The scroll view's own background is drawn first, outside the viewport's clip.
        Assert.Null(renderer.Batches[0].Clip);

        // Part of the row lies above the viewport now: a tap there does not reach it.
        var hits = EventSystem.current.RaycastAll(new Vector2(300, 560));
        Assert.DoesNotContain(hits, h => h.gameObject == row.gameObject);
        // y = 480 is exactly the row's lower edge, so this also needs that edge to count as
        // inside.
        Assert.Contains(EventSystem.current.RaycastAll(new Vector2(300, 480)), h => h.gameObject == row.gameObject);
    }
}
