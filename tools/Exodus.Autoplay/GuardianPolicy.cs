using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A fighter that turns the exterminators' offer down, goes on to the guide's relic, leaves the engine there
/// unstarted and waits for their main force.</summary>
public sealed class GuardianPolicy : FighterPolicy
{
    public new const string PolicyName = "guardian";

    public override string Name => PolicyName;

    protected override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.继续前往引路者遗迹 or ChoiceType.不启动超光速引擎 => 5,
        ChoiceType.认可并加入虔信者 => -1,
        _ => 0,
    };
}
