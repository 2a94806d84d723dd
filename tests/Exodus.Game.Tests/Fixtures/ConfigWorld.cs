using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A fresh engine whose resources come from a given assets folder, with the two configuration services
/// in the scene. Disposing restores the resources folder.</summary>
public sealed class ConfigWorld : IDisposable
{
    private readonly HeadlessHost host;
    private readonly string previousRoot;

    public ConfigWorld(string assetsFolder)
    {
        host = new HeadlessHost();
        previousRoot = Resources.RootPath;
        Resources.RootPath = assetsFolder;
        var services = new GameObject("ConfigServices");
        manager = services.AddComponent<DataConfigManager>();
        assets = services.AddComponent<AssetManager>();
    }

    public DataConfigManager manager { get; }

    public AssetManager assets { get; }

    /// <summary>A world over the tiny fixture tables, already loaded.</summary>
    public static ConfigWorld WithTinyTables()
    {
        var world = new ConfigWorld(FixtureFolders.TinyTables);
        var result = world.manager.LoadAllDataConfig();
        Assert.True(result.isSuccess, result.error?.ToString());
        return world;
    }

    public void Dispose()
    {
        Resources.RootPath = previousRoot;
        host.Dispose();
    }
}
