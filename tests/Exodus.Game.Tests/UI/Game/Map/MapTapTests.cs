/*
 * Checks the map inside the complete game page: that it is the registered star map view, and what
 * a tap on a marker does. The tap test sets up galaxies, stage, options and map by hand, clicks a
 * marker through the host and follows the effect to the page, the controller and the map.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapTapTests
{
    [Fact]
    public void TheGamePagesMapIsTheRegisteredStarMapView()
    {
        using var world = new GameSceneWorld();

        Assert.Same(world.page.mapPanel, GameViews.map.current);
        Assert.Same(world.page.mapPanel!.gameObject, world.Host.Find("PageCanvas/GamePage/UpPart/Body/MapPanel"));
        Assert.NotNull(world.Host.Find("PageCanvas/GamePage/UpPart/Body/MapPanel/FuelSlider/Fill"));
    }

    /// <summary>
    /// The galaxy's intel appears in all six stages; the first four also take the tap as the choice
    /// of a destination.
    /// </summary>
    [Theory]
    [InlineData(GameStage.choosePoint, true)]
    [InlineData(GameStage.checkMove, true)]
    [InlineData(GameStage.turn, true)]
    [InlineData(GameStage.explore, true)]
    [InlineData(GameStage.move, false)]
    [InlineData(GameStage.settleDown, false)]
    public void TappingAMarkerShowsItsIntelAndPicksItsRowOnlyWhereADestinationIsChosen(GameStage stage, bool picks)
    {
        using var world = new GameSceneWorld();
        var galaxies = new List<GalaxyConfig> { MakeGalaxy(1, 10f, 10f), MakeGalaxy(2, 11.5f, 10.5f), MakeGalaxy(3, 9f, 9f) };
        GameDataStorage.instance!.starMapConfig = new StarMapConfig { galaxyConfigs = galaxies };
        var controller = GameManager.MainPlayerController!;
        controller.SetPosition(10f, 10f);
        world.game.visibleGalaxyConfigs = galaxies;
        world.game.currentGameStage = stage;
        var page = world.page;
        page.HideUpPanelsPanelsAndDownTips();
        page.ShowMapPanel();
        // Each row's value is a galaxy id, which ties a marker to its row. The galaxy where the
        // player stands gets no row.
        page.RenderOptions(galaxies.Skip(1).Select(g => new Option { optionValue = g.galaxyId, optionDescription = g.galaxyName }).ToList());
        var map = page.mapPanel!;
        map.RenderStarMap();
        map.DragMapToMainPlayerPos();
        // Lets the page settle after the map was centred, before the click looks for the marker's
        // place on the screen.
        world.Host.RunFrames(2);

        world.Host.Click(map.FindGalaxyPointUI(2)!.gameObject);

        Assert.StartsWith("名称:" + galaxies[1].galaxyName + "\n", page.infomationDescription1!.text);
        Assert.Equal(picks ? 2 : null, page.selectedOptionUI?.option?.optionValue);
        // Row, next galaxy, route line and highlight change together, or in the last two stages
        // not at all.
        Assert.Equal(picks ? 2 : null, controller.nextGalaxyConfig?.galaxyId);
        Assert.Equal(picks, map.dottedLine!.gameObject.activeSelf);
        Assert.Equal(picks, map.FindGalaxyPointUI(2)!.activeBorder!.activeSelf);
    }
}
