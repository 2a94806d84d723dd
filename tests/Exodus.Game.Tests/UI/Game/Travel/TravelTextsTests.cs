/*
 * Pins the exact wording of the travel rows and the rounding of fuel shares. The formatters run
 * while Rows is being built, so the theory itself just compares two finished strings.
 */
using Exodus.Game.UI.Game.Travel;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.UI.Game.Travel;

public sealed class TravelTextsTests
{
    /// <summary>
    /// Punctuation width is part of the expectation: TurnRow uses ASCII brackets, ExploreTurnRow
    /// full-width ones. An empty second argument to MoveEventRow drops the small second line
    /// altogether.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { TravelTexts.DestinationRow("天苑四", 0.25f), "天苑四，消耗25%燃料" },
        { TravelTexts.TurnRow("天苑四", 0.05f, 0.5f), "转向天苑四\n<size=50>(转向消耗5%,路程消耗50%燃料)</size>" },
        { TravelTexts.ExploreTurnRow("天苑四", 0.05f, 0.5f), "转向天苑四\n<size=50>（转向消耗5%,路程消耗50%燃料）</size>" },
        { TravelTexts.ContinueRow("天苑四", 1.5f), "继续前往天苑四\n<size=50>(还需消耗150%燃料)</size>" },
        { TravelTexts.MoveRow("天苑四", 0.004f), "天苑四,还需消耗0%燃料" },
        { TravelTexts.ExploreRow(true), "进入此星系进一步探测\n<size=50>（探测有一定风险，注意危险等级）</size>" },
        { TravelTexts.ExploreRow(false), "进入此星系进一步探测\n<size=50>（燃料不足以转向其他星系）</size>" },
        { TravelTexts.MoveEventRow("停下修理", "耗时五年"), "停下修理\n<size=50>(耗时五年)</size>" },
        { TravelTexts.MoveEventRow("继续前进", ""), "继续前进" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void RowsReadAsTheScreensWriteThem(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// A share is a fraction of one tank: 0.126 rounds up to 13%, 0.994 down to 99%, and 2 is not
    /// capped at 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.126f, "13%")]
    [InlineData(0.994f, "99%")]
    [InlineData(2f, "200%")]
    public void SharesOfTheTankAreWholePercentages(float share, string expected) => Assert.Equal(expected, NumberFormat.Percent(share));
}
