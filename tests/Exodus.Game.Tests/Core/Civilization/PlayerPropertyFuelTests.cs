/*
 * Checks how a civilization's fuel, ore, warship and speed figures follow from its fleet,
 * technology and abilities. xUnit makes a new instance for each test, so the constructor supplies
 * a fresh world with one civilization and Dispose closes that world afterwards. Tests write inputs
 * straight into property, its abilityProperty or world.technology and then read computed members,
 * so later steps in a test build on earlier ones. The starting figures recur throughout: 800
 * transports, a full tank of 800,000 and a use of 80,000 per light year.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class PlayerPropertyFuelTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());
    private readonly PlayerProperty property;

    public PlayerPropertyFuelTests() => property = world.CreateCivilization().property;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ANewCivilizationCarriesItsSleepersInTransportsWithAFullTank()
    {
        Assert.Equal(800, property.TransportShipCount);
        Assert.Equal(800, property.ShipCount);
        Assert.Equal(800_000, property.FuelLimit);
        Assert.Equal(property.FuelLimit, property.fuel);
        Assert.Equal(80_000, property.GetFuelComsumePerLightYear());
        // 800,000 of fuel at 80,000 per light year reaches 10. The argument holds back a share of
        // the tank, so 0.05 reserves 40,000 and costs half a light year.
        Assert.Equal(10f, property.GetCanMoveDistance(0));
        Assert.Equal(9.5f, property.GetCanMoveDistance(0.05f));

        // Transports are derived from the sleepers at 10,000,000 each, rounded up, so one person
        // more needs a second ship.
        property.dormantPopulation = 10_000_001;
        Assert.Equal(2, property.TransportShipCount);
        property.abilityProperty.withNoNeedForTransportShip = true;
        property.warShipGroup.AddWarShip(7, Design(1));
        Assert.Equal(property.WarShipCount, property.ShipCount);
        Assert.Equal(7, property.ShipCount);
    }

    [Fact]
    public void FuelStaysBetweenZeroAndALimitThatFollowsTheFleet()
    {
        property.AddFuel(10_000_000);
        Assert.Equal(800_000, property.fuel);
        property.AddFuel(-10_000_000);
        Assert.Equal(0, property.fuel);
        // The share is taken of the limit, not of the fuel on board; otherwise an empty tank would
        // stay empty. A quarter of 800,000 is 200,000, and a tenth less then leaves 120,000.
        property.AddFuelByPrecentage(0.25f);
        Assert.Equal(200_000, property.fuel);
        property.AddFuelByPrecentage(-0.1f);
        Assert.Equal(120_000, property.fuel);

        property.fuel = 800_000;
        // Halving the people halves the transports to 400 and the limit to 400,000. Adding zero
        // fuel is enough to bring the old 800,000 down to it.
        property.AddBiologicalPopulation(-4_000_000_000);
        property.AddFuel(0);
        Assert.Equal(400_000, property.fuel);
    }

    [Fact]
    public void ReachIsCappedAt100AndFreeWithTheFuellessDrive()
    {
        // Assigning the field skips the limit. 20,000,000 would reach 250 light years, which shows
        // the cap of 100.
        property.fuel = 20_000_000;
        Assert.Equal(100f, property.GetCanMoveDistance(0));
        // The reserve is a share of the limit, so (1,000 - 40,000) / 80,000 is below zero, and
        // callers must expect a negative reach.
        property.fuel = 1_000;
        Assert.True(property.GetCanMoveDistance(0.05f) < 0);

        property.abilityProperty.isMoveDontNeedFuel = true;
        Assert.Equal(100f, property.GetCanMoveDistance(0.05f));
        Assert.Equal(0f, property.GetTurnComsumeFuelPrecentage());
        Assert.Equal(0f, property.CalculateFuelComsumePrecentAge(50));
        property.ComsumeFuelByMove(50);
        Assert.Equal(1_000, property.fuel);
    }

    [Fact]
    public void TheShareOfTheTankAMoveCostsIsAFraction()
    {
        Assert.Equal(0.05f, property.GetTurnComsumeFuelPrecentage());
        Assert.Equal(0.25f, property.CalculateFuelComsumePrecentAge(2.5f));
        // 15 light years cost 1,200,000, one and a half tanks; the share is not cut to 1, so a
        // value above 1 marks a move the tank cannot pay for.
        Assert.Equal(1.5f, property.CalculateFuelComsumePrecentAge(15f));
        Assert.Equal(0.5f, property.GetCanMoveDistanceByFuel(40_000));
        Assert.Equal(2.25f, property.GetCanMoveDistanceByFuel(180_000));

        property.ComsumeFuelByMove(0.5f);
        Assert.Equal(760_000, property.fuel);
    }

    [Fact]
    public void ACivilizationWithoutShipsHasNoFuelShareAndNoWarshipShare()
    {
        property.dormantPopulation = 0;
        Assert.Equal(0, property.ShipCount);
        Assert.Equal(0f, property.CalculateFuelComsumePrecentAge(3f));
        Assert.Equal(0f, property.WarShipProportion);
        Assert.Equal(0, property.GetTotalFuel());
        // Without ships the use per light year is zero, yet the reach is the cap of 100. That must
        // also hold below with no fuel, where a plain division would be 0 / 0.
        Assert.Equal(100f, property.GetCanMoveDistance(0));
        property.AddFuel(0);
        Assert.Equal(0, property.fuel);
        Assert.Equal(100f, property.GetCanMoveDistance(0));
        Assert.Equal(100f, property.GetCanMoveDistance(0.05f));
    }

    [Fact]
    public void WarshipShareAndCargoFuelCountEveryShip()
    {
        property.warShipGroup.AddWarShip(200, Design(1));
        // 200 warships among 1,000 ships. They also widen the limit by 1,000 each, while the fuel
        // on board stays at 800,000.
        Assert.Equal(0.2f, property.WarShipProportion);
        Assert.Equal(800_000, property.GetTotalFuel());
        Assert.Equal(1_000_000, property.FuelLimit);
    }

    [Fact]
    public void TechnologyWidensTankAndEfficiencyAndChangesConsumption()
    {
        world.technology.energyEfficiencyPercentagePlus = 0.5f;
        world.technology.fuelCapacityPercentagePlus = 1f;
        world.technology.fuelComsumePercentagePlus = -0.25f;
        property.abilityProperty.fuelComsumeSpeedPercentagePlus = -0.25f;
        // Efficiency and capacity multiply: 800,000 * 1.5 * 2. The two consumption changes are
        // summed instead, so 80,000 * (1 - 0.25 - 0.25) gives 40,000, and a sum below -1 stops at
        // zero.
        Assert.Equal(2_400_000, property.FuelLimit);
        Assert.Equal(40_000, property.GetFuelComsumePerLightYear());
        property.abilityProperty.fuelComsumeSpeedPercentagePlus = -5f;
        Assert.Equal(0, property.GetFuelComsumePerLightYear());

        Planet gas = MakePlanet(PlanetType.gas, fuel: 1_000);
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, gas);
        galaxy.minedFuel = 400;
        Assert.Equal(1_500, property.GetUsableFuelFromPlanet(gas));
        // Mined fuel is subtracted after efficiency is applied: 1,000 * 1.5 - 400. Mining more
        // than that leaves 0, not a debt.
        Assert.Equal(1_100, property.GetUsableFuelFromGalaxyConfig(galaxy));
        galaxy.minedFuel = 5_000;
        Assert.Equal(0, property.GetUsableFuelFromGalaxyConfig(galaxy));
    }

    [Fact]
    public void OreHasAFloorButNoCeilingAndSetOreIgnoresNegatives()
    {
        property.AddOre(-30_000_000_000);
        Assert.Equal(0, property.ore);
        property.AddOre(long.MaxValue / 2);
        Assert.Equal(long.MaxValue / 2, property.ore);
        // A negative value is ignored rather than clamped, so the old amount survives; zero is
        // accepted.
        property.SetOre(-5);
        Assert.Equal(long.MaxValue / 2, property.ore);
        property.SetOre(0);
        Assert.Equal(0, property.ore);
    }

    [Fact]
    public void AddingWarshipsBuildsTheNewestDesignAndANegativeCountRemovesEvenly()
    {
        world.technology.warShipComponentIdList.AddRange(new[] { 1, 2 });
        property.AddWarShip(10);
        Assert.Equal(10, property.warShipGroup.GetTargetTypeWarShipCount(Design(1, 2)));
        // 0.55 of 10 ships is 5.5, cut to 5.
        property.AddWarShipByPrecentage(0.55f);
        Assert.Equal(15, property.WarShipCount);
        property.AddWarShip(-4);
        Assert.Equal(11, property.WarShipCount);
        // Half of 11 warships is cut to 5, leaving 6. Transports shrink through the people they
        // carry, so half of the 8,000,000,000 sleepers go too.
        property.AddShipByPrecentage(-0.5f);
        Assert.Equal(6, property.WarShipCount);
        Assert.Equal(4_000_000_000, property.BiologicalPopulation);
    }

    [Fact]
    public void SpeedComesFromTheEngineAndTheAbility()
    {
        property.engineType = Exodus.Game.Core.Config.EngineType.超光速引擎;
        property.abilityProperty.moveSpeedPercentagePlus = 0.5f;
        Assert.Equal(3f, property.Speed);
        world.technology.exploreDistancePercentagePlus = 1f;
        Assert.Equal(6f, property.ExploreDistance);
    }
}
