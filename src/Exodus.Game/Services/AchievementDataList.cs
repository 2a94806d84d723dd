/*
 * Tracks how far the player has got with each achievement by joining saved records to the
 * configured achievement table. Hooks add progress to a record, which becomes achieved once its
 * value reaches the row's target, and the counts, the rate and the platinum test all ask the same
 * per-achievement check. The achieved flag is never cleared here, and that check may itself set
 * it, so a query can change a record. Taking a reward is a separate mark that does not depend on
 * the progress.
 */
using Exodus.Game.Core.Config;

namespace Exodus.Game.Services;

/// <summary>The player's achievement progress over the achievement table. An achievement without a record has no
/// progress; of two records of one id (a hand-edited or downloaded file) the first counts.</summary>
public sealed class AchievementDataList
{
    public const float PlatinumCollectionShare = 0.8f;

    public bool isGetPlatinumAchievementReward;
    public List<AchievementData> achievementDatas = new();

    /// <summary>
    /// Without a running config manager the table reads as empty, so counts and rate come out as 0
    /// instead of failing.
    /// </summary>
    private static IReadOnlyList<AchievementConfig> Rows =>
        (IReadOnlyList<AchievementConfig>?)DataConfigManager.instance?.achievementConfigs ?? Array.Empty<AchievementConfig>();

    private static AchievementConfig? Row(int achievementId) => DataConfigManager.instance?.GetAchievementConfig(achievementId);

    public AchievementData? Find(int achievementId) => achievementDatas.Find(data => data.achievementId == achievementId);

    public void AddAchievementValue(int achievementId, int value)
    {
        var row = Row(achievementId);
        if (row == null)
        {
            return;
        }
        var data = Find(achievementId);
        if (data == null)
        {
            data = new AchievementData { achievementId = achievementId, value = value };
            achievementDatas.Add(data);
        }
        else
        {
            data.value += value;
        }
        if (data.value >= row.targetValue)
        {
            data.isAchieved = true;
        }
    }

    public bool IsAchievedAchievement(int achievementId)
    {
        var data = Find(achievementId);
        if (data == null)
        {
            return false;
        }
        if (data.isAchieved)
        {
            return true;
        }
        // A record can hold enough progress without the flag, for instance when the row's target
        // was lowered after it was saved. Setting the flag here keeps the achievement even if the
        // target rises later.
        var row = Row(achievementId);
        if (row != null && data.value >= row.targetValue)
        {
            data.isAchieved = true;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Marks the reward as taken without testing that the achievement is achieved or paying
    /// anything; the caller checks first and adds the coins.
    /// </summary>
    public void GetAchievementReward(int achievementId)
    {
        var data = Find(achievementId);
        if (data == null)
        {
            data = new AchievementData { achievementId = achievementId };
            achievementDatas.Add(data);
        }
        data.isGetReward = true;
    }

    public bool IsGetAchievementReward(int achievementId) => Find(achievementId)?.isGetReward == true;

    public int GetAchievementAchievedCount() => Rows.Count(row => IsAchievedAchievement(row.achievementId));

    public int GetTargetTypeAchievementAchievedCount(AchievementType type) =>
        Rows.Count(row => row.achievementType == type && IsAchievedAchievement(row.achievementId));

    /// <summary>The achieved share of the table; 0 with no rows.</summary>
    public float GetAchievementAchievedRate() => Rows.Count == 0 ? 0f : (float)GetAchievementAchievedCount() / Rows.Count;

    /// <summary>
    /// With no ending rows this is true, since All holds for an empty sequence.
    /// </summary>
    public bool IsAchievedAllEndingAchievement() =>
        Rows.Where(row => row.achievementType == AchievementType.ending).All(row => IsAchievedAchievement(row.achievementId));

    /// <summary>All ending achievements and 80 % of the collection ones; never with no collection rows.</summary>
    public bool IsAchievedPlatinumAchievement()
    {
        // With 10 collection rows, 8 achieved give 0.8 and pass, while 7 give 0.7 and do not. The
        // count must be above 0 before the division.
        int collections = Rows.Count(row => row.achievementType == AchievementType.collectCivilization);
        return IsAchievedAllEndingAchievement() && collections > 0
            && (float)GetTargetTypeAchievementAchievedCount(AchievementType.collectCivilization) / collections >= PlatinumCollectionShare;
    }
}
