namespace Exodus.Game.Core.State;

/// <summary>A new game's difficulty, starting options and traits, handed from the set-up screen to the run. Each
/// option holds the 1-based item number chosen on the screen; a fresh record is all 0 with no traits.</summary>
public sealed class BeginingConfiguration
{
    public int degreeOfDifficulty;
    public int galaxyDensity;
    public int livablePlanet;
    public int population;
    public int technology;
    public int OriginalPlayerState;
    public int warshipCount;
    public int enemyAttitudeInfluence;
    public int exterminatorExpandSpeed;
    public int stabilityDeltaPer5Years;
    public int relicProbability;
    public List<int> crivilizationAbilityIds = new();

    /// <summary>Takes every value of the other record and a trait list of its own with the same ids in order.</summary>
    public void Copy(BeginingConfiguration other)
    {
        degreeOfDifficulty = other.degreeOfDifficulty;
        galaxyDensity = other.galaxyDensity;
        livablePlanet = other.livablePlanet;
        population = other.population;
        technology = other.technology;
        OriginalPlayerState = other.OriginalPlayerState;
        warshipCount = other.warshipCount;
        enemyAttitudeInfluence = other.enemyAttitudeInfluence;
        exterminatorExpandSpeed = other.exterminatorExpandSpeed;
        stabilityDeltaPer5Years = other.stabilityDeltaPer5Years;
        relicProbability = other.relicProbability;
        crivilizationAbilityIds = new List<int>(other.crivilizationAbilityIds);
    }
}
