using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Autoplay;

/// <summary>A guide seeker that never meets the exterminators in battle, so that it is never asked about their side: it
/// starts on the move at the third technology level with a thousand ships, which refuel quickly, and heads at once for
/// a base near the guide, far from their circle; there it builds the orbital accelerator and a black hole for the last
/// core technologies and a fleet for the guard, then takes the relic. It flees their normal fleets on the way.</summary>
public sealed class StrangerPolicy : GuideSeekerPolicy
{
    public new const string PolicyName = "stranger";

    public const int ArtificialBlackholeTechnology = 48;

    /// <summary>The third technology level, the most people, a thousand ships, on the move, the slowest exterminators.</summary>
    public static readonly StartSetup StrangerSetup = new(new[] { 3, 3, 1, 1, 2, 1, 3, 1, 2, 2 }, Array.Empty<int>());

    public override string Name => PolicyName;

    public override StartSetup? Setup => StrangerSetup;

    // On the way to the base from the start; from the base once ready for the guard.
    protected override bool IsTimeToGo => !GuideCourse.IsAtGuide && (!GuideCourse.IsAtBase || IsReady);

    protected override bool StaysHere => GuideCourse.IsAtBase && !IsReady;

    // Ready for the guard, it goes on as soon as the fuel reaches the guide's galaxy.
    protected override bool HasFuelToGoOn => base.HasFuelToGoOn || (IsReady && GameManager.MainPlayerProperty is { } property
        && GameManager.MainPlayerController?.currentGalaxyConfig is { } here && property.GetCanMoveDistance(0f) >= GuideCourse.DistanceToGuide(here.galaxyId));

    // A stop where its people cannot wake, or a stay in the circle, is not worth the chance.
    protected override int OffCourse => -1;

    // The guide's galaxy is not entered before the fleet is ready for its guard.
    protected override float Goal(int galaxyId) => OnwardGoal(galaxyId, GuideCourse.IsGuide(galaxyId) && !IsReady);

    // The buildings the base needs (and what they need) first, then the guide seeker's plan.
    protected override int? UrgentTechnology()
    {
        var buildings = GuideCourse.Prerequisites(ArtificialBlackholeTechnology).Append(ArtificialBlackholeTechnology);
        int? next = buildings.Where(id => !GuideCourse.IsResearched(id) && IsResearchable(id)).Cast<int?>().FirstOrDefault();
        return next ?? base.UrgentTechnology();
    }

    // At the base the orbital accelerator, then the black hole; elsewhere, and then, ships.
    protected override int ConstructionScore(ConstructionType type)
    {
        GalaxyConfig? here = GuideCourse.IsAtBase ? GameManager.MainPlayerController?.currentGalaxyConfig : null;
        return type switch
        {
            ConstructionType.buildOrbitalAccelerator when here != null
                && !here.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator) => 6,
            ConstructionType.buildArtificialBlackhole when here != null && !here.IsExistBlackhole() => 5,
            _ => base.ConstructionScore(type),
        };
    }

    protected override bool FleesNormalFleets => true;

    private static bool IsReady =>
        GuideCourse.IsReadyForGuard && GuideCourse.IsResearched(GuideCourse.LastCoreTechnologyBeforeTheRelic);

}
