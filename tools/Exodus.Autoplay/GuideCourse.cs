using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Autoplay;

/// <summary>What the star map shows a player heading for the guide's relic: where the guide's galaxy lies, how close
/// the exterminators' circle has come, and which core technologies are done.</summary>
public static class GuideCourse
{
    /// <summary>The last core technology that can be researched away from the relic.</summary>
    public const int LastCoreTechnologyBeforeTheRelic = 58;

    /// <summary>The last core technology of the large accelerator; the ones after it up to the relic need the
    /// equatorial and orbital accelerators and a black hole, as the galaxies of a fourth-level civilization have.</summary>
    public const int LastLargeAcceleratorTechnology = 53;

    /// <summary>Light years between the civilization and the circle's edge at which it moves on.</summary>
    public const float CircleMargin = 40f;

    private static GalaxyConfig? Guide => GameDataStorage.instance?.GetGuideGalaxyConfig();

    public static bool IsAtGuide => Guide is { } guide && GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId == guide.galaxyId;

    /// <summary>How far a galaxy lies from the guide's galaxy; the most for an unknown galaxy or without a guide.</summary>
    public static float DistanceToGuide(int galaxyId) =>
        Guide is { } guide && GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { } galaxy
            ? Vector2.Distance(galaxy.position, guide.position)
            : float.MaxValue;

    /// <summary>The guard at the relic: 800 ships whose combat power the force comparison puts at about 56 million.</summary>
    public const long GuardPower = 56_000_000;

    /// <summary>Time to leave for the guide: the fleet can beat the relic's guard, and the core technologies before the
    /// relic are done or the circle comes near.</summary>
    public static bool IsTimeToGo
    {
        get
        {
            if (IsAtGuide || ForceReading.OwnPower() < GuardPower * FighterPolicy.WinningShare)
            {
                return false;
            }
            bool coreDone = GameDataStorage.instance?.technologyDataList.IsTechnologyResearched(LastCoreTechnologyBeforeTheRelic) == true;
            return coreDone || IsCircleNear;
        }
    }

    /// <summary>Time to look for a galaxy whose megastructures let the core research go on: the large accelerator's
    /// part is done, the part before the relic is not, and the civilization's galaxy lacks what it needs.</summary>
    public static bool IsLookingForCoreGalaxy
    {
        get
        {
            TechnologyDataList? research = GameDataStorage.instance?.technologyDataList;
            bool isPending = research != null && research.IsTechnologyResearched(LastLargeAcceleratorTechnology)
                && !research.IsTechnologyResearched(LastCoreTechnologyBeforeTheRelic);
            return isPending && !IsInCoreGalaxy;
        }
    }

    /// <summary>Whether the civilization's galaxy holds what the core research before the relic needs, as the detail
    /// sheet lists its buildings.</summary>
    public static bool IsInCoreGalaxy => GameManager.MainPlayerController?.currentGalaxyConfig is { } current && IsCoreGalaxy(current);

    /// <summary>Whether the destination intel expects a civilization of the fourth level or above there, whose galaxies
    /// hold the accelerators and a black hole.</summary>
    public static bool PromisesCoreGalaxy(int galaxyId) =>
        GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { } galaxy && !galaxy.isDestroyed
        && galaxy.biologyStatus >= BiologyStatus.fourthLevelCivilization;

    private static bool IsCoreGalaxy(GalaxyConfig galaxy) =>
        galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.equatorialAccelerator)
        && galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator) && galaxy.IsExistBlackhole();

    /// <summary>The tank's share, as the map's fuel slider shows it.</summary>
    public static float FuelShare => GameManager.MainPlayerProperty is { FuelLimit: > 0 } property ? (float)((double)property.fuel / property.FuelLimit) : 0f;

    private static bool IsCircleNear
    {
        get
        {
            GameManager? game = GameManager.instance;
            GalaxyConfig? centre = GameDataStorage.instance?.GetExterminatorGalaxy();
            if (game == null || centre == null || GameManager.MainPlayerController is not { } controller)
            {
                return false;
            }
            return Vector2.Distance(controller.position, centre.position) - game.GetExterminatorCircleRadius() < CircleMargin;
        }
    }
}
