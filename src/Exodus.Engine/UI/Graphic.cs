using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Something drawn on a canvas inside its RectTransform: a colour with alpha, and whether the
/// pointer can hit it.</summary>
public abstract class Graphic : MonoBehaviour
{
    public virtual Color color { get; set; } = Color.White;

    private bool hits = true;

    public bool raycastTarget
    {
        get => hits;
        set
        {
            hits = value;
            SceneChanges.Bump();
        }
    }

    public RectTransform rectTransformOrThrow =>
        rectTransform ?? throw new InvalidOperationException($"Graphic '{name}' needs a RectTransform.");

    /// <summary>The canvas this graphic is drawn on.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Draws the graphic; the walker has already applied group alpha and clipping.</summary>
    protected internal abstract void Draw(DrawContext context);

    public void SetAlpha(float alpha)
    {
        var c = color;
        color = new Color(c.R, c.G, c.B, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));
    }

    public float alpha => color.A / 255f;

    /// <summary>Multiplies the colour when drawn, leaving <see cref="color"/> alone; widgets tint their
    /// target graphic through it.</summary>
    public Color canvasTint { get; private set; } = Color.White;

    /// <summary>Tints the graphic at once (no fade); without useAlpha the tint's alpha is kept.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        canvasTint = new Color(targetColor.R, targetColor.G, targetColor.B, useAlpha ? targetColor.A : canvasTint.A);
    }

    /// <summary>Sets the drawn alpha multiplier at once (no fade).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var t = canvasTint;
        canvasTint = new Color(t.R, t.G, t.B, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));
    }
}

/// <summary>Implemented by components that clip their children's drawing and hits (masks).</summary>
public interface IClipper
{
    /// <summary>The clip rectangle in canvas units.</summary>
    Rect ClipRect { get; }

    bool ClipActive { get; }
}

/// <summary>Implemented by components that fade or block a whole subtree (canvas groups).</summary>
public interface IGroupAlpha
{
    float GroupAlpha { get; }

    bool BlocksRaycasts { get; }
}
