using System.Globalization;
using Exodus.Game.Core.Config;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>The texts of the shop's rows.</summary>
public static class MacketTexts
{
    public static string GiftBag(int left) => "每日可领取10次，剩余" + left.ToString(CultureInfo.InvariantCulture) + "次。";

    /// <summary>The look and abilities a scenario brings; a look or an ability without a table row is left out.</summary>
    public static string ScriptDescription(ScriptConfig script)
    {
        var tables = DataConfigManager.instance;
        string bioTypeName = tables?.GetBioTypeConfig(script.bioTypeId)?.bioTypeName ?? "";
        var abilityNames = MacketPurchase.KnownAbilities(script).Select(id => tables!.GetAbilityConfig(id)!.abilityName);
        return "包含物种外观" + bioTypeName + ",特质" + string.Join("、", abilityNames);
    }

    public static string AbilityDescription(AbilityConfig ability) => ability.points > 0
        ? ability.abilityDescription + "。需要" + ability.points.ToString(CultureInfo.InvariantCulture) + "点数"
        : ability.abilityDescription + "。增加" + (-ability.points).ToString(CultureInfo.InvariantCulture) + "点数";
}
