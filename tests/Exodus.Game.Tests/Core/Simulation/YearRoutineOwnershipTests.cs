/*
 * Runs a game manager through journeys and stays, and checks that at most one year routine is
 * advancing the run. The constructor builds a scene with a distant galaxy; each test starts a
 * routine with Travel or SettleDown, moves time on with RunYears, then reads the year, the stage
 * and the stage lock. Time passes only through RunYears, so the order of start, run and stop calls
 * decides the expected year. Failures are provoked by making the page throw in a chosen year or by
 * clearing a galaxy config.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>One year routine at a time, owned by the game manager: starting one stops the other, endings, the final
/// choice and battles stop both, and a year that throws gives the run back to the player.</summary>
public sealed class YearRoutineOwnershipTests : IDisposable
{
    private readonly YearLoopScene scene = new();
    private readonly GalaxyConfig far;

    public YearRoutineOwnershipTests()
    {
        scene.property.engineType = (EngineType)4;
        // Far enough that the journeys here do not arrive: the first test covers 0.31 * 6 = 1.86
        // along X in four years, against the 1000 given here.
        far = scene.AddGalaxy(3, 1000f, 0f);
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    [Fact]
    public void TravelStartedAgainReplacesTheRunningJourneyInsteadOfDoublingIt()
    {
        scene.Travel(far);
        scene.RunYears(2);

        scene.Travel(far);
        scene.RunYears(2);

        // 2 + 2 years: a first journey still running beside the second would push the year past 4.
        Assert.Equal(4, Game.year);
        Assert.Equal(0.31f * 6, scene.controller.position.X, 3);
    }

    [Fact]
    public void AStayStopsTheJourneyAndAJourneyStopsTheStay()
    {
        scene.Travel(far);
        scene.RunYears(1);
        float stopped = scene.controller.position.X;

        scene.SettleDown();
        scene.RunYears(2);
        // Compared without a tolerance, because a stay must not move the civilization by even a
        // rounding error.
        Assert.Equal(stopped, scene.controller.position.X);
        Assert.Equal(3, Game.year);

        scene.Travel(far);
        scene.RunYears(4);
        // 1 year of travel, 2 of staying and 4 of travel again: the counter carries on across the
        // switches.
        Assert.Equal(7, Game.year);
        Assert.Equal(80, scene.property.stability);
        Assert.Equal(GameStage.move, Game.currentGameStage);
    }

    /// <summary>
    /// Each name selects a branch of the switch below. A name added here without its own case lands
    /// in the default branch and is tested as a restore.
    /// </summary>
    public static TheoryData<string> Stoppers() => new() { "ending", "choice", "battle", "restore" };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void EndingsTheFinalChoiceBattlesAndRestoresStopBothRoutinesAndReleaseTheLock(string stopper)
    {
        scene.Travel(far);
        scene.RunYears(2);

        switch (stopper)
        {
            case "ending":
                Game.EnterEnding(EndingType.lost);
                break;
            case "choice":
                Game.EnterChoice(ChoicePanelType.研究完超光速_未与虔信者普通舰队交流);
                break;
            case "battle":
                Game.EnterBattle(scene.civilization.player.gameObject, new GameObject("enemy"));
                break;
            default:
                // What restoring a save calls before it re-enters the saved stage.
                Game.StopYearRoutines();
                break;
        }
        // Years are offered after the stop, so a routine that survived it would show as a year
        // above 2.
        scene.RunYears(7);

        Assert.Equal(2, Game.year);
        Assert.True(Game.isCanChangeGameStage);
    }

    [Fact]
    public void AJourneyWhoseYearThrowsReleasesTheLockAndReturnsToChoosingADestination()
    {
        // The year counter has already reached 2 when the page throws, so the failed year counts
        // and the three years left of the five do nothing.
        scene.page.failAtYear = 2;
        using var log = new LogRecorder();

        scene.Travel(far);
        scene.RunYears(5);

        Assert.Equal(2, Game.year);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
        // Comparing the whole list also proves that the player is told once, not once per
        // remaining year.
        Assert.Equal(new[] { GameManager.YearFaultTip }, scene.notice.tips);
        Assert.Contains(log.Messages(LogType.Error), message => message.StartsWith(GameManager.MoveErrorLabel, StringComparison.Ordinal));
    }

    [Fact]
    public void AStayWhoseYearThrowsReleasesTheLockAndReturnsToTheSettledScreen()
    {
        scene.page.failAtYear = 3;
        using var log = new LogRecorder();

        scene.SettleDown();
        scene.RunYears(5);

        Assert.Equal(3, Game.year);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Equal(new[] { GameManager.YearFaultTip }, scene.notice.tips);
        Assert.Contains(log.Messages(LogType.Error), message => message.StartsWith(GameManager.SettleDownErrorLabel, StringComparison.Ordinal));
    }

    [Fact]
    public void AStayWithoutACurrentGalaxyEndsAtOnceInChoosingADestination()
    {
        scene.controller.currentGalaxyConfig = null;

        scene.SettleDown();
        scene.RunYears(3);

        // The stay ends before its first year is counted, although three years are offered.
        Assert.Equal(0, Game.year);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
    }

    [Fact]
    public void TravelWithoutADestinationReturnsToChoosingOne()
    {
        scene.Travel(far);
        // Cleared after Travel, so the missing destination is met by a journey that was already
        // started.
        scene.controller.nextGalaxyConfig = null;
        scene.RunYears(1);

        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
    }
}
