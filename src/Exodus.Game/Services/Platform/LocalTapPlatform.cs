/*
 * Simulates login, age compliance and achievements with local settings and JSON files, and holds
 * the Answer helper that the cloud and leaderboard calls also use. Answer takes its mode from a
 * setting, posts the work to the main thread session and completes a task with the result or the
 * exception. Logout and UnlockAchievement skip that path and update their file before returning.
 * Compliance has its own setting and reports through the registered callback instead of a task.
 */
using System.Globalization;
using Exodus.Engine;

namespace Exodus.Game.Services.Platform;

/// <summary>The platform on a desktop: a local account, compliance, achievements, leaderboards and a cloud folder, all
/// kept in files of the data folder. It answers on a later frame as the service would, or, as the settings choose,
/// with a refusal, a cancel, or never.</summary>
public sealed partial class LocalTapPlatform : ITapPlatform
{
    public const string LocalPlayerName = "本地玩家";
    public const int RefusalCode = 400;
    public const string RefusalMessage = "模拟服务失败";
    public const string NeverAnswer = "never";
    public const int CompliancePassCode = 500;

    private Action<int, string>? complianceCallback;

    public static string PlatformFolder => Path.Combine(Application.persistentDataPath, "platform");

    public static string AccountPath => Path.Combine(PlatformFolder, "account.json");

    public static string AchievementsPath => Path.Combine(PlatformFolder, "achievements.json");

    public void Init(TapOptions options) => Debug.Log("The local platform started.");

    public void RegisterComplianceCallback(Action<int, string> callback) => complianceCallback = callback;

    /// <summary>
    /// An absent setting means 500. "1050" reaches the callback as 1050 with the failed text; "abc"
    /// logs a warning and passes as 500.
    /// </summary>
    public void StartCompliance(string userIdentifier)
    {
        var answer = GameSettings.Get(ServiceSettings.ComplianceAnswer) ?? CompliancePassCode.ToString(CultureInfo.InvariantCulture);
        if (answer == NeverAnswer)
        {
            return;
        }
        if (!int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out int code))
        {
            Debug.LogWarning($"The setting '{ServiceSettings.ComplianceAnswer}' is not a code; the check passes.");
            code = CompliancePassCode;
        }
        // The field is read when the post runs, so a callback registered after this call but
        // before then still hears the result; with none registered nothing happens.
        MainThreadContext.Session.Post(_ => complianceCallback?.Invoke(code, code == CompliancePassCode ? "认证通过" : "认证未通过"), null);
    }

    public Task<TapAccount?> GetCurrentAccount() => Answer(ServiceSettings.LoginMode, () =>
    {
        var stored = PlatformFiles.Read<StoredAccount?>(AccountPath, () => null);
        return stored is { isLoggedIn: true } ? stored.account : null;
    });

    public Task<TapAccount> Login(IReadOnlyList<string> scopes) => Answer(ServiceSettings.LoginMode, () =>
    {
        // A stored account is reused, so the unionId survives a logout; a new one is made only
        // when none can be read.
        var stored = PlatformFiles.Read<StoredAccount?>(AccountPath, () => null)
            ?? new StoredAccount { account = new TapAccount { unionId = Guid.NewGuid().ToString(), name = LocalPlayerName } };
        stored.isLoggedIn = true;
        PlatformFiles.Write(AccountPath, stored);
        return stored.account;
    });

    public void Logout()
    {
        var stored = PlatformFiles.Read<StoredAccount?>(AccountPath, () => null);
        if (stored is { isLoggedIn: true })
        {
            stored.isLoggedIn = false;
            PlatformFiles.Write(AccountPath, stored);
        }
    }

    public void UnlockAchievement(string achievementId)
    {
        var unlocked = PlatformFiles.Read(AchievementsPath, () => new List<string>());
        if (!unlocked.Contains(achievementId))
        {
            unlocked.Add(achievementId);
            PlatformFiles.Write(AchievementsPath, unlocked);
        }
    }

    /// <summary>The answer of one call in the mode its setting chooses, on the next frame at the earliest.</summary>
    private static Task<T> Answer<T>(string modeSetting, Func<T> work)
    {
        var mode = ServiceSettings.Mode(modeSetting, ServiceMode.success);
        var answer = new TaskCompletionSource<T>();
        if (mode == ServiceMode.timeout)
        {
            // This task never completes, so whoever awaits it needs a limit such as
            // AnswerTimeout.Within.
            return answer.Task;
        }
        MainThreadContext.Session.Post(_ =>
        {
            try
            {
                // Cancel has its own exception for login only; under the other mode settings it is
                // the same refusal as fail. These throws, like those of work, land in the catch
                // below and fault the task instead of escaping into the session.
                answer.SetResult(mode switch
                {
                    ServiceMode.cancel when modeSetting == ServiceSettings.LoginMode => throw new LoginCancelledException(),
                    ServiceMode.fail or ServiceMode.cancel => throw new SdkError(RefusalCode, RefusalMessage),
                    _ => work(),
                });
            }
            catch (Exception ex)
            {
                answer.SetException(ex);
            }
        }, null);
        return answer.Task;
    }

    /// <summary>
    /// PlatformFiles stores these fields by name, so renaming one would lose its value from
    /// existing account files.
    /// </summary>
    private sealed class StoredAccount
    {
        public TapAccount account = new();
        public bool isLoggedIn;
    }
}
