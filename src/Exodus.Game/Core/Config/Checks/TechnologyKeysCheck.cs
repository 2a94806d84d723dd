/*
 * Tests each technology row's type, then the keys of its research conditions and effects against
 * the sets in ContentKeys, and caps the effects that are percentages. Faults don't end a row's
 * checks, so each bad key in it is reported.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Technology conditions name a building, "黑洞" or "遗迹"; effects use the keys the technology rules apply,
/// with "大气" and "温度" at most 100.</summary>
internal sealed class TechnologyKeysCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.technologyConfigs;
        var issues = new RowIssues(L.TechnologyTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "technologyId " + row.technologyId;
            // The member none is defined in the enum, so IsDefined alone would let it through; it
            // is excluded separately.
            if (!Enum.IsDefined(row.technologyType) || row.technologyType == TechnologyType.none)
            {
                issues.Error(i, key, $"technologyType {(int)row.technologyType} 不是已知的科技类型（1 到 10）");
            }
            foreach (var condition in row.technologyUnlockConditions.Where(c => !ContentKeys.technologyConditionKeys.Contains(c.conditionType)))
            {
                issues.Error(i, key, $"研究条件“{condition.conditionType}”不是代码认识的键");
            }
            foreach (var influence in row.technologyInfluences)
            {
                // The cap is tested only for a known key in the percent set: there 100 passes and
                // 101 is reported, while other known keys have no upper limit here.
                if (!ContentKeys.technologyInfluenceKeys.Contains(influence.influenceType))
                {
                    issues.Error(i, key, $"科技效果“{influence.influenceType}”不是代码认识的键");
                }
                else if (ContentKeys.percentTechnologyInfluenceKeys.Contains(influence.influenceType) && influence.influenceValue > 100)
                {
                    issues.Error(i, key, $"“{influence.influenceType}”最多为 100，表中是 {influence.influenceValue}");
                }
            }
        }
        return issues.all;
    }
}
