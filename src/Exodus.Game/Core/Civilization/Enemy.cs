/*
 * Turns an EnemyConfig into live state on a game object that also carries Player and
 * PlayerProperty. InitEnemy stores the record, finds the sibling components and hands the ship
 * records to InitWarShipGroup, which resolves component names to ids and fills the fleet.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>An alien civilization made live from its table record, with the fleet the record describes.</summary>
public sealed class Enemy : MonoBehaviour
{
    public EnemyConfig? enemyConfig;
    public Player? player;
    public PlayerProperty? playerProperty;
    public BiologyStatus biologyStatus;

    public void InitEnemy(EnemyConfig enemyConfig)
    {
        this.enemyConfig = enemyConfig;
        // Same offset of 2 as PlayerProperty.CurrentBiologyStatus, so both sides compare on one
        // scale: level 1 becomes status value 3.
        biologyStatus = (BiologyStatus)(enemyConfig.crivializationLevel + 2);
        player ??= GetComponent<Player>();
        playerProperty ??= GetComponent<PlayerProperty>();
        if (playerProperty == null)
        {
            Debug.LogError("敌方文明缺少文明属性，无法建立舰队：" + enemyConfig.enemyName);
            // The record and biologyStatus are already set here; only engine and fleet are
            // missing.
            return;
        }
        playerProperty.engineType = enemyConfig.engine;
        // A fresh group, because InitWarShipGroup only appends; without it a second InitEnemy
        // would pile up fleets.
        playerProperty.warShipGroup = new WarShipGroup();
        InitWarShipGroup(enemyConfig.warShipConfigs);
    }

    /// <summary>One design per record, in order; records with the same components stay separate entries.</summary>
    public void InitWarShipGroup(List<WarShipConfig> warShipConfigs)
    {
        if (playerProperty == null)
        {
            return;
        }
        foreach (WarShipConfig config in warShipConfigs)
        {
            var warShip = new WarShip(ComponentId(config.kineticWeaponName), ComponentId(config.energyWeaponName),
                ComponentId(config.bodyStructureName), ComponentId(config.shieldName), new List<int>(), ComponentId(config.armorName))
            {
                warShipName = config.warShipName,
                warShipImageSrc = config.warShipImageSrc,
                count = config.count,
            };
            playerProperty.warShipGroup.warShips.Add(warShip);
        }
    }

    /// <summary>
    /// A null name, an absent config manager and an unknown name all end as NoComponent.
    /// </summary>
    private static int ComponentId(string? componentName) =>
        componentName == null
            ? WarShip.NoComponent
            : DataConfigManager.instance?.GetWarShipComponentConfigByName(componentName)?.warShipComponentId ?? WarShip.NoComponent;
}
