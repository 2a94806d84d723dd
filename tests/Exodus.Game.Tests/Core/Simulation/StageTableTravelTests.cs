/*
 * Drives the game's stage machine through travel: choosing a destination, checking before a move,
 * turning, arriving and exploring. A typical test puts a destination on the controller, enters a
 * stage directly or steps on with EnterNextGameStage, then reads the resulting stage, the fuel and
 * the calls recorded by the scene's page and map. The constructor lays out three galaxies at
 * graded distances, and xUnit builds the class anew for each case, so the cases do not share a
 * scene. Galaxies have to be in place before the visible list is refreshed, because reach is
 * judged from that refreshed state.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The travel stages: a journey starts only towards a destination its screen offered, and with nowhere in reach
/// the check before a move takes over instead of a dead page or a free trip.</summary>
public sealed class StageTableTravelTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    // With a full tank a fresh civilization reaches 10 light years, 9.5 when it keeps the fuel for a turn.
    private readonly GalaxyConfig near;
    /// <summary>
    /// At 9.8 light years this one lies between the two limits, so it alone separates plain reach
    /// (10) from turn reach (9.5).
    /// </summary>
    private readonly GalaxyConfig edge;
    /// <summary>
    /// At 20 light years this one is beyond both limits, so it serves as a destination that no tank
    /// can pay for from the start.
    /// </summary>
    private readonly GalaxyConfig far;

    public StageTableTravelTests()
    {
        near = scene.AddGalaxy(3, 5f, 0f);
        edge = scene.AddGalaxy(4, 0f, 9.8f);
        far = scene.AddGalaxy(5, 20f, 0f);
        Game.RefreshVisibleGalaxyConfigs(true);
        // Time stands still, so a journey a test begins burns no fuel on its first step.
        Time.timeScale = 0f;
        scene.RunYears(1);
        // Drops the page calls made during setup, so the call lists compared in the tests begin
        // with the stage change under test.
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    private PlayerController Controller => scene.controller;

    /// <summary>
    /// The cast cuts the product down to whole fuel units. Tests read this before they step on, so
    /// the expected price comes from the same state the stage pays from.
    /// </summary>
    private long TurnFuel => (long)(scene.property.FuelLimit * scene.property.GetTurnComsumeFuelPrecentage());

    /// <summary>
    /// The destination and the player state are set to wrong values first, so the assertions prove
    /// that entering the stage resets both. Galaxies 3 and 4 are offered because 5 and 9.8 are
    /// within 10; 5 at 20 is not. The map is centred exactly once, on the civilization's own
    /// position.
    /// </summary>
    [Fact]
    public void ChoosingADestinationStartsWithoutOneOnTheMapAndIdleInTheGalaxy()
    {
        Controller.nextGalaxyConfig = far;
        Controller.playerState = PlayerState.fakeSettlingDown;

        Game.EnterGameStage(GameStage.choosePoint);

        Assert.Null(Controller.nextGalaxyConfig);
        Assert.Equal(PlayerState.none, Controller.playerState);
        Assert.Equal(new[] { 3, 4 }, Controller.canMoveToGalaxyConfigs.Select(g => g.galaxyId));
        Assert.Equal(new[] { "ShowChoosePoint", "ShowMapPanel", "CheckStatusBtn" }, scene.page.calls.Skip(2));
        Assert.Equal(new[] { Controller.position }, scene.map.centres);
    }

    /// <summary>
    /// Columns are the destination id, the stage reached and whether a journey began. Id 0 belongs
    /// to no galaxy and stands for an empty destination.
    /// </summary>
    public static TheoryData<int, GameStage, bool> ChosenDestinations() => new()
    {
        // In reach: the journey begins.
        { 3, GameStage.move, true },
        // A destination the screen never offered is no free trip; the player picks one of the rows.
        { 5, GameStage.choosePoint, false },
        // No destination at all: the same.
        { 0, GameStage.choosePoint, false },
    };

    [Theory]
    [MemberData(nameof(ChosenDestinations))]
    public void TheNextStepFromChoosingTravelsOnlyTowardsAnOfferedDestination(int galaxyId, GameStage expected, bool isTravelling)
    {
        Game.EnterGameStage(GameStage.choosePoint);
        // Set after the stage is entered, because entering choosePoint clears the destination.
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(galaxyId);
        long fuel = scene.property.fuel;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(isTravelling, Controller.playerState == PlayerState.moving);
        // The stage is locked while the civilization travels and stays open when the step was
        // refused, so the player can still act.
        Assert.Equal(!isTravelling, Game.isCanChangeGameStage);
        Assert.Equal(fuel, scene.property.fuel);
    }

    [Fact]
    public void WithNowhereInReachTheNextStepFromChoosingLeadsToTheCheckBeforeAMove()
    {
        // Seen from (20, 0), near is 15 light years away and edge about 22, so both exceed the
        // reach of 10. The refresh that follows makes the lists match the new place, and the empty
        // list is the precondition for the step below.
        Controller.SetCurrentGalaxyConfig(far);
        Game.RefreshVisibleGalaxyConfigs(true);
        Game.EnterGameStage(GameStage.choosePoint);
        Assert.Empty(Controller.canMoveToGalaxyConfigs);

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.checkMove, Game.currentGameStage);
        Assert.Contains("ShowCheckMove", scene.page.calls);
        Assert.True(Game.isCanChangeGameStage);
    }

    [Fact]
    public void TheCheckBeforeAMoveGoesOnAtOnceWhenTheDestinationIsStillInReach()
    {
        Controller.nextGalaxyConfig = near;

        Game.EnterGameStage(GameStage.checkMove);

        // The newest stage stands at index 0, so this reads backwards: checkMove was entered first
        // and led straight on to move, without showing its page.
        Assert.Equal(new[] { GameStage.move, GameStage.checkMove }, Game.gameStageList.Take(2));
        Assert.DoesNotContain("ShowCheckMove", scene.page.calls);
        Assert.Equal(PlayerState.moving, Controller.playerState);
    }

    /// <summary>
    /// Galaxy 5 is known but too far, id 0 is no destination; both keep the player on the check
    /// page instead of starting the journey.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void TheCheckBeforeAMoveOffersTheTurnWhenTheDestinationIsOutOfReachOrNone(int galaxyId)
    {
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(galaxyId);

        Game.EnterGameStage(GameStage.checkMove);

        Assert.Equal(GameStage.checkMove, Game.currentGameStage);
        Assert.Equal(new[] { "ShowCheckMove", "ShowMapPanel", "CheckStatusBtn" }, scene.page.calls.Skip(2));
    }

    /// <summary>
    /// Columns are the destination id, the stage reached and whether the turn was paid. Galaxy 3 at
    /// 5 light years is within 9.5 and costs the turn; 4 at 9.8 would be reachable only by spending
    /// the fuel that the turn needs.
    /// </summary>
    public static TheoryData<int, GameStage, bool> TurnsBeforeAMove() => new()
    {
        { 3, GameStage.move, true },
        // Within plain reach but not with the fuel of the turn kept back: the check stays.
        { 4, GameStage.checkMove, false },
        { 5, GameStage.checkMove, false },
    };

    [Theory]
    [MemberData(nameof(TurnsBeforeAMove))]
    public void TheCheckBeforeAMovePaysTheTurnOnlyForAGalaxyInTurnReach(int galaxyId, GameStage expected, bool isPaid)
    {
        Game.EnterGameStage(GameStage.checkMove);
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(galaxyId);
        long fuel = scene.property.fuel;
        long turn = TurnFuel;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        // A refused step must leave the fuel untouched; a paid one takes exactly one turn and
        // nothing for the flight, since time stands still.
        Assert.Equal(isPaid ? fuel - turn : fuel, scene.property.fuel);
    }

    /// <summary>
    /// Columns are the earlier destination, the chosen one, the stage reached and whether the turn
    /// was paid.
    /// </summary>
    public static TheoryData<int, int, GameStage, bool> Turns() => new()
    {
        // Going on to the earlier destination is free, even beyond turn reach.
        { 4, 4, GameStage.move, false },
        { 4, 3, GameStage.move, true },
        // Turning to a galaxy out of turn reach, or keeping an earlier destination out of reach, moves nothing.
        { 3, 4, GameStage.turn, false },
        { 5, 5, GameStage.turn, false },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void TurningCostsTheTurnOnlyWhenTheDestinationChanges(int earlierId, int chosenId, GameStage expected, bool isPaid)
    {
        // The earlier destination must be set before the stage is entered, because entry remembers
        // it in originalNextGalaxyConfig. The next step compares the later choice with it to
        // decide whether a turn is due.
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(earlierId);
        Game.EnterGameStage(GameStage.turn);
        Assert.Equal(earlierId, Game.originalNextGalaxyConfig!.galaxyId);
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(chosenId);
        long fuel = scene.property.fuel;
        long turn = TurnFuel;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(isPaid ? fuel - turn : fuel, scene.property.fuel);
    }

    [Fact]
    public void AJourneyWithoutADestinationLetsThePlayerChooseOneInstead()
    {
        Controller.nextGalaxyConfig = null;

        Game.EnterGameStage(GameStage.move);

        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        Assert.DoesNotContain("ShowMove", scene.page.calls);
    }

    [Fact]
    public void ArrivingMakesTheDestinationTheCurrentGalaxyAndLooksAroundFromThere()
    {
        // The two new galaxies lie 4 light years apart but more than 50 from the starting area, so
        // next can only come into view from beyond. After arrival, far is 40 light years away and
        // near 55, which leaves next as the single destination on offer.
        GalaxyConfig beyond = scene.AddGalaxy(6, 60f, 0f);
        GalaxyConfig next = scene.AddGalaxy(7, 56f, 0f);
        Game.RefreshVisibleGalaxyConfigs(true);
        Assert.DoesNotContain(next, Game.visibleGalaxyConfigs);
        Controller.nextGalaxyConfig = beyond;
        // No flight takes place in this test, so the position is set by hand to where the journey
        // would have ended.
        Controller.SetPosition(60f, 0f);

        Game.EnterGameStage(GameStage.arrivePoint);

        Assert.Same(beyond, Controller.currentGalaxyConfig);
        Assert.Null(Controller.nextGalaxyConfig);
        Assert.Contains(next, Game.visibleGalaxyConfigs);
        Assert.Equal(new[] { next }, Controller.canMoveToGalaxyConfigs);
        Assert.Equal(1, scene.map.mapDrags);
        Assert.Equal(new[] { "ShowArrivePoint", "ShowMapPanel", "CheckStatusBtn" }, scene.page.calls.Skip(2));
    }

    [Fact]
    public void StepingBackFromExploringArrivesNowhereNew()
    {
        // Index 0 holds the latest stage, so this makes explore the stage that arrivePoint
        // follows. In that case the pending destination is dropped and the home galaxy stays
        // current.
        Game.gameStageList.Insert(0, GameStage.explore);
        Controller.nextGalaxyConfig = near;

        Game.EnterGameStage(GameStage.arrivePoint);

        Assert.Same(scene.home, Controller.currentGalaxyConfig);
        Assert.Null(Controller.nextGalaxyConfig);
    }

    /// <summary>
    /// Both cases arrive at the same galaxy marked as newEarth and differ only in the selected
    /// script, so the script id alone decides whether the completion is logged.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ArrivingAtNewEarthCompletesOnlyTheFirstScenario(int scriptId, bool isCompleted)
    {
        // The completion is observed through the log line of this component, so it has to exist
        // before the arrival, and the recorder must be listening by then too.
        new GameObject("AchievementManager").AddComponent<Exodus.Game.Services.AchievementManager>();
        world.storage.starMapConfig!.newEarth = near;
        world.storage.selectedScriptId = scriptId;
        Controller.nextGalaxyConfig = near;
        using var log = new LogRecorder();

        Game.EnterGameStage(GameStage.arrivePoint);

        Assert.Equal(isCompleted, log.Messages(LogType.Log).Contains("pending: AchievementManager.OnCompleteScript(74)"));
    }

    /// <summary>
    /// Columns are the destination id, the stage reached and whether the turn was paid. Without a
    /// destination exploring goes deeper for free; 3 is within turn reach and paid; 4 at 9.8
    /// exceeds 9.5, so the stage stays and no fuel is taken.
    /// </summary>
    public static TheoryData<int, GameStage, bool> ExploreChoices() => new()
    {
        { 0, GameStage.furtherExplore, false },
        { 3, GameStage.move, true },
        { 4, GameStage.explore, false },
    };

    [Theory]
    [MemberData(nameof(ExploreChoices))]
    public void ExploringGoesFurtherWithoutADestinationAndTurnsAwayOnlyWithinTurnReach(int galaxyId, GameStage expected, bool isPaid)
    {
        Game.EnterGameStage(GameStage.explore);
        Assert.Equal(PlayerState.fakeSettlingDown, Controller.playerState);
        Controller.nextGalaxyConfig = world.storage.GetGalaxyConfig(galaxyId);
        long fuel = scene.property.fuel;
        long turn = TurnFuel;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(isPaid ? fuel - turn : fuel, scene.property.fuel);
    }

    private TestWorld world => scene.world;
}
