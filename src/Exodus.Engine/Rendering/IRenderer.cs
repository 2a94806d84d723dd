using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>One vertex handed to the renderer: position in canvas units (origin bottom-left, y up),
/// texture coordinates (v down) and colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>One line of text handed to the renderer: the top-left corner of its line box in canvas units,
/// the font size in canvas units and a uniform scale of the whole graphic.</summary>
public readonly record struct TextDraw(string Text, Vector2 TopLeft, float FontSize, Color Color, bool Bold, float Scale);

/// <summary>What the engine asks of a drawing back end. The headless host uses one that draws nothing.</summary>
public interface IRenderer
{
    void BeginFrame(Color clearColor);

    /// <summary>Draws textured, coloured triangles; a null texture means plain white.</summary>
    void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    void DrawText(in TextDraw text);

    /// <summary>Limits drawing to the rectangle (canvas units), intersected with the current limit.</summary>
    void PushClip(Rect rect);

    void PopClip();

    void EndFrame();
}

/// <summary>The renderer of hosts without a screen.</summary>
public sealed class NullRenderer : IRenderer
{
    public void BeginFrame(Color clearColor)
    {
    }

    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
    }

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
