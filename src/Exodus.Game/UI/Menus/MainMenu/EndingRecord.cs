using Exodus.Game.Saves.Profile;

namespace Exodus.Game.UI.Menus.MainMenu;

/// <summary>One picture of the main menu's ending carousel: how often the profile reached that ending family, the title
/// line and the explanation dialog.</summary>
public sealed record EndingRecord(Func<BasicInformation, int> count, string titlePrefix, string dialogTitle, string dialogText)
{
    public static readonly IReadOnlyList<EndingRecord> records = new EndingRecord[]
    {
        new(p => p.GuardEndCount, "Kestrane,达成次数：", "好结局：Kestrane",
            "达成方式：一直保持在红圈外。找到引路人遗迹并通过启动超光速研究引来灭绝者主力舰队并战胜之。\n特殊达成方式（隐藏结局）：进入一次红圈，触发和灭绝者普通舰队的战斗，"
            + "胜利后离开红圈，找到引路人遗迹，之后普通一致。或者一直呆在红圈内直到遭遇灭绝者主力舰队并战胜之。"),
        new(p => p.SuperVelocityOfLightEndCount, "超光速,达成次数：", "好结局：超光速",
            "普通达成方式：一直保持在红圈外。找到引路人遗迹并成功研究超光速科技，之后选择启动超光速引擎。特殊达成方式（隐藏结局）：进入一次红圈，"
            + "触发和灭绝者普通舰队的战斗，胜利后离开红圈，找到引路人遗迹，之后普通一致。"),
        new(p => p.runAwayEndCount, "逃离,达成次数：", "普通结局：逃离",
            "达成方式：被其他文明或灭绝者击败，但已经研究出曲速引擎Ⅱ科技，则可选择逃离结局。\n特殊达成方式：无。"),
        new(p => p.lostEndCount, "迷失,达成次数：", "坏结局：迷失", "达成方式：燃料耗尽，无法前往任何其他星球。\n特殊达成方式：无。"),
        new(p => p.dieOutEndCount, "灭亡,达成次数：", "坏结局：灭亡", "达成方式：被其他文明击败、被灭绝者击败。\n特殊达成方式：无。"),
    };

    /// <summary>The first record with the strictly highest count above 0; record 0 when none was reached.</summary>
    public static int MostReached(BasicInformation profile, int recordCount)
    {
        int best = 0;
        int bestIndex = 0;
        for (int i = 0; i < recordCount && i < records.Count; i++)
        {
            int count = records[i].count(profile);
            if (count > best)
            {
                best = count;
                bestIndex = i;
            }
        }
        return bestIndex;
    }
}
