/*
 * Checks how awake, dormant and assimilated people change, when the total is reported, and how
 * growth, waking and room are worked out for a galaxy. The constructor gives the civilization a
 * home planet at 20 degrees and collects each value raised by OnTotalPopulationChange in totals.
 * Tests assign the population fields directly to set a starting state, which raises no event, and
 * then call the Add methods, which do. Galaxy tests must place the civilization with world.Place
 * first, because growth is zero for a galaxy it is not in.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Universe;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class PlayerPropertyPopulationTests : IDisposable
{
    /// <summary>
    /// The extra item gives the growth test a lasting bonus of 0.5 to put in the backpack.
    /// </summary>
    private readonly TestWorld world = new(TestTables.Standard().AddItem(3, "人口增速", 0.5f));
    private readonly TestCivilization civilization;
    private readonly List<long> totals = new();
    private PlayerProperty Property => civilization.property;

    public PlayerPropertyPopulationTests()
    {
        civilization = world.CreateCivilization();
        // Planet room is zero without a home planet, so the limit and growth tests depend on this
        // call.
        civilization.player.SetOriginalPlanet(LivablePlanet(temperature: 20f));
        Property.OnTotalPopulationChange += totals.Add;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void LossesTakeTheAwakeFirstThenTheDormant()
    {
        Property.awakePopulation = 1_000_000_000;
        Property.dormantPopulation = 8_000_000_000;
        // The 1,000,000,000 awake go first and the other 2,000,000,000 come from the dormant.
        // Gains go to the awake.
        Property.AddBiologicalPopulation(-3_000_000_000);
        Assert.Equal((0L, 6_000_000_000L), (Property.awakePopulation, Property.dormantPopulation));
        Property.AddBiologicalPopulation(500);
        Assert.Equal(500, Property.awakePopulation);
        Property.AddBiologicalPopulation(-100_000_000_000);
        Assert.Equal((0L, 0L), (Property.awakePopulation, Property.dormantPopulation));
        // The reported total holds 100,000,000 more than the awake and dormant together, and that
        // part remains when both are gone.
        Assert.Equal(new[] { 6_100_000_000L, 6_100_000_500L, 100_000_000L }, totals);
    }

    [Fact]
    public void AssimilatedPeopleKeepTheirShare()
    {
        Property.awakePopulation = 2_000_000_000;
        Property.dormantPopulation = 8_000_000_000;
        Property.assimilatedPopulation = 2_000_000_000;
        // A fifth of the 10,000,000,000 people are assimilated; doubling the population keeps that
        // fifth, so their number doubles too.
        Property.AddBiologicalPopulation(10_000_000_000);
        Assert.Equal(4_000_000_000, Property.assimilatedPopulation);

        // Ten times more would exceed the whole population, so the count stops at
        // BiologicalPopulation; the large loss below stops at zero.
        Property.AddAssimilatedPopulationByPrecentage(10f);
        Assert.Equal(Property.BiologicalPopulation, Property.assimilatedPopulation);
        Property.AddAssimilatedPopulation(-100_000_000_000);
        Assert.Equal(0, Property.assimilatedPopulation);
    }

    [Fact]
    public void PercentageChangesRaiseTheEventAfterEachStepAndAtTheEnd()
    {
        Property.awakePopulation = 1_000;
        Property.dormantPopulation = 3_000;
        Property.assimilatedPopulation = 400;
        Property.AddBiologicalPopulationByPrecentage(-0.5f);
        // The assimilated are halved once, to 200. Scaling them along with the losses as well as
        // in their own step would leave 100.
        Assert.Equal((500L, 1_500L, 200L), (Property.awakePopulation, Property.dormantPopulation, Property.assimilatedPopulation));
        // Three population steps and the closing one each raise the event, so listeners also see
        // the totals in between.
        Assert.Equal(4, totals.Count);
        Property.AddAwakePopulationByPrecentage(-3f);
        Assert.Equal(0, Property.awakePopulation);
    }

    // A settled event's assimilated people leaving take their awake workers along; more than are awake leaves none.
    [Fact]
    public void ALossOfAwakePeopleBeyondTheAwakeLeavesNoneAndRaisesTheEvent()
    {
        Property.awakePopulation = 100_000_000;
        Property.AddAwakePopulation(-500_000_000);
        Assert.Equal(0L, Property.awakePopulation);
        Property.AddAwakePopulation(-1);
        Assert.Equal(0L, Property.awakePopulation);
        Property.AddAwakePopulation(70);
        Assert.Equal(70L, Property.awakePopulation);
        // One event per call, including the loss of 1 that found nobody awake and changed nothing.
        Assert.Equal(3, totals.Count);
    }

    [Fact]
    public void WakingAndSleepingMovePeopleWithoutAnEvent()
    {
        Property.FromDormantPopulationToAwakePopulation(3_000_000_000);
        Assert.Equal((3_000_000_000L, 5_000_000_000L), (Property.awakePopulation, Property.dormantPopulation));
        // Only 5,000,000,000 are still asleep, so a request for 9,000,000,000 wakes just those.
        Property.FromDormantPopulationToAwakePopulation(9_000_000_000);
        Assert.Equal((8_000_000_000L, 0L), (Property.awakePopulation, Property.dormantPopulation));
        Property.AllAwakePopulationToDormantPopulation();
        Assert.Equal((0L, 8_000_000_000L), (Property.awakePopulation, Property.dormantPopulation));
        Assert.Empty(totals);
        Assert.Equal(8_100_000_000, Property.TotalPopulation);
    }

    [Theory]
    [InlineData(3, 100_000_001L, 0, 0L, true)]
    [InlineData(3, 100_000_000L, 0, 0L, false)]
    [InlineData(5, 20_000_000_001L, 0, 0L, true)]
    [InlineData(6, 9_000_000_000L, 0, 1_000_000_001L, false)]
    [InlineData(6, 9_000_000_000L, 0, 999_999_999L, true)]
    [InlineData(2, 90_000_000_000L, 0, 0L, false)]
    public void PopulationScenarioGoalsAreReportedWhileTheyHold(int scriptId, long awake, long dormant, long assimilated, bool reported)
    {
        new GameObject("achievements").AddComponent<AchievementManager>();
        world.storage.selectedScriptId = scriptId;
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        Property.dormantPopulation = dormant;
        Property.assimilatedPopulation = assimilated;
        // This call comes last because it triggers the check; the two assignments before it only
        // prepare the state it looks at.
        Property.AddAwakePopulation(awake);
        // The reported id is 73 plus the scenario, so scenario 3 looks for 76.
        Assert.Equal(reported, logs.Contains($"AchievementManager.OnCompleteScript({73 + scriptId})"));
    }

    [Fact]
    public void GrowthIsDampedByTheBiologicalPopulationAndHelpedByBonuses()
    {
        Property.awakePopulation = 3_000_000_000;
        Property.dormantPopulation = 0;
        // 1.5e9 breeding-weighted people at 1 % a year, in single precision.
        Assert.Equal(14_999_998, Property.GetBiologicalPopulationIncreaseSpeed(100));
        world.storage.backpackItemGridEntity.itemStoreDatas.Add(new ItemStoreData { itemId = 3 });
        Property.abilityProperty.populationIncreaseSpeedPercentagePlus = 0.5f;
        // Item and ability bonuses are summed, 1 + 0.5 + 0.5 = 2, which exactly offsets a
        // habitability of 50. Multiplying them would give 2.25 and a higher figure.
        Assert.Equal(14_999_998, Property.GetBiologicalPopulationIncreaseSpeed(50));
        Property.abilityProperty.onlyIncreasePopulationFromBattleAndEvent = true;
        Assert.Equal(0, Property.GetBiologicalPopulationIncreaseSpeed(100));
    }

    [Fact]
    public void GrowthAndWakingUseTheCurrentGalaxyAndStopAtItsRoom()
    {
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, LivablePlanet(diameter: 1f, temperature: 20f));
        // The civilization is not in this galaxy yet, so nothing grows there.
        Assert.Equal(0, Property.GetGalaxyPopulationGrowthPerYear(galaxy));
        world.Place(civilization, galaxy);
        Property.awakePopulation = 3_000_000_000;
        Property.dormantPopulation = 1_000_000_000;
        Assert.Equal(100, Property.CurrentHabitability);
        // Planet room is computed in single precision: 9e9 becomes 8,999,999,488.
        Assert.Equal((long)9e9f, Property.GetGalaxyPopulationLimit(galaxy));
        long growth = Property.GetGalaxyPopulationGrowthPerYear(galaxy);
        // Growth is 1 % of the awake, scaled by habitability and damped by 3e9 / (3e9 +
        // population). With 4,000,000,000 people the damping is 3/7, giving roughly 12,857,000 a
        // year.
        Assert.Equal((long)(0.01f * (3_000_000_000f * 100 / 100 * (3_000_000_000f / 7_000_000_000f))), growth);
        // The forecast is five times this year's growth, without compounding.
        Assert.Equal(5 * growth, Property.GetGalaxyPopulationIncrease5YearLater(galaxy));
        Property.dormantPopulation = 5_990_000_000;
        // With 8,990,000,000 people only 9,999,488 places are left, fewer than five years of
        // growth, so the room decides. Past the limit the forecast is 0, not negative.
        Assert.Equal((long)9e9f - 8_990_000_000, Property.GetGalaxyPopulationIncrease5YearLater(galaxy));
        Property.dormantPopulation = 7_000_000_000;
        Assert.Equal(0, Property.GetGalaxyPopulationIncrease5YearLater(galaxy));

        Property.dormantPopulation = 1_000_000_000;
        Assert.Equal(200_000_000, Property.GetGalaxyAwakeSpeed(galaxy));
        // Waking is proportional to habitability: half of it wakes half as many a year.
        Assert.Equal(100_000_000, Property.GetAwakeSpeed(50));
        Assert.Equal(1_000_000_000, Property.GetGalaxyAwakePopulationIncrease5YearLater(galaxy));
    }

    [Fact]
    public void ThePopulationLimitNeverFallsBelowZero()
    {
        // The third planet is not livable and adds no room.
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, LivablePlanet(diameter: 1f), LivablePlanet(diameter: 2f, density: 0.5f), MakePlanet());
        long room = (long)9e9f + (long)17e9f;
        Assert.Equal(room, Property.GetGalaxyPopulationLimit(galaxy));
        galaxy.populationOccpyiedPrecentage = 0.5f;
        Assert.Equal(room / 2, Property.GetGalaxyPopulationLimit(galaxy));
        galaxy.populationOccpyiedPrecentage = 1.3f;
        Assert.Equal(0, Property.GetGalaxyPopulationLimit(galaxy));
        galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity);
        galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.level3StarRingCity);
        // Planets count as 0 here because more than all of their room is occupied. The star ring
        // cities' room is added after that share is taken off, so it remains in full.
        Assert.Equal(21_000_000_000, Property.GetGalaxyPopulationLimit(galaxy));
        Property.abilityProperty.populationLimitAddition = -50_000_000_000;
        Assert.Equal(0, Property.GetGalaxyPopulationLimit(galaxy));
    }

    [Fact]
    public void PlanetRoomNeedsALivablePlanetAndAHome()
    {
        Planet planet = LivablePlanet(diameter: 2f, density: 0.5f);
        Property.abilityProperty.populationLimitMultiple = 2f;
        Assert.Equal(2 * (long)17e9f, Property.GetPlanetPopulationLimit(planet));
        Assert.Equal(0, Property.GetPlanetPopulationLimit(MakePlanet(state: PlanetLivableState.terraforming)));
        Assert.Equal(0, Property.GetPlanetPopulationLimit(null));
        // The same planet had room a moment ago; losing the home planet alone brings it to 0.
        civilization.player.originalPlanet = null;
        Assert.Equal(0, Property.GetPlanetPopulationLimit(planet));
    }
}
