using Exodus.Game.Core.Civilization;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>The battle itself, without pictures or clocks: two sides, the bullets and blasts, the end test and the
/// losses. Stepped once per frame in one fixed order, so the same fleets and seed always give the same battle.</summary>
public sealed class BattleField
{
    public const float OwnGroupY = -5f;
    public const float EnemyGroupY = 5.3f;
    public const float BlastReach = 2.2f;

    public BattleBox battleBounds = new(Vector2.Zero, new Vector2(1.75f, 3f));

    // Wide and tall enough that the rear rows of both formations lie inside, with the walls behind them.
    public BattleBox projectileBounds = new(Vector2.Zero, new Vector2(4f, 7.5f));
    public float wallY = 7f;
    public float scaleCoefficient = 1f;
    public float damagePrecentage = 1f;
    public BattleStage battleStage;
    public BattleResultType battleResultType;

    public readonly WarShipGroupController ownWarShipGroup;
    public readonly WarShipGroupController enemyWarShipGroup;
    public readonly BattleBullets bullets;
    public readonly BattleEffects effects = new();
    public readonly BattleSounds sounds = new();

    private readonly WarShipGroupController[] sides;

    public BattleField()
    {
        bullets = new BattleBullets(this);
        ownWarShipGroup = new WarShipGroupController(this, true);
        enemyWarShipGroup = new WarShipGroupController(this, false);
        sides = new[] { ownWarShipGroup, enemyWarShipGroup };
        ownWarShipGroup.ai.targetWarShipGroupObj = enemyWarShipGroup;
        enemyWarShipGroup.ai.targetWarShipGroupObj = ownWarShipGroup;
        enemyWarShipGroup.ai.enabled = true;
    }

    /// <summary>Raised once when the battle is decided, after the losses are fixed.</summary>
    public event Action? onBattleEnd;

    public WarShipGroupController Opponent(WarShipGroupController group) => group == ownWarShipGroup ? enemyWarShipGroup : ownWarShipGroup;

    /// <summary>Places both sides and shows their ships. A side without ships has lost already, so such a battle is
    /// decided here; both empty is a draw.</summary>
    public void SetUp(BattleSide own, BattleSide enemy)
    {
        Clear();
        battleStage = BattleStage.ready;
        battleResultType = BattleResultType.none;
        int ownCount = own.fleet.GetWarShipCount();
        int enemyCount = enemy.fleet.GetWarShipCount();
        int larger = Math.Max(ownCount, enemyCount);
        damagePrecentage = BattleSetup.DamagePrecentage(ownCount, enemyCount);
        SetUpSide(ownWarShipGroup, own, BattleSetup.ShownCount(ownCount, larger), OwnGroupY);
        SetUpSide(enemyWarShipGroup, enemy, BattleSetup.ShownCount(enemyCount, larger), EnemyGroupY);
        Decide();
    }

    public void StartBattle()
    {
        foreach (WarShipGroupController group in sides)
        {
            group.ai.ResetTimer();
            group.property.ResetAllTimer();
        }
        battleStage = BattleStage.battleing;
    }

    /// <summary>One frame of battle time, in the order: cooldowns, movement, steering, volleys, bullets, totals.</summary>
    public void Step(float deltaTime)
    {
        if (battleStage == BattleStage.battleing)
        {
            foreach (WarShipGroupController group in sides)
            {
                foreach (WarShipProperty ship in group.warShipObjs)
                {
                    if (ship.activeSelf)
                    {
                        ship.weapon.TickCoolDown(deltaTime);
                    }
                }
            }
            ownWarShipGroup.Move(deltaTime);
            enemyWarShipGroup.Move(deltaTime);
            ownWarShipGroup.ai.Steer(deltaTime);
            enemyWarShipGroup.ai.Steer(deltaTime);
        }
        foreach (WarShipGroupController group in sides)
        {
            foreach (WarShipProperty ship in group.warShipObjs)
            {
                if (ship.activeSelf)
                {
                    ship.weapon.AdvanceVolleys(deltaTime);
                }
            }
        }
        bullets.Step(deltaTime);
        foreach (WarShipGroupController group in sides)
        {
            foreach (WarShipProperty ship in group.warShipObjs)
            {
                ship.AdvanceFlashes(deltaTime);
            }
        }
        effects.Step(deltaTime);
        ownWarShipGroup.property.RefreshTotals();
        enemyWarShipGroup.property.RefreshTotals();
    }

    /// <summary>The end test: the first death that leaves a side without live ships decides the battle.</summary>
    public void OnWarShipDead(WarShipProperty ship)
    {
        if (battleStage == BattleStage.battleing)
        {
            Decide();
        }
    }

    public void BattleEnd()
    {
        if (battleStage == BattleStage.battleEnd)
        {
            return;
        }
        battleStage = BattleStage.battleEnd;
        ownWarShipGroup.property.SettlementLoss();
        enemyWarShipGroup.property.SettlementLoss();
        onBattleEnd?.Invoke();
    }

    /// <summary>A blast hits every enemy ship within range / 2.2 once.</summary>
    public void Explode(Vector2 position, float explosionRange, int attack, WarShipGroupController shooter)
    {
        effects.Play(BattleEffectKind.whiteLightBomb, position, scaleCoefficient * explosionRange);
        sounds.Blast();
        float radius = explosionRange / BlastReach;
        if (!(radius > 0f))
        {
            return;
        }
        foreach (WarShipProperty ship in Opponent(shooter).warShipObjs)
        {
            if (ship.activeSelf && ship.Overlaps(position, radius))
            {
                ship.OnDamage(attack);
            }
        }
    }

    /// <summary>Hides both sides and takes back every bullet and effect; the battle is over.</summary>
    public void Clear()
    {
        foreach (WarShipGroupController group in sides)
        {
            foreach (WarShipProperty ship in group.warShipObjs)
            {
                ship.SetActive(false);
            }
        }
        bullets.RecycleAll();
        effects.Clear();
    }

    public void Cancel()
    {
        Clear();
        battleStage = BattleStage.none;
    }

    private void SetUpSide(WarShipGroupController group, BattleSide side, int shown, float y)
    {
        group.position = new Vector2(0f, y);
        group.SetCurrentMoveDirectionDirectly(MoveDirection.none);
        group.InitWarShipGroup(side.fleet, shown, side.belonger, BattleSetup.LateralSpeed(side.engineSpeed, side.moveSpeedBonus),
            BattleSetup.ShieldFactor(side.shieldBreakPrecentage, side.shieldBonus), BattleSetup.AttackInterval(side.attackSpeedBonus));
    }

    private void Decide()
    {
        bool ownAlive = ownWarShipGroup.IsAnyShipActive;
        bool enemyAlive = enemyWarShipGroup.IsAnyShipActive;
        if (ownAlive && enemyAlive)
        {
            return;
        }
        battleResultType = ownAlive ? BattleResultType.win : enemyAlive ? BattleResultType.lose : BattleResultType.draw;
        BattleEnd();
    }
}
