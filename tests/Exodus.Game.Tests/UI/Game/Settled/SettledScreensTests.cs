/*
 * Drives the page's screens for a settled civilization inside the real game scene and reads back
 * what the player would see and what the game has stored. A test starts a SettledRun in a given
 * stage, sets the state the screen depends on, calls the matching Show method, then checks title,
 * rows, captions and panels. Many of these screens select their first row as they open and write
 * its value into GameManager, so the stored choice is checked without a click. State has to be set
 * before the Show call, since the screen is drawn from it then.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

public sealed class SettledScreensTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheSettledScreenShowsBothTabsAndReopensTheOneLastChosen(int tab)
    {
        using var run = new SettledRun();
        run.game.playerStateInGalaxy = PlayerStateInGalaxy.miningOre;
        // The page remembers the tab by index, 0 for the overview and 1 for building and
        // technology. Setting it before the screen opens stands for an earlier choice.
        run.page.currentSelectUpPartTwoBtnIndex = tab;

        run.page.ShowSettleDown();

        Assert.Equal("正在该星系开采矿石", run.page.middleTitle!.text);
        Assert.Equal(("文明概况", "建设＆科技"), (run.Caption(run.page.leftUpBtn), run.Caption(run.page.rightUpBtn)));
        Assert.True(run.page.leftUpBtn!.gameObject.activeSelf);
        Assert.True(run.panel.gameObject.activeSelf);
        Assert.Equal(tab, run.page.currentSelectUpPartTwoBtnIndex);
        // The expected text comes from the same builders the page uses, so this test only decides
        // which tab is shown; the wording itself is checked in CrivializationTabTextsTests.
        string expected = tab == 0
            ? CrivializationTabTexts.Overview(run.property, run.controller.playerState, run.galaxy)
            : CrivializationTabTexts.BuildingAndTechnology(run.property, run.galaxy, run.game.technologyOptionIdList);
        Assert.Equal(expected, run.page.crivializationInfomationText!.text);
        Assert.Equal(tab == 0, run.page.crivializationInfomationBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void TheSettledScreenSelectsStayingAndOffersFiveMoreYears()
    {
        using var run = new SettledRun();
        run.property.fuel = run.property.FuelLimit;

        run.page.ShowSettleDown();

        Assert.Equal(new[] { SettledTexts.KeepBuildingText }, run.RowTexts);
        // The only row is selected by the screen itself, and the stored intention on the next line
        // follows without a click.
        Assert.Same(run.page.optionUIs[0], run.page.selectedOptionUI);
        Assert.Equal(SettleDownIntention.keepSettleDown, run.game.settleDownIntention);
        Assert.Equal("下五年", run.Caption(run.page.nextStageBtn));
        Assert.Equal("离开星系", run.Caption(run.page.lastStageBtn));
    }

    [Fact]
    public void TheTabsSwitchTheTextOverTheSameEditor()
    {
        using var run = new SettledRun();
        run.page.currentSelectUpPartTwoBtnIndex = 0;
        run.page.ShowSettleDown();

        // Goes through the host's click rather than calling a page method, so the button's own
        // wiring is tested as well.
        run.world.Host.Click(run.page.rightUpBtn!.gameObject);

        Assert.Equal(1, run.page.currentSelectUpPartTwoBtnIndex);
        Assert.StartsWith("<color=#00FEFE>正在建设：</color>", run.page.crivializationInfomationText!.text);
        Assert.False(run.page.crivializationInfomationBtn!.gameObject.activeSelf);
        Assert.True(run.panel.gameObject.activeSelf);
    }

    [Fact]
    public void TheSettlingRowIsNotChosenForThePlayerButAClickIsStored()
    {
        using var run = new SettledRun();
        // Cleared first, so that none after the screen opens shows it stored nothing by itself.
        run.game.settleDownIntention = SettleDownIntention.none;

        run.page.ShowSettlingDown();

        Assert.Equal("目前无事发生", run.page.middleTitle!.text);
        Assert.Equal(new[] { -1 }, run.RowValues);
        Assert.Null(run.page.selectedOptionUI);
        Assert.Equal(SettleDownIntention.none, run.game.settleDownIntention);

        run.world.Host.Click(run.page.optionUIs[0].gameObject);

        // The row's value, -1, is stored as it is, so the check casts the number to the enum.
        Assert.Equal((SettleDownIntention)(-1), run.game.settleDownIntention);
    }

    [Fact]
    public void QuietYearsOfferThreeRewardsAndChooseTheFirst()
    {
        using var run = new SettledRun(GameStage.settleDownNothing);

        run.page.ShowSettleDownNothing();

        Assert.Equal("五年内无事发生", run.page.middleTitle!.text);
        Assert.Equal(new[]
        {
            "社会更加稳定\n<size=50>(稳定度+1)</size>",
            "经济稳步发展\n<size=50>(建设速度+3%，采矿速度+3%)</size>",
            "人民安居乐业\n<size=50>(人口增长速度+5%)</size>",
        }, run.RowTexts);
        // The first of the three rewards is stored as soon as the screen opens.
        Assert.Equal(SettleDownNothingRewardType.societyIsMoreStable, run.game.settleDownNothingRewardType);
        Assert.Equal("离开星系", run.Caption(run.page.lastStageBtn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRebellionPromiseIsChosenOnlyOnceItsAdIsWatched(bool isGranted)
    {
        using var run = new SettledRun(GameStage.settleDownRebellionEvent);
        // The scene's ad manager has to be gone at once, before the scripted one is added; a
        // deferred destroy would leave both alive. The check on AdManager.instance further down
        // confirms that the scripted one took over.
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        var ads = new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
        run.game.settleDownRebellionType = SettleDownRebellionType.rebelAmongMiners;
        // Six is the lowest stability that still offers suppression. It makes the rows 2, 4, 5 and
        // so puts the ad promise at index 2, the row clicked below.
        run.property.stability = 6;

        run.page.ShowSettleDownRebellionEvent();

        Assert.Equal("采矿工人叛乱", run.page.middleTitle!.text);
        Assert.Equal(new[] { 2, 4, 5 }, run.RowValues);
        Assert.Equal(SettleDownRebellionIntention.shortenMiningWorkingHours, run.game.settleDownRebellionIntention);
        Assert.Equal("离开星系", run.Caption(run.page.lastStageBtn));

        Assert.Same(ads, AdManager.instance);
        // The click only requests the ad. Until it is granted the first row stays selected and
        // stored; after Grant the promise replaces it and isWatchNoRebellionAd is set.
        run.page.OnClickOptionUI(run.page.optionUIs[2]);
        Assert.Single(ads.pending);
        if (isGranted)
        {
            ads.Grant();
        }

        Assert.Equal(isGranted ? SettleDownRebellionIntention.watchAdToMakeBigPromises : SettleDownRebellionIntention.shortenMiningWorkingHours,
            run.game.settleDownRebellionIntention);
        Assert.Equal(isGranted, run.game.isWatchNoRebellionAd);
        Assert.Same(run.page.optionUIs[isGranted ? 2 : 0], run.page.selectedOptionUI);
    }

    [Fact]
    public void ASettleDownEventShowsItsRecordAndTheOfferedOptions()
    {
        using var run = new SettledRun(GameStage.settleDownEvent);
        // A record with at least one option is required, because the first one is read below as
        // the default choice.
        EventConfig record = DataConfigManager.instance!.settleDownEventConfigs.First(row => row.eventOptions.Count > 0);
        // Sets the current event and its options by hand, so the screen shows a known record.
        EventManager.instance!.currentSettleDownEventId = record.eventId;
        EventManager.instance.currentEventOptions = record.eventOptions;

        run.page.ShowSettleDownEvent();

        Assert.Equal(record.eventDescription, run.page.middleTitle!.text);
        Assert.Equal(record.eventOptions.Select(o => o.eventOptionId), run.RowValues);
        Assert.Equal(record.eventOptions[0].eventOptionId, run.game.selectEventOptionId);
        Assert.Equal("文明概况", run.Caption(run.page.leftUpBtn));
        Assert.Equal("离开星系", run.Caption(run.page.lastStageBtn));
    }

    [Fact]
    public void ASettleDownEventWithoutItsRecordSaysNothingHappened()
    {
        using var run = new SettledRun(GameStage.settleDownEvent);
        // No record has this id, while the options below are left over from another event. The
        // screen must fall back to its quiet title and show none of them.
        EventManager.instance!.currentSettleDownEventId = "没有这个事件";
        EventManager.instance.currentEventOptions = new List<EventOption> { new() { eventOptionId = 3, eventOptionDescription = "旧选项" } };

        run.page.ShowSettleDownEvent();

        Assert.Equal("什么都没发生", run.page.middleTitle!.text);
        Assert.Empty(run.RowValues);
    }

    [Fact]
    public void ARelicDiscoveryRecommendsTheSearchAndChoosesIt()
    {
        using var run = new SettledRun(GameStage.discoverRelic);
        run.game.relicLevel = 2;

        run.page.ShowDiscoverRelic();

        Assert.Equal("发现II级远古遗迹", run.page.middleTitle!.text);
        // The argument false asks for the settled caption, which warns of risk; the one for a
        // moving fleet names a fuel cost instead.
        Assert.Equal(SettledOptions.DiscoverRelic(false).Select(o => o.optionDescription), run.RowTexts);
        Assert.Equal("推荐", run.page.optionUIs[0].progressText!.text);
        Assert.Equal(1, run.game.discoverRelicIntentionId);
    }

    [Theory]
    [InlineData(GameStage.disposalOrganism, "如何处置本地生物", 2)]
    [InlineData(GameStage.disposalCivilization, "如何处置本地文明", 3)]
    [InlineData(GameStage.disposalLowLevelCivilizationFleet, "如何处置低级文明舰队", 3)]
    public void ADisposalScreenHidesTheUpperPanelsAndChoosesItsFirstRow(GameStage stage, string title, int rows)
    {
        using var run = new SettledRun(stage);
        // Switched on beforehand, so that finding it off afterwards is the screen's doing and not
        // just how the scene started.
        run.panel.gameObject.SetActive(true);
        run.galaxy.biologyStatus = BiologyStatus.secondLevelCivilization;

        Show(run, stage);

        Assert.Equal(title, run.page.middleTitle!.text);
        Assert.Equal(rows, run.RowValues.Length);
        Assert.False(run.panel.gameObject.activeSelf);
        // Each stage keeps its choice in a field with its own enum type; casting them to int lets
        // one check cover all three, each expecting the value 1 of the first row.
        Assert.Equal(1, stage switch
        {
            GameStage.disposalOrganism => (int)run.game.disposalOrganismType,
            GameStage.disposalCivilization => (int)run.game.disposalCivilizationType,
            _ => (int)run.game.disposalLowLevelCivilizationFleetType,
        });
    }

    [Fact]
    public void TheBeatenFleetRowsUseTheShareOfTheLocalCivilizationsLevel()
    {
        using var run = new SettledRun(GameStage.disposalLowLevelCivilizationFleet);
        // Puts the local civilization one level below the player's own, the level from which the
        // share is then computed.
        run.galaxy.biologyStatus = run.property.CurrentBiologyStatus - 1;
        float share = run.property.GetTransformableFuelPrecentageFromOtherFleet(run.galaxy.biologyStatus);
        // Rules out a share of zero, with which the captions could match even if the screen had
        // ignored the local level.
        Assert.True(share > 0);

        run.page.ShowDisposalLowLevelCivilizationFleet();

        Assert.Equal(SettledOptions.DisposalLowLevelCivilizationFleet(share).Select(o => o.optionDescription), run.RowTexts);
    }

    [Theory]
    [InlineData(GameStage.settleDown)]
    [InlineData(GameStage.settleDownEvent)]
    [InlineData(GameStage.discoverRelic)]
    [InlineData(GameStage.disposalLowLevelCivilizationFleet)]
    public void WithoutACurrentGalaxyTheScreensShowWhatTheyCan(GameStage stage)
    {
        using var run = new SettledRun(stage);
        // Removed only after the run is built, because the constructor of SettledRun insists on a
        // current galaxy.
        run.controller.currentGalaxyConfig = null;
        // Prepared for every stage, though it is the event screen that needs a record and options
        // to have rows to show.
        EventConfig record = DataConfigManager.instance!.settleDownEventConfigs.First(row => row.eventOptions.Count > 0);
        (EventManager.instance!.currentSettleDownEventId, EventManager.instance.currentEventOptions) = (record.eventId, record.eventOptions);
        using var log = new LogRecorder();

        Show(run, stage);
        // Both tabs are rendered directly, so their texts are checked without a galaxy even for
        // stages whose screen hides the panel.
        run.page.RenderOwnCrivializationInfomation();
        string overview = run.page.crivializationInfomationText!.text;
        run.page.RenderBuildingAndTechnologyInfomation();

        // An exception that is caught and logged on the way wouldn't fail the test by itself, so
        // the log is checked too.
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Empty(log.Messages(LogType.Error));
        Assert.StartsWith("<color=#00FEFE>自然人口：</color>", overview);
        Assert.StartsWith("<color=#00FEFE>正在建设：</color>", run.page.crivializationInfomationText.text);
        Assert.NotEmpty(run.RowValues);
    }

    /// <summary>
    /// Maps a stage to its screen for the theories above. Any stage not listed falls through to the
    /// beaten fleet screen, so a new stage needs its own arm here before it is added to the test
    /// data.
    /// </summary>
    private static void Show(SettledRun run, GameStage stage)
    {
        Action show = stage switch
        {
            GameStage.settleDown => run.page.ShowSettleDown,
            GameStage.settleDownEvent => run.page.ShowSettleDownEvent,
            GameStage.discoverRelic => run.page.ShowDiscoverRelic,
            GameStage.disposalOrganism => run.page.ShowDisposalOrganism,
            GameStage.disposalCivilization => run.page.ShowDisposalCivilization,
            _ => run.page.ShowDisposalLowLevelCivilizationFleet,
        };
        show();
    }
}
