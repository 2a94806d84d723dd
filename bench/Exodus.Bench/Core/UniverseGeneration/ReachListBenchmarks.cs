/*
 * Times the two reach-list refreshes of a player placed at the middle of a generated map. Setup
 * generates the map once, narrows the visible galaxies to a square window and puts the player in
 * the galaxy nearest the origin. The benchmark then repeats both refreshes on that unchanged
 * position.
 */
using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>Refreshing both reach lists from the centre of the densest map, with the local map's window of
/// 50 light years either way as the visible galaxies.</summary>
[MemoryDiagnoser]
public class ReachListBenchmarks
{
    private const float WindowHalfSize = 50f;
    private HeadlessHost? host;
    private PlayerController? controller;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWorld.Start();
        // Seeding before generation gives the same map, and so the same amount of work, on each
        // run.
        Exodus.Engine.Random.InitState(7);
        (float min, float max) = BenchWorld.Density(1);
        var map = new StarMapConfig();
        map.GenerateStarMap(10_000, min, max, 0.5f, 0.3f);
        GameManager game = new GameObject("GameManager").AddComponent<GameManager>();
        // Both bounds are inclusive, which makes a window of 100 by 100 around the origin.
        game.visibleGalaxyConfigs = map.galaxyConfigs
            .Where(g => Math.Abs(g.position.X) <= WindowHalfSize && Math.Abs(g.position.Y) <= WindowHalfSize).ToList();
        var civilization = new GameObject("civilization");
        civilization.AddComponent<Player>();
        civilization.AddComponent<PlayerProperty>();
        controller = civilization.AddComponent<PlayerController>();
        // Squared length gives the same nearest galaxy as length, without the square root.
        GalaxyConfig centre = map.galaxyConfigs.MinBy(g => g.position.LengthSquared())!;
        controller.SetCurrentGalaxyConfig(centre);
        Console.WriteLine($"// {game.visibleGalaxyConfigs.Count} visible, {controller.canMoveToGalaxyConfigs.Count} in reach");
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int RefreshReachLists()
    {
        // The summed counts are returned so that both refreshed lists are used.
        controller!.RefreshCanMoveToGalaxyConfigs();
        controller.RefreshTurnThenCanMoveToGalaxyConfigs();
        return controller.canMoveToGalaxyConfigs.Count + controller.turnThenCanMoveToGalaxyConfigs.Count;
    }
}
