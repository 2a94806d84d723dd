namespace Exodus.Game.Battle;

/// <summary>The numbers a battle is set up with. Bonuses are held above -1 and speeds and intervals away from 0,
/// so no side stands still, moves backwards or fires every frame.</summary>
public static class BattleSetup
{
    public const int ShownShips = 10;
    public const float MinBonus = -0.9f;
    public const float MinAttackInterval = 0.05f;
    public const float MinSpeed = 0.1f;
    public const float DamageFleetSize = 1000f;

    /// <summary>One hit counts for every thousand ships of the larger fleet, at least once.</summary>
    public static float DamagePrecentage(int ownCount, int enemyCount) =>
        MathF.Max(Math.Max(Math.Max(ownCount, enemyCount), 0) / DamageFleetSize, 1f);

    /// <summary>Ten objects for the larger fleet and proportionally fewer for the smaller, at least one while it has
    /// a ship, never more than its ships.</summary>
    public static int ShownCount(int count, int largerCount)
    {
        if (count <= 0 || largerCount <= 0)
        {
            return 0;
        }
        int shown = (int)MathF.Ceiling(ShownShips * (float)count / largerCount);
        return Math.Clamp(shown, 1, Math.Min(count, ShownShips));
    }

    public static float LateralSpeed(float engineSpeed, float moveSpeedBonus) =>
        MathF.Max((Finite(engineSpeed) * 0.7f + 0.3f) * 3f * (1f + Bonus(moveSpeedBonus)), MinSpeed);

    public static float AttackInterval(float attackSpeedBonus) => MathF.Max(1f / (1f + Bonus(attackSpeedBonus)), MinAttackInterval);

    public static float ShieldFactor(float shieldBreakPrecentage, float shieldBonus) => Finite(shieldBreakPrecentage) - Finite(shieldBonus);

    private static float Bonus(float bonus) => MathF.Max(Finite(bonus), MinBonus);

    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
