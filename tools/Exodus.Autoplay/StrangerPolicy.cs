using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A guide seeker that never fights the exterminators' normal fleets, so that the first of them it beats is
/// their main force, which the relic's research calls.</summary>
public sealed class StrangerPolicy : GuideSeekerPolicy
{
    public new const string PolicyName = "stranger";

    public override string Name => PolicyName;

    protected override int RowScore(GameScreen screen, ScreenChoice choice) =>
        IsNormalFleetMeeting(screen) ? FleeScore((EncounterIntention)choice.value) : base.RowScore(screen, choice);

    private static bool IsNormalFleetMeeting(GameScreen screen) =>
        screen.stage is GameStage.encounter or GameStage.communicateWithEnemy
        && GameManager.instance?.encounterType == EncounterType.exterminatorNormalShipGroup;

    private static int FleeScore(EncounterIntention intention) => intention switch
    {
        EncounterIntention.battle => -5,
        EncounterIntention.warpLeave => 3,
        EncounterIntention.keepMainForce => 2,
        EncounterIntention.scatterAndFlee => 1,
        _ => 0,
    };
}
