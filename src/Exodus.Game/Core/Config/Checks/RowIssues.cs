namespace Exodus.Game.Core.Config.Checks;

/// <summary>Builds the issues of one table, so that every check names the table and the record the same way.</summary>
internal sealed class RowIssues
{
    private readonly string table;
    private readonly List<ContentIssue> issues = new();

    public RowIssues(string table)
    {
        this.table = table;
    }

    public IReadOnlyList<ContentIssue> all => issues;

    /// <summary>A fault of the record at <paramref name="index"/> (0-based) whose key reads <paramref name="rowKey"/>.</summary>
    public void Error(int index, string rowKey, string message) =>
        issues.Add(new ContentIssue(ContentIssueSeverity.error, table, index + 1, rowKey, message));

    public void Warning(int index, string rowKey, string message) =>
        issues.Add(new ContentIssue(ContentIssueSeverity.warning, table, index + 1, rowKey, message));

    /// <summary>A fault of the table as a whole (a missing row, a wrong count).</summary>
    public void TableError(string message) => issues.Add(new ContentIssue(ContentIssueSeverity.error, table, null, "", message));

    public void TableWarning(string message) => issues.Add(new ContentIssue(ContentIssueSeverity.warning, table, null, "", message));
}
