using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Runs its events on press and on release and darkens its images while pressed.</summary>
public sealed class DownAndUpButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public UnityEvent onDown = new();
    public UnityEvent onUp = new();
    public List<Image?> imagesToChange = new();
    public Color pressedColor = PressTint.Pressed;
    public Color defaultColor = Color.White;

    public void OnPointerDown(PointerEventData eventData)
    {
        onDown.Invoke();
        PressTint.Apply(imagesToChange, pressedColor);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        onUp.Invoke();
        PressTint.Apply(imagesToChange, defaultColor);
    }
}

/// <summary>The press colours shared by the pressable behaviours.</summary>
public static class PressTint
{
    public static readonly Color Pressed = new(200, 200, 200, 255);

    public static void Apply(List<Image?> images, Color color)
    {
        foreach (var image in images)
        {
            if (image != null)
            {
                image.color = color;
            }
        }
    }
}
