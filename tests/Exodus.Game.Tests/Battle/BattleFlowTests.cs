/*
 * Tests the course of a battle from its start to the handover to the settlement. Some tests use
 * SetUp and drive the battle field directly, which shows the fighting without countdown or clock.
 * The others go through the battle manager, which counts down at normal speed, fights at the
 * chosen speed, winds down and then either enters the settlement stage or, for a simulated battle,
 * does not. Time.timeScale is global, so these tests also check that it is back at 1 once a battle
 * is over or cancelled.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Simulation;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class BattleFlowTests
{
    [Theory]
    [InlineData(60, 10, BattleResultType.win)]
    [InlineData(10, 60, BattleResultType.lose)]
    public void AHeadlessBattleRunsToItsEndAndFixesTheLosses(int ownCount, int enemyCount, BattleResultType result)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(ownCount)), Fleet(Design(enemyCount)));

        battle.FightToTheEnd();

        Assert.Equal(BattleStage.battleEnd, battle.Field.battleStage);
        Assert.Equal(result, battle.Field.battleResultType);
        WarShipGroupController loser = result == BattleResultType.win ? battle.Field.enemyWarShipGroup : battle.Field.ownWarShipGroup;
        // In both cases the smaller fleet loses, and all of it: with 60 against 10 the loser's
        // losses are 10 ships.
        Assert.Equal(Math.Min(ownCount, enemyCount), loser.property.lossWarShipGroup.GetWarShipCount());
    }

    [Fact]
    public void TheSameSeedAndFleetsGiveTheSameBattle()
    {
        string Fight()
        {
            // Each call builds a new world with the same seed and disposes it on return, so the
            // second battle inherits nothing from the first.
            using var battle = new BattleWorld(seed: 7);
            battle.SetUp(Fleet(Design(40), Design(15, kinetic: StrongLaser)), Fleet(Design(45)));
            int frames = battle.FightToTheEnd();
            // Frames, result, losses by design and final position go into one string, so a drift
            // in any of them makes the two battles unequal.
            return frames + " " + battle.Field.battleResultType + " "
                + string.Join(",", battle.Field.ownWarShipGroup.property.lossWarShipGroup.warShips.Select(w => w.count)) + " "
                + string.Join(",", battle.Field.enemyWarShipGroup.property.lossWarShipGroup.warShips.Select(w => w.count)) + " "
                + battle.Field.ownWarShipGroup.position.X;
        }

        Assert.Equal(Fight(), Fight());
    }

    [Fact]
    public void TheFirstDeathThatEmptiesASideDecidesAndLaterDeathsChangeNothing()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(1)), Fleet(Design(1)));
        // The battle is started by hand and no frames are run, so the two hits below are the only
        // things that happen in it.
        battle.Field.StartBattle();
        int ends = 0;
        battle.Field.onBattleEnd += () => ends++;

        // A hit of 1,000,000 destroys the only enemy ship, which empties that side and decides the
        // battle at once.
        battle.Field.enemyWarShipGroup.warShipObjs[0].OnDamage(1_000_000);
        battle.Field.ownWarShipGroup.warShipObjs[0].OnDamage(1_000_000);

        Assert.Equal(BattleResultType.win, battle.Field.battleResultType);
        Assert.Equal(1, ends);
        // The own ship died after the decision, so it must not appear among the losses.
        Assert.Empty(battle.Field.ownWarShipGroup.property.lossWarShipGroup.warShips);
    }

    [Fact]
    public void TheCountdownRunsAtNormalSpeedAndTheBattleAtTheChosenOne()
    {
        using var battle = new BattleWorld();
        battle.manager.SetTimeScale(4f);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));

        Assert.Equal(1f, Time.timeScale);
        battle.manager.PauseGame();
        Assert.Equal(0f, Time.timeScale);
        // A pause during the countdown has to return to the countdown's speed of 1, not to the
        // stored 4.
        battle.manager.ResumeGame();
        Assert.Equal(1f, Time.timeScale);
        // Stops 0.1 seconds short of the end of the countdown; the 0.2 seconds below then carry it
        // 0.1 past, so the change is caught from both sides.
        battle.Host.RunSeconds(BattleManager.CountDownSeconds - 0.1f);
        Assert.Equal(BattleStage.ready, battle.manager.battleStage);

        battle.Host.RunSeconds(0.2f);

        Assert.Equal(BattleStage.battleing, battle.manager.battleStage);
        Assert.Equal(4f, Time.timeScale);
        // Once the fighting has begun, a new speed applies at once instead of being stored.
        battle.manager.SetTimeScale(2f);
        Assert.Equal(2f, Time.timeScale);
    }

    [Fact]
    public void ANormalBattleHandsOverToTheSettlementOneSecondAfterItsEndAtNormalSpeed()
    {
        using var battle = new BattleWorld();
        battle.manager.SetTimeScale(4f);
        battle.Start(Fleet(Design(60)), Fleet(Design(5)));

        Assert.True(battle.Host.RunUntil(() => battle.manager.battleStage == BattleStage.battleEnd, 20_000));
        // The end of the battle and the handover are separate steps: the stage must not have
        // changed yet when the battle is first seen to be over.
        Assert.NotEqual(GameStage.battleSettlement, battle.world.game.currentGameStage);
        Assert.True(battle.Host.RunUntil(() => battle.world.game.currentGameStage == GameStage.battleSettlement, 60));

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(BattleResultType.win, BattleSettlementGenerator.GenerateBattleSettlementInfo().battleResultType);
        // The ships are put away by the time the settlement begins, even those of the winner.
        Assert.All(battle.Field.ownWarShipGroup.warShipObjs, s => Assert.False(s.activeSelf));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-1f)]
    public void CancellingDuringTheCountdownOrTheWindDownLeavesNoBattleBehind(float countDownSecondsBeforeCancel)
    {
        using var battle = new BattleWorld();
        battle.manager.SetTimeScale(4f);
        battle.Start(Fleet(Design(60)), Fleet(Design(5)));
        // A value of 0 or more is the time to wait within the countdown. The negative one stands
        // for the other case, cancelling after the battle has ended but before it hands over.
        if (countDownSecondsBeforeCancel >= 0f)
        {
            battle.Host.RunSeconds(countDownSecondsBeforeCancel);
        }
        else
        {
            Assert.True(battle.Host.RunUntil(() => battle.manager.battleStage == BattleStage.battleEnd, 20_000));
        }
        GameStage stage = battle.world.game.currentGameStage;

        battle.manager.CancelBattle();
        // Three seconds is longer than the wind-down, so a handover still pending after the cancel
        // would have changed the stage by now.
        battle.Host.RunSeconds(3f);

        Assert.Equal(BattleStage.none, battle.manager.battleStage);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(stage, battle.world.game.currentGameStage);
        Assert.False(battle.manager.IsInvoking());
        Assert.Equal(0, battle.Field.bullets.ActiveCount);
    }

    [Fact]
    public void ABattleAgainstNobodyEndsWithoutACountdownAndStillHandsOver()
    {
        using var battle = new BattleWorld();
        battle.manager.SetTimeScale(4f);
        battle.Start(Fleet(Design(5)), Fleet());

        // No frame has run since Start, so the empty enemy fleet is noticed during the start
        // itself.
        Assert.Equal(BattleStage.battleEnd, battle.manager.battleStage);
        Assert.True(battle.Host.RunUntil(() => battle.world.game.currentGameStage == GameStage.battleSettlement, 120));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ASimulatedBattleGivesTheClockBackWhenItEnds()
    {
        using var battle = new BattleWorld();
        battle.manager.SetTimeScale(4f);
        battle.own.property.warShipGroup = Fleet(Design(60));
        battle.enemy.property.warShipGroup = Fleet(Design(5));
        // The fleets are set and the battle opened by hand so that its type can be given as
        // simulate.
        battle.manager.InitAllWarShip(battle.own.player.gameObject, battle.enemy.player.gameObject, BattleType.simulate);

        Assert.True(battle.Host.RunUntil(() => battle.manager.battleStage == BattleStage.battleEnd, 20_000));
        // The chosen speed outlasts the end of the fighting and is given back only after the
        // wind-down, which the next 1.1 seconds cover.
        Assert.Equal(4f, Time.timeScale);
        battle.Host.RunSeconds(1.1f);

        Assert.Equal(1f, Time.timeScale);
        Assert.NotEqual(GameStage.battleSettlement, battle.world.game.currentGameStage);
        Assert.All(battle.Field.enemyWarShipGroup.warShipObjs, s => Assert.False(s.activeSelf));
    }
}
