/*
 * Checks the panel on which the player picks a construction project, along with the texts it
 * shows. Panel tests open it through the settled page, read its rows and labels, press its buttons
 * and then look at the stored project. Text tests call `ConstructionTexts` directly with the run's
 * property and galaxy. The fixture's run and several singleton managers hold the shared state, so
 * anything the panel should pick up is set before `Open` is called. `Dispose` ends the run after
 * each test.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Core.Simulation;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.Construction;

namespace Exodus.Game.Tests.UI.Game.Construction;

public sealed class ConstructionPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this run and the recorder below
    /// start fresh every time.
    /// </summary>
    private readonly SettledRun run = new();
    private readonly RecordingNotice notice = new();

    /// <summary>
    /// Registering the recorder before a test body runs means that notices raised during the very
    /// first opening are captured too.
    /// </summary>
    public ConstructionPanelTests() => GameViews.notice.Register(notice);

    /// <summary>
    /// Looked up through the page on every access, so tests act on the component belonging to the
    /// current page object.
    /// </summary>
    private ConstructionPanel panel => run.page.constructionPanel!.GetComponent<ConstructionPanel>()!;

    private static ConstructionManager construction => ConstructionManager.instance!;

    private GameDataStorage storage => GameDataStorage.instance!;

    /// <summary>
    /// Hidden rows are filtered out, because `optionUIs` may hold rows that are not on show. The
    /// result keeps row order, which the callers compare.
    /// </summary>
    private int[] RowValues => panel.optionUIs.Where(r => r.gameObject.activeSelf).Select(r => r.option!.optionValue).ToArray();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Opens the panel the way the settled page does and fails at once if it stays hidden, so later
    /// assertions don't run against a closed panel.
    /// </summary>
    private void Open()
    {
        run.page.ShowConstructionPanel();
        Assert.True(panel.gameObject.activeSelf);
    }

    [Fact]
    public void RowsAreTheAllowedProjectsWithTheirDescriptionAndTheRememberedOneIsSelected()
    {
        var allowed = construction.GetCanBuildConstructionTypeList();
        // Two allowed projects are needed because the test remembers the second. Remembering the
        // first would not tell a restored selection from a default one.
        Assert.True(allowed.Count >= 2);
        // Has to be set before opening, as the selection checked below is the one found right
        // after the panel appears.
        run.game.selectedConstructionId = (int)allowed[1];

        Open();

        Assert.Equal(allowed.Select(t => (int)t), RowValues);
        Assert.Equal((int)allowed[1], panel.selectedOptionUI!.option!.optionValue);
        Assert.Equal(ConstructionManager.GetConstrcutionNameString(allowed[0]) + "\n<size=50>("
            + construction.GetConstructionOptionDescription(allowed[0]) + ")</size>", panel.optionUIs[0].option!.optionDescription);
        Assert.StartsWith("<color=#00FEFE>项目名称：</color>" + ConstructionManager.GetConstrcutionNameString(allowed[1]),
            panel.constructionDescriptionText!.text);
        // The lower tip names the project under construction in storage, which is independent of
        // the row selected above.
        Assert.Equal(ConstructionManager.GetConstrcutionNameString((ConstructionType)storage.underConstructionConstructionId),
            panel.downConstructionTip!.text);
    }

    [Fact]
    public void ChangingStartsTheSelectedProjectAndChoosingTheRunningOneOnlyCloses()
    {
        var allowed = construction.GetCanBuildConstructionTypeList();
        // Picks a project that isn't running yet, so that a change in storage can be observed
        // after the button is pressed.
        var other = allowed.First(t => (int)t != storage.underConstructionConstructionId);
        Open();
        panel.ChooseConstruction(other);

        panel.OnClickChangeBtn();

        Assert.Equal((int)other, storage.underConstructionConstructionId);
        Assert.False(panel.gameObject.activeSelf);
        // Second pass: the project just started is now the running one and no other row is chosen.
        // Confirming must leave storage as it is and still close the panel.
        Open();
        panel.OnClickChangeBtn();
        Assert.Equal((int)other, storage.underConstructionConstructionId);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void AnOutdatedEngineIsNoticedOnEveryOpeningAndOnlyItsRefitIsOffered()
    {
        // Makes the player's engine differ from the newest one known to the technology manager.
        // Both values are needed, since the refit offer depends on comparing them.
        GameManager.MainPlayerProperty!.engineType = EngineType.聚变引擎Ⅰ;
        TechnologyManager.instance!.upToDateEngineType = EngineType.仿星聚变引擎;

        Open();
        // Closing and reopening shows that the notice is not limited to the first time: two
        // openings must record two titles.
        panel.OnClickReturnBtn();
        Open();

        Assert.Equal(new[] { "升级引擎", "升级引擎" }, notice.titles);
        // While the engine is outdated, the refit replaces the usual list of allowed projects.
        Assert.Equal(new[] { (int)ConstructionType.upGradeEngine }, RowValues);
        Assert.StartsWith("<color=#00FEFE>项目名称：</color>", panel.constructionDescriptionText!.text);
        Assert.EndsWith("\n<color=#00FEFE>正在更新至最新引擎：</color>仿星聚变引擎", panel.constructionDescriptionText.text);
    }

    /// <summary>
    /// The ids -1, 0 and 987 all count as no project. The wording depends on the sheet alone: the
    /// selected sheet says nothing is selected, the running sheet says nothing is being built.
    /// </summary>
    [Theory]
    [InlineData(-1, true, "当前未选中项目")]
    [InlineData(-1, false, "当前无建设项目")]
    [InlineData(0, true, "当前未选中项目")]
    [InlineData(987, false, "当前无建设项目")]
    public void ASheetWithoutAProjectSaysSo(int constructionId, bool isSelectedSheet, string expected) =>
        Assert.Equal(expected, ConstructionTexts.Sheet(constructionId, isSelectedSheet, run.property, run.galaxy));

    /// <summary>
    /// The limit is exclusive: growth of exactly 1,000,000 gives an empty line, while one person
    /// more already costs 1. Growth of 25,000,000 costs 3.
    /// </summary>
    [Theory]
    [InlineData(0L, "")]
    [InlineData(1_000_000L, "")]
    [InlineData(1_000_001L, "1")]
    [InlineData(25_000_000L, "3")]
    public void ATransportLineShowsOnlyAboveAMillionNewPeopleInFiveYears(long growth, string need)
    {
        string line = ConstructionTexts.TransportLine(growth);

        if (need == "")
        {
            Assert.Equal("", line);
        }
        else
        {
            Assert.Equal("\n<color=#00FEFE>建设运输船消耗：</color>由于每五年+" + NumberFormat.NumberToChineseDigitBit(growth, 0) + "生物人口，需" + need
                + "造价/五年", line);
        }
    }

    /// <summary>
    /// A Dyson cloud with 5,000 stored units is half built and has used 250,000,000,000 tonnes, or
    /// 50,000,000 a unit. An accelerator is complete at 2,000 units and 20,000,000 tonnes each. The
    /// `none` row has 30 units stored but must still give 0% and no ore.
    /// </summary>
    [Theory]
    [InlineData(GalaxyBuildingType.dysonCloud, 5_000, "50%", 250_000_000_000L)]
    [InlineData(GalaxyBuildingType.dysonCloud, 0, "0%", 0L)]
    [InlineData(GalaxyBuildingType.largeAccelerator, 2_000, "100%", 40_000_000_000L)]
    [InlineData(GalaxyBuildingType.none, 30, "0%", 0L)]
    public void TheDismantleRefundShowsTheBuiltShareTheOreSpentAndTheShareRefunded(GalaxyBuildingType building, int stored, string share,
        long spent)
    {
        // Existing building data is cleared first, so the share is computed from exactly the units
        // stored by this case.
        run.galaxy.galaxyBuilding.galaxyBuildingDatas.Clear();
        run.galaxy.galaxyBuilding.AddGalaxyBuildingUnit(building, stored);

        string text = ConstructionTexts.Refund(building, run.galaxy);

        // The refund is expected as the ore spent times the manager's percentage over 100. Using
        // the constant lets the test follow a changed refund rate.
        Assert.Equal(building.GetDescription() + "已建设" + share + ",共耗费" + NumberFormat.NumberToChineseDigitBit(spent, 0) + "吨矿石,项目结束时返还"
            + NumberFormat.NumberToChineseDigitBit(spent * ConstructionManager.DismantleRefundPercent / 100, 0) + "吨。", text);
        Assert.DoesNotContain("NaN", text);
    }

    [Fact]
    public void WithoutACurrentGalaxyThePanelStillOpensAndCountsNoGrowthNorMining()
    {
        // The controller's galaxy matters for opening the panel at the end, whereas the sheets in
        // the loop receive their null galaxy as an argument.
        run.controller.currentGalaxyConfig = null;
        run.game.selectedConstructionId = (int)ConstructionType.buildNewWarships;

        foreach (var type in new[] { ConstructionType.buildNewWarships, ConstructionType.upgradeOldWarships, ConstructionType.dismantleDysonCloud })
        {
            string sheet = ConstructionTexts.Sheet((int)type, true, run.property, null);
            // The capacity text must survive without a galaxy. The transport line must vanish,
            // because no galaxy means no growth to carry.
            Assert.Contains("当前产能受到", sheet);
            Assert.DoesNotContain("建设运输船消耗", sheet);
        }
        Open();
        Assert.NotEqual("", panel.constructionDescriptionText!.text);
    }

    [Fact]
    public void TheWarshipSheetsDifferOnlyInWhereTheShieldStands()
    {
        string selected = ConstructionTexts.Sheet((int)ConstructionType.buildNewWarships, true, run.property, run.galaxy);
        string running = ConstructionTexts.Sheet((int)ConstructionType.buildNewWarships, false, run.property, run.galaxy);
        var design = run.property.warShipGroup.GetUpToDateWarship();

        Assert.Contains(",能量攻击" + design.energyAttack + ",护盾值" + design.shield + ",减伤", selected);
        Assert.Contains(",能量攻击" + design.energyAttack + "\n,护盾值" + design.shield + ",减伤", running);
        // Removing the line break before the shield value must turn the running sheet into the
        // selected one, which proves there is no other difference between them.
        Assert.Equal(selected, running.Replace("\n,护盾值", ",护盾值"));
    }
}
