using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Services;

/// <summary>Claiming an achievement's coins and the platinum reward. A claim is saved as one unit: the profile with the
/// coins first, then the achievement list; when either write fails, both go back to what they were, so a reward is never
/// marked taken without its coins, nor paid twice.</summary>
public static class AchievementRewards
{
    public const string ClaimedTip = "已领取";
    public const string NotAchievedTip = "未达成成就";
    public const string UnknownTip = "成就信息错误";
    public const string SaveFailedTip = "领取失败，请稍后再试";

    /// <summary>Pays an achievement's coins; false, with a tip, when it cannot be claimed or the claim was not saved.</summary>
    public static bool Claim(int achievementId)
    {
        var storage = LocalStorage.instance!;
        var list = storage.achievementDataList;
        var row = DataConfigManager.instance?.GetAchievementConfig(achievementId);
        var refusal = list.IsGetAchievementReward(achievementId) ? ClaimedTip
            : !list.IsAchievedAchievement(achievementId) ? NotAchievedTip
            : row == null ? UnknownTip
            : null;
        if (refusal != null)
        {
            PlayerNotice.Tip(refusal);
            return false;
        }
        int coinsBefore = storage.basicInformation.energyCoin;
        list.GetAchievementReward(achievementId);
        storage.basicInformation.AddEnergyCoin(row!.energyCoin);
        return Saved(() =>
        {
            storage.SaveBasicInformation();
            storage.SaveAchievementDataList();
        }, () =>
        {
            list.Find(achievementId)!.isGetReward = false;
            storage.basicInformation.energyCoin = coinsBefore;
            storage.SaveBasicInformation();
        });
    }

    /// <summary>Takes the platinum reward: the permanent ad-free state, at once and for good.</summary>
    public static bool ClaimPlatinum()
    {
        var storage = LocalStorage.instance!;
        var list = storage.achievementDataList;
        var refusal = list.isGetPlatinumAchievementReward ? ClaimedTip : !list.IsAchievedPlatinumAchievement() ? NotAchievedTip : null;
        if (refusal != null)
        {
            PlayerNotice.Tip(refusal);
            return false;
        }
        list.isGetPlatinumAchievementReward = true;
        if (!Saved(storage.SaveAchievementDataList, () => list.isGetPlatinumAchievementReward = false))
        {
            return false;
        }
        PlayerPrefs.SetInt(PrefKeys.isFreeAd, 1);
        PlayerPrefs.Save();
        storage.isFreeAd = true;
        return true;
    }

    private static bool Saved(Action save, Action rollBack)
    {
        try
        {
            save();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("An achievement reward could not be saved and was taken back: " + ex.Message);
            try
            {
                rollBack();
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                Debug.LogError("The profile could not be written back either: " + again.Message);
            }
            PlayerNotice.Tip(SaveFailedTip);
            return false;
        }
    }
}
