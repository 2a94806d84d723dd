/*
 * Checks how a data folder is claimed, first through DataFolderClaim in the test process and then
 * with started copies of the program. The window tests launch the program through DesktopProcess,
 * wait for a log line where a copy must be up first, and judge exit code, output, log or
 * screenshot. Their files lie in a temporary folder that the constructor makes for each test and
 * Dispose deletes.
 */
using StbImageSharp;

using static Exodus.Desktop.Tests.DesktopProcess;

namespace Exodus.Desktop.Tests;

/// <summary>Real copies of the program on one data folder: a problem with the folder is shown in the window, one
/// copy holds the folder at a time, and a terminate signal closes the game in order. Needs a display.</summary>
public sealed class DataFolderWindowTests : IDisposable
{
    /// <summary>
    /// With nothing replaced, a started copy keeps the test's own environment apart from the sound
    /// driver that Start sets.
    /// </summary>
    private static readonly Dictionary<string, string?> Unchanged = new();

    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-claim-" + Guid.NewGuid().ToString("N"));

    public DataFolderWindowTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// The constructor makes only the parent folder, so a claim or a started program begins without
    /// a data folder.
    /// </summary>
    private string Data => Path.Combine(folder, "data");

    private string Log => Path.Combine(Data, Program.LogFileName);

    public void Dispose()
    {
        // The log is static state of the engine and may lie in this folder, so it is closed before
        // the folder is deleted.
        Engine.Debug.CloseLogFile();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheFolderIsHeldUntilItsClaimIsReleasedAndOnlyAHeldLockCountsAsInUse()
    {
        using (var first = DataFolderClaim.Take(Data, Program.LogFileName))
        {
            Assert.Null(first.Problem);
            // Taken while the first claim is still held, which is why it is refused. Both are
            // released at the end of the block, the second before the first.
            using var second = DataFolderClaim.Take(Data, Program.LogFileName);
            Assert.Equal("游戏已在运行", second.Problem?.Title);
        }
        using (var again = DataFolderClaim.Take(Data, Program.LogFileName))
        {
            Assert.Null(again.Problem);
        }
        Engine.Debug.CloseLogFile();

        // A lock file that cannot be opened at all is a folder problem, not another copy.
        string other = Path.Combine(folder, "other");
        // A folder with the lock file's name cannot be opened as a file, which forces the failure
        // whatever rights the user has.
        Directory.CreateDirectory(Path.Combine(other, DataFolderClaim.LockFileName));
        using var blocked = DataFolderClaim.Take(other, Program.LogFileName);
        Assert.Equal("无法使用数据文件夹", blocked.Problem?.Title);
        Assert.StartsWith("The data folder cannot be used:", blocked.Problem?.Message);
        Assert.False(File.Exists(Path.Combine(other, Program.LogFileName)));
    }

    [SkippableFact]
    public void AFolderThatCannotBeMadeIsReportedOnTheConsoleAndInTheWindowInChinese()
    {
        SkipWithoutDisplay();
        // No folder can be created beneath an ordinary file, so the data path given below is
        // certain to fail.
        string blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "not a folder");
        string shot = Path.Combine(folder, "problem.png");

        var (exitCode, output) = Run("--data", Path.Combine(blocker, "data"), "--script", Script("wait 5", $"screenshot {shot}", "quit"));

        // The script ends with an ordinary quit, yet the startup problem must still show in the
        // exit code.
        Assert.True(exitCode == 1, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("The data folder cannot be used:", output);
        Assert.Contains("starting scene 'StartupError'", output);
        AssertWarningShown(LoadScreenshot(shot));
    }

    [SkippableFact]
    public void ASecondCopyOnTheSameFolderRefusesInTheWindowAndLeavesTheFirstOnesLogAlone()
    {
        SkipWithoutDisplay();
        using var first = Start(SoundDriver.Silent, Unchanged, "--data", Data);
        // The first copy must be past its startup and hold the folder before the second begins.
        WaitForLogLine(Log, "First frame drawn");
        // Compared with a second read after the other copy has ended, so neither copy may write to
        // this log in between.
        string before = ReadShared(Log);
        string shot = Path.Combine(folder, "second.png");

        var (exitCode, output) = Run("--data", Data, "--script", Script("wait 5", $"screenshot {shot}", "quit"));

        Assert.True(exitCode == 1, $"The second copy ended with {exitCode}:\n{output}");
        Assert.Contains($"Another copy of the game is already using the data folder {Data}", output);
        Assert.Equal(before, ReadShared(Log));
        AssertWarningShown(LoadScreenshot(shot));
        first.Kill();
    }

    [SkippableFact]
    public void ATerminateSignalClosesTheGameInOrder()
    {
        SkipWithoutDisplay();
        using var game = Start(SoundDriver.Silent, Unchanged, "--data", Data);
        // Makes sure that the signal meets a running game and not one that is still loading.
        WaitForLogLine(Log, "First frame drawn");

        game.Terminate();
        var (exitCode, output) = game.WaitForExit();

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        // The process has ended, so the log is complete. The order of its lines matters: the
        // closing message has to be the last one.
        var log = File.ReadAllLines(Log);
        int signal = Array.FindIndex(log, l => l.Contains("Terminate signal received"));
        Assert.True(signal >= 0, "The signal was not noticed:\n" + string.Join('\n', log));
        // Closing runs after the signal, through the same exit as the window's close button (settings saved).
        Assert.Contains("The game has closed.", log[^1]);
    }

    [SkippableFact]
    public void ALockFileLeftByAKilledCopyDoesNotBlockTheNextStart()
    {
        SkipWithoutDisplay();
        using (var killed = Start(SoundDriver.Silent, Unchanged, "--data", Data))
        {
            WaitForLogLine(Log, "First frame drawn");
            // A killed program cannot clean up, so its lock file stays behind, as the check below
            // confirms. The next start succeeds because only a lock held by a live process blocks
            // it.
            killed.Kill();
        }
        Assert.True(File.Exists(Path.Combine(Data, DataFolderClaim.LockFileName)));

        var (exitCode, output) = Run("--data", Data, "--script", Script("wait 3", "quit"));

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("starting scene 'LoginScene'", File.ReadAllText(Log));
    }

    private string Script(params string[] lines)
    {
        string script = Path.Combine(folder, "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(script, lines);
        return script;
    }

    // The warning's orange title over the dark page, where the start scene would show nothing of the kind.
    private static void AssertWarningShown(ImageResult image)
    {
        // TitleArea is measured on a page 1080 wide: in an image 540 wide the scale is 0.5, and an
        // edge at 100 falls on pixel 50.
        float scale = image.Width / 1080f;
        var title = StartupErrorScene.TitleArea;
        int orange = 0, total = 0;
        for (int y = (int)(title.Top * scale); y < (int)(title.Bottom * scale); y++)
        {
            for (int x = (int)(title.Left * scale); x < (int)(title.Right * scale); x++)
            {
                // Rows follow one another with four bytes a pixel: at width 540, pixel (10, 2)
                // starts at (2 * 540 + 10) * 4 = 4360.
                int i = (y * image.Width + x) * 4;
                total++;
                if (image.Data[i] > 200 && image.Data[i + 1] is > 120 and < 210 && image.Data[i + 2] < 140)
                {
                    orange++;
                }
            }
        }
        // Letters fill only part of their area: too little orange means no title, too much means a
        // filled block.
        Assert.InRange(orange / (double)total, 0.02, 0.6);
    }
}
