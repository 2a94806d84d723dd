using System.Collections;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Core.Simulation;

/// <summary>The run's director: the current stage and its history, the stage-change lock, and the player's pending
/// choices that the game page writes. Nothing here runs per frame; between clicks the run waits in its stage.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string LastStageBtnText = "上一步";
    public const string NextStageBtnText = "下一步";
    public const string LeaveGalaxyTitle = "离开该星系";
    public const string LeaveGalaxyText = "离开已定居的星系，本次定居获得的临时增益失效，"
        + "该星系的所有建筑加成失效。是否确定离开并进入移动界面？";
    public const string TablesFailedTitle = "数据加载失败";

    public GameObject? battleCanvas;
    public bool isWatchScriptAd;
    public List<GameStage> gameStageList = new();
    public GameStage currentGameStage = GameStage.none;
    public GameStage startGameStage = GameStage.none;
    public int difficulty;
    public int year;
    public float exterminatorExpandSpeed = 0.2f;
    public Transform? allPlayer;
    public Player? mainPlayer;
    public GalaxyConfig? originalNextGalaxyConfig;
    public Prefab? enemyPrefab;
    public GameObject? enemy;
    public List<GameObject> allEnemy = new();
    public float enemyMoveSpeedPrecentageBonus;
    public float enemyAttackSpeedPrecentageBonus;
    public float enemyShieldPrecentageBonus;
    public bool isCanChangeGameStage = true;
    public FurtherExploreAction furtherExploreAction = FurtherExploreAction.none;
    public int selectPlanetIndex;
    public DisposalCivilizationType disposalCivilizationType = DisposalCivilizationType.none;
    public DisposalOrganismType disposalOrganismType = DisposalOrganismType.none;
    public DisposalLowLevelCivilizationFleetType disposalLowLevelCivilizationFleetType = DisposalLowLevelCivilizationFleetType.none;
    public EnemyConfig? encounterEnemyConfig;
    public EncounterType encounterType = EncounterType.normal;
    public bool isWatchEncounterAd;
    public bool isWatchBattleFailAd;
    public int maliciousInfluence;
    public CivilizationAttitude civilizationAttitude = CivilizationAttitude.friendly;
    public EncounterIntention encounterIntention = EncounterIntention.tryToCommunicate;
    public BattleSettlementInfo? battleSettlementInfo;
    public BattleSettlementIntention battleSettlementIntention = BattleSettlementIntention.none;
    public int selectedTechnologyId = -1;
    public int selectedConstructionId = -1;
    public List<int> technologyOptionIdList = new();
    public List<GalaxyConfig> visibleGalaxyConfigs = new();
    public PlayerStateInGalaxy playerStateInGalaxy = PlayerStateInGalaxy.none;
    public int settleDownStabilityDeltaPer5years = -1;
    public SettleDownIntention settleDownIntention = SettleDownIntention.none;
    public SettleDownRebellionType settleDownRebellionType = SettleDownRebellionType.rebelAmongConstructionWorkers;
    public SettleDownRebellionIntention settleDownRebellionIntention = SettleDownRebellionIntention.none;
    public SettleDownNothingRewardType settleDownNothingRewardType = SettleDownNothingRewardType.none;
    public bool isWatchNoRebellionAd;
    public int noRebellionYear;
    public int selectEventOptionId;
    public EndingType endingType = EndingType.faith;
    public EndingIntention endingIntention = EndingIntention.none;
    public int autoSaveLaterYear;
    public int encounterExterminatorNormalShipGroupCount;
    public bool isHaveCommunicatedWithExterminatorNormalShipGroup;
    public bool isHaveRefusedGuide;
    public int finalYear;
    public ChoicePanelType choicePanelType = 0;
    public ChoiceType choiceType = 0;
    public bool isShowExtrtminatorNearing;
    public bool isShowedExtrtminatorNearing;
    public bool isShowTechnologyResearchTip;
    public bool isShowedFinishRefuel;
    public bool isShowedRelicInfo;
    public float relicProbability = 0.2f;
    public int relicLevel;
    public int discoverRelicIntentionId;
    public event Action? OnBattleSettlementWin;
    public event Action<float>? OnMove;
    public float yearInterval = 0.3f;

    private readonly GameStageTable gameStageTable;

    // Counts every stage entered, so the next action can tell whether a rule moved the run on by itself.
    private int enteredStageCount;

    public GameManager() => gameStageTable = new GameStageTable(this);

    /// <summary>How many stages have been entered so far; a change tells that something entered a stage by itself.</summary>
    internal int EnteredStageCount => enteredStageCount;

    /// <summary>The main civilization's figures; null while there is no manager or main player.</summary>
    public static PlayerProperty? MainPlayerProperty => instance?.mainPlayer?.GetComponent<PlayerProperty>();

    /// <summary>The main civilization's position and state; null while there is no manager or main player.</summary>
    public static PlayerController? MainPlayerController => instance?.mainPlayer?.GetComponent<PlayerController>();

    protected override void Start() => StartCoroutine(InitializeAllGame());

    /// <summary>The start-up of the game scene: the tables, the account-wide files with the daily reset, then the
    /// main menu. Each wait tests its condition once per frame.</summary>
    private IEnumerator InitializeAllGame()
    {
        yield return new WaitUntil(() => DataConfigManager.instance != null);
        ConfigLoadResult tables = DataConfigManager.instance!.LoadAllDataConfig();
        if (!tables.isSuccess)
        {
            // A run cannot be played without its tables: say why and stay out of the menu.
            PlayerNotice.Notice(TablesFailedTitle, tables.error?.ToString() ?? string.Empty, "我知道了", null, false, null);
            yield break;
        }
        yield return new WaitUntil(() => LocalStorage.instance != null);
        LocalStorage.instance!.LoadNecessaryDataThenInit();
        yield return new WaitUntil(() => GameDataStorage.instance != null);
        EnterGameStage(GameStage.mainmenu);
    }

    /// <summary>Records the stage, performs its entry action and refreshes the stage buttons.</summary>
    public void EnterGameStage(GameStage gameStage)
    {
        IGamePageView? page = GameViews.page.current;
        page?.SetLastStageBtnText(LastStageBtnText);
        page?.SetNextStageBtnText(NextStageBtnText);
        currentGameStage = gameStage;
        gameStageList.Insert(0, gameStage);
        enteredStageCount++;
        bool isRefreshButtons = !GameStageRoutes.HasEntryAction(gameStage) || gameStageTable.PerformEntryAction(gameStage);
        if (isRefreshButtons)
        {
            page?.CheckStatusBtn();
        }
    }

    /// <summary>The next button: applies the stored choice of the current stage and enters the following stage.</summary>
    public void EnterNextGameStage()
    {
        if (!isCanChangeGameStage)
        {
            return;
        }
        GameStage startedIn = currentGameStage;
        GameStage nextGameStage = GetNextGameStage();
        if (GameStageRoutes.HasNextRule(startedIn))
        {
            int entered = enteredStageCount;
            // A rule that entered a stage, an ending or a routine by itself ends the action there.
            if (gameStageTable.ApplyNextRule(startedIn, ref nextGameStage) || enteredStageCount != entered)
            {
                return;
            }
        }
        EnterOrKeepButtonsHidden(nextGameStage);
    }

    /// <summary>The previous button.</summary>
    public void EnterLastGameStage()
    {
        if (!isCanChangeGameStage)
        {
            return;
        }
        GameStage lastGameStage = GetLastGameStage();
        if (lastGameStage == GameStage.none)
        {
            GameViews.page.current?.CheckStatusBtn();
            return;
        }
        switch (currentGameStage)
        {
            case GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne:
                CheckCanLeaveCurrentGalaxyAndMoveToAnNewOne();
                EnterGameStage(lastGameStage);
                break;
            case GameStage.settleDown or GameStage.settleDownNothing or GameStage.settleDownRebellionEvent or GameStage.settleDownEvent:
                PlayerNotice.Confirm(LeaveGalaxyTitle, LeaveGalaxyText, "确定", LeaveSettledGalaxy, "取消", null);
                break;
            default:
                EnterGameStage(lastGameStage);
                break;
        }
    }

    /// <summary>The stage the next button leads to; <see cref="GameStage.none"/> hides it.</summary>
    public GameStage GetNextGameStage() =>
        isCanChangeGameStage ? GameStageRoutes.GetDefaultNextStage(currentGameStage) : GameStage.none;

    /// <summary>The stage the previous button leads to; <see cref="GameStage.none"/> hides it.</summary>
    public GameStage GetLastGameStage() =>
        isCanChangeGameStage ? GameStageRoutes.GetPreviousStage(currentGameStage, finalYear > 0) : GameStage.none;

    /// <summary>Sets the stage-change lock and refreshes the stage buttons.</summary>
    public void SetIsCanChangeGameStage(bool isCanChangeGameStage)
    {
        this.isCanChangeGameStage = isCanChangeGameStage;
        GameViews.page.current?.CheckStatusBtn();
    }

    public bool IsCurrentGameStageCanSave() => LocalStorage.IsGameStageCanSave(currentGameStage);

    /// <summary>Raised by the battle settlement after a battle that was not lost.</summary>
    public void RaiseBattleSettlementWin() => OnBattleSettlementWin?.Invoke();

    /// <summary>Raised for every travel step with the light years moved.</summary>
    public void RaiseMove(float mileage) => OnMove?.Invoke(mileage);

    // Without a target there is no page to show: the buttons stay hidden and the run stays where it is.
    private void EnterOrKeepButtonsHidden(GameStage gameStage)
    {
        if (gameStage == GameStage.none)
        {
            GameViews.page.current?.CheckStatusBtn();
            return;
        }
        EnterGameStage(gameStage);
    }

    /// <summary>The confirmed leaving of a settled galaxy: a building project gives way to new warships first.</summary>
    internal void LeaveSettledGalaxy()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        if (storage != null && storage.underConstructionConstructionId is not (1 or 2 or 3))
        {
            storage.SetUnderConstructionConstructionId(1);
        }
        EnterGameStage(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne);
    }
}
