using Exodus.Desktop.Audio;
using Exodus.Desktop.Input;
using Exodus.Desktop.Rendering;
using Exodus.Desktop.Scripting;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop;

/// <summary>The game window: portrait and resizable, a fixed 60 frames per second without vertical sync.
/// Each tick runs one engine frame; each draw renders the scene tree.</summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "星海远征";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private readonly GraphicsDeviceManager graphics;
    private readonly string startScene;
    private bool firstFrameDrawn;
    private bool mainMenuReported;
    private string? loadedSceneToReport;
    private readonly IReadOnlyList<ScriptCommand>? scriptCommands;
    private DesktopInput? input;
    private GpuRenderer? renderer;
    private MonoGameAudioBackend? audio;
    private ScriptPlayer? script;
    private bool resizing;
    private readonly FrameTimeReport frameTimes = new();
    private volatile bool exitRequested;

    public DesktopGame(string startScene, IReadOnlyList<ScriptCommand>? scriptCommands)
    {
        this.startScene = startScene;
        this.scriptCommands = scriptCommands;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
            SupportedOrientations = DisplayOrientation.Portrait,
        };
        IsFixedTimeStep = true;
        FollowFrameRate();
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        Screen.SetWindowSize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        Application.quitHandler = Exit;
        input = new DesktopInput(Window);
        renderer = new GpuRenderer(GraphicsDevice, new FontTextPainter());
        audio = MonoGameAudioBackend.TryCreate();
        if (audio != null)
        {
            AudioBackend.Install(audio);
        }
        if (scriptCommands != null)
        {
            script = new ScriptPlayer(scriptCommands, input.Pointer);
            input.MouseEnabled = false;
        }
        Debug.Log($"Window {Screen.pixelWidth}x{Screen.pixelHeight}, starting scene '{startScene}'.");
        // A scene that a scene loads (the login's game scene) reports its first drawn frame, for the start-up figures.
        SceneManager.sceneLoaded += scene => loadedSceneToReport = scene.name == startScene && !firstFrameDrawn ? null : scene.name;
        SceneManager.BuildNow(startScene);
    }

    private static double SinceStart() => (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    // The window was made at the platform's default size and resized since; the GL drawable takes the new size
    // only at a buffer swap, so one cleared frame is presented before the first real one.
    protected override void BeginRun()
    {
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.Present();
        base.BeginRun();
    }

    /// <summary>Asks the game to close at its next step; safe from any thread.</summary>
    public void RequestExit() => exitRequested = true;

    protected override void Update(GameTime gameTime)
    {
        if (exitRequested)
        {
            Exit();
            return;
        }
        frameTimes.BeginFrame();
        FollowFrameRate();
        input!.Poll(IsActive);
        script?.BeforeFrame();
        if (script?.QuitRequested == true)
        {
            Exit();
            return;
        }
        if (script?.PendingResize is { } size)
        {
            script.PendingResize = null;
            Resize(size.X, size.Y);
        }
        EngineLoop.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        SceneRenderer.Render(renderer!);
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            Debug.Log($"First frame drawn {SinceStart():F0} ms after start.");
        }
        else if (loadedSceneToReport is { } loaded)
        {
            loadedSceneToReport = null;
            Debug.Log($"First frame of scene '{loaded}' drawn {SinceStart():F0} ms after start.");
        }
        if (!mainMenuReported && GameManager.instance?.currentGameStage == GameStage.mainmenu)
        {
            mainMenuReported = true;
            Debug.Log($"First frame of the main menu drawn {SinceStart():F0} ms after start.");
        }
        if (script?.PendingScreenshot is { } path)
        {
            LogFrameTimes("up to " + Path.GetFileName(path));
            try
            {
                Screenshot.Save(GraphicsDevice, path);
                Debug.Log($"Screenshot saved: {path}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Debug.LogError($"Screenshot '{path}' could not be saved: {ex.Message}");
            }
            script.ScreenshotTaken();
        }
        EngineLoop.EndOfFrame();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        frameTimes.EndFrame();
    }

    // The slowest frame since the last screenshot, for the frame-time figures of each screen.
    private void LogFrameTimes(string label)
    {
        if (frameTimes.Take($"in scene '{SceneManager.GetActiveScene().name}' {label}") is { } line)
        {
            Debug.Log(line);
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        LogFrameTimes("to the end");
        PlayerPrefs.Save();
        audio?.Dispose();
        renderer?.Dispose();
        Debug.Log("The game has closed.");
        base.OnExiting(sender, args);
    }

    // The game may set its frame rate; the fixed step follows it. No positive rate means the default 60.
    private void FollowFrameRate()
    {
        int rate = Time.targetFrameRate > 0 ? Math.Min(Time.targetFrameRate, 240) : 60;
        var step = TimeSpan.FromSeconds(1.0 / rate);
        if (TargetElapsedTime != step)
        {
            TargetElapsedTime = step;
        }
    }

    // The back buffer follows the window, so one canvas unit stays the same share of the width.
    private void FollowWindowSize()
    {
        var bounds = Window.ClientBounds;
        if (!resizing && bounds.Width > 0 && bounds.Height > 0)
        {
            Resize(bounds.Width, bounds.Height);
        }
    }

    private void Resize(int width, int height)
    {
        resizing = true;
        if (graphics.PreferredBackBufferWidth != width || graphics.PreferredBackBufferHeight != height)
        {
            graphics.PreferredBackBufferWidth = width;
            graphics.PreferredBackBufferHeight = height;
            graphics.ApplyChanges();
        }
        var buffer = GraphicsDevice.PresentationParameters;
        Screen.SetWindowSize(buffer.BackBufferWidth, buffer.BackBufferHeight);
        resizing = false;
    }
}
