/*
 * Runs the same key and direction tests over the move events and the settle-down events, each
 * under its own table name. For each event it tests the event's own conditions, then each option's
 * conditions and influences. The accepted keys come from the sets in ContentKeys, which also tell
 * which keys need a direction.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Event conditions and influences use the keys the event rules interpret; comparing conditions say ">" or
/// "<", and influences that take a direction say "+" or "-" (any other direction does nothing).</summary>
internal sealed class EventKeysCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var issues = new List<ContentIssue>();
        issues.AddRange(CheckTable(L.MoveEventTable, content.tables.moveEventConfigs));
        issues.AddRange(CheckTable(L.SettleDownEventTable, content.tables.settleDownEventConfigs));
        return issues;
    }

    /// <summary>
    /// Row positions are counted within the one table passed in, so each table needs its own call
    /// and its own RowIssues.
    /// </summary>
    private static IReadOnlyList<ContentIssue> CheckTable(string table, List<EventConfig> events)
    {
        var issues = new RowIssues(table);
        for (int i = 0; i < events.Count; i++)
        {
            var row = events[i];
            string key = "eventId " + row.eventId;
            CheckConditions(issues, i, key, "事件", row.eventUnlockConditions);
            // Only reported here; the option loop below simply does nothing for such an event.
            if (row.eventOptions.Count == 0)
            {
                issues.Error(i, key, "事件没有任何选项");
            }
            foreach (var option in row.eventOptions)
            {
                string where = $"选项 {option.eventOptionId}";
                CheckConditions(issues, i, key, where, option.eventOptionUnlockConditions);
                foreach (var influence in option.eventOptionInfluences)
                {
                    // An unknown key gets this error alone, because its direction can't be judged.
                    // A known key must have + or - unless it is in the undirected set, so an empty
                    // direction is reported for a directed key and ignored for an undirected one.
                    if (!ContentKeys.eventInfluenceKeys.Contains(influence.influenceType))
                    {
                        issues.Error(i, key, $"{where}的影响“{influence.influenceType}”不是代码认识的键");
                    }
                    else if (!ContentKeys.undirectedEventInfluenceKeys.Contains(influence.influenceType)
                        && influence.influenceDirection is not ("+" or "-"))
                    {
                        issues.Error(i, key, $"{where}的影响“{influence.influenceType}”方向必须是 + 或 -，"
                            + $"表中是“{influence.influenceDirection}”");
                    }
                }
            }
        }
        return issues.all;
    }

    /// <summary>
    /// Shared by events and their options; the where text opens each message and tells which of
    /// them holds the condition. A direction such as "&gt;=" is reported for a comparing key, while
    /// other known keys may have any direction.
    /// </summary>
    private static void CheckConditions(RowIssues issues, int index, string key, string where, List<UnlockCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (!ContentKeys.eventConditionKeys.Contains(condition.conditionType))
            {
                issues.Error(index, key, $"{where}的条件“{condition.conditionType}”不是代码认识的键");
            }
            else if (ContentKeys.comparingEventConditionKeys.Contains(condition.conditionType) && condition.conditionDirection is not (">" or "<"))
            {
                issues.Error(index, key,
                    $"{where}的条件“{condition.conditionType}”方向必须是 > 或 <，表中是“{condition.conditionDirection}”");
            }
        }
    }
}
