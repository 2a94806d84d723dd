/*
 * Builds just enough of the game to draw the local star map, without the full game scene. Build
 * creates the services, the player and the map panel in that order, then attaches StarMapCheck to
 * the map. Its Start generates the universe, fills the list of visible galaxies, refreshes those
 * in reach and renders. The two halves meet through the singletons and the static player
 * accessors, so these must exist before Start runs.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Check;

/// <summary>The local star map over a universe generated with the default set-up, in the page's upper part, with the
/// route to the nearest reachable galaxy: start it with --scene KitStarMap.</summary>
public static class StarMapCheckScene
{
    public const string Name = "KitStarMap";
    public const float UpPartTop = 260f;
    public const float UpPartHeight = 1040f;

    public static void Register() => DesktopScenes.Register(Name, Build);

    private static void Build()
    {
        var services = new GameObject("ConfigServices");
        services.AddComponent<AssetManager>();
        // The config tables are loaded here, before the storage, manager and player components
        // that follow are added.
        services.AddComponent<DataConfigManager>().LoadAllDataConfig();
        new GameObject("GameDataStorage").AddComponent<GameDataStorage>();
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("TechnologyManager").AddComponent<TechnologyManager>();
        var player = new GameObject("MainPlayer");
        // The player is handed to the manager before its property and controller are attached;
        // StarMapCheck later fetches both through GameManager's static accessors.
        game.mainPlayer = player.AddComponent<Player>();
        player.AddComponent<PlayerProperty>();
        player.AddComponent<PlayerController>();
        var canvas = SceneNodes.Backdrop(new Color(6, 8, 22));
        var upPart = UiBuilder.Box("UpPart", canvas.transform, new Vector2(0.5f, 1f), new Vector2(0f, -UpPartTop), new Vector2(1080f, UpPartHeight));
        UiBuilder.Paint(upPart, Theme.PanelColor, raycastTarget: false);
        var map = MapPanelLayout.Build(upPart.transform);
        // Added to the map's own object because StarMapCheck finds the MapPanel with GetComponent,
        // and added last so everything it reads is already in place.
        map.gameObject.AddComponent<StarMapCheck>();
    }

    // Generates the run's universe once every part is awake, lists the window's galaxies as the game does, and draws.
    private sealed class StarMapCheck : MonoBehaviour
    {
        protected override void Start()
        {
            var game = GameManager.instance!;
            var storage = GameDataStorage.instance!;
            // Both initialisation calls must precede the rest: the code below dereferences the
            // star map config, and reads the fuel limit and the player's position.
            storage.InitAllDataAndCallBacks();
            game.InitBeginingConfiguration(storage.beginingConfiguration);
            var property = GameManager.MainPlayerProperty!;
            var controller = GameManager.MainPlayerController!;
            // Fills the tank to 80% and drops the fraction in the cast: a limit of 1001 gives
            // 800.8, stored as 800. It is set before the reachable galaxies are refreshed.
            property.fuel = (long)(property.FuelLimit * 0.8);
            // The window origin follows from the player's position, and only galaxies inside that
            // window are listed; the list is in place before the controller refreshes its
            // reachable ones.
            var origin = VisibleGalaxyWindow.GetOrigin(controller.position);
            game.visibleGalaxyConfigs = storage.starMapConfig!.galaxyConfigs.FindAll(g => VisibleGalaxyWindow.Contains(origin, g.position));
            controller.RefreshCanMoveToGalaxyConfigs();
            var map = GetComponent<MapPanel>()!;
            map.RenderStarMap();
            map.DragMapToMainPlayerPos();
            // Takes the first entry, so the route depends on the order in which the controller
            // keeps the list. With nothing in reach it is null, and that null goes to both the
            // controller and the arrow call.
            var next = controller.canMoveToGalaxyConfigs.Count > 0 ? controller.canMoveToGalaxyConfigs[0] : null;
            controller.nextGalaxyConfig = next;
            map.DrawArrowFromPosToNextGalaxy(controller.position, next);
            // Logs both counts, so an empty map can be told from one with galaxies but none in
            // reach.
            Debug.Log($"KitStarMap: {game.visibleGalaxyConfigs.Count} galaxies in the window around {controller.position}, "
                + $"{controller.canMoveToGalaxyConfigs.Count} in reach");
        }
    }
}
