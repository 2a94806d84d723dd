/*
 * Gathers the text keys of the key-value store as compile-time constants, so that code reading and
 * writing a setting shares one spelling; changing a key's text leaves any value already stored
 * under the old text unread.
 */
namespace Exodus.Game.Saves;

/// <summary>Every key the game keeps in the key-value store.</summary>
public static class PrefKeys
{
    public const string isFreeAd = "isFreeAd";
    public const string freeAdEndTime = "freeAdEndTime";
    public const string watchAdCount = "watchAdCount";
    public const string lastLoginDate = "lastLoginDate";
    public const string playSimulatedBattleCount = "playSimulatedBattleCount";
    public const string freeSimulatedBattleCount = "freeSimulatedBattleCount";
    public const string isWatchMacket = "isWatchMacket";
    public const string boughtDailyGiftBag = "boughtDailyGiftBag";
    public const string isPlayed = "isPlayed";
    public const string musicVolume = "musicVolume";
    public const string effectVolume = "effectVolume";
}
