using System.Buffers;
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

    /// <summary>The summed value of one effect key over the stored items that last (single-use items do not count).
    /// The economy reads the backpack many times a frame, so the table is walked once instead of being searched
    /// for every stored item.</summary>
    internal float GetItemEffect(string effectType)
    {
        List<ItemConfig>? table = DataConfigManager.instance?.itemConfigs;
        int storedCount = itemStoreDatas.Count;
        if (table == null || storedCount == 0)
        {
            return 0f;
        }
        float total = 0f;
        int[] ids = ArrayPool<int>.Shared.Rent(storedCount);
        bool[] visited = ArrayPool<bool>.Shared.Rent(storedCount);
        try
        {
            for (int i = 0; i < storedCount; i++)
            {
                ids[i] = itemStoreDatas[i].itemId;
                visited[i] = false;
            }
            Array.Sort(ids, 0, storedCount);
            foreach (ItemConfig row in table)
            {
                int at = Array.BinarySearch(ids, 0, storedCount, row.itemId);
                if (at < 0)
                {
                    continue;
                }
                int first = at;
                while (first > 0 && ids[first - 1] == row.itemId)
                {
                    first--;
                }
                // Only the first row of an id describes the item.
                if (visited[first])
                {
                    continue;
                }
                visited[first] = true;
                int last = at;
                while (last + 1 < storedCount && ids[last + 1] == row.itemId)
                {
                    last++;
                }
                if (!row.isSingleUse && row.effectType == effectType)
                {
                    total += row.effectValue * (last - first + 1);
                }
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(ids);
            ArrayPool<bool>.Shared.Return(visited);
        }
        return total;
    }
}
