namespace Exodus.Game.Core.Config.Checks;

/// <summary>What the checks look at: the tables as the loader prepared them and, for the key check, the raw
/// text of each table (by resource path) when it is known.</summary>
public sealed class ContentSet
{
    public ContentSet(DataConfigTables tables, IReadOnlyDictionary<string, string>? tableTexts = null)
    {
        this.tables = tables;
        this.tableTexts = tableTexts ?? new Dictionary<string, string>();
    }

    public DataConfigTables tables { get; }

    public IReadOnlyDictionary<string, string> tableTexts { get; }
}
