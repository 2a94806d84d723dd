using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Battle.Settlement;

/// <summary>What the settlement page says: the two descriptions, the titles and the rows each result offers.</summary>
public static class BattleSettlementTexts
{
    public const string LoseTitle = "我方失败";
    public const string WinTitle = "我方胜利";
    public const string NextFiveYears = "下五年";
    public const string CollectConfirm = "进行胜利结算";
    public const double HeavyLossShare = 0.8;

    private const string Indent = "\u00A0\u00A0";
    private const string FightAgainAfterWin = "看广告重新进行上次战斗\n<size=50>(可能失败，也可能以更小损失胜利)</size>";
    private const string MainForceTalk = "与虔信者文明交流\n<size=50>(达成结局：Kestrane)</size>";

    public static string Cyan(string text) => "<color=#00FEFE>" + text + "</color>";

    /// <summary>The losses on both sides and whether fighting again looks hopeful: the enemy's losses measured against
    /// the ships it had, in floating point; an enemy that had no ships counts as having lost little.</summary>
    public static string LoseDescription(BattleSettlementInfo info, int enemyFleetCount)
    {
        double lostShare = enemyFleetCount > 0 ? (double)info.enemyLoseWarShipCount / enemyFleetCount : 0d;
        return Cyan("消灭敌方战舰数量：") + info.enemyLoseWarShipCount + "\n" + Cyan("我方损失战舰数量：") + info.ownLoseWarShipCount + "\n"
            + Cyan(lostShare >= HeavyLossShare ? "本场战斗敌方损失很大，重新战斗，有一定的胜利概率。" : "本场战斗敌方损失很少，即使重新战斗，胜利的概率也很低。");
    }

    /// <summary>Losses, repairs, the fleet kept with its power against the power before, hints, ore and the other gains.</summary>
    public static string WinDescription(BattleSettlementInfo info, WarShipGroup currentFleet, float attackSpeedBonus, float shieldBonus,
        Func<int, string?> technologyName)
    {
        var text = new StringBuilder();
        text.Append(Cyan("消灭敌方战舰数量：")).Append(info.enemyLoseWarShipCount);
        text.Append('\n').Append(Cyan("我方损失战舰数量：")).Append(info.ownLoseWarShipCount);
        text.Append('\n').Append(Cyan("修复残骸获得战舰：")).Append(info.repairWarShipCount).Append('(').Append(info.repairWarShipCountFromEnemy)
            .Append("来自敌方残骸,修复为我方最新型号战舰，").Append(info.repairWarShipCountFromOwn).Append("来自我方残骸,修复为原型号战舰)");
        text.Append('\n').Append(Cyan("最终剩余战舰：")).Append(KeptDesigns(info.newOwnWarShipGroup));
        text.Append("等效").Append(Power(info.newOwnWarShipGroup, attackSpeedBonus, shieldBonus)).Append("战力。");
        text.Append("战斗前等效").Append(Power(currentFleet, attackSpeedBonus, shieldBonus)).Append("战力。");
        text.Append(Hints(info, technologyName));
        if (info.getOre > 0)
        {
            text.Append('\n').Append(Cyan("拆解残骸获得矿产：")).Append(NumberFormat.NumberToChineseDigitBit(info.getOre, 0)).Append('吨');
        }
        text.Append('\n').Append(Cyan("其他收益：")).Append(OtherGains(info));
        return text.ToString();
    }

    /// <summary>The rows after a lost battle: the end, going back before the battle (not against the exterminators'
    /// fleet nor for a civilization that chose the dark forest), fighting again, and the escape with a warp engine.</summary>
    public static List<(BattleSettlementIntention value, string text)> LoseRows(EncounterType encounterType, bool isBlackForest,
        EngineType engineType)
    {
        var rows = new List<(BattleSettlementIntention, string)> { (BattleSettlementIntention.dieOut, "达成结局：灭亡") };
        if (encounterType != EncounterType.exterminatorNormalShipGroup && !isBlackForest)
        {
            rows.Add((BattleSettlementIntention.reEncounter, "看广告重新返回到战斗前\n<size=50>(同时将该文明的态度转变为无恶意)</size>"));
        }
        rows.Add((BattleSettlementIntention.reBattle, "看广告重新进行上次战斗\n<size=50>(可能失败，也可能胜利)</size>"));
        if (engineType >= EngineType.曲速引擎Ⅱ)
        {
            rows.Add((BattleSettlementIntention.runAway, "达成结局：逃离\n<size=50>(进入曲速泡，以光速驶向大麦哲伦星系)</size>"));
        }
        return rows;
    }

    /// <summary>The rows after a won or drawn battle, by the kind of meeting; an unknown kind offers none.</summary>
    public static List<(BattleSettlementIntention value, string text)> WinRows(EncounterType encounterType, bool hasTalkedToNormalFleet,
        bool hasRefusedGuide) => encounterType switch
    {
        EncounterType.normal or EncounterType.localCivilization or EncounterType.enemyComeInGalaxy => new()
        {
            (BattleSettlementIntention.killAllEnemyBiologicalPopulation, "消灭敌方生物人口\n<size=50>(无影响)</size>"),
            (BattleSettlementIntention.assimilateEnemyBiologicalPopulation, "同化敌方生物人口\n<size=50>(+1B同化人口及100运输船，-10稳定度)</size>"),
            (BattleSettlementIntention.reBattle, FightAgainAfterWin),
        },
        EncounterType.exterminatorNormalShipGroup => new()
        {
            hasTalkedToNormalFleet ? (BattleSettlementIntention.none, "继续!")
                : (BattleSettlementIntention.communicateWithExterminatorNormalShipGroup, "与灭绝者文明俘虏交流\n<size=50>(解锁隐藏结局)</size>"),
        },
        EncounterType.exterminatorMainForce => new()
        {
            !hasTalkedToNormalFleet ? (BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou,
                    "与虔信者文明交流\n<size=50>(达成结局：你是谁？)</size>")
                : hasRefusedGuide ? (BattleSettlementIntention.communicateWithExterminatorMainForce_refuseGuide, MainForceTalk)
                : (BattleSettlementIntention.communicateWithExterminatorMainForce_noRefuseGuide, MainForceTalk),
            (BattleSettlementIntention.reBattle, FightAgainAfterWin),
        },
        EncounterType.guardOfTheGuide => new() { (BattleSettlementIntention.killAllEnemyBiologicalPopulation, "与引路者交流\n<size=50></size>") },
        _ => new(),
    };

    /// <summary>Fighting again and going back before the battle are paid for with a video.</summary>
    public static bool NeedsAd(BattleSettlementIntention value) =>
        value is BattleSettlementIntention.reBattle or BattleSettlementIntention.reEncounter;

    public static string NextStageText(BattleResultType result, BattleSettlementIntention value) =>
        result == BattleResultType.win && value is BattleSettlementIntention.killAllEnemyBiologicalPopulation
            or BattleSettlementIntention.assimilateEnemyBiologicalPopulation
            ? NextFiveYears : GameManager.NextStageBtnText;

    public static string CollectEnemyInfo(int year, EnemyConfig enemy, CivilizationAttitude attitude) =>
        Indent + year + "年，" + "你战胜了" + enemy.enemyName + "。" + "该文明是一个" + enemy.crivializationLevel + "级文明。"
        + "生物形式为" + enemy.biologicalFormDesc + "。" + "对方表示" + attitude.GetDescription() + "。";

    public static string CollectStatus(bool isCollectedBefore) =>
        Indent + (isCollectedBefore ? "该文明已收集" : "该文明未被搜集过，已解锁新的搜集成就。");

    // The first two designs still holding ships, then "及其他" if there are more.
    private static string KeptDesigns(WarShipGroup fleet)
    {
        var designs = fleet.warShips.Where(w => w.count != 0).ToList();
        string shown = string.Join(",", designs.Take(2).Select(w => w.count + "艘" + w.warShipName));
        return designs.Count > 2 ? shown + "及其他" : shown;
    }

    private static string Power(WarShipGroup fleet, float attackSpeedBonus, float shieldBonus) =>
        NumberFormat.NumberToChineseDigitBit(fleet.GetWarShipCombatPower(attackSpeedBonus, shieldBonus), 0);

    // A hinted id without a record adds no name, but the name after it still gets its separator.
    private static string Hints(BattleSettlementInfo info, Func<int, string?> technologyName)
    {
        if (info.getHintTechnologyIds.Count == 0)
        {
            return "\n" + Cyan("敌方科技水平过低，无提示");
        }
        var text = new StringBuilder("\n").Append(Cyan("获得科技提示："));
        for (int i = 0; i < info.getHintTechnologyIds.Count; i++)
        {
            string? name = technologyName(info.getHintTechnologyIds[i]);
            if (name != null)
            {
                text.Append(i > 0 ? "、" : "").Append(name);
            }
        }
        if (info.getHintTechnologyIds.Count <= 1 && technologyName(info.getHintBiologyTechnologyId) is { } biology)
        {
            text.Append('\n').Append(Cyan("获得生物科技提示：")).Append(biology);
        }
        return text.ToString();
    }

    private static string OtherGains(BattleSettlementInfo info)
    {
        string stability = "稳定度+" + info.stabilityIncrease;
        if (info.getFuelPrecentage > 0f)
        {
            string fuel = "补充" + NumberFormat.Percent(info.getFuelPrecentage) + "燃料";
            return info.stabilityIncrease > 0 ? fuel + "、" + stability : fuel;
        }
        return info.stabilityIncrease > 0 ? stability : "";
    }
}
