/*
 * Carries the combined result of the chosen abilities as plain data: AbilityEffects.Apply writes
 * it, and the civilization code reads it when it calculates. The defaults are neutral, false for
 * flags, 0 for additions and 1 for the multiple, so an untouched instance changes nothing.
 */
namespace Exodus.Game.Core.Civilization;

/// <summary>The effects of the civilization abilities chosen at the start of a run; an enemy keeps the defaults.</summary>
public sealed class AbilityProperty
{
    public bool neverRebellion;
    public bool wontFailWithoutStability;
    public bool blackForest;
    /// <summary>
    /// A factor, so its neutral value is 1; a default of 0 would wipe out each planet's population
    /// limit.
    /// </summary>
    public float populationLimitMultiple = 1;
    public bool habitabilityAlways100;
    public bool isUnableToBuildBuilding;
    public float buildWarShipSpeedPercentagePlus;
    public bool onlyIncreasePopulationFromBattleAndEvent;
    public bool withNoNeedForTransportShip;
    public float rebellionProbabilityPercentagePlus;
    public float technologyResearchSpeedPercentagePlus;
    public bool isUnableToDeclareWar;
    public int enemyMaliciousLevelAddition;
    public bool isRebellionProbabilityDouble;
    public bool isFailWhileStabilityLessThan50;
    public float settleDownTechnologyResearchSpeedPercentagePlus;
    public bool isHintTechnologyValueDouble;
    /// <summary>
    /// Added to the growth factor along with temporary and item bonuses, not multiplied with them.
    /// </summary>
    public float populationIncreaseSpeedPercentagePlus;
    public float intelligenceTechnologyNeedDiscount;
    public float industrialTechnologyNeedDiscount;
    public float weaponTechnologyNeedDiscount;
    public float materialsTechnologyNeedDiscount;
    public float buildingTechnologyNeedDiscount;
    public float energyTechnologyNeedDiscount;
    public float engineTechnologyNeedDiscount;
    public float moveSpeedPercentagePlus;
    public bool isMoveDontNeedFuel;
    public float fuelComsumeSpeedPercentagePlus;
    /// <summary>
    /// Added once per galaxy, after the multiple and the occupied share, so neither scales it.
    /// </summary>
    public long populationLimitAddition;
    public bool isCanBuildWarShipWhileMoving;
    public bool isMovingResearchAsSettledownResearch;
    public float getWarShipFromEnemyPercentagePlus;
    public bool isWillNotBeAttackedByVirus;
    public bool isSearchNotSpendTime;
    public long addPopulationPerSearch;
    public int addWarShipPerSearch;
    public bool isPopulationDontDormancy;
}
