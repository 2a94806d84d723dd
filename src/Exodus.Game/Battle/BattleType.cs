namespace Exodus.Game.Battle;

/// <summary>Where control goes after a battle: back to the run, or to the simulated-combat result.</summary>
public enum BattleType
{
    normal = 0,
    simulate = 1,
}
