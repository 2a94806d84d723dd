using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class AutoSaveTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public AutoSaveTests()
    {
        new GameObject("LocalStorage").AddComponent<LocalStorage>();
        // The start-up goes on to the main menu once the profile store exists; let it finish first.
        scene.world.Host.RunFrames(3);
        Assert.Equal(GameStage.mainmenu, scene.game.currentGameStage);
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    [Theory]
    [InlineData(GameStage.move, 149, 1, 0, true)]
    [InlineData(GameStage.choice, 146, 5, 0, true)]
    [InlineData(GameStage.settleDownEvent, 148, 1, 149, false)]
    [InlineData(GameStage.battleSettlement, 149, 5, 154, false)]
    [InlineData(GameStage.encounter, 300, 1, 301, false)]
    public void TheRunIsSavedOnceAHundredAndFiftyYearsHavePassedInASaveableStage(GameStage stage, int counted, int years,
        int expectedCount, bool isSaved)
    {
        Game.currentGameStage = stage;
        Game.autoSaveLaterYear = counted;

        Game.AddYear(years);

        Assert.Equal(years, Game.year);
        Assert.Equal(expectedCount, Game.autoSaveLaterYear);
        Assert.Equal(isSaved ? new[] { GameManager.AutoSaveTip } : Array.Empty<string>(), scene.notice.tips);
    }

    [Fact]
    public void ASaveMissedOutsideASaveableStageHappensAtTheNextYearInOne()
    {
        scene.SettleDown();
        Game.currentGameStage = GameStage.battleSettlement;
        Game.autoSaveLaterYear = 148;
        scene.RunYears(3);
        Assert.Equal(151, Game.autoSaveLaterYear);
        Assert.Empty(scene.notice.tips);

        Game.currentGameStage = GameStage.settleDown;
        scene.RunYears(1);

        Assert.Equal(0, Game.autoSaveLaterYear);
        Assert.Equal(new[] { GameManager.AutoSaveTip }, scene.notice.tips);
    }
}
