/*
 * Registers one scene per travel screen and plays just enough of a journey to reach it. Build
 * creates the game scene and a TravelCheckDriver, which waits for the main menu, generates a
 * universe, places the player at a home galaxy and then calls the chosen screen once. Screens that
 * lie further along the journey replay the earlier stages first. Each stage goes through Show, and
 * the player controller carries position and destination from one step to the next.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Check;

/// <summary>The game scene with a generated universe, opened on one travel screen so its look can be reviewed:
/// start one with --scene Travel&lt;Screen&gt; (TravelChoosePoint, TravelMove, TravelArrivePoint, TravelExplore).</summary>
public static class TravelCheckScene
{
    public const string Prefix = "Travel";

    /// <summary>
    /// Keys are joined to Prefix to name the scenes. Each action expects a run that the driver has
    /// already set up, since it uses the player controller unchecked.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<GamePage, GameManager>> Screens = new Dictionary<string, Action<GamePage, GameManager>>
    {
        ["ChoosePoint"] = (page, game) => Show(game, GameStage.choosePoint, page.ShowChoosePoint),
        ["Move"] = ShowMove,
        ["ArrivePoint"] = (page, game) => Arrive(page, game, GameStage.arrivePoint, page.ShowArrivePoint),
        ["Explore"] = (page, game) => Arrive(page, game, GameStage.explore, page.ShowExplore),
    };

    // The window of galaxies around the player that the local map would hold.
    private const float WindowRadius = 50f;

    public static void Register()
    {
        foreach (var (screen, show) in Screens)
        {
            DesktopScenes.Register(Prefix + screen, () => Build(show));
        }
    }

    private static void Build(Action<GamePage, GameManager> show)
    {
        // The page is captured here, so the driver has to supply only the game manager.
        var page = GameScene.Build();
        new GameObject("TravelCheck").AddComponent<TravelCheckDriver>().show = game => show(page, game);
    }

    private static void ShowMove(GamePage page, GameManager game)
    {
        // The point-choosing stage is shown first, and the destination is read only afterwards.
        Show(game, GameStage.choosePoint, page.ShowChoosePoint);
        var controller = GameManager.MainPlayerController!;
        // Without a destination the player stays put and the move screen is still shown.
        if (controller.nextGalaxyConfig is { } destination)
        {
            // Puts the player 40% of the way along: from X 10 to a destination at X 20, the
            // position becomes 14.
            controller.position = Vector2.Lerp(controller.position, destination.position, 0.4f);
        }
        Show(game, GameStage.move, page.ShowMove);
    }

    // Travels to the nearest galaxy in reach whose life would show on the intel, and renders the screen there.
    private static void Arrive(GamePage page, GameManager game, GameStage stage, Action render)
    {
        var controller = GameManager.MainPlayerController!;
        // Takes the first galaxy with life, else the first in reach, else null when the list is
        // empty.
        var target = controller.canMoveToGalaxyConfigs.Find(g => g.biologyStatus > BiologyStatus.noneBiological)
            ?? controller.canMoveToGalaxyConfigs.FirstOrDefault();
        // With no target the journey is skipped, and the requested stage is shown where the player
        // already is.
        if (target != null)
        {
            controller.nextGalaxyConfig = target;
            Show(game, GameStage.move, page.ShowMove);
            // The visible list is moved to the target before the target becomes the current
            // galaxy, so the list already surrounds the new place. The destination is cleared
            // last, after the move screen has used it.
            EnterWindow(game, target.position);
            controller.SetCurrentGalaxyConfig(target);
            controller.nextGalaxyConfig = null;
        }
        Show(game, stage, render);
    }

    /// <summary>
    /// The stage is set before rendering, so code that reads it while drawing sees the new one; the
    /// status buttons are refreshed afterwards.
    /// </summary>
    private static void Show(GameManager game, GameStage stage, Action render)
    {
        game.currentGameStage = stage;
        render();
        GameViews.page.current?.CheckStatusBtn();
    }

    /// <summary>
    /// Replaces the visible list with the galaxies in a square around the centre, edges included.
    /// With a centre X of 100, X from 50 to 150 passes, and Y is tested the same way, so a corner
    /// can lie about 70.7 away.
    /// </summary>
    private static void EnterWindow(GameManager game, Vector2 centre) =>
        game.visibleGalaxyConfigs = GameDataStorage.instance!.starMapConfig!.galaxyConfigs
            .Where(g => Math.Abs(g.position.X - centre.X) <= WindowRadius && Math.Abs(g.position.Y - centre.Y) <= WindowRadius).ToList();

    /// <summary>Waits for the game scene's start-up to reach the main menu, then sets up a run at its home galaxy.</summary>
    private sealed class TravelCheckDriver : MonoBehaviour
    {
        public Action<GameManager>? show;

        protected override void Update()
        {
            var game = GameManager.instance;
            if (show == null || game == null || game.currentGameStage != GameStage.mainmenu)
            {
                return;
            }
            var storage = GameDataStorage.instance!;
            storage.starMapConfig = new StarMapConfig();
            storage.starMapConfig.GenerateStarMap(2000, 2.5f, 7.5f, 0.3f, 0.2f);
            // On failure the callback stays set, so the next frame at the main menu generates a
            // new star map and tries again.
            if (!game.SetMainPlayerOriginalLivablePlanet())
            {
                return;
            }
            var controller = GameManager.MainPlayerController!;
            EnterWindow(game, controller.position);
            // Relies on the successful home search above having set the current galaxy; the window
            // around the player is filled first.
            controller.SetCurrentGalaxyConfig(controller.currentGalaxyConfig!);
            GameViews.page.current?.ShowPlayerInfo();
            show(game);
            // Stops later frames from generating another universe and opening the screen again.
            show = null;
        }
    }
}
