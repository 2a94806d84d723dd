namespace Exodus.Game.Services;

/// <summary>The progress of one achievement the player has touched.</summary>
public sealed class AchievementData
{
    public int achievementId;
    public int value;
    public bool isAchieved;
    public bool isGetReward;
}
