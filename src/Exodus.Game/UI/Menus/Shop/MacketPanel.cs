/*
 * Runs the shop page: RenderMacketPanel compares the config tables with the profile and has
 * GoodsRows fill one pooled list per section with what is not owned. A buy click goes to
 * MacketPurchase, which checks, pays, saves and tells the player of a refusal; the page then
 * renders again, so a bought item drops out and the balance follows. The gift bag takes a longer
 * way, through a reward ad whose callback pays it. MacketPanelLayout.Build must have filled the
 * fields before the first render, which asserts that they are set.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>The energy-coin shop: the daily gift bag and the goods not owned yet, in four sections. Everything shown is
/// read from the profile and the key-value store at each render, and every action ends with a render, whatever its
/// outcome; the sections grow with their rows through their layout groups.</summary>
public sealed class MacketPanel : MonoBehaviour
{
    public GameObject? dialyGiftBag;
    public Button? dialyGiftBagBuyBtn;
    public Text? energyCoinText;

    /// <summary>
    /// Each section keeps four things: the object that is switched on or off as a whole, the grid
    /// its rows are parented to, the template for a new row, and the rows made so far.
    /// </summary>
    public GameObject? warShipSkin;
    public Transform? warShipSkinGoodsItemGrid;
    public Prefab? warShipSkinGoodsItemPrefab;
    /// <summary>
    /// GoodsRows.Render only adds to this list: after five entries shrink to four, the fifth row
    /// stays here hidden, ready for reuse.
    /// </summary>
    public readonly List<GameObject> warShipSkinGoodsItemPool = new();

    public GameObject? script;
    public Transform? scriptGoodsItemGrid;
    public Prefab? scriptGoodsItemPrefab;
    public readonly List<GameObject> scriptGoodsItemPool = new();

    public GameObject? bioType;
    public Transform? bioTypeGoodsItemGrid;
    public Prefab? bioTypeGoodsItemPrefab;
    public readonly List<GameObject> bioTypeGoodsItemPool = new();

    public GameObject? ability;
    public Transform? abilityGoodsItemGrid;
    public Prefab? abilityGoodsItemPrefab;
    public readonly List<GameObject> abilityGoodsItemPool = new();

    public void RenderMacketPanel()
    {
        RenderDialyGiftBag();
        var tables = DataConfigManager.instance!;
        // Fetched anew on each render, since a successful purchase puts a changed copy in place of
        // the held profile and an older reference would still show the old coins and unlocks.
        var profile = LocalStorage.instance!.basicInformation;
        // A skin has no id of its own here; its index in warShipImageNames serves as one, both for
        // ownership and for the purchase.
        var skins = Enumerable.Range(0, tables.warShipImageNames.Count).Where(i => !profile.IsHaveWarShipSkin(i));
        // Render fills the rows first and its result then switches the section, so a section with
        // everything owned disappears together with its title. Filling rows under a hidden section
        // works because the pool tests activeSelf, which ignores the parent's state.
        warShipSkin!.SetActive(GoodsRows.Render(warShipSkinGoodsItemGrid!, warShipSkinGoodsItemPrefab!, warShipSkinGoodsItemPool, skins,
            (row, i) => GoodsRows.SetSprite(row, "WarShipImage", tables.GetWarShipImageName(i)), OnClickBuyWarShipSkinBtn));
        var scripts = tables.scriptConfigs.Where(s => !profile.IsHaveScript(s.scriptId));
        script!.SetActive(GoodsRows.Render(scriptGoodsItemGrid!, scriptGoodsItemPrefab!, scriptGoodsItemPool, scripts, FillScript,
            s => OnClickBuyScriptBtn(s.scriptId)));
        var bioTypes = tables.bioTypeConfigs.Where(b => !profile.IsHaveBioType(b.bioTypeId));
        bioType!.SetActive(GoodsRows.Render(bioTypeGoodsItemGrid!, bioTypeGoodsItemPrefab!, bioTypeGoodsItemPool, bioTypes,
            (row, b) => GoodsRows.SetSprite(row, "HeadPortraitOption/BioTypeImage", b.bioTypeImageSrc), b => OnClickBuyBioTypeBtn(b.bioTypeId)));
        var abilities = tables.abilityConfigs.Where(a => !profile.IsHaveAbility(a.abilityId));
        ability!.SetActive(GoodsRows.Render(abilityGoodsItemGrid!, abilityGoodsItemPrefab!, abilityGoodsItemPool, abilities, FillAbility,
            a => OnClickBuyAbilityBtn(a.abilityId)));
        energyCoinText!.text = profile.energyCoin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The price depends on the profile: a look not owned and two known abilities not owned make 40
    /// + 2 * 30 = 100, and owning the look brings that to 70. An id without a table row gives 0.
    /// </summary>
    public int GetScriptPrice(int scriptId) => DataConfigManager.instance?.GetScriptConfig(scriptId) is { } row
        ? MacketPurchase.GetScriptPrice(LocalStorage.instance!.basicInformation, row)
        : 0;

    public void OnClickBuyWarShipSkinBtn(int targetWarShipSkinIndex)
    {
        MacketPurchase.BuyWarShipSkin(targetWarShipSkinIndex);
        RenderMacketPanel();
    }

    public void OnClickBuyScriptBtn(int targetScriptId)
    {
        // An id without a table row buys nothing and only refreshes the page.
        if (DataConfigManager.instance?.GetScriptConfig(targetScriptId) is { } row)
        {
            MacketPurchase.BuyScript(row);
        }
        RenderMacketPanel();
    }

    public void OnClickBuyBioTypeBtn(int targetBioTypeId)
    {
        MacketPurchase.BuyBioType(targetBioTypeId);
        RenderMacketPanel();
    }

    public void OnClickBuyAbilityBtn(int targetAbilityId)
    {
        MacketPurchase.BuyAbility(targetAbilityId);
        RenderMacketPanel();
    }

    public void OnClickBuyDailyGiftBagBtn()
    {
        // Asked before the ad, so that nobody watches a video for a bag that cannot be paid; the
        // render then hides the bag.
        if (MacketPurchase.IsGiftBagCapReached)
        {
            PlayerNotice.Tip(MacketPurchase.GiftBagCapTip);
            RenderMacketPanel();
            return;
        }
        // The bag is paid only inside the callback, so a click alone changes neither the coins nor
        // the count.
        AdManager.instance?.ShowRewardAd(() =>
        {
            MacketPurchase.TakeGiftBag();
            // The reward may come after the shop was closed; the profile is paid all the same.
            if (this != null && gameObject.activeInHierarchy)
            {
                RenderMacketPanel();
            }
        });
    }

    public void OnClickMainMenuBtn()
    {
        gameObject.SetActive(false);
        GameManager.instance?.EnterGameStage(GameStage.mainmenu);
    }

    private void RenderDialyGiftBag()
    {
        // With 3 bags taken the text offers 10 - 3 = 7; at 10 the whole bag is hidden and the
        // method leaves before touching the red point's flag.
        int taken = MacketPurchase.GiftBagsTaken;
        if (taken >= MacketPurchase.DailyGiftBagCount)
        {
            dialyGiftBag!.SetActive(false);
            return;
        }
        dialyGiftBag!.SetActive(true);
        GoodsRows.SetText(dialyGiftBag, "Texts/Description", MacketTexts.GiftBag(MacketPurchase.DailyGiftBagCount - taken));
        // The flag is read before the next line sets it: the first render shows the red point and
        // a later one, with the flag still set, hides it. Swapping the two lines would keep it
        // from ever showing.
        dialyGiftBagBuyBtn!.transform.Find("RedPoint")!.gameObject.SetActive(PlayerPrefs.GetInt(PrefKeys.isWatchMacket, 0) == 0);
        PlayerPrefs.SetInt(PrefKeys.isWatchMacket, 1);
    }

    private void FillScript(GameObject row, ScriptConfig s)
    {
        GoodsRows.SetSprite(row, "Portrait", DataConfigManager.instance!.GetBioTypeConfig(s.bioTypeId)?.bioTypeImageSrc ?? "");
        GoodsRows.SetText(row, "Texts/ScriptName", s.scriptName);
        GoodsRows.SetText(row, "Texts/Description", MacketTexts.ScriptDescription(s));
        // Written at each render, unlike the fixed prices built into the other templates, because
        // buying a look or an ability elsewhere in the shop lowers it.
        GoodsRows.SetText(row, "BuyBtn/EnergyCoin/Text", GetScriptPrice(s.scriptId).ToString(CultureInfo.InvariantCulture));
    }

    private static void FillAbility(GameObject row, AbilityConfig a)
    {
        GoodsRows.SetText(row, "Texts/AbilityName", a.abilityName);
        GoodsRows.SetText(row, "Texts/Description", MacketTexts.AbilityDescription(a));
    }
}
