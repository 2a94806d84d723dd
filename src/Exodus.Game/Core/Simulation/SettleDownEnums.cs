namespace Exodus.Game.Core.Simulation;

/// <summary>What the civilization is busy with in the settled galaxy.</summary>
public enum PlayerStateInGalaxy
{
    none = 0,
    refueling = 1,
    theFuelWasMinedOut = 2,
    finishRefuel = 3,
    miningOre = 4,
    theOreWasMinedOut = 5,
    expandingTheFleet = 6,
}

/// <summary>The player's choice on the settled screen.</summary>
public enum SettleDownIntention
{
    none = 0,
    keepSettleDown = 1,
    leave = 2,
    warpLeave = 3,
}

public enum SettleDownRebellionType
{
    rebelAmongConstructionWorkers = 0,
    rebelAmongMiners = 1,
    rebelAmongFuelWorkers = 2,
}

/// <summary>The player's answer to a rebellion.</summary>
public enum SettleDownRebellionIntention
{
    none = 0,
    shortenConstructionWorkingHours = 1,
    shortenMiningWorkingHours = 2,
    shortenFuelWorkingHours = 3,
    violentSuppression = 4,
    watchAdToMakeBigPromises = 5,
}

/// <summary>The small bonus picked after five quiet years.</summary>
public enum SettleDownNothingRewardType
{
    none = 0,
    societyIsMoreStable = 1,
    theEconomyHasDevelopedSteadily = 2,
    thePeopleLiveAndWorkInPeaceAndContentment = 3,
}

/// <summary>The player's choice after exploring a galaxy.</summary>
public enum FurtherExploreAction
{
    none = 0,
    refuel = 1,
    fleetExpansion = 2,
    leave = 3,
    remouldAndSettleDown = 4,
    settleDown = 5,
}
