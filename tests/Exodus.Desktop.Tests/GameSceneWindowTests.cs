/*
 * Runs the built program on scripts of waits, clicks and screenshots, then judges it by its exit
 * code, its log and the colours in the saved pictures. RunScript writes the script, starts the
 * program on a data folder of the test's own and returns what it left behind; CyanShare and Pixels
 * turn areas given in canvas units into pixels of a picture. One test walks from the login to the
 * main menu and starts again on the same data, the other goes straight into a seeded run.
 */
using System.Globalization;
using Exodus.Game.Scenes;
using Microsoft.Xna.Framework;
using StbImageSharp;

using static Exodus.Desktop.Tests.DesktopProcess;

namespace Exodus.Desktop.Tests;

/// <summary>Opens the game scene in a real window, at its main menu and straight into a run, and saves both pictures
/// under docs/screens. Needs a display: run it under xvfb-run -a.</summary>
public sealed class GameSceneWindowTests : IDisposable
{
    // Canvas units, top down: the main menu's title and its column of five rows.
    private static readonly Rectangle MenuTitle = new(340, 190, 400, 100);
    /// <summary>
    /// Spans the whole column of rows, gaps included, so its cyan share is asked to pass a lower
    /// limit than the title's.
    /// </summary>
    private static readonly Rectangle MenuButton = new(232, 1096, 616, 632);
    /// <summary>
    /// Read before the login click, when the menu is not yet up.
    /// </summary>
    private static readonly Rectangle LoginTitle = new(90, 220, 900, 120);

    // The login button's centre in script units (canvas, y up).
    private static readonly Vector2 LoginButton = new(540f, 330f);

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder and no test finds an
    /// account remembered by another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-game-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void WithoutASceneOptionTheGameOpensAtTheLoginWhichLeadsToTheMainMenuAndIsPassedLaterOn()
    {
        SkipWithoutDisplay();
        string login = Path.Combine(folder, "login.png");
        string menu = Path.Combine(ScreensFolder(), "MainMenu.png");
        // This folder outlives the test. Without the delete, a run that saved nothing could pass
        // on an older picture.
        File.Delete(menu);

        // The invariant culture keeps a point as the decimal sign, since the script reader refuses
        // a number such as 1,5.
        var (exitCode, output, log) = RunScript(new[]
        {
            "wait 60", $"screenshot {login}", string.Create(CultureInfo.InvariantCulture, $"click {LoginButton.X} {LoginButton.Y}"),
            "wait 120", $"screenshot {menu}", "quit",
        });

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("starting scene 'LoginScene'", log);
        Assert.Contains("登录成功", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Exception]", log);
        Assert.True(CyanShare(LoadScreenshot(login), LoginTitle) > 0.02, "The login's title is not drawn.");
        AssertMainMenu(LoadScreenshot(menu));

        // The account is remembered: the next start passes the login by itself.
        string later = Path.Combine(folder, "later.png");
        (exitCode, output, log) = RunScript(new[] { "wait 120", $"screenshot {later}", "quit" });
        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        // Both starts share one data folder and log path, and the log read after the second must
        // hold this line exactly once.
        Assert.Single(log.Split('\n'), line => line.Contains("First frame of the main menu drawn", StringComparison.Ordinal));
        AssertMainMenu(LoadScreenshot(later));
    }

    [SkippableFact]
    public void TheGameSceneOptionStartsASeededRunAtOnce()
    {
        SkipWithoutDisplay();
        string shot = Path.Combine(ScreensFolder(), "RunStart.png");

        var (exitCode, output, log) = RunWithScreenshot(shot, "--scene", GameScene.Name, "--seed", "7");

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("Random seed 7.", log);
        Assert.Contains("Starting the default run from the main menu.", log);
        Assert.DoesNotContain("[Exception]", log);
        var image = LoadScreenshot(shot);
        // The limit is far below the 0.02 that a drawn title has to exceed, so a few cyan pixels
        // of the run's own page do no harm.
        Assert.True(CyanShare(image, MenuTitle) < 0.005, "The main menu still covers the run's page.");
        // A blank or single-coloured page would have only a handful of distinct colours.
        Assert.True(Pixels(image, new Rectangle(0, 0, 1080, 1920)).Distinct().Count() > 50, "The run's page has almost no detail.");
    }

    private static void AssertMainMenu(ImageResult image)
    {
        Assert.True(CyanShare(image, MenuTitle) > 0.02, "The main menu's title is not drawn.");
        Assert.True(CyanShare(image, MenuButton) > 0.01, "The main menu's rows are not drawn.");
    }

    /// <summary>
    /// Deletes the old picture first, so a picture found afterwards comes from this run.
    /// </summary>
    private (int ExitCode, string Output, string Log) RunWithScreenshot(string shot, params string[] args)
    {
        File.Delete(shot);
        return RunScript(new[] { "wait 60", $"screenshot {shot}", "quit" }, args);
    }

    /// <summary>
    /// Repeated calls within one test overwrite the script but keep the data folder, which is what
    /// lets a second start find the first one's account.
    /// </summary>
    private (int ExitCode, string Output, string Log) RunScript(string[] lines, params string[] args)
    {
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, lines);
        string data = Path.Combine(folder, "data");
        var (exitCode, output) = Run(new[] { "--data", data, "--script", script }.Concat(args).ToArray());
        string logFile = Path.Combine(data, Program.LogFileName);
        // A missing log becomes an empty text, so a program that died early is reported by the
        // exit code check with its output, not by a file error here.
        return (exitCode, output, File.Exists(logFile) ? File.ReadAllText(logFile) : "");
    }

    /// <summary>
    /// Gives a share from 0 to 1. A pixel counts as cyan when red is low and both green and blue
    /// are high.
    /// </summary>
    private static double CyanShare(ImageResult image, Rectangle canvasTopDown)
    {
        var pixels = Pixels(image, canvasTopDown).ToList();
        return pixels.Count(p => p.R < 90 && p.G > 180 && p.B > 180) / (double)pixels.Count;
    }

    // The default window shows the whole 1080-unit canvas across its width.
    private static IEnumerable<Color> Pixels(ImageResult image, Rectangle canvasTopDown)
    {
        // In a picture 540 wide the scale is 0.5, so the menu title's area covers columns 170 to
        // 369 and rows 95 to 144. No side margin is added, so this fits only windows whose canvas
        // fills the width.
        float scale = image.Width / 1080f;
        // Rows stop at the picture's lower edge, because an area may reach further down than the
        // window shows.
        for (int y = (int)(canvasTopDown.Top * scale); y < Math.Min((int)(canvasTopDown.Bottom * scale), image.Height); y++)
        {
            for (int x = (int)(canvasTopDown.Left * scale); x < (int)(canvasTopDown.Right * scale); x++)
            {
                // Pixels lie row by row with four bytes each; the fourth is left out.
                int i = (y * image.Width + x) * 4;
                yield return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2]);
            }
        }
    }
}
