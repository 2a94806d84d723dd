using Exodus.Game.Core.Config.Checks;

namespace Exodus.Game.Tests.Core.Config.Checks;

internal static class ContentAssert
{
    /// <summary>Exactly one issue, an error of <paramref name="table"/> at <paramref name="row"/> (1-based, null for
    /// the whole table), whose message and text name <paramref name="fragment"/>.</summary>
    public static void SingleError(IEnumerable<ContentIssue> issues, string table, int? row, string fragment)
    {
        var list = issues.ToList();
        Assert.True(list.Count == 1, $"expected one issue, got {list.Count}:\n" + string.Join("\n", list));
        var issue = list[0];
        Assert.Equal(ContentIssueSeverity.error, issue.severity);
        Assert.Equal(table, issue.table);
        Assert.Equal(row, issue.row);
        Assert.Contains(fragment, issue.message);
        Assert.Contains(table, issue.ToString());
        Assert.Contains(fragment, issue.ToString());
    }
}
