using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A sprite drawn in world units under the main camera, below every screen canvas.</summary>
public sealed class SpriteRenderer : Behaviour
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.White;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>Higher orders draw later (on top); equal orders keep tree order.</summary>
    public int sortingOrder { get; set; }

    internal void Draw(DrawContext context)
    {
        if (sprite == null)
        {
            return;
        }
        float w = sprite.rect.width / sprite.pixelsPerUnit;
        float h = sprite.rect.height / sprite.pixelsPerUnit;
        var local = new Rect(-sprite.pivot.X * w, -sprite.pivot.Y * h, w, h);
        var uv = sprite.uv;
        if (flipX)
        {
            uv = new Rect(uv.xMax, uv.y, -uv.width, uv.height);
        }
        if (flipY)
        {
            uv = new Rect(uv.x, uv.yMax, uv.width, -uv.height);
        }
        context.DrawQuad(sprite.texture, local, uv, color, transform.localToWorldMatrix);
    }
}
