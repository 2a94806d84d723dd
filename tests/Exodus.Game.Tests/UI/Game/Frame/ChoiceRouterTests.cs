/*
 * Drives the option rows of the game page and checks what a touch writes into the run's state.
 * Each test uses Show to set a stage and render rows, touches them through OnClickOptionUI, then
 * reads the GameManager field belonging to that stage. Rows that need an ad go through a
 * ScriptedAdManager, which ReplaceAds installs before the touch and whose Grant delivers the
 * reward when the test decides. The GameSceneWorld is built anew for each test case and disposed
 * after it.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Game.Frame;

public sealed class ChoiceRouterTests : IDisposable
{
    private readonly GameSceneWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The columns are stage, row value, accessional value and the text Stored must return. Only
    /// furtherExplore checks the accessional value, which lands in selectPlanetIndex: a 2 there
    /// gives planet=2.
    /// </summary>
    public static TheoryData<GameStage, int, int, string> Stores => new()
    {
        { GameStage.moveEvent, 3, 0, "selectEventOptionId=3" },
        { GameStage.settleDownEvent, 2, 0, "selectEventOptionId=2" },
        { GameStage.furtherExplore, (int)FurtherExploreAction.remouldAndSettleDown, 2, "furtherExploreAction=remouldAndSettleDown planet=2" },
        { GameStage.settleDownNothing, 2, 0, "settleDownNothingRewardType=theEconomyHasDevelopedSteadily" },
        { GameStage.settleDownRebellionEvent, 4, 0, "settleDownRebellionIntention=violentSuppression" },
        { GameStage.disposalOrganism, 1, 0, "disposalOrganismType=1" },
        { GameStage.disposalCivilization, 1, 0, "disposalCivilizationType=establishAplaceOfResidence" },
        { GameStage.disposalLowLevelCivilizationFleet, 1, 0, "disposalLowLevelCivilizationFleetType=1" },
        { GameStage.encounter, (int)EncounterIntention.leave, 0, "encounterIntention=leave" },
        { GameStage.communicateWithEnemy, (int)EncounterIntention.battle, 0, "encounterIntention=battle" },
        { GameStage.discoverRelic, 2, 0, "discoverRelicIntentionId=2" },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void ARowTouchStoresItsValueInTheFieldOfTheStageAndSelectsTheRow(GameStage stage, int value, int accessional, string expected)
    {
        // The touched row comes second, behind a filler with value 0, so storing the first row's
        // value or selecting the first row would fail.
        OptionUI row = Show(stage, (0, 0), (value, accessional))[1];

        world.page.OnClickOptionUI(row);

        Assert.Equal(expected, Stored(stage));
        Assert.Same(row, world.page.selectedOptionUI);
    }

    [Fact]
    public void TouchingTheSelectedRowAgainWritesNothing()
    {
        OptionUI row = Show(GameStage.moveEvent, (4, 0))[0];
        world.page.OnClickOptionUI(row);
        // The first touch stored 4. Planting 9 makes a second write visible, since storing 4 again
        // would otherwise look the same as doing nothing.
        world.game.selectEventOptionId = 9;

        world.page.OnClickOptionUI(row);

        Assert.Equal(9, world.game.selectEventOptionId);
    }

    [Fact]
    public void AStageWithoutAChoiceIgnoresTheTouch()
    {
        // The arrivePoint stage has no field to store a choice in, so the row must not become
        // selected even though it carries a value.
        OptionUI row = Show(GameStage.arrivePoint, (3, 0))[0];

        world.page.OnClickOptionUI(row);

        Assert.Null(world.page.selectedOptionUI);
    }

    [Fact]
    public void KeepingTheStayCaptionsTheNextButtonForFiveYearsAndLeavingPutsItBack()
    {
        List<OptionUI> rows = Show(GameStage.settleDown, ((int)SettleDownIntention.keepSettleDown, 0), ((int)SettleDownIntention.warpLeave, 0));

        // The caption depends on the selected row: keeping the stay turns it into 下五年, and any
        // stale caption would show after the move to warpLeave, which must restore 下一步.
        world.page.OnClickOptionUI(rows[0]);
        Assert.Equal("下五年", NextCaption());
        world.page.OnClickOptionUI(rows[1]);
        Assert.Equal("下一步", NextCaption());
        Assert.Equal(SettleDownIntention.warpLeave, world.game.settleDownIntention);
    }

    [Fact]
    public void TheAttitudeRowWaitsForItsAdAndIsTakenAtOnceOnceAnAdWasWatched()
    {
        ScriptedAdManager ads = ReplaceAds();
        List<OptionUI> rows = Show(GameStage.encounter, ((int)EncounterIntention.leave, 0), ((int)EncounterIntention.refreshCivilizationAttitude, 0));
        // Choosing leave first gives the test a known intention and selection that must survive
        // while the ad is pending.
        world.page.OnClickOptionUI(rows[0]);

        world.page.OnClickOptionUI(rows[1]);
        Assert.Equal(EncounterIntention.leave, world.game.encounterIntention);
        Assert.Same(rows[0], world.page.selectedOptionUI);

        // The grant does the whole delayed choice in one go: it records that the ad was watched,
        // stores the intention and moves the selection.
        ads.Grant();
        Assert.True(world.game.isWatchEncounterAd);
        Assert.Equal(EncounterIntention.refreshCivilizationAttitude, world.game.encounterIntention);
        Assert.Same(rows[1], world.page.selectedOptionUI);

        // Selecting leave in between is needed because touching an already selected row does
        // nothing. With isWatchEncounterAd set, the second touch must store the intention without
        // queueing another ad.
        world.page.OnClickOptionUI(rows[0]);
        world.page.OnClickOptionUI(rows[1]);
        Assert.Empty(ads.pending);
        Assert.Equal(EncounterIntention.refreshCivilizationAttitude, world.game.encounterIntention);
    }

    [Fact]
    public void APromiseBehindAnAdIsStoredOnlyWhenTheRewardIsGranted()
    {
        ScriptedAdManager ads = ReplaceAds();
        OptionUI row = Show(GameStage.settleDownRebellionEvent, ((int)SettleDownRebellionIntention.watchAdToMakeBigPromises, 0))[0];

        world.page.OnClickOptionUI(row);
        // Before the grant both the intention and the watched flag must be untouched; setting
        // either at the touch would give the promise away without the ad.
        Assert.Equal(SettleDownRebellionIntention.none, world.game.settleDownRebellionIntention);
        Assert.False(world.game.isWatchNoRebellionAd);

        ads.Grant();
        Assert.Equal(SettleDownRebellionIntention.watchAdToMakeBigPromises, world.game.settleDownRebellionIntention);
        Assert.True(world.game.isWatchNoRebellionAd);
    }

    [Fact]
    public void ARewardArrivingAfterTheRunMovedOnStoresNothing()
    {
        ScriptedAdManager ads = ReplaceAds();
        OptionUI row = Show(GameStage.encounter, ((int)EncounterIntention.refreshCivilizationAttitude, 0))[0];
        world.page.OnClickOptionUI(row);

        // The inserted stage is encounter again, so the stage value equals the one the ad was
        // requested in. Comparing stage values alone could not tell that the run has moved on; the
        // late reward must still be dropped.
        world.game.gameStageList.Insert(0, GameStage.encounter);
        ads.Grant();

        Assert.False(world.game.isWatchEncounterAd);
        Assert.NotEqual(EncounterIntention.refreshCivilizationAttitude, world.game.encounterIntention);
    }

    [Fact]
    public void ADestinationIdThatNoGalaxyHasClearsTheDestination()
    {
        world.StartRun();
        world.Host.RunFrames(2);
        var controller = GameManager.MainPlayerController!;
        // A destination is set beforehand so that the null afterwards proves it was cleared rather
        // than never chosen.
        controller.nextGalaxyConfig = new Exodus.Game.Core.Universe.GalaxyConfig { galaxyId = 5 };
        OptionUI row = Show(GameStage.choosePoint, (-12345, 0))[0];

        world.page.OnClickOptionUI(row);

        Assert.Null(controller.nextGalaxyConfig);
        Assert.True(world.page.starMapBtn!.activeSelf);
    }

    /// <summary>
    /// The stage is set before rendering because the same row value means different things in
    /// different stages. The rows come back in the order given, which the tests rely on when
    /// indexing, and as a separate list that later changes to page.optionUIs do not alter.
    /// </summary>
    private List<OptionUI> Show(GameStage stage, params (int value, int accessional)[] rows)
    {
        world.game.currentGameStage = stage;
        world.page.RenderOptions(rows.Select(r => new Option { optionValue = r.value, optionAccessionalValue = r.accessional,
            optionDescription = "行" })
            .ToList());
        return world.page.optionUIs.ToList();
    }

    /// <summary>
    /// Reads back the one field a stage writes to, as text, so that a single theory can compare
    /// fields of different types. Some stages share a field, such as encounter and
    /// communicateWithEnemy. A stage not listed gives an empty string.
    /// </summary>
    private string Stored(GameStage stage)
    {
        GameManager g = world.game;
        return stage switch
        {
            GameStage.moveEvent or GameStage.settleDownEvent => "selectEventOptionId=" + g.selectEventOptionId,
            GameStage.furtherExplore => "furtherExploreAction=" + g.furtherExploreAction + " planet=" + g.selectPlanetIndex,
            GameStage.settleDownNothing => "settleDownNothingRewardType=" + g.settleDownNothingRewardType,
            GameStage.settleDownRebellionEvent => "settleDownRebellionIntention=" + g.settleDownRebellionIntention,
            GameStage.disposalOrganism => "disposalOrganismType=" + (int)g.disposalOrganismType,
            GameStage.disposalCivilization => "disposalCivilizationType=" + g.disposalCivilizationType,
            GameStage.disposalLowLevelCivilizationFleet => "disposalLowLevelCivilizationFleetType=" + (int)g.disposalLowLevelCivilizationFleetType,
            GameStage.encounter or GameStage.communicateWithEnemy => "encounterIntention=" + g.encounterIntention,
            GameStage.discoverRelic => "discoverRelicIntentionId=" + g.discoverRelicIntentionId,
            _ => "",
        };
    }

    private string NextCaption() => world.page.nextStageBtn!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Call this before touching a row that needs an ad, so the request reaches the scripted
    /// manager. The old object is destroyed and a frame run before the new component is added; the
    /// assertion confirms that AdManager.instance now points to the replacement.
    /// </summary>
    private ScriptedAdManager ReplaceAds()
    {
        EngineObject.Destroy(AdManager.instance!.gameObject);
        world.Host.RunFrames(1);
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        Assert.Same(ads, AdManager.instance);
        return ads;
    }
}
