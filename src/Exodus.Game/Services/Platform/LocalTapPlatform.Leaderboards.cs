/*
 * Stores accepted scores in one JSON file, a list per board id, and turns a board into text for a
 * dialog. SubmitScores appends through Answer, in a later callback, while OpenUserLeaderboard
 * reads the file at once, so a new score shows only after that callback has run. Nothing is
 * trimmed or merged on writing; sorting and the ShownScores limit apply on reading.
 */
using System.Globalization;
using System.Text;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Services.Platform;

/// <summary>Leaderboards kept as a file of scores per board; opening one shows its best scores (the earliest years)
/// in a notice dialog of the UI kit.</summary>
public sealed partial class LocalTapPlatform
{
    public const int ShownScores = 10;
    public const string LeaderboardTitle = "排行榜";
    public const string NoScoreText = "暂无成绩";

    public static string LeaderboardsPath => Path.Combine(PlatformFolder, "leaderboards.json");

    public Task SubmitScores(IReadOnlyList<(string leaderboardId, long score)> scores)
    {
        // Checked outside Answer, so an empty list throws at the call itself in every mode, even
        // the one that never answers.
        if (scores.Count == 0)
        {
            throw new SdkError(400, "没有要提交的分数");
        }
        return Answer(ServiceSettings.LeaderboardMode, () =>
        {
            var boards = ReadBoards();
            foreach (var (leaderboardId, score) in scores)
            {
                if (!boards.TryGetValue(leaderboardId, out var board))
                {
                    boards[leaderboardId] = board = new List<long>();
                }
                board.Add(score);
            }
            PlatformFiles.Write(LeaderboardsPath, boards);
            // Answer needs a result type; callers see a plain Task without the value.
            return true;
        });
    }

    public void OpenUserLeaderboard(string leaderboardId, string collection) =>
        PlayerNotice.Notice(LeaderboardTitle, LeaderboardText(leaderboardId), "我知道了", null, true, null);

    /// <summary>One line per shown score, best first: "1.  1234 年".</summary>
    public static string LeaderboardText(string leaderboardId)
    {
        var scores = ReadBoards().TryGetValue(leaderboardId, out var board) ? board : new List<long>();
        if (scores.Count == 0)
        {
            return NoScoreText;
        }
        var text = new StringBuilder();
        int rank = 1;
        // Ascending order puts the smallest year first: 2050 and 1999 give "1.  1999 年" and then
        // "2.  2050 年". Equal scores each take their own line and rank.
        foreach (var score in scores.Order().Take(ShownScores))
        {
            text.Append(text.Length == 0 ? "" : "\n")
                .Append(rank++.ToString(CultureInfo.InvariantCulture)).Append(".  ")
                .Append(score.ToString(CultureInfo.InvariantCulture)).Append(" 年");
        }
        return text.ToString();
    }

    private static Dictionary<string, List<long>> ReadBoards() => PlatformFiles.Read(LeaderboardsPath, () => new Dictionary<string, List<long>>());
}
