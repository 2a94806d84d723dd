using BenchmarkDotNet.Attributes;
using Exodus.Bench.Scenes;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.UI;

/// <summary>The real game page of a densest run: ten option rows rendered with the engine frame that lays them out and
/// draws them (two lists in turn, so every render changes the rows' texts), and the travel stage's destination screen
/// over ten reachable galaxies with its frame.</summary>
[MemoryDiagnoser]
public class GamePageBenchmarks
{
    private const int Rows = 10;

    private DensestRun? run;
    private List<Option>[] lists = Array.Empty<List<Option>>();
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        run = new DensestRun();
        lists = new[] { Options("前往"), Options("定居") };
        MakeTenGalaxiesReachable();
        run.page.RenderOptions(lists[0]);
        run.host.RunFrames(2);
        if (run.page.optionUIs.Count != Rows || !run.page.optionUIs.TrueForAll(row => row.gameObject.activeInHierarchy))
        {
            throw new InvalidOperationException("The page does not show the ten rows, so the frame would not lay them out.");
        }
    }

    private static List<Option> Options(string verb) => Enumerable.Range(1, Rows).Select(i => new Option
    {
        optionValue = i,
        optionLevel = 1 + i % 5,
        optionDescription = $"{verb}第{i}号星系\n<size=50>(距离 {i * 3} 光年，燃料消耗 {i * 12})</size>",
    }).ToList();

    [Benchmark]
    public void RenderTenRowsWithFrame()
    {
        run!.page.RenderOptions(lists[turn++ & 1]);
        run.host.Frame();
    }

    [Benchmark]
    public void ShowChoosePointWithFrame()
    {
        run!.page.ShowChoosePoint();
        run.host.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => run?.Dispose();

    // The ten galaxies nearest the civilization are the ones it sees, with a full tank to reach them.
    private void MakeTenGalaxiesReachable()
    {
        Vector2 position = run!.controller.position;
        run.game.visibleGalaxyConfigs = run.storage.starMapConfig!.galaxyConfigs
            .OrderBy(galaxy => Vector2.Distance(galaxy.position, position)).Take(Rows).ToList();
        run.property.fuel = run.property.FuelLimit;
        run.controller.RefreshCanMoveToGalaxyConfigs();
        List<GalaxyConfig> reachable = run.controller.canMoveToGalaxyConfigs;
        if (reachable.Count != Rows)
        {
            throw new InvalidOperationException($"{reachable.Count} galaxies are reachable instead of {Rows}.");
        }
    }
}
