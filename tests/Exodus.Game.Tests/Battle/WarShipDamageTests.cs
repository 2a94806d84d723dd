/*
 * Follows damage from a single hit to the final loss list: shield first, then hull less the damage
 * reduction, then ships written off per design when the battle ends. Each ship object stands for a
 * bucket of ships, so its hull and shield are sums over that bucket. Tests either overwrite one
 * object's values through InitProperty or let SetUp derive them from the component table, which is
 * why table changes come before SetUp.
 */
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class WarShipDamageTests
{
    /// <summary>
    /// In the first row 15 damage empties the 10 shield, the other 5 shrink by a quarter to 3.75,
    /// and the hull loses 4. The second row shows that damage equal to the shield already breaks it
    /// without touching the hull. A multiplier of 2.5 on 1 damage costs 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 0.25f, 1f, 15, 0, 996, true)]
    [InlineData(10, 1000, 0.25f, 1f, 10, 0, 1000, true)]
    [InlineData(10, 1000, 0.25f, 1f, 4, 6, 1000, false)]
    [InlineData(0, 1000, 0f, 2.5f, 1, 0, 998, false)]
    [InlineData(0, 1000, 0f, 1f, 0, 0, 1000, false)]
    [InlineData(0, 1000, 1.5f, 1f, 100, 0, 999, false)]
    [InlineData(0, 1000, -0.5f, 1f, 100, 0, 900, false)]
    public void AHitTakesTheShieldFirstAndTheOverflowLessReductionFromTheHull(int shield, int hp, float reduction,
        float multiplier, int damage, int shieldAfter, int hpAfter, bool shieldBroke)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        battle.Field.damagePrecentage = multiplier;
        WarShipProperty ship = battle.Field.ownWarShipGroup.warShipObjs[0];
        // The reduction is clamped before it goes in, so the 1.5 row runs with 0.99 and loses 1
        // hull of 100 damage, and the -0.5 row runs with 0 and loses the full 100.
        ship.InitProperty(hp, 0, 0, 0, Math.Clamp(reduction, 0f, WarShipProperty.MaxDamageReduction), shield, 0f, 0f, "", 0f, 0f, "", true, 1f);

        ship.OnDamage(damage);

        Assert.Equal(shieldAfter, ship.shield);
        Assert.Equal(hpAfter, ship.hp);
        Assert.Equal(shieldBroke ? 1 : 0, Enumerable.Range(0, battle.Field.effects.Count)
            .Count(i => battle.Field.effects[i].kind == BattleEffectKind.blueLightBomb));
    }

    [Theory]
    [InlineData(1.5f, WarShipProperty.MaxDamageReduction)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void ABucketsDamageReductionIsHeldWithinZeroAndNinetyNinePercent(float armorReduction, float expected)
    {
        using var battle = new BattleWorld();
        battle.world.config.GetWarShipComponentConfig(Armor)!.propertyInfluences[0].influenceValue = armorReduction;
        // The second influence is zeroed so that the first alone decides the expected reduction.
        battle.world.config.GetWarShipComponentConfig(Armor)!.propertyInfluences[1].influenceValue = 0f;

        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        WarShipProperty ship = battle.Field.ownWarShipGroup.warShipObjs[0];
        int before = ship.hp;
        // Exactly 100 damage gets past the shield, so even at a reduction of 0.99 one point of
        // hull is lost.
        ship.OnDamage(ship.shield + 100);

        Assert.Equal(expected, ship.damageReduction, 4);
        Assert.True(ship.hp < before, "a hit through the shield always costs hull");
    }

    [Fact]
    public void HugeBucketsSumInSixtyFourBitsAndStopAtTheIntLimit()
    {
        using var battle = new BattleWorld();
        // The fleet is spread over ten objects, 30 million ships each. At 30 shield per ship that
        // is 900 million per object, which fits an int, but 9 billion for the group, which does
        // not; the hull passes the limit within one object.
        var fleet = Fleet(Design(300_000_000));

        battle.SetUp(fleet, Fleet(Design(10)));

        WarShipProperty ship = battle.Field.ownWarShipGroup.warShipObjs[0];
        Assert.Equal(int.MaxValue, ship.maxHp);
        Assert.Equal(900_000_000, ship.maxShield);
        Assert.Equal(int.MaxValue, battle.Field.ownWarShipGroup.property.totalMaxHp);
        Assert.Equal(int.MaxValue, battle.Field.ownWarShipGroup.property.totalShield);
    }

    [Fact]
    public void TheShieldFactorCutsTheSummedShield()
    {
        using var battle = new BattleWorld();

        battle.Field.SetUp(new BattleSide(Fleet(Design(10)), null, 1f, 0f, 0.5f, 0.25f, 0f), Side(Fleet(Design(10))));

        // Each object holds one ship with 30 shield; a cut of a quarter leaves 22.5, stored as 22.
        Assert.Equal(22, battle.Field.ownWarShipGroup.warShipObjs[0].maxShield);
    }

    [Fact]
    public void LossesFollowTheHullLostPerDesignRoundedDown()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(20)), Fleet(Design(20)));
        List<WarShipProperty> ships = battle.Field.ownWarShipGroup.warShipObjs;
        ships[0].warShips = new List<WarShip> { Design(7, kinetic: Laser), Design(3, kinetic: StrongLaser) };
        ships[0].InitProperty(1000, 0, 1, 1, 0f, 0, 0f, 0f, "", 0f, 0f, "", true, 1f);
        // With no shield and no reduction, 600 of 1000 hull is a 60 percent loss: 7 ships give
        // 4.2, counted as 4, and 3 ships give 1.8, counted as 1.
        ships[0].OnDamage(600);
        // This hit stays within the shield, so the second object must add nothing to the losses.
        ships[1].OnDamage(5);

        battle.Field.BattleEnd();

        WarShipGroup lost = battle.Field.ownWarShipGroup.property.lossWarShipGroup;
        Assert.Equal(new[] { "1x4", "6x1" }, lost.warShips.Select(w => w.kineticWeaponId + "x" + w.count));
        // The loss entries need accessory lists of their own, or a later change to one would alter
        // the fleet's design as well.
        Assert.NotSame(ships[0].warShips[0].accessoryWeaponIds, lost.warShips[0].accessoryWeaponIds);
        Assert.Empty(battle.Field.enemyWarShipGroup.property.lossWarShipGroup.warShips);
    }

    [Fact]
    public void ADestroyedObjectLosesItsWholeBucketAndDropsOutOfTheTotals()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(20)), Fleet(Design(20)));
        WarShipProperty ship = battle.Field.ownWarShipGroup.warShipObjs[3];
        int before = battle.Field.ownWarShipGroup.property.totalMaxHp;

        ship.OnDamage(1_000_000);
        // A step of zero length lets the field process the death without moving the battle on in
        // time.
        battle.Field.Step(0f);
        battle.Field.BattleEnd();

        Assert.True(ship.isDead);
        Assert.False(ship.activeSelf);
        Assert.Equal(before - ship.maxHp, battle.Field.ownWarShipGroup.property.totalHp);
        // Twenty ships over ten objects put two in each bucket, and both are lost with the object.
        Assert.Equal(2, battle.Field.ownWarShipGroup.property.lossWarShipGroup.GetWarShipCount());
    }
}
