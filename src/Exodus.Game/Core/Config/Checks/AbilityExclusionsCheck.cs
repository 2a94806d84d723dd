using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Exclusions name existing abilities, never the ability itself, and go both ways: the set-up screen locks
/// only what a chosen ability lists, so a one-sided exclusion could be bypassed by choosing in the other order.</summary>
internal sealed class AbilityExclusionsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.abilityConfigs;
        var issues = new RowIssues(L.AbilityTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "abilityId " + row.abilityId;
            foreach (int other in row.mutuallyExclusiveAbilityIdsList.Distinct())
            {
                var partner = rows.Find(r => r.abilityId == other);
                if (other == row.abilityId)
                {
                    issues.Error(i, key, "特性不能与自己互斥");
                }
                else if (partner == null)
                {
                    issues.Error(i, key, $"互斥特性 {other} 不存在");
                }
                else if (!partner.mutuallyExclusiveAbilityIdsList.Contains(row.abilityId))
                {
                    issues.Error(i, key, $"与特性 {other} 互斥，但特性 {other} 没有列出 {row.abilityId}");
                }
            }
        }
        return issues.all;
    }
}
