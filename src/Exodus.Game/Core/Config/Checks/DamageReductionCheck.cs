using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Combat power divides by 1 − ("减伤" + "额外减伤"), so no design may reach a reduction of 1. The worst
/// design takes the strongest part of each slot and every accessory weapon.</summary>
internal sealed class DamageReductionCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.warShipComponentConfigs;
        var issues = new RowIssues(L.WarShipComponentTable);
        double worst = 0;
        var parts = new List<string>();
        foreach (var slot in rows.GroupBy(r => r.warShipComponentType))
        {
            var ranked = slot.Select(r => (row: r, reduction: Reduction(r))).Where(x => x.reduction > 0).ToList();
            if (ranked.Count == 0)
            {
                continue;
            }
            var taken = slot.Key == WarShipComponentType.accessoryWeapon ? ranked : new() { ranked.MaxBy(x => x.reduction) };
            worst += taken.Sum(x => x.reduction);
            parts.AddRange(taken.Select(x => x.row.warShipComponentName));
        }
        if (worst >= 1)
        {
            issues.TableError($"组合“{string.Join("、", parts)}”的减伤与额外减伤之和为 {worst:0.###}，必须小于 1");
        }
        return issues.all;
    }

    private static double Reduction(WarShipComponentConfig row) =>
        row.propertyInfluences.Where(x => x.influenceType is "减伤" or "额外减伤").Sum(x => (double)x.influenceValue);
}
