using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

/// <summary>Rectangles once read must follow every later change that shapes them: the parent's size and pivot,
/// their own anchors, a new parent, an inset from an edge.</summary>
public sealed class RectFollowsChangesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject page;
    private readonly RectTransform panel;
    private readonly RectTransform inner;
    private readonly RectTransform half;

    /// <summary>A 400 x 200 panel at (100, 100); inside it a stretched box 10 and 20 in from its edges; inside
    /// that a box stretched over its right half.</summary>
    public RectFollowsChangesTests()
    {
        page = UiScene.Canvas("Page");
        panel = UiScene.Box("Panel", page, 100, 100, 400, 200).rectTransform!;
        inner = UiScene.Fill("Inner", panel.gameObject).rectTransform!;
        inner.sizeDelta = new Vector2(-20, -40);
        half = UiScene.Fill("Half", inner.gameObject).rectTransform!;
        half.anchorMin = new Vector2(0.5f, 0f);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("none", 110, 120, 490, 280, 300)]
    [InlineData("grow", 110, 120, 690, 380, 400)]
    [InlineData("pivot", -290, -80, 90, 80, -100)]
    [InlineData("anchors", 110, 120, 290, 280, 200)]
    [InlineData("reparent", 10, 520, 790, 580, 400)]
    [InlineData("inset", 110, 120, 160, 280, 135)]
    public void ChildrenFollowAChangeMadeAfterTheirRectanglesWereRead(string change, float x0, float y0, float x1, float y1, float halfX0)
    {
        _ = half.rect;
        _ = half.WorldRect;
        switch (change)
        {
            case "grow":
                panel.sizeDelta = new Vector2(600, 300);
                break;
            case "pivot":
                panel.pivot = Vector2.One;
                break;
            case "anchors":
                inner.anchorMax = new Vector2(0.5f, 1f);
                break;
            case "reparent":
                inner.SetParent(UiScene.Box("Other", page, 0, 500, 800, 100).transform, false);
                break;
            case "inset":
                inner.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Left, 10, 50);
                break;
        }

        Assert.Equal(Rect.MinMaxRect(x0, y0, x1, y1), inner.WorldRect);
        Assert.Equal(Rect.MinMaxRect(halfX0, y0, x1, y1), half.WorldRect);
        Assert.Equal(new Vector2(x1 - x0, y1 - y0), inner.rect.size);
    }

    [Fact]
    public void AnInsetFromAnEdgeThatKeepsTheAnchoredPositionStillReshapesAndReportsIt()
    {
        inner.pivot = new Vector2(0f, 0.5f);
        _ = half.rect;
        int changes = 0;
        inner.Changed += () => changes++;

        // The anchored position works out to 0 + 50 x 0 = 0, as it was; the anchors and size are new.
        inner.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Left, 0, 50);

        Assert.Equal(1, changes);
        Assert.Equal(new Vector2(50, 160), inner.rect.size);
        Assert.Equal(new Vector2(25, 160), half.rect.size);
    }

    [Fact]
    public void AScreenCanvasAndWhatStretchesOverItFollowTheWindow()
    {
        var fill = UiScene.Fill("Fill", page).rectTransform!;
        float before = fill.rect.height;

        Screen.SetWindowSize(540, 1200);

        Assert.NotEqual(before, fill.rect.height);
        Assert.Equal(page.rectTransform!.rect.size, fill.rect.size);
    }
}
