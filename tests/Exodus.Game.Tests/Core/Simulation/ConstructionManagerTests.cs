using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class ConstructionManagerTests : IDisposable
{
    private readonly TestWorld world;
    private readonly TestCivilization civilization;
    private readonly GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(1, 0, 0, TestGalaxies.LivablePlanet());
    private readonly LogRecorder log = new();

    public ConstructionManagerTests()
    {
        world = new TestWorld(TestTables.Standard().AddAllConstructions()
            .AddTechnology(51, 10).AddTechnology(52, 10).AddTechnology(53, 10).AddTechnology(54, 10).AddTechnology(55, 10)
            .AddTechnology(56, 10).AddTechnology(57, 10).AddTechnology(58, 10));
        new GameObject("UIManager").AddComponent<UIManager>();
        civilization = world.CreateCivilization();
        world.Place(civilization, galaxy);
        civilization.controller.playerState = PlayerState.settlingDown;
        // The newest design has the first kinetic weapon: 10 units and 1000 t of ore, 100 t a unit.
        world.technology.warShipComponentIdList = new List<int> { 1 };
        Property.ore = 1_000_000;
        Project(ConstructionType.buildNewWarships);
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private PlayerProperty Property => civilization.property;

    private ConstructionManager Construction => world.construction;

    private ConstructionType Current => (ConstructionType)world.storage.underConstructionConstructionId;

    private IEnumerable<string> Notices =>
        log.Messages(LogType.Log).Where(m => m.StartsWith("UIManager.ShowNoticeDialog(", StringComparison.Ordinal));

    private void Project(ConstructionType type) => world.storage.SetUnderConstructionConstructionId((int)type);

    /// <summary>Sets the yearly build units: every 100,000,000 workers give one.</summary>
    private void BuildSpeed(int units)
    {
        Property.awakePopulation = units * 100_000_000L - Property.RobotPopulation;
        Assert.Equal(units, Property.BuildSpeed);
    }

    private void Years(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Construction.DoOneYearConstruction();
        }
    }

    [Fact]
    public void NewWarshipsAreBuiltYearByYearAtTheirOrePerUnit()
    {
        BuildSpeed(25);

        Years(1);
        Assert.Equal(2, Property.WarShipCount);
        Assert.Equal((5L, 500L), (Construction.spentUnit, Construction.spentOre));
        Assert.Equal(1_000_000 - 2_500, Property.ore);
        Years(1);

        Assert.Equal(5, Property.WarShipCount);
        Assert.Equal(0.0f, Construction.GetCurrentProgress());
        Assert.Equal(1_000_000 - 5_000, Property.ore);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Empty(Notices);
    }

    [Fact]
    public void WithoutOreTheYearsWorkStopsAtTheFirstPoint()
    {
        BuildSpeed(25);
        Property.ore = 99;

        Years(3);

        Assert.Equal((0L, 0L, 99L), (Construction.spentUnit, Construction.spentOre, Property.ore));
        Assert.Equal(0, Property.WarShipCount);
    }

    [Fact]
    public void TransportShipsTakeTheirUnitsWhileThePointsStillServeTheProject()
    {
        BuildSpeed(10);
        Construction.buildTransportShipNeedUnit = 4;

        Years(1);

        Assert.Equal(0, Construction.buildTransportShipNeedUnit);
        Assert.Equal(1, Property.WarShipCount);
    }

    [Fact]
    public void ABuildingPaysItsRemainderAtCompletionAndReturnsToWarships()
    {
        world.config.GetConstructionConfig((int)ConstructionType.buildLargeAccelerator)!.unit = 1000;
        world.config.GetConstructionConfig((int)ConstructionType.buildLargeAccelerator)!.ore = 1_000_001;
        var finished = new List<GalaxyBuildingType>();
        Construction.onBuildingFinished += finished.Add;
        world.game.year = 321;
        Project(ConstructionType.buildLargeAccelerator);
        Assert.Equal((1000L, 1_000_001L), (Construction.needUnit, Construction.needOre));
        Property.ore = 1_000_000;
        BuildSpeed(1000);

        Years(1);
        // Every unit is paid, the last tonne is not yet.
        Assert.False(galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator));
        Assert.Equal((1000L, 0L), (Construction.spentUnit, Property.ore));
        // The payment is tried again with the next unit, whose ore already covers the last tonne: nothing comes back.
        Property.ore = 1000;
        Years(1);

        Assert.True(galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator));
        Assert.Equal(new[] { GalaxyBuildingType.largeAccelerator }, finished);
        Assert.Equal(0, Property.ore);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Equal(0, Property.WarShipCount);
        Assert.Equal("UIManager.ShowNoticeDialog(当前建设已完成, 321年，项目7完成,功能7)", Notices.Single());
    }

    [Fact]
    public void AHalfBuiltBuildingIsBankedInTheGalaxyAndResumedLater()
    {
        world.technology.isUnlockDysonCloud = true;
        // A unit of the Dyson cloud costs 50,000,000 t; two warship units are carried over into it.
        BuildSpeed(2);
        Years(1);
        Assert.Equal((2L, 200L), (Construction.spentUnit, Construction.spentOre));
        Project(ConstructionType.buildDysonCloud);
        Property.ore = 500L * 50_000_000;
        BuildSpeed(500);
        Years(1);
        Assert.Equal(502, Construction.spentUnit);

        Project(ConstructionType.buildNewWarships);
        Assert.Equal(500, galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(GalaxyBuildingType.dysonCloud));
        Assert.Equal((2L, 200L), (Construction.spentUnit, Construction.spentOre));

        Project(ConstructionType.buildDysonCloud);
        Assert.Equal((502L, 500L * 50_000_000 + 200), (Construction.spentUnit, Construction.spentOre));
        Assert.Equal(0.0502f, Construction.GetCurrentProgress(), 5);
    }

    [Fact]
    public void CarriedOverOreBeyondAProjectsCostCreatesNoOre()
    {
        BuildSpeed(1);
        Construction.spentUnit = 9;
        Construction.spentOre = 5_000_000;

        Years(1);

        Assert.Equal(1, Property.WarShipCount);
        Assert.Equal(1_000_000 - 100, Property.ore);
        Assert.Equal((0L, 0L), (Construction.spentUnit, Construction.spentOre));
    }

    [Fact]
    public void BankingNeverStoresMoreUnitsThanWereWorked()
    {
        world.technology.isUnlockDysonCloud = true;
        Project(ConstructionType.buildDysonCloud);
        // Ore paid at a dearer rate elsewhere comes along with three units.
        Construction.spentUnit = 3;
        Construction.spentOre = 10L * 50_000_000;

        Project(ConstructionType.buildNewWarships);

        Assert.Equal(3, galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(GalaxyBuildingType.dysonCloud));
        Assert.Equal((0L, 7L * 50_000_000), (Construction.spentUnit, Construction.spentOre));
    }

    [Fact]
    public void AProjectOfNoUnitsFinishesWithoutPhantomProgress()
    {
        world.technology.isUnlockModificationCenter = true;
        world.config.GetConstructionConfig((int)ConstructionType.buildModificationCenter)!.unit = 0;
        world.config.GetConstructionConfig((int)ConstructionType.buildModificationCenter)!.ore = 300_000;
        Project(ConstructionType.buildModificationCenter);
        BuildSpeed(5);

        Years(1);

        Assert.True(galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.modificationCenter));
        Assert.Equal(1_000_000 - 300_000, Property.ore);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Equal((0L, 0L), (Construction.spentUnit, Construction.spentOre));
    }

    [Fact]
    public void TheEngineRefitTakesTenYearsWhateverTheBuildSpeedAndBlocksEveryOtherProject()
    {
        world.technology.upToDateEngineType = EngineType.反物质引擎Ⅰ;
        BuildSpeed(1000);
        Assert.Equal(new[] { ConstructionType.upGradeEngine }, Construction.GetCanBuildConstructionTypeList());
        Project(ConstructionType.upGradeEngine);
        Assert.Equal("预计10年建设完毕", Construction.GetConstructionOptionDescription(ConstructionType.upGradeEngine));

        Years(9);
        Assert.Equal((EngineType.聚变引擎Ⅰ, 1), (Property.engineType, Construction.upGradeEngineValue));
        Assert.Equal(1_000_000, Property.ore);
        Years(1);

        Assert.Equal(EngineType.反物质引擎Ⅰ, Property.engineType);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Single(Notices);
        Assert.DoesNotContain(ConstructionType.upGradeEngine, Construction.GetCanBuildConstructionTypeList());
    }

    [Fact]
    public void AStarRingCitySettlesTheCivilizationAndReportsItsType()
    {
        world.technology.isUnlockLevel1StarRingCity = true;
        civilization.controller.playerState = PlayerState.fakeSettlingDown;
        var finished = new List<GalaxyBuildingType>();
        Construction.onBuildingFinished += finished.Add;
        Project(ConstructionType.buildLevel1StarRingCity);
        Property.ore = 50_000_000_000;
        BuildSpeed(5000);

        Years(1);

        Assert.Equal(new[] { GalaxyBuildingType.level1StarRingCity }, finished);
        Assert.Equal(PlayerState.settlingDown, civilization.controller.playerState);
        Assert.Equal(0, Property.ore);
    }

    [Fact]
    public void DismantlingRefundsSeventyPercentOfTheStoredUnitsOre()
    {
        galaxy.galaxyBuilding.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonRing, 300);
        Assert.Contains(ConstructionType.dismantleDysonRing, Construction.GetCanBuildConstructionTypeList());
        Project(ConstructionType.dismantleDysonRing);
        BuildSpeed(2000);

        Years(1);

        Assert.Equal(0, galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(GalaxyBuildingType.dysonRing));
        Assert.Equal(1_000_000 + 300L * 50_000_000 * 7 / 10, Property.ore);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.DoesNotContain(ConstructionType.dismantleDysonRing, Construction.GetCanBuildConstructionTypeList());
    }

    [Fact]
    public void OldWarshipsAreRefitOneByOneForTheDifferenceUntilNoneIsLeft()
    {
        Property.warShipGroup.AddWarShip(3, TestGalaxies.Design(kinetic: 1));
        // The stronger kinetic weapon costs 15 units and 1500 t: 5 units and 500 t more a ship.
        world.technology.warShipComponentIdList = new List<int> { 1, 6 };
        Assert.Equal("当前可改造战舰数3", Construction.GetConstructionOptionDescription(ConstructionType.upgradeOldWarships));
        Project(ConstructionType.upgradeOldWarships);
        Assert.Equal((5L, 500L), (Construction.needUnit, Construction.needOre));
        BuildSpeed(12);

        Years(1);
        Assert.Equal(2, Property.warShipGroup.GetUpToDateWarship().count);
        Assert.Equal(ConstructionType.upgradeOldWarships, Current);
        Years(1);

        Assert.Equal(3, Property.warShipGroup.GetUpToDateWarship().count);
        Assert.Equal(3, Property.WarShipCount);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Equal(1_000_000 - 1_500, Property.ore);
        Assert.Single(Notices);
    }

    [Fact]
    public void ARefitWhoseOldShipsAreAllLostEndsWithoutMakingAShip()
    {
        WarShip old = TestGalaxies.Design(kinetic: 1);
        Property.warShipGroup.AddWarShip(2, old);
        world.technology.warShipComponentIdList = new List<int> { 1, 6 };
        Project(ConstructionType.upgradeOldWarships);
        // A battle takes every ship before the refit is done.
        Property.warShipGroup.RemoveWarShip(2, old);
        BuildSpeed(12);

        Years(1);

        Assert.Equal(0, Property.WarShipCount);
        Assert.Equal(1_000_000, Property.ore);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        Assert.Single(Notices);
    }

    [Fact]
    public void ForecastsWithANeedOfNoOreStayFinite()
    {
        // Building a Dyson cloud needs far more ore per year than is mined or stored.
        world.technology.isUnlockDysonCloud = true;
        Project(ConstructionType.buildDysonCloud);
        Property.ore = 0;
        BuildSpeed(3);

        float dismantle = Construction.GetOutputPer5YearsForConstruction(ConstructionType.dismantleDysonCloud, out bool limited);
        float cloud = Construction.GetOutputPer5YearsForConstruction(ConstructionType.buildDysonCloud, out bool cloudLimited);

        Assert.Equal(15f / 1000, dismantle, 5);
        Assert.False(limited);
        Assert.Equal(0f, cloud);
        Assert.True(cloudLimited);

        Construction.needOre = 0;
        Assert.True(Property.OreMiningRate > 0);
        Assert.Equal(15f / 10_000, Construction.GetOutputPer5Years(out limited), 6);
        Construction.needUnit = 0;
        Assert.Equal(1f, Construction.GetOutputPer5Years(out _));
        Assert.Equal(1f, Construction.GetOutputPer5YearsForConstruction(ConstructionType.upgradeOldWarships, out _));
    }

    [Fact]
    public void TheFiveYearForecastCountsUnitsOrTheOreThatLimitsThem()
    {
        BuildSpeed(4);
        Property.ore = 1_000_000_000;
        Assert.Equal(2f, Construction.GetOutputPer5Years(out bool limited));
        Assert.False(limited);
        Assert.Equal(2f, Construction.GetOutputPer5YearsForConstruction(ConstructionType.buildNewWarships, out _));
        Assert.Equal("每五年+2" + Property.warShipGroup.GetUpToDateWarship().warShipName,
            Construction.GetConstructionOptionDescription(ConstructionType.buildNewWarships));

        // A Dyson cloud takes 200,000,000 t a year, mining brings 20,000,000 t and the stock lasts less than five years.
        world.technology.isUnlockDysonCloud = true;
        Project(ConstructionType.buildDysonCloud);
        Property.ore = 500_000_000;
        Assert.True(Property.OreMiningRate < Property.GetOreConsumptionRate());
        Assert.Equal(0.001f, Construction.GetOutputPer5Years(out limited), 6);
        Assert.True(limited);
        // With the ore mined keeping up, a small stock still bounds the forecast, without the flag.
        Project(ConstructionType.buildNewWarships);
        Property.ore = 1_000_000;
        Assert.Equal(1000f, Construction.GetOutputPer5Years(out limited));
        Assert.False(limited);
    }

    [Fact]
    public void WhatMayBeBuiltDependsOnTheGalaxyTheUnlocksAndTheAbilities()
    {
        Assert.Equal(new[] { ConstructionType.buildNewWarships, ConstructionType.buildLargeAccelerator },
            Construction.GetCanBuildConstructionTypeList());
        world.technology.isUnlockArtificialBlackhole = true;
        world.technology.isUnlockDysonSphere = true;
        Assert.Contains(ConstructionType.buildArtificialBlackhole, Construction.GetCanBuildConstructionTypeList());
        Assert.Contains(ConstructionType.buildDysonSphere, Construction.GetCanBuildConstructionTypeList());

        galaxy.isExistNaturalBlackhole = true;
        galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator);
        Assert.Equal(new[] { ConstructionType.buildNewWarships, ConstructionType.buildDysonSphere, ConstructionType.dismantleLargeAccelerator },
            Construction.GetCanBuildConstructionTypeList());

        Property.abilityProperty.isUnableToBuildBuilding = true;
        Assert.Equal(new[] { ConstructionType.buildNewWarships, ConstructionType.dismantleLargeAccelerator },
            Construction.GetCanBuildConstructionTypeList());

        civilization.controller.currentGalaxyConfig = null;
        Assert.Empty(Construction.GetCanBuildConstructionTypeList());
    }

    [Fact]
    public void BuildingsForUnresearchedLevelTechnologiesAreMarked()
    {
        Assert.True(Construction.IsConstructionCanToDoBasicTechnologyResearch(ConstructionType.buildLargeAccelerator));
        Assert.True(Construction.IsExistConstructionCanToDoBasicTechnologyResearch());
        Assert.False(Construction.IsConstructionCanToDoBasicTechnologyResearch(ConstructionType.buildDysonCloud));

        foreach (int id in new[] { 51, 52, 53 })
        {
            world.storage.SetTechnologyResearched(id);
        }
        Assert.False(Construction.IsConstructionCanToDoBasicTechnologyResearch(ConstructionType.buildLargeAccelerator));
        Assert.True(Construction.IsConstructionCanToDoBasicTechnologyResearch(ConstructionType.buildOrbitalAccelerator));
        Assert.False(Construction.IsExistConstructionCanToDoBasicTechnologyResearch());
    }

    [Fact]
    public void ProjectIdsWithoutATableRowAreLoggedAndSkipped()
    {
        BuildSpeed(10);

        world.storage.SetUnderConstructionConstructionId(99);
        Assert.Equal(ConstructionType.buildNewWarships, Current);
        world.storage.underConstructionConstructionId = 42;
        Years(1);

        Assert.Equal(0, Property.WarShipCount);
        Assert.Equal(1_000_000, Property.ore);
        Assert.Equal(2,
            log.Messages(LogType.Warning).Count(m => m.Contains("99", StringComparison.Ordinal) || m.Contains("42", StringComparison.Ordinal)));
        Assert.Equal("无", ConstructionManager.GetConstrcutionNameString((ConstructionType)42));
        Assert.Equal("无", Construction.GetConstructionOptionDescription((ConstructionType)42));
    }

    [Theory]
    [InlineData(ConstructionType.buildDysonCloud, ConstructionCategory.build, GalaxyBuildingType.dysonCloud)]
    [InlineData(ConstructionType.buildLargeAccelerator, ConstructionCategory.build, GalaxyBuildingType.largeAccelerator)]
    [InlineData(ConstructionType.buildModificationCenter, ConstructionCategory.build, GalaxyBuildingType.modificationCenter)]
    [InlineData(ConstructionType.buildLevel3StarRingCity, ConstructionCategory.build, GalaxyBuildingType.level3StarRingCity)]
    [InlineData(ConstructionType.dismantleDysonCloud, ConstructionCategory.dismantle, GalaxyBuildingType.dysonCloud)]
    [InlineData(ConstructionType.dismantleArtificialBlackhole, ConstructionCategory.dismantle, GalaxyBuildingType.artificialBlackhole)]
    [InlineData(ConstructionType.dismantleLevel3StarRingCity, ConstructionCategory.dismantle, GalaxyBuildingType.level3StarRingCity)]
    [InlineData(ConstructionType.upGradeEngine, ConstructionCategory.other, GalaxyBuildingType.none)]
    [InlineData(ConstructionType.none, ConstructionCategory.other, GalaxyBuildingType.none)]
    [InlineData((ConstructionType)26, ConstructionCategory.other, GalaxyBuildingType.none)]
    public void EachProjectTypeHasItsCategoryAndBuilding(ConstructionType type, ConstructionCategory category, GalaxyBuildingType building)
    {
        Assert.Equal(category, ConstructionManager.GetConstructionTypeCategory(type));
        Assert.Equal(building, ConstructionManager.GetGalaxyBuildingTypeByConstructionType(type));
    }

    [Fact]
    public void EveryBuildingMapsBackToItsBuildProject()
    {
        Assert.Equal(new[] { 7, 11, 8, 12, 13, 14, 9, 10, 4, 5, 6 },
            Enumerable.Range(1, 11).Select(b => (int)ConstructionManager.GetConstructionTypeByGalaxyBuildingType((GalaxyBuildingType)b)));
        Assert.Equal(ConstructionType.none, ConstructionManager.GetConstructionTypeByGalaxyBuildingType(GalaxyBuildingType.none));
    }

    [Fact]
    public void BuildingRowsTellHowManyYearsTheyTake()
    {
        BuildSpeed(300);

        Assert.Equal("预计7年建设完毕", Construction.GetConstructionOptionDescription(ConstructionType.buildLargeAccelerator));
        Assert.Equal("预计1年完成，返还70%矿产", Construction.GetConstructionOptionDescription(ConstructionType.dismantleLargeAccelerator));
        Assert.Equal("项目7", ConstructionManager.GetConstrcutionNameString(ConstructionType.buildLargeAccelerator));
    }
}
