using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>Waits for the game's start-up to reach the menu, then starts a settled run, puts the opening dialogue and
/// the menu away and shows one screen once: the check scenes of the settled screens and the panels.</summary>
public sealed class SettledRunOpener : MonoBehaviour
{
    private GamePage? page;
    private Action<GamePage, GameManager>? show;

    public static void Open(GamePage gamePage, Action<GamePage, GameManager> screen) =>
        new GameObject("SettledRunOpener").AddComponent<SettledRunOpener>().Open(screen, gamePage);

    private void Open(Action<GamePage, GameManager> screen, GamePage gamePage) => (page, show) = (gamePage, screen);

    protected override void Update()
    {
        GameManager? game = GameManager.instance;
        if (page == null || show == null || game == null || game.currentGameStage != GameStage.mainmenu)
        {
            return;
        }
        GameDataStorage.instance!.beginingConfiguration.OriginalPlayerState = 1;
        game.DoInitGame();
        page.dialoguePanel?.gameObject.SetActive(false);
        page.mainMenuPanel?.SetActive(false);
        show(page, game);
        page.CheckStatusBtn();
        show = null;
    }
}
