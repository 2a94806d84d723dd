using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Exodus.Bench.Desktop;

/// <summary>Start of the desktop program to its first drawn frame: the program is started with a script that
/// quits after one frame, and each run also reads the program's own "First frame drawn" log line.
/// Needs a display (run the benchmarks under xvfb-run -a on a machine without one).</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class FirstFrameBenchmarks
{
    private string program = "";
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        var root = RepositoryRoot();
        Run("dotnet", $"build -c Release \"{Path.Combine(root, "src", "Exodus.Desktop")}\" -v q");
        program = Path.Combine(root, "src", "Exodus.Desktop", "bin", "Release", "net10.0", "Exodus.Desktop.dll");
        folder = Directory.CreateTempSubdirectory("exodus-first-frame-").FullName;
        File.WriteAllText(Path.Combine(folder, "script.txt"), "wait 1\nquit\n");
    }

    [Benchmark]
    public void StartToFirstFrame()
    {
        Run("dotnet", $"\"{program}\" --data \"{Path.Combine(folder, "data")}\" --script \"{Path.Combine(folder, "script.txt")}\"");
        var line = File.ReadLines(Path.Combine(folder, "data", "log.txt")).FirstOrDefault(l => l.Contains("First frame drawn"));
        Console.WriteLine("// " + (line ?? "no first frame was drawn"));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    private static void Run(string file, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(file, arguments) { UseShellExecute = false })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{file} {arguments} exited with {process.ExitCode}.");
        }
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Exodus.sln")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("The repository root was not found.");
    }
}
