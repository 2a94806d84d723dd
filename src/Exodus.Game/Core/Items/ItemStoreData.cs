using Exodus.Engine;

namespace Exodus.Game.Core.Items;

/// <summary>One item in a grid: its id and its anchor cell.</summary>
public sealed class ItemStoreData
{
    public int itemId;
    public int indexX;
    public int indexY;

    /// <summary>For the save reader.</summary>
    public ItemStoreData()
    {
    }

    public ItemStoreData(int itemId, Vector2Int index)
    {
        this.itemId = itemId;
        indexX = index.x;
        indexY = index.y;
    }

    public Vector2Int Index => new(indexX, indexY);
}
