/*
 * Builds the GameObject for one item tile, a square one cell in size with an icon inset by 12 on
 * its Image, and wraps the builder in a Prefab.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>The item tile template: the quality background, which catches the pointer, with the icon "ItemIcon" over it.</summary>
public static class ItemEntityUILayout
{
    public static readonly Prefab Prefab = new("ItemEntityUI", Build);

    private static GameObject Build(Transform? parent)
    {
        var tile = new GameObject("ItemEntityUI", typeof(RectTransform));
        tile.transform.SetParent(parent, false);
        var rt = tile.rectTransform!;
        // Anchored to the parent's top-left corner with a centred pivot, so anchoredPosition is
        // the tile's centre and y is negative going down.
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(ItemEntityManager.CellSize, ItemEntityManager.CellSize);
        tile.AddComponent<Image>();
        var icon = UiBuilder.Fill(ItemEntityUI.IconName, tile.transform, 12f);
        icon.AddComponent<Image>().raycastTarget = false;
        tile.AddComponent<ItemEntityUI>();
        return tile;
    }
}
