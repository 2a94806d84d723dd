/*
 * Drives the travel stages on the real game page, from choosing a destination through moving and
 * turning to arrival and a closer look. A test places galaxies around home, calls Arrive so the
 * controller works out what is in reach, and then calls Show with a stage and its renderer. It
 * checks the rows, the selection, the stored destination and the dialogs caught by the recording
 * notice. Distances translate directly into fuel: the full tank covers 10 light years, so each
 * light year costs 10%, and a turn costs another 5%.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Travel;

namespace Exodus.Game.Tests.UI.Game.Travel;

public sealed class TravelScreensTests : IDisposable
{
    private readonly TravelScene scene = new();
    private readonly GalaxyConfig home;

    /// <summary>
    /// Home has id 1, lies at the origin and has no planets. It is added before any other galaxy,
    /// so it is also the first entry of the visible list.
    /// </summary>
    public TravelScreensTests() => home = scene.Galaxy(1, 0f, 0f);

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Reads the label from the child object named Text below the given path, so a button without
    /// such a child fails here.
    /// </summary>
    private string Caption(string path) =>
        scene.world.Host.Find("PageCanvas/GamePage/" + path)!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    private GameObject IntelPanel => scene.page.upInfomationPanel!;

    // Both within explore distance, so their grades are exact: one per planet.
    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(1, 4, 2)]
    [InlineData(6, 9, 2)]
    [InlineData(0, 0, 2)]
    public void ChoosingADestinationListsRicherGalaxiesFirstAndSelectsTheNearestPromisingOne(int nearPlanets, int farPlanets, int selected)
    {
        scene.Galaxy(2, 1f, 0f, nearPlanets);
        scene.Galaxy(3, 0f, 2.5f, farPlanets);
        // The neighbours must be on the map before arriving, since reach is worked out at that
        // moment.
        scene.Arrive(home);

        scene.Show(GameStage.choosePoint, scene.page.ShowChoosePoint);

        Assert.Equal(TravelTexts.ChoosePointTitle, scene.page.middleTitle!.text);
        // With equal grades nothing decides which galaxy is richer, so the order of the rows is
        // checked just for unequal ones.
        if (nearPlanets != farPlanets)
        {
            Assert.Equal(new[] { 3, 2 }, scene.RowValues);
            // Galaxy 3 lies 2.5 light years away and costs 25%, galaxy 2 lies 1 away and costs
            // 10%. The richer one comes first although it is farther.
            Assert.Equal(new[] { "星系3，消耗25%燃料", "星系2，消耗10%燃料" }, scene.RowTexts);
            Assert.Equal(new[] { farPlanets, nearPlanets }, scene.page.optionUIs.Select(r => r.option!.optionAccessionalValue));
            Assert.Equal(new[] { farPlanets, nearPlanets }.Select(GalaxyExploreData.GetGradeLevel),
                scene.page.optionUIs.Select(r => r.option!.optionLevel));
        }
        // Grade 5 wins over the nearer grade 3, while with 1 and 4 the nearer galaxy is taken, so
        // 4 is not yet enough to outweigh distance. With 6 and 9 both are good enough and the
        // nearer one wins again. The selection must also reach the controller, because that is the
        // destination the game goes on with.
        Assert.Equal(selected, scene.SelectedValue);
        Assert.Equal(selected, scene.controller.nextGalaxyConfig?.galaxyId);
        Assert.True(scene.page.starMapBtn!.activeSelf);
        Assert.Empty(scene.notice.titles);
    }

    [Fact]
    public void TheTravelTabsShowTheMapOrTheIntelAndTheChosenTabSurvivesTheNextScreen()
    {
        scene.Galaxy(2, 1f, 0f);
        scene.Arrive(home);
        scene.Show(GameStage.choosePoint, scene.page.ShowChoosePoint);

        Assert.Equal(("星图", "目的地情报"), (Caption("UpPart/Tabs/LeftUpBtn"), Caption("UpPart/Tabs/RightUpBtn")));
        Assert.False(IntelPanel.activeSelf);
        scene.page.OnClickRightUpBtn();
        Assert.True(IntelPanel.activeSelf);

        // The turn screen needs the earlier destination, so the one selected by the first screen
        // is handed over.
        scene.game.originalNextGalaxyConfig = scene.controller.nextGalaxyConfig;
        scene.Show(GameStage.turn, scene.page.ShowTurn);
        // Nobody has clicked a tab since the new screen was rendered, so the open intel panel
        // shows that rendering kept the choice.
        Assert.True(IntelPanel.activeSelf);
        Assert.True(scene.page.rightUpBtn!.gameObject.activeSelf);
        scene.page.OnClickLeftUpBtn();
        Assert.False(IntelPanel.activeSelf);
    }

    [Fact]
    public void WithNothingInReachChoosingADestinationOffersTheWaysOutAndStoresNothing()
    {
        // At 20 light years the galaxy is twice as far as a full tank reaches.
        scene.Galaxy(2, 20f, 0f);
        scene.Arrive(home);

        scene.Show(GameStage.choosePoint, scene.page.ShowChoosePoint);

        Assert.Empty(scene.page.optionUIs);
        Assert.Null(scene.page.selectedOptionUI);
        // An empty list must not leave a destination behind, or the game could set off towards a
        // galaxy it cannot reach.
        Assert.Null(scene.controller.nextGalaxyConfig);
        Assert.Equal(new[] { OutOfFuelDialog.Title }, scene.notice.titles);
        Assert.Equal(new[] { "读取存档", "达成迷失结局", "看广告补充20%燃料" }, scene.notice.buttons.Keys);
    }

    [Fact]
    public void TheCheckBeforeAMoveOffersTurningToEachGalaxyStillInReachAndSelectsTheFirst()
    {
        scene.Galaxy(2, 1f, 0f);
        scene.Galaxy(3, 0f, 2f);
        scene.Arrive(home);

        scene.Show(GameStage.checkMove, scene.page.ShowCheckMove);

        Assert.Equal(TravelTexts.CheckMoveTitle, scene.page.middleTitle!.text);
        // The cost of turning is listed apart from the journey, so galaxy 2 needs 5% and 10%, or
        // 15% together.
        Assert.Equal(new[] { "转向星系2\n<size=50>(转向消耗5%,路程消耗10%燃料)</size>", "转向星系3\n<size=50>(转向消耗5%,路程消耗20%燃料)</size>" },
            scene.RowTexts);
        Assert.Equal(2, scene.SelectedValue);
        Assert.Equal(2, scene.controller.nextGalaxyConfig?.galaxyId);
        Assert.Empty(scene.notice.titles);
    }

    [Fact]
    public void OutOfFuelTheCheckBeforeAMoveOffersASaveTheLostEndingOrFuelForAnAd()
    {
        scene.Galaxy(2, 1f, 0f);
        // The tank holds 800,000, as the 20% granted further down adds 160,000. One light year
        // therefore costs 80,000 and a turn 40,000. With 100,000 the galaxy can be reached
        // straight on but not after a turn, which would need 120,000. The fuel has to be set
        // before arriving, when both lists are computed.
        scene.property.fuel = 100_000;
        scene.Arrive(home);
        Assert.Single(scene.controller.canMoveToGalaxyConfigs);
        Assert.Empty(scene.controller.turnThenCanMoveToGalaxyConfigs);

        scene.Show(GameStage.checkMove, scene.page.ShowCheckMove);

        Assert.Equal(TravelTexts.NoReachableTitle, scene.page.middleTitle!.text);
        Assert.Empty(scene.page.optionUIs);
        Assert.Equal(new[] { "燃料不足" }, scene.notice.titles);
        var loadView = scene.page.settingDialog!;
        // Takes the settings dialog away to force the failing path of the load button. It is put
        // back afterwards, before the other two buttons are tried.
        scene.page.settingDialog = null;
        using (var log = new LogRecorder())
        {
            scene.notice.Press("读取存档");
            Assert.Contains("ChooseLoadSave: the game page has no settings dialog.", log.Messages(LogType.Warning));
        }
        // With no load view to open the player is asked again, never left without a way on.
        Assert.Equal(new[] { "燃料不足", "燃料不足" }, scene.notice.titles);
        Assert.Contains(OutOfFuelDialog.NoLoadViewTip, scene.notice.tips);
        scene.page.settingDialog = loadView;

        // The dialog calls its ad action only once the reward is granted.
        scene.notice.Press("看广告补充20%燃料");
        Assert.Equal(260_000, scene.property.fuel);
        // The check before the move is at the head of the stage list again, so the new fuel is
        // judged afresh.
        Assert.Equal(GameStage.checkMove, scene.game.gameStageList[0]);

        scene.notice.Press("达成迷失结局");
        Assert.Equal(EndingType.lost, scene.game.endingType);
        Assert.Equal(GameStage.ending, scene.game.currentGameStage);
    }

    [Fact]
    public void TheMoveRowShowsTheShareStillToBurnAndNeverNaNWithoutATank()
    {
        var target = scene.Galaxy(2, 0f, 5f);
        scene.Arrive(home);
        // The move screen shows the stored destination and offers nothing to pick, hence a single
        // row with value 0 and no selection.
        scene.controller.nextGalaxyConfig = target;

        scene.Show(GameStage.move, scene.page.ShowMove);
        Assert.Equal(TravelTexts.MoveTitle, scene.page.middleTitle!.text);
        Assert.Equal(new[] { "星系2,还需消耗50%燃料" }, scene.RowTexts);
        Assert.Equal(new[] { 0 }, scene.RowValues);
        Assert.Null(scene.page.selectedOptionUI);

        // Four of the five light years are covered, so the share falls from 50% to the 10% for the
        // last one.
        scene.controller.SetPosition(0f, 4f);
        scene.page.ShowMove();
        Assert.Equal(new[] { "星系2,还需消耗10%燃料" }, scene.RowTexts);

        // Without dormant population the fuel limit is 0, and a share computed by dividing by it
        // would be NaN. The row must show 0% instead.
        scene.property.dormantPopulation = 0;
        Assert.Equal(0, scene.property.FuelLimit);
        scene.page.ShowMove();
        Assert.Equal(new[] { "星系2,还需消耗0%燃料" }, scene.RowTexts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TurningOffersToContinueToTheEarlierDestinationFirstAndNeverTwice(bool earlierStillReachable)
    {
        var earlier = scene.Galaxy(2, 1f, 0f);
        scene.Galaxy(3, 0f, 2f);
        // Galaxy 4 plays two parts. At 3 light years it is one more galaxy to turn to, and at 30
        // it is the earlier destination that has dropped out of reach.
        scene.Galaxy(4, earlierStillReachable ? 0f : 30f, earlierStillReachable ? 3f : 0f);
        scene.Arrive(home);
        // Index 3 is galaxy 4, because home and galaxies 2 and 3 were added before it.
        scene.game.originalNextGalaxyConfig = earlierStillReachable ? earlier : scene.game.visibleGalaxyConfigs[3];

        scene.Show(GameStage.turn, scene.page.ShowTurn);

        Assert.Equal(TravelTexts.TurnTitle, scene.page.middleTitle!.text);
        // Continuing costs the journey alone, while each other galaxy adds 5% for the turn. Galaxy
        // 2 must not appear a second time as a turn row when it is the earlier destination. When
        // that destination is out of reach, there is no row to continue and all rows are turns.
        string[] expected = earlierStillReachable
            ? new[] { "继续前往星系2\n<size=50>(还需消耗10%燃料)</size>", "转向星系3\n<size=50>(转向消耗5%,路程消耗20%燃料)</size>",
                "转向星系4\n<size=50>(转向消耗5%,路程消耗30%燃料)</size>" }
            : new[] { "转向星系2\n<size=50>(转向消耗5%,路程消耗10%燃料)</size>", "转向星系3\n<size=50>(转向消耗5%,路程消耗20%燃料)</size>" };
        Assert.Equal(expected, scene.RowTexts);
        Assert.Equal(2, scene.SelectedValue);
        // Galaxy 2 is the first row in both cases, once as the destination to continue to and once
        // as the first turn.
        Assert.Equal(earlier, scene.controller.nextGalaxyConfig);
    }

    [Theory]
    [InlineData(BiologyStatus.primitiveOrganism, "危险等级：无危险")]
    [InlineData(BiologyStatus.firstLevelCivilization, "危险等级：有危险")]
    [InlineData(BiologyStatus.thirdLevelCivilization, "危险等级：有较大危险")]
    public void ExploringWithNowhereToTurnOffersOnlyACloserLookAndWarnsOfDanger(BiologyStatus status, string tip)
    {
        home.biologyStatus = status;
        scene.Galaxy(2, 50f, 0f);
        scene.Arrive(home);
        // Set beforehand so that the null below proves something: selecting the closer look, value
        // 0, has to clear a destination stored earlier.
        scene.controller.nextGalaxyConfig = home;

        scene.Show(GameStage.explore, scene.page.ShowExplore);

        Assert.Equal(TravelTexts.ExploreTitle, scene.page.middleTitle!.text);
        Assert.Equal(new[] { "进入此星系进一步探测\n<size=50>（燃料不足以转向其他星系）</size>" }, scene.RowTexts);
        Assert.Equal(0, scene.SelectedValue);
        Assert.Null(scene.controller.nextGalaxyConfig);
        Assert.True(scene.page.downTip!.gameObject.activeSelf);
        Assert.Equal(tip, scene.page.downTip.text);
    }

    [Fact]
    public void ExploringWithGalaxiesToTurnToListsThemInFullWidthBrackets()
    {
        scene.Galaxy(2, 1f, 0f);
        scene.Arrive(home);

        scene.Show(GameStage.explore, scene.page.ShowExplore);

        // The closer look comes first and is selected, and its note now warns of the risk instead
        // of the lack of fuel. Here the brackets are full-width, unlike those on the check and
        // turn screens.
        Assert.Equal(new[] { "进入此星系进一步探测\n<size=50>（探测有一定风险，注意危险等级）</size>",
            "转向星系2\n<size=50>（转向消耗5%,路程消耗10%燃料）</size>" }, scene.RowTexts);
        Assert.Equal(new[] { 0, 2 }, scene.RowValues);
        Assert.Equal(0, scene.SelectedValue);
    }

    [Fact]
    public void AMoveEventOffersItsOptionsWithTheirExplanationsAndAMissingOneNothing()
    {
        // Takes an event with at least two options from the shipped configuration, so that the
        // order of rows and the choice of the first option mean something.
        EventConfig config = DataConfigManager.instance!.moveEventConfigs.First(e => e.eventOptions.Count > 1);
        var events = EventManager.instance!;
        events.currentMoveEventId = config.eventId;
        // The event manager is filled by hand, since no event was triggered here. The page needs
        // both the id and the options.
        events.currentEventOptions = config.eventOptions.ToList();

        scene.Show(GameStage.moveEvent, scene.page.ShowMoveEvent);

        Assert.Equal(config.eventDescription, scene.page.middleTitle!.text);
        Assert.Equal(config.eventOptions.Select(o => TravelTexts.MoveEventRow(o.eventOptionDescription, o.eventOptionExplain)), scene.RowTexts);
        Assert.Equal(config.eventOptions[0].eventOptionId, scene.game.selectEventOptionId);
        Assert.Equal("转向", Caption("StageBar/LastStageBtn"));

        // The options of the earlier event are still stored, so the empty list shows that an
        // unknown id suppresses them.
        events.currentMoveEventId = "no such event";
        scene.page.ShowMoveEvent();
        Assert.Equal("什么都没发生", scene.page.middleTitle.text);
        Assert.Empty(scene.page.optionUIs);
    }

    [Fact]
    public void OnArrivalTheFullIntelShowsBelowAndTheRowsOfTheLastScreenStay()
    {
        scene.Galaxy(2, 1f, 0f);
        scene.Arrive(home);
        // Rendered first to leave rows on the page. The arrival screen fills the panels around
        // them and must not clear or replace them.
        scene.Show(GameStage.choosePoint, scene.page.ShowChoosePoint);
        var rows = scene.RowTexts;

        scene.Show(GameStage.arrivePoint, scene.page.ShowArrivePoint);

        Assert.Equal(TravelTexts.ArriveTitle, scene.page.middleTitle!.text);
        Assert.True(scene.page.upPartTitle!.gameObject.activeSelf);
        Assert.Equal("星图", scene.page.upPartTitle.text);
        Assert.True(scene.page.downInfomationPanel!.activeSelf);
        Assert.Equal("目的地完整情报", scene.page.downInfomationTitle!.text);
        Assert.Equal(ArrivalTexts.GalaxyDescription(home, 0), scene.page.downInfomationDescription1!.text);
        Assert.Equal("恒星数据：\n单恒星系统\n1.0倍太阳质量", scene.page.downInfomationDescription2!.text);
        // This text can be fixed without a scripted random source, because a galaxy without life
        // is described without any draw.
        Assert.Equal("文明相关：\n戴森球：无\n行星巨构：无\n行星开发痕迹：无\n行星生物痕迹：无\n大型遗迹：无\n预计为无宜居星球，无生命痕迹\n无危险",
            scene.page.downInfomationTip!.text);
        Assert.Equal(rows, scene.RowTexts);
    }

    [Fact]
    public void ACloserLookSelectsTheFirstOfferAndShowsTheBrowser()
    {
        // The gas planet has fuel but no ore, so refuelling is offered and expanding the fleet is
        // not. Galaxy 2 within reach adds the row for leaving, which gives the values 1 and 3.
        home.planets.Add(TestGalaxies.MakePlanet(PlanetType.gas, fuel: 5_000));
        scene.Galaxy(2, 1f, 0f);
        scene.Arrive(home);
        // A stale index from an earlier choice. The refuel row belongs to no particular planet and
        // must reset it to 0.
        scene.game.selectPlanetIndex = 3;

        scene.Show(GameStage.furtherExplore, scene.page.ShowFurtherExplore);

        Assert.Equal("该星系无宜居行星", scene.page.middleTitle!.text);
        Assert.Equal(new[] { 1, 3 }, scene.RowValues);
        Assert.Equal(FurtherExploreAction.refuel, scene.game.furtherExploreAction);
        Assert.Equal(0, scene.game.selectPlanetIndex);
        Assert.True(scene.page.planetInfomationPanel!.activeSelf);
        Assert.True(scene.page.downTip!.gameObject.activeSelf);
        Assert.Empty(scene.notice.titles);
    }

    [Fact]
    public void ACloserLookWithNothingToOfferClearsTheEarlierChoiceAndOffersTheWaysOut()
    {
        // No fuel, no ore, no livable planet and no other galaxy on the map, so none of the rows
        // has a reason to appear.
        home.planets.Add(TestGalaxies.MakePlanet(PlanetType.gas));
        scene.Arrive(home);
        // Leftovers of an earlier choice. If they survived an empty screen, the next stage could
        // remould a planet that was not offered, so both must be cleared.
        scene.game.furtherExploreAction = FurtherExploreAction.remouldAndSettleDown;
        scene.game.selectPlanetIndex = 2;

        scene.Show(GameStage.furtherExplore, scene.page.ShowFurtherExplore);

        Assert.Empty(scene.page.optionUIs);
        Assert.Equal(FurtherExploreAction.none, scene.game.furtherExploreAction);
        Assert.Equal(0, scene.game.selectPlanetIndex);
        Assert.Equal(new[] { OutOfFuelDialog.Title }, scene.notice.titles);
    }

    [Fact]
    public void LeavingWithNothingInReachOffersOnlyTheWayBack()
    {
        scene.Show(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, scene.page.ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne);

        Assert.Equal("设置目的地", scene.page.middleTitle!.text);
        // The single row is a notice and not a choice, which is why it has the value 0 and stays
        // unselected.
        Assert.Equal(new[] { "剩余燃料不足以前往任何星系\n<size=50>(只能选择上一步)</size>" }, scene.RowTexts);
        Assert.Equal(new[] { 0 }, scene.RowValues);
        Assert.Null(scene.page.selectedOptionUI);
    }
}
