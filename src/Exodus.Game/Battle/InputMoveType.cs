namespace Exodus.Game.Battle;

/// <summary>A press or release of one of the two arrow buttons.</summary>
public enum InputMoveType
{
    none = 0,
    left = 1,
    stopLeft = 2,
    right = 3,
    stopRight = 4,
}
