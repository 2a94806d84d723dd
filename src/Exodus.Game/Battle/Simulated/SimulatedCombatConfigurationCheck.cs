using Exodus.Game.Core.Config;

namespace Exodus.Game.Battle.Simulated;

/// <summary>Puts a saved fleet right before it is edited or fought: a field that the editor could never have set
/// (no ships, a component of the wrong type, an engine it does not offer, a skin not owned or not known, accessories
/// other than the two offered or given twice) goes back to its default, so every simulated battle can end.</summary>
public static class SimulatedCombatConfigurationCheck
{
    public static readonly int[] AccessoryWeaponComponentIds = { 2, 3 };

    /// <summary>The last engine the editor offers; the faster-than-light one is kept out of simulated battles.</summary>
    public const EngineType LastEngineType = EngineType.曲速引擎Ⅱ;

    /// <summary>Resets the bad fields in place and tells whether any was reset.</summary>
    public static bool Repair(SimulatedCombatWarShipGroupConfiguration record, Func<int, WarShipComponentConfig?> component,
        int skinCount, Func<int, bool> isSkinOwned)
    {
        var defaults = new SimulatedCombatWarShipGroupConfiguration();
        bool repaired = false;
        if (record.shipCount <= 0)
        {
            record.shipCount = defaults.shipCount;
            repaired = true;
        }
        if (record.warShipImageOptionIndex < 0 || record.warShipImageOptionIndex >= skinCount || !isSkinOwned(record.warShipImageOptionIndex))
        {
            record.warShipImageOptionIndex = defaults.warShipImageOptionIndex;
            repaired = true;
        }
        if (record.engineType < EngineType.聚变引擎Ⅰ || record.engineType > LastEngineType)
        {
            record.engineType = defaults.engineType;
            repaired = true;
        }
        repaired |= Keep(ref record.basicWeaponComponentId, defaults.basicWeaponComponentId, WarShipComponentType.kineticWeapon, false, component);
        repaired |= Keep(ref record.energyWeaponComponentId, defaults.energyWeaponComponentId, WarShipComponentType.energyWeapon, false, component);
        repaired |= Keep(ref record.bodyStructureComponentId, defaults.bodyStructureComponentId, WarShipComponentType.bodyStructure, false,
            component);
        repaired |= Keep(ref record.shieldComponentId, defaults.shieldComponentId, WarShipComponentType.shield, true, component);
        repaired |= Keep(ref record.armorComponentId, defaults.armorComponentId, WarShipComponentType.armor, true, component);
        List<int> accessories = record.accessoryWeaponComponentIds ?? new List<int>();
        if (record.accessoryWeaponComponentIds == null || accessories.Distinct().Count() != accessories.Count
            || accessories.Exists(id => !AccessoryWeaponComponentIds.Contains(id)))
        {
            record.accessoryWeaponComponentIds = defaults.accessoryWeaponComponentIds;
            repaired = true;
        }
        return repaired;
    }

    // -1 stands for "none" where a part may be left out.
    private static bool Keep(ref int id, int defaultId, WarShipComponentType type, bool mayBeNone, Func<int, WarShipComponentConfig?> component)
    {
        if ((mayBeNone && id == -1) || component(id)?.warShipComponentType == type)
        {
            return false;
        }
        id = defaultId;
        return true;
    }
}
