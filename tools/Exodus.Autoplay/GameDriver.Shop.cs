using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Saves;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Autoplay;

/// <summary>The shop, for a custom set-up whose traits the profile lacks: the daily gift bag's video until the coins pay
/// for the next trait, that trait's buy button, and back to the menu once all are owned.</summary>
public sealed partial class GameDriver
{
    public const string ShopCaption = "商城";
    public const string ShopBackButton = "MainMenuBtn";

    // The planned traits the profile does not own yet.
    private IEnumerable<int> MissingAbilities() =>
        setup?.abilityIds.Where(id => LocalStorage.instance?.basicInformation.IsHaveAbility(id) == false) ?? Enumerable.Empty<int>();

    // The shop while it is open: one touch, and its coins and wants as the title so that every touch shows a new screen.
    private GameScreen? ShopScreen(GamePage page)
    {
        MacketPanel? shop = page.mainMenuPanel?.GetComponent<MainMenuPanel>()?.macketPanel?.GetComponent<MacketPanel>();
        if (shop is not { gameObject.activeInHierarchy: true } || LocalStorage.instance?.basicInformation is not { } profile)
        {
            return null;
        }
        var missing = MissingAbilities().ToList();
        GameObject? touch = missing.Count == 0 ? Descendant(shop.gameObject, ShopBackButton)
            : profile.energyCoin >= MacketPurchase.AbilityPrice ? BuyButton(shop, missing[0])
            : shop.dialyGiftBag is { activeInHierarchy: true } ? shop.dialyGiftBagBuyBtn?.gameObject
            : null;
        var choices = touch is { } target ? new[] { Choice(ChoiceKind.Button, target) } : Array.Empty<ScreenChoice>();
        return new GameScreen(ScreenKind.MainMenu, Game!.currentGameStage, ShopCaption + profile.energyCoin + ":" + missing.Count, choices, null);
    }

    private static GameObject? BuyButton(MacketPanel shop, int abilityId)
    {
        string? name = DataConfigManager.instance?.GetAbilityConfig(abilityId)?.abilityName;
        GameObject? row = shop.abilityGoodsItemPool.FirstOrDefault(r => r.activeInHierarchy
            && PlainText(r.transform.Find("Texts/AbilityName")?.gameObject.GetComponent<Text>()) == name);
        return row?.transform.Find("BuyBtn")?.gameObject;
    }

    private static GameObject? Descendant(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(button => button.gameObject.name == name)?.gameObject;
}
