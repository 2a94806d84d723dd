/*
 * Writes the report shown while the civilization is not settled, as four plain text sections added
 * after the relic section. Each section's text comes from its own method, which only reads the
 * player's property and formats it. The fleet, engine and research lines come from helpers in
 * CrivializationDetailTexts, and these bring their own leading line break.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Settled;
using static Exodus.Game.UI.Game.Civilization.CrivializationDetailTexts;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>The report on the way: the bonuses of this journey, population, the fleet, and fuel with research.</summary>
public static class MovingDetailTexts
{
    public static void Append(List<DetailSection> sections, PlayerProperty property)
    {
        // The order of these calls is the order on the sheet, and the line break opening each
        // title leaves a gap above it.
        sections.Add(new DetailSection("\n临时增益/减益", Bonuses(property)));
        sections.Add(new DetailSection("\n人口&稳定度", Population(property)));
        sections.Add(new DetailSection("\n战舰&运输船", Ships(property)));
        sections.Add(new DetailSection("\n燃料&科技", FuelAndResearch(property)));
    }

    public static string Bonuses(PlayerProperty p) =>
        "临时增益或减益仅针对本次移动。下次定居后自动失效。"
        + "\n" + Label("科研速度：") + Signed(p.tempTechnologyResearchEfficiency) + "   " + Label("移动速度：") + Signed(p.tempSpeedPercentagePlus)
        + "\n" + Label("基础、能量攻击：") + Signed(p.tempAttackPercentagePlus);

    /// <summary>
    /// The natural population includes the assimilated one, so the home share is the difference:
    /// 1000 natural with 200 assimilated shows 800 from home. Robots are listed apart.
    /// </summary>
    public static string Population(PlayerProperty p) =>
        Label("自然人口：") + SettledFormat.Amount(p.BiologicalPopulation) + "(移动过程中人口不会增长)。"
        + "包含" + SettledFormat.Amount(p.BiologicalPopulation - p.assimilatedPopulation) + "母星人口和"
        + SettledFormat.Amount(p.assimilatedPopulation) + "同化人口。"
        + "\n" + Label("机器人人口：") + SettledFormat.Amount(p.RobotPopulation)
        + "\n" + Label("稳定度：") + p.stability;

    /// <summary>
    /// Passing false lists the designs in their stored order instead of newest first.
    /// </summary>
    public static string Ships(PlayerProperty p) =>
        Label("舰数：") + SettledFormat.Amount(p.ShipCount)
        + EngineLine(p)
        + "\n" + Label("运输船数：") + SettledFormat.Amount(p.TransportShipCount) + "   " + Label("战舰数：") + SettledFormat.Amount(p.WarShipCount)
        + Fleet(p.warShipGroup, false);

    // The brackets spell out the fuel limit and the burn per light year for the player.
    public static string FuelAndResearch(PlayerProperty p)
    {
        // Speed is a fraction of light speed, so five years cover Speed × 5 light years: at 0.1
        // and 200 tons per light year the burn shown is 100 tons. The bracketed formulas are only
        // wording around values read from the property; a change to how it computes them must be
        // repeated in this text. ResearchLines gives the settled speed, which the closing sentence
        // qualifies for travel.
        long perLightYear = p.GetFuelComsumePerLightYear();
        return "\n" + Label("剩余燃料：") + SettledFormat.Amount(p.fuel) + "吨，储备上限" + SettledFormat.Amount(p.FuelLimit) + "吨"
            + "(舰数" + SettledFormat.Amount(p.ShipCount) + "×燃料利用效率" + Signed(p.FuelUtilizationEfficiency)
            + "×燃料储存上限加成" + Signed(p.FuelCapacityPercentagePlus) + "×1000吨每艘),"
            + "剩余" + SettledFormat.Share(p.fuel, p.FuelLimit) + "。可航行" + SettledFormat.Amount(p.GetCanMoveDistance(0)) + "光年。"
            + "升级能量科技可以提升燃料利用效率，升级引擎科技可提升燃料存储上限。"
            + "\n" + Label("燃料消耗：") + SettledFormat.Amount(perLightYear) + "吨/光年"
            + "(舰数" + SettledFormat.Amount(p.ShipCount) + "×燃料消耗速度" + Signed(p.FuelComsumeSpeed) + "×"
            + p.aShipComsumePerLightYearCoefficient + "吨每舰每光年)，"
            + "按" + NumberFormat.Percent(p.Speed) + "光速的速度折算为" + SettledFormat.Amount(p.Speed * perLightYear * 5) + "吨/五年。"
            + ResearchLines(p) + "移动时的基础科研速度为定居时的一半";
    }
}
