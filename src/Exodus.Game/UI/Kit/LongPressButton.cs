/*
 * Pointer down and up only switch isPressed and the tint; Update reads the flag and invokes
 * onPressed once per frame, so a hold of one second at 60 frames per second fires about 60 times.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Repeats its event every frame while held, and darkens its images meanwhile.</summary>
public sealed class LongPressButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public UnityEvent onPressed = new();
    public List<Image?> imagesToChange = new();
    public Color pressedColor = PressTint.Pressed;
    public Color defaultColor = Color.White;
    public bool isPressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        isPressed = true;
        PressTint.Apply(imagesToChange, pressedColor);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isPressed = false;
        PressTint.Apply(imagesToChange, defaultColor);
    }

    protected override void Update()
    {
        if (isPressed)
        {
            onPressed.Invoke();
        }
    }

    /// <summary>
    /// Otherwise a button hidden while held would go on firing when shown again.
    /// </summary>
    protected override void OnDisable() => isPressed = false;
}
