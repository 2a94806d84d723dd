/*
 * Runs the leaderboard manager against the local platform, from choosing an ending's board to
 * submitting a year and listing the best ones. Answers arrive on later frames, so a test calls the
 * manager, runs frames or seconds on the world's host, and only then checks the outcome. The
 * outcome is read from the recorded log, the stored leaderboard file and the dialog's text.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Services;
using Exodus.Game.Services.Platform;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Services;

public sealed class LeaderboardManagerTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly LogRecorder log = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world with its host exists before this
    /// GameObject is created.
    /// </summary>
    private readonly LeaderboardManager boards = new GameObject("LeaderboardManager").AddComponent<LeaderboardManager>();

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Reads the platform's file rather than the manager, so the checks see what was really stored;
    /// the factory supplies an empty dictionary to start from.
    /// </summary>
    private static Dictionary<string, List<long>> Stored() =>
        PlatformFiles.Read(LocalTapPlatform.LeaderboardsPath, () => new Dictionary<string, List<long>>());

    /// <summary>
    /// Tips are recognised by their log line. The comma closes the first argument, so a longer tip
    /// that merely begins the same way does not match.
    /// </summary>
    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    [Theory]
    [InlineData(EndingType.faith, "leaderboardFaith")]
    [InlineData(EndingType.lost, null)]
    [InlineData(EndingType.dieOut, null)]
    [InlineData(EndingType.runAway, "leaderboardRunAway")]
    [InlineData(EndingType.superVelocityOfLight_doubt, "leaderboardDoubt")]
    [InlineData(EndingType.superVelocityOfLight_exclamation, "leaderboardExclamation")]
    [InlineData(EndingType.whoAreYou, "leaderboardWhoAreYou")]
    [InlineData(EndingType.guardian_noRejectGuide, "leaderboardGuardian")]
    [InlineData(EndingType.guardian_rejectGuide, "leaderboardGuardian")]
    [InlineData((EndingType)9, null)]
    [InlineData((EndingType)(-1), null)]
    public void EachEndingHasItsBoardOrNone(EndingType ending, string? setting)
    {
        // An ending without a board yields an empty string, not null, and so do the out-of-range
        // casts 9 and -1. Both guardian endings share one board.
        var id = boards.GetEndingLeaderboardId(ending);
        Assert.Equal(setting == null ? "" : GameSettings.Get(setting), id);
        if (setting != null)
        {
            Assert.Matches(ServiceSettings.TapId(), id);
        }
    }

    [Fact]
    public void AnEndingWithABoardSubmitsItsYearAndTheSuccessIsToldOnlyOnceTheServiceAnswers()
    {
        // These two endings have no board; the single stored entry checked below shows that they
        // left nothing behind.
        boards.SubmitEndingSore(EndingType.lost, 1000);
        boards.SubmitEndingSore(EndingType.dieOut, 1000);
        boards.SubmitEndingSore(EndingType.guardian_rejectGuide, 1234);
        Assert.Contains(log.entries, e => e.message == "Submitting score: 1234");
        // No frame has run yet, so a success line here would mean the manager reported before the
        // service answered.
        Assert.DoesNotContain(log.entries, e => e.message.StartsWith("Score submitted successfully"));
        world.Host.RunFrames(4);
        Assert.Contains(log.entries, e => e.message == "Score submitted successfully: 1234");
        Assert.True(TipShown(LeaderboardManager.SubmittedTip));
        var stored = Assert.Single(Stored());
        // Submitted under one guardian ending and looked up under the other, which works because
        // they share an id.
        Assert.Equal(boards.GetEndingLeaderboardId(EndingType.guardian_noRejectGuide), stored.Key);
        Assert.Equal(new long[] { 1234 }, stored.Value);
    }

    [Theory]
    [InlineData(nameof(ServiceMode.fail), 0f)]
    [InlineData(nameof(ServiceMode.timeout), AnswerTimeout.Seconds)]
    public void ASubmissionTheServiceRefusesOrNeverAnswersIsToldAsAFailure(string mode, float wait)
    {
        StandInSettings.Use((ServiceSettings.LeaderboardMode, mode));
        boards.SubmitScore(boards.GetEndingLeaderboardId(EndingType.faith), 800);
        // A refusal needs only the extra 0.1 seconds, while a missing answer is reported once
        // AnswerTimeout.Seconds have passed.
        world.Host.RunSeconds(wait + 0.1f);
        Assert.True(TipShown(LeaderboardManager.SubmitFailedTip));
        Assert.False(TipShown(LeaderboardManager.SubmittedTip));
        Assert.Empty(Stored());
    }

    [Fact]
    public void ABoardWithoutAnIdSubmitsNothing()
    {
        boards.SubmitScore("", 800);
        world.Host.RunFrames(2);
        Assert.Single(log.Messages(LogType.Error), m => m == "Leaderboard ID is not set");
        Assert.Empty(Stored());
    }

    [Fact]
    public void OpeningABoardShowsItsBestScoresInADialog()
    {
        var faith = boards.GetEndingLeaderboardId(EndingType.faith);
        boards.OpenLeaderboard(faith, false);
        world.Host.Frame();
        Assert.Equal(LocalTapPlatform.LeaderboardTitle, world.Host.TextOf("NoticeDialogCanvas/Dialog/TitleText"));
        Assert.Equal(LocalTapPlatform.NoScoreText, world.Host.TextOf("NoticeDialogCanvas/Dialog/ContentText"));
        // Closes the empty board's dialog before the board is opened again with scores.
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");

        // Submitted out of order, with frames in between for each answer, so the listing has to
        // sort: the smallest year ranks first.
        foreach (var year in new[] { 1500L, 900, 1200 })
        {
            boards.SubmitScore(faith, year);
            world.Host.RunFrames(4);
        }
        boards.OpenLeaderboard(faith, false);
        world.Host.Frame();
        Assert.Equal("1.  900 年\n2.  1200 年\n3.  1500 年", world.Host.RawTextOf("NoticeDialogCanvas/Dialog/ContentText"));
    }
}
