/*
 * Holds fixed sizes for one object and reports them through ILayoutElement, marking the layout
 * through LayoutRebuilder when they are set or when the component is switched on or off.
 */
namespace Exodus.Engine;

/// <summary>Overrides the sizes an object reports to layout groups, or takes it out of their layout.</summary>
public sealed class LayoutElement : MonoBehaviour, ILayoutElement, ILayoutIgnorer
{
    private bool ignore;
    /// <summary>
    /// Negative means no opinion, so an element left at these defaults overrides no size.
    /// </summary>
    private float minW = -1f, minH = -1f, prefW = -1f, prefH = -1f, flexW = -1f, flexH = -1f;
    /// <summary>
    /// Above the 0 a LayoutGroup reports, so on a shared object this element's sizes win over the
    /// group's.
    /// </summary>
    private int priority = 1;

    public bool ignoreLayout
    {
        get => ignore;
        set
        {
            Set(ref ignore, value);
            // The flag alters which children the parent group's TakesPart accepts, not just their
            // sizes.
            SceneChanges.BumpStructure();
        }
    }

    public float minWidth { get => minW; set => Set(ref minW, value); }

    public float minHeight { get => minH; set => Set(ref minH, value); }

    public float preferredWidth { get => prefW; set => Set(ref prefW, value); }

    public float preferredHeight { get => prefH; set => Set(ref prefH, value); }

    public float flexibleWidth { get => flexW; set => Set(ref flexW, value); }

    public float flexibleHeight { get => flexH; set => Set(ref flexH, value); }

    public int layoutPriority { get => priority; set => Set(ref priority, value); }

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    protected override void OnEnable() => LayoutRebuilder.MarkLayoutOf(this);

    protected override void OnDisable() => LayoutRebuilder.MarkLayoutOf(this);

    private void Set<T>(ref T field, T value) => LayoutRebuilder.SetLayoutProperty(this, ref field, value);
}
