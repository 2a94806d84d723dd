/*
 * Covers how GameManager moves between stages: start-up, the next and previous buttons, the
 * history list, the change lock, leaving a settled galaxy and which stages allow saving.
 * GetNextGameStage and GetLastGameStage say what the buttons offer, while EnterNextGameStage and
 * EnterLastGameStage act on it and can ask the player before they move. EnterGameStage sets the
 * current stage and puts it at the front of gameStageList. Tests that set currentGameStage
 * directly skip that history and the entry actions, which suits pure lookups. Dialogs are checked
 * through the UIManager's log lines.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.Settings;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameManagerStageTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard()
        .AddConstruction(1, 0, 0).AddConstruction(2, 0, 0).AddConstruction(3, 0, 0).AddConstruction(4, 500, 2));

    public void Dispose() => world.Dispose();

    private GameManager Game => world.game;

    // The default next stage of every stage 0..41, as the next button shows it.
    private static readonly int[] DefaultNext =
    {
        0, 0, 3, 4, 4, 0, 8, 7, 0, 9, 8, 12, 12, 13, 0, 15, 15, 17, 0, 19, 0,
        0, 22, 23, 24, 0, 0, 0, 0, 0, 30, 31, 0, 33, 34, 0, 0, 0, 0, 39, 40, 41,
    };

    /// <summary>
    /// One case is made from each enum value, so a new stage is tested without being added here by
    /// hand.
    /// </summary>
    public static IEnumerable<object[]> AllStages() => Enum.GetValues<GameStage>().Select(stage => new object[] { stage });

    [Fact]
    public void StartUpLoadsTheTablesWaitsForTheProfileAndThenEntersTheMainMenu()
    {
        // Emptying one table first makes the reload visible, because the seven components can only
        // come back from the resources.
        world.config.warShipComponentConfigs = new List<WarShipComponentConfig>();
        world.Host.RunFrames(5);

        // The tables are loaded again from the resources, but without the profile store the run does not go on.
        Assert.Equal(7, world.config.warShipComponentConfigs.Count);
        Assert.Equal(GameStage.none, Game.currentGameStage);
        Assert.Empty(Game.gameStageList);

        // Adding the profile store is the only change between the two halves of the test, so it is
        // what lets the start-up continue.
        new GameObject("LocalStorage").AddComponent<LocalStorage>();
        Assert.True(world.Host.RunUntil(() => Game.currentGameStage == GameStage.mainmenu, 5));

        Assert.Equal(new[] { GameStage.mainmenu }, Game.gameStageList);
        // Start-up also gives the free simulated battles for the day and stores a login date, and
        // both must be there once the menu is reached.
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
        Assert.True(PlayerPrefs.HasKey(PrefKeys.lastLoginDate));
    }

    [Fact]
    public void StartUpWithBrokenTablesStaysOutOfTheMainMenuAndKeepsTheTablesItHad()
    {
        // The profile store is present from the start, so a run that stays at stage none is held
        // back by the broken table and not by a missing profile.
        new GameObject("LocalStorage").AddComponent<LocalStorage>();
        new GameObject("UIManager").AddComponent<UIManager>();
        // The id is text where a number is needed, so reading the technology table fails. The file
        // must be in place, and the root path set to its folder, before the first frame runs the
        // loader.
        File.WriteAllText(Path.Combine(world.AssetsFolder, DataConfigLoader.TechnologyTable + ".json"), "[{\"technologyId\": \"x\"}]");
        Resources.RootPath = world.AssetsFolder;
        int components = world.config.warShipComponentConfigs.Count;
        using var log = new LogRecorder();

        world.Host.RunFrames(10);

        Assert.Equal(GameStage.none, Game.currentGameStage);
        // The component table is not the broken one, yet it must keep its old count: one failing
        // table stops the whole load from replacing anything.
        Assert.Equal(components, world.config.warShipComponentConfigs.Count);
        Assert.Contains(log.Messages(LogType.Error), message => message.Contains(DataConfigLoader.TechnologyTable, StringComparison.Ordinal));
        Assert.Contains(log.Messages(LogType.Log), message =>
            message.StartsWith("UIManager.ShowNoticeDialog(" + GameManager.TablesFailedTitle, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllStages))]
    public void TheNextButtonFollowsTheDefaultTable(GameStage gameStage)
    {
        Game.currentGameStage = gameStage;

        // The table is indexed by the stage's number. A 0 hides the button, as for enterPoint
        // (14), and a stage that maps to itself, such as explore (12), still shows it.
        Assert.Equal((GameStage)DefaultNext[(int)gameStage], Game.GetNextGameStage());
    }

    [Theory]
    [InlineData(GameStage.chooseScript, 0, GameStage.mainmenu)]
    [InlineData(GameStage.civilizationEditor, 0, GameStage.chooseScript)]
    [InlineData(GameStage.beginingConfiguration, 0, GameStage.civilizationEditor)]
    [InlineData(GameStage.moveEvent, 0, GameStage.turn)]
    [InlineData(GameStage.explore, 0, GameStage.arrivePoint)]
    [InlineData(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 0, GameStage.settleDown)]
    [InlineData(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 500, GameStage.settleDown)]
    [InlineData(GameStage.settleDown, 0, GameStage.settleDown)]
    [InlineData(GameStage.settleDownNothing, 0, GameStage.settleDown)]
    [InlineData(GameStage.settleDownRebellionEvent, 0, GameStage.settleDown)]
    [InlineData(GameStage.settleDownEvent, 0, GameStage.settleDown)]
    [InlineData(GameStage.settleDown, 500, GameStage.none)]
    [InlineData(GameStage.settleDownEvent, 500, GameStage.none)]
    [InlineData(GameStage.mainmenu, 0, GameStage.none)]
    [InlineData(GameStage.choosePoint, 0, GameStage.none)]
    [InlineData(GameStage.move, 0, GameStage.none)]
    [InlineData(GameStage.ending, 0, GameStage.none)]
    [InlineData(GameStage.none, 0, GameStage.none)]
    public void ThePreviousButtonLeadsBackOnlyWhereARunMayStepBack(GameStage gameStage, int finalYear, GameStage expected)
    {
        // The final year matters only in the settled stages: settleDown leads back with 0 and
        // gives none with 500. The leaving check returns to settleDown in both cases. When
        // settleDown names itself, the button is shown, but pressing it opens a question first.
        Game.currentGameStage = gameStage;
        Game.finalYear = finalYear;

        Assert.Equal(expected, Game.GetLastGameStage());
    }

    [Fact]
    public void EnteringStagesKeepsTheHistoryNewestFirst()
    {
        Game.EnterGameStage(GameStage.mainmenu);
        Game.EnterGameStage(GameStage.chooseScript);
        Game.EnterGameStage(GameStage.civilizationEditor);

        Assert.Equal(GameStage.civilizationEditor, Game.currentGameStage);
        // Index 0 is the current stage, so code that reads the history for earlier stages has to
        // start at index 1.
        Assert.Equal(new[] { GameStage.civilizationEditor, GameStage.chooseScript, GameStage.mainmenu }, Game.gameStageList);
    }

    [Fact]
    public void TheNextAndPreviousActionsWalkTheSetUpStages()
    {
        Game.EnterGameStage(GameStage.chooseScript);

        Game.EnterNextGameStage();
        Assert.Equal(GameStage.civilizationEditor, Game.currentGameStage);
        Game.EnterLastGameStage();
        Assert.Equal(GameStage.chooseScript, Game.currentGameStage);
        Game.EnterLastGameStage();
        Assert.Equal(GameStage.mainmenu, Game.currentGameStage);
        // Going back is recorded as another entry and does not remove one, so chooseScript appears
        // twice after one step forward and two steps back.
        Assert.Equal(new[] { GameStage.mainmenu, GameStage.chooseScript, GameStage.civilizationEditor, GameStage.chooseScript },
            Game.gameStageList);
    }

    [Theory]
    [InlineData(GameStage.chooseScript)]
    [InlineData(GameStage.explore)]
    [InlineData(GameStage.settleDown)]
    [InlineData(GameStage.choosePoint)]
    public void WhileTheLockIsSetBothButtonsAreHiddenAndBothActionsDoNothing(GameStage gameStage)
    {
        Game.EnterGameStage(gameStage);
        // The lock is set after the stage is entered, so the history holds exactly that one entry
        // and any further move would lengthen it.
        Game.SetIsCanChangeGameStage(false);

        Game.EnterNextGameStage();
        Game.EnterLastGameStage();

        Assert.Equal(GameStage.none, Game.GetNextGameStage());
        Assert.Equal(GameStage.none, Game.GetLastGameStage());
        Assert.Equal(new[] { gameStage }, Game.gameStageList);

        Game.SetIsCanChangeGameStage(true);
        // Unlocking brings back the usual target at once, which shows that the locked actions left
        // the stage unchanged.
        Assert.Equal((GameStage)DefaultNext[(int)gameStage], Game.GetNextGameStage());
    }

    [Theory]
    [InlineData(GameStage.none)]
    [InlineData(GameStage.mainmenu)]
    [InlineData(GameStage.initGame)]
    [InlineData(GameStage.enterPoint)]
    [InlineData(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne)]
    [InlineData(GameStage.technology)]
    public void ANextActionWithoutATargetEntersNoStageAndLeavesTheButtonsHidden(GameStage gameStage)
    {
        // Entering none would itself put none into the history and break the check below, so that
        // case uses the untouched manager.
        if (gameStage != GameStage.none)
        {
            Game.EnterGameStage(gameStage);
        }
        // The history is copied because the manager changes its list in place. Comparing the list
        // with itself would pass whatever happened.
        var before = Game.gameStageList.ToList();

        Game.EnterNextGameStage();

        Assert.Equal(gameStage, Game.currentGameStage);
        Assert.Equal(before, Game.gameStageList);
        Assert.DoesNotContain(GameStage.none, Game.gameStageList);
        // The button must agree with the action: a stage where pressing does nothing shows no next
        // button.
        Assert.Equal(GameStage.none, Game.GetNextGameStage());
    }

    [Theory]
    [InlineData(GameStage.none)]
    [InlineData(GameStage.choosePoint)]
    [InlineData(GameStage.ending)]
    public void APreviousActionWithoutATargetEntersNoStage(GameStage gameStage)
    {
        if (gameStage != GameStage.none)
        {
            Game.EnterGameStage(gameStage);
        }
        var before = Game.gameStageList.ToList();

        // Each of these stages has none as its previous target, and the action must treat that as
        // no move and not enter stage none.
        Game.EnterLastGameStage();

        Assert.Equal(gameStage, Game.currentGameStage);
        Assert.Equal(before, Game.gameStageList);
    }

    [Fact]
    public void LeavingASettledStageAsksFirstAndStaysUntilConfirmed()
    {
        // The question goes through the UIManager, and its log line is the only trace the test can
        // check.
        new GameObject("UIManager").AddComponent<UIManager>();
        Game.EnterGameStage(GameStage.settleDown);
        using var log = new LogRecorder();

        Game.EnterLastGameStage();

        // The stage must not change yet, because the move belongs to the confirmed path that
        // LeaveSettledGalaxy runs.
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Contains(log.Messages(LogType.Log), message =>
            message.StartsWith("UIManager.ShowConfirmDialog(" + GameManager.LeaveGalaxyTitle, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void ConfirmedLeavingSwitchesABuildingProjectToWarshipsAndEntersTheLeavingCheck(int project, int expected)
    {
        world.CreateCivilization();
        Game.EnterGameStage(GameStage.settleDown);
        // Project 4 cannot go on after leaving and -1 means that no project is set, so both become
        // 1. Projects 2 and 3 are kept as they are.
        world.storage.underConstructionConstructionId = project;

        Game.LeaveSettledGalaxy();

        Assert.Equal(expected, world.storage.underConstructionConstructionId);
        Assert.Equal(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, Game.currentGameStage);
    }

    [Fact]
    public void TheLeavingCheckStageRunsTheCheckThenReturnsToTheSettledScreen()
    {
        new GameObject("UIManager").AddComponent<UIManager>();
        world.CreateCivilization();
        Game.EnterGameStage(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne);
        // Recording starts after the stage is entered, so the dialog found below comes from the
        // previous action and not from the entry.
        using var log = new LogRecorder();

        Game.EnterLastGameStage();

        // Nothing is in reach of a civilization placed nowhere, so the check speaks up.
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Contains(log.Messages(LogType.Log), message =>
            message.StartsWith("UIManager.ShowAdConfirmDialog(" + GameManager.FuelExhaustedTitle, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllStages))]
    public void OnlyTheSixSaveableStagesAllowSaving(GameStage gameStage)
    {
        Game.currentGameStage = gameStage;

        // Saving is allowed by this list alone, so a new stage is refused until it is added both
        // here and in the game.
        bool expected = gameStage is GameStage.choosePoint or GameStage.move or GameStage.settleDown or GameStage.moveEvent
            or GameStage.settleDownEvent or GameStage.choice;
        Assert.Equal(expected, Game.IsCurrentGameStageCanSave());
    }

    [Fact]
    public void TheFinalChoiceStoresItsVariantAndEntersTheChoiceStage()
    {
        // The variant and the stage are set by one call, so the choice stage is never entered here
        // with an older variant still stored.
        Game.EnterChoice(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流);

        Assert.Equal(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流, Game.choicePanelType);
        Assert.Equal(GameStage.choice, Game.currentGameStage);
    }

    [Fact]
    public void ChoosingToLoadOpensThePagesSettingsDialog()
    {
        var page = new GameObject("GamePage").AddComponent<GamePage>();
        new GameObject("LocalStorage").AddComponent<LocalStorage>();
        // The dialog tree is built by hand and attached to the page, because ChooseLoadSave
        // reaches the save dialog through the page's setting dialog.
        page.settingDialog = SettingDialogLayout.Build(page.transform);

        Assert.True(Game.ChooseLoadSave());

        var saves = page.settingDialog.saveDialog!;
        Assert.True(saves.gameObject.activeSelf);
        Assert.Equal(SaveDialogType.load, saves.saveDialogType);
        // Only the save dialog is opened, in load mode. The settings dialog around it keeps its
        // own active flag off.
        Assert.False(page.settingDialog.gameObject.activeSelf);
    }

    [Fact]
    public void ANewManagerStartsWithTheInitialValues()
    {
        // No frame is run here, so start-up has not yet entered the menu and these are the values
        // a manager has when it is created. The float checks are exact because nothing has been
        // calculated yet.
        Assert.Equal(GameStage.none, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(0.2f, Game.exterminatorExpandSpeed);
        Assert.Equal(0.3f, Game.yearInterval);
        Assert.Equal(0.2f, Game.relicProbability);
        Assert.Equal(-1, Game.selectedTechnologyId);
        Assert.Equal(-1, Game.selectedConstructionId);
        Assert.Equal(-1, Game.settleDownStabilityDeltaPer5years);
        Assert.Equal(EncounterType.normal, Game.encounterType);
        Assert.Equal(EncounterIntention.tryToCommunicate, Game.encounterIntention);
        Assert.Equal(CivilizationAttitude.friendly, Game.civilizationAttitude);
        Assert.Equal(SettleDownRebellionType.rebelAmongConstructionWorkers, Game.settleDownRebellionType);
        Assert.Equal(EndingType.faith, Game.endingType);
    }
}
