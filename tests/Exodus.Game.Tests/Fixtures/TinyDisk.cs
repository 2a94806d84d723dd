using System.Diagnostics;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A real small file system (a tmpfs) mounted at a temporary folder, which a test fills up or turns read-only
/// to see how writes fail on a full or locked disk. Where mounting is not allowed the test is skipped.</summary>
public sealed class TinyDisk : IDisposable
{
    public const string Full = "full";
    public const string ReadOnly = "read-only";
    private const string FillerName = "filler.bin";

    /// <summary>The two ways a disk refuses a write, for a table of cases.</summary>
    public static TheoryData<string> Faults => new() { Full, ReadOnly };

    private TinyDisk(string path) => Path = path;

    /// <summary>The mounted folder.</summary>
    public string Path { get; }

    private string FillerPath => System.IO.Path.Combine(Path, FillerName);

    /// <summary>Mounts a disk of the given size, or skips the test with the reason.</summary>
    public static TinyDisk Mount(int kilobytes)
    {
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "exodus-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        var failure = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path);
        if (failure != null)
        {
            Directory.Delete(path);
            Skip.If(true, "A tmpfs cannot be mounted here: " + failure);
        }
        return new TinyDisk(path);
    }

    /// <summary>Takes every free byte, so the next write that needs room fails.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // Full: tmpfs hands out whole pages, so no smaller piece would fit either.
        }
    }

    /// <summary>Makes the disk refuse writes in the given way.</summary>
    public void Break(string fault)
    {
        if (fault == Full)
        {
            Fill();
        }
        else
        {
            MakeReadOnly();
        }
    }

    /// <summary>Undoes <see cref="Break"/>: the space freed up, or the disk writable again.</summary>
    public void Mend(string fault)
    {
        if (fault == Full)
        {
            FreeUp();
        }
        else
        {
            MakeWritable();
        }
    }

    /// <summary>Every file on the disk but the filler, with its bytes, to prove that a refused write changed nothing.</summary>
    public Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
            .Where(file => file != FillerPath)
            .ToDictionary(file => System.IO.Path.GetRelativePath(Path, file), File.ReadAllBytes);

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void FreeUp() => File.Delete(FillerPath);

    public void MakeReadOnly() => Remount("ro");

    public void MakeWritable() => Remount("rw");

    public void Dispose()
    {
        // Lazily, so a file a failed test left open does not keep the mount.
        Run("umount", "-l", Path);
        Directory.Delete(Path, recursive: true);
    }

    private void Remount(string mode)
    {
        var failure = Run("mount", "-o", "remount," + mode, Path);
        if (failure != null)
        {
            throw new InvalidOperationException($"The disk at {Path} could not be made {mode}: {failure}");
        }
    }

    // The failure's text, or null when the command succeeded.
    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            using var process = Process.Start(start)!;
            string error = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{program} exited with {process.ExitCode}: {error.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception ex)
        {
            return $"{program} cannot be started: {ex.Message}";
        }
    }
}
