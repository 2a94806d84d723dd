using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>A quiet headless scene with a star-name table, as the set-up finds it when it generates a universe.</summary>
internal static class BenchWorld
{
    public const int StarNameCount = 400;

    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        var config = new GameObject("DataConfigManager").AddComponent<DataConfigManager>();
        config.galaxyNameConfigs = Enumerable.Range(1, StarNameCount).Select(id => new GalaxyNameConfig { id = id, name = "星" + id }).ToList();
        return host;
    }

    /// <summary>minDistance and maxDistance of a galaxy density option.</summary>
    public static (float min, float max) Density(int option) => option switch
    {
        1 => (1.8f, 5.5f),
        2 => (2.5f, 7.5f),
        _ => (3.5f, 10.5f),
    };
}
