/*
 * Checks that the achievement table covers what code reports: first each ending, then each
 * scenario id. A missing achievement is an issue of the whole table, while a scenario row of the
 * wrong type is an issue of that row.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Every ending has an ending achievement, and the scenario goals report achievements 74 to 79.</summary>
internal sealed class AchievementRowsCheck : IContentCheck
{
    /// <summary>
    /// AchievementTargetsCheck uses this count too, as the exclusive upper bound for ending ids.
    /// </summary>
    public const int endingCount = 9;
    public const int firstScriptAchievementId = 74;
    public const int scriptCount = 6;

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.achievementConfigs;
        var issues = new RowIssues(L.AchievementTable);
        for (int ending = 0; ending < endingCount; ending++)
        {
            // One row may cover several endings, but a row of another type does not count even if
            // it lists the ending's number.
            if (!rows.Exists(r => r.achievementType == AchievementType.ending && r.targetIdList.Contains(ending)))
            {
                issues.TableError($"结局 {ending} 没有结局成就");
            }
        }
        // The upper bound is exclusive: 74 + 6 = 80, so the last id checked is 79.
        for (int id = firstScriptAchievementId; id < firstScriptAchievementId + scriptCount; id++)
        {
            int index = rows.FindIndex(r => r.achievementId == id);
            if (index < 0)
            {
                issues.TableError($"缺少剧本成就 achievementId {id}");
            }
            else if (rows[index].achievementType != AchievementType.completeScript)
            {
                issues.Error(index, "achievementId " + id, $"成就 {id} 由剧本目标达成，类型必须是 2（completeScript）");
            }
        }
        return issues.all;
    }
}
