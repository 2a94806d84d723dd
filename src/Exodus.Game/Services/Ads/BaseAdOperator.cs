namespace Exodus.Game.Services.Ads;

/// <summary>An adapter between one ad format of the network and the ad service: it reports its status and asks for
/// a retry with a growing wait after a failed load.</summary>
public abstract class BaseAdOperator
{
    public const int MaxRetryExponent = 6;

    public event Action<BaseAdOperator, string>? statusChangeEvent;
    public event Action<BaseAdOperator, float>? retryLoadAdAttemptEvent;

    public int retryAdAttemptCount;

    public abstract void initializeAd();

    public abstract void destroyAd();

    public abstract void loadAd();

    /// <summary>Shows a ready ad; false when none could be shown.</summary>
    public abstract bool showAd();

    public void setStatusText(string text) => statusChangeEvent?.Invoke(this, text);

    public void setLoading(string status) => setStatusText(status);

    public void setLoadFailed(string status) => setStatusText(status);

    public void setAdReadyStatus(bool isReady) => setStatusText(isReady ? "Ad is ready." : "Ad not ready.");

    public void setLoadSuccess()
    {
        setAdReadyStatus(true);
        retryAdAttemptCount = 0;
    }

    /// <summary>Waits of 2, 4, ... 64 seconds between consecutive failed loads.</summary>
    public void retryAdAttempt()
    {
        retryAdAttemptCount++;
        retryLoadAdAttemptEvent?.Invoke(this, MathF.Pow(2f, Math.Min(MaxRetryExponent, retryAdAttemptCount)));
    }
}
