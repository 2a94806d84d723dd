/*
 * Builds fixed enemy records in code. Both exterminator fleets come from one template and differ
 * only in name and ship count, which ByDifficulty picks; the guard is written out in full. Ship
 * designs refer to components by name, and ComponentRowsCheck.fixedNames demands each of those
 * names with its type, so a renamed component has to change here, there and in the table.
 */
namespace Exodus.Game.Core.Config;

/// <summary>The three civilizations that are built in code rather than read from the enemy table. Each call
/// builds a new record; their id is 0.</summary>
internal static class BuiltInEnemies
{
    private const string ExterminatorPortrait = "Images/HeadPortrait/灭绝者";
    private const string ExterminatorShip = "灭绝者";
    private const string ExterminatorImage = "Images/WarShip/椭形战舰";

    public static EnemyConfig ExterminatorNormalShipGroup(int difficulty) =>
        Exterminators("虔信者普通舰队", ByDifficulty(difficulty, 900, 1200, 1500, 600));

    /// <summary>
    /// Difficulty 1 gives 8000 ships, while a value outside 0 to 2, such as -1, gives 4000.
    /// </summary>
    public static EnemyConfig ExterminatorMainForce(int difficulty) =>
        Exterminators("虔信者主力", ByDifficulty(difficulty, 6000, 8000, 10000, 4000));

    public static EnemyConfig GuardOfTheGuide() => new()
    {
        enemyName = "引路者守卫",
        crivializationLevel = 5,
        headPortraitSrc = "Images/HeadPortrait/引路者",
        engine = EngineType.曲速引擎Ⅰ,
        maliciousLevel = 6,
        warShipConfigs =
        {
            new WarShipConfig
            {
                warShipName = "引路者",
                warShipImageSrc = "Images/WarShip/矩形战舰",
                count = 800,
                kineticWeaponName = "光速炮弹",
                energyWeaponName = "曲速泡炮弹",
                shieldName = "引力护盾",
                armorName = "纳米装甲Ⅱ",
                bodyStructureName = "强引力约束",
            },
        },
    };

    /// <summary>
    /// The nested braces add the ship to the list that a new EnemyConfig already holds, so that
    /// list must not start as null. No armour is named, so armorName keeps its default.
    /// </summary>
    private static EnemyConfig Exterminators(string enemyName, int count) => new()
    {
        enemyName = enemyName,
        crivializationLevel = 5,
        headPortraitSrc = ExterminatorPortrait,
        engine = EngineType.曲速引擎Ⅱ,
        maliciousLevel = -6,
        warShipConfigs =
        {
            new WarShipConfig
            {
                warShipName = ExterminatorShip,
                warShipImageSrc = ExterminatorImage,
                count = count,
                kineticWeaponName = "强力光速炮弹",
                energyWeaponName = "曲速泡炮弹",
                shieldName = "引力护盾",
                bodyStructureName = "强力材料",
            },
        },
    };

    /// <summary>
    /// The last count serves every difficulty other than 0, 1 and 2.
    /// </summary>
    private static int ByDifficulty(int difficulty, int easy, int normal, int hard, int other) => difficulty switch
    {
        0 => easy,
        1 => normal,
        2 => hard,
        _ => other,
    };
}
