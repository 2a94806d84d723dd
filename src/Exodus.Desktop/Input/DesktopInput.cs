using Exodus.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Exodus.Desktop.Input;

/// <summary>Feeds the window's mouse, keyboard and typed text into the engine's input queue, once per frame.</summary>
public sealed class DesktopInput
{
    private const float WheelStep = 120f;
    private readonly GameWindow window;
    private readonly HashSet<KeyCode> held = new();
    private int lastWheel;
    private int lastHorizontalWheel;
    private bool first = true;

    public DesktopInput(GameWindow window)
    {
        this.window = window;
        window.TextInput += OnTextInput;
    }

    public PointerTracker Pointer { get; } = new();

    /// <summary>When false the physical mouse is ignored (a script is driving the pointer).</summary>
    public bool MouseEnabled { get; set; } = true;

    public void Poll(bool windowActive)
    {
        PollKeys(windowActive ? Keyboard.GetState() : default);
        if (MouseEnabled)
        {
            PollMouse(Mouse.GetState(window), windowActive);
        }
    }

    private void PollMouse(MouseState mouse, bool windowActive)
    {
        int wheel = mouse.ScrollWheelValue;
        int horizontal = mouse.HorizontalScrollWheelValue;
        if (first)
        {
            (lastWheel, lastHorizontalWheel, first) = (wheel, horizontal, false);
        }
        var bounds = window.ClientBounds;
        bool inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < bounds.Width && mouse.Y < bounds.Height;
        var position = Screen.FromPixels(mouse.X, mouse.Y);
        Pointer.Update(position, windowActive && mouse.LeftButton == ButtonState.Pressed);
        var notches = new Vector2((horizontal - lastHorizontalWheel) / WheelStep, (wheel - lastWheel) / WheelStep);
        (lastWheel, lastHorizontalWheel) = (wheel, horizontal);
        if (notches != Vector2.Zero && inside)
        {
            PointerTracker.Scroll(position, notches);
        }
    }

    private void PollKeys(KeyboardState keyboard)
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

    // Committed text, IME text included, arrives here; editing keys come through the key queue instead.
    private static void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (!char.IsControl(e.Character))
        {
            Engine.Input.QueueText(e.Character.ToString());
        }
    }
}
