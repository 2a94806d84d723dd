/*
 * Launches the built program as a separate dotnet process and gives the window tests what they
 * need around it. Start sets sound driver, environment and arguments and returns a DesktopRun,
 * which collects the output and owns the process until it is disposed; Run starts and waits in one
 * call. Tests that need a window call SkipWithoutDisplay first. WaitForLogLine and ReadShared
 * follow the log of a copy that is still running, and LoadScreenshot decodes a saved picture.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;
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

    /// <summary>
    /// The probe runs on first use and its answer is kept, so a server that does not respond costs
    /// the wait only once.
    /// </summary>
    private static readonly Lazy<string?> NoDisplayReason = new(FindNoDisplayReason);

    public static void SkipWithoutDisplay() => Skip.If(NoDisplayReason.Value != null, NoDisplayReason.Value);

    public static (int ExitCode, string Output) Run(params string[] args) => Run(SoundDriver.Silent, args);

    public static (int ExitCode, string Output) Run(SoundDriver sound, params string[] args)
    {
        using var run = Start(sound, new Dictionary<string, string?>(), args);
        return run.WaitForExit();
    }

    /// <summary>Starts the program with some variables of its environment replaced (null removes one).</summary>
    public static DesktopRun Start(SoundDriver sound, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        // The path is read from the test assembly's metadata; Single throws if the entry is
        // missing or present twice.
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
        // Set before the caller's variables, so an entry for ALSOFT_DRIVERS in environment wins. A
        // driver name that OpenAL does not know leaves it without an output.
        start.Environment["ALSOFT_DRIVERS"] = sound == SoundDriver.Silent ? "null" : "no-such-driver";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }
        // The program must come first: dotnet runs its first argument and passes the later ones
        // on. ArgumentList keeps a path with spaces as one argument.
        start.ArgumentList.Add(program);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        return new DesktopRun(Process.Start(start)!);
    }

    /// <summary>Whether an X server accepts a connection at the display ("[host]:number[.screen]").</summary>
    public static bool XServerAnswers(string display)
    {
        // ":99.0" gives display 99 and an empty host, so the local socket X99 is tried; "box:1"
        // gives host "box" and TCP port 6001. Text without a colon or a valid number counts as no
        // server.
        int colon = display.LastIndexOf(':');
        if (colon < 0 || !int.TryParse(display[(colon + 1)..].Split('.')[0], out int number) || number < 0)
        {
            return false;
        }
        string host = display[..colon];
        bool local = host is "" or "unix";
        using var socket = local
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp);
        EndPoint server = local ? new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}") : new DnsEndPoint(host, 6000 + number);
        try
        {
            // Wait returns false when two seconds pass without a connection. A refused connection
            // arrives wrapped in an AggregateException, which is why the catch looks at the inner
            // one.
            return socket.ConnectAsync(server).Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException ex) when (ex.InnerException is SocketException)
        {
            return false;
        }
    }

    /// <summary>docs/screens of the checkout the tests were built from.</summary>
    public static string ScreensFolder()
    {
        // Climbs from the test binaries towards the root until a folder holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Exodus.sln")))
            {
                var screens = Path.Combine(dir.FullName, "docs", "screens");
                Directory.CreateDirectory(screens);
                return screens;
            }
        }
        throw new InvalidOperationException("The checkout's root (Exodus.sln) was not found above the test folder.");
    }

    public static ImageResult LoadScreenshot(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}.");
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    /// <summary>Waits until a line of the log file contains the text.</summary>
    public static void WaitForLogLine(string log, string text)
    {
        var clock = Stopwatch.StartNew();
        // The program may not have created its log yet, and ReadShared would throw on a missing
        // file.
        while (!File.Exists(log) || !ReadShared(log).Contains(text, StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"The log {log} never said '{text}'.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Reads a file another process is still writing.</summary>
    public static string ReadShared(string path)
    {
        // The sharing mode has to admit the writer's own access, or opening the file would clash
        // with the process that has it open.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static string? FindNoDisplayReason()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "No display (DISPLAY is unset); run this test under xvfb-run -a.";
        }
        return XServerAnswers(display) ? null : $"No X server answers at DISPLAY={display}; run this test under xvfb-run -a.";
    }
}

/// <summary>A running copy of the desktop program, its output collected as it goes.</summary>
internal sealed class DesktopRun : IDisposable
{
    private const int SigTerm = 15;
    private readonly Process process;
    private readonly Task<string> stdout;
    private readonly Task<string> stderr;

    public DesktopRun(Process process)
    {
        this.process = process;
        // Both streams are read from the start. A pipe left unread fills up and blocks the
        // program, which would then never exit.
        stdout = process.StandardOutput.ReadToEndAsync();
        stderr = process.StandardError.ReadToEndAsync();
    }

    public (int ExitCode, string Output) WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            // Killed before the failure is raised, because Assert.Fail throws and leaves the
            // method.
            process.Kill(entireProcessTree: true);
            Assert.Fail("The desktop program did not quit within a minute.");
        }
        process.WaitForExit();
        // Result blocks until each stream has ended, so the text is complete. Error output follows
        // all standard output and is not merged by time.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Asks the program to end, as a service manager or a logout does.</summary>
    public void Terminate() => Assert.Equal(0, kill(process.Id, SigTerm));

    /// <summary>Ends the program at once, leaving whatever it had open.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        // Kill only requests the end; after this wait the program's files and locks are free for
        // the next step of a test.
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Ends a copy that a failed assertion left running, since disposing a Process only frees
        // its handle.
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.Dispose();
    }

    /// <summary>
    /// Needed because Process.Kill gives the program no chance to react. It returns 0 when the
    /// signal was sent, which Terminate asserts.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
