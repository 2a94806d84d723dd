/*
 * Turns the texts of the tables into one prepared DataConfigTables. Load reads the tables in the
 * order of Tables, each entry parsing its text and storing the rows through its own lambda, and
 * only then runs Prepare over the complete set. Faults in either phase travel as
 * ConfigTableException and become a failed result in Load. TablePaths is computed from Tables, and
 * static fields initialise in textual order, so it must stay below it.
 */
namespace Exodus.Game.Core.Config;

/// <summary>Reads and prepares all thirteen tables. Either every table loads, or the result carries the one
/// error that stopped loading and no tables at all.</summary>
public static class DataConfigLoader
{
    /// <summary>
    /// These strings are passed to readTable, head the load errors and content issues, and are the
    /// keys of the table texts in the unknown key check. A new table needs a constant here and an
    /// entry in Tables.
    /// </summary>
    public const string GalaxyNameTable = "DataConfig/galaxyNameConfig_list";
    /// <summary>
    /// The lower-case "event" is part of the path handed to readTable, unlike the spelling in the
    /// next constant.
    /// </summary>
    public const string MoveEventTable = "DataConfig/moveeventConfig_list";
    public const string SettleDownEventTable = "DataConfig/settleDownEventConfig_list";
    public const string TechnologyTable = "DataConfig/technologyConfig_list";
    public const string ConstructionTable = "DataConfig/constructionConfig_list";
    public const string WarShipComponentTable = "DataConfig/warShipComponentConfig_list";
    public const string EnemyTable = "DataConfig/enemyConfig_list";
    public const string AbilityTable = "DataConfig/abilityConfig_list";
    public const string DialogueTable = "DataConfig/dialogueConfig_list";
    public const string BioTypeTable = "DataConfig/bioTypeConfig_list";
    public const string AchievementTable = "DataConfig/achievementConfig_list";
    public const string ItemTable = "DataConfig/itemConfig_list";
    public const string ScriptTable = "DataConfig/scriptConfig_list";

    /// <summary>Every table in loading order: the one list that loading, the manager and the key check go by.</summary>
    public static readonly IReadOnlyList<ConfigTable> Tables = new ConfigTable[]
    {
        new ConfigTable<GalaxyNameConfig>(GalaxyNameTable, (set, rows) => set.galaxyNameConfigs = rows),
        new ConfigTable<EventConfig>(MoveEventTable, (set, rows) => set.moveEventConfigs = rows),
        new ConfigTable<EventConfig>(SettleDownEventTable, (set, rows) => set.settleDownEventConfigs = rows),
        new ConfigTable<TechnologyConfig>(TechnologyTable, (set, rows) => set.technologyConfigs = rows),
        new ConfigTable<ConstructionConfig>(ConstructionTable, (set, rows) => set.constructionConfigs = rows),
        new ConfigTable<WarShipComponentConfig>(WarShipComponentTable, (set, rows) => set.warShipComponentConfigs = rows),
        new ConfigTable<EnemyConfig>(EnemyTable, (set, rows) => set.enemyConfigs = rows),
        new ConfigTable<AbilityConfig>(AbilityTable, (set, rows) => set.abilityConfigs = rows),
        new ConfigTable<DialogueConfig>(DialogueTable, (set, rows) => set.dialogueConfigs = rows),
        new ConfigTable<BioTypeConfig>(BioTypeTable, (set, rows) => set.bioTypeConfigs = rows),
        new ConfigTable<AchievementConfig>(AchievementTable, (set, rows) => set.achievementConfigs = rows),
        new ConfigTable<ItemConfig>(ItemTable, (set, rows) => set.itemConfigs = rows),
        new ConfigTable<ScriptConfig>(ScriptTable, (set, rows) => set.scriptConfigs = rows),
    };

    /// <summary>Every table's resource path, in loading order.</summary>
    public static readonly IReadOnlyList<string> TablePaths = Tables.Select(table => table.path).ToArray();

    /// <summary>Loads the tables through <paramref name="readTable"/>, which gives a table's text by its
    /// resource path, or null when the table is missing.</summary>
    public static ConfigLoadResult Load(Func<string, string?> readTable)
    {
        try
        {
            // A fresh set for each load, filled locally and handed out only on success, so a
            // failure halfway leaves no partly filled set with the caller.
            var tables = new DataConfigTables();
            foreach (ConfigTable table in Tables)
            {
                // A missing table is a fault of the whole table, hence the null row, and it ends
                // the loading at once.
                string text = readTable(table.path) ?? throw new ConfigTableException(table.path, null, "找不到该配置表");
                table.ReadInto(tables, text);
            }
            // Runs after every table has been read, so a syntax error in the last table is
            // reported before a bad value in the first.
            Prepare(tables);
            return ConfigLoadResult.Success(tables);
        }
        catch (ConfigTableException ex)
        {
            // Only ConfigTableException becomes a result; any other exception, such as one thrown
            // by readTable, passes through to the caller.
            return ConfigLoadResult.Failure(ex.error);
        }
    }

    /// <summary>
    /// Changes the rows in place and must run once per set: a second run would multiply the ore
    /// again. The order of the calls decides which fault is reported when several tables have one.
    /// </summary>
    private static void Prepare(DataConfigTables tables)
    {
        ForEachRow(tables.technologyConfigs, TechnologyTable, row => row.InitPreTechnologyIdList());
        // An ore of 5 becomes 500,000,000. The checked product throws above 92,233,720,368 units,
        // where a long would otherwise wrap round to a wrong cost.
        ForEachRow(tables.constructionConfigs, ConstructionTable, row => row.ore = checked(row.ore * ConstructionConfig.OreUnit));
        ForEachRow(tables.abilityConfigs, AbilityTable, row => row.InitMutuallyExclusiveAbilityIdsList());
        ForEachRow(tables.achievementConfigs, AchievementTable, row => row.Init());
        ForEachRow(tables.scriptConfigs, ScriptTable, row => row.Init());
    }

    /// <summary>
    /// Applies one preparation step to each row and adds the table and record number to a failure,
    /// which the step itself does not know. The first failing row stops the walk. Rows are
    /// reference types, so changes made by the step stay in the list.
    /// </summary>
    private static void ForEachRow<T>(List<T> rows, string table, Action<T> prepare)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            try
            {
                prepare(rows[i]);
            }
            catch (FormatException ex)
            {
                // The index becomes a record number counted from 1, so the row at index 0 is named
                // as record 1; the step's own message is kept as the cause.
                throw new ConfigTableException(table, i + 1, ex.Message);
            }
            catch (OverflowException)
            {
                throw new ConfigTableException(table, i + 1, "ore 过大");
            }
        }
    }
}
