using System.Collections;
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.State;

/// <summary>Relic loot and the effects of items: single-use items applied when found, passive ones read by effect key.</summary>
public sealed partial class GameDataStorage
{
    private const int SearchGridWidth = 7;
    private const int SearchGridHeight = 3;
    private const int MinSearchItemCount = 8;
    private const int MaxSearchItemCount = 10;
    private const float UseItemDelaySeconds = 1f;
    private const string MoveSpeedEffect = "战斗移速";
    private const string VirusEffect = "减少人口";
    private const string StabilityEffect = "稳定度";
    private const string FuelEffect = "燃料";
    private const string OreEffect = "矿石";
    private const float FuelItemUnit = 10_000f;
    private const float OreItemUnit = 100_000_000f;

    // Drop weights of the qualities 6, 5, 4, 3, 2 by relic level; any other level uses the last row.
    private static readonly float[][] QualityWeightsByRelicLevel =
    {
        new[] { 0.8f, 3.2f, 10f, 32f, 54f },
        new[] { 1.6f, 6.4f, 20f, 64f, 8f },
        new[] { 3.2f, 12.8f, 40f, 44f, 0f },
        new[] { 0.2f, 0.8f, 2.5f, 8f, 88.5f },
    };

    /// <summary>Items of the relic being searched; replaced by every search, never saved.</summary>
    public ItemGridEntity searchItemGridEntity = new(SearchGridWidth, 2);

    /// <summary>A new loot grid: 8 to 10 draws of a quality, each placing one random item of that quality that still
    /// fits. Generation stops at the first quality with no item that fits, so the grid may hold fewer.</summary>
    public ItemGridEntity GenerateSearchItem(int relicLevel)
    {
        var grid = new ItemGridEntity(SearchGridWidth, SearchGridHeight);
        WeightedIntegerRandomPool qualityPool = QualityPool(relicLevel);
        List<ItemConfig> items = DataConfigManager.instance?.itemConfigs ?? new List<ItemConfig>();
        // Whether a shape still fits anywhere, asked once per shape and draw.
        var fits = new Dictionary<CellType, bool>();
        bool Fits(CellType shape)
        {
            if (!fits.TryGetValue(shape, out bool fit))
            {
                fit = grid.GetEmptyPosition(shape) != ItemGridEntity.NoPosition;
                fits[shape] = fit;
            }
            return fit;
        }
        var candidates = new WeightedIntegerRandomPool();
        int count = GameRandom.Range(MinSearchItemCount, MaxSearchItemCount + 1);
        for (int i = 0; i < count; i++)
        {
            int quality = qualityPool.GetRandomInteger(true);
            fits.Clear();
            candidates.Clear();
            foreach (ItemConfig item in items)
            {
                if (item.quality == quality && Fits(item.cellType))
                {
                    candidates.SetIntegerWeight(item.itemId, 1f);
                }
            }
            if (candidates.Count() == 0)
            {
                break;
            }
            int itemId = candidates.GetRandomInteger(true);
            CellType cellType = DataConfigManager.instance!.GetItemConfig(itemId)!.cellType;
            grid.AddItem(itemId, grid.GetEmptyPosition(cellType));
        }
        return grid;
    }

    /// <summary>After a second of game time: applies the given single-use item, recycles its tile and takes that very
    /// item out of the loot grid (not merely the first one with the same id).</summary>
    public IEnumerator WaitThenUseItem(IItemEntityView itemEntityUI, ItemStoreData itemStoreData)
    {
        yield return new WaitForSeconds(UseItemDelaySeconds);
        UseItem(itemStoreData.itemId);
        itemEntityUI.Recycle();
        searchItemGridEntity.RemoveItem(itemStoreData.itemId, itemStoreData.Index);
    }

    /// <summary>Applies a single-use item to the main civilization and tells the player what it did.</summary>
    public void UseItem(int itemId)
    {
        ItemConfig? item = DataConfigManager.instance?.GetItemConfig(itemId);
        if (item == null)
        {
            PlayerNotice.Tip("物品信息出错");
            return;
        }
        GameObject? civilization = GameManager.instance?.mainPlayer?.gameObject;
        PlayerProperty? property = civilization?.GetComponent<PlayerProperty>();
        if (property == null)
        {
            Debug.LogError("没有主文明，物品" + itemId + "未使用");
            return;
        }
        float value = item.effectValue;
        string amount = Math.Abs(value).ToString(CultureInfo.InvariantCulture);
        switch (item.effectType)
        {
            case VirusEffect:
                if (property.abilityProperty.isWillNotBeAttackedByVirus)
                {
                    PlayerNotice.Tip("不会受到远古病毒的影响");
                }
                else if (civilization!.GetComponent<PlayerController>()?.playerState == PlayerState.moving)
                {
                    PlayerNotice.Tip("移动过程中病毒类物品无效");
                }
                else
                {
                    PlayerNotice.Tip(item.itemName + "扩散,减少人口" + Math.Abs(value).ToString("P0", NumberFormat.Culture));
                    property.AddBiologicalPopulationByPrecentage(value);
                }
                break;
            case StabilityEffect:
                PlayerNotice.Tip(item.itemName + "开始展览,稳定度+" + amount);
                property.AddStability((int)value);
                break;
            case FuelEffect:
                PlayerNotice.Tip("自动消耗" + item.itemName + ",燃料+" + amount + "万吨");
                property.AddFuel((long)(value * FuelItemUnit));
                break;
            case OreEffect:
                PlayerNotice.Tip("自动消耗" + item.itemName + ",矿石+" + amount + "亿吨");
                property.AddOre((long)(value * OreItemUnit));
                break;
        }
    }

    public float GetItemSpeedPrecentageBonus() => GetBackpackEffect(MoveSpeedEffect);

    private static WeightedIntegerRandomPool QualityPool(int relicLevel)
    {
        float[] weights = relicLevel is >= 1 and <= 3 ? QualityWeightsByRelicLevel[relicLevel - 1] : QualityWeightsByRelicLevel[^1];
        var pool = new WeightedIntegerRandomPool();
        for (int i = 0; i < weights.Length; i++)
        {
            pool.SetIntegerWeight(6 - i, weights[i]);
        }
        return pool;
    }
}
