using BenchmarkDotNet.Attributes;
using Exodus.Game.Core.Simulation;

namespace Exodus.Bench.Core;

/// <summary>One settled year of construction at the highest build speed: a full-size population of workers, the best
/// building technology and the worker slider all on building, about 1200 build units a year, spent on new warships.</summary>
[MemoryDiagnoser]
public class ConstructionBenchmarks
{
    private TechnologyAndConstructionScene? scene;

    [GlobalSetup]
    public void Setup()
    {
        scene = new TechnologyAndConstructionScene();
        scene.technology.warShipComponentIdList = new List<int> { 1, 2, 3, 4, 5, 6 };
        scene.technology.buildingEffiencyPercentagePlus = 0.6f;
        scene.technology.robotPopulationAdditon = 4_000_000_000;
        scene.technology.isUnlockDysonSphere = true;
        scene.property.awakePopulation = 26_000_000_000;
        scene.property.buildingPopulationDistributionCell = 6;
        scene.property.ore = long.MaxValue / 4;
        scene.storage.SetUnderConstructionConstructionId((int)ConstructionType.buildNewWarships);
    }

    [Benchmark]
    public long BuildNewWarshipsYear()
    {
        scene!.construction.DoOneYearConstruction();
        return scene.construction.spentUnit;
    }

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();
}
