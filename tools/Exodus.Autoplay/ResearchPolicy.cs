/*
 * Scores choices through a chain of early returns, where the first match decides: panel, tab,
 * other non-row choice, battle wording, then the stage's own table. Policy.Pick takes the top
 * score most of the time and otherwise draws among scores of zero or more. A negative score
 * therefore bars a choice for as long as some candidate reaches zero.
 */
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Settles where it can, stays settled, trades for knowledge and keeps out of battles.</summary>
public sealed class ResearchPolicy : Policy
{
    public const string PolicyName = "research";

    public override string Name => PolicyName;

    protected override int Score(GameScreen screen, ScreenChoice choice)
    {
        if (screen.kind == ScreenKind.Panel)
        {
            return PanelScore(choice);
        }
        if (choice.kind == ChoiceKind.Tab)
        {
            // Below the 0 of other non-row choices, so switching tabs is a last resort.
            return -1;
        }
        if (choice.kind != ChoiceKind.Row)
        {
            return 0;
        }
        // Tested before the stage table, so a battle word in the label gives -5 even where the
        // row's value would earn 3.
        if (Mentions(choice, "战斗", "开战", "攻击", "迎战"))
        {
            return -5;
        }
        // On settleDown, staying scores 3 and any other row -1, so even the occasional wider draw
        // does not pick a row that leaves while staying is offered.
        return screen.stage switch
        {
            GameStage.furtherExplore => choice.value switch
            {
                (int)FurtherExploreAction.settleDown or (int)FurtherExploreAction.remouldAndSettleDown => 3,
                (int)FurtherExploreAction.refuel => 1,
                _ => 0,
            },
            GameStage.settleDown => choice.value == (int)SettleDownIntention.keepSettleDown ? 3 : -1,
            GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
            {
                (int)EncounterIntention.battle or (int)EncounterIntention.refreshCivilizationAttitude => -5,
                (int)EncounterIntention.exchangeTechnologyThenSettleDown or (int)EncounterIntention.exchangeTechnologyForFuelThenSettleDown => 3,
                (int)EncounterIntention.exchangeTechnologyThenKeepMove or (int)EncounterIntention.exchangeTechnologyThenLeave
                    or (int)EncounterIntention.exchangeTechnologyForFuelThenLeave
                    or (int)EncounterIntention.exchangeTechnologyForFuelThenKeepMove => 2,
                (int)EncounterIntention.tryToCommunicate => 1,
                _ => 0,
            },
            GameStage.settleDownRebellionEvent => choice.value == (int)SettleDownRebellionIntention.watchAdToMakeBigPromises ? -5 : 0,
            _ => Mentions(choice, "定居", "研究", "科技") ? 1 : 0,
        };
    }
}
