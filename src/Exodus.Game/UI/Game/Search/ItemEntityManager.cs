using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>The pool of item tiles and the moves between the two grids of the search screen: the drop preview, the
/// drop, the send to the backpack and the removal when a drag begins.</summary>
public sealed class ItemEntityManager : Singleton<ItemEntityManager>
{
    public const float CellSize = 146f;

    public Prefab itemEntityUIPrefab = ItemEntityUILayout.Prefab;
    public List<ItemEntityUI> itemEntityUIPool = new();
    public SearchPanel? searchPanel;
    public PreviewData previewData = new();

    /// <summary>Where a dragged tile floats, above both grids.</summary>
    public Transform? DragLayer => searchPanel?.dragLayer;

    public ItemEntityUI GetItemEntityUI()
    {
        ItemEntityUI? tile = itemEntityUIPool.Find(pooled => pooled != null && !pooled.IsDestroyed && !pooled.gameObject.activeSelf);
        if (tile == null)
        {
            tile = Instantiate(itemEntityUIPrefab, transform).GetComponent<ItemEntityUI>()!;
            itemEntityUIPool.Add(tile);
        }
        tile.gameObject.SetActive(true);
        return tile;
    }

    /// <summary>Hides the tile and puts it back under the manager, free for the next use. A tile still lifted by a drag
    /// first gives its item back to its grid.</summary>
    public void RecycleItemEntity(ItemEntityUI itemEntityUI)
    {
        itemEntityUI.CancelDrag();
        itemEntityUI.gameObject.SetActive(false);
        itemEntityUI.transform.SetParent(transform, false);
    }

    public static Vector2 GetItemEntityUISize(CellType cellType) => cellType switch
    {
        CellType.c11 => new Vector2(2f * CellSize, CellSize),
        CellType.c1_1 => new Vector2(CellSize, 2f * CellSize),
        CellType.c11_11 => new Vector2(2f * CellSize, 2f * CellSize),
        _ => new Vector2(CellSize, CellSize),
    };

    public void ClearAllPreview()
    {
        previewData = new PreviewData();
        searchPanel?.ClearAllPreview();
    }

    /// <summary>Previews the drop in whichever grid owns the hovered cell.</summary>
    public void PreviewItemEntity(GameObject targetCell, CellType cellType, bool isLeft, bool isUp)
    {
        ClearAllPreview();
        searchPanel?.GridOfCell(targetCell)?.PreviewGrid(targetCell, cellType, isLeft, isUp, previewData);
    }

    /// <summary>Drops the tile's item on the previewed place; without one, or when that place refuses it, the item goes
    /// back where it came from.</summary>
    public void MoveItemEntityToPreviewPosition(ItemEntityUI itemEntityUI, int itemId, Vector2Int originalStoreIndex,
        ItemStoreArea originalStoreArea)
    {
        RecycleItemEntity(itemEntityUI);
        bool placed = previewData.IsSet && Add(previewData.itemStoreArea, itemId, previewData.position);
        if (placed)
        {
            AudioManager.instance?.PlayClickSound();
        }
        else
        {
            ReturnItemEntity(itemId, originalStoreIndex, originalStoreArea);
        }
        ClearAllPreview();
    }

    /// <summary>Sends an item to the backpack's first free place and takes it out of its grid; a full backpack changes
    /// nothing.</summary>
    public void MoveItemEntityToBackpackFreePosition(ItemEntityUI itemEntityUI, int itemId, Vector2Int originalStoreIndex,
        ItemStoreArea originalStoreArea)
    {
        ItemConfig? item = DataConfigManager.instance?.GetItemConfig(itemId);
        ItemGridEntity? backpack = searchPanel?.backpackGrid?.GetItemGridEntity();
        if (item == null || backpack == null)
        {
            return;
        }
        Vector2Int free = backpack.GetEmptyPosition(item.cellType);
        if (free == ItemGridEntity.NoPosition)
        {
            return;
        }
        if (!Add(ItemStoreArea.backpackArea, itemId, free))
        {
            return;
        }
        AudioManager.instance?.PlayClickSound();
        RecycleItemEntity(itemEntityUI);
        RemoveItemEntity(itemEntityUI, itemId, originalStoreIndex, originalStoreArea);
        ClearAllPreview();
    }

    public void RemoveItemEntity(ItemEntityUI itemEntityUI, int itemId, Vector2Int originalStoreIndex, ItemStoreArea originalStoreArea)
    {
        ItemGridView? grid = searchPanel?.GridOf(originalStoreArea);
        grid?.GetItemGridEntity()?.RemoveItem(itemId, originalStoreIndex);
        if (originalStoreArea == ItemStoreArea.backpackArea)
        {
            searchPanel?.RenderBuffInfo();
        }
    }

    /// <summary>Puts an item that left its grid back at its place, else at the grid's first free place; logged when
    /// neither is free.</summary>
    public void ReturnItemEntity(int itemId, Vector2Int originalStoreIndex, ItemStoreArea originalStoreArea)
    {
        if (Add(originalStoreArea, itemId, originalStoreIndex))
        {
            return;
        }
        ItemConfig? item = DataConfigManager.instance?.GetItemConfig(itemId);
        ItemGridEntity? grid = searchPanel?.GridOf(originalStoreArea)?.GetItemGridEntity();
        if (item == null || grid == null || !Add(originalStoreArea, itemId, grid.GetEmptyPosition(item.cellType)))
        {
            Debug.LogError("物品" + itemId + "无处可放");
        }
    }

    private bool Add(ItemStoreArea area, int itemId, Vector2Int targetPos)
    {
        bool added = searchPanel?.GridOf(area)?.AddItemToItemEnityGrid(itemId, targetPos) == true;
        if (added && area == ItemStoreArea.backpackArea)
        {
            searchPanel?.RenderBuffInfo();
        }
        return added;
    }
}
