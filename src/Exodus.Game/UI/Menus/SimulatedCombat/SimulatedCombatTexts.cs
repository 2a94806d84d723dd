/*
 * Builds the display strings for choosing the parts of a simulated fleet and for summing up the
 * resulting design. The name methods find a component by id through Component, read one influence
 * from it through Value and join name and figure with a comma; when no component is found they
 * return an error text. GetWarShipGroupDescriptionText combines the same lookups with the ship
 * count and with a fleet built by SimulatedFleet. The influence keys must match influenceType in
 * the component data exactly, because a key that is not found reads as 0.
 */
using System.Text;
using Exodus.Game.Battle;
using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The editor's texts: each part's name with the figure that matters for it, and the fleet's description.</summary>
public static class SimulatedCombatTexts
{
    public const string Cyan = "#00FEFE";
    public const string NoShieldText = "无,0护盾";
    public const string NoArmorText = "无,0%减伤";
    public const int HpPerShip = 100;

    public static string GetBasicWeaponNameText(int id) =>
        Component(id) is { } c ? c.warShipComponentName + "," + Plain(Value(c, "基础攻击")) + "基础攻击" : "错误基础武器";

    public static string GetEnergyWeaponNameText(int id) =>
        Component(id) is { } c ? c.warShipComponentName + "," + Plain(Value(c, "能量攻击")) + "能量攻击" : "错误能量武器";

    public static string GetBodyStructureNameText(int id) =>
        Component(id) is { } c ? c.warShipComponentName + "," + NumberFormat.Percent(Value(c, "减伤")) + "减伤" : "错误外壳材料";

    public static string GetEngineNameText(EngineType engineType) =>
        engineType.GetDescription() + "," + NumberFormat.Percent(TechnologyConfig.GetEngineSpeed(engineType)) + "光速";

    /// <summary>
    /// The id -1 stands for an empty slot and is tested before the lookup, so it gives NoShieldText
    /// and not the error text that other ids without a component get.
    /// </summary>
    public static string GetShieldNameText(int id) => id == -1
        ? NoShieldText
        : Component(id) is { } c ? c.warShipComponentName + "," + Plain(Value(c, "护盾")) + "护盾" : "错误护盾";

    public static string GetArmorNameText(int id) => id == -1
        ? NoArmorText
        : Component(id) is { } c ? c.warShipComponentName + ",+" + NumberFormat.Percent(Value(c, "额外减伤")) + "减伤" : "错误装甲";

    /// <summary>The fleet's totals, its bullets, its repair and its accessories' attack, then its combat power (the figure
    /// the run shows for a fleet, for the design at no bonus).</summary>
    public static string GetWarShipGroupDescriptionText(SimulatedCombatWarShipGroupConfiguration record)
    {
        WarShipComponentConfig? basic = Component(record.basicWeaponComponentId);
        WarShipComponentConfig? energy = Component(record.energyWeaponComponentId);
        WarShipComponentConfig? shield = Component(record.shieldComponentId);
        // The influence is cut to a whole number before multiplying: 12.9 on 10 ships gives 120,
        // not 129. Converting to double before the product keeps a large fleet from overflowing
        // int.
        double shieldTotal = shield == null ? 0 : (double)(int)Value(shield, "护盾") * record.shipCount;
        // An id listed twice counts twice, and an id without a component adds 0.
        int accessoryAttack = record.accessoryWeaponComponentIds.Sum(id => Component(id) is { } c ? (int)Value(c, "基础攻击") : 0);
        int recover = Component(record.bodyStructureComponentId) is { } body ? (int)Value(body, "恢复") : 0;
        long combatPower = SimulatedFleet.Build(record, "").GetWarShipCombatPower(0f, 0f);
        // A weapon id without a component shows 0 for speed and range, so the text keeps its full
        // set of entries.
        return new StringBuilder()
            .Append("<color=").Append(Cyan).Append(">其他属性：</color>")
            .Append("总HP值:").Append(NumberFormat.NumberToDigitBit((double)record.shipCount * HpPerShip, 0)).Append(';')
            .Append("总护盾值:").Append(NumberFormat.NumberToDigitBit(shieldTotal, 0)).Append(';')
            .Append("基础武器子弹速度:").Append(NumberFormat.Fixed(basic?.bulletSpeed ?? 0f, 0)).Append(';')
            .Append("能量武器子弹速度:").Append(NumberFormat.Fixed(energy?.bulletSpeed ?? 0f, 0)).Append(';')
            .Append("能量武器爆炸范围:").Append(NumberFormat.Fixed(energy?.bulletExplosionRange ?? 0f, 0)).Append(';')
            .Append("HP恢复:").Append(Plain(recover)).Append("每艘每秒;")
            .Append("附属武器基础攻击:").Append(Plain(accessoryAttack))
            .Append("\n<color=").Append(Cyan).Append(">总战力：</color>").Append(NumberFormat.NumberToDigitBit(combatPower, 1))
            .ToString();
    }

    /// <summary>The value of one influence key of a component; 0 when the component does not carry it.</summary>
    public static float Value(WarShipComponentConfig component, string key) =>
        component.propertyInfluences.Find(i => i.influenceType == key)?.influenceValue ?? 0f;

    /// <summary>
    /// Gives null while DataConfigManager has no instance, so callers test the result before they
    /// read from it.
    /// </summary>
    public static WarShipComponentConfig? Component(int id) => DataConfigManager.instance?.GetWarShipComponentConfig(id);

    /// <summary>
    /// Whole numbers passed in are widened to float, which is exact up to 16,777,216.
    /// </summary>
    private static string Plain(float value) => value.ToString(NumberFormat.Culture);
}
