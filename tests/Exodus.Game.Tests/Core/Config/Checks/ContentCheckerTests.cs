/*
 * Tests ContentChecker from loading to report text. LoadAndCheck gets a reader delegate, so a test
 * can swap or withhold one table, while Run takes content that is already loaded and edited.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Config.Checks;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Tests.Core.Config.Checks;

public class ContentCheckerTests
{
    [Fact]
    public void ATableTheLoaderRefusesIsTheOnlyIssueAndNamesTableAndRecord()
    {
        // Replaces every occurrence, yet one issue is expected, because the refused table ends the
        // run. If the text were not found, the table would stay valid and the test would fail.
        string broken = ShippedContent.ReadTable(L.ItemTable)!.Replace("\"cellType\": 3", "\"cellType\": \"c22\"");

        var issues = ContentChecker.LoadAndCheck(path => path == L.ItemTable ? broken : ShippedContent.ReadTable(path));

        var issue = Assert.Single(issues);
        Assert.Equal(ContentIssueSeverity.error, issue.severity);
        Assert.Equal(L.ItemTable, issue.table);
        Assert.NotNull(issue.row);
        Assert.Contains("c22", issue.message);
    }

    [Fact]
    public void AMissingTableIsReportedAsAnErrorOfThatTable()
    {
        // A null from the reader stands for a missing table, and the issue then has no row.
        var issues = ContentChecker.LoadAndCheck(path => path == L.ScriptTable ? null : ShippedContent.ReadTable(path));

        var issue = Assert.Single(issues);
        Assert.Equal((L.ScriptTable, (int?)null), (issue.table, issue.row));
        Assert.Contains("找不到该配置表", issue.ToString());
    }

    [Fact]
    public void BrokenRowsOfSeveralTablesAreAllReportedInOneRun()
    {
        var content = ShippedContent.Load();
        content.tables.dialogueConfigs.RemoveAll(r => r.dialogueId == 1);
        content.tables.enemyConfigs.RemoveAll(r => r.enemyId == 64);

        var issues = ContentChecker.Run(content);

        Assert.Contains(issues, i => i.table == L.DialogueTable && i.message.Contains("缺少对话 1"));
        Assert.Contains(issues, i => i.table == L.EnemyTable && i.message.Contains("缺少 enemyId 64"));
        // Removing enemy 64 also breaks the achievement that refers to it, so one edit shows up in
        // two tables.
        Assert.Contains(issues, i => i.table == L.AchievementTable && i.message.Contains("enemyId 64 在文明表中不存在"));
    }

    /// <summary>
    /// Covers both forms of the location: a row with its key in brackets, and a null row with an
    /// empty key, which reads as 整表 without brackets.
    /// </summary>
    [Theory]
    [InlineData(ContentIssueSeverity.error, 3, "dialogueId 7", "[错误] DataConfig/dialogueConfig_list 第 3 条记录（dialogueId 7）：坏了")]
    [InlineData(ContentIssueSeverity.warning, null, "", "[警告] DataConfig/dialogueConfig_list 整表：坏了")]
    public void AnIssueReadsAsSeverityTableRecordAndMessage(ContentIssueSeverity severity, int? row, string rowKey, string expected)
    {
        Assert.Equal(expected, new ContentIssue(severity, L.DialogueTable, row, rowKey, "坏了").ToString());
    }
}
