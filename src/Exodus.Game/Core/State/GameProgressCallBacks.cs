/*
 * Routes change events from the game director, the civilization's components, its fleet and the
 * construction manager into the run's statistics record. Subscribing stores each event source in a
 * field, and unsubscribing uses those fields to detach the same handlers. The civilization and
 * construction halves attach separately, because a new run subscribes the first at once and waits
 * for a construction manager before the second. Each handler only forwards its value; the record
 * decides whether to add it or keep an extreme.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.State;

/// <summary>Feeds the run statistics from the civilization's change events. It remembers what it subscribed to, so
/// subscribing again (after a load) first removes the earlier handlers and no event is counted twice.</summary>
public sealed class GameProgressCallBacks
{
    /// <summary>
    /// Called anew on every event, not once at construction: a new run replaces the record object,
    /// and a stored reference would keep filling the old one.
    /// </summary>
    private readonly Func<GameProgressRecord> record;
    /// <summary>
    /// These five fields hold the sources that currently carry handlers; null means nothing is
    /// attached there.
    /// </summary>
    private PlayerProperty? property;
    private WarShipGroup? fleet;
    private PlayerController? controller;
    private GameManager? game;
    private ConstructionManager? construction;

    public GameProgressCallBacks(Func<GameProgressRecord> record) => this.record = record;

    /// <summary>Subscribes to the main player's civilization, its current fleet and the director.</summary>
    public void SubscribeCivilization(GameManager gameManager)
    {
        // Must run before the fields are overwritten, since they are the only way back to the
        // earlier sources' handlers.
        UnsubscribeCivilization();
        game = gameManager;
        game.OnBattleSettlementWin += OnBattleSettlementWin;
        game.OnMove += OnMove;
        Player? mainPlayer = gameManager.mainPlayer;
        // Without a main player only the two director events are attached; the other fields stay
        // null, so a later unsubscribe skips them.
        if (mainPlayer == null)
        {
            return;
        }
        property = mainPlayer.GetComponent<PlayerProperty>();
        controller = mainPlayer.GetComponent<PlayerController>();
        if (property != null)
        {
            property.OnTotalPopulationChange += OnTotalPopulationChange;
            property.onStabilityChanged += OnStabilityChanged;
            // Kept in its own field so that removal reaches this very fleet, even if the property
            // refers to another one by then.
            fleet = property.warShipGroup;
            fleet.onWarShipCountChanged += OnWarShipCountChanged;
            fleet.onWarShipCombatPowerChanged += OnWarShipCombatPowerChanged;
        }
        if (controller != null)
        {
            controller.OnEnterSettlingDownStatus += OnEnterSettlingDownStatus;
        }
    }

    public void SubscribeConstruction(ConstructionManager constructionManager)
    {
        // Detaches the previous manager while its reference is still held; the civilization's
        // subscriptions are untouched.
        UnsubscribeConstruction();
        construction = constructionManager;
        construction.onBuildingFinished += OnBuildingFinished;
    }

    public void UnsubscribeAll()
    {
        UnsubscribeCivilization();
        UnsubscribeConstruction();
    }

    private void UnsubscribeCivilization()
    {
        if (game != null)
        {
            game.OnBattleSettlementWin -= OnBattleSettlementWin;
            game.OnMove -= OnMove;
        }
        if (property != null)
        {
            property.OnTotalPopulationChange -= OnTotalPopulationChange;
            property.onStabilityChanged -= OnStabilityChanged;
        }
        if (fleet != null)
        {
            fleet.onWarShipCountChanged -= OnWarShipCountChanged;
            fleet.onWarShipCombatPowerChanged -= OnWarShipCombatPowerChanged;
        }
        if (controller != null)
        {
            controller.OnEnterSettlingDownStatus -= OnEnterSettlingDownStatus;
        }
        // Clearing the references makes a repeated unsubscribe do nothing.
        game = null;
        property = null;
        fleet = null;
        controller = null;
    }

    private void UnsubscribeConstruction()
    {
        if (construction != null)
        {
            construction.onBuildingFinished -= OnBuildingFinished;
        }
        construction = null;
    }

    private void OnTotalPopulationChange(long totalPopulation) => record().RecordMaxTotalPopulation(totalPopulation);

    private void OnBattleSettlementWin() => record().RecordBattleWinCount();

    private void OnWarShipCountChanged(int warshipCount) => record().RecordMaxWarshipCount(warshipCount);

    private void OnWarShipCombatPowerChanged(long combatPower) => record().RecordMaxCombatPower(combatPower);

    private void OnEnterSettlingDownStatus() => record().RecordSettleDownCount();

    /// <summary>
    /// The record sums these values, so each event has to carry the distance of that move, not a
    /// running total.
    /// </summary>
    private void OnMove(float mileage) => record().RecordMobileMileage(mileage);

    private void OnStabilityChanged(int stability) => record().RecordStability(stability);

    private void OnBuildingFinished(GalaxyBuildingType structureType) => record().RecordMaxLevelStructure(structureType);
}
