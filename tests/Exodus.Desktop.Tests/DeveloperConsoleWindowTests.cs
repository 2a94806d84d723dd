/*
 * Runs the game scene once with --dev-console, presses F12 through a script and checks the exit
 * code, the log, the files left behind and the console's title. The program is given a data folder
 * but has to work in the one that DeveloperConsole.DataFolder derives from it. CyanPixels measures
 * the title in a band of the saved screenshot.
 */
using Exodus.Game.Scenes;
using Exodus.Game.Scenes.Developer;
using StbImageSharp;

using static Exodus.Desktop.Tests.DesktopProcess;

namespace Exodus.Desktop.Tests;

/// <summary>Starts the game with the developer console flag in a real window, opens the console with F12 and saves
/// its picture under docs/screens. Needs a display: run it under xvfb-run -a.</summary>
public sealed class DeveloperConsoleWindowTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-console-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void TheConsoleFlagKeepsTheGamesFilesInAFolderOfTheirOwnAndF12OpensIt()
    {
        SkipWithoutDisplay();
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(ScreensFolder(), "DeveloperConsole.png");
        // An older picture must not pass for the one this run takes.
        File.Delete(shot);
        string script = Path.Combine(folder, "script.txt");
        // The order matters: the scene needs time to come up before the key, and the console needs
        // time to appear before the picture.
        File.WriteAllLines(script, new[] { "wait 60", "key F12", "wait 5", $"screenshot {shot}", "quit" });
        string data = Path.Combine(folder, "data");

        var (exitCode, output) = Run("--data", data, "--dev-console", "--scene", GameScene.Name, "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        string own = DeveloperConsole.DataFolder(data);
        // Reading from the derived folder is itself a check, because a missing log throws.
        string log = File.ReadAllText(Path.Combine(own, Program.LogFileName));
        Assert.Contains("starting scene 'GameScene'", log);
        Assert.DoesNotContain("[Exception]", log);
        // The derived folder must be the only entry, so nothing may be written directly into the
        // folder passed with --data.
        Assert.Equal(new[] { own }, Directory.GetFileSystemEntries(data));
        // The console's title, in the kit's cyan, across the top of the panel.
        ImageResult image = LoadScreenshot(shot);
        Assert.True(CyanPixels(image, top: 0.04, bottom: 0.10) > 200, "The console's title is not drawn.");
    }

    private static int CyanPixels(ImageResult image, double top, double bottom)
    {
        int count = 0;
        // The bounds are fractions of the height, the lower edge excluded: at height 1000, 0.04
        // and 0.10 cover rows 40 to 99.
        for (int y = (int)(image.Height * top); y < (int)(image.Height * bottom); y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                int i = (y * image.Width + x) * 4;
                // Low red with high green and blue counts as cyan, which leaves out white text
                // because its red is high.
                count += image.Data[i] < 90 && image.Data[i + 1] > 180 && image.Data[i + 2] > 180 ? 1 : 0;
            }
        }
        return count;
    }
}
