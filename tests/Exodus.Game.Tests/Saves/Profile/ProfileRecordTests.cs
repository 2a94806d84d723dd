/*
 * Checks the rules of the profile records in memory, without a scene or a disk: coins, unlocks,
 * ending counters, best years, saved scenarios and save slots. Each test builds its own record,
 * calls its methods and reads the result, so the tests share no state and can run in any order.
 * The unlock test also writes the profile to JSON, which separates what is stored from what is
 * owned by default.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves.Profile;

namespace Exodus.Game.Tests.Saves.Profile;

public sealed class ProfileRecordTests
{
    /// <summary>
    /// Spending the whole balance is allowed and leaves 0. A refused amount, 11 or -5, leaves the
    /// 10 untouched.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, 10)]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 11, false, 10)]
    [InlineData(10, -5, false, 10)]
    public void ConsumingCoinsNeedsTheBalanceAndRefusesNegativeAmounts(int balance, int amount, bool ok, int left)
    {
        var profile = new BasicInformation { energyCoin = balance };
        Assert.Equal(ok, profile.ConsumeEnergyCoin(amount));
        Assert.Equal(left, profile.energyCoin);
    }

    /// <summary>
    /// Plain int addition would turn int.MaxValue - 1 plus 10 negative, so the sum must stop at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 12)]
    [InlineData(5, -7, 5)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    public void AddingCoinsRefusesNegativeAmountsAndNeverWraps(int balance, int amount, int expected)
    {
        var profile = new BasicInformation { energyCoin = balance };
        profile.AddEnergyCoin(amount);
        Assert.Equal(expected, profile.energyCoin);
    }

    [Fact]
    public void BuiltInUnlocksAreOwnedWithoutBeingStoredAndBoughtOnesOnce()
    {
        var profile = new BasicInformation();
        // The first four adds name built-in unlocks and must leave their lists empty. Ability 5 is
        // not built in, and adding it twice must store one entry.
        profile.AddBioType(13);
        profile.AddAbility(19);
        profile.AddScript(1);
        profile.AddWarShipSkin(1);
        profile.AddAbility(5);
        profile.AddAbility(5);
        var json = Exodus.Engine.JsonUtility.ToJson(profile);

        Assert.Contains("\"bioTypeIds\":[]", json);
        Assert.Contains("\"abilityIds\":[5]", json);
        Assert.Contains("\"scriptIds\":[]", json);
        Assert.Contains("\"warShipSkinIndexes\":[]", json);
        // Bio type 15, ability 28 and skin 0 were not added above, so only the built-in rule can
        // make them owned.
        Assert.True(profile.IsHaveBioType(13) && profile.IsHaveBioType(15) && profile.IsHaveAbility(28) && profile.IsHaveWarShipSkin(0));
        Assert.False(profile.IsHaveAbility(29) || profile.IsHaveWarShipSkin(-1) || profile.IsHaveScript(2));
    }

    [Fact]
    public void EndingCountersFollowTheirEndingsAndTheSums()
    {
        var profile = new BasicInformation();
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            // Each ending is counted its own value plus one times, so value 0 gets 1 and value 4
            // gets 5. Counters swapped between two endings would therefore show.
            for (int i = 0; i <= (int)ending; i++)
            {
                profile.AddEndingCount(ending);
            }
        }
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            Assert.Equal((int)ending + 1, profile.GetEndingCount(ending));
        }
        // 8 and 9 are the counts given to the endings valued 7 and 8; 5 and 6 belong to those
        // valued 4 and 5.
        Assert.Equal(8 + 9, profile.GuardEndCount);
        Assert.Equal(5 + 6, profile.SuperVelocityOfLightEndCount);
        // A value outside the enum reads as 0 instead of throwing.
        Assert.Equal(0, profile.GetEndingCount((EndingType)42));
    }

    [Fact]
    public void ABestYearRecordKeepsTheLowestYearPerEndingAndDifficulty()
    {
        var records = new RecordDataList();
        // 300 replaces 500, and the later 400 is ignored. Difficulty 2 gets its own entry, hence
        // two records.
        records.AddRecordData(EndingType.faith, 1, 500);
        records.AddRecordData(EndingType.faith, 1, 300);
        records.AddRecordData(EndingType.faith, 1, 400);
        records.AddRecordData(EndingType.faith, 2, 900);

        Assert.Equal(2, records.recordDataList.Count);
        Assert.Equal(300, records.GetRecordData(EndingType.faith, 1)!.year);
        Assert.Null(records.GetRecordData(EndingType.lost, 1));
    }

    [Fact]
    public void SavedScenariosAreKeyedByExactNameAndNumberedByPosition()
    {
        var list = new ScriptDataList();
        Assert.True(list.AddScriptData(new ScriptData { scriptName = "远航" }));
        Assert.True(list.AddScriptData(new ScriptData { scriptName = "Voyage" }));
        Assert.True(list.AddScriptData(new ScriptData { scriptName = "voyage" }));
        Assert.False(list.AddScriptData(new ScriptData { scriptName = "远航", scriptDescription = "重名" }));

        // Ids count from 10001 for the first entry, so with three entries 10000 and 10004 fall
        // just outside.
        Assert.Equal("Voyage", list.GetScriptDataByVirtualId(10002)!.scriptName);
        Assert.Null(list.GetScriptDataByVirtualId(10000));
        Assert.Null(list.GetScriptDataByVirtualId(10004));
        Assert.True(list.DeleteScriptData("远航"));
        Assert.False(list.DeleteScriptData("远航"));
        // Deleting the first entry moves "voyage" from 10003 to 10002, so an id kept across a
        // deletion can name another scenario.
        Assert.Equal("voyage", list.GetScriptDataByVirtualId(10002)!.scriptName);
        Assert.Null(list.GetScriptDataByVirtualId(10003));
    }

    [Fact]
    public void ASlotNeverSavedHasNoInfo()
    {
        var list = new SaveInfoList();
        // The only entry sits at list position 0 but has saveIndex 2, so a lookup by position
        // would wrongly find slot 0.
        list.saveInfoList.Add(new SaveInfo { saveIndex = 2 });
        Assert.NotNull(list.GetSaveInfo(2));
        Assert.Null(list.GetSaveInfo(0));
    }
}
