namespace Exodus.Game.Core.Simulation;

/// <summary>Where the stage buttons lead before the stage's own rule decides: the fixed default-next table and the
/// previous-stage rules.</summary>
public static class GameStageRoutes
{
    // Indexed by stage - 2, for the stages 2 to 41. A stage that maps to itself shows the next button and leaves
    // the real decision to its rule.
    private static readonly GameStage[] DefaultNextStages =
    {
        GameStage.civilizationEditor, GameStage.beginingConfiguration, GameStage.beginingConfiguration, GameStage.none,
        GameStage.move, GameStage.checkMove, GameStage.none, GameStage.moveEvent, GameStage.move, GameStage.explore,
        GameStage.explore, GameStage.furtherExplore, GameStage.none, GameStage.settleDown, GameStage.settleDown,
        GameStage.settleDownRebellionEvent, GameStage.none, GameStage.settleDownEvent, GameStage.none, GameStage.none,
        GameStage.disposalOrganism, GameStage.disposalCivilization, GameStage.disposalLowLevelCivilizationFleet,
        GameStage.none, GameStage.none, GameStage.none, GameStage.none, GameStage.none, GameStage.encounter,
        GameStage.communicateWithEnemy, GameStage.none, GameStage.battleSettlement, GameStage.choice, GameStage.none,
        GameStage.none, GameStage.none, GameStage.none, GameStage.ending, GameStage.discoverRelic, GameStage.search,
    };

    /// <summary>The default next stage; <see cref="GameStage.none"/> for stages outside 2..41.</summary>
    public static GameStage GetDefaultNextStage(GameStage gameStage)
    {
        int index = (int)gameStage - 2;
        return index >= 0 && index < DefaultNextStages.Length ? DefaultNextStages[index] : GameStage.none;
    }

    /// <summary>The previous stage. The settled stages lead back to the settled screen only while no last countdown runs.</summary>
    public static GameStage GetPreviousStage(GameStage gameStage, bool isLastCountDownRunning) => gameStage switch
    {
        GameStage.chooseScript => GameStage.mainmenu,
        GameStage.civilizationEditor => GameStage.chooseScript,
        GameStage.beginingConfiguration => GameStage.civilizationEditor,
        GameStage.moveEvent => GameStage.turn,
        GameStage.explore => GameStage.arrivePoint,
        GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne => GameStage.settleDown,
        GameStage.settleDown or GameStage.settleDownNothing or GameStage.settleDownRebellionEvent or GameStage.settleDownEvent =>
            isLastCountDownRunning ? GameStage.none : GameStage.settleDown,
        _ => GameStage.none,
    };

    /// <summary>Stages whose next action first applies the player's stored choice.</summary>
    public static bool HasNextRule(GameStage gameStage) => gameStage is GameStage.beginingConfiguration or GameStage.choosePoint
        or GameStage.checkMove
        or GameStage.moveEvent or GameStage.turn or GameStage.explore or GameStage.furtherExplore or GameStage.disposalCivilization
        or GameStage.encounter or GameStage.communicateWithEnemy or GameStage.settleDownRebellionEvent or GameStage.settleDownNothing
        or GameStage.settleDown or GameStage.settleDownEvent or GameStage.battleSettlement or GameStage.choice or GameStage.ending
        or GameStage.discoverRelic or GameStage.search;

    /// <summary>False for the stages that are only recorded: no entry action runs for them.</summary>
    public static bool HasEntryAction(GameStage gameStage) => gameStage is not (GameStage.none or GameStage.enterPoint
        or GameStage.discoverBiology or GameStage.allDisposal or GameStage.normalEvent or GameStage.fuelExhausted
        or GameStage.technologyEvent or GameStage.build or GameStage.peace or GameStage.runAway or GameStage.victory
        or GameStage.destroyed);
}
