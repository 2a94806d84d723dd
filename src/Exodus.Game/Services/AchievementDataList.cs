using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>The player's achievement progress; its entries arrive with the achievements.</summary>
public sealed class AchievementDataList
{
    public bool IsAchievedAchievement(int achievementId)
    {
        Debug.Log("pending: AchievementDataList.IsAchievedAchievement(" + achievementId + ")");
        return false;
    }
}
