namespace Exodus.Game.Core.Config.Checks;

public enum ContentIssueSeverity
{
    /// <summary>The game runs, but the content is probably not what was meant.</summary>
    warning = 0,

    /// <summary>The game would misbehave on this content.</summary>
    error = 1,
}

/// <summary>One fault found in the tables: where it is and what is wrong.</summary>
public sealed class ContentIssue
{
    public ContentIssue(ContentIssueSeverity severity, string table, int? row, string rowKey, string message)
    {
        this.severity = severity;
        this.table = table;
        this.row = row;
        this.rowKey = rowKey;
        this.message = message;
    }

    public ContentIssueSeverity severity { get; }

    /// <summary>The table's resource path, "DataConfig/…_list".</summary>
    public string table { get; }

    /// <summary>The record's place in the table, counted from 1; null when the table as a whole is at fault.</summary>
    public int? row { get; }

    /// <summary>The record's key as the table writes it ("dialogueId 7"); empty when there is no record.</summary>
    public string rowKey { get; }

    public string message { get; }

    public override string ToString()
    {
        string level = severity == ContentIssueSeverity.error ? "错误" : "警告";
        string where = row is int r ? $"第 {r} 条记录（{rowKey}）" : "整表";
        return $"[{level}] {table} {where}：{message}";
    }
}
