using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>The frame loop without a window, GPU or sound: a fixed step, synchronous, no threads.
/// Tests build a scene, step frames, and drive the pointer through the real event path.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly string? ownedDataFolder;

    public HeadlessHost(string? dataFolder = null, int windowWidth = 540, int windowHeight = 960, float step = 1f / 60f)
    {
        EngineLoop.ResetAll();
        Debug.writeToConsole = false;
        if (dataFolder == null)
        {
            ownedDataFolder = Path.Combine(Path.GetTempPath(), "exodus-test-" + Guid.NewGuid().ToString("N"));
            dataFolder = ownedDataFolder;
        }
        Application.persistentDataPath = dataFolder;
        Screen.SetWindowSize(windowWidth, windowHeight);
        Step = step;
        Renderer = new NullRenderer();
    }

    /// <summary>Seconds of unscaled time per frame.</summary>
    public float Step { get; set; }

    /// <summary>Drawn to after every frame; replace it to inspect drawing.</summary>
    public IRenderer Renderer { get; set; }

    public string DataFolder => Application.persistentDataPath;

    public void Frame()
    {
        EngineLoop.Frame(Step);
        SceneRenderer.Render(Renderer);
        EngineLoop.EndOfFrame();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Frame();
        }
        return condition();
    }

    /// <summary>Runs frames covering the given seconds of unscaled time.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Step - 1e-4f));

    /// <summary>Finds an object by a path of names from a root ("Canvas/Panel/Button"), inactive ones included.</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in EngineLoop.Roots)
        {
            if (root.name != parts[0])
            {
                continue;
            }
            if (parts.Length == 1)
            {
                return root;
            }
            var hit = root.transform.Find(parts[1]);
            if (hit != null)
            {
                return hit.gameObject;
            }
        }
        return null;
    }

    public GameObject Get(string path) => Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>The centre of an object's rectangle in canvas units.</summary>
    public static Vector2 CentreOf(GameObject target)
    {
        var rt = target.rectTransform ?? throw new InvalidOperationException($"'{target.name}' has no RectTransform.");
        return rt.WorldRect.center;
    }

    public void PointerMove(Vector2 position) => Input.QueuePointer(new PointerInput(PointerEventKind.Move, position));

    public void PointerDown(Vector2 position)
    {
        Input.QueuePointer(new PointerInput(PointerEventKind.Move, position));
        Input.QueuePointer(new PointerInput(PointerEventKind.Down, position));
    }

    public void PointerUp(Vector2 position) => Input.QueuePointer(new PointerInput(PointerEventKind.Up, position));

    public void Scroll(Vector2 position, Vector2 delta) => Input.QueuePointer(new PointerInput(PointerEventKind.Scroll, position, delta));

    /// <summary>Presses and releases at a point over two frames, as a tap does.</summary>
    public void ClickAt(Vector2 position)
    {
        PointerDown(position);
        Frame();
        PointerUp(position);
        Frame();
    }

    /// <summary>Taps the centre of the object at the path.</summary>
    public void Click(string path) => ClickAt(CentreOf(Get(path)));

    public void Click(GameObject target) => ClickAt(CentreOf(target));

    /// <summary>Presses at one point, moves in steps to another, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        PointerDown(from);
        Frame();
        for (int i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        PointerUp(to);
        Frame();
    }

    public void TypeText(string text)
    {
        Input.QueueText(text);
        Frame();
    }

    public void PressKey(KeyCode key)
    {
        Input.QueueKey(key, true);
        Frame();
        Input.QueueKey(key, false);
        Frame();
    }

    public void Dispose()
    {
        EngineLoop.ResetAll();
        if (ownedDataFolder != null && Directory.Exists(ownedDataFolder))
        {
            Directory.Delete(ownedDataFolder, recursive: true);
        }
    }
}
