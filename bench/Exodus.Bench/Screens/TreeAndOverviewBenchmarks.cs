using BenchmarkDotNet.Attributes;
using Exodus.Bench.Scenes;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Research;
using Exodus.Game.UI.Game.Research.Tree;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Screens;

/// <summary>The real game page of a settled densest run, drawn into a recording renderer: the technology tree opened
/// over the research panel with every technology and a technology under research (rebuilt from its pools, then the
/// frame that lays it out and draws it), one frame while a pointer drags the tree, and one frame of the star-map
/// overview of the densest universe.</summary>
[MemoryDiagnoser]
public class TreeAndOverviewBenchmarks
{
    private DensestRun? run;
    private GameObject? tree;
    private Vector2 dragCentre;
    private int turn;

    [GlobalSetup(Target = nameof(OpenTreeWithEveryTechnology))]
    public void SetupTree()
    {
        run = new DensestRun(isSettledStart: true);
        run.host.Renderer = new RecordingRenderer();
        run.game.currentGameStage = GameStage.settleDown;
        run.game.isCanChangeGameStage = true;
        run.page.ShowSettleDown();
        run.page.ShowTechnologyPanel();
        var panel = run.page.technologyPanel!.GetComponent<TechnologyPanel>()!;
        if (run.game.technologyOptionIdList.Count > 0)
        {
            run.storage.SetResearchingTechnologyId(run.game.technologyOptionIdList[0]);
        }
        panel.OnClickTechnologyTreeBtn();
        tree = panel.technologyTreePanel;
        run.host.RunFrames(2);
        int nodes = tree!.GetComponent<TechnologyTreePanel>()!.technologyUIPool.Count(n => n.gameObject.activeSelf);
        if (!tree.activeInHierarchy || nodes != DataConfigManager.instance!.technologyConfigs.Count)
        {
            throw new InvalidOperationException($"The tree shows {nodes} nodes, not every technology.");
        }
        Console.WriteLine($"// tree: {nodes} nodes, drawn pieces: {((RecordingRenderer)run.host.Renderer).DrawCalls}");
    }

    [GlobalSetup(Target = nameof(FrameWhileDraggingTree))]
    public void SetupDrag()
    {
        SetupTree();
        dragCentre = HeadlessHost.CentreOf(tree!.transform.Find("ViewPort")!.gameObject);
        run!.host.PointerDown(dragCentre);
        run.host.Frame();
        run.host.PointerMove(dragCentre + new Vector2(40f, 40f));
        run.host.RunFrames(3);
    }

    [GlobalSetup(Target = nameof(OverviewFrame))]
    public void SetupOverview()
    {
        run = new DensestRun();
        run.host.Renderer = new RecordingRenderer();
        run.page.ShowStarMapPanel();
        run.host.RunFrames(2);
        if (run.page.starMapPanel?.activeInHierarchy != true)
        {
            throw new InvalidOperationException("The overview did not open.");
        }
        Console.WriteLine($"// overview: {run.storage.starMapConfig!.galaxyConfigs.Count} galaxies, "
            + $"drawn pieces: {((RecordingRenderer)run.host.Renderer).DrawCalls}");
    }

    [Benchmark]
    public void OpenTreeWithEveryTechnology()
    {
        tree!.SetActive(false);
        tree.SetActive(true);
        run!.host.Frame();
    }

    /// <summary>The pointer moves between two points, so the canvas moves every frame.</summary>
    [Benchmark]
    public void FrameWhileDraggingTree()
    {
        run!.host.PointerMove(dragCentre + ((turn++ & 1) == 0 ? new Vector2(-40f, 30f) : new Vector2(40f, -30f)));
        run.host.Frame();
    }

    [Benchmark]
    public void OverviewFrame() => run!.host.Frame();

    [GlobalCleanup]
    public void Cleanup() => run?.Dispose();
}
