/*
 * Tests small UI behaviours one at a time: the hollow circle's mesh, press buttons, closing on an
 * outside press, pinch scaling, guide lines, size adapters, anchor presets and hiding after an
 * animation. Each test adds a component to a box on the test page, feeds the host pointer input or
 * frames, and checks the object afterwards. The host's renderer is replaced by a MeshRecorder, so
 * the ring tests can inspect the triangles that a frame drew.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly KitWorld world = new();
    private readonly MeshRecorder drawn = new();

    public SmallBehaviourTests() => world.Host.Renderer = drawn;

    public void Dispose() => world.Dispose();

    /// <summary>Keeps the triangles of the last frame.</summary>
    private sealed class MeshRecorder : IRenderer
    {
        /// <summary>
        /// Holds one entry per DrawTriangles call. BeginFrame empties it, so a test reads the
        /// batches of the latest frame.
        /// </summary>
        public readonly List<(Vertex[] Vertices, int[] Indices)> batches = new();

        public void BeginFrame(Color clearColor) => batches.Clear();

        /// <summary>
        /// The spans cannot be kept in a list and are valid only during the call, so their contents
        /// are copied to arrays.
        /// </summary>
        public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
            batches.Add((vertices.ToArray(), indices.ToArray()));

        public void DrawText(in TextDraw text)
        {
        }

        public void PushClip(Rect rect)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame()
        {
        }
    }

    private DrawHollowCircle Ring(float radius, bool dashed)
    {
        var page = world.Page.GetComponent<Canvas>()!;
        page.sortingOrder = 0;
        var go = UiBuilder.Centred("Ring", world.Page.transform, new Vector2(10f, 10f));
        var ring = go.AddComponent<DrawHollowCircle>();
        ring.useDashedLine = dashed;
        ring.thickness = 4f;
        ring.SetRadius(radius);
        // The page background is switched off so that its mesh is not among the recorded batches.
        world.Page.transform.Find("PageBackground")!.gameObject.SetActive(false);
        return ring;
    }

    private (Vertex[] Vertices, int[] Indices) RingMesh(DrawHollowCircle ring)
    {
        world.Host.Frame();
        var centre = ring.transform.position;
        // Finds the ring's batch by shape: its vertices must lie between the inner and outer
        // radius, with 0.01 of slack. For radius 50 and thickness 4 that is 46 to 50 from the
        // centre. The length check is needed because All is true for an empty batch. Two matches
        // throw, and none gives a default tuple with null arrays.
        return drawn.batches.SingleOrDefault(b => b.Vertices.Length > 0 && b.Vertices.All(v =>
        {
            float d = Vector2.Distance(v.Position, new Vector2(centre.X, centre.Y));
            return d >= ring.radius - ring.thickness - 0.01f && d <= ring.radius + 0.01f;
        }));
    }

    [Fact]
    public void ASolidRingOfRadiusFiftyHasFourteenStepsOnItsCircle()
    {
        Assert.Equal(14, DrawHollowCircle.Steps(50f, 20, 20));
        var ring = Ring(50f, dashed: false);
        var mesh = RingMesh(ring);
        // A step is a quad of 4 vertices and two triangles, hence 6 indices, so 14 steps give 56
        // vertices and 84 indices.
        Assert.Equal(14 * 4, mesh.Vertices.Length);
        Assert.Equal(14 * 6, mesh.Indices.Length);
        Assert.All(mesh.Vertices, v => Assert.Equal(Color.Black, v.Color));
    }

    [Fact]
    public void ADashedRingDrawsOnlyTheStepsThatFallInADash()
    {
        var ring = Ring(50f, dashed: true);
        var mesh = RingMesh(ring);
        // Steps of 22.4 units along the arc with dashes of 20 and gaps of 20: one step drawn in every two.
        Assert.Equal(7 * 4, mesh.Vertices.Length);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void ARingWithNoStepsOrNoRadiusDrawsNothing(float radius)
    {
        var ring = Ring(radius, dashed: false);
        world.Host.Frame();
        // Dividing by a zero radius or step count would give NaN positions. They are looked for
        // across all batches, since RingMesh would not match a batch that contains them.
        Assert.DoesNotContain(drawn.batches, b => b.Vertices.Any(v => float.IsNaN(v.Position.X) || float.IsNaN(v.Position.Y)));
        Assert.Equal(default, RingMesh(ring));
    }

    private GameObject PressBox(string name)
    {
        var box = world.PageBox(name, new Vector2(540f, 600f), new Vector2(300f, 200f));
        // The frame runs before any press, so the box has been through one update by the time
        // input arrives.
        world.Host.Frame();
        return box;
    }

    [Fact]
    public void ALongPressRepeatsEveryFrameWhileHeldAndDarkensItsImages()
    {
        var box = PressBox("Repeat");
        var button = box.AddComponent<LongPressButton>();
        var face = box.GetComponent<Image>()!;
        button.imagesToChange.Add(face);
        // A null entry is put in on purpose: tinting must skip it without failing, on press and on
        // release.
        button.imagesToChange.Add(null);
        int repeats = 0;
        button.onPressed.AddListener(() => repeats++);

        world.Host.PointerDown(HeadlessHost.CentreOf(box));
        world.Host.RunFrames(10);
        // One repeat per frame, so ten held frames give ten. The count must then stay at ten
        // through the five frames after release.
        Assert.Equal(10, repeats);
        Assert.Equal(PressTint.Pressed, face.color);
        world.Host.PointerUp(HeadlessHost.CentreOf(box));
        world.Host.RunFrames(5);
        Assert.Equal(10, repeats);
        Assert.Equal(Color.White, face.color);
    }

    [Fact]
    public void APressButtonRunsItsDownAndUpEventsOnceEach()
    {
        var box = PressBox("Press");
        var button = box.AddComponent<DownAndUpButton>();
        var face = box.GetComponent<Image>()!;
        button.imagesToChange.Add(face);
        var ran = new List<string>();
        button.onDown.AddListener(() => ran.Add("down"));
        button.onUp.AddListener(() => ran.Add("up"));
        world.Host.PointerDown(HeadlessHost.CentreOf(box));
        world.Host.RunFrames(3);
        Assert.Equal(new Color(200, 200, 200, 255), face.color);
        world.Host.PointerUp(HeadlessHost.CentreOf(box));
        world.Host.Frame();
        // Three frames are held in between, so a down event that repeated like the long press
        // would show up as extra entries.
        Assert.Equal(new[] { "down", "up" }, ran);
        Assert.Equal(Color.White, face.color);
    }

    [Fact]
    public void APopupClosesOnAPressOutsideButNotOnItselfOrAConnectedObject()
    {
        var opener = world.PageBox("Opener", new Vector2(200f, 200f), new Vector2(150f, 150f));
        var popup = world.PageBox("Popup", new Vector2(540f, 900f), new Vector2(500f, 500f));
        var inner = world.PageBox("Inner", Vector2.Zero, new Vector2(100f, 100f));
        // Passing false keeps the local placement, so the box moves with its new parent and ends
        // up on the popup. A press on it hits a child rather than the popup itself.
        inner.transform.SetParent(popup.transform, false);
        popup.AddComponent<HideOnClickOutsize>().connectedGameObjects.Add(opener);
        world.Host.Frame();

        // The three presses that must leave the popup open come first, since a closed popup could
        // not be tested further.
        world.Host.Click(inner);
        world.Host.Click(popup);
        world.Host.Click(opener);
        Assert.True(popup.activeSelf);
        // The popup covers x 290 to 790 and y 650 to 1150, so this point is clear of it and of the
        // opener.
        world.Host.ClickAt(new Vector2(900f, 1700f));
        Assert.False(popup.activeSelf);
    }

    [Fact]
    public void APressAndReleaseInsideWithinOneFrameKeepsThePopupOpen()
    {
        var popup = world.PageBox("Popup", new Vector2(540f, 900f), new Vector2(500f, 500f));
        popup.AddComponent<HideOnClickOutsize>();
        world.Host.Frame();
        // Press and release both arrive before the next frame, so the popup has to judge the press
        // by where it happened, not by whether the pointer is still down.
        world.Host.PointerDown(new Vector2(540f, 900f));
        world.Host.PointerUp(new Vector2(540f, 900f));
        world.Host.Frame();
        Assert.True(popup.activeSelf);
    }

    /// <summary>
    /// From scale 1, spreading the fingers from 500 to 1000 units adds 500 thousandths and gives
    /// 1.5, and closing them by 500 gives 0.5. In the last two cases the change of 800 would pass a
    /// limit, so the result is held at 2 or 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 500f, 1000f, 1.5f)]
    [InlineData(1f, 1000f, 500f, 0.5f)]
    [InlineData(1.8f, 100f, 900f, 2f)]
    [InlineData(0.6f, 900f, 100f, 0.5f)]
    public void APinchScalesByAThousandthPerUnitWithinHalfToDouble(float scale, float d0, float d1, float expected) =>
        Assert.Equal(expected, TwoFingerScale.ScaleAfter(scale, d0, d1), 4);

    [Fact]
    public void TheWheelOverTheElementPinchesItAndTheWheelElsewhereDoesNot()
    {
        var map = world.PageBox("Map", new Vector2(540f, 900f), new Vector2(600f, 600f));
        var pinch = map.AddComponent<TwoFingerScale>();
        world.Host.Frame();
        world.Host.Scroll(new Vector2(540f, 900f), new Vector2(0f, 2f));
        world.Host.Frame();
        // Two wheel steps count as a spread of twice WheelPinch, and the scale grows by 0.2,
        // equally on both axes.
        Assert.Equal(1.2f, map.transform.localScale.X, 4);
        Assert.Equal(1.2f, map.transform.localScale.Y, 4);
        Assert.Equal(2 * TwoFingerScale.WheelPinch, pinch.currentDistance - pinch.initialDistance, 2);
        // The map covers x 240 to 840 and y 600 to 1200, so scrolling at (50, 50) misses it and
        // the scale must stay.
        world.Host.Scroll(new Vector2(50f, 50f), new Vector2(0f, -3f));
        world.Host.Frame();
        Assert.Equal(1.2f, map.transform.localScale.X, 4);
    }

    [Fact]
    public void GuideLinesFollowThePointerOnTheirOwnAxisOnly()
    {
        var horizontal = world.PageBox("HorizontalLine", new Vector2(540f, 600f), new Vector2(1080f, 40f));
        horizontal.AddComponent<HorizontalLine>();
        var vertical = world.PageBox("VerticalLine", new Vector2(200f, 1200f), new Vector2(40f, 400f));
        vertical.AddComponent<VerticalLine>();
        world.Host.Frame();
        // The drag starts on the 40-unit-high line and moves on both axes. The line takes the new
        // y of 800 and keeps its x of 540.
        world.Host.Drag(new Vector2(300f, 600f), new Vector2(700f, 800f));
        Assert.Equal(new Vector3(540f, 800f, 0f), horizontal.transform.position);
        // The vertical line does the reverse: x goes from 200 to 420 while y stays at 1200,
        // although the pointer ends at 1000.
        world.Host.Drag(new Vector2(200f, 1200f), new Vector2(420f, 1000f));
        Assert.Equal(new Vector3(420f, 1200f, 0f), vertical.transform.position);
    }

    [Fact]
    public void ATextAdapterSizesItsTextWithItsMargins()
    {
        var go = UiBuilder.Centred("Label", world.Page.transform, new Vector2(300f, 10f));
        var text = UiBuilder.Label(go, "一行字", 40, Color.White);
        var adapter = go.AddComponent<TextAdapter>();
        (adapter.horizontal, adapter.offsetX, adapter.offsetY) = (true, 10f, 5f);
        world.Host.Frame();
        // The offsets count on both sides: 2 × 10 is added to the preferred width and 2 × 5 to the
        // preferred height.
        Assert.Equal(text.preferredWidth + 20f, go.rectTransform!.rect.width, 1);
        Assert.Equal(text.preferredHeight + 10f, go.rectTransform.rect.height, 1);
    }

    [Theory]
    [InlineData(0f, 0f, 430f)]
    [InlineData(500f, 0f, 500f)]
    [InlineData(0f, 300f, 300f)]
    public void AContainerFollowsItsChildTextWithinItsLimitsAndZeroMeansNoLimit(float minX, float maxX, float expected)
    {
        var box = UiBuilder.Centred("Box", world.Page.transform, new Vector2(10f, 10f));
        UiBuilder.Label(UiBuilder.Centred("Text", box.transform, new Vector2(400f, 60f)), "字", 40, Color.White);
        var adapter = box.AddComponent<TextChildAdapter>();
        (adapter.horizontal, adapter.offsetX, adapter.offsetY, adapter.minX, adapter.maxX) = (true, 15f, 10f, minX, maxX);
        world.Host.Frame();
        // The child is 400 by 60, so the margins give 400 + 2 × 15 = 430 wide and 60 + 2 × 10 = 80
        // high. A minimum of 500 raises that width and a maximum of 300 cuts it. A maximum of 0
        // must not shrink the box to nothing.
        Assert.Equal(new Vector2(expected, 80f), box.rectTransform!.sizeDelta);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 1f)]
    [InlineData(TextAnchor.UpperCenter, 0.5f, 1f)]
    [InlineData(TextAnchor.UpperRight, 1f, 1f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 0.5f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 0f)]
    [InlineData(TextAnchor.LowerCenter, 0.5f, 0f)]
    [InlineData(TextAnchor.LowerRight, 1f, 0f)]
    public void AnAnchorPresetPutsBothAnchorsAndThePivotOnItsPoint(TextAnchor preset, float x, float y)
    {
        var rt = UiBuilder.Centred("Box", world.Page.transform, new Vector2(10f, 10f)).rectTransform!;
        rt.SetAnchorPreset(preset);
        var point = new Vector2(x, y);
        // Both anchors meet in one point, so the box keeps its own size rather than stretching
        // with the parent. Upper presets have y 1 and lower ones y 0.
        Assert.Equal((point, point, point), (rt.anchorMin, rt.anchorMax, rt.pivot));
    }

    [Fact]
    public void AnElementHidesItselfOnceItsNamedAnimationHasPlayedThrough()
    {
        var flash = world.PageBox("Flash", new Vector2(540f, 900f), new Vector2(100f, 100f));
        var animator = flash.AddComponent<Animator>();
        flash.AddComponent<HideAfterAnimation>().animationName = "Flash";
        // An animation with another name is played through first; its end must not hide the
        // element.
        animator.Play("Idle", 0.5f);
        world.Host.RunFrames(60);
        Assert.True(flash.activeSelf);
        animator.Play("Flash", 0.5f);
        // After 20 frames Flash is still playing and the element must show; by 32 frames it is
        // over and the element has hidden itself.
        world.Host.RunFrames(20);
        Assert.True(flash.activeSelf);
        world.Host.RunFrames(12);
        Assert.False(flash.activeSelf);
    }
}
