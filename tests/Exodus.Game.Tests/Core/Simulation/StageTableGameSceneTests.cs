/*
 * Starts a run through the real game scene rather than a built test scene, and checks that it
 * reaches its first stage with a page registered, galaxies visible and no error or exception
 * logged.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The stage table in the real game scene: from the main menu into the first stage of a run.</summary>
public sealed class StageTableGameSceneTests
{
    [Fact]
    public void TheMenusStartButtonEntersTheRunsFirstStageOnTheRegisteredPageWithoutAFault()
    {
        using var world = new GameSceneWorld();
        using var log = new LogRecorder();

        world.StartRun();
        // Either stage may come first, so both end the wait; the history must then hold that stage
        // alone.
        bool isStarted = world.Host.RunUntil(() => world.game.currentGameStage is GameStage.choosePoint or GameStage.settleDown, 120);

        Assert.True(isStarted, "the run never entered its first stage");
        Assert.Same(world.page, GameViews.page.current);
        Assert.Equal(new[] { world.game.currentGameStage }, world.game.gameStageList);
        Assert.NotEmpty(world.game.visibleGalaxyConfigs);
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Empty(log.Messages(LogType.Error));
    }
}
