/*
 * Goes through each ship entry of each enemy fleet and resolves its component names against the
 * component table. All slots, fixed ones and accessory weapons alike, are put into one sequence of
 * name, expected type and whether the slot is required, so that a single loop applies the same
 * tests to them. The first component with a matching name decides whether the type is right.
 */
using Exodus.Game.Core.Util;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>An enemy's fleet is built by looking its component names up; a name that finds nothing silently gives a
/// ship without that part. Weapons and hull must name a component of the right type; shield and armour may be empty.</summary>
internal sealed class EnemyFleetCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var components = content.tables.warShipComponentConfigs;
        var rows = content.tables.enemyConfigs;
        var issues = new RowIssues(L.EnemyTable);
        for (int i = 0; i < rows.Count; i++)
        {
            string key = "enemyId " + rows[i].enemyId;
            // An empty fleet gets only this error, since the loop below then has nothing to visit.
            if (rows[i].warShipConfigs.Count == 0)
            {
                issues.Error(i, key, "舰队没有任何战舰");
            }
            for (int s = 0; s < rows[i].warShipConfigs.Count; s++)
            {
                var ship = rows[i].warShipConfigs[s];
                string where = $"舰队第 {s + 1} 种战舰“{ship.warShipName}”";
                if (ship.count <= 0)
                {
                    issues.Error(i, key, $"{where}的 count 必须大于 0");
                }
                // The last value tells whether an empty name is a fault; a name that is filled in
                // must resolve either way.
                var parts = new (string name, WarShipComponentType type, bool required)[]
                {
                    (ship.kineticWeaponName, WarShipComponentType.kineticWeapon, true),
                    (ship.energyWeaponName, WarShipComponentType.energyWeapon, true),
                    (ship.bodyStructureName, WarShipComponentType.bodyStructure, true),
                    (ship.shieldName, WarShipComponentType.shield, false),
                    (ship.armorName, WarShipComponentType.armor, false),
                };
                // Each accessory entry counts as required, so an empty string in the list is
                // reported, while an empty list adds no entries and passes.
                foreach (var (name, type, required)
                    in parts.Concat(ship.accessoryWeaponNames.Select(n => (n, WarShipComponentType.accessoryWeapon, true))))
                {
                    if (name == "")
                    {
                        if (required)
                        {
                            issues.Error(i, key, $"{where}没有{type.GetDescription()}");
                        }
                        // An empty name must not reach the lookup, or an optional shield left out
                        // would be reported as an unknown component.
                        continue;
                    }
                    var component = components.Find(c => c.warShipComponentName == name);
                    if (component == null)
                    {
                        issues.Error(i, key, $"{where}的{type.GetDescription()}“{name}”在组件表中不存在");
                    }
                    else if (component.warShipComponentType != type)
                    {
                        issues.Error(i, key,
                            $"{where}的{type.GetDescription()}“{name}”在组件表中是{component.warShipComponentType.GetDescription()}");
                    }
                }
            }
        }
        return issues.all;
    }
}
