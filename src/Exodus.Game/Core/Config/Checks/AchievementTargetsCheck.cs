/*
 * Validates the targets of each achievement in one pass over the table. Type, target value and
 * difficulties are checked for every row, then ending and collection rows get their own rules.
 * Missing rows are the concern of AchievementRowsCheck, whose ending count sets the range here.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Ending achievements target ending values 0 to 8 at difficulties −1 to 2; collection achievements target
/// existing civilizations, each civilization counted by one achievement only (the first that lists it).</summary>
internal sealed class AchievementTargetsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.achievementConfigs;
        var issues = new RowIssues(L.AchievementTable);
        // Maps each enemyId to the achievementId that first claimed it; it lives across rows so
        // that a later claim can name the earlier one.
        var collectedBy = new Dictionary<int, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "achievementId " + row.achievementId;
            // An enum can hold a number that has no member, such as 3. The cast prints that
            // number, and such a row then matches neither of the type-specific blocks below.
            if (!Enum.IsDefined(row.achievementType))
            {
                issues.Error(i, key, $"achievementType {(int)row.achievementType} 不是已知的成就类型（0 到 2）");
            }
            if (row.targetValue < 1)
            {
                issues.Error(i, key, $"targetValue 必须至少为 1，表中是 {row.targetValue}");
            }
            // An empty list passes, so a row need not name a difficulty.
            foreach (int difficulty in row.targetDifficultyList.Where(d => d is < -1 or > 2))
            {
                issues.Error(i, key, $"难度 {difficulty} 不存在（-1 到 2）");
            }
            if (row.achievementType == AchievementType.ending)
            {
                foreach (int ending in row.targetIdList.Where(e => e is < 0 or >= AchievementRowsCheck.endingCount))
                {
                    issues.Error(i, key, $"结局 {ending} 不存在（0 到 8）");
                }
                if (row.targetIdList.Count == 0)
                {
                    issues.Error(i, key, "结局成就没有目标结局");
                }
            }
            if (row.achievementType == AchievementType.collectCivilization)
            {
                if (row.targetIdList.Count == 0)
                {
                    issues.Error(i, key, "收集成就没有目标文明");
                }
                foreach (int enemyId in row.targetIdList)
                {
                    // Existence is tested first, so an unknown civilization is reported as missing
                    // and never enters collectedBy.
                    if (!content.tables.enemyConfigs.Exists(e => e.enemyId == enemyId))
                    {
                        issues.Error(i, key, $"目标文明 enemyId {enemyId} 在文明表中不存在");
                    }
                    else if (!collectedBy.TryAdd(enemyId, row.achievementId))
                    {
                        // TryAdd keeps the first claim: if achievement 10 and then 11 list
                        // civilization 5, the issue falls on 11 and names 10.
                        issues.Error(i, key, $"文明 {enemyId} 已由成就 {collectedBy[enemyId]} 收集，这里永远不会计数");
                    }
                }
            }
        }
        return issues.all;
    }
}
