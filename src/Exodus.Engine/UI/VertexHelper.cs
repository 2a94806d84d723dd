using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>One vertex of a UI mesh: position in the graphic's local space, colour, and texture
/// coordinates with v up (0 at the bottom of the texture).</summary>
public struct UIVertex
{
    public Vector3 position;
    public Color color;
    public Vector2 uv0;

    public static UIVertex simpleVert => new() { color = Color.White };
}

/// <summary>Collects the vertices and triangles of a graphic's mesh.</summary>
public sealed class VertexHelper
{
    private readonly List<UIVertex> vertices = new();
    private readonly List<int> indices = new();

    public int currentVertCount => vertices.Count;

    public int currentIndexCount => indices.Count;

    internal IReadOnlyList<UIVertex> Vertices => vertices;

    internal IReadOnlyList<int> Indices => indices;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddVert(Vector3 position, Color color, Vector2 uv0) =>
        vertices.Add(new UIVertex { position = position, color = color, uv0 = uv0 });

    public void AddVert(UIVertex vertex) => vertices.Add(vertex);

    public void AddTriangle(int idx0, int idx1, int idx2)
    {
        indices.Add(idx0);
        indices.Add(idx1);
        indices.Add(idx2);
    }

    /// <summary>Adds four vertices (bottom-left, top-left, top-right, bottom-right) as two triangles.</summary>
    public void AddUIVertexQuad(UIVertex[] verts)
    {
        int start = vertices.Count;
        for (int i = 0; i < 4; i++)
        {
            vertices.Add(verts[i]);
        }
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    public void PopulateUIVertex(ref UIVertex vertex, int i) => vertex = vertices[i];

    public void SetUIVertex(UIVertex vertex, int i) => vertices[i] = vertex;
}
