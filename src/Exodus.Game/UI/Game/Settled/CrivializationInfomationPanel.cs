using Exodus.Engine;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The population distribution editor of the settled screens.</summary>
public sealed class CrivializationInfomationPanel : MonoBehaviour
{
    public void RenderPopulationDistribution() => Debug.Log("pending: CrivializationInfomationPanel.RenderPopulationDistribution()");
}
