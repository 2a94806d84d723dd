using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Services.Ads;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Services;

public sealed class AdFreeStateTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 28, 12, 0, 0, DateTimeKind.Local);

    private readonly TestWorld world = new(kit: true, storage: true);

    public AdFreeStateTests()
    {
        world.SetLocalNow(Noon);
        StandInSettings.Use((ServiceSettings.AdMode, nameof(AdMode.instant)));
    }

    public void Dispose() => world.Dispose();

    private static DateTime NoonUtc => Noon.ToUniversalTime();

    private AdManager StartAds()
    {
        var ads = new GameObject("AdManager").AddComponent<AdManager>();
        ads.DoInitSDK();
        world.Host.Frame();
        return ads;
    }

    [Fact]
    public void WhileFreeOfAdsEveryGatePaysAtOnceAndNothingIsCounted()
    {
        world.Storage.isFreeAd = true;
        var ads = StartAds();
        int paid = 0;
        ads.ShowRewardAd(() => paid++);
        Assert.Equal(1, paid);
        world.Host.RunFrames(3);
        Assert.Equal(1, paid);
        Assert.Equal(0, ads.watchAdCount);
        Assert.False(PlayerPrefs.HasKey(PrefKeys.watchAdCount));
    }

    [Fact]
    public void TheTwentiethViewStartsADayFreeOfAdsStoredInUtcAndResetsTheCount()
    {
        PlayerPrefs.SetInt(PrefKeys.watchAdCount, 19);
        var ads = StartAds();
        Assert.Equal(19, ads.watchAdCount);
        ads.ShowRewardAd(null);
        world.Host.RunFrames(3);
        Assert.Equal(0, ads.watchAdCount);
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.watchAdCount, -1));
        Assert.Equal(NoonUtc.AddDays(1), ads.freeAdEndTime);
        Assert.Equal(NoonUtc.AddDays(1).ToString("o"), PlayerPrefs.GetString(PrefKeys.freeAdEndTime));
        Assert.Equal(TimeSpan.FromHours(24), ads.FreeAdRemaining);
        Assert.True(ads.IsFreeAd());

        // The next gate pays without a video and counts nothing, and a restart reads the same end back.
        int paid = 0;
        ads.ShowRewardAd(() => paid++);
        Assert.Equal(1, paid);
        EngineObject.Destroy(ads.gameObject);
        world.Host.Frame();
        Assert.Equal(NoonUtc.AddDays(1), StartAds().freeAdEndTime);
    }

    public static TheoryData<string, double> StoredEnds => new()
    {
        { "0", 0 },
        { "not a date", 0 },
        { NoonUtc.AddHours(-1).ToString("o"), 0 },
        { NoonUtc.AddHours(5).ToString("o"), 5 },
        // A clock set back after the day began must not stretch it.
        { NoonUtc.AddDays(6).ToString("o"), 24 },
    };

    [Theory]
    [MemberData(nameof(StoredEnds))]
    public void TheStoredEndGivesAtMostADay(string stored, double hoursLeft)
    {
        PlayerPrefs.SetString(PrefKeys.freeAdEndTime, stored);
        var ads = StartAds();
        Assert.Equal(TimeSpan.FromHours(hoursLeft), ads.FreeAdRemaining);
        Assert.Equal(hoursLeft > 0, ads.IsFreeAd());
    }

    [Fact]
    public void ACountOf19SurvivesARestartOnAnotherDay()
    {
        var ads = StartAds();
        for (int i = 0; i < 19; i++)
        {
            ads.ShowRewardAd(null);
            world.Host.RunFrames(2);
        }
        EngineObject.Destroy(ads.gameObject);
        world.Host.Frame();
        world.SetLocalNow(Noon.AddDays(3));
        world.Storage.LoadNecessaryDataThenInit();
        ads = StartAds();
        Assert.Equal(19, ads.watchAdCount);
        ads.ShowRewardAd(null);
        world.Host.RunFrames(3);
        Assert.True(ads.IsFreeAd());
    }
}
