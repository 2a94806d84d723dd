using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Services;

/// <summary>The gate of every ad-gated choice: while the player is free of ads the reward comes at once; otherwise a
/// rewarded video is shown and its reward, counted toward a day free of ads, comes after it.</summary>
public class AdManager : Singleton<AdManager>
{
    public static readonly TimeSpan FreeAdPeriod = TimeSpan.FromDays(1);

    public int watchAdCount;
    public int maxWatchAdCount = 20;

    /// <summary>End of the timed ad-free day, in UTC; the earliest date when there is none.</summary>
    public DateTime freeAdEndTime = DateTime.MinValue;

    protected override void OnSingletonAwake()
    {
        if (ToponAdManager.instance == null)
        {
            gameObject.AddComponent<ToponAdManager>();
        }
        freeAdEndTime = StoredDate.TryParse(PlayerPrefs.GetString(PrefKeys.freeAdEndTime, "0"), out var stored)
            ? stored.ToUniversalTime()
            : DateTime.MinValue;
        watchAdCount = PlayerPrefs.GetInt(PrefKeys.watchAdCount, 0);
    }

    /// <summary>What is left of the ad-free day, never more than a day however the clock was set.</summary>
    public TimeSpan FreeAdRemaining
    {
        get
        {
            var left = freeAdEndTime - GameClock.UtcNow.UtcDateTime;
            return left <= TimeSpan.Zero ? TimeSpan.Zero : left > FreeAdPeriod ? FreeAdPeriod : left;
        }
    }

    public bool IsFreeAd() => LocalStorage.instance?.isFreeAd == true || FreeAdRemaining > TimeSpan.Zero;

    public virtual void ShowRewardAd(Action? getRewardAction) => ShowRewardAd(getRewardAction, null);

    /// <summary>The gate for a requester that may go before its video ends (a page, a dialog): its reward is dropped
    /// then. Without a requester the reward lives as long as the scene.</summary>
    public void ShowRewardAd(Action? getRewardAction, EngineObject? requester)
    {
        if (IsFreeAd())
        {
            getRewardAction?.Invoke();
            return;
        }
        if (ToponAdManager.instance == null)
        {
            Debug.LogError("No ad service is running; the rewarded video cannot be shown.");
            return;
        }
        ToponAdManager.instance.ShowRewardedAd(() =>
        {
            AddWatchAdCount();
            getRewardAction?.Invoke();
        }, requester);
    }

    public void AddWatchAdCount()
    {
        if (IsFreeAd())
        {
            return;
        }
        watchAdCount++;
        if (watchAdCount >= maxWatchAdCount)
        {
            watchAdCount = 0;
            freeAdEndTime = GameClock.UtcNow.UtcDateTime + FreeAdPeriod;
            PlayerPrefs.SetString(PrefKeys.freeAdEndTime, StoredDate.Format(freeAdEndTime));
        }
        PlayerPrefs.SetInt(PrefKeys.watchAdCount, watchAdCount);
        PlayerPrefs.Save();
    }

    public void DoInitSDK() => ToponAdManager.instance?.DoInitSDK();
}
