/*
 * Turns scenario data and ability rows into the strings the scenario chooser shows. Row methods
 * give a name with a short trait list under it, while info methods fill a ScriptInfo with a title,
 * a portrait's bio type and coloured text blocks. Saved scenarios pass their name and description
 * through RichText.Escape, and built-in ones insert the configured text as it is. The caller
 * supplies the trait rows already looked up.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Saves.Profile;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The scenario chooser's row texts and its information block. Names and descriptions the player typed reach
/// rich text only escaped.</summary>
public static class ScriptTexts
{
    public const string CustomRow = "自定义剧本\n(可自主搭配所有特质，自由度极高)";
    public const string NeedsPackSuffix = "\n（需先在商城购买剧本包）";
    public const string FirstGameLockedSuffix = "\n（开始第一局游戏后解锁）";
    public const string TrialCaption = "体验";
    public const int SavedTraitsShown = 3;

    private const string Cyan = "<color=#00FEFE>";

    /// <summary>
    /// Shows the first three trait names and adds "..." only when there are more: three traits give
    /// three names, four give three names and the dots.
    /// </summary>
    public static string SavedRow(ScriptData script, IEnumerable<AbilityConfig> traits)
    {
        List<AbilityConfig> list = traits.ToList();
        string names = string.Join("、", list.Take(SavedTraitsShown).Select(a => a.abilityName));
        return RichText.Escape(script.scriptName) + "\n(特质" + names + (list.Count > SavedTraitsShown ? "..." : "") + ")";
    }

    public static string BuiltInRow(ScriptConfig script, IEnumerable<AbilityConfig> traits) =>
        script.scriptName + "\n(锁定特质" + string.Join("、", traits.Select(a => a.abilityName)) + ")";

    /// <summary>
    /// The limit of int.MaxValue means each trait is listed and the dots never appear. A scenario
    /// without an achievement keeps the caption, followed by empty brackets.
    /// </summary>
    public static ScriptInfo BuiltInInfo(ScriptConfig script, AchievementConfig? achievement, IEnumerable<AbilityConfig> traits) => new(
        "剧本-" + script.scriptName, script.bioTypeId, Cyan + "描述：</color>" + script.description,
        Cyan + "专属成就：" + (achievement?.achievementName ?? "") + "</color>(" + (achievement?.description ?? "") + ")",
        Traits(traits.ToList(), int.MaxValue));

    public static ScriptInfo SavedInfo(ScriptData script, IEnumerable<AbilityConfig> traits) => new(
        "剧本-" + RichText.Escape(script.scriptName), script.bioTypeId, Cyan + "描述：</color>" + RichText.Escape(script.scriptDescription),
        Cyan + "专属成就：</color>无", Traits(traits.ToList(), SavedTraitsShown));

    /// <summary>
    /// Bio type 1 matches what ScriptChoice stores when the custom scenario is chosen, so the two
    /// must change together.
    /// </summary>
    public static readonly ScriptInfo CustomInfo = new("剧本-自定义剧本", 1, Cyan + "描述：</color>可以任意选择特质，打造属于自己的专属剧本",
        Cyan + "专属成就：</color>无", Cyan + "特质：</color>可任意选择特质");

    private static string Traits(List<AbilityConfig> traits, int shown) =>
        Cyan + "特质：</color>" + string.Join(",", traits.Take(shown).Select(a => Cyan + a.abilityName + "</color>(" + a.abilityDescription + ")"))
        + (traits.Count > shown ? "..." : "");
}

/// <summary>The chooser's information block: title, the bio type whose picture is the portrait, and three texts.</summary>
public sealed record ScriptInfo(string title, int bioTypeId, string description, string achievement, string traits);
