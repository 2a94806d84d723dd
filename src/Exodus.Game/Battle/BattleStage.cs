namespace Exodus.Game.Battle;

/// <summary>Where a battle is: set up with the countdown running, fighting, or decided and winding down.</summary>
public enum BattleStage
{
    none = 0,
    ready = 1,
    battleing = 2,
    battleEnd = 3,
}
