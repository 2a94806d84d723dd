using System.Diagnostics;
using System.Globalization;

namespace Exodus.Autoplay;

/// <summary>Plays runs in child processes of this program, a few at a time (the engine is static, so one run per
/// process), and reads each one's result line.</summary>
public static class ChildRuns
{
    public static async Task<List<RunReport>> PlayAsync(AutoplayOptions options, Action<RunReport>? finished = null)
    {
        var reports = new RunReport[options.Runs];
        await Parallel.ForEachAsync(Enumerable.Range(0, options.Runs), new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
            async (index, cancel) =>
            {
                var report = await PlayOneAsync(options.Seed + index, options.PolicyOf(index), options.FrameCap, cancel);
                reports[index] = report;
                finished?.Invoke(report);
            });
        return reports.ToList();
    }

    private static async Task<RunReport> PlayOneAsync(int seed, string policy, int frameCap, CancellationToken cancel)
    {
        using var process = Process.Start(StartInfo(seed, policy, frameCap)) ?? throw new InvalidOperationException("The child run did not start.");
        var errors = process.StandardError.ReadToEndAsync(cancel);
        string output = await process.StandardOutput.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        var report = output.Split('\n').Select(line => RunReport.FromLine(line.TrimEnd('\r'))).LastOrDefault(r => r != null);
        // A child that died gives no line: the run counts as a fault that did not end.
        return report ?? new RunReport
        {
            seed = seed,
            policy = policy,
            exceptions = 1,
            exceptionSamples = new List<string> { $"the child run exited with {process.ExitCode}: {(await errors).Trim()}" },
            stopReason = "child process failed",
        };
    }

    // This program's library again, through the dotnet host (the one running this process when there is one).
    private static ProcessStartInfo StartInfo(int seed, string policy, int frameCap)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ChildRuns).Assembly.Location);
        foreach (var arg in new[] { "--single", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--policy", policy, "--frames",
            frameCap.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }
        return start;
    }
}
