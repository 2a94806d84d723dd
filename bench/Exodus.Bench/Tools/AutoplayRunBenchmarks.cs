using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Exodus.Autoplay;

namespace Exodus.Bench.Tools;

/// <summary>One whole bot run of the real game scene headless, from the scene's start to its ending, for each policy on
/// one seed. Each run builds its own host and scene, as the bot's child processes do.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class AutoplayRunBenchmarks
{
    [Params(RandomPolicy.PolicyName, ResearchPolicy.PolicyName, WandererPolicy.PolicyName)]
    public string policy = RandomPolicy.PolicyName;

    [GlobalSetup]
    public void Setup()
    {
        var report = Play();
        string outcome = report.ended ? "ending " + report.ending : "stopped: " + report.stopReason;
        Console.WriteLine($"// {policy}: {report.frames} frames, {report.years} years, {report.stages} stages, {outcome}, "
            + $"{report.exceptions} faults");
    }

    [Benchmark]
    public int WholeRun() => Play().frames;

    private RunReport Play()
    {
        using var session = new BotSession(7, Policy.Named(policy));
        return session.PlayToEnding();
    }
}
