using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Universe;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>A new run's universe at the real limit of 10,000 galaxies, for each density option, against the
/// straightforward placement scan on the same random draws.</summary>
[MemoryDiagnoser]
public class StarMapGenerationBenchmarks
{
    private const int MaxStarCount = 10_000;
    private const int Seed = 20261231;
    private HeadlessHost? host;

    [Params(1, 2, 3)]
    public int galaxyDensity;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWorld.Start();
        Console.WriteLine($"// density {galaxyDensity}: {Generate(new SpatialHashPlacement(), galaxyDensity).galaxyConfigs.Count} galaxies");
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public StarMapConfig LinearScan() => Generate(new LinearScanPlacement(), galaxyDensity);

    [Benchmark]
    public StarMapConfig SpatialHash() => Generate(new SpatialHashPlacement(), galaxyDensity);

    /// <summary>The benchmark's map of one density option, its placement tests answered by <paramref name="placement"/>.</summary>
    private static StarMapConfig Generate(IGalaxyPlacement placement, int galaxyDensity)
    {
        Exodus.Engine.Random.InitState(Seed);
        (float min, float max) = BenchWorld.Density(galaxyDensity);
        var map = new StarMapConfig();
        new StarMapGenerator(map, placement).Generate(MaxStarCount, min, max, 0.5f, 0.3f);
        return map;
    }
}
