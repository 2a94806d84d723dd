namespace Exodus.Game.Core.Util;

/// <summary>The game page as the stage machine, research, construction and the year loop see it.</summary>
public interface IGamePageView
{
    void SetLastStageBtnText(string text);

    void SetNextStageBtnText(string text);

    void CheckStatusBtn();

    void RenderOwnCrivializationInfomation();

    /// <summary>Shows the status bar of the player's civilization.</summary>
    void ShowPlayerInfo();

    /// <summary>Starts a dialogue chain over the page.</summary>
    void StartDialogue(int dialogueId);

    void ShowTechnologyPanel();

    void ShowConstructionPanel();

    /// <summary>Opens the load-save view of the page's settings dialog; false when the page has none.</summary>
    bool ShowLoadSave();

    void SetYear(int year);

    /// <summary>Refreshes the travel screen after a step of the journey.</summary>
    void ShowMove();

    /// <summary>Shows the rows of a settled stay in progress.</summary>
    void ShowSettlingDown();

    /// <summary>Renders the settled screen at the end of a stay.</summary>
    void ShowSettleDown();

    /// <summary>Redraws the tab currently chosen in the upper part of the page.</summary>
    void ClickCurrentSelectUpPartTwoBtn();
}
