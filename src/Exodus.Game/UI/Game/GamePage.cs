using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>The main game page. Only the panel openings that the game core calls exist so far.</summary>
public sealed class GamePage : Singleton<GamePage>
{
    public void ShowConstructionPanel() => Debug.Log("pending: GamePage.ShowConstructionPanel()");
}
