using BenchmarkDotNet.Attributes;
using Exodus.Bench.Scenes;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Game.Civilization;

namespace Exodus.Bench.UI;

/// <summary>The civilization detail sheet of a settled densest run, opened with the frame that lays it out: a backpack
/// with no room left and a current galaxy of twenty planets, so the sheet holds every section and twenty body parts.</summary>
[MemoryDiagnoser]
public class DetailSheetBenchmarks
{
    private const int Planets = 20;

    private DensestRun? run;
    private CrivializationDetailPanel? sheet;

    [GlobalSetup]
    public void Setup()
    {
        run = new DensestRun(isSettledStart: true);
        FillTheBackpack();
        GalaxyConfig galaxy = run.controller.currentGalaxyConfig
            ?? throw new InvalidOperationException("The settled start has no current galaxy.");
        var others = run.storage.starMapConfig!.galaxyConfigs.Where(other => other != galaxy).SelectMany(other => other.planets);
        galaxy.planets.AddRange(others.Take(Planets - galaxy.planets.Count));
        if (galaxy.planets.Count != Planets)
        {
            throw new InvalidOperationException($"The current galaxy has {galaxy.planets.Count} planets instead of {Planets}.");
        }
        sheet = run.page.crivializationDetailPanel!;
        OpenDetailSheetWithFrame();
        if (sheet.planetInfoObjPool.Count(piece => piece.activeSelf) < Planets)
        {
            throw new InvalidOperationException("The sheet does not show a part per planet.");
        }
    }

    [Benchmark]
    public void OpenDetailSheetWithFrame()
    {
        sheet!.gameObject.SetActive(false);
        run!.page.ShowCrivializationDetailPanel();
        run.host.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => run?.Dispose();

    // Every item of the table in turn until no more fit.
    private void FillTheBackpack()
    {
        ItemGridEntity backpack = run!.storage.backpackItemGridEntity;
        List<ItemConfig> items = DataConfigManager.instance!.itemConfigs;
        for (int i = 0; backpack.GetEmptyCellCount() > 0 && i < items.Count * 28; i++)
        {
            backpack.FlexibleAddItem(items[i % items.Count].itemId);
        }
        if (backpack.itemStoreDatas.Count == 0 || backpack.GetItemEffectDict().Count == 0)
        {
            throw new InvalidOperationException("The backpack holds no lasting item.");
        }
    }
}
