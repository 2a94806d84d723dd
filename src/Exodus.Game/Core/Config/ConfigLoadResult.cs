namespace Exodus.Game.Core.Config;

/// <summary>The outcome of loading the tables: all of them, or the one error that stopped loading.</summary>
public sealed class ConfigLoadResult
{
    private ConfigLoadResult(DataConfigTables? tables, ConfigLoadError? error)
    {
        this.tables = tables;
        this.error = error;
    }

    public static ConfigLoadResult Success(DataConfigTables tables) => new(tables, null);

    public static ConfigLoadResult Failure(ConfigLoadError error) => new(null, error);

    /// <summary>Every table, prepared; null when loading failed.</summary>
    public DataConfigTables? tables { get; }

    /// <summary>Null when every table loaded.</summary>
    public ConfigLoadError? error { get; }

    public bool isSuccess => error == null;
}
