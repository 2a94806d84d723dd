namespace Exodus.Game.UI.Game.Search;

/// <summary>Which grid of the search screen holds an item.</summary>
public enum ItemStoreArea
{
    none = 0,
    searchArea = 1,
    backpackArea = 2,
}
