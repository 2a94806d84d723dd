using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>State of one walk over a drawn tree: the renderer, the matrix from world to canvas units,
/// the inherited alpha and the active clip rectangles. Triangles that fall wholly outside the clip (or the
/// screen, when the scene's walk draws and nothing clips) never reach the renderer.</summary>
public sealed class DrawContext
{
    private readonly Stack<Rect> clips = new();
    private readonly Vertex[] quad = new Vertex[4];
    private static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    private readonly CullingRenderer culling;
    private IRenderer target;
    private Rect? screenArea;
    private Transform? current;
    private Matrix currentToWorld;

    public DrawContext(IRenderer renderer, Matrix worldToScreen)
    {
        culling = new CullingRenderer(this);
        target = renderer;
        WorldToScreen = worldToScreen;
    }

    /// <summary>Where graphics send their triangles and text lines.</summary>
    public IRenderer Renderer => culling;

    /// <summary>Maps world positions to canvas units: identity for screen canvases, the camera for the world.</summary>
    public Matrix WorldToScreen { get; private set; }

    /// <summary>Product of the alphas of the groups above the current object.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The current clip in canvas units, or null when nothing clips.</summary>
    public Rect? Clip => clips.Count == 0 ? null : clips.Peek();

    /// <summary>What can still be seen, in canvas units: the current clip, else the screen of the scene's walk;
    /// null when nothing limits the drawing.</summary>
    internal Rect? Visible => clips.Count == 0 ? screenArea : clips.Peek();

    /// <summary>Starts a walk of the scene over the whole screen; the scene's walk reuses one context every frame.</summary>
    internal void Begin(IRenderer renderer, Matrix worldToScreen)
    {
        target = renderer;
        WorldToScreen = worldToScreen;
        screenArea = new Rect(0f, 0f, Screen.width, Screen.height);
        current = null;
        Alpha = 1f;
        Tint = Color.White;
        clips.Clear();
    }

    /// <summary>Records the object being drawn and the matrix the walk worked out for it.</summary>
    internal void Enter(Transform node, Matrix localToWorld)
    {
        current = node;
        currentToWorld = localToWorld;
    }

    /// <summary>The object's local-to-world matrix: the walk's own for the object it is drawing.</summary>
    internal Matrix LocalToWorldOf(Transform node) => node == current ? currentToWorld : node.localToWorldMatrix;

    public Vector2 ToScreen(Vector3 world, Matrix localToWorld)
    {
        var p = Vector3.Transform(world, localToWorld * WorldToScreen);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>True when any part of a local rectangle of an object can be seen.</summary>
    internal bool Shows(Rect local, Matrix localToWorld)
    {
        var m = localToWorld * WorldToScreen;
        quad[0] = new Vertex(Project(local.xMin, local.yMin, m), default, default);
        quad[1] = new Vertex(Project(local.xMin, local.yMax, m), default, default);
        quad[2] = new Vertex(Project(local.xMax, local.yMax, m), default, default);
        quad[3] = new Vertex(Project(local.xMax, local.yMin, m), default, default);
        return Shows(quad);
    }

    /// <summary>True when the bounds of the vertices can be seen; never for no vertices.</summary>
    private bool Shows(ReadOnlySpan<Vertex> vertices)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var v in vertices)
        {
            x0 = MathF.Min(x0, v.Position.X);
            y0 = MathF.Min(y0, v.Position.Y);
            x1 = MathF.Max(x1, v.Position.X);
            y1 = MathF.Max(y1, v.Position.Y);
        }
        return vertices.Length > 0 && (Visible is not { } visible || visible.Overlaps(Rect.MinMaxRect(x0, y0, x1, y1)));
    }

    public void PushClip(Rect screenRect)
    {
        var clipped = clips.Count == 0 ? screenRect : clips.Peek().Intersect(screenRect);
        clips.Push(clipped);
        target.PushClip(clipped);
    }

    public void PopClip()
    {
        clips.Pop();
        target.PopClip();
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

    /// <summary>Passes on the triangles that can be seen. Text lines pass as they come: a text knows the
    /// boxes of its lines and leaves out the hidden ones itself.</summary>
    private sealed class CullingRenderer(DrawContext context) : IRenderer
    {
        public void BeginFrame(Color clearColor) => context.target.BeginFrame(clearColor);

        public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            if (context.Shows(vertices))
            {
                context.target.DrawTriangles(texture, vertices, indices);
            }
        }

        public void DrawText(in TextDraw text) => context.target.DrawText(text);

        public void PushClip(Rect rect) => context.PushClip(rect);

        public void PopClip() => context.PopClip();

        public void EndFrame() => context.target.EndFrame();
    }
}
