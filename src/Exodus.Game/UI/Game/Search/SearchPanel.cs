/*
 * Runs the timed reveal of the items in the search grid and keeps the texts and buttons around it
 * up to date. StartSearchAnimation starts a coroutine that takes items from unrevealedItems one by
 * one, circles an icon over a shelter and then shows the tile. A single-use item moves on to
 * unusedItems, where its own coroutine waits and applies it while the search continues. The search
 * ends when both lists are empty, or early through StopSearchAnimation, which settles whatever
 * they still hold. isSearching blocks the next stage until then.
 */
using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>The relic search screen: every found item is searched under its shelter in turn and then revealed, single-use
/// items are applied; the player moves items between the ruin and the backpack and leaves once the search is over.</summary>
public sealed class SearchPanel : MonoBehaviour
{
    public const string TrashTag = "Trash";
    private const float SingleCircleSeconds = 0.5f;
    private const float FoundSoundVolume = 1f;
    private const int FoundSoundChannels = 5;

    public Text? middleTitleText;
    public Text? chooseTitleText;
    public Button? quickSearchBtn;
    public Text? leftBuffText;
    public Text? rightBuffText;
    public List<AudioClip> searchingSoundClips = new();
    public AudioSource? searchingSoundSource;
    public GameObject? c1Shelter;
    public GameObject? c11Shelter;
    public GameObject? c1_1Shelter;
    public GameObject? c11_11Shelter;
    public bool isSearching;
    /// <summary>
    /// Cleared at the start of each search, and read when an item's time is worked out, so a click
    /// speeds up the items after the current one.
    /// </summary>
    public bool isQuickSearch;
    public Coroutine? searchAnimationCoroutine;
    public ItemGridView? searchGrid;
    public ItemGridView? backpackGrid;
    public Transform? dragLayer;

    // Found items not revealed yet, and revealed single-use items not applied yet, in the running search.
    private readonly List<ItemStoreData> unrevealedItems = new();
    private readonly List<(ItemEntityUI tile, ItemStoreData itemStoreData)> unusedItems = new();

    protected override void OnEnable()
    {
        if (ItemEntityManager.instance is { } manager)
        {
            manager.searchPanel = this;
        }
    }

    protected override void OnDisable()
    {
        // Hiding the panel in mid-search settles the pending items, just as an explicit stop does.
        if (isSearching)
        {
            StopSearchAnimation();
        }
    }

    public ItemGridView? GridOf(ItemStoreArea area) => area switch
    {
        ItemStoreArea.searchArea => searchGrid,
        ItemStoreArea.backpackArea => backpackGrid,
        _ => null,
    };

    public ItemGridView? GridOfCell(GameObject cell) =>
        searchGrid?.IsCellGridViewContainCell(cell) == true ? searchGrid
        : backpackGrid?.IsCellGridViewContainCell(cell) == true ? backpackGrid
        : null;

    public ItemGridEntity? GetSearchItemGridEntity() => searchGrid?.GetItemGridEntity();

    public void RenderSearchPanel()
    {
        // Counts as level 1 when there is no GameManager.
        int relicLevel = GameManager.instance?.relicLevel ?? 1;
        middleTitleText!.text = SearchTexts.MiddleTitle(relicLevel);
        chooseTitleText!.text = SearchTexts.ChooseTitle(relicLevel);
        RenderQuickSearchBtn();
        RenderBuffInfo();
        // Only the backpack is drawn here; the search grid is drawn by SearchAnimation, which must
        // keep its items hidden at first.
        backpackGrid?.RenderCellGridView();
        backpackGrid?.RenderItemEntityGridView();
    }

    public void RenderQuickSearchBtn()
    {
        // Comparing with true makes a missing AdManager count as locked.
        bool locked = AdManager.instance?.IsFreeAd() != true;
        quickSearchBtn?.transform.Find("Lock")?.gameObject.SetActive(locked);
        quickSearchBtn?.transform.Find("Tip")?.gameObject.SetActive(locked);
    }

    public void RenderBuffInfo()
    {
        // Without a storage the empty dictionary still yields every buff line, each with the value
        // 0.
        Dictionary<string, float> effects = GameDataStorage.instance?.backpackItemGridEntity.GetItemEffectDict() ?? new Dictionary<string, float>();
        leftBuffText!.text = SearchTexts.LeftBuffText(effects);
        rightBuffText!.text = SearchTexts.RightBuffText(effects);
    }

    public void ClearAllPreview()
    {
        searchGrid?.ClearPreview();
        backpackGrid?.ClearPreview();
    }

    public void OnClickQuickSearchBtn()
    {
        if (isQuickSearch)
        {
            return;
        }
        if (AdManager.instance?.IsFreeAd() != true)
        {
            PlayerNotice.Tip(SearchTexts.QuickSearchLockedTip);
            return;
        }
        isQuickSearch = true;
    }

    public void OnClickNextStageBtn()
    {
        if (isSearching)
        {
            PlayerNotice.Tip(SearchTexts.SearchingTip);
            return;
        }
        GameManager.instance?.EnterNextGameStage();
    }

    public void StartSearchAnimation()
    {
        // Settles a search that is still running, so that two never share the pending lists.
        StopSearchAnimation();
        searchAnimationCoroutine = StartCoroutine(SearchAnimation());
    }

    /// <summary>Ends the search at once: the items not searched yet are revealed and the single-use ones still waiting
    /// are applied, so nothing stays in the grid unseen and no effect lands after the search.</summary>
    public void StopSearchAnimation()
    {
        if (searchAnimationCoroutine != null)
        {
            // Also ends the icon's movement and the UseWhenDue coroutines, not just the main one.
            // A shelter may be showing at that moment, so all are hidden next.
            StopAllCoroutines();
            HideShelters();
        }
        searchAnimationCoroutine = null;
        // Must follow the stopping of the coroutines, or a waiting UseWhenDue could apply an item
        // a second time.
        FinishPendingItems();
        isSearching = false;
        searchingSoundSource?.Stop();
        searchGrid?.RenderCellGridView();
    }

    public static Vector2 CalculateCircularPosition(Vector2 center, float radius, float angleDegrees)
    {
        float radians = MathHelper.ToRadians(angleDegrees);
        // Angle 0 lies to the right of the centre and 90 above it: radius 10 around (0, 0) gives
        // about (0, 10) at 90 degrees.
        return center + radius * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public IEnumerator RotateSearchingIcon(RectTransform? icon, Vector2 center, float radius, float singleCircleDuration, float totalDuration)
    {
        if (icon == null)
        {
            // Without an icon there is no wait either, and the item is revealed at once.
            yield break;
        }
        float elapsed = 0f;
        while (elapsed < totalDuration)
        {
            elapsed += Time.deltaTime;
            icon.anchoredPosition = CalculateCircularPosition(center, radius, elapsed / singleCircleDuration * 360f % 360f);
            yield return null;
        }
        // The last frame usually overshoots, so the icon is set to the exact end angle: 0.7
        // seconds at 0.5 per circle is 504 degrees, which wraps to 144.
        icon.anchoredPosition = CalculateCircularPosition(center, radius, totalDuration / singleCircleDuration * 360f % 360f);
    }

    private IEnumerator SearchAnimation()
    {
        isQuickSearch = false;
        isSearching = true;
        PlaySearchingSound();
        // Tiles and cells of an earlier search go first; then only the bare cells are drawn, so
        // the items stay hidden until each is revealed.
        searchGrid?.RecycleAllCellUI();
        searchGrid?.RecycleAllItemEntityUI();
        searchGrid?.RenderCellGridView();
        unrevealedItems.Clear();
        // A copy, because single-use items are removed from the grid while this loop is still
        // running.
        unrevealedItems.AddRange(GetSearchItemGridEntity()?.itemStoreDatas ?? new List<ItemStoreData>());
        while (unrevealedItems.Count > 0)
        {
            // The item stays in the list while its shelter is shown, so a stop during the wait
            // still settles it.
            ItemStoreData stored = unrevealedItems[0];
            // An item without a config gets no shelter and no wait, and Reveal makes no tile for
            // it.
            if (ItemOf(stored) is { } item && ShelterOf(item.cellType) is { } shelter)
            {
                shelter.SetActive(true);
                Vector2 size = PlaceLikeTile(shelter, stored);
                // A two-cell item of quality 3 takes 0.3 * 2 + 0.75 = 1.35 seconds, or 0.27 in
                // quick search.
                float seconds = SearchTexts.SearchSeconds(item.quality, item.cellType) * (isQuickSearch ? SearchTexts.QuickSearchFactor : 1f);
                float radius = MathF.Min(0.125f * size.X, -0.125f * size.Y);
                yield return RotateSearchingIcon(shelter.transform.Find("SearchingIcon")?.gameObject.rectTransform, Vector2.Zero, radius,
                    SingleCircleSeconds, seconds);
                AudioManager.instance?.PlayEffect(Resources.Load<AudioClip>(item.searchedSoundSrc), FoundSoundVolume, FoundSoundChannels);
                shelter.SetActive(false);
            }
            // Removed before Reveal, which may put it in unusedItems, so an item is never pending
            // in both lists.
            unrevealedItems.Remove(stored);
            Reveal(stored);
        }
        // The search lasts until the last single-use item has been applied.
        while (unusedItems.Count > 0)
        {
            yield return null;
        }
        searchAnimationCoroutine = null;
        isSearching = false;
        searchingSoundSource?.Stop();
        searchGrid?.RenderCellGridView();
    }

    private void Reveal(ItemStoreData stored)
    {
        if (ItemOf(stored) is not { } item || searchGrid?.AddItemEntityUIToItemEntityView(stored) is not { } tile)
        {
            return;
        }
        if (item.isSingleUse && GameDataStorage.instance is { } storage)
        {
            unusedItems.Add((tile, stored));
            // Started on its own and not awaited, so the search of the next item goes on while
            // this one waits to be used.
            StartCoroutine(UseWhenDue(storage, tile, stored));
        }
    }

    private IEnumerator UseWhenDue(GameDataStorage storage, ItemEntityUI tile, ItemStoreData stored)
    {
        yield return storage.WaitThenUseItem(tile, stored);
        // Dropped only once the wait and use are over; SearchAnimation watches for this list to
        // become empty.
        unusedItems.RemoveAll(unused => unused.itemStoreData == stored);
    }

    // Applied only while the run is still searching: a search left for a load or a restart gives nothing to the new run.
    private void FinishPendingItems()
    {
        bool isSearchStage = GameManager.instance?.currentGameStage == GameStage.search;
        foreach ((ItemEntityUI tile, ItemStoreData stored) in unusedItems)
        {
            UseNow(tile, stored, isSearchStage);
        }
        unusedItems.Clear();
        foreach (ItemStoreData stored in unrevealedItems)
        {
            // A single-use item has no tile yet and is used without one; any other item simply
            // gets the tile it was waiting for.
            if (ItemOf(stored) is { isSingleUse: true })
            {
                UseNow(null, stored, isSearchStage);
            }
            else
            {
                searchGrid?.AddItemEntityUIToItemEntityView(stored);
            }
        }
        unrevealedItems.Clear();
    }

    private void UseNow(ItemEntityUI? tile, ItemStoreData stored, bool isApplied)
    {
        // Only the effect depends on isApplied; the tile and the grid entry go in either case.
        if (isApplied)
        {
            GameDataStorage.instance?.UseItem(stored.itemId);
        }
        tile?.Recycle();
        GetSearchItemGridEntity()?.RemoveItem(stored.itemId, stored.Index);
    }

    private void PlaySearchingSound()
    {
        // Drops missing clips before the pick; with no clip or no source left, the search runs
        // silently.
        searchingSoundClips.RemoveAll(clip => clip == null);
        if (searchingSoundSource == null || searchingSoundClips.Count == 0)
        {
            return;
        }
        searchingSoundSource.clip = searchingSoundClips[GameRandom.Range(0, searchingSoundClips.Count)];
        searchingSoundSource.Play();
    }

    /// <summary>
    /// Uses the same formula as the tile placement in ItemGridView, so the shelter covers exactly
    /// the place where the tile will appear. The two have to change together. The size is returned
    /// for the icon's radius.
    /// </summary>
    private Vector2 PlaceLikeTile(GameObject shelter, ItemStoreData stored)
    {
        RectTransform rect = shelter.rectTransform!;
        Vector2 size = rect.sizeDelta;
        Vector2 cell = searchGrid?.cellSize ?? Vector2.Zero;
        rect.anchoredPosition = new Vector2(cell.X * stored.indexX + size.X / 2f, -size.Y / 2f - cell.Y * stored.indexY);
        // Puts the shelter over the tiles already revealed in the same view.
        shelter.transform.SetAsLastSibling();
        return size;
    }

    /// <summary>
    /// Shapes without a shelter of their own fall back to the single-cell one.
    /// </summary>
    private GameObject? ShelterOf(CellType cellType) => cellType switch
    {
        CellType.c11 => c11Shelter,
        CellType.c1_1 => c1_1Shelter,
        CellType.c11_11 => c11_11Shelter,
        _ => c1Shelter,
    };

    private void HideShelters()
    {
        foreach (GameObject? shelter in new[] { c1Shelter, c11Shelter, c1_1Shelter, c11_11Shelter })
        {
            shelter?.SetActive(false);
        }
    }

    private static ItemConfig? ItemOf(ItemStoreData stored) => DataConfigManager.instance?.GetItemConfig(stored.itemId);
}
