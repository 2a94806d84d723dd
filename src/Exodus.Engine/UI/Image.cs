using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A sprite, or a plain colour when it has none, over its rectangle: stretched (Simple),
/// nine-sliced by the sprite's border (Sliced) or partly shown (Filled).</summary>
public class Image : MaskableGraphic
{
    public enum Type
    {
        Simple,
        Sliced,
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }

    private Sprite? spriteValue;
    private Type typeValue;
    private FillMethod fillMethodValue = FillMethod.Radial360;
    private float fillAmountValue = 1f;
    private int fillOriginValue;
    private bool fillClockwiseValue = true;
    private bool preserveAspectValue;
    private bool fillCenterValue = true;

    public Sprite? sprite { get => spriteValue; set => Set(ref spriteValue, value); }

    public Type type { get => typeValue; set => Set(ref typeValue, value); }

    public FillMethod fillMethod { get => fillMethodValue; set => Set(ref fillMethodValue, value); }

    /// <summary>The shown fraction of a filled image, 0..1.</summary>
    public float fillAmount { get => fillAmountValue; set => Set(ref fillAmountValue, Mathf.Clamp01(value)); }

    /// <summary>Where the fill starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin { get => fillOriginValue; set => Set(ref fillOriginValue, value); }

    public bool fillClockwise { get => fillClockwiseValue; set => Set(ref fillClockwiseValue, value); }

    /// <summary>Keeps the sprite's proportions inside the rectangle (Simple and Filled).</summary>
    public bool preserveAspect { get => preserveAspectValue; set => Set(ref preserveAspectValue, value); }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool fillCenter { get => fillCenterValue; set => Set(ref fillCenterValue, value); }

    public override Texture? mainTexture => sprite?.texture;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null && rectTransform != null)
        {
            rectTransform.sizeDelta = new Vector2(sprite.rect.width, sprite.rect.height);
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var rect = rectTransformOrThrow.rect;
        var uv = OuterUv();
        switch (type)
        {
            case Type.Sliced when sprite != null && sprite.border != Vector4.Zero:
                ImageMesh.Sliced(vh, rect, sprite, color, fillCenter);
                break;
            case Type.Filled:
                ImageMesh.Filled(vh, AspectRect(rect), uv, color, fillMethod, fillAmount, fillOrigin, fillClockwise);
                break;
            default:
                UiMesh.AddQuad(vh, AspectRect(rect), uv, color);
                break;
        }
    }

    /// <summary>The sprite's part of its texture with v up.</summary>
    private Rect OuterUv()
    {
        if (sprite == null)
        {
            return new Rect(0, 0, 1, 1);
        }
        var t = sprite.texture;
        var r = sprite.rect;
        return new Rect(r.x / t.width, r.y / t.height, r.width / t.width, r.height / t.height);
    }

    private Rect AspectRect(Rect r)
    {
        if (!preserveAspect || sprite == null || sprite.rect.height <= 0f || r.height <= 0f)
        {
            return r;
        }
        float spriteRatio = sprite.rect.width / sprite.rect.height;
        var pivot = rectTransformOrThrow.pivot;
        if (r.width / r.height > spriteRatio)
        {
            float old = r.width;
            r.width = r.height * spriteRatio;
            r.x += (old - r.width) * pivot.X;
        }
        else
        {
            float old = r.height;
            r.height = r.width / spriteRatio;
            r.y += (old - r.height) * pivot.Y;
        }
        return r;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetVerticesDirty();
        }
    }
}
