/*
 * Picks the board for an ending from its enum value, hands the score to the platform and reports
 * the outcome in two stages. SubmitEndingSore resolves the board id through the settings and calls
 * SubmitScore, which also accepts an id directly. A refusal thrown by the platform call itself is
 * logged there at once; otherwise ReportAnswer waits for the returned task in the background and
 * shows the player a tip.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Services.Platform;

namespace Exodus.Game.Services;

/// <summary>The ending leaderboards: a run at the top difficulty submits the year of its ending to that ending's board.
/// The log says a score is being submitted and later how the service answered, never a success before it is known.</summary>
public sealed class LeaderboardManager : Singleton<LeaderboardManager>
{
    public const string SubmittedTip = "提交分数成功！ ";
    public const string SubmitFailedTip = "提交分数失败";
    public const string PublicCollection = "public";
    public const string FriendsCollection = "friends";

    // The board setting of each ending by its value; endings without a board have none.
    private static readonly string?[] BoardSettings =
    {
        "leaderboardFaith", null, null, "leaderboardRunAway", "leaderboardDoubt", "leaderboardExclamation", "leaderboardWhoAreYou",
        "leaderboardGuardian", "leaderboardGuardian",
    };

    /// <summary>
    /// The enum value is the index into BoardSettings: 3 gives "leaderboardRunAway", 7 and 8 share
    /// "leaderboardGuardian", and 1, 2 or a value outside 0 to 8 gives an empty string. A
    /// configured id that is missing or malformed also comes back empty.
    /// </summary>
    public string GetEndingLeaderboardId(EndingType endingType)
    {
        int index = (int)endingType;
        var setting = index >= 0 && index < BoardSettings.Length ? BoardSettings[index] : null;
        return setting == null ? string.Empty : ServiceSettings.Id(setting, ServiceSettings.TapId());
    }

    public void SubmitEndingSore(EndingType endingType, int year)
    {
        Debug.Log($"LeaderboardManager.SubmitEndingSore({endingType}, {year})");
        // An ending without a board stops here, so SubmitScore does not log its error for a normal
        // case.
        if (GetEndingLeaderboardId(endingType) is { Length: > 0 } leaderboardId)
        {
            SubmitScore(leaderboardId, year);
        }
    }

    public void SubmitScore(string leaderboardId, long score)
    {
        if (string.IsNullOrEmpty(leaderboardId))
        {
            Debug.LogError("Leaderboard ID is not set");
            return;
        }
        Task answer;
        try
        {
            answer = TapSDKManager.Instance.Platform.SubmitScores(new[] { (leaderboardId, score) });
        }
        catch (SdkError error)
        {
            Debug.LogError($"Submit score failed: {error.code} - {error.Message}");
            HandleLeaderboardError(error.code);
            return;
        }
        Debug.Log($"Submitting score: {score}");
        // The task is discarded so the caller does not wait; ReportAnswer itself catches what the
        // wait throws.
        _ = ReportAnswer(answer, score);
    }

    public void OpenLeaderboard(string leaderboardId, bool friendsOnly) =>
        TapSDKManager.Instance.Platform.OpenUserLeaderboard(leaderboardId, friendsOnly ? FriendsCollection : PublicCollection);

    public void HandleLeaderboardError(int errorCode)
    {
        switch (errorCode)
        {
            case 500001:
                Debug.LogError("Leaderboard not found");
                break;
            case 500102:
                Debug.LogWarning("User not logged in");
                break;
            default:
                Debug.LogError($"Leaderboard error: {errorCode}");
                break;
        }
    }

    private static async Task ReportAnswer(Task answer, long score)
    {
        try
        {
            // Without the limit, a platform that never answers would leave the player with no tip.
            // A timeout ends the wait, not the submission.
            await AnswerTimeout.Within(answer);
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"Submit score failed: {TapSDKManager.FailureText(ex)}");
            PlayerNotice.Tip(SubmitFailedTip);
            return;
        }
        Debug.Log($"Score submitted successfully: {score}");
        PlayerNotice.Tip(SubmittedTip);
    }
}
