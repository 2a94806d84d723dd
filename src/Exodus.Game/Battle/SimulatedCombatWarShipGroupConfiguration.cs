using Exodus.Game.Core.Config;

namespace Exodus.Game.Battle;

/// <summary>A fleet configured in the simulated-combat editor: one warship design in a number of ships.</summary>
public sealed class SimulatedCombatWarShipGroupConfiguration
{
    public const int MinShipCount = 100;
    public const int MaxShipCount = 100_000;

    public int warShipImageOptionIndex;
    public int basicWeaponComponentId = 1;
    public int energyWeaponComponentId = 4;
    public int bodyStructureComponentId = 19;
    public EngineType engineType = EngineType.聚变引擎Ⅰ;
    public int shieldComponentId = -1;
    public int armorComponentId = -1;
    public List<int> accessoryWeaponComponentIds = new();
    public int shipCount = 2000;
}
