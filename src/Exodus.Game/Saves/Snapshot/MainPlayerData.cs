/*
 * Holds plain fields with no logic; the initializers matter, because SlotSnapshot.Capture writes a
 * freshly constructed record when the storage holds none. Changing a default therefore changes
 * what such a save contains.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Saves.Snapshot;

/// <summary>The player civilization's part of a saved run: identity, figures, fleet, position and backpack. Galaxies
/// are kept by id (-1 for none); planets, abilities and the fleet by value.</summary>
public sealed class MainPlayerData
{
    public string civilizationName = "人类文明";
    public int bioTypeId = 1;
    public string warShipImageSrc = "Images/WarShip/标准战舰";
    public int originalGalaxyId;
    /// <summary>
    /// Null means no planet, unlike the galaxy ids, which use -1.
    /// </summary>
    public Planet? originalPlanet;
    public float tempSpeedPercentagePlus;
    public EngineType engineType;
    public int stability = 80;
    public AbilityProperty? abilityProperty;
    public bool isExistSocialProblem = true;
    public float terraformingProbability;
    public bool isCanModifiedDwarf;
    /// <summary>
    /// Stays null in a fresh record, so readers must handle a missing fleet.
    /// </summary>
    public WarShipGroup? warShipGroup;
    public float tempFleetExpansionVelocity;
    public float shieldBreakPrecentage;
    public float tempAttackPercentagePlus;
    public long fuel = 800_000;
    public float tempFuelReplenishmentVelocity;
    /// <summary>
    /// Needs long: 20 billion is beyond the int limit of about 2.1 billion, as are the 8 billion
    /// dormant people below.
    /// </summary>
    public long ore = 20_000_000_000;
    public float tempMiningOreVelocity;
    public float tempMiningAbility;
    public float tempBiologicalPopulationIncreaseSpeed;
    public float tempAwakePopulationIncreaseSpeed;
    public long awakePopulation;
    public long dormantPopulation = 8_000_000_000;
    public long assimilatedPopulation;
    /// <summary>
    /// The three distribution fields start equal, 3 each and 9 together.
    /// </summary>
    public int buildingPopulationDistributionCell = 3;
    public int miningOrePopulationDistributionCell = 3;
    public int miningFuelPopulationDistributionCell = 3;
    public float technologyResearchEfficiency = 1;
    public float tempTechnologyResearchEfficiency;
    public float tempBuildVelocity;
    public Vector2 position;
    public int currentGalaxyId;
    public Planet? currentPlanet;
    public int nextGalaxyId;
    public ExploreResultType exploreResultType;
    /// <summary>
    /// Both planet lists start empty rather than null, so a fresh record can be enumerated.
    /// </summary>
    public List<Planet> livablePlanets = new();
    public List<Planet> terraformablePlanets = new();
    public PlayerState playerState = PlayerState.none;
    public ItemGridEntity backpackItemEntityGrid = new(7, 4);
}
