using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Settles, stays and researches the engines; once beaten with a warp engine, or asked to take sides, it
/// leaves the galaxy.</summary>
public sealed class SettlerPolicy : StoryPolicy
{
    public const string PolicyName = "settler";

    public override string Name => PolicyName;

    protected override string[] ResearchWords => new[] { "曲速", "引擎" };

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.两不相帮离开银河系 ? 5 : 0;

    protected override int SettlementScore(BattleSettlementIntention intention) =>
        intention == BattleSettlementIntention.runAway ? 5 : base.SettlementScore(intention);

    protected override int RowScore(GameScreen screen, ScreenChoice choice) => SettledRowScore(screen, choice);
}
