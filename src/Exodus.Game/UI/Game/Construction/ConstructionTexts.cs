/*
 * Makes the option rows, the status line and the project sheet for the construction panel. Sheet
 * is the main path: it looks up the record, adds the transport line, branches on the project type
 * and, for most types, closes with what limits the output. Record decides throughout whether an id
 * stands for a project, and a null from it leads to the texts for no project. Nothing is cached,
 * so a text is only as fresh as its last call.
 */
using System.Globalization;
using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Construction;

/// <summary>The texts and rows of the construction panel, read from the run's fleet, galaxy and project.</summary>
public static class ConstructionTexts
{
    public const string SelectedTab = "选中项目";
    public const string RunningTab = "进行中项目";
    public const string NoneSelected = "当前未选中项目";
    public const string NoProject = "当前无建设项目";
    public const string EngineTitle = "升级引擎";
    public const string EngineButton = "我知道了";
    /// <summary>
    /// An exclusive bound on five-year growth: exactly 1,000,000 prints no line, 1,000,001 does.
    /// </summary>
    public const long TransportLineFrom = 1_000_000;
    /// <summary>
    /// A double, so that the division keeps its fraction for the rounding up: growth of 25,000,000
    /// gives 2.5 and costs 3, and 1,000,001 still costs 1. With an integer here the fraction would
    /// be lost before the ceiling.
    /// </summary>
    public const double PeoplePerCostUnit = 10_000_000;

    private const string Cyan = "<color=#00FEFE>";
    private const string End = "</color>";

    public static string EngineText(int years) => "由于刚刚完成新型引擎研究，需暂停" + years.ToString(CultureInfo.InvariantCulture)
        + "年其他建设项目，进行引擎升级。引擎升级完毕后，引擎科技影响才会生效。升级期间无法更换建设项目或离开该星系。";

    /// <summary>
    /// The option value is the bare enum number. The panel compares it with the stored selection
    /// and casts it back to the type, so it must not become a row index.
    /// </summary>
    public static List<Option> Rows(ConstructionManager construction) =>
        construction.GetCanBuildConstructionTypeList().Select(type => new Option
        {
            optionValue = (int)type,
            optionDescription = Name(type) + "\n<size=50>(" + construction.GetConstructionOptionDescription(type) + ")</size>",
            isShowRedPoint = construction.IsConstructionCanToDoBasicTechnologyResearch(type),
        }).ToList();

    /// <summary>
    /// Also null when the config manager does not exist yet, which callers treat the same as an
    /// unknown id.
    /// </summary>
    public static ConstructionConfig? Record(int constructionId) => DataConfigManager.instance?.GetConstructionConfig(constructionId);

    public static string Name(ConstructionType type) => ConstructionManager.GetConstrcutionNameString(type);

    /// <summary>The status line: the running project's name, or that none runs.</summary>
    public static string StatusLine(int runningId) => Record(runningId) == null ? NoProject : Name((ConstructionType)runningId);

    /// <summary>The details sheet of a project; the running sheet breaks the warship's shield onto a line of its own.
    /// Without a galaxy (travelling, or just restored) its growth and its mining count as none.</summary>
    public static string Sheet(int constructionId, bool isSelectedSheet, PlayerProperty property, GalaxyConfig? galaxy)
    {
        if (Record(constructionId) is not { } record || ConstructionManager.instance is not { } construction)
        {
            return isSelectedSheet ? NoneSelected : NoProject;
        }
        var type = (ConstructionType)constructionId;
        var text = new StringBuilder(Label("项目名称：")).Append(record.constructionName);
        // Added before the switch so that it stands in the sheet of every type, including those
        // that return early. Without a galaxy the growth is 0 and the line is empty.
        text.Append(TransportLine(galaxy == null ? 0 : property.GetGalaxyPopulationIncrease5YearLater(galaxy)));
        // Set only through the out argument of GetOutputPer5YearsForConstruction. A new case must
        // either make that call before its break or return by itself, or the shared ending will
        // not compile.
        bool isLimitedByOre;
        switch (type)
        {
            // Returns at once: an engine upgrade shows no cost, output or limit.
            case ConstructionType.upGradeEngine:
                return text.Append('\n').Append(Label("正在更新至最新引擎：")).Append(TechnologyManager.instance?.upToDateEngineType.ToString()).ToString();
            case ConstructionType.upgradeOldWarships:
                WarShip newest = property.warShipGroup.GetUpToDateWarship();
                text.Append('\n').Append(Label("最新型号战舰：")).Append(newest.warShipName).Append('\n').Append(Label("可升级战舰："));
                // Lists only models the fleet still has ships of and that differ from the newest.
                // If all are up to date, the label stands with nothing after it.
                foreach (WarShip older in property.warShipGroup.warShips.Where(w => w.count > 0 && !WarShipGroup.IsWarShipSame(w, newest)))
                {
                    text.Append(older.count.ToString(CultureInfo.InvariantCulture)).Append("艘").Append(older.warShipName);
                }
                text.Append('\n').Append(Label("每五年产能：")).Append("预计改造")
                    .Append(Ships(construction.GetOutputPer5YearsForConstruction(type, out isLimitedByOre))).Append("艘，");
                break;
            case ConstructionType.buildNewWarships:
                WarShip design = property.warShipGroup.GetUpToDateWarship();
                text.Append('\n').Append(Label("最新型号战舰：")).Append(design.warShipName)
                    .Append('\n').Append(Label("单舰造价：")).Append(design.unit.ToString(CultureInfo.InvariantCulture)).Append("单元,")
                    .Append(SettledFormat.Amount(design.ore)).Append("吨矿石")
                    .Append('\n').Append(Label("每五年产能：")).Append(Ships(construction.GetOutputPer5YearsForConstruction(type, out isLimitedByOre)))
                    .Append("艘，").Append(Limit(isLimitedByOre, property, galaxy))
                    .Append('\n').Append(Cyan).Append("基础攻击").Append(design.basicAttack).Append(",能量攻击").Append(design.energyAttack)
                    .Append(isSelectedSheet ? "" : "\n").Append(",护盾值").Append(design.shield)
                    .Append(",减伤").Append(design.damageReduction.ToString(CultureInfo.InvariantCulture)).Append(End);
                // Returns here because the limit was already placed before the combat values; the
                // shared ending would print it a second time.
                return text.ToString();
            default:
                text.Append('\n').Append(Label("造价：")).Append(record.unit.ToString(CultureInfo.InvariantCulture)).Append("单元,")
                    .Append(SettledFormat.Amount(record.ore)).Append("吨矿石");
                // A dismantling shows the ore it gives back where other projects show their
                // function. The construction type is first mapped to the building it removes,
                // which is what Refund looks up.
                if (ConstructionManager.GetConstructionTypeCategory(type) == ConstructionCategory.dismantle)
                {
                    text.Append('\n').Append(Label("返还矿产：")).Append(Refund(ConstructionManager.GetGalaxyBuildingTypeByConstructionType(type),
                        galaxy));
                }
                else
                {
                    text.Append('\n').Append(Label("建筑作用：")).Append(record.constructionFunctionDesc);
                }
                // The call that yields a number of ships for the warship projects is read here as
                // a share of the project, hence the percent: 0.25 means a quarter done in five
                // years.
                text.Append('\n').Append(Label("每五年产能："))
                    .Append(NumberFormat.Percent(construction.GetOutputPer5YearsForConstruction(type, out isLimitedByOre))).Append(',');
                break;
        }
        return text.Append(Limit(isLimitedByOre, property, galaxy)).ToString();
    }

    /// <summary>The cost of the transport ships a fast-growing population needs, once it grows by more than a million
    /// in five years; nothing below that.</summary>
    public static string TransportLine(long growth) => growth <= TransportLineFrom ? ""
        : "\n" + Label("建设运输船消耗：") + "由于每五年+" + SettledFormat.Amount(growth) + "生物人口，需"
            + Math.Ceiling(growth / PeoplePerCostUnit).ToString(CultureInfo.InvariantCulture) + "造价/五年";

    /// <summary>What a dismantling gives back: the share built, the ore that cost, and the share of it the work refunds.</summary>
    public static string Refund(GalaxyBuildingType building, GalaxyConfig? galaxy)
    {
        int needUnit = GalaxyBuilding.GetGalaxyBuildingNeedUnit(building);
        // Without a galaxy nothing counts as built, so the spent and refunded ore both come out as
        // 0.
        int stored = galaxy?.galaxyBuilding.GetGalaxyBuildingUnitValue(building) ?? 0;
        // The cast to double avoids integer division, and the result is cut to whole tons: 1000
        // ore for 400 units with 100 built gives 1000 * 100 / 400 = 250. The test for 0 keeps a
        // building without a unit cost from dividing by zero.
        long spent = needUnit == 0 ? 0 : (long)(GalaxyBuilding.GetGalaxyBuildingNeedOre(building) * (double)stored / needUnit);
        return building.GetDescription() + "已建设" + SettledFormat.Share(stored, needUnit) + ",共耗费" + SettledFormat.Amount(spent) + "吨矿石"
            + ",项目结束时返还" + SettledFormat.Amount(spent * ConstructionManager.DismantleRefundPercent / 100) + "吨。";
    }

    /// <summary>
    /// The wording follows the flag from the output call alone; the figure in it is read separately
    /// and does not decide which text appears. Without a galaxy the ore figure is 0.
    /// </summary>
    private static string Limit(bool isLimitedByOre, PlayerProperty property, GalaxyConfig? galaxy) => isLimitedByOre
        ? "当前产能受到矿石开采速度(" + SettledFormat.Amount(galaxy == null ? 0 : property.GetMinedOreFromGalaxy5YearLater(galaxy)) + "吨/五年)限制"
        : "当前产能受到建造速度(" + SettledFormat.Amount(5L * property.BuildSpeed) + "单元/五年)限制，可提升建造人口。";

    /// <summary>
    /// Takes a float because five years of output need not make a whole number of ships.
    /// </summary>
    private static string Ships(float count) => NumberFormat.NumberToChineseDigitBit(count, 1);

    private static string Label(string label) => Cyan + label + End;
}
