/*
 * Builds the lists of choices that GamePage hands to RenderOptions. Each row pairs a number, which
 * identifies the choice, with a caption whose second line explains the effect in smaller type. The
 * numbers are enum values cast to int, event option ids or the constants below, so they have
 * meaning only within their own screen. The methods hold no state and return a new list per call;
 * conditions such as warp mastery or stability are passed in by the caller. Row order matters,
 * since most screens select the first row.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Kit;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The option rows of the settled, relic and disposal screens.</summary>
public static class SettledOptions
{
    /// <summary>
    /// These screens have no enum behind their rows, so the constants play the part the cast enum
    /// values play elsewhere.
    /// </summary>
    public const int SettlingDownValue = -1;
    public const int SearchRelicValue = 1;
    public const int GiveUpRelicValue = 2;
    public const string RecommendedTag = "推荐";

    public const string WarpLeaveText = "曲速离开\n<size=50>(-5%舰数及燃料，进入移动界面)</size>";
    public const string SettlingDownText = "继续在此星系定居";
    /// <summary>
    /// Deliberately open: it ends inside the bracket and the size tag, and Shorten appends the
    /// effect and closes both. Used on its own it would leave the tag unclosed.
    /// </summary>
    public const string ShortenWorkingHoursText = "减短工作时长，提升待遇\n<size=50>(";
    public const string ViolentSuppressionText = "暴力镇压\n<size=50>(-5稳定度，增大叛乱风险)</size>";
    public const string BigPromisesText = "看广告给工人画大饼\n<size=50>(本次叛乱无任何影响，50年内不会叛乱)</size>";
    public const string OnlyPlantsRemainText = "只保留部分植物和低级动物\n<size=50>(无影响)</size>";

    // Suppression costs five stability, so it is offered only when the civilization keeps some afterwards.
    private const int SuppressionStabilityCost = 5;

    public static List<Option> SettleDown(string keepSettleDownText, bool isMasterWarpSpeed)
    {
        // Staying is added first, so it is the preselected choice even when the warp row follows.
        var rows = new List<Option> { Row((int)SettleDownIntention.keepSettleDown, keepSettleDownText) };
        if (isMasterWarpSpeed)
        {
            rows.Add(Row((int)SettleDownIntention.warpLeave, WarpLeaveText));
        }
        return rows;
    }

    public static List<Option> SettlingDown() => new() { Row(SettlingDownValue, SettlingDownText) };

    /// <summary>
    /// The bonuses in these captions are literal text and not read from the rules, so a changed
    /// bonus needs its caption changed here too. The same holds for the other fixed figures in this
    /// class.
    /// </summary>
    public static List<Option> SettleDownNothing() => new()
    {
        Row((int)SettleDownNothingRewardType.societyIsMoreStable, "社会更加稳定\n<size=50>(稳定度+1)</size>"),
        Row((int)SettleDownNothingRewardType.theEconomyHasDevelopedSteadily, "经济稳步发展\n<size=50>(建设速度+3%，采矿速度+3%)</size>"),
        Row((int)SettleDownNothingRewardType.thePeopleLiveAndWorkInPeaceAndContentment, "人民安居乐业\n<size=50>(人口增长速度+5%)</size>"),
    };

    /// <summary>The answer fitting the workers who rebel, suppression while stability allows it, and the ad-gated promise.</summary>
    public static List<Option> SettleDownRebellion(SettleDownRebellionType type, int residualStability)
    {
        var rows = new List<Option>();
        // Each kind of rebelling worker gets the one concession that slows its own work. There is
        // no default case, so another type adds no such row, yet the list still ends with the
        // promise and is not empty.
        switch (type)
        {
            case SettleDownRebellionType.rebelAmongConstructionWorkers:
                rows.Add(Shorten(SettleDownRebellionIntention.shortenConstructionWorkingHours, "建设速度"));
                break;
            case SettleDownRebellionType.rebelAmongMiners:
                rows.Add(Shorten(SettleDownRebellionIntention.shortenMiningWorkingHours, "采矿速度"));
                break;
            case SettleDownRebellionType.rebelAmongFuelWorkers:
                rows.Add(Shorten(SettleDownRebellionIntention.shortenFuelWorkingHours, "补充燃料速度"));
                break;
        }
        // Strictly greater: at 5 the cost would leave nothing and the row is missing, at 6 one
        // point remains and it appears.
        if (residualStability > SuppressionStabilityCost)
        {
            rows.Add(Row((int)SettleDownRebellionIntention.violentSuppression, ViolentSuppressionText));
        }
        rows.Add(Row((int)SettleDownRebellionIntention.watchAdToMakeBigPromises, BigPromisesText));
        return rows;
    }

    /// <summary>One row per offered event option, its explanation as a small second line when it has one.</summary>
    public static List<Option> SettleDownEvent(IEnumerable<EventOption> eventOptions) =>
        eventOptions.Select(o => Row(o.eventOptionId, string.IsNullOrEmpty(o.eventOptionExplain)
            ? o.eventOptionDescription
            : o.eventOptionDescription + "\n<size=50>(" + o.eventOptionExplain + ")</size>")).ToList();

    /// <summary>Searching costs fuel on the way and carries a risk in a galaxy.</summary>
    public static List<Option> DiscoverRelic(bool isMoving)
    {
        // Only the stated cost depends on the situation; the value is the same either way, so
        // whoever handles the choice must look at the state itself.
        var search = Row(SearchRelicValue, "搜索物品，概率出红\n<size=50>"
            + (isMoving ? "(消耗五年，-5%燃料，但收益很高)</size>" : "(消耗五年，有一定风险，但收益很高)</size>"));
        // Set after Row because Row fills only value and caption. The tag marks the search row
        // alone.
        search.progress = RecommendedTag;
        return new List<Option> { search, Row(GiveUpRelicValue, "放弃搜索\n<size=50>(无任何影响)</size>") };
    }

    public static List<Option> DisposalOrganism() => new()
    {
        Row((int)DisposalOrganismType.establishmentOfProtectedAreas, "建立保护区\n<size=50>(-20%人口上限，可触发保护区事件)</size>"),
        Row((int)DisposalOrganismType.onlySomePlantsAndLowerAnimalsRemain, OnlyPlantsRemainText),
    };

    /// <summary>
    /// The plants row shares its caption with the organism screen but takes its number from this
    /// screen's enum, so the two casts must not be swapped.
    /// </summary>
    public static List<Option> DisposalCivilization() => new()
    {
        Row((int)DisposalCivilizationType.establishAplaceOfResidence, "建立居留地\n<size=50>(-30%人口上限，可触发居留地事件)</size>"),
        Row((int)DisposalCivilizationType.onlySomePlantsAndLowerAnimalsRemain, OnlyPlantsRemainText),
        Row((int)DisposalCivilizationType.assimilateSomeOfTheNativeIntelligence, "同化部分本地智慧生物\n<size=50>(+10亿人口，-15稳定度)</size>"),
    };

    /// <summary>The share is what the beaten fleet is worth to the civilization, as fuel or as ships alike.</summary>
    public static List<Option> DisposalLowLevelCivilizationFleet(float transformableShare)
    {
        // Formatted once and used in two rows, so the fuel gain and the ship gain show the same
        // figure: a share of 0.12 reads as 12% in both.
        string share = NumberFormat.Percent(transformableShare);
        return new List<Option>
        {
            Row((int)DisposalLowLevelCivilizationFleetType.completeDismantling, "完全拆解\n<size=50>(+2000亿吨可开发矿产，+" + share + "燃料)</size>"),
            Row((int)DisposalLowLevelCivilizationFleetType.convertedIntoEngineeringAndMiningVessels,
                "改造成工程及采矿船\n<size=50>(+20%建造速度，+20%补充燃料速度)</size>"),
            Row((int)DisposalLowLevelCivilizationFleetType.RetrofitIntoTheExistingFleet, "改造后融入现有舰队\n<size=50>(+" + share + "舰数)</size>"),
        };
    }

    /// <summary>
    /// Completes the open caption. For 建设速度 the small line becomes (-5%建设速度，仅本次定居生效), with the size
    /// tag closed after it.
    /// </summary>
    private static Option Shorten(SettleDownRebellionIntention intention, string speed) =>
        Row((int)intention, ShortenWorkingHoursText + "-5%" + speed + "，仅本次定居生效)</size>");

    private static Option Row(int value, string text) => new() { optionValue = value, optionDescription = text };
}
