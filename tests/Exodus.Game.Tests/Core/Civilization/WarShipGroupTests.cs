/*
 * Checks the list of warship designs a civilization owns: matching, adding, removing, naming,
 * combat power and the newest design. A group holds one entry per design with a count, and an
 * entry stays in the list when its count falls to zero, so code that looks for ships must check
 * counts and not just entries. Tests open a TestWorld before building designs, then either use
 * Fleet to set up exact counts or go through AddWarShip to exercise merging and events. Design
 * takes the kinetic weapon, energy weapon, body, shield and armor ids, then accessories, with -1
 * for an empty slot.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Items;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class WarShipGroupTests
{
    /// <summary>
    /// Fills the list directly, bypassing AddWarShip, so no event is raised and entries with a
    /// count of 0 are possible. The count is written into the design passed in, so that object is
    /// the group's entry.
    /// </summary>
    private static WarShipGroup Fleet(params (WarShip design, int count)[] designs)
    {
        var group = new WarShipGroup();
        foreach ((WarShip design, int count) in designs)
        {
            design.count = count;
            group.warShips.Add(design);
        }
        return group;
    }

    [Fact]
    public void DesignsAreTheSameOnlyWithEqualIdsInTheSameAccessoryOrder()
    {
        using var world = new TestWorld(TestTables.Standard());
        // The same two accessories in another order make a different design.
        Assert.False(WarShipGroup.IsWarShipSame(Design(1, -1, -1, -1, -1, 3, 5), Design(1, -1, -1, -1, -1, 5, 3)));
        Assert.True(WarShipGroup.IsWarShipSame(Design(1, 2, 3, 4, 5, 7), Design(1, 2, 3, 4, 5, 7)));
        Assert.False(WarShipGroup.IsWarShipSame(Design(1), Design(6)));
        Assert.False(WarShipGroup.IsWarShipSame(Design(1), null));
    }

    [Fact]
    public void AddingTheSameDesignTwiceGrowsOneEntryAndCountsAreByDesign()
    {
        using var world = new TestWorld(TestTables.Standard());
        var group = new WarShipGroup();
        group.AddWarShip(10, Design(1, 2));
        // A separate object with equal ids, so the entry is found by its parts and not by
        // reference.
        group.AddWarShip(10, Design(1, 2));
        group.AddWarShip(4, Design(6));
        Assert.Equal(2, group.warShips.Count);
        Assert.Equal(20, group.GetTargetTypeWarShipCount(Design(1, 2)));
        Assert.Equal(4, group.GetTargetTypeWarShipCount(6, -1, -1, -1, new List<int>(), -1));
        // Design 1 alone does not match the entry that also has an energy weapon; every slot must
        // agree.
        Assert.Equal(0, group.GetTargetTypeWarShipCount(Design(1)));
        Assert.Equal(24, group.GetWarShipCount());
        Assert.Equal(2, group.GetWarShipTpyeCount());
    }

    [Fact]
    public void AddingANegativeCountLeavesTheFleetUnchangedAndLogs()
    {
        using var world = new TestWorld(TestTables.Standard());
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        WarShipGroup group = Fleet((Design(1), 5));
        int events = 0;
        group.onWarShipCountChanged += _ => events++;

        group.AddWarShip(-3, Design(1));
        // Design 6 is absent, and the refused call must not leave an empty entry behind. Both
        // refusals are logged, and neither raises an event.
        group.AddWarShip(-3, Design(6));

        Assert.Equal(5, group.GetWarShipCount());
        Assert.Single(group.warShips);
        Assert.Equal(0, events);
        Assert.Equal(2, logs.Count(l => l.Contains("-3", StringComparison.Ordinal)));
    }

    [Fact]
    public void RemovingStopsAtZeroAndAnAbsentDesignReportsFalse()
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShipGroup group = Fleet((Design(1), 20));
        // Asking for more than exist removes the 20 there are and still counts as success. The
        // empty entry stays in the list.
        Assert.True(group.RemoveWarShip(30, Design(1)));
        Assert.Equal(0, group.warShips[0].count);
        Assert.False(group.RemoveWarShip(1, Design(6)));
        // Removing nothing succeeds even for an absent design.
        Assert.True(group.RemoveWarShip(0, Design(6)));
        Assert.Single(group.warShips);
        // Only the empty entry remains, so there is no weakest ship to return.
        Assert.Null(group.GetWeakestWarShip());
        Assert.Equal(0, group.GetWarShipCombatPower(0, 0));
    }

    [Fact]
    public void EvenReductionSweepsTheDesignsInOrderAndRaisesAnEventPerShip()
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShipGroup group = Fleet((Design(1), 3), (Design(6), 1), (Design(1, 2), 0), (Design(6, 2), 4));
        var reported = new List<int>();
        group.onWarShipCountChanged += reported.Add;

        group.EvenlyReduceWarShip(5);

        // Each sweep takes one ship from every design that still has some. The first turns 3, 1,
        // 0, 4 into 2, 0, 0, 3, and the second takes the last two ships, giving 1, 0, 0, 2.
        Assert.Equal(new[] { 1, 0, 0, 2 }, group.warShips.Select(w => w.count));
        // One event per ship removed, carrying the fleet's new total, counting down from 8.
        Assert.Equal(new[] { 7, 6, 5, 4, 3 }, reported);
        Assert.Same(group.warShips[0], group.GetWeakestWarShip());
    }

    [Fact]
    public void EvenReductionNeverWipesOutAFleetAndLeavesAnEmptyOneAlone()
    {
        using var world = new TestWorld(TestTables.Standard());
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        WarShipGroup small = Fleet((Design(1), 1), (Design(6), 1));
        small.EvenlyReduceWarShip(10);
        // One ship is left even though 10 were to go, and it belongs to the first design.
        Assert.Equal(new[] { 1, 0 }, small.warShips.Select(w => w.count));

        var noDesigns = new WarShipGroup();
        noDesigns.EvenlyReduceWarShip(3);
        Assert.Empty(noDesigns.warShips);
        // A design without ships is treated like a list without designs: nothing changes and a
        // message is logged, one for each of the two calls.
        WarShipGroup noShips = Fleet((Design(1), 0));
        noShips.EvenlyReduceWarShip(3);
        Assert.Equal(0, noShips.GetWarShipCount());
        Assert.Equal(2, logs.Count(l => l.Contains("无法平均减少3艘战舰", StringComparison.Ordinal)));
    }

    [Fact]
    public void CombatPowerFollowsTheFleetStrengthFormula()
    {
        using var world = new TestWorld(TestTables.Standard());
        // shield 30, reduction 0.3, energy 20 at range 1.5, basic 10, 4 ships.
        WarShipGroup group = Fleet((Design(1, 2, -1, 4, 5), 4));
        double defence = 1.1 * 0.8 * 30 + 100f / (1f - 0.3f);
        float attack = 1.2f * (1.5f * 20 + 10);
        // Defence is 26.4 + 142.86 and attack is 48, so four ships come to about 324.97, cut to
        // 324. The first argument raises attack and the second raises the shield.
        Assert.Equal((long)(defence * attack * 4 / 100), group.GetWarShipCombatPower(0.2f, 0.1f));

        // Without an energy weapon the range counts as 0.5, which matters only with energy attack.
        WarShipGroup kineticOnly = Fleet((Design(1), 10));
        Assert.Equal(0f, kineticOnly.warShips[0].bulletExplosionRange);
        // With no reduction and no shield, defence is 100 and attack 10, so ten ships give 100 *
        // 10 * 10 / 100.
        Assert.Equal(100L, kineticOnly.GetWarShipCombatPower(0, 0));
        Assert.Equal(31 * 2, new WarShipGroup { warShips = { new WarShip(group.warShips[0]) { count = 2, shield = 31 } } }.GetTotalShield(0f));
        // Four shields of 30 are 120, and the bonus adds 30 % of that.
        Assert.Equal(120 + 36, group.GetTotalShield(0.3f));
    }

    [Theory]
    [InlineData(1.0f)]
    [InlineData(1.5f)]
    [InlineData(0.995f)]
    public void CombatPowerOfANearlyInvulnerableDesignIsCappedNotInfinite(float damageReduction)
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShip capped = Design(1);
        capped.damageReduction = 0.99f;
        WarShip design = Design(1);
        design.damageReduction = damageReduction;
        long power = Fleet((design, 3)).GetWarShipCombatPower(0, 0);
        // Defence divides by 1 - reduction, so 1.0 would divide by zero and 1.5 would turn
        // negative. Values above 0.99 count as 0.99, which gives about 3,000 for three ships.
        Assert.Equal(Fleet((capped, 3)).GetWarShipCombatPower(0, 0), power);
        Assert.InRange(power, 1, 10_000);
    }

    [Fact]
    public void DesignsAreNamedAfterTheirStrongerWeaponWithRomanNumbers()
    {
        using var world = new TestWorld(TestTables.Standard());
        var group = new WarShipGroup();
        group.AddWarShip(1, Design(1));
        group.AddWarShip(1, Design(1, -1, 3));
        group.AddWarShip(1, Design(1, 2));
        // The numeral counts designs that share a weapon name. The second light-speed shell design
        // becomes II, while the third is named after its energy weapon and starts again at I.
        Assert.Equal(new[] { "I型光速炮弹战舰", "II型光速炮弹战舰", "I型曲速泡炮弹战舰" },
            group.warShips.Select(w => w.warShipName));
        var unarmed = new WarShip(-1, -1, 3, -1, new List<int>(), -1);
        group.NameWarShip(unarmed);
        Assert.Equal("I型战舰", unarmed.warShipName);
    }

    [Fact]
    public void TheNewestDesignUsesTheHighestLevelPerTypeAndIsAddedOnce()
    {
        using var world = new TestWorld(TestTables.Standard());
        // The list is unsorted on purpose: 6 must win over 1 as the higher kinetic weapon, 99 has
        // no table entry and is skipped, and 7 appears twice to fill two accessory slots.
        world.technology.warShipComponentIdList.AddRange(new[] { 6, 1, 2, 7, 99, 4, 7 });
        WarShipGroup group = Fleet((Design(1), 5));

        WarShip newest = group.GetUpToDateWarship();

        // Types without a known component stay at -1.
        Assert.Equal((6, 2, -1, 4, -1), (newest.kineticWeaponId, newest.energyWeaponId, newest.bodyStructureId, newest.shieldId, newest.armorId));
        Assert.Equal(new[] { 7, 7 }, newest.accessoryWeaponIds);
        Assert.Equal(0, newest.count);
        // The first call added the design with a count of 0; the second finds that entry again, so
        // asking repeatedly does not grow the list.
        Assert.Same(newest, group.GetUpToDateWarship());
        Assert.Equal(2, group.warShips.Count);
        Assert.True(group.IsExistUpgradeableWarShip());

        // The old design's entry stays with no ships, and such an entry no longer counts as
        // upgradeable.
        group.RemoveWarShip(5, Design(1));
        group.AddWarShip(3, newest);
        Assert.False(group.IsExistUpgradeableWarShip());
    }

    [Fact]
    public void ChangesReportCountAndCombatPowerWithTheBackpackBonuses()
    {
        var tables = TestTables.Standard().AddItem(1, "武器射速", 0.5f).AddItem(2, "护盾值", 1f)
            .AddItem(3, "武器射速", 9f, isSingleUse: true);
        using var world = new TestWorld(tables);
        world.storage.backpackItemGridEntity.itemStoreDatas.AddRange(new[] { new ItemStoreData { itemId = 1 }, new ItemStoreData { itemId = 2 },
            new ItemStoreData { itemId = 3 } });
        var group = new WarShipGroup();
        var counts = new List<int>();
        var powers = new List<long>();
        group.onWarShipCountChanged += counts.Add;
        group.onWarShipCombatPowerChanged += powers.Add;

        group.AddWarShip(4, Design(1, 2, -1, 4, 5));

        Assert.Equal(new[] { 4 }, counts);
        // The event uses the lasting items' bonuses, 0.5 for fire rate and 1 for shields. The
        // single-use item's 9 must not show up in the power.
        Assert.Equal(new[] { group.GetWarShipCombatPower(0.5f, 1f) }, powers);
        Assert.True(powers[0] > group.GetWarShipCombatPower(0, 0));
    }

    [Fact]
    public void InTheFleetScenarioAStrongFleetReportsTheScenarioGoal()
    {
        using var world = new TestWorld(TestTables.Standard());
        new GameObject("achievements").AddComponent<AchievementManager>();
        world.storage.selectedScriptId = 4;
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        var group = new WarShipGroup();
        // A thousand of these ships have a combat power of 10,000, which is too weak for the goal.
        group.AddWarShip(1000, Design(1));
        Assert.DoesNotContain(logs, l => l.Contains("OnCompleteScript", StringComparison.Ordinal));
        WarShip strong = Design(6, 2, -1, 4, 5);
        group.AddWarShip(10_000_000, strong);
        // Scenario 4 reports as 73 + 4. The check runs when ships are added, so the larger fleet
        // triggers it at once.
        Assert.Contains(logs, l => l.Contains("OnCompleteScript(77)", StringComparison.Ordinal));
    }
}
