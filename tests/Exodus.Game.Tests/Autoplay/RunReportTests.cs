/*
 * Pins down what a bot run leaves behind and how a batch of runs is set up. A RunReport is written
 * as one line of text and read back by FromLine, judged by IsSound, and gathered with others into
 * the table of RunTable.Spread. AutoplayOptions turns the command line into the number of runs,
 * the seed and the policy of each run. The tests share no state.
 */
using Exodus.Autoplay;

namespace Exodus.Game.Tests.Autoplay;

public sealed class RunReportTests
{
    [Fact]
    public void AReportSurvivesItsResultLineAndOtherLinesAreNoReports()
    {
        // Quotes and Chinese characters are included so that the line format has to carry both
        // unharmed.
        var report = new RunReport
        {
            seed = -4, policy = "wanderer", ended = true, ending = "runAway", years = 812, stages = 140, distinctStages = 17, frames = 9_000,
            wallSeconds = 1.25, exceptions = 2, exceptionSamples = new() { "Error: 星系 \"7\" 不存在" }, deadPage = "", stopReason = "",
            panelsOpened = new() { ["research"] = 3, ["detailSheet"] = 1 },
            battles = new() { "win", "draw" }, settlementsApplied = 2, settlementFaults = new() { "year 5: fleet 3 for a settled 4" },
            invariantFaults = 3, invariantSamples = new() { "year 40, stage move: fuel -1" },
        };

        var back = RunReport.FromLine(report.ToLine());

        Assert.NotNull(back);
        // Record equality compares lists and dictionaries by reference, and the parsed ones are
        // new objects. They are therefore swapped in here and compared by content below; a new
        // collection member needs both steps.
        Assert.Equal(report with
        {
            exceptionSamples = back!.exceptionSamples, panelsOpened = back.panelsOpened, battles = back.battles,
            settlementFaults = back.settlementFaults, invariantSamples = back.invariantSamples,
        }, back);
        Assert.Equal(report.invariantSamples, back.invariantSamples);
        Assert.Equal(report.exceptionSamples, back.exceptionSamples);
        Assert.Equal(report.panelsOpened, back.panelsOpened);
        Assert.Equal(report.battles, back.battles);
        Assert.Equal(report.settlementFaults, back.settlementFaults);
        // Ordinary log output and an empty line must give null rather than throw, so a reader can
        // try every line.
        Assert.Null(RunReport.FromLine("星系已生成"));
        Assert.Null(RunReport.FromLine(""));
    }

    [Fact]
    public void AnEndedRunIsSoundOnlyWithoutFaultsADeadPageOrAWronglyAppliedSettlement()
    {
        // This report is sound, and each copy below changes one member, so each refusal comes from
        // that member alone.
        var ended = new RunReport { ended = true, ending = "dieOut", battles = new() { "win" }, settlementsApplied = 1 };

        Assert.True(ended.IsSound);
        Assert.False((ended with { exceptions = 1 }).IsSound);
        Assert.False((ended with { deadPage = "battle: 未分胜负" }).IsSound);
        Assert.False((ended with { invariantFaults = 1 }).IsSound);
        Assert.False((ended with { settlementFaults = new() { "year 5: fleet 3 for a settled 4" } }).IsSound);
    }

    [Fact]
    public void TheSpreadCountsEachEndingWithItsYearsAndTheRunsThatDidNotEnd()
    {
        var reports = new[]
        {
            Ended("dieOut", 300) with { invariantFaults = 2 }, Ended("dieOut", 500), Ended("dieOut", 400), Ended("runAway", 900),
            new RunReport { seed = 9, policy = "random", years = 50, deadPage = "encounter: 遭遇", stopReason = "dead page", exceptions = 3 },
        };

        var lines = RunTable.Spread(reports).Split('\n').Select(line => line.Split('|').Select(cell => cell.Trim()).ToArray()).ToList();

        // Three of five runs make 60.0%, and the years 300, 500 and 400 come out as lowest, middle
        // and highest.
        Assert.Equal(new[] { "dieOut", "3", "60.0%", "300", "400", "500" }, lines[1]);
        Assert.Equal(new[] { "runAway", "1", "20.0%", "900", "900", "900" }, lines[3]);
        Assert.Equal(new[] { RunTable.NotEnded, "1", "20.0%", "50", "50", "50" }, lines[2]);
        Assert.StartsWith("5 runs, 3 faults, 1 dead pages, 2 broken rules", lines[4][0]);
    }

    [Theory]
    [InlineData(new[] { "--runs", "0" }, "--runs needs a whole number of at least 1")]
    [InlineData(new[] { "--parallel" }, "--parallel needs a value")]
    [InlineData(new[] { "--policy", "greedy" }, "Unknown policy 'greedy'")]
    [InlineData(new[] { "--fast" }, "Unknown option '--fast'")]
    public void AMistakeOnTheCommandLineIsRefusedWithWhatIsWrong(string[] args, string message)
    {
        // Only the start of the message is compared, which leaves the rest of its wording free.
        var error = Assert.Throws<ArgumentException>(() => AutoplayOptions.Parse(args));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void WithoutAPolicyTheRunsTakeEveryPolicyInTurnFromTheFirstSeedEachRoundStartingOneFurther()
    {
        var options = AutoplayOptions.Parse(new[] { "--runs", "4", "--parallel", "2", "--seed", "20" });

        Assert.Equal((4, 2, 20, false), (options.Runs, options.Parallel, options.Seed, options.Single));
        // There are twelve policies, so indexes 0 to 11 are the first round. Index 12 opens the
        // second with fighter, where a plain wrap would give drifter again.
        Assert.Equal(new[] { "drifter", "fighter", "guardian", "guideSeeker", "nameless", "neutral", "random", "refuser", "research", "settler",
                "stranger", "wanderer", "fighter", "guardian" },
            Enumerable.Range(0, 14).Select(options.PolicyOf));
        Assert.Equal("wanderer", AutoplayOptions.Parse(new[] { "--policy", "wanderer" }).PolicyOf(0));
    }

    /// <summary>
    /// The years double as the seed, so runs of different length also differ in seed.
    /// </summary>
    private static RunReport Ended(string ending, int years) =>
        new() { seed = years, policy = "research", ended = true, ending = ending, years = years };
}
