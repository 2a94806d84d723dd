/*
 * Builds a new run in one fixed pass through DoInitGame, which needs the run store and the main
 * player. The set-up records are applied first: InitBeginingConfiguration generates the map,
 * applies abilities and technologies, and lets PlaceMainPlayer choose between a settled and a
 * wandering start. That choice sets startGameStage, which StartGame later enters, and the original
 * planet, which SetNewEarth copies, so both must come after it. Fuel, the research offer and the
 * first research follow once the starting technologies are marked. The helpers share the player's
 * property record, the fleet and the store's star map.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Core.Simulation;

/// <summary>A new run from the two set-up records: the universe, the civilization with its abilities, the starting
/// research, the scenario's New Earth and the first stage.</summary>
public sealed partial class GameManager
{
    public const int MaxStarCount = 10_000;
    public const string NoLivablePlanetTip = "该宇宙无法形成生物，请重开";
    public const string StrongLightSpeedShipName = "Ⅰ型强力光速炮弹战舰";
    public const int StrongLightSpeedShipCount = 100;
    /// <summary>
    /// Upper limit of draws for one ability; a level band with fewer matching technologies yields
    /// fewer.
    /// </summary>
    public const int AbilityBandTechnologyCount = 2;
    public const int OpeningDialogueId = 1;
    /// <summary>
    /// Marked by ResearchAllOriginalTechnology whatever technology level is chosen.
    /// </summary>
    public static readonly int[] OriginalTechnologyIds = { 1, 12, 22, 30, 40, 50, 104, 93, 82, 62 };

    public void DoInitGame()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        PlayerProperty? property = MainPlayerProperty;
        if (storage == null || property == null)
        {
            Debug.LogError("DoInitGame: a new run needs the run store and the main player.");
            return;
        }
        gameStageList.Clear();
        PlayerPrefs.SetInt(PrefKeys.isPlayed, 1);
        Time.timeScale = 1;
        isShowExtrtminatorNearing = false;
        isShowedExtrtminatorNearing = false;
        isShowTechnologyResearchTip = true;
        GameViews.statusBar.current?.RenderYearBtn();
        // Replaced before the store is initialised and from then on only refilled, because the run
        // statistics follow the fleet object itself. Assigning another fleet further down would
        // leave them on the old one.
        property.warShipGroup = new WarShipGroup();
        storage.InitAllDataAndCallBacks();
        InitCivilizationConfiguration(storage.civilizationConfiguration);
        InitBeginingConfiguration(storage.beginingConfiguration);
        // Copies the home planet, so it has to wait until InitBeginingConfiguration has placed the
        // player or created the stand-alone home.
        SetNewEarth();
        // The tank starts at 80% of the limit and the cast drops the fraction: a limit of 1001
        // gives 800.8, stored as 800. The limit is read after abilities, technologies and engine
        // type are in place.
        property.fuel = (long)(property.FuelLimit * 0.8);
        // ResearchAllBeginingTechnology marks the same ids, but returns before doing so for a
        // level outside 1 to 4 or without a technology manager; this call covers those cases.
        ResearchAllOriginalTechnology();
        // Drawn after the starting research is marked, and before the next call, which picks the
        // first research from this offer.
        RefreshTechnologyOptionIdList();
        RandomResearchingTechnology();
        SetBuildNewWarShipsUnderConstruction();
        SetYear(0);
        // PlaceMainPlayer set startGameStage during InitBeginingConfiguration: settleDown for a
        // settled start, choosePoint otherwise.
        StartGame(startGameStage);
    }

    /// <summary>
    /// Copies name, ship image and biology type to the player. The suffix is appended to the chosen
    /// name, so "X" becomes "X文明". Without a config manager the ship image stays as it was.
    /// </summary>
    public void InitCivilizationConfiguration(CivilizationConfiguration civilizationConfiguration)
    {
        if (mainPlayer == null)
        {
            return;
        }
        mainPlayer.civilizationName = civilizationConfiguration.civilizationName + "文明";
        if (DataConfigManager.instance is { } config)
        {
            mainPlayer.warShipImageSrc = config.GetWarShipImageName(civilizationConfiguration.warShipImageOptionIndex);
        }
        mainPlayer.bioTypeId = civilizationConfiguration.bioTypeId;
    }

    /// <summary>
    /// Needs the main player and the run store, which DoInitGame has checked. The order matters:
    /// population is set before abilities add to it, abilities run before the technology level and
    /// the placement that depend on them, and the two-ship start comes last because it overrides
    /// earlier results.
    /// </summary>
    public void InitBeginingConfiguration(BeginingConfiguration c)
    {
        PlayerProperty property = MainPlayerProperty!;
        difficulty = c.degreeOfDifficulty;
        (float minDistance, float maxDistance) = BeginingOptions.GalaxyDensity(c.galaxyDensity);
        (float livable, float moreTerrestrialLivable) = BeginingOptions.LivablePlanet(c.livablePlanet);
        // An existing map object is kept and generated anew; one is created only when the store
        // has none.
        StarMapConfig starMap = GameDataStorage.instance!.starMapConfig ??= new StarMapConfig();
        starMap.GenerateStarMap(MaxStarCount, minDistance, maxDistance, livable, moreTerrestrialLivable);
        // Reset here because ability 37 adds to it in the loop below; a reset after the loop would
        // wipe that addition.
        property.awakePopulation = 0;
        property.dormantPopulation = BeginingOptions.DormantPopulation(c.population);
        BiologyStatus level = BeginingOptions.TechnologyLevel(c.technology);
        List<GalaxyBuildingType> buildings = BeginingOptions.TechnologyBuildings(c.technology);
        // Either the chosen state or ability 10 asks for a settled start, and ability 30 overrules
        // both at the placement below. State 1 with abilities 10 and 30 therefore starts
        // wandering.
        bool isSettledStart = c.OriginalPlayerState == 1;
        foreach (int abilityId in c.crivilizationAbilityIds)
        {
            TakeEffectMainPlayerAbility(abilityId);
            isSettledStart |= abilityId == 10;
            // Can mark technologies, extend the building list, add ships and raise the population,
            // so it precedes the technology level, the placement and the chosen ships.
            TakeAbilityStart(abilityId, level, buildings, property);
        }
        ResearchAllBeginingTechnology(c.technology);
        // Comes after the loop so that the buildings ability 10 adds to the list are built too.
        PlaceMainPlayer(isSettledStart && !c.crivilizationAbilityIds.Contains(30), buildings);
        int warShipCount = BeginingOptions.WarShipCount(c.warshipCount);
        if (warShipCount > 0)
        {
            // The design is requested after the starting technologies are marked. These ships join
            // those ability 31 may already have added.
            property.warShipGroup.AddWarShip(warShipCount, property.warShipGroup.GetUpToDateWarship());
        }
        maliciousInfluence = BeginingOptions.MaliciousInfluence(c.enemyAttitudeInfluence);
        // Repeated here because ResearchAllBeginingTechnology skips its own call when the level is
        // outside 1 to 4. The engine type on the next line is read from the refreshed result and
        // stays unchanged without a manager.
        TechnologyManager.instance?.TakeEffectAllResearchedTechnology();
        property.engineType = TechnologyManager.instance?.upToDateEngineType ?? property.engineType;
        exterminatorExpandSpeed = BeginingOptions.ExterminatorExpandSpeed(c.exterminatorExpandSpeed);
        settleDownStabilityDeltaPer5years = BeginingOptions.StabilityDeltaPer5Years(c.stabilityDeltaPer5Years);
        relicProbability = BeginingOptions.RelicProbability(c.relicProbability);
        // Has to stay behind every step that adds ships, since it empties the fleet: the 100 ships
        // of ability 31 and the chosen ship count are both replaced by two.
        if (c.crivilizationAbilityIds.Contains(32))
        {
            StartWithTwoShips(property);
        }
    }

    /// <summary>
    /// Applies the ability's flags to the player's ability record; what it brings in research,
    /// buildings, ships or people is handled by TakeAbilityStart. Does nothing without a main
    /// player.
    /// </summary>
    public void TakeEffectMainPlayerAbility(int abilityId)
    {
        if (MainPlayerProperty is { } property)
        {
            AbilityEffects.Apply(property.abilityProperty, abilityId);
        }
    }

    /// <summary>
    /// Marks the original technologies plus a share set by the level: 1 takes the first three lists
    /// and 80% of the fourth, 2 the first list and 80% of the second, 3 half of the first, 4
    /// nothing more. Other values return before even the originals are marked.
    /// </summary>
    public void ResearchAllBeginingTechnology(int beginingTechnologyType)
    {
        TechnologyManager? technology = TechnologyManager.instance;
        if (technology == null || beginingTechnologyType is < 1 or > 4)
        {
            return;
        }
        // The lists are requested before the originals are marked, so that marking does not shrink
        // the pools from which the percentages are drawn.
        List<int> a20 = technology.GetAllUnresearchedTechnologyIdList(20);
        List<int> a25 = technology.GetAllUnresearchedTechnologyIdList(25);
        List<int> a30 = technology.GetAllUnresearchedTechnologyIdList(30);
        List<int> a35 = technology.GetAllUnresearchedTechnologyIdList(35);
        ResearchAllOriginalTechnology();
        IEnumerable<int> researched = beginingTechnologyType switch
        {
            1 => a20.Concat(a25).Concat(a30).Concat(ListTool.GetRandomPercentageList(a35, 0.8f)),
            2 => a20.Concat(ListTool.GetRandomPercentageList(a25, 0.8f)),
            3 => ListTool.GetRandomPercentageList(a20, 0.5f),
            _ => Enumerable.Empty<int>(),
        };
        foreach (int technologyId in researched)
        {
            GameDataStorage.instance?.SetTechnologyResearched(technologyId);
        }
        // Marking alone does not rebuild the bonuses, so they are applied once after the whole
        // batch.
        technology.TakeEffectAllResearchedTechnology();
    }

    public void ResearchAllOriginalTechnology()
    {
        foreach (int technologyId in OriginalTechnologyIds)
        {
            GameDataStorage.instance?.SetTechnologyResearched(technologyId);
        }
    }

    /// <summary>Makes the first galaxy with a livable planet the home and the current galaxy; false, with the tip, when
    /// the universe has none.</summary>
    public bool SetMainPlayerOriginalLivablePlanet()
    {
        // Takes the first match in map order. When there is none, the method leaves before
        // changing any galaxy or the player, and PlaceMainPlayer falls back to a wandering start.
        GalaxyConfig? galaxy = GameDataStorage.instance?.starMapConfig?.galaxyConfigs.Find(g => FirstLivablePlanet(g) != null);
        if (galaxy == null || mainPlayer == null)
        {
            PlayerNotice.Tip(NoLivablePlanetTip);
            return false;
        }
        Planet planet = FirstLivablePlanet(galaxy)!;
        // Caps the planets, the home included, at the first level; those below it keep their
        // status.
        foreach (Planet other in galaxy.planets.Where(p => p.biologyStatus > BiologyStatus.firstLevelCivilization))
        {
            other.biologyStatus = BiologyStatus.firstLevelCivilization;
        }
        // Clears what the generated galaxy holds; PlaceMainPlayer adds the starting buildings
        // afterwards, so they survive.
        galaxy.galaxyBuilding.DismantleAllBuilding();
        galaxy.biologyStatus = BiologyStatus.firstLevelCivilization;
        planet.temperature = GameRandom.Range(15f, 35f);
        planet.ocean = GameRandom.Range(0f, 1f);
        mainPlayer.SetOriginalGalaxyConfig(galaxy);
        mainPlayer.SetOriginalPlanet(planet);
        PlayerController controller = MainPlayerController!;
        controller.SetCurrentGalaxyConfig(galaxy);
        // A save of the settled start keeps its galaxy only through the current planet.
        controller.SetCurrentPlanet(planet);
        controller.nextGalaxyConfig = null;
        return true;
    }

    /// <summary>
    /// Gives a wandering start a home planet that is not on the star map. SetNewEarth still needs
    /// one to copy, which is why the planet gets temperature, ocean and the other environment
    /// values.
    /// </summary>
    public void GenerateAFakeOriginalGalaxy()
    {
        if (mainPlayer == null)
        {
            return;
        }
        var planet = new Planet
        {
            ocean = GameRandom.Range(0.1f, 0.9f),
            temperature = GameRandom.Range(15f, 35f),
            diameter = 1,
            density = 1,
            atmosphericComposition = 1,
        };
        // A new galaxy object that is not added to the map's list, so it is no place the player
        // can find there.
        mainPlayer.SetOriginalGalaxyConfig(new GalaxyConfig());
        mainPlayer.SetOriginalPlanet(planet);
    }

    /// <summary>
    /// Prepares the New Earth galaxy for scripts 1 and 2 and does nothing for other scripts or a
    /// map without one. Script 2 makes it inhabited at the fifth level with local buildings; script
    /// 1 leaves it primitive and empty.
    /// </summary>
    public void SetNewEarth()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        GalaxyConfig? newEarth = storage?.starMapConfig?.newEarth;
        if (storage == null || newEarth == null || storage.selectedScriptId is not (1 or 2))
        {
            return;
        }
        bool isInhabited = storage.selectedScriptId == 2;
        newEarth.galaxyBuilding.DismantleAllBuilding();
        newEarth.biologyStatus = isInhabited ? BiologyStatus.fifthLevelCivilization : BiologyStatus.primitiveOrganism;
        // Runs for both scripts, so even an inhabited New Earth has its planets capped at
        // primitive organisms while the galaxy itself carries the fifth level.
        foreach (Planet other in newEarth.planets.Where(p => p.biologyStatus > BiologyStatus.primitiveOrganism))
        {
            other.biologyStatus = BiologyStatus.primitiveOrganism;
        }
        Planet? planet = FirstLivablePlanet(newEarth);
        Planet? home = mainPlayer?.originalPlanet;
        // A missing planet or home skips just the copying; the galaxy's status is already set and
        // the local buildings below are still made.
        if (planet == null || home == null)
        {
            Debug.LogWarning("SetNewEarth: 新地球星系" + newEarth.galaxyId + "没有宜居行星，不复制母星的环境");
        }
        else
        {
            planet.diameter = home.diameter;
            planet.density = home.density;
            planet.atmosphericComposition = home.atmosphericComposition;
            planet.temperature = home.temperature;
            planet.ocean = home.ocean;
        }
        if (isInhabited)
        {
            // Has to follow the dismantling above, which would otherwise clear these buildings as
            // well.
            newEarth.BuildLocalBuilding();
        }
    }

    public void SetBuildNewWarShipsUnderConstruction() => GameDataStorage.instance?.SetUnderConstructionConstructionId(1);

    /// <summary>
    /// Resets the encounter counter, brings window, reachability and map in line with the player's
    /// position, then enters the stage. The player information is shown after the stage change.
    /// </summary>
    public void StartGame(GameStage gameStage)
    {
        encounterExterminatorNormalShipGroupCount = 0;
        GameViews.page.current?.StartDialogue(OpeningDialogueId);
        // The map draws the galaxies the window lists, so the window follows the new position first.
        RefreshVisibleGalaxyConfigs(true);
        RefreshReachability();
        if (GameViews.map.current is { } map)
        {
            // A wandering start may have no current galaxy; the map is then drawn and centred
            // without turning towards one.
            if (MainPlayerController?.currentGalaxyConfig is { } current)
            {
                map.ForceHearingToGalaxy(current);
            }
            map.RenderStarMap();
            map.DragMapToMainPlayerPos();
        }
        EnterGameStage(gameStage);
        GameViews.page.current?.ShowPlayerInfo();
    }

    /// <summary>
    /// First match in planet order, or null. The home search and New Earth share it, so both use
    /// the same test of livability.
    /// </summary>
    private static Planet? FirstLivablePlanet(GalaxyConfig galaxy) =>
        galaxy.planets.Find(p => p.planetLivableState == PlanetLivableState.livable);

    // What an ability brings besides its flags: research, buildings for a settled start, ships, people.
    private void TakeAbilityStart(int abilityId, BiologyStatus level, List<GalaxyBuildingType> buildings, PlayerProperty property)
    {
        switch (abilityId)
        {
            case 8:
                GameDataStorage.instance?.SetTechnologyResearched(105);
                break;
            case 10:
                buildings.Add(GalaxyBuildingType.dysonSphere);
                buildings.Add(GalaxyBuildingType.orbitalAccelerator);
                break;
            case 12:
                GameDataStorage.instance?.SetTechnologyResearched(78);
                break;
            case 26:
                ResearchInLevelBand(TechnologyType.intelligence, level);
                break;
            case 27:
                ResearchInLevelBand(TechnologyType.industrial, level);
                break;
            case 28:
                ResearchInLevelBand(TechnologyType.weapon, level);
                break;
            case 31:
                AddStrongLightSpeedShips(property.warShipGroup);
                break;
            case 37:
                property.awakePopulation += 8_000_000_000;
                break;
        }
    }

    /// <summary>
    /// Marks up to two technologies of one type from the band belonging to the starting level. The
    /// band excludes its lower bound and includes its upper one: with bounds 20 and 25, a need of
    /// 20 is left out and 25 is taken.
    /// </summary>
    private void ResearchInLevelBand(TechnologyType technologyType, BiologyStatus level)
    {
        TechnologyManager? technology = TechnologyManager.instance;
        DataConfigManager? config = DataConfigManager.instance;
        if (technology == null || config == null)
        {
            return;
        }
        int lower = technology.GetTechnologyBoundaryValue(level - 1);
        int upper = technology.GetTechnologyBoundaryValue(level);
        var pool = new WeightedIntegerRandomPool();
        foreach (TechnologyConfig row in config.technologyConfigs)
        {
            if (row.technologyType == technologyType && row.needTechnologyValue > lower && row.needTechnologyValue <= upper)
            {
                // Equal weights give each technology in the band the same chance.
                pool.SetIntegerWeight(row.technologyId, 1);
            }
        }
        for (int i = 0; i < AbilityBandTechnologyCount && pool.Count() > 0; i++)
        {
            GameDataStorage.instance?.SetTechnologyResearched(pool.GetRandomInteger(false));
        }
    }

    /// <summary>
    /// Builds the design from component names and adds it as 100 ships. AddWarShip must leave a
    /// matching entry in the fleet, because the lookup after it relies on finding one.
    /// </summary>
    private static void AddStrongLightSpeedShips(WarShipGroup fleet)
    {
        var design = new WarShip(ComponentId("强力光速炮弹"), ComponentId("初级激光武器"), ComponentId("超导碳纳米管"),
            ComponentId("电磁护盾Ⅱ"), new List<int>(), ComponentId("纳米装甲Ⅰ"));
        fleet.AddWarShip(StrongLightSpeedShipCount, design);
        // The name goes on the entry the fleet actually holds, found by comparing designs, rather
        // than on the local design object.
        WarShip added = fleet.warShips.Find(w => WarShipGroup.IsWarShipSame(w, design))!;
        added.warShipName = StrongLightSpeedShipName;
    }

    /// <summary>
    /// The names must match the component rows; an unknown name, or no config manager, gives an
    /// empty slot instead of an error.
    /// </summary>
    private static int ComponentId(string name) =>
        DataConfigManager.instance?.GetWarShipComponentConfigByName(name)?.warShipComponentId ?? WarShip.NoComponent;

    /// <summary>
    /// Sets the player state, the home and startGameStage together. The home search runs only if a
    /// settled start is wanted, so a wandering start never shows its tip.
    /// </summary>
    private void PlaceMainPlayer(bool isSettledStart, List<GalaxyBuildingType> buildings)
    {
        PlayerController controller = MainPlayerController!;
        // Without a livable planet there is no home on the map: the run starts wandering rather than settled nowhere.
        if (isSettledStart && SetMainPlayerOriginalLivablePlanet())
        {
            controller.SetPlayerState(PlayerState.settlingDown);
            foreach (GalaxyBuildingType building in buildings)
            {
                // The current galaxy was set by SetMainPlayerOriginalLivablePlanet just before, so
                // it is not null here.
                controller.currentGalaxyConfig!.galaxyBuilding.SetGalaxyBuildingBuilt(building);
            }
            startGameStage = GameStage.settleDown;
            return;
        }
        GenerateAFakeOriginalGalaxy();
        controller.SetPlayerState(PlayerState.none);
        startGameStage = GameStage.choosePoint;
    }

    // The same fleet object is refilled, so the run statistics that follow it keep counting.
    private static void StartWithTwoShips(PlayerProperty property)
    {
        // Replaces the dormant population from the set-up but leaves the awake one: with ability
        // 37 as well, the run has 1200 dormant and 8 billion awake.
        property.dormantPopulation = 1200;
        WarShipGroup fleet = property.warShipGroup;
        fleet.warShips.Clear();
        fleet.AddWarShip(2, fleet.GetUpToDateWarship());
    }
}
