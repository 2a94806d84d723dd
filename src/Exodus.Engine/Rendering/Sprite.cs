using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A region of a texture with a pivot and nine-slice borders (left, bottom, right, top in pixels).</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
        this.name = name ?? texture.name;
    }

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(texture, rect, pivot, pixelsPerUnit, border);

    /// <summary>The whole texture with a centred pivot.</summary>
    public static Sprite FromTexture(Texture texture) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));

    public string name { get; set; }

    public Texture texture { get; }

    public Rect rect { get; }

    /// <summary>Pivot as a fraction of the rectangle.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>Texture coordinates (0..1, v down) of the sprite's rectangle.</summary>
    public Rect uv =>
        new(rect.x / texture.width, 1f - (rect.y + rect.height) / texture.height, rect.width / texture.width, rect.height / texture.height);
}
