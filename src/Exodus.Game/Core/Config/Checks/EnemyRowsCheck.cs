/*
 * Tests the enemy table in two passes: first what it must contain as a whole, then the ranges of
 * each row. The two are independent, so a row with level 7 is reported for itself and also adds
 * nothing to the count of any level.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Encounters draw civilizations by level: levels 1 to 6, at least one row of level 3 or lower (drawn before
/// year 200), two of every level; id 0 belongs to the built-in fleets and id 64 is New Earth's civilization.</summary>
internal sealed class EnemyRowsCheck : IContentCheck
{
    public const int newEarthCivilizationId = 64;

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.enemyConfigs;
        var issues = new RowIssues(L.EnemyTable);
        if (!rows.Exists(r => r.enemyId == newEarthCivilizationId))
        {
            issues.TableError($"缺少 enemyId {newEarthCivilizationId}（剧本 1、2 中新地球的本地文明）");
        }
        // A table with no row in levels 1 to 3 gets this error and also one for each of those
        // levels from the loop below.
        if (!rows.Exists(r => r.crivializationLevel is >= 1 and <= 3))
        {
            issues.TableError("至少要有一个等级不超过 3 的文明，否则 200 年之前遇不到任何文明");
        }
        for (int level = 1; level <= 6; level++)
        {
            // One row is still too few: a count of 0 or 1 is reported, 2 passes.
            int count = rows.Count(r => r.crivializationLevel == level);
            if (count < 2)
            {
                issues.TableError($"等级 {level} 的文明只有 {count} 个，每个等级至少需要 2 个");
            }
        }
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "enemyId " + row.enemyId;
            if (row.enemyId == 0)
            {
                issues.Error(i, key, "enemyId 0 留给内置的灭绝者与引路者守卫");
            }
            if (row.crivializationLevel is < 1 or > 6)
            {
                issues.Error(i, key, $"crivializationLevel 必须在 1 到 6 之间，表中是 {row.crivializationLevel}");
            }
            // The upper bound is 7, not 6, because 7 is the marker for a value drawn at the
            // encounter; 8 and -7 are reported.
            if (row.maliciousLevel is < -6 or > 7)
            {
                issues.Error(i, key, $"maliciousLevel 必须在 -6 到 6 之间（7 表示相遇时随机），表中是 {row.maliciousLevel}");
            }
            if (!Enum.IsDefined(row.engine))
            {
                issues.Error(i, key, $"engine {(int)row.engine} 不是已知的引擎");
            }
        }
        return issues.all;
    }
}
