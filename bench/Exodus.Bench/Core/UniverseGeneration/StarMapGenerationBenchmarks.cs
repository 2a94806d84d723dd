using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Universe;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>A new run's universe at the real limit of 10,000 galaxies, for each density option, against the
/// straightforward placement scan on the same random draws, and against answers known beforehand: the work no
/// placement index can take away, which bounds the ratio of whole generations.</summary>
[MemoryDiagnoser]
public class StarMapGenerationBenchmarks
{
    private const int MaxStarCount = 10_000;
    private const int Seed = 20261231;
    private HeadlessHost? host;
    private int[] answers = Array.Empty<int>();

    [Params(1, 2, 3)]
    public int galaxyDensity;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWorld.Start();
        var recorder = new RecordingPlacement(new SpatialHashPlacement());
        int galaxyCount = Generate(recorder, galaxyDensity).galaxyConfigs.Count;
        answers = AnsweredPlacement.From(recorder.calls);
        if (Generate(new AnsweredPlacement(answers), galaxyDensity).galaxyConfigs.Count != galaxyCount)
        {
            throw new InvalidOperationException("The recorded answers made another map.");
        }
        Console.WriteLine($"// density {galaxyDensity}: {galaxyCount} galaxies");
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public StarMapConfig LinearScan() => Generate(new LinearScanPlacement(), galaxyDensity);

    [Benchmark]
    public StarMapConfig SpatialHash() => Generate(new SpatialHashPlacement(), galaxyDensity);

    [Benchmark]
    public StarMapConfig AnswersKnown() => Generate(new AnsweredPlacement(answers), galaxyDensity);

    /// <summary>The benchmark's map of one density option, its placement tests answered by <paramref name="placement"/>.</summary>
    internal static StarMapConfig Generate(IGalaxyPlacement placement, int galaxyDensity)
    {
        Exodus.Engine.Random.InitState(Seed);
        (float min, float max) = BenchWorld.Density(galaxyDensity);
        var map = new StarMapConfig();
        new StarMapGenerator(map, placement).Generate(MaxStarCount, min, max, 0.5f, 0.3f);
        return map;
    }
}
