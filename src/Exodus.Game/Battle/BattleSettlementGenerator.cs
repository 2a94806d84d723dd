/*
 * Works out what the player gains and keeps after a battle, from the loss groups of both sides and
 * the gap between their civilization levels. The loss groups are filled when the battle ends, so
 * generation has to come after that. Repairs runs first among the steps, because the ore and the
 * kept fleet both depend on how many ships were captured. A wider lead over the enemy shrinks
 * captures, hints, fuel and stability. Absent managers or components fall back to defaults, and
 * without a battle manager the record is returned with its initial values.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Battle;

/// <summary>Turns the losses of the battle just fought into the settlement: repairs and captures, ore from the
/// wrecks, the fleet the player keeps, technology hints, fuel and stability.</summary>
public static class BattleSettlementGenerator
{
    public const float RepairShare = 0.5f;
    public const double CaptureShare = 0.4;
    public const double EvenCaptureDivisor = 0.8;
    public const int SpoilsLevel = 6;
    private static readonly int[] NoHintTechnologyIds = { 59, 60, 61 };

    /// <summary>Builds a new record into <see cref="GameManager.battleSettlementInfo"/> and returns it. A lost battle
    /// records only the two loss counts; a draw counts as a win.</summary>
    public static BattleSettlementInfo GenerateBattleSettlementInfo()
    {
        GameManager? game = GameManager.instance;
        BattleManager? battle = BattleManager.instance;
        var info = new BattleSettlementInfo();
        if (game != null)
        {
            game.battleSettlementInfo = info;
        }
        if (battle == null)
        {
            return info;
        }
        WarShipGroup ownLoss = battle.ownWarShipGroupObj.property.lossWarShipGroup;
        WarShipGroup enemyLoss = battle.enemyWarShipGroupObj.property.lossWarShipGroup;
        info.battleResultType = battle.battleResultType;
        info.enemyLoseWarShipCount = enemyLoss.GetWarShipCount();
        info.ownLoseWarShipCount = ownLoss.GetWarShipCount();
        if (info.battleResultType == BattleResultType.lose)
        {
            return info;
        }
        PlayerProperty? own = GameManager.MainPlayerProperty;
        Enemy? enemy = game?.enemy?.GetComponent<Enemy>();
        BiologyStatus enemyStatus = enemy?.biologyStatus ?? BiologyStatus.firstLevelCivilization;
        // Positive when the player's civilization stands above the enemy's, negative when below; a
        // missing player or enemy counts as first level.
        int diff = (int)(own?.CurrentBiologyStatus ?? BiologyStatus.firstLevelCivilization) - (int)enemyStatus;
        Repairs(info, ownLoss, diff, own?.abilityProperty.getWarShipFromEnemyPercentagePlus ?? 0f);
        PlayerController? controller = game?.mainPlayer?.GetComponent<PlayerController>();
        // Wrecks yield ore only in these two states; otherwise getOre stays 0.
        if (controller?.playerState is PlayerState.settlingDown or PlayerState.fakeSettlingDown)
        {
            info.getOre = Ore(info, ownLoss, enemyLoss);
        }
        info.newOwnWarShipGroup = KeptFleet(own?.warShipGroup ?? new WarShipGroup(), ownLoss, info.repairWarShipCountFromEnemy);
        Hints(info, enemyStatus, diff);
        // Equal levels give 0.6 fuel and 12 stability, a lead of six or more gives nothing, and an
        // enemy two levels higher gives 0.8 and 16.
        info.getFuelPrecentage = Math.Max(SpoilsLevel - diff, 0) * 0.1f;
        info.stabilityIncrease = Math.Max(SpoilsLevel - diff, 0) * 2;
        return info;
    }

    private static void Repairs(BattleSettlementInfo info, WarShipGroup ownLoss, int diff, float captureBonus)
    {
        // Rounded down per design, not on the total: three ships lost of each of two designs bring
        // back 1 + 1 = 2.
        int fromOwn = ownLoss.warShips.Sum(w => (int)MathF.Floor(w.count * RepairShare));
        // With 100 enemy ships lost, equal or lower standing gives 100 * 0.4 / 0.8 = 50, a lead of
        // one gives 40 and a lead of two gives 20, before the capture bonus.
        int c = (int)(info.enemyLoseWarShipCount * CaptureShare / (diff <= 0 ? EvenCaptureDivisor : diff));
        int captured = (int)((1 + captureBonus) * c);
        info.repairWarShipCountFromOwn = fromOwn;
        // Repairs never exceed the player's own losses, and the captured part is what gets cut: 10
        // lost of one design with 5 repaired and 8 captured ends as 5 and 5. The sum is taken as
        // long so that it cannot wrap past the int range and slip under the limit.
        if (fromOwn + (long)captured > info.ownLoseWarShipCount)
        {
            info.repairWarShipCount = info.ownLoseWarShipCount;
            info.repairWarShipCountFromEnemy = info.ownLoseWarShipCount - fromOwn;
        }
        else
        {
            info.repairWarShipCount = fromOwn + captured;
            info.repairWarShipCountFromEnemy = captured;
        }
    }

    private static long Ore(BattleSettlementInfo info, WarShipGroup ownLoss, WarShipGroup enemyLoss)
    {
        long ore = 0;
        int halfOwn = (int)(info.ownLoseWarShipCount * RepairShare);
        if (halfOwn > 0 && ownLoss.warShips.Count > 0)
        {
            ore += halfOwn * ownLoss.warShips[0].ore;
        }
        // Captured ships join the fleet, so only the remaining enemy wrecks are broken up for ore.
        int dismantled = info.enemyLoseWarShipCount - info.repairWarShipCountFromEnemy;
        if (dismantled > 0 && enemyLoss.warShips.Count > 0)
        {
            ore += dismantled * enemyLoss.warShips[0].ore;
        }
        return ore;
    }

    // Built on a copy: reading the newest design adds it to the fleet it is read from, and the live fleet stays as it is.
    private static WarShipGroup KeptFleet(WarShipGroup current, WarShipGroup ownLoss, int fromEnemy)
    {
        var kept = new WarShipGroup();
        kept.warShips.AddRange(current.warShips.Select(w => new WarShip(w)));
        foreach (WarShip lost in ownLoss.warShips)
        {
            // Rounding up here complements the rounding down in Repairs: of 5 lost, 3 leave the
            // fleet and 2 count as repaired. The limit keeps the removal within what the copy
            // holds of that design.
            int remove = Math.Min((int)MathF.Ceiling(lost.count * RepairShare), kept.GetTargetTypeWarShipCount(lost));
            kept.RemoveWarShip(remove, lost);
        }
        WarShip newest = kept.GetUpToDateWarship();
        kept.AddWarShip(fromEnemy, newest);
        return kept;
    }

    private static void Hints(BattleSettlementInfo info, BiologyStatus enemyStatus, int diff)
    {
        // Without a technology manager the boundary is 0, which leaves only technologies that need
        // no more than 0.
        int boundary = TechnologyManager.instance?.GetTechnologyBoundaryValue(enemyStatus) ?? 0;
        var main = new WeightedIntegerRandomPool();
        var biology = new WeightedIntegerRandomPool();
        foreach (TechnologyConfig technology in DataConfigManager.instance?.technologyConfigs ?? new List<TechnologyConfig>())
        {
            // Drops excluded ids, technologies beyond the enemy's boundary and those fully
            // researched; without stored data, progress counts as 0.
            if (Array.IndexOf(NoHintTechnologyIds, technology.technologyId) >= 0 || technology.needTechnologyValue > boundary
                || (GameDataStorage.instance?.GetTechnologyResearchProgress(technology.technologyId) ?? 0f) >= 1f)
            {
                continue;
            }
            (technology.technologyType == TechnologyType.biology ? biology : main).SetIntegerWeight(technology.technologyId, 1f);
        }
        // Two hints at equal level, one for any lead, and one more for each level the enemy is
        // ahead: a diff of -2 asks for 4.
        int wanted = Math.Max(2 - diff, 1);
        while (info.getHintTechnologyIds.Count < wanted && main.Count() > 0)
        {
            info.getHintTechnologyIds.Add(main.GetRandomInteger(false));
        }
        // Biology is hinted only when at most one other hint was found, as with any lead or a pool
        // that ran short; otherwise the id stays -1.
        if (biology.Count() > 0 && info.getHintTechnologyIds.Count <= 1)
        {
            info.getHintBiologyTechnologyId = biology.GetRandomInteger(true);
        }
    }
}
