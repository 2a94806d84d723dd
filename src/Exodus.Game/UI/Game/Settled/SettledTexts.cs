/*
 * Holds the Chinese wording of the settled screens as constants and as methods that choose a text
 * from values passed in. The class keeps no state, so the same arguments give the same text. The
 * title methods map an enum value through a switch, while KeepSettleDownText tests fuel first and
 * ore second to pick one of the three "keep" captions.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The titles of the settled screens and the texts that depend on the run.</summary>
public static class SettledTexts
{
    public const string OverviewTab = "文明概况";
    public const string BuildingAndTechnologyTab = "建设＆科技";
    public const string LeaveGalaxyCaption = "离开星系";
    public const string NothingHappensTitle = "目前无事发生";
    public const string QuietYearsTitle = "五年内无事发生";
    public const string NoEventTitle = "什么都没发生";
    public const string DisposalOrganismTitle = "如何处置本地生物";
    public const string DisposalCivilizationTitle = "如何处置本地文明";
    public const string DisposalLowLevelCivilizationFleetTitle = "如何处置低级文明舰队";

    public const string KeepBuildingText = "继续在此星系建造\n<size=50>（仍可建设舰队及研究科技）</size>";
    public const string KeepRefuelingAndBuildingText = "继续在此星系补充燃料并建造\n<size=50>（仍可建设舰队、繁衍人口及研究科技）</size>";
    public const string KeepRefuelingText = "继续在此星系补充燃料\n<size=50>（仍可补充燃料及研究科技）</size>";

    /// <summary>
    /// A state without its own arm, including one added to the enum later, gets the quiet title
    /// instead of an exception.
    /// </summary>
    public static string SettleDownTitle(PlayerStateInGalaxy state) => state switch
    {
        PlayerStateInGalaxy.refueling => "正在该星系补充燃料",
        PlayerStateInGalaxy.theFuelWasMinedOut => "燃料储量耗尽",
        PlayerStateInGalaxy.finishRefuel => "燃料补充完毕",
        PlayerStateInGalaxy.miningOre => "正在该星系开采矿石",
        PlayerStateInGalaxy.theOreWasMinedOut => "矿石储量耗尽",
        PlayerStateInGalaxy.expandingTheFleet => "正在该星系进行舰队扩充",
        _ => NothingHappensTitle,
    };

    public static string RebellionTitle(SettleDownRebellionType type) => type switch
    {
        SettleDownRebellionType.rebelAmongConstructionWorkers => "建设工人叛乱",
        SettleDownRebellionType.rebelAmongMiners => "采矿工人叛乱",
        SettleDownRebellionType.rebelAmongFuelWorkers => "燃料工人叛乱",
        _ => NothingHappensTitle,
    };

    public static string RelicTitle(int relicLevel) => "发现" + NumberFormat.GetNumberLomanString(relicLevel) + "级远古遗迹";

    /// <summary>What staying promises: refuelling only while the tank is not full and the galaxy still has fuel to
    /// give; without a galaxy there is nothing to refuel from or mine.</summary>
    public static string KeepSettleDownText(PlayerProperty property, GalaxyConfig? galaxy)
    {
        // The null test comes first because the last call needs a galaxy. A tank exactly at
        // FuelLimit counts as full.
        bool canRefuel = galaxy != null && property.fuel < property.FuelLimit && property.GetUsableFuelFromGalaxyConfig(galaxy) > 0;
        if (!canRefuel)
        {
            // Ore is not looked at on this path.
            return KeepBuildingText;
        }
        // canRefuel implies a galaxy, hence the "!". With fuel 80 of 100, usable fuel 5 and usable
        // ore 0, the result is KeepRefuelingText.
        return property.GetUsableOreFromGalaxyConfig(galaxy!) > 0 ? KeepRefuelingAndBuildingText : KeepRefuelingText;
    }
}
