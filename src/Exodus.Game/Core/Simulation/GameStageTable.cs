using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>Every stage's entry action and the rule its next button applies (partial: setup and menu, travel, settled,
/// encounters and battles, the story's end and relics). The page, the map and the status bar are reached only through
/// their views.</summary>
public sealed partial class GameStageTable
{
    // A rule's target when the run stays where it is, or when the rule already moved it on by itself.
    private const GameStage Stay = GameStage.none;

    private readonly GameManager game;

    public GameStageTable(GameManager game) => this.game = game;

    private static IGamePageView? Page => GameViews.page.current;

    private static PlayerController? Controller => GameManager.MainPlayerController;

    private static PlayerProperty? Property => GameManager.MainPlayerProperty;

    private static GalaxyConfig? CurrentGalaxy => Controller?.currentGalaxyConfig;

    private static PlayerState State => Controller?.playerState ?? PlayerState.none;

    private static bool IsSettled => State is PlayerState.settlingDown or PlayerState.fakeSettlingDown;

    /// <summary>Runs the stage's entry action; false when the action ended early and the stage buttons must not be
    /// refreshed.</summary>
    public bool PerformEntryAction(GameStage gameStage) => gameStage switch
    {
        GameStage.mainmenu => EnterMainMenu(),
        GameStage.chooseScript => Render(page => page.ShowChooseScriptPanel()),
        GameStage.civilizationEditor => Render(page => page.ShowCivilizationEditorPanel()),
        GameStage.beginingConfiguration => Render(page => page.ShowBeginingConfiguration()),
        GameStage.initGame => EnterInitGame(),
        GameStage.choosePoint => EnterChoosePoint(),
        GameStage.checkMove => EnterCheckMove(),
        GameStage.move => EnterMove(),
        GameStage.moveEvent => EnterMoveEvent(),
        GameStage.turn => EnterTurn(),
        GameStage.arrivePoint => EnterArrivePoint(),
        GameStage.explore => EnterExplore(),
        GameStage.furtherExplore => EnterFurtherExplore(),
        GameStage.settleDown => Render(page => page.ShowSettleDown(), false),
        GameStage.settleDownNothing => EnterSettleDownNothing(),
        GameStage.settleDownRebellionEvent => EnterSettleDownRebellionEvent(),
        GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne => EnterCheckCanLeave(),
        GameStage.settleDownEvent => EnterSettleDownEvent(),
        GameStage.disposalOrganism => Render(page => page.ShowDisposalOrganism(), false),
        GameStage.disposalCivilization => EnterDisposalCivilization(),
        GameStage.disposalLowLevelCivilizationFleet => Render(page => page.ShowDisposalLowLevelCivilizationFleet(), false),
        GameStage.technology => Render(page => page.ShowTechnologyPanel(), false),
        GameStage.encounter => EnterEncounter(),
        GameStage.communicateWithEnemy => EnterCommunicateWithEnemy(),
        GameStage.battle => EnterBattle(),
        GameStage.battleSettlement => EnterBattleSettlement(),
        GameStage.choice => EnterChoice(),
        GameStage.ending => EnterEndingStage(),
        GameStage.discoverRelic => EnterDiscoverRelic(),
        GameStage.search => Render(page => page.ShowSearchPanel()),
        _ => true,
    };

    /// <summary>Applies the stored choice of the stage; true when the rule moved the run on by itself or keeps it where
    /// it is. Otherwise it may replace the stage to enter.</summary>
    public bool ApplyNextRule(GameStage gameStage, ref GameStage nextGameStage)
    {
        nextGameStage = gameStage switch
        {
            GameStage.beginingConfiguration => NextOfBeginingConfiguration(),
            GameStage.choosePoint => NextOfChoosePoint(),
            GameStage.checkMove => NextOfCheckMove(),
            GameStage.moveEvent => NextOfMoveEvent(),
            GameStage.turn => NextOfTurn(),
            GameStage.explore => NextOfExplore(),
            GameStage.furtherExplore => NextOfFurtherExplore(),
            GameStage.settleDown => NextOfSettleDown(),
            GameStage.settleDownNothing => NextOfSettleDownNothing(),
            GameStage.settleDownRebellionEvent => NextOfSettleDownRebellionEvent(),
            GameStage.settleDownEvent => NextOfSettleDownEvent(),
            GameStage.disposalCivilization => NextOfDisposalCivilization(),
            GameStage.encounter or GameStage.communicateWithEnemy => NextOfEncounter(gameStage),
            GameStage.battleSettlement => NextOfBattleSettlement(),
            GameStage.choice => NextOfChoice(),
            GameStage.ending => NextOfEnding(),
            GameStage.discoverRelic => NextOfDiscoverRelic(),
            GameStage.search => NextOfSearch(),
            _ => nextGameStage,
        };
        return nextGameStage == Stay;
    }

    // A renderer, with the map shown (true), hidden (false) or left as it is (null).
    private static bool Render(Action<IGamePageView> show, bool? isMapShown = null)
    {
        IGamePageView? page = Page;
        if (page == null)
        {
            return true;
        }
        if (isMapShown == false)
        {
            page.HideMapPanel();
        }
        show(page);
        if (isMapShown == true)
        {
            page.ShowMapPanel();
        }
        return true;
    }

    private static void PayTurnFuel()
    {
        if (Property is { } property)
        {
            property.AddFuelByPrecentage(-property.GetTurnComsumeFuelPrecentage());
        }
    }

    private static void AddFuel(float precentage) => Property?.AddFuelByPrecentage(precentage);

    // True when the effect entered a stage (an ending, a choice, an encounter): the rule must stop there.
    private bool EntersAStage(Action effect)
    {
        int entered = game.EnteredStageCount;
        effect();
        return game.EnteredStageCount != entered;
    }
}
