using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.UI.Game.Search;
using Microsoft.Xna.Framework;

namespace Exodus.Autoplay;

/// <summary>The relic search screen: the bot waits out the search, then takes every found item that fits into the
/// backpack by dragging it there with the pointer, as a player would, and goes on.</summary>
public sealed partial class GameDriver
{
    private const int DragSteps = 6;
    // Over the anchor cell's right and lower part a drop lands on that very anchor for every shape.
    private static readonly Vector2 AnchorBias = new(30f, -30f);

    // Items of this ruin already tried, so an item the drag could not place is not dragged again and again.
    private readonly HashSet<ItemStoreData> triedItems = new();
    private ItemGridEntity? triedRuin;

    /// <summary>Relic searches the bot has left through the screen's next button.</summary>
    public int Searches { get; private set; }

    /// <summary>Items the bot's drags have put into the backpack.</summary>
    public int ItemsTaken { get; private set; }

    /// <summary>One step on the search screen while it is open and no dialog covers it: a frame while searching, a drag
    /// of one item, or the next button. Null when the screen is not the one to play.</summary>
    public bool? PlaySearch()
    {
        SearchPanel? panel = Page?.searchPanel is { activeInHierarchy: true } shown ? shown.GetComponent<SearchPanel>() : null;
        if (panel == null || OpenDialog() != null)
        {
            return null;
        }
        if (panel.isSearching)
        {
            Frame();
            return true;
        }
        if (NextItemToTake(panel) is { } take)
        {
            int before = panel.backpackGrid!.GetItemGridEntity()!.itemStoreDatas.Count;
            DragTo(HeadlessHost.CentreOf(take.tile.gameObject), take.target);
            ItemsTaken += panel.backpackGrid.GetItemGridEntity()!.itemStoreDatas.Count - before;
            return true;
        }
        if (panel.transform.Find("NextStageBtn") is { } next && Click(next.gameObject))
        {
            Searches++;
            return true;
        }
        return false;
    }

    // The first found item not tried yet whose shape has a free place in the backpack, and the point to drop it on.
    private (ItemEntityUI tile, Vector2 target)? NextItemToTake(SearchPanel panel)
    {
        ItemGridEntity? ruin = panel.GetSearchItemGridEntity();
        ItemGridEntity? backpack = panel.backpackGrid?.GetItemGridEntity();
        if (ruin == null || backpack == null)
        {
            return null;
        }
        if (!ReferenceEquals(ruin, triedRuin))
        {
            triedRuin = ruin;
            triedItems.Clear();
        }
        foreach (ItemEntityUI tile in panel.searchGrid!.itemEntityGridView!.GetComponentsInChildren<ItemEntityUI>())
        {
            ItemStoreData? stored = ruin.GetItemStoreData(tile.itemId, tile.storeIndex);
            if (stored == null || !triedItems.Add(stored)
                || DataConfigManager.instance?.GetItemConfig(tile.itemId) is not { isSingleUse: false } item)
            {
                continue;
            }
            Vector2Int free = backpack.GetEmptyPosition(item.cellType);
            if (free != ItemGridEntity.NoPosition && panel.backpackGrid!.GetActiveCellUI(free) is { } cell)
            {
                return (tile, HeadlessHost.CentreOf(cell.gameObject) + AnchorBias);
            }
        }
        return null;
    }

    private void DragTo(Vector2 from, Vector2 to)
    {
        host.PointerDown(from);
        Frame();
        for (int i = 1; i <= DragSteps; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / (float)DragSteps));
            Frame();
        }
        host.PointerUp(to);
        Frame();
    }
}
