using System.Diagnostics;
using System.Globalization;
using Exodus.Autoplay.Monkey;

namespace Exodus.Autoplay;

/// <summary>Plays runs in child processes of this program, a few at a time (the engine is static, so one run per
/// process), and reads each one's result line.</summary>
public static class ChildRuns
{
    public static async Task<List<RunReport>> PlayAsync(AutoplayOptions options, Action<RunReport>? finished = null) =>
        await PlayAsync(Enumerable.Range(0, options.Runs).Select(index => (options.Seed + index, options.PolicyOf(index))).ToList(),
            options, finished);

    /// <summary>The given seeds, each with its policy, played as <see cref="PlayAsync(AutoplayOptions, Action{RunReport})"/>
    /// plays them (the options give the processes at once and the frame cap; their runs and seed are not read).</summary>
    public static async Task<List<RunReport>> PlayAsync(IReadOnlyList<(int seed, string policy)> runs, AutoplayOptions options,
        Action<RunReport>? finished = null) =>
        await InChildrenAsync(options with { Runs = runs.Count }, finished, index => new[]
            {
                "--single", "--seed", Text(runs[index].seed), "--policy", runs[index].policy, "--frames", Text(options.FrameCap),
            },
            RunReport.FromLine,
            (index, failure) => new RunReport
            {
                seed = runs[index].seed,
                policy = runs[index].policy,
                exceptions = 1,
                exceptionSamples = new List<string> { failure },
                stopReason = "child process failed",
            });

    /// <summary>Random input in child processes, one seed each, as <see cref="PlayAsync"/> plays runs.</summary>
    public static async Task<List<MonkeyReport>> PlayMonkeysAsync(AutoplayOptions options, int events, Action<MonkeyReport>? finished = null) =>
        await InChildrenAsync(options, finished, index => new[] { "--single", "--seed", Text(options.Seed + index), "--monkey", Text(events) },
            MonkeyReport.FromLine,
            (index, failure) => new MonkeyReport { seed = options.Seed + index, faults = 1, faultSamples = new List<string> { failure } });

    private static async Task<List<T>> InChildrenAsync<T>(AutoplayOptions options, Action<T>? finished, Func<int, string[]> argsOf,
        Func<string, T?> fromLine, Func<int, string, T> failed) where T : class
    {
        var reports = new T[options.Runs];
        await Parallel.ForEachAsync(Enumerable.Range(0, options.Runs), new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
            async (index, cancel) =>
            {
                var (exitCode, output, errors) = await RunChildAsync(argsOf(index), cancel);
                // A child that died gives no line: it counts as a fault.
                var report = output.Split('\n').Select(line => fromLine(line.TrimEnd('\r'))).LastOrDefault(r => r != null)
                    ?? failed(index, $"the child run exited with {exitCode}: {errors.Trim()}");
                reports[index] = report;
                finished?.Invoke(report);
            });
        return reports.ToList();
    }

    private static async Task<(int ExitCode, string Output, string Errors)> RunChildAsync(string[] args, CancellationToken cancel)
    {
        using var process = Process.Start(StartInfo(args)) ?? throw new InvalidOperationException("The child run did not start.");
        var errors = process.StandardError.ReadToEndAsync(cancel);
        string output = await process.StandardOutput.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        return (process.ExitCode, output, await errors);
    }

    // This program's library again, through the dotnet host (the one running this process when there is one).
    private static ProcessStartInfo StartInfo(string[] args)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ChildRuns).Assembly.Location);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        return start;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
