using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Game.Travel;

/// <summary>The real game page over a hand-made universe: galaxies added here are on the map and in view, the main
/// civilization starts with its default fleet and a full tank (10 light years of reach, 3 of explore distance), and
/// dialogs go to a recording notice.</summary>
public sealed class TravelScene : IDisposable
{
    private readonly StarMapConfig map = new();

    public TravelScene()
    {
        GameDataStorage.instance!.starMapConfig = map;
        game.visibleGalaxyConfigs = new List<GalaxyConfig>();
        GameViews.notice.Register(notice);
    }

    public GameSceneWorld world { get; } = new();

    public RecordingNotice notice { get; } = new();

    public GamePage page => world.page;

    public GameManager game => world.game;

    public PlayerController controller => GameManager.MainPlayerController!;

    public PlayerProperty property => GameManager.MainPlayerProperty!;

    public List<string> RowTexts => page.optionUIs.Select(r => r.option!.optionDescription).ToList();

    public List<int> RowValues => page.optionUIs.Select(r => r.option!.optionValue).ToList();

    public int? SelectedValue => page.selectedOptionUI?.option?.optionValue;

    /// <summary>A galaxy in view with the given number of unlivable rocky planets (its grade once surveyed).</summary>
    public GalaxyConfig Galaxy(int id, float x, float y, int planets = 0)
    {
        var galaxy = TestGalaxies.MakeGalaxy(id, x, y, Enumerable.Range(0, planets).Select(_ => TestGalaxies.MakePlanet()).ToArray());
        map.galaxyConfigs.Add(galaxy);
        game.visibleGalaxyConfigs.Add(galaxy);
        return galaxy;
    }

    /// <summary>Puts the civilization in the galaxy and works out what it can reach from there.</summary>
    public void Arrive(GalaxyConfig galaxy) => controller.SetCurrentGalaxyConfig(galaxy);

    /// <summary>Renders as the stage machine does: the stage is current when its renderer runs.</summary>
    public void Show(GameStage stage, Action renderer)
    {
        game.currentGameStage = stage;
        renderer();
    }

    public void Dispose()
    {
        GameViews.notice.Unregister(notice);
        world.Dispose();
    }
}
