/*
 * Finds repeated keys in the content tables at two levels. Unique compares one key across all rows
 * of a table, and UniqueWithin compares the ids nested inside a single row, such as an event's
 * options. Check calls them table by table and joins their lists, so issues come out in the order
 * of the calls. The two helpers share no state, so each call judges its table alone.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Lookups take the first match, so a second row with the same id (event id, component name, star name)
/// could never be reached; answer and option ids must also be unique within their page or event.</summary>
internal sealed class UniqueIdsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var t = content.tables;
        var issues = new List<ContentIssue>();
        // The id and the name are checked separately, because a row can have a fresh id and still
        // repeat a name.
        issues.AddRange(Unique(L.GalaxyNameTable, t.galaxyNameConfigs, r => r.id, "id"));
        issues.AddRange(Unique(L.GalaxyNameTable, t.galaxyNameConfigs, r => r.name, "name"));
        // Each event table is checked on its own, so the same eventId may appear once in both
        // without an issue.
        foreach (var (table, events) in new[] { (L.MoveEventTable, t.moveEventConfigs), (L.SettleDownEventTable, t.settleDownEventConfigs) })
        {
            issues.AddRange(Unique(table, events, r => r.eventId, "eventId"));
            // Option ids only have to differ inside one event; two events may both have an option
            // 1.
            issues.AddRange(UniqueWithin(table, events, r => "eventId " + r.eventId, r => r.eventOptions.Select(o => o.eventOptionId),
                "eventOptionId"));
        }
        issues.AddRange(Unique(L.TechnologyTable, t.technologyConfigs, r => r.technologyId, "technologyId"));
        issues.AddRange(Unique(L.ConstructionTable, t.constructionConfigs, r => r.constructionId, "constructionId"));
        issues.AddRange(Unique(L.WarShipComponentTable, t.warShipComponentConfigs, r => r.warShipComponentId, "warShipComponentId"));
        issues.AddRange(Unique(L.WarShipComponentTable, t.warShipComponentConfigs, r => r.warShipComponentName, "warShipComponentName"));
        issues.AddRange(Unique(L.EnemyTable, t.enemyConfigs, r => r.enemyId, "enemyId"));
        issues.AddRange(Unique(L.AbilityTable, t.abilityConfigs, r => r.abilityId, "abilityId"));
        issues.AddRange(Unique(L.DialogueTable, t.dialogueConfigs, r => r.dialogueId, "dialogueId"));
        issues.AddRange(UniqueWithin(L.DialogueTable, t.dialogueConfigs, r => "dialogueId " + r.dialogueId,
            r => r.dialogueOptions.Select(o => o.dialogueOptionId), "dialogueOptionId"));
        issues.AddRange(Unique(L.BioTypeTable, t.bioTypeConfigs, r => r.bioTypeId, "bioTypeId"));
        issues.AddRange(Unique(L.AchievementTable, t.achievementConfigs, r => r.achievementId, "achievementId"));
        issues.AddRange(Unique(L.ItemTable, t.itemConfigs, r => r.itemId, "itemId"));
        issues.AddRange(Unique(L.ScriptTable, t.scriptConfigs, r => r.scriptId, "scriptId"));
        return issues;
    }

    /// <summary>
    /// Walks the rows in table order and remembers where each key first appeared. With ids 7, 8, 7,
    /// 7 the rows at index 2 and 3 are reported, both pointing to record 1. TKey must be notnull
    /// because the dictionary refuses null keys.
    /// </summary>
    private static IReadOnlyList<ContentIssue> Unique<T, TKey>(string table, List<T> rows, Func<T, TKey> key, string keyName)
        where TKey : notnull
    {
        var issues = new RowIssues(table);
        var firstRow = new Dictionary<TKey, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            TKey value = key(rows[i]);
            if (firstRow.TryGetValue(value, out int first))
            {
                issues.Error(i, $"{keyName} {value}", $"{keyName} {value} 与第 {first + 1} 条记录重复，查找时只会找到第一条");
            }
            else
            {
                // Stored only on the first sighting, so later copies are compared with the row a
                // lookup returns and not with one another.
                firstRow[value] = i;
            }
        }
        return issues.all;
    }

    /// <summary>
    /// Groups the ids of one row and reports each repeated id once, however often it occurs: 1, 2,
    /// 2, 2 gives a single issue for 2. rowKey supplies the label that names the row in the
    /// message.
    /// </summary>
    private static IReadOnlyList<ContentIssue> UniqueWithin<T>(string table, List<T> rows, Func<T, string> rowKey, Func<T, IEnumerable<int>> ids,
        string idName)
    {
        var issues = new RowIssues(table);
        for (int i = 0; i < rows.Count; i++)
        {
            foreach (int id in ids(rows[i]).GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key))
            {
                issues.Error(i, rowKey(rows[i]), $"{idName} {id} 在同一条记录中出现了多次");
            }
        }
        return issues.all;
    }
}
