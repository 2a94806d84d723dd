namespace Exodus.Game.Core.Civilization;

public enum PlayerState
{
    none = 0,
    moving = 1,
    settlingDown = 2,
    /// <summary>Stopped in a galaxy to explore it without settling.</summary>
    fakeSettlingDown = 3,
    warpMoving = 4,
}

/// <summary>What the current galaxy offers the civilization.</summary>
public enum ExploreResultType
{
    withoutLivableAndTerraformable = 0,
    withoutLivableButWithTerraformable = 1,
    withLivableButWithoutBiology = 2,
    withLivableAndBaiscBiology = 3,
    withLivableAndBasicCivilization = 4,
    withLivableAndLowLevelCivilization = 5,
    withLivableAndAdvancedCivilization = 6,
}
