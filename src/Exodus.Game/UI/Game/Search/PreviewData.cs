using Exodus.Engine;
using Exodus.Game.Core.Items;

namespace Exodus.Game.UI.Game.Search;

/// <summary>Where a dragged item would land if it were dropped now.</summary>
public sealed class PreviewData
{
    public Vector2Int position = ItemGridEntity.NoPosition;
    public ItemStoreArea itemStoreArea = ItemStoreArea.none;

    public bool IsSet => itemStoreArea != ItemStoreArea.none && position != ItemGridEntity.NoPosition;
}
