using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>The tables part: the configuration services over a resources root, and with rows from the test the
/// game's managers over those rows, with helpers for tiny universes, civilizations and fleets.</summary>
public sealed partial class TestWorld
{
    private ScratchAssets? scratch;
    private string? assetsFolder;
    private DataConfigManager? configManager;
    private AssetManager? assetManager;
    private GameManager? gameManager;
    private GameDataStorage? dataStorage;
    private TechnologyManager? technologyManager;
    private ConstructionManager? constructionManager;

    /// <summary>The folder whose "DataConfig" files the tables are read from.</summary>
    public string AssetsFolder => Part(assetsFolder, "tables");

    public DataConfigManager config => Part(configManager, "tables");

    public AssetManager assets => Part(assetManager, "tables");

    public GameManager game => Part(gameManager, "test tables");

    public GameDataStorage storage => Part(dataStorage, "test tables");

    public TechnologyManager technology => Part(technologyManager, "test tables");

    public ConstructionManager construction => Part(constructionManager, "test tables");

    /// <summary>A world over the tiny fixture tables, already loaded.</summary>
    public static TestWorld WithTinyTables()
    {
        var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);
        var result = world.config.LoadAllDataConfig();
        Assert.True(result.isSuccess, result.error?.ToString());
        return world;
    }

    /// <summary>A civilization object like the main player's; it becomes the main player unless told otherwise.</summary>
    public TestCivilization CreateCivilization(bool isMainPlayer = true)
    {
        var go = new GameObject("civilization");
        var civilization = new TestCivilization(go.AddComponent<Player>(), go.AddComponent<PlayerProperty>(), go.AddComponent<PlayerController>());
        if (isMainPlayer)
        {
            game.mainPlayer = civilization.player;
        }
        return civilization;
    }

    /// <summary>Places the civilization in the galaxy with the given galaxies visible on the map.</summary>
    public void Place(TestCivilization civilization, GalaxyConfig current, params GalaxyConfig[] visible)
    {
        game.visibleGalaxyConfigs = visible.Prepend(current).ToList();
        civilization.controller.SetCurrentGalaxyConfig(current);
    }

    private void StartGame(TestTables tables)
    {
        // The tables are resource files, so the game's own start-up loads exactly these rows again.
        scratch = new ScratchAssets(tables);
        StartConfigServices(scratch.Folder);
        ConfigLoadResult loaded = config.LoadAllDataConfig();
        if (!loaded.isSuccess)
        {
            throw new InvalidOperationException("test tables did not load: " + loaded.error);
        }
        gameManager = Manager<GameManager>();
        dataStorage = Manager<GameDataStorage>();
        technologyManager = Manager<TechnologyManager>();
        constructionManager = Manager<ConstructionManager>();
    }

    private void StartConfigServices(string folder)
    {
        assetsFolder = folder;
        Resources.RootPath = folder;
        var services = new GameObject("ConfigServices");
        configManager = services.AddComponent<DataConfigManager>();
        assetManager = services.AddComponent<AssetManager>();
    }

    private static T Manager<T>() where T : MonoBehaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}

public sealed record TestCivilization(Player player, PlayerProperty property, PlayerController controller);
