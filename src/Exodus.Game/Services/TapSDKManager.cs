using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Scenes;
using Exodus.Game.Services.Platform;

namespace Exodus.Game.Services;

/// <summary>The game's facade over the online platform for what several features share: start-up, the age-compliance
/// check after a login, achievement unlocks, and the cloud-archive calls. Every cloud call ends in exactly one of its
/// two actions on the main thread: a refusal, any other fault and a silence of 20 seconds all reach the failure
/// action with a text.</summary>
public sealed class TapSDKManager
{
    public const string LoggedOutTip = "实名认证未通过，已退出登录，请重新登录";

    private static TapSDKManager? current;

    private readonly MainThreadContext session;
    private readonly ITapPlatform platform;

    public string clientId = "";
    public string clientToken = "";
    public bool hasInit;
    public readonly Action<int, string> ComplianceCallback;

    /// <summary>The player's archives as last fetched; null until the first fetch.</summary>
    public List<CloudArchiveRecord>? archives;

    private TapSDKManager(ITapPlatform platform)
    {
        this.platform = platform;
        session = MainThreadContext.Session;
        ComplianceCallback = OnComplianceResult;
    }

    /// <summary>The one facade of this run of the engine.</summary>
    public static TapSDKManager Instance
    {
        get
        {
            if (current == null || current.session != MainThreadContext.Session)
            {
                current = new TapSDKManager(new LocalTapPlatform());
            }
            return current;
        }
    }

    public bool hasCheckedCompliance { get; private set; }

    /// <summary>The platform itself, for the leaderboards and the login.</summary>
    public ITapPlatform Platform => platform;

    /// <summary>Heard after each compliance result has been handled, with its code.</summary>
    public event Action<int>? complianceAnswered;

    public void InitSDK()
    {
        if (hasInit)
        {
            return;
        }
        clientId = ServiceSettings.Id(ServiceSettings.TapClientId, ServiceSettings.TapId());
        clientToken = ServiceSettings.Id(ServiceSettings.TapClientToken, ServiceSettings.TapToken());
        platform.Init(new TapOptions(clientId, clientToken, 0, true, "CN", "zh-Hans", true, false, true));
        platform.RegisterComplianceCallback(ComplianceCallback);
        hasInit = true;
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        hasCheckedCompliance = false;
        platform.StartCompliance(userIdentifier);
    }

    public void AchievedAchievement(string achievementId) => platform.UnlockAchievement(achievementId);

    public Task CreateArchiveAsync(string archiveName, string archiveSummary, string archiveExtra, string archiveFilePath,
        Action? success, Action<string>? failure) =>
        Run(() => platform.CreateArchive(new ArchiveMetadata(archiveName, archiveSummary, archiveExtra, 0), archiveFilePath, ""),
            _ => { }, success, failure);

    public Task UpdateArchiveAsync(string archiveUuid, string archiveName, string archiveSummary, string archiveExtra, string archiveFilePath,
        Action? success, Action<string>? failure) =>
        Run(() => platform.UpdateArchive(archiveUuid, new ArchiveMetadata(archiveName, archiveSummary, archiveExtra, 0), archiveFilePath, ""),
            _ => { }, success, failure);

    public Task GetArchiveListAsync(Action? success, Action<string>? failure) =>
        Run(platform.GetArchiveList, list =>
        {
            archives = list.ToList();
            Debug.Log("云存档列表：" + archives.Count.ToString(CultureInfo.InvariantCulture) + " 个");
        }, success, failure);

    /// <summary>Writes the archive's bytes to the path (through a temporary file, so a failed write leaves what was
    /// there).</summary>
    public Task DownloadArchiveAsync(string archiveUuid, string archiveFileId, string localFilePath, Action? success, Action<string>? failure) =>
        Run(() => platform.GetArchiveData(archiveUuid, archiveFileId), bytes =>
        {
            AtomicFile.WriteAllBytes(localFilePath, bytes);
            Debug.Log("下载成功");
        }, success, failure);

    /// <summary>The answer is adopted first; only a call answered and adopted counts as a success, and the success action
    /// runs outside the guard, so a fault of its own is not taken for a failure of the call.</summary>
    private static async Task Run<T>(Func<Task<T>> call, Action<T> adopt, Action? success, Action<string>? failure)
    {
        string? failureText = null;
        try
        {
            adopt(await AnswerTimeout.Within(call()));
        }
        catch (Exception ex)
        {
            failureText = FailureText(ex);
        }
        if (failureText == null)
        {
            success?.Invoke();
            return;
        }
        Debug.LogWarning(failureText);
        failure?.Invoke(failureText);
    }

    /// <summary>A refusal as "code:message"; any other fault by its message.</summary>
    public static string FailureText(Exception ex) =>
        ex is SdkError error ? error.code.ToString(CultureInfo.InvariantCulture) + ":" + error.Message : ex.Message;

    private void OnComplianceResult(int code, string message)
    {
        switch (code)
        {
            case 500:
                hasCheckedCompliance = true;
                // A pass heard in a run (the check's own switch of account) must not throw the run away.
                if (SceneManager.GetActiveScene().name == LoginScene.Name)
                {
                    SceneManager.LoadScene(GameScene.Name);
                }
                break;
            case 1000:
            case 1001:
            case 9002:
                platform.Logout();
                PlayerNotice.Tip(LoggedOutTip);
                break;
            case 1100:
            case 1200:
                break;
            default:
                Debug.Log("其他可选回调");
                break;
        }
        complianceAnswered?.Invoke(code);
    }
}
