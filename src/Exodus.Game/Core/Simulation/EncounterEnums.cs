/*
 * Names the states of a meeting and the player's answers to it. GameManager's Encounter method
 * sets type and attitude together before it enters the encounter stage; the attitude is either
 * fixed by the caller or worked out from malice.
 */
using System.ComponentModel;

namespace Exodus.Game.Core.Simulation;

/// <summary>The kind of the current encounter.</summary>
public enum EncounterType
{
    normal = 0,
    localCivilization = 1,
    /// <summary>
    /// Set for an event's enemy when the player is in the settlingDown or fakeSettlingDown state;
    /// otherwise that enemy is met as normal.
    /// </summary>
    enemyComeInGalaxy = 2,
    exterminatorNormalShipGroup = 3,
    exterminatorMainForce = 4,
    guardOfTheGuide = 5,
}

/// <summary>The attitude of the met civilization.</summary>
public enum CivilizationAttitude
{
    /// <summary>
    /// With a civilization of level 4 and a player status value of 5 the level gap is 4 - 5 + 2 =
    /// 1: malice of 1 or more gives this or neutral at even odds, 0 gives enemy.
    /// </summary>
    [Description("善意")] friendly = 0,
    [Description("中立")] friendlyAndEnemy = 1,
    [Description("敌对")] enemy = 2,
}

/// <summary>The player's answer on the encounter and talk screens.</summary>
public enum EncounterIntention
{
    tryToCommunicate = 0,
    dontCommunicate = 1,
    refuelThenLeave = 2,
    refuelThenKeepMove = 3,
    exchangeTechnologyThenSettleDown = 4,
    exchangeTechnologyThenKeepMove = 5,
    exchangeTechnologyThenLeave = 6,
    battle = 7,
    exchangeTechnologyForFuelThenSettleDown = 8,
    exchangeTechnologyForFuelThenLeave = 9,
    exchangeTechnologyForFuelThenKeepMove = 10,
    keepMove = 11,
    leave = 12,
    turnThenLeave = 13,
    warpLeave = 14,
    scatterAndFlee = 15,
    keepMainForce = 16,
    refreshCivilizationAttitude = 17,
}

/// <summary>The player's choice on the battle-settlement page.</summary>
public enum BattleSettlementIntention
{
    none = 0,
    dieOut = 1,
    reBattle = 2,
    reEncounter = 3,
    killAllEnemyBiologicalPopulation = 4,
    assimilateEnemyBiologicalPopulation = 5,
    runAway = 6,
    communicateWithExterminatorNormalShipGroup = 7,
    communicateWithExterminatorMainForce_whoAreYou = 8,
    communicateWithExterminatorMainForce_noRefuseGuide = 9,
    communicateWithExterminatorMainForce_refuseGuide = 10,
    invincible = 11,
}
