namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The rows of the simulated result page.</summary>
public enum SimulatedBattleSettlementIntention
{
    重新设计舰队 = 0,
    重新进行模拟 = 1,
    取消模拟 = 2,
}
