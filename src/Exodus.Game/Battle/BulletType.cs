namespace Exodus.Game.Battle;

/// <summary>What a weapon fires; <see cref="none"/> fires nothing.</summary>
public enum BulletType
{
    none = 0,
    laser = 1,
    explosive = 2,
}
