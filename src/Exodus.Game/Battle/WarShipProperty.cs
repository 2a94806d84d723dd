/*
 * Keeps the fighting state of one formation slot. For a new battle WarShipGroupController resets
 * each slot, sets whether it is active, and calls Init on the shown ones; Init condenses the
 * bucket into stats that InitProperty stores and passes to the weapon. During the fight Sweep and
 * Overlaps answer hit tests, and OnDamage spends the shield before the hull. A hull at zero leads
 * to OnDead, which deactivates the slot and reports to the field. IsShieldOpen ties these
 * together, since it selects the hit shape and tells the view whether to draw the shield.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>One shown ship object: the bucket of real ships it stands for, their summed hull and shield, the per-ship
/// average attacks, the damage rule and its death. While the shield holds it is hit as a circle, once the shield is
/// down as an upright capsule round the hull.</summary>
public sealed class WarShipProperty
{
    public const float ShieldRadius = 0.35f;
    public const float HullRadius = 0.2f;
    /// <summary>
    /// Half the length between the capsule's two cap centres. With the radius the hull is 2 × (0.1
    /// + 0.2) = 0.6 high, the size at which the view draws it, and 0.4 wide.
    /// </summary>
    public const float HullHalfLength = 0.1f;
    public const float FlashStep = 0.1f;
    public const float MaxDamageReduction = 0.99f;

    public GameObject? belonger;
    public List<WarShip> warShips = new();
    public int hp;
    public int maxHp;
    public int hpRecover;
    public int basicAttack;
    public int energyAttack;
    public float damageReduction;
    public int shield;
    public int maxShield;
    public bool isDead;
    /// <summary>
    /// True from the start of a hull flash until two flash steps have passed; meanwhile no new
    /// flash of either kind starts.
    /// </summary>
    public bool isShipVacuous;

    public readonly BattleField field;
    public readonly WarShipGroupController group;
    public readonly WarShipWeapon weapon;

    /// <summary>
    /// Infinity means no flash is running: it is never below FlashStep, and adding frame time
    /// leaves it infinite.
    /// </summary>
    private float shieldFlashAge = float.PositiveInfinity;
    private float hullFlashAge = float.PositiveInfinity;

    public WarShipProperty(BattleField field, WarShipGroupController group, Vector2 localPosition)
    {
        this.field = field;
        this.group = group;
        LocalPosition = localPosition;
        weapon = new WarShipWeapon(this);
    }

    public bool activeSelf { get; private set; }

    /// <summary>
    /// Set from the starting shield and cleared when the shield breaks; writing to the shield value
    /// alone does not change it.
    /// </summary>
    public bool IsShieldOpen { get; private set; }

    public Vector2 LocalPosition { get; }

    /// <summary>
    /// Worked out on each read, so moving the group moves its ships at once, for hits and drawing
    /// alike.
    /// </summary>
    public Vector2 Position => group.position + LocalPosition;

    /// <summary>The hull image of the bucket's representative design; empty when the bucket is.</summary>
    public string WarShipImageSrc { get; private set; } = string.Empty;

    public Color ShieldColor => shieldFlashAge < FlashStep ? new Color(255, 255, 255, 128) : Color.White;

    public Color HullColor => hullFlashAge < FlashStep ? Color.Red : Color.White;

    public void SetActive(bool active)
    {
        activeSelf = active;
        shieldFlashAge = float.PositiveInfinity;
        hullFlashAge = float.PositiveInfinity;
        isShipVacuous = false;
        if (!active)
        {
            weapon.StopVolleys();
        }
    }

    /// <summary>
    /// The zero maximum matters: SettlementLoss skips such slots, so a slot left unused in this
    /// battle cannot report losses from an earlier one.
    /// </summary>
    public void Reset()
    {
        warShips = new List<WarShip>();
        hp = 0;
        maxHp = 0;
        shield = 0;
        maxShield = 0;
        WarShipImageSrc = string.Empty;
    }

    /// <summary>Stats of a non-empty bucket: sums in 64 bits held within an int, averages per ship, the weapons and
    /// hull image of the design with the most ships (the first on a tie).</summary>
    public void Init(List<WarShip> bucket, float shieldBreakPrecentage, GameObject? belonger, bool firesUpwards, float attackInterval)
    {
        this.belonger = belonger;
        warShips = bucket;
        WarShip representative = bucket[0];
        long n = 0, h = 0, r = 0, s = 0, b = 0, e = 0;
        double d = 0;
        foreach (WarShip w in bucket)
        {
            representative = w.count > representative.count ? w : representative;
            n += w.count;
            // The cast comes before the multiplication, which would otherwise overflow: 50,000
            // ships of 50,000 hull make 2.5 billion, more than an int holds.
            h += (long)w.count * w.hp;
            r += (long)w.count * w.hpRecover;
            s += (long)w.count * w.shield;
            b += (long)w.count * w.basicAttack;
            e += (long)w.count * w.energyAttack;
            d += (double)w.count * w.damageReduction;
        }
        // Without a config manager or a matching component the result is null, and speed, range
        // and bullet image fall back to 0, 0 and empty.
        WarShipComponentConfig? basic = DataConfigManager.instance?.GetWarShipComponentConfig(representative.kineticWeaponId);
        WarShipComponentConfig? energy = DataConfigManager.instance?.GetWarShipComponentConfig(representative.energyWeaponId);
        WarShipImageSrc = representative.warShipImageSrc;
        float reduction = (float)(d / n);
        // Attacks are divided as whole numbers, so 100 over 3 ships gives 33, and the counts must
        // not add up to zero. The shield starts reduced by the break share: 1000 with 0.25 leaves
        // 750, which also becomes its maximum.
        InitProperty(WithinInt(h), WithinInt(r), WithinInt(b / n), WithinInt(e / n),
            float.IsNaN(reduction) ? 0f : Math.Clamp(reduction, 0f, MaxDamageReduction),
            WithinInt((long)((1.0 - shieldBreakPrecentage) * s)),
            basic?.bulletSpeed ?? 0f, basic?.bulletExplosionRange ?? 0f, basic?.bulletImgType ?? string.Empty,
            energy?.bulletSpeed ?? 0f, energy?.bulletExplosionRange ?? 0f, energy?.bulletImgType ?? string.Empty, firesUpwards, attackInterval);
    }

    public void InitProperty(int hp, int hpRecover, int basicAttack, int energyAttack, float damageReduction, int shield,
        float basicWeaponBulletSpeed, float basicWeaponBulletExplosionRange, string basicBulletImgType,
        float energyWeaponBulletSpeed, float energyWeaponBulletExplosionRange, string energyBulletImgType,
        bool firesUpwards, float attackInterval)
    {
        this.hp = maxHp = hp;
        this.hpRecover = hpRecover;
        this.basicAttack = basicAttack;
        this.energyAttack = energyAttack;
        this.damageReduction = damageReduction;
        this.shield = maxShield = shield;
        IsShieldOpen = shield > 0;
        weapon.InitWeapon(basicAttack, basicWeaponBulletSpeed, basicWeaponBulletExplosionRange, basicBulletImgType,
            energyAttack, energyWeaponBulletSpeed, energyWeaponBulletExplosionRange, energyBulletImgType, firesUpwards, attackInterval);
        isDead = false;
    }

    /// <summary>One hit, scaled by the battle's damage multiplier: the shield takes it first, the hull takes the
    /// overflow less the damage reduction.</summary>
    public void OnDamage(int damage)
    {
        // Further hits on a ship that is already dead end here, so its death is reported only
        // once.
        if (isDead || hp <= 0)
        {
            return;
        }
        // The cast drops the fraction: a hit of 1 at a multiplier of 0.5 becomes 0 and has no
        // effect, not even a flash.
        int d = (int)(field.damagePrecentage * damage);
        if (d <= 0)
        {
            return;
        }
        StartShieldFlash();
        int overflow = d;
        if (shield > 0)
        {
            shield -= d;
            if (shield > 0)
            {
                return;
            }
            // A shield of 30 hit for 100 goes to -70, so 70 pass on to the hull; with a reduction
            // of 0.5 the hull loses 35. A hit that exactly empties the shield breaks it but leaves
            // the hull alone.
            overflow = -shield;
            shield = 0;
            OnShieldBreak();
            if (overflow == 0)
            {
                return;
            }
        }
        StartHullFlash();
        // Rounded up, and the reduction is capped below 1, so any overflow costs at least 1 hull:
        // 5 at a reduction of 0.99 leaves 0.05, which counts as 1.
        hp -= (int)Math.Min(Math.Ceiling((1.0 - damageReduction) * overflow), int.MaxValue);
        if (hp <= 0)
        {
            hp = 0;
            OnDead();
        }
    }

    /// <summary>Whether a bullet of the given radius swept along the path touches this ship, and where along it.</summary>
    public float Sweep(Vector2 from, Vector2 to, float radius)
    {
        Vector2 centre = Position;
        if (IsShieldOpen)
        {
            // The bullet's radius is added to the ship's, so the bullet can be swept as a point:
            // 0.08 against a shield gives a circle of 0.43.
            return Collision.SweptContact.Circle(from, to, centre, ShieldRadius + radius);
        }
        var half = new Vector2(0f, HullHalfLength);
        return Collision.SweptContact.UprightCapsule(from, to, centre - half, centre + half, HullRadius + radius);
    }

    /// <summary>
    /// Chooses the shape by the same rule as Sweep; the two must change together, or a ship would
    /// be hit differently by the two tests.
    /// </summary>
    public bool Overlaps(Vector2 centre, float radius)
    {
        Vector2 position = Position;
        if (IsShieldOpen)
        {
            return Collision.Overlap.Circle(centre, radius, position, ShieldRadius);
        }
        var half = new Vector2(0f, HullHalfLength);
        return Collision.Overlap.UprightCapsule(centre, radius, position - half, position + half, HullRadius);
    }

    public void AdvanceFlashes(float deltaTime)
    {
        shieldFlashAge += deltaTime;
        hullFlashAge += deltaTime;
        // The hull is red for the first step and white for the second, and only then may it flash
        // again. Under steady fire it therefore blinks instead of staying red.
        if (isShipVacuous && hullFlashAge >= 2 * FlashStep)
        {
            isShipVacuous = false;
        }
    }

    private void StartShieldFlash()
    {
        if (!isShipVacuous)
        {
            shieldFlashAge = 0f;
        }
    }

    private void StartHullFlash()
    {
        if (!isShipVacuous)
        {
            isShipVacuous = true;
            hullFlashAge = 0f;
        }
    }

    private void OnShieldBreak()
    {
        field.effects.Play(BattleEffectKind.blueLightBomb, Position, 1f);
        field.sounds.ShieldBreak();
        IsShieldOpen = false;
    }

    private void OnDead()
    {
        isDead = true;
        // Deactivated before the field is told, so IsAnyShipActive no longer counts this ship when
        // OnWarShipDead runs. It also stops the weapon's volleys.
        SetActive(false);
        field.effects.Play(BattleEffectKind.warShipExplosion, Position, 1f);
        field.sounds.ShipExplosion();
        field.OnWarShipDead(this);
    }

    /// <summary>
    /// Negative sums become 0 and sums too large become int.MaxValue, so the cast cannot wrap
    /// round.
    /// </summary>
    private static int WithinInt(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);
}
