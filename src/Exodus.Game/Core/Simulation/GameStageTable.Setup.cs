using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>The menu and the set-up stages.</summary>
public sealed partial class GameStageTable
{
    private bool EnterMainMenu()
    {
        Page?.HidePlayerInfo();
        Page?.ShowMainMenu();
        game.isShowExtrtminatorNearing = false;
        game.isShowedExtrtminatorNearing = false;
        GameViews.statusBar.current?.RenderYearBtn();
        return true;
    }

    // The new run enters its first stage itself, which refreshes the buttons; a run that could not start stays here.
    private bool EnterInitGame()
    {
        game.DoInitGame();
        return game.currentGameStage == GameStage.initGame;
    }
}
