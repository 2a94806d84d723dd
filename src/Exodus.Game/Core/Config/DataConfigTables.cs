/*
 * Holds one list of rows per configuration table, each starting empty, so a table that is never
 * filled reads as having no rows rather than null. Travel and settled events share one row type
 * and are told apart only by the list they sit in.
 */
namespace Exodus.Game.Core.Config;

/// <summary>The thirteen tables as read and prepared by <see cref="DataConfigLoader"/>.</summary>
public sealed class DataConfigTables
{
    public List<GalaxyNameConfig> galaxyNameConfigs = new();
    public List<EventConfig> moveEventConfigs = new();
    public List<EventConfig> settleDownEventConfigs = new();
    public List<TechnologyConfig> technologyConfigs = new();
    public List<ConstructionConfig> constructionConfigs = new();
    public List<WarShipComponentConfig> warShipComponentConfigs = new();
    public List<EnemyConfig> enemyConfigs = new();
    public List<AbilityConfig> abilityConfigs = new();
    public List<DialogueConfig> dialogueConfigs = new();
    public List<BioTypeConfig> bioTypeConfigs = new();
    public List<AchievementConfig> achievementConfigs = new();
    public List<ItemConfig> itemConfigs = new();
    public List<ScriptConfig> scriptConfigs = new();
}
