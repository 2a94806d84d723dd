using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>State of one walk over a drawn tree: the renderer, the matrix from world to canvas units,
/// the inherited alpha and the active clip rectangles.</summary>
public sealed class DrawContext
{
    private readonly Stack<Rect> clips = new();
    private readonly Vertex[] quad = new Vertex[4];
    private static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };

    public DrawContext(IRenderer renderer, Matrix worldToScreen)
    {
        Renderer = renderer;
        WorldToScreen = worldToScreen;
    }

    public IRenderer Renderer { get; }

    /// <summary>Maps world positions to canvas units: identity for screen canvases, the camera for the world.</summary>
    public Matrix WorldToScreen { get; }

    /// <summary>Product of the alphas of the groups above the current object.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The current clip in canvas units, or null when nothing clips.</summary>
    public Rect? Clip => clips.Count == 0 ? null : clips.Peek();

    public Vector2 ToScreen(Vector3 world, Matrix localToWorld)
    {
        var p = Vector3.Transform(world, localToWorld * WorldToScreen);
        return new Vector2(p.X, p.Y);
    }

    public void PushClip(Rect screenRect)
    {
        var clipped = clips.Count == 0 ? screenRect : clips.Peek().Intersect(screenRect);
        clips.Push(clipped);
        Renderer.PushClip(clipped);
    }

    public void PopClip()
    {
        clips.Pop();
        Renderer.PopClip();
    }

    /// <summary>Draws a local rectangle of an object as a textured quad with the inherited alpha applied.</summary>
    public void DrawQuad(Texture? texture, Rect local, Rect uv, Color color, Matrix localToWorld)
    {
        var m = localToWorld * WorldToScreen;
        var c = WithAlpha(color);
        quad[0] = new Vertex(Project(local.xMin, local.yMin, m), new Vector2(uv.xMin, uv.yMax), c);
        quad[1] = new Vertex(Project(local.xMin, local.yMax, m), new Vector2(uv.xMin, uv.yMin), c);
        quad[2] = new Vertex(Project(local.xMax, local.yMax, m), new Vector2(uv.xMax, uv.yMin), c);
        quad[3] = new Vertex(Project(local.xMax, local.yMin, m), new Vector2(uv.xMax, uv.yMax), c);
        Renderer.DrawTriangles(texture, quad, QuadIndices);
    }

    /// <summary>Colour multiplier of the graphic being drawn (a widget's press or disabled tint).</summary>
    public Color Tint { get; set; } = Color.White;

    public Color WithAlpha(Color color)
    {
        if (Tint != Color.White)
        {
            color = new Color(color.R * Tint.R / 255, color.G * Tint.G / 255, color.B * Tint.B / 255, color.A * Tint.A / 255);
        }
        return Alpha >= 1f ? color : new Color(color.R, color.G, color.B, (byte)(color.A * Alpha));
    }

    private static Vector2 Project(float x, float y, Matrix m)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }
}
