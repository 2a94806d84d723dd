using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>A ship object's guns: every attack interval a volley of two basic shots and one energy shot, 0.2 s
/// apart. Volleys may overlap when the interval is shorter than the volley.</summary>
public sealed class WarShipWeapon
{
    public const float ShotSpacing = 0.2f;
    public const float MuzzleOffset = 0.5f;
    public const string ExplosiveKind = "爆破弹";
    public const string LaserKind = "激光弹";

    // The shortest interval leaves at most nine volleys under way at once.
    private const int MaxVolleys = 16;
    private const int ShotsPerVolley = 3;

    public Color blueColor = new(0, 176, 240, 255);
    public Color purpleColor = new(241, 88, 188, 255);
    public Color yellowColor = new(255, 217, 102, 255);
    public Color orangeColor = new(244, 177, 131, 255);
    public Color grayColor = new(189, 215, 238, 255);
    public Color whiteColor = new(255, 255, 255, 255);

    public Vector2 currentForward = Vector2.UnitY;
    public int basicAttack;
    public int energyAttack;
    public float basicWeaponBulletSpeed;
    public float basicWeaponBulletExplosionRange;
    public string basicBulletImgType = string.Empty;
    public Color basicBulletColor = Color.White;
    public BulletType basicBulletType;
    public float energyWeaponBulletSpeed;
    public float energyWeaponBulletExplosionRange;
    public string energyBulletImgType = string.Empty;
    public Color energyBulletColor = Color.White;
    public BulletType energyBulletType;
    public float attackCoolDown;
    public float attackInterval = 1f;

    private readonly WarShipProperty ship;
    private readonly float[] volleyWaits = new float[MaxVolleys];
    private readonly int[] volleyShots = new int[MaxVolleys];
    private int volleyCount;

    public WarShipWeapon(WarShipProperty ship) => this.ship = ship;

    public int VolleysUnderWay => volleyCount;

    public void InitWeapon(int basicAttack, float basicWeaponBulletSpeed, float basicWeaponBulletExplosionRange, string basicBulletImgType,
        int energyAttack, float energyWeaponBulletSpeed, float energyWeaponBulletExplosionRange, string energyBulletImgType,
        bool firesUpwards, float attackInterval)
    {
        this.basicAttack = basicAttack;
        this.basicWeaponBulletSpeed = basicWeaponBulletSpeed;
        this.basicWeaponBulletExplosionRange = basicWeaponBulletExplosionRange;
        this.basicBulletImgType = basicBulletImgType ?? string.Empty;
        this.energyAttack = energyAttack;
        this.energyWeaponBulletSpeed = energyWeaponBulletSpeed;
        this.energyWeaponBulletExplosionRange = energyWeaponBulletExplosionRange;
        this.energyBulletImgType = energyBulletImgType ?? string.Empty;
        this.attackInterval = attackInterval;
        currentForward = firesUpwards ? Vector2.UnitY : -Vector2.UnitY;
        volleyCount = 0;
        InitBullet(this.basicBulletImgType, this.energyBulletImgType);
    }

    /// <summary>Colour and kind of both weapons from their image types. An empty type fires nothing, whatever this
    /// reused ship object fired in its last battle.</summary>
    public void InitBullet(string basicBulletImgType, string energyBulletImgType)
    {
        (basicBulletColor, basicBulletType) = Read(basicBulletImgType);
        (energyBulletColor, energyBulletType) = Read(energyBulletImgType);
    }

    public void ResetTimer() => attackCoolDown = 1f;

    public void StopVolleys() => volleyCount = 0;

    /// <summary>The cooldown, while the battle is fought: a volley opens once the interval has passed.</summary>
    public void TickCoolDown(float deltaTime)
    {
        if (attackCoolDown >= attackInterval)
        {
            attackCoolDown = 0f;
            StartVolley();
        }
        else if (!ship.isDead)
        {
            attackCoolDown += deltaTime;
        }
    }

    /// <summary>The volleys under way fire their next shots; a volley runs to its end even after the battle is decided.</summary>
    public void AdvanceVolleys(float deltaTime)
    {
        int i = 0;
        while (i < volleyCount)
        {
            volleyWaits[i] += deltaTime;
            if (volleyWaits[i] >= ShotSpacing)
            {
                volleyWaits[i] = 0f;
                volleyShots[i]++;
                FireShot(volleyShots[i]);
            }
            if (volleyShots[i] >= ShotsPerVolley)
            {
                volleyCount--;
                volleyWaits[i] = volleyWaits[volleyCount];
                volleyShots[i] = volleyShots[volleyCount];
            }
            else
            {
                i++;
            }
        }
    }

    private void StartVolley()
    {
        ship.field.sounds.Fire();
        FireShot(1);
        if (volleyCount < MaxVolleys)
        {
            volleyWaits[volleyCount] = 0f;
            volleyShots[volleyCount] = 1;
            volleyCount++;
        }
    }

    // Shots 1 and 2 are basic, shot 3 is the energy weapon's.
    private void FireShot(int shot)
    {
        if (shot < ShotsPerVolley)
        {
            Fire(basicBulletType, basicAttack, basicWeaponBulletSpeed, basicWeaponBulletExplosionRange, basicBulletColor);
        }
        else
        {
            Fire(energyBulletType, energyAttack, energyWeaponBulletSpeed, energyWeaponBulletExplosionRange, energyBulletColor);
        }
    }

    // A bullet that cannot move would never leave the field, so such a weapon fires nothing.
    private void Fire(BulletType type, int attack, float speed, float range, Color color)
    {
        if (type == BulletType.none || !(speed > 0f))
        {
            return;
        }
        ship.field.bullets.Fire(type, ship.Position + currentForward * MuzzleOffset, currentForward, attack, speed, range, color, ship.group);
    }

    private (Color color, BulletType type) Read(string imgType)
    {
        if (string.IsNullOrEmpty(imgType))
        {
            return (whiteColor, BulletType.none);
        }
        Color color = imgType[0] switch
        {
            '蓝' => blueColor,
            '紫' => purpleColor,
            '黄' => yellowColor,
            '橙' => orangeColor,
            '灰' => grayColor,
            _ => whiteColor,
        };
        ReadOnlySpan<char> kind = imgType.AsSpan(1);
        BulletType type = kind.SequenceEqual(ExplosiveKind) ? BulletType.explosive
            : kind.SequenceEqual(LaserKind) ? BulletType.laser : BulletType.none;
        return (color, type);
    }
}
