using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.Services;
using Microsoft.Xna.Framework;

namespace Exodus.Autoplay.Monkey;

/// <summary>Seeded random input over whatever is on screen, from the login scene on: touches on the controls a touch
/// reaches and anywhere else, drags, wheel turns, key presses, typed text, window resizes and pauses. It records
/// every logged fault and the first time the game is left with no way forward.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>Frames with no control to reach and nothing running before the game counts as stuck.</summary>
    public const int StuckFrames = 600;

    private static readonly (int Width, int Height)[] WindowSizes = { (540, 960), (1080, 1920), (720, 1280), (1280, 720), (600, 800) };
    private static readonly string[] Texts = { "星海远征", "abc", " ", new string('长', 300), "<b>粗</b>[1]" };
    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>().Where(key => key != KeyCode.None).ToArray();

    // The way forward is looked for every so many frames; a stuck game stays stuck far longer.
    private const int CheckEveryFrames = 30;
    private const int ControlDraws = 8;

    private readonly LoggedFaults faults = new();
    private readonly System.Random random;
    private readonly HashSet<string> stagesSeen = new();
    private int? stuckSince;
    private int nextCheck;
    private string? stuck;
    private int frames;
    private int events;

    public Monkey(int seed)
    {
        Seed = seed;
        Host = new HeadlessHost();
        File.WriteAllText(Path.Combine(Host.DataFolder, GameSettings.FileName), "{\"adMode\": \"instant\"}");
        Engine.Random.InitState(seed);
        random = new System.Random(seed);
        LoginScene.Register();
        GameScene.Register();
        SceneManager.BuildNow(LoginScene.Name);
    }

    public int Seed { get; }

    public HeadlessHost Host { get; }

    /// <summary>Plays the events, stopping early only when the game is stuck or a frame throws.</summary>
    public MonkeyReport Play(int count)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            for (; events < count && stuck == null; events++)
            {
                PlayOne();
                if (GameManager.instance is { } game)
                {
                    stagesSeen.Add(game.currentGameStage.ToString());
                }
            }
        }
        catch (Exception ex)
        {
            faults.Add("thrown out of a frame: " + ex.GetType().Name + ": " + ex.Message);
        }
        return new MonkeyReport
        {
            seed = Seed,
            events = events,
            frames = frames,
            wallSeconds = clock.Elapsed.TotalSeconds,
            faults = faults.Count,
            faultSamples = faults.Samples.ToList(),
            stuck = stuck ?? "",
            stages = stagesSeen.Order().ToList(),
        };
    }

    public void Dispose()
    {
        faults.Dispose();
        Host.Dispose();
    }

    private void PlayOne()
    {
        if (frames >= nextCheck)
        {
            CheckWayForward(WayForward.ControlsOnScreen().Any(WayForward.IsReached));
            nextCheck = frames + CheckEveryFrames;
        }
        int roll = random.Next(100);
        Selectable? control = roll < 50 ? AReachedControl() : null;
        switch (roll)
        {
            case < 50 when control != null:
                Host.ClickAt(HeadlessHost.CentreOf(control.gameObject));
                frames += 2;
                break;
            case < 62:
                Host.ClickAt(AnyPoint());
                frames += 2;
                break;
            case < 70:
                Drag();
                break;
            case < 78:
                Host.Scroll(AnyPoint(), new Vector2(0f, random.Next(-3, 4)));
                Frame(1);
                break;
            case < 86:
                Host.PressKey(Keys[random.Next(Keys.Length)]);
                frames += 2;
                break;
            case < 89:
                Host.TypeText(Texts[random.Next(Texts.Length)]);
                frames++;
                break;
            case < 90:
                var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
                Screen.SetWindowSize(width, height);
                Frame(1);
                break;
            default:
                Frame(random.Next(5, 30));
                break;
        }
    }

    private void Drag()
    {
        Vector2 from = AnyPoint();
        Vector2 to = AnyPoint();
        int steps = random.Next(1, 8);
        Host.Drag(from, to, steps);
        frames += steps + 2;
    }

    private Vector2 AnyPoint() => new((float)random.NextDouble() * Screen.width, (float)random.NextDouble() * Screen.height);

    private void Frame(int count)
    {
        Host.RunFrames(count);
        frames += count;
    }

    // A few controls drawn at random, the first a touch reaches; looking at every one each event would cost more
    // than the frames do.
    private Selectable? AReachedControl()
    {
        List<Selectable> controls = WayForward.ControlsOnScreen();
        for (int attempt = 0; attempt < ControlDraws && controls.Count > 0; attempt++)
        {
            int index = random.Next(controls.Count);
            if (WayForward.IsReached(controls[index]))
            {
                return controls[index];
            }
            controls.RemoveAt(index);
        }
        return null;
    }

    private void CheckWayForward(bool isAControlReached)
    {
        if (isAControlReached || WayForward.IsRunningByItself())
        {
            stuckSince = null;
            return;
        }
        stuckSince ??= frames;
        if (frames - stuckSince >= StuckFrames)
        {
            stuck = $"scene {SceneManager.GetActiveScene().name}, stage {GameManager.instance?.currentGameStage}, since frame {stuckSince}";
        }
    }
}
