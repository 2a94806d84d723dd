/*
 * Makes a container follow the size of its child text. Awake fills in whichever rectangles were
 * not assigned, and LateUpdate then adds the margins to the child's size and passes each enabled
 * axis through Limit.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Sizes a container to its child text after each frame's updates, with a margin and optional
/// limits (a limit of 0 means none).</summary>
public sealed class TextChildAdapter : MonoBehaviour
{
    public RectTransform? parentRectTransform;
    public RectTransform? childTextRectTransform;
    public float offsetX;
    public float offsetY;
    public bool horizontal;
    public float minX;
    public float maxX;
    public bool vertrical = true;
    public float minY;
    public float maxY;

    protected override void Awake()
    {
        parentRectTransform ??= rectTransform;
        childTextRectTransform ??= GetComponentInChildren<Text>(true)?.rectTransform;
    }

    protected override void LateUpdate()
    {
        if (parentRectTransform == null || childTextRectTransform == null)
        {
            return;
        }
        // Starts from the current size, so an axis that is switched off keeps its value.
        var size = parentRectTransform.sizeDelta;
        var child = childTextRectTransform.rect.size;
        if (horizontal)
        {
            size.X = Limit(child.X + 2f * offsetX, minX, maxX);
        }
        if (vertrical)
        {
            size.Y = Limit(child.Y + 2f * offsetY, minY, maxY);
        }
        parentRectTransform.sizeDelta = new Vector2(size.X, size.Y);
    }

    /// <summary>
    /// The maximum is tested last and wins over a larger minimum: value 50 with min 100 and max 80
    /// becomes 100, then 80.
    /// </summary>
    public static float Limit(float value, float min, float max)
    {
        if (min != 0f && value < min)
        {
            value = min;
        }
        if (max != 0f && value > max)
        {
            value = max;
        }
        return value;
    }
}
