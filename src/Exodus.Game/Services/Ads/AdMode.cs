namespace Exodus.Game.Services.Ads;

/// <summary>How the simulated ad network behaves: a video the player watches, a reward on the next frame without a
/// video (tests and bots), no video ever ready, every load failing, or every play failing.</summary>
public enum AdMode
{
    video,
    instant,
    unavailable,
    loadFail,
    playFail,
}
