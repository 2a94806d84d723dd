/*
 * Checks what a new run looks like after DoInitGame, and which technologies each starting level
 * researches. Most tests choose starting items through scene.Start and then compare the map,
 * player, controller, property and stage list with what those items should give. The level tests
 * call ResearchAllBeginingTechnology directly, so no other part of a start affects their counts.
 * Map generation is random, so generated values are checked by range, by identity or by comparing
 * two universes rather than by exact number.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class NewGameTests : IDisposable
{
    private readonly NewGameScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ASettledStartPlacesTheCivilizationOnTheFirstLivablePlanetAndEntersTheSettledStage()
    {
        // Only the stem is configured; the start appends 文明 to it, which gives the player's full
        // name.
        scene.storage.civilizationConfiguration.civilizationName = "星海";
        scene.Start(NewGameScene.Simple);

        StarMapConfig map = scene.storage.starMapConfig!;
        // The expected home is found by list order, first galaxy and then first planet, so the
        // identity checks below fail if the start picks any other livable planet.
        GalaxyConfig home = map.galaxyConfigs.First(g => g.planets.Exists(p => p.planetLivableState == PlanetLivableState.livable));
        Player player = scene.civilization.player;
        Assert.Equal("星海文明", player.civilizationName);
        Assert.Same(home, player.originalGalaxyConfig);
        Assert.Same(home.planets.First(p => p.planetLivableState == PlanetLivableState.livable), player.originalPlanet);
        Assert.Same(home, scene.controller.currentGalaxyConfig);
        Assert.Same(player.originalPlanet, scene.controller.currentPlanet);
        Assert.InRange(player.originalPlanet!.temperature, 15f, 35f);
        Assert.Equal(BiologyStatus.firstLevelCivilization, home.biologyStatus);
        // Relies on BiologyStatus being declared in ascending order; the neighbours of the home
        // planet may hold life, but none above the first level.
        Assert.All(home.planets, p => Assert.True(p.biologyStatus <= BiologyStatus.firstLevelCivilization));
        Assert.Equal(new[] { GalaxyBuildingType.largeAccelerator },
            home.galaxyBuilding.galaxyBuildingDatas.Where(b => home.galaxyBuilding.IsGalaxyBuildingBuilt(b.galaxyBuildingType))
                .Select(b => b.galaxyBuildingType));
        Assert.Equal(PlayerState.settlingDown, scene.controller.playerState);
        Assert.Equal(new[] { GameStage.settleDown }, scene.game.gameStageList);
        Assert.Equal(-1, scene.game.difficulty);
        Assert.Equal(1000, scene.property.warShipGroup.GetWarShipCount());
        // The tank is filled to 80 percent, with the fraction cut off. The next check rules out an
        // empty tank, for which 0 would equal 0.
        Assert.Equal((long)(scene.property.FuelLimit * 0.8), scene.property.fuel);
        Assert.True(scene.property.fuel > 0);
    }

    [Fact]
    public void AFreshRecordStartsWanderingFromAHomeOffTheMapWithTheResearchOfferTheProjectAndYearZero()
    {
        // A stale year and stage are planted so that year 0 and a list holding only choosePoint
        // prove that the start resets both.
        scene.game.year = 300;
        scene.game.gameStageList.Add(GameStage.mainmenu);
        scene.Start(_ => { });

        Player player = scene.civilization.player;
        Assert.NotEmpty(scene.storage.starMapConfig!.galaxyConfigs);
        Assert.NotNull(player.originalGalaxyConfig);
        // A wandering start still has a home galaxy, but one that is not in the map's list, so the
        // player cannot be found there.
        Assert.DoesNotContain(player.originalGalaxyConfig, scene.storage.starMapConfig.galaxyConfigs);
        Assert.Equal((1f, 1f, 1), (player.originalPlanet!.diameter, player.originalPlanet.density, player.originalPlanet.atmosphericComposition));
        Assert.InRange(player.originalPlanet.ocean, 0.1f, 0.9f);
        Assert.Null(scene.controller.currentGalaxyConfig);
        Assert.Equal(PlayerState.none, scene.controller.playerState);
        Assert.Equal(new[] { GameStage.choosePoint }, scene.game.gameStageList);
        Assert.Equal(0, scene.game.year);
        Assert.All(GameManager.OriginalTechnologyIds, id => Assert.True(scene.IsResearched(id), "technology " + id));
        Assert.NotEmpty(scene.game.technologyOptionIdList);
        Assert.Contains(scene.storage.researchingTechnologyId, scene.game.technologyOptionIdList);
        // Construction 1 is the one the scene adds to its tables, so it becomes the first project.
        Assert.Equal(1, scene.storage.underConstructionConstructionId);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.isPlayed));
        Assert.Equal(0, scene.game.encounterExterminatorNormalShipGroupCount);
        // The default population is all asleep: eight billion dormant and nobody awake.
        Assert.Equal((0L, 8_000_000_000L), (scene.property.awakePopulation, scene.property.dormantPopulation));
        Assert.Equal(0, scene.property.warShipGroup.GetWarShipCount());
        // The opening dialogue comes first, so the first page is drawn under it.
        Assert.Equal(new[] { "StartDialogue 1", "ShowPlayerInfo" },
            scene.page.calls.Where(c => c.StartsWith("StartDialogue", StringComparison.Ordinal) || c == "ShowPlayerInfo"));
        Assert.Equal((1, 1), (scene.map.mapRenders, scene.map.mapDrags));
        Assert.Equal(1, scene.map.yearBtnRenders);
    }

    [Fact]
    public void ADenseLivelyUniverseHasMoreGalaxiesAndMoreOfThemLivableThanASparseBarrenOne()
    {
        // Item 1 is the dense and lively end of both lists and item 3 the sparse and barren end.
        // The first census is taken before the second start, because that start gives the storage
        // a new map.
        scene.Start(c => (c.galaxyDensity, c.livablePlanet) = (1, 1));
        (int count, double livableShare) dense = Census(scene.storage.starMapConfig!);
        scene.Start(c => (c.galaxyDensity, c.livablePlanet) = (3, 3));
        (int count, double livableShare) sparse = Census(scene.storage.starMapConfig!);

        // The factors leave room for random maps: against 20 sparse galaxies the dense universe
        // needs more than 30, and against a livable share of 0.1 it needs more than 0.2.
        Assert.True(dense.count > 1.5 * sparse.count, dense.count + " against " + sparse.count);
        Assert.True(dense.livableShare > 2 * sparse.livableShare, dense.livableShare + " against " + sparse.livableShare);
    }

    /// <summary>
    /// The cast keeps the share from being cut to 0 by integer division. An empty map would give
    /// NaN, which fails each comparison made with it.
    /// </summary>
    private static (int count, double livableShare) Census(StarMapConfig map) =>
        (map.galaxyConfigs.Count, map.galaxyConfigs.Count(g => g.planets.Exists(p => p.planetLivableState == PlanetLivableState.livable))
            / (double)map.galaxyConfigs.Count);

    /// <summary>
    /// Item 9 is in none of the lists, so its row shows the defaults. Item 4 is listed for
    /// population, giving one million, while its other values equal those defaults.
    /// </summary>
    public static TheoryData<int, int, long, int, int, float, int, float> Options => new()
    {
        // item, difficulty, dormant population, warships, malice, expansion, stability step, relics
        { 1, 1, 8_000_000_000, 1000, 2, 0.1f, 0, 0.25f },
        { 2, 2, 2_000_000_000, 200, 0, 0.15f, -1, 0.15f },
        { 3, 0, 500_000_000, 10, -2, 0.2f, -3, 0.05f },
        { 4, -1, 1_000_000, 0, 0, 0.2f, -1, 0.2f },
        { 9, 0, 8_000_000_000, 0, 0, 0.2f, -1, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void EachStartingItemSetsItsValueAndAnUnlistedItemKeepsTheDefault(int item, int difficulty, long dormant, int warships,
        int malice, float expansion, int stability, float relics)
    {
        // One item number drives six settings at once, whereas the difficulty is stored as given
        // and does not go through a list.
        scene.Start(c =>
        {
            c.degreeOfDifficulty = difficulty;
            (c.population, c.warshipCount, c.enemyAttitudeInfluence) = (item, item, item);
            (c.exterminatorExpandSpeed, c.stabilityDeltaPer5Years, c.relicProbability) = (item, item, item);
        });

        Assert.Equal(difficulty, scene.game.difficulty);
        Assert.Equal((0L, dormant), (scene.property.awakePopulation, scene.property.dormantPopulation));
        Assert.Equal(warships, scene.property.warShipGroup.GetWarShipCount());
        Assert.Equal((malice, expansion, stability, relics), (scene.game.maliciousInfluence, scene.game.exterminatorExpandSpeed,
            scene.game.settleDownStabilityDeltaPer5years, scene.game.relicProbability));
    }

    /// <summary>
    /// The tiers hold 3, 5, 3 and 5 rows. Level 1 takes all but one of the last tier, level 2 stops
    /// after four rows of the second, level 3 takes two of the first, and level 4 takes none.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 3, 4)]
    [InlineData(2, 3, 4, 0, 0)]
    [InlineData(3, 2, 0, 0, 0)]
    [InlineData(4, 0, 0, 0, 0)]
    public void TheStartingLevelResearchesItsShareOfEachTier(int level, int of20, int of25, int of30, int of35)
    {
        scene.game.ResearchAllBeginingTechnology(level);

        Assert.All(GameManager.OriginalTechnologyIds, id => Assert.True(scene.IsResearched(id)));
        Assert.Equal((of20, of25, of30, of35), (scene.CountResearched(NewGameScene.Need20), scene.CountResearched(NewGameScene.Need25),
            scene.CountResearched(NewGameScene.Need30), scene.CountResearched(NewGameScene.Need35)));
    }

    [Fact]
    public void AStartingLevelOutsideTheListResearchesNothing()
    {
        // Level 0 skips even the original technologies, unlike level 4, which still researches
        // them.
        scene.game.ResearchAllBeginingTechnology(0);

        Assert.DoesNotContain(scene.storage.technologyDataList.technologyDataList, t => t.isFinished);
    }
}
