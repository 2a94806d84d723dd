namespace Exodus.Engine;

/// <summary>A sprite, or a plain colour when it has none, stretched over its rectangle.</summary>
public class Image : Graphic
{
    public Sprite? sprite { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null && rectTransform != null)
        {
            rectTransform.sizeDelta = new Microsoft.Xna.Framework.Vector2(sprite.rect.width, sprite.rect.height);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var rt = rectTransformOrThrow;
        var uv = sprite?.uv ?? new Rect(0, 0, 1, 1);
        context.DrawQuad(sprite?.texture, rt.rect, uv, color, rt.localToWorldMatrix);
    }
}
