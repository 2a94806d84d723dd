namespace Exodus.Game.Core.Simulation;

/// <summary>Every construction project; the value is the project's id in the construction table. Types 4 to 14 build
/// and 15 to 25 dismantle the same eleven galaxy buildings, in the same order.</summary>
public enum ConstructionType
{
    none = 0,
    buildNewWarships = 1,
    upgradeOldWarships = 2,
    upGradeEngine = 3,
    buildDysonCloud = 4,
    buildDysonRing = 5,
    buildDysonSphere = 6,
    buildLargeAccelerator = 7,
    buildEquatorialAccelerator = 8,
    buildOrbitalAccelerator = 9,
    buildArtificialBlackhole = 10,
    buildModificationCenter = 11,
    buildLevel1StarRingCity = 12,
    buildLevel2StarRingCity = 13,
    buildLevel3StarRingCity = 14,
    dismantleDysonCloud = 15,
    dismantleDysonRing = 16,
    dismantleDysonSphere = 17,
    dismantleLargeAccelerator = 18,
    dismantleEquatorialAccelerator = 19,
    dismantleOrbitalAccelerator = 20,
    dismantleArtificialBlackhole = 21,
    dismantleModificationCenter = 22,
    dismantleLevel1StarRingCity = 23,
    dismantleLevel2StarRingCity = 24,
    dismantleLevel3StarRingCity = 25,
}

public enum ConstructionCategory
{
    other = 0,
    build = 1,
    dismantle = 2,
}
