/*
 * Fits each axis on its own: SetLayoutHorizontal and SetLayoutVertical both go through Fit, which
 * asks LayoutUtility for a size and writes it to the rectangle. While the component is enabled, a
 * watcher on the same rectangle marks its layout again when it fires.
 */
namespace Exodus.Engine;

/// <summary>Sizes its own rectangle to the minimum or preferred size its layout elements report.</summary>
public sealed class ContentSizeFitter : MonoBehaviour, ILayoutSelfController
{
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    private FitMode horizontal = FitMode.Unconstrained;
    private FitMode vertical = FitMode.Unconstrained;
    private readonly RectSizeWatcher watcher;

    public ContentSizeFitter() => watcher = new RectSizeWatcher(() => LayoutRebuilder.MarkLayoutOf(this));

    public FitMode horizontalFit { get => horizontal; set => Set(ref horizontal, value); }

    public FitMode verticalFit { get => vertical; set => Set(ref vertical, value); }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        var rect = rectTransform;
        // An unconstrained axis is left untouched, so its size can be set by other means.
        if (rect == null || mode == FitMode.Unconstrained)
        {
            return;
        }
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }

    protected override void OnEnable()
    {
        watcher.Watch(rectTransform);
        LayoutRebuilder.MarkLayoutOf(this);
    }

    protected override void OnDisable() => watcher.Stop();

    /// <summary>
    /// The backing field goes by reference, so LayoutRebuilder does the write and the setters must
    /// not assign it themselves.
    /// </summary>
    private void Set(ref FitMode field, FitMode value) => LayoutRebuilder.SetLayoutProperty(this, ref field, value);
}
