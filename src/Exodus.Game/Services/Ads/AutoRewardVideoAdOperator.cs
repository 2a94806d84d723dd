/*
 * Connects one rewarded-video placement of the ad network to the callbacks of the ad service.
 * Initializing subscribes to the network's events and registers the placement, showing only asks
 * the network to play, and the outcome comes back later as events. Load results feed the status
 * and retry logic of the base class, while reward and close go to the two callbacks. Destroying
 * undoes both the subscription and the registration.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Services.Ads;

/// <summary>The rewarded-video format: its placement loads automatically; the network's events are logged by name
/// and code only (their details may carry ad-network user or device ids), and the reward event reaches the service.</summary>
public sealed class AutoRewardVideoAdOperator : BaseAdOperator
{
    public const string CannotPlayTip = "激励视频无法播放";

    private readonly IAdNetwork network;
    private readonly string placementId;
    private readonly string showingScenario;
    private readonly Action onReward;
    private readonly Action onClosed;

    public AutoRewardVideoAdOperator(IAdNetwork network, string placementId, string showingScenario, Action onReward, Action onClosed)
    {
        this.network = network;
        this.placementId = placementId;
        this.showingScenario = showingScenario;
        this.onReward = onReward;
        this.onClosed = onClosed;
    }

    public override void initializeAd()
    {
        // Subscribed before the placement is registered, so no event raised by the registration
        // can be missed.
        network.Event += OnAdEvent;
        setLoading("Loading...");
        network.AddAutoLoad(new[] { placementId });
    }

    public override void destroyAd()
    {
        // Removes the same handler that initializeAd added; while it stays subscribed, the network
        // keeps this object alive and goes on calling it.
        network.Event -= OnAdEvent;
        network.RemoveAutoLoad(new[] { placementId });
    }

    // Registering the placement again starts a fresh automatic load.
    public override void loadAd() => network.AddAutoLoad(new[] { placementId });

    /// <summary>
    /// True means only that the network was asked to play. Whether the player earned the reward is
    /// known when the reward event arrives.
    /// </summary>
    public override bool showAd()
    {
        if (!network.IsReady(placementId))
        {
            Debug.Log(CannotPlayTip);
            PlayerNotice.Tip(CannotPlayTip);
            return false;
        }
        Debug.Log("激励视频播放.");
        network.Show(placementId, new Dictionary<string, string> { ["Scenario"] = showingScenario });
        return true;
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        // The network has one event for all its placements, so those of other placements are
        // dropped here.
        if (adEvent.placementId != placementId)
        {
            return;
        }
        switch (adEvent.kind)
        {
            case AdEventKind.loaded:
                Debug.Log("Developer callback onAdLoad");
                // Also sets the retry count back to 0, so the next failed load waits 2 seconds
                // again.
                setLoadSuccess();
                break;
            case AdEventKind.loadFailed:
                Debug.Log("Developer callback onAdLoadFail --errorCode:" + adEvent.code);
                setLoadFailed("Load failed.");
                // Only announces the wait through retryLoadAdAttemptEvent: 2 seconds after the
                // first failure, 4 after the second, 64 from the sixth on. Nothing in this class
                // loads again by itself; that takes a call to loadAd.
                retryAdAttempt();
                break;
            // Pays nothing and does not call onClosed; that callback waits for a closed event of
            // its own.
            case AdEventKind.videoPlayFail:
                Debug.Log("Developer onAdVideoPlayFail --errorCode:" + adEvent.code);
                break;
            case AdEventKind.reward:
                onReward();
                Debug.Log("Developer onReward");
                break;
            case AdEventKind.closed:
                Debug.Log("Developer onAdVideoClosed");
                onClosed();
                break;
            default:
                Debug.Log("Developer " + adEvent.kind);
                break;
        }
    }
}
