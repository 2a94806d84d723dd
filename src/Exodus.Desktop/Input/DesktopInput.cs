using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Exodus.Desktop.Input;

/// <summary>Feeds the window's mouse, keyboard and typed text into the engine's input queue, once per frame.</summary>
public sealed class DesktopInput
{
    private readonly GameWindow window;
    private readonly InputMapper mapper = new();

    public DesktopInput(GameWindow window)
    {
        this.window = window;
        window.TextInput += (_, e) => InputMapper.Text(e.Character);
    }

    public PointerTracker Pointer => mapper.Pointer;

    /// <summary>When false the physical mouse is ignored (a script is driving the pointer).</summary>
    public bool MouseEnabled { get; set; } = true;

    public void Poll(bool windowActive)
    {
        Engine.Application.SetFocus(windowActive);
        mapper.Keys(windowActive ? Keyboard.GetState() : default);
        if (MouseEnabled)
        {
            mapper.Mouse(Mouse.GetState(window), window.ClientBounds.Size, windowActive);
        }
    }
}
