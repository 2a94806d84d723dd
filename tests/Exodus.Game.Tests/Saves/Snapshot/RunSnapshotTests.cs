/*
 * Checks that a run saved to a slot survives being replaced by another run. Most tests adjust the
 * live run, pass it through SaveThenRestoreOverAnotherRun and compare the state afterwards with
 * what was saved. Two tests save and load by hand, because they need to disturb the other run
 * between the two steps. All of them work on one RunScene, whose prepared run supplies expected
 * values such as galaxies 1 to 3 and the year 120.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Snapshot;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>A run saved into a slot and restored over another run comes back whole and re-enters its stage.</summary>
public sealed class RunSnapshotTests : IDisposable
{
    private const int Slot = 2;
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts from a fresh
    /// scene and Dispose tears it down.
    /// </summary>
    private readonly RunScene scene = new();

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.world.game;

    private LocalStorage Storage => scene.Storage;

    /// <summary>
    /// The other run is played between save and load so that a value the load forgets shows up as
    /// that run's value instead of passing by accident. The result is the load's own success flag,
    /// which callers assert before they look at the state.
    /// </summary>
    private bool SaveThenRestoreOverAnotherRun()
    {
        Storage.SaveAllData(Slot);
        scene.PlayOnElsewhere();
        return Storage.LoadAllDataThenDoInit(Slot);
    }

    [Fact]
    public void ARestoredRunGivesTheSameRecordsAndReEntersTheSavedStage()
    {
        // Must be read before the helper runs, because playing on elsewhere replaces the records
        // of the live run.
        string[] saved = scene.RecordsOfLiveRun();
        Game.gameStageList = new List<GameStage> { GameStage.move, GameStage.choosePoint };

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(saved, scene.RecordsOfLiveRun());
        Assert.Equal(GameStage.move, Game.currentGameStage);
        Assert.Equal(GameStage.move, Game.gameStageList[0]);
        // The saved journey is under way again, holding the lock.
        Assert.False(Game.isCanChangeGameStage);
        Assert.Equal(PlayerState.moving, scene.civilization.controller.playerState);
        Assert.Equal(0, Game.autoSaveLaterYear);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(Game.battleCanvas!.activeSelf);
        Assert.Equal(BattleStage.none, BattleManager.instance!.battleStage);
        // An Invoke still pending on the battle manager would fire later, inside the restored run.
        Assert.False(BattleManager.instance.IsInvoking());
    }

    [Fact]
    public void ARestoreDuringABattleCancelsItAndGivesTheWindowBackToThePage()
    {
        var page = new RecordingPage();
        GameViews.page.Register(page);
        // The stage to be saved is set before the save and the battle stage only after it, so
        // choosePoint can come back only from the slot.
        Game.currentGameStage = GameStage.choosePoint;
        Storage.SaveAllData(Slot);
        scene.PlayOnElsewhere();
        Game.battleCanvas!.SetActive(true);
        Game.currentGameStage = GameStage.battle;
        // Any scale other than 1 will do here; it makes the later check for 1 prove that the
        // restore reset the speed.
        Time.timeScale = 4f;

        Assert.True(Storage.LoadAllDataThenDoInit(Slot));

        Assert.False(Game.battleCanvas.activeSelf);
        Assert.Contains("ShowPage", page.calls);
        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
        Assert.Equal(1f, Time.timeScale);
        // The page was registered through GameViews and not through the scene, so it is taken out
        // by hand to keep it from receiving calls in later tests.
        GameViews.page.Unregister(page);
    }

    [Fact]
    public void ARestoredRunSeesTheGalaxiesAroundItsSavedPositionInTheRestoredUniverse()
    {
        Game.currentGameStage = GameStage.choosePoint;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
        // The expected list is the star map as loaded from the slot, so a visible list left over
        // from the other run would not match.
        Assert.Equal(scene.world.storage.starMapConfig!.galaxyConfigs, Game.visibleGalaxyConfigs);
        Assert.Equal(new[] { 1, 2, 3 }, Game.visibleGalaxyConfigs.Select(galaxy => galaxy.galaxyId));
    }

    [Fact]
    public void AJourneyOfTheLiveRunStopsAtTheRestoreInsteadOfGoingOnInTheRestoredOne()
    {
        Storage.SaveAllData(Slot);
        scene.PlayOnElsewhere();
        scene.civilization.property.engineType = (EngineType)4;
        scene.civilization.property.fuel = 1_000_000;
        // The live journey heads for galaxy 9, which is not among the saved galaxies 1 to 3.
        scene.civilization.controller.nextGalaxyConfig = MakeGalaxy(9, 900f, 900f, MakePlanet());
        Game.isCanChangeGameStage = true;
        Game.StartPlayerMoveCoroutine();
        scene.world.Host.Step = 0.31f;
        scene.world.Host.RunFrames(2);
        // Proves that the live journey is really counting years before the load. Without this
        // check the final count could pass simply because there was no journey to stop.
        Assert.Equal(1001, Game.year);

        Assert.True(Storage.LoadAllDataThenDoInit(Slot));
        // The restored journey starts at year 120 and adds one year in each of five frames, giving
        // 125. If the live journey went on as well, its years would be added on top.
        scene.world.Host.RunFrames(5);

        // Only the restored journey counts years, one a frame, from the saved year on.
        Assert.Equal(120 + 5, Game.year);
    }

    [Fact]
    public void GalaxiesComeBackAsTheLoadedUniversesOwnAndPlanetsAsCopies()
    {
        Assert.True(SaveThenRestoreOverAnotherRun());

        var universe = scene.world.storage.starMapConfig!;
        var controller = scene.civilization.controller;
        Assert.Equal(new[] { 1, 2, 3 }, universe.galaxyConfigs.Select(g => g.galaxyId));
        // Identity matters here: guide galaxy, new Earth and the controller's galaxies must be the
        // very objects in the loaded list, so that a change made through one holder is seen by the
        // others.
        Assert.Same(universe.galaxyConfigs[1], universe.guideGalaxy);
        Assert.Same(universe.galaxyConfigs[2], universe.newEarth);
        Assert.Null(universe.exterminatorGalaxy);
        Assert.Same(universe.galaxyConfigs[0], controller.currentGalaxyConfig);
        Assert.Same(universe.galaxyConfigs[1], controller.nextGalaxyConfig);
        Assert.Same(universe.galaxyConfigs[0], scene.civilization.player.originalGalaxyConfig);
        Assert.Same(universe.galaxyConfigs[1], Game.originalNextGalaxyConfig);
        // The current planet is a separate object with the same content, so it is compared by its
        // JSON and must not be the instance inside the galaxy.
        Assert.NotSame(universe.galaxyConfigs[0].planets[0], controller.currentPlanet);
        Assert.Equal(JsonUtility.ToJson(universe.galaxyConfigs[0].planets[0]), JsonUtility.ToJson(controller.currentPlanet!));
    }

    [Fact]
    public void ASettledCivilizationWithoutAPlanetOfItsOwnKeepsItsGalaxy()
    {
        // With no planet to lead back to a galaxy, the settled civilization has to find its galaxy
        // by the saved galaxy id, here 1.
        scene.civilization.controller.currentPlanet = null;
        Game.currentGameStage = GameStage.settleDown;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Same(scene.world.storage.GetGalaxyConfig(1), scene.civilization.controller.currentGalaxyConfig);
    }

    [Fact]
    public void ACivilizationInNoGalaxyIsRestoredInNone()
    {
        scene.civilization.controller.currentGalaxyConfig = null;

        Assert.True(SaveThenRestoreOverAnotherRun());

        // Being in no galaxy is stored as the id -1, which the load turns back into null.
        Assert.Equal(-1, Storage.mainPlayerData.currentGalaxyId);
        Assert.Null(scene.civilization.controller.currentGalaxyConfig);
    }

    [Fact]
    public void TheRestoredBackpackKnowsItsOccupiedCellsAndTheResearchBonusesAreRebuilt()
    {
        Assert.True(SaveThenRestoreOverAnotherRun());

        var backpack = scene.world.storage.backpackItemGridEntity;
        // Adding a second item shows whether the occupied cells were rebuilt. If the grid believed
        // itself empty, the new item could be placed on the cell of the first, and the comparison
        // of positions below would fail.
        Assert.True(backpack.FlexibleAddItem(RunScene.ItemId));
        Assert.Equal(2, backpack.itemStoreDatas.Count);
        var (first, second) = (backpack.itemStoreDatas[0], backpack.itemStoreDatas[1]);
        Assert.NotEqual((first.indexX, first.indexY), (second.indexX, second.indexY));
        // The last argument is the number of decimals compared, since the bonus is a float that
        // may carry a rounding error.
        Assert.Equal(0.2f, scene.world.technology.speedAddition, 5);
    }

    [Fact]
    public void TheStatisticsFollowTheRestoredFleetIntoTheRestoredRecord()
    {
        Assert.True(SaveThenRestoreOverAnotherRun());

        var fleet = scene.civilization.property.warShipGroup;
        // Ships are added only after the load, so the maximum of 42 can reach the record only if
        // the restored fleet reports to the restored record. The saved count of 4 wins must stay
        // as it was.
        fleet.AddWarShip(30, fleet.warShips[0]);

        Assert.Equal(42, scene.world.storage.gameProgressRecord.maxWarshipCount);
        Assert.Equal(4, scene.world.storage.gameProgressRecord.battleWinCount);
    }

    [Fact]
    public void TheEndingsOfTheEntryAreCopiedIntoTheRestoredRun()
    {
        Assert.True(SaveThenRestoreOverAnotherRun());

        var entry = Storage.saveInfoList.GetSaveInfo(Slot)!;
        Assert.Equal(new[] { EndingType.faith }, scene.world.storage.achievedEndings);
        // After a load the run owns a separate list, so an ending reached later does not slip into
        // the entry through a shared object. A save works the other way and puts the run's own
        // list into the entry.
        Assert.NotSame(entry.achievedEndings, scene.world.storage.achievedEndings);
        Assert.Equal(1_700_000_000_000, scene.world.storage.startGameTime);
    }

    [Fact]
    public void AnExpansionSpeedStoredAs0IsReadAsTheDefault()
    {
        // The round trip turns a stored 0 into 0.2, so 0 cannot be kept as a real speed.
        Game.exterminatorExpandSpeed = 0f;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(0.2f, Game.exterminatorExpandSpeed);
    }

    [Fact]
    public void EventStagesDrawTheirSavedEventAgain()
    {
        Game.currentGameStage = GameStage.moveEvent;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(GameStage.moveEvent, Game.gameStageList[0]);
        // Re-entering the stage has to show the event that was saved, M7, and not pick a new one.
        Assert.Equal("M7", scene.events.currentMoveEventId);
        Assert.Equal("", scene.events.subsequentMoveEventId);
    }

    [Fact]
    public void AChoiceSaveOffersTheSavedVariant()
    {
        Game.currentGameStage = GameStage.choice;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(GameStage.choice, Game.gameStageList[0]);
        // The stage alone does not say which choice is on offer, so the panel type has to come
        // back with it.
        Assert.Equal(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流, Game.choicePanelType);
    }

    [Fact]
    public void ATravelSaveWithoutADestinationLetsThePlayerChooseOne()
    {
        // A journey with no next galaxy cannot be resumed, so the restore falls back to
        // choosePoint instead of entering the move stage.
        scene.civilization.controller.nextGalaxyConfig = null;

        Assert.True(SaveThenRestoreOverAnotherRun());

        Assert.Equal(GameStage.choosePoint, Game.gameStageList[0]);
    }
}
