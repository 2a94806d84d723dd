/*
 * Builds a populated run for the save tests and can turn it into a clearly different one. The
 * constructor fills the world in dependency order: tables, then managers, then galaxies, then the
 * civilization placed among them, and last the research, events and game state. Tests save that
 * run, may call PlayOnElsewhere to move the live state away from it, and use RecordsOfLiveRun to
 * compare what a save would hold before and after. The scene owns its TestWorld, and Dispose
 * passes straight on to it.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>A small run in progress with every part a save holds: three galaxies (the second the guide's, the third New
/// Earth), a civilization travelling from the first to the second with a fleet and a backpack item, some research, a
/// construction project, unlocked events, a met enemy and statistics; plus the tip view and the battle layer.</summary>
public sealed class RunScene : IDisposable
{
    public const int ItemId = 50;

    public RunScene()
    {
        // The tables must know the ids used further down: technologies 1 and 2, the item and event
        // M7.
        var tables = TestTables.Standard().AddTechnology(1, 10, influences: new[] { ("航速", 20f) }).AddTechnology(2, 40)
            .AddItem(ItemId, "科研速度", 0.1f).AddEvent(new EventConfig { eventId = "M7", isHasPrecondition = true });
        world = new TestWorld(tables, storage: true);
        civilization = world.CreateCivilization();
        events = new GameObject("EventManager").AddComponent<EventManager>();
        new GameObject("BattleManager").AddComponent<BattleManager>();
        new GameObject("UIManager").AddComponent<UIManager>();
        var home = MakeGalaxy(1, 0f, 0f, LivablePlanet(diameter: 1.2f), MakePlanet(ore: 500));
        var guide = MakeGalaxy(2, 3f, 4f, MakePlanet(fuel: 9000));
        var newEarth = MakeGalaxy(3, -5f, 1f, LivablePlanet());
        // The guide and New Earth are the same objects as the second and third list entries, so a
        // change to a planet made through the list also shows through these references.
        world.storage.starMapConfig = new StarMapConfig { guideGalaxy = guide, newEarth = newEarth, galaxyConfigs = { home, guide, newEarth } };
        world.Place(civilization, home, guide, newEarth);
        civilization.player.civilizationName = "星海同盟";
        civilization.player.SetOriginalGalaxyConfig(home);
        civilization.player.SetOriginalPlanet(home.planets[0]);
        civilization.controller.SetCurrentPlanet(home.planets[0]);
        civilization.controller.nextGalaxyConfig = guide;
        // The target is galaxy 2 at 3, 4 and the position below is 1.5, 2, exactly halfway from
        // home at 0, 0. A restore that snapped the civilization to either galaxy would be noticed.
        civilization.controller.SetPosition(1.5f, 2f);
        civilization.controller.playerState = PlayerState.moving;
        civilization.property.warShipGroup.AddWarShip(12, Design(kinetic: 1, body: 3, shield: 4));
        civilization.property.fuel = 123_456;
        // Above the 32-bit integer limit of 2,147,483,647, so a save that narrowed the amount
        // would not give it back.
        civilization.property.ore = 7_000_000_000;
        civilization.property.abilityProperty.populationLimitMultiple = 1.5f;
        civilization.property.stability = 64;
        world.storage.backpackItemGridEntity.FlexibleAddItem(ItemId);
        // Technology 2 is left partly researched and technology 1 complete, so a save has to carry
        // both states.
        world.storage.AddTechnologyValue(2, 15f);
        world.storage.SetTechnologyResearched(1);
        world.storage.researchingTechnologyId = 2;
        world.storage.underConstructionConstructionId = 1;
        world.construction.needUnit = 40;
        world.construction.needOre = 4_000;
        world.construction.spentUnit = 10;
        world.construction.upGradeEngineValue = 3;
        events.unlockMoveEventIds.Add("M7");
        events.unlockSettleDownEventIds.Add("S2");
        events.currentMoveEventId = "M7";
        world.storage.enemyInfoDataList.AddEnemyInfoData(9);
        world.storage.gameProgressRecord.battleWinCount = 4;
        world.storage.startGameTime = 1_700_000_000_000;
        world.storage.achievedEndings.Add(EndingType.faith);
        // Tests count from this year: one more year gives the 121 expected of an autosave.
        world.game.year = 120;
        world.game.difficulty = 1;
        world.game.maliciousInfluence = 2;
        world.game.technologyOptionIdList.Add(2);
        world.game.currentGameStage = GameStage.move;
        world.game.originalNextGalaxyConfig = guide;
        world.game.choicePanelType = ChoicePanelType.研究完超光速_已与虔信者普通舰队交流;
    }

    public TestWorld world { get; }

    public TestCivilization civilization { get; }

    public EventManager events { get; }

    public LocalStorage Storage => world.Storage;

    /// <summary>The JSON of the eight records a save of the live run would write, in slot order.</summary>
    public string[] RecordsOfLiveRun()
    {
        // These three records are built on demand from the live objects, so they must be
        // regenerated first; otherwise the JSON would show the run as it was at an earlier call.
        // The other five are read directly from storage.
        Storage.GenerateGameProgressData();
        Storage.GenerateMainPlayerData();
        Storage.GenerateConstructionManagerData();
        var storage = world.storage;
        // The order matters, because tests compare this array position by position with the
        // records listed in SaveSlotFiles.All.
        return new object[]
        {
            storage.starMapConfig!, storage.galaxyExploreDataList, storage.technologyDataList, storage.enemyInfoDataList,
            storage.gameProgressRecord, Storage.gameProgressData, Storage.mainPlayerData, Storage.constructionManagerData,
        }.Select(record => JsonUtility.ToJson(record)).ToArray();
    }

    /// <summary>Replaces the whole live run with another one, as playing on after a save would, up to a battle at four
    /// times the speed.</summary>
    public void PlayOnElsewhere()
    {
        var storage = world.storage;
        var other = MakeGalaxy(8, 40f, 40f, MakePlanet());
        // Whole records are swapped for new objects instead of being edited, so anything still
        // holding the old ones keeps the earlier run's values.
        storage.starMapConfig = new StarMapConfig { galaxyConfigs = { other } };
        storage.galaxyExploreDataList = new GalaxyExploreDataList();
        storage.technologyDataList = new TechnologyDataList();
        // Has to follow the new, empty technology list, as it applies the effects of whatever that
        // list marks as researched.
        world.technology.TakeEffectAllResearchedTechnology();
        storage.enemyInfoDataList = new EnemyInfoDataList();
        storage.gameProgressRecord = new GameProgressRecord { battleWinCount = 99 };
        storage.backpackItemGridEntity = new ItemGridEntity(7, 4);
        storage.researchingTechnologyId = -1;
        storage.achievedEndings = new List<EndingType> { EndingType.lost };
        world.Place(civilization, other);
        // Clears the travel target, which would otherwise still point at a galaxy missing from the
        // new map.
        civilization.controller.nextGalaxyConfig = null;
        civilization.player.civilizationName = "别的文明";
        civilization.property.warShipGroup = new WarShipGroup();
        civilization.property.fuel = 1;
        civilization.property.stability = 10;
        world.construction.needUnit = 0;
        events.unlockMoveEventIds = new List<string>();
        events.currentMoveEventId = "";
        // The year, stage and autosave counter differ from the constructor's values, so a test can
        // tell which run it is looking at.
        world.game.year = 999;
        world.game.currentGameStage = GameStage.settleDownNothing;
        world.game.originalNextGalaxyConfig = null;
        world.game.autoSaveLaterYear = 140;
        world.game.isCanChangeGameStage = false;
        world.game.battleCanvas = new GameObject("BattleCanvas");
        // The time scale is static engine state, not part of this scene's objects, so it affects
        // whatever runs in the engine afterwards.
        Time.timeScale = 4f;
    }

    public void Dispose() => world.Dispose();
}
