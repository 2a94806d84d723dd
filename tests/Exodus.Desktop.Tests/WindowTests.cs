using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Exodus.Desktop.Check;
using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Exodus.Desktop.Tests;

/// <summary>Starts the built desktop program in a real window, clicks through a script and reads its screenshots.
/// Needs a display: run it under xvfb-run -a.</summary>
public sealed class WindowTests : IDisposable
{
    private const float Scale = DesktopGame.DefaultWidth / 1080f;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void TheWindowDrawsTheCheckSceneAndAClickThroughTheInputPathChangesIt()
    {
        SkipWithoutDisplay();
        string before = Path.Combine(folder, "shots", "before.png");
        string after = Path.Combine(folder, "shots", "after.png");
        string scrolled = Path.Combine(folder, "shots", "scrolled.png");
        float canvasHeight = 1080f * DesktopGame.DefaultHeight / DesktopGame.DefaultWidth;
        var button = WindowCheckScene.ButtonArea;
        var list = WindowCheckScene.ListArea;
        string script = WriteScript(
            "wait 10",
            $"screenshot {before}",
            string.Create(CultureInfo.InvariantCulture, $"click {button.Center.X} {canvasHeight - button.Center.Y}"),
            "wait 5",
            $"screenshot {after}",
            string.Create(CultureInfo.InvariantCulture, $"scroll {list.Center.X} {canvasHeight - list.Center.Y} -3"),
            "wait 5",
            $"screenshot {scrolled}",
            "quit");

        var (exitCode, output) = RunDesktop("--data", Path.Combine(folder, "data"), "--scene", WindowCheckScene.Name, "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var first = Load(before);
        var second = Load(after);
        Assert.Equal((DesktopGame.DefaultWidth, DesktopGame.DefaultHeight), (first.Width, first.Height));
        Assert.Equal((second.Width, second.Height), (first.Width, first.Height));

        // The title is text: many bright pixels, but far from a filled block.
        double bright = Share(first, WindowCheckScene.TitleArea, p => Luma(p) > 160);
        Assert.InRange(bright, 0.02, 0.6);
        AssertNear(WindowCheckScene.ButtonIdle, Pixel(first, new Point(button.X + 10, button.Y + 10)));
        // The list's rows go on below its bottom edge; the clip must hide them.
        var belowList = new Rectangle(WindowCheckScene.ListArea.X, WindowCheckScene.ListArea.Bottom + 4, WindowCheckScene.ListArea.Width, 60);
        Assert.Equal(1.0, Share(first, belowList, p => p == WindowCheckScene.Background));

        // The pointer still rests on the button, so it may carry the highlight tint.
        AssertNear(WindowCheckScene.ButtonClicked, Pixel(second, new Point(button.X + 10, button.Y + 10)));
        Assert.True(Share(first, WindowCheckScene.CounterArea, p => Luma(p) > 120) > 0.01, "The counter text is not drawn.");
        Assert.True(Changed(first, second, WindowCheckScene.CounterArea) > 0.002, "The counter text did not change after the click.");
        Assert.Equal(0.0, Changed(first, second, WindowCheckScene.TitleArea));

        // Rolling the wheel over the list moves its rows; the clip still holds and nothing else moves.
        var third = Load(scrolled);
        Assert.True(Changed(second, third, list) > 0.05, "The list did not scroll.");
        Assert.Equal(1.0, Share(third, belowList, p => p == WindowCheckScene.Background));
        Assert.Equal(0.0, Changed(second, third, WindowCheckScene.CounterArea));
        Assert.Contains("Screenshot saved", File.ReadAllText(Path.Combine(folder, "data", Program.LogFileName)));
    }

    [SkippableFact]
    public void AnUnknownSceneIsLoggedAndTheWindowStaysEmpty()
    {
        SkipWithoutDisplay();
        string shot = Path.Combine(folder, "empty.png");
        string script = WriteScript("wait 3", $"screenshot {shot}", "quit");

        var (exitCode, output) = RunDesktop("--data", Path.Combine(folder, "data"), "--scene", "NoSuchScene", "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("Scene 'NoSuchScene' is not registered.", File.ReadAllText(Path.Combine(folder, "data", Program.LogFileName)));
        var image = Load(shot);
        Assert.Equal(1.0, Share(image, new Rectangle(0, 0, 1080, 1920), p => p == Color.Black));
    }

    private static void SkipWithoutDisplay() =>
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display (DISPLAY is unset); run this test under xvfb-run -a.");

    private string WriteScript(params string[] lines)
    {
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, lines);
        return script;
    }

    private static (int ExitCode, string Output) RunDesktop(params string[] args)
    {
        string program = typeof(WindowTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DesktopProgram").Value!;
        Assert.True(File.Exists(program), $"The desktop program is not built at {program}.");
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = Path.GetDirectoryName(program)!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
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

    private static ImageResult Load(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}.");
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    private static Color Pixel(ImageResult image, Point canvasTopDown)
    {
        int x = (int)(canvasTopDown.X * Scale);
        int y = (int)(canvasTopDown.Y * Scale);
        int i = (y * image.Width + x) * 4;
        return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    private static IEnumerable<Color> Pixels(ImageResult image, Rectangle canvasTopDown)
    {
        for (int y = (int)(canvasTopDown.Top * Scale); y < (int)(canvasTopDown.Bottom * Scale); y++)
        {
            for (int x = (int)(canvasTopDown.Left * Scale); x < (int)(canvasTopDown.Right * Scale); x++)
            {
                int i = (y * image.Width + x) * 4;
                yield return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2]);
            }
        }
    }

    private static double Share(ImageResult image, Rectangle area, Func<Color, bool> test)
    {
        var all = Pixels(image, area).ToList();
        return all.Count(test) / (double)all.Count;
    }

    private static double Changed(ImageResult a, ImageResult b, Rectangle area)
    {
        var left = Pixels(a, area).ToList();
        var right = Pixels(b, area).ToList();
        return left.Zip(right).Count(p => p.First != p.Second) / (double)left.Count;
    }

    private static void AssertNear(Color expected, Color actual)
    {
        int distance = Math.Max(Math.Abs(expected.R - actual.R), Math.Max(Math.Abs(expected.G - actual.G), Math.Abs(expected.B - actual.B)));
        Assert.True(distance <= 16, $"Expected about {expected}, found {actual}.");
    }

    private static int Luma(Color c) => (299 * c.R + 587 * c.G + 114 * c.B) / 1000;
}
