using Exodus.Game.Core.Config;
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

    /// <summary>The last core technology of the accelerators; the two after it need a black hole in the galaxy.</summary>
    public const int LastAcceleratorTechnology = 56;

    /// <summary>Light years between the civilization and the circle's edge at which it moves on.</summary>
    public const float CircleMargin = 40f;

    private static GalaxyConfig? Guide => GameDataStorage.instance?.GetGuideGalaxyConfig();

    public static bool IsGuide(int galaxyId) => Guide?.galaxyId == galaxyId;

    /// <summary>Light years from the guide's galaxy within which a livable galaxy serves as a base.</summary>
    public const float BaseRadius = 30f;

    /// <summary>Whether the civilization is in a livable galaxy near the guide's, other than the guide's own.</summary>
    public static bool IsAtBase => GameManager.MainPlayerController?.currentGalaxyConfig is { } here && !IsAtGuide
        && IsLivable(here.galaxyId) && DistanceToGuide(here.galaxyId) <= BaseRadius;

    public static bool IsAtGuide => Guide is { } guide && GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId == guide.galaxyId;

    /// <summary>How far a galaxy lies from the guide's galaxy; the most for an unknown galaxy or without a guide.</summary>
    public static float DistanceToGuide(int galaxyId) =>
        Guide is { } guide && GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { } galaxy
            ? Vector2.Distance(galaxy.position, guide.position)
            : float.MaxValue;

    /// <summary>The guard at the relic: 800 ships whose combat power the force comparison puts at about 56 million.</summary>
    public const long GuardPower = 56_000_000;

    /// <summary>Whether the fleet can beat the relic's guard, as the force comparison would say.</summary>
    public static bool IsReadyForGuard => ForceReading.OwnPower() >= GuardPower * FighterPolicy.WinningShare;

    /// <summary>Time to leave where it is: the fleet can beat the relic's guard, and the accelerators' part of the core
    /// research is done or the circle comes near. Until the part before the relic is done it heads for a black hole.</summary>
    public static bool IsTimeToGo
    {
        get
        {
            if (IsAtGuide || !IsReadyForGuard)
            {
                return false;
            }
            return IsResearched(LastAcceleratorTechnology) || IsCircleNear;
        }
    }

    /// <summary>The accelerators' part is done and the black hole's is not: the research wants a galaxy with a black hole.</summary>
    public static bool NeedsBlackhole => IsResearched(LastAcceleratorTechnology) && !IsResearched(LastCoreTechnologyBeforeTheRelic);

    /// <summary>Whether the civilization stays where it is for the black hole's research.</summary>
    public static bool IsAtWantedBlackhole => NeedsBlackhole && GameManager.MainPlayerController?.currentGalaxyConfig?.IsExistBlackhole() == true;

    /// <summary>Whether a galaxy holds a black hole (natural or built), as the map and the detail sheet show.</summary>
    public static bool HasBlackhole(int galaxyId) =>
        GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { isDestroyed: false } galaxy && galaxy.IsExistBlackhole();

    /// <summary>The first and the last technology of the core chain, whose last three need the relic.</summary>
    public const int FirstCoreTechnology = 51;
    public const int FasterThanLightTechnology = 61;

    /// <summary>The core chain up to the relic, then (once that is done) every technology the faster-than-light engine
    /// needs beyond the relic's, prerequisites first, then the relic's own three; the researched ones left out.</summary>
    public static IEnumerable<int> ResearchPlan()
    {
        var core = Enumerable.Range(FirstCoreTechnology, LastCoreTechnologyBeforeTheRelic - FirstCoreTechnology + 1);
        var relic = Enumerable.Range(LastCoreTechnologyBeforeTheRelic + 1, FasterThanLightTechnology - LastCoreTechnologyBeforeTheRelic);
        var plan = IsResearched(LastCoreTechnologyBeforeTheRelic)
            ? core.Concat(Prerequisites(FasterThanLightTechnology).Except(relic).Except(core)).Concat(relic)
            : core;
        return plan.Where(id => !IsResearched(id));
    }

    /// <summary>Every technology a technology needs, prerequisites before the ones that need them, without itself.</summary>
    public static List<int> Prerequisites(int technologyId)
    {
        var order = new List<int>();
        void Visit(int id)
        {
            foreach (int pre in DataConfigManager.instance?.GetTechnologyConfig(id)?.preTechnoolIdList ?? new List<int>())
            {
                if (!order.Contains(pre))
                {
                    Visit(pre);
                    order.Add(pre);
                }
            }
        }
        Visit(technologyId);
        return order;
    }

    /// <summary>Whether a galaxy has a livable planet, as the detail sheet counts them.</summary>
    public static bool IsLivable(int galaxyId) =>
        GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { isDestroyed: false } galaxy && galaxy.IsExistLivablePlanet();

    public static bool IsResearched(int technologyId) =>
        GameDataStorage.instance?.technologyDataList.IsTechnologyResearched(technologyId) == true;

    /// <summary>The tank's share, as the map's fuel slider shows it.</summary>
    public static float FuelShare => GameManager.MainPlayerProperty is { FuelLimit: > 0 } property ? (float)((double)property.fuel / property.FuelLimit) : 0f;

    /// <summary>Whether a galaxy lies in the exterminators' circle (every galaxy they destroyed does).</summary>
    public static bool IsInCircle(int galaxyId) =>
        GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { } galaxy
        && GameManager.instance?.IsPosInExterminatorCircle(galaxy.position.X, galaxy.position.Y) == true;

    /// <summary>The exterminators' circle is within the margin of the civilization.</summary>
    public static bool IsCircleNear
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
