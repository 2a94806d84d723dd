using Exodus.Engine;

namespace Exodus.Game.Core.Config;

/// <summary>The scene-wide service of the static game data: the thirteen tables, read once at start-up and
/// never written, with lookups by id (first match in table order, or null).</summary>
public sealed class DataConfigManager : Singleton<DataConfigManager>
{
    private DataConfigTables tables = new();

    public List<GalaxyNameConfig> galaxyNameConfigs { get => tables.galaxyNameConfigs; set => tables.galaxyNameConfigs = value; }

    public List<EventConfig> moveEventConfigs { get => tables.moveEventConfigs; set => tables.moveEventConfigs = value; }

    public List<EventConfig> settleDownEventConfigs { get => tables.settleDownEventConfigs; set => tables.settleDownEventConfigs = value; }

    public List<TechnologyConfig> technologyConfigs { get => tables.technologyConfigs; set => tables.technologyConfigs = value; }

    public List<ConstructionConfig> constructionConfigs { get => tables.constructionConfigs; set => tables.constructionConfigs = value; }

    public List<WarShipComponentConfig> warShipComponentConfigs { get => tables.warShipComponentConfigs;
        set => tables.warShipComponentConfigs = value; }

    public List<EnemyConfig> enemyConfigs { get => tables.enemyConfigs; set => tables.enemyConfigs = value; }

    public List<AbilityConfig> abilityConfigs { get => tables.abilityConfigs; set => tables.abilityConfigs = value; }

    public List<DialogueConfig> dialogueConfigs { get => tables.dialogueConfigs; set => tables.dialogueConfigs = value; }

    public List<BioTypeConfig> bioTypeConfigs { get => tables.bioTypeConfigs; set => tables.bioTypeConfigs = value; }

    public List<AchievementConfig> achievementConfigs { get => tables.achievementConfigs; set => tables.achievementConfigs = value; }

    public List<ItemConfig> itemConfigs { get => tables.itemConfigs; set => tables.itemConfigs = value; }

    public List<ScriptConfig> scriptConfigs { get => tables.scriptConfigs; set => tables.scriptConfigs = value; }

    /// <summary>The eight hull pictures under "Images/WarShip/", by hull option index.</summary>
    public List<string> warShipImageNames = new() { "标准战舰", "带翼战舰", "剑形战舰", "矩形战舰", "菱形战舰", "曲线战舰",
        "椭形战舰", "鱼形战舰" };

    private const string WarShipImageFolder = "Images/WarShip/";

    /// <summary>Loads every table from the resources. On failure the tables stay as they were (empty before the
    /// first load) and the result carries the error to show the player.</summary>
    public ConfigLoadResult LoadAllDataConfig()
    {
        var result = DataConfigLoader.Load(path => Resources.Load<TextAsset>(path)?.text);
        if (result.tables is { } loaded)
        {
            tables = loaded;
        }
        else
        {
            Debug.LogError(result.error);
        }
        return result;
    }

    public EventConfig? GetMoveEventConfig(string eventId) =>
        moveEventConfigs.Find(row => string.Equals(row.eventId, eventId, StringComparison.Ordinal));

    public EventConfig? GetSettleDownEventConfig(string eventId) =>
        settleDownEventConfigs.Find(row => string.Equals(row.eventId, eventId, StringComparison.Ordinal));

    public TechnologyConfig? GetTechnologyConfig(int technologyId) => FirstWithId(technologyConfigs, technologyId, static row => row.technologyId);

    public ConstructionConfig? GetConstructionConfig(int constructionId) =>
        FirstWithId(constructionConfigs, constructionId, static row => row.constructionId);

    /// <summary>Id -1 means no component and finds nothing unless a row has that id.</summary>
    public WarShipComponentConfig? GetWarShipComponentConfig(int warShipComponentId) =>
        FirstWithId(warShipComponentConfigs, warShipComponentId, static row => row.warShipComponentId);

    public WarShipComponentConfig? GetWarShipComponentConfigByName(string warShipComponentName) =>
        warShipComponentConfigs.Find(row => string.Equals(row.warShipComponentName, warShipComponentName, StringComparison.Ordinal));

    /// <summary>Table rows only; the built-in enemies are never found here.</summary>
    public EnemyConfig? GetEnemyConfig(int enemyId) => FirstWithId(enemyConfigs, enemyId, static row => row.enemyId);

    public ItemConfig? GetItemConfig(int itemId) => FirstWithId(itemConfigs, itemId, static row => row.itemId);

    public AbilityConfig? GetAbilityConfig(int abilityId) => FirstWithId(abilityConfigs, abilityId, static row => row.abilityId);

    public DialogueConfig? GetDialogueConfig(int dialogueId) => FirstWithId(dialogueConfigs, dialogueId, static row => row.dialogueId);

    public BioTypeConfig? GetBioTypeConfig(int bioTypeId) => FirstWithId(bioTypeConfigs, bioTypeId, static row => row.bioTypeId);

    public AchievementConfig? GetAchievementConfig(int achievementId) =>
        FirstWithId(achievementConfigs, achievementId, static row => row.achievementId);

    public ScriptConfig? GetScriptConfig(int scriptId) => FirstWithId(scriptConfigs, scriptId, static row => row.scriptId);

    // Lookups run inside the yearly rates and fleet builds, so they walk the rows without a capturing closure.
    private static T? FirstWithId<T>(List<T> rows, int id, Func<T, int> idOf) where T : class
    {
        foreach (T row in rows)
        {
            if (idOf(row) == id)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>The resource path of a hull picture; an index outside the list gives the standard hull.</summary>
    public string GetWarShipImageName(int warShipImageOptionIndex) =>
        WarShipImageFolder + (warShipImageOptionIndex >= 0 && warShipImageOptionIndex < warShipImageNames.Count
            ? warShipImageNames[warShipImageOptionIndex]
            : warShipImageNames[0]);

    /// <summary>The exterminators' ordinary fleet for the run's difficulty (0, 1, 2; other values give the smallest fleet).</summary>
    public EnemyConfig GetExterminatorNormalShipGroupEnemyConfig(int difficulty) =>
        BuiltInEnemies.ExterminatorNormalShipGroup(difficulty);

    /// <summary>The exterminators' main force for the run's difficulty (0, 1, 2; other values give the smallest force).</summary>
    public EnemyConfig GetExterminatorMainForceEnemyConfig(int difficulty) => BuiltInEnemies.ExterminatorMainForce(difficulty);

    public EnemyConfig GetGuardOfTheGuideEnemyConfig() => BuiltInEnemies.GuardOfTheGuide();
}
