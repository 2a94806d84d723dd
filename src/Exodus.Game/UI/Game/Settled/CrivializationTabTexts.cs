/*
 * Turns the state of the civilization into the rich text of its two tabs. Overview and
 * BuildingAndTechnology each fill one StringBuilder from top to bottom, handing the ore, fuel and
 * project parts to the Append methods, which write into the same builder. The order of the calls
 * is therefore the order on screen. Figures come from PlayerProperty and the manager singletons,
 * yearly rates are multiplied by 5 to match the five-year wording, and nothing is changed by
 * reading them. Missing managers, projects or technologies fall back to zero, an empty name or a
 * fixed phrase.
 */
using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The texts of the two civilization tabs. Without a current galaxy (on the way, or a run restored without
/// one) the figures that need it read as nothing grows and nothing is mined, and the mined shares are left out.</summary>
public static class CrivializationTabTexts
{
    public const string NoGrowth = "(无宜居行星，不增长)";
    public const string NoProject = "当前无建设项目";

    /// <summary>
    /// Compared with the id of the project under construction in two places: NewWarShips and
    /// AppendProject. It must stay equal to the id in the construction config, or warships would be
    /// described as an ordinary project.
    /// </summary>
    private const int BuildNewWarshipsConstructionId = 1;
    /// <summary>
    /// Used in a whole-number division, so a remainder is dropped: 25,000,000 new inhabitants give
    /// 2 ships and 9,999,999 give none.
    /// </summary>
    private const long PeoplePerNewShip = 10_000_000;

    /// <summary>Population, fleet, ore, fuel and research with what five more years bring.</summary>
    public static string Overview(PlayerProperty property, PlayerState playerState, GalaxyConfig? galaxy)
    {
        // Covers a missing galaxy as well as one without a livable planet. The galaxy! uses below
        // rest on this flag, so they must stay behind it.
        bool isLivable = galaxy != null && galaxy.IsExistLivablePlanet();
        long newPopulation = isLivable ? property.GetGalaxyPopulationIncrease5YearLater(galaxy!) : 0;
        var text = new StringBuilder();
        text.Append(Label("自然人口：")).Append(SettledFormat.Amount(property.BiologicalPopulation))
            .Append(isLivable ? "(每五年+" + SettledFormat.Amount(newPopulation) + ")" : NoGrowth);
        text.Append('\n').Append(Label("苏醒人口：")).Append(SettledFormat.Amount(property.awakePopulation))
            .Append(isLivable ? "(每五年+" + SettledFormat.Amount(property.GetGalaxyAwakePopulationIncrease5YearLater(galaxy!)) + ")" : NoGrowth);
        text.Append('\n').Append(Label("机器人人口:")).Append(SettledFormat.Amount(property.RobotPopulation))
            .Append("   ").Append(Label("总可用人口:")).Append(SettledFormat.Amount(property.UsablePopulation));
        // Both gains are worked out once because the total ship line adds them while the warship
        // line shows only the first: 3 warships and 2 transports read as +5 and +3.
        float newWarShips = NewWarShips();
        long newTransportShips = NewTransportShips(property, galaxy);
        text.Append('\n').Append(Label("舰数：")).Append(SettledFormat.Amount(property.ShipCount))
            .Append("(每五年+").Append(SettledFormat.Amount(newWarShips + newTransportShips)).Append(')');
        text.Append('\n').Append(Label("战舰数：")).Append(SettledFormat.Amount(property.WarShipCount))
            .Append("(每五年+").Append(SettledFormat.Amount(newWarShips)).Append(')');
        AppendOre(text, property, galaxy);
        AppendFuel(text, property, galaxy);
        // Only settlingDown uses the settled speed; every other state, none included, takes the
        // moving speed.
        float researchSpeed = playerState == PlayerState.settlingDown
            ? property.SettleDownTechnologyResearchSpeed
            : property.MovingTechnologyResearchSpeed;
        text.Append('\n').Append(Label("科研：")).Append("每五年+").Append(SettledFormat.Amount(researchSpeed * 5)).Append("科技值");
        return text.ToString();
    }

    /// <summary>The warships five years build while the project is new warships, else none.</summary>
    public static float NewWarShips() => GameDataStorage.instance?.underConstructionConstructionId == BuildNewWarshipsConstructionId
        ? ConstructionManager.instance?.GetOutputPer5Years(out _) ?? 0f
        : 0f;

    /// <summary>Every ten million inhabitants five years bring to a galaxy with a livable planet make one more transport ship.</summary>
    public static long NewTransportShips(PlayerProperty property, GalaxyConfig? galaxy) =>
        galaxy != null && galaxy.IsExistLivablePlanet() ? property.GetGalaxyPopulationIncrease5YearLater(galaxy) / PeoplePerNewShip : 0;

    /// <summary>The project under construction with what limits it, the research and what can be researched next.</summary>
    public static string BuildingAndTechnology(PlayerProperty property, GalaxyConfig? galaxy, IReadOnlyList<int> technologyOptionIds)
    {
        var text = new StringBuilder(Label("正在建设："));
        AppendProject(text, property, galaxy);
        DataConfigManager? config = DataConfigManager.instance;
        // Without stored game data the id becomes -1. If no technology is found, appending the
        // null name adds nothing and the progress part below is skipped.
        int researchingId = GameDataStorage.instance?.researchingTechnologyId ?? -1;
        TechnologyConfig? researching = config?.GetTechnologyConfig(researchingId);
        text.Append('\n').Append(Label("正在研究：")).Append(researching?.technologyName);
        // Takes the settled speed whatever the player's state, while Overview chooses between two
        // speeds.
        float points = property.SettleDownTechnologyResearchSpeed * 5;
        text.Append('\n').Append(Label("每五年科技值：")).Append(SettledFormat.Plain(points));
        if (researching != null)
        {
            float need = TechnologyManager.instance?.GetTechnologyNeedValue(researchingId) ?? 0f;
            // A technology that needs nothing is done within the five years, as the detail sheet says too.
            float progress = need == 0 ? 1f : points / need;
            text.Append(",每五年进度").Append(NumberFormat.NumberToStringKeepSign(progress, "P0"));
        }
        // Ids without a config or a name yield null, which OfType drops, so the joined list has no
        // empty entries.
        IEnumerable<string> names = technologyOptionIds.Select(id => config?.GetTechnologyConfig(id)?.technologyName)
            .OfType<string>();
        text.Append('\n').Append(Label("当前可研究：")).Append(string.Join("、", names));
        return text.ToString();
    }

    private static void AppendOre(StringBuilder text, PlayerProperty property, GalaxyConfig? galaxy)
    {
        // Without a galaxy the line still shows the stock and the consumption, with 0 mined; only
        // the mined share after it is left out.
        long mined = galaxy == null ? 0 : property.GetMinedOreFromGalaxy5YearLater(galaxy);
        text.Append('\n').Append(Label("矿物：")).Append(SettledFormat.Amount(property.ore)).Append("吨，")
            .Append("每五年开采").Append(SettledFormat.Amount(mined)).Append("吨，")
            .Append("每五年消耗").Append(SettledFormat.Amount(property.GetOreConsumptionRate() * 5)).Append("吨");
        if (galaxy == null)
        {
            return;
        }
        // An exhausted galaxy gets the fixed 100%, so the share is computed only while usable ore
        // is left. With 30 mined of an original 120 it reads 25%.
        text.Append(property.GetUsableOreFromGalaxyConfig(galaxy) <= 0
            ? "，已开采100%"
            : "，已开采" + SettledFormat.Share(galaxy.minedOre, property.GetOriginalUsableOreFromGalaxyConfig(galaxy)));
    }

    private static void AppendFuel(StringBuilder text, PlayerProperty property, GalaxyConfig? galaxy)
    {
        long mined = galaxy == null ? 0 : property.GetMinedFuelFromGalaxy5YearLater(galaxy);
        // The percentage is how full the tanks are, fuel against FuelLimit; Share turns a limit of
        // 0 into 0%.
        text.Append('\n').Append(Label("燃料：")).Append(SettledFormat.Amount(property.fuel)).Append("吨，")
            .Append("可移动").Append(SettledFormat.Amount(property.GetCanMoveDistance(0))).Append("光年，")
            .Append(SettledFormat.Share(property.fuel, property.FuelLimit)).Append('，')
            .Append("每五年+").Append(SettledFormat.Amount(mined)).Append("吨");
        if (galaxy == null)
        {
            return;
        }
        text.Append("，已开采").Append(SettledFormat.Share(galaxy.minedFuel, galaxy.GetFuel()));
        // A building that yields fuel each year adds to what the galaxy holds, so the mined share
        // before it is followed by a note that the supply is endless.
        if (galaxy.GetFuelOutputPerYearFromGalaxyBuilding() > 0)
        {
            text.Append("，可开采燃料无穷多");
        }
    }

    private static void AppendProject(StringBuilder text, PlayerProperty property, GalaxyConfig? galaxy)
    {
        int projectId = GameDataStorage.instance?.underConstructionConstructionId ?? -1;
        ConstructionManager? construction = ConstructionManager.instance;
        ConstructionConfig? project = DataConfigManager.instance?.GetConstructionConfig(projectId);
        // Both are needed: the config for name and price, the manager for the output. If either is
        // missing the fixed phrase replaces the whole block.
        if (construction == null || project == null)
        {
            text.Append(NoProject);
            return;
        }
        // One call gives the output and the reason for its limit, so the two cannot disagree. The
        // output's meaning depends on the project: for warships 2 means two ships, for others 0.25
        // means a quarter of the project, shown as 25%.
        float output = construction.GetOutputPer5Years(out bool isLimitedByOreMining);
        if (projectId == BuildNewWarshipsConstructionId)
        {
            WarShip warShip = property.warShipGroup.GetUpToDateWarship();
            text.Append(warShip.warShipName)
                .Append('\n').Append(Label("单舰造价：")).Append(SettledFormat.Whole(warShip.unit)).Append("单元,")
                .Append(SettledFormat.Amount(warShip.ore)).Append("吨矿石")
                .Append('\n').Append(Label("每五年产能：")).Append(NumberFormat.NumberToChineseDigitBit(output, 1)).Append("艘，");
        }
        else
        {
            text.Append(project.constructionName)
                .Append('\n').Append(Label("造价：")).Append(SettledFormat.Whole(project.unit)).Append(',')
                .Append(SettledFormat.Whole(project.ore)).Append("吨矿石")
                .Append('\n').Append(Label("每五年产能：")).Append(NumberFormat.Percent(output)).Append(',');
        }
        // The flag picks which bottleneck is named. The 5L makes the product a long, as Whole
        // expects; in int arithmetic a speed above 429,496,729 would overflow.
        text.Append(isLimitedByOreMining
            ? "当前产能受到矿石开采速度(" + SettledFormat.Whole(galaxy == null ? 0 : property.GetMinedOreFromGalaxy5YearLater(galaxy)) + "吨/五年)限制"
            : "当前产能受到建造速度(" + SettledFormat.Whole(property.BuildSpeed * 5L) + "单元/五年)限制，可提升建造人口。");
    }

    /// <summary>
    /// Only the caption is wrapped in the colour tag; values are appended after it and keep the
    /// label's own colour.
    /// </summary>
    private static string Label(string label) => "<color=#00FEFE>" + label + "</color>";
}
