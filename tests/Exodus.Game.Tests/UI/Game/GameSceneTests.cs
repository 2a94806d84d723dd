/*
 * Starts the whole game scene once and checks that it settles on the main menu, with its page
 * registered in GameViews and the menu panel visible.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.UI.Game;

public sealed class GameSceneTests
{
    [Fact]
    public void TheSceneReachesTheMainMenuStageWithItsPageRegistered()
    {
        using var world = new GameSceneWorld();

        Assert.Equal(GameStage.mainmenu, world.game.currentGameStage);
        Assert.Same(world.page, Exodus.Game.Core.Util.GameViews.page.current);
        Assert.True(world.Host.Find("PageCanvas/GamePage/MainMenuPanel")!.activeInHierarchy);
    }
}
