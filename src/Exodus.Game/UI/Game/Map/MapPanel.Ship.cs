using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The ship and what is drawn around it: the detection circle, the reach and precise-investigation circles, the
/// route to the destination, the exterminators' circle and the fuel bar.</summary>
public sealed partial class MapPanel
{
    public const float FuelFillWidth = 272f;
    private const string FuelCaption = "燃料：";

    // The route line stops short of both ends, clear of the ship and of the marker.
    private const float RouteLineShortening = 25f + 30f;

    // The exterminators' circle shows while the player is within this distance of its edge, in light years.
    private const float ExterminatorCircleShowDistance = 50f;

    private Text? fuelText;
    private RectTransform? fuelFill;

    /// <summary>The fuel bar's caption for a share of the tank.</summary>
    public static string FuelText(float share) => FuelCaption + NumberFormat.Percent(share);

    public void ForceHearingToGalaxy(GalaxyConfig galaxyConfig) => ForceHearingToPosition(galaxyConfig.position);

    /// <summary>Moves the ship and its detection circle to a position in light years, turned the way it moved, and
    /// redraws the circles of reach and precise investigation around the player.</summary>
    public void ForceHearingToPosition(Vector2 targetPos)
    {
        var at = GetMapPosition(targetPos);
        if (hearing != null)
        {
            hearing.anchoredPosition = at;
        }
        if (ship != null)
        {
            var moved = at - ship.anchoredPosition;
            ship.anchoredPosition = at;
            if (moved.LengthSquared() > 0.01f)
            {
                SetShipDirection(moved);
            }
        }
        if (GameManager.MainPlayerProperty is not { } property || GameManager.MainPlayerController is not { } controller)
        {
            return;
        }
        var player = GetMapPosition(controller.position);
        PlaceCircle(reachableCircle, player, property.GetCanMoveDistance(0f) * lengScale);
        PlaceCircle(preciseInvestigationCircle, player, property.ExploreDistance * lengScale);
    }

    /// <summary>Turns the ship toward a direction; its picture points up.</summary>
    public void SetShipDirection(Vector2 dir)
    {
        if (ship != null)
        {
            ship.localEulerAngles = new Vector3(0f, 0f, MathHelper.ToDegrees(MathF.Atan2(dir.Y, dir.X)) - 90f);
        }
    }

    /// <summary>Draws the route from a position to the destination and highlights its marker; nothing for no destination,
    /// the galaxy with id 0, or a destination where the position already is.</summary>
    public void DrawArrowFromPosToNextGalaxy(Vector2 pos, GalaxyConfig? nextGalaxyConfig)
    {
        dottedLine?.gameObject.SetActive(false);
        activePoint?.SetPointActive(false);
        activePoint = null;
        if (nextGalaxyConfig == null || nextGalaxyConfig.galaxyId == 0 || Vector2.Distance(pos, nextGalaxyConfig.position) < SamePlaceDistance)
        {
            return;
        }
        var start = GetMapPosition(pos);
        var end = GetMapPosition(nextGalaxyConfig.position);
        var d = end - start;
        if (d.LengthSquared() > 0.1f && dottedLine != null)
        {
            dottedLine.gameObject.SetActive(true);
            dottedLine.sizeDelta = new Vector2(MathF.Abs(d.Length() - RouteLineShortening), dottedLine.sizeDelta.Y);
            dottedLine.anchoredPosition = (start + end) / 2f;
            dottedLine.localEulerAngles = new Vector3(0f, 0f, MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)));
        }
        activePoint = FindGalaxyPointUI(nextGalaxyConfig.galaxyId);
        activePoint?.SetPointActive(true);
    }

    /// <summary>Shows the exterminators' circle at its current radius while the player is near its edge.</summary>
    public void DrawExterminatorCircle()
    {
        if (exterminatorCircle == null)
        {
            return;
        }
        var centre = GameDataStorage.instance?.GetExterminatorGalaxy();
        var game = GameManager.instance;
        var controller = GameManager.MainPlayerController;
        float radius = game?.GetExterminatorCircleRadius() ?? 0f;
        bool isNear = centre != null && controller != null
            && Vector2.Distance(controller.position, centre.position) < radius + ExterminatorCircleShowDistance;
        exterminatorCircle.gameObject.SetActive(isNear);
        if (isNear)
        {
            PlaceCircle(exterminatorCircle, GetMapPosition(centre!.position), radius * lengScale);
        }
    }

    protected override void Start()
    {
        fuelText = fuelSlider?.Find("Fuel")?.gameObject.GetComponent<Text>();
        fuelFill = fuelSlider?.Find("Fill") as RectTransform;
    }

    // The fuel bar and the detection circle follow their figures, redrawn only when one changed.
    protected override void Update()
    {
        if (GameManager.MainPlayerProperty is not { } property)
        {
            return;
        }
        long limit = property.FuelLimit;
        long fuel = property.fuel;
        if (limit != lastFuelLimit || fuel != lastFuel)
        {
            lastFuelLimit = limit;
            lastFuel = fuel;
            RenderFuelSlider(limit == 0 ? 0f : (float)((double)fuel / limit));
        }
        float exploreDistance = property.ExploreDistance;
        if (exploreDistance != lastExploreDistance)
        {
            lastExploreDistance = exploreDistance;
            if (hearing != null)
            {
                hearing.sizeDelta = new Vector2(hearingScale * exploreDistance, hearingScale * exploreDistance);
            }
        }
    }

    private void RenderFuelSlider(float share)
    {
        if (fuelText != null)
        {
            fuelText.text = FuelText(share);
        }
        if (fuelFill != null)
        {
            fuelFill.sizeDelta = new Vector2(share * FuelFillWidth, fuelFill.sizeDelta.Y);
        }
    }

    // A ring is rebuilt only when its radius changes.
    private static void PlaceCircle(DrawHollowCircle? circle, Vector2 at, float radius)
    {
        if (circle == null)
        {
            return;
        }
        circle.rectTransform!.anchoredPosition = at;
        if (circle.radius != radius)
        {
            circle.SetRadius(radius);
        }
    }
}
