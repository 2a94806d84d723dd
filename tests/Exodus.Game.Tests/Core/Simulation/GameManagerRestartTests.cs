/*
 * Runs a real start-up and restart of the game scene on a headless host, instead of using the
 * prepared test world. The registered scene creates the managers, the first run is given visible
 * state, and ReStartGame must then replace manager and storage with new ones that reach the main
 * menu by themselves.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameManagerRestartTests : IDisposable
{
    private readonly ScratchAssets assets = new(TestTables.Standard());
    private readonly HeadlessHost host = new();

    public GameManagerRestartTests()
    {
        // The scene is registered as a function, so each build creates new manager objects and a
        // restart cannot hand back the old ones.
        SceneManager.RegisterScene("GameScene", () =>
        {
            new GameObject(nameof(DataConfigManager)).AddComponent<DataConfigManager>();
            new GameObject(nameof(LocalStorage)).AddComponent<LocalStorage>();
            new GameObject(nameof(GameDataStorage)).AddComponent<GameDataStorage>();
            new GameObject(nameof(GameManager)).AddComponent<GameManager>();
        });
    }

    public void Dispose()
    {
        host.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void RestartingReloadsTheSceneWithFreshManagersThatStartUpToTheMainMenu()
    {
        SceneManager.BuildNow("GameScene");
        Assert.True(host.RunUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu, 10));
        GameManager first = GameManager.instance!;
        GameDataStorage firstStorage = GameDataStorage.instance!;
        // Stage history, year and endings are all changed first, so state that survived the
        // restart would show up in the checks below.
        first.EnterGameStage(GameStage.chooseScript);
        first.year = 300;
        firstStorage.achievedEndings.Add(EndingType.lost);

        first.ReStartGame();
        // Checking only for the main menu is not enough. The instance must also differ from the
        // first manager, so the wait ends on the restarted game.
        Assert.True(host.RunUntil(() => GameManager.instance is { } next && next != first && next.currentGameStage == GameStage.mainmenu, 10));

        Assert.True(first.IsDestroyed);
        Assert.True(firstStorage.IsDestroyed);
        Assert.Equal(new[] { GameStage.mainmenu }, GameManager.instance!.gameStageList);
        Assert.Equal(0, GameManager.instance.year);
        Assert.Empty(GameDataStorage.instance!.achievedEndings);
    }
}
