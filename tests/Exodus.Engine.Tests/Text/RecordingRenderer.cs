/*
 * Stands in for a graphics device by storing text draws until the next BeginFrame clears them, so
 * a reused renderer shows the latest frame only; triangles and clips are ignored.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Texts;

/// <summary>Keeps the text lines handed to it.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<TextDraw> Texts { get; } = new();

    public void BeginFrame(Color clearColor) => Texts.Clear();

    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
    }

    public void DrawText(in TextDraw text) => Texts.Add(text);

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
