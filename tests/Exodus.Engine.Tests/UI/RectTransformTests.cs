/*
 * Checks that anchors, pivot, sizeDelta and anchoredPosition produce the right local rectangle and
 * world corners. Parent and Child build a two-level hierarchy without a canvas, a test reads the
 * child's rect and GetWorldCorners, and AssertCorners compares the corners within a tolerance. The
 * local rect is measured from the child's own pivot, while the corners also include the parent's
 * position, rotation and scale.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The parent is 400 x 300 with its pivot in the middle, at (200, 150): it covers (0, 0) to (400, 300).</summary>
    private static RectTransform Parent(float angle = 0f, float scale = 1f)
    {
        // With no parent above it, anchoredPosition is the world position of the pivot, so the
        // left edge is 200 - 400 / 2 = 0 and the bottom edge 150 - 300 / 2 = 0.
        var parent = new GameObject("parent", typeof(RectTransform)).rectTransform!;
        parent.sizeDelta = new Vector2(400f, 300f);
        parent.anchoredPosition = new Vector2(200f, 150f);
        parent.localEulerAngles = new Vector3(0f, 0f, angle);
        parent.localScale = new Vector3(scale, scale, 1f);
        return parent;
    }

    private static RectTransform Child(
        RectTransform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        var child = new GameObject("child", typeof(RectTransform)).rectTransform!;
        // Attached before placement, since the anchors are fractions of this parent's rectangle.
        // The five placement values are then written in full, so no test depends on defaults.
        child.SetParent(parent, false);
        child.anchorMin = anchorMin;
        child.anchorMax = anchorMax;
        child.pivot = pivot;
        child.sizeDelta = sizeDelta;
        child.anchoredPosition = anchoredPosition;
        return child;
    }

    // Each row: anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition (x, y pairs); then the expected local
    // rectangle (x, y, width, height) and the world corners' bottom-left and top-right.
    [Theory]
    [InlineData(new[] { .5f, .5f, .5f, .5f, .5f, .5f, 100f, 50f, 0f, 0f }, new[] { -50f, -25f, 100f, 50f }, new[] { 150f, 125f, 250f, 175f })]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f, 80f, 40f, 10f, 20f }, new[] { 0f, 0f, 80f, 40f }, new[] { 10f, 20f, 90f, 60f })]
    [InlineData(new[] { 1f, 1f, 1f, 1f, 1f, 1f, 60f, 30f, -5f, -5f }, new[] { -60f, -30f, 60f, 30f }, new[] { 335f, 265f, 395f, 295f })]
    [InlineData(new[] { 0f, 0f, 1f, 1f, .5f, .5f, -20f, -40f, 0f, 0f }, new[] { -190f, -130f, 380f, 260f }, new[] { 10f, 20f, 390f, 280f })]
    [InlineData(new[] { 0f, 1f, 1f, 1f, .5f, 1f, -10f, 50f, 0f, -10f }, new[] { -195f, -50f, 390f, 50f }, new[] { 5f, 240f, 395f, 290f })]
    [InlineData(new[] { .25f, .1f, .75f, .5f, 0f, 1f, 0f, 0f, 4f, -6f }, new[] { 0f, -120f, 200f, 120f }, new[] { 104f, 24f, 304f, 144f })]
    [InlineData(new[] { 0f, 0f, 1f, 0f, .5f, 0f, 0f, 30f, 20f, 0f }, new[] { -200f, 0f, 400f, 30f }, new[] { 20f, 0f, 420f, 30f })]
    public void AnchorsPivotAndSizeGiveTheRectangleAndItsWorldCorners(float[] placement, float[] expectedRect, float[] expectedCorners)
    {
        // Size is the anchor span plus sizeDelta. In the sixth row the anchors span 100 to 300
        // across and 30 to 150 up, giving 200 x 120. Its pivot is the top-left corner, moved by
        // (4, -6) to (104, 144), so the box covers (104, 24) to (304, 144) and the local rectangle
        // starts at (0, -120).
        var child = Child(Parent(), new(placement[0], placement[1]), new(placement[2], placement[3]), new(placement[4], placement[5]),
            new(placement[6], placement[7]), new(placement[8], placement[9]));

        Assert.Equal(new Rect(expectedRect[0], expectedRect[1], expectedRect[2], expectedRect[3]), child.rect);
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        var (left, bottom, right, top) = (expectedCorners[0], expectedCorners[1], expectedCorners[2], expectedCorners[3]);
        // GetWorldCorners fills the array clockwise from the bottom left: bottom left, top left,
        // top right, bottom right.
        AssertCorners(new[] { new Vector2(left, bottom), new Vector2(left, top), new Vector2(right, top), new Vector2(right, bottom) }, corners);
    }

    [Fact]
    public void WorldCornersFollowTheParentsRotationAndScale()
    {
        // A quarter turn anticlockwise maps (x, y) to (-y, x): the corner offset (-190, -130)
        // doubles to (-380, -260), turns to (260, -380) and lands at (460, -230).
        var child = Child(Parent(angle: 90f, scale: 2f), Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(80f, 40f), new Vector2(10f, 20f));

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);

        // The child's corners sit at (-190, -130) to (-110, -90) from the parent's pivot; doubled and turned a
        // quarter anticlockwise about (200, 150).
        AssertCorners(new[] { new Vector2(460f, -230f), new Vector2(380f, -230f), new Vector2(380f, -70f), new Vector2(460f, -70f) }, corners);
        // Rotation and scale of the parent leave the local rectangle as it was.
        Assert.Equal(new Rect(0f, 0f, 80f, 40f), child.rect);
    }

    [Fact]
    public void AStretchedRectangleFollowsItsParentsSizeWhileAPointAnchoredOneKeepsItsOwn()
    {
        var parent = Parent();
        var stretched = Child(parent, Vector2.Zero, Vector2.One, new Vector2(.5f, .5f), new Vector2(-20f, -40f), Vector2.Zero);
        var pinned = Child(parent, Vector2.One, Vector2.One, Vector2.One, new Vector2(60f, 30f), Vector2.Zero);

        // Resized only after both children are placed, so their rectangles have to follow a later
        // change. The stretched one becomes 200 - 20 = 180 by 100 - 40 = 60; the pinned one keeps
        // 60 x 30.
        parent.sizeDelta = new Vector2(200f, 100f);

        Assert.Equal(new Rect(-90f, -30f, 180f, 60f), stretched.rect);
        Assert.Equal(new Rect(-60f, -30f, 60f, 30f), pinned.rect);
        var corners = new Vector3[4];
        pinned.GetWorldCorners(corners);
        // Index 2 is the top-right corner. The parent's pivot stays at (200, 150), so its own top
        // right, where the child is pinned, moves to (200 + 100, 150 + 50).
        Assert.Equal(new Vector3(300f, 200f, 0f), corners[2]);
    }

    private static void AssertCorners(Vector2[] expected, Vector3[] corners)
    {
        for (int i = 0; i < 4; i++)
        {
            // Rotation can leave small rounding errors, so exact equality would be too strict.
            // Only x and y are compared.
            Assert.True(Vector2.Distance(expected[i], new Vector2(corners[i].X, corners[i].Y)) < 1e-3f,
                $"corner {i}: expected {expected[i]}, got {corners[i]}");
        }
    }
}
