using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Services;

namespace Exodus.Game.Tests.TestWorld;

/// <summary>A headless game scene with the real managers, tables loaded by the real loader, and helpers for
/// tiny universes, civilizations and fleets.</summary>
public sealed class TestWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly DataConfigManager config;
    public readonly GameManager game;
    public readonly GameDataStorage storage;
    public readonly TechnologyManager technology;
    public readonly ConstructionManager construction;

    private readonly ScratchAssets assets;

    /// <summary>The folder whose "DataConfig" files the tables are read from.</summary>
    public string AssetsFolder => assets.Folder;

    public TestWorld(TestTables? tables = null, int seed = 1)
    {
        Exodus.Engine.Random.InitState(seed);
        // The tables are resource files, so the game's own start-up loads exactly these rows again.
        assets = new ScratchAssets(tables ?? TestTables.Standard());
        config = Manager<DataConfigManager>();
        ConfigLoadResult loaded = config.LoadAllDataConfig();
        if (!loaded.isSuccess)
        {
            throw new InvalidOperationException("test tables did not load: " + loaded.error);
        }
        game = Manager<GameManager>();
        storage = Manager<GameDataStorage>();
        technology = Manager<TechnologyManager>();
        construction = Manager<ConstructionManager>();
    }

    public void Dispose()
    {
        host.Dispose();
        assets.Dispose();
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

    private static T Manager<T>() where T : MonoBehaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}

public sealed record TestCivilization(Player player, PlayerProperty property, PlayerController controller);
