/*
 * Checks how a battle field is built from two fleets: how ships are spread over up to ten objects
 * a side, when an empty side settles the battle at once, and how bonuses become attack intervals
 * and speeds. The fleet tests create a BattleWorld, call its SetUp and read the resulting field,
 * with AssertShown applying the same counts to either side. The last two theories call static
 * functions of BattleSetup and need no world.
 */
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class BattleSetUpTests
{
    /// <summary>
    /// The larger fleet fills up to ten objects and the smaller gets its share of ten, with at
    /// least one object and no more than it has ships. So 12 against 7 shows 10 and 6 (70 / 12 is
    /// 5.83), while 5 against 3 shows 5 and 3.
    /// </summary>
    [Theory]
    [InlineData(5000, 500, 10, 1, 5f)]
    [InlineData(1000, 999, 10, 10, 1f)]
    [InlineData(1000, 1, 10, 1, 1f)]
    [InlineData(23, 23, 10, 10, 1f)]
    [InlineData(5, 3, 5, 3, 1f)]
    [InlineData(1, 1, 1, 1, 1f)]
    [InlineData(12, 7, 10, 6, 1f)]
    public void EachSideShowsItsShareOfTenObjectsAndNoObjectIsEmpty(int ownCount, int enemyCount, int ownShown, int enemyShown,
        float multiplier)
    {
        using var battle = new BattleWorld();

        battle.SetUp(Fleet(Design(ownCount)), Fleet(Design(enemyCount)));

        Assert.Equal(multiplier, battle.Field.damagePrecentage);
        AssertShown(battle.Field.ownWarShipGroup, ownShown, ownCount);
        AssertShown(battle.Field.enemyWarShipGroup, enemyShown, enemyCount);
        Assert.Equal(BattleStage.ready, battle.Field.battleStage);
    }

    [Theory]
    [InlineData(3, 0, BattleResultType.win)]
    [InlineData(0, 3, BattleResultType.lose)]
    [InlineData(0, 0, BattleResultType.draw)]
    public void ASideWithoutShipsDecidesTheBattleAtSetUp(int ownCount, int enemyCount, BattleResultType result)
    {
        using var battle = new BattleWorld();
        int ends = 0;
        // Subscribed before SetUp because an empty side ends the battle inside that call; a later
        // handler would count nothing.
        battle.Field.onBattleEnd += () => ends++;

        battle.SetUp(Fleet(Design(ownCount)), Fleet(Design(enemyCount)));

        Assert.Equal(BattleStage.battleEnd, battle.Field.battleStage);
        Assert.Equal(result, battle.Field.battleResultType);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TwentyThreeShipsFillThreeObjectsWithThreeAndSevenWithTwo()
    {
        using var battle = new BattleWorld();

        battle.SetUp(Fleet(Design(23)), Fleet(Design(23)));

        Assert.Equal(new[] { 3, 3, 3, 2, 2, 2, 2, 2, 2, 2 },
            battle.Field.ownWarShipGroup.warShipObjs.Select(s => s.warShips.Sum(w => w.count)));
    }

    [Fact]
    public void DesignsFillTheBucketsLastDesignFirstAndSplitAcrossObjects()
    {
        using var battle = new BattleWorld();
        WarShip a = Design(5, kinetic: Laser);
        WarShip b = Design(20, kinetic: StrongLaser);

        // The 25 own ships against 50 get five of the ten objects, so each holds five ships: four
        // from the 20 of b, then one from the 5 of a.
        battle.SetUp(Fleet(a, b), Fleet(Design(50)));

        var buckets = battle.Field.ownWarShipGroup.warShipObjs.Take(5)
            .Select(s => string.Join(",", s.warShips.Select(w => w.kineticWeaponId + "x" + w.count))).ToArray();
        Assert.Equal(new[] { "6x5", "6x5", "6x5", "6x5", "1x5" }, buckets);
        // Filling the buckets must not use up the counts of the designs handed in.
        Assert.Equal(5, a.count);
        Assert.Equal(20, b.count);
    }

    [Fact]
    public void BattleDesignsKeepTheirOwnAccessoryLists()
    {
        using var battle = new BattleWorld();
        var accessories = new List<int> { 7 };
        var design = new WarShip(Laser, Explosive, Body, Shield, accessories, Armor) { count = 4 };

        battle.SetUp(Fleet(design), Fleet(Design(4)));
        // Writing through the battle's copy shows whether the list is shared: 99 would then turn
        // up in the caller's list.
        battle.Field.ownWarShipGroup.warShipObjs[0].warShips[0].accessoryWeaponIds.Add(99);

        Assert.Equal(new[] { 7 }, accessories);
    }

    /// <summary>
    /// The interval follows 1 / (1 + bonus), so a bonus of 3 gives 0.25. At -1 the divisor is zero
    /// and below that negative, and both give 10; NaN counts as no bonus.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 0.25f)]
    [InlineData(-1f, 10f)]
    [InlineData(-7f, 10f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(1000f, BattleSetup.MinAttackInterval)]
    public void TheAttackIntervalStaysFiniteAndAboveTheFloor(float bonus, float interval) =>
        Assert.Equal(interval, BattleSetup.AttackInterval(bonus), 4);

    /// <summary>
    /// NaN for both inputs gives the same 0.9 as zero for both, and a strongly negative engine
    /// value stops at MinSpeed.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 3f)]
    [InlineData(0f, 0f, 0.9f)]
    [InlineData(1f, -1f, 0.3f)]
    [InlineData(-5f, 0f, BattleSetup.MinSpeed)]
    [InlineData(float.NaN, float.NaN, 0.9f)]
    public void TheLateralSpeedIsNeverZeroOrBackwards(float engine, float bonus, float speed) =>
        Assert.Equal(speed, BattleSetup.LateralSpeed(engine, bonus), 4);

    private static void AssertShown(WarShipGroupController group, int shown, int ships)
    {
        Assert.Equal(shown, group.warShipObjs.Count(s => s.activeSelf));
        Assert.All(group.warShipObjs.Take(shown), s => Assert.True(s.warShips.Sum(w => w.count) > 0));
        // Hidden objects are summed too, so a ship lost or doubled anywhere in the split changes
        // the total.
        Assert.Equal(ships, group.warShipObjs.Sum(s => s.warShips.Sum(w => w.count)));
        Assert.Equal(ships * 100, group.property.totalMaxHp);
    }
}
