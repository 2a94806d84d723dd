using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Game.Map;

/// <summary>The local map built by its layout in a 1080 x 900 upper part of a test page, with a main civilization, an
/// empty universe, a civilization without people, ships or fuel, and a game page that holds the overview.</summary>
public sealed class MapBench : IDisposable
{
    public const float ViewWidth = 1080f;
    public const float ViewHeight = 900f;

    public MapBench(float x = 0f, float y = 0f)
    {
        world = new TestWorld(TestTables.Standard(), kit: true);
        civilization = world.CreateCivilization();
        civilization.controller.SetPosition(x, y);
        // No people and no ships: an empty tank of no size until a test gives it ships.
        civilization.property.awakePopulation = 0;
        civilization.property.dormantPopulation = 0;
        civilization.property.fuel = 0;
        world.storage.starMapConfig = new StarMapConfig();
        page = new GameObject("GamePage").AddComponent<GamePage>();
        page.starMapPanel = new GameObject("StarMapPanel");
        page.starMapPanel.SetActive(false);
        var upPart = UiBuilder.Box("UpPart", world.Page.transform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ViewWidth, ViewHeight));
        map = MapPanelLayout.Build(upPart.transform);
        world.Host.RunFrames(2);
    }

    public TestWorld world { get; }

    public TestCivilization civilization { get; }

    public GamePage page { get; }

    public MapPanel map { get; }

    public float Zoom => map.mapImage!.localScale.X;

    /// <summary>Lists the galaxies as the game's visible ones (and as the universe), then draws the window and centres it.</summary>
    public void Show(params GalaxyConfig[] galaxies)
    {
        world.storage.starMapConfig!.galaxyConfigs = galaxies.ToList();
        world.game.visibleGalaxyConfigs = galaxies.ToList();
        map.RenderStarMap();
        map.DragMapToMainPlayerPos();
    }

    public int[] ShownGalaxyIds() =>
        map.galaxyPointUIPool.Where(p => p.gameObject.activeSelf).Select(p => p.galaxyConfig!.galaxyId).Order().ToArray();

    public GalaxyPoint Point(int galaxyId) => map.FindGalaxyPointUI(galaxyId) ?? throw new InvalidOperationException($"No marker of {galaxyId}.");

    public void Dispose() => world.Dispose();
}
