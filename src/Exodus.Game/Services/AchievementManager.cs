/*
 * Turns game events into achievement progress and passes finished achievements on to the platform.
 * Each hook finds the matching table rows, skips those already achieved, adds 1 to the stored
 * progress and then saves the list. Ending and scenario hooks also unlock the achievement once its
 * target is reached, while civilizations met count only in the stored list. A separate check
 * reports the achieved ones again and is the one place that tests for platinum.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Services;

/// <summary>Achievement progress from the game's hooks: endings, civilizations met and scenario goals, saved at once;
/// ending and scenario achievements, and the platinum one, are unlocked on the platform. Each hook call is logged, so a
/// log shows what the game reported.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public const string AchievedTipPrefix = "达成成就：";

    /// <summary>
    /// Null while no local storage is running; the hooks then log the call and drop the progress.
    /// </summary>
    private static AchievementDataList? List => LocalStorage.instance?.achievementDataList;

    private static IEnumerable<AchievementConfig> Rows(AchievementType type) =>
        (DataConfigManager.instance?.achievementConfigs ?? new List<AchievementConfig>()).Where(row => row.achievementType == type);

    // Progress a full disk refuses stays counted and goes with the list's next save.
    private static void SaveList()
    {
        // The hooks come here only after they have found a list, which proves that the storage
        // instance exists.
        var storage = LocalStorage.instance!;
        storage.TrySave(storage.SaveAchievementDataList);
    }

    public void OnAchieveEnding(EndingType endingType, int difficulty)
    {
        Debug.Log($"AchievementManager.OnAchieveEnding({endingType}, {difficulty})");
        var list = List;
        if (list == null)
        {
            return;
        }
        foreach (var row in Rows(AchievementType.ending).Where(row => row.targetIdList.Contains((int)endingType)))
        {
            // An empty difficulty list accepts every difficulty; a row listing 2 and 3 is skipped
            // for an ending reached on 1. Rows achieved before are skipped too, so their value
            // stops growing and they are not unlocked again from here.
            if (list.IsAchievedAchievement(row.achievementId)
                || (row.targetDifficultyList.Count > 0 && !row.targetDifficultyList.Contains(difficulty)))
            {
                continue;
            }
            list.AddAchievementValue(row.achievementId, 1);
            // One addition may not be enough: a row with target 3 is unlocked on its third
            // matching ending.
            if (list.IsAchievedAchievement(row.achievementId))
            {
                Unlock(PlatformId(row));
            }
        }
        SaveList();
    }

    public void OnCollectEnemyCivilization(int enemyId)
    {
        Debug.Log($"AchievementManager.OnCollectEnemyCivilization({enemyId})");
        var list = List;
        // Only the first collection row naming this enemy gets the progress, unlike endings, where
        // one event can advance several rows.
        var row = Rows(AchievementType.collectCivilization).FirstOrDefault(row => row.targetIdList.Contains(enemyId));
        if (list == null || row == null || list.IsAchievedAchievement(row.achievementId))
        {
            return;
        }
        list.AddAchievementValue(row.achievementId, 1);
        SaveList();
    }

    /// <summary>
    /// The id is that of the achievement itself, not of a target, so the row is looked up directly
    /// and its type is not checked.
    /// </summary>
    public void OnCompleteScript(int achievementId)
    {
        Debug.Log($"AchievementManager.OnCompleteScript({achievementId})");
        var list = List;
        var row = DataConfigManager.instance?.GetAchievementConfig(achievementId);
        if (list == null || row == null || list.IsAchievedAchievement(achievementId))
        {
            return;
        }
        list.AddAchievementValue(achievementId, 1);
        PlayerNotice.Tip(AchievedTipPrefix + row.achievementName);
        if (list.IsAchievedAchievement(achievementId))
        {
            Unlock(PlatformId(row));
        }
        SaveList();
    }

    /// <summary>Reports every achieved ending and scenario achievement, then the platinum one when it is reached.</summary>
    public void CheckAllAchievementToTap()
    {
        var list = List;
        if (list == null)
        {
            return;
        }
        // Goes by the stored progress, so an unlock the platform refused earlier is sent again on
        // this pass.
        foreach (var row in DataConfigManager.instance?.achievementConfigs ?? new List<AchievementConfig>())
        {
            if (row.achievementType != AchievementType.collectCivilization && list.IsAchievedAchievement(row.achievementId))
            {
                Unlock(PlatformId(row));
            }
        }
        if (list.IsAchievedPlatinumAchievement())
        {
            Unlock(ServiceSettings.Id(ServiceSettings.PlatinumAchievementId, ServiceSettings.PlatinumId()));
        }
    }

    private static string PlatformId(AchievementConfig row) => row.achievementId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A failure is logged and goes no further, because the hooks unlock before they save: an
    /// exception let through here would skip the save and lose the loop's remaining rows.
    /// </summary>
    private static void Unlock(string platformId)
    {
        try
        {
            TapSDKManager.Instance.AchievedAchievement(platformId);
        }
        catch (Exception ex)
        {
            Debug.LogError("The platform did not take an achievement unlock: " + ex.Message);
        }
    }
}
