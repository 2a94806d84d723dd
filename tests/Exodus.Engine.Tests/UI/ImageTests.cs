/*
 * Checks the triangles an Image sends to the renderer when simple, sliced, filled, aspect-fitted,
 * flipped, masked or faded. The constructor attaches a RecordingRenderer to a headless host; a
 * test then builds images under the shared canvas, runs a frame and reads the recorded batches.
 * xUnit creates a new instance for each test, so the host, renderer and canvas start fresh. Canvas
 * y points up, and MakeImage puts the lower-left corner at (100, 100), so a 300 x 200 image ends
 * at (400, 300).
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class ImageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingRenderer renderer = new();
    private readonly GameObject canvas = UiScene.Canvas();

    public ImageTests() => host.Renderer = renderer;

    public void Dispose() => host.Dispose();

    private static Sprite Sprite(int width, int height, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        // Four bytes per pixel; the tests look at geometry and texture coordinates, so the pixel
        // content plays no part.
        var texture = Texture.FromRgba("t", width, height, new byte[width * height * 4]);
        return new Sprite(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border);
    }

    private Image MakeImage(float width, float height)
    {
        var image = UiScene.ImageBox("Image", canvas, 100, 100, width, height).GetComponent<Image>()!;
        return image;
    }

    /// <summary>
    /// Single throws unless the frame produced exactly one batch, so this also asserts the batch
    /// count. Tests that expect none or several batches call host.Frame themselves.
    /// </summary>
    private RecordingRenderer.Batch DrawOnly()
    {
        host.Frame();
        return renderer.Batches.Single();
    }

    /// <summary>
    /// Distinct compares floats exactly, so edges shared by neighbouring quads must come out bit
    /// for bit equal to collapse into one value.
    /// </summary>
    private static float[] Sorted(IEnumerable<float> values) => values.Distinct().OrderBy(v => v).ToArray();

    [Fact]
    public void ASimpleImageCoversItsRectangleWithTheWholeSprite()
    {
        var image = MakeImage(300, 200);
        image.sprite = Sprite(30, 20);
        var batch = DrawOnly();
        Assert.Same(image.sprite.texture, batch.Texture);
        Assert.Equal(new Rect(100, 100, 300, 200), batch.Bounds);
        Assert.Equal(60000f, batch.Area, 1);
        var bottomLeft = batch.Vertices.Single(v => v.Position == new Vector2(100, 100));
        // Texture v runs downwards while canvas y runs upwards, so the lower-left corner carries v
        // = 1.
        Assert.Equal(new Vector2(0, 1), bottomLeft.Uv);
    }

    [Fact]
    public void ASlicedImageKeepsItsCornersAndStretchesTheMiddle()
    {
        var image = MakeImage(300, 200);
        // The border order is left, bottom, right, top: 5 at the bottom gives y = 105 and 15 at
        // the top gives y = 300 - 15 = 285. In texture space the 10-pixel sides of a 40-pixel
        // sprite fall at u = 0.25 and 0.75.
        image.sprite = Sprite(40, 40, border: new Vector4(10, 5, 10, 15));
        image.type = Image.Type.Sliced;
        var batch = DrawOnly();
        // A 3 x 3 grid of quads, two triangles or six indices apiece; without the centre eight
        // quads remain.
        Assert.Equal(9 * 6, batch.Indices.Count);
        Assert.Equal(new[] { 100f, 110f, 390f, 400f }, Sorted(batch.Vertices.Select(v => v.Position.X)));
        Assert.Equal(new[] { 100f, 105f, 285f, 300f }, Sorted(batch.Vertices.Select(v => v.Position.Y)));
        Assert.Equal(new[] { 0f, 0.25f, 0.75f, 1f }, Sorted(batch.Vertices.Select(v => v.Uv.X)));

        image.fillCenter = false;
        Assert.Equal(8 * 6, DrawOnly().Indices.Count);
    }

    [Fact]
    public void SliceBordersShrinkWhenTheRectangleIsTooSmall()
    {
        var image = MakeImage(10, 100);
        image.sprite = Sprite(40, 40, border: new Vector4(10, 10, 10, 10));
        image.type = Image.Type.Sliced;
        // The two side borders need 20 units but only 10 exist, so both are halved to 5 and the
        // middle column has no width.
        Assert.Equal(new[] { 100f, 105f, 110f }, Sorted(DrawOnly().Vertices.Select(v => v.Position.X)));
    }

    /// <summary>
    /// A quarter of the 300 width is 75 and of the 200 height is 50; filling from Right therefore
    /// starts at 400 - 75 = 325.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Left, 100f, 100f, 175f, 300f)]
    [InlineData(Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Right, 325f, 100f, 400f, 300f)]
    [InlineData(Image.FillMethod.Vertical, (int)Image.OriginVertical.Bottom, 100f, 100f, 400f, 150f)]
    [InlineData(Image.FillMethod.Vertical, (int)Image.OriginVertical.Top, 100f, 250f, 400f, 300f)]
    public void ALinearFillShowsTheFractionFromItsOrigin(Image.FillMethod method, int origin, float x0, float y0, float x1, float y1)
    {
        var image = MakeImage(300, 200);
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0.25f;
        Assert.Equal(Rect.MinMaxRect(x0, y0, x1, y1), DrawOnly().Bounds);
    }

    /// <summary>
    /// The sweep turns about the centre (250, 200), and clockwise from the bottom it enters the
    /// left half first. An eighth ends at the corner (100, 100), not at a true 45 degrees: the
    /// triangle is 150 x 100 / 2 = 7500, which is 60000 x 0.125.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 100f, 250f, 100f, 200f)]
    [InlineData(0.25f, false, 250f, 400f, 100f, 200f)]
    [InlineData(0.125f, true, 100f, 250f, 100f, 200f)]
    [InlineData(0.5f, true, 100f, 250f, 100f, 300f)]
    public void ARadialFillSweepsFromTheBottomLikeAClockHandAndCoversItsShareOfTheArea(
        float amount, bool clockwise, float x0, float x1, float y0, float y1)
    {
        var image = MakeImage(300, 200);
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Radial360;
        image.fillOrigin = (int)Image.Origin360.Bottom;
        image.fillClockwise = clockwise;
        image.fillAmount = amount;
        var batch = DrawOnly();
        Assert.Equal(60000f * amount, batch.Area, 1);
        var b = batch.Bounds;
        Assert.Equal(new[] { x0, y0, x1, y1 }, new[] { b.xMin, b.yMin, b.xMax, b.yMax }.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void NothingFilledDrawsNothingAndAFullRadialFillCoversTheRectangle()
    {
        var image = MakeImage(300, 200);
        image.type = Image.Type.Filled;
        image.fillAmount = 0f;
        host.Frame();
        Assert.Empty(renderer.Batches);
        image.fillAmount = 1f;
        Assert.Equal(60000f, DrawOnly().Area, 1);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteAroundThePivot()
    {
        var image = MakeImage(300, 200);
        image.sprite = Sprite(10, 10);
        image.preserveAspect = true;
        Assert.Equal(new Rect(100, 100, 200, 200), DrawOnly().Bounds);
        image.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        // Moves the position along with the pivot so that the rectangle still covers (100, 100) to
        // (400, 300). The fitted 200 x 200 square now leaves 50 spare units on either side, hence
        // x = 150.
        image.rectTransform.anchoredPosition = new Vector2(250, 200);
        Assert.Equal(new Rect(150, 100, 200, 200), DrawOnly().Bounds);
    }

    [Fact]
    public void AFlippedImageMirrorsItsTextureCoordinates()
    {
        var image = MakeImage(300, 200);
        image.sprite = Sprite(30, 20);
        // Scaling by -1 mirrors about the pivot on the left edge, so the image spans -200 to 100
        // and its u = 0 edge becomes the right one.
        image.rectTransform!.localScale = new Vector3(-1, 1, 1);
        var batch = DrawOnly();
        Assert.Equal(new Rect(-200, 100, 300, 200), batch.Bounds);
        Assert.Equal(new Vector2(0, 1), batch.Vertices.Single(v => v.Position == new Vector2(100, 100)).Uv);
    }

    [Fact]
    public void AHiddenMaskGraphicIsNotDrawnButItsChildrenAreClipped()
    {
        var mask = MakeImage(200, 200);
        mask.color = Color.Blue;
        var mark = mask.gameObject.AddComponent<Mask>();
        var child = UiScene.ImageBox("Child", mask.gameObject, 0, 0, 500, 500).GetComponent<Image>()!;
        child.color = Color.Green;
        host.Frame();
        // The mask's own graphic is drawn first and unclipped; the clip applies to the child
        // alone.
        Assert.Equal(new Rect?[] { null, new Rect(100, 100, 200, 200) }, renderer.Batches.Select(b => b.Clip));

        mark.showMaskGraphic = false;
        host.Frame();
        Assert.Equal(Color.Green, renderer.Batches.Single().Vertices[0].Color);
    }

    [Fact]
    public void ACanvasGroupFadesEveryGraphicBelowIt()
    {
        var panel = UiScene.Box("Panel", canvas, 0, 0, 500, 500);
        var group = panel.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        UiScene.ImageBox("A", panel, 0, 0, 10, 10);
        UiScene.ImageBox("B", UiScene.Box("Inner", panel, 0, 0, 100, 100), 0, 0, 10, 10);
        host.Frame();
        // Half of 255 is 127.5 and the expected value drops the fraction. B sits one level deeper,
        // under a box without a group of its own.
        Assert.Equal(new[] { 127, 127 }, renderer.Batches.Select(b => (int)b.Vertices[0].Color.A));
        group.alpha = 0f;
        host.Frame();
        Assert.Empty(renderer.Batches);
    }
}
