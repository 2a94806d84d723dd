/*
 * Plays a game scene into its second stage and compares the ids of the active markers with the
 * visible galaxies that lie in the window around the map's original point. It then saves, hides
 * the markers, loads, and compares again.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Map;

namespace Exodus.Game.Tests.UI.Game.Map;

/// <summary>The local map shows the galaxies around the civilization from the run's first stage on, and again after a
/// restore, without waiting for the civilization to move.</summary>
public sealed class MapAtTheRunsStartTests
{
    /// <summary>
    /// Sorted by id, because the order of the pool need not match that of the visible galaxies.
    /// </summary>
    private static List<int> Shown(MapPanel map) =>
        map.galaxyPointUIPool.Where(point => point.gameObject.activeSelf).Select(point => point.galaxyConfig!.galaxyId).Order().ToList();

    private static List<int> InWindow(GameManager game, MapPanel map) =>
        game.visibleGalaxyConfigs.Where(galaxy => VisibleGalaxyWindow.Contains(map.originalPoint, galaxy.position))
            .Select(galaxy => galaxy.galaxyId).Order().ToList();

    [Fact]
    public void ANewRunAndARestoredOneShowEveryGalaxyOfTheirWindow()
    {
        using var world = new GameSceneWorld();
        world.StartRun();
        Assert.True(world.Host.RunUntil(() => world.game.EnteredStageCount > 1 && world.game.isCanChangeGameStage, 2000));
        MapPanel map = world.page.mapPanel!;

        // Two empty lists would also be equal, so the map must show something first.
        Assert.NotEmpty(Shown(map));
        Assert.Equal(InWindow(world.game, map), Shown(map));

        Assert.True(LocalStorage.instance!.SaveAllData(1));
        foreach (var point in map.galaxyPointUIPool)
        {
            // Hidden by hand, so that the markers seen after the load were shown again by it and
            // are not left over.
            point.gameObject.SetActive(false);
        }
        Assert.True(LocalStorage.instance.LoadAllDataThenDoInit(1));

        Assert.NotEmpty(Shown(map));
        Assert.Equal(InWindow(world.game, map), Shown(map));
    }
}
