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
        File.WriteAllText(Path.Combine(folder, "until-game.txt"), "wait 40\nquit\n");
        // One start that logs in (the login button's centre, canvas units from the bottom) leaves a remembered account.
        File.WriteAllText(Path.Combine(folder, "login.txt"), "wait 30\nclick 540 330\nwait 60\nquit\n");
        ProgramRunner.Run("dotnet", program, "--data", Path.Combine(folder, "account-data"), "--script", Path.Combine(folder, "login.txt"));
    }

    [Benchmark]
    public void StartToFirstFrameAndQuit() =>
        ProgramRunner.Run("dotnet", program, "--data", Path.Combine(folder, "data"), "--script", Path.Combine(folder, "script.txt"));

    /// <summary>The same to the login scene's first frame, on a data folder without an account, so the scene stays.</summary>
    [Benchmark]
    public void StartToLoginSceneFirstFrameAndQuit() =>
        ProgramRunner.Run("dotnet", program, "--scene", "LoginScene", "--data", Path.Combine(folder, "login-data"), "--script",
            Path.Combine(folder, "script.txt"));

    /// <summary>A start with a remembered account, which passes the login by itself into the game scene; the log's
    /// "First frame of scene 'GameScene' drawn" line holds the figure, the time here includes the frames waited after.</summary>
    [Benchmark]
    public void StartWithARememberedAccountToTheGameScene() =>
        ProgramRunner.Run("dotnet", program, "--data", Path.Combine(folder, "account-data"), "--script", Path.Combine(folder, "until-game.txt"));

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);
}
