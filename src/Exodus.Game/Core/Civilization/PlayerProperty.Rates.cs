/*
 * Derives the civilization's yearly ore, fuel, research and construction output from its
 * population, technology, abilities, temporary bonuses and backpack items. The three labour rates
 * take the same path: UsablePopulation times a coefficient per PopulationUnit, times an
 * efficiency, times a slider factor with bonuses, cut to a whole number between steps. The ore
 * estimates combine OreMiningRate with what OreMiningAbility makes reachable in a place, and
 * BuildSpeed drives the ore consumption of the current construction. Nothing is cached, so a
 * changed field shows at the next read, and a missing manager counts as no bonus.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>Yearly output: ore and fuel mined, research points and construction units.</summary>
public sealed partial class PlayerProperty
{
    private const float PopulationUnit = 100_000_000f;
    private const int NeutralSliderCell = 3;
    private const int BuildNewWarshipsConstructionId = 1;
    /// <summary>
    /// Lookup key handed to GetBackpackEffect, not display text, so it has to stay equal to the
    /// effect type used there.
    /// </summary>
    private const string ResearchItemEffect = "科研速度";
    private const string BuildItemEffect = "建造速度";
    private const string GrowthItemEffect = "人口增速";

    /// <summary>
    /// Cell 3 is neutral and gives 0; each cell below costs 0.3 and each above adds 0.5. Callers
    /// add 1 to get a factor: cell 1 gives -0.6 and so 0.4, cell 5 gives 1 and so 2.
    /// </summary>
    public static float GetEfficientyByPoulationDistributionCell(int populationDistributionCell)
    {
        int offset = populationDistributionCell - NeutralSliderCell;
        return offset < 0 ? offset * 0.3f : offset * 0.5f;
    }

    public long UsablePopulation => awakePopulation + RobotPopulation;

    // Ore.

    public float MiningEfficiency => Math.Max(0f, 1 + (Technology?.mineSpeedPercentagePlus ?? 0f));

    /// <summary>
    /// The clamp to 0..1 keeps the minable share from exceeding the ore that exists, however many
    /// bonuses add up.
    /// </summary>
    public float OreMiningAbility => Math.Clamp(0.1f + (Technology?.minableAddition ?? 0f) + tempMiningAbility, 0f, 1f);

    public long OreMiningRate
    {
        get
        {
            float workers = UsablePopulation;
            // With 150 million workers this is 150,000,000 * 5,000,000 / 100,000,000 = 7,500,000;
            // at efficiency 1 and slider cell 4 the rate becomes 7,500,000 * 1.5 = 11,250,000.
            long a = (long)(workers * unitPopulationOreMiningCoefficient / PopulationUnit);
            long b = (long)(MiningEfficiency * a);
            long rate = (long)(b * (GetEfficientyByPoulationDistributionCell(miningOrePopulationDistributionCell) + 1 + tempMiningOreVelocity));
            return Math.Max(0, rate);
        }
    }

    public long GetOriginalUsableOreFromGalaxyConfig(GalaxyConfig galaxyConfig)
    {
        // Comparing with true makes a missing technology manager count as "cannot mine aphelian
        // planets".
        long galaxyOre = Technology?.isCanMineAphelianPlanet == true ? galaxyConfig.GetOre() : galaxyConfig.GetOreExcludingAphelian();
        return Math.Max(0, (long)(OreMiningAbility * galaxyOre));
    }

    /// <summary>
    /// Mined ore comes off after the minable share is applied. Of 1000 ore at ability 0.5, with 450
    /// mined, 50 are left; if the ability falls to 0.25 the difference is negative and the floor
    /// returns 0.
    /// </summary>
    public long GetUsableOreFromGalaxyConfig(GalaxyConfig galaxyConfig) =>
        Math.Max(0, GetOriginalUsableOreFromGalaxyConfig(galaxyConfig) - galaxyConfig.minedOre);

    public long GetUsableOreFromPlanet(Planet planet)
    {
        if (planet.planetType == PlanetType.aphelian && Technology?.isCanMineAphelianPlanet != true)
        {
            return 0;
        }
        return Math.Max(0, (long)(planet.ore * OreMiningAbility));
    }

    public long GetUsableOreFromLargeSatellite(LargeSatellite largeSatellite) =>
        Math.Max(0, (long)(largeSatellite.ore * OreMiningAbility));

    /// <summary>
    /// Assumes today's rate holds for all five years, then stops at what the galaxy still has.
    /// </summary>
    public long GetMinedOreFromGalaxy5YearLater(GalaxyConfig galaxyConfig) =>
        Math.Max(0, Math.Min(5 * OreMiningRate, GetUsableOreFromGalaxyConfig(galaxyConfig)));

    public long GetOreConsumptionRate()
    {
        ConstructionManager? construction = ConstructionManager.instance;
        // The zero test also protects the division by needUnit below.
        if (construction == null || construction.needUnit == 0)
        {
            return 0;
        }
        // Ore per construction unit times the units built in a year.
        return Math.Max(0, construction.needOre / construction.needUnit * BuildSpeed);
    }

    // Fuel.

    public long FuelMiningRateBuildingAddition => OwnController?.currentGalaxyConfig?.GetFuelOutputPerYearFromGalaxyBuilding() ?? 0;

    public long FuelMiningRate
    {
        get
        {
            float e = EnergyUtilizationEfficiency;
            float workers = UsablePopulation;
            // At neutral bonuses 1 billion workers yield 2,500 fuel. The energy factor is applied
            // here to labour and again below to the building output, which the slider and mining
            // efficiency leave untouched.
            long a = (long)(e * (MiningEfficiency * (workers * unitPopulationFuelMiningCoefficient / PopulationUnit)));
            long b = (long)(a * (GetEfficientyByPoulationDistributionCell(miningFuelPopulationDistributionCell) + 1 + tempFuelReplenishmentVelocity));
            long c = (long)(e * FuelMiningRateBuildingAddition);
            return Math.Max(0, b + c);
        }
    }

    // Research.

    public float SettleDownTechnologyResearchSpeed =>
        Math.Max(0f, (1 + ItemEffect(ResearchItemEffect)) * settleDownTechnologyResearchCoefficient
            * (ResearchBase + abilityProperty.settleDownTechnologyResearchSpeedPercentagePlus));

    /// <summary>
    /// The ability swaps only the coefficient, 0.5 for 1; the bonus reserved for settled research
    /// is still not added while moving.
    /// </summary>
    public float MovingTechnologyResearchSpeed
    {
        get
        {
            float factor = abilityProperty.isMovingResearchAsSettledownResearch
                ? settleDownTechnologyResearchCoefficient
                : movingTechnologyResearchCoefficient;
            return Math.Max(0f, ResearchBase * (1 + ItemEffect(ResearchItemEffect)) * factor);
        }
    }

    /// <summary>
    /// These bonuses add up, while the item effect multiplies the sum: 1 + 0.5 with an item effect
    /// of 0.5 gives 2.25.
    /// </summary>
    private float ResearchBase => technologyResearchEfficiency + tempTechnologyResearchEfficiency
        + (Technology?.technologyResearchSpeedPercentagePlus ?? 0f)
        + (Technology?.extraTechnologyResearchSpeedPercentagePlus ?? 0f)
        + abilityProperty.technologyResearchSpeedPercentagePlus;

    // Construction.

    public float BuildingEffiency => 1 + (Technology?.buildingEffiencyPercentagePlus ?? 0f);

    public int BuildSpeed
    {
        get
        {
            float workers = UsablePopulation;
            int a = (int)(workers * unitPopulationBuildCoefficient / PopulationUnit);
            int b = (int)(BuildingEffiency * a);
            // The item effect joins the slider and event bonuses in one sum instead of multiplying
            // them.
            int s = (int)(b * (GetEfficientyByPoulationDistributionCell(buildingPopulationDistributionCell) + 1 + tempBuildVelocity
                + ItemEffect(BuildItemEffect)));
            // A civilization always builds at least one unit a year.
            s = Math.Max(s, 1);
            // The warship ability multiplies the finished speed, and only while the construction
            // under way is the warship one: 25 with a bonus of 0.5 gives 37 after truncation.
            bool isBuildingWarships = GameDataStorage.instance?.underConstructionConstructionId == BuildNewWarshipsConstructionId;
            if (isBuildingWarships && abilityProperty.buildWarShipSpeedPercentagePlus != 0)
            {
                return (int)(s * (1 + abilityProperty.buildWarShipSpeedPercentagePlus));
            }
            return s;
        }
    }

    private static float ItemEffect(string effectType) => GameDataStorage.instance?.GetBackpackEffect(effectType) ?? 0f;
}
