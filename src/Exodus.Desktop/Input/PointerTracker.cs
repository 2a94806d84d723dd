using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Input;

/// <summary>Turns pointer states (position in canvas units, primary button held) into the engine's pointer
/// happenings: a move when the position changes, a down or up when the button changes. The mouse and
/// scripted clicks both go through here.</summary>
public sealed class PointerTracker
{
    private Vector2? position;
    private bool pressed;

    public void Update(Vector2 canvasPosition, bool buttonHeld)
    {
        if (position != canvasPosition)
        {
            position = canvasPosition;
            Engine.Input.QueuePointer(new PointerInput(PointerEventKind.Move, canvasPosition));
        }
        if (buttonHeld != pressed)
        {
            pressed = buttonHeld;
            Engine.Input.QueuePointer(new PointerInput(buttonHeld ? PointerEventKind.Down : PointerEventKind.Up, canvasPosition));
        }
    }

    /// <summary>One wheel movement in notches (positive y scrolls up).</summary>
    public static void Scroll(Vector2 canvasPosition, Vector2 notches) =>
        Engine.Input.QueuePointer(new PointerInput(PointerEventKind.Scroll, canvasPosition, notches));
}
