namespace Exodus.Game.Core.Items;

/// <summary>One item in a grid: its id and its anchor cell.</summary>
public sealed class ItemStoreData
{
    public int itemId;
    public int indexX;
    public int indexY;
}
