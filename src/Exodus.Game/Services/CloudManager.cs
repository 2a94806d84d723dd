using System.Collections;
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services.Platform;

namespace Exodus.Game.Services;

/// <summary>The cloud archive of the profile and the achievements: an automatic upload every half hour of game time and
/// the dialog's upload and download. One upload runs at a time. The automatic upload fetches the list first, creates an
/// archive only when the cloud is empty and updates only the file this device last uploaded or downloaded; a download
/// is checked and adopted before it replaces the local bundle, and its result is what the player is told.</summary>
public sealed class CloudManager : Singleton<CloudManager>
{
    public const float AutoUploadSeconds = 1800f;
    public const string ArchiveName = "test1";
    public const string DownloadSuffix = ".download";
    public const string UploadingTip = "正在上传云存档，请稍候";
    public const string DamagedArchiveText = "云存档已损坏，本地存档未改动";
    public const string PackFailedText = "无法写入本地的云存档文件，请检查磁盘空间后重试";

    public bool isUploading { get; private set; }

    public static string BundlePath => Application.persistentDataPath + LocalStorage.CloudArchiveDataFile;

    protected override void Start() => StartCoroutine(AutoUploadArchive());

    public IEnumerator AutoUploadArchive()
    {
        while (true)
        {
            yield return new WaitForSeconds(AutoUploadSeconds);
            UploadArchive();
        }
    }

    public void UploadArchive() => _ = AutoUpload();

    public static string GetCurrentSaveSummary()
    {
        int coins = LocalStorage.instance?.basicInformation.energyCoin ?? 0;
        return GameClock.Now.LocalDateTime.ToString("yyyy年MM月dd日HH:mm", CultureInfo.InvariantCulture) + ",剩余能量币"
            + coins.ToString(CultureInfo.InvariantCulture) + "。";
    }

    /// <summary>The dialog's upload: over the first archive of the list, or a new one when the cloud is empty.</summary>
    public async Task<bool> UploadFromDialog()
    {
        if (isUploading)
        {
            PlayerNotice.Tip(UploadingTip);
            return false;
        }
        isUploading = true;
        try
        {
            var sdk = TapSDKManager.Instance;
            var failure = sdk.archives == null ? await Call(done => sdk.GetArchiveListAsync(() => done(null), done)) : null;
            failure ??= await Upload(sdk.archives?.FirstOrDefault());
            if (failure != null)
            {
                ShowFailure("上传失败", failure);
                return false;
            }
            PlayerNotice.Tip("上传成功");
            await RememberFirstArchive();
            return true;
        }
        finally
        {
            isUploading = false;
        }
    }

    /// <summary>Downloads the first archive to a file beside the bundle, adopts it, and only then lets it replace the
    /// bundle; a damaged archive changes nothing.</summary>
    public async Task<bool> DownloadFromDialog()
    {
        var archive = TapSDKManager.Instance.archives?.FirstOrDefault();
        if (archive == null)
        {
            PlayerNotice.Tip(CloudArchiveDialog.NoArchiveText);
            return false;
        }
        var downloaded = BundlePath + DownloadSuffix;
        var failure = await Call(done => TapSDKManager.Instance.DownloadArchiveAsync(archive.uuid, archive.fileId, downloaded, () => done(null),
            done));
        if (failure == null && !Adopt(downloaded))
        {
            failure = DamagedArchiveText;
        }
        File.Delete(downloaded);
        if (failure != null)
        {
            ShowFailure("读取失败", failure);
            return false;
        }
        CloudSyncState.Remember(archive.fileId);
        PlayerNotice.Tip("读取成功");
        return true;
    }

    private async Task AutoUpload()
    {
        if (isUploading)
        {
            Debug.Log("An upload is running; the automatic upload waits for the next turn.");
            return;
        }
        isUploading = true;
        try
        {
            var sdk = TapSDKManager.Instance;
            var failure = await Call(done => sdk.GetArchiveListAsync(() => done(null), done));
            var first = sdk.archives?.FirstOrDefault();
            if (failure == null && first != null && first.fileId != CloudSyncState.Load().archiveFileId)
            {
                Debug.Log("The cloud holds an archive this device has not seen; the automatic upload leaves it.");
                return;
            }
            failure ??= await Upload(first);
            if (failure != null)
            {
                ShowFailure("自动上传失败", failure);
                return;
            }
            PlayerNotice.Tip("自动上传成功");
            await RememberFirstArchive();
        }
        finally
        {
            isUploading = false;
        }
    }

    /// <summary>Packs the bundle and updates the archive, or creates one; the failure text, or null. A bundle the disk
    /// refuses is a failed upload: the archive in the cloud stays as it was.</summary>
    private static Task<string?> Upload(CloudArchiveRecord? archive)
    {
        try
        {
            LocalStorage.instance!.PackCloudArchiveData();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The cloud bundle could not be written: " + ex.Message);
            return Task.FromResult<string?>(PackFailedText);
        }
        var sdk = TapSDKManager.Instance;
        return Call(done => archive == null
            ? sdk.CreateArchiveAsync(ArchiveName, GetCurrentSaveSummary(), Application.version, BundlePath, () => done(null), done)
            : sdk.UpdateArchiveAsync(archive.uuid, ArchiveName, GetCurrentSaveSummary(), Application.version, BundlePath, () => done(null), done));
    }

    // After an upload the list is fetched again; its first file is the one this device now holds.
    private static async Task RememberFirstArchive()
    {
        var sdk = TapSDKManager.Instance;
        sdk.archives = null;
        if (await Call(done => sdk.GetArchiveListAsync(() => done(null), done)) == null && sdk.archives!.Count > 0)
        {
            CloudSyncState.Remember(sdk.archives[0].fileId);
        }
    }

    private static bool Adopt(string downloaded)
    {
        var storage = LocalStorage.instance!;
        if (!storage.UnPackCloudArchiveData(downloaded))
        {
            return false;
        }
        try
        {
            File.Move(downloaded, BundlePath, overwrite: true);
        }
        catch (IOException ex)
        {
            // The profile is adopted already; the bundle is packed afresh before every upload.
            Debug.LogWarning("The downloaded bundle could not take the local bundle's place: " + ex.Message);
        }
        // The permanent ad-free state travels with the achievements and takes effect at once.
        if (storage.achievementDataList.isGetPlatinumAchievementReward)
        {
            PlayerPrefs.SetInt(PrefKeys.isFreeAd, 1);
            PlayerPrefs.Save();
            storage.isFreeAd = true;
        }
        return true;
    }

    /// <summary>Runs a facade call and gives its failure text, or null on success.</summary>
    private static async Task<string?> Call(Func<Action<string?>, Task> start)
    {
        var outcome = new TaskCompletionSource<string?>();
        await start(text => outcome.TrySetResult(text));
        return await outcome.Task;
    }

    private static void ShowFailure(string title, string text) => PlayerNotice.Notice(title, text, "我知道了", null, true, null);
}
