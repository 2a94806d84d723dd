/*
 * Draws one ItemGridEntity and turns pointer targets back into grid positions. RenderCellGridView
 * lays out pooled cell widgets and RenderItemEntityGridView lays tiles over them, both reading the
 * grid afresh from GameDataStorage. The link between a widget and its cell is only the order of
 * the active children, so GetCellUIIndex and GetActiveCellUI hold only while the cells are
 * rendered for the current grid. During a drag, PreviewGrid colours the target cells and fills a
 * PreviewData, and ClearPreview undoes the colouring.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.State;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>One grid of the search screen: its cell widgets (row order, so the k-th active one is cell (k mod width,
/// k div width)), its item tiles and the drop highlight. Both the search grid and the backpack are one of these.</summary>
public sealed class ItemGridView : MonoBehaviour
{
    public const string CellTag = "ItemCell";
    /// <summary>
    /// Cut from a widget's name before it is compared with cellName.
    /// </summary>
    private const string CloneSuffix = "(Clone)";

    public static readonly Color NormalColor = Color.White;
    /// <summary>
    /// Fully transparent rather than inactive: a blocked cell must stay active to keep its place in
    /// the count that maps widgets to cells.
    /// </summary>
    public static readonly Color UnAvailableColor = new(0, 0, 0, 0);
    public static readonly Color PreviewColor = new(255, 228, 151);

    public ItemStoreArea itemStoreArea;
    public string cellName = "";
    public Vector2 cellSize = new(ItemEntityManager.CellSize, ItemEntityManager.CellSize);
    public Transform? cellGridView;
    public Transform? itemEntityGridView;
    public Prefab? cellUIPrefab;
    public List<Image> cellUIPool = new();

    /// <summary>
    /// Looked up on each call and not kept, so a grid replaced in the storage is picked up; null
    /// without a storage or for the area none.
    /// </summary>
    public ItemGridEntity? GetItemGridEntity() => itemStoreArea switch
    {
        ItemStoreArea.searchArea => GameDataStorage.instance?.searchItemGridEntity,
        ItemStoreArea.backpackArea => GameDataStorage.instance?.backpackItemGridEntity,
        _ => null,
    };

    public void RenderCellGridView()
    {
        // Frees the whole pool for reuse, and leaves the view empty if the method returns early
        // below.
        RecycleAllCellUI();
        if (GetItemGridEntity() is not { } grid || cellGridView == null || cellUIPrefab == null)
        {
            return;
        }
        // Rows must be the outer loop, since the order in which cells are added is what gives each
        // its index.
        for (int y = 0; y < grid.heightCellCount; y++)
        {
            for (int x = 0; x < grid.widthCellCount; x++)
            {
                Image cell = FreeCellUI();
                cell.transform.SetParent(cellGridView, false);
                // A reused cell still has its old place among the children; moving it last
                // restores row order.
                cell.transform.SetAsLastSibling();
                // Has to happen before the next FreeCellUI call, which would otherwise hand out
                // the same widget again.
                cell.gameObject.SetActive(true);
                cell.color = grid.cellMap[x][y] == CellOccupyType.unAvailable ? UnAvailableColor : NormalColor;
                if (cell.rectTransform is { } rect)
                {
                    // Places the cell's centre, hence the half steps: with a cellSize of 100 by
                    // 100, cell (2, 1) goes to (250, -150).
                    rect.anchoredPosition = new Vector2(cellSize.X * (x + 0.5f), -cellSize.Y * (y + 0.5f));
                }
            }
        }
        if (cellGridView is RectTransform view)
        {
            view.sizeDelta = new Vector2(cellSize.X * grid.widthCellCount, cellSize.Y * grid.heightCellCount);
        }
    }

    public void RecycleAllCellUI()
    {
        foreach (Image cell in cellUIPool)
        {
            cell.gameObject.SetActive(false);
        }
    }

    public void RenderItemEntityGridView()
    {
        RecycleAllItemEntityUI();
        if (GetItemGridEntity() is { } grid)
        {
            // Runs over a copy, so a change to the grid's list during the loop cannot break the
            // enumeration.
            foreach (ItemStoreData stored in grid.itemStoreDatas.ToList())
            {
                AddItemEntityUIToItemEntityView(stored);
            }
        }
    }

    public void RecycleAllItemEntityUI()
    {
        if (itemEntityGridView == null || ItemEntityManager.instance is not { } manager)
        {
            return;
        }
        foreach (Transform child in itemEntityGridView)
        {
            // Children without an ItemEntityUI, such as the search shelters that share this view,
            // are left alone.
            if (child.GetComponent<ItemEntityUI>() is { } tile)
            {
                manager.RecycleItemEntity(tile);
            }
        }
    }

    /// <summary>A tile for a stored item, placed on its anchor cell and remembered there as its home.</summary>
    public ItemEntityUI? AddItemEntityUIToItemEntityView(ItemStoreData itemStoreData)
    {
        if (ItemEntityManager.instance is not { } manager || itemEntityGridView == null)
        {
            return null;
        }
        ItemEntityUI tile = manager.GetItemEntityUI();
        tile.Init(itemStoreData.itemId, itemStoreData.Index, itemStoreArea, 1f);
        tile.transform.SetParent(itemEntityGridView, false);
        tile.transform.SetAsLastSibling();
        if (tile.transform is RectTransform rect)
        {
            Vector2 size = ItemEntityManager.GetItemEntityUISize(tile.cellType);
            // Half the tile's size is added because a shape may span several cells: with 100 by
            // 100 cells, a 200 by 100 tile at index (3, 1) is centred at (400, -150).
            rect.anchoredPosition = new Vector2(cellSize.X * itemStoreData.indexX + size.X / 2f, -size.Y / 2f - cellSize.Y * itemStoreData.indexY);
        }
        // Comes last, so that the state taken as home has the final parent and position.
        tile.SetCurrentStatusToOriginal();
        return tile;
    }

    /// <summary>Adds the item to the grid and gives it a tile; false when it has no row or does not fit there.</summary>
    public bool AddItemToItemEnityGrid(int itemId, Vector2Int targetPos)
    {
        // AddItem stands last because it changes the grid; it is reached only when the item has a
        // config and the grid exists.
        if (DataConfigManager.instance?.GetItemConfig(itemId) == null || GetItemGridEntity() is not { } grid || !grid.AddItem(itemId, targetPos))
        {
            return false;
        }
        if (grid.GetItemStoreData(itemId, targetPos) is { } stored)
        {
            AddItemEntityUIToItemEntityView(stored);
        }
        // Reports that the grid took the item, even if no tile could be made for it.
        return true;
    }

    public void ClearPreview()
    {
        foreach (Image cell in cellUIPool)
        {
            // Highlighted cells are known by their colour alone, so blocked cells keep their
            // transparency.
            if (cell.color == PreviewColor)
            {
                cell.color = NormalColor;
            }
        }
    }

    /// <summary>Highlights where the dragged shape would land over the hovered cell and records it in the preview.</summary>
    public void PreviewGrid(GameObject targetCell, CellType cellType, bool isLeft, bool isUp, PreviewData previewData)
    {
        if (!IsCellGridViewContainCell(targetCell) || GetItemGridEntity() is not { } grid)
        {
            return;
        }
        // Moves from the hovered cell to the shape's anchor cell. If that is outside the grid,
        // previewData keeps its earlier values and nothing is coloured.
        Vector2Int anchor = grid.GetDimItemPosition(GetCellUIIndex(targetCell), cellType, isLeft, isUp);
        if (!grid.IsIndexValid(anchor))
        {
            return;
        }
        previewData.position = anchor;
        previewData.itemStoreArea = itemStoreArea;
        foreach (Vector2Int offset in CellSystem.GetCellTypeOffsetIndexes(cellType))
        {
            // The shape covers the anchor plus each offset: anchor (2, 1) with offset (1, 0)
            // colours cell (3, 1).
            Image? cell = GetActiveCellUI(anchor + offset);
            if (cell == null)
            {
                Debug.LogError("高亮格子" + (anchor + offset) + "不在网格内");
                continue;
            }
            cell.color = PreviewColor;
        }
    }

    /// <summary>A cell widget of this grid: its name without the copy suffix, shown.</summary>
    public bool IsCellGridViewContainCell(GameObject cell) =>
        cell.activeInHierarchy && cell.transform.parent == cellGridView && cell.name.Replace(CloneSuffix, "") == cellName;

    public Vector2Int GetCellUIIndex(GameObject cell)
    {
        // At least 1, so that the division below is defined without a grid.
        int width = Math.Max(1, GetItemGridEntity()?.widthCellCount ?? 1);
        int k = ActiveCells().FindIndex(active => active.gameObject == cell);
        // With width 7, the tenth active cell has k = 9 and gives (2, 1). A widget that is not
        // found has k = -1, which gives a negative coordinate, here (-1, 0).
        return new Vector2Int(k % width, k / width);
    }

    public Image? GetActiveCellUI(Vector2Int index)
    {
        if (GetItemGridEntity() is not { } grid || !grid.IsIndexValid(index))
        {
            return null;
        }
        List<Image> active = ActiveCells();
        // The reverse of GetCellUIIndex: (2, 1) at width 7 is 9. The count check below covers a
        // grid whose cells are not rendered yet.
        int k = index.x + grid.widthCellCount * index.y;
        return k < active.Count ? active[k] : null;
    }

    /// <summary>
    /// Collected anew from the children in sibling order; hidden pool cells are skipped because
    /// they would shift the indexes.
    /// </summary>
    private List<Image> ActiveCells()
    {
        var active = new List<Image>();
        if (cellGridView == null)
        {
            return active;
        }
        foreach (Transform child in cellGridView)
        {
            if (child.gameObject.activeSelf && child.GetComponent<Image>() is { } image)
            {
                active.Add(image);
            }
        }
        return active;
    }

    private Image FreeCellUI()
    {
        // The pool grows only when no hidden widget is left. The caller must have checked
        // cellUIPrefab and must activate the result.
        Image? cell = cellUIPool.Find(pooled => !pooled.gameObject.activeSelf);
        if (cell == null)
        {
            cell = Instantiate(cellUIPrefab!, cellGridView).GetComponent<Image>()!;
            cellUIPool.Add(cell);
        }
        return cell;
    }
}
