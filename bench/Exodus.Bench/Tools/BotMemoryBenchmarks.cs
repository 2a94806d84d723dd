using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Exodus.Autoplay;

namespace Exodus.Bench.Tools;

/// <summary>The process's memory over ten long bot runs in one process: each iteration plays a seeded run of more than a
/// thousand years with a battle to its ending, ends the session (which resets the engine) and
/// collects; the working set and the managed heap after each run go to the log, so their growth over the runs shows a
/// leak between sessions.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 10, invocationCount: 1)]
public class BotMemoryBenchmarks
{
    // The research policy on seed 120 lives past 1,400 years and fights once, after its thousandth year.
    private const int Seed = 120;

    private int run;

    [Benchmark]
    public int OverAThousandYearsWithABattle()
    {
        RunReport report;
        using (var session = new BotSession(Seed, Policy.Named(ResearchPolicy.PolicyName)))
        {
            report = session.PlayToEnding();
        }
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        run++;
        Console.WriteLine($"// run {run}: {report.years} years, {report.battles.Count} battles, {report.exceptions} faults; "
            + $"working set {process.WorkingSet64 / 1048576.0:F1} MB, managed heap {heap / 1048576.0:F1} MB");
        return report.years;
    }
}
