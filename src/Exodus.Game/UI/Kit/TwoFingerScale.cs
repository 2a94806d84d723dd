using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Scales its element as two fingers move apart or together; on the desktop the mouse wheel over
/// the element stands in for the pinch, one notch as a pinch of <see cref="WheelPinch"/> units.</summary>
public sealed class TwoFingerScale : MonoBehaviour
{
    public const float ScalePerUnit = 0.001f;
    public const float MinScale = 0.5f;
    public const float MaxScale = 2f;
    public const float WheelPinch = 100f;

    /// <summary>The distance the wheel's pinch starts from; only the change counts.</summary>
    private const float WheelBase = 500f;

    public float initialDistance;
    public float currentDistance;

    protected override void Update()
    {
        float notches = Input.mouseScrollDelta.Y;
        if (notches == 0f || rectTransform is not { } rt)
        {
            return;
        }
        var pointer = Input.mousePosition;
        if (!rt.ContainsWorldPoint(new Vector2(pointer.X, pointer.Y)))
        {
            return;
        }
        Pinch(WheelBase, WheelBase + notches * WheelPinch);
    }

    /// <summary>Applies one frame of a pinch from distance d0 to d1.</summary>
    public void Pinch(float d0, float d1)
    {
        initialDistance = d0;
        currentDistance = d1;
        float scale = ScaleAfter(transform.localScale.X, d0, d1);
        transform.localScale = new Vector3(scale, scale, scale);
    }

    public static float ScaleAfter(float scale, float d0, float d1) => Math.Clamp(scale + (d1 - d0) * ScalePerUnit, MinScale, MaxScale);
}
