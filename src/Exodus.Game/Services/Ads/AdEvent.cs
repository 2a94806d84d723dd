namespace Exodus.Game.Services.Ads;

public enum AdEventKind
{
    loaded,
    loadFailed,
    videoStart,
    videoEnd,
    videoPlayFail,
    click,
    reward,
    closed,
}

/// <summary>One event of the rewarded format; a failure carries the network's code and message.</summary>
public readonly record struct AdEvent(AdEventKind kind, string placementId, string code = "", string message = "");
