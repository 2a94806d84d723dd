/*
 * Checks the option rows that SettledOptions builds for the choices of a settled civilization:
 * their values, captions, order and, for the relic search, the recommendation mark. The builders
 * get all they need as arguments, so no game run is started here. A caption usually holds a title
 * and, on a second line in smaller type, its effects in brackets. Row values identify a choice and
 * are not positions, so rows can be missing without renumbering the rest.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

public sealed class SettledOptionsTests
{
    private const string Suppression = "暴力镇压\n<size=50>(-5稳定度，增大叛乱风险)</size>";
    private const string Promise = "看广告给工人画大饼\n<size=50>(本次叛乱无任何影响，50年内不会叛乱)</size>";

    [Theory]
    [InlineData(false, new[] { 1 })]
    [InlineData(true, new[] { 1, 3 })]
    public void TheWarpRowComesOnlyWithWarpMastery(bool isMasterWarpSpeed, int[] values)
    {
        var rows = SettledOptions.SettleDown("留下", isMasterWarpSpeed);

        // With warp mastery the values are 1 and 3; the gap shows that the second row can't be
        // found by counting.
        Assert.Equal(values, rows.Select(row => row.optionValue));
        Assert.Equal("留下", rows[0].optionDescription);
        if (isMasterWarpSpeed)
        {
            Assert.Equal("曲速离开\n<size=50>(-5%舰数及燃料，进入移动界面)</size>", rows[1].optionDescription);
        }
    }

    /// <summary>
    /// Stability 6 is the lowest value that offers suppression and 5 the highest that doesn't; -20
    /// covers the negative side. The kind of rebellion decides the value and cost of the first row.
    /// </summary>
    [Theory]
    [InlineData(SettleDownRebellionType.rebelAmongConstructionWorkers, 6, 1, "-5%建设速度")]
    [InlineData(SettleDownRebellionType.rebelAmongMiners, 6, 2, "-5%采矿速度")]
    [InlineData(SettleDownRebellionType.rebelAmongFuelWorkers, 6, 3, "-5%补充燃料速度")]
    [InlineData(SettleDownRebellionType.rebelAmongConstructionWorkers, 5, 1, "-5%建设速度")]
    [InlineData(SettleDownRebellionType.rebelAmongFuelWorkers, -20, 3, "-5%补充燃料速度")]
    public void ARebellionOffersItsShorterHoursSuppressionAboveFiveStabilityAndTheAdPromise(SettleDownRebellionType type, int stability,
        int shortenValue, string cost)
    {
        var rows = SettledOptions.SettleDownRebellion(type, stability);

        // Rows are expected in this order: miners at stability 6 give 2, 4, 5, while construction
        // workers at 5 give 1, 5.
        var expected = new List<(int, string)> { (shortenValue, "减短工作时长，提升待遇\n<size=50>(" + cost + "，仅本次定居生效)</size>") };
        if (stability > 5)
        {
            expected.Add((4, Suppression));
        }
        expected.Add((5, Promise));
        Assert.Equal(expected, rows.Select(row => (row.optionValue, row.optionDescription)));
    }

    [Theory]
    [InlineData(true, "搜索物品，概率出红\n<size=50>(消耗五年，-5%燃料，但收益很高)</size>")]
    [InlineData(false, "搜索物品，概率出红\n<size=50>(消耗五年，有一定风险，但收益很高)</size>")]
    public void TheRelicSearchIsRecommendedAndCostsFuelOnTheWay(bool isMoving, string searchText)
    {
        var rows = SettledOptions.DiscoverRelic(isMoving);

        Assert.Equal(new[] { (1, searchText, "推荐"), (2, "放弃搜索\n<size=50>(无任何影响)</size>", "") },
            rows.Select(row => (row.optionValue, row.optionDescription, row.progress)));
    }

    [Fact]
    public void EventRowsAddTheirExplanationOnlyWhenThereIsOne()
    {
        // The second option leaves its explanation unset, so its caption must be the bare
        // description, with no line break or empty brackets.
        var options = new[]
        {
            new EventOption { eventOptionId = 7, eventOptionDescription = "接纳难民", eventOptionExplain = "人口+5%" },
            new EventOption { eventOptionId = 9, eventOptionDescription = "拒绝" },
        };

        var rows = SettledOptions.SettleDownEvent(options);

        Assert.Equal(new[] { (7, "接纳难民\n<size=50>(人口+5%)</size>"), (9, "拒绝") }, rows.Select(row => (row.optionValue, row.optionDescription)));
    }

    [Theory]
    [InlineData(0.35f, "35%")]
    [InlineData(0f, "0%")]
    public void TheBeatenFleetRowsShowTheSameShareAsFuelAndAsShips(float share, string text)
    {
        // The share appears in the first row as fuel and in the third as ships, 0.35 giving 35% in
        // both. The second row doesn't depend on it, and a share of 0 still keeps all three rows.
        var rows = SettledOptions.DisposalLowLevelCivilizationFleet(share);

        Assert.Equal(new[]
        {
            (1, "完全拆解\n<size=50>(+2000亿吨可开发矿产，+" + text + "燃料)</size>"),
            (2, "改造成工程及采矿船\n<size=50>(+20%建造速度，+20%补充燃料速度)</size>"),
            (3, "改造后融入现有舰队\n<size=50>(+" + text + "舰数)</size>"),
        }, rows.Select(row => (row.optionValue, row.optionDescription)));
    }
}
