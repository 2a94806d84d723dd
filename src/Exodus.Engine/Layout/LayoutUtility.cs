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
        var pick = new Pick(defaultValue);
        // Groups ask this of every child several times a pass, so the components are walked in place.
        bool active = rect.gameObject.activeInHierarchy;
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (ElementOf(component, active) is { } element && pick.Wants(element.layoutPriority))
            {
                pick.Offer(element.layoutPriority, property(element));
            }
        }
        return pick.Value;
    }

    /// <summary>The minimum, preferred (never below the minimum) and flexible sizes along an axis of a child
    /// that a group lays out (so one active in the scene), read in one walk over the elements.</summary>
    internal static void GetChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        Pick minPick = new(0f), preferredPick = new(0f), flexiblePick = new(0f);
        foreach (var component in child.gameObject.ComponentList)
        {
            if (ElementOf(component, objectActive: true) is not { } element)
            {
                continue;
            }
            int priority = element.layoutPriority;
            if (minPick.Wants(priority))
            {
                minPick.Offer(priority, axis == 0 ? element.minWidth : element.minHeight);
            }
            if (preferredPick.Wants(priority))
            {
                preferredPick.Offer(priority, axis == 0 ? element.preferredWidth : element.preferredHeight);
            }
            if (flexiblePick.Wants(priority))
            {
                flexiblePick.Offer(priority, axis == 0 ? element.flexibleWidth : element.flexibleHeight);
            }
        }
        min = minPick.Value;
        preferred = MathF.Max(min, preferredPick.Value);
        flexible = flexiblePick.Value;
    }

    private static ILayoutElement? ElementOf(Component component, bool objectActive) =>
        TakesPart(component, objectActive) ? component as ILayoutElement ?? ImageLayoutElement.Of(component as Image) : null;

    /// <summary>Chooses one size among elements: the highest priority with an opinion, the largest among equals.</summary>
    private struct Pick(float defaultValue)
    {
        private int best = int.MinValue;

        public float Value { get; private set; } = defaultValue;

        public readonly bool Wants(int priority) => priority >= best;

        public void Offer(int priority, float value)
        {
            if (value < 0f)
            {
                return;
            }
            if (priority > best)
            {
                Value = value;
                best = priority;
            }
            else if (value > Value)
            {
                Value = value;
            }
        }
    }

    /// <summary>Whether a component takes part in layout: not destroyed, and active and enabled if it can be disabled.</summary>
    internal static bool TakesPart(Component component) => TakesPart(component, component.gameObject.activeInHierarchy);

    /// <summary>The same, for walks that looked once at whether the component's object is active in the scene.</summary>
    internal static bool TakesPart(Component component, bool objectActive) =>
        !component.IsDestroyed && (component is not Behaviour b || (objectActive && b.enabled));

    /// <summary>Adds the object's active layout elements to the list; true when the object reports any size,
    /// a plain image (sized by its sprite, with nothing to calculate) included.</summary>
    internal static bool CollectElements(RectTransform rect, List<ILayoutElement> elements)
    {
        bool reports = false;
        bool active = rect.gameObject.activeInHierarchy;
        foreach (var component in rect.gameObject.ComponentList)
        {
            if (!TakesPart(component, active))
            {
                continue;
            }
            if (component is ILayoutElement element)
            {
                elements.Add(element);
                reports = true;
            }
            else if (component is Image)
            {
                reports = true;
            }
        }
        return reports;
    }

    /// <summary>An image prefers the size of its sprite. One instance serves every image: it is pointed at an
    /// image just before its sizes are read.</summary>
    private sealed class ImageLayoutElement : ILayoutElement
    {
        private static readonly ImageLayoutElement Shared = new();
        private Image? image;

        public static ImageLayoutElement? Of(Image? image)
        {
            if (image == null)
            {
                return null;
            }
            Shared.image = image;
            return Shared;
        }

        public void CalculateLayoutInputHorizontal()
        {
        }

        public void CalculateLayoutInputVertical()
        {
        }

        public float minWidth => 0f;

        public float preferredWidth => image?.sprite?.rect.width ?? 0f;

        public float flexibleWidth => -1f;

        public float minHeight => 0f;

        public float preferredHeight => image?.sprite?.rect.height ?? 0f;

        public float flexibleHeight => -1f;

        public int layoutPriority => 0;
    }
}
