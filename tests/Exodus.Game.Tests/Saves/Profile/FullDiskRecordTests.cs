/*
 * Runs a skin purchase, a reward claim and a key-value store save against a small mounted disk
 * that is first broken, then mended. The constructor saves good files there beforehand, so the
 * byte comparison has a baseline. Write maps each record name to its action, its expected tip and
 * its check. The test runs the action once on the broken disk and once after the repair, then
 * HeldOnDisk reloads the account records before running the check.
 */
using System.Text.Json;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.Tests.Saves.Profile;

/// <summary>Account records and the key-value store written onto a full or read-only disk: the player gets the
/// record's failure tip, every file keeps its previous bytes, frames go on, and the same write succeeds once the disk
/// recovers.</summary>
public sealed class FullDiskRecordTests : IDisposable
{
    private const int AchievementId = 1;
    private const int Coins = 200;
    private readonly TinyDisk disk = TinyDisk.Mount(kilobytes: 256);
    private readonly TestWorld world = new(kit: true, storage: true);
    private readonly LogRecorder log = new();

    public FullDiskRecordTests()
    {
        // Set before the first save, so the baseline files land on the disk that the test breaks.
        Application.persistentDataPath = disk.Path;
        var row = new AchievementConfig
        {
            achievementName = "成就", achievementId = AchievementId, achievementType = AchievementType.ending, targetIds = "0",
            targetDifficultys = "", targetValue = 1, energyCoin = 30,
        };
        row.Init();
        new GameObject("ConfigServices").AddComponent<DataConfigManager>().achievementConfigs = new List<AchievementConfig> { row };
        // Brings the achievement to its targetValue of 1, so the claim case has a reward of 30 to
        // collect.
        Storage.achievementDataList.AddAchievementValue(AchievementId, 1);
        Storage.basicInformation.energyCoin = Coins;
        Storage.SaveBasicInformation();
        Storage.SaveAchievementDataList();
        PlayerPrefs.SetInt(PrefKeys.isFreeAd, 0);
        PlayerPrefs.Save();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
        disk.Dispose();
    }

    private LocalStorage Storage => world.Storage;

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // Three records by two faults give six cases. "store" has no arm of its own in Write and
        // takes the default one, as a misspelt name would.
        foreach (var record in new[] { "purchase", "claim", "store" })
        {
            cases.Add(record, TinyDisk.Full);
            cases.Add(record, TinyDisk.ReadOnly);
        }
        return cases;
    }

    // Each write, the tip its failure shows, and what the records hold when it went through.
    private (Func<bool> write, string failureTip, Func<bool> heldAfterSuccess) Write(string record) => record switch
    {
        "purchase" => (() => MacketPurchase.BuyWarShipSkin(2), MacketPurchase.SaveFailedTip,
            () => Storage.basicInformation.IsHaveWarShipSkin(2) && Storage.basicInformation.energyCoin == Coins - MacketPurchase.WarShipSkinPrice),
        "claim" => (() => AchievementRewards.Claim(AchievementId), AchievementRewards.SaveFailedTip,
            () => Storage.achievementDataList.IsGetAchievementReward(AchievementId) && Storage.basicInformation.energyCoin == Coins + 30),
        _ => (() =>
        {
            // This action returns true whatever the save did, so a failure shows only in the tip
            // and in the file.
            PlayerPrefs.SetInt(PrefKeys.isFreeAd, 1);
            PlayerPrefs.Save();
            return true;
        }, LocalStorage.SaveFailedTip, () => StoreOnDisk()[PrefKeys.isFreeAd].value == "1"),
    };

    private int TipsShown(string tip) => log.entries.Count(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    /// <summary>
    /// Reads the file itself, so a value held only in memory cannot pass the check.
    /// </summary>
    private Dictionary<string, PlayerPrefs.Entry> StoreOnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, PlayerPrefs.Entry>>(File.ReadAllText(Path.Combine(disk.Path, PlayerPrefs.FileName)))!;

    // What is on disk after the write, read back as the next start would.
    private bool HeldOnDisk(string record)
    {
        world.Host.RunFrames(1);
        // Loading puts the files' contents behind the checks, which read the records in memory.
        Storage.LoadBasicInformation();
        Storage.LoadAchievementDataList();
        return Write(record).heldAfterSuccess();
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void AWriteOntoAFailedDiskIsToldKeepsThePreviousFilesAndSucceedsOnceTheDiskRecovers(string record, string fault)
    {
        var before = disk.Files();
        var (write, failureTip, _) = Write(record);
        disk.Break(fault);

        // The result is ignored because the store action returns true even when refused.
        write();
        world.Host.RunFrames(10);

        Assert.Equal(1, TipsShown(failureTip));
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(before, disk.Files());
        disk.Mend(fault);
        // The checks want exact balances: a claim must end at 200 + 30 = 230, so coins kept from
        // the refused try would fail it.
        Assert.True(write());
        Assert.True(HeldOnDisk(record));
    }
}
