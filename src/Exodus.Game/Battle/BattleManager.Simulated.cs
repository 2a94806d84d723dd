using Exodus.Engine;

namespace Exodus.Game.Battle;

/// <summary>The simulated battle: fought like any other, then handed to the simulated result one second after the
/// end, with the clock back at normal speed.</summary>
public sealed partial class BattleManager
{
    private Action? simulatedBattleExit;

    /// <summary>Sets up a simulated battle between the two objects; <paramref name="onExit"/> shows its result.</summary>
    public void InitSimulatedBattle(GameObject ownPlayer, GameObject enemyPlayer, Action onExit)
    {
        simulatedBattleExit = onExit;
        battleField.onBattleEnd -= OnSimulatedBattleEnd;
        battleField.onBattleEnd += OnSimulatedBattleEnd;
        InitAllWarShip(ownPlayer, enemyPlayer, BattleType.simulate);
    }

    private void OnSimulatedBattleEnd()
    {
        if (battleType == BattleType.simulate)
        {
            Invoke(nameof(ShowSimulatedBattleResult), ExitDelay);
        }
    }

    // The result page and the editor after it must not run at the battle speed.
    private void ShowSimulatedBattleResult()
    {
        battleField.Clear();
        Time.timeScale = 1f;
        simulatedBattleExit?.Invoke();
    }
}
