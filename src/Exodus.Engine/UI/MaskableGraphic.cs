using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A graphic drawn from a mesh that it builds itself in <see cref="OnPopulateMesh"/>: coloured
/// vertices and triangles in local space. The mesh is rebuilt when marked dirty or when the rectangle or
/// colour changes; group alpha, tint and clipping are applied when it is drawn.</summary>
public class MaskableGraphic : Graphic
{
    private readonly VertexHelper mesh = new();
    private Vertex[] drawBuffer = Array.Empty<Vertex>();
    private int[] indexBuffer = Array.Empty<int>();
    private bool dirty = true;
    private Rect builtRect;
    private Color builtColor;

    public override Color color
    {
        get => base.color;
        set
        {
            base.color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The texture the mesh samples; null draws plain white.</summary>
    public virtual Texture? mainTexture => null;

    public void SetVerticesDirty() => dirty = true;

    public void SetAllDirty() => dirty = true;

    /// <summary>Builds the mesh; the default is one quad over the rectangle in the graphic's colour.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var r = rectTransformOrThrow.rect;
        UiMesh.AddQuad(vh, r, new Rect(0, 0, 1, 1), color);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (GetComponent<Mask>() is { isActiveAndEnabled: true, showMaskGraphic: false })
        {
            return;
        }
        var rect = rectTransformOrThrow.rect;
        if (dirty || rect != builtRect || color != builtColor)
        {
            dirty = false;
            builtRect = rect;
            builtColor = color;
            mesh.Clear();
            OnPopulateMesh(mesh);
        }
        DrawMesh(context);
    }

    private void DrawMesh(DrawContext context)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (indices.Count == 0)
        {
            return;
        }
        if (drawBuffer.Length < vertices.Count)
        {
            drawBuffer = new Vertex[vertices.Count];
        }
        if (indexBuffer.Length != indices.Count)
        {
            indexBuffer = new int[indices.Count];
        }
        var m = transform.localToWorldMatrix;
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            drawBuffer[i] = new Vertex(context.ToScreen(v.position, m), new Vector2(v.uv0.X, 1f - v.uv0.Y), context.WithAlpha(v.color));
        }
        for (int i = 0; i < indices.Count; i++)
        {
            indexBuffer[i] = indices[i];
        }
        context.Renderer.DrawTriangles(mainTexture, drawBuffer.AsSpan(0, vertices.Count), indexBuffer);
    }
}

/// <summary>Small mesh-building helpers shared by the graphics.</summary>
internal static class UiMesh
{
    /// <summary>Adds a quad over a local rectangle; uv is in texture space with v up.</summary>
    public static void AddQuad(VertexHelper vh, Rect r, Rect uv, Color color)
    {
        int start = vh.currentVertCount;
        vh.AddVert(new Vector3(r.xMin, r.yMin, 0f), color, new Vector2(uv.xMin, uv.yMin));
        vh.AddVert(new Vector3(r.xMin, r.yMax, 0f), color, new Vector2(uv.xMin, uv.yMax));
        vh.AddVert(new Vector3(r.xMax, r.yMax, 0f), color, new Vector2(uv.xMax, uv.yMax));
        vh.AddVert(new Vector3(r.xMax, r.yMin, 0f), color, new Vector2(uv.xMax, uv.yMin));
        vh.AddTriangle(start, start + 1, start + 2);
        vh.AddTriangle(start + 2, start + 3, start);
    }
}
