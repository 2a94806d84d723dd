using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Game.Battle;

/// <summary>Runs one real-time battle between two civilizations in the battle layer of the game scene: set-up, the
/// countdown at normal speed, the battle speed and the pause, and the hand-over one second after the end. The time
/// scale belongs to the battle only while it is fought; every way out leaves it at 1.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>
{
    public const float CountDownSeconds = 1.6f;
    public const float ExitDelay = 1f;
    public const string NormalExit = nameof(ExitFromNormalBattle);
    public const string SimulateExit = nameof(ExitFromSimulateBattle);

    public BattleType battleType;

    /// <summary>The battle speed the player chose (1, 2 or 4); it survives from battle to battle.</summary>
    public float timeScale = 1f;

    public readonly BattleField battleField = new();

    private bool isCountingDown;

    public BattleStage battleStage => battleField.battleStage;

    public BattleResultType battleResultType => battleField.battleResultType;

    public WarShipGroupController ownWarShipGroupObj => battleField.ownWarShipGroup;

    public WarShipGroupController enemyWarShipGroupObj => battleField.enemyWarShipGroup;

    /// <summary>Seconds of the countdown still to run; 0 once the battle is fought.</summary>
    public float CountDownLeft { get; private set; }

    public BattleBox GetBattleBounds() => battleField.battleBounds;

    public BattleBox GetProjectileBounds() => battleField.projectileBounds;

    /// <summary>Sets up both fleets and starts the countdown. The sides fight for the main player and the current
    /// enemy, whatever objects carry their fleets.</summary>
    public void InitAllWarShip(GameObject ownPlayer, GameObject enemyPlayer, BattleType targetBattleType)
    {
        StopPending();
        battleType = targetBattleType;
        GameManager? game = GameManager.instance;
        GameDataStorage? storage = GameDataStorage.instance;
        PlayerProperty? own = ownPlayer.GetComponent<PlayerProperty>();
        PlayerProperty? enemy = enemyPlayer.GetComponent<PlayerProperty>();
        var ownSide = new BattleSide(own?.warShipGroup ?? new WarShipGroup(), game?.mainPlayer?.gameObject, own?.Speed ?? 0f,
            storage?.GetItemSpeedPrecentageBonus() ?? 0f, enemy?.shieldBreakPrecentage ?? 0f, storage?.GetItemShieldPrecentageBonus() ?? 0f,
            storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f);
        var enemySide = new BattleSide(enemy?.warShipGroup ?? new WarShipGroup(), game?.enemy, enemy?.Speed ?? 0f,
            game?.enemyMoveSpeedPrecentageBonus ?? 0f, own?.shieldBreakPrecentage ?? 0f, game?.enemyShieldPrecentageBonus ?? 0f,
            game?.enemyAttackSpeedPrecentageBonus ?? 0f);
        battleField.SetUp(ownSide, enemySide);
        if (battleField.battleStage == BattleStage.ready)
        {
            Time.timeScale = 1f;
            CountDownLeft = CountDownSeconds;
            isCountingDown = true;
            battleField.sounds.CountDown();
        }
    }

    public void PauseGame() => Time.timeScale = 0f;

    /// <summary>The chosen speed while the battle is fought; the countdown always runs at 1.</summary>
    public void ResumeGame() => Time.timeScale = battleField.battleStage == BattleStage.ready ? 1f : timeScale;

    /// <summary>Stores the speed; it applies at once only while the battle is fought, else when the countdown ends.</summary>
    public void SetTimeScale(float timeScale)
    {
        this.timeScale = timeScale;
        if (battleField.battleStage == BattleStage.battleing)
        {
            Time.timeScale = timeScale;
        }
    }

    public void StartBattle()
    {
        isCountingDown = false;
        CountDownLeft = 0f;
        Time.timeScale = timeScale;
        battleField.StartBattle();
    }

    public void ClearBattleField() => battleField.Clear();

    /// <summary>Removes a battle in any stage, with its countdown and its pending exit, and gives the clock back.</summary>
    public void CancelBattle()
    {
        StopPending();
        battleField.Cancel();
        Time.timeScale = 1f;
    }

    protected override void OnSingletonAwake() => battleField.onBattleEnd += OnBattleEnd;

    protected override void Update()
    {
        if (battleField.battleStage == BattleStage.none)
        {
            return;
        }
        if (isCountingDown)
        {
            CountDownLeft -= Time.deltaTime;
            if (CountDownLeft <= 0f)
            {
                StartBattle();
            }
        }
        battleField.Step(Time.deltaTime);
    }

    private void OnBattleEnd()
    {
        isCountingDown = false;
        CountDownLeft = 0f;
        BattleSounds.StopAll();
        Invoke(battleType == BattleType.normal ? NormalExit : SimulateExit, ExitDelay);
    }

    private void ExitFromNormalBattle()
    {
        battleField.Clear();
        GameManager.instance?.EnterGameStage(GameStage.battleSettlement);
    }

    // The simulated result page comes with the simulated-combat screens; the clock is given back here already.
    private void ExitFromSimulateBattle()
    {
        battleField.Clear();
        Time.timeScale = 1f;
    }

    private void StopPending()
    {
        CancelInvoke();
        isCountingDown = false;
        CountDownLeft = 0f;
    }
}
