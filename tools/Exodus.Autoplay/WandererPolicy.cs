/*
 * Scores what the screen offers so that moving on outranks staying. Score first settles panels,
 * tabs and other non-row choices, and only then reads a row's value according to the current
 * stage. It keeps no state of its own, so a score depends only on the screen and choice passed in.
 */
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Keeps moving: refuels and leaves, passes by the civilizations it meets and rarely stays.</summary>
public sealed class WandererPolicy : Policy
{
    public const string PolicyName = "wanderer";

    public override string Name => PolicyName;

    // Passing through, it leaves the fleet to drift and fire ahead.
    public override bool AutoFight(Random random) => false;

    protected override int Score(GameScreen screen, ScreenChoice choice)
    {
        // Panels must be handled first, or their row values would be read below as actions of the
        // stage.
        if (screen.kind == ScreenKind.Panel)
        {
            return PanelScore(choice);
        }
        if (choice.kind == ChoiceKind.Tab)
        {
            return -1;
        }
        if (choice.kind != ChoiceKind.Row)
        {
            return 0;
        }
        // The value is cast per stage because each stage has its own enum. In an encounter,
        // keepMove (3) beats leave (2), an unlisted row gets 0 and battle -1. Stages not listed go
        // by caption wording instead.
        return screen.stage switch
        {
            GameStage.furtherExplore => choice.value switch
            {
                (int)FurtherExploreAction.refuel => 3,
                (int)FurtherExploreAction.leave => 2,
                _ => 0,
            },
            GameStage.settleDown => choice.value is (int)SettleDownIntention.leave or (int)SettleDownIntention.warpLeave ? 3 : 0,
            GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
            {
                (int)EncounterIntention.refreshCivilizationAttitude => -5,
                (int)EncounterIntention.keepMove or (int)EncounterIntention.refuelThenKeepMove
                    or (int)EncounterIntention.exchangeTechnologyThenKeepMove
                    or (int)EncounterIntention.exchangeTechnologyForFuelThenKeepMove => 3,
                (int)EncounterIntention.leave or (int)EncounterIntention.refuelThenLeave or (int)EncounterIntention.turnThenLeave
                    or (int)EncounterIntention.warpLeave => 2,
                (int)EncounterIntention.battle => -1,
                _ => 0,
            },
            _ => Mentions(choice, "离开", "继续", "前往", "出发") ? 1 : 0,
        };
    }
}
