using Exodus.Engine;

namespace Exodus.Game.Battle;

/// <summary>Runs one real-time battle between two civilizations in the battle layer of the game scene. Only the
/// hand-over from the run exists so far; the battle itself arrives later.</summary>
public sealed class BattleManager : Singleton<BattleManager>
{
    /// <summary>The battle speed the player chose (1, 2 or 4); it survives from battle to battle.</summary>
    public float timeScale = 1f;

    /// <summary>Sets up both fleets and starts the countdown.</summary>
    public void InitAllWarShip(GameObject ownPlayer, GameObject enemyPlayer, BattleType targetBattleType) =>
        Debug.Log("pending: BattleManager.InitAllWarShip(" + ownPlayer.name + ", " + enemyPlayer.name + ", " + targetBattleType + ")");

    /// <summary>Ends any battle under way and clears the battle field.</summary>
    public void CancelBattle() => Debug.Log("pending: BattleManager.CancelBattle()");

    /// <summary>Lets the battle clock run at the chosen speed.</summary>
    public void ResumeGame() => Time.timeScale = timeScale;
}
