/*
 * Pins what steers a warship group: held arrow keys, the AI's timing and target seeking, its
 * weighing of incoming bullets, and the edge of the battlefield. Each case sets up a fresh battle
 * with two equal fleets and calls the group or its AI directly instead of stepping the field, so
 * nothing else changes the state between the input and the check.
 */
using Exodus.Game.Battle;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class SteeringTests
{
    /// <summary>
    /// Both holds are remembered, not just the last press: after left, right, stopRight the left
    /// arrow still counts as held, so the group turns left again instead of stopping.
    /// </summary>
    [Theory]
    [InlineData(new[] { InputMoveType.left }, MoveDirection.left)]
    [InlineData(new[] { InputMoveType.left, InputMoveType.right }, MoveDirection.right)]
    [InlineData(new[] { InputMoveType.left, InputMoveType.right, InputMoveType.stopRight }, MoveDirection.left)]
    [InlineData(new[] { InputMoveType.right, InputMoveType.stopRight }, MoveDirection.none)]
    public void HeldArrowsSteerAndRightWinsWhenBothAreHeld(InputMoveType[] presses, MoveDirection direction)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));

        foreach (InputMoveType press in presses)
        {
            battle.Field.ownWarShipGroup.InputMove(press);
        }

        Assert.Equal(direction, battle.Field.ownWarShipGroup.moveDirection);
    }

    /// <summary>
    /// The interval is one over the speed, capped at 1: speed 4 gives 0.25, while 0.5 would give 2
    /// and is held at 1. Zero and negative speeds have no usable inverse and also give 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(4f, 0.25f)]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 1f)]
    public void TheRandomSteeringIntervalFollowsTheSpeedAndStaysPositive(float speed, float interval)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        AIControlWarShip ai = battle.Field.enemyWarShipGroup.ai;

        ai.InitDoActionInterval(speed);

        Assert.Equal(interval, ai.doActionInterval, 4);
    }

    [Theory]
    [InlineData(4f, MoveDirection.left)]
    [InlineData(-4f, MoveDirection.right)]
    public void IntelligentSteeringClosesInOnADistantTarget(float enemyX, MoveDirection direction)
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        // Only the enemy group is shifted, so from x 4 the other group lies to its left and from
        // -4 to its right.
        battle.Field.enemyWarShipGroup.position.X = enemyX;

        battle.Field.enemyWarShipGroup.ai.IntelligenceInputMove();

        Assert.Equal(direction, battle.Field.enemyWarShipGroup.moveDirection);
    }

    [Fact]
    public void NearTheTargetIncomingBulletsAreWeighedByTheInverseOfTheirDistance()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        WarShipGroupController enemy = battle.Field.enemyWarShipGroup;
        enemy.position = new Vector2(0f, 2f);
        WarShipGroupController own = battle.Field.ownWarShipGroup;
        // Two of the five bullets count, one per side: the first is 3.16 away and adds about 0.316
        // on the right, the second is 2.5 away and adds 0.4 on the left. The third is level with
        // the ships, the fourth is the enemy group's own shot and the fifth is too far to the
        // side, so none of them may change a sum.
        Fire(battle, own, new Vector2(1f, -1f));
        Fire(battle, own, new Vector2(-1.5f, 0f));
        Fire(battle, own, new Vector2(0.5f, 1.5f));
        Fire(battle, enemy, new Vector2(1f, -2f));
        Fire(battle, own, new Vector2(3f, -2f));

        (float left, float right) = enemy.ai.FindBulletsInBattleArea();

        Assert.Equal(1f / Vector2.Distance(new Vector2(1f, -1f), enemy.position), right, 4);
        Assert.Equal(1f / Vector2.Distance(new Vector2(-1.5f, 0f), enemy.position), left, 4);
    }

    [Fact]
    public void AGroupHeldAgainstTheEdgeKeepsItsOutermostLiveShipOnItAndSlidesOnWhenThatShipIsLost()
    {
        using var battle = new BattleWorld();
        battle.SetUp(Fleet(Design(10)), Fleet(Design(10)));
        battle.Field.StartBattle();
        WarShipGroupController own = battle.Field.ownWarShipGroup;
        own.InputMove(InputMoveType.right);

        for (int frame = 0; frame < 120; frame++)
        {
            own.Move(1f / 30f);
        }
        float held = own.position.X;
        Assert.Equal(battle.Field.battleBounds.extents.X, own.warShipObjs.Max(s => s.Position.X), 4);
        // Switching off the ships on the right flank moves the outermost live ship inwards, which
        // gives the group's centre room to travel further right while the key is still held.
        foreach (WarShipProperty ship in own.warShipObjs.Where(s => s.Position.X > held + 0.5f))
        {
            ship.SetActive(false);
        }
        for (int frame = 0; frame < 120; frame++)
        {
            own.Move(1f / 30f);
        }

        Assert.True(own.position.X > held);
        Assert.Equal(battle.Field.battleBounds.extents.X, own.warShipObjs.Where(s => s.activeSelf).Max(s => s.Position.X), 4);
    }

    private static void Fire(BattleWorld battle, WarShipGroupController shooter, Vector2 at) =>
        battle.Field.bullets.Fire(BulletType.laser, at, Vector2.UnitY, 1, 1f, 0f, Color.White, shooter);
}
