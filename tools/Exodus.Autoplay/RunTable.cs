/*
 * Turns finished run reports into plain text. Format writes a header and one row per run, then
 * appends Spread, which groups the same reports by outcome and closes with totals and panel
 * counts. Outcome supplies both the ending cell and the grouping key, so the two tables agree. No
 * state is kept between calls.
 */
using System.Globalization;
using System.Text;
using Exodus.Game.Core.Util;

namespace Exodus.Autoplay;

/// <summary>Prints the runs as a table, then the spread of their endings with the years each took.</summary>
public static class RunTable
{
    public const string NotEnded = "(not ended)";
    public const string BlockedByBattle = "(held by battle)";

    public static string Format(IReadOnlyList<RunReport> reports)
    {
        var text = new StringBuilder();
        text.AppendLine(Row("seed", "policy", "ending", "years", "stages", "frames", "wall s", "faults", "dead page / stop"));
        foreach (var r in reports)
        {
            text.AppendLine(Row(r.seed.ToString(CultureInfo.InvariantCulture), r.policy, Outcome(r),
                r.years.ToString(CultureInfo.InvariantCulture), r.stages.ToString(CultureInfo.InvariantCulture),
                r.frames.ToString(CultureInfo.InvariantCulture), r.wallSeconds.ToString("F2", CultureInfo.InvariantCulture),
                r.exceptions.ToString(CultureInfo.InvariantCulture), Stop(r)));
        }
        text.AppendLine();
        text.Append(Spread(reports));
        return text.ToString();
    }

    /// <summary>Per ending: how many runs reached it, their share, and the fewest, median and most years.</summary>
    public static string Spread(IReadOnlyList<RunReport> reports)
    {
        var text = new StringBuilder();
        text.AppendLine(Row("ending", "runs", "share", "min years", "median", "max years"));
        // Equally frequent outcomes are ordered by ordinal name, so the order does not depend on
        // that of the reports.
        foreach (var group in reports.GroupBy(Outcome).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal))
        {
            // Sorting puts the fewest years first and the most last; a group holds at least one
            // run, so the indexing below is in range.
            var years = group.Select(r => r.years).Order().ToList();
            // An even count takes the upper middle as median: for 3, 5, 8, 9 the index is 4 / 2 =
            // 2, giving 8.
            text.AppendLine(Row(group.Key, years.Count.ToString(CultureInfo.InvariantCulture),
                ((double)years.Count / reports.Count).ToString("P1", NumberFormat.Culture),
                years[0].ToString(CultureInfo.InvariantCulture), years[years.Count / 2].ToString(CultureInfo.InvariantCulture),
                years[^1].ToString(CultureInfo.InvariantCulture)));
        }
        int faults = reports.Sum(r => r.exceptions);
        int dead = reports.Count(r => r.deadPage.Length > 0);
        int broken = reports.Sum(r => r.invariantFaults);
        // Average throws on an empty list, hence the zero.
        double wall = reports.Count == 0 ? 0 : reports.Average(r => r.wallSeconds);
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"{reports.Count} runs, {faults} faults, {dead} dead pages, {broken} broken rules, {wall:F2} s wall time per run on average."));
        // A panel missing from a run's counts adds 0, so unopened panels are still listed.
        var opened = PanelTour.Panels.Select(panel => panel.name + " " + reports.Sum(r => r.panelsOpened.GetValueOrDefault(panel.name))
            .ToString(CultureInfo.InvariantCulture));
        text.AppendLine("Panels opened: " + string.Join(", ", opened) + ".");
        return text.ToString();
    }

    /// <summary>
    /// A run that ended keeps its ending even if a battle is also recorded.
    /// </summary>
    private static string Outcome(RunReport r) => r.ended ? r.ending : r.blockedByBattle.Length > 0 ? BlockedByBattle : NotEnded;

    /// <summary>
    /// A dead page outranks a battle, and either hides the stop reason.
    /// </summary>
    private static string Stop(RunReport r) => r.deadPage.Length > 0 ? "dead page " + r.deadPage
        : r.blockedByBattle.Length > 0 ? "held by battle " + r.blockedByBattle : r.stopReason;

    /// <summary>
    /// PadRight never cuts, so a longer cell shifts the rest of its row.
    /// </summary>
    private static string Row(params string[] cells) => string.Join(" | ", cells.Select((cell, i) => cell.PadRight(i == 0 ? 6 : 10)));
}
