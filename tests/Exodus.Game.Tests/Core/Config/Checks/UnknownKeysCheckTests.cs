/*
 * Tests that UnknownKeysCheck works on the raw JSON texts of a ContentSet, not on its parsed
 * tables. The tests load the shipped tables, leave them as parsed and alter, replace or omit only
 * the texts, so a reported issue comes from the text alone.
 */
using Exodus.Game.Core.Config.Checks;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Tests.Core.Config.Checks;

public class UnknownKeysCheckTests
{
    [Theory]
    [InlineData(L.DialogueTable, "\"speakerName\"", "\"speakerNmae\"", "键“speakerNmae”不是 DialogueConfig 的字段")]
    [InlineData(L.DialogueTable, "\"nextDialogueId\"", "\"nextDialogId\"",
        "键“nextDialogId”不是 DialogueOption 的字段，它的值不会被读取（位于 dialogueOptions[1]）")]
    [InlineData(L.EnemyTable, "\"shieldName\"", "\"sheildName\"", "（位于 warShipConfigs[1]）")]
    [InlineData(L.AchievementTable, "\"targetIds\"", "\"targetIdList\": [], \"targetIds\"", "键“targetIdList”在加载时生成")]
    public void AKeyTheLoaderWouldSkipIsReportedOnItsRecord(string table, string key, string replacement, string fragment)
    {
        var shipped = ShippedContent.Load();
        var texts = shipped.tableTexts.ToDictionary(p => p.Key, p => p.Value);
        // Only the first occurrence is changed, which is why the issue is expected on record 1. A
        // key missing from the text gives -1, and the slicing below then throws.
        int at = texts[table].IndexOf(key, StringComparison.Ordinal);
        texts[table] = texts[table][..at] + replacement + texts[table][(at + key.Length)..];

        var issues = new UnknownKeysCheck().Check(new ContentSet(shipped.tables, texts));

        ContentAssert.SingleError(issues, table, 1, fragment);
    }

    [Theory]
    [InlineData("{\"name\": \"苍汐\"}")]
    [InlineData("[{\"name\": ")]
    public void ATextThatIsNotAJsonArrayIsReportedForTheWholeTable(string text)
    {
        // One table has a text here and the others have none, so Assert.Single also shows that
        // tables without text add no issue.
        var texts = new Dictionary<string, string> { [L.GalaxyNameTable] = text };

        var issue = Assert.Single(new UnknownKeysCheck().Check(new ContentSet(ShippedContent.Load().tables, texts)));

        Assert.Equal((ContentIssueSeverity.error, L.GalaxyNameTable, (int?)null), (issue.severity, issue.table, issue.row));
    }

    [Fact]
    public void TablesWithoutTextAreNotChecked()
    {
        Assert.Empty(new UnknownKeysCheck().Check(new ContentSet(ShippedContent.Load().tables)));
    }
}
