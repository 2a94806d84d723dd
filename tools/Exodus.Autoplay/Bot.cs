using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Plays a run through a <see cref="GameDriver"/>: each step it looks at the screen and touches one thing its
/// policy picks, or lets time pass while nothing waits for the player. Touches its <see cref="BotMemory"/> holds as
/// spent are not made again; a dialog always keeps a way out: when every button is spent, all of them are offered
/// again.</summary>
public sealed partial class Bot
{
    /// <summary>Frames a page may offer nothing that works before it counts as dead.</summary>
    public const int DeadPageFrames = 10;

    /// <summary>Frames the run may wait with the stage buttons locked while no year passes before it counts as dead: a
    /// routine advances a year every frame.</summary>
    public const int StalledFrames = 60;

    private readonly GameDriver driver;
    private readonly Policy policy;
    private readonly Random random;
    private readonly BotMemory memory = new();
    private readonly PanelTour tour;
    private string idleScreen = "";
    private int idleFrames;
    private string waitedOn = "";
    private int waitedFrames;

    public Bot(GameDriver driver, Policy policy, int seed)
    {
        this.driver = driver;
        this.policy = policy;
        random = new Random(seed);
        tour = new PanelTour(driver, policy, seed);
    }

    public Policy Policy => policy;

    /// <summary>The rules checked at every stage the run enters.</summary>
    public RunInvariants Invariants { get; } = new();

    /// <summary>The run's panels the bot opens now and then from the page.</summary>
    public PanelTour Tour => tour;

    /// <summary>Hears every touch the bot makes (screen, pick), for following a run step by step.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Whether the civilization has been in the guide's galaxy.</summary>
    public bool ReachedGuide { get; private set; }

    /// <summary>The page found dead, as "stage: title"; null while none was.</summary>
    public string? DeadPage { get; private set; }

    /// <summary>The page the run could not leave because each of its ways on led through a battle straight back to it,
    /// as "stage: title"; null while none was. Such a page is not counted as dead.</summary>
    public string? BlockedByBattle { get; private set; }

    /// <summary>Takes one step; false once the run is at its ending or stuck on a dead page.</summary>
    public bool Step()
    {
        if (driver.PlaySearch() is { } searched)
        {
            return searched;
        }
        var screen = driver.Look();
        switch (screen.kind)
        {
            case ScreenKind.Ending:
                return false;
            case ScreenKind.Waiting:
                return Wait(screen);
            case ScreenKind.Battle:
                return Fight(screen);
        }
        waitedOn = "";
        ReadSettlement(screen);
        memory.ForgetPickThatLedBack(screen);
        if (tour.Visit(screen))
        {
            return true;
        }
        var candidates = Candidates(screen);
        if (candidates.Count == 0)
        {
            return WaitOnIdlePage(screen);
        }
        var pick = policy.Pick(screen, candidates, random);
        Trace?.Invoke($"{driver.Frames} {screen.kind} {screen.stage} [{screen.title}] year {GameDriver.Game?.year}: {pick.kind} {pick.label}"
            + (pick.kind == ChoiceKind.Row && screen.next != null ? " + next" : ""));
        int stagesBefore = GameDriver.Game!.gameStageList.Count;
        int yearBefore = GameDriver.Game.year;
        string before = Signature();
        bool touched = Perform(screen, pick);
        driver.Frame();
        driver.Frame();
        bool changed = touched && Signature() != before;
        if (!changed || pick.kind == ChoiceKind.Tab)
        {
            memory.Spend(screen, pick);
        }
        if (!changed)
        {
            return WaitOnIdlePage(screen);
        }
        idleFrames = 0;
        memory.RecordMove(screen, pick, stagesBefore, yearBefore);
        return true;
    }

    /// <summary>Steps until the condition holds or the run stops (ending, dead page, frame cap); true when the condition
    /// held.</summary>
    public bool PlayUntil(Func<bool> condition, int frameCap)
    {
        while (!condition())
        {
            bool stepped = driver.Frames < frameCap && Step();
            if (GameDriver.Game is { } game)
            {
                Invariants.CheckStage(game, GameManager.MainPlayerProperty);
                ReachedGuide |= GuideCourse.IsAtGuide;
            }
            if (!stepped)
            {
                return condition();
            }
        }
        return true;
    }

    // Rows go on with the screen's next button; with no row to pick, the next button is a choice of its own. Tabs and
    // the previous button come in only when nothing else is left (the button earlier when the policy takes it): they
    // show another side or go back, not on.
    private List<ScreenChoice> Candidates(GameScreen screen)
    {
        var open = screen.choices.Where(choice => !memory.IsSpent(screen, choice)).ToList();
        var onward = open.Where(choice => choice.kind is ChoiceKind.Row or ChoiceKind.Button
            || (choice.kind == ChoiceKind.Back && policy.TakesBack(screen))).ToList();
        if (!onward.Any(choice => choice.kind == ChoiceKind.Row) && screen.next is { } next)
        {
            var proceed = new ScreenChoice(ChoiceKind.Button, GameDriver.NextStageBtnCaption, -1, next, false);
            if (!memory.IsSpent(screen, proceed))
            {
                onward.Add(proceed);
            }
        }
        if (onward.Count > 0)
        {
            return onward;
        }
        return open.Count == 0 && screen.kind == ScreenKind.Dialog ? screen.choices.ToList() : open;
    }

    private bool Perform(GameScreen screen, ScreenChoice pick)
    {
        bool touched = pick.isSelected || driver.Click(pick.target);
        if (touched && pick.kind == ChoiceKind.Row && screen.next is { } next)
        {
            driver.Frame();
            return next.activeInHierarchy && driver.Click(next);
        }
        return touched;
    }

    // Time passes while a routine runs; a wait in which no year passes and nothing moves has nothing running.
    private bool Wait(GameScreen screen)
    {
        driver.UndrawnFrame();
        if (GameDriver.Game is not { } game || screen.stage == GameStage.none)
        {
            return true;
        }
        var position = GameManager.MainPlayerController?.position;
        string now = game.year + "@" + position + "#" + game.gameStageList.Count;
        if (now != waitedOn)
        {
            waitedOn = now;
            waitedFrames = 0;
            return true;
        }
        if (++waitedFrames <= StalledFrames)
        {
            return true;
        }
        DeadPage = screen.stage + ": " + GameDriver.Page?.middleTitle?.displayedText + " (locked, no year passes)";
        return false;
    }

    private bool WaitOnIdlePage(GameScreen screen)
    {
        if (Candidates(screen).Count > 0)
        {
            return true;
        }
        if (screen.Key != idleScreen)
        {
            idleScreen = screen.Key;
            idleFrames = 0;
        }
        driver.Frame();
        if (++idleFrames <= DeadPageFrames)
        {
            return true;
        }
        string page = screen.stage + ": " + screen.title;
        if (memory.IsHeldByBattle(screen))
        {
            BlockedByBattle = page;
        }
        else
        {
            DeadPage = page;
        }
        return false;
    }

    // What the player sees, without the selection: a touch that only moved the selection changed nothing.
    private string Signature()
    {
        var game = GameDriver.Game!;
        return driver.Look().Key + "#" + game.gameStageList.Count + "#" + game.year + "#" + game.isCanChangeGameStage;
    }
}
