using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Services;

/// <summary>Achievement progress. Only the hooks that the game core calls exist so far; they arrive with the achievements.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public void OnCompleteScript(int achievementId) =>
        Debug.Log("pending: AchievementManager.OnCompleteScript(" + achievementId + ")");

    public void OnAchieveEnding(EndingType endingType, int difficulty) =>
        Debug.Log("pending: AchievementManager.OnAchieveEnding(" + endingType + ", " + difficulty + ")");

    public void OnCollectEnemyCivilization(int enemyId) =>
        Debug.Log("pending: AchievementManager.OnCollectEnemyCivilization(" + enemyId + ")");
}
