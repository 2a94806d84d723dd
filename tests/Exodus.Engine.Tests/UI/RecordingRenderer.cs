/*
 * Stands in for a real renderer by storing triangle batches so tests can inspect them. BeginFrame
 * empties the list and the clip stack, so Batches holds one frame at a time. Text draws are
 * ignored and never appear as batches.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

/// <summary>Keeps what one frame drew: each batch of triangles with the clip in force when it was drawn.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    private readonly Stack<Rect> clips = new();

    public sealed record Batch(Texture? Texture, Vertex[] Vertices, int[] Indices, Rect? Clip)
    {
        /// <summary>
        /// Min and Max throw on a batch without vertices.
        /// </summary>
        public Rect Bounds => Rect.MinMaxRect(
            Vertices.Min(v => v.Position.X), Vertices.Min(v => v.Position.Y),
            Vertices.Max(v => v.Position.X), Vertices.Max(v => v.Position.Y));

        /// <summary>Total area of the triangles, in square canvas units.</summary>
        public float Area
        {
            get
            {
                float sum = 0f;
                for (int i = 0; i < Indices.Length; i += 3)
                {
                    var a = Vertices[Indices[i]].Position;
                    var b = Vertices[Indices[i + 1]].Position;
                    var c = Vertices[Indices[i + 2]].Position;
                    // Half the absolute cross product, so winding does not matter; overlapping
                    // triangles count twice. Corners (0, 0), (100, 0) and (0, 100) give 5000.
                    sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
                }
                return sum;
            }
        }
    }

    public List<Batch> Batches { get; } = new();

    public void BeginFrame(Color clearColor)
    {
        Batches.Clear();
        clips.Clear();
    }

    /// <summary>
    /// Spans are valid only during the call, hence the copies. The clip is the innermost one as
    /// pushed, not intersected with outer ones.
    /// </summary>
    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        Batches.Add(new Batch(texture, vertices.ToArray(), indices.ToArray(), clips.Count > 0 ? clips.Peek() : null));

    public void DrawText(in TextDraw text)
    {
    }

    public void PushClip(Rect rect) => clips.Push(rect);

    public void PopClip() => clips.Pop();

    public void EndFrame()
    {
    }
}
