/*
 * Looks up the species, the achievement and the abilities that each scenario row names in their
 * own tables. The tests of a row do not stop one another, so one row can yield several errors.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>A scenario fixes abilities and a species that exist, none twice and no two that exclude each other, and
/// names a scenario achievement.</summary>
internal sealed class ScriptReferencesCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var t = content.tables;
        var rows = t.scriptConfigs;
        var issues = new RowIssues(L.ScriptTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "scriptId " + row.scriptId;
            if (!t.bioTypeConfigs.Exists(b => b.bioTypeId == row.bioTypeId))
            {
                issues.Error(i, key, $"bioTypeId {row.bioTypeId} 在种族表中不存在");
            }
            // The type can be tested only once the row is found, so a missing achievement gives
            // one error, not two.
            var achievement = t.achievementConfigs.Find(a => a.achievementId == row.achivementId);
            if (achievement == null)
            {
                issues.Error(i, key, $"achivementId {row.achivementId} 在成就表中不存在");
            }
            else if (achievement.achievementType != AchievementType.completeScript)
            {
                issues.Error(i, key, $"成就 {row.achivementId} 不是剧本成就");
            }
            // Grouping reports a repeated ability once, however often it occurs: 5, 5, 5 gives one
            // error.
            foreach (int id in row.abilityIdList.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key))
            {
                issues.Error(i, key, $"特性 {id} 重复出现");
            }
            // Distinct keeps a repeated ability from also repeating the errors below.
            foreach (int id in row.abilityIdList.Distinct())
            {
                var ability = t.abilityConfigs.Find(a => a.abilityId == id);
                if (ability == null)
                {
                    issues.Error(i, key, $"特性 {id} 在特性表中不存在");
                }
                else
                {
                    // An exclusion listed on one side is enough. If 3 lists 8 and 8 lists 3, a
                    // scenario with both gets two errors; if only 3 lists 8, it gets one.
                    foreach (int other in ability.mutuallyExclusiveAbilityIdsList.Where(row.abilityIdList.Contains))
                    {
                        issues.Error(i, key, $"特性 {id} 与同一剧本的特性 {other} 互斥");
                    }
                }
            }
        }
        return issues.all;
    }
}
