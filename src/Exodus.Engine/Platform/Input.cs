/*
 * Gathers pointer, key and text input between frames and exposes it as values that stay fixed for
 * a whole frame. The Queue methods only append to pending buffers; BeginFrame moves these into the
 * per-frame state that the properties and Get methods read, and EndFrame empties the pointer list.
 * Held state lasts across frames, while the pressed, released, scroll and text values are rebuilt
 * by each BeginFrame. The state is static and used without locks, so queueing and frame calls must
 * not overlap on different threads.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

public enum PointerEventKind
{
    Move,
    Down,
    Up,
    Scroll,
}

/// <summary>One pointer happening in canvas units; Scroll carries the wheel delta (one notch = 1).</summary>
public readonly record struct PointerInput(PointerEventKind Kind, Vector2 Position, Vector2 ScrollDelta = default);

public enum KeyCode
{
    None,
    Backspace,
    Delete,
    Tab,
    Return,
    KeypadEnter,
    Escape,
    Space,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Home,
    End,
    F1,
    F12,
    BackQuote,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>Input as the game polls it, fed by the host through queued pointer, key and text input.
/// Queued input is applied at the start of the next frame, so a down and an up queued together still
/// make one press and one release.</summary>
public static class Input
{
    private static readonly List<PointerInput> queuedPointer = new();
    private static readonly List<PointerInput> framePointer = new();
    private static readonly List<(KeyCode Key, bool Down)> queuedKeys = new();
    /// <summary>
    /// Carries over between frames, unlike the pressed and released sets: a key stays here from its
    /// applied down until its applied up or a Reset.
    /// </summary>
    private static readonly HashSet<KeyCode> held = new();
    private static readonly HashSet<KeyCode> pressedThisFrame = new();
    private static readonly HashSet<KeyCode> releasedThisFrame = new();
    private static string queuedText = string.Empty;
    private static bool buttonHeld;
    private static bool buttonDown;
    private static bool buttonUp;

    public static Vector3 mousePosition { get; private set; }

    public static Vector2 mouseScrollDelta { get; private set; }

    /// <summary>Text typed since the last frame, including committed IME text.</summary>
    public static string inputString { get; private set; } = string.Empty;

    /// <summary>
    /// Only button 0 is tracked, so another index answers false here and in the two methods below.
    /// </summary>
    public static bool GetMouseButton(int button) => button == 0 && buttonHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && buttonDown;

    public static bool GetMouseButtonUp(int button) => button == 0 && buttonUp;

    public static bool GetKey(KeyCode key) => held.Contains(key);

    public static bool GetKeyDown(KeyCode key) => pressedThisFrame.Contains(key);

    public static bool GetKeyUp(KeyCode key) => releasedThisFrame.Contains(key);

    /// <summary>This frame's pointer happenings in order, for the event system.</summary>
    internal static IReadOnlyList<PointerInput> FramePointerEvents => framePointer;

    public static void QueuePointer(PointerInput input) => queuedPointer.Add(input);

    public static void QueueKey(KeyCode key, bool down) => queuedKeys.Add((key, down));

    public static void QueueText(string text) => queuedText += text;

    /// <summary>Queues the release of every key held now.</summary>
    public static void ReleaseHeldKeys()
    {
        // The releases go through the queue, so GetKeyUp reports them after the next BeginFrame
        // and held is not changed while it is being enumerated. A down still waiting in the queue
        // is not in held yet and gets no release here.
        foreach (KeyCode key in held)
        {
            queuedKeys.Add((key, false));
        }
    }

    internal static void BeginFrame()
    {
        framePointer.Clear();
        framePointer.AddRange(queuedPointer);
        queuedPointer.Clear();
        buttonDown = false;
        buttonUp = false;
        var scroll = Vector2.Zero;
        // Events are replayed in queue order, so the last position wins and the flags add up: Down
        // then Up in one frame leaves buttonDown and buttonUp true and buttonHeld false.
        foreach (var p in framePointer)
        {
            mousePosition = new Vector3(p.Position, 0f);
            switch (p.Kind)
            {
                case PointerEventKind.Down:
                    buttonDown = true;
                    buttonHeld = true;
                    break;
                case PointerEventKind.Up:
                    buttonUp = true;
                    buttonHeld = false;
                    break;
                case PointerEventKind.Scroll:
                    // Scrolls within one frame are summed: deltas of 1, 1 and -1 on an axis give
                    // 1.
                    scroll += p.ScrollDelta;
                    break;
            }
        }
        mouseScrollDelta = scroll;
        pressedThisFrame.Clear();
        releasedThisFrame.Clear();
        foreach (var (key, down) in queuedKeys)
        {
            if (down)
            {
                held.Add(key);
                // Added without asking whether the key was already held, so another down queued
                // for a held key makes GetKeyDown true again.
                pressedThisFrame.Add(key);
            }
            else
            {
                held.Remove(key);
                releasedThisFrame.Add(key);
            }
        }
        queuedKeys.Clear();
        inputString = queuedText;
        queuedText = string.Empty;
    }

    internal static void EndFrame()
    {
        // Button flags, scroll, key sets and text are left alone and stay readable until the next
        // BeginFrame replaces them.
        framePointer.Clear();
    }

    internal static void Reset()
    {
        queuedPointer.Clear();
        framePointer.Clear();
        queuedKeys.Clear();
        held.Clear();
        pressedThisFrame.Clear();
        releasedThisFrame.Clear();
        queuedText = string.Empty;
        inputString = string.Empty;
        buttonHeld = buttonDown = buttonUp = false;
        mousePosition = Vector3.Zero;
        mouseScrollDelta = Vector2.Zero;
    }
}
