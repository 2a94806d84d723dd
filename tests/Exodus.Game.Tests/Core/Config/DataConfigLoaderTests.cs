/*
 * Pins down how the JSON tables become typed rows and what a caller sees when a table is bad. The
 * tests of good input use a world whose tiny fixture tables are already loaded and compare the
 * rows with known values. The tests of bad input edit or delete a table in a ScratchAssets folder,
 * point a new world at it and call LoadAllDataConfig themselves, so the edit has to come before
 * that call. The last test passes its own reader to DataConfigLoader.Load to watch the order of
 * reading.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Config;

public class DataConfigLoaderTests
{
    [Fact]
    public void ValidTablesLoadEveryRowInTableOrder()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        Assert.Equal(new[] { "天枢", "玉衡", "开阳" }, m.galaxyNameConfigs.Select(row => row.name));
        Assert.Equal(new[] { "move_1", "move_2" }, m.moveEventConfigs.Select(row => row.eventId));
        Assert.Equal("settle_1", Assert.Single(m.settleDownEventConfigs).eventId);
        Assert.Equal(new[] { 1, 2, 3 }, m.technologyConfigs.Select(row => row.technologyId));
        Assert.Equal(new[] { 1, 4 }, m.constructionConfigs.Select(row => row.constructionId));
        Assert.Equal(new[] { 1, 4, 7 }, m.warShipComponentConfigs.Select(row => row.warShipComponentId));
        Assert.Equal(new[] { 5, 6 }, m.enemyConfigs.Select(row => row.enemyId));
        Assert.Equal(new[] { 1, 3 }, m.abilityConfigs.Select(row => row.abilityId));
        Assert.Equal(new[] { 1, 2 }, m.dialogueConfigs.Select(row => row.dialogueId));
        Assert.Equal(3, m.bioTypeConfigs.Count);
        // Ids 10 then 1 show that rows keep the order of the table and are not sorted by id.
        Assert.Equal(new[] { 10, 1 }, m.achievementConfigs.Select(row => row.achievementId));
        Assert.Equal(new[] { 1, 2 }, m.itemConfigs.Select(row => row.itemId));
        Assert.Equal(new[] { 1, 2 }, m.scriptConfigs.Select(row => row.scriptId));

        var firstOption = m.moveEventConfigs[0].eventOptions[0];
        Assert.Equal(1.5f, m.moveEventConfigs[0].probability);
        Assert.Equal(">", m.moveEventConfigs[0].eventUnlockConditions[0].conditionDirection);
        Assert.Equal(new[] { "move_2" }, firstOption.subsequentEventIds);
        Assert.Equal(("燃料", "-", 2f), (firstOption.eventOptionInfluences[0].influenceType,
            firstOption.eventOptionInfluences[0].influenceDirection, firstOption.eventOptionInfluences[0].influenceValue));
        Assert.Equal(-50.5f, m.technologyConfigs[0].posY);
        Assert.Equal("电磁炮弹", m.enemyConfigs[0].warShipConfigs[0].kineticWeaponName);
        Assert.Equal(12.5f, m.warShipComponentConfigs[0].bulletSpeed);
        Assert.Equal("蓝激光弹", m.warShipComponentConfigs[0].bulletImgType);
    }

    [Fact]
    public void EnumerationsAreReadByNumberOrByMemberName()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        Assert.Equal(new[] { TechnologyType.engine, TechnologyType.weapon, TechnologyType.engine },
            m.technologyConfigs.Select(row => row.technologyType));
        // The fixture writes 曲速引擎Ⅰ by name; BrokenTables swaps that text for 光帆 to show that an
        // unknown name is an error.
        Assert.Equal(new[] { EngineType.曲速引擎Ⅰ, EngineType.改良电推进器 }, m.enemyConfigs.Select(row => row.engine));
        Assert.Equal((DialogueDownBtnType.跳过对话, DialogueDownBtnType.开始游戏),
            (m.dialogueConfigs[0].leftDownBtn, m.dialogueConfigs[0].rightDownBtn));
        Assert.Equal((DialogueDownBtnType.none, DialogueDownBtnType.开始游戏),
            (m.dialogueConfigs[1].leftDownBtn, m.dialogueConfigs[1].rightDownBtn));
        Assert.Equal(new[] { AchievementType.collectCivilization, AchievementType.ending }, m.achievementConfigs.Select(row => row.achievementType));
        Assert.Equal(new[] { CellType.c11, CellType.c11_11 }, m.itemConfigs.Select(row => row.cellType));
    }

    [Fact]
    public void ComponentTypeIsReadFromItsDescriptionText()
    {
        using var world = TestWorld.WithTinyTables();

        // The second row's text 护盾 becomes shield. Unlike the enumerations above, this type takes
        // no number: BrokenTables puts 4 in its place and expects an error asking for the
        // description text.
        Assert.Equal(
            new[] { WarShipComponentType.kineticWeapon, WarShipComponentType.shield, WarShipComponentType.none },
            world.config.warShipComponentConfigs.Select(row => row.warShipComponentType));
    }

    [Fact]
    public void OptionalIntegersMayBeAbsentOrNull()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        // A missing id stays null rather than turning into 0, the default of a plain int, so
        // callers have to test for null.
        Assert.Equal(new int?[] { null, null, 1 }, m.technologyConfigs.Select(row => row.coverTechnologyId));
        Assert.Equal(new int?[] { 3, null }, m.moveEventConfigs[0].eventOptions.Select(option => option.achievementId));
        Assert.Null(m.moveEventConfigs[1].eventOptions[0].achievementId);
        Assert.Equal((2, (int?)null), (m.dialogueConfigs[0].skipToDialogueId, m.dialogueConfigs[0].prevDialogueId));
        Assert.Equal(((int?)null, 1), (m.dialogueConfigs[1].skipToDialogueId, m.dialogueConfigs[1].prevDialogueId));
        Assert.Equal(2, m.dialogueConfigs[0].dialogueOptions[0].nextDialogueId);
    }

    [Fact]
    public void NullTextsAndListsReadAsEmpty()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        // Code that walks these lists or reads these texts needs no null test after loading. A
        // null inside a list is different and is rejected, as the [null] case of BrokenTables
        // shows.
        Assert.Equal("", m.moveEventConfigs[0].eventOptions[1].eventOptionExplain);
        var settle = m.settleDownEventConfigs[0];
        Assert.Empty(settle.eventUnlockConditions);
        Assert.Empty(settle.eventOptions[0].eventOptionUnlockConditions);
        Assert.Empty(settle.eventOptions[0].subsequentEventIds);
        Assert.Equal("", settle.eventOptions[0].unlockEventId);
        Assert.Empty(m.warShipComponentConfigs[2].propertyInfluences);
        Assert.Equal("", m.warShipComponentConfigs[2].bulletImgType);
    }

    [Fact]
    public void IdListTextsAreReadIntoListsAtLoadKeepingOrderAndDuplicates()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        // The raw text stays on the row next to the list parsed from it; "1, 2" gives 1 and 2 with
        // the space ignored, and empty text gives an empty list.
        Assert.Equal(new[] { "", "", "1, 2" }, m.technologyConfigs.Select(row => row.preTechnologyIds));
        Assert.Empty(m.technologyConfigs[0].preTechnoolIdList);
        Assert.Empty(m.technologyConfigs[1].preTechnoolIdList);
        Assert.Equal(new[] { 1, 2 }, m.technologyConfigs[2].preTechnoolIdList);
        Assert.Empty(m.abilityConfigs[0].mutuallyExclusiveAbilityIdsList);
        Assert.Equal(new[] { 4, 5 }, m.abilityConfigs[1].mutuallyExclusiveAbilityIdsList);
        // The repeated 5 is kept, so the list's length is not a count of distinct targets.
        Assert.Equal(new[] { 5, 5, 6 }, m.achievementConfigs[0].targetIdList);
        Assert.Empty(m.achievementConfigs[0].targetDifficultyList);
        Assert.Equal(new[] { 1, 2 }, m.achievementConfigs[1].targetDifficultyList);
        Assert.Equal(new[] { 1, 3 }, m.scriptConfigs[0].abilityIdList);
        Assert.Empty(m.scriptConfigs[1].abilityIdList);
    }

    [Fact]
    public void ConstructionOreIsHeldInWholeUnitsAfterLoading()
    {
        using var world = TestWorld.WithTinyTables();

        // Ore is a long after loading. A figure that is too large is reported as an error, see the
        // 999999999999 case in BrokenTables.
        Assert.Equal(new[] { 0L, 200_000_000L }, world.config.constructionConfigs.Select(row => row.ore));
    }

    /// <summary>
    /// Each entry gives the table, the text to find, its replacement, the record expected in the
    /// error and a fragment of the message. Records count from 1: dropping the comma inside the
    /// second record gives 2. A fault that belongs to no record has a null row, such as an extra ]
    /// after the end or an object in place of the array. A missing final ] is put on 4, one past
    /// the last of the three records.
    /// </summary>
    public static TheoryData<string, string, string, int?, string> BrokenTables => new()
    {
        { DataConfigLoader.GalaxyNameTable, "{ \"name\": \"玉衡\", \"id\": 2 },", "{ \"name\": \"玉衡\" \"id\": 2 },", 2,
            "JSON 格式错误（文本第 3 行）" },
        { DataConfigLoader.GalaxyNameTable, "{ \"name\": \"开阳\", \"id\": 3 }\n]", "{ \"name\": \"开阳\", \"id\": 3 }\n", 4,
            "JSON 格式错误" },
        { DataConfigLoader.GalaxyNameTable, "{ \"name\": \"开阳\", \"id\": 3 }\n]", "{ \"name\": \"开阳\", \"id\": 3 }\n] ]", null,
            "JSON 格式错误（文本第 5 行）" },
        { DataConfigLoader.MoveEventTable, "\"eventOptionId\": 2", "\"eventOptionId\": 2.5", 1,
            "字段“eventOptions[1].eventOptionId”的值类型不对" },
        { DataConfigLoader.SettleDownEventTable, "\"eventUnlockConditions\": null", "\"eventUnlockConditions\": [null]", 1,
            "列表“eventUnlockConditions”中有空项" },
        { DataConfigLoader.BioTypeTable, "[", "{", null, "不是 JSON 数组" },
        { DataConfigLoader.WarShipComponentTable, "\"护盾\"", "\"激光炮\"", 2, "No enum found with description: 激光炮" },
        { DataConfigLoader.WarShipComponentTable, "\"护盾\"", "4", 2,
            "字段“warShipComponentType”：WarShipComponentType 应为描述文字" },
        { DataConfigLoader.TechnologyTable, "\"1, 2\"", "\"1, x\"", 3, "preTechnologyIds 中的“x”不是整数" },
        { DataConfigLoader.AbilityTable, "\"4,5\"", "\"4,,5\"", 2, "mutuallyExclusiveAbilityIds" },
        { DataConfigLoader.AchievementTable, "\"1, 2\"", "\"1; 2\"", 2, "targetDifficultys" },
        { DataConfigLoader.ScriptTable, "\"1, 3\"", "\"1, 3.5\"", 1, "abilityIds" },
        { DataConfigLoader.EnemyTable, "\"曲速引擎Ⅰ\"", "\"光帆\"", 1, "字段“engine”：“光帆”不是 EngineType 的成员" },
        { DataConfigLoader.AchievementTable, "\"collectCivilization\"", "\"CollectCivilization\"", 1, "CollectCivilization" },
        { DataConfigLoader.ItemTable, "\"itemId\": 2", "\"itemId\": \"二\"", 2, "字段“itemId”的值类型不对" },
        { DataConfigLoader.DialogueTable, "\"dialogueId\": 2", "\"dialogueId\": null", 2, "dialogueId" },
        { DataConfigLoader.ConstructionTable, "\"ore\": 2", "\"ore\": 999999999999", 2, "ore 过大" },
        { DataConfigLoader.ScriptTable, "[", "[ null,", 1, "记录为空" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void ABrokenTableStopsLoadingWithOneErrorNamingTableAndRowAndLeavesNoTables(string table, string find, string replacement, int? row,
        string cause)
    {
        // Declared before the world so that it is disposed after it: using declarations are
        // released in reverse order, and the folder outlives the world that reads it.
        using var scratch = new ScratchAssets();
        scratch.Replace(table, find, replacement);
        using var world = new TestWorld(tablesFolder: scratch.Folder);

        var result = world.config.LoadAllDataConfig();

        Assert.False(result.isSuccess);
        Assert.Null(result.tables);
        var error = Assert.IsType<ConfigLoadError>(result.error);
        Assert.Equal(table, error.table);
        Assert.Equal(row, error.row);
        Assert.Contains(cause, error.message);
        Assert.Contains(table, error.ToString());
        // Faults of the whole table have no record number to look for in the text.
        if (row != null)
        {
            Assert.Contains($"第 {row} 条记录", error.ToString());
        }
        // Nothing was loaded before, so a failed first load has to leave the lists empty, even
        // those of tables read before the fault.
        AssertNoTables(world.config);
    }

    [Fact]
    public void AMissingTableStopsLoadingWithAnErrorNamingIt()
    {
        using var scratch = new ScratchAssets();
        File.Delete(scratch.FileOf(DataConfigLoader.ItemTable));
        using var world = new TestWorld(tablesFolder: scratch.Folder);

        var result = world.config.LoadAllDataConfig();

        var error = Assert.IsType<ConfigLoadError>(result.error);
        Assert.Equal((DataConfigLoader.ItemTable, (int?)null), (error.table, error.row));
        // The whole text is compared, which shows that an error without a row has no record part.
        Assert.Equal("配置表“DataConfig/itemConfig_list”有误：找不到该配置表", error.ToString());
        AssertNoTables(world.config);
    }

    [Fact]
    public void AFailedReloadKeepsTheTablesOfTheLastGoodLoadWhole()
    {
        using var scratch = new ScratchAssets();
        using var world = new TestWorld(tablesFolder: scratch.Folder);
        Assert.True(world.config.LoadAllDataConfig().isSuccess);
        // Held as a reference so that Assert.Same below can tell the old list from an equal new
        // one.
        var names = world.config.galaxyNameConfigs;
        scratch.Replace(DataConfigLoader.ScriptTable, "\"1, 3\"", "\"a\"");
        // Drops the resources held from the first load, so that the reload meets the edited script
        // table.
        Exodus.Engine.Resources.UnloadAll();

        var result = world.config.LoadAllDataConfig();

        Assert.False(result.isSuccess);
        // The galaxy name table is still valid, so applying the reload table by table could have
        // replaced this list; the manager takes a new set whole or not at all.
        Assert.Same(names, world.config.galaxyNameConfigs);
        Assert.Equal(200_000_000L, world.config.constructionConfigs[1].ore);
        Assert.Equal(2, world.config.scriptConfigs.Count);
    }

    [Fact]
    public void TheLoaderReadsTablesInTheirFixedOrderAndStopsAtTheFirstFault()
    {
        var asked = new List<string>();

        // "[]" is a valid table with no rows, so loading moves on until the construction table,
        // for which null stands for a missing file.
        var result = DataConfigLoader.Load(path =>
        {
            asked.Add(path);
            return path == DataConfigLoader.ConstructionTable ? null : "[]";
        });

        // Construction is the fifth path, so five requests mean that nothing was asked for after
        // the fault.
        Assert.Equal(DataConfigLoader.TablePaths.Take(5), asked);
        Assert.Equal(DataConfigLoader.ConstructionTable, result.error?.table);
    }

    /// <summary>
    /// Covers the 13 lists of the manager one by one; a new table needs a line here. The lists must
    /// be empty rather than null, since Assert.Empty fails on null.
    /// </summary>
    private static void AssertNoTables(DataConfigManager m)
    {
        Assert.Empty(m.galaxyNameConfigs);
        Assert.Empty(m.moveEventConfigs);
        Assert.Empty(m.settleDownEventConfigs);
        Assert.Empty(m.technologyConfigs);
        Assert.Empty(m.constructionConfigs);
        Assert.Empty(m.warShipComponentConfigs);
        Assert.Empty(m.enemyConfigs);
        Assert.Empty(m.abilityConfigs);
        Assert.Empty(m.dialogueConfigs);
        Assert.Empty(m.bioTypeConfigs);
        Assert.Empty(m.achievementConfigs);
        Assert.Empty(m.itemConfigs);
        Assert.Empty(m.scriptConfigs);
    }
}
