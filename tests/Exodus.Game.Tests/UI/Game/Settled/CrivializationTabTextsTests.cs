/*
 * Checks the two blocks of rich text that CrivializationTabTexts builds, Overview and
 * BuildingAndTechnology, against a live game set up by SettledRun. A test opens a run, bends its
 * property, galaxy or the shared managers, builds the text, then compares it whole or by line
 * index. Many expected figures are recomputed with the same game methods, so what is pinned is
 * wording, rounding, line order and which figure lands where, not the simulation's arithmetic. The
 * managers are reached through static instances, so the run has to exist before they are read or
 * changed.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

public sealed class CrivializationTabTextsTests
{
    /// <summary>
    /// Expected in place of the five-year gain on both population lines, when the galaxy has no
    /// livable planet and also when there is no galaxy.
    /// </summary>
    private const string NoGrowth = "(无宜居行星，不增长)";

    private static string N(double amount) => NumberFormat.NumberToChineseDigitBit(amount, 0);

    /// <summary>
    /// Takes the game's own culture because the percent pattern, such as a space before the sign,
    /// differs between cultures; 0.25 gives a whole 25 percent.
    /// </summary>
    private static string P(double fraction) => fraction.ToString("P0", NumberFormat.Culture);

    [Fact]
    public void TheOverviewOfAKnownCivilizationListsItsFiguresWithWhatFiveYearsBring()
    {
        using var run = new SettledRun();
        PlayerProperty p = run.property;
        GalaxyConfig g = run.galaxy;
        (p.awakePopulation, p.dormantPopulation, p.ore) = (1_000_000_000, 2_000_000_000, 30_000_000_000);
        // Set after the populations, so the quarter is taken from the limit in force when the text
        // is built; it gives the 25% in the fuel line.
        p.fuel = p.FuelLimit / 4;
        // Half of the original usable ore yields 已开采50%, and a tenth of the galaxy's fuel below
        // yields 已开采10%. The two shares have different bases, so these lines can't be swapped for
        // one another.
        g.minedOre = p.GetOriginalUsableOreFromGalaxyConfig(g) / 2;
        g.minedFuel = g.GetFuel() / 10;
        // Guards the setup: without a livable planet the population lines would end in NoGrowth
        // and the comparison below would fail for the wrong reason.
        Assert.True(g.IsExistLivablePlanet());
        long growth = p.GetGalaxyPopulationIncrease5YearLater(g);
        float warShips = ConstructionManager.instance!.GetOutputPer5Years(out _);
        // Project 1 is the one whose output counts as whole warships. For the later project used
        // further down, the same method's result is read as a share built.
        Assert.Equal(1, GameDataStorage.instance!.underConstructionConstructionId);

        string text = CrivializationTabTexts.Overview(p, PlayerState.settlingDown, g);

        // Natural population is awake plus dormant, 10亿 + 20亿 = 30亿. The gain in all ships is the
        // warship output plus one ship per ten million new people; the division is between
        // integers, so a growth of 59,999,999 adds 5. The gain in warships leaves that second part
        // out.
        Assert.Equal(string.Join("\n",
            "<color=#00FEFE>自然人口：</color>30亿(每五年+" + N(growth) + ")",
            "<color=#00FEFE>苏醒人口：</color>10亿(每五年+" + N(p.GetGalaxyAwakePopulationIncrease5YearLater(g)) + ")",
            "<color=#00FEFE>机器人人口:</color>" + N(p.RobotPopulation) + "   <color=#00FEFE>总可用人口:</color>" + N(p.UsablePopulation),
            "<color=#00FEFE>舰数：</color>" + N(p.ShipCount) + "(每五年+" + N(warShips + growth / 10_000_000) + ")",
            "<color=#00FEFE>战舰数：</color>" + N(p.WarShipCount) + "(每五年+" + N(warShips) + ")",
            "<color=#00FEFE>矿物：</color>300亿吨，每五年开采" + N(p.GetMinedOreFromGalaxy5YearLater(g)) + "吨，每五年消耗"
                + N(p.GetOreConsumptionRate() * 5) + "吨，已开采50%",
            "<color=#00FEFE>燃料：</color>" + N(p.fuel) + "吨，可移动" + N(p.GetCanMoveDistance(0)) + "光年，25%，每五年+"
                + N(p.GetMinedFuelFromGalaxy5YearLater(g)) + "吨，已开采10%",
            "<color=#00FEFE>科研：</color>每五年+" + N(p.SettleDownTechnologyResearchSpeed * 5) + "科技值"), text);
    }

    [Theory]
    [InlineData(PlayerState.settlingDown)]
    [InlineData(PlayerState.moving)]
    [InlineData(PlayerState.fakeSettlingDown)]
    public void ResearchRunsAtTheSettledSpeedOnlyWhileSettled(PlayerState state)
    {
        using var run = new SettledRun();
        run.property.tempTechnologyResearchEfficiency = 3;
        // Only settlingDown takes the settled speed; fakeSettlingDown is expected to use the
        // moving speed, despite its name.
        float speed = state == PlayerState.settlingDown ? run.property.SettleDownTechnologyResearchSpeed : run.property.MovingTechnologyResearchSpeed;
        // Needed for the test to mean anything: if both speeds were equal, the text would match
        // whichever one had been used.
        Assert.NotEqual(run.property.SettleDownTechnologyResearchSpeed, run.property.MovingTechnologyResearchSpeed);

        string[] lines = CrivializationTabTexts.Overview(run.property, state, run.galaxy).Split('\n');

        Assert.Equal("<color=#00FEFE>科研：</color>每五年+" + N(speed * 5) + "科技值", lines[^1]);
    }

    [Fact]
    public void WithoutALivablePlanetNothingGrowsAndOnlyWarshipsAreAdded()
    {
        using var run = new SettledRun();
        // Every planet has to change, since a single livable one could keep the population
        // growing.
        run.galaxy.planets.ForEach(planet => planet.planetLivableState = PlanetLivableState.unLivable);
        string warShips = N(ConstructionManager.instance!.GetOutputPer5Years(out _));

        string[] lines = CrivializationTabTexts.Overview(run.property, PlayerState.settlingDown, run.galaxy).Split('\n');

        Assert.EndsWith(NoGrowth, lines[0]);
        Assert.EndsWith(NoGrowth, lines[1]);
        // With no population growth the ships drawn from new people fall to zero, so the lines for
        // all ships and for warships end in the same figure.
        Assert.EndsWith("(每五年+" + warShips + ")", lines[3]);
        Assert.EndsWith("(每五年+" + warShips + ")", lines[4]);
    }

    [Fact]
    public void ShipsGrowOnlyWithTheWarshipProjectUnderConstruction()
    {
        using var run = new SettledRun();
        run.galaxy.planets.ForEach(planet => planet.planetLivableState = PlanetLivableState.unLivable);
        // An id of -1 stands for no project. Together with the unlivable planets it removes both
        // sources of new ships, hence +0 on both lines.
        GameDataStorage.instance!.SetUnderConstructionConstructionId(-1);

        string[] lines = CrivializationTabTexts.Overview(run.property, PlayerState.settlingDown, run.galaxy).Split('\n');

        Assert.EndsWith("(每五年+0)", lines[3]);
        Assert.EndsWith("(每五年+0)", lines[4]);
    }

    [Fact]
    public void AnExhaustedGalaxyIsWhollyMinedAndAFuelBuildingMakesItsFuelEndless()
    {
        using var run = new SettledRun();
        run.Exhaust();
        // The building adds the closing words about endless fuel to the fuel line only; the ore
        // line must still end right after its 100%.
        run.galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);

        string[] lines = CrivializationTabTexts.Overview(run.property, PlayerState.settlingDown, run.galaxy).Split('\n');

        Assert.EndsWith("，已开采100%", lines[5]);
        Assert.EndsWith("，已开采100%，可开采燃料无穷多", lines[6]);
    }

    [Fact]
    public void AGalaxyWithoutFuelAndAFleetWithoutATankShowNoShareRatherThanNaN()
    {
        using var run = new SettledRun();
        // Zeroes the galaxy's fuel, the base of the mined share, while the lines below empty the
        // fleet and populations to bring the tank limit to zero. Both shares then become 0 / 0,
        // which in floating point would print as NaN, and 0% is expected for each.
        run.galaxy.planets.ForEach(planet => planet.fuel = 0);
        run.galaxy.minedFuel = 0;
        run.property.warShipGroup.warShips.Clear();
        (run.property.awakePopulation, run.property.dormantPopulation, run.property.fuel) = (0, 0, 0);
        Assert.Equal(0, run.property.FuelLimit);

        string[] lines = CrivializationTabTexts.Overview(run.property, PlayerState.settlingDown, run.galaxy).Split('\n');

        Assert.Equal("<color=#00FEFE>燃料：</color>0吨，可移动" + N(run.property.GetCanMoveDistance(0)) + "光年，0%，每五年+0吨，已开采0%", lines[6]);
    }

    [Fact]
    public void WithoutAGalaxyTheOverviewShowsWhatItCanAndLeavesTheMinedSharesOut()
    {
        using var run = new SettledRun();

        string[] lines = CrivializationTabTexts.Overview(run.property, PlayerState.moving, null).Split('\n');

        // All eight lines stay without a galaxy, so the line indexes keep their meaning. Ore and
        // fuel lines stop before the mined share, while ore consumption is still shown because it
        // comes from the property alone.
        Assert.Equal(8, lines.Length);
        Assert.EndsWith(NoGrowth, lines[0]);
        Assert.EndsWith("每五年开采0吨，每五年消耗" + N(run.property.GetOreConsumptionRate() * 5) + "吨", lines[5]);
        Assert.EndsWith("每五年+0吨", lines[6]);
    }

    [Fact]
    public void TheBuildingTabOfAKnownCivilizationDescribesTheWarshipProjectAndTheResearch()
    {
        using var run = new SettledRun();
        PlayerProperty p = run.property;
        var config = DataConfigManager.instance!;
        int researching = GameDataStorage.instance!.researchingTechnologyId;
        List<int> offered = run.game.technologyOptionIdList;
        // Two or more offers are needed for the 、 separator to appear in the expected last line.
        Assert.True(offered.Count >= 2);
        WarShip warShip = p.warShipGroup.GetUpToDateWarship();
        float output = ConstructionManager.instance!.GetOutputPer5Years(out bool isLimitedByOre);
        // Selects the wording expected below, which blames building speed for the output; a limit
        // set by ore would call for another reason.
        Assert.False(isLimitedByOre);
        float points = p.SettleDownTechnologyResearchSpeed * 5;

        string text = CrivializationTabTexts.BuildingAndTechnology(p, run.galaxy, offered);

        // Unit, build speed and research points are joined as plain numbers, unlike the figures
        // passed through N, and the output keeps one decimal. Progress is points divided by the
        // technology's need, with its sign kept: 50 points towards 200 would read +25%.
        Assert.Equal(string.Join("\n",
            "<color=#00FEFE>正在建设：</color>" + warShip.warShipName,
            "<color=#00FEFE>单舰造价：</color>" + warShip.unit + "单元," + N(warShip.ore) + "吨矿石",
            "<color=#00FEFE>每五年产能：</color>" + NumberFormat.NumberToChineseDigitBit(output, 1) + "艘，当前产能受到建造速度("
                + p.BuildSpeed * 5 + "单元/五年)限制，可提升建造人口。",
            "<color=#00FEFE>正在研究：</color>" + config.GetTechnologyConfig(researching)!.technologyName,
            "<color=#00FEFE>每五年科技值：</color>" + points + ",每五年进度"
                + NumberFormat.NumberToStringKeepSign(points / TechnologyManager.instance!.GetTechnologyNeedValue(researching), "P0"),
            "<color=#00FEFE>当前可研究：</color>" + string.Join("、", offered.Select(id => config.GetTechnologyConfig(id)!.technologyName))), text);
    }

    [Fact]
    public void AnotherProjectShowsItsRecordAndItsShareBuiltInFiveYears()
    {
        using var run = new SettledRun();
        // Looks for a project past id 3 with a positive unit cost, so the text takes the branch
        // for ordinary projects and the cost line has a real figure.
        ConstructionConfig project = DataConfigManager.instance!.constructionConfigs.First(row => row.constructionId > 3 && row.unit > 0);
        GameDataStorage.instance!.SetUnderConstructionConstructionId(project.constructionId);
        Assert.Equal(project.constructionId, GameDataStorage.instance.underConstructionConstructionId);
        float output = ConstructionManager.instance!.GetOutputPer5Years(out _);

        string[] lines = CrivializationTabTexts.BuildingAndTechnology(run.property, run.galaxy, run.game.technologyOptionIdList).Split('\n');

        Assert.Equal("<color=#00FEFE>正在建设：</color>" + project.constructionName, lines[0]);
        Assert.Equal("<color=#00FEFE>造价：</color>" + project.unit + "," + project.ore + "吨矿石", lines[1]);
        // Here the output is a fraction of the project, so 0.25 would read 25%. The match stops
        // before the limiting reason, which depends on the project picked.
        Assert.StartsWith("<color=#00FEFE>每五年产能：</color>" + P(output) + ",当前产能受到", lines[2]);
    }

    [Fact]
    public void WithoutAProjectTheBuildingTabSaysSo()
    {
        using var run = new SettledRun();
        GameDataStorage.instance!.SetUnderConstructionConstructionId(-1);

        string[] lines = CrivializationTabTexts.BuildingAndTechnology(run.property, run.galaxy, run.game.technologyOptionIdList).Split('\n');

        Assert.Equal("<color=#00FEFE>正在建设：</color>当前无建设项目", lines[0]);
        // The cost and output lines vanish with the project, so research moves up from index 3 to
        // index 1.
        Assert.StartsWith("<color=#00FEFE>正在研究：</color>", lines[1]);
    }

    [Fact]
    public void ATechnologyThatNeedsNothingProgressesAWholeHundredPercent()
    {
        using var run = new SettledRun();
        int researching = GameDataStorage.instance!.researchingTechnologyId;
        // A need of zero would make the progress a division by zero; the text is expected to show
        // +100% instead, whatever the research speed.
        DataConfigManager.instance!.GetTechnologyConfig(researching)!.needTechnologyValue = 0;

        string text = CrivializationTabTexts.BuildingAndTechnology(run.property, run.galaxy, run.game.technologyOptionIdList);

        Assert.Contains(",每五年进度+100%\n", text);
    }

    [Fact]
    public void MissingRecordsLeaveTheirNamesAndTheProgressOut()
    {
        using var run = new SettledRun();
        GameDataStorage.instance!.researchingTechnologyId = 987_654;
        int known = run.game.technologyOptionIdList[0];
        string name = DataConfigManager.instance!.GetTechnologyConfig(known)!.technologyName;

        // Unknown ids are dropped without leaving an empty entry or a doubled separator, and the
        // known id given twice stays twice. Lines are then counted from the end, so the project
        // lines in front don't matter.
        string[] lines = CrivializationTabTexts.BuildingAndTechnology(run.property, run.galaxy, new[] { 987_655, known, 987_656, known }).Split('\n');

        Assert.Equal("<color=#00FEFE>正在研究：</color>", lines[^3]);
        Assert.DoesNotContain("进度", lines[^2]);
        Assert.Equal("<color=#00FEFE>当前可研究：</color>" + name + "、" + name, lines[^1]);
    }
}
