/*
 * Holds the encounter wording as constants and builds the few lines that depend on the run from
 * values passed in. Nothing here reads game state: GamePage and ForceComparisionPanel fetch the
 * counts, years and configs and hand them over. Percentages and counts inside the texts are plain
 * words, so a change to the rules they describe has to be repeated here by hand.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>The words of the encounter screens that more than one screen or row shares.</summary>
public static class EncounterTexts
{
    public const string ForceComparisionTab = "战力对比";
    public const string BattleExplainTab = "战斗说明";
    public const string DeclareWar = "主动宣战";
    public const string DeclareWarToSettle = "为了在此星系定居主动宣战";
    /// <summary>
    /// The size tag shrinks the second line of a row; it must be closed within the same string, as
    /// in the other two-line rows.
    /// </summary>
    public const string TryToCommunicate = "尝试交流\n<size=50>(对方有概率表示善意)</size>";
    public const string CannotFleeWhileSettled = "战斗\n<size=50>(人口未进入运输船，定居时无法逃跑)</size>";
    public const string LeaveWithFuelCost = "引擎等级高于敌方，可直接离开\n<size=50>(-5%燃料，进入移动界面)</size>";
    /// <summary>
    /// Same offer as LeaveWithFuelCost but without the fuel cost in the second line, so the two are
    /// not interchangeable.
    /// </summary>
    public const string LeaveToMove = "引擎等级高于敌方，可直接离开\n<size=50>(进入移动界面)</size>";
    public const string KeepMainForce = "引擎等级与敌方同级，可保留主力\n<size=50>(-30%人口、舰数，燃料补满，进移动)</size>";
    public const string ScatterAndFlee = "引擎等级低于敌方，可分散逃难\n<size=50>(-80%人口、舰数，燃料补满，进移动)</size>";
    public const string RefreshHostileAttitude = "看广告刷新文明态度\n<size=50>(必刷中立文明，概率刷出善意文明)</size>";
    public const string RefreshNeutralAttitude = "看广告刷新文明态度\n<size=50>(可直接刷出善意文明)</size>";
    public const string ExterminatorAttitudeTip = "虔信者为绝对敌对，无法更改其态度。";
    /// <summary>
    /// Shown with the main force, while ExterminatorAttitudeTip goes with the normal ship group;
    /// the wording differs by the final full stop alone.
    /// </summary>
    public const string ExterminatorMainForceAttitudeTip = "虔信者为绝对敌对，无法更改其态度";

    public const string BattleExplain = "当前难度凶恶文明的占比为30%。玩家文明等级越低，敌人越容易抱有恶意。\n"
        + "与恶意高级文明的遭遇战选项与引擎等级有关。非玩家文明的引擎等级通常比自身文明等级更低。\n"
        + "估算战力低于敌方时，灭亡的概率极大，不建议选择战斗。";

    public const string ExterminatorNormalShipGroupNoticeTitle = "虔信者主力舰队";
    public const string ExterminatorNormalShipGroupNoticeConfirm = "继续准备决战";
    public const string ExterminatorMainForceTitle = "虔信者";
    public const string ExterminatorPortrait = "Images/HeadPortrait/灭绝者";
    public const string ExterminatorMainForceConfirm = "开始决战";
    /// <summary>
    /// PopUp takes an upper and a lower text, so these lines work in pairs: the FirstMeeting pair
    /// is used until the player has talked with the normal ship group, the AfterTalk pair from then
    /// on. Mixing one of each would break the speech.
    /// </summary>
    public const string FirstMeetingUpText = "引路者的走狗，我们是虔信者文明你阻挡不了我的。";
    public const string FirstMeetingDownText = "引路者称呼我们为灭绝者文明，我们就是来灭绝你们的。没有人能阻挡我们的主力舰队！";
    public const string AfterTalkUpText = "今天就是你的末日！你阻挡不了我的。";
    public const string AfterTalkDownText = "你选择前往引路者遗迹的时候就注定了你今天的结局。但我不会再给你一次选择的机会了，你必须被消灭";

    public const string GuardName = "引路者守卫";
    /// <summary>
    /// Reaches Resources.Load through ShowCard, so it has to match the asset's path and must not be
    /// reworded along with the texts around it.
    /// </summary>
    public const string GuardPortrait = "Images/HeadPortrait/引路者";
    public const string GuardConfirm = "我知道了";
    public const string CollectConfirm = "进一步交流";

    // Paragraph indent of the card texts: two no-break spaces.
    private const string Indent = "\u00A0\u00A0";

    public static readonly string GuardInfo = Indent + "引路者守卫是引路者创造出来用以检验来访者的实力的。比灭绝者普通舰队略弱，比普通五级文明略强。";
    public static readonly string GuardStatus = Indent + "必须向守卫宣战，且战胜他们才能在此星系定居。";

    /// <summary>The chance of a battle at the given level relation, as a small second line.</summary>
    public static string RiskSuffix(LevelRelation level) => level switch
    {
        LevelRelation.enemyHigher => "\n<size=50>(敌方科技水平更高，大概率灭亡)</size>",
        LevelRelation.enemyLower => "\n<size=50>(敌方科技水平更低，大概率胜利)</size>",
        _ => "\n<size=50>(敌方科技水平类似，战斗结果未知)</size>",
    };

    /// <summary>
    /// Joins the row's caption to the risk line, which brings its own line break. With similar,
    /// which LevelOf also returns when a side is missing, the second line calls the outcome
    /// unknown.
    /// </summary>
    public static string Battle(LevelRelation level) => "战斗" + RiskSuffix(level);

    /// <summary>
    /// Only the current count is inserted: 3 meetings read as 当前已遭遇3次. The threshold of ten is part
    /// of the sentence and is not compared with the argument.
    /// </summary>
    public static string ExterminatorNormalShipGroupNotice(int meetings) =>
        "在虔信者势力范围内，会不断遭遇其普通舰队。遭遇10次（当前已遭遇" + meetings
        + "次）后，下次就会遭遇主力舰队，战胜主力舰队后可达成Kestrane结局。主力舰队十分强大，有5000艘满级战舰。"
        + "建议先离开虔信者势力范围，前往引路者遗迹，在遗迹星系准备决战，可争取更多准备时间。";

    /// <summary>The met civilization's card: when and with whom the player talks, its level, form and attitude.</summary>
    public static string CollectEnemyInfo(int year, EnemyConfig enemy, CivilizationAttitude attitude) =>
        Indent + year + "年，" + "你和" + enemy.enemyName + "进行交流。" + "该文明是一个" + enemy.crivializationLevel + "级文明。"
        + "生物形式为" + enemy.biologicalFormDesc + "。" + "对方表示" + attitude.GetDescription() + "。";

    /// <summary>
    /// True picks the line for a civilization already in the collection, false the one announcing a
    /// new unlock, so the argument has to be the answer for this meeting and not one asked again
    /// after it was recorded.
    /// </summary>
    public static string CollectStatus(bool isCollectedBefore) =>
        Indent + (isCollectedBefore ? "该文明已收集" : "该文明未被搜集过，已解锁新的搜集成就。");
}
