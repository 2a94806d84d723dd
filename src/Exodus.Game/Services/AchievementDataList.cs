namespace Exodus.Game.Services;

/// <summary>The player's achievement progress; its entries arrive with the achievements.</summary>
public sealed class AchievementDataList
{
}
