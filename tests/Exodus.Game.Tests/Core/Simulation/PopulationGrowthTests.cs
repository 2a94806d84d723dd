/*
 * Checks one year of population growth in a settled galaxy: how many people wake, where growth
 * stops and how much transport ship work is ordered. The constructor settles the civilization on a
 * single livable planet, and each test then sets the awake population close to a boundary before
 * calling MultiplyThePopulation. Expected figures come from the property's own growth and limit
 * methods, so the tests do not depend on the formulas behind them.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class PopulationGrowthTests : IDisposable
{
    private readonly YearLoopScene scene = new();
    private readonly GalaxyConfig galaxy;

    public PopulationGrowthTests()
    {
        Planet home = LivablePlanet(diameter: 12_000f);
        scene.civilization.player.SetOriginalPlanet(home);
        galaxy = scene.AddGalaxy(3, 0f, 0f, home);
        scene.world.Place(scene.civilization, galaxy);
        // With no sleepers, the awake number set by a test is not joined by dormant people when
        // ships and room are worked out.
        scene.property.dormantPopulation = 0;
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AYearOfGrowthWakesNewPeopleAndOrdersTwoUnitsOfWorkPerNewTransportShip()
    {
        // Just below a full two hundred transport ships, so a year's growth needs one more.
        scene.property.awakePopulation = 1_999_000_000;
        long growth = scene.property.GetGalaxyPopulationGrowthPerYear(galaxy);
        // More than 1,000,000 new people carry the total past two billion, which calls for ship
        // 201; the upper bound makes sure that the galaxy's limit does not cut the growth short.
        Assert.InRange(growth, 1_000_001, scene.property.GetGalaxyPopulationLimit(galaxy) - scene.property.BiologicalPopulation);
        int shipsBefore = scene.property.TransportShipCount;

        scene.game.MultiplyThePopulation();

        Assert.Equal(1_999_000_000 + growth, scene.property.awakePopulation);
        Assert.Equal(shipsBefore + 1, scene.property.TransportShipCount);
        Assert.Equal(2, scene.world.construction.buildTransportShipNeedUnit);
    }

    [Fact]
    public void GrowthStopsAtTheGalaxysRoomAndAFullGalaxyOrdersNoShips()
    {
        long limit = scene.property.GetGalaxyPopulationLimit(galaxy);
        // Room for three people is left, so growth is cut to exactly 3.
        scene.property.awakePopulation = limit - 3;

        scene.game.MultiplyThePopulation();
        Assert.Equal(limit, scene.property.awakePopulation);

        long ordered = scene.world.construction.buildTransportShipNeedUnit;
        // Five people above the limit are neither removed nor joined by others, and the work
        // ordered by the first call stays as it was.
        scene.property.awakePopulation = limit + 5;
        scene.game.MultiplyThePopulation();
        Assert.Equal(limit + 5, scene.property.awakePopulation);
        Assert.Equal(ordered, scene.world.construction.buildTransportShipNeedUnit);
    }
}
