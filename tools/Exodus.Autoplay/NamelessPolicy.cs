using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Autoplay;

/// <summary>A guide seeker that never meets the exterminators' normal fleets in battle and waits at the relic for their
/// main force instead of starting the engine. A fleet-only civilization, it starts on the move with a thousand ships
/// and heads for a base near the guide's galaxy, keeping out of the circle, stopping only where its people can settle
/// and fleeing the normal fleets; on the way it refits rather than grows, since a bigger fleet fills its tank slower.
/// At the base it builds its fleet until it can beat the guard, then at the relic until the circle reaches it; the main
/// force comes a hundred years later to a civilization it has never heard of.</summary>
public sealed class NamelessPolicy : GuideSeekerPolicy
{
    public new const string PolicyName = "nameless";

    /// <summary>The third technology level, the most people, a thousand ships, on the move, the slowest exterminators,
    /// fleet-only.</summary>
    public static readonly StartSetup NamelessSetup = new(new[] { 3, 3, 1, 1, 2, 1, 3, 1, 2, 2 }, new[] { FleetOnlyAbility });

    public override string Name => PolicyName;

    public override StartSetup? Setup => NamelessSetup;

    protected override bool FleesNormalFleets => true;

    protected override bool IsTimeToGo => !GuideCourse.IsAtGuide && !StaysHere;

    protected override bool StaysHere => GuideCourse.IsAtBase && !GuideCourse.IsReadyForGuard && !GuideCourse.IsCircleNear;

    // A settled civilization cannot flee the normal fleets: the circle's coming outweighs a low tank.
    protected override bool HasFuelToGoOn => base.HasFuelToGoOn || GuideCourse.IsCircleNear;

    protected override int OffCourse => -1;

    // The relic's chain is not wanted: the main force comes with the circle.
    protected override int? UrgentTechnology() => null;

    // Inside the circle every move meets a normal fleet; the guide's galaxy waits until the guard can be beaten.
    protected override float Goal(int galaxyId) =>
        OnwardGoal(galaxyId, GuideCourse.IsInCircle(galaxyId) || GuideCourse.IsGuide(galaxyId) && !GuideCourse.IsReadyForGuard);

    // Ships are built at the base and the relic; on the way the engine and the old designs are brought up to date.
    protected override int ConstructionScore(ConstructionType type) => type switch
    {
        ConstructionType.buildNewWarships when IsOnTheWay => 1,
        ConstructionType.upGradeEngine when IsOnTheWay => 4,
        _ => base.ConstructionScore(type),
    };

    // Staying at the base, the fleet is what it stays for; on the move a relic's search costs fuel the way needs.
    protected override int RowScore(GameScreen screen, ScreenChoice choice) => screen.stage switch
    {
        GameStage.furtherExplore when StaysHere && choice.value == (int)FurtherExploreAction.fleetExpansion => 4,
        GameStage.discoverRelic when GameManager.MainPlayerController?.playerState == PlayerState.moving =>
            choice.value == SettledOptions.GiveUpRelicValue ? 3 : -1,
        _ => base.RowScore(screen, choice),
    };

    private static bool IsOnTheWay => !GuideCourse.IsAtBase && !GuideCourse.IsAtGuide;
}
