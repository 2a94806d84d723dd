using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The way straight into a run that the desktop's --scene GameScene takes.</summary>
public sealed class RunStarterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public RunStarterTests() => AssetFolder.Use();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneBuiltToStartARunEntersTheDefaultRunFromTheMainMenuAndThenLeavesTheScene(bool startRun)
    {
        using var log = new Fixtures.LogRecorder();
        GameScene.Build(startRun);

        Assert.True(host.RunUntil(() => GameManager.instance is { currentGameStage: not GameStage.none }, 600));
        host.RunFrames(30);

        // A new run starts its history afresh at its first stage; the menu stays in the history of a scene left alone.
        var game = GameManager.instance!;
        Assert.Equal(startRun, !game.gameStageList.Contains(GameStage.mainmenu));
        Assert.Equal(startRun ? GameStage.choosePoint : GameStage.mainmenu, game.currentGameStage);
        Assert.Equal(startRun ? 1 : 0, log.Messages(LogType.Log).Count(m => m == "Starting the default run from the main menu."));
        Assert.Null(host.Find(nameof(RunStarter)));
    }
}
