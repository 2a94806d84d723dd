using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Relic loot draws a quality and then an item of it that still fits, stopping altogether when none does:
/// qualities 1 to 6 and all four shapes are present, and each dropped quality (2 to 6) has a one-cell item.</summary>
internal sealed class ItemRowsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.itemConfigs;
        var issues = new RowIssues(L.ItemTable);
        for (int quality = 1; quality <= 6; quality++)
        {
            if (!rows.Exists(r => r.quality == quality))
            {
                issues.TableError($"没有品质 {quality} 的物品");
            }
            if (quality >= 2 && !rows.Exists(r => r.quality == quality && r.cellType == CellType.c1))
            {
                issues.TableError($"品质 {quality} 没有单格（c1）物品，格子将满时搜索会提前结束");
            }
        }
        foreach (var shape in Enum.GetValues<CellType>().Where(shape => !rows.Exists(r => r.cellType == shape)))
        {
            issues.TableError($"没有形状为 {shape} 的物品");
        }
        for (int i = 0; i < rows.Count; i++)
        {
            string key = "itemId " + rows[i].itemId;
            if (rows[i].quality is < 1 or > 6)
            {
                issues.Error(i, key, $"quality 必须在 1 到 6 之间，表中是 {rows[i].quality}");
            }
            if (!Enum.IsDefined(rows[i].cellType))
            {
                issues.Error(i, key, $"cellType {(int)rows[i].cellType} 不是已知的形状");
            }
            if (rows[i].assetName == "")
            {
                issues.Error(i, key, "assetName 为空，物品没有图标");
            }
        }
        return issues.all;
    }
}
