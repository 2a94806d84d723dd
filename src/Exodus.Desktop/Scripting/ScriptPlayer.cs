using Exodus.Desktop.Input;
using Exodus.Engine;

namespace Exodus.Desktop.Scripting;

/// <summary>Plays an input script one frame at a time. Clicks press on one frame and release on the next
/// through the same pointer path as the mouse (a click at window pixels through the mouse's mapping too); a screenshot holds the script until the
/// frame is drawn.</summary>
public sealed class ScriptPlayer
{
    private readonly IReadOnlyList<ScriptCommand> commands;
    private readonly PointerTracker pointer;
    private int next;
    private int waitFrames;
    private (bool Pending, Microsoft.Xna.Framework.Vector2 Point) release;

    public ScriptPlayer(IReadOnlyList<ScriptCommand> commands, PointerTracker pointer)
    {
        this.commands = commands;
        this.pointer = pointer;
    }

    /// <summary>Set while the script waits for the next drawn frame to be saved here.</summary>
    public string? PendingScreenshot { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>A window size in pixels the host applies before this frame, then clears.</summary>
    public Microsoft.Xna.Framework.Point? PendingResize { get; set; }

    public bool Finished => next >= commands.Count && !release.Pending && PendingScreenshot == null && waitFrames == 0;

    /// <summary>Called once before each frame.</summary>
    public void BeforeFrame()
    {
        if (release.Pending)
        {
            pointer.Update(release.Point, false);
            release = default;
            return;
        }
        if (PendingScreenshot != null || QuitRequested)
        {
            return;
        }
        if (waitFrames > 0)
        {
            waitFrames--;
            return;
        }
        while (next < commands.Count)
        {
            var command = commands[next++];
            switch (command.Kind)
            {
                case ScriptCommandKind.Wait:
                    if (command.Frames > 0)
                    {
                        waitFrames = command.Frames - 1;
                        return;
                    }
                    break;
                case ScriptCommandKind.Click:
                    Click(command.Point);
                    return;
                case ScriptCommandKind.ClickPixel:
                    Click(Screen.FromPixels(command.Point.X, command.Point.Y));
                    return;
                case ScriptCommandKind.Scroll:
                    pointer.Update(command.Point, false);
                    PointerTracker.Scroll(command.Point, new Microsoft.Xna.Framework.Vector2(0f, command.Notches));
                    return;
                case ScriptCommandKind.Resize:
                    PendingResize = command.Point.ToPoint();
                    return;
                case ScriptCommandKind.Key:
                    Engine.Input.QueueKey(command.Key, true);
                    Engine.Input.QueueKey(command.Key, false);
                    return;
                case ScriptCommandKind.Screenshot:
                    PendingScreenshot = command.Path;
                    return;
                case ScriptCommandKind.Quit:
                    QuitRequested = true;
                    return;
            }
        }
    }

    private void Click(Microsoft.Xna.Framework.Vector2 at)
    {
        pointer.Update(at, true);
        release = (true, at);
    }

    /// <summary>Called by the host once the requested screenshot is written (or failed).</summary>
    public void ScreenshotTaken() => PendingScreenshot = null;
}
