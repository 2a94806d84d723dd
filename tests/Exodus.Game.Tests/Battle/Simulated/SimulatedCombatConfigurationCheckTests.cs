/*
 * Checks the repair of a stored simulated combat setup whose fields may hold values the editor
 * cannot produce. Each case spoils a fresh default record, runs Repair with a small component
 * table and skin rule defined here, and compares the whole record as one line of text. Comparing
 * everything shows both that the bad field was reset and that the good ones were left alone. A
 * second test makes sure that valid choices, and the defaults themselves, pass unchanged.
 */
using Exodus.Game.Battle;
using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.RealTimeBattle.Simulated;

public sealed class SimulatedCombatConfigurationCheckTests
{
    /// <summary>
    /// An accepted shield or armor of -1 means an empty slot, so the part lookup must not be used
    /// to reject it.
    /// </summary>
    private const string Defaults = "skin 0, parts 1/4/19, engine 0, shield -1, armor -1, accessories [], 2000 ships";

    // One row per part type the editor offers, as the shipped table has them.
    private static readonly Dictionary<int, WarShipComponentType> Components = new()
    {
        [1] = WarShipComponentType.kineticWeapon,
        [2] = WarShipComponentType.accessoryWeapon,
        [3] = WarShipComponentType.accessoryWeapon,
        [4] = WarShipComponentType.energyWeapon,
        [5] = WarShipComponentType.kineticWeapon,
        [9] = WarShipComponentType.energyWeapon,
        [19] = WarShipComponentType.bodyStructure,
        [22] = WarShipComponentType.bodyStructure,
        [30] = WarShipComponentType.armor,
        [36] = WarShipComponentType.shield,
        [44] = WarShipComponentType.accessoryWeapon,
    };

    /// <summary>
    /// An unknown id gives null, which is how the case with 999 reaches Repair. The type is handed
    /// over as its description text, not as the enum value.
    /// </summary>
    private static WarShipComponentConfig? Component(int id) =>
        Components.TryGetValue(id, out var type) ? new WarShipComponentConfig(id, "", type.GetDescription(), 0, 0, new List<Influence>()) : null;

    // Skins 0 to 7 exist; 0, 1 and 5 are owned.
    private static bool IsOwned(int skin) => skin is 0 or 1 or 5;

    /// <summary>
    /// The parts are the name of the damage, the change that causes it and the record expected
    /// after the repair. With a single bad field the result equals Defaults, since the rest was
    /// never changed. A bad accessory empties the whole list: from 2 and 44 the valid 2 is not
    /// kept, although 44 has the accessory type as well.
    /// </summary>
    public static TheoryData<string, Action<SimulatedCombatWarShipGroupConfiguration>, string> Cases => new()
    {
        { "no ships", r => r.shipCount = 0, Defaults },
        { "fewer than none", r => r.shipCount = -300, Defaults },
        { "a kinetic slot holding an energy weapon", r => r.basicWeaponComponentId = 4, Defaults },
        { "a kinetic slot holding an unknown id", r => r.basicWeaponComponentId = 999, Defaults },
        { "an energy slot holding a kinetic weapon", r => r.energyWeaponComponentId = 5, Defaults },
        { "a body slot holding armor", r => r.bodyStructureComponentId = 30, Defaults },
        { "a shield slot holding armor", r => r.shieldComponentId = 30, Defaults },
        { "an armor slot holding a shield", r => r.armorComponentId = 36, Defaults },
        { "the engine the editor keeps out", r => r.engineType = EngineType.超光速引擎, Defaults },
        { "an engine past the list", r => r.engineType = (EngineType)42, Defaults },
        { "a negative engine", r => r.engineType = (EngineType)(-1), Defaults },
        { "a skin past the list", r => r.warShipImageOptionIndex = 8, Defaults },
        { "a negative skin", r => r.warShipImageOptionIndex = -1, Defaults },
        { "a skin not owned", r => r.warShipImageOptionIndex = 3, Defaults },
        { "an accessory given twice", r => r.accessoryWeaponComponentIds = new List<int> { 2, 2 }, Defaults },
        { "an accessory the editor does not offer", r => r.accessoryWeaponComponentIds = new List<int> { 2, 44 }, Defaults },
        { "no accessory list", r => r.accessoryWeaponComponentIds = null!, Defaults },
        {
            "two bad fields among good ones",
            r =>
            {
                (r.shipCount, r.basicWeaponComponentId, r.energyWeaponComponentId) = (0, 5, 1);
                // Only the ship count of 0 and the kinetic weapon 1 in the energy slot are wrong
                // here; weapon 5 and accessory 3 are valid and must survive the reset of the other
                // two.
                r.accessoryWeaponComponentIds = new List<int> { 3 };
            },
            "skin 0, parts 5/4/19, engine 0, shield -1, armor -1, accessories [3], 2000 ships"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFieldTheEditorCouldNeverHaveSetGoesBackToItsDefault(string damage, Action<SimulatedCombatWarShipGroupConfiguration> spoil,
        string expected)
    {
        var record = new SimulatedCombatWarShipGroupConfiguration();
        spoil(record);

        // The 8 is the number of skins, so index 7 is the last in range and 8 the first outside. A
        // skin in range must also pass IsOwned, which is why 3 is reset.
        bool repaired = SimulatedCombatConfigurationCheck.Repair(record, Component, 8, IsOwned);

        // The case name serves as the failure message, because the delegate says nothing readable
        // about which damage was not noticed.
        Assert.True(repaired, damage);
        Assert.Equal(expected, Describe(record));
    }

    /// <summary>
    /// Each field gets a valid value other than its default, so a check that is too strict shows up
    /// as a changed field. The accessories are given as 3, 2 to prove that their order is kept.
    /// </summary>
    [Fact]
    public void EveryChoiceTheEditorOffersIsKept()
    {
        var record = new SimulatedCombatWarShipGroupConfiguration
        {
            warShipImageOptionIndex = 5,
            basicWeaponComponentId = 5,
            energyWeaponComponentId = 9,
            bodyStructureComponentId = 22,
            engineType = EngineType.曲速引擎Ⅱ,
            shieldComponentId = 36,
            armorComponentId = 30,
            accessoryWeaponComponentIds = new List<int> { 3, 2 },
            shipCount = 100_000,
        };

        Assert.False(SimulatedCombatConfigurationCheck.Repair(record, Component, 8, IsOwned));
        Assert.Equal("skin 5, parts 5/9/22, engine 9, shield 36, armor 30, accessories [3,2], 100000 ships", Describe(record));
        // An untouched default record must report no repair; otherwise every new setup would count
        // as damaged.
        Assert.False(SimulatedCombatConfigurationCheck.Repair(new SimulatedCombatWarShipGroupConfiguration(), Component, 8, IsOwned));
    }

    /// <summary>
    /// Writes all nine fields in a fixed order, so one string comparison covers the record. The
    /// engine appears as its number, which keeps values outside the enum readable. Joining a null
    /// accessory list would throw, so the case without a list passes only if Repair has put a list
    /// in place.
    /// </summary>
    private static string Describe(SimulatedCombatWarShipGroupConfiguration r) =>
        $"skin {r.warShipImageOptionIndex}, parts {r.basicWeaponComponentId}/{r.energyWeaponComponentId}/{r.bodyStructureComponentId}, "
        + $"engine {(int)r.engineType}, shield {r.shieldComponentId}, armor {r.armorComponentId}, "
        + $"accessories [{string.Join(",", r.accessoryWeaponComponentIds)}], {r.shipCount} ships";
}
