namespace Exodus.Game.Services.Platform;

/// <summary>The online platform as the game uses it: start-up, login, the age-compliance check, achievements, cloud
/// archives and leaderboards. Every answer that is not immediate arrives later on the main thread; a refusal is an
/// <see cref="SdkError"/>.</summary>
public interface ITapPlatform
{
    void Init(TapOptions options);

    void RegisterComplianceCallback(Action<int, string> callback);

    /// <summary>Starts the check; the registered callback hears the result, or nothing ever.</summary>
    void StartCompliance(string userIdentifier);

    /// <summary>The account still logged in on this device, or null.</summary>
    Task<TapAccount?> GetCurrentAccount();

    /// <summary>The interactive login; a <see cref="LoginCancelledException"/> when the player cancels.</summary>
    Task<TapAccount> Login(IReadOnlyList<string> scopes);

    void Logout();

    void UnlockAchievement(string achievementId);

    Task<CloudArchiveRecord> CreateArchive(ArchiveMetadata metadata, string archiveFilePath, string coverFilePath);

    Task<CloudArchiveRecord> UpdateArchive(string archiveUuid, ArchiveMetadata metadata, string archiveFilePath, string coverFilePath);

    Task<IReadOnlyList<CloudArchiveRecord>> GetArchiveList();

    Task<byte[]> GetArchiveData(string archiveUuid, string archiveFileId);

    /// <summary>Submits scores; a refusal at the call is thrown at once, one of the answer faults the task.</summary>
    Task SubmitScores(IReadOnlyList<(string leaderboardId, long score)> scores);

    void OpenUserLeaderboard(string leaderboardId, string collection);
}
