using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Designs are named after their stronger weapon, read without a fallback: every kinetic weapon carries
/// "基础攻击" and every energy weapon "能量攻击".</summary>
internal sealed class WeaponAttackCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.warShipComponentConfigs;
        var issues = new RowIssues(L.WarShipComponentTable);
        for (int i = 0; i < rows.Count; i++)
        {
            string? key = rows[i].warShipComponentType switch
            {
                WarShipComponentType.kineticWeapon => "基础攻击",
                WarShipComponentType.energyWeapon => "能量攻击",
                _ => null,
            };
            if (key != null && !rows[i].propertyInfluences.Exists(x => x.influenceType == key))
            {
                issues.Error(i, "warShipComponentId " + rows[i].warShipComponentId,
                    $"武器“{rows[i].warShipComponentName}”缺少属性“{key}”");
            }
        }
        return issues.all;
    }
}
