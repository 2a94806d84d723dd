/*
 * Queues triangles in CPU arrays and sends them to the device when the texture changes, the batch
 * fills, text follows, the clip changes or the frame ends. Triangles and text are never pending
 * together: DrawTriangles closes the sprite batch before queueing, and DrawText flushes triangles
 * before painting, which keeps the draw order. BeginFrame comes first because it sets the
 * projection and the starting scissor, and EndFrame sends whatever is still queued.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Exodus.Engine.Texture;

namespace Exodus.Desktop.Rendering;

/// <summary>Draws the engine's triangles and text lines on the GPU. Triangles are batched per texture and
/// drawn in canvas units through an orthographic projection (y up) over the whole window; text goes through a
/// sprite batch in window pixels. Clipping is the scissor test, never wider than the canvas, so a window wider
/// than the canvas shows only the clear colour beside it. Everything keeps the engine's draw order.</summary>
public sealed class GpuRenderer : IRenderer, IDisposable
{
    private const int BatchVertices = 8192;

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly SpriteBatch spriteBatch;
    private readonly ITextPainter text;
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchVertices];
    private int[] indices = new int[BatchVertices * 3];
    private readonly Stack<Rectangle> clips = new();
    /// <summary>
    /// Shared by triangles and the sprite batch so one scissor cuts both; with culling off, either
    /// winding draws.
    /// </summary>
    private readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int vertexCount;
    private int indexCount;
    private Texture2D? batchTexture;
    private bool textOpen;
    private Rectangle scissor;

    public GpuRenderer(GraphicsDevice device, ITextPainter text)
    {
        this.device = device;
        this.text = text;
        effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
        spriteBatch = new SpriteBatch(device);
    }

    public void BeginFrame(Color clearColor)
    {
        clips.Clear();
        var fit = Screen.canvasFit;
        scissor = fit.PixelBounds;
        device.ScissorRectangle = scissor;
        device.Clear(new Color(clearColor, (byte)255));
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        // The projection spans the window's corners, not the canvas's, so canvas units land where
        // the fit puts them. Pixel y runs down, so the window's bottom is PixelHeight.
        var bottomLeft = fit.ToCanvas(0f, fit.PixelHeight);
        var topRight = fit.ToCanvas(fit.PixelWidth, 0f);
        effect.Projection = Matrix.CreateOrthographicOffCenter(bottomLeft.X, topRight.X, bottomLeft.Y, topRight.Y, -1f, 1f);
    }

    public void DrawTriangles(EngineTexture? texture, ReadOnlySpan<Vertex> source, ReadOnlySpan<int> sourceIndices)
    {
        if (source.Length == 0 || sourceIndices.Length == 0 || !IndicesInRange(sourceIndices, source.Length))
        {
            return;
        }
        CloseText();
        var gpu = GpuTextures.Get(device, texture ?? EngineTexture.White);
        // The limit counts vertices: with 8000 queued, a mesh of 300 would make 8300, over 8192,
        // so the queue goes out first. The flush must come before batchTexture changes, as it
        // draws with the old one.
        if (gpu != batchTexture || vertexCount + source.Length > BatchVertices)
        {
            FlushTriangles();
            batchTexture = gpu;
        }
        // One mesh larger than a batch gets room of its own.
        if (source.Length > vertices.Length)
        {
            // vertexCount is 0 here, because a mesh this large has just forced a flush.
            Array.Resize(ref vertices, source.Length);
        }
        if (indexCount + sourceIndices.Length > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + sourceIndices.Length));
        }
        // Mesh indices count from the mesh's own first vertex; with 4 vertices queued, 0, 1, 2
        // become 4, 5, 6.
        int baseVertex = vertexCount;
        foreach (var v in source)
        {
            vertices[vertexCount++] = new VertexPositionColorTexture(new Vector3(v.Position, 0f), Premultiplied(v.Color), v.Uv);
        }
        foreach (int i in sourceIndices)
        {
            indices[indexCount++] = baseVertex + i;
        }
    }

    public void DrawText(in TextDraw line)
    {
        FlushTriangles();
        if (!textOpen)
        {
            // Deferred mode sends glyphs only at End, so the batch must be closed before the
            // scissor changes or triangles follow.
            spriteBatch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, rasterizer);
            textOpen = true;
        }
        text.Paint(spriteBatch, line, Screen.canvasFit);
    }

    public void PushClip(Rect rect)
    {
        // Queued work belongs to the old clip and must go out before the scissor changes. The new
        // rectangle replaces the old one; it is cut to the canvas, not to the outer clip.
        Flush();
        clips.Push(scissor);
        SetScissor(ScissorMath.ToPixels(rect, Screen.canvasFit));
    }

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            return;
        }
        Flush();
        SetScissor(clips.Pop());
    }

    public void EndFrame() => Flush();

    public void Dispose()
    {
        effect.Dispose();
        spriteBatch.Dispose();
        rasterizer.Dispose();
    }

    // A broken mesh is dropped whole rather than drawn with stray triangles.
    private static bool IndicesInRange(ReadOnlySpan<int> list, int vertexTotal)
    {
        foreach (int i in list)
        {
            // The unsigned cast lets one test catch negatives too: -1 becomes 4294967295.
            if ((uint)i >= (uint)vertexTotal)
            {
                return false;
            }
        }
        return true;
    }

    private void SetScissor(Rectangle pixels)
    {
        scissor = pixels;
        device.ScissorRectangle = pixels;
    }

    private void Flush()
    {
        FlushTriangles();
        CloseText();
    }

    private void CloseText()
    {
        if (textOpen)
        {
            // New glyphs may have made atlas textures during the batch.
            GpuTextures.ForgetBinding(device);
            spriteBatch.End();
            textOpen = false;
        }
    }

    private void FlushTriangles()
    {
        // An empty scissor shows nothing, so the queue is dropped without a draw; the counts are
        // reset either way.
        if (indexCount > 0 && batchTexture != null && scissor.Width > 0 && scissor.Height > 0)
        {
            // Set on each flush because the sprite batch leaves its own states on the device.
            device.BlendState = BlendState.AlphaBlend;
            device.DepthStencilState = DepthStencilState.None;
            device.RasterizerState = rasterizer;
            device.SamplerStates[0] = SamplerState.LinearClamp;
            GpuTextures.ForgetBinding(device);
            effect.Texture = batchTexture;
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
            }
        }
        vertexCount = 0;
        indexCount = 0;
    }

    /// <summary>
    /// AlphaBlend expects colour already multiplied by alpha: (255, 0, 0, 128) becomes (128, 0, 0,
    /// 128).
    /// </summary>
    private static Color Premultiplied(Color c) => Color.FromNonPremultiplied(c.R, c.G, c.B, c.A);
}
