namespace Exodus.Game.Core.Config;

/// <summary>Reads and prepares all thirteen tables. Either every table loads, or the result carries the one
/// error that stopped loading and no tables at all.</summary>
public static class DataConfigLoader
{
    public const string GalaxyNameTable = "DataConfig/galaxyNameConfig_list";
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

    /// <summary>Every table's resource path, in loading order.</summary>
    public static readonly IReadOnlyList<string> TablePaths = new[]
    {
        GalaxyNameTable, MoveEventTable, SettleDownEventTable, TechnologyTable, ConstructionTable, WarShipComponentTable,
        EnemyTable, AbilityTable, DialogueTable, BioTypeTable, AchievementTable, ItemTable, ScriptTable,
    };

    /// <summary>Loads the tables through <paramref name="readTable"/>, which gives a table's text by its
    /// resource path, or null when the table is missing.</summary>
    public static ConfigLoadResult Load(Func<string, string?> readTable)
    {
        try
        {
            var tables = new DataConfigTables
            {
                galaxyNameConfigs = Read<GalaxyNameConfig>(readTable, GalaxyNameTable),
                moveEventConfigs = Read<EventConfig>(readTable, MoveEventTable),
                settleDownEventConfigs = Read<EventConfig>(readTable, SettleDownEventTable),
                technologyConfigs = Read<TechnologyConfig>(readTable, TechnologyTable),
                constructionConfigs = Read<ConstructionConfig>(readTable, ConstructionTable),
                warShipComponentConfigs = Read<WarShipComponentConfig>(readTable, WarShipComponentTable),
                enemyConfigs = Read<EnemyConfig>(readTable, EnemyTable),
                abilityConfigs = Read<AbilityConfig>(readTable, AbilityTable),
                dialogueConfigs = Read<DialogueConfig>(readTable, DialogueTable),
                bioTypeConfigs = Read<BioTypeConfig>(readTable, BioTypeTable),
                achievementConfigs = Read<AchievementConfig>(readTable, AchievementTable),
                itemConfigs = Read<ItemConfig>(readTable, ItemTable),
                scriptConfigs = Read<ScriptConfig>(readTable, ScriptTable),
            };
            Prepare(tables);
            return ConfigLoadResult.Success(tables);
        }
        catch (ConfigTableException ex)
        {
            return ConfigLoadResult.Failure(ex.error);
        }
    }

    private static List<T> Read<T>(Func<string, string?> readTable, string table) where T : class
    {
        string text = readTable(table) ?? throw new ConfigTableException(table, null, "找不到该配置表");
        return ConfigTableReader.Read<T>(table, text);
    }

    private static void Prepare(DataConfigTables tables)
    {
        ForEachRow(tables.technologyConfigs, TechnologyTable, row => row.InitPreTechnologyIdList());
        ForEachRow(tables.constructionConfigs, ConstructionTable, row => row.ore = checked(row.ore * ConstructionConfig.OreUnit));
        ForEachRow(tables.abilityConfigs, AbilityTable, row => row.InitMutuallyExclusiveAbilityIdsList());
        ForEachRow(tables.achievementConfigs, AchievementTable, row => row.Init());
        ForEachRow(tables.scriptConfigs, ScriptTable, row => row.Init());
    }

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
                throw new ConfigTableException(table, i + 1, ex.Message);
            }
            catch (OverflowException)
            {
                throw new ConfigTableException(table, i + 1, "ore 过大");
            }
        }
    }
}
