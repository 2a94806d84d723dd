/*
 * Tracks people as awake and dormant, with the assimilated as a count within them, and robots as a
 * separate figure that joins only the total. Methods that change the size of the population end in
 * TotalPopulationChange, which checks goals and notifies listeners; moving people between awake
 * and dormant does not. Growth and waking methods only calculate yearly rates and forecasts,
 * leaving the counts alone. The limit methods build a galaxy's room from its planets, then apply
 * occupation, star ring cities and abilities.
 */
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>Populations: counts, changes, growth and waking, and the room a galaxy offers.</summary>
public sealed partial class PlayerProperty
{
    private const long BaseRobotPopulation = 100_000_000;
    /// <summary>
    /// The population at which growth is halved: 3 / (3 + 3) = 0.5.
    /// </summary>
    private const float GrowthDampingPopulation = 3_000_000_000f;
    private const long PlanetBasePopulationLimit = 1_000_000_000;
    private const float PlanetPopulationPerDiameter = 8_000_000_000f;

    public long RobotPopulation => BaseRobotPopulation + (Technology?.robotPopulationAdditon ?? 0);

    public long BiologicalPopulation => awakePopulation + dormantPopulation;

    public long TotalPopulation => awakePopulation + dormantPopulation + RobotPopulation;

    /// <summary>A gain wakes up as workers; a loss takes the awake first, then the dormant. The assimilated keep their share.</summary>
    public void AddBiologicalPopulation(long population)
    {
        long before = BiologicalPopulation;
        // Taken before the counts change, so the share can be applied to the new total. The zero
        // test avoids dividing by an empty population.
        double assimilatedShare = before > 0 ? assimilatedPopulation / (double)before : 0;
        if (population >= 0)
        {
            awakePopulation += population;
        }
        else if (-population <= awakePopulation)
        {
            awakePopulation += population;
        }
        else
        {
            // A loss beyond the whole population leaves nobody rather than a negative count.
            dormantPopulation = Math.Max(0, dormantPopulation + awakePopulation + population);
            // Cleared only after the dormant sum has used it. With 100 awake and 60 dormant, a
            // loss of 120 leaves 40 dormant and 0 awake.
            awakePopulation = 0;
        }
        if (assimilatedPopulation > 0)
        {
            // Continuing that example, 40 assimilated of 160 are a share of 0.25, so 10 of the
            // remaining 40 are assimilated.
            assimilatedPopulation = (long)(assimilatedShare * BiologicalPopulation);
        }
        TotalPopulationChange();
    }

    /// <summary>
    /// Assimilated people come last because their cap uses the new awake and dormant counts. Each
    /// of the three calls raises the change event too, so listeners hear four notifications, the
    /// early ones with the update half done.
    /// </summary>
    public void AddBiologicalPopulationByPrecentage(float precentage)
    {
        AddAwakePopulationByPrecentage(precentage);
        AddDormantPopulationByPrecentage(precentage);
        AddAssimilatedPopulationByPrecentage(precentage);
        TotalPopulationChange();
    }

    /// <summary>
    /// The argument is a signed fraction: 0.5 turns 1000 into 1500, and -1 or lower gives 0. The
    /// result cannot exceed the biological population.
    /// </summary>
    public void AddAssimilatedPopulationByPrecentage(float precentage)
    {
        long changed = Math.Max(0, assimilatedPopulation + (long)(assimilatedPopulation * precentage));
        assimilatedPopulation = Math.Min(changed, BiologicalPopulation);
        TotalPopulationChange();
    }

    public void AddAssimilatedPopulation(long assimilatedPopulation)
    {
        this.assimilatedPopulation = Math.Max(0, this.assimilatedPopulation + assimilatedPopulation);
        TotalPopulationChange();
    }

    /// <summary>A loss (assimilated people leaving with their workers) takes at most the awake.</summary>
    public void AddAwakePopulation(long awakePopulation)
    {
        this.awakePopulation = Math.Max(0, this.awakePopulation + awakePopulation);
        TotalPopulationChange();
    }

    /// <summary>
    /// Wakes at most the dormant there are. The total stays the same, so no change event is raised.
    /// </summary>
    public void FromDormantPopulationToAwakePopulation(long transformPopulation)
    {
        long woken = Math.Min(transformPopulation, dormantPopulation);
        dormantPopulation -= woken;
        awakePopulation += woken;
    }

    public void AllAwakePopulationToDormantPopulation()
    {
        dormantPopulation += awakePopulation;
        awakePopulation = 0;
    }

    public void AddAwakePopulationByPrecentage(float precentage)
    {
        awakePopulation = Math.Max(0, awakePopulation + (long)(awakePopulation * precentage));
        TotalPopulationChange();
    }

    public void AddDormantPopulationByPrecentage(float precentage)
    {
        dormantPopulation = Math.Max(0, dormantPopulation + (long)(dormantPopulation * precentage));
        TotalPopulationChange();
    }

    /// <summary>Reports the scenario goals that depend on population, then raises the change event.</summary>
    public void TotalPopulationChange()
    {
        // Goals are checked before listeners run; without a GameDataStorage the script id passed
        // is 0.
        PopulationScenarioGoals.Check(this, GameDataStorage.instance?.selectedScriptId ?? 0);
        OnTotalPopulationChange?.Invoke(TotalPopulation);
    }

    // Growth and waking.

    public long GetBiologicalPopulationIncreaseSpeed(int habitability)
    {
        if (abilityProperty.onlyIncreasePopulationFromBattleAndEvent)
        {
            return 0;
        }
        // Bonuses are summed, not compounded: +0.25 and +0.1 make 1.35.
        float growthFactor = tempBiologicalPopulationIncreaseSpeed + 1 + abilityProperty.populationIncreaseSpeedPercentagePlus
            + ItemEffect(GrowthItemEffect);
        float awake = awakePopulation;
        // Dormant people slow growth although only the awake produce it. With 1 billion awake, 2
        // billion dormant, habitability 80 and a factor of 1, the result is about 400 million
        // times the coefficient.
        float damping = GrowthDampingPopulation / (awakePopulation + dormantPopulation + GrowthDampingPopulation);
        return (long)(populationIncreaseCoefficient * (growthFactor * awake * habitability / 100 * damping));
    }

    public long GetGalaxyPopulationGrowthPerYear(GalaxyConfig galaxyConfig)
    {
        int habitability = CurrentHabitability;
        return habitability <= 0 ? 0 : GetBiologicalPopulationIncreaseSpeed(habitability);
    }

    /// <summary>
    /// A straight-line forecast, five times the present rate without compounding, cut at the limit.
    /// With room for 10 billion, 9.8 billion people and growth of 0.1 billion, it gives 0.2
    /// billion. A population already over the limit gives 0.
    /// </summary>
    public long GetGalaxyPopulationIncrease5YearLater(GalaxyConfig galaxyConfig)
    {
        long growth = GetGalaxyPopulationGrowthPerYear(galaxyConfig);
        long limit = GetGalaxyPopulationLimit(galaxyConfig);
        long population = BiologicalPopulation;
        long increase = limit < population + 5 * growth ? limit - population : 5 * growth;
        return Math.Max(0, increase);
    }

    public long GetAwakeSpeed(int habitability) => AwakeSpeedAt(habitability);

    public long GetGalaxyAwakeSpeed(GalaxyConfig galaxyConfig) => AwakeSpeedAt(CurrentHabitability);

    /// <summary>
    /// Nobody can wake who is not dormant, so the dormant count caps the forecast.
    /// </summary>
    public long GetGalaxyAwakePopulationIncrease5YearLater(GalaxyConfig galaxyConfig) =>
        Math.Max(0, Math.Min(5 * GetGalaxyAwakeSpeed(galaxyConfig), dormantPopulation));

    /// <summary>
    /// Scales with the whole biological population, awake included. The float operand keeps the
    /// division by 100 from truncating like integer division.
    /// </summary>
    private long AwakeSpeedAt(int habitability)
    {
        float population = BiologicalPopulation;
        return Math.Max(0, (long)(awakePopulationIncreaseCoefficient
            * ((1 + tempAwakePopulationIncreaseSpeed) * population * habitability / 100)));
    }

    // Limits.

    public long GetPlanetPopulationLimit(Planet? planet)
    {
        if (planet == null || planet.planetLivableState != PlanetLivableState.livable || OwnPlayer?.originalPlanet == null)
        {
            return 0;
        }
        // The base amount is added before the ability multiple, so that scales too: diameter 1 at
        // habitability 50 gives about 5 billion, or 2.5 billion with a multiple of 0.5.
        long basic = (long)(planet.diameter * PlanetPopulationPerDiameter * GetPlanetHabitability(planet) / 100 + PlanetBasePopulationLimit);
        return (long)(basic * abilityProperty.populationLimitMultiple);
    }

    /// <summary>People the galaxy has room for; never below 0, even when others occupy all of it.</summary>
    public long GetGalaxyPopulationLimit(GalaxyConfig galaxyConfig)
    {
        long limit = 0;
        foreach (Planet planet in galaxyConfig.planets)
        {
            limit += GetPlanetPopulationLimit(planet);
        }
        // Capped at 1 so that an occupied share above the whole cannot turn the planets' room
        // negative.
        float occupied = Math.Min(galaxyConfig.populationOccpyiedPrecentage, 1f);
        limit = (long)((1 - occupied) * limit);
        GalaxyBuilding buildings = galaxyConfig.galaxyBuilding;
        // City bonuses come after the occupied share, which therefore does not reduce them. The
        // three tests are independent, so all levels together add 26 billion.
        if (buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level3StarRingCity))
        {
            limit += 20_000_000_000;
        }
        if (buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level2StarRingCity))
        {
            limit += 5_000_000_000;
        }
        if (buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity))
        {
            limit += 1_000_000_000;
        }
        return Math.Max(0, limit + abilityProperty.populationLimitAddition);
    }
}
