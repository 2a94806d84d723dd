using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Services;

/// <summary>The ending leaderboards. Only the submission the endings call exists so far.</summary>
public sealed class LeaderboardManager : Singleton<LeaderboardManager>
{
    public void SubmitEndingSore(EndingType endingType, int year) =>
        Debug.Log("pending: LeaderboardManager.SubmitEndingSore(" + endingType + ", " + year + ")");
}
