/*
 * Checks that applying a simulated combat record to a civilization replaces its fleet with the one
 * design the record describes and carries over the skin and engine.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.RealTimeBattle.Simulated;

public sealed class SimulatedFleetTests
{
    [Fact]
    public void TheCivilizationGetsOneDesignOfTheRecordWithItsSkinAndEngineAndItsOwnAccessoryList()
    {
        using var world = new TestWorld(TestTables.Standard());
        var civilization = new GameObject("Civilization");
        civilization.AddComponent<Player>();
        PlayerProperty property = civilization.AddComponent<PlayerProperty>();
        // A fleet is already in place before the call, so finding a single design afterwards
        // proves that Apply drops the old one and does not merge the two.
        property.warShipGroup.AddWarShip(7, 1, 2, 3, -1, new List<int>(), -1);
        var record = new SimulatedCombatWarShipGroupConfiguration
        {
            basicWeaponComponentId = 6,
            energyWeaponComponentId = 2,
            bodyStructureComponentId = 3,
            shieldComponentId = 4,
            armorComponentId = 5,
            accessoryWeaponComponentIds = new List<int> { 7 },
            engineType = EngineType.曲速引擎Ⅰ,
            shipCount = 2500,
        };

        SimulatedFleet.Apply(record, civilization, "Images/WarShip/鱼形战舰");
        // The record is changed after it was applied. The design must still hold one accessory 7
        // and 2500 ships, which fails if it shares the record's list instead of copying it.
        record.accessoryWeaponComponentIds.Add(7);
        record.shipCount = 1;

        WarShip design = Assert.Single(property.warShipGroup.warShips);
        Assert.Equal((2500, 6, 2, 3, 4, 5), (design.count, design.kineticWeaponId, design.energyWeaponId, design.bodyStructureId, design.shieldId,
            design.armorId));
        Assert.Equal(new[] { 7 }, design.accessoryWeaponIds);
        Assert.Equal("Images/WarShip/鱼形战舰", design.warShipImageSrc);
        Assert.Equal("Images/WarShip/鱼形战舰", civilization.GetComponent<Player>()!.warShipImageSrc);
        Assert.Equal(EngineType.曲速引擎Ⅰ, property.engineType);
    }
}
