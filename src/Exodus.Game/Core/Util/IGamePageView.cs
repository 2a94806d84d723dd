namespace Exodus.Game.Core.Util;

/// <summary>The game page as the stage machine, research, construction and the year loop see it: its frame, its panel
/// openers and one renderer per stage.</summary>
public interface IGamePageView : IGamePageFrameView, IGamePageStageView
{
}

/// <summary>The page's frame: stage buttons, status bar, year, map, dialogues and the panels the run opens.</summary>
public interface IGamePageFrameView
{
    void SetLastStageBtnText(string text);

    void SetNextStageBtnText(string text);

    void CheckStatusBtn();

    /// <summary>Shows the status bar of the player's civilization.</summary>
    void ShowPlayerInfo();

    void HidePlayerInfo();

    /// <summary>Shows the page's own object again after a battle.</summary>
    void ShowPage();

    /// <summary>Hides the page's own object while a battle is fought over the whole window.</summary>
    void HidePage();

    void SetYear(int year);

    void SetHeadPortraitRedPointActive(bool active);

    void ShowMapPanel();

    void HideMapPanel();

    /// <summary>Redraws the tab currently chosen in the upper part of the page.</summary>
    void ClickCurrentSelectUpPartTwoBtn();

    /// <summary>Starts a dialogue chain over the page.</summary>
    void StartDialogue(int dialogueId);

    /// <summary>Opens the load-save view of the page's settings dialog; false when the page has none.</summary>
    bool ShowLoadSave();

    void ShowTechnologyPanel();

    void ShowConstructionPanel();

    void RenderOwnCrivializationInfomation();

    void ShowMainMenu();

    void ShowChooseScriptPanel();

    void ShowCivilizationEditorPanel();

    void ShowBeginingConfiguration();

    /// <summary>Offers to keep the set-up as a saved scenario before the run starts.</summary>
    void ShowSaveNewScriptDialog();

    void ShowBattleSettlement();

    void ShowChoicePanel();

    void ShowEndingPanel();

    void ShowSearchPanel();
}

/// <summary>The renderers the stage machine and the year routines call, one per stage.</summary>
public interface IGamePageStageView
{
    void ShowChoosePoint();

    void ShowCheckMove();

    /// <summary>Refreshes the travel screen after a step of the journey.</summary>
    void ShowMove();

    void ShowMoveEvent();

    void ShowTurn();

    void ShowArrivePoint();

    void ShowExplore();

    void ShowFurtherExplore();

    void ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne();

    /// <summary>Renders the settled screen at the end of a stay.</summary>
    void ShowSettleDown();

    /// <summary>Shows the rows of a settled stay in progress.</summary>
    void ShowSettlingDown();

    void ShowSettleDownNothing();

    void ShowSettleDownRebellionEvent();

    void ShowSettleDownEvent();

    void ShowDiscoverRelic();

    void ShowDisposalOrganism();

    void ShowDisposalCivilization();

    void ShowDisposalLowLevelCivilizationFleet();

    void ShowEncounter();

    void ShowEnemyComeInGalaxyEncounter();

    void ShowEncounterExterminatorNormalShipGroup();

    void ShowEncounterExterminatorMainForce();

    void ShowEncounterGuardOfTheGuide();

    void ShowCommunicateWithEnemy();
}
