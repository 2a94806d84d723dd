using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>The pool of item tiles. Only the recycling that the run-state store calls exists so far.</summary>
public sealed class ItemEntityManager : Singleton<ItemEntityManager>
{
    /// <summary>Hides the tile and puts it back under the manager, free for the next use.</summary>
    public void RecycleItemEntity(ItemEntityUI itemEntityUI)
    {
        itemEntityUI.gameObject.SetActive(false);
        itemEntityUI.transform.SetParent(transform, false);
    }
}
