/*
 * Steers a run by scores alone: the three overrides rate dialog buttons, story choices and rows,
 * with 0 for whatever the drifter has no view on, and hold no state between calls.
 */
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Never refuels nor settles: it flies on until the tanks run dry and then accepts being lost.</summary>
public sealed class DrifterPolicy : StoryPolicy
{
    public const string PolicyName = "drifter";

    public override string Name => PolicyName;

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "迷失") ? 5 : 0;

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.继续前往引路者遗迹 ? 1 : 0;

    protected override int RowScore(GameScreen screen, ScreenChoice choice)
    {
        // This test on the wording comes before the stage is looked at, so a row it matches gets
        // -3 even where its value would have earned 3 or -5 below.
        if (Mentions(choice, "燃料", "加油"))
        {
            return -3;
        }
        // The stage must be matched first, because the same number in choice.value stands for a
        // different action under each stage's enum.
        return screen.stage switch
        {
            GameStage.furtherExplore => choice.value switch
            {
                (int)FurtherExploreAction.leave => 3,
                (int)FurtherExploreAction.refuel or (int)FurtherExploreAction.settleDown or (int)FurtherExploreAction.remouldAndSettleDown => -3,
                _ => 0,
            },
            GameStage.settleDown => choice.value == (int)SettleDownIntention.keepSettleDown ? -3 : 3,
            GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
            {
                (int)EncounterIntention.keepMove or (int)EncounterIntention.leave or (int)EncounterIntention.turnThenLeave => 3,
                (int)EncounterIntention.battle or (int)EncounterIntention.refreshCivilizationAttitude => -5,
                (int)EncounterIntention.refuelThenLeave or (int)EncounterIntention.refuelThenKeepMove => -3,
                _ => 0,
            },
            _ => 0,
        };
    }
}
