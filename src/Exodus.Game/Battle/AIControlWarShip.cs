/*
 * Picks a left, right or no-move direction for a group and hands it over through
 * SetCurrentMoveDirectionDirectly. Steer is the per-frame entry: it runs the timer and, by
 * controlType, calls the random, trace or intelligence move. The random and intelligence modes
 * share time and doActionInterval, while trace decides on every call. The intelligence move weighs
 * bullets read from the field's pool and does not change them.
 */
using Exodus.Game.Core.Util;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>Automatic steering of one group: it always steers the enemy, and the player's group while auto fight
/// is on. It only picks a direction; the group does the moving.</summary>
public sealed class AIControlWarShip
{
    public const float MinSpeed = 0.1f;
    public const float BodyWidth = 0.75f;
    public const float IncomingMargin = 1f;
    /// <summary>
    /// The intelligence mode draws its waits between these two bounds, and Steer also uses them to
    /// recognise an interval that was not drawn by that mode.
    /// </summary>
    private const float MinStep = 0.2f;
    private const float MaxStep = 0.4f;
    private const float NearestCounted = 1e-4f;

    public bool enabled;
    public ControlType controlType = ControlType.intelligence;
    public WarShipGroupController? targetWarShipGroupObj;
    public float time;
    public float doActionInterval = 1f;
    public float oppositeDeltaWeight = 1f;
    public float oppositeProbability = 0.3f;
    public int warShipBodyWidthCount = 5;

    private readonly BattleField field;
    private readonly WarShipGroupController group;
    private readonly WeightedIntegerRandomPool randomMoves = new();

    public AIControlWarShip(BattleField field, WarShipGroupController group)
    {
        this.field = field;
        this.group = group;
    }

    /// <summary>
    /// The result matters to the intelligence mode too: a speed of 4 gives 0.25, which lies in its
    /// range and is waited out, while a speed of 1 gives 1, which makes the first Steer act at
    /// once.
    /// </summary>
    public void InitDoActionInterval(float speed) => doActionInterval = Interval(speed);

    public void ResetTimer() => time = 0f;

    public void Steer(float deltaTime)
    {
        // While disabled the timer stands still and the group keeps the direction it was last
        // given.
        if (!enabled)
        {
            return;
        }
        switch (controlType)
        {
            case ControlType.random:
                doActionInterval = Interval(group.speed);
                if (time >= doActionInterval)
                {
                    // Subtracting keeps the overshoot for the next wait: at an interval of 0.25, a
                    // time of 0.27 leaves 0.02.
                    time -= doActionInterval;
                    RandomInputMove();
                }
                else
                {
                    time += deltaTime;
                }
                break;
            case ControlType.trace:
                TraceInputMove();
                break;
            default:
                // An interval outside 0.2..0.4, such as the initial 1 or one left by the random
                // mode, is not a wait of this mode. It is replaced at once, with a random move to
                // start.
                if (doActionInterval < MinStep || doActionInterval > MaxStep)
                {
                    RandomInputMove();
                    doActionInterval = GameRandom.Range(MinStep, MaxStep);
                }
                else if (time < doActionInterval)
                {
                    time += deltaTime;
                }
                else
                {
                    time = 0f;
                    IntelligenceInputMove();
                    doActionInterval = GameRandom.Range(MinStep, MaxStep);
                }
                break;
        }
    }

    /// <summary>
    /// Gives the side the target is on: -1 left, 1 right, 0 when level or when there is no target.
    /// </summary>
    public int GetTargetForward()
    {
        if (targetWarShipGroupObj == null)
        {
            return 0;
        }
        float target = targetWarShipGroupObj.position.X;
        return target < group.position.X ? -1 : target > group.position.X ? 1 : 0;
    }

    public void RandomInputMove()
    {
        BattleBox area = field.battleBounds;
        // Bringing ships back inside comes before chance: one active ship past an edge turns the
        // whole group. The left edge is tested first, so it wins if ships are out on both sides.
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            if (ship.activeSelf && ship.Position.X < area.center.X - area.extents.X)
            {
                group.SetCurrentMoveDirectionDirectly(MoveDirection.right);
                return;
            }
        }
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            if (ship.activeSelf && ship.Position.X > area.center.X + area.extents.X)
            {
                group.SetCurrentMoveDirectionDirectly(MoveDirection.left);
                return;
            }
        }
        int forward = GetTargetForward();
        // The target's side gets double weight: with the target on the left, the weights are left
        // 2, right 1, none 1. With no target or a level one they are all 1.
        randomMoves.SetIntegerWeight((int)MoveDirection.left, forward < 0 ? 2 : 1);
        randomMoves.SetIntegerWeight((int)MoveDirection.right, forward > 0 ? 2 : 1);
        randomMoves.SetIntegerWeight((int)MoveDirection.none, 1);
        group.SetCurrentMoveDirectionDirectly((MoveDirection)randomMoves.GetRandomInteger(true));
    }

    public void TraceInputMove()
    {
        int forward = GetTargetForward();
        group.SetCurrentMoveDirectionDirectly(forward > 0 ? MoveDirection.right : forward < 0 ? MoveDirection.left : MoveDirection.none);
    }

    /// <summary>Closes in on a distant target; near it, dodges the side where more incoming bullets are, or now and
    /// then goes towards it.</summary>
    public void IntelligenceInputMove()
    {
        // The distance limit is 5 * 0.75 = 3.75 units by default. A target 4 away is approached
        // without looking at bullets; at 3.75 or less, or with no target, the bullets decide.
        if (targetWarShipGroupObj != null
            && MathF.Abs(targetWarShipGroupObj.position.X - group.position.X) > warShipBodyWidthCount * BodyWidth)
        {
            group.SetCurrentMoveDirectionDirectly(targetWarShipGroupObj.position.X < group.position.X ? MoveDirection.left : MoveDirection.right);
            return;
        }
        (float left, float right) = FindBulletsInBattleArea();
        MoveDirection heavier = right > left ? MoveDirection.right : MoveDirection.left;
        MoveDirection lighter = right > left ? MoveDirection.left : MoveDirection.right;
        MoveDirection move;
        // Equal sums, including no bullets at all, give no side to prefer, so chance picks one.
        if (right == left)
        {
            move = GameRandom.Range(0, 2) == 0 ? MoveDirection.left : MoveDirection.right;
        }
        else if (MathF.Abs(right - left) < oppositeDeltaWeight)
        {
            move = heavier;
        }
        else
        {
            // From that difference on, the group mostly dodges: with left 0.2 and right 1.5 it
            // goes left, except for the share set by oppositeProbability (0.3), when it goes
            // right.
            move = GameRandom.value < oppositeProbability ? heavier : lighter;
        }
        group.SetCurrentMoveDirectionDirectly(move);
    }

    /// <summary>The weights of the enemy bullets inside the battle area coming at this group, left and right of it,
    /// each 1 / distance.</summary>
    public (float left, float right) FindBulletsInBattleArea()
    {
        float left = 0f, right = 0f;
        Vector2 at = group.position;
        BattleBullets bullets = field.bullets;
        // Slots below HighWater may be free, hence the active test. The loop fires nothing, so the
        // pool's array is not replaced while a reference into it is held.
        for (int i = 0; i < bullets.HighWater; i++)
        {
            ref readonly Bullet bullet = ref bullets[i];
            if (!bullet.active || bullet.shooter == group || !field.battleBounds.Contains(bullet.position))
            {
                continue;
            }
            // Judged by position alone, not by flight direction: more than 1 unit above the group
            // for the own side, more than 1 below for the other.
            bool incoming = group.isOwnSide ? bullet.position.Y > at.Y + IncomingMargin : bullet.position.Y < at.Y - IncomingMargin;
            float distance = Vector2.Distance(bullet.position, at);
            if (!incoming || distance < NearestCounted)
            {
                continue;
            }
            if (bullet.position.X > at.X)
            {
                // Nearer bullets count more: 0.5 at distance 2, 0.25 at 4. Incoming bullets are
                // over 1 unit away, so one weighs less than 1, and a difference of 1 takes at
                // least two. A bullet at exactly the group's X adds to neither side.
                right += 1f / distance;
            }
            else if (bullet.position.X < at.X)
            {
                left += 1f / distance;
            }
        }
        return (left, right);
    }

    /// <summary>
    /// Seconds between random moves, shorter for faster groups and at most 1: speed 4 gives 0.25,
    /// speed 0.5 gives 1. The floor on speed prevents a division by zero; speed 0 gives 10, cut to
    /// 1.
    /// </summary>
    private static float Interval(float speed) => MathF.Min(1f / MathF.Max(speed, MinSpeed), 1f);
}
