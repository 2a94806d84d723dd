/*
 * Builds the world that the new-game tests start from and gives them short ways to run a start and
 * count researched technologies. The constructor fills the tables, creates the world and
 * civilization from them, and then registers the recording views with the static GameViews. Start
 * edits the stored configuration and runs DoInitGame, after which tests read the state through the
 * forwarding properties. Dispose has to run, because the registrations would otherwise outlive the
 * scene.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>A world ready for a new run: the main civilization without a home, recording views, and technologies
/// placed so each starting research rule picks out its own rows.</summary>
public sealed class NewGameScene : IDisposable
{
    /// <summary>
    /// 404 needs 20 and 403 needs 30, so these two intelligence rows are also counted in the tiers
    /// of 20 and 30.
    /// </summary>
    public static readonly int[] Need20 = { 201, 202, 404 };
    public static readonly int[] Need25 = { 251, 252, 253, 254, 255 };
    public static readonly int[] Need30 = { 301, 302, 403 };
    public static readonly int[] Need35 = { 351, 352, 353, 354, 355 };

    // For the default level the band is above 20 and up to 30: three intelligence rows inside it, one on each side.
    public static readonly int[] IntelligenceInBand = { 401, 402, 403 };
    public static readonly int[] IntelligenceOutsideBand = { 404, 405 };

    public NewGameScene()
    {
        // The tables are completed before TestWorld receives them.
        TestTables tables = TestTables.Standard().AddGalaxyNames(40).AddConstruction(1, 10, 10);
        foreach (int id in GameManager.OriginalTechnologyIds.Concat(new[] { 78, 105 }))
        {
            tables.AddTechnology(id, 0);
        }
        // The band excludes its lower end and includes its upper: 21, 26 and 30 fall inside, while
        // 20 and 31 fall just outside. 501 needs 80, far above each tier.
        tables.AddTechnology(401, 21, TechnologyType.intelligence).AddTechnology(402, 26, TechnologyType.intelligence)
            .AddTechnology(403, 30, TechnologyType.intelligence).AddTechnology(404, 20, TechnologyType.intelligence)
            .AddTechnology(405, 31, TechnologyType.intelligence).AddTechnology(501, 80);
        AddBasic(tables, Need20, 20);
        AddBasic(tables, Need25, 25);
        AddBasic(tables, Need30, 30);
        AddBasic(tables, Need35, 35);
        world = new TestWorld(tables);
        civilization = world.CreateCivilization();
        // The recorders exist by now, since property initializers run before the constructor body.
        // The one map recorder serves both map and statusBar, so Dispose has to unregister it
        // twice.
        GameViews.page.Register(page);
        GameViews.notice.Register(notice);
        GameViews.map.Register(map);
        GameViews.statusBar.Register(map);
    }

    public TestWorld world { get; }

    public TestCivilization civilization { get; }

    public GameManager game => world.game;

    public GameDataStorage storage => world.storage;

    public PlayerProperty property => civilization.property;

    public PlayerController controller => civilization.controller;

    public RecordingPage page { get; } = new();

    public RecordingNotice notice { get; } = new();

    public RecordingMap map { get; } = new();

    /// <summary>
    /// The stored configuration is changed in place, so a field that configure leaves alone keeps
    /// the value it held; DoInitGame must come second to see the choices.
    /// </summary>
    public BeginingConfiguration Start(Action<BeginingConfiguration> configure)
    {
        configure(storage.beginingConfiguration);
        game.DoInitGame();
        return storage.beginingConfiguration;
    }

    public bool IsResearched(int technologyId) => storage.technologyDataList.IsTechnologyResearched(technologyId);

    public int CountResearched(IEnumerable<int> technologyIds) => technologyIds.Count(IsResearched);

    public void Dispose()
    {
        GameViews.page.Unregister(page);
        GameViews.notice.Unregister(notice);
        GameViews.map.Unregister(map);
        GameViews.statusBar.Unregister(map);
        world.Dispose();
    }

    /// <summary>The simple difficulty's starting items, settled with 1,000 warships.</summary>
    public static void Simple(BeginingConfiguration c)
    {
        // Apart from the difficulty these are item numbers, not amounts: warshipCount 1 stands for
        // 1,000 ships and population 2 for two billion sleepers. OriginalPlayerState 1 asks for
        // the settled start.
        c.degreeOfDifficulty = -1;
        (c.galaxyDensity, c.livablePlanet, c.population, c.technology, c.OriginalPlayerState) = (2, 1, 2, 2, 1);
        (c.warshipCount, c.enemyAttitudeInfluence, c.exterminatorExpandSpeed, c.stabilityDeltaPer5Years, c.relicProbability) =
            (1, 1, 1, 2, 2);
    }

    private static void AddBasic(TestTables tables, int[] ids, int need)
    {
        // Skips ids already added as intelligence rows, so none is added twice: from 201, 202 and
        // 404 only the first two are added here.
        foreach (int id in ids.Except(IntelligenceInBand).Except(IntelligenceOutsideBand))
        {
            tables.AddTechnology(id, need);
        }
    }
}
