using Exodus.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Exodus.Desktop.Input;

/// <summary>Turns device states into the engine's input: the mouse in window pixels becomes pointer moves,
/// presses and wheel notches in canvas units; keys become key presses; typed characters become text.</summary>
public sealed class InputMapper
{
    private const float WheelStep = 120f;
    private readonly HashSet<KeyCode> held = new();
    private int? lastWheel;
    private int lastHorizontalWheel;

    public PointerTracker Pointer { get; } = new();

    public void Mouse(MouseState mouse, Point windowSize, bool windowActive)
    {
        var position = Screen.FromPixels(mouse.X, mouse.Y);
        // A window in the background gets no presses; one held when focus left is released.
        Pointer.Update(position, windowActive && mouse.LeftButton == ButtonState.Pressed);
        int wheel = mouse.ScrollWheelValue;
        int horizontal = mouse.HorizontalScrollWheelValue;
        var notches = lastWheel is int last
            ? new Vector2((horizontal - lastHorizontalWheel) / WheelStep, (wheel - last) / WheelStep)
            : Vector2.Zero;
        (lastWheel, lastHorizontalWheel) = (wheel, horizontal);
        bool inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < windowSize.X && mouse.Y < windowSize.Y;
        if (notches != Vector2.Zero && inside)
        {
            PointerTracker.Scroll(position, notches);
        }
    }

    public void Keys(KeyboardState keyboard)
    {
        foreach (var (key, code) in KeyMap.Codes)
        {
            bool down = keyboard.IsKeyDown(key);
            if (down && held.Add(code))
            {
                Engine.Input.QueueKey(code, true);
            }
            else if (!down && held.Remove(code))
            {
                Engine.Input.QueueKey(code, false);
            }
        }
    }

    /// <summary>Committed text, IME text included; editing keys arrive as keys instead.</summary>
    public static void Text(char character)
    {
        if (!char.IsControl(character))
        {
            Engine.Input.QueueText(character.ToString());
        }
    }
}
