/*
 * Ends a run through GameManager.EnterEnding and checks where the result lands. The constructor
 * puts a profile store and a leaderboard manager beside the test world, since the ending is
 * recorded in the world's storage, in the profile and, at one difficulty, on the leaderboard. The
 * leaderboard call is observed only through its log line, so the recorder must be open before the
 * ending is entered.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameManagerEndingTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());
    private readonly LocalStorage profile;

    public GameManagerEndingTests()
    {
        profile = new GameObject("LocalStorage").AddComponent<LocalStorage>();
        new GameObject("LeaderboardManager").AddComponent<LeaderboardManager>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void AnEndingEntersTheEndingPageRecordsItAndReachesTheLeaderboardOnlyAtTheTopDifficulty(int difficulty, bool isSubmitted)
    {
        // Difficulty is also part of the record key, so the profile must hold year 1234 under each
        // tested value, -1 included, while only 2 may submit.
        world.game.difficulty = difficulty;
        world.game.year = 1234;
        using var log = new LogRecorder();

        world.game.EnterEnding(EndingType.runAway);

        Assert.Equal(GameStage.ending, world.game.currentGameStage);
        Assert.Equal(EndingType.runAway, world.game.endingType);
        Assert.Equal(new[] { EndingType.runAway }, world.storage.achievedEndings);
        Assert.Equal(1, profile.basicInformation.runAwayEndCount);
        Assert.Equal(1234, profile.recordDataList.GetRecordData(EndingType.runAway, difficulty)!.year);
        Assert.Equal(isSubmitted, log.Messages(LogType.Log).Contains("LeaderboardManager.SubmitEndingSore(runAway, 1234)"));
    }
}
