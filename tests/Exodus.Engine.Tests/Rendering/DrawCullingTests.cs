/*
 * Checks that UI pieces which cannot be seen never reach the renderer. Each test builds a small
 * scene, runs a frame and reads what the RecordingRenderer received: images arrive as Batches and
 * text lines as Texts. Culling is tried against a scrolled list, the screen edges and a
 * RectMask2D.
 */
using Exodus.Engine.Tests.Layout;
using Exodus.Engine.Tests.UI;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Rendering;

public sealed class DrawCullingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingRenderer renderer = new();

    public DrawCullingTests() => host.Renderer = renderer;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AListDrawsOnlyTheRowsItsViewportShows()
    {
        var list = new RowList(200);
        host.Frame();
        // Eight rows fill the 800-unit viewport, each a background, an icon and a label.
        Assert.Equal(8 * 2, renderer.Batches.Count);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => $"第{i}行"), renderer.Texts.Select(t => t.Text));

        // Scrolling by 5050 stops halfway through row 50. At 100 units a row the viewport then
        // covers 5050 to 5850, which touches the nine rows 50 to 58.
        list.Content.anchoredPosition = new Vector2(0f, 5050f);
        host.Frame();
        Assert.Equal(9 * 2, renderer.Batches.Count);
        Assert.Equal(Enumerable.Range(50, 9).Select(i => $"第{i}行"), renderer.Texts.Select(t => t.Text));
    }

    /// <summary>
    /// The piece is 200 x 200 with its lower left corner at x, y on a 1080 x 1920 screen. One that
    /// only touches an edge, as at x = 1080 or y = -200, counts as outside.
    /// </summary>
    [Theory]
    [InlineData(-300f, 500f, false)]
    [InlineData(-100f, 500f, true)]
    [InlineData(1080f, 500f, false)]
    [InlineData(1000f, 1900f, true)]
    [InlineData(500f, 1920f, false)]
    [InlineData(500f, -200f, false)]
    public void APieceOffTheScreenIsNotDrawn(float x, float y, bool drawn)
    {
        var canvas = UiScene.Canvas();
        UiScene.ImageBox("Piece", canvas, x, y, 200f, 200f);
        host.Frame();
        Assert.Equal(drawn ? 1 : 0, renderer.Batches.Count);
    }

    [Fact]
    public void AMaskedPieceIsDrawnOnlyWhereItMeetsTheMask()
    {
        var canvas = UiScene.Canvas();
        var mask = UiScene.Box("Mask", canvas, 100f, 100f, 300f, 300f);
        mask.AddComponent<RectMask2D>();
        // Positions are relative to the mask, which covers 100 to 400 on both axes. This piece
        // covers 350 to 450 and is partly inside; the other two only touch the mask's edge.
        UiScene.ImageBox("Inside", mask, 250f, 250f, 100f, 100f).GetComponent<Image>()!.color = Color.Red;
        UiScene.ImageBox("Beside", mask, 300f, 0f, 100f, 100f);
        UiScene.ImageBox("Below", mask, 0f, -100f, 100f, 100f);
        host.Frame();
        // Single fails on any second batch, and the colour shows that the right piece was drawn.
        Assert.Equal(Color.Red, renderer.Batches.Single().Vertices[0].Color);
    }

    [Fact]
    public void ATextDrawsOnlyTheLinesThatReachIntoItsMask()
    {
        var canvas = UiScene.Canvas();
        var mask = UiScene.Box("Mask", canvas, 100f, 100f, 600f, 100f);
        mask.AddComponent<RectMask2D>();
        // The label's bottom is at 100 - 120 = -20 on the screen, and its 300 units put the top at
        // 280.
        var label = UiScene.Box("Label", mask, 0f, -120f, 600f, 300f).AddComponent<Text>();
        label.text = "一\n二\n三\n四\n五";
        host.Frame();
        // Lines of 52 units down from the label's top at 280 on the screen: the second to the fourth meet the
        // mask's 100..200.
        Assert.Equal(new[] { "二", "三", "四" }, renderer.Texts.Select(t => t.Text));
    }
}
