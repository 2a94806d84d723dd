using BenchmarkDotNet.Attributes;
using Exodus.Bench.Core.UniverseGeneration;
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;

namespace Exodus.Bench.Saves;

/// <summary>Saving and loading one slot whose universe was generated at the densest option, with intel on every
/// galaxy (the largest slot a run can make), as a whole: the eight files into a fresh folder swapped in, and all
/// eight read before any is adopted.</summary>
[MemoryDiagnoser]
public class SlotSaveBenchmarks
{
    private const int Slot = 1;

    private HeadlessHost? host;
    private LocalStorage? storage;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWorld.Start();
        Exodus.Engine.Random.InitState(11);
        storage = new GameObject("LocalStorage").AddComponent<LocalStorage>();
        var (min, max) = BenchWorld.Density(1);
        storage.starMapConfig = new StarMapConfig();
        storage.starMapConfig.GenerateStarMap(10_000, min, max, 0.5f, 0.3f);
        foreach (var galaxy in storage.starMapConfig.galaxyConfigs)
        {
            storage.galaxyExploreDataList.GetGalaxyExploreData(galaxy, true);
        }
        SaveSlot();
        long bytes = Directory.GetFiles(Path.GetDirectoryName(storage.GetSaveFilePath(Slot, "x"))!).Sum(f => new FileInfo(f).Length);
        Console.WriteLine($"// slot on disk: {bytes / 1024.0 / 1024.0:F2} MB for {storage.starMapConfig.galaxyConfigs.Count} galaxies");
    }

    [Benchmark]
    public void SaveSlot() => storage!.SaveAllSlotData(Slot);

    [Benchmark]
    public bool LoadSlot() => storage!.LoadAllData(Slot);

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
