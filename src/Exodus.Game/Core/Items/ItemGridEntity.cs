using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Core.Items;

/// <summary>A rectangular grid of item cells: x is the column from the left, y the row from the top, an item's
/// anchor its top-left cell. The saved form is the two sizes and the items; the cell map is rebuilt from them.</summary>
public sealed class ItemGridEntity
{
    public static readonly Vector2Int NoPosition = new(-1, -1);

    public int widthCellCount;
    public int heightCellCount;
    /// <summary>Columns of cell states, indexed [x][y]. A list of lists, so the save writer leaves it out.</summary>
    public List<List<CellOccupyType>> cellMap = new();
    public List<ItemStoreData> itemStoreDatas = new();

    /// <summary>For the save reader; <see cref="CheckCellOccupyType"/> gives the loaded grid its cells.</summary>
    public ItemGridEntity()
    {
    }

    public ItemGridEntity(int widthCellCount, int heightCellCount)
    {
        this.widthCellCount = widthCellCount;
        this.heightCellCount = heightCellCount;
        cellMap = EmptyMap(widthCellCount, heightCellCount);
    }

    // Validity.

    public bool IsIndexValid(Vector2Int gridIndex) => IsIndexValid(gridIndex.x, gridIndex.y);

    public bool IsIndexValid(int x, int y) => IsXValid(x) && IsYValid(y);

    public bool IsXValid(int x) => x >= 0 && x < widthCellCount;

    public bool IsYValid(int y) => y >= 0 && y < heightCellCount;

    // Fitting.

    /// <summary>Every cell of the shape at the anchor lies inside the grid and is empty.</summary>
    public bool IsCellEmpty(Vector2Int gridIndex, CellType cellType) =>
        AllShapeCells(gridIndex, cellType, state => state == CellOccupyType.empty);

    /// <summary>Every cell of the shape lies inside the grid and holds no item; overflow cells without an item count as free.</summary>
    public bool IsCellUnOccupied(Vector2Int gridIndex, CellType cellType) =>
        AllShapeCells(gridIndex, cellType, state => state is not (CellOccupyType.occpied or CellOccupyType.willUnAvailable));

    // Searching.

    /// <summary>The top-most, then left-most anchor where the shape fits on empty cells; (−1, −1) when none.</summary>
    public Vector2Int GetEmptyPosition(CellType cellType) => FirstAnchor(cellType, IsCellEmpty);

    public Vector2Int GetUnOccupiedPosition(CellType cellType) => FirstAnchor(cellType, IsCellUnOccupied);

    /// <summary>Where an item dragged over a cell lands, given which quarter of the cell the pointer is in.</summary>
    public Vector2Int GetDimItemPosition(Vector2Int gridIndex, CellType cellType, bool isLeft, bool isUp)
    {
        foreach ((int dx, int dy) in DropCandidates(cellType, isLeft, isUp))
        {
            var candidate = new Vector2Int(gridIndex.x + dx, gridIndex.y + dy);
            if (IsCellEmpty(candidate, cellType))
            {
                return candidate;
            }
        }
        return NoPosition;
    }

    /// <summary>The last cell, scanning from the bottom row and the right, whose state is not the given one.</summary>
    public Vector2Int GetTailNotTargetOccupyTypeCellPos(CellOccupyType targetOccupyType)
    {
        for (int y = heightCellCount - 1; y >= 0; y--)
        {
            for (int x = widthCellCount - 1; x >= 0; x--)
            {
                if (cellMap[x][y] != targetOccupyType)
                {
                    return new Vector2Int(x, y);
                }
            }
        }
        return NoPosition;
    }

    // Changing.

    public bool AddItem(int itemId, Vector2Int targetPos)
    {
        ItemConfig? item = ItemOf(itemId);
        if (item == null || !IsIndexValid(targetPos) || !IsCellEmpty(targetPos, item.cellType))
        {
            return false;
        }
        return Mark(item, targetPos, _ => CellOccupyType.occpied);
    }

    /// <summary>Adds the item even to a full grid, which grows by whole rows of overflow cells until the item fits.</summary>
    public bool FlexibleAddItem(int itemId)
    {
        ItemConfig? item = ItemOf(itemId);
        if (item == null)
        {
            return false;
        }
        Vector2Int empty = GetEmptyPosition(item.cellType);
        if (empty != NoPosition)
        {
            return AddItem(itemId, empty);
        }
        if (CellSystem.GetCellTypeOffsetIndexes(item.cellType).Count == 0 || widthCellCount < CellSystem.GetCellWidth(item.cellType))
        {
            // A shape that can never fit would make the grid grow for ever.
            Debug.LogError("物品" + itemId + "的形状无法放入宽" + widthCellCount + "格的网格");
            return false;
        }
        Vector2Int anchor;
        while ((anchor = GetUnOccupiedPosition(item.cellType)) == NoPosition)
        {
            AddRow();
        }
        return Mark(item, anchor, state => state == CellOccupyType.empty ? CellOccupyType.occpied : CellOccupyType.willUnAvailable);
    }

    public bool RemoveItem(int itemId, Vector2Int targetPos)
    {
        ItemStoreData? stored = GetItemStoreData(itemId, targetPos);
        ItemConfig? item = ItemOf(itemId);
        if (stored == null || item == null)
        {
            return false;
        }
        try
        {
            foreach (Vector2Int cell in ShapeCells(targetPos, item.cellType))
            {
                CellOccupyType state = cellMap[cell.x][cell.y];
                if (state == CellOccupyType.occpied)
                {
                    cellMap[cell.x][cell.y] = CellOccupyType.empty;
                }
                else if (state == CellOccupyType.willUnAvailable)
                {
                    cellMap[cell.x][cell.y] = CellOccupyType.unAvailable;
                }
            }
        }
        catch (Exception exception)
        {
            Debug.LogError("取出物品" + itemId + "失败：" + exception.Message);
            return false;
        }
        itemStoreDatas.Remove(stored);
        return true;
    }

    public bool RemoveFirstFoundItem(int itemId)
    {
        ItemStoreData? stored = itemStoreDatas.Find(s => s.itemId == itemId);
        return stored != null && RemoveItem(itemId, stored.Index);
    }

    public bool SetCellOccupyType(Vector2Int gridIndex, CellOccupyType cellOccupyType)
    {
        if (!IsIndexValid(gridIndex))
        {
            return false;
        }
        cellMap[gridIndex.x][gridIndex.y] = cellOccupyType;
        return true;
    }

    /// <summary>Marks the cells of the stored items; a loaded grid first gets an all-empty map of its saved size.
    /// Items whose record has left the table stay listed but mark nothing.</summary>
    public void CheckCellOccupyType()
    {
        if (!IsMapOfSize(widthCellCount, heightCellCount))
        {
            cellMap = EmptyMap(widthCellCount, heightCellCount);
        }
        foreach (ItemStoreData stored in itemStoreDatas)
        {
            ItemConfig? item = ItemOf(stored.itemId);
            if (item == null)
            {
                Debug.LogWarning("物品" + stored.itemId + "没有配置，不占用格子");
                continue;
            }
            foreach (Vector2Int cell in ShapeCells(stored.Index, item.cellType))
            {
                if (IsIndexValid(cell) && cellMap[cell.x][cell.y] == CellOccupyType.empty)
                {
                    cellMap[cell.x][cell.y] = CellOccupyType.occpied;
                }
            }
        }
    }

    public void SortItemStoreData() =>
        itemStoreDatas = itemStoreDatas.OrderBy(s => s.indexY).ThenBy(s => s.indexX).ToList();

    // Queries.

    public ItemStoreData? GetItemStoreData(int itemId, Vector2Int targetPos) =>
        itemStoreDatas.Find(s => s.itemId == itemId && s.indexX == targetPos.x && s.indexY == targetPos.y);

    public int GetItemCount(int itemId) => itemStoreDatas.Count(s => s.itemId == itemId);

    /// <summary>Item id to the number stored, in order of first appearance.</summary>
    public Dictionary<int, int> GetItemDict()
    {
        var counts = new Dictionary<int, int>();
        foreach (ItemStoreData stored in itemStoreDatas)
        {
            counts[stored.itemId] = counts.GetValueOrDefault(stored.itemId) + 1;
        }
        return counts;
    }

    /// <summary>Effect key to the sum of the values of the stored items that last (single-use items do not count).</summary>
    public Dictionary<string, float> GetItemEffectDict()
    {
        var effects = new Dictionary<string, float>();
        foreach (ItemStoreData stored in itemStoreDatas)
        {
            if (ItemOf(stored.itemId) is { } item && IsLasting(item))
            {
                effects[item.effectType] = effects.GetValueOrDefault(item.effectType) + item.effectValue;
            }
        }
        return effects;
    }

    /// <summary>The summed value of one effect key over the stored items that last. The rates read it several times a
    /// year, so it walks the few table rows of that key and counts their stored copies instead of looking every
    /// stored item up.</summary>
    internal float GetItemEffect(string effectType)
    {
        float sum = 0f;
        List<ItemConfig> rows = DataConfigManager.instance?.itemConfigs ?? NoItems;
        for (int row = 0; row < rows.Count; row++)
        {
            ItemConfig item = rows[row];
            if (item.effectType != effectType || !IsLasting(item) || HasEarlierRow(rows, row))
            {
                continue;
            }
            foreach (ItemStoreData stored in itemStoreDatas)
            {
                if (stored.itemId == item.itemId)
                {
                    sum += item.effectValue;
                }
            }
        }
        return sum;
    }

    private static bool IsLasting(ItemConfig item) => !item.isSingleUse;

    // A stored item is the first row of its id, as every lookup by id answers.
    private static bool HasEarlierRow(List<ItemConfig> rows, int row)
    {
        for (int earlier = 0; earlier < row; earlier++)
        {
            if (rows[earlier].itemId == rows[row].itemId)
            {
                return true;
            }
        }
        return false;
    }

    public int GetEmptyCellCount() => cellMap.Sum(column => column.Count(state => state == CellOccupyType.empty));

    public bool IsExistWillUnAvailableCell() => cellMap.Exists(column => column.Contains(CellOccupyType.willUnAvailable));

    private static readonly List<ItemConfig> NoItems = new();

    private static ItemConfig? ItemOf(int itemId) => DataConfigManager.instance?.GetItemConfig(itemId);

    private static IEnumerable<Vector2Int> ShapeCells(Vector2Int anchor, CellType cellType) =>
        CellSystem.GetCellTypeOffsetIndexes(cellType).Select(offset => anchor + offset);

    private bool AllShapeCells(Vector2Int anchor, CellType cellType, Func<CellOccupyType, bool> isFree)
    {
        if (!IsIndexValid(anchor))
        {
            return false;
        }
        foreach (Vector2Int cell in ShapeCells(anchor, cellType))
        {
            if (!IsIndexValid(cell) || !isFree(cellMap[cell.x][cell.y]))
            {
                return false;
            }
        }
        return true;
    }

    private Vector2Int FirstAnchor(CellType cellType, Func<Vector2Int, CellType, bool> fits)
    {
        for (int y = 0; y < heightCellCount; y++)
        {
            for (int x = 0; x < widthCellCount; x++)
            {
                var anchor = new Vector2Int(x, y);
                if (fits(anchor, cellType))
                {
                    return anchor;
                }
            }
        }
        return NoPosition;
    }

    private bool Mark(ItemConfig item, Vector2Int anchor, Func<CellOccupyType, CellOccupyType> newState)
    {
        try
        {
            foreach (Vector2Int cell in ShapeCells(anchor, item.cellType))
            {
                cellMap[cell.x][cell.y] = newState(cellMap[cell.x][cell.y]);
            }
        }
        catch (Exception exception)
        {
            Debug.LogError("放入物品" + item.itemId + "失败：" + exception.Message);
            return false;
        }
        itemStoreDatas.Add(new ItemStoreData(item.itemId, anchor));
        return true;
    }

    private void AddRow()
    {
        heightCellCount++;
        foreach (List<CellOccupyType> column in cellMap)
        {
            column.Add(CellOccupyType.unAvailable);
        }
    }

    private bool IsMapOfSize(int width, int height) =>
        cellMap != null && cellMap.Count == width && cellMap.TrueForAll(column => column != null && column.Count == height);

    private static List<List<CellOccupyType>> EmptyMap(int width, int height)
    {
        var map = new List<List<CellOccupyType>>(Math.Max(0, width));
        for (int x = 0; x < width; x++)
        {
            map.Add(Enumerable.Repeat(CellOccupyType.empty, Math.Max(0, height)).ToList());
        }
        return map;
    }

    private static (int dx, int dy)[] DropCandidates(CellType cellType, bool isLeft, bool isUp) => cellType switch
    {
        CellType.c1 => new[] { (0, 0) },
        CellType.c11 when isLeft => new[] { (-1, 0), (0, 0) },
        CellType.c11 => new[] { (0, 0), (1, 0), (-1, 0) },
        CellType.c1_1 when isUp => new[] { (0, -1), (0, 0) },
        CellType.c1_1 => new[] { (0, 0), (0, 1), (0, -1) },
        CellType.c11_11 when isLeft && isUp => new[] { (-1, -1), (-1, 0), (0, -1), (0, 0) },
        CellType.c11_11 when isLeft => new[] { (-1, 0), (-1, -1), (0, 0), (-1, 1), (0, -1) },
        CellType.c11_11 when isUp => new[] { (0, -1), (0, 0), (1, -1), (-1, -1), (-1, 1) },
        CellType.c11_11 => new[] { (0, 0), (1, 0), (0, 1), (1, 1), (0, -1), (-1, -1) },
        _ => Array.Empty<(int, int)>(),
    };
}
