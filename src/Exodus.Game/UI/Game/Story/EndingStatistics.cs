/*
 * Turns the player's state and the progress record into two blocks of rich text, one labelled
 * value to a line. Both column methods join their lines through Line and format most numbers
 * through Amount. Nothing is stored or changed here, so they can be called again at any time;
 * EndingPanel does so whenever it renders the statistics.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The two columns of the run's statistics on the ending screen.</summary>
public static class EndingStatistics
{
    private const string Open = "<color=#00FEFE>";
    /// <summary>
    /// The colon stands inside the tag, so it takes the label's colour and the value keeps the
    /// text's own.
    /// </summary>
    private const string Close = ":</color>";

    public static string FirstColumn(PlayerProperty player, GameDataStorage storage, IEnumerable<TechnologyConfig> technologies)
    {
        var record = storage.gameProgressRecord;
        // Progress is a fraction: 1 or more counts as researched, 0.99 does not.
        int researched = technologies.Count(t => storage.GetTechnologyResearchProgress(t.technologyId) >= 1f);
        // The level shown is the status number less 2, so a status of 5 reads as 3.
        return Line("文明等级", ((int)player.CurrentBiologyStatus - 2).ToString(NumberFormat.Culture), first: true)
            + Line("研究科技数量", Amount(researched))
            + Line("总人口数", Amount(player.TotalPopulation))
            + Line("最高人口数", Amount(record.maxTotalPopulation))
            + Line("战斗胜利次数", Amount(record.battleWinCount))
            + Line("战舰最大规模", Amount(record.maxWarshipCount))
            + Line("战舰最高战力", Amount(record.maxCombatPower));
    }

    public static string SecondColumn(PlayerProperty player, GameDataStorage storage)
    {
        var record = storage.gameProgressRecord;
        return Line("定居次数", Amount(record.settleDownCount), first: true)
            + Line("移动里程", Amount(record.mobileMileage) + "光年")
            + Line("发现其他文明", Amount(storage.enemyInfoDataList.enemyInfoDataList.Count))
            + Line("最高稳定度", Amount(record.maxStability))
            + Line("最低稳定度", Amount(record.minStability))
            + Line("母星生物占比", HomeWorldShare(player.TotalPopulation, player.assimilatedPopulation))
            + Line("最高级建筑", record.maxLevelStructure.GetDescription());
    }

    /// <summary>The share of the population that is not assimilated; 0 % when nobody is left, never NaN.</summary>
    public static string HomeWorldShare(long totalPopulation, long assimilatedPopulation)
    {
        // The cast comes before the division, which would otherwise drop the fraction: 50
        // assimilated of 200 gives 1 − 0.25 = 0.75.
        double share = totalPopulation > 0 ? 1.0 - (double)assimilatedPopulation / totalPopulation : 0.0;
        return NumberFormat.Percent(share);
    }

    /// <summary>
    /// The line break goes before each line but the first, so a column neither starts nor ends with
    /// an empty line.
    /// </summary>
    private static string Line(string label, string value, bool first = false) => (first ? "" : "\n") + Open + label + Close + value;

    private static string Amount(double value) => NumberFormat.NumberToDigitBit(value, 0);
}
