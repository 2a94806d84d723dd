/*
 * Accumulates a run's statistics in three ways: counts and mileage add up, peaks only rise, and
 * the lowest stability only falls. A new run must set both stability extremes before the first
 * event arrives, because a fresh record holds 0 in each.
 */
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.State;

/// <summary>The run's statistics, fed by the civilization's change events and shown on the ending page.</summary>
public sealed class GameProgressRecord
{
    public const int NewRunStability = 100;

    public long maxTotalPopulation;
    public int battleWinCount;
    public int maxWarshipCount;
    public long maxCombatPower;
    public int settleDownCount;
    public float mobileMileage;
    public int maxStability;
    /// <summary>
    /// Left at 0, a first report of 80 would give min(0, 80) = 0 and the real low would be lost.
    /// </summary>
    public int minStability;
    public GalaxyBuildingType maxLevelStructure = GalaxyBuildingType.none;

    public void RecordMaxTotalPopulation(long totalPopulation) => maxTotalPopulation = Math.Max(maxTotalPopulation, totalPopulation);

    public void RecordBattleWinCount() => battleWinCount++;

    public void RecordMaxWarshipCount(int warshipCount) => maxWarshipCount = Math.Max(maxWarshipCount, warshipCount);

    public void RecordMaxCombatPower(long combatPower) => maxCombatPower = Math.Max(maxCombatPower, combatPower);

    public void RecordSettleDownCount() => settleDownCount++;

    public void RecordMobileMileage(float mileage) => mobileMileage += mileage;

    public void RecordStability(int stability)
    {
        // From 100/100, reports of 80 and then 120 leave a maximum of 120 and a minimum of 80.
        maxStability = Math.Max(maxStability, stability);
        minStability = Math.Min(minStability, stability);
    }

    /// <summary>Keeps the highest building type by its value, not the latest one.</summary>
    public void RecordMaxLevelStructure(GalaxyBuildingType structureType)
    {
        if (structureType > maxLevelStructure)
        {
            maxLevelStructure = structureType;
        }
    }
}
