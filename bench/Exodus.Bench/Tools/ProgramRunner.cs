using System.Diagnostics;

namespace Exodus.Bench.Tools;

/// <summary>Builds and starts the repository's own programs for the benchmarks that time whole runs.</summary>
internal static class ProgramRunner
{
    public static string RepositoryRoot()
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

    /// <summary>Builds a project in Release and gives the path of its program.</summary>
    public static string BuildRelease(string projectFolder, string assemblyName)
    {
        var folder = Path.Combine(RepositoryRoot(), projectFolder);
        Run("dotnet", "build", "-c", "Release", folder, "-v", "q");
        return Path.Combine(folder, "bin", "Release", "net10.0", assemblyName + ".dll");
    }

    /// <summary>Runs a program to its end; a failure stops the benchmark.</summary>
    public static void Run(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{file} {string.Join(' ', arguments)} exited with {process.ExitCode}.");
        }
    }
}
