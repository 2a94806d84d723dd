/*
 * Pins the life of a shot: a weapon reads its kind and colour from an image type, fires volleys
 * into the field's bullet pool, and each step tests the stretch a bullet covers against ships and
 * the wall. The geometry cases call SweptContact directly and expect the fraction of the step at
 * which contact happens; the others run a whole field through Step. Pool slots are reused, so
 * HighWater tells how many slots have been in use and ActiveCount how many bullets are flying now.
 */
using Exodus.Game.Battle;
using Exodus.Game.Battle.Collision;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class WeaponAndBulletTests
{
    /// <summary>
    /// The two parts are read independently: 蓝其他弹 has an unknown kind and becomes none, yet keeps
    /// its blue. The empty string gives none and white, and 红 is expected to give white too.
    /// </summary>
    [Theory]
    [InlineData("紫爆破弹", BulletType.explosive, 241, 88, 188)]
    [InlineData("红激光弹", BulletType.laser, 255, 255, 255)]
    [InlineData("灰激光弹", BulletType.laser, 189, 215, 238)]
    [InlineData("蓝其他弹", BulletType.none, 0, 176, 240)]
    [InlineData("", BulletType.none, 255, 255, 255)]
    public void TheImageTypeGivesTheColourByItsFirstCharacterAndTheKindByTheRest(string imgType, BulletType type, int r, int g, int b)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        WarShipWeapon weapon = battle.Field.ownWarShipGroup.warShipObjs[0].weapon;
        // Yellow bullets are loaded first, so a second call that left any checked field untouched,
        // for instance on the empty string, would show up as a stale value.
        weapon.InitBullet("黄激光弹", "黄爆破弹");

        weapon.InitBullet(imgType, imgType);

        Assert.Equal(type, weapon.basicBulletType);
        Assert.Equal(type, weapon.energyBulletType);
        Assert.Equal(new Color(r, g, b, 255), weapon.basicBulletColor);
    }

    [Fact]
    public void AReusedShipWhoseNewDesignHasNoEnergyWeaponFiresOnlyItsBasicShots()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        // The second set-up reuses the ship objects of the first, whose energy weapon must not
        // linger when the new design has -1 there. The enemy gets no weapon at all, so every
        // flying bullet has to be the own group's.
        battle.SetUp(Fleet(Design(10, energy: -1)), Fleet(Design(10, kinetic: -1, energy: -1)));

        battle.Field.StartBattle();
        for (int frame = 0; frame < 30; frame++)
        {
            battle.Field.Step(1f / 60f);
        }

        Assert.Equal(BulletType.none, battle.Field.ownWarShipGroup.warShipObjs[0].weapon.energyBulletType);
        Assert.Equal(20, battle.Field.bullets.ActiveCount);
        Assert.All(Flying(battle.Field), bullet => Assert.Equal(battle.Field.ownWarShipGroup, bullet.shooter));
    }

    [Fact]
    public void AWeaponWhoseBulletsCannotMoveFiresNothing()
    {
        using var battle = new BattleWorld();
        // Both weapon components are disabled this way, one with zero speed and one with a
        // negative speed, before SetUp reads the table.
        battle.world.config.GetWarShipComponentConfig(Laser)!.bulletSpeed = 0f;
        battle.world.config.GetWarShipComponentConfig(Explosive)!.bulletSpeed = -3f;
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));

        battle.Field.StartBattle();
        for (int frame = 0; frame < 600; frame++)
        {
            battle.Field.Step(1f / 60f);
        }

        // HighWater is checked instead of ActiveCount because it would also betray bullets that
        // were fired and have since gone.
        Assert.Equal(0, battle.Field.bullets.HighWater);
    }

    [Fact]
    public void AShortIntervalOverlapsVolleysAndEveryShipFiresThreeShotsEach()
    {
        using var battle = new BattleWorld();
        // The bonus of 3 brings the interval down to 0.25 s, so a second volley starts before the
        // first has ended. The enemy is unarmed to keep its bullets out of the count.
        battle.Field.SetUp(Side(Fleet(Design(10)), attackSpeedBonus: 3f), Side(Fleet(Design(10, kinetic: -1, energy: -1))));

        battle.Field.StartBattle();
        battle.Field.Step(0.01f);
        for (int frame = 0; frame < 30; frame++)
        {
            battle.Field.Step(0.01f);
        }

        // After 0.31 s: volleys at 0, 0.25 (2 running), each ship 3 shots from the first and 1 from the second.
        Assert.Equal(2, battle.Field.ownWarShipGroup.warShipObjs[0].weapon.VolleysUnderWay);
        Assert.Equal(10 * 3, battle.Field.bullets.ActiveCount);
    }

    /// <summary>
    /// Worked through: from y -1 to 1 the circle of radius 0.25 is touched at -0.25, which is 0.75
    /// of 2 units, or 0.375. The second row jumps 20 units across the same circle and still finds
    /// 9.75 / 20 = 0.4875. A start inside the circle gives 0, and a start past it moving away is a
    /// miss.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, 1f, 0f, 0f, 0.25f, 0.375f)]
    [InlineData(0f, -10f, 0f, 10f, 0f, 0f, 0.25f, 0.4875f)]
    [InlineData(1f, -10f, 1f, 10f, 0f, 0f, 0.25f, SweptContact.Miss)]
    [InlineData(0f, 0.1f, 0f, 5f, 0f, 0f, 0.25f, 0f)]
    [InlineData(0f, 1f, 0f, 5f, 0f, 0f, 0.25f, SweptContact.Miss)]
    public void ASweptBulletFindsTheFirstTouchOfACircleEvenWhenItStepsRightOverIt(float x0, float y0, float x1, float y1,
        float cx, float cy, float radius, float t) =>
        Assert.Equal(t, SweptContact.Circle(new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(cx, cy), radius), 4);

    /// <summary>
    /// The capsule runs from y -0.4 to 0.4 with its caps and is 0.2 wide to each side. Head on,
    /// contact comes after 1.6 of 4 units, 0.4; from the side after 1.8, 0.45. At x 0.15 the round
    /// cap is only 0.332 high, hence 1.668 / 4 = 0.4169.
    /// </summary>
    [Theory]
    [InlineData(0f, -2f, 0f, 2f, 0.4f)]
    [InlineData(0.15f, 2f, 0.15f, -2f, 0.4169f)]
    [InlineData(-2f, 0f, 2f, 0f, 0.45f)]
    [InlineData(0.3f, -2f, 0.3f, 2f, SweptContact.Miss)]
    public void ASweptBulletFindsTheFirstTouchOfAnUprightCapsule(float x0, float y0, float x1, float y1, float t) =>
        Assert.Equal(t, SweptContact.UprightCapsule(new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(0f, -0.2f),
            new Vector2(0f, 0.2f), 0.2f), 4);

    /// <summary>
    /// The wall lies at y 7. Crossing it in the middle of the segment gives 0.5 in both directions,
    /// and ending at 6.9 does not count as contact.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 7.5f, 0.5f)]
    [InlineData(7.5f, 6.5f, 0.5f)]
    [InlineData(6f, 6.9f, SweptContact.Miss)]
    public void AnExplosiveBulletMeetsAWallCrossedFromEitherSide(float y0, float y1, float t) =>
        Assert.Equal(t, SweptContact.HorizontalLine(new Vector2(0f, y0), new Vector2(0f, y1), 7f, 0f), 4);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverySlotOfBothFormationsCanBeHitByABulletAtFourTimesSpeedAndInASlowFrame(bool ownSide)
    {
        using var battle = new BattleWorld();
        // At speed 8.5 these steps move a bullet about 0.57 and 1.13 units, long enough to skip a
        // ship if only the end points were tested.
        foreach (float step in new[] { 4f / 60f, 4f / 30f })
        {
            for (int slot = 0; slot < WarShipGroupShower.SlotCount; slot++)
            {
                // Setting up again for each slot brings back the ships switched off in the
                // previous round and refills the shields.
                battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
                WarShipGroupController target = ownSide ? battle.Field.ownWarShipGroup : battle.Field.enemyWarShipGroup;
                WarShipGroupController shooter = battle.Field.Opponent(target);
                // With all other slots switched off, no neighbour can catch the bullet meant for
                // this one.
                target.warShipObjs.Where((_, i) => i != slot).ToList().ForEach(s => s.SetActive(false));
                WarShipProperty ship = target.warShipObjs[slot];
                Vector2 forward = ownSide ? -Vector2.UnitY : Vector2.UnitY;
                // The bullet starts in the target ship's own column, half a unit ahead of the
                // shooting group, and flies straight at it.
                battle.Field.bullets.Fire(BulletType.laser, new Vector2(ship.Position.X, shooter.position.Y) + forward * 0.5f,
                    forward, 5, 8.5f, 0f, Color.White, shooter);

                for (int frame = 0; frame < 200 && battle.Field.bullets.ActiveCount > 0; frame++)
                {
                    battle.Field.Step(step);
                }

                Assert.True(ship.shield < ship.maxShield, $"slot {slot} at step {step} was never hit");
            }
        }
    }

    [Fact]
    public void ALaserPassesOwnShipsAndHitsTheFirstEnemyOnItsPath()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        WarShipGroupController own = battle.Field.ownWarShipGroup;
        WarShipGroupController enemy = battle.Field.enemyWarShipGroup;
        // Own slot 0 stands in front of nothing at x 0 behind it; enemy slots 0 (front) and 3 (rear) share x 0.
        battle.Field.bullets.Fire(BulletType.laser, new Vector2(0f, -7f), Vector2.UnitY, 5, 8.5f, 0f, Color.White, own);

        for (int frame = 0; frame < 300 && battle.Field.bullets.ActiveCount > 0; frame++)
        {
            battle.Field.Step(1f / 15f);
        }

        Assert.All(own.warShipObjs, s => Assert.Equal(s.maxShield, s.shield));
        // The shot comes from below, so the enemy ship with the lowest y in the column at x 0 is
        // the first it can meet.
        WarShipProperty front = enemy.warShipObjs.Where(s => s.Position.X == 0f).OrderBy(s => s.Position.Y).First();
        Assert.Equal(new[] { front }, enemy.warShipObjs.Where(s => s.shield < s.maxShield));
    }

    [Fact]
    public void AnExplosiveAtTheWallBlastsEveryEnemyShipWithinRangeOverTwoPointTwo()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        WarShipGroupController enemy = battle.Field.enemyWarShipGroup;
        var wallPoint = new Vector2(0f, battle.Field.wallY);
        // The blast radius is the range divided by 2.2, so this range is chosen to give a radius
        // of 1.2.
        float range = 2.2f * 1.2f;
        var expected = enemy.warShipObjs.Where(s => s.Overlaps(wallPoint, 1.2f)).ToList();
        // The set must hold some ships but not all of them; otherwise the check below could pass
        // with a blast that hits nothing or everything.
        Assert.NotEmpty(expected);
        Assert.NotEqual(enemy.warShipObjs.Count, expected.Count);

        battle.Field.bullets.Fire(BulletType.explosive, new Vector2(3f, 6.8f), Vector2.UnitY, 5, 4f, range, Color.White,
            battle.Field.ownWarShipGroup);
        battle.Field.bullets.Fire(BulletType.explosive, new Vector2(0f, 6.9f), Vector2.UnitY, 5, 4f, range, Color.White,
            battle.Field.ownWarShipGroup);
        // Both bullets cover 0.4 units in this step, enough to cross the wall from y 6.8 and 6.9,
        // and both must be used up by the blast.
        battle.Field.Step(0.1f);

        Assert.Equal(expected, enemy.warShipObjs.Where(s => s.shield < s.maxShield));
        Assert.Equal(0, battle.Field.bullets.ActiveCount);
    }

    [Fact]
    public void FreedBulletSlotsAreReusedSoThePoolStopsGrowing()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(1000)), Fleet(Design(1000)));
        battle.Field.StartBattle();
        for (int frame = 0; frame < 600; frame++)
        {
            battle.Field.Step(4f / 60f);
        }
        // Forty seconds of battle have passed by now, so the pool is expected to have reached its
        // largest size; later shots have to fit into freed slots.
        int highWater = battle.Field.bullets.HighWater;

        for (int frame = 0; frame < 600 && battle.Field.battleStage == BattleStage.battleing; frame++)
        {
            battle.Field.Step(4f / 60f);
        }

        Assert.Equal(highWater, battle.Field.bullets.HighWater);
    }

    /// <summary>
    /// Freed slots can lie between live ones, so the whole used range is scanned and filtered, not
    /// just the first ActiveCount entries.
    /// </summary>
    private static List<Bullet> Flying(BattleField field) =>
        Enumerable.Range(0, field.bullets.HighWater).Select(i => field.bullets[i]).Where(b => b.active).ToList();
}
