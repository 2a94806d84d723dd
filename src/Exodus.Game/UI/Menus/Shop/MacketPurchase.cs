using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>The shop's prices and purchases, without a page. A purchase is made on a copy of the profile, which takes
/// the place of the held one only once it is saved, so a failed write leaves the coins and unlocks as they were.</summary>
public static class MacketPurchase
{
    public const int WarShipSkinPrice = 50;
    public const int BioTypePrice = 30;
    public const int AbilityPrice = 30;
    public const int ScriptPriceWithOwnedBioType = 10;
    public const int ScriptPriceWithoutBioType = 40;
    public const int ScriptAbilityPrice = 30;
    public const int DailyGiftBagCount = 10;
    public const int DailyGiftBagCoins = 10;

    public const string OwnedTip = "已拥有";
    public const string AbilityOwnedTip = "已获得";
    public const string TooFewCoinsTip = "能量币不足";
    public const string GiftBagCapTip = "今日领取次数已达上限";
    public const string SaveFailedTip = "购买失败，请稍后再试";

    /// <summary>The scenario's price for the profile: its look at 10 when owned, else 40, and 30 for each of its abilities
    /// not owned. Ability ids without a table row are neither priced nor granted.</summary>
    public static int GetScriptPrice(BasicInformation profile, ScriptConfig script)
    {
        int price = profile.IsHaveBioType(script.bioTypeId) ? ScriptPriceWithOwnedBioType : ScriptPriceWithoutBioType;
        foreach (int abilityId in KnownAbilities(script))
        {
            if (!profile.IsHaveAbility(abilityId))
            {
                price += ScriptAbilityPrice;
            }
        }
        return price;
    }

    public static bool BuyWarShipSkin(int index) =>
        Buy(WarShipSkinPrice, p => p.IsHaveWarShipSkin(index), p => p.AddWarShipSkin(index), OwnedTip);

    public static bool BuyBioType(int bioTypeId) => Buy(BioTypePrice, p => p.IsHaveBioType(bioTypeId), p => p.AddBioType(bioTypeId), OwnedTip);

    public static bool BuyAbility(int abilityId) =>
        Buy(AbilityPrice, p => p.IsHaveAbility(abilityId), p => p.AddAbility(abilityId), AbilityOwnedTip);

    /// <summary>A scenario comes with its look and its abilities.</summary>
    public static bool BuyScript(ScriptConfig script) => Buy(GetScriptPrice(Profile, script), p => p.IsHaveScript(script.scriptId), p =>
    {
        p.AddScript(script.scriptId);
        p.AddBioType(script.bioTypeId);
        foreach (int abilityId in KnownAbilities(script))
        {
            p.AddAbility(abilityId);
        }
    }, OwnedTip);

    public static int GiftBagsTaken => PlayerPrefs.GetInt(PrefKeys.boughtDailyGiftBag, 0);

    public static bool IsGiftBagCapReached => GiftBagsTaken >= DailyGiftBagCount;

    /// <summary>Pays one gift bag after its video. The cap is asked again here: a late reward, or two quick touches that
    /// each started a video, must not pay an eleventh bag.</summary>
    public static bool TakeGiftBag()
    {
        int taken = GiftBagsTaken;
        if (taken >= DailyGiftBagCount)
        {
            PlayerNotice.Tip(GiftBagCapTip);
            return false;
        }
        if (!Saved(p => p.AddEnergyCoin(DailyGiftBagCoins)))
        {
            return false;
        }
        PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, taken + 1);
        return true;
    }

    /// <summary>The abilities a scenario brings that the table knows, in its order.</summary>
    public static IEnumerable<int> KnownAbilities(ScriptConfig script) =>
        script.abilityIdList.Where(id => DataConfigManager.instance?.GetAbilityConfig(id) != null);

    private static BasicInformation Profile => LocalStorage.instance!.basicInformation;

    // False when nothing was bought: owned already, too few coins, or a failed save; the player is told which.
    private static bool Buy(int price, Func<BasicInformation, bool> isOwned, Action<BasicInformation> record, string ownedTip)
    {
        if (isOwned(Profile))
        {
            PlayerNotice.Tip(ownedTip);
            return false;
        }
        if (Profile.energyCoin < price)
        {
            PlayerNotice.Tip(TooFewCoinsTip);
            return false;
        }
        return Saved(p =>
        {
            p.ConsumeEnergyCoin(price);
            record(p);
        });
    }

    private static bool Saved(Action<BasicInformation> change)
    {
        var storage = LocalStorage.instance!;
        var held = storage.basicInformation;
        var changed = JsonUtility.FromJson<BasicInformation>(JsonUtility.ToJson(held));
        change(changed);
        storage.basicInformation = changed;
        try
        {
            storage.SaveBasicInformation();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            storage.basicInformation = held;
            Debug.LogError("A purchase could not be saved and was not made: " + ex.Message);
            PlayerNotice.Tip(SaveFailedTip);
            return false;
        }
    }
}
