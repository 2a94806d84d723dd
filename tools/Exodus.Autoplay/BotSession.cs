using System.Diagnostics;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.Services;

namespace Exodus.Autoplay;

/// <summary>One seeded run in its own headless host: the real login and game scenes, a driver, a bot and the fault count.
/// The engine is static, so one session lives at a time in a process; disposing it resets the engine.</summary>
public sealed class BotSession : IDisposable
{
    /// <summary>Frames after which a run that has not ended is stopped.</summary>
    public const int DefaultFrameCap = 100_000;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly LoggedFaults faults = new();
    private readonly string previousRoot = Resources.RootPath;
    private string stopReason = "";

    /// <summary>Builds the login scene over the assets (the resource loader's default when no root is given; a root given
    /// is put back when the session ends) and logs in through its button, up to the game scene's main menu.</summary>
    public BotSession(int seed, Policy policy, string? assetsRoot = null)
    {
        Seed = seed;
        Host = new HeadlessHost();
        // A bot watches no videos: rewarded ads answer at once, as the ad service's bot setting says.
        File.WriteAllText(Path.Combine(Host.DataFolder, GameSettings.FileName), "{\"adMode\": \"instant\"}");
        if (assetsRoot != null && Path.GetFullPath(assetsRoot) != previousRoot)
        {
            Resources.RootPath = assetsRoot;
        }
        Engine.Random.InitState(seed);
        // The login scene as the desktop opens it; its login loads the game scene through the scene manager, so the
        // run's own restart reloads that one.
        LoginScene.Register();
        GameScene.Register();
        SceneManager.BuildNow(LoginScene.Name);
        Driver = new GameDriver(Host, seed, policy);
        Bot = new Bot(Driver, policy, seed);
        if (!Driver.LogIn())
        {
            faults.Add("the login did not lead to the main menu");
            stopReason = "login";
        }
    }

    public int Seed { get; }

    public HeadlessHost Host { get; }

    public GameDriver Driver { get; }

    public Bot Bot { get; }

    public static GameManager Game => GameDriver.Game ?? throw new InvalidOperationException("The game scene has no game manager.");

    public bool HasEnded => GameDriver.Game?.currentGameStage == GameStage.ending;

    /// <summary>Plays until the condition holds; false when the run stopped first (no game scene after the login, ending,
    /// dead page, frame cap, or an exception thrown out of a frame).</summary>
    public bool PlayUntil(Func<bool> condition, int frameCap = DefaultFrameCap)
    {
        if (GameDriver.Game == null)
        {
            return false;
        }
        return Guarded(() =>
        {
            bool held = Bot.PlayUntil(condition, frameCap);
            if (!held)
            {
                stopReason = Bot.DeadPage != null ? "dead page"
                    : Bot.BlockedByBattle != null ? "held by battle"
                    : HasEnded ? "" : "frame cap";
            }
            return held;
        });
    }

    /// <summary>Plays the run to its ending (or until it stops), goes back from the ending to the main menu, and reports
    /// the run as it ended.</summary>
    public RunReport PlayToEnding(int frameCap = DefaultFrameCap)
    {
        PlayUntil(() => HasEnded, frameCap);
        RunReport report = Report();
        if (!report.ended)
        {
            return report;
        }
        // The way back loads a new scene: the run's figures are read before it, the faults after it as well.
        bool reachedMenuAgain = Guarded(Driver.BackToMenu);
        return report with
        {
            reachedMenuAgain = reachedMenuAgain,
            frames = Driver.Frames,
            exceptions = faults.Count,
            exceptionSamples = faults.Samples.ToList(),
        };
    }

    /// <summary>Plays on until the given number of further stages has been entered.</summary>
    public bool PlayStages(int count, int frameCap = DefaultFrameCap)
    {
        int target = Game.gameStageList.Count + count;
        return PlayUntil(() => Game.gameStageList.Count >= target, frameCap);
    }

    public RunReport Report()
    {
        var game = GameDriver.Game;
        return new RunReport
        {
            seed = Seed,
            policy = Bot.Policy.Name,
            ended = HasEnded,
            ending = HasEnded ? game!.endingType.ToString() : "",
            years = game?.year ?? 0,
            stages = game?.gameStageList.Count ?? 0,
            distinctStages = game?.gameStageList.Distinct().Count() ?? 0,
            scenario = GameDataStorage.instance?.selectedScriptId ?? 0,
            difficulty = game?.difficulty ?? 0,
            frames = Driver.Frames,
            wallSeconds = clock.Elapsed.TotalSeconds,
            exceptions = faults.Count,
            exceptionSamples = faults.Samples.ToList(),
            deadPage = Bot.DeadPage ?? "",
            blockedByBattle = Bot.BlockedByBattle ?? "",
            battles = Bot.BattleResults.Select(result => result.ToString()).ToList(),
            settlementsApplied = Bot.SettlementsApplied,
            settlementFaults = Bot.SettlementFaults.ToList(),
            invariantFaults = Bot.Invariants.FaultCount,
            invariantSamples = Bot.Invariants.Samples.ToList(),
            stopReason = stopReason,
            panelsOpened = new Dictionary<string, int>(Bot.Tour.Opened),
            maxCombatPower = LocalStorage.instance?.gameProgressRecord.maxCombatPower ?? 0,
            maxWarships = LocalStorage.instance?.gameProgressRecord.maxWarshipCount ?? 0,
            reachedGuide = Bot.ReachedGuide,
            technologies = GameDataStorage.instance?.technologyDataList.technologyDataList.Count(t => t.isFinished) ?? 0,
        };
    }

    // An exception thrown out of a frame stops the play and counts as a fault.
    private bool Guarded(Func<bool> play)
    {
        try
        {
            return play();
        }
        catch (Exception ex)
        {
            faults.Add("thrown out of a frame: " + ex.GetType().Name + ": " + ex.Message);
            stopReason = "exception";
            return false;
        }
    }

    public void Dispose()
    {
        faults.Dispose();
        Host.Dispose();
        if (Resources.RootPath != previousRoot)
        {
            Resources.RootPath = previousRoot;
        }
    }
}
