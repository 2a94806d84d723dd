namespace Exodus.Game.Services.Platform;

/// <summary>The account the platform logged in; the game uses its union id for the compliance check only.</summary>
public sealed class TapAccount
{
    public string unionId = "";
    public string name = "";
}

/// <summary>One cloud archive as the platform describes it.</summary>
public sealed class CloudArchiveRecord
{
    public string uuid = "";
    public string fileId = "";
    public string name = "";
    public string summary = "";
    public string extra = "";
    public long playTime;
}

/// <summary>What an archive is saved with besides its file.</summary>
public sealed record ArchiveMetadata(string name, string summary, string extra, long playTime);

/// <summary>The start-up options: the game's client id and token, the screen, the log, the region and the
/// language, and the compliance and achievement modules' options.</summary>
public sealed record TapOptions(string clientId, string clientToken, int screenOrientation, bool enableLog, string region,
    string preferredLanguage, bool showSwitchAccount, bool useAgeRange, bool showAchievementToast)
{
    // The token is a secret: a record's generated text would print it.
    public override string ToString() => "TapOptions";
}

/// <summary>A refusal of the platform: its code and message.</summary>
public sealed class SdkError : Exception
{
    public SdkError(int code, string message) : base(message) => this.code = code;

    public int code { get; }
}

/// <summary>The player closed the login without logging in.</summary>
public sealed class LoginCancelledException : Exception
{
    public LoginCancelledException() : base("用户取消登录")
    {
    }
}
