/*
 * Shows one grid item as a tile and turns clicks and drags on it into moves made by
 * ItemEntityManager. Init ties the tile to an item and its place. Beginning a drag takes the item
 * out of its grid at once and sets isLifted; from then on the item must be dropped, trashed or
 * given back. OnEndDrag and CancelDrag both go through Land, which clears that state and puts the
 * tile back under its former parent before the manager decides where the item goes.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>The tile that shows one item of a grid. A click reads the item, a double click sends a found item to the
/// backpack, a drag moves it to the highlighted place or onto the trash. Single-use items neither move nor open.</summary>
public sealed class ItemEntityUI : MonoBehaviour, IItemEntityView, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler
{
    public const string IconName = "ItemIcon";
    private const byte HalfAlpha = 128;
    private const float InfoOffset = -30f;

    public int itemId;
    public CellType cellType;
    /// <summary>
    /// With itemStoreArea, this names the item's place in its grid. Both stay unchanged during a
    /// drag, so the item can be given back there.
    /// </summary>
    public Vector2Int storeIndex;
    public ItemStoreArea itemStoreArea;
    /// <summary>
    /// Set by the first OnDrag and not by OnBeginDrag; while it is set, clicks are ignored.
    /// </summary>
    public bool isDragging;
    public Transform? originalParent;
    public int originalSiblingIndexInParent;
    public Vector2 originalPosition;
    /// <summary>
    /// Negative infinity makes the first click a single one, since the time since the last click is
    /// then infinite.
    /// </summary>
    public float lastClickTime = float.NegativeInfinity;
    public float clickInterval = 0.3f;

    // The item has left its grid for a drag that has not ended yet.
    private bool isLifted;

    private Image? Background => GetComponent<Image>();

    private Image? Icon => transform.Find(IconName)?.GetComponent<Image>();

    private ItemConfig? Item => DataConfigManager.instance?.GetItemConfig(itemId);

    /// <summary>
    /// False as well for an id without a row in the item table.
    /// </summary>
    private bool CanMove => Item is { isSingleUse: false };

    public void Recycle() => ItemEntityManager.instance?.RecycleItemEntity(this);

    public void Init(int itemId, Vector2Int storeIndex, ItemStoreArea itemStoreArea, float scale)
    {
        this.itemId = itemId;
        this.storeIndex = storeIndex;
        this.itemStoreArea = itemStoreArea;
        // Comes after the fields are set, because drawing looks the item up by itemId.
        RenderItemEntityUI(scale);
    }

    /// <summary>Draws the item; a tile for an id without a row shows nothing and catches nothing, so a reused tile
    /// never keeps the pictures of its previous item.</summary>
    public void RenderItemEntityUI(float scale)
    {
        ItemConfig? item = Item;
        Image? background = Background;
        Image? icon = Icon;
        if (item == null)
        {
            Paint(background, null, Theme.Invisible);
            Paint(icon, null, Theme.Invisible);
            if (background != null)
            {
                background.raycastTarget = false;
            }
            return;
        }
        cellType = item.cellType;
        Paint(background, AssetManager.instance?.GetItemBackgroundSprite(item.quality, cellType), Color.White);
        Paint(icon, AssetManager.instance?.GetItemIconSprite(item.assetName), Color.White);
        if (background != null)
        {
            background.raycastTarget = true;
        }
        if (transform is RectTransform rect)
        {
            // A c11 item at scale 0.5 becomes 146 wide and 73 high, from 292 by 146.
            rect.sizeDelta = ItemEntityManager.GetItemEntityUISize(cellType) * scale;
        }
    }

    /// <summary>
    /// Has to run once the tile lies at its place in the grid and before a drag: OnBeginDrag does
    /// not record the place, and Land returns to whatever was recorded last.
    /// </summary>
    public void SetCurrentStatusToOriginal()
    {
        originalParent = transform.parent;
        originalSiblingIndexInParent = transform.GetSiblingIndex();
        originalPosition = (transform as RectTransform)?.anchoredPosition ?? Vector2.Zero;
    }

    public void ReturnToOriginal()
    {
        // The parent comes first, since the sibling index and the anchored position both count
        // relative to it.
        transform.SetParent(originalParent, false);
        transform.SetSiblingIndex(originalSiblingIndexInParent);
        if (transform is RectTransform rect)
        {
            rect.anchoredPosition = originalPosition;
        }
    }

    public void BrokeImage() => SetAlpha(HalfAlpha);

    public void UnBrokeImage() => SetAlpha(byte.MaxValue);

    public void OnPointerClick(PointerEventData eventData)
    {
        ItemConfig? item = Item;
        if (isDragging || item == null || item.isSingleUse)
        {
            return;
        }
        float now = Time.unscaledTime;
        // Clicks at 10.0 and 10.2 seconds are 0.2 apart, within the 0.3 allowed, so the second is
        // a double click. Unscaled time keeps this independent of the game's speed.
        bool isDoubleClick = now - lastClickTime <= clickInterval;
        lastClickTime = now;
        if (!isDoubleClick)
        {
            float height = (transform as RectTransform)?.sizeDelta.Y ?? 0f;
            // The dialog's offset is half the tile's height less 30: a tile 146 high gives 43.
            UIManager.instance?.ShowItemInfoDialog(transform as RectTransform, height * 0.5f + InfoOffset, item.itemName,
                SearchTexts.BuffLine(item.effectType, item.effectValue), item.description);
            AudioManager.instance?.PlayClickSound();
        }
        else if (itemStoreArea == ItemStoreArea.searchArea)
        {
            ItemEntityManager.instance?.MoveItemEntityToBackpackFreePosition(this, itemId, storeIndex, itemStoreArea);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!CanMove || ItemEntityManager.instance is not { } manager)
        {
            return;
        }
        isDragging = false;
        AudioManager.instance?.PlayClickSound();
        // Keeps the position on screen while changing parent, so the tile does not jump; without a
        // drag layer it stays under its present parent.
        transform.SetParent(manager.DragLayer ?? transform.parent, true);
        transform.SetAsLastSibling();
        isLifted = true;
        // The release may come where the window cannot hear it.
        Application.focusChanged += OnFocusChanged;
        // The item leaves the grid's data now and not at the drop, so the cells it held are open
        // to it again.
        manager.RemoveItemEntity(this, itemId, storeIndex, itemStoreArea);
        // The tile floats under the pointer and would hide the cell or trash below from the
        // raycasts that OnDrag and OnEndDrag read.
        SetRaycastTarget(false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isLifted || ItemEntityManager.instance is not { } manager)
        {
            return;
        }
        isDragging = true;
        // Undoes the fading left from an earlier move over the trash; it is applied again below if
        // the pointer is still there.
        UnBrokeImage();
        transform.position = new Vector3(eventData.position, 0f);
        GameObject? over = eventData.pointerCurrentRaycast.gameObject;
        // The last preview stays when nothing is under the pointer, so a release there still drops
        // on the place highlighted last.
        if (over == null)
        {
            return;
        }
        if (over.CompareTag(ItemGridView.CellTag) && over.rectTransform is { } cell)
        {
            // Tells which side of the cell's position the pointer is on: with the cell at (500,
            // 300), a pointer at (480, 320) is left and up.
            bool isLeft = eventData.position.X < cell.position.X;
            bool isUp = eventData.position.Y > cell.position.Y;
            manager.PreviewItemEntity(over, cellType, isLeft, isUp);
        }
        else if (over.CompareTag(SearchPanel.TrashTag))
        {
            manager.ClearAllPreview();
            BrokeImage();
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!isLifted || ItemEntityManager.instance is not { } manager)
        {
            return;
        }
        // Must come before the recycling below: that calls CancelDrag, which would give a trashed
        // item back to its grid if isLifted were still set.
        Land();
        GameObject? over = eventData.pointerCurrentRaycast.gameObject;
        if (over != null && over.CompareTag(SearchPanel.TrashTag))
        {
            manager.RecycleItemEntity(this);
            manager.ClearAllPreview();
            AudioManager.instance?.PlayCloseSound();
            return;
        }
        manager.MoveItemEntityToPreviewPosition(this, itemId, storeIndex, itemStoreArea);
    }

    /// <summary>A drag that will never end (the screen hidden, the tile recycled, the scene gone, the window's focus
    /// lost) puts the item back where it came from instead of losing it.</summary>
    public void CancelDrag()
    {
        // Recycling calls this directly and again through OnDisable, so a second call must do
        // nothing or the item would be returned twice.
        if (!isLifted)
        {
            return;
        }
        Land();
        ItemEntityManager.instance?.ReturnItemEntity(itemId, storeIndex, itemStoreArea);
    }

    protected override void OnDisable() => CancelDrag();

    private void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            CancelDrag();
        }
    }

    /// <summary>
    /// Ends the lifted state for a drop and a cancel alike. Dropping the focus handler here pairs
    /// with OnBeginDrag, so a tile at rest does not react to focus changes.
    /// </summary>
    private void Land()
    {
        Application.focusChanged -= OnFocusChanged;
        isLifted = false;
        isDragging = false;
        UnBrokeImage();
        ReturnToOriginal();
        SetRaycastTarget(true);
    }

    private void SetRaycastTarget(bool value)
    {
        if (Background is { } background)
        {
            background.raycastTarget = value;
        }
    }

    private void SetAlpha(byte alpha)
    {
        foreach (Image? image in new[] { Background, Icon })
        {
            if (image != null)
            {
                Color colour = image.color;
                // Replaces the alpha and keeps the colour channels, for the background and the
                // icon alike.
                image.color = new Color(colour.R, colour.G, colour.B, alpha);
            }
        }
    }

    private static void Paint(Image? image, Sprite? sprite, Color colour)
    {
        if (image != null)
        {
            image.sprite = sprite;
            image.color = colour;
        }
    }
}
