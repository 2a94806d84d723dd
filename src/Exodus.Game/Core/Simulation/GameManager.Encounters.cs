using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Config.Checks;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>Meeting another civilization: which one, how it feels about the player, its battle bonuses, and the
/// hand-over to the battle.</summary>
public sealed partial class GameManager
{
    public const int ExterminatorNormalShipGroupMeetingsBeforeMainForce = 10;
    public const int MaliciousLevelDrawnAtMeeting = 7;

    private static readonly WeightedIntegerRandomPool drawnMaliciousLevels = DrawnMaliciousLevels();

    /// <summary>The highest civilization level met at random in the given year.</summary>
    public static int GetYearEnemyLevel(int year) => year switch
    {
        < 200 => 3,
        < 400 => 4,
        < 800 => 5,
        _ => 6,
    };

    /// <summary>Builds an enemy civilization from the template under the players' node and lists it.</summary>
    public GameObject GenerateEnemy(EnemyConfig enemyConfig)
    {
        if (enemyPrefab == null)
        {
            throw new InvalidOperationException("GameManager.enemyPrefab is not set in the game scene.");
        }
        GameObject enemyObject = Instantiate(enemyPrefab, allPlayer);
        Enemy enemyComponent = enemyObject.GetComponent<Enemy>()
            ?? throw new InvalidOperationException("The enemy template " + enemyPrefab.Name + " builds no Enemy component.");
        enemyComponent.InitEnemy(enemyConfig);
        allEnemy.Add(enemyObject);
        return enemyObject;
    }

    /// <summary>A random civilization that fits the year.</summary>
    public void EncounterEnemy(EncounterType targetEncounterType)
    {
        EnemyConfig? enemyConfig = PickOne(EnemyRowsFittingTheYear(), nameof(EncounterEnemy));
        if (enemyConfig != null)
        {
            Encounter(enemyConfig, targetEncounterType, null, true);
        }
    }

    /// <summary>The civilization of the explored galaxy; New Earth in the first two scenarios always has the same one.</summary>
    public void EncounterLocalCivilization()
    {
        GalaxyConfig? galaxy = MainPlayerController?.currentGalaxyConfig;
        List<EnemyConfig> rows = EnemyRows;
        List<EnemyConfig> local = galaxy == null
            ? new List<EnemyConfig>()
            : rows.FindAll(row => row.crivializationLevel == (int)galaxy.biologyStatus - 2);
        EnemyConfig? enemyConfig = PickOne(local.Count > 0 ? local : rows, nameof(EncounterLocalCivilization));
        if (enemyConfig == null)
        {
            return;
        }
        if (galaxy != null && IsNewEarthOfItsScenario(galaxy))
        {
            enemyConfig = DataConfigManager.instance?.GetEnemyConfig(EnemyRowsCheck.newEarthCivilizationId) ?? enemyConfig;
        }
        Encounter(enemyConfig, EncounterType.normal, null, true);
    }

    /// <summary>The enemy an event option fights. An id without a row means no meeting: there is nobody to meet.</summary>
    public void EncounterEventEnemy(int enemyId)
    {
        EnemyConfig? enemyConfig = DataConfigManager.instance?.GetEnemyConfig(enemyId);
        if (enemyConfig == null)
        {
            Debug.LogError("EncounterEventEnemy: no enemy has the id " + enemyId + "; the battle is skipped.");
            return;
        }
        PlayerState state = MainPlayerController?.playerState ?? PlayerState.none;
        EncounterType type = state is PlayerState.settlingDown or PlayerState.fakeSettlingDown
            ? EncounterType.enemyComeInGalaxy
            : EncounterType.normal;
        Encounter(enemyConfig, type, CivilizationAttitude.enemy, true);
    }

    /// <summary>The exterminators' normal fleet; once it has been met ten times, their main force comes instead.</summary>
    public void EncounterExterminatorNormalShipGroupEnemy()
    {
        if (encounterExterminatorNormalShipGroupCount >= ExterminatorNormalShipGroupMeetingsBeforeMainForce)
        {
            EncounterExterminatorMainForceEnemy();
            return;
        }
        encounterExterminatorNormalShipGroupCount++;
        Encounter(ConfigManager.GetExterminatorNormalShipGroupEnemyConfig(difficulty), EncounterType.exterminatorNormalShipGroup,
            CivilizationAttitude.enemy, false);
    }

    public void EncounterExterminatorMainForceEnemy() =>
        Encounter(ConfigManager.GetExterminatorMainForceEnemyConfig(difficulty), EncounterType.exterminatorMainForce,
            CivilizationAttitude.enemy, false);

    public void EncounterGuardOfTheGuideEnemy() =>
        Encounter(ConfigManager.GetGuardOfTheGuideEnemyConfig(), EncounterType.guardOfTheGuide, CivilizationAttitude.friendly, false);

    /// <summary>The met civilization's attitude: hostile under the dark-forest ability, otherwise well-disposed when its
    /// malice reaches the level gap between it and the player.</summary>
    public void SetEncounterEnemyAttitude()
    {
        if (encounterEnemyConfig == null)
        {
            return;
        }
        AbilityProperty ability = MainPlayerProperty?.abilityProperty ?? new AbilityProperty();
        if (ability.blackForest)
        {
            civilizationAttitude = CivilizationAttitude.enemy;
            return;
        }
        if (encounterEnemyConfig.maliciousLevel == MaliciousLevelDrawnAtMeeting)
        {
            // Written into the row itself, so the civilization keeps its temper for the rest of the scene.
            encounterEnemyConfig.maliciousLevel = drawnMaliciousLevels.GetRandomInteger(true);
        }
        int malice = encounterEnemyConfig.maliciousLevel + maliciousInfluence + ability.enemyMaliciousLevelAddition;
        BiologyStatus playerStatus = MainPlayerProperty?.CurrentBiologyStatus ?? BiologyStatus.firstLevelCivilization;
        int levelGap = encounterEnemyConfig.crivializationLevel - (int)playerStatus + 2;
        civilizationAttitude = malice >= levelGap ? EitherOf(CivilizationAttitude.friendly, CivilizationAttitude.friendlyAndEnemy)
            : CivilizationAttitude.enemy;
    }

    /// <summary>Softens the attitude by one step at least: neutral becomes friendly, hostile becomes neutral or friendly.</summary>
    public void RefreshEnemyAttitude() => civilizationAttitude = civilizationAttitude switch
    {
        CivilizationAttitude.friendlyAndEnemy => CivilizationAttitude.friendly,
        CivilizationAttitude.enemy => EitherOf(CivilizationAttitude.friendlyAndEnemy, CivilizationAttitude.friendly),
        _ => civilizationAttitude,
    };

    /// <summary>Meets the current enemy again, in a better mood.</summary>
    public void ReEncounterEnemy()
    {
        RefreshEnemyAttitude();
        EnterGameStage(GameStage.encounter);
    }

    /// <summary>Hands both civilizations to the battle; no years pass while it is fought.</summary>
    public void EnterBattle(GameObject player1, GameObject player2)
    {
        StopYearRoutines();
        (int level1, string name1) = BattleIdentity(player1);
        (int level2, string name2) = BattleIdentity(player2);
        Debug.Log(level1 + ":" + name1 + "," + level2 + ":" + name2);
        PlayerNotice.Tip(level1 + name1 + "VS" + level2 + name2);
        BattleManager.instance?.ResumeGame();
        BattleManager.instance?.InitAllWarShip(player1, player2, BattleType.normal);
    }

    private static DataConfigManager ConfigManager =>
        DataConfigManager.instance ?? throw new InvalidOperationException("An encounter needs the configuration tables.");

    private static List<EnemyConfig> EnemyRows => DataConfigManager.instance?.enemyConfigs ?? new List<EnemyConfig>();

    // A table without a row low enough for the year still offers its lowest civilizations rather than nobody.
    private List<EnemyConfig> EnemyRowsFittingTheYear()
    {
        List<EnemyConfig> rows = EnemyRows;
        int level = GetYearEnemyLevel(year);
        List<EnemyConfig> fitting = rows.FindAll(row => row.crivializationLevel <= level);
        if (fitting.Count > 0 || rows.Count == 0)
        {
            return fitting;
        }
        int lowest = rows.Min(row => row.crivializationLevel);
        Debug.LogWarning("EncounterEnemy: no enemy of level " + level + " or lower; meeting one of level " + lowest + ".");
        return rows.FindAll(row => row.crivializationLevel == lowest);
    }

    private static EnemyConfig? PickOne(List<EnemyConfig> rows, string encounter)
    {
        if (rows.Count == 0)
        {
            Debug.LogError(encounter + ": the enemy table is empty; no encounter.");
            return null;
        }
        return rows[GameRandom.Range(0, rows.Count)];
    }

    private static bool IsNewEarthOfItsScenario(GalaxyConfig galaxy)
    {
        GameDataStorage? storage = GameDataStorage.instance;
        return storage is { selectedScriptId: 1 or 2 } && storage.starMapConfig?.newEarth?.galaxyId == galaxy.galaxyId;
    }

    // The common end of every meeting. A null attitude is drawn from the civilization's malice.
    private void Encounter(EnemyConfig enemyConfig, EncounterType type, CivilizationAttitude? attitude, bool isWithBonuses)
    {
        GameObject met = GenerateEnemy(enemyConfig);
        // A civilization met and left without a battle is never met again; its object would only pile up.
        if (enemy != null)
        {
            Destroy(enemy);
        }
        enemy = met;
        encounterEnemyConfig = enemyConfig;
        if (attitude == null)
        {
            SetEncounterEnemyAttitude();
        }
        else
        {
            civilizationAttitude = attitude.Value;
        }
        encounterType = type;
        enemyMoveSpeedPrecentageBonus = isWithBonuses ? GameRandom.Range(0.2f, 1f) : 0f;
        enemyAttackSpeedPrecentageBonus = isWithBonuses ? GameRandom.Range(0.1f, 0.4f) : 0f;
        enemyShieldPrecentageBonus = isWithBonuses ? GameRandom.Range(0.1f, 0.4f) : 0f;
        EnterGameStage(GameStage.encounter);
    }

    private static (int level, string name) BattleIdentity(GameObject civilization)
    {
        EnemyConfig? config = civilization.GetComponent<Enemy>()?.enemyConfig;
        return config == null ? (1, "") : (config.crivializationLevel, config.enemyName);
    }

    private static CivilizationAttitude EitherOf(CivilizationAttitude first, CivilizationAttitude second) =>
        GameRandom.Range(0, 2) == 0 ? first : second;

    // Drawn malice runs from -6 to 6; the kind half is twice as likely per level as the hostile half.
    private static WeightedIntegerRandomPool DrawnMaliciousLevels()
    {
        var pool = new WeightedIntegerRandomPool();
        for (int level = -6; level <= 6; level++)
        {
            pool.SetIntegerWeight(level, level >= 0 ? 0.1f : 0.05f);
        }
        return pool;
    }
}
