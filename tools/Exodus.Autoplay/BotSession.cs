using System.Diagnostics;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.Services;

namespace Exodus.Autoplay;

/// <summary>One seeded run in its own headless host: the real game scene, a driver, a bot and the fault count. The
/// engine is static, so one session lives at a time in a process; disposing it resets the engine.</summary>
public sealed class BotSession : IDisposable
{
    /// <summary>Frames after which a run that has not ended is stopped.</summary>
    public const int DefaultFrameCap = 40_000;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly LoggedFaults faults = new();
    private readonly string previousRoot = Resources.RootPath;
    private string stopReason = "";

    /// <summary>Builds the game scene over the assets (the resource loader's default when no root is given; a root given
    /// is put back when the session ends).</summary>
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
        // Built through the scene manager, as the desktop does, so the run's own restart would reload it.
        GameScene.Register();
        SceneManager.BuildNow(GameScene.Name);
        Driver = new GameDriver(Host, seed);
        Bot = new Bot(Driver, policy, seed);
    }

    public int Seed { get; }

    public HeadlessHost Host { get; }

    public GameDriver Driver { get; }

    public Bot Bot { get; }

    public static GameManager Game => GameDriver.Game ?? throw new InvalidOperationException("The game scene has no game manager.");

    public bool HasEnded => GameDriver.Game?.currentGameStage == GameStage.ending;

    /// <summary>Plays until the condition holds; false when the run stopped first (ending, dead page, frame cap, or an
    /// exception thrown out of a frame).</summary>
    public bool PlayUntil(Func<bool> condition, int frameCap = DefaultFrameCap)
    {
        try
        {
            bool held = Bot.PlayUntil(condition, frameCap);
            if (!held)
            {
                stopReason = Bot.DeadPage != null ? "dead page"
                    : Bot.BlockedByBattle != null ? "held by battle"
                    : HasEnded ? "" : "frame cap";
            }
            return held;
        }
        catch (Exception ex)
        {
            faults.Add("thrown out of a frame: " + ex.GetType().Name + ": " + ex.Message);
            stopReason = "exception";
            return false;
        }
    }

    /// <summary>Plays the run to its ending (or until it stops) and reports it.</summary>
    public RunReport PlayToEnding(int frameCap = DefaultFrameCap)
    {
        PlayUntil(() => HasEnded, frameCap);
        return Report();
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
        };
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
