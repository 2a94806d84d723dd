/*
 * Supplies the search screen with its display strings and with the time each item takes, without
 * holding any state. SearchPanel passes in the relic level, the backpack's effects or an item's
 * quality and shape.
 */
using System.Globalization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Search;

/// <summary>The texts and timings of the relic search: titles, buff lines and how long each item takes to search.</summary>
public static class SearchTexts
{
    public const string SearchingTip = "正在搜索中...";
    public const string QuickSearchLockedTip = "免广后解锁";
    public const float QuickSearchFactor = 0.2f;

    private static readonly (string label, string key)[] LeftBuffs = { ("科研速度", "科研速度"), ("人口增速", "人口增速"), ("武器射速", "武器射速") };
    /// <summary>
    /// The label is what the player sees and the key is what is looked up in the effects; the last
    /// pair shows that they can differ.
    /// </summary>
    private static readonly (string label, string key)[] RightBuffs = { ("建造速度", "建造速度"), ("战斗移速", "战斗移速"), ("总护盾值", "护盾值") };

    public static string BuffLine(string effectType, float effectValue) =>
        "<color=#00FEFE>" + effectType + "：</color>+" + NumberFormat.Percent(effectValue);

    public static string LeftBuffText(IReadOnlyDictionary<string, float> effects) => BuffText(LeftBuffs, effects);

    public static string RightBuffText(IReadOnlyDictionary<string, float> effects) => BuffText(RightBuffs, effects);

    public static float RedItemRate(int relicLevel) => relicLevel switch
    {
        2 => 1.6f,
        3 => 3.2f,
        _ => 0.8f,
    };

    public static string MiddleTitle(int relicLevel) =>
        "正在搜索遗迹内物品<color=#ffffff><size=44>红爆率" + RedItemRate(relicLevel).ToString(CultureInfo.InvariantCulture) + "%</size></color>";

    public static string ChooseTitle(int relicLevel) => "发现" + NumberFormat.GetNumberLomanString(relicLevel) + "级远古遗迹";

    /// <summary>Seconds the magnifier circles over an item before it is revealed.</summary>
    public static float SearchSeconds(int quality, CellType cellType)
    {
        int n = CellSystem.GetCellCount(cellType);
        // Time grows with quality and cell count: quality 4 over four cells takes 0.4 * 4 + 1.0 =
        // 2.6 seconds. Qualities outside 2 to 6 take 0.3 whatever their size.
        return quality switch
        {
            2 => 0.2f * n + 0.5f,
            3 => 0.3f * n + 0.75f,
            4 => 0.4f * n + 1.0f,
            5 => 0.5f * n + 1.2f,
            6 => 0.6f * n + 1.4f,
            _ => 0.3f,
        };
    }

    /// <summary>
    /// An effect missing from the dictionary counts as 0, so its line is still shown and the number
    /// of lines stays the same.
    /// </summary>
    private static string BuffText((string label, string key)[] buffs, IReadOnlyDictionary<string, float> effects) =>
        string.Join("\n", buffs.Select(buff => BuffLine(buff.label, effects.GetValueOrDefault(buff.key))));
}
