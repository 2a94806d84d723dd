using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Services.Ads;

namespace Exodus.Game.Services;

/// <summary>The ad network's side of the rewarded videos: it starts the network once per service object, shows one
/// video at a time, binds each reward to the request whose video earned it, and pays it in the next frame update.</summary>
public sealed class ToponAdManager : Singleton<ToponAdManager>
{
    private IAdNetwork? network;
    private AutoRewardVideoAdOperator? rewardedOperator;

    // The request whose video is on screen, and the one whose reward is due.
    private RewardRequest? showing;
    private RewardRequest? rewardAction;

    public bool isShowingAd => showing != null;

    public IAdNetwork? Network => network;

    /// <summary>The first call starts the network and the rewarded format; later calls on this object do nothing.</summary>
    public void DoInitSDK()
    {
        if (rewardedOperator != null)
        {
            return;
        }
        InitAnyThinkSDK();
        InitializeAutoRewardedAds();
    }

    public void InitAnyThinkSDK()
    {
        network = new SimulatedAdNetwork(ServiceSettings.Mode(ServiceSettings.AdMode, AdMode.video));
        network.SetLogDebug(false);
        network.Init(ServiceSettings.Id(ServiceSettings.AdAppId, ServiceSettings.AdId()),
            ServiceSettings.Id(ServiceSettings.AdAppKey, ServiceSettings.AdKey()));
    }

    public void InitializeAutoRewardedAds()
    {
        rewardedOperator = new AutoRewardVideoAdOperator(network!,
            ServiceSettings.Id(ServiceSettings.AdRewardedPlacementId, ServiceSettings.AdId()),
            ServiceSettings.Id(ServiceSettings.AdRewardedScenarioId, ServiceSettings.AdId()),
            GetAdvertisingReward, OnVideoClosed);
        rewardedOperator.statusChangeEvent += statusChange;
        rewardedOperator.retryLoadAdAttemptEvent += RetryLoad;
        rewardedOperator.initializeAd();
    }

    /// <summary>Shows a rewarded video for one request; false when none is shown (not started, not ready, or another
    /// video still on screen). A requester given is checked when the reward is due: if it is gone, so is the reward.</summary>
    public bool ShowRewardedAd(Action reward, EngineObject? requester = null)
    {
        if (showing != null)
        {
            Debug.Log("A rewarded video is already showing; the new request is refused.");
            return false;
        }
        if (rewardedOperator == null)
        {
            Debug.LogWarning("The ad network has not been started; no video can be shown.");
            PlayerNotice.Tip(AutoRewardVideoAdOperator.CannotPlayTip);
            return false;
        }
        showing = new RewardRequest(reward, requester);
        if (rewardedOperator.showAd())
        {
            return true;
        }
        showing = null;
        return false;
    }

    /// <summary>The reward event: the video on screen has earned its reward. A repeated event changes nothing.</summary>
    public void GetAdvertisingReward()
    {
        if (showing != null && !showing.isRewarded)
        {
            showing.isRewarded = true;
            rewardAction = showing;
        }
    }

    public void statusChange(BaseAdOperator selfer, string status) =>
        Debug.Log("statusChange() >>> selfer: " + selfer.GetType().Name + " status: " + status);

    protected override void Update()
    {
        var due = rewardAction;
        if (due == null)
        {
            return;
        }
        rewardAction = null;
        if (due.IsRequesterGone)
        {
            Debug.Log("A reward was dropped: the screen that asked for it is gone.");
            return;
        }
        due.reward();
    }

    protected override void OnDestroy()
    {
        if (rewardedOperator != null)
        {
            rewardedOperator.statusChangeEvent -= statusChange;
            rewardedOperator.retryLoadAdAttemptEvent -= RetryLoad;
            rewardedOperator.destroyAd();
        }
        showing = null;
        rewardAction = null;
        base.OnDestroy();
    }

    private void OnVideoClosed() => showing = null;

    private void RetryLoad(BaseAdOperator adOperator, float seconds) => _ = RetryLater(adOperator, seconds);

    private async Task RetryLater(BaseAdOperator adOperator, float seconds)
    {
        await MainThreadContext.Session.Delay(seconds);
        if (!IsDestroyed && adOperator == rewardedOperator)
        {
            adOperator.loadAd();
        }
    }

    private sealed record RewardRequest(Action reward, EngineObject? requester)
    {
        public bool isRewarded;

        public bool IsRequesterGone => requester != null
            && (requester.IsDestroyed || (requester is Component component && component.gameObject.IsDestroyed));
    }
}
