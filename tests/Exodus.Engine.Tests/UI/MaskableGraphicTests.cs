/*
 * Tests how a custom MaskableGraphic gets its mesh built, cached and drawn. The nested Wedge emits
 * one triangle and counts its builds; the tests place it on a canvas, run frames and compare that
 * count and the batches held by the RecordingRenderer. Changing one of Wedge's own fields has no
 * effect on a mesh already built until SetVerticesDirty is called.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class MaskableGraphicTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingRenderer renderer = new();

    public MaskableGraphicTests() => host.Renderer = renderer;

    public void Dispose() => host.Dispose();

    /// <summary>A triangle of three colours whose size follows a field, as a ring's radius would.</summary>
    private sealed class Wedge : MaskableGraphic
    {
        public float size = 50f;
        public int builds;
        public bool empty;

        protected override void OnPopulateMesh(VertexHelper vh)
        {
            // Counted before the empty check, so a build that yields no triangles counts too.
            builds++;
            vh.Clear();
            if (empty)
            {
                return;
            }
            // The colours are fixed here and ignore the graphic's own color, so a test can tell
            // them apart in the recorded vertices.
            vh.AddVert(new Vector3(0, 0, 0), Color.Red, Vector2.Zero);
            vh.AddVert(new Vector3(size, 0, 0), Color.Green, Vector2.Zero);
            vh.AddVert(new Vector3(0, size, 0), new Color(0, 0, 255, 128), Vector2.Zero);
            vh.AddTriangle(0, 1, 2);
        }
    }

    [Fact]
    public void TheMeshIsDrawnInCanvasUnitsWithItsVertexColours()
    {
        var canvas = UiScene.Canvas();
        var wedge = UiScene.Box("Wedge", canvas, 200, 300, 100, 100).AddComponent<Wedge>();
        // Scaling by 2 about the lower-left pivot turns the size of 50 into 100, so the second
        // vertex lands at x = 200 + 100 = 300.
        wedge.rectTransform!.localScale = new Vector3(2, 2, 1);
        host.Frame();
        var batch = renderer.Batches.Single();
        Assert.Null(batch.Texture);
        Assert.Equal(new[] { new Vector2(200, 300), new Vector2(300, 300), new Vector2(200, 400) }, batch.Vertices.Select(v => v.Position));
        Assert.Equal(new[] { Color.Red, Color.Green, new Color(0, 0, 255, 128) }, batch.Vertices.Select(v => v.Color));
        Assert.Equal(new[] { 0, 1, 2 }, batch.Indices.ToArray());
    }

    [Fact]
    public void TheMeshIsRebuiltOnlyWhenMarkedDirtyOrWhenTheRectangleOrColourChanges()
    {
        var canvas = UiScene.Canvas();
        var wedge = UiScene.Box("Wedge", canvas, 0, 0, 100, 100).AddComponent<Wedge>();
        host.RunFrames(3);
        Assert.Equal(1, wedge.builds);

        wedge.size = 80f;
        host.Frame();
        // The field is already 80, but nothing marked the mesh dirty, so the old one is drawn.
        Assert.Equal(50f, renderer.Batches.Single().Vertices[1].Position.X);
        wedge.SetVerticesDirty();
        host.Frame();
        Assert.Equal(80f, renderer.Batches.Single().Vertices[1].Position.X);

        wedge.rectTransform!.sizeDelta = new Vector2(120, 100);
        host.Frame();
        wedge.color = Color.Gray;
        host.Frame();
        // One build at the start, then one each for the dirty mark, the new size and the new
        // colour, even though Wedge's vertices use neither of the last two.
        Assert.Equal(4, wedge.builds);
    }

    [Fact]
    public void AMeshGraphicWithNoTrianglesDrawsNothing()
    {
        var canvas = UiScene.Canvas();
        var wedge = UiScene.Box("Wedge", canvas, 0, 0, 100, 100).AddComponent<Wedge>();
        wedge.empty = true;
        host.Frame();
        Assert.Empty(renderer.Batches);
        wedge.empty = false;
        // The empty mesh is kept like any other, so clearing the flag alone would still draw
        // nothing.
        wedge.SetVerticesDirty();
        host.Frame();
        Assert.Single(renderer.Batches);
    }
}
