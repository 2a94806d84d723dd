using Exodus.Engine;
using Exodus.Game.Core.Items;

namespace Exodus.Game.UI.Game;

/// <summary>The tile that shows one item of a grid. Its drawing and dragging arrive with the item screens.</summary>
public sealed class ItemEntityUI : MonoBehaviour, IItemEntityView
{
    public void Recycle() => ItemEntityManager.instance?.RecycleItemEntity(this);
}
