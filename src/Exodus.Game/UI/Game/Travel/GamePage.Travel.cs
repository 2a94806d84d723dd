using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>The travel screens: choosing a destination, the check before a move, the move, move events, turning,
/// arrival, exploring and leaving with nothing reachable.</summary>
public sealed partial class GamePage
{
    public void ShowChoosePoint() => Debug.Log("pending: GamePage.ShowChoosePoint()");

    public void ShowCheckMove() => Debug.Log("pending: GamePage.ShowCheckMove()");

    public void ShowMove() => Debug.Log("pending: GamePage.ShowMove()");

    public void ShowMoveEvent() => Debug.Log("pending: GamePage.ShowMoveEvent()");

    public void ShowTurn() => Debug.Log("pending: GamePage.ShowTurn()");

    public void ShowArrivePoint() => Debug.Log("pending: GamePage.ShowArrivePoint()");

    public void ShowExplore() => Debug.Log("pending: GamePage.ShowExplore()");

    public void ShowFurtherExplore() => Debug.Log("pending: GamePage.ShowFurtherExplore()");

    public void ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne() => Debug.Log("pending: GamePage.ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne()");
}
