/*
 * Checks the settlement record worked out after a battle: repaired and captured ships, the fleet
 * that is kept, fuel, stability and ore. Settled prepares the world first, because the generator
 * takes no arguments and finds its input in the state of the running game. Each test then
 * generates the record and compares it with numbers worked out by hand, mostly from 9 own and 100
 * enemy losses.
 */
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class BattleSettlementGeneratorTests
{
    /// <summary>
    /// Half the own losses come back, rounded down, so 9 gives 4. Captures are a part of the
    /// enemy's losses, 10 of 20 at equal level and 4 of 20 at a gap of 2, cut to the losses still
    /// open: with 9 lost and 4 repaired, 5 at most.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 100, 4, 5, 9)]
    [InlineData(0, 9, 100, 4, 5, 9)]
    [InlineData(0, 100, 20, 50, 10, 60)]
    [InlineData(2, 100, 20, 50, 4, 54)]
    [InlineData(-3, 10, 0, 5, 0, 5)]
    public void RepairsComeFromOwnWrecksAndCapturesAndNeverExceedTheShipsLost(int diff, int ownLost, int enemyLost, int fromOwn,
        int fromEnemy, int total)
    {
        using var battle = Settled(diff, BattleResultType.win, ownLost, enemyLost);

        BattleSettlementInfo info = BattleSettlementGenerator.GenerateBattleSettlementInfo();

        // The record is also stored on the game, and it must be the same object that is returned.
        Assert.Same(info, battle.world.game.battleSettlementInfo);
        Assert.Equal((ownLost, enemyLost), (info.ownLoseWarShipCount, info.enemyLoseWarShipCount));
        Assert.Equal((fromOwn, fromEnemy, total), (info.repairWarShipCountFromOwn, info.repairWarShipCountFromEnemy, info.repairWarShipCount));
    }

    [Fact]
    public void TheKeptFleetLosesHalfTheWrecksGainsTheCapturesAndTheLiveFleetStaysAsItIs()
    {
        using var battle = Settled(2, BattleResultType.win, 9, 100);
        WarShipGroup live = battle.own.property.warShipGroup;
        int designs = live.warShips.Count;

        BattleSettlementInfo info = BattleSettlementGenerator.GenerateBattleSettlementInfo();

        Assert.Equal(designs, live.warShips.Count);
        Assert.Equal(50, live.GetWarShipCount());
        // Of 9 ships lost 4 are repaired, so 5 leave the fleet and 5 captures join it.
        Assert.Equal(50 - 5 + 5, info.newOwnWarShipGroup.GetWarShipCount());
        // The captures are not counted with the own design, although Settled builds both sides
        // from the same default parts.
        Assert.Equal(45, info.newOwnWarShipGroup.GetTargetTypeWarShipCount(live.warShips[0]));
        Assert.NotSame(live.warShips[0], info.newOwnWarShipGroup.warShips[0]);
        Assert.NotSame(live.warShips[0].accessoryWeaponIds, info.newOwnWarShipGroup.warShips[0].accessoryWeaponIds);
    }

    /// <summary>
    /// Fuel follows 0.6 - 0.1 * diff and stability is 20 times that: a gap of 2 gives 0.4 and 8, a
    /// stronger enemy at -1 gives 0.7 and 14. A gap of 8 would give -0.2 and -4, and both stop at
    /// zero. A draw is enough to earn them.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4f, 8)]
    [InlineData(-1, 0.7f, 14)]
    [InlineData(6, 0f, 0)]
    [InlineData(8, 0f, 0)]
    public void FuelAndStabilityShrinkWithTheLevelGapAndNeverTurnNegative(int diff, float fuel, int stability)
    {
        using var battle = Settled(diff, BattleResultType.draw, 9, 100);

        BattleSettlementInfo info = BattleSettlementGenerator.GenerateBattleSettlementInfo();

        Assert.Equal(fuel, info.getFuelPrecentage, 4);
        Assert.Equal(stability, info.stabilityIncrease);
    }

    /// <summary>
    /// The 95 is the 100 enemy losses less the 5 captured ships, which leave no wreck to take
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.settlingDown, 4 * 7000L + 95 * 7000L)]
    [InlineData(PlayerState.fakeSettlingDown, 4 * 7000L + 95 * 7000L)]
    [InlineData(PlayerState.moving, 0L)]
    public void WrecksGiveOreOnlyWhileTheCivilizationStaysInAGalaxy(PlayerState state, long ore)
    {
        using var battle = Settled(2, BattleResultType.win, 9, 100);
        battle.own.controller.playerState = state;

        Assert.Equal(ore, BattleSettlementGenerator.GenerateBattleSettlementInfo().getOre);
    }

    [Fact]
    public void ALostBattleRecordsOnlyTheLosses()
    {
        using var battle = Settled(2, BattleResultType.lose, 9, 100);
        // Settled down, the civilization could collect ore, so the zero below comes from the
        // defeat and not from the player state.
        battle.own.controller.playerState = PlayerState.settlingDown;

        BattleSettlementInfo info = BattleSettlementGenerator.GenerateBattleSettlementInfo();

        Assert.Equal((9, 100), (info.ownLoseWarShipCount, info.enemyLoseWarShipCount));
        // A biology hint of -1 means that none was given.
        Assert.Equal((0, 0L, 0f, 0, -1), (info.repairWarShipCount, info.getOre, info.getFuelPrecentage, info.stabilityIncrease,
            info.getHintBiologyTechnologyId));
        Assert.Empty(info.newOwnWarShipGroup.warShips);
    }

    /// <summary>
    /// A positive diff puts the enemy that many biology levels below the player, a negative one
    /// above. Zero losses become a group with no designs rather than a design counting zero ships.
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    private static BattleWorld Settled(int diff, BattleResultType result, int ownLost, int enemyLost)
    {
        var battle = new BattleWorld();
        battle.own.property.warShipGroup = Fleet(Design(50));
        Enemy enemy = battle.enemy.player.gameObject.AddComponent<Enemy>();
        enemy.biologyStatus = (BiologyStatus)((int)battle.own.property.CurrentBiologyStatus - diff);
        battle.Field.battleResultType = result;
        battle.Field.ownWarShipGroup.property.lossWarShipGroup = ownLost > 0 ? Fleet(Design(ownLost)) : Fleet();
        battle.Field.enemyWarShipGroup.property.lossWarShipGroup = enemyLost > 0 ? Fleet(Design(enemyLost)) : Fleet();
        return battle;
    }
}
