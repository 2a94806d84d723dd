using Exodus.Game.Battle.Collision;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>Every bullet of the battle in one pool with a free list: a shot reuses a freed slot, the array grows
/// only when all are flying. Each frame the bullets move in slot order and are tested along the whole path they
/// covered, so none passes through a ship at high speed or in a slow frame.</summary>
public sealed class BattleBullets
{
    public const float LaserRadius = 0.03f;
    public const float LaserHalfLength = 0.08f;
    public const float ExplosiveRadius = 0.06f;

    private readonly BattleField field;
    private Bullet[] bullets = new Bullet[256];
    private int[] free = new int[256];
    private int freeCount;

    public BattleBullets(BattleField field) => this.field = field;

    /// <summary>Slots ever used; active bullets lie below it.</summary>
    public int HighWater { get; private set; }

    public int ActiveCount { get; private set; }

    public ref readonly Bullet this[int index] => ref bullets[index];

    public void Fire(BulletType type, Vector2 position, Vector2 direction, int attack, float speed, float explosionRange, Color color,
        WarShipGroupController shooter)
    {
        int slot = freeCount > 0 ? free[--freeCount] : NewSlot();
        bullets[slot] = new Bullet
        {
            active = true,
            type = type,
            position = position,
            direction = direction,
            speed = speed,
            attack = attack,
            explosionRange = explosionRange,
            color = color,
            shooter = shooter,
        };
        ActiveCount++;
    }

    public void Step(float deltaTime)
    {
        for (int i = 0; i < HighWater; i++)
        {
            if (bullets[i].active)
            {
                Fly(i, deltaTime);
            }
        }
    }

    public void RecycleAll()
    {
        for (int i = 0; i < HighWater; i++)
        {
            if (bullets[i].active)
            {
                Recycle(i);
            }
        }
    }

    private void Fly(int index, float deltaTime)
    {
        ref Bullet bullet = ref bullets[index];
        Vector2 previous = bullet.position;
        bullet.position += bullet.direction * (bullet.speed * deltaTime);
        bool laser = bullet.type == BulletType.laser;
        Vector2 from = laser ? previous - bullet.direction * LaserHalfLength : previous;
        Vector2 to = laser ? bullet.position + bullet.direction * LaserHalfLength : bullet.position;
        float radius = laser ? LaserRadius : ExplosiveRadius;
        WarShipGroupController target = field.Opponent(bullet.shooter!);
        WarShipProperty? struck = null;
        float first = SweptContact.Miss;
        foreach (WarShipProperty ship in target.warShipObjs)
        {
            if (!ship.activeSelf)
            {
                continue;
            }
            float t = ship.Sweep(from, to, radius);
            if (t >= 0f && (first < 0f || t < first))
            {
                first = t;
                struck = ship;
            }
        }
        if (!laser)
        {
            float wall = SweptContact.Earliest(SweptContact.HorizontalLine(from, to, field.wallY, radius),
                SweptContact.HorizontalLine(from, to, -field.wallY, radius));
            if (wall >= 0f && (first < 0f || wall < first))
            {
                first = wall;
                struck = null;
            }
        }
        if (first >= 0f)
        {
            Strike(index, struck, Vector2.Lerp(from, to, first));
        }
        else if (!field.projectileBounds.Contains(bullet.position))
        {
            Recycle(index);
        }
    }

    // A copy is taken first: the hit may end the battle, and a blast hits the ships around the contact.
    private void Strike(int index, WarShipProperty? ship, Vector2 contact)
    {
        Bullet bullet = bullets[index];
        Recycle(index);
        ship?.OnDamage(bullet.attack);
        if (bullet.type == BulletType.explosive)
        {
            field.Explode(contact, bullet.explosionRange, bullet.attack, bullet.shooter!);
        }
    }

    private void Recycle(int index)
    {
        bullets[index].active = false;
        bullets[index].shooter = null;
        free[freeCount++] = index;
        ActiveCount--;
    }

    private int NewSlot()
    {
        if (HighWater == bullets.Length)
        {
            Array.Resize(ref bullets, bullets.Length * 2);
            Array.Resize(ref free, free.Length * 2);
        }
        return HighWater++;
    }
}
