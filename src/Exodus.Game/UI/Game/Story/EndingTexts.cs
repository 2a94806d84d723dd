using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The ending screen's words and picture for each ending.</summary>
public static class EndingTexts
{
    public const string ReachedEndingsLead = "一次开局多次达成同一结局不会重复计数，本局已达成结局：";

    public static string MiddleTitle(EndingType ending) => "结局：" + ending.GetDescription();

    /// <summary>Which of the six ending pictures shows the ending; the lost picture for any ending it does not know.</summary>
    public static int PictureIndex(EndingType ending) => ending switch
    {
        EndingType.whoAreYou or EndingType.guardian_noRejectGuide or EndingType.guardian_rejectGuide => 0,
        EndingType.superVelocityOfLight_doubt or EndingType.superVelocityOfLight_exclamation => 1,
        EndingType.runAway => 2,
        EndingType.dieOut => 4,
        EndingType.faith => 5,
        _ => 3,
    };

    /// <summary>What became of the civilization; empty for an ending it does not know.</summary>
    public static string Sentence(EndingType ending) => ending switch
    {
        EndingType.faith => "加入虔信者势力，共同阻止超光速的实现。",
        EndingType.lost => "因燃料耗尽迷失在宇宙中。等待它的将是无尽的绝望。",
        EndingType.dieOut => "被灭。敌人会怎么处理它，不得而知。",
        EndingType.runAway => "踏上前往大麦哲伦星系的十万年旅途。",
        EndingType.superVelocityOfLight_doubt => "在引路者的指引下成功启动超光速引擎。",
        EndingType.superVelocityOfLight_exclamation => "决定启动超光速引擎。宇宙的命运掌握在它的手中。",
        EndingType.whoAreYou => "战胜虔信者主力，成为Kestrane。",
        EndingType.guardian_noRejectGuide or EndingType.guardian_rejectGuide => "战胜虔信者主力，成为猎户座悬臂的Kestrane。",
        _ => "",
    };

    /// <summary>The closing sentence. The civilization's name is the player's own text, so it cannot open a tag.</summary>
    public static string ClosingSentence(int year, string civilizationName, EndingType ending) =>
        year + (ending == EndingType.whoAreYou ? "年，原本默默无名的" : "年，") + RichText.Escape(civilizationName) + Sentence(ending);

    /// <summary>The endings of this run, the one just reached included: the page shows before the run records it.</summary>
    public static string ReachedEndings(IEnumerable<EndingType> achieved, EndingType reached)
    {
        var endings = achieved.ToList();
        if (!endings.Contains(reached))
        {
            endings.Add(reached);
        }
        return ReachedEndingsLead + string.Join("、", endings.Select(e => e.GetDescription()));
    }
}
