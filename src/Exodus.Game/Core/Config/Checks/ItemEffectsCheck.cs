using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Kept items give the six passive bonuses (fractions), found single-use items the four instant effects; a
/// key of the other kind is never applied. A virus lowers the population, so its value is negative.</summary>
internal sealed class ItemEffectsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.itemConfigs;
        var issues = new RowIssues(L.ItemTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "itemId " + row.itemId;
            var keys = row.isSingleUse ? ContentKeys.singleUseItemEffectKeys : ContentKeys.passiveItemEffectKeys;
            if (!keys.Contains(row.effectType))
            {
                issues.Error(i, key, row.isSingleUse
                    ? $"一次性物品的效果“{row.effectType}”不是代码认识的键（减少人口、稳定度、燃料、矿石）"
                    : $"背包物品的效果“{row.effectType}”不是代码认识的键"
                        + "（科研速度、建造速度、人口增速、战斗移速、武器射速、护盾值）");
            }
            else if (row.effectType == "减少人口" && row.effectValue is >= 0 or <= -1)
            {
                issues.Error(i, key, $"“减少人口”的值是减少的比例，必须在 -1 到 0 之间，表中是 {row.effectValue}");
            }
            else if (!row.isSingleUse && row.effectValue is <= 0 or >= 1)
            {
                issues.Error(i, key, $"背包加成是比例（0.1 即 +10%），必须在 0 到 1 之间，表中是 {row.effectValue}");
            }
            else if (row.isSingleUse && row.effectType != "减少人口" && row.effectValue <= 0)
            {
                issues.Error(i, key, $"“{row.effectType}”的值必须大于 0，表中是 {row.effectValue}");
            }
        }
        return issues.all;
    }
}
