using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>Achievement progress. Only the scenario-goal hook that the game core calls exists so far.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public void OnCompleteScript(int achievementId) =>
        Debug.Log("pending: AchievementManager.OnCompleteScript(" + achievementId + ")");
}
