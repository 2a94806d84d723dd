namespace Exodus.Game.Battle.Simulated;

/// <summary>What the simulated result page shows, read from the battle alone: a simulated battle has no run behind
/// it, so nothing of the run's settlement is asked for.</summary>
public readonly record struct SimulatedBattleResult(BattleResultType battleResultType, int enemyLoseWarShipCount, int ownLoseWarShipCount)
{
    public static SimulatedBattleResult Of(BattleManager battle) => new(battle.battleResultType,
        battle.enemyWarShipGroupObj.property.lossWarShipGroup.GetWarShipCount(),
        battle.ownWarShipGroupObj.property.lossWarShipGroup.GetWarShipCount());
}
