/*
 * Starts the real program in two situations where it has to give up, and checks the exit code, the
 * message and how far it got. An unknown scene ends with code 2 before anything is written; a
 * display that does not answer ends with code 1 and leaves an error in the log. Each test works in
 * a temporary folder of its own, removed afterwards.
 */
using static Exodus.Desktop.Tests.DesktopProcess;

namespace Exodus.Desktop.Tests;

/// <summary>Starts the built program where it must refuse before any window is seen; no display is needed.</summary>
public sealed class StartRefusalTests : IDisposable
{
    // No X server listens at this display number.
    private const string DeadDisplay = ":4095";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-refusal-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheListOfScenesBeforeTheDataFolderOrAWindowIsTouched()
    {
        string data = Path.Combine(folder, "data");

        var (exitCode, output) = Run("--data", data, "--scene", "NoSuchScene");

        Assert.Equal(2, exitCode);
        Assert.Contains("Unknown scene 'NoSuchScene'.", output);
        Assert.Contains("LoginScene, GameScene, WindowCheck, KitNotice,", output);
        Assert.DoesNotContain("StartupError", output);
        // The path was given on the command line, so its absence shows that the scene is checked
        // before any folder is made.
        Assert.False(Directory.Exists(data), "The refused start created its data folder.");
    }

    [Fact]
    public void WithoutADisplayThatAnswersTheProgramRefusesToRunInvisibly()
    {
        // If a server did answer here, the rest of the test would prove nothing.
        Assert.False(XServerAnswers(DeadDisplay));
        string data = Path.Combine(folder, "data");
        string script = Path.Combine(folder, "script.txt");
        Directory.CreateDirectory(folder);
        File.WriteAllLines(script, new[] { "wait 3", "quit" });
        // Both variables are replaced so that the tester's own session cannot provide a display.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = DeadDisplay, ["WAYLAND_DISPLAY"] = null };

        // The script ends in quit, so even a program that wrongly opened a window would close by
        // itself.
        using var run = Start(SoundDriver.Silent, environment, "--data", data, "--script", script);
        var (exitCode, output) = run.WaitForExit();

        Assert.True(exitCode == 1, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("No display can show the game window", output);
        Assert.Contains($"DISPLAY is '{DeadDisplay}'", output);
        // Unlike the unknown scene, this refusal comes after the data folder is in use, so it must
        // be logged too.
        var log = File.ReadAllText(Path.Combine(data, Program.LogFileName));
        Assert.Contains("[Error] No display can show the game window", log);
        Assert.DoesNotContain("First frame drawn", log);
    }
}
