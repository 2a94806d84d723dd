using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Services.Platform;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Services;

public sealed class AchievementTests : IDisposable
{
    private readonly TestWorld world = new(kit: true, storage: true);
    private readonly LogRecorder log = new();
    private readonly DataConfigManager config;
    private readonly AchievementManager manager;

    public AchievementTests()
    {
        config = new GameObject("ConfigServices").AddComponent<DataConfigManager>();
        manager = new GameObject("AchievementManager").AddComponent<AchievementManager>();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private AchievementDataList List => world.Storage.achievementDataList;

    private static AchievementConfig Row(int id, AchievementType type, string targets, string difficulties = "", int target = 1, int coins = 10)
    {
        var row = new AchievementConfig
        {
            achievementName = "成就" + id, achievementId = id, achievementType = type, targetIds = targets,
            targetDifficultys = difficulties, targetValue = target, energyCoin = coins,
        };
        row.Init();
        return row;
    }

    private void UseRows(params AchievementConfig[] rows) => config.achievementConfigs = rows.ToList();

    private static List<string> Unlocked() => PlatformFiles.Read(LocalTapPlatform.AchievementsPath, () => new List<string>());

    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    private AchievementDataList Saved()
    {
        world.Storage.LoadAchievementDataList();
        return world.Storage.achievementDataList;
    }

    [Theory]
    [InlineData("", 0, true)]
    [InlineData("2", 2, true)]
    [InlineData("1,2", 1, true)]
    [InlineData("2", 1, false)]
    public void AnEndingCountsOnlyAtAListedDifficultyOrAnyWhenNoneIsListed(string difficulties, int difficulty, bool counts)
    {
        UseRows(Row(1, AchievementType.ending, "3", difficulties), Row(2, AchievementType.ending, "4"));
        manager.OnAchieveEnding(EndingType.runAway, difficulty);
        Assert.Equal(counts, Saved().IsAchievedAchievement(1));
        Assert.False(List.IsAchievedAchievement(2));
        Assert.Equal(counts ? new[] { "1" } : Array.Empty<string>(), Unlocked());
    }

    [Fact]
    public void AProgressThatReachesItsTargetIsAchievedAndStaysSo()
    {
        UseRows(Row(1, AchievementType.ending, "0", target: 3), Row(2, AchievementType.completeScript, "", target: 1));
        manager.OnAchieveEnding(EndingType.faith, 0);
        manager.OnAchieveEnding(EndingType.faith, 0);
        Assert.False(List.IsAchievedAchievement(1));
        manager.OnAchieveEnding(EndingType.faith, 0);
        manager.OnAchieveEnding(EndingType.faith, 0);
        Assert.Equal(3, List.Find(1)!.value);
        Assert.True(List.IsAchievedAchievement(1));

        // A record that reached its target without the flag (an older file) is achieved when asked.
        List.achievementDatas.Add(new AchievementData { achievementId = 2, value = 1 });
        Assert.True(List.IsAchievedAchievement(2));
        Assert.True(List.Find(2)!.isAchieved);
    }

    [Fact]
    public void BadRecordsAreReadSafelyTheFirstOfAnIdCounts()
    {
        UseRows(Row(1, AchievementType.ending, "0", target: 2), Row(2, AchievementType.ending, "0", target: 1));
        List.achievementDatas.Add(new AchievementData { achievementId = 1, value = -5 });
        List.achievementDatas.Add(new AchievementData { achievementId = 1, value = 2, isAchieved = true, isGetReward = true });
        List.achievementDatas.Add(new AchievementData { achievementId = 99, value = 7, isAchieved = true });
        List.AddAchievementValue(98, 1);
        Assert.False(List.IsAchievedAchievement(1));
        Assert.False(List.IsGetAchievementReward(1));
        Assert.Equal(0, List.GetAchievementAchievedCount());
        Assert.Null(List.Find(98));
    }

    public static TheoryData<int, int, int, bool> PlatinumCases => new()
    {
        { 5, 8, 10, true },
        { 5, 7, 10, false },
        { 4, 10, 10, false },
        { 0, 8, 10, true },
        { 5, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(PlatinumCases))]
    public void PlatinumNeedsEveryEndingAndEightyPercentOfTheCollection(int endingsAchieved, int collected, int collections, bool platinum)
    {
        var rows = new List<AchievementConfig>();
        int endingRows = endingsAchieved == 0 ? 0 : 5;
        for (int i = 0; i < endingRows; i++)
        {
            rows.Add(Row(100 + i, AchievementType.ending, "0"));
        }
        for (int i = 0; i < collections; i++)
        {
            rows.Add(Row(200 + i, AchievementType.collectCivilization, (300 + i).ToString()));
        }
        UseRows(rows.ToArray());
        for (int i = 0; i < endingsAchieved; i++)
        {
            List.AddAchievementValue(100 + i, 1);
        }
        for (int i = 0; i < collected; i++)
        {
            manager.OnCollectEnemyCivilization(300 + i);
        }
        Assert.Equal(platinum, List.IsAchievedPlatinumAchievement());
        // Collections are never reported one by one.
        Assert.Empty(Unlocked());
    }

    [Fact]
    public void TheAchievedRateIsZeroWithoutRowsAndTheShareOtherwise()
    {
        UseRows();
        Assert.Equal(0f, List.GetAchievementAchievedRate());
        UseRows(Row(1, AchievementType.ending, "0"), Row(2, AchievementType.ending, "1"), Row(3, AchievementType.ending, "2"),
            Row(4, AchievementType.ending, "3"));
        manager.OnAchieveEnding(EndingType.lost, 0);
        Assert.Equal(0.25f, List.GetAchievementAchievedRate());
    }

    [Fact]
    public void AScenarioGoalTipsUnlocksAndSavesOnce()
    {
        UseRows(Row(74, AchievementType.completeScript, ""));
        manager.OnCompleteScript(74);
        manager.OnCompleteScript(74);
        manager.OnCompleteScript(12345);
        Assert.Single(log.entries, e => e.message.StartsWith("UIManager.ShowUpTip(达成成就：成就74,"));
        Assert.True(Saved().IsAchievedAchievement(74));
        Assert.Equal(1, List.Find(74)!.value);
        Assert.Equal(new[] { "74" }, Unlocked());
    }

    [Fact]
    public void ReportingToThePlatformCoversEndingsScenariosAndPlatinum()
    {
        UseRows(Row(1, AchievementType.ending, "0"), Row(2, AchievementType.completeScript, ""), Row(3, AchievementType.collectCivilization, "7"),
            Row(4, AchievementType.ending, "1"));
        List.AddAchievementValue(1, 1);
        List.AddAchievementValue(2, 1);
        List.AddAchievementValue(3, 1);
        manager.CheckAllAchievementToTap();
        Assert.Equal(new[] { "1", "2" }, Unlocked());
        List.AddAchievementValue(4, 1);
        manager.CheckAllAchievementToTap();
        Assert.Equal(new[] { "1", "2", "4", GameSettings.Get(ServiceSettings.PlatinumAchievementId) }, Unlocked());
    }

    [Fact]
    public void AFailingUnlockIsLoggedAndTheProgressIsStillSaved()
    {
        UseRows(Row(1, AchievementType.ending, "0"), Row(2, AchievementType.ending, "0"));
        Directory.CreateDirectory(LocalTapPlatform.AchievementsPath);
        manager.OnAchieveEnding(EndingType.faith, 0);
        Assert.Equal(2, log.Messages(LogType.Error).Count(m => m.StartsWith("The platform did not take an achievement unlock")));
        Assert.True(Saved().IsAchievedAchievement(1));
        Assert.True(List.IsAchievedAchievement(2));
    }

    [Theory]
    [InlineData(1, AchievementRewards.ClaimedTip)]
    [InlineData(2, AchievementRewards.NotAchievedTip)]
    [InlineData(99, AchievementRewards.UnknownTip)]
    public void ARewardThatCannotBeClaimedPaysNothing(int achievementId, string tip)
    {
        UseRows(Row(1, AchievementType.ending, "0", coins: 30), Row(2, AchievementType.ending, "1", coins: 30));
        List.AddAchievementValue(1, 1);
        List.achievementDatas.Add(new AchievementData { achievementId = 99, isAchieved = true });
        Assert.True(AchievementRewards.Claim(1));
        int coins = world.Storage.basicInformation.energyCoin;
        Assert.False(AchievementRewards.Claim(achievementId));
        Assert.Equal(coins, world.Storage.basicInformation.energyCoin);
        Assert.True(TipShown(tip));
    }

    [Fact]
    public void AClaimPaysItsCoinsAndSavesBothFiles()
    {
        UseRows(Row(1, AchievementType.ending, "0", coins: 30));
        List.AddAchievementValue(1, 1);
        world.Storage.basicInformation.energyCoin = 5;
        Assert.True(AchievementRewards.Claim(1));
        world.Storage.LoadBasicInformation();
        Assert.Equal(35, world.Storage.basicInformation.energyCoin);
        Assert.True(Saved().IsGetAchievementReward(1));
    }

    [Theory]
    [InlineData(LocalStorage.AchievementDataListFile)]
    [InlineData(LocalStorage.BasicInformationFile)]
    public void AClaimThatCannotBeSavedIsTakenBackWhole(string blockedFile)
    {
        UseRows(Row(1, AchievementType.ending, "0", coins: 30));
        List.AddAchievementValue(1, 1);
        world.Storage.basicInformation.energyCoin = 5;
        world.Storage.SaveBasicInformation();
        world.Storage.SaveAchievementDataList();
        var path = world.PathOf(blockedFile);
        File.Delete(path);
        Directory.CreateDirectory(path);

        Assert.False(AchievementRewards.Claim(1));
        Assert.Equal(5, world.Storage.basicInformation.energyCoin);
        Assert.False(List.IsGetAchievementReward(1));
        Assert.True(TipShown(AchievementRewards.SaveFailedTip));
        Directory.Delete(path);
        if (blockedFile == LocalStorage.AchievementDataListFile)
        {
            world.Storage.LoadBasicInformation();
            Assert.Equal(5, world.Storage.basicInformation.energyCoin);
        }
        else
        {
            Assert.False(Saved().IsGetAchievementReward(1));
        }
    }

    [Fact]
    public void ThePlatinumRewardFreesTheAccountOfAdsAtOnceAndOnlyOnce()
    {
        UseRows(Row(1, AchievementType.ending, "0"), Row(2, AchievementType.collectCivilization, "7"));
        Assert.False(AchievementRewards.ClaimPlatinum());
        Assert.True(TipShown(AchievementRewards.NotAchievedTip));
        List.AddAchievementValue(1, 1);
        manager.OnCollectEnemyCivilization(7);
        Assert.True(AchievementRewards.ClaimPlatinum());
        Assert.True(world.Storage.isFreeAd);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.isFreeAd));
        Assert.True(Saved().isGetPlatinumAchievementReward);
        Assert.False(AchievementRewards.ClaimPlatinum());
        Assert.True(TipShown(AchievementRewards.ClaimedTip));
    }
}
