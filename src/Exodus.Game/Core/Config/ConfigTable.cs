namespace Exodus.Game.Core.Config;

/// <summary>One of the thirteen tables: its resource path, the record type of its rows and where its rows go in a
/// table set.</summary>
public abstract class ConfigTable
{
    private protected ConfigTable(string path, Type recordType)
    {
        this.path = path;
        this.recordType = recordType;
    }

    public string path { get; }

    public Type recordType { get; }

    /// <summary>Reads the table's text and puts its rows into the set.</summary>
    /// <exception cref="ConfigTableException">The text is not an array of such records.</exception>
    internal abstract void ReadInto(DataConfigTables tables, string text);
}

internal sealed class ConfigTable<T> : ConfigTable where T : class
{
    private readonly Action<DataConfigTables, List<T>> store;

    public ConfigTable(string path, Action<DataConfigTables, List<T>> store) : base(path, typeof(T)) => this.store = store;

    internal override void ReadInto(DataConfigTables tables, string text) => store(tables, ConfigTableReader.Read<T>(path, text));
}
