/*
 * Checks how a galaxy's buildings are tracked as units towards a fixed need. Units are added to
 * one entry per building type, a type counts as built once its units reach the need from the
 * building table, and setting or dismantling moves the units directly. The tests cover the empty
 * state, the table, the limit itself, the display string and what remains after dismantling.
 */
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class GalaxyBuildingTests
{
    [Fact]
    public void AGalaxyWithoutEntriesHasNothingBuilt()
    {
        var building = new GalaxyBuilding();
        // none is left out because its need is 0, so the rule of units reaching the need says
        // nothing useful about it.
        foreach (GalaxyBuildingType type in Enum.GetValues<GalaxyBuildingType>().Where(t => t != GalaxyBuildingType.none))
        {
            Assert.Equal(0, building.GetGalaxyBuildingUnitValue(type));
            Assert.False(building.IsGalaxyBuildingBuilt(type));
        }
        Assert.Equal("", building.GetHaveBeenBuiltString());
    }

    /// <summary>
    /// Ore does not follow units at one rate: the accelerator costs 40,000,000,000 / 2,000 =
    /// 20,000,000 a unit, the sphere 50,000,000 and the level 3 city 10,000,000. none and the value
    /// 12 give 0 for both instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(GalaxyBuildingType.none, 0, 0L)]
    [InlineData(GalaxyBuildingType.largeAccelerator, 2_000, 40_000_000_000L)]
    [InlineData(GalaxyBuildingType.modificationCenter, 10_000, 200_000_000_000L)]
    [InlineData(GalaxyBuildingType.level3StarRingCity, 50_000, 500_000_000_000L)]
    [InlineData(GalaxyBuildingType.dysonSphere, 40_000, 2_000_000_000_000L)]
    [InlineData((GalaxyBuildingType)12, 0, 0L)]
    public void NeedsFollowTheBuildingTable(GalaxyBuildingType type, int units, long ore)
    {
        Assert.Equal(units, GalaxyBuilding.GetGalaxyBuildingNeedUnit(type));
        Assert.Equal(ore, GalaxyBuilding.GetGalaxyBuildingNeedOre(type));
    }

    [Fact]
    public void UnitsBuildAtTheNeedAndStayBuiltBeyondIt()
    {
        var building = new GalaxyBuilding();
        // One unit short of the 5,000 needed: 4999 / 5000 = 0.9998 and not yet built.
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.level1StarRingCity, 4999);
        Assert.False(building.IsGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity));
        Assert.Equal(0.9998f, building.GetGalaxyBuildingUnitProgress(GalaxyBuildingType.level1StarRingCity), 4);
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.level1StarRingCity, 1);
        Assert.True(building.IsGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity));
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.level1StarRingCity, 300);
        Assert.True(building.IsGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity));
        // Units beyond the need are kept, not cut off: 4999 + 1 + 300 = 5300.
        Assert.Equal(5300, building.GetGalaxyBuildingUnitValue(GalaxyBuildingType.level1StarRingCity));
        Assert.Single(building.galaxyBuildingDatas);
    }

    [Fact]
    public void SettingBuiltPutsTheUnitsExactlyAtTheNeed()
    {
        var building = new GalaxyBuilding();
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonSphere, 50_000);
        // Lowers the 50,000 units to the need of 40,000, whereas the dysonCloud on the next line
        // has no entry yet and gets one at its need.
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere);
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        Assert.Equal(40_000, building.GetGalaxyBuildingUnitValue(GalaxyBuildingType.dysonSphere));
        Assert.Equal(10_000, building.GetGalaxyBuildingUnitValue(GalaxyBuildingType.dysonCloud));
    }

    [Fact]
    public void BuiltStringListsInDisplayOrderWithTheTerraformingCentreLast()
    {
        var building = new GalaxyBuilding();
        // Set in a different order from the expected text, so the string must follow its own
        // display order and not the order of building.
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.modificationCenter);
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator);
        // Has units but is not built, so it must be missing from the string.
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.dysonRing, 19_999);
        Assert.Equal("大型加速器,戴森云,改造中心", building.GetHaveBeenBuiltString());
    }

    [Fact]
    public void DismantlingKeepsTheEntryAndBuildingStartsAgainFromZero()
    {
        var building = new GalaxyBuilding();
        building.SetGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator);
        building.DismantleBuilding(GalaxyBuildingType.orbitalAccelerator);
        // There is no dysonRing entry, and dismantling must not create one: the list still has a
        // single entry.
        building.DismantleBuilding(GalaxyBuildingType.dysonRing);
        Assert.Single(building.galaxyBuildingDatas);
        building.AddGalaxyBuildingUnit(GalaxyBuildingType.orbitalAccelerator, 7);
        // 7 and not the need plus 7, so dismantling put the units back to zero.
        Assert.Equal(7, building.GetGalaxyBuildingUnitValue(GalaxyBuildingType.orbitalAccelerator));
        Assert.Single(building.galaxyBuildingDatas);

        // Unlike dismantling one building, this removes the entries themselves.
        building.DismantleAllBuilding();
        Assert.Empty(building.galaxyBuildingDatas);
    }
}
