using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>What the bot learnt about the screens it met: the touches that changed nothing or led back to the same
/// screen within the year, straight or through other screens (a lost battle fought again or undone returns to its encounter; a dialog button that
/// leads nowhere brings the dialog back), and the screens where the way back ran through the battle.</summary>
public sealed class BotMemory
{
    private readonly HashSet<string> spent = new();
    private readonly HashSet<string> battleBounces = new();
    // The last pick made on each screen: a way back may run through other screens (a lost battle undone returns to its
    // encounter, whose battle returns to the settlement).
    private readonly Dictionary<string, Move> pageMoves = new();
    private Move? lastDialogMove;

    public bool IsSpent(GameScreen screen, ScreenChoice choice) => spent.Contains(Key(screen, choice));

    public void Spend(GameScreen screen, ScreenChoice choice) => spent.Add(Key(screen, choice));

    /// <summary>Whether a pick on this screen once led back to it through the battle.</summary>
    public bool IsHeldByBattle(GameScreen screen) => battleBounces.Contains(screen.Key);

    /// <summary>Keeps a pick that changed the screen, to tell later whether it led straight back. The year is the one
    /// the pick was made in: a pick that let years pass has not led back.</summary>
    public void RecordMove(GameScreen screen, ScreenChoice pick, int stagesBefore, int yearBefore)
    {
        if (pick.kind == ChoiceKind.Tab)
        {
            return;
        }
        var move = new Move(screen.Key, Key(screen, pick), yearBefore, stagesBefore);
        if (screen.kind == ScreenKind.Dialog)
        {
            lastDialogMove = move;
        }
        else
        {
            pageMoves[screen.Key] = move;
        }
    }

    /// <summary>Back on a screen in the year of its last pick, after stages went by (or, for a dialog, on the very dialog
    /// of the last pick at all): that pick leads nowhere and is spent.</summary>
    public void ForgetPickThatLedBack(GameScreen screen)
    {
        var game = GameDriver.Game!;
        bool isDialog = screen.kind == ScreenKind.Dialog;
        Move? move = isDialog ? lastDialogMove : pageMoves.GetValueOrDefault(screen.Key);
        if (move == null || move.screenKey != screen.Key || move.year != game.year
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
        pageMoves.Remove(screen.Key);
        if (game.gameStageList.Take(game.gameStageList.Count - move.stagesBefore).Contains(GameStage.battle))
        {
            battleBounces.Add(screen.Key);
        }
    }

    // A tab is remembered for the stage visit, not the rows it shows, so the bot looks at each side once and stops.
    private static string Key(GameScreen screen, ScreenChoice choice)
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
