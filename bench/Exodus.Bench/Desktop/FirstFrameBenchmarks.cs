using BenchmarkDotNet.Attributes;
using Exodus.Bench.Tools;

namespace Exodus.Bench.Desktop;

/// <summary>Start of the desktop program to its first drawn frame: the program is started with a script that
/// quits a few frames later; its log holds the exact "First frame drawn" time of each run.
/// Needs a display (run the benchmarks under xvfb-run -a on a machine without one).</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class FirstFrameBenchmarks
{
    private string program = "";
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        program = ProgramRunner.BuildRelease(Path.Combine("src", "Exodus.Desktop"), "Exodus.Desktop");
        folder = Directory.CreateTempSubdirectory("exodus-first-frame-").FullName;
        File.WriteAllText(Path.Combine(folder, "script.txt"), "wait 5\nquit\n");
    }

    [Benchmark]
    public void StartToFirstFrameAndQuit() =>
        ProgramRunner.Run("dotnet", program, "--data", Path.Combine(folder, "data"), "--script", Path.Combine(folder, "script.txt"));

    /// <summary>The same to the login scene's first frame, on a data folder without an account, so the scene stays.</summary>
    [Benchmark]
    public void StartToLoginSceneFirstFrameAndQuit() =>
        ProgramRunner.Run("dotnet", program, "--scene", "LoginScene", "--data", Path.Combine(folder, "login-data"), "--script",
            Path.Combine(folder, "script.txt"));

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);
}
