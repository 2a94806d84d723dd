namespace Exodus.Game.Core.Simulation;

/// <summary>What becomes of the native organisms of a galaxy.</summary>
public enum DisposalOrganismType
{
    none = 0,
    establishmentOfProtectedAreas = 1,
    onlySomePlantsAndLowerAnimalsRemain = 2,
}

/// <summary>What becomes of a native civilization.</summary>
public enum DisposalCivilizationType
{
    none = 0,
    establishAplaceOfResidence = 1,
    onlySomePlantsAndLowerAnimalsRemain = 2,
    assimilateSomeOfTheNativeIntelligence = 3,
}

/// <summary>What becomes of a beaten low-level fleet.</summary>
public enum DisposalLowLevelCivilizationFleetType
{
    none = 0,
    completeDismantling = 1,
    convertedIntoEngineeringAndMiningVessels = 2,
    RetrofitIntoTheExistingFleet = 3,
}
