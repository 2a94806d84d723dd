/*
 * Pins how a civilization's controller responds to arriving in a galaxy, changing state and
 * mining. Arrival sets the position, rebuilds the two reach lists, surveys the galaxy and
 * classifies what it offers. Leaving a settled state sends people to sleep and clears temporary
 * bonuses, while mining fills the stores and notes on the galaxy what was taken. xUnit creates a
 * new instance for each test case, so the world and civilization held in the fields are fresh each
 * time.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class PlayerControllerTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard(), seed: 3);
    private readonly TestCivilization civilization;
    private PlayerController Controller => civilization.controller;
    private PlayerProperty Property => civilization.property;

    public PlayerControllerTests() => civilization = world.CreateCivilization();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ArrivalMovesThereSortsTheReachListsAndSurveysTheGalaxy()
    {
        // Seeding the engine's own generator makes the 60 scattered positions the same in every
        // run. Offsets of up to 15 per axis place some galaxies inside the reach of 10 and some
        // outside.
        Exodus.Engine.Random.InitState(21);
        GalaxyConfig home = MakeGalaxy(1, 10, 10);
        List<GalaxyConfig> around = Enumerable.Range(2, 60)
            .Select(id => MakeGalaxy(id, 10 + Exodus.Engine.Random.Range(-15f, 15f), 10 + Exodus.Engine.Random.Range(-15f, 15f))).ToList();
        // Within the plain reach of 10 light years but beyond the 9.5 that keeps fuel for a turn.
        around.Add(MakeGalaxy(99, 19.8f, 10));
        world.Place(civilization, home, around.ToArray());

        Assert.Equal(home.position, Controller.position);
        Assert.DoesNotContain(home, Controller.canMoveToGalaxyConfigs);
        List<float> distances = Controller.canMoveToGalaxyConfigs.Select(g =>
            Microsoft.Xna.Framework.Vector2.Distance(g.position, home.position)).ToList();
        Assert.Equal(distances.OrderBy(d => d), distances);
        Assert.Equal(around.Count(g => Microsoft.Xna.Framework.Vector2.Distance(g.position, home.position) <= 10f), distances.Count);
        Assert.NotEmpty(distances);
        // Galaxy 99, 9.8 away, guarantees the difference: it is within 10 but not within 9.5.
        Assert.True(Controller.turnThenCanMoveToGalaxyConfigs.Count < Controller.canMoveToGalaxyConfigs.Count);
        // Both lists are ordered by distance and differ only in reach, so the shorter one has to
        // be the beginning of the longer one.
        Assert.Equal(Controller.canMoveToGalaxyConfigs.Take(Controller.turnThenCanMoveToGalaxyConfigs.Count),
            Controller.turnThenCanMoveToGalaxyConfigs);
        // Only the galaxy arrived at is surveyed; being in reach does not create a record for the
        // others.
        GalaxyExploreData intel = Assert.Single(world.storage.galaxyExploreDataList.galaxyExploreDataList);
        Assert.True(intel.isGetAllData);
        Assert.Equal(1, intel.galaxyId);
    }

    [Fact]
    public void GalaxiesExactlyAtTheReachAreListed()
    {
        // This fuel gives a reach of exactly 3, so the limit itself is included and 3.01 is not.
        // Keeping fuel for a turn shortens the reach by half a light year, which leaves nothing in
        // the second list.
        Property.fuel = 240_000;
        world.Place(civilization, MakeGalaxy(1, 0, 0), MakeGalaxy(2, 3f, 0), MakeGalaxy(3, 0, -3f), MakeGalaxy(4, 3.01f, 0));
        Assert.Equal(new[] { 2, 3 }, Controller.canMoveToGalaxyConfigs.Select(g => g.galaxyId).Order());
        Assert.Empty(Controller.turnThenCanMoveToGalaxyConfigs);
    }

    [Fact]
    public void ANearlyEmptyTankStillReachesEverythingWithTheFuellessDrive()
    {
        // At 80,000 fuel per light year, the rate that gave 3 for 240,000, this tank reaches
        // 0.625, just past the galaxy at 0.61. Holding back half a light year leaves 0.125, short
        // of both neighbours.
        Property.fuel = 50_000;
        GalaxyConfig[] around = { MakeGalaxy(2, 0.5f, 0), MakeGalaxy(3, 0.61f, 0), MakeGalaxy(4, 40, 40) };
        world.Place(civilization, MakeGalaxy(1, 0, 0), around);
        Assert.Equal(new[] { 2, 3 }, Controller.canMoveToGalaxyConfigs.Select(g => g.galaxyId));
        Assert.Empty(Controller.turnThenCanMoveToGalaxyConfigs);

        // The lists were built on arrival, so both are rebuilt by hand after the ability changes.
        // Distance then no longer limits either list, and even the galaxy at (40, 40) appears.
        Property.abilityProperty.isMoveDontNeedFuel = true;
        Controller.RefreshCanMoveToGalaxyConfigs();
        Controller.RefreshTurnThenCanMoveToGalaxyConfigs();
        Assert.Equal(new[] { 2, 3, 4 }, Controller.canMoveToGalaxyConfigs.Select(g => g.galaxyId));
        Assert.Equal(Controller.canMoveToGalaxyConfigs, Controller.turnThenCanMoveToGalaxyConfigs);
    }

    /// <summary>
    /// First and second level life both count as advanced here because the main civilization has
    /// researched nothing that puts it above them. The count of two livable planets shows that the
    /// plain planet is left out.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.secondLevelCivilization, ExploreResultType.withLivableAndAdvancedCivilization)]
    [InlineData(BiologyStatus.firstLevelCivilization, ExploreResultType.withLivableAndAdvancedCivilization)]
    [InlineData(BiologyStatus.noneBiological, ExploreResultType.withLivableButWithoutBiology)]
    [InlineData(BiologyStatus.primitiveOrganism, ExploreResultType.withLivableAndBaiscBiology)]
    [InlineData(BiologyStatus.NoninterstellarCivilization, ExploreResultType.withLivableAndBasicCivilization)]
    public void ALivableGalaxyIsClassifiedByItsLife(BiologyStatus status, ExploreResultType result)
    {
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(), LivablePlanet(), LivablePlanet());
        galaxy.biologyStatus = status;
        world.Place(civilization, galaxy);
        Assert.Equal(result, Controller.exploreResultType);
        Assert.Equal(2, Controller.livablePlanets.Count);
    }

    /// <summary>
    /// The galaxy's life is second level in both rows. Researching 53 lifts the main civilization
    /// above it, so it becomes low level; 51 does not, so it stays advanced.
    /// </summary>
    [Theory]
    [InlineData(53, ExploreResultType.withLivableAndLowLevelCivilization)]
    [InlineData(51, ExploreResultType.withLivableAndAdvancedCivilization)]
    public void ACivilizedGalaxyIsLowLevelOnlyBelowTheMainCivilizationsLevel(int levelTechnologyId, ExploreResultType result)
    {
        using var leveled = new TestWorld(TestTables.Standard().AddTechnology(51, 10).AddTechnology(53, 10));
        TestCivilization main = leveled.CreateCivilization();
        // Research has to come before Place, because the classification is made on arrival.
        leveled.storage.SetTechnologyResearched(levelTechnologyId);
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, LivablePlanet());
        galaxy.biologyStatus = BiologyStatus.secondLevelCivilization;

        leveled.Place(main, galaxy);

        Assert.Equal(result, main.controller.exploreResultType);
    }

    [Fact]
    public void GalaxiesWithoutLivablePlanetsAreClassifiedByTerraforming()
    {
        // No galaxy has been entered yet. The call must cope with that, and the result is then the
        // advanced civilization value.
        Controller.ReflashGalaxyConfigStatusForPlayer();
        Assert.Equal(ExploreResultType.withLivableAndAdvancedCivilization, Controller.exploreResultType);
        world.Place(civilization, MakeGalaxy(1, 0, 0, MakePlanet(state: PlanetLivableState.preTerraformable)));
        Assert.Equal(ExploreResultType.withoutLivableAndTerraformable, Controller.exploreResultType);
        world.Place(civilization, MakeGalaxy(2, 0, 0, MakePlanet(state: PlanetLivableState.terraforming)));
        Assert.Equal(ExploreResultType.withoutLivableButWithTerraformable, Controller.exploreResultType);
        Assert.Single(Controller.terraformablePlanets);
        Assert.Empty(Controller.livablePlanets);
    }

    [Fact]
    public void LeavingASettledGalaxyPutsEveryoneToSleepAndClearsTheTemporaryBonuses()
    {
        int settled = 0;
        Controller.OnEnterSettlingDownStatus += () => settled++;
        Controller.SetPlayerState(PlayerState.settlingDown);
        // Setting the state it already has is not an entry, so the event count must stay at 1.
        Controller.SetPlayerState(PlayerState.settlingDown);
        Assert.Equal(1, settled);
        Property.FromDormantPopulationToAwakePopulation(3_000_000_000);
        Property.tempBuildVelocity = 0.5f;
        Property.tempAwakePopulationIncreaseSpeed = 0.2f;

        Controller.SetPlayerState(PlayerState.moving);

        // The 3 billion woken people join the sleepers again, giving the full 8 billion, and
        // nobody is lost on the way.
        Assert.Equal((0L, 8_000_000_000L), (Property.awakePopulation, Property.dormantPopulation));
        Assert.Equal((0f, 0f), (Property.tempBuildVelocity, Property.tempAwakePopulationIncreaseSpeed));
        Property.tempBuildVelocity = 0.5f;
        // Moving to moving leaves no settled galaxy, so a bonus granted in the meantime must
        // survive.
        Controller.SetPlayerState(PlayerState.moving);
        Assert.Equal(0.5f, Property.tempBuildVelocity);
    }

    [Fact]
    public void AwakePeopleStayAwakeWithTheAbilityAndFakeSettlingBecomesSettlingQuietly()
    {
        Property.abilityProperty.isPopulationDontDormancy = true;
        int settled = 0;
        Controller.OnEnterSettlingDownStatus += () => settled++;
        Controller.SetPlayerState(PlayerState.fakeSettlingDown);
        Property.FromDormantPopulationToAwakePopulation(1_000);
        // This path reaches settlingDown without raising the event, which is why the count below
        // stays at zero. Repeating the call once settled changes nothing.
        Controller.SetFakeSettlingDownToSettlingDown();
        Assert.Equal(PlayerState.settlingDown, Controller.playerState);
        Controller.SetFakeSettlingDownToSettlingDown();
        // Leaving the settled state would normally put everyone to sleep; the ability set at the
        // start keeps these 1,000 awake.
        Controller.SetPlayerState(PlayerState.none);
        Assert.Equal(1_000, Property.awakePopulation);
        Assert.Equal(0, settled);
        Assert.Equal(PlayerState.none, Controller.playerState);
    }

    [Fact]
    public void MiningFuelIsLimitedByTheTankRoom()
    {
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(PlanetType.gas, fuel: 5_000));
        // With room for only 300, a request for 1,000 takes 300, and the galaxy is charged for
        // those alone, so the rest can still be mined.
        Property.fuel = Property.FuelLimit - 300;
        Controller.MineFuelFromGalaxyConfig(galaxy, 1_000);
        Assert.Equal(Property.FuelLimit, Property.fuel);
        Assert.Equal(300, galaxy.minedFuel);
    }

    [Fact]
    public void MiningFuelRecordsWhatWasTakenAndNeverGoesNegativeWhenTheTankShrank()
    {
        // This doubles the yield, so the planet's 5,000 fuel is worth 10,000. The first call takes
        // 4,000, and the second asks for far more but gets the remaining 6,000.
        world.technology.energyEfficiencyPercentagePlus = 1f;
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(PlanetType.gas, fuel: 5_000));
        Property.fuel = 0;
        Controller.MineFuelFromGalaxyConfig(galaxy, 4_000);
        Assert.Equal(4_000, Property.fuel);
        Assert.Equal(4_000, galaxy.minedFuel);
        Controller.MineFuelFromGalaxyConfig(galaxy, 100_000);
        Assert.Equal(10_000, Property.fuel);
        Assert.Equal(0, Property.GetUsableFuelFromGalaxyConfig(galaxy));

        GalaxyConfig other = MakeGalaxy(2, 0, 0, MakePlanet(PlanetType.gas, fuel: 5_000));
        Property.fuel = Property.FuelLimit;
        // Fewer people mean a smaller tank, so the fuel on board now exceeds the limit and the
        // free room would come out negative. Mining must treat that as no room: nothing is charged
        // to the galaxy, and the fuel ends at the new limit.
        Property.AddBiologicalPopulation(-4_000_000_000);
        Controller.MineFuelFromGalaxyConfig(other, 1_000);
        Assert.Equal(Property.FuelLimit, Property.fuel);
        Assert.Equal(0, other.minedFuel);
    }

    [Fact]
    public void MiningOreTakesWhatIsUsableAndNothingFromAnExhaustedGalaxy()
    {
        // Only a tenth of this ore, 100,000, is usable. The first call takes 60,000, the second
        // the remaining 40,000 and the third nothing.
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(ore: 1_000_000));
        Property.ore = 0;
        Controller.MineOreFromGalaxyConfig(galaxy, 60_000);
        Controller.MineOreFromGalaxyConfig(galaxy, 60_000);
        Assert.Equal(100_000, Property.ore);
        Assert.Equal(100_000, galaxy.minedOre);
        Controller.MineOreFromGalaxyConfig(galaxy, 60_000);
        Assert.Equal(100_000, Property.ore);
    }

    [Fact]
    public void PlainSettersStoreTheirValues()
    {
        Planet planet = LivablePlanet();
        Controller.SetCurrentPlanet(planet);
        Controller.SetPosition(3, -4);
        Assert.Same(planet, Controller.currentPlanet);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(3, -4), Controller.position);
    }
}
