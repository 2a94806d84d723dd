using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;

namespace Exodus.Game.Core.State;

/// <summary>The run-state store: the setup records, the run's identity and endings, the universe and intel, the
/// research and construction selections, met enemies, run statistics and the two item grids.</summary>
public sealed partial class GameDataStorage : Singleton<GameDataStorage>
{
    public CivilizationConfiguration civilizationConfiguration = new();
    public int selectedScriptId;
    public string? selectedScriptName;
    public BeginingConfiguration beginingConfiguration = new();
    public long startGameTime;
    public List<EndingType> achievedEndings = new();
    public StarMapConfig? starMapConfig;
    public GalaxyExploreDataList galaxyExploreDataList = new();
    public int researchingTechnologyId = -1;
    public int underConstructionConstructionId = -1;
    public TechnologyDataList technologyDataList = new();
    public EnemyInfoDataList enemyInfoDataList = new();
    public GameProgressRecord gameProgressRecord = new();
    public ItemGridEntity backpackItemGridEntity = new(7, 4);

    private const string AttackSpeedEffect = "武器射速";
    private const string ShieldEffect = "护盾值";

    private GameProgressCallBacks? callBacks;
    private Coroutine? subscription;

    private GameProgressCallBacks CallBacks => callBacks ??= new GameProgressCallBacks(() => gameProgressRecord);

    /// <summary>Starts a new run's records and subscribes the statistics; the setup records, the scenario and both
    /// grids are kept.</summary>
    public void InitAllDataAndCallBacks()
    {
        startGameTime = GetTime.Get13bitTime();
        achievedEndings = new List<EndingType>();
        starMapConfig = new StarMapConfig();
        galaxyExploreDataList = new GalaxyExploreDataList();
        researchingTechnologyId = -1;
        underConstructionConstructionId = -1;
        technologyDataList = new TechnologyDataList();
        enemyInfoDataList = new EnemyInfoDataList();
        gameProgressRecord = new GameProgressRecord();
        StopCoroutine(subscription);
        subscription = StartCoroutine(SubscribeNewRunCallBacks());
    }

    /// <summary>After a load: the same subscriptions at once, replacing any earlier ones; the loaded statistics stay.</summary>
    public void ReInitAllCallBacks()
    {
        StopCoroutine(subscription);
        subscription = null;
        CallBacks.UnsubscribeAll();
        if (GameManager.instance is { } game)
        {
            CallBacks.SubscribeCivilization(game);
        }
        if (ConstructionManager.instance is { } construction)
        {
            CallBacks.SubscribeConstruction(construction);
        }
    }

    private IEnumerator SubscribeNewRunCallBacks()
    {
        CallBacks.UnsubscribeAll();
        gameProgressRecord.maxStability = GameProgressRecord.NewRunStability;
        gameProgressRecord.minStability = GameProgressRecord.NewRunStability;
        if (GameManager.instance is { } game)
        {
            CallBacks.SubscribeCivilization(game);
        }
        yield return new WaitUntil(() => ConstructionManager.instance != null);
        CallBacks.SubscribeConstruction(ConstructionManager.instance!);
    }

    public GalaxyConfig? GetGalaxyConfig(int galaxyId) => starMapConfig?.galaxyConfigs.Find(galaxy => galaxy.galaxyId == galaxyId);

    public GalaxyConfig? GetGuideGalaxyConfig() => starMapConfig?.guideGalaxy;

    public GalaxyConfig? GetExterminatorGalaxy() => starMapConfig?.exterminatorGalaxy;

    /// <summary>Records a met enemy and reports it to the collection achievements; true when its achievement had
    /// already been reached before.</summary>
    public bool CheckCollectEnemy(EnemyConfig? encounterEnemyConfig)
    {
        DataConfigManager? config = DataConfigManager.instance;
        if (encounterEnemyConfig == null || config?.GetEnemyConfig(encounterEnemyConfig.enemyId) == null)
        {
            return false;
        }
        int enemyId = encounterEnemyConfig.enemyId;
        enemyInfoDataList.AddEnemyInfoData(enemyId);
        AchievementConfig? achievement = config.achievementConfigs.Find(row =>
            row.achievementType == AchievementType.collectCivilization && row.targetIdList.Contains(enemyId));
        if (achievement == null)
        {
            return false;
        }
        LocalStorage? storage = LocalStorage.instance;
        bool isAchievedBefore = storage?.achievementDataList.IsAchievedAchievement(achievement.achievementId) ?? false;
        AchievementManager.instance?.OnCollectEnemyCivilization(enemyId);
        storage?.TrySave(storage.SaveAchievementDataList);
        return isAchievedBefore;
    }

    /// <summary>Records an ending: the best-year record and the achievements every time; the profile counter and the
    /// slots of this run only the first time the run reaches it.</summary>
    public void AchieveEnding(EndingType endingType)
    {
        int difficulty = GameManager.instance?.difficulty ?? 0;
        int year = GameManager.instance?.year ?? 0;
        LocalStorage? storage = LocalStorage.instance;
        if (storage == null)
        {
            Debug.LogError("AchieveEnding: no LocalStorage; the ending " + endingType + " is not recorded in the profile.");
        }
        storage?.recordDataList.AddRecordData(endingType, difficulty, year);
        storage?.TrySave(storage.SaveRecordDataList);
        AchievementManager.instance?.OnAchieveEnding(endingType, difficulty);
        if (achievedEndings.Contains(endingType))
        {
            return;
        }
        achievedEndings.Add(endingType);
        if (storage == null)
        {
            return;
        }
        storage.basicInformation.AddEndingCount(endingType);
        storage.TrySave(storage.SaveBasicInformation);
        bool isSaveInfoChanged = false;
        // A slot saved in this session holds the run's own endings list, which has the ending already; its entry
        // still has to reach the disk.
        foreach (var saveInfo in storage.saveInfoList.saveInfoList.Where(saveInfo => saveInfo.startGameTime == startGameTime))
        {
            if (!saveInfo.achievedEndings.Contains(endingType))
            {
                saveInfo.achievedEndings.Add(endingType);
            }
            isSaveInfoChanged = true;
        }
        if (isSaveInfoChanged)
        {
            storage.TrySave(storage.SaveSaveInfoList);
        }
    }

    public float GetItemAttackSpeedPrecentageBonus() => GetBackpackEffect(AttackSpeedEffect);

    public float GetItemShieldPrecentageBonus() => GetBackpackEffect(ShieldEffect);

    /// <summary>The backpack's summed passive effect of one key; 0 when absent or when the lookup fails (logged).</summary>
    public float GetBackpackEffect(string effectType)
    {
        try
        {
            return backpackItemGridEntity.GetItemEffect(effectType);
        }
        catch (Exception exception)
        {
            Debug.LogError("读取背包物品效果失败：" + exception.Message);
            return 0f;
        }
    }
}
