namespace Exodus.Engine;

/// <summary>Clips the drawing and hits of its children to its rectangle. Without showMaskGraphic the
/// graphic on the same object is not drawn, but it still catches the pointer.</summary>
public class Mask : MonoBehaviour, IClipper
{
    public bool showMaskGraphic { get; set; } = true;

    public Rect ClipRect =>
        RectTransformUtility.ScreenBounds(rectTransform ?? throw new InvalidOperationException($"Mask '{name}' needs a RectTransform."));

    public bool ClipActive => isActiveAndEnabled && rectTransform != null;
}

/// <summary>Clips the drawing and hits of its children to its rectangle, with no graphic needed.</summary>
public class RectMask2D : MonoBehaviour, IClipper
{
    public Rect ClipRect =>
        RectTransformUtility.ScreenBounds(rectTransform ?? throw new InvalidOperationException($"RectMask2D '{name}' needs a RectTransform."));

    public bool ClipActive => isActiveAndEnabled && rectTransform != null;
}
