namespace Exodus.Game.Core.Items;

/// <summary>A list of item grids in the save format; nothing in a run fills it.</summary>
public sealed class ItemGridEntityList
{
    public List<ItemGridEntity> itemGridEntityList = new();
}
