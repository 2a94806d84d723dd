/*
 * Cross-checks the technology table against itself and against the component table, and reports
 * broken links by row. Check indexes the technologies by id, then tests each row's prerequisites,
 * its covered technology and the components it unlocks. ReachesItself uses the same index to
 * follow prerequisites and tell whether a row leads back to itself.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Prerequisites and covered technologies exist and the prerequisites form a tree (a loop would make its
/// technologies unreachable); "战舰组件" unlocks an existing component.</summary>
internal sealed class TechnologyReferencesCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.technologyConfigs;
        // Grouping first lets a repeated id through, where ToDictionary on the rows alone would
        // throw; the first row wins, as in the game's lookups.
        var byId = rows.GroupBy(r => r.technologyId).ToDictionary(g => g.Key, g => g.First());
        var issues = new RowIssues(L.TechnologyTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "technologyId " + row.technologyId;
            foreach (int pre in row.preTechnoolIdList.Where(pre => !byId.ContainsKey(pre)))
            {
                issues.Error(i, key, $"前置科技 {pre} 不存在");
            }
            if (row.coverTechnologyId is int cover && !byId.ContainsKey(cover))
            {
                issues.Error(i, key, $"coverTechnologyId {cover} 不存在");
            }
            foreach (var influence in row.technologyInfluences.Where(x => x.influenceType == "战舰组件"))
            {
                // The value is a float, so it is rounded rather than cut: 2.9999 means component
                // 3.
                int componentId = (int)MathF.Round(influence.influenceValue);
                if (!content.tables.warShipComponentConfigs.Exists(c => c.warShipComponentId == componentId))
                {
                    issues.Error(i, key, $"“战舰组件”解锁的组件 {componentId} 在组件表中不存在");
                }
            }
            if (ReachesItself(row, byId))
            {
                issues.Error(i, key, "前置科技形成了循环，这些科技永远无法研究");
            }
        }
        return issues.all;
    }

    /// <summary>
    /// Only rows on the loop count, not rows leading into it: with 1 needing 2, 2 needing 3 and 3
    /// needing 2, rows 2 and 3 return true and row 1 false.
    /// </summary>
    private static bool ReachesItself(TechnologyConfig start, Dictionary<int, TechnologyConfig> byId)
    {
        var seen = new HashSet<int>();
        var pending = new Stack<int>(start.preTechnoolIdList);
        while (pending.Count > 0)
        {
            int id = pending.Pop();
            if (id == start.technologyId)
            {
                return true;
            }
            // Expanding each id once ends the walk even inside a loop that misses the start; ids
            // without a row are dropped here, since Check reports them.
            if (seen.Add(id) && byId.TryGetValue(id, out var pre))
            {
                foreach (int next in pre.preTechnoolIdList)
                {
                    pending.Push(next);
                }
            }
        }
        return false;
    }
}
