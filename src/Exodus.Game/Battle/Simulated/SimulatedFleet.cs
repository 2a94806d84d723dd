using Exodus.Engine;
using Exodus.Game.Core.Civilization;

namespace Exodus.Game.Battle.Simulated;

/// <summary>Turns a configured fleet into the fleet a civilization object fights with.</summary>
public static class SimulatedFleet
{
    /// <summary>One design of the configured number of ships, each showing the skin.</summary>
    public static WarShipGroup Build(SimulatedCombatWarShipGroupConfiguration record, string warShipImageSrc)
    {
        var fleet = new WarShipGroup();
        // The design keeps the list it is given, so it gets its own copy: later edits must not reach a fleet built.
        fleet.AddWarShip(record.shipCount, record.basicWeaponComponentId, record.energyWeaponComponentId, record.bodyStructureComponentId,
            record.shieldComponentId, new List<int>(record.accessoryWeaponComponentIds), record.armorComponentId);
        fleet.SetAllWarShipImageSrc(warShipImageSrc);
        return fleet;
    }

    /// <summary>Gives the civilization object the skin, the engine and a new fleet of the record.</summary>
    public static void Apply(SimulatedCombatWarShipGroupConfiguration record, GameObject civilization, string warShipImageSrc)
    {
        if (civilization.GetComponent<Player>() is { } player)
        {
            player.warShipImageSrc = warShipImageSrc;
        }
        if (civilization.GetComponent<PlayerProperty>() is { } property)
        {
            property.warShipGroup = Build(record, warShipImageSrc);
            property.engineType = record.engineType;
        }
    }
}
