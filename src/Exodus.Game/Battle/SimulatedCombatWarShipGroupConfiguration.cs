namespace Exodus.Game.Battle;

/// <summary>A fleet configured in the simulated-combat editor; its fields arrive with the editor.</summary>
public sealed class SimulatedCombatWarShipGroupConfiguration
{
}
