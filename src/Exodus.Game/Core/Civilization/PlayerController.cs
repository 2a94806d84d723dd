/*
 * Keeps the civilization's position and the lists derived from it, and carries out changes of
 * travel state and mining. SetCurrentGalaxyConfig is the main entry: it moves the position, then
 * rebuilds both reach lists and the classification of the galaxy. Those results are snapshots, so
 * the refresh methods must run again after fuel, visibility or planet states change.
 * PlayerProperty on the same object supplies range, fuel and population, and most methods do
 * little or nothing without it.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Civilization;

/// <summary>The main civilization's place on the map: its galaxy and planet, the galaxies in reach nearest first,
/// what the current galaxy offers, and whether it travels or has settled.</summary>
public sealed class PlayerController : MonoBehaviour
{
    public Vector2 position;
    public GalaxyConfig? currentGalaxyConfig;
    public Planet? currentPlanet;
    public List<GalaxyConfig> canMoveToGalaxyConfigs = new();
    public List<GalaxyConfig> turnThenCanMoveToGalaxyConfigs = new();
    public GalaxyConfig? nextGalaxyConfig;
    public ExploreResultType exploreResultType;
    public List<Planet> livablePlanets = new();
    public List<Planet> terraformablePlanets = new();
    public PlayerState playerState;
    public event Action? OnEnterSettlingDownStatus;

    // Distances of the entries of the list being built, in the same order.
    private readonly List<float> reachDistances = new();

    private PlayerProperty? Property => GetComponent<PlayerProperty>();

    /// <summary>
    /// Galaxy and position must be set before the refreshes: FillReachList measures from position
    /// and leaves out currentGalaxyConfig, and the classification reads the galaxy's planets.
    /// </summary>
    public void SetCurrentGalaxyConfig(GalaxyConfig galaxyConfig)
    {
        currentGalaxyConfig = galaxyConfig;
        position = galaxyConfig.position;
        RefreshCanMoveToGalaxyConfigs();
        RefreshTurnThenCanMoveToGalaxyConfigs();
        ReflashGalaxyConfigStatusForPlayer();
        GameDataStorage.instance?.galaxyExploreDataList.GetGalaxyExploreData(galaxyConfig, true);
    }

    public void RefreshCanMoveToGalaxyConfigs() => FillReachList(canMoveToGalaxyConfigs, 0f);

    /// <summary>
    /// Reach after one more turn: the share of fuel a turn consumes is held back as a reserve, so
    /// this range is worked out apart from the immediate one.
    /// </summary>
    public void RefreshTurnThenCanMoveToGalaxyConfigs()
    {
        PlayerProperty? property = Property;
        float reserve = property == null || property.abilityProperty.isMoveDontNeedFuel ? 0f : property.GetTurnComsumeFuelPrecentage();
        FillReachList(turnThenCanMoveToGalaxyConfigs, reserve);
    }

    public void ReflashGalaxyConfigStatusForPlayer()
    {
        // Remains the result when there is no current galaxy; both planet lists are then empty.
        exploreResultType = ExploreResultType.withLivableAndAdvancedCivilization;
        livablePlanets = new List<Planet>();
        terraformablePlanets = new List<Planet>();
        GalaxyConfig? galaxy = currentGalaxyConfig;
        if (galaxy == null)
        {
            return;
        }
        livablePlanets = galaxy.planets.Where(p => p.planetLivableState == PlanetLivableState.livable).ToList();
        terraformablePlanets = galaxy.planets.Where(p => p.planetLivableState == PlanetLivableState.terraforming).ToList();
        // Must follow the two list assignments, because ClassifyGalaxy decides by their counts.
        exploreResultType = ClassifyGalaxy(galaxy);
    }

    public void SetCurrentPlanet(Planet planet) => currentPlanet = planet;

    public void SetPosition(float x, float y) => position = new Vector2(x, y);

    /// <summary>
    /// Setting the state already held does nothing, so bonuses, dormancy and the event are tied to
    /// real changes only.
    /// </summary>
    public void SetPlayerState(PlayerState newPlayerState)
    {
        if (newPlayerState == playerState)
        {
            return;
        }
        PlayerProperty? property = Property;
        // Tests the state being left, so it must run before playerState is overwritten. The "or"
        // belongs to the pattern, so the null check covers both settled states. A change from
        // fakeSettlingDown to settlingDown made here also counts as leaving and sends the awake to
        // dormancy.
        if (property != null && playerState is PlayerState.settlingDown or PlayerState.fakeSettlingDown)
        {
            property.RemoveTemporaryBonus();
            if (!property.abilityProperty.isPopulationDontDormancy)
            {
                property.AllAwakePopulationToDormantPopulation();
            }
        }
        // Covers departures from states that are not settled; coming from a settled one, the bonus
        // has already been removed above.
        if (newPlayerState == PlayerState.moving)
        {
            property?.RemoveTemporaryBonus();
        }
        playerState = newPlayerState;
        if (newPlayerState == PlayerState.settlingDown)
        {
            // Raised after playerState is assigned, so handlers see the new state.
            OnEnterSettlingDownStatus?.Invoke();
        }
    }

    /// <summary>
    /// Promotes the state directly, so people stay awake, temporary bonuses remain and
    /// OnEnterSettlingDownStatus is not raised, unlike the same change through SetPlayerState.
    /// </summary>
    public void SetFakeSettlingDownToSettlingDown()
    {
        if (playerState == PlayerState.fakeSettlingDown)
        {
            playerState = PlayerState.settlingDown;
        }
    }

    /// <summary>Takes fuel into the tanks, no more than the galaxy can give and the tanks can hold.</summary>
    public void MineFuelFromGalaxyConfig(GalaxyConfig galaxyConfig, long fuel)
    {
        PlayerProperty? property = Property;
        if (property == null)
        {
            return;
        }
        long amount = Math.Min(fuel, property.GetUsableFuelFromGalaxyConfig(galaxyConfig));
        // A tank limit that has shrunk below the fuel held leaves no room, not a negative one.
        long room = Math.Max(0, property.FuelLimit - property.fuel);
        // The smallest of request, supply and room wins: asking for 500 with 300 usable and room
        // for 100 takes 100. The outer Max turns a negative result into 0.
        amount = Math.Max(0, Math.Min(amount, room));
        property.AddFuel(amount);
        // The galaxy is charged the clamped amount, not the request, so it loses no more than was
        // taken aboard.
        galaxyConfig.MineFuel(amount);
    }

    public void MineOreFromGalaxyConfig(GalaxyConfig galaxyConfig, long ore)
    {
        PlayerProperty? property = Property;
        if (property == null)
        {
            return;
        }
        // Ore has no storage ceiling, so only the request and the galaxy's usable ore limit the
        // amount.
        long amount = Math.Min(ore, property.GetUsableOreFromGalaxyConfig(galaxyConfig));
        property.ore = Math.Max(0, property.ore + amount);
        galaxyConfig.MineOre(amount);
    }

    /// <summary>
    /// Rebuilds the given list in place, so holders of the list see the new content. Both reach
    /// lists use the one reachDistances buffer, which is valid only for the list filled last.
    /// Without a PlayerProperty or a GameManager the list is left empty.
    /// </summary>
    private void FillReachList(List<GalaxyConfig> reachList, float reserve)
    {
        reachList.Clear();
        reachDistances.Clear();
        PlayerProperty? property = Property;
        List<GalaxyConfig>? visible = GameManager.instance?.visibleGalaxyConfigs;
        if (property == null || visible == null)
        {
            return;
        }
        float reach = property.GetCanMoveDistance(reserve);
        foreach (GalaxyConfig galaxy in visible)
        {
            if (galaxy == currentGalaxyConfig)
            {
                continue;
            }
            float distance = Vector2.Distance(position, galaxy.position);
            // A galaxy exactly at the limit of reach is included.
            if (distance <= reach)
            {
                // Finds the slot that keeps distances ascending: with 2 and 5 stored, 3 goes to
                // index 1. Both lists must receive the insert at the same index, or distances and
                // galaxies no longer match.
                int index = Sort.BinarySearch(reachDistances, distance);
                reachDistances.Insert(index, distance);
                reachList.Insert(index, galaxy);
            }
        }
    }

    /// <summary>
    /// Planets are judged first, so in a galaxy without livable ones its inhabitants do not affect
    /// the result.
    /// </summary>
    private ExploreResultType ClassifyGalaxy(GalaxyConfig galaxy)
    {
        if (livablePlanets.Count == 0)
        {
            return terraformablePlanets.Count == 0
                ? ExploreResultType.withoutLivableAndTerraformable
                : ExploreResultType.withoutLivableButWithTerraformable;
        }
        switch (galaxy.biologyStatus)
        {
            case BiologyStatus.noneBiological:
                return ExploreResultType.withLivableButWithoutBiology;
            case BiologyStatus.primitiveOrganism:
                return ExploreResultType.withLivableAndBaiscBiology;
            case BiologyStatus.NoninterstellarCivilization:
                return ExploreResultType.withLivableAndBasicCivilization;
        }
        // What remains after the switch is ranked against the main civilization. An equal status
        // counts as advanced: at status value 4, a galaxy of 3 is low level and one of 4 is
        // advanced.
        BiologyStatus mainStatus = Property?.CurrentBiologyStatus ?? BiologyStatus.firstLevelCivilization;
        return galaxy.biologyStatus < mainStatus
            ? ExploreResultType.withLivableAndLowLevelCivilization
            : ExploreResultType.withLivableAndAdvancedCivilization;
    }
}
