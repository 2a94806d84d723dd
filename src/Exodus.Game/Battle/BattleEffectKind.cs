namespace Exodus.Game.Battle;

/// <summary>The short-lived pictures of the battle field.</summary>
public enum BattleEffectKind
{
    warShipExplosion = 0,
    whiteLightBomb = 1,
    blueLightBomb = 2,
}
