/*
 * Holds the changeable state of one civilization and works out its ship counts, tank size, reach
 * and fuel costs. Transport ships are not stored but follow from the population, so a change in
 * people or warships also moves ShipCount, FuelLimit and the consumption per light year. For a
 * move, GetCanMoveDistance tells how far the fuel reaches, CalculateFuelComsumePrecentAge prices
 * the distance and ComsumeFuelByMove takes the fuel. Fuel changes made through AddFuel stay
 * between 0 and the current limit, but the limit can shrink afterwards without touching the stored
 * fuel.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>One civilization: resources, populations, fleet, stability and abilities. Every derived rate is
/// computed on demand from the state, the technology bonuses, the abilities, the event bonuses and the backpack.
/// This file holds the state and the fleet-size, travel and fuel rules.</summary>
public sealed partial class PlayerProperty : MonoBehaviour
{
    private const int PeoplePerTransportShip = 10_000_000;
    private const int TankPerShip = 1000;
    private const float MaxReach = 100f;
    private const float TurnFuelShare = 0.05f;
    private const float BaseExploreDistance = 3f;

    public float tempSpeedPercentagePlus;
    public EngineType engineType;
    public int stability = 80;
    public event Action<int>? onStabilityChanged;
    public AbilityProperty abilityProperty = new();
    public bool isExistSocialProblem = true;
    public float terraformingProbability;
    public bool isCanModifiedDwarf;
    public WarShipGroup warShipGroup = new();
    public float tempFleetExpansionVelocity;
    public float shieldBreakPrecentage;
    public float tempAttackPercentagePlus;
    public long fuel = 800_000;
    public float tempFuelReplenishmentVelocity;
    public long ore = 20_000_000_000;
    public float tempMiningOreVelocity;
    public float tempMiningAbility;
    public float tempBiologicalPopulationIncreaseSpeed;
    public float tempAwakePopulationIncreaseSpeed;
    public long awakePopulation;
    public long dormantPopulation = 8_000_000_000;
    public event Action<long>? OnTotalPopulationChange;
    public long assimilatedPopulation;
    /// <summary>
    /// Cell 3 is the neutral slider position, so a new civilization starts with no labour bonus or
    /// malus.
    /// </summary>
    public int buildingPopulationDistributionCell = 3;
    public int miningOrePopulationDistributionCell = 3;
    public int miningFuelPopulationDistributionCell = 3;
    public float technologyResearchEfficiency = 1;
    public float tempTechnologyResearchEfficiency;
    public float tempBuildVelocity;
    public readonly int aShipComsumePerLightYearCoefficient = 100;
    public readonly float movingTechnologyResearchCoefficient = 0.5f;
    public readonly float settleDownTechnologyResearchCoefficient = 1;
    /// <summary>
    /// The three unitPopulation coefficients are yearly output per 100 million usable people,
    /// before efficiency and slider.
    /// </summary>
    public readonly int unitPopulationBuildCoefficient = 1;
    public readonly int unitPopulationOreMiningCoefficient = 5_000_000;
    public readonly int unitPopulationFuelMiningCoefficient = 250;
    public readonly float populationIncreaseCoefficient = 0.01f;
    public readonly float awakePopulationIncreaseCoefficient = 0.05f;

    /// <summary>
    /// Read through the instance at each use, so bonuses follow the manager as it is now and fall
    /// back to 0 without one.
    /// </summary>
    private static TechnologyManager? Technology => TechnologyManager.instance;

    public float EnergyUtilizationEfficiency => 1 + (Technology?.energyEfficiencyPercentagePlus ?? 0f);

    public float FuelUtilizationEfficiency => EnergyUtilizationEfficiency;

    /// <summary>
    /// Despite the name this is the whole factor, 1 without a bonus, and can be multiplied in
    /// directly.
    /// </summary>
    public float FuelCapacityPercentagePlus => 1 + (Technology?.fuelCapacityPercentagePlus ?? 0f);

    /// <summary>
    /// Technology and ability bonuses are summed before the floor, so strong reductions end at free
    /// movement, not at a fuel gain.
    /// </summary>
    public float FuelComsumeSpeed =>
        Math.Max(0f, 1 + (Technology?.fuelComsumePercentagePlus ?? 0f) + abilityProperty.fuelComsumeSpeedPercentagePlus);

    /// <summary>
    /// The fields are cleared one by one, so a new temporary bonus outlives this call unless it is
    /// added here. The rates read them live and change at once.
    /// </summary>
    public void RemoveTemporaryBonus()
    {
        tempTechnologyResearchEfficiency = 0;
        tempBuildVelocity = 0;
        tempFuelReplenishmentVelocity = 0;
        tempFleetExpansionVelocity = 0;
        tempAttackPercentagePlus = 0;
        tempMiningOreVelocity = 0;
        tempMiningAbility = 0;
        tempBiologicalPopulationIncreaseSpeed = 0;
        tempAwakePopulationIncreaseSpeed = 0;
    }

    // Fleet size.

    public int WarShipCount => warShipGroup.GetWarShipCount();

    /// <summary>
    /// A partly filled ship still counts: 8,000,000,000 people need 800 ships, one person more
    /// needs 801. The division is done in double so the fraction survives for the ceiling. Robots
    /// take no place.
    /// </summary>
    public int TransportShipCount => abilityProperty.withNoNeedForTransportShip
        ? 0
        : (int)Math.Ceiling((awakePopulation + dormantPopulation) / (double)PeoplePerTransportShip);

    public int ShipCount => WarShipCount + TransportShipCount;

    /// <summary>A positive count builds ships of the newest design; zero or less removes ships evenly.</summary>
    public void AddWarShip(int count)
    {
        // Zero also goes this way, where EvenlyReduceWarShip returns without a change; that keeps
        // the newest design from being created for nothing.
        if (count <= 0)
        {
            warShipGroup.EvenlyReduceWarShip(-count);
        }
        else
        {
            warShipGroup.AddWarShip(count, warShipGroup.GetUpToDateWarship());
        }
    }

    /// <summary>
    /// The cast cuts toward zero: 15 ships at -0.1 lose 1, and 10 ships at 0.05 gain none.
    /// </summary>
    public void AddWarShipByPrecentage(float precentage) => AddWarShip((int)(WarShipCount * precentage));

    /// <summary>
    /// Transport ships cannot be added directly, so their share is applied to the population from
    /// which their number is derived.
    /// </summary>
    public void AddShipByPrecentage(float precentage)
    {
        AddBiologicalPopulationByPrecentage(precentage);
        AddWarShipByPrecentage(precentage);
    }

    // Travel.

    public float Speed => TechnologyConfig.GetEngineSpeed(engineType) * (1 + abilityProperty.moveSpeedPercentagePlus);

    public float ExploreDistance => BaseExploreDistance * (1 + (Technology?.exploreDistancePercentagePlus ?? 0f));

    // Fuel.

    public long FuelLimit => (long)((long)(EnergyUtilizationEfficiency * ShipCount * TankPerShip) * FuelCapacityPercentagePlus);

    /// <summary>
    /// 800 ships at normal consumption burn 800 * 100 = 80,000 a light year. Float arithmetic
    /// rounds very large results.
    /// </summary>
    public long GetFuelComsumePerLightYear() => (long)(FuelComsumeSpeed * ShipCount * aShipComsumePerLightYearCoefficient);

    /// <summary>Light years the fuel allows after setting aside the given share of the tank; at most 100.</summary>
    public float GetCanMoveDistance(float specialFuelComsumePrecentage)
    {
        if (abilityProperty.isMoveDontNeedFuel)
        {
            return MaxReach;
        }
        // The reserve is a share of the full tank, not of the fuel on board. With a limit and fuel
        // of 800,000, a share of 0.05 sets aside 40,000; the remaining 760,000 at 80,000 a light
        // year reach 9.5. Fuel below the reserve gives a negative reach.
        long reserve = (long)(FuelLimit * specialFuelComsumePrecentage);
        float reach = (fuel - reserve) / (float)GetFuelComsumePerLightYear();
        // Without ships nothing is burnt: an empty tank over no consumption is as free as a full one, not NaN.
        return float.IsNaN(reach) ? MaxReach : Math.Min(reach, MaxReach);
    }

    /// <summary>
    /// A plain quotient without reserve, upper limit or the free-movement ability: 160,000 fuel at
    /// 80,000 a light year gives 2.
    /// </summary>
    public float GetCanMoveDistanceByFuel(long targetFuel) => targetFuel / (float)GetFuelComsumePerLightYear();

    /// <summary>Share of the tank a move costs; 0 for a civilization without a tank.</summary>
    public float CalculateFuelComsumePrecentAge(float distance)
    {
        long limit = FuelLimit;
        if (abilityProperty.isMoveDontNeedFuel || limit <= 0)
        {
            return 0f;
        }
        // Truncates the cost just as ComsumeFuelByMove does, so the share matches the fuel taken:
        // 2 light years at 80,000 out of 800,000 give 0.2.
        return (long)(GetFuelComsumePerLightYear() * distance) / (float)limit;
    }

    public float GetTurnComsumeFuelPrecentage() => abilityProperty.isMoveDontNeedFuel ? 0f : TurnFuelShare;

    public void ComsumeFuelByMove(float distance)
    {
        if (!abilityProperty.isMoveDontNeedFuel)
        {
            // Going through AddFuel means a move dearer than the fuel on board leaves 0 and
            // reports no failure, so reach has to be checked beforehand.
            AddFuel(-(long)(GetFuelComsumePerLightYear() * distance));
        }
    }

    /// <summary>Adds fuel within 0 and the tank limit; adding 0 trims fuel above a limit that has shrunk.</summary>
    public void AddFuel(long fuel) => this.fuel = Math.Max(0, Math.Min(this.fuel + fuel, FuelLimit));

    /// <summary>
    /// The share is of the tank limit, not of the present fuel: 0.1 of an 800,000 tank adds 80,000
    /// even when it is empty.
    /// </summary>
    public void AddFuelByPrecentage(float precentage) => AddFuel((long)(FuelLimit * precentage));

    // Ore.

    public void AddOre(long ore) => this.ore = Math.Max(0, this.ore + ore);

    /// <summary>
    /// A negative amount is ignored and the old stock kept, whereas AddOre lowers the stock to 0 at
    /// worst.
    /// </summary>
    public void SetOre(long ore)
    {
        if (ore >= 0)
        {
            this.ore = ore;
        }
    }

    // Cargo.

    /// <summary>Warships' share of all ships; 0 for a civilization without ships.</summary>
    public float WarShipProportion
    {
        get
        {
            // Taken once because each read recounts the fleet and the transports; the zero test
            // avoids 0 / 0.
            int shipCount = ShipCount;
            return shipCount == 0 ? 0f : WarShipCount / (float)shipCount;
        }
    }

    /// <summary>
    /// Multiplying the non-warship share by ShipCount gives the transports, so only they count
    /// here, 1000 each before energy efficiency. The capacity bonus of FuelLimit is not applied.
    /// </summary>
    public long GetTotalFuel() => (long)(EnergyUtilizationEfficiency * TankPerShip * ((1 - WarShipProportion) * ShipCount));

    // Usable fuel of places.

    public long GetUsableFuelFromPlanet(Planet planet) => Math.Max(0, (long)(planet.fuel * EnergyUtilizationEfficiency));

    /// <summary>
    /// minedFuel is subtracted after the efficiency factor, so it is counted in usable fuel, not in
    /// raw fuel.
    /// </summary>
    public long GetUsableFuelFromGalaxyConfig(GalaxyConfig galaxyConfig) =>
        Math.Max(0, (long)(galaxyConfig.GetFuel() * EnergyUtilizationEfficiency) - galaxyConfig.minedFuel);

    /// <summary>
    /// Limited three ways: five years at today's rate, what the galaxy has left, and the free room
    /// in the tank. A rate of 2,500 offers 12,500, but room for 10,000 gives 10,000. Room is
    /// negative when the limit has shrunk below the stored fuel, hence the outer floor.
    /// </summary>
    public long GetMinedFuelFromGalaxy5YearLater(GalaxyConfig galaxyConfig)
    {
        long mined = Math.Min(5 * FuelMiningRate, GetUsableFuelFromGalaxyConfig(galaxyConfig));
        return Math.Max(0, Math.Min(mined, FuelLimit - fuel));
    }

    private Player? OwnPlayer => GetComponent<Player>();

    /// <summary>
    /// Looked up at each read and null when the object has no such component, so callers use it
    /// with a null check.
    /// </summary>
    private PlayerController? OwnController => GetComponent<PlayerController>();
}
