/*
 * Reports each component influence whose type is not in ContentKeys.componentInfluenceKeys, naming
 * the row that holds it. A new key therefore has to be added to that set before the table may use
 * it.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>A design's values add up only the six component keys; any other key would be ignored.</summary>
internal sealed class ComponentInfluenceKeysCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.warShipComponentConfigs;
        var issues = new RowIssues(L.WarShipComponentTable);
        for (int i = 0; i < rows.Count; i++)
        {
            // The match is exact, so a stray space makes a key unknown; two unknown keys in one
            // row give two issues.
            foreach (var influence in rows[i].propertyInfluences.Where(x => !ContentKeys.componentInfluenceKeys.Contains(x.influenceType)))
            {
                issues.Error(i, "warShipComponentId " + rows[i].warShipComponentId,
                    $"组件属性“{influence.influenceType}”不是代码认识的键"
                        + "（基础攻击、能量攻击、护盾、减伤、额外减伤、恢复）");
            }
        }
        return issues.all;
    }
}
