namespace Exodus.Game.Core.Config;

/// <summary>Why the tables could not be loaded: the table, the record (1-based, when one is at fault) and the cause.
/// Its text is what the start-up shows the player.</summary>
public sealed class ConfigLoadError
{
    public ConfigLoadError(string table, int? row, string message)
    {
        this.table = table;
        this.row = row;
        this.message = message;
    }

    /// <summary>The table's resource path, "DataConfig/…_list".</summary>
    public string table { get; }

    /// <summary>The record's place in the table, counted from 1; null when the table as a whole is at fault.</summary>
    public int? row { get; }

    public string message { get; }

    public override string ToString() => row is int r
        ? $"配置表“{table}”第 {r} 条记录有误：{message}"
        : $"配置表“{table}”有误：{message}";
}
