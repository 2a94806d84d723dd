namespace Exodus.Game.Battle;

/// <summary>How a battle ended, from the player's side.</summary>
public enum BattleResultType
{
    none = 0,
    win = 1,
    lose = 2,
    draw = 3,
}
