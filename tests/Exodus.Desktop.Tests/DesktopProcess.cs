using System.Diagnostics;
using System.Reflection;
using StbImageSharp;

namespace Exodus.Desktop.Tests;

/// <summary>Starts the built desktop program for the window tests and reads the screenshots it saves.</summary>
internal static class DesktopProcess
{
    /// <summary>Which OpenAL output the program gets: its silent null device, or none at all.</summary>
    public enum SoundDriver
    {
        Silent,
        Missing,
    }

    public static void SkipWithoutDisplay() =>
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display (DISPLAY is unset); run this test under xvfb-run -a.");

    public static (int ExitCode, string Output) Run(params string[] args) => Run(SoundDriver.Silent, args);

    public static (int ExitCode, string Output) Run(SoundDriver sound, params string[] args)
    {
        string program = typeof(DesktopProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DesktopProgram").Value!;
        Assert.True(File.Exists(program), $"The desktop program is not built at {program}.");
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = Path.GetDirectoryName(program)!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["ALSOFT_DRIVERS"] = sound == SoundDriver.Silent ? "null" : "no-such-driver";
        start.ArgumentList.Add(program);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The desktop program did not quit within a minute.");
        }
        process.WaitForExit();
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    public static ImageResult LoadScreenshot(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}.");
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }
}
