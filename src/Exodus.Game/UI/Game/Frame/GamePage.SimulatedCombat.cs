using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Game.UI.Game;

/// <summary>The simulated-combat editor, opened from the main menu.</summary>
public sealed partial class GamePage
{
    public SimulatedCombatPanel? simulatedCombatPanel;
}
