/*
 * Describes an alien civilization with its fleet nested inside; an engine left out of the row
 * stays at value 0, 聚变引擎Ⅰ, whose speed is 0.05.
 */
namespace Exodus.Game.Core.Config;

/// <summary>One alien civilization.</summary>
public sealed class EnemyConfig
{
    public string enemyName = "";
    public int enemyId;
    public string headPortraitSrc = "";
    public bool isSpecialEnemy;
    public string crivializationDesc = "";
    public string biologicalFormDesc = "";
    public bool isDoSettleDown;
    public int maliciousLevel;
    public int crivializationLevel;
    public EngineType engine;
    public List<WarShipConfig> warShipConfigs = new();
}
