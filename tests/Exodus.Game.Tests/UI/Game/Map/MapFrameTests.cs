/*
 * Checks what the local map refreshes as frames pass: the fuel bar, its caption and the detection
 * circle, along with the map's registration as the star map view. Each test builds a MapBench,
 * changes the civilization's data and runs frames, after which the map must have picked the change
 * up by itself. The bench starts without ships and so without a tank, which is why ships are added
 * before fuel is set as a share of FuelLimit.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Map;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapFrameTests
{
    /// <summary>
    /// A full bar is 272 wide, so two quarters give 136. In the last row the fleet is taken away
    /// while fuel remains, and a tank with a limit of 0 has to read as 0%.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "燃料：50%", 136f)]
    [InlineData(4, 4, "燃料：100%", 272f)]
    [InlineData(4, 0, "燃料：0%", 0f)]
    [InlineData(0, 1, "燃料：0%", 0f)]
    public void TheFuelBarShowsTheShareOfTheTank(int ships, int quarters, string text, float width)
    {
        using var bench = new MapBench();
        var property = bench.civilization.property;
        // Four ships join in every case, because the first figure needs a tank; the case without
        // ships replaces the fleet afterwards.
        property.warShipGroup.AddWarShip(4, Design());
        // A first figure, so the bar has something to change from.
        property.fuel = property.FuelLimit / 4;
        bench.world.Host.Frame();
        property.fuel = property.FuelLimit * quarters / 4;
        if (ships == 0)
        {
            property.warShipGroup = new WarShipGroup();
            Assert.Equal(0, property.FuelLimit);
        }

        bench.world.Host.Frame();

        Assert.Equal(text, FuelText(bench).text);
        Assert.Equal(width, FuelFill(bench).sizeDelta.X, 3);
        Assert.Equal(24f, FuelFill(bench).sizeDelta.Y);
    }

    [Fact]
    public void TheFuelCaptionIsDrawn()
    {
        using var bench = new MapBench();
        var property = bench.civilization.property;
        property.warShipGroup.AddWarShip(4, Design());
        property.fuel = property.FuelLimit / 2;
        bench.world.Host.Frame();

        // Looks at the texts that reach the renderer, since a Text component can hold the right
        // caption without being drawn.
        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer);

        Assert.Contains("燃料：50%", renderer.Texts.Select(t => t.Text));
    }

    [Fact]
    public void AnEmptyTankAtTheStartShowsAnEmptyBar()
    {
        using var bench = new MapBench();
        bench.world.Host.RunFrames(2);

        Assert.Equal("燃料：0%", FuelText(bench).text);
        Assert.Equal(0f, FuelFill(bench).sizeDelta.X);
    }

    [Fact]
    public void TheDetectionCircleIsTwoHundredUnitsAcrossPerLightYearOfExploreDistance()
    {
        using var bench = new MapBench();
        bench.world.Host.Frame();

        float explore = bench.civilization.property.ExploreDistance;
        // The size is a diameter: at 100 map units per light year the radius is 100 × explore, and
        // the width twice that.
        Assert.Equal(new Vector2(200f * explore, 200f * explore), bench.map.hearing!.sizeDelta);
        Assert.Equal(explore, bench.map.lastExploreDistance);
    }

    [Fact]
    public void ARestingMapAllocatesNothingPerFrame()
    {
        using var bench = new MapBench();
        var property = bench.civilization.property;
        property.warShipGroup.AddWarShip(4, Design());
        property.fuel = property.FuelLimit / 3;
        var blackhole = MakeGalaxy(2, 15f, 0f, LivablePlanet());
        blackhole.isExistNaturalBlackhole = true;
        bench.world.storage.starMapConfig!.guideGalaxy = MakeGalaxy(3, 80f, 80f);
        // Thirty plain galaxies, a black hole with a livable planet and a distant guide keep
        // markers and arrows in play while the frames are measured.
        bench.Show(Enumerable.Range(4, 30).Select(id => MakeGalaxy(id, id % 7, id / 7f)).Append(blackhole).ToArray());
        // These frames let the work that follows a change finish, so that the count below covers a
        // map at rest.
        bench.world.Host.RunFrames(5);

        // The counter belongs to this thread, so tests running on other threads don't add to it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            EngineLoop.Frame(bench.world.Host.Step);
            EngineLoop.EndOfFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("燃料：33%", FuelText(bench).text);
    }

    [Fact]
    public void TheMapAnswersForTheStarMapViewWhileItLives()
    {
        using var bench = new MapBench();
        Assert.Same(bench.map, GameViews.map.current);

        EngineObject.Destroy(bench.map.gameObject);
        // The destroyed map is looked up after one more frame, which gives the destruction time to
        // take effect.
        bench.world.Host.Frame();

        Assert.Null(GameViews.map.current);
    }

    private static Text FuelText(MapBench bench) => bench.map.fuelSlider!.Find("Fuel")!.gameObject.GetComponent<Text>()!;

    private static RectTransform FuelFill(MapBench bench) => (RectTransform)bench.map.fuelSlider!.Find("Fill")!;
}
