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

    /// <summary>Light years between the civilization and the circle's edge at which it moves on.</summary>
    public const float CircleMargin = 40f;

    private static GalaxyConfig? Guide => GameDataStorage.instance?.GetGuideGalaxyConfig();

    public static bool IsAtGuide => Guide is { } guide && GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId == guide.galaxyId;

    /// <summary>The row of the given galaxy rows whose galaxy lies nearest the guide's galaxy; null for none.</summary>
    public static ScreenChoice? NearestToGuide(IEnumerable<ScreenChoice> galaxyRows) =>
        galaxyRows.Where(row => DistanceToGuide(row.value) < float.MaxValue).MinBy(row => DistanceToGuide(row.value));

    /// <summary>How far a galaxy lies from the guide's galaxy; the most for an unknown galaxy or without a guide.</summary>
    public static float DistanceToGuide(int galaxyId) =>
        Guide is { } guide && GameDataStorage.instance?.GetGalaxyConfig(galaxyId) is { } galaxy
            ? Vector2.Distance(galaxy.position, guide.position)
            : float.MaxValue;

    /// <summary>How far the civilization's galaxy lies from the guide's galaxy.</summary>
    public static float CurrentDistanceToGuide =>
        GameManager.MainPlayerController?.currentGalaxyConfig is { } current ? DistanceToGuide(current.galaxyId) : float.MaxValue;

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
