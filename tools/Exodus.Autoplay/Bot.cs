using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Plays a run through a <see cref="GameDriver"/>: each step it looks at the screen and touches one thing its
/// policy picks, or lets time pass while nothing waits for the player. It remembers, per screen, the touches that
/// changed nothing and the picks that led straight back to the same screen within the year (a battle that is not built
/// returns to its encounter; a dialog button that leads nowhere brings the dialog back), and does not make them again.
/// A dialog always keeps a way out: when every button is remembered, all of them are offered again.</summary>
public sealed class Bot
{
    /// <summary>Frames a page may offer nothing that works before it counts as dead.</summary>
    public const int DeadPageFrames = 10;

    /// <summary>Frames the run may wait with the stage buttons locked while no year passes before it counts as dead: a
    /// routine advances a year every frame.</summary>
    public const int StalledFrames = 60;

    private readonly GameDriver driver;
    private readonly Policy policy;
    private readonly Random random;
    private readonly HashSet<string> spent = new();
    private readonly HashSet<string> battleBounces = new();
    private Move? lastPageMove;
    private Move? lastDialogMove;
    private string idleScreen = "";
    private int idleFrames;
    private string waitedOn = "";
    private int waitedFrames;

    public Bot(GameDriver driver, Policy policy, int seed)
    {
        this.driver = driver;
        this.policy = policy;
        random = new Random(seed);
    }

    public Policy Policy => policy;

    /// <summary>Hears every touch the bot makes (screen, pick), for following a run step by step.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>The page found dead, as "stage: title"; null while none was.</summary>
    public string? DeadPage { get; private set; }

    /// <summary>The page the run could not leave because each of its ways on leads into the battle, which is not built
    /// yet and sends the run back, as "stage: title"; null while none was. Such a page is not counted as dead.</summary>
    public string? BlockedByBattle { get; private set; }

    /// <summary>Takes one step; false once the run is at its ending or stuck on a dead page.</summary>
    public bool Step()
    {
        var screen = driver.Look();
        switch (screen.kind)
        {
            case ScreenKind.Ending:
                return false;
            case ScreenKind.Waiting:
                return Wait(screen);
        }
        waitedOn = "";
        ForgetPickThatLedBack(screen);
        var candidates = Candidates(screen);
        if (candidates.Count == 0)
        {
            return WaitOnIdlePage(screen);
        }
        var pick = policy.Pick(screen, candidates, random);
        Trace?.Invoke($"{driver.Frames} {screen.kind} {screen.stage} [{screen.title}] year {GameDriver.Game?.year}: {pick.kind} {pick.label}"
            + (pick.kind == ChoiceKind.Row && screen.next != null ? " + next" : ""));
        var game = GameDriver.Game!;
        int stagesBefore = game.gameStageList.Count;
        string before = Signature();
        bool touched = Perform(screen, pick);
        driver.Frame();
        driver.Frame();
        bool changed = touched && Signature() != before;
        if (!changed || pick.kind == ChoiceKind.Tab)
        {
            spent.Add(Memory(screen, pick));
        }
        if (!changed)
        {
            return WaitOnIdlePage(screen);
        }
        idleFrames = 0;
        var move = new Move(screen.Key, Memory(screen, pick), game.year, stagesBefore);
        if (screen.kind == ScreenKind.Dialog)
        {
            lastDialogMove = move;
        }
        else if (pick.kind != ChoiceKind.Tab)
        {
            lastPageMove = move;
        }
        return true;
    }

    /// <summary>Steps until the condition holds or the run stops (ending, dead page, frame cap); true when the condition
    /// held.</summary>
    public bool PlayUntil(Func<bool> condition, int frameCap)
    {
        while (!condition())
        {
            if (driver.Frames >= frameCap || !Step())
            {
                return condition();
            }
        }
        return true;
    }

    // Rows go on with the screen's next button; with no row to pick, the next button is a choice of its own. Tabs and
    // the previous button come in only when nothing else is left: they show another side or go back, not on.
    private List<ScreenChoice> Candidates(GameScreen screen)
    {
        var open = screen.choices.Where(choice => !spent.Contains(Memory(screen, choice))).ToList();
        var onward = open.Where(choice => choice.kind is ChoiceKind.Row or ChoiceKind.Button).ToList();
        if (!onward.Any(choice => choice.kind == ChoiceKind.Row) && screen.next is { } next)
        {
            var proceed = new ScreenChoice(ChoiceKind.Button, GameDriver.NextStageBtnCaption, -1, next, false);
            if (!spent.Contains(Memory(screen, proceed)))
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

    // Back on the very screen of the last pick in the same year, after stages went by (or, for a dialog, at all): that
    // pick leads nowhere.
    private void ForgetPickThatLedBack(GameScreen screen)
    {
        var game = GameDriver.Game!;
        bool isDialog = screen.kind == ScreenKind.Dialog;
        if ((isDialog ? lastDialogMove : lastPageMove) is not { } move || move.screenKey != screen.Key || move.year != game.year
            || (!isDialog && game.gameStageList.Count <= move.stagesBefore))
        {
            return;
        }
        spent.Add(move.memory);
        if (isDialog)
        {
            lastDialogMove = null;
            return;
        }
        lastPageMove = null;
        if (game.gameStageList.Take(game.gameStageList.Count - move.stagesBefore).Contains(GameStage.battle))
        {
            battleBounces.Add(screen.Key);
        }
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
        if (battleBounces.Contains(screen.Key))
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

    // A tab is remembered for the stage visit, not the rows it shows, so the bot looks at each side once and stops.
    private static string Memory(GameScreen screen, ScreenChoice choice)
    {
        if (choice.kind != ChoiceKind.Tab)
        {
            return screen.Key + "->" + choice.Key;
        }
        var game = GameDriver.Game!;
        return screen.stage + "#" + game.gameStageList.Count + "#" + game.year + "->" + choice.Key;
    }

    private sealed record Move(string screenKey, string memory, int year, int stagesBefore);
}
