/*
 * Turns the item number picked for a starting option into the value the run uses. Each method is a
 * switch expression that reads nothing but its argument, so they can be called in any order. An
 * item without its own arm raises no error, so renumbering the items means changing the arms as
 * well.
 */
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>What each item of the starting options means for the run. An item number outside an option's list
/// gives that option's default.</summary>
public static class BeginingOptions
{
    public static (float minDistance, float maxDistance) GalaxyDensity(int item) => item switch
    {
        1 => (1.8f, 5.5f),
        2 => (2.5f, 7.5f),
        _ => (3.5f, 10.5f),
    };

    public static (float livable, float moreTerrestrialLivable) LivablePlanet(int item) => item switch
    {
        2 => (0.3f, 0.2f),
        3 => (0.15f, 0.1f),
        _ => (0.5f, 0.3f),
    };

    public static long DormantPopulation(int item) => item switch
    {
        2 => 2_000_000_000,
        3 => 500_000_000,
        4 => 1_000_000,
        _ => 8_000_000_000,
    };

    public static BiologyStatus TechnologyLevel(int item) => item switch
    {
        1 => BiologyStatus.fourthLevelCivilization,
        2 => BiologyStatus.thirdLevelCivilization,
        _ => BiologyStatus.secondLevelCivilization,
    };

    /// <summary>
    /// Builds a new list on each call, so a caller that adds to the result does not change later
    /// ones. Item 3 still gets an accelerator here, although TechnologyLevel gives it the same
    /// level as item 4.
    /// </summary>
    public static List<GalaxyBuildingType> TechnologyBuildings(int item) => item switch
    {
        1 => new List<GalaxyBuildingType> { GalaxyBuildingType.largeAccelerator, GalaxyBuildingType.equatorialAccelerator },
        2 or 3 => new List<GalaxyBuildingType> { GalaxyBuildingType.largeAccelerator },
        _ => new List<GalaxyBuildingType>(),
    };

    public static int WarShipCount(int item) => item switch
    {
        1 => 1000,
        2 => 200,
        3 => 10,
        _ => 0,
    };

    public static int MaliciousInfluence(int item) => item switch
    {
        1 => 2,
        3 => -2,
        _ => 0,
    };

    public static float ExterminatorExpandSpeed(int item) => item switch
    {
        1 => 0.1f,
        2 => 0.15f,
        _ => 0.2f,
    };

    public static int StabilityDeltaPer5Years(int item) => item switch
    {
        1 => 0,
        3 => -3,
        _ => -1,
    };

    /// <summary>
    /// The default is not the lowest step: 0.2 lies between the values of items 1 and 2.
    /// </summary>
    public static float RelicProbability(int item) => item switch
    {
        1 => 0.25f,
        2 => 0.15f,
        3 => 0.05f,
        _ => 0.2f,
    };
}
