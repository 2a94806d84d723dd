using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The core keeps the galaxies around the player as the player moves, so what is in reach does not wait for a
/// map to be drawn.</summary>
public sealed class VisibleGalaxiesTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public VisibleGalaxiesTests()
    {
        GameViews.map.Unregister(scene.map);
        // Twenty light years a year: a frame's step is about 20.7 light years.
        scene.property.engineType = (EngineType)10;
        scene.property.abilityProperty.moveSpeedPercentagePlus = 9f;
        // The tank stays untouched however far the journey goes.
        scene.property.abilityProperty.isMoveDontNeedFuel = true;
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheJourneyUncoversTheGalaxiesAheadOnceItCrossesAStepAndArrivesWithThemInReach()
    {
        GalaxyConfig destination = scene.AddGalaxy(3, 60f, 0f);
        GalaxyConfig ahead = scene.AddGalaxy(4, 66f, 0f);
        scene.game.RefreshVisibleGalaxyConfigs(true);
        Assert.DoesNotContain(ahead, scene.game.visibleGalaxyConfigs);
        scene.controller.nextGalaxyConfig = destination;

        // The journey takes its first step at once.
        scene.game.EnterGameStage(GameStage.move);
        Assert.InRange(scene.controller.position.X, 1f, 24.9f);
        Assert.DoesNotContain(ahead, scene.game.visibleGalaxyConfigs);
        scene.RunYears(1);
        Assert.InRange(scene.controller.position.X, 25f, 49.9f);
        Assert.Contains(ahead, scene.game.visibleGalaxyConfigs);
        scene.RunYears(2);

        Assert.Equal(GameStage.arrivePoint, scene.game.currentGameStage);
        Assert.Same(destination, scene.controller.currentGalaxyConfig);
        Assert.Same(ahead, scene.controller.canMoveToGalaxyConfigs[0]);
        Assert.Equal(0, scene.map.mapRenders);
    }

    [Fact]
    public void ANewRunLooksAroundItsStartWithoutAMap()
    {
        scene.game.EnterGameStage(GameStage.initGame);

        List<GalaxyConfig> expected = VisibleGalaxyWindow.Collect(scene.world.storage.starMapConfig!.galaxyConfigs,
            VisibleGalaxyWindow.GetOrigin(scene.controller.position));
        Assert.NotEmpty(expected);
        Assert.Equal(expected, scene.game.visibleGalaxyConfigs);
        Assert.Equal(GameStage.choosePoint, scene.game.currentGameStage);
        Assert.NotEmpty(scene.controller.canMoveToGalaxyConfigs);
        Assert.All(scene.controller.canMoveToGalaxyConfigs, galaxy => Assert.Contains(galaxy, expected));
    }
}
