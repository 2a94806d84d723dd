using BenchmarkDotNet.Attributes;
using Exodus.Game.Core.Simulation;

namespace Exodus.Bench.Core;

/// <summary>Rebuilding every technology bonus with the whole tree researched, as after each research and each load.</summary>
[MemoryDiagnoser]
public class TechnologyBenchmarks
{
    private TechnologyAndConstructionScene? scene;

    [GlobalSetup]
    public void Setup()
    {
        scene = new TechnologyAndConstructionScene();
        scene.ResearchEverything();
        // The one-way map changes happen on the first rebuild only; the benchmark measures the rebuilds after it.
        scene.technology.TakeEffectAllResearchedTechnology();
    }

    [Benchmark]
    public TechnologyManager TakeEffectAllResearchedTechnology()
    {
        scene!.technology.TakeEffectAllResearchedTechnology();
        return scene.technology;
    }

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();
}
