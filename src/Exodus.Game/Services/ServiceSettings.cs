using System.Text.RegularExpressions;
using Exodus.Engine;

namespace Exodus.Game.Services;

/// <summary>The outside services' ids, keys and stand-in modes, all read through <see cref="GameSettings"/>. Ids and
/// keys are checked for their shape and never logged.</summary>
public static partial class ServiceSettings
{
    public const string TapClientId = "tapClientId";
    public const string TapClientToken = "tapClientToken";
    public const string PlatinumAchievementId = "platinumAchievementId";
    public const string AdAppId = "adAppId";
    public const string AdAppKey = "adAppKey";
    public const string AdRewardedPlacementId = "adRewardedPlacementId";
    public const string AdRewardedScenarioId = "adRewardedScenarioId";
    public const string AdMode = "adMode";
    public const string ComplianceAnswer = "complianceAnswer";
    public const string LoginMode = "loginMode";
    public const string CloudMode = "cloudMode";
    public const string CloudFolder = "cloudFolder";
    public const string LeaderboardMode = "leaderboardMode";
    public const string StoreLinkPrefix = "storeLink";

    /// <summary>A value that must be there in the shape given; a missing or malformed one reads as "" with a warning
    /// naming the setting only.</summary>
    public static string Id(string key, Regex shape)
    {
        var value = GameSettings.Get(key, shape.IsMatch);
        if (value != null && shape.IsMatch(value))
        {
            return value;
        }
        Debug.LogWarning($"The setting '{key}' is missing or not in its expected form.");
        return string.Empty;
    }

    /// <summary>A stand-in mode: a member name of the enumeration; anything else gives the default.</summary>
    public static T Mode<T>(string key, T defaultMode) where T : struct, Enum
    {
        var value = GameSettings.Get(key);
        if (value == null)
        {
            return defaultMode;
        }
        if (Enum.TryParse<T>(value, ignoreCase: false, out var mode) && Enum.IsDefined(mode) && !int.TryParse(value, out _))
        {
            return mode;
        }
        Debug.LogWarning($"The setting '{key}' is not one of {string.Join(", ", Enum.GetNames<T>())}; {defaultMode} is used.");
        return defaultMode;
    }

    [GeneratedRegex("^[a-z0-9]{18}$")]
    public static partial Regex TapId();

    [GeneratedRegex("^[A-Za-z0-9]{40}$")]
    public static partial Regex TapToken();

    [GeneratedRegex("^[a-z]{4}$")]
    public static partial Regex PlatinumId();

    [GeneratedRegex("^[0-9a-f]{14}$")]
    public static partial Regex AdId();

    [GeneratedRegex("^[0-9a-f]{33}$")]
    public static partial Regex AdKey();

    [GeneratedRegex("^https?://\\S+$")]
    public static partial Regex Link();
}

/// <summary>How a stand-in of the platform answers: as the service would, with a refusal, a cancel by the player, or
/// never.</summary>
public enum ServiceMode
{
    success,
    fail,
    cancel,
    timeout,
}
