/*
 * Describes an item: cellType decides which grid cells it covers, and ItemGridEntity sums
 * effectValue by effectType, skipping single-use items.
 */
namespace Exodus.Game.Core.Config;

/// <summary>An item found in relics.</summary>
public sealed class ItemConfig
{
    public string itemName = "";
    public int itemId;
    public string itemName2 = "";
    public int quality;
    public CellType cellType;
    public string effectType = "";
    public float effectValue;
    public string description = "";
    public bool isSingleUse;
    public string assetName = "";
    public string searchedSoundSrc = "";
}
