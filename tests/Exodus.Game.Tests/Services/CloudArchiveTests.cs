using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Services.Platform;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.Tests.Services;

public sealed class CloudArchiveTests : IDisposable
{
    private const string Summary = "2025年03月02日09:05,剩余能量币120。";

    private readonly TestWorld world = new(kit: true, storage: true);
    private readonly LogRecorder log = new();
    private readonly CloudManager cloud;
    private readonly CloudArchiveDialog dialog;

    public CloudArchiveTests()
    {
        world.SetLocalNow(new DateTime(2025, 3, 2, 9, 5, 0));
        world.Storage.basicInformation.energyCoin = 120;
        cloud = new GameObject("CloudManager").AddComponent<CloudManager>();
        dialog = CloudArchiveDialogLayout.Build();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private List<CloudArchiveRecord> CloudIndex() =>
        PlatformFiles.Read(Path.Combine(LocalTapPlatform.CloudFolder, "index.json"), () => new List<CloudArchiveRecord>());

    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    private bool NoticeShown(string title, string content) => log.entries.Any(e => e.message == $"UIManager.ShowNoticeDialog({title}, {content})");

    private string Description => world.Host.TextOf("CloudArchiveDialogCanvas/Dialog/DescriptionText");

    private void Settle() => world.Host.RunFrames(12);

    private void OpenDialog()
    {
        dialog.RenderCloudArchiveDialog();
        Settle();
    }

    private void UploadByHand()
    {
        world.Host.Click("CloudArchiveDialogCanvas/Dialog/Buttons/UploadBtn");
        world.Host.Click("CloudArchiveDialogCanvas/UploadDialog/Dialog/Buttons/ConfirmBtn");
        Settle();
    }

    private void DownloadByHand()
    {
        world.Host.Click("CloudArchiveDialogCanvas/Dialog/Buttons/DownloadBtn");
        world.Host.Click("CloudArchiveDialogCanvas/DownloadDialog/Dialog/Buttons/ConfirmBtn");
        Settle();
    }

    /// <summary>An archive made by another device: another data folder's profile uploaded into this cloud folder.</summary>
    private void ArchiveFromAnotherDevice(int coins, bool platinum = false)
    {
        var bundle = new CloudArchiveData();
        bundle.basicInformation.energyCoin = coins;
        bundle.achievementDataList.isGetPlatinumAchievementReward = platinum;
        var path = Path.Combine(Application.persistentDataPath, "other-device.json");
        EncryptedSaveText.Write(path, bundle);
        _ = TapSDKManager.Instance.CreateArchiveAsync(CloudManager.ArchiveName, "另一台设备", "1.0", path, null, null);
        Settle();
    }

    [Fact]
    public void TheSummaryIsTheLocalTimeAndTheCoins() => Assert.Equal(Summary, CloudManager.GetCurrentSaveSummary());

    [Fact]
    public void TheFirstUploadOnAnEmptyCloudCreatesTheArchiveAndTheNextUpdatesIt()
    {
        dialog.RenderCloudArchiveDialog();
        Assert.Equal(CloudArchiveDialog.FetchingText, Description);
        Settle();
        Assert.Equal(CloudArchiveDialog.Indent + CloudArchiveDialog.NoArchiveText, Description);
        Assert.Equal(CloudArchiveDialog.ExplanationText, world.Host.RawTextOf("CloudArchiveDialogCanvas/Dialog/ContentText"));

        UploadByHand();
        Assert.True(TipShown("上传成功"));
        Assert.False(world.Host.Get("CloudArchiveDialogCanvas/UploadDialog").activeSelf);
        Assert.Equal(CloudArchiveDialog.KnownArchivePrefix + Summary, Description);
        var created = Assert.Single(CloudIndex());
        Assert.Equal(CloudManager.ArchiveName, created.name);

        world.Storage.basicInformation.energyCoin = 7;
        UploadByHand();
        var updated = Assert.Single(CloudIndex());
        Assert.Equal(created.uuid, updated.uuid);
        Assert.EndsWith("剩余能量币7。", updated.summary);
    }

    [Fact]
    public void ACachedListIsShownWithoutFetching()
    {
        TapSDKManager.Instance.archives = new List<CloudArchiveRecord> { new() { summary = Summary } };
        StandInSettings.Use((ServiceSettings.CloudMode, nameof(ServiceMode.timeout)));
        dialog.RenderCloudArchiveDialog();
        Assert.Equal(CloudArchiveDialog.KnownArchivePrefix + Summary, Description);
    }

    [Fact]
    public void ADownloadReplacesTheProfileEvenWithLowerValuesAndLeavesTheSlots()
    {
        ArchiveFromAnotherDevice(coins: 50);
        world.Storage.basicInformation.energyCoin = 500;
        world.Storage.basicInformation.faithEndCount = 3;
        world.Storage.SaveBasicInformation();
        var slot = world.Storage.GetSaveFilePath(1, "slot.json");
        File.WriteAllText(slot, "a run");
        OpenDialog();
        DownloadByHand();
        Assert.True(TipShown("读取成功"));
        Assert.False(world.Host.Get("CloudArchiveDialogCanvas/DownloadDialog").activeSelf);
        world.Storage.LoadBasicInformation();
        Assert.Equal((50, 0), (world.Storage.basicInformation.energyCoin, world.Storage.basicInformation.faithEndCount));
        Assert.Equal("a run", File.ReadAllText(slot));
        Assert.False(File.Exists(CloudManager.BundlePath + CloudManager.DownloadSuffix));
    }

    [Fact]
    public void ADamagedDownloadIsReportedAndChangesNothing()
    {
        ArchiveFromAnotherDevice(coins: 50);
        var archive = CloudIndex()[0];
        File.WriteAllText(Path.Combine(LocalTapPlatform.CloudFolder, archive.fileId + ".archive"), "damaged");
        world.Storage.basicInformation.energyCoin = 500;
        world.Storage.SaveBasicInformation();
        world.Storage.PackCloudArchiveData();
        var before = world.Snapshot();
        OpenDialog();
        DownloadByHand();
        Assert.True(NoticeShown("读取失败", CloudManager.DamagedArchiveText));
        Assert.False(TipShown("读取成功"));
        Assert.Equal(500, world.Storage.basicInformation.energyCoin);
        var after = world.Snapshot();
        foreach (var file in new[] { "basicInformation.json", "cloudArchiveData.json" })
        {
            Assert.Equal(before[file], after[file]);
        }
    }

    [Fact]
    public void ADownloadedPlatinumRewardFreesTheAccountOfAdsAtOnce()
    {
        ArchiveFromAnotherDevice(coins: 50, platinum: true);
        OpenDialog();
        DownloadByHand();
        Assert.True(world.Storage.isFreeAd);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.isFreeAd));
    }

    [Fact]
    public void OnANewDeviceTheAutomaticUploadLeavesTheCloudsArchiveAlone()
    {
        ArchiveFromAnotherDevice(coins: 900);
        var before = CloudIndex();
        cloud.UploadArchive();
        Settle();
        var after = Assert.Single(CloudIndex());
        Assert.Equal(before[0].fileId, after.fileId);
        Assert.False(TipShown("自动上传成功"));

        // Once this device has downloaded it, the automatic upload keeps it current.
        OpenDialog();
        DownloadByHand();
        cloud.UploadArchive();
        Settle();
        Assert.True(TipShown("自动上传成功"));
        var current = Assert.Single(CloudIndex());
        Assert.Equal(before[0].uuid, current.uuid);
        Assert.NotEqual(before[0].fileId, current.fileId);
    }

    [Fact]
    public void TheAutomaticUploadRunsEveryHalfHourOfGameTimeAndNeverDuplicates()
    {
        world.Host.Step = 60f;
        world.Host.RunFrames(29);
        Assert.Empty(CloudIndex());
        world.Host.RunFrames(2);
        world.Host.Step = 1f / 60f;
        Settle();
        Assert.Single(CloudIndex());

        // A restart forgets the list; the next upload fetches it first and updates the archive it made.
        TapSDKManager.Instance.archives = null;
        cloud.UploadArchive();
        Settle();
        Assert.Single(CloudIndex());
        Assert.Equal(2, log.entries.Count(e => e.message.StartsWith("UIManager.ShowUpTip(自动上传成功,")));
    }

    [Fact]
    public void OneUploadRunsAtATime()
    {
        OpenDialog();
        StandInSettings.Use((ServiceSettings.CloudMode, nameof(ServiceMode.timeout)));
        cloud.UploadArchive();
        UploadByHand();
        Assert.True(TipShown(CloudManager.UploadingTip));
        world.Host.RunSeconds(AnswerTimeout.Seconds);
        Assert.True(NoticeShown("自动上传失败", AnswerTimeout.Text));
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");

        StandInSettings.Use((ServiceSettings.CloudMode, nameof(ServiceMode.success)));
        cloud.UploadArchive();
        UploadByHand();
        Settle();
        Assert.Single(CloudIndex());
    }

    [Fact]
    public void RefusalsShowTheirNoticeWithTheServicesText()
    {
        StandInSettings.Use((ServiceSettings.CloudMode, nameof(ServiceMode.fail)));
        OpenDialog();
        Assert.True(NoticeShown("读取云数据失败", "400:模拟服务失败"));
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");
        UploadByHand();
        Assert.True(NoticeShown("上传失败", "400:模拟服务失败"));
        cloud.UploadArchive();
        Settle();
        Assert.True(NoticeShown("自动上传失败", "400:模拟服务失败"));
        Assert.Empty(CloudIndex());
    }
}
