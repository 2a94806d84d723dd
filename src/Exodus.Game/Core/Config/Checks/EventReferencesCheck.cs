/*
 * Resolves the ids that events hold, for the move events and the settle-down events in turn. Event
 * ids are looked up only within the table being checked, while civilizations and technologies come
 * from the shared tables. Each call first collects the table's event ids and the ids its options
 * unlock, then tests row by row against those two sets.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Follow-up and unlocked events are events of the same table; a battle names an existing civilization and
/// "科技解锁" an existing technology; an event that needs unlocking is unlocked by some option.</summary>
internal sealed class EventReferencesCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var issues = new List<ContentIssue>();
        issues.AddRange(CheckTable(L.MoveEventTable, content.tables.moveEventConfigs, content.tables));
        issues.AddRange(CheckTable(L.SettleDownEventTable, content.tables.settleDownEventConfigs, content.tables));
        return issues;
    }

    private static IReadOnlyList<ContentIssue> CheckTable(string table, List<EventConfig> events, DataConfigTables tables)
    {
        var issues = new RowIssues(table);
        // Ids are compared exactly, including case, and a repeated id simply collapses into one
        // entry.
        var ids = events.Select(e => e.eventId).ToHashSet(StringComparer.Ordinal);
        // Options that unlock nothing put an empty string in this set, which matches no event that
        // has a real id.
        var unlocked = events.SelectMany(e => e.eventOptions).Select(o => o.unlockEventId).ToHashSet(StringComparer.Ordinal);
        for (int i = 0; i < events.Count; i++)
        {
            var row = events[i];
            string key = "eventId " + row.eventId;
            foreach (var condition in row.eventUnlockConditions)
            {
                CheckCondition(issues, i, key, "事件", condition, tables);
            }
            // A warning rather than an error, unlike the broken references below. An unlock from
            // the other event table does not count, since the set holds this table's options only.
            if (row.isHasPrecondition && !unlocked.Contains(row.eventId))
            {
                issues.Warning(i, key, "事件需要先被解锁，但没有任何选项的 unlockEventId 指向它，它永远不会出现");
            }
            foreach (var option in row.eventOptions)
            {
                string where = $"选项 {option.eventOptionId}";
                foreach (var condition in option.eventOptionUnlockConditions)
                {
                    CheckCondition(issues, i, key, where, condition, tables);
                }
                foreach (string next in option.subsequentEventIds.Where(next => !ids.Contains(next)))
                {
                    issues.Error(i, key, $"{where}的后续事件“{next}”在本表中不存在");
                }
                // An empty id means that the option unlocks nothing, so it is skipped instead of
                // being looked up.
                if (option.unlockEventId != "" && !ids.Contains(option.unlockEventId))
                {
                    issues.Error(i, key, $"{where}解锁的事件“{option.unlockEventId}”在本表中不存在");
                }
                foreach (var influence in option.eventOptionInfluences.Where(x => x.influenceType == "战斗"))
                {
                    // For a battle the influence value holds an enemyId; the cast drops any
                    // fraction, so 12.7 would be looked up as 12.
                    int enemyId = (int)influence.influenceValue;
                    if (!tables.enemyConfigs.Exists(e => e.enemyId == enemyId))
                    {
                        issues.Error(i, key, $"{where}的“战斗”对手 enemyId {enemyId} 在文明表中不存在");
                    }
                }
            }
        }
        return issues.all;
    }

    /// <summary>
    /// Handles only the condition whose value is a technology id; the others return at once, as
    /// their values are not references tested here.
    /// </summary>
    private static void CheckCondition(RowIssues issues, int index, string key, string where, UnlockCondition condition, DataConfigTables tables)
    {
        if (condition.conditionType != "科技解锁")
        {
            return;
        }
        int technologyId = (int)condition.conditionValue;
        if (!tables.technologyConfigs.Exists(t => t.technologyId == technologyId))
        {
            issues.Error(index, key, $"{where}的条件“科技解锁”指向的科技 {technologyId} 不存在");
        }
    }
}
