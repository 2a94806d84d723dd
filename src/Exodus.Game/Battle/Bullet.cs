using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>One bullet in flight, kept by value in the bullet pool.</summary>
public struct Bullet
{
    public bool active;
    public BulletType type;
    public Vector2 position;
    public Vector2 direction;
    public float speed;
    public int attack;
    public float explosionRange;
    public Color color;
    public WarShipGroupController? shooter;
}
