/*
 * Drives the shop page of a running game scene and checks what it sells, what a purchase costs and
 * what gets saved. The constructor opens and draws the shop once, so a test starts on a page that
 * has already been rendered. Tests then change the profile in Storage or the counters in
 * PlayerPrefs, draw the page again so its rows catch up, and buy through a click, a button event
 * or a direct call. Storage and Tables read static instances, so the world has to be built before
 * either is used.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.Tests.UI.Menus.Shop;

/// <summary>The shop over the shipped tables in the real game scene, with an empty profile.</summary>
public sealed class MacketPanelTests : IDisposable
{
    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// This first render counts as the day's first visit to the shop, which the red point test
    /// relies on.
    /// </summary>
    public MacketPanelTests()
    {
        Shop.gameObject.SetActive(true);
        Shop.RenderMacketPanel();
        world.Host.RunFrames(2);
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private MacketPanel Shop => world.page.macketPanel!;

    private static LocalStorage Storage => LocalStorage.instance!;

    private static DataConfigManager Tables => DataConfigManager.instance!;

    /// <summary>
    /// Pooled rows can stay in the list while inactive, so a good counts as on sale only while its
    /// row is active.
    /// </summary>
    private static List<GameObject> Shown(List<GameObject> pool) => pool.Where(row => row.activeSelf).ToList();

    private static string TextOf(GameObject row, string path) => row.transform.Find(path)!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Fires the button's event directly, so the row need not be laid out or reachable by a
    /// pointer, unlike world.Host.Click.
    /// </summary>
    private static void Buy(GameObject row) => row.transform.Find("BuyBtn")!.gameObject.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>
    /// The comma after the tip makes the whole tip match, not just its beginning, while the call's
    /// other arguments are ignored. The log covers the whole test, so a tip from an earlier step
    /// matches too.
    /// </summary>
    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    /// <summary>
    /// Changes the balance in memory without saving it, then redraws the page. A test that needs
    /// the balance on disk has to save it itself.
    /// </summary>
    private void SetCoins(int coins)
    {
        Storage.basicInformation.energyCoin = coins;
        Shop.RenderMacketPanel();
    }

    [Fact]
    public void AnEmptyProfileSeesEveryGoodItDoesNotOwnInTableOrder()
    {
        // Two skins are already owned, and the purchase test below shows that the first one on
        // sale is skin 2.
        Assert.Equal(Tables.warShipImageNames.Count - 2, Shown(Shop.warShipSkinGoodsItemPool).Count);
        // Script 1 is left out as already owned. Comparing the name sequences checks the order as
        // well as the content, while skins and bio types are compared by count alone.
        Assert.Equal(Tables.scriptConfigs.Where(s => s.scriptId != 1).Select(s => s.scriptName),
            Shown(Shop.scriptGoodsItemPool).Select(row => TextOf(row, "Texts/ScriptName")));
        Assert.Equal(Tables.bioTypeConfigs.Count(b => b.bioTypeId is not (1 or 13 or 15)), Shown(Shop.bioTypeGoodsItemPool).Count);
        // Abilities 19 to 28 are owned from the start, so the shop lists those below 19 and above
        // 28.
        Assert.Equal(Tables.abilityConfigs.Where(a => a.abilityId is < 19 or > 28).Select(a => a.abilityName),
            Shown(Shop.abilityGoodsItemPool).Select(row => TextOf(row, "Texts/AbilityName")));
        Assert.Equal("0", Shop.energyCoinText!.text);
    }

    [Fact]
    public void AnExactBalanceBuysASkinThroughItsButtonAndTheSkinLeavesTheShop()
    {
        // The balance equals the price, the lowest one that may buy, and the purchase has to leave
        // exactly 0.
        SetCoins(MacketPurchase.WarShipSkinPrice);
        world.Host.RunFrames(2);
        int before = Shown(Shop.warShipSkinGoodsItemPool).Count;

        world.Host.Click(Shown(Shop.warShipSkinGoodsItemPool)[0].transform.Find("BuyBtn")!.gameObject);

        Assert.Equal(0, Storage.basicInformation.energyCoin);
        Assert.True(Storage.basicInformation.IsHaveWarShipSkin(2));
        Assert.Equal(before - 1, Shown(Shop.warShipSkinGoodsItemPool).Count);
        Assert.Equal("0", Shop.energyCoinText!.text);
        // Loading the profile again replaces what is in memory, so the next check proves that the
        // skin was saved.
        Storage.LoadBasicInformation();
        Assert.True(Storage.basicInformation.IsHaveWarShipSkin(2));
    }

    [Fact]
    public void TooFewCoinsOrAnOwnedGoodBuysNothing()
    {
        // One coin short is the closest balance that must still be refused.
        SetCoins(MacketPurchase.WarShipSkinPrice - 1);

        Shop.OnClickBuyWarShipSkinBtn(2);
        // Skin 1 is owned, and it gets the owned tip although the balance is also too low for a
        // skin.
        Shop.OnClickBuyWarShipSkinBtn(1);
        Shop.OnClickBuyAbilityBtn(19);

        Assert.True(TipShown(MacketPurchase.TooFewCoinsTip));
        Assert.True(TipShown(MacketPurchase.OwnedTip));
        Assert.True(TipShown(MacketPurchase.AbilityOwnedTip));
        Assert.Equal(MacketPurchase.WarShipSkinPrice - 1, Storage.basicInformation.energyCoin);
        Assert.False(Storage.basicInformation.IsHaveWarShipSkin(2));
    }

    [Fact]
    public void WithEverySkinOwnedTheSkinSectionIsHidden()
    {
        // The loop starts at 0 and so adds the skins already owned again, which must not disturb
        // the result.
        for (int i = 0; i < Tables.warShipImageNames.Count; i++)
        {
            Storage.basicInformation.AddWarShipSkin(i);
        }

        Shop.RenderMacketPanel();

        Assert.False(Shop.warShipSkin!.activeSelf);
        Assert.Empty(Shown(Shop.warShipSkinGoodsItemPool));
        Assert.True(Shop.script!.activeSelf);
    }

    [Fact]
    public void AScenarioIsPricedByWhatIsMissingAndBringsItsLookAndAbilities()
    {
        // Needs a script with at least two abilities that an empty profile lacks, so that two can
        // be left to pay for.
        var script = Tables.scriptConfigs.First(s => s.scriptId != 1 && s.abilityIdList.Count(id => id is < 19 or > 28) >= 2);
        var missing = script.abilityIdList.Where(id => id is < 19 or > 28).ToList();
        // Owning all but two of its abilities and its look leaves 10 + 2 x 30.
        foreach (int id in missing.Skip(2))
        {
            Storage.basicInformation.AddAbility(id);
        }
        // With the look owned, its price drops out of the sum and 70 remains.
        Storage.basicInformation.AddBioType(script.bioTypeId);
        SetCoins(70);
        Assert.Equal(70, Shop.GetScriptPrice(script.scriptId));
        var row = Shown(Shop.scriptGoodsItemPool).Single(r => TextOf(r, "Texts/ScriptName") == script.scriptName);
        Assert.Equal("70", TextOf(row, "BuyBtn/EnergyCoin/Text"));

        Buy(row);

        Assert.Equal(0, Storage.basicInformation.energyCoin);
        Assert.True(Storage.basicInformation.IsHaveScript(script.scriptId));
        // Covers the abilities added above and the two that came with the script.
        Assert.All(missing, id => Assert.True(Storage.basicInformation.IsHaveAbility(id)));
        var abilityNames = Shown(Shop.abilityGoodsItemPool).Select(r => TextOf(r, "Texts/AbilityName")).ToList();
        Assert.All(missing, id => Assert.DoesNotContain(Tables.GetAbilityConfig(id)!.abilityName, abilityNames));
        Assert.DoesNotContain(script.scriptName, Shown(Shop.scriptGoodsItemPool).Select(r => TextOf(r, "Texts/ScriptName")));
    }

    [Fact]
    public void AScenarioAbilityWithoutATableRowIsNeitherPricedNorGrantedNorNamed()
    {
        var script = Tables.scriptConfigs.First(s => s.scriptId != 1);
        // Price and description are taken before the unknown id goes in, so the test needs no
        // fixed numbers from the tables.
        int price = Shop.GetScriptPrice(script.scriptId);
        string description = MacketTexts.ScriptDescription(script);
        script.abilityIdList.Add(999);

        Assert.Equal(price, Shop.GetScriptPrice(script.scriptId));
        Assert.Equal(description, MacketTexts.ScriptDescription(script));
        SetCoins(price);
        Shop.OnClickBuyScriptBtn(script.scriptId);

        Assert.True(Storage.basicInformation.IsHaveScript(script.scriptId));
        Assert.False(Storage.basicInformation.IsHaveAbility(999));
    }

    [Theory]
    [InlineData("skin")]
    [InlineData("script")]
    [InlineData("gift bag")]
    public void APurchaseThatCannotBeSavedLeavesTheProfileInMemoryAsItWas(string good)
    {
        // 200 coins cover the skin and the script, so a refusal here comes from the save and not
        // from the balance.
        SetCoins(200);
        Storage.SaveBasicInformation();
        var path = Application.persistentDataPath + LocalStorage.BasicInformationFile;
        // A directory now stands where the profile file belongs, so writing that file fails.
        File.Delete(path);
        Directory.CreateDirectory(path);
        var held = Storage.basicInformation;
        var script = Tables.scriptConfigs.First(s => s.scriptId != 1);

        bool bought = good switch
        {
            "skin" => MacketPurchase.BuyWarShipSkin(2),
            "script" => MacketPurchase.BuyScript(script),
            _ => MacketPurchase.TakeGiftBag(),
        };

        Assert.False(bought);
        // The profile must still be the same object, not an equal copy, so references to it taken
        // before the purchase stay valid.
        Assert.Same(held, Storage.basicInformation);
        Assert.Equal(200, Storage.basicInformation.energyCoin);
        Assert.False(Storage.basicInformation.IsHaveWarShipSkin(2));
        Assert.False(Storage.basicInformation.IsHaveScript(script.scriptId));
        Assert.Equal(0, MacketPurchase.GiftBagsTaken);
        Assert.True(TipShown(MacketPurchase.SaveFailedTip));
    }

    [Fact]
    public void TwoGiftBagVideosStartedAtTheNinthBagPayOnlyTheTenth()
    {
        // The scene's own ad manager is removed at once, before the scripted one is added, so that
        // the shop asks the scripted one for its videos.
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        var ads = new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
        PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, 9);
        Shop.RenderMacketPanel();
        Assert.Equal(MacketTexts.GiftBag(1), TextOf(Shop.dialyGiftBag!, "Texts/Description"));

        // Both videos are requested while nine bags are taken, so both pass the check at the
        // start. The first grant pays bag ten, and the second must find the cap reached and pay
        // nothing.
        Shop.OnClickBuyDailyGiftBagBtn();
        Shop.OnClickBuyDailyGiftBagBtn();
        ads.Grant();
        ads.Grant();

        Assert.Equal(MacketPurchase.DailyGiftBagCoins, Storage.basicInformation.energyCoin);
        Assert.Equal(10, MacketPurchase.GiftBagsTaken);
        Assert.True(TipShown(MacketPurchase.GiftBagCapTip));
        Assert.False(Shop.dialyGiftBag!.activeSelf);

        // With ten bags taken, a further press must not even request a video.
        Shop.OnClickBuyDailyGiftBagBtn();
        Assert.Empty(ads.pending);
    }

    [Fact]
    public void WhileFreeOfAdsTheGiftBagPaysAtOnce()
    {
        Storage.isFreeAd = true;

        world.Host.Click(Shop.dialyGiftBagBuyBtn!.gameObject);

        Assert.Equal(MacketPurchase.DailyGiftBagCoins, Storage.basicInformation.energyCoin);
        // One of the ten daily bags is gone, so the text is the one for nine.
        Assert.Equal(MacketTexts.GiftBag(9), TextOf(Shop.dialyGiftBag!, "Texts/Description"));
        Storage.LoadBasicInformation();
        Assert.Equal(MacketPurchase.DailyGiftBagCoins, Storage.basicInformation.energyCoin);
    }

    [Fact]
    public void OpeningTheShopClearsItsRedPointForTheDayAndTheDailyResetBringsBothBack()
    {
        var redPoint = Shop.dialyGiftBagBuyBtn!.transform.Find("RedPoint")!.gameObject;
        // The constructor's render has already set the watched flag to 1 but still shows the
        // point. It goes out at the next render.
        Assert.True(redPoint.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.isWatchMacket, 0));

        Shop.RenderMacketPanel();
        Assert.False(redPoint.activeSelf);

        // Zeroing both counters by hand plays the part of the daily reset.
        PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, 0);
        PlayerPrefs.SetInt(PrefKeys.isWatchMacket, 0);
        Shop.RenderMacketPanel();
        Assert.True(redPoint.activeSelf);
        Assert.Equal(MacketTexts.GiftBag(10), TextOf(Shop.dialyGiftBag!, "Texts/Description"));
    }

    /// <summary>
    /// Positive points read as a cost. Zero and negative points read as a gain with the sign
    /// dropped, so -300 gives 增加300点数.
    /// </summary>
    [Theory]
    [InlineData(900, "。需要900点数")]
    [InlineData(-300, "。增加300点数")]
    [InlineData(0, "。增加0点数")]
    public void AnAbilityRowSaysWhatItCostsOrGivesInPoints(int points, string ending)
    {
        var ability = new AbilityConfig { abilityDescription = "说明", points = points };

        Assert.Equal("说明" + ending, MacketTexts.AbilityDescription(ability));
    }

    [Fact]
    public void TheMainMenuButtonLeavesTheShop()
    {
        world.Host.Click("PageCanvas/GamePage/MacketPanel/Header/MainMenuBtn");

        Assert.False(Shop.gameObject.activeSelf);
        Assert.Equal(GameStage.mainmenu, world.game.currentGameStage);
    }
}
