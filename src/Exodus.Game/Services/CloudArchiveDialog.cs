/*
 * Shows the state of the cloud archive and starts transfers in either direction after a
 * confirmation. Opening it renders the summary of the first known archive, or fetches the list
 * when none is known. The upload and download buttons only open their confirm dialogs; confirming
 * hands the work to the cloud manager. A successful transfer discards the shared archive list, so
 * that the next render fetches it again.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Services;

/// <summary>The main menu's cloud archive dialog: what the cloud holds, and the upload and download, each behind its own
/// confirm dialog. The work itself is the cloud manager's.</summary>
public sealed class CloudArchiveDialog : MonoBehaviour
{
    public const string Indent = "\u00A0\u00A0";
    public const string ExplanationText = Indent + "云存档进保存成就进度、能量币数量、商城物品解锁情况、结局达成次数等数据，不保存战局存档。仅推荐在更换设备时使用。";
    public const string KnownArchivePrefix = Indent + "上次存档时间";
    public const string FetchingText = Indent + "等待读取云存档列表...";
    public const string NoArchiveText = "无云存档数据";

    public Text? cloudArchiveDataContentText;
    public Text? descriptionText;
    public GameObject? uploadDialog;
    public GameObject? downloadDialog;
    public Text? uploadDialogDescriptionText;
    public Text? downloadDialogDescriptionText;

    /// <summary>
    /// Null both when the list has not been fetched and when it is empty, so an empty cloud is
    /// asked again on each render.
    /// </summary>
    private static string? FirstSummary => TapSDKManager.Instance.archives?.FirstOrDefault()?.summary;

    public void RenderCloudArchiveDialog()
    {
        cloudArchiveDataContentText!.text = ExplanationText;
        _ = RenderDescriptionText();
    }

    public async Task RenderDescriptionText()
    {
        if (FirstSummary is { } known)
        {
            descriptionText!.text = KnownArchivePrefix + known;
            return;
        }
        descriptionText!.text = FetchingText;
        string? failure = null;
        await TapSDKManager.Instance.GetArchiveListAsync(null, text => failure = text);
        // The dialog may have been destroyed during the fetch, and its texts must not be touched
        // then.
        if (IsDestroyed)
        {
            return;
        }
        if (failure != null)
        {
            PlayerNotice.Notice("读取云数据失败", failure, "我知道了", null, true, null);
            return;
        }
        descriptionText.text = FirstSummary is { } summary ? KnownArchivePrefix + summary : Indent + NoArchiveText;
    }

    public void OnClickUploadBtn()
    {
        uploadDialog!.SetActive(true);
        uploadDialogDescriptionText!.text = "上传云存档会覆盖当前的云存档内容。当前云存档保存时间：" + CloudManager.GetCurrentSaveSummary() + "是否确定上传";
    }

    public void OnClickDownloadBtn()
    {
        // A download needs an archive already in the fetched list, so without one the confirm
        // dialog stays shut. The upload has no such check, since it can create the first archive.
        if (FirstSummary is not { } summary)
        {
            PlayerNotice.Tip(NoArchiveText);
            return;
        }
        downloadDialog!.SetActive(true);
        downloadDialogDescriptionText!.text = "读取云存档会用当前云存档覆盖本地存档内容。当前云存档保存时间：" + summary + "是否确定读取?";
    }

    public void OnClickConfirmUploadBtn()
    {
        Debug.Log("开始上传云存档");
        // Without a cloud manager the call yields null instead of a task, which Finish logs.
        _ = Finish(CloudManager.instance?.UploadFromDialog(), uploadDialog);
    }

    public void OnClickConfirmDownloadBtn()
    {
        Debug.Log("开始读取云存档");
        _ = Finish(CloudManager.instance?.DownloadFromDialog(), downloadDialog);
    }

    // A finished transfer closes its confirm dialog and shows the cloud afresh.
    private async Task Finish(Task<bool>? transfer, GameObject? confirmDialog)
    {
        if (transfer == null)
        {
            Debug.LogError("No cloud manager is running; the cloud archive cannot be reached.");
            return;
        }
        // After a failed transfer the confirm dialog stays open for another try; the cloud manager
        // has already told the player why. The destroyed check comes after the await, since the
        // dialog can go while the transfer runs.
        if (!await transfer || IsDestroyed)
        {
            return;
        }
        confirmDialog?.SetActive(false);
        // Must come before the render, which would otherwise find the old first summary and show
        // it without asking the cloud.
        TapSDKManager.Instance.archives = null;
        RenderCloudArchiveDialog();
    }
}
