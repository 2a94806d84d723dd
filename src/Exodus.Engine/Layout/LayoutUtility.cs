namespace Exodus.Engine;

/// <summary>Reads the layout sizes of an object from all of its layout elements.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.minWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.minHeight, 0f);

    /// <summary>The preferred width, never below the minimum.</summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, e => e.minWidth, 0f), GetLayoutProperty(rect, e => e.preferredWidth, 0f));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, e => e.minHeight, 0f), GetLayoutProperty(rect, e => e.preferredHeight, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleWidth, 0f);

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleHeight, 0f);

    /// <summary>The value of the highest-priority element that has an opinion (the largest among equals),
    /// else the default.</summary>
    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        float value = defaultValue;
        int best = int.MinValue;
        foreach (var element in Elements(rect))
        {
            int priority = element.layoutPriority;
            if (priority < best)
            {
                continue;
            }
            float v = property(element);
            if (v < 0f)
            {
                continue;
            }
            if (priority > best)
            {
                value = v;
                best = priority;
            }
            else if (v > value)
            {
                value = v;
            }
        }
        return value;
    }

    /// <summary>Whether a component takes part in layout: not destroyed, and active and enabled if it can be disabled.</summary>
    internal static bool TakesPart(Component component) =>
        !component.IsDestroyed && (component is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>The active layout elements of the object; a plain image counts as one sized by its sprite.</summary>
    internal static IEnumerable<ILayoutElement> Elements(RectTransform rect)
    {
        foreach (var component in rect.gameObject.GetComponents<Component>())
        {
            if (!TakesPart(component))
            {
                continue;
            }
            if (component is ILayoutElement element)
            {
                yield return element;
            }
            else if (component is Image image)
            {
                yield return new ImageLayoutElement(image);
            }
        }
    }

    /// <summary>An image prefers the size of its sprite.</summary>
    private sealed class ImageLayoutElement(Image image) : ILayoutElement
    {
        public void CalculateLayoutInputHorizontal()
        {
        }

        public void CalculateLayoutInputVertical()
        {
        }

        public float minWidth => 0f;

        public float preferredWidth => image.sprite?.rect.width ?? 0f;

        public float flexibleWidth => -1f;

        public float minHeight => 0f;

        public float preferredHeight => image.sprite?.rect.height ?? 0f;

        public float flexibleHeight => -1f;

        public int layoutPriority => 0;
    }
}
