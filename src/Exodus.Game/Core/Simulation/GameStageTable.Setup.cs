using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.Core.Simulation;

/// <summary>The menu and the set-up stages.</summary>
public sealed partial class GameStageTable
{
    private bool EnterMainMenu()
    {
        AdManager.instance?.DoInitSDK();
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

    // A set-up that is not a built-in scenario is offered to be kept first; that dialog starts the run itself.
    private static GameStage NextOfBeginingConfiguration()
    {
        int scriptId = GameDataStorage.instance?.selectedScriptId ?? 0;
        if (DataConfigManager.instance?.GetScriptConfig(scriptId) != null)
        {
            return GameStage.initGame;
        }
        Page?.ShowSaveNewScriptDialog();
        return Stay;
    }
}
