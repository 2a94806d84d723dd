namespace Exodus.Game.Core.Util;

/// <summary>The game page as the stage machine, research and construction see it.</summary>
public interface IGamePageView
{
    void SetLastStageBtnText(string text);

    void SetNextStageBtnText(string text);

    void CheckStatusBtn();

    void RenderOwnCrivializationInfomation();

    /// <summary>Shows the status bar of the player's civilization.</summary>
    void ShowPlayerInfo();

    void ShowTechnologyPanel();

    void ShowConstructionPanel();

    /// <summary>Opens the load-save view of the page's settings dialog; false when the page has none.</summary>
    bool ShowLoadSave();
}
