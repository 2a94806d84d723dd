using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>The encounter screens: meetings by encounter type, the exterminators, the guide's guard and the talk.</summary>
public sealed partial class GamePage
{
    public void ShowEncounter() => Debug.Log("pending: GamePage.ShowEncounter()");

    public void ShowEnemyComeInGalaxyEncounter() => Debug.Log("pending: GamePage.ShowEnemyComeInGalaxyEncounter()");

    public void ShowEncounterExterminatorNormalShipGroup() => Debug.Log("pending: GamePage.ShowEncounterExterminatorNormalShipGroup()");

    public void ShowEncounterExterminatorMainForce() => Debug.Log("pending: GamePage.ShowEncounterExterminatorMainForce()");

    public void ShowEncounterGuardOfTheGuide() => Debug.Log("pending: GamePage.ShowEncounterGuardOfTheGuide()");

    public void ShowCommunicateWithEnemy() => Debug.Log("pending: GamePage.ShowCommunicateWithEnemy()");
}
