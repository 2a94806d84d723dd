/*
 * Carries out the influences of a chosen event option. The methods that choose an option pass its
 * list to TakeEffectEventOptionInfluences, which hands on one entry at a time; battles and
 * research hints are dealt with first, and the rest gets a sign from its direction and goes to
 * ChangeCivilization. Types are matched by their exact text in the event tables. WholeAmount,
 * AmountUnit and the ore, awake population and warship names also serve the affordability check,
 * so a change to them alters both what an option needs and what it takes.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;

namespace Exodus.Game.Core.Simulation;

/// <summary>What a chosen option does: mostly changes to the main civilization, and also battles and research hints.</summary>
public sealed partial class EventManager
{
    /// <summary>Population and ore in the event tables count in units of a hundred million.</summary>
    public const long AmountUnit = 100_000_000;

    /// <summary>Fuel amounts in the event tables count in units of ten thousand.</summary>
    public const long FuelAmountUnit = 10_000;

    private const string OreInfluence = "矿石";
    private const string AwakePopulationInfluence = "苏醒人口";
    private const string WarShipInfluence = "战舰";
    private const string BattleInfluence = "战斗";
    private const string RandomHintInfluence = "随机提示";

    /// <summary>
    /// Materials and defence hints lead to the same technology type, so the eleven names cover ten
    /// types.
    /// </summary>
    private static readonly Dictionary<string, TechnologyType> hintInfluences = new()
    {
        ["随机引擎提示"] = TechnologyType.engine,
        ["随机能量提示"] = TechnologyType.energy,
        ["随机武器提示"] = TechnologyType.weapon,
        ["随机材料提示"] = TechnologyType.materialsOrdefense,
        ["随机防御提示"] = TechnologyType.materialsOrdefense,
        ["随机建筑提示"] = TechnologyType.building,
        ["随机工业提示"] = TechnologyType.industrial,
        ["随机生物提示"] = TechnologyType.biology,
        ["随机探测提示"] = TechnologyType.explore,
        ["随机智能提示"] = TechnologyType.intelligence,
        ["随机基础提示"] = TechnologyType.basic,
    };

    /// <summary>Applies every influence in list order.</summary>
    public void TakeEffectEventOptionInfluences(List<Influence> influences)
    {
        foreach (Influence influence in influences)
        {
            TakeEffectEventOptionsInfluence(influence);
        }
    }

    /// <summary>Applies one influence; an unknown type, or a direction other than "+" or "-" where one counts, does nothing.</summary>
    public void TakeEffectEventOptionsInfluence(Influence influence)
    {
        // Battles and hints return before the sign is worked out, so their rows take effect
        // whatever their direction says.
        if (influence.influenceType == BattleInfluence)
        {
            // The value is an enemy id here, not an amount. An id without a row logs an error and
            // starts no meeting; either way the later influences in the list still apply.
            GameManager.instance?.EncounterEventEnemy((int)influence.influenceValue);
            return;
        }
        if (influence.influenceType == RandomHintInfluence)
        {
            GameDataStorage.instance?.GetRandomTechnologyTypeTechnologyHint();
            return;
        }
        if (hintInfluences.TryGetValue(influence.influenceType, out TechnologyType technologyType))
        {
            GameDataStorage.instance?.GetTechnologyHintByTechnologyType(technologyType);
            return;
        }
        int sign = influence.influenceDirection switch
        {
            "+" => 1,
            "-" => -1,
            _ => 0,
        };
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (sign != 0 && property != null)
        {
            // A "-" row of 2.5 passes -2.5 as value and -2 as whole: a percentage keeps the
            // fraction, while ore drops by 200,000,000 and loses it.
            ChangeCivilization(property, influence.influenceType, sign * influence.influenceValue, sign * WholeAmount(influence, 1));
        }
    }

    // The value's whole part, truncated toward zero, in the given unit.
    private static long WholeAmount(Influence influence, long unit) => (long)influence.influenceValue * unit;

    private static void ChangeCivilization(PlayerProperty property, string influenceType, float value, long whole)
    {
        switch (influenceType)
        {
            case "人口%": property.AddBiologicalPopulationByPrecentage(value); break;
            case "舰数": property.AddShipByPrecentage(value); break;
            case "生物人口": property.AddBiologicalPopulation(whole * AmountUnit); break;
            case AwakePopulationInfluence: property.FromDormantPopulationToAwakePopulation(whole * AmountUnit); break;
            // The same signed amount goes to both the awake and the assimilated figure, so a "-"
            // row is taken from both.
            case "同化人口":
                property.AddAwakePopulation(whole * AmountUnit);
                property.AddAssimilatedPopulation(whole * AmountUnit);
                break;
            case OreInfluence: property.AddOre(whole * AmountUnit); break;
            case "燃料量": property.AddFuel(whole * FuelAmountUnit); break;
            case "燃料": property.AddFuelByPrecentage(value); break;
            case WarShipInfluence: property.AddWarShip((int)whole); break;
            case "稳定度": property.AddStability((int)whole); break;
            // This and the cases below add the unscaled value to a running bonus, so influences
            // accumulate: 0.2 and then -0.05 leave it 0.15 higher.
            case "建造速度": property.tempBuildVelocity += value; break;
            case "开采速度": property.tempMiningOreVelocity += value; break;
            case "可开采率": property.tempMiningAbility += value; break;
            case "人口增速": property.tempBiologicalPopulationIncreaseSpeed += value; break;
            case "燃料补给速度": property.tempFuelReplenishmentVelocity += value; break;
            case "移动科研" or "定居科研": property.tempTechnologyResearchEfficiency += value; break;
        }
    }
}
