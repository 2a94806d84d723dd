using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.Tests.Services;

/// <summary>The cloud dialog's upload and download with the data folder on a full or read-only disk: the player is told
/// why, nothing is thrown, the local files keep their bytes, and the upload goes through once the disk recovers.</summary>
public sealed class FullDiskCloudTests : IDisposable
{
    private readonly TinyDisk disk = TinyDisk.Mount(kilobytes: 512);
    private readonly TestWorld world = new(kit: true, storage: true);
    private readonly LogRecorder log = new();
    private readonly CloudArchiveDialog dialog;

    public FullDiskCloudTests()
    {
        Application.persistentDataPath = disk.Path;
        world.Storage.basicInformation.energyCoin = 120;
        world.Storage.SaveBasicInformation();
        new GameObject("CloudManager").AddComponent<CloudManager>();
        dialog = CloudArchiveDialogLayout.Build();
        dialog.RenderCloudArchiveDialog();
        Settle();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
        disk.Dispose();
    }

    private void Settle() => world.Host.RunFrames(12);

    private bool NoticeShown(string title, string content) => log.entries.Any(e => e.message == $"UIManager.ShowNoticeDialog({title}, {content})");

    private void Touch(string button, string confirmDialog)
    {
        world.Host.Click("CloudArchiveDialogCanvas/Dialog/Buttons/" + button);
        world.Host.Click($"CloudArchiveDialogCanvas/{confirmDialog}/Dialog/Buttons/ConfirmBtn");
        Settle();
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void AnUploadOntoAFailedDiskIsToldAsAFailedUploadAndGoesThroughOnceTheDiskRecovers(string fault)
    {
        var before = disk.Files();
        disk.Break(fault);

        Touch("UploadBtn", "UploadDialog");

        Assert.True(NoticeShown("上传失败", CloudManager.PackFailedText));
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(before, disk.Files());
        Assert.False(CloudManager.instance!.isUploading);
        disk.Mend(fault);
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");
        Touch("UploadBtn", "UploadDialog");
        Assert.Contains(log.entries, e => e.message.StartsWith("UIManager.ShowUpTip(上传成功,"));
    }

    [SkippableTheory]
    [MemberData(nameof(TinyDisk.Faults), MemberType = typeof(TinyDisk))]
    public void ADownloadOntoAFailedDiskIsToldAndLeavesTheLocalFilesAsTheyWere(string fault)
    {
        Touch("UploadBtn", "UploadDialog");
        var before = disk.Files();
        disk.Break(fault);

        Touch("DownloadBtn", "DownloadDialog");

        Assert.Contains(log.entries, e => e.message.StartsWith("UIManager.ShowNoticeDialog(读取失败,"));
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(before, disk.Files());
    }
}
