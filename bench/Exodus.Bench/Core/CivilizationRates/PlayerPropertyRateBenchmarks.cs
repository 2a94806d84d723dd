/*
 * Measures how long the computed rates of one civilization take to read when a filled backpack, a
 * livable planet, a built dyson cloud and an awake population all feed its state. Setup builds
 * that state once in a headless host and keeps the PlayerProperty and the galaxy in fields. The
 * benchmarks only read through those two fields, and return the value so that the call cannot be
 * optimised away.
 */
using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.CivilizationRates;

/// <summary>The derived rates of a settled civilization whose 7 x 4 backpack is full of lasting relic items.</summary>
[MemoryDiagnoser]
public class PlayerPropertyRateBenchmarks
{
    private const int ItemTableSize = 60;
    /// <summary>
    /// Items take their key by the remainder of their id, so with six keys id 59 gets index 5 and
    /// id 60 wraps round to index 0.
    /// </summary>
    private static readonly string[] EffectKeys = { "科研速度", "建造速度", "人口增速", "战斗移速", "武器射速", "护盾值" };
    private HeadlessHost? host;
    private PlayerProperty? property;
    private GalaxyConfig? galaxy;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var config = new GameObject("DataConfigManager").AddComponent<DataConfigManager>();
        // Ids run from 1 to 60, which gives each of the six effect keys ten items. Ids divisible
        // by 10 are marked single use.
        config.itemConfigs = Enumerable.Range(1, ItemTableSize)
            .Select(id =>
                new ItemConfig { itemId = id, effectType = EffectKeys[id % EffectKeys.Length], effectValue = 0.01f, isSingleUse = id % 10 == 0 })
            .ToList();
        new GameObject("TechnologyManager").AddComponent<TechnologyManager>();
        new GameObject("ConstructionManager").AddComponent<ConstructionManager>();
        GameDataStorage storage = new GameObject("GameDataStorage").AddComponent<GameDataStorage>();
        storage.underConstructionConstructionId = 1;
        ItemGridEntity backpack = storage.backpackItemGridEntity;
        // Puts one item in each cell, row by row. In a 7 x 4 grid the ids fall from 59 at (0, 0)
        // to 32 at (6, 3), so no id repeats and each one exists in the table.
        for (int y = 0; y < backpack.heightCellCount; y++)
        {
            for (int x = 0; x < backpack.widthCellCount; x++)
            {
                // Items from the far end of the table, the slowest to look up.
                backpack.itemStoreDatas.Add(new ItemStoreData { itemId = ItemTableSize - 1 - (x + y * backpack.widthCellCount), indexX = x,
                    indexY = y });
            }
        }
        var civilization = new GameObject("civilization");
        Player player = civilization.AddComponent<Player>();
        property = civilization.AddComponent<PlayerProperty>();
        PlayerController controller = civilization.AddComponent<PlayerController>();
        // The same instance becomes the controller's current galaxy and the argument of the
        // population growth benchmark, so both see one planet and one set of buildings.
        galaxy = new GalaxyConfig { galaxyId = 1, position = Vector2.Zero };
        galaxy.planets.Add(new Planet { planetLivableState = PlanetLivableState.livable, diameter = 1.2f, density = 0.9f, temperature = 25f,
            atmosphericComposition = 2 });
        galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        player.SetOriginalPlanet(new Planet { temperature = 20f });
        controller.SetCurrentGalaxyConfig(galaxy);
        property.FromDormantPopulationToAwakePopulation(3_000_000_000);
        property.abilityProperty.buildWarShipSpeedPercentagePlus = 0.2f;
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public long OreMiningRate() => property!.OreMiningRate;

    [Benchmark]
    public long FuelMiningRate() => property!.FuelMiningRate;

    [Benchmark]
    public float SettleDownResearchSpeed() => property!.SettleDownTechnologyResearchSpeed;

    [Benchmark]
    public float MovingResearchSpeed() => property!.MovingTechnologyResearchSpeed;

    [Benchmark]
    public int BuildSpeed() => property!.BuildSpeed;

    [Benchmark]
    public long PopulationGrowthPerYear() => property!.GetGalaxyPopulationGrowthPerYear(galaxy!);
}
