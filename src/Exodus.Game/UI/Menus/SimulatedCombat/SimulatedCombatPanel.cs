using Exodus.Engine;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The simulated-combat fleet editor. Only the entry the main menu calls exists so far.</summary>
public sealed class SimulatedCombatPanel : MonoBehaviour
{
    public void RenderSimulatedCombatPanel(bool isOwnShip) =>
        Debug.Log($"pending: SimulatedCombatPanel.RenderSimulatedCombatPanel({isOwnShip})");
}
