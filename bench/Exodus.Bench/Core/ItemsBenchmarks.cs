using BenchmarkDotNet.Attributes;
using Exodus.Game.Core.Items;

namespace Exodus.Bench.Core;

/// <summary>Filling the loot grid of a level-3 relic from a full-size item table.</summary>
[MemoryDiagnoser]
public class ItemsBenchmarks
{
    private TechnologyAndConstructionScene? scene;

    [GlobalSetup]
    public void Setup() => scene = new TechnologyAndConstructionScene();

    [Benchmark]
    public ItemGridEntity GenerateSearchItem() => scene!.storage.GenerateSearchItem(3);

    [GlobalCleanup]
    public void Cleanup() => scene?.Dispose();
}
