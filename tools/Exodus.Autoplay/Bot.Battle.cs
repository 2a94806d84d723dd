using Exodus.Game.Battle;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>The bot in a battle: it sets the auto-fight and the speed its policy wants through the HUD's buttons and
/// lets the battle run; on the settlement page it notes the result, and when a battle not lost pays out it checks
/// that the run took the settled fleet and the five years.</summary>
public sealed partial class Bot
{
    /// <summary>Frames a battle may run before it counts as one that never ends: a long one at normal speed with the fleet
    /// left to itself takes some 20,000.</summary>
    public const int BattleFrameCap = 60_000;

    /// <summary>Frames after which a fleet left to itself is handed to the auto-fight, as a player would when nothing
    /// happens: an enemy that does not attack either would otherwise leave the battle undecided for ever.</summary>
    public const int PatienceFrames = 30_000;

    private readonly List<BattleResultType> battleResults = new();
    private readonly List<string> settlementFaults = new();
    private int battleEntry = -1;
    private bool wantsAutoFight;
    private float wantsSpeed;
    private int battleFrames;
    private int settlementEntry = -1;
    private BattleSettlementInfo? readSettlement;
    private int readYear;
    private GameManager? heardGame;

    /// <summary>The result of every settlement page read, in order.</summary>
    public IReadOnlyList<BattleResultType> BattleResults => battleResults;

    /// <summary>Battles not lost whose settlement the run applied as the page showed it.</summary>
    public int SettlementsApplied { get; private set; }

    /// <summary>Settlements the run applied otherwise than the page showed.</summary>
    public IReadOnlyList<string> SettlementFaults => settlementFaults;

    private bool Fight(GameScreen screen)
    {
        var game = GameDriver.Game!;
        if (battleEntry != game.gameStageList.Count)
        {
            battleEntry = game.gameStageList.Count;
            wantsAutoFight = policy.AutoFight(random);
            wantsSpeed = policy.BattleSpeed(random);
            battleFrames = 0;
        }
        if (BattleManager.instance is { } battle && BattleButton(screen, battle) is { } button && driver.Click(button.target))
        {
            Trace?.Invoke($"{driver.Frames} Battle: {button.label}");
            return true;
        }
        driver.UndrawnFrame();
        if (++battleFrames == PatienceFrames)
        {
            wantsAutoFight = true;
        }
        if (battleFrames <= BattleFrameCap)
        {
            return true;
        }
        DeadPage = "battle: not decided after " + BattleFrameCap + " frames";
        return false;
    }

    private ScreenChoice? BattleButton(GameScreen screen, BattleManager battle)
    {
        string? wanted = battle.ownWarShipGroupObj.ai.enabled != wantsAutoFight ? GameDriver.AutoFightBtnPath
            : battle.timeScale != wantsSpeed ? GameDriver.TimeScaleBtnPath : null;
        return wanted == null ? null : screen.choices.FirstOrDefault(choice => wanted.EndsWith(choice.target.name, StringComparison.Ordinal));
    }

    // Once per settlement page: its result, and what a payout must then give.
    private void ReadSettlement(GameScreen screen)
    {
        var game = GameDriver.Game!;
        if (screen.stage != GameStage.battleSettlement || screen.next == null || settlementEntry == game.gameStageList.Count
            || game.battleSettlementInfo is not { } info)
        {
            return;
        }
        settlementEntry = game.gameStageList.Count;
        battleResults.Add(info.battleResultType);
        readSettlement = info;
        readYear = game.year;
        if (heardGame != game)
        {
            game.OnBattleSettlementWin += CheckPayOut;
            heardGame = game;
        }
    }

    private void CheckPayOut()
    {
        var game = GameDriver.Game!;
        int fleet = GameManager.MainPlayerProperty?.warShipGroup.GetWarShipCount() ?? -1;
        int settled = readSettlement?.newOwnWarShipGroup.GetWarShipCount() ?? -2;
        if (fleet == settled && game.year == readYear + 5)
        {
            SettlementsApplied++;
            return;
        }
        settlementFaults.Add($"year {readYear}: fleet {fleet} for a settled {settled}, year {game.year} after the payout");
    }
}
