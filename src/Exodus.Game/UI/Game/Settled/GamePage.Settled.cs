using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>The settled screens with their two civilization tabs, the relic discovery and the disposal screens.</summary>
public sealed partial class GamePage
{
    public void ShowSettleDown() => Debug.Log("pending: GamePage.ShowSettleDown()");

    public void ShowSettlingDown() => Debug.Log("pending: GamePage.ShowSettlingDown()");

    public void ShowSettleDownNothing() => Debug.Log("pending: GamePage.ShowSettleDownNothing()");

    public void ShowSettleDownRebellionEvent() => Debug.Log("pending: GamePage.ShowSettleDownRebellionEvent()");

    public void ShowSettleDownEvent() => Debug.Log("pending: GamePage.ShowSettleDownEvent()");

    public void ShowDiscoverRelic() => Debug.Log("pending: GamePage.ShowDiscoverRelic()");

    public void ShowDisposalOrganism() => Debug.Log("pending: GamePage.ShowDisposalOrganism()");

    public void ShowDisposalCivilization() => Debug.Log("pending: GamePage.ShowDisposalCivilization()");

    public void ShowDisposalLowLevelCivilizationFleet() => Debug.Log("pending: GamePage.ShowDisposalLowLevelCivilizationFleet()");

    public void RenderOwnCrivializationInfomation() => Debug.Log("pending: GamePage.RenderOwnCrivializationInfomation()");

    public void RenderBuildingAndTechnologyInfomation() => Debug.Log("pending: GamePage.RenderBuildingAndTechnologyInfomation()");
}
