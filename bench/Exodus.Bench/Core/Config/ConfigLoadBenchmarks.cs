/*
 * Times the loading of the config tables from JSON text held in memory, so that disk access plays
 * no part. BuildTables makes the rows as config objects, serializes them through Rows and stores
 * each text under the path the loader asks for. DataConfigLoader then calls ReadTable back for its
 * texts, both in a trial load during setup and in the measured LoadAllTables. The texts do not
 * change after setup, so each measured load gets the same input.
 */
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Exodus.Game.Core.Config;

namespace Exodus.Bench.Core.Config;

/// <summary>Reading and preparing all thirteen tables at full-game size, the bulk of start-up before the main menu.</summary>
[MemoryDiagnoser]
public class ConfigLoadBenchmarks
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default; without this option, values that the
    /// config rows hold in fields would be missing from the texts.
    /// </summary>
    private static readonly JsonSerializerOptions Writer = new() { IncludeFields = true };
    private Dictionary<string, string> texts = new();

    [GlobalSetup]
    public void BuildTables()
    {
        // Rows refer to one another by id or name, so a change of count or naming in one table can
        // break links from another. Technology 3 lists "2, 1" as its prerequisites, while 1 and 2
        // have none. Even abilities exclude the next one, so 36 names 37, the last row. Each enemy
        // ship names 组件1, the first component row. Remainders keep item quality within 1 to 6 and
        // cell type within 0 to 3.
        texts = new Dictionary<string, string>
        {
            [DataConfigLoader.GalaxyNameTable] = Rows(600, i => new GalaxyNameConfig { id = i, name = "星" + i }),
            [DataConfigLoader.MoveEventTable] = Rows(40, i => Event("move_" + i)),
            [DataConfigLoader.SettleDownEventTable] = Rows(60, i => Event("settle_" + i)),
            [DataConfigLoader.TechnologyTable] = Rows(110, i => new TechnologyConfig
            {
                technologyId = i,
                technologyName = "科技" + i,
                technologyType = (TechnologyType)(i % 11),
                technologyDescription = "描述文字描述文字描述文字",
                preTechnologyIds = i > 2 ? $"{i - 1}, {i - 2}" : "",
                technologyInfluences = { new Influence { influenceType = "航速", influenceDirection = "+", influenceValue = 5 } },
                technologyUnlockConditions = { new UnlockCondition { conditionType = "遗迹", conditionDirection = ">", conditionValue = 0 } },
            }),
            [DataConfigLoader.ConstructionTable] = Rows(25, i =>
                new ConstructionConfig { constructionId = i, constructionName = "建筑" + i, ore = 3, unit = 100 }),
            [DataConfigLoader.WarShipComponentTable] = Rows(45, i => new WarShipComponentConfig(i, "组件" + i, "护盾", 2, 3,
                new List<Influence> { new() { influenceType = "护盾", influenceValue = 10 } })),
            [DataConfigLoader.EnemyTable] = Rows(30, i => new EnemyConfig
            {
                enemyId = i,
                enemyName = "文明" + i,
                engine = EngineType.曲速引擎Ⅰ,
                warShipConfigs = { new WarShipConfig { warShipName = "舰" + i, count = 100, kineticWeaponName = "组件1" } },
            }),
            [DataConfigLoader.AbilityTable] = Rows(37, i =>
                new AbilityConfig { abilityId = i, abilityName = "能力" + i, mutuallyExclusiveAbilityIds = i % 2 == 0 ? $"{i + 1}" : "" }),
            [DataConfigLoader.DialogueTable] = Rows(90, i => new DialogueConfig
            {
                dialogueId = i,
                speakContent = "很长的一段对话内容，讲述文明的迁徙。",
                dialogueOptions = { new DialogueOption { dialogueOptionId = 1, dialogueOptionDescription = "继续", nextDialogueId = i + 1 } },
            }),
            [DataConfigLoader.BioTypeTable] = Rows(16, i => new BioTypeConfig { bioTypeId = i, bioTypeName = "物种" + i }),
            [DataConfigLoader.AchievementTable] = Rows(85, i =>
                new AchievementConfig { achievementId = i, achievementName = "成就" + i, targetIds = "1,2,3", targetDifficultys = "0,1,2" }),
            [DataConfigLoader.ItemTable] = Rows(55, i =>
                new ItemConfig { itemId = i, itemName = "物品" + i, quality = i % 6 + 1, cellType = (CellType)(i % 4) }),
            [DataConfigLoader.ScriptTable] = Rows(6, i => new ScriptConfig { scriptId = i, scriptName = "剧本" + i, abilityIds = "1, 2" }),
        };
        // A trial load stops the run here if the tables are rejected; otherwise the benchmark
        // could be timing an early failure.
        if (!DataConfigLoader.Load(ReadTable).isSuccess)
        {
            throw new InvalidOperationException("The benchmark tables do not load.");
        }
    }

    [Benchmark]
    public ConfigLoadResult LoadAllTables() => DataConfigLoader.Load(ReadTable);

    /// <summary>
    /// Gives null for a path that has no table, which is how the loader learns that a text is
    /// missing.
    /// </summary>
    private string? ReadTable(string path) => texts.GetValueOrDefault(path);

    /// <summary>
    /// Calls the row factory with 1 up to and including count, and writes the results as one JSON
    /// array. Ids therefore start at 1, not 0.
    /// </summary>
    private static string Rows<T>(int count, Func<int, T> row) =>
        JsonSerializer.Serialize(Enumerable.Range(1, count).Select(row).ToList(), Writer);

    /// <summary>
    /// Both event tables use this shape and differ only in the id prefix and row count. Each event
    /// carries one unlock condition and three options, so the nested lists add much of the parsing
    /// work.
    /// </summary>
    private static EventConfig Event(string id) => new()
    {
        eventId = id,
        eventDescription = "一段事件描述，讲述航行中的遭遇。",
        probability = 1,
        eventUnlockConditions = { new UnlockCondition { conditionType = "生物人口", conditionDirection = ">", conditionValue = 10 } },
        eventOptions =
        {
            Option(1), Option(2), Option(3),
        },
    };

    /// <summary>
    /// The follow-up event is the first row of the move table, so the id exists for options of
    /// settle events too.
    /// </summary>
    private static EventOption Option(int id) => new()
    {
        eventOptionId = id,
        eventOptionDescription = "选项",
        eventOptionInfluences = { new Influence { influenceType = "矿石", influenceDirection = "+", influenceValue = 2 } },
        subsequentEventIds = { "move_1" },
    };
}
