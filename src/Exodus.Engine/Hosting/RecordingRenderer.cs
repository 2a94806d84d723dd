using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Keeps what one frame drew, for tests and benchmarks: each batch of triangles with the clip in
/// force when it was drawn, and each text line. Its stores keep their room between frames, so recording a
/// steady frame allocates nothing.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly Stack<Rect> clips = new();
    private Vertex[] vertices = new Vertex[256];
    private int[] indices = new int[384];
    private int vertexCount, indexCount;

    /// <summary>One call of DrawTriangles; its vertices and indices are overwritten once the next frame draws.</summary>
    /// <param name="Indices">Indices into <paramref name="Vertices"/>.</param>
    /// <param name="Clip">The clip in force when the batch was drawn, or null.</param>
    public readonly record struct Batch(Texture? Texture, ArraySegment<Vertex> Vertices, ArraySegment<int> Indices, Rect? Clip)
    {

        /// <summary>The axis-aligned bounds of the vertices, in canvas units.</summary>
        public Rect Bounds
        {
            get
            {
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                foreach (var v in Vertices)
                {
                    x0 = MathF.Min(x0, v.Position.X);
                    y0 = MathF.Min(y0, v.Position.Y);
                    x1 = MathF.Max(x1, v.Position.X);
                    y1 = MathF.Max(y1, v.Position.Y);
                }
                return Rect.MinMaxRect(x0, y0, x1, y1);
            }
        }

        /// <summary>Total area of the triangles, in square canvas units.</summary>
        public float Area
        {
            get
            {
                var vs = Vertices;
                var ix = Indices;
                float sum = 0f;
                for (int i = 0; i < ix.Count; i += 3)
                {
                    var a = vs[ix[i]].Position;
                    var b = vs[ix[i + 1]].Position;
                    var c = vs[ix[i + 2]].Position;
                    sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
                }
                return sum;
            }
        }
    }

    public List<Batch> Batches { get; } = new();

    public List<TextDraw> Texts { get; } = new();

    /// <summary>Calls that reached the renderer this frame: triangle batches and text lines.</summary>
    public int DrawCalls => Batches.Count + Texts.Count;

    public void BeginFrame(Color clearColor)
    {
        Batches.Clear();
        Texts.Clear();
        vertexCount = 0;
        indexCount = 0;
        clips.Clear();
    }

    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var keptVertices = Keep(ref this.vertices, ref vertexCount, vertices);
        var keptIndices = Keep(ref this.indices, ref indexCount, indices);
        Batches.Add(new Batch(texture, keptVertices, keptIndices, clips.Count > 0 ? clips.Peek() : null));
    }

    // A store that grows moves on to a larger array; batches already kept still see their copy in the old one.
    private static ArraySegment<T> Keep<T>(ref T[] store, ref int used, ReadOnlySpan<T> items)
    {
        if (used + items.Length > store.Length)
        {
            store = new T[Math.Max(store.Length * 2, used + items.Length)];
            used = 0;
        }
        items.CopyTo(store.AsSpan(used));
        var kept = new ArraySegment<T>(store, used, items.Length);
        used += items.Length;
        return kept;
    }

    public void DrawText(in TextDraw text) => Texts.Add(text);

    public void PushClip(Rect rect) => clips.Push(rect);

    public void PopClip() => clips.Pop();

    public void EndFrame()
    {
    }
}
