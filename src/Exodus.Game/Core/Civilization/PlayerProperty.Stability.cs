/*
 * Scores how livable planets are for this civilization and turns its stability into an ending or a
 * rebellion probability. A planet starts at 100 and loses points for its atmosphere, its
 * temperature distance from the home planet and gravity outside the adaptable band;
 * CurrentHabitability keeps the best score among the livable planets of the current galaxy.
 * AddStability changes the value, notifies listeners and then checks the residual for the ending,
 * so code that writes the stability field directly skips both. Ability flags can override the
 * habitability, ending and rebellion rules.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>Habitability measured against the home planet, and social stability.</summary>
public sealed partial class PlayerProperty
{
    private const int FullHabitability = 100;
    private const int StarRingCityHabitability = 70;
    private const float HomeMaxGravity = 1.2f;
    private const float HomeMinGravity = 0.8f;
    private const int LowGravityPenalty = 10;
    private const int MaxHighGravityPenalty = 36;
    private const int MaxTemperaturePenalty = 21;
    private const int StabilityCollapseMargin = 50;
    private const float MaxRebellionProbability = 0.4f;

    /// <summary>
    /// One technology bonus widens the band at both ends: 0.3 turns 0.8..1.2 into 0.5..1.5.
    /// </summary>
    public float AdaptableMaxGravity => HomeMaxGravity + (Technology?.gravityAdaptableRangeAddition ?? 0f);

    public float AdaptableMinGravity => HomeMinGravity - (Technology?.gravityAdaptableRangeAddition ?? 0f);

    public int GetPlanetHabitability(Planet? planet)
    {
        Planet? home = OwnPlayer?.originalPlanet;
        // Checked before the ability, so a missing planet or home scores 0 even when habitability
        // is always 100.
        if (planet == null || home == null)
        {
            return 0;
        }
        if (abilityProperty.habitabilityAlways100)
        {
            return FullHabitability;
        }
        // Codes other than 1 to 4 cost nothing. The technology reduction scales the penalty and
        // truncates it: 25 at 0.5 becomes 12.
        int atmosphere = planet.atmosphericComposition switch { 1 => 5, 2 => 10, 3 => 20, 4 => 25, _ => 0 };
        atmosphere = (int)(atmosphere * (1 - (Technology?.atmosphericInfluenceReductionPercentagePlus ?? 0f)));
        double temperatureReduction = 1 - (double)(Technology?.temperatureInfluenceReductionPercentagePlus ?? 0f);
        // Each degree of difference costs 0.6, so 30 degrees cost 18 and the cap of 21 is reached
        // at 35, before any reduction.
        int temperature = (int)(Math.Abs(planet.temperature - home.temperature) * 0.6 * temperatureReduction);
        temperature = Math.Min(temperature, MaxTemperaturePenalty);
        float gravity = planet.Gravity;
        int gravityPenalty = 0;
        if (gravity < AdaptableMinGravity)
        {
            gravityPenalty = LowGravityPenalty;
        }
        else if (gravity > AdaptableMaxGravity)
        {
            // High gravity costs 15 per unit above the band, up to 36, while low gravity costs a
            // flat 10.
            gravityPenalty = Math.Min((int)((gravity - AdaptableMaxGravity) * 15), MaxHighGravityPenalty);
        }
        // With technology reductions between 0 and 1 the worst case is 100 - 25 - 21 - 36 = 18, so
        // such a planet never scores 0.
        return FullHabitability - atmosphere - temperature - gravityPenalty;
    }

    /// <summary>The best livable planet of the current galaxy; a star-ring city makes an otherwise hostile galaxy 70.</summary>
    public int CurrentHabitability
    {
        get
        {
            if (abilityProperty.habitabilityAlways100)
            {
                return FullHabitability;
            }
            GalaxyConfig? galaxy = OwnController?.currentGalaxyConfig;
            if (galaxy == null)
            {
                return 0;
            }
            int best = 0;
            foreach (Planet planet in galaxy.planets)
            {
                if (planet.planetLivableState == PlanetLivableState.livable)
                {
                    best = Math.Max(best, GetPlanetHabitability(planet));
                }
            }
            // A best of 0 stands for "no livable planet scored". The city fills only that gap: a
            // livable planet scoring 40 keeps the result at 40, not 70.
            if (best == 0 && HasStarRingCity(galaxy.galaxyBuilding))
            {
                return StarRingCityHabitability;
            }
            return best;
        }
    }

    /// <summary>Changes stability; at the bottom the civilization dies out unless an ability prevents it.</summary>
    public void AddStability(int value)
    {
        stability += value;
        onStabilityChanged?.Invoke(stability);
        if (GetResidualStability() <= 0 && !abilityProperty.wontFailWithoutStability)
        {
            GameManager.instance?.EnterEnding(EndingType.dieOut);
        }
    }

    /// <summary>
    /// With the ability set, stability 50 already leaves a residual of 0, which AddStability treats
    /// as the end.
    /// </summary>
    public int GetResidualStability() =>
        abilityProperty.isFailWhileStabilityLessThan50 ? stability - StabilityCollapseMargin : stability;

    public float GetHappenRebellionProbability()
    {
        if (abilityProperty.neverRebellion)
        {
            return 0f;
        }
        // Stability 80 gives 20 * 0.5 / 100 = 0.1, doubled to 0.2 by the ability. The clamp comes
        // last, so neither bonus can pass 0.4, and stability above 100 yields 0.
        float p = (1 + abilityProperty.rebellionProbabilityPercentagePlus) * ((100 - stability) * 0.5f / 100);
        if (abilityProperty.isRebellionProbabilityDouble)
        {
            p *= 2;
        }
        return Math.Clamp(p, 0f, MaxRebellionProbability);
    }

    private static bool HasStarRingCity(GalaxyBuilding buildings) =>
        buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity)
        || buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level2StarRingCity)
        || buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.level3StarRingCity);
}
