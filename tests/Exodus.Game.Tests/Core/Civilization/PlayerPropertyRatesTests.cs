/*
 * Checks the yearly rates of a civilization: mining, building, ore use and research, with what
 * they draw from planets and backpack items. The constructor extends the standard tables with
 * lasting items for research, building and growth and one single-use research item, and Carry puts
 * them in the backpack by id. Work rates start from UsablePopulation, which is 100,000,000 robots
 * plus the awake; setting 1,900,000,000 awake therefore gives the round 2,000,000,000 workers that
 * several tests rely on. Sliders, technology, abilities and items then scale the result.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class PlayerPropertyRatesTests : IDisposable
{
    private readonly TestWorld world;
    private readonly TestCivilization civilization;
    private PlayerProperty Property => civilization.property;

    public PlayerPropertyRatesTests()
    {
        world = new TestWorld(TestTables.Standard()
            .AddItem(1, "科研速度", 0.25f).AddItem(2, "建造速度", 0.5f).AddItem(3, "人口增速", 0.5f)
                .AddItem(4, "科研速度", 5f, isSingleUse: true));
        civilization = world.CreateCivilization();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Repeated ids become separate entries, so carrying an item twice counts its bonus twice.
    /// </summary>
    private void Carry(params int[] itemIds) =>
        world.storage.backpackItemGridEntity.itemStoreDatas.AddRange(itemIds.Select(id => new ItemStoreData { itemId = id }));

    [Fact]
    public void BeforeAnyoneWakesTheRobotsDoTheWork()
    {
        Assert.Equal(100_000_000, Property.UsablePopulation);
        // 100,000,000 robots give one twentieth of the figures for 2,000,000,000 workers:
        // 5,000,000 of 100,000,000 ore, 250 of 5,000 fuel and 1 of 20 build speed.
        Assert.Equal(5_000_000, Property.OreMiningRate);
        Assert.Equal(250, Property.FuelMiningRate);
        Assert.Equal(1, Property.BuildSpeed);
        Assert.Equal(1f, Property.SettleDownTechnologyResearchSpeed);
        Assert.Equal(0.5f, Property.MovingTechnologyResearchSpeed);
    }

    [Theory]
    [InlineData(0, -0.9f)]
    [InlineData(2, -0.3f)]
    [InlineData(3, 0f)]
    [InlineData(4, 0.5f)]
    [InlineData(9, 3f)]
    public void SlidersScaleTheirWork(int cell, float bonus)
    {
        // The value is a bonus added to 1, so cell 3 is neutral, cell 0 leaves a tenth of the work
        // and cell 9 gives four times as much.
        Assert.Equal(bonus, PlayerProperty.GetEfficientyByPoulationDistributionCell(cell), 5);
    }

    [Fact]
    public void SlidersAndBonusesApplyInTheirTruncationOrder()
    {
        Property.awakePopulation = 1_900_000_000;
        Property.miningOrePopulationDistributionCell = 0;
        Property.miningFuelPopulationDistributionCell = 9;
        Property.buildingPopulationDistributionCell = 9;
        world.technology.mineSpeedPercentagePlus = 0.5f;
        // 2e9 workers mine 1e8 t, times 1.5 for technology; the slider's 0.1 is a little under 0.1 in single precision.
        Assert.Equal(14_999_995, Property.OreMiningRate);
        // 2e9 workers make 5,000 t of fuel a year, times the mining bonus and the slider at 9.
        Assert.Equal(7_500 * 4, Property.FuelMiningRate);
        // 20 from the workers times 4 from the slider.
        Assert.Equal(80, Property.BuildSpeed);
        Property.tempBuildVelocity = -100;
        // 80 - 100 would be negative, but building never drops below 1.
        Assert.Equal(1, Property.BuildSpeed);
    }

    [Fact]
    public void BuildingsOfTheCurrentGalaxyAddFuel()
    {
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0);
        galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonRing);
        world.Place(civilization, galaxy);
        world.technology.energyEfficiencyPercentagePlus = 0.5f;
        // The building's own figure leaves efficiency out; the total rate applies it to both
        // parts, 250 * 1.5 + 120,000 * 1.5 = 180,375.
        Assert.Equal(120_000, Property.FuelMiningRateBuildingAddition);
        Assert.Equal((long)(1.5f * 250) + 180_000, Property.FuelMiningRate);
    }

    [Fact]
    public void WarshipBuildingAbilityCountsOnlyForTheWarshipProject()
    {
        Property.awakePopulation = 1_900_000_000;
        Property.abilityProperty.buildWarShipSpeedPercentagePlus = 0.5f;
        world.storage.underConstructionConstructionId = 2;
        // Project 2 ignores the warship bonus, and project 1 gets it: 20 * 1.5 = 30.
        Assert.Equal(20, Property.BuildSpeed);
        world.storage.underConstructionConstructionId = 1;
        Assert.Equal(30, Property.BuildSpeed);
    }

    [Fact]
    public void OreUseIsTheWholeOrePerUnitTimesTheBuildSpeed()
    {
        Assert.Equal(0, Property.GetOreConsumptionRate());
        world.construction.needUnit = 3;
        world.construction.needOre = 10;
        Property.awakePopulation = 1_900_000_000;
        // 10 ore over 3 units is cut to 3 per unit before multiplying, so the rate is 60 and not
        // 66.
        Assert.Equal(3 * 20, Property.GetOreConsumptionRate());
    }

    [Fact]
    public void AphelianOreNeedsItsTechnologyAndMinedOreIsSubtracted()
    {
        Planet aphelian = MakePlanet(PlanetType.aphelian, ore: 1_000_000);
        Planet rock = MakePlanet(ore: 2_000_000);
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, rock, aphelian);
        Assert.Equal(0, Property.GetUsableOreFromPlanet(aphelian));
        // The base mining ability is a tenth: 200,000 of 2,000,000. The aphelian planet adds
        // nothing to the galaxy sum until its technology is known.
        Assert.Equal(200_000, Property.GetUsableOreFromPlanet(rock));
        Assert.Equal(200_000, Property.GetOriginalUsableOreFromGalaxyConfig(galaxy));
        world.technology.isCanMineAphelianPlanet = true;
        world.technology.minableAddition = 0.4f;
        // The addition of 0.4 lifts the ability to 0.5, which holds for planets and satellites
        // alike.
        Assert.Equal(500_000, Property.GetUsableOreFromPlanet(aphelian));
        Assert.Equal(5, Property.GetUsableOreFromLargeSatellite(new LargeSatellite { ore = 10 }));
        galaxy.minedOre = 1_400_000;
        // Half of the 3,000,000 ore is usable, and the 1,400,000 already mined comes off that
        // half.
        Assert.Equal(100_000, Property.GetUsableOreFromGalaxyConfig(galaxy));
        // Five years at 5,000,000 would take 25,000,000, so what is left in the galaxy sets the
        // forecast.
        Assert.Equal(100_000, Property.GetMinedOreFromGalaxy5YearLater(galaxy));
        Property.tempMiningAbility = 5f;
        // The ability cannot pass 1, since no more than the whole ore can be mined.
        Assert.Equal(1f, Property.OreMiningAbility);
    }

    [Fact]
    public void ResearchSpeedsAddTheirBonusesAndTheBackpack()
    {
        world.technology.technologyResearchSpeedPercentagePlus = 0.5f;
        world.technology.extraTechnologyResearchSpeedPercentagePlus = 0.25f;
        Property.abilityProperty.settleDownTechnologyResearchSpeedPercentagePlus = 0.25f;
        Carry(1, 1, 4);
        // Two lasting items make the factor 1.5; the single-use one is left out. Technology and
        // ability bonuses are summed separately to 2.
        Assert.Equal(1.5f * 2f, Property.SettleDownTechnologyResearchSpeed, 5);
        // The settled bonus is missing here, which leaves 1.75, and moving halves the result. The
        // ability set below lifts the halving but still does not bring in the settled bonus.
        Assert.Equal(1.75f * 1.5f * 0.5f, Property.MovingTechnologyResearchSpeed, 5);
        Property.abilityProperty.isMovingResearchAsSettledownResearch = true;
        Assert.Equal(1.75f * 1.5f, Property.MovingTechnologyResearchSpeed, 5);
        Property.tempTechnologyResearchEfficiency = -10f;
        Assert.Equal(0f, Property.SettleDownTechnologyResearchSpeed);
    }

    [Fact]
    public void TheResearchAbilityRaisesBothSpeedsAndTheSettledAbilityOnlyTheSettledOne()
    {
        Property.abilityProperty.technologyResearchSpeedPercentagePlus = -0.3f;
        Property.abilityProperty.settleDownTechnologyResearchSpeedPercentagePlus = -0.5f;
        // The two losses add up, 1 - 0.3 - 0.5. While moving, only the first counts: 0.7 * 0.5 =
        // 0.35.
        Assert.Equal(0.2f, Property.SettleDownTechnologyResearchSpeed, 5);
        Assert.Equal(0.35f, Property.MovingTechnologyResearchSpeed, 5);
    }

    [Fact]
    public void TheBuildItemAddsToTheSliderFactor()
    {
        Property.awakePopulation = 1_900_000_000;
        Carry(2, 2);
        // Two items of 0.5 add 1 to a neutral factor of 1, so 20 doubles. Compounding them would
        // give 45.
        Assert.Equal(40, Property.BuildSpeed);
    }

    [Fact]
    public void BackpackEffectsCountEveryLastingItemByTheFirstRecordOfItsId()
    {
        using var other = new TestWorld(TestTables.Standard()
            .AddItem(5, "科研速度", 0.1f).AddItem(6, "科研速度", 0.5f, isSingleUse: true).AddItem(5, "科研速度", 9f)
                .AddItem(7, "建造速度", 0.2f));
        other.storage.backpackItemGridEntity.itemStoreDatas.AddRange(new[] { 7, 5, 6, 5, 404, 5 }.Select(id => new ItemStoreData { itemId = id }));
        // Three carried copies of item 5 give 0.3. The single-use item 6 and the unknown id 404
        // add nothing.
        Assert.Equal(0.3f, other.storage.GetBackpackEffect("科研速度"), 5);
        Assert.Equal(0.2f, other.storage.GetBackpackEffect("建造速度"), 5);
        Assert.Equal(0f, other.storage.GetBackpackEffect("人口增速"));
    }

    [Fact]
    public void AFailingBackpackLookupIsLoggedAndCountsNothing()
    {
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        // A null entry makes the lookup fail. The error is logged and the effect counts as 0, so
        // both speeds keep their base value instead of throwing.
        world.storage.backpackItemGridEntity.itemStoreDatas.Add(null!);
        Assert.Equal(1f, Property.SettleDownTechnologyResearchSpeed);
        Assert.Equal(1, Property.BuildSpeed);
        Assert.Contains(logs, l => l.StartsWith("读取背包物品效果失败", StringComparison.Ordinal));
    }

    [Fact]
    public void FiveYearFuelForecastIsLimitedByTheGalaxyAndTheTank()
    {
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(PlanetType.gas, fuel: 1_000));
        // A new civilization starts with a full tank, so there is no room for mined fuel.
        Assert.Equal(0, Property.GetMinedFuelFromGalaxy5YearLater(galaxy));
        Property.fuel = 799_000;
        Assert.Equal(1_000, Property.GetMinedFuelFromGalaxy5YearLater(galaxy));
        Property.fuel = 0;
        galaxy.planets[0].fuel = 10_000_000;
        // With an empty tank and plenty in the galaxy, the rate itself is the limit: five years at
        // 250.
        Assert.Equal(1_250, Property.GetMinedFuelFromGalaxy5YearLater(galaxy));
    }
}
