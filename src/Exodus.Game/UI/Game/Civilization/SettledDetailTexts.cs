/*
 * Turns the state of a settled fleet into rich-text report sections, each a title with a body.
 * Append drives it: it calls the four text builders in display order, then adds the galaxy summary
 * and the sections of its bodies when a galaxy is given. The builders keep nothing between calls,
 * so each can also be called alone. The formulas printed in small type are put together here from
 * their factors, while the totals beside them come from the simulation, so a change to a
 * simulation formula must be repeated in these texts by hand.
 */
using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Settled;
using static Exodus.Game.UI.Game.Civilization.CrivializationDetailTexts;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>The settled report: population and its growth formula, the fleet, construction, mining, fuel and research,
/// the bonuses of this stay, and the current galaxy with a part per body. Without a current galaxy, growth, waking
/// and the galaxy's shares read 0 and the galaxy's own sections are left out.</summary>
public static class SettledDetailTexts
{
    /// <summary>
    /// Adds to the caller's list without clearing it, so a list used for an earlier report must be
    /// emptied first or its sections appear twice.
    /// </summary>
    public static void Append(List<DetailSection> sections, PlayerProperty property, GalaxyConfig? galaxy, Planet? home)
    {
        sections.Add(new DetailSection("\n人口&稳定度", Population(property, galaxy)));
        sections.Add(new DetailSection("\n战舰&运输船", Ships(property, galaxy)));
        sections.Add(new DetailSection("\n建造&矿产&燃料&科技", Economy(property, galaxy)));
        sections.Add(new DetailSection("\n临时增益/减益", Bonuses(property)));
        if (galaxy == null)
        {
            return;
        }
        sections.Add(new DetailSection("\n" + galaxy.galaxyName + "星系概况", GalaxySummaryTexts.Summary(galaxy, property)));
        sections.AddRange(GalaxySummaryTexts.Bodies(galaxy, property, home));
    }

    public static string Population(PlayerProperty p, GalaxyConfig? galaxy)
    {
        int habitability = p.CurrentHabitability;
        long biological = p.BiologicalPopulation;
        // The bonuses in the first factor are added to 1, not multiplied: 0.2 temporary and 0.1
        // from abilities give 1.3. The bracketed term damps growth as the natural population
        // rises: at 3 billion it is 3/(3+3) = 1/2, at 9 billion 3/(3+9) = 1/4. The home population
        // is not read from a field but is what remains after taking the assimilated from the
        // natural one.
        var text = new StringBuilder(Label("自然人口：")).Append(SettledFormat.Amount(biological))
            .Append("，每年+").Append(NumberFormat.NumberToChineseDigitBit(galaxy == null ? 0 : p.GetGalaxyPopulationGrowthPerYear(galaxy), 1))
            .Append("<size=42>(人口增长速度")
            .Append(NumberFormat.Percent(1 + p.tempBiologicalPopulationIncreaseSpeed + p.abilityProperty.populationIncreaseSpeedPercentagePlus))
            .Append("×苏醒人口").Append(SettledFormat.Amount(p.awakePopulation)).Append("×宜居度").Append(habitability).Append('%')
            .Append("×[30亿/(30亿+自然人口").Append(SettledFormat.Amount(biological)).Append(")]")
            .Append("×基础自然增长率").Append(NumberFormat.Percent(p.populationIncreaseCoefficient)).Append(")</size>。")
            .Append("包含").Append(SettledFormat.Amount(biological - p.assimilatedPopulation)).Append("母星人口和")
            .Append(SettledFormat.Amount(p.assimilatedPopulation)).Append("同化人口。");
        // Left out rather than printed as 0, since a capacity of 0 would read as a galaxy that can
        // hold nobody.
        if (galaxy != null)
        {
            text.Append("当前星系承载能力：").Append(SettledFormat.Amount(p.GetGalaxyPopulationLimit(galaxy))).Append('。');
        }
        // Waking mirrors the growth formula: growth is scaled by the awake population, waking by
        // the natural one, so each feeds the other. Only the temporary bonus enters its speed
        // factor. At the end, a stability of 99 still prints the rebellion chance, while 100
        // prints that no rebellion happens.
        text.Append('\n').Append(Label("苏醒人口：")).Append(SettledFormat.Amount(p.awakePopulation))
            .Append(",每年+").Append(SettledFormat.Amount(galaxy == null ? 0 : p.GetGalaxyAwakeSpeed(galaxy)))
            .Append("<size=42>(苏醒速度增益").Append(NumberFormat.Percent(1 + p.tempAwakePopulationIncreaseSpeed))
            .Append("×自然人口").Append(SettledFormat.Amount(biological)).Append("×宜居度").Append(habitability).Append('%')
            .Append("×基础苏醒率").Append(NumberFormat.Percent(p.awakePopulationIncreaseCoefficient)).Append(")</size>")
            .Append('\n').Append(Label("机器人人口：")).Append(SettledFormat.Amount(p.RobotPopulation))
            .Append("   ").Append(Label("总可用人口：")).Append(SettledFormat.Amount(p.UsablePopulation))
            .Append("\n自然增长率和苏醒速度均受宜居度影响。")
            .Append('\n').Append(Label("稳定度：")).Append(p.stability)
            .Append(p.stability > 99 ? "(大于等于100，不会发生叛乱)" : "(定居每五年叛乱事件发生概率" + NumberFormat.Percent(p.GetHappenRebellionProbability()) + ")");
        return text.ToString();
    }

    /// <summary>
    /// The five-year gain adds new warships and new transports. NewWarShips takes neither argument,
    /// so only the transport part can follow the property and galaxy passed in.
    /// </summary>
    public static string Ships(PlayerProperty p, GalaxyConfig? galaxy) =>
        Label("舰数：") + SettledFormat.Amount(p.ShipCount)
        + "(每五年+" + SettledFormat.Amount(CrivializationTabTexts.NewWarShips() + CrivializationTabTexts.NewTransportShips(p, galaxy)) + ")"
        + EngineLine(p)
        + "\n" + Label("运输船数：") + SettledFormat.Amount(p.TransportShipCount)
        + "\n" + Label("战舰数：") + SettledFormat.Amount(p.WarShipCount)
        + Fleet(p.warShipGroup, true);

    public static string Economy(PlayerProperty p, GalaxyConfig? galaxy)
    {
        // The efficiencies are offsets from 1, which is why 1 and the temporary bonus are added to
        // them below: an offset of -0.2 with a bonus of 0.1 prints a factor of 0.9.
        float building = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.buildingPopulationDistributionCell);
        float ore = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.miningOrePopulationDistributionCell);
        float fuel = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.miningFuelPopulationDistributionCell);
        // Begins and ends with a multiplication sign, so in all three formulas it has to stand
        // between the efficiency and the yield per head.
        string people = "×" + SettledFormat.Amount(p.UsablePopulation) + "人×";
        // Rates are held per year and multiplied by 5 to match the five-year wording. The 5L
        // widens an integer rate to long before the multiplication, so the product cannot overflow
        // an int.
        var text = new StringBuilder(Label("建造：")).Append("每五年").Append(SettledFormat.Amount(p.BuildSpeed * 5L)).Append("单元")
            .Append("<size=50>(人口分配及增益影响").Append(NumberFormat.Percent(building + 1 + p.tempBuildVelocity))
            .Append("×建造效率").Append(NumberFormat.Percent(p.BuildingEffiency)).Append(people)
            .Append(SettledFormat.Whole(p.unitPopulationBuildCoefficient * 5L)).Append("单元/每亿人每五年)</size>。");
        text.Append('\n').Append(Label("采矿：")).Append(SettledFormat.Amount(p.ore)).Append("吨，每五年+")
            .Append(SettledFormat.Amount(p.OreMiningRate * 5)).Append('吨')
            .Append("<size=50>(人口分配及增益影响").Append(NumberFormat.Percent(ore + 1 + p.tempMiningOreVelocity))
            .Append("×开采效率").Append(NumberFormat.Percent(p.MiningEfficiency)).Append(people)
            .Append(SettledFormat.Amount(p.unitPopulationOreMiningCoefficient * 5L)).Append("吨/每亿人每五年)</size>。");
        // The minable share and the mined share both refer to the galaxy's total ore, so they can
        // be compared directly.
        if (galaxy != null)
        {
            long total = galaxy.GetOre();
            text.Append("星系总可开采矿物").Append(SettledFormat.Amount(total)).Append("吨,可开采其中")
                .Append(NumberFormat.Percent(p.OreMiningAbility)).Append("，已开采其中")
                .Append(SettledFormat.Share(galaxy.minedOre, total)).Append('。');
        }
        // Fuel has a second summand that building and mining lack: the supply from buildings,
        // scaled by the utilization efficiency but by neither population nor its distribution.
        // That is why the efficiency is printed twice.
        text.Append('\n').Append(Label("燃料：")).Append(SettledFormat.Amount(p.fuel)).Append("吨，每五年+")
            .Append(SettledFormat.Amount(p.FuelMiningRate * 5)).Append('吨')
            .Append("<size=50>(人口分配及增益影响").Append(NumberFormat.Percent(fuel + 1 + p.tempFuelReplenishmentVelocity))
            .Append("×燃料利用效率").Append(NumberFormat.Percent(p.FuelUtilizationEfficiency)).Append(people)
            .Append(SettledFormat.Whole(p.unitPopulationFuelMiningCoefficient * 5L)).Append("吨/每亿人每五年")
            .Append("+燃料利用效率").Append(NumberFormat.Percent(p.FuelUtilizationEfficiency))
            .Append("×建筑燃料补给").Append(SettledFormat.Amount(p.FuelMiningRateBuildingAddition * 5)).Append("吨每五年)</size>。")
            .Append("储备上限").Append(SettledFormat.Amount(p.FuelLimit)).Append("吨,已填充").Append(SettledFormat.Share(p.fuel, p.FuelLimit))
            .Append(",可航行").Append(SettledFormat.Amount(p.GetCanMoveDistance(0))).Append("光年。");
        if (galaxy != null)
        {
            // Below 1 a year from galaxy buildings, the fuel counts as finite and the mined share
            // is shown; from 1 upwards it is reported as endless and no share is worked out.
            text.Append("星系总可开采燃料").Append(galaxy.GetFuelOutputPerYearFromGalaxyBuilding() < 1
                ? SettledFormat.Amount(galaxy.GetFuel()) + "吨,已开采" + SettledFormat.Share(galaxy.minedFuel, galaxy.GetFuel()) + "。"
                : "为无穷多(已建设戴森系列建筑)");
        }
        // Without a manager the costs print as 0. Without stored game data the project id becomes
        // -1, so the name lookup is called with that value cast to the enum.
        ConstructionManager? construction = ConstructionManager.instance;
        text.Append('\n').Append(Label("正在建设：")).Append(ConstructionManager.GetConstrcutionNameString(
                (ConstructionType)(GameDataStorage.instance?.underConstructionConstructionId ?? -1)))
            .Append('\n').Append(Label("单舰造价：")).Append(SettledFormat.Whole(construction?.needUnit ?? 0)).Append("单元，")
            .Append(SettledFormat.Amount(construction?.needOre ?? 0)).Append("吨矿石");
        // ResearchLines, like Label, Signed, EngineLine and Fleet, is imported statically from
        // CrivializationDetailTexts. Nothing is put before its text here, so any line break comes
        // from there.
        return text.Append(ResearchLines(p)).ToString();
    }

    /// <summary>
    /// Shows the temporary changes as signed values, where Economy folds them into a factor. The
    /// distribution line leaves them out: an offset of -0.2 prints as 0.8 here even if a bonus of
    /// 0.1 makes it 0.9 in Economy.
    /// </summary>
    public static string Bonuses(PlayerProperty p)
    {
        float building = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.buildingPopulationDistributionCell);
        float ore = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.miningOrePopulationDistributionCell);
        float fuel = PlayerProperty.GetEfficientyByPoulationDistributionCell(p.miningFuelPopulationDistributionCell);
        return "临时增益或减益仅针对本次定居。"
            + "\n" + Label("科研速度：") + Signed(p.tempTechnologyResearchEfficiency) + "   " + Label("建造速度：") + Signed(p.tempBuildVelocity)
            + "\n" + Label("采矿速度：") + Signed(p.tempMiningOreVelocity) + "   " + Label("人口增速：") + Signed(p.tempBiologicalPopulationIncreaseSpeed)
            + "\n" + Label("可开采率：") + Signed(p.tempMiningAbility) + "  " + Label("燃料补给：") + Signed(p.tempFuelReplenishmentVelocity)
            + "\n" + Label("人口分配影响：") + NumberFormat.Percent(building + 1) + "建造速度," + NumberFormat.Percent(ore + 1) + "采矿速度,"
            + NumberFormat.Percent(fuel + 1) + "燃料补给速度"
            + "\n" + Label("基础、能量攻击：") + Signed(p.tempAttackPercentagePlus);
    }
}
