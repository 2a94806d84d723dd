/*
 * Tests what the civilization abilities chosen for a new game do, at two levels.
 * TakeEffectMainPlayerAbility applied directly shows the flags and bonuses of a single ability,
 * while scene.Start runs a complete new game with chosen options and shows how abilities override
 * those options and each other. Start takes a callback that edits the configuration before the
 * game is built, and the results are read from the scene's property, storage and controller.
 */
using System.Text.Json;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class NewGameAbilityTests : IDisposable
{
    /// <summary>
    /// AbilityProperty keeps its values in fields, which the serializer leaves out by default.
    /// Without this option the before and after texts would match even if a flag had changed.
    /// </summary>
    private static readonly JsonSerializerOptions fields = new() { IncludeFields = true };
    private readonly NewGameScene scene = new();

    public void Dispose() => scene.Dispose();

    private AbilityProperty ability => scene.property.abilityProperty;

    /// <summary>
    /// An ability with several effects has one row for each field. Expected values travel as
    /// objects, so each literal needs the exact type of its field, such as 2f for a float or
    /// 10_000_000L for a long.
    /// </summary>
    public static TheoryData<int, string, object> Flags => new()
    {
        { 1, nameof(AbilityProperty.neverRebellion), true },
        { 1, nameof(AbilityProperty.wontFailWithoutStability), true },
        { 3, nameof(AbilityProperty.populationLimitMultiple), 2f },
        { 4, nameof(AbilityProperty.populationLimitMultiple), 0.5f },
        { 6, nameof(AbilityProperty.isUnableToBuildBuilding), true },
        { 6, nameof(AbilityProperty.buildWarShipSpeedPercentagePlus), 2f },
        { 9, nameof(AbilityProperty.rebellionProbabilityPercentagePlus), -0.5f },
        { 11, nameof(AbilityProperty.enemyMaliciousLevelAddition), -1 },
        { 14, nameof(AbilityProperty.settleDownTechnologyResearchSpeedPercentagePlus), -0.5f },
        { 16, nameof(AbilityProperty.populationIncreaseSpeedPercentagePlus), -0.25f },
        { 19, nameof(AbilityProperty.intelligenceTechnologyNeedDiscount), 0.3f },
        { 25, nameof(AbilityProperty.engineTechnologyNeedDiscount), 0.3f },
        { 29, nameof(AbilityProperty.moveSpeedPercentagePlus), -0.6f },
        { 30, nameof(AbilityProperty.isMovingResearchAsSettledownResearch), true },
        { 30, nameof(AbilityProperty.fuelComsumeSpeedPercentagePlus), 3f },
        { 34, nameof(AbilityProperty.technologyResearchSpeedPercentagePlus), -0.3f },
        { 36, nameof(AbilityProperty.addPopulationPerSearch), 10_000_000L },
        { 36, nameof(AbilityProperty.addWarShipPerSearch), 100 },
        { 37, nameof(AbilityProperty.populationLimitAddition), 8_000_000_000L },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void AnAbilitySetsItsFlagOrBonus(int abilityId, string field, object expected)
    {
        scene.game.TakeEffectMainPlayerAbility(abilityId);

        // The field is looked up by name so that one test body can serve flags, floats and whole
        // numbers.
        Assert.Equal(expected, typeof(AbilityProperty).GetField(field)!.GetValue(ability));
    }

    [Fact]
    public void BonusesOfSeveralAbilitiesAddUp()
    {
        // All four abilities change the same research speed bonus. The total of 0.3 shows that
        // each adds its share and the last one does not overwrite the others.
        foreach (int abilityId in new[] { 9, 15, 17, 18 })
        {
            scene.game.TakeEffectMainPlayerAbility(abilityId);
        }

        Assert.Equal(0.3f, ability.technologyResearchSpeedPercentagePlus, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(38)]
    public void AnAbilityWithoutFlagsChangesNoFlag(int abilityId)
    {
        // The whole property is compared as text, so a change to any of its fields is noticed.
        // Ability 10 does have an effect, but it comes with the start of the game, as the Dyson
        // test shows.
        string before = JsonSerializer.Serialize(ability, fields);

        scene.game.TakeEffectMainPlayerAbility(abilityId);

        Assert.Equal(before, JsonSerializer.Serialize(ability, fields));
    }

    [Fact]
    public void TheDysonAbilityStartsSettledWithItsBuildingsEvenWhenTheOptionSaysWandering()
    {
        // State 2 asks for a wandering start, so reaching settleDown proves that the ability
        // overrides the option.
        scene.Start(c => (c.OriginalPlayerState, c.crivilizationAbilityIds) = (2, new List<int> { 10 }));

        GalaxyBuilding buildings = scene.controller.currentGalaxyConfig!.galaxyBuilding;
        Assert.Equal(GameStage.settleDown, scene.game.currentGameStage);
        Assert.True(buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere));
        Assert.True(buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator));
        // The third building is checked as absent, so the ability cannot pass by building
        // everything.
        Assert.False(buildings.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator));
    }

    [Fact]
    public void TheNomadAbilityWinsOverASettledStartAndNoBuildingIsBuilt()
    {
        // The option asks for a settled start and ability 10 would force one, yet 30 wins over
        // both. With no current galaxy there is also nowhere to put the buildings of ability 10.
        scene.Start(c => (c.OriginalPlayerState, c.technology, c.crivilizationAbilityIds) = (1, 1, new List<int> { 10, 30 }));

        Assert.Equal(GameStage.choosePoint, scene.game.currentGameStage);
        Assert.Equal(PlayerState.none, scene.controller.playerState);
        Assert.Null(scene.controller.currentGalaxyConfig);
        // The home galaxy must not stay on the star map either, so a wandering civilization cannot
        // find it there.
        Assert.DoesNotContain(scene.civilization.player.originalGalaxyConfig, scene.storage.starMapConfig!.galaxyConfigs);
        Assert.True(scene.property.abilityProperty.isPopulationDontDormancy);
    }

    [Fact]
    public void TheTwoShipAbilityReplacesPopulationAndFleetAfterEveryOptionInsideTheFleetTheStatisticsFollow()
    {
        // Ability 31 is listed after 32 and brings ships of its own, but 32 still has the last
        // word: 1,200 sleepers and two ships of one type, with none of the strong light-speed
        // ships left.
        scene.Start(c => (c.population, c.warshipCount, c.crivilizationAbilityIds) = (1, 1, new List<int> { 32, 31 }));
        // The reference is to the fleet after the start. The ability must empty and refill the
        // existing fleet object, because a new one would have no listener for the statistics.
        WarShipGroup startFleet = scene.property.warShipGroup;

        Assert.Equal(1200, scene.property.dormantPopulation);
        Assert.Equal(2, startFleet.GetWarShipCount());
        Assert.Equal(1, startFleet.GetWarShipTpyeCount());
        Assert.DoesNotContain(startFleet.warShips, w => w.warShipName == GameManager.StrongLightSpeedShipName);
        // The statistics still listen to this fleet: growing past the earlier peak of 1,100 ships is recorded.
        startFleet.AddWarShip(2000, startFleet.GetUpToDateWarship());
        // The 2 starting ships and the 2,000 added ones give 2,002, which is recorded only because
        // it is above the earlier peak.
        Assert.Equal(2002, scene.storage.gameProgressRecord.maxWarshipCount);
    }

    [Fact]
    public void TheStrongLightSpeedShipsAreBuiltFromTheirNamedComponentsAndMissingNamesGiveNoComponent()
    {
        scene.Start(c => c.crivilizationAbilityIds = new List<int> { 31 });

        // Only entries with a count above zero are looked at, and exactly one type may have ships.
        WarShip ship = Assert.Single(scene.property.warShipGroup.warShips, w => w.count > 0);
        Assert.Equal((GameManager.StrongLightSpeedShipName, 100), (ship.warShipName, ship.count));
        // Only the kinetic weapon finds its name in the table, as id 6. Each other slot holds
        // NoComponent, so a missing name neither stops the start nor picks some other part.
        Assert.Equal((6, WarShip.NoComponent, WarShip.NoComponent, WarShip.NoComponent, WarShip.NoComponent),
            (ship.kineticWeaponId, ship.energyWeaponId, ship.bodyStructureId, ship.shieldId, ship.armorId));
        Assert.Empty(ship.accessoryWeaponIds);
    }

    [Fact]
    public void TheAwakeningAbilityAddsAwakePeopleWhileTheSleepersFollowTheOption()
    {
        // The two groups come from different places: the 8 billion awake people from the ability,
        // the 500 million sleepers from population option 3. Neither may replace the other.
        scene.Start(c => (c.population, c.crivilizationAbilityIds) = (3, new List<int> { 37 }));

        Assert.Equal((8_000_000_000L, 500_000_000L), (scene.property.awakePopulation, scene.property.dormantPopulation));
    }

    [Fact]
    public void TechnologyAbilitiesResearchTheirRowsAndATypeAbilityAtMostTwoOfItsTypeInsideTheLevelBand()
    {
        scene.Start(c => c.crivilizationAbilityIds = new List<int> { 8, 12, 26 });

        Assert.True(scene.IsResearched(105));
        Assert.True(scene.IsResearched(78));
        // Two rows inside the band are researched and none outside it. The count is checked and
        // not the ids, so the test does not depend on which rows are picked.
        Assert.Equal(2, scene.CountResearched(NewGameScene.IntelligenceInBand));
        Assert.Equal(0, scene.CountResearched(NewGameScene.IntelligenceOutsideBand));
    }

    [Fact]
    public void ATypeAbilityWithoutRowsInTheBandResearchesNothing()
    {
        scene.Start(c => c.crivilizationAbilityIds = new List<int> { 28 });

        // A new game starts with some technologies already researched, so those ids are left out
        // and only additions by the ability would be found.
        Assert.DoesNotContain(scene.storage.technologyDataList.technologyDataList,
            t => t.isFinished && !GameManager.OriginalTechnologyIds.Contains(t.technologyId));
    }
}
