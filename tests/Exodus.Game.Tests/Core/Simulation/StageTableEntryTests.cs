/*
 * Pins down which page calls a stage makes when it is entered, and in which order, and what the
 * set-up screen does when the player goes on. The table test enters a stage on a new scene and
 * compares the complete call record, so an extra, missing or reordered call fails. The remaining
 * tests cover state beyond the page: the warning flags and year button of the main menu, and the
 * choice between starting a run and offering to save the set-up, which depends on
 * selectedScriptId.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>Which screen each stage renders, and whether it shows or hides the map.</summary>
public sealed class StageTableEntryTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Pairs a stage with its calls between the button captions and the button refresh. Order
    /// counts: HideMapPanel comes before the screen, ShowMapPanel after it. An empty array means
    /// the stage adds no call of its own, yet captions and refresh are still expected.
    /// </summary>
    public static TheoryData<GameStage, string[]> Screens() => new()
    {
        { GameStage.mainmenu, new[] { "HidePlayerInfo", "ShowMainMenu" } },
        { GameStage.chooseScript, new[] { "ShowChooseScriptPanel" } },
        { GameStage.civilizationEditor, new[] { "ShowCivilizationEditorPanel" } },
        { GameStage.beginingConfiguration, new[] { "ShowBeginingConfiguration" } },
        { GameStage.moveEvent, new[] { "ShowMoveEvent", "ShowMapPanel" } },
        { GameStage.turn, new[] { "ShowTurn", "ShowMapPanel" } },
        { GameStage.explore, new[] { "ShowExplore", "ShowMapPanel" } },
        { GameStage.settleDown, new[] { "HideMapPanel", "ShowSettleDown" } },
        { GameStage.settleDownNothing, new[] { "HideMapPanel", "ShowSettleDownNothing" } },
        { GameStage.settleDownRebellionEvent, new[] { "HideMapPanel", "ShowSettleDownRebellionEvent" } },
        { GameStage.settleDownEvent, new[] { "HideMapPanel", "ShowSettleDownEvent" } },
        { GameStage.disposalOrganism, new[] { "HideMapPanel", "ShowDisposalOrganism" } },
        { GameStage.disposalCivilization, new[] { "HideMapPanel", "ShowDisposalCivilization" } },
        { GameStage.disposalLowLevelCivilizationFleet, new[] { "HideMapPanel", "ShowDisposalLowLevelCivilizationFleet" } },
        { GameStage.technology, new[] { "HideMapPanel", "ShowTechnologyPanel" } },
        { GameStage.communicateWithEnemy, new[] { "HideMapPanel", "ShowCommunicateWithEnemy" } },
        { GameStage.choice, new[] { "HideMapPanel", "ShowChoicePanel" } },
        { GameStage.ending, new[] { "HideMapPanel", "ShowEndingPanel" } },
        // A relic is shown over whatever map the journey or the stay shows.
        { GameStage.discoverRelic, new[] { "ShowDiscoverRelic" } },
        { GameStage.search, new[] { "ShowSearchPanel" } },
        { GameStage.enterPoint, Array.Empty<string>() },
        { GameStage.discoverBiology, Array.Empty<string>() },
        { GameStage.fuelExhausted, Array.Empty<string>() },
        { GameStage.peace, Array.Empty<string>() },
        { GameStage.destroyed, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachStageRendersItsScreenBeforeTheButtonsAreRefreshed(GameStage stage, string[] shown)
    {
        scene.game.EnterGameStage(stage);

        // For settleDown this gives five calls: two captions, HideMapPanel, ShowSettleDown and
        // CheckStatusBtn. The record is not cleared beforehand, so building the scene must leave
        // it empty.
        string[] expected = new[] { "SetLastStageBtnText 上一步", "SetNextStageBtnText 下一步" }.Concat(shown).Append("CheckStatusBtn").ToArray();
        Assert.Equal(expected, scene.page.calls);
    }

    [Fact]
    public void TheMainMenuForgetsTheWarningOfTheLastRunAndRedrawsTheYearButton()
    {
        // Both flags are raised first, because a new scene could hold false already and the
        // assertions would then prove nothing about the reset.
        scene.game.isShowExtrtminatorNearing = true;
        scene.game.isShowedExtrtminatorNearing = true;

        scene.game.EnterGameStage(GameStage.mainmenu);

        Assert.False(scene.game.isShowExtrtminatorNearing);
        Assert.False(scene.game.isShowedExtrtminatorNearing);
        Assert.Equal(1, scene.map.yearBtnRenders);
    }

    [Fact]
    public void TheSetUpOfABuiltInScenarioLeadsFromTheConfigurationIntoTheNewRun()
    {
        // The selected id 4 has a matching row in scriptConfigs. That sets this case apart from
        // the ids 0 and 10001 below, for which no row is added and the run does not start.
        DataConfigManager.instance!.scriptConfigs.Add(new ScriptConfig { scriptId = 4 });
        GameDataStorage.instance!.selectedScriptId = 4;
        scene.game.EnterGameStage(GameStage.beginingConfiguration);

        scene.game.EnterNextGameStage();

        // A new run starts its history afresh, with the opening dialogue over its first stage.
        Assert.Equal(new[] { GameStage.choosePoint }, scene.game.gameStageList);
        Assert.Contains("StartDialogue 1", scene.page.calls);
        Assert.Contains("ShowChoosePoint", scene.page.calls);
        Assert.Equal(0, scene.game.year);
    }

    // Any other set-up is first offered to be kept; the run waits for that dialog's answer.
    [Theory]
    [InlineData(0)]
    [InlineData(10001)]
    public void TheSetUpOfTheCustomOrASavedScenarioOffersToKeepItAndStays(int scriptId)
    {
        GameDataStorage.instance!.selectedScriptId = scriptId;
        scene.game.EnterGameStage(GameStage.beginingConfiguration);
        // Removes the calls made by entering the configuration. The dialog must then be the sole
        // call, which also shows that no stage was entered, since an entry would record its button
        // captions.
        scene.page.calls.Clear();

        scene.game.EnterNextGameStage();

        Assert.Equal(new[] { "ShowSaveNewScriptDialog" }, scene.page.calls);
        Assert.Equal(GameStage.beginingConfiguration, scene.game.currentGameStage);
    }
}
