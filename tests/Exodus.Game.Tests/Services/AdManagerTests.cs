using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Services.Ads;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Services;

public sealed class AdManagerTests : IDisposable
{
    private readonly TestWorld world = new(kit: true, storage: true);
    private readonly LogRecorder log = new();
    private AdManager ads = null!;

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private AdManager Start(AdMode mode)
    {
        StandInSettings.Use((ServiceSettings.AdMode, mode.ToString()));
        ads = new GameObject("AdManager").AddComponent<AdManager>();
        ads.DoInitSDK();
        world.Host.RunSeconds(SimulatedAdNetwork.LoadSeconds + 0.1f);
        return ads;
    }

    private ToponAdManager Service => ToponAdManager.instance!;

    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    private GameObject? Overlay => world.Host.Find("AdOverlayCanvas");

    public static TheoryData<AdMode, bool> Outcomes => new()
    {
        { AdMode.instant, true },
        { AdMode.video, true },
        { AdMode.unavailable, false },
        { AdMode.loadFail, false },
        { AdMode.playFail, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachModeOfTheStandInPaysOnlyForAFullView(AdMode mode, bool pays)
    {
        Start(mode);
        int paid = 0;
        ads.ShowRewardAd(() => paid++);
        world.Host.RunSeconds(AdOverlay.VideoSeconds + 0.5f);
        if (Overlay != null)
        {
            world.Host.Click("AdOverlayCanvas/CloseBtn");
        }
        world.Host.RunFrames(3);
        Assert.Equal(pays ? 1 : 0, paid);
        Assert.Equal(pays ? 1 : 0, ads.watchAdCount);
        Assert.Equal(pays ? 1 : 0, PlayerPrefs.GetInt(PrefKeys.watchAdCount));
        Assert.Equal(mode is AdMode.unavailable or AdMode.loadFail, TipShown(AutoRewardVideoAdOperator.CannotPlayTip));
        Assert.False(Service.isShowingAd);
    }

    [Fact]
    public void TheVideoCountsDownInUnscaledTimeAndClosingEarlyGivesNothing()
    {
        Start(AdMode.video);
        Time.timeScale = 0f;
        int paid = 0;
        ads.ShowRewardAd(() => paid++);
        world.Host.Frame();
        Assert.True(world.Host.ShowsText("AdOverlayCanvas/Video/Caption", "广告（模拟）"));
        Assert.Equal("5 秒后获得奖励", world.Host.TextOf("AdOverlayCanvas/Countdown"));
        world.Host.RunSeconds(3f);
        Assert.Equal("2 秒后获得奖励", world.Host.TextOf("AdOverlayCanvas/Countdown"));
        world.Host.Click("AdOverlayCanvas/CloseBtn");
        world.Host.RunSeconds(3f);
        Assert.Null(Overlay);
        Assert.Equal(0, paid);
        Assert.Equal(0, ads.watchAdCount);

        // The placement loads again after a close, so the next request shows a video.
        ads.ShowRewardAd(() => paid++);
        world.Host.RunSeconds(AdOverlay.VideoSeconds + 0.1f);
        Assert.Equal("奖励已发放", world.Host.TextOf("AdOverlayCanvas/Countdown"));
        world.Host.Click("AdOverlayCanvas/CloseBtn");
        world.Host.RunFrames(2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void EveryRequestIsShownNoneSwallowed()
    {
        Start(AdMode.instant);
        int paid = 0;
        for (int i = 0; i < 13; i++)
        {
            ads.ShowRewardAd(() => paid++);
            world.Host.RunFrames(2);
        }
        Assert.Equal(13, paid);
    }

    [Fact]
    public void ASecondRequestWhileAVideoShowsIsRefusedAndEachRewardGoesToItsOwnRequest()
    {
        Start(AdMode.video);
        var paid = new List<string>();
        ads.ShowRewardAd(() => paid.Add("first"));
        ads.ShowRewardAd(() => paid.Add("second"));
        world.Host.RunSeconds(AdOverlay.VideoSeconds + 0.1f);
        // A repeated reward event before the next frame pays once.
        Service.GetAdvertisingReward();
        Service.GetAdvertisingReward();
        world.Host.Click("AdOverlayCanvas/CloseBtn");
        world.Host.RunFrames(3);
        Assert.Equal(new[] { "first" }, paid);
        Assert.Equal(1, ads.watchAdCount);
    }

    [Fact]
    public void ARewardWhoseRequesterIsGoneIsDroppedAndNotCounted()
    {
        Start(AdMode.video);
        var page = new GameObject("page").AddComponent<LogRecorderHolder>();
        int paid = 0;
        ads.ShowRewardAd(() => paid++, page);
        world.Host.RunSeconds(1f);
        EngineObject.Destroy(page.gameObject);
        world.Host.RunSeconds(AdOverlay.VideoSeconds);
        world.Host.Click("AdOverlayCanvas/CloseBtn");
        world.Host.RunFrames(3);
        Assert.Equal(0, paid);
        Assert.Equal(0, ads.watchAdCount);
    }

    [Fact]
    public void TheNetworkStartsOncePerServiceObjectAndAgainAfterAReload()
    {
        Start(AdMode.instant);
        var network = Service.Network;
        ads.DoInitSDK();
        ads.DoInitSDK();
        Assert.Same(network, Service.Network);
        int paid = 0;
        ads.ShowRewardAd(() => paid++);
        world.Host.RunFrames(3);
        Assert.Equal(1, paid);

        EngineObject.Destroy(ads.gameObject);
        world.Host.Frame();
        Assert.Null(ToponAdManager.instance);
        Start(AdMode.instant);
        Assert.NotSame(network, Service.Network);
        ads.ShowRewardAd(() => paid++);
        world.Host.RunFrames(3);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void ALoadFailureIsRetriedWithGrowingWaits()
    {
        Start(AdMode.loadFail);
        world.Host.RunSeconds(2f + SimulatedAdNetwork.LoadSeconds + 4f + SimulatedAdNetwork.LoadSeconds + 0.5f);
        var failures = log.entries.Count(e => e.message.StartsWith("Developer callback onAdLoadFail"));
        Assert.Equal(3, failures);
    }

    [Fact]
    public void TheLogHoldsNoIdOrKeyOfTheAdAccount()
    {
        Start(AdMode.video);
        ads.ShowRewardAd(null);
        world.Host.RunSeconds(AdOverlay.VideoSeconds + 0.1f);
        world.Host.Click("AdOverlayCanvas/CloseBtn");
        world.Host.RunFrames(3);
        Assert.Contains(log.entries, e => e.message == "Developer onReward");
        foreach (var secret in StandInSettings.ShippedValues(ServiceSettings.AdAppId, ServiceSettings.AdAppKey,
            ServiceSettings.AdRewardedPlacementId, ServiceSettings.AdRewardedScenarioId))
        {
            Assert.DoesNotContain(log.entries, e => e.message.Contains(secret));
        }
    }

    private sealed class LogRecorderHolder : MonoBehaviour
    {
    }
}
