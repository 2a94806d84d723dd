/*
 * Checks which components and engines the simulated combat editor offers, and in what order, using
 * a small table built for the test.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Game.Tests.UI.Menus.SimulatedCombat;

public sealed class SimulatedCombatChoicesTests
{
    // Rows deliberately out of order, so a list that kept table order would show it.
    private static TestTables Tables() => new TestTables()
        .AddComponent(10, "强盾", "护盾", 1, 0, 0, ("护盾", 500))
        .AddComponent(11, "弱盾", "护盾", 1, 0, 0, ("护盾", 30))
        .AddComponent(12, "中盾", "护盾", 1, 0, 0, ("护盾", 120))
        .AddComponent(13, "甲", "装甲", 1, 0, 0, ("额外减伤", 0.2f))
        .AddComponent(20, "厚骨架", "主体结构", 1, 0, 0, ("减伤", 0.5f))
        .AddComponent(21, "薄骨架", "主体结构", 1, 0, 0, ("减伤", 0.1f));

    private static int[] Ids(List<WarShipComponentConfig> rows) => rows.Select(r => r.warShipComponentId).ToArray();

    [Fact]
    public void ComponentsComeWeakestFirstWithoutTheCurrentOneAndOnlyOfTheirType()
    {
        // The choices are read through a static class, so the world holding these tables must
        // exist before the call.
        using var world = new TestWorld(Tables());

        // Shield values 30, 120 and 500 give the order 11, 12, 10. An id of -1 matches no row, so
        // nothing is left out.
        Assert.Equal(new[] { 11, 12, 10 }, Ids(SimulatedCombatChoices.Components(WarShipComponentType.shield, "护盾", -1)));
        Assert.Equal(new[] { 11, 10 }, Ids(SimulatedCombatChoices.Components(WarShipComponentType.shield, "护盾", 12)));
        // Without a property name there is nothing to sort by, and table order stays although 20
        // is stronger than 21.
        Assert.Equal(new[] { 20, 21 }, Ids(SimulatedCombatChoices.Components(WarShipComponentType.bodyStructure, null, -1)));
    }

    [Fact]
    public void TheEnginesOfferedAreTheTenBelowFasterThanLightWithoutTheCurrentOne()
    {
        List<EngineType> engines = SimulatedCombatChoices.Engines(EngineType.聚变引擎Ⅱ);

        // The current engine has the value 1, so 1 is missing from 0 to 9.
        Assert.Equal(new[] { 0, 2, 3, 4, 5, 6, 7, 8, 9 }, engines.Select(e => (int)e));
    }
}
