using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Puts the civilization card away once the run has left the meeting, so a card left open never covers the
/// screens after it.</summary>
public sealed class CollectEnemyPanelLifetime : MonoBehaviour
{
    protected override void Update()
    {
        if (GameManager.instance?.currentGameStage is not (GameStage.encounter or GameStage.communicateWithEnemy))
        {
            gameObject.SetActive(false);
        }
    }
}
