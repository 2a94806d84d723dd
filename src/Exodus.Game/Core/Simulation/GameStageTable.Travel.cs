using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.Core.Simulation;

/// <summary>The travel stages: choosing and checking a destination, the journey and its events, arriving and exploring.
/// A journey starts only towards a destination the screen offered, so a stale or unreachable one is never a free trip.</summary>
public sealed partial class GameStageTable
{
    public const string ArriveErrorLabel = "达到新星球出错";
    public const int NewEarthArrivalScriptId = 1;
    public const int NewEarthArrivalCompletionId = 74;
    public const int RemouldYears = 20;

    // A destination whose id is 0 counts as none.
    private static GalaxyConfig? Destination => Controller?.nextGalaxyConfig is { galaxyId: not 0 } destination ? destination : null;

    private bool EnterChoosePoint()
    {
        PlayerController? controller = Controller;
        controller?.SetPlayerState(PlayerState.none);
        // A destination stored on an earlier screen is not this screen's choice.
        if (controller != null)
        {
            controller.nextGalaxyConfig = null;
        }
        game.RefreshReachability();
        Render(page => page.ShowChoosePoint(), true);
        if (controller != null)
        {
            GameViews.map.current?.ForceHearingToPosition(controller.position);
        }
        return true;
    }

    private GameStage NextOfChoosePoint()
    {
        game.RefreshReachability();
        return IsOffered(Destination, Controller?.canMoveToGalaxyConfigs) ? GameStage.move : NowhereOrStay();
    }

    // Without a destination the check offers the turn rows, so the player always has a way on.
    private bool EnterCheckMove()
    {
        game.RefreshReachability();
        if (IsOffered(Destination, Controller?.canMoveToGalaxyConfigs))
        {
            game.EnterGameStage(GameStage.move);
            return false;
        }
        return Render(page => page.ShowCheckMove(), true);
    }

    private GameStage NextOfCheckMove()
    {
        game.RefreshReachability();
        if (!IsOffered(Destination, Controller?.turnThenCanMoveToGalaxyConfigs))
        {
            return NowhereOrStay();
        }
        PayTurnFuel();
        return GameStage.move;
    }

    // The routine holds the lock and leaves the stage by itself, so the buttons are not refreshed.
    private bool EnterMove()
    {
        if (Destination == null)
        {
            game.EnterGameStage(GameStage.choosePoint);
            return false;
        }
        Page?.ShowMove();
        game.StartPlayerMoveCoroutine();
        Page?.ShowMapPanel();
        return false;
    }

    private bool EnterMoveEvent()
    {
        game.selectEventOptionId = 0;
        EventManager.instance?.GenerateMoveEvent();
        return Render(page => page.ShowMoveEvent(), true);
    }

    private GameStage NextOfMoveEvent()
    {
        int entered = game.EnteredStageCount;
        bool isFollowUp = EventManager.instance?.ChooseMoveEventOption(game.selectEventOptionId) ?? false;
        return AfterEventOption(isFollowUp, entered, GameStage.moveEvent, GameStage.checkMove);
    }

    private bool EnterTurn()
    {
        game.originalNextGalaxyConfig = Destination;
        game.RefreshReachability();
        return Render(page => page.ShowTurn(), true);
    }

    // Going on to the earlier destination costs nothing; any other one costs the turn.
    private GameStage NextOfTurn()
    {
        GalaxyConfig? destination = Destination;
        GalaxyConfig? original = game.originalNextGalaxyConfig;
        bool isContinuing = destination != null && original != null && destination.galaxyId == original.galaxyId;
        game.RefreshReachability();
        PlayerController? controller = Controller;
        if (!IsOffered(destination, isContinuing ? controller?.canMoveToGalaxyConfigs : controller?.turnThenCanMoveToGalaxyConfigs))
        {
            return NowhereOrStay();
        }
        if (!isContinuing)
        {
            PayTurnFuel();
        }
        return GameStage.move;
    }

    private bool EnterArrivePoint()
    {
        List<GameStage> history = game.gameStageList;
        if (history.Count < 2 || history[1] != GameStage.explore)
        {
            try
            {
                ArriveAtDestination();
            }
            catch (Exception exception)
            {
                Debug.LogError(ArriveErrorLabel + exception.Message);
            }
        }
        if (Controller is { } controller)
        {
            controller.nextGalaxyConfig = null;
        }
        game.RefreshVisibleGalaxyConfigs(false);
        Page?.ShowArrivePoint();
        GameViews.map.current?.DragMapToMainPlayerPos();
        game.RefreshReachability();
        Page?.ShowMapPanel();
        return true;
    }

    private bool EnterExplore()
    {
        Controller?.SetPlayerState(PlayerState.fakeSettlingDown);
        return Render(page => page.ShowExplore(), true);
    }

    // The row without a galaxy explores this one further; a galaxy row turns away towards it.
    private GameStage NextOfExplore()
    {
        GalaxyConfig? destination = Destination;
        if (destination == null)
        {
            return GameStage.furtherExplore;
        }
        game.RefreshReachability();
        if (!IsOffered(destination, Controller?.turnThenCanMoveToGalaxyConfigs))
        {
            return Stay;
        }
        PayTurnFuel();
        return GameStage.move;
    }

    private bool EnterFurtherExplore()
    {
        game.furtherExploreAction = FurtherExploreAction.none;
        game.selectPlanetIndex = 0;
        Page?.HideMapPanel();
        bool isCivilized = Controller?.exploreResultType is ExploreResultType.withLivableAndLowLevelCivilization
            or ExploreResultType.withLivableAndAdvancedCivilization;
        // A meeting renders its own page; without anybody to meet the galaxy is shown as explored.
        if (isCivilized && EntersAStage(MeetTheLocals))
        {
            return false;
        }
        Page?.ShowFurtherExplore();
        return true;
    }

    private GameStage NextOfFurtherExplore()
    {
        PlayerProperty? property = Property;
        switch (game.furtherExploreAction)
        {
            case FurtherExploreAction.refuel:
                if (property != null)
                {
                    property.tempFuelReplenishmentVelocity += 0.3f;
                }
                game.playerStateInGalaxy = PlayerStateInGalaxy.refueling;
                return GameStage.settleDown;
            case FurtherExploreAction.fleetExpansion:
                if (property != null)
                {
                    property.tempFleetExpansionVelocity += 0.3f;
                }
                game.playerStateInGalaxy = PlayerStateInGalaxy.expandingTheFleet;
                return GameStage.settleDown;
            case FurtherExploreAction.leave:
                PayTurnFuel();
                return GameStage.choosePoint;
            case FurtherExploreAction.remouldAndSettleDown:
                return RemouldAndSettleDown();
            case FurtherExploreAction.settleDown:
                game.playerStateInGalaxy = PlayerStateInGalaxy.none;
                SettleOn(ChosenPlanet() ?? FirstLivablePlanet());
                return GameStage.settleDown;
            default:
                return GameStage.choosePoint;
        }
    }

    // The years pass whatever planet was named; only a planet of the galaxy is remoulded.
    private GameStage RemouldAndSettleDown()
    {
        if (EntersAStage(() => game.AddYear(RemouldYears)))
        {
            return Stay;
        }
        game.playerStateInGalaxy = PlayerStateInGalaxy.none;
        if (ChosenPlanet() is { } planet)
        {
            try
            {
                planet.planetLivableState = PlanetLivableState.livable;
                SettleOn(planet);
            }
            catch (Exception exception)
            {
                Debug.LogError("remouldAndSettleDown: " + exception.Message);
            }
        }
        return GameStage.settleDown;
    }

    private void ArriveAtDestination()
    {
        if (Destination is not { } destination || Controller is not { } controller)
        {
            return;
        }
        controller.SetCurrentGalaxyConfig(destination);
        GameDataStorage? storage = GameDataStorage.instance;
        if (storage?.selectedScriptId == NewEarthArrivalScriptId && storage.starMapConfig?.newEarth?.galaxyId == destination.galaxyId)
        {
            AchievementManager.instance?.OnCompleteScript(NewEarthArrivalCompletionId);
        }
    }

    private void MeetTheLocals()
    {
        GalaxyConfig? current = CurrentGalaxy;
        GalaxyConfig? guide = GameDataStorage.instance?.GetGuideGalaxyConfig();
        if (current != null && guide != null && current.galaxyId == guide.galaxyId)
        {
            game.EncounterGuardOfTheGuideEnemy();
        }
        else if (current is { isDestroyed: true })
        {
            game.EncounterExterminatorNormalShipGroupEnemy();
        }
        else
        {
            game.EncounterLocalCivilization();
        }
    }

    // After an event option: a follow-up is shown next even over a meeting the option started; a meeting or an ending
    // the option entered stays; otherwise the run goes on.
    private GameStage AfterEventOption(bool isFollowUp, int enteredBefore, GameStage eventStage, GameStage goOn)
    {
        if (game.currentGameStage == GameStage.ending)
        {
            return Stay;
        }
        if (isFollowUp)
        {
            game.EnterGameStage(eventStage);
            return Stay;
        }
        return game.EnteredStageCount != enteredBefore ? Stay : goOn;
    }

    private static bool IsOffered(GalaxyConfig? destination, List<GalaxyConfig>? offered) =>
        destination != null && offered != null && offered.Exists(galaxy => galaxy.galaxyId == destination.galaxyId);

    // No destination was offered and chosen: with somewhere in reach the player picks one; with nowhere the check before
    // a move says so and offers the way out (a save, more fuel, or the lost ending).
    private static GameStage NowhereOrStay()
    {
        PlayerController? controller = Controller;
        bool isNowhere = controller == null
            || (controller.canMoveToGalaxyConfigs.Count == 0 && controller.turnThenCanMoveToGalaxyConfigs.Count == 0);
        return isNowhere ? GameStage.checkMove : Stay;
    }

    private Planet? ChosenPlanet()
    {
        List<Planet>? planets = CurrentGalaxy?.planets;
        int index = game.selectPlanetIndex;
        return planets != null && index >= 0 && index < planets.Count ? planets[index] : null;
    }

    private static Planet? FirstLivablePlanet() =>
        CurrentGalaxy?.planets.Find(planet => planet.planetLivableState == PlanetLivableState.livable);

    // Every settling names its planet, so a save of the settled run knows where it lives.
    private static void SettleOn(Planet? planet)
    {
        if (Controller is not { } controller)
        {
            return;
        }
        if (planet != null)
        {
            controller.SetCurrentPlanet(planet);
        }
        controller.SetPlayerState(PlayerState.settlingDown);
    }
}
