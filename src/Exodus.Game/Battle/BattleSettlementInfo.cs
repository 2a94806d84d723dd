using Exodus.Game.Core.Civilization;

namespace Exodus.Game.Battle;

/// <summary>The outcome of one battle: losses, repairs, the fleet the player keeps and the spoils. A new record is made
/// for every settlement.</summary>
public sealed class BattleSettlementInfo
{
    public BattleResultType battleResultType = BattleResultType.lose;
    public int enemyLoseWarShipCount;
    public int ownLoseWarShipCount;
    public int repairWarShipCountFromOwn;
    public int repairWarShipCountFromEnemy;
    public int repairWarShipCount;
    public WarShipGroup newOwnWarShipGroup = new();
    public List<int> getHintTechnologyIds = new();
    public int getHintBiologyTechnologyId = -1;
    public long getOre;
    public float getFuelPrecentage;
    public int stabilityIncrease;
}
