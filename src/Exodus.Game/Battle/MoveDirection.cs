namespace Exodus.Game.Battle;

/// <summary>The way a fleet drifts sideways.</summary>
public enum MoveDirection
{
    none = 0,
    left = 1,
    right = 2,
}
