/*
 * Checks the component table against the ids and names that code looks up, then applies general
 * rules to each row. The two lookup passes report an absent component against the whole table and
 * a wrongly typed one against its row. The last pass covers the whole table, so one row can
 * collect issues from several passes.
 */
using Exodus.Game.Core.Util;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The component ids and names that the code builds designs from exist with the type the code expects;
/// id -1 stays free to mean "no component"; every component costs construction units.</summary>
internal sealed class ComponentRowsCheck : IContentCheck
{
    /// <summary>
    /// The type matters as much as the id: a row 19 that became a shield would exist, yet still be
    /// an error.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, WarShipComponentType> fixedIds = new Dictionary<int, WarShipComponentType>
    {
        [1] = WarShipComponentType.kineticWeapon,
        [4] = WarShipComponentType.energyWeapon,
        [19] = WarShipComponentType.bodyStructure,
        [2] = WarShipComponentType.accessoryWeapon,
        [3] = WarShipComponentType.accessoryWeapon,
        [9] = WarShipComponentType.energyWeapon,
    };

    /// <summary>
    /// The first seven names are those used by the ships in BuiltInEnemies. Names must match
    /// character for character, including the Roman numeral in names such as 纳米装甲Ⅱ.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, WarShipComponentType> fixedNames = new Dictionary<string, WarShipComponentType>
    {
        ["强力光速炮弹"] = WarShipComponentType.kineticWeapon,
        ["曲速泡炮弹"] = WarShipComponentType.energyWeapon,
        ["引力护盾"] = WarShipComponentType.shield,
        ["强力材料"] = WarShipComponentType.bodyStructure,
        ["光速炮弹"] = WarShipComponentType.kineticWeapon,
        ["纳米装甲Ⅱ"] = WarShipComponentType.armor,
        ["强引力约束"] = WarShipComponentType.bodyStructure,
        ["初级激光武器"] = WarShipComponentType.energyWeapon,
        ["超导碳纳米管"] = WarShipComponentType.bodyStructure,
        ["电磁护盾Ⅱ"] = WarShipComponentType.shield,
        ["纳米装甲Ⅰ"] = WarShipComponentType.armor,
    };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.warShipComponentConfigs;
        var issues = new RowIssues(L.WarShipComponentTable);
        foreach (var (id, type) in fixedIds)
        {
            // Find returns the first row with the id, or null when there is none, which separates
            // an absent component from one of the wrong type.
            var row = rows.Find(r => r.warShipComponentId == id);
            if (row == null)
            {
                issues.TableError($"缺少 warShipComponentId {id}（{type.GetDescription()}）");
            }
            else if (row.warShipComponentType != type)
            {
                // The issue needs the row's position in the table, not its id, hence IndexOf.
                issues.Error(rows.IndexOf(row), "warShipComponentId " + id,
                    $"组件 {id} 必须是{type.GetDescription()}，表中是{row.warShipComponentType.GetDescription()}");
            }
        }
        foreach (var (name, type) in fixedNames)
        {
            // The name is the lookup key here, so the row may have any id; the issue below reports
            // the id it actually has.
            var row = rows.Find(r => r.warShipComponentName == name);
            if (row == null)
            {
                issues.TableError($"缺少名为“{name}”的{type.GetDescription()}组件");
            }
            else if (row.warShipComponentType != type)
            {
                issues.Error(rows.IndexOf(row), "warShipComponentId " + row.warShipComponentId,
                    $"“{name}”必须是{type.GetDescription()}，表中是{row.warShipComponentType.GetDescription()}");
            }
        }
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "warShipComponentId " + row.warShipComponentId;
            // A component with this id could not be told apart from an empty slot.
            if (row.warShipComponentId == -1)
            {
                issues.Error(i, key, "id -1 表示“没有组件”，不能用作组件 id");
            }
            // Both tests are needed: none is a defined member, so IsDefined alone would accept it,
            // and a number without a member is not none.
            if (row.warShipComponentType == WarShipComponentType.none || !Enum.IsDefined(row.warShipComponentType))
            {
                issues.Error(i, key, "组件类型必须是 动能武器、能量武器、主体结构、护盾、附属武器 或 装甲");
            }
            // Zero is refused for unit but allowed for ore below: a component may cost no ore, but
            // not no construction units.
            if (row.unit <= 0)
            {
                issues.Error(i, key, $"unit 必须大于 0，表中是 {row.unit}");
            }
            if (row.ore < 0)
            {
                issues.Error(i, key, $"ore 不能为负数，表中是 {row.ore}");
            }
        }
        return issues.all;
    }
}
