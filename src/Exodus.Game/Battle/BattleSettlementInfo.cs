namespace Exodus.Game.Battle;

/// <summary>The outcome of one battle; its fields arrive with the battle settlement.</summary>
public sealed class BattleSettlementInfo
{
}
