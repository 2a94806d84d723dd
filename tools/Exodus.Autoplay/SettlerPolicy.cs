using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Autoplay;

/// <summary>Settles, stays and keeps researching the engines (a finished engine is fitted by the project the game
/// starts on its own); once beaten with a warp engine, or asked to take sides, it leaves the galaxy.</summary>
public sealed class SettlerPolicy : StoryPolicy
{
    public const string PolicyName = "settler";

    public override string Name => PolicyName;

    protected override bool KeepsPanels => true;

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.两不相帮离开银河系 ? 5 : 0;

    protected override int SettlementScore(BattleSettlementIntention intention) =>
        intention == BattleSettlementIntention.runAway ? 5 : base.SettlementScore(intention);

    protected override int RowScore(GameScreen screen, ScreenChoice choice) => SettledRowScore(screen, choice);

    // Engines first on the research panel; on the construction panel anything but pulling a building down.
    protected override int PanelRowScore(GameScreen screen, ScreenChoice choice)
    {
        if (screen.panel == GameScreen.ConstructionPanel)
        {
            return IsDismantling((ConstructionType)choice.value) ? -3 : 0;
        }
        return TechnologyTexts.Config(choice.value)?.technologyType == TechnologyType.engine && IsResearchable(choice.value) ? 3 : 0;
    }
}
