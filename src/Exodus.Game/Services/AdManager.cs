using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>The gate of every ad-gated choice. The rewarded video and the ad-free state come with the ad
/// service; until then no reward is granted.</summary>
public class AdManager : Singleton<AdManager>
{
    public virtual void ShowRewardAd(Action? getRewardAction) =>
        Debug.Log("pending: AdManager.ShowRewardAd");
}
