using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Scenes;

/// <summary>Enters the default run as soon as the game reaches its main menu, once, then leaves the scene: for a start
/// straight into a run from the command line.</summary>
public sealed class RunStarter : MonoBehaviour
{
    protected override void Update()
    {
        if (GameManager.instance is not { currentGameStage: GameStage.mainmenu } game)
        {
            return;
        }
        Debug.Log("Starting the default run from the main menu.");
        game.EnterGameStage(GameStage.initGame);
        Destroy(gameObject);
    }
}
