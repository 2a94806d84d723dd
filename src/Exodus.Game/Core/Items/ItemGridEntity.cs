using Exodus.Game.Core.Config;

namespace Exodus.Game.Core.Items;

/// <summary>A grid of item cells. Only the stored items and their summed effects exist so far.</summary>
public sealed class ItemGridEntity
{
    public int widthCellCount;
    public int heightCellCount;
    public List<ItemStoreData> itemStoreDatas = new();

    public ItemGridEntity(int widthCellCount, int heightCellCount)
    {
        this.widthCellCount = widthCellCount;
        this.heightCellCount = heightCellCount;
    }

    /// <summary>Effect key to the sum of the values of the stored items that last (single-use items do not count).</summary>
    public Dictionary<string, float> GetItemEffectDict()
    {
        var effects = new Dictionary<string, float>();
        foreach (ItemStoreData stored in itemStoreDatas)
        {
            ItemConfig? item = DataConfigManager.instance?.GetItemConfig(stored.itemId);
            if (item != null && !item.isSingleUse)
            {
                effects[item.effectType] = effects.GetValueOrDefault(item.effectType) + item.effectValue;
            }
        }
        return effects;
    }
}
