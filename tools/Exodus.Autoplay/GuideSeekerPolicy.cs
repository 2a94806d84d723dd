using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Keeps out of battles, settles to research, carries on with the faster-than-light research when warned and
/// starts the engine once it is built.</summary>
public sealed class GuideSeekerPolicy : StoryPolicy
{
    public const string PolicyName = "guideSeeker";

    public override string Name => PolicyName;

    protected override string[] ResearchWords => new[] { "超光速", "引擎" };

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "继续研究", "开始抉择") ? 3 : 0;

    protected override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.启动超光速引擎_疑惑 or ChoiceType.启动超光速引擎_感叹 => 5,
        ChoiceType.继续前往引路者遗迹 => 4,
        _ => 0,
    };

    protected override int RowScore(GameScreen screen, ScreenChoice choice) => SettledRowScore(screen, choice);
}
