namespace Exodus.Game.UI.Game.Encounter;

/// <summary>The met civilization's level against the player's.</summary>
public enum LevelRelation
{
    enemyHigher = 0,
    similar = 1,
    enemyLower = 2,
}

/// <summary>The player's engine against the met civilization's.</summary>
public enum EngineRelation
{
    higher = 0,
    equal = 1,
    lower = 2,
}
