using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>The texts of the force comparison: one column per side and the advice that weighs both powers.</summary>
public static class ForceComparision
{
    public const string OwnHeader = "<color=#00FEFE>我方</color>";
    public const string EnemyHeader = "<color=#00FEFE>敌方</color>";
    public const string ExterminatorTip = "灭绝者可以以光速移动，与灭绝者的战斗无法避免。";
    public const string WeakerEnemyTip = "敌方战力低于我方，大概率胜利，可以进行战斗。";
    public const string StrongerEnemyTip = "敌方战力比我方高，大概率我方灭亡，非常不建议进行战斗。";
    public const string SimilarEnemyTip = "敌方战力与我方类似，战斗风险很大，不建议进行战斗。";

    public static string LevelText(int level) => NumberFormat.GetNumberChineseString(level) + "级";

    public static long Power(WarShipGroup? fleet, float attackSpeedPrecentageBonus, float shieldPrecentageBonus) =>
        fleet?.GetWarShipCombatPower(attackSpeedPrecentageBonus, shieldPrecentageBonus) ?? 0;

    /// <summary>A side's column: header, level, ships, total shield, the design's kinetic and energy weapon and the
    /// combat power. A design missing, or a weapon without its record, leaves its line empty.</summary>
    public static string TeamText(string header, string level, WarShipGroup? fleet, WarShip? design, float shieldPrecentageBonus, long power) =>
        string.Join("\n", header, level,
            NumberFormat.NumberToChineseDigitBit(fleet?.GetWarShipCount() ?? 0, 0),
            NumberFormat.NumberToChineseDigitBit(fleet?.GetTotalShield(shieldPrecentageBonus) ?? 0, 0),
            WeaponName(design?.kineticWeaponId), WeaponName(design?.energyWeaponId),
            NumberFormat.NumberToChineseDigitBit(power, 0));

    /// <summary>The enemy column names its fleet's last design; a fleet without designs names no weapon.</summary>
    public static WarShip? EnemyDesign(WarShipGroup? fleet) => fleet is { warShips.Count: > 0 } ? fleet.warShips[^1] : null;

    /// <summary>The advice: weaker when 1.2 times its power stays below ours, stronger when ours is below 0.6 times
    /// its power, otherwise similar. The exterminators' fleet cannot be avoided anyway.</summary>
    public static string Tip(EncounterType encounterType, long ownPower, long enemyPower)
    {
        if (encounterType == EncounterType.exterminatorNormalShipGroup)
        {
            return ExterminatorTip;
        }
        double own = ownPower;
        double enemy = enemyPower;
        if (enemy * 1.2 < own)
        {
            return WeakerEnemyTip;
        }
        return own < enemy * 0.6 ? StrongerEnemyTip : SimilarEnemyTip;
    }

    private static string WeaponName(int? componentId) =>
        componentId is { } id ? DataConfigManager.instance?.GetWarShipComponentConfig(id)?.warShipComponentName ?? "" : "";
}
