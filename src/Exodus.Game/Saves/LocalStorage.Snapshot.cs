/*
 * Carries a run between the live game objects and this class's record fields, which
 * SaveAllSlotData writes as slot files and LoadAllData reads back. Saving goes through
 * TakeRunRecords, which fills the fields, and then either writes at once (SaveAllData) or hands a
 * snapshot to the autosave queue (AutoSaveAllData); both end in RecordSaveInfo. Restoring runs the
 * other way in LoadAllDataThenDoInit: the slot is read and checked first, then the universe goes
 * into the run store, then the Use methods fill the live objects, and the saved stage is entered
 * near the end. That order matters because galaxies are stored as ids and can be looked up only
 * once the universe is in place. The Generate and Use methods are mirror images, so a value added
 * to one needs its line in the other.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Saves.Snapshot;

namespace Exodus.Game.Saves;

/// <summary>Saving the live run into a slot and restoring a slot into the live run.</summary>
public sealed partial class LocalStorage
{
    public const string SaveFailedTip = "保存失败";
    public const float DefaultExterminatorExpandSpeed = 0.2f;
    /// <summary>
    /// 24-hour time without seconds, so two saves within the same minute show the same time. It is
    /// formatted with the invariant culture, because ":" in a format string is otherwise replaced
    /// by the separator of the player's culture.
    /// </summary>
    private const string SaveTimeFormat = "yyyy.MM.dd, HH:mm";
    /// <summary>
    /// Stands for "no galaxy" wherever a record stores a galaxy id. It lies outside the real ids,
    /// which start at 1, and also differs from 0, the value an unset id has.
    /// </summary>
    private const int NoGalaxy = -1;

    /// <summary>Saves the live run into the slot under the given name (the civilization and year without one) and records
    /// the slot in the save list; false when nothing was saved. A slot that cannot be written keeps its previous save and
    /// list entry, and the player is told, as when the save list itself cannot be written.</summary>
    public bool SaveAllData(int saveIndex, string? saveName = null)
    {
        // Fills the record fields that SaveAllSlotData writes below; without a live run they stay
        // as they were and no file is touched.
        if (TakeRunRecords(nameof(SaveAllData)) is not { } run)
        {
            return false;
        }
        var entry = NewSaveInfo(saveIndex, run);
        // Only null falls back to the default name; an empty string counts as a name and is kept.
        entry.saveName = saveName ?? entry.saveName;
        // Disk refusals are turned into a tip and a false result; an exception of another type
        // still reaches the caller.
        try
        {
            // The slot comes before the list. If writing it throws, RecordSaveInfo is not reached
            // and the old entry still describes the old save.
            SaveAllSlotData(saveIndex);
            RecordSaveInfo(entry);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ReportSaveFailure(saveIndex, exception);
            return false;
        }
    }

    /// <summary>The name a save of the live run gets unless the player names it; empty without a run.</summary>
    public static string DefaultSaveName() =>
        GameManager.instance is { mainPlayer: { } player } game ? SaveName(player.civilizationName, game.year) : string.Empty;

    /// <summary>
    /// Civilization "Terra" in year 120 gives "Terra，120年". The invariant culture keeps the digits
    /// and sign of the year the same on every device.
    /// </summary>
    private static string SaveName(string civilizationName, int year) =>
        civilizationName + "，" + year.ToString(CultureInfo.InvariantCulture) + "年";

    /// <summary>As <see cref="SaveAllData"/> without holding up the frame: the records are copied now, a worker writes
    /// the files, and a later frame swaps the slot in and records it. Saves asked for meanwhile wait their turn. A failure
    /// tells the player and gives the years counted back to the autosave counter, so the next year retries.</summary>
    public void AutoSaveAllData(int saveIndex)
    {
        if (TakeRunRecords(nameof(AutoSaveAllData)) is not { } run)
        {
            return;
        }
        // The slot folder is fixed here on the calling thread, along with the list entry, so name,
        // year and time on the entry are those of this moment and not of the later frame that
        // records it.
        var slot = new SaveSlotFolder(Application.persistentDataPath, saveIndex);
        // The years counted so far travel with the snapshot, so that OnAutoSaveFailed can give
        // them back.
        autoSaves.Enqueue(SlotSnapshot.Capture(this, slot, NewSaveInfo(saveIndex, run), run.game.autoSaveLaterYear));
    }

    /// <summary>Restores the slot's run in place of the live one and re-enters its stage; false (the player told) when
    /// the slot is refused, and then the live run is untouched.</summary>
    public bool LoadAllDataThenDoInit(int saveIndex)
    {
        // The live run is looked for first, so without one the slot is not even read. LoadAllData
        // replaces the record fields of this class only when all eight files are sound; the live
        // objects are not changed by it.
        if (LiveRun.Find(nameof(LoadAllDataThenDoInit)) is not { } run || !LoadAllData(saveIndex))
        {
            return false;
        }
        // The start time and the endings reached are restored from the save list, not from the
        // slot's records, so a slot without an entry cannot be restored. The stage is checked here
        // too, because from StopYearRoutines on the live run is being taken apart and there is no
        // way back.
        SaveInfo? saveInfo = saveInfoList.GetSaveInfo(saveIndex);
        if (saveInfo == null || GetGameStageBySaveGameStage(gameProgressData.saveGameStage) == GameStage.none)
        {
            Debug.LogWarning($"Save slot {saveIndex} was not restored: stage {(int)gameProgressData.saveGameStage}, "
                + (saveInfo == null ? "no entry in the save list." : "not a stage a run is saved in."));
            PlayerNotice.Tip(CorruptTip);
            return false;
        }
        // A journey or stay of the live run must not go on years into the restored one.
        run.game.StopYearRoutines();
        // Ends a battle of the old run while its own data is still in place.
        BattleManager.instance?.CancelBattle();
        run.storage.startGameTime = saveInfo.startGameTime;
        // A copy, so that endings reached in the restored run do not show on the list entry until
        // the run is saved again; from then on NewSaveInfo lets both share one list.
        run.storage.achievedEndings = new List<EndingType>(saveInfo.achievedEndings);
        // Has to precede UseGameProgressData and UseMainPlayerData: they turn stored ids into
        // galaxies through run.storage, and would otherwise search the universe of the run being
        // replaced.
        run.storage.starMapConfig = starMapConfig;
        // Works on the same object the run store was just given, so the run sees the relinked
        // galaxies. It cannot be null here, since LoadAllData returned true only with all eight
        // records present.
        RelinkSpecialGalaxies(starMapConfig!);
        run.storage.galaxyExploreDataList = galaxyExploreDataList;
        run.storage.technologyDataList = technologyDataList;
        run.storage.enemyInfoDataList = enemyInfoDataList;
        UseGameProgressData();
        UseConstructionManagerData();
        UseMainPlayerData();
        // These two flags are not part of the saved progress, so without a reset the restored run
        // would inherit them from the one it replaces.
        run.game.isShowExtrtminatorNearing = false;
        run.game.isShowedExtrtminatorNearing = false;
        GameViews.statusBar.current?.RenderYearBtn();
        run.game.SetIsCanChangeGameStage(true);
        TechnologyManager.instance?.TakeEffectAllResearchedTechnology();
        // The restored universe and position decide what is in reach before the saved stage is entered.
        run.game.RefreshVisibleGalaxyConfigs(true);
        GameViews.map.current?.RenderStarMap();
        GameViews.map.current?.ForceHearingToPosition(run.controller.position);
        // UseGameProgressData assigned the year straight to the field; passing the same value
        // through SetYear gives the restored year the setter's handling as well.
        run.game.SetYear(run.game.year);
        BattleManager.instance?.CancelBattle();
        // The time scale is global to the engine, so a pause or speed-up from the replaced run
        // would otherwise carry over.
        Time.timeScale = 1f;
        run.game.battleCanvas?.SetActive(false);
        GameViews.page.current?.ShowPage();
        // Reads the stage, destination, event ids and panel type that the Use methods restored, so
        // it cannot move above them.
        EnterSavedStage(run);
        GameViews.page.current?.ShowPlayerInfo();
        // Years counted in the replaced run must not bring the restored run's next autosave
        // forward. The reset stands after SetYear and the stage entry, so nothing they add to the
        // counter remains either.
        run.game.autoSaveLaterYear = 0;
        // Handed over later than the other records: until this line the run store holds the old
        // run's progress record, so whatever the steps above note in it stays out of the restored
        // one.
        run.storage.gameProgressRecord = gameProgressRecord;
        run.storage.ReInitAllCallBacks();
        return true;
    }

    /// <summary>The saveable stage a live stage is stored as; every other stage is <see cref="SaveGameStage.none"/>.</summary>
    public static SaveGameStage GetSaveGameStageByGameStage(GameStage gameStage) => gameStage switch
    {
        GameStage.choosePoint => SaveGameStage.choosePoint,
        GameStage.move => SaveGameStage.move,
        GameStage.settleDown => SaveGameStage.settleDown,
        GameStage.moveEvent => SaveGameStage.moveEvent,
        GameStage.settleDownEvent => SaveGameStage.settleDownEvent,
        GameStage.choice => SaveGameStage.choice,
        _ => SaveGameStage.none,
    };

    /// <summary>The live stage a stored stage restores; <see cref="GameStage.none"/> for one that no save holds.</summary>
    public static GameStage GetGameStageBySaveGameStage(SaveGameStage saveGameStage) => saveGameStage switch
    {
        SaveGameStage.choosePoint => GameStage.choosePoint,
        SaveGameStage.move => GameStage.move,
        SaveGameStage.settleDown => GameStage.settleDown,
        SaveGameStage.moveEvent => GameStage.moveEvent,
        SaveGameStage.settleDownEvent => GameStage.settleDownEvent,
        SaveGameStage.choice => GameStage.choice,
        _ => GameStage.none,
    };

    /// <summary>
    /// Builds a new director record from the live game, the run store and the event manager;
    /// without a live run the previous record stays. A stage outside the six that
    /// IsGameStageCanSave accepts is stored as none, and LoadAllDataThenDoInit refuses such a slot.
    /// </summary>
    public void GenerateGameProgressData()
    {
        if (LiveRun.Find(nameof(GenerateGameProgressData)) is not { } run)
        {
            return;
        }
        GameManager game = run.game;
        EventManager? events = EventManager.instance;
        // The galaxy is reduced to its id, while the lists are passed by reference: the record and
        // the live run share them until the record is written or copied.
        gameProgressData = new GameProgressData
        {
            scriptId = run.storage.selectedScriptId,
            difficulty = game.difficulty,
            saveGameStage = GetSaveGameStageByGameStage(game.currentGameStage),
            originalNextGalaxyConfigId = IdOf(game.originalNextGalaxyConfig),
            year = game.year,
            maliciousInfluence = game.maliciousInfluence,
            exterminatorExpandSpeed = game.exterminatorExpandSpeed,
            technologyOptionIdList = game.technologyOptionIdList,
            playerStateInGalaxy = game.playerStateInGalaxy,
            settleDownStabilityDeltaPer5years = game.settleDownStabilityDeltaPer5years,
            noRebellionYear = game.noRebellionYear,
            relicProbability = game.relicProbability,
            encounterExterminatorNormalShipGroupCount = game.encounterExterminatorNormalShipGroupCount,
            isHaveCommunicatedWithExterminatorNormalShipGroup = game.isHaveCommunicatedWithExterminatorNormalShipGroup,
            isHaveRefusedGuide = game.isHaveRefusedGuide,
            finalYear = game.finalYear,
            choicePanelType = game.choicePanelType,
            researchingTechnologyId = run.storage.researchingTechnologyId,
            underConstructionConstructionId = run.storage.underConstructionConstructionId,
            unlockMoveEventIds = events?.unlockMoveEventIds ?? new List<string>(),
            unlockSettleDownEventIds = events?.unlockSettleDownEventIds ?? new List<string>(),
            currentMoveEventId = events?.currentMoveEventId ?? string.Empty,
            currentSettleDownEventId = events?.currentSettleDownEventId ?? string.Empty,
        };
    }

    /// <summary>
    /// Gathers one civilization record from four places: the player, its properties, its controller
    /// and the backpack in the run store. Galaxies become ids through IdOf, while planets, ship
    /// group and backpack go in as objects. UseMainPlayerData reads the same members back.
    /// </summary>
    public void GenerateMainPlayerData()
    {
        if (LiveRun.Find(nameof(GenerateMainPlayerData)) is not { } run)
        {
            return;
        }
        PlayerProperty property = run.property;
        PlayerController controller = run.controller;
        mainPlayerData = new MainPlayerData
        {
            civilizationName = run.player.civilizationName,
            bioTypeId = run.player.bioTypeId,
            warShipImageSrc = run.player.warShipImageSrc,
            originalGalaxyId = IdOf(run.player.originalGalaxyConfig),
            originalPlanet = run.player.originalPlanet,
            tempSpeedPercentagePlus = property.tempSpeedPercentagePlus,
            engineType = property.engineType,
            stability = property.stability,
            abilityProperty = property.abilityProperty,
            isExistSocialProblem = property.isExistSocialProblem,
            terraformingProbability = property.terraformingProbability,
            isCanModifiedDwarf = property.isCanModifiedDwarf,
            warShipGroup = property.warShipGroup,
            tempFleetExpansionVelocity = property.tempFleetExpansionVelocity,
            shieldBreakPrecentage = property.shieldBreakPrecentage,
            tempAttackPercentagePlus = property.tempAttackPercentagePlus,
            fuel = property.fuel,
            tempFuelReplenishmentVelocity = property.tempFuelReplenishmentVelocity,
            ore = property.ore,
            tempMiningOreVelocity = property.tempMiningOreVelocity,
            tempMiningAbility = property.tempMiningAbility,
            tempBiologicalPopulationIncreaseSpeed = property.tempBiologicalPopulationIncreaseSpeed,
            tempAwakePopulationIncreaseSpeed = property.tempAwakePopulationIncreaseSpeed,
            awakePopulation = property.awakePopulation,
            dormantPopulation = property.dormantPopulation,
            assimilatedPopulation = property.assimilatedPopulation,
            buildingPopulationDistributionCell = property.buildingPopulationDistributionCell,
            miningOrePopulationDistributionCell = property.miningOrePopulationDistributionCell,
            miningFuelPopulationDistributionCell = property.miningFuelPopulationDistributionCell,
            technologyResearchEfficiency = property.technologyResearchEfficiency,
            tempTechnologyResearchEfficiency = property.tempTechnologyResearchEfficiency,
            tempBuildVelocity = property.tempBuildVelocity,
            position = controller.position,
            // A settled civilization often has a galaxy but no planet of its own; its galaxy must survive the save.
            currentGalaxyId = IdOf(controller.currentGalaxyConfig),
            currentPlanet = controller.currentPlanet,
            nextGalaxyId = IdOf(controller.nextGalaxyConfig),
            exploreResultType = controller.exploreResultType,
            livablePlanets = controller.livablePlanets,
            terraformablePlanets = controller.terraformablePlanets,
            playerState = controller.playerState,
            backpackItemEntityGrid = run.storage.backpackItemGridEntity,
        };
    }

    /// <summary>
    /// Takes the engine upgrade value and the needed and spent units and ore. Which construction
    /// they belong to is kept in the progress record, as underConstructionConstructionId.
    /// </summary>
    public void GenerateConstructionManagerData()
    {
        if (LiveRun.Find(nameof(GenerateConstructionManagerData)) is not { } run)
        {
            return;
        }
        ConstructionManager construction = run.construction;
        constructionManagerData = new ConstructionManagerData
        {
            upGradeEngineValue = construction.upGradeEngineValue,
            buildTransportShipNeedUnit = construction.buildTransportShipNeedUnit,
            needUnit = construction.needUnit,
            needOre = construction.needOre,
            spentUnit = construction.spentUnit,
            spentOre = construction.spentOre,
        };
    }

    /// <summary>Writes the loaded director's record into the live run; the stage is set without entering it.</summary>
    public void UseGameProgressData()
    {
        if (LiveRun.Find(nameof(UseGameProgressData)) is not { } run)
        {
            return;
        }
        GameProgressData data = gameProgressData;
        GameManager game = run.game;
        run.storage.selectedScriptId = data.scriptId;
        game.difficulty = data.difficulty;
        // Assigned directly so that nothing of the stage starts yet; EnterSavedStage enters it
        // once the rest of the run is restored.
        game.currentGameStage = GetGameStageBySaveGameStage(data.saveGameStage);
        // Looked up in the run store, which must already hold the loaded universe; a stored -1
        // gives null.
        game.originalNextGalaxyConfig = GalaxyById(run, data.originalNextGalaxyConfigId);
        game.year = data.year;
        game.maliciousInfluence = data.maliciousInfluence;
        // Saves made before the expansion speed was stored hold 0, which would freeze the exterminators.
        game.exterminatorExpandSpeed = data.exterminatorExpandSpeed == 0f ? DefaultExterminatorExpandSpeed : data.exterminatorExpandSpeed;
        game.technologyOptionIdList = data.technologyOptionIdList;
        game.playerStateInGalaxy = data.playerStateInGalaxy;
        game.settleDownStabilityDeltaPer5years = data.settleDownStabilityDeltaPer5years;
        game.noRebellionYear = data.noRebellionYear;
        game.relicProbability = data.relicProbability;
        game.encounterExterminatorNormalShipGroupCount = data.encounterExterminatorNormalShipGroupCount;
        game.isHaveCommunicatedWithExterminatorNormalShipGroup = data.isHaveCommunicatedWithExterminatorNormalShipGroup;
        game.isHaveRefusedGuide = data.isHaveRefusedGuide;
        game.finalYear = data.finalYear;
        game.choicePanelType = data.choicePanelType;
        run.storage.researchingTechnologyId = data.researchingTechnologyId;
        run.storage.underConstructionConstructionId = data.underConstructionConstructionId;
        // The counterpart of the empty defaults in GenerateGameProgressData: without an event
        // manager there is nowhere to put the event state, and the rest is restored all the same.
        if (EventManager.instance is { } events)
        {
            events.unlockMoveEventIds = data.unlockMoveEventIds;
            events.unlockSettleDownEventIds = data.unlockSettleDownEventIds;
            events.currentMoveEventId = data.currentMoveEventId;
            events.currentSettleDownEventId = data.currentSettleDownEventId;
        }
    }

    /// <summary>
    /// Undoes GenerateConstructionManagerData value by value, so construction goes on with the
    /// units and ore already spent.
    /// </summary>
    public void UseConstructionManagerData()
    {
        if (LiveRun.Find(nameof(UseConstructionManagerData)) is not { } run)
        {
            return;
        }
        ConstructionManagerData data = constructionManagerData;
        ConstructionManager construction = run.construction;
        construction.upGradeEngineValue = data.upGradeEngineValue;
        construction.buildTransportShipNeedUnit = data.buildTransportShipNeedUnit;
        construction.needUnit = data.needUnit;
        construction.needOre = data.needOre;
        construction.spentUnit = data.spentUnit;
        construction.spentOre = data.spentOre;
    }

    /// <summary>Writes the loaded civilization into the live objects directly, without their change events.</summary>
    public void UseMainPlayerData()
    {
        if (LiveRun.Find(nameof(UseMainPlayerData)) is not { } run)
        {
            return;
        }
        MainPlayerData data = mainPlayerData;
        Player player = run.player;
        PlayerProperty property = run.property;
        PlayerController controller = run.controller;
        player.civilizationName = data.civilizationName;
        player.bioTypeId = data.bioTypeId;
        player.warShipImageSrc = data.warShipImageSrc;
        player.originalGalaxyConfig = GalaxyById(run, data.originalGalaxyId);
        player.originalPlanet = data.originalPlanet;
        property.tempSpeedPercentagePlus = data.tempSpeedPercentagePlus;
        property.engineType = data.engineType;
        property.stability = data.stability;
        // A record can come back without this object; the live civilization then gets an empty one
        // instead of null. The ship group below is treated the same way.
        property.abilityProperty = data.abilityProperty ?? new AbilityProperty();
        property.isExistSocialProblem = data.isExistSocialProblem;
        property.terraformingProbability = data.terraformingProbability;
        property.isCanModifiedDwarf = data.isCanModifiedDwarf;
        property.warShipGroup = data.warShipGroup ?? new WarShipGroup();
        property.tempFleetExpansionVelocity = data.tempFleetExpansionVelocity;
        property.shieldBreakPrecentage = data.shieldBreakPrecentage;
        property.tempAttackPercentagePlus = data.tempAttackPercentagePlus;
        property.fuel = data.fuel;
        property.tempFuelReplenishmentVelocity = data.tempFuelReplenishmentVelocity;
        property.ore = data.ore;
        property.tempMiningOreVelocity = data.tempMiningOreVelocity;
        property.tempMiningAbility = data.tempMiningAbility;
        property.tempBiologicalPopulationIncreaseSpeed = data.tempBiologicalPopulationIncreaseSpeed;
        property.tempAwakePopulationIncreaseSpeed = data.tempAwakePopulationIncreaseSpeed;
        property.awakePopulation = data.awakePopulation;
        property.dormantPopulation = data.dormantPopulation;
        property.assimilatedPopulation = data.assimilatedPopulation;
        property.buildingPopulationDistributionCell = data.buildingPopulationDistributionCell;
        property.miningOrePopulationDistributionCell = data.miningOrePopulationDistributionCell;
        property.miningFuelPopulationDistributionCell = data.miningFuelPopulationDistributionCell;
        property.technologyResearchEfficiency = data.technologyResearchEfficiency;
        property.tempTechnologyResearchEfficiency = data.tempTechnologyResearchEfficiency;
        property.tempBuildVelocity = data.tempBuildVelocity;
        controller.position = data.position;
        // The id becomes the universe's own galaxy object again, so changes made through the
        // controller and through the star map reach the same galaxy.
        controller.currentGalaxyConfig = GalaxyById(run, data.currentGalaxyId);
        controller.currentPlanet = data.currentPlanet;
        controller.nextGalaxyConfig = GalaxyById(run, data.nextGalaxyId);
        controller.exploreResultType = data.exploreResultType;
        controller.livablePlanets = data.livablePlanets;
        controller.terraformablePlanets = data.terraformablePlanets;
        controller.playerState = data.playerState;
        run.storage.backpackItemGridEntity = data.backpackItemEntityGrid;
        run.storage.backpackItemGridEntity.CheckCellOccupyType();
    }

    // Copies the five run records from the run store and fills the other three from the live objects.
    private LiveRun? TakeRunRecords(string operation)
    {
        // Null tells the caller there is no run, and at that point no record field has been
        // changed.
        if (LiveRun.Find(operation) is not { } run)
        {
            return null;
        }
        // These five are references, not copies: the fields now point at the run's own objects.
        // SaveAllData writes them before it returns, and AutoSaveAllData has them captured in the
        // same call, before the run moves on.
        starMapConfig = run.storage.starMapConfig;
        galaxyExploreDataList = run.storage.galaxyExploreDataList;
        technologyDataList = run.storage.technologyDataList;
        enemyInfoDataList = run.storage.enemyInfoDataList;
        gameProgressRecord = run.storage.gameProgressRecord;
        // The three Generate methods look up the live run themselves and put their results into
        // gameProgressData, mainPlayerData and constructionManagerData.
        GenerateGameProgressData();
        GenerateMainPlayerData();
        GenerateConstructionManagerData();
        return run;
    }

    private static SaveInfo NewSaveInfo(int saveIndex, LiveRun run) => new()
    {
        saveIndex = saveIndex,
        saveName = SaveName(run.player.civilizationName, run.game.year),
        saveTime = GameClock.Now.LocalDateTime.ToString(SaveTimeFormat, CultureInfo.InvariantCulture),
        startGameTime = run.storage.startGameTime,
        // The same list as the run's, so an ending reached after this save shows on the entry too.
        achievedEndings = run.storage.achievedEndings,
    };

    /// <summary>
    /// Shared by SaveAllData and the autosave queue, which calls it for a finished snapshot. The
    /// save index is the key: a known slot has its entry changed in place, keeping its position in
    /// the list, and a new one is appended. An exception from writing the list passes to the
    /// caller.
    /// </summary>
    private void RecordSaveInfo(SaveInfo values)
    {
        SaveInfo? saveInfo = saveInfoList.GetSaveInfo(values.saveIndex);
        if (saveInfo == null)
        {
            saveInfo = new SaveInfo { saveIndex = values.saveIndex };
            saveInfoList.saveInfoList.Add(saveInfo);
        }
        saveInfo.saveName = values.saveName;
        saveInfo.saveTime = values.saveTime;
        saveInfo.startGameTime = values.startGameTime;
        saveInfo.achievedEndings = values.achievedEndings;
        SaveSaveInfoList();
    }

    private void OnAutoSaveFailed(SlotSnapshot snapshot, Exception exception)
    {
        ReportSaveFailure(snapshot.entry.saveIndex, exception);
        // The run may have ended while the worker was writing; then there is no counter to
        // correct.
        if (GameManager.instance is { } game)
        {
            // Added rather than assigned, so years that passed during the write still count: 5
            // years in the snapshot and 1 on the counter give 6.
            game.autoSaveLaterYear += snapshot.countedYears;
        }
    }

    /// <summary>
    /// The log gets the slot and the cause, the player only the general failure tip.
    /// </summary>
    private void ReportSaveFailure(int saveIndex, Exception exception)
    {
        Debug.LogError($"Save slot {saveIndex} was not written: {exception.Message}");
        saveFailureTip.Show();
    }

    // The special galaxies are stored as copies inside the universe; they must be the universe's own galaxies again.
    private static void RelinkSpecialGalaxies(StarMapConfig universe)
    {
        // Reading JSON makes separate objects of what was one galaxy, so a change to the special
        // galaxy would not show on the map. The match is by id: a copy with id 17 is replaced by
        // the entry with id 17 in galaxyConfigs, while a copy with id 0 matches none and becomes
        // null.
        universe.guideGalaxy = Relinked(universe, universe.guideGalaxy);
        universe.exterminatorGalaxy = Relinked(universe, universe.exterminatorGalaxy);
        universe.newEarth = Relinked(universe, universe.newEarth);
    }

    // A special galaxy that was none is read back with the defaults, id 0, which no galaxy has (ids start at 1).
    private static GalaxyConfig? Relinked(StarMapConfig universe, GalaxyConfig? copy) =>
        copy == null ? null : universe.galaxyConfigs.Find(galaxy => galaxy.galaxyId == copy.galaxyId);

    /// <summary>
    /// The reverse of IdOf: null is stored as -1 and comes back as null, without a search of the
    /// universe.
    /// </summary>
    private static GalaxyConfig? GalaxyById(LiveRun run, int galaxyId) => galaxyId == NoGalaxy ? null : run.storage.GetGalaxyConfig(galaxyId);

    private static int IdOf(GalaxyConfig? galaxy) => galaxy?.galaxyId ?? NoGalaxy;

    private static void EnterSavedStage(LiveRun run)
    {
        GameStage stage = run.game.currentGameStage;
        EventManager? events = EventManager.instance;
        switch (stage)
        {
            // When there is a destination the guard fails and move is entered through the default
            // case.
            case GameStage.move when run.controller.nextGalaxyConfig == null:
                // Travel needs a destination; without one the player picks a galaxy again instead of meeting a dead page.
                run.game.EnterGameStage(GameStage.choosePoint);
                break;
            case GameStage.moveEvent when events != null:
                // The saved event is handed over as the subsequent one before the stage is
                // entered, so the order of these two lines matters. The settled event below works
                // the same way with its own pair of ids.
                events.subsequentMoveEventId = events.currentMoveEventId;
                run.game.EnterGameStage(stage);
                break;
            case GameStage.settleDownEvent when events != null:
                events.subsequentSettleDownEventId = events.currentSettleDownEventId;
                run.game.EnterGameStage(stage);
                break;
            // A choice also needs its panel, so it is entered through EnterChoice with the panel
            // type restored from the progress record.
            case GameStage.choice:
                run.game.EnterChoice(run.game.choicePanelType);
                break;
            // Takes choosePoint, settleDown, move with a destination, and the two event stages
            // when there is no event manager. A stage of none was already refused in
            // LoadAllDataThenDoInit.
            default:
                run.game.EnterGameStage(stage);
                break;
        }
    }
}
