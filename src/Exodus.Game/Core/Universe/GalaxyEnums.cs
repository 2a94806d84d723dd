namespace Exodus.Game.Core.Universe;

/// <summary>The most advanced life of a planet or galaxy; a civilization of level k has status k + 2.</summary>
public enum BiologyStatus
{
    noneBiological = 0,
    primitiveOrganism = 1,
    NoninterstellarCivilization = 2,
    firstLevelCivilization = 3,
    secondLevelCivilization = 4,
    thirdLevelCivilization = 5,
    fourthLevelCivilization = 6,
    fifthLevelCivilization = 7,
    sixthLevelCivilization = 8,
}

public enum BasicBiologicalEra
{
    none = 0,
    primitiveTribe = 1,
    agricultureCivilization = 2,
    electricEra = 3,
    informationEra = 4,
    steampunk = 5,
    atompunk = 6,
    cyberpunk = 7,
}

public enum PlanetType
{
    terrestrial = 0,
    gas = 1,
    aphelian = 2,
}

public enum PlanetLivableState
{
    unLivable = 0,
    preTerraformable = 1,
    terraforming = 2,
    livable = 3,
}

public enum RelicType
{
    defaultRelic = 0,
    largeRelic = 1,
    guideRelic = 2,
}
