namespace Exodus.Game.Core.Config;

/// <summary>Raised while reading one table; turned into the loader's single <see cref="ConfigLoadError"/>.</summary>
internal sealed class ConfigTableException : Exception
{
    public ConfigTableException(string table, int? row, string message)
        : base(message)
    {
        error = new ConfigLoadError(table, row, message);
    }

    public ConfigLoadError error { get; }
}
