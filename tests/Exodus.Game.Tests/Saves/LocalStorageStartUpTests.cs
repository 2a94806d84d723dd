/*
 * Runs the game's start-up with two damaged account files and checks that it still reaches the
 * main menu. The constructor registers a reduced "GameScene" of four managers, which the test
 * builds only after it has saved a good profile, damaged the files and begun to listen for tips.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Saves;

public sealed class LocalStorageStartUpTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the tables exist before the world does; Dispose
    /// takes the two down in reverse.
    /// </summary>
    private readonly ScratchAssets assets = new(TestTables.Standard());
    private readonly TestWorld bench = new(storage: true);

    public LocalStorageStartUpTests()
    {
        SceneManager.RegisterScene("GameScene", () =>
        {
            new GameObject(nameof(UIManager)).AddComponent<UIManager>();
            new GameObject(nameof(DataConfigManager)).AddComponent<DataConfigManager>();
            new GameObject(nameof(GameDataStorage)).AddComponent<GameDataStorage>();
            new GameObject(nameof(GameManager)).AddComponent<GameManager>();
        });
    }

    public void Dispose()
    {
        bench.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void DamagedProfileFilesAreSetAsideWithOneTipAndTheGameStillReachesTheMainMenu()
    {
        bench.Storage.basicInformation.energyCoin = 30;
        bench.Storage.SaveBasicInformation();
        File.WriteAllText(bench.PathOf(LocalStorage.SaveInfoListFile), TestWorld.Damaged("wrong key"));
        File.WriteAllText(bench.PathOf(LocalStorage.ScriptDataListFile), TestWorld.Damaged("truncated"));
        var tips = bench.ListenForCorruptTips();

        SceneManager.BuildNow("GameScene");

        // Until the scene has made a GameManager the left side is null, which counts as not there
        // yet.
        Assert.True(bench.Host.RunUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu, 10));
        Assert.Same(bench.Storage, LocalStorage.instance);
        // The undamaged profile keeps its saved value although two files beside it were refused.
        Assert.Equal(30, bench.Storage.basicInformation.energyCoin);
        Assert.Equal(new[] { "saveInfoList.json", "scriptDataList.json" }, bench.Storage.CorruptFiles);
        Assert.Single(tips);
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));
    }
}
