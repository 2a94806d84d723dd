/*
 * Runs the built program on the check scene and compares colours in its screenshots with the areas
 * and colours that scene publishes. Each test writes a script, runs it to the end, then reads the
 * exit code, the log and the pictures. Areas are in canvas units counted from the top, and Fit
 * gives the scale and left margin that turn them into pixels, so the same areas serve windows of
 * different shapes. Script clicks and scrolls count y from the bottom and are flipped first. Text
 * is judged by shares of bright or changed pixels, flat areas by their colour.
 */
using System.Globalization;
using Exodus.Desktop.Check;
using Microsoft.Xna.Framework;
using StbImageSharp;

using static Exodus.Desktop.Tests.DesktopProcess;

namespace Exodus.Desktop.Tests;

/// <summary>Starts the built desktop program in a real window, clicks through a script and reads its screenshots.
/// Needs a display: run it under xvfb-run -a.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// A new name for each test, so data, log and pictures never mix between tests.
    /// </summary>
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
        // Nothing here creates the shots folder, so the program has to make it when it saves.
        string before = Path.Combine(folder, "shots", "before.png");
        string after = Path.Combine(folder, "shots", "after.png");
        string scrolled = Path.Combine(folder, "shots", "scrolled.png");
        // The canvas is 1080 units wide and as high as the window's shape asks; 540 by 960 would
        // give 1920. The scripts count y from the bottom, hence the subtraction from this height.
        float canvasHeight = 1080f * DesktopGame.DefaultHeight / DesktopGame.DefaultWidth;
        var button = WindowCheckScene.ButtonArea;
        var list = WindowCheckScene.ListArea;
        // The waits after the click and the scroll give the scene frames to react before the next
        // picture.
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

        // Without a sound device the click's sound is skipped quietly.
        var (exitCode, output) = Run(SoundDriver.Missing, "--data", Path.Combine(folder, "data"), "--scene", WindowCheckScene.Name, "--script",
            script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var log = LogLines();
        // Exactly one line: the missing device is noted once, and by the next check not as an
        // error.
        Assert.Single(log, l => l.Contains("No sound device"));
        Assert.DoesNotContain(log, l => l.Contains("[Error]") || l.Contains("[Exception]"));
        var first = LoadScreenshot(before);
        var second = LoadScreenshot(after);
        Assert.Equal((DesktopGame.DefaultWidth, DesktopGame.DefaultHeight), (first.Width, first.Height));
        // Changed pairs pixels by position, which means something only for pictures of equal size.
        Assert.Equal((second.Width, second.Height), (first.Width, first.Height));

        // The title is text: many bright pixels, but far from a filled block.
        double bright = Share(first, WindowCheckScene.TitleArea, p => Luma(p) > 160);
        Assert.InRange(bright, 0.02, 0.6);
        // Ten units inside the corner, so the sample does not fall on the button's edge.
        AssertNear(WindowCheckScene.ButtonIdle, Pixel(first, new Point(button.X + 10, button.Y + 10)));
        // The list's rows go on below its bottom edge; the clip must hide them.
        var belowList = new Rectangle(WindowCheckScene.ListArea.X, WindowCheckScene.ListArea.Bottom + 4, WindowCheckScene.ListArea.Width, 60);
        // Compared exactly and for all pixels, so a single pixel of a row showing through fails.
        Assert.Equal(1.0, Share(first, belowList, p => p == WindowCheckScene.Background));

        // The pointer still rests on the button, so it may carry the highlight tint.
        AssertNear(WindowCheckScene.ButtonClicked, Pixel(second, new Point(button.X + 10, button.Y + 10)));
        // Checked first, because a change alone would not show that the counter was there before
        // the click.
        Assert.True(Share(first, WindowCheckScene.CounterArea, p => Luma(p) > 120) > 0.01, "The counter text is not drawn.");
        // The limit is low since only the number in the text changes.
        Assert.True(Changed(first, second, WindowCheckScene.CounterArea) > 0.002, "The counter text did not change after the click.");
        // No tolerance: the click must not alter one pixel of the title.
        Assert.Equal(0.0, Changed(first, second, WindowCheckScene.TitleArea));

        // Rolling the wheel over the list moves its rows; the clip still holds and nothing else moves.
        var third = LoadScreenshot(scrolled);
        Assert.True(Changed(second, third, list) > 0.05, "The list did not scroll.");
        Assert.Equal(1.0, Share(third, belowList, p => p == WindowCheckScene.Background));
        Assert.Equal(0.0, Changed(second, third, WindowCheckScene.CounterArea));
        // One line for each screenshot command, so none was skipped or taken twice.
        Assert.Equal(3, log.Count(l => l.Contains("Screenshot saved")));
    }

    [SkippableFact]
    public void AResizedWindowLaysTheCanvasOutAgainAtTheNewScale()
    {
        SkipWithoutDisplay();
        string shot = Path.Combine(folder, "tall.png");
        string clicked = Path.Combine(folder, "tall-clicked.png");
        const int width = 500, height = 1000;
        // 1080 * 1000 / 500 = 2160, so this canvas is higher than the usual 1920.
        float canvasHeight = 1080f * height / width;
        var button = WindowCheckScene.ButtonArea;
        // The X server takes a moment to resize the drawable, so the script waits before looking.
        string script = WriteScript(
            "wait 3",
            $"resize {width} {height}",
            "wait 60",
            $"screenshot {shot}",
            string.Create(CultureInfo.InvariantCulture, $"click {button.Center.X} {canvasHeight - button.Center.Y}"),
            "wait 5",
            $"screenshot {clicked}",
            "quit");

        var (exitCode, output) = Run("--data", Path.Combine(folder, "data"), "--scene", WindowCheckScene.Name, "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var tall = LoadScreenshot(shot);
        Assert.Equal((width, height), (tall.Width, tall.Height));
        Assert.InRange(Share(tall, WindowCheckScene.TitleArea, p => Luma(p) > 160), 0.02, 0.6);
        // The far corner is sampled because an old scale shifts points more, the further they lie
        // from the top left.
        AssertNear(WindowCheckScene.ButtonIdle, Pixel(tall, new Point(button.Right - 10, button.Bottom - 10)));
        AssertNear(WindowCheckScene.Background, Pixel(tall, new Point(1070, 10)));
        // y = 2150 lies below 1920, so this shows that the background grew with the canvas.
        AssertNear(WindowCheckScene.Background, Pixel(tall, new Point(1070, (int)canvasHeight - 10)));
        // The button changes only if the click was converted with the new size as well.
        AssertNear(WindowCheckScene.ButtonClicked, Pixel(LoadScreenshot(clicked), new Point(button.Right - 10, button.Bottom - 10)));
        // OpenAL's null device counts as a sound device: the click's sound plays through it.
        Assert.DoesNotContain(LogLines(), l => l.Contains("No sound device") || l.Contains("[Error]") || l.Contains("[Exception]"));
    }

    [SkippableTheory]
    // Landscape, portrait taller than 9:16, and square.
    [InlineData(1000, 600)]
    [InlineData(450, 900)]
    [InlineData(800, 800)]
    public void TheWholeCanvasFitsTheWindowAndAMouseClickInWindowPixelsHitsTheButton(int width, int height)
    {
        SkipWithoutDisplay();
        string shot = Path.Combine(folder, "fit.png");
        string clicked = Path.Combine(folder, "fit-clicked.png");
        // At 800 by 800 the height decides: scale 800 / 1920 = 0.4167, a canvas 450 pixels wide
        // and a margin of 175 on each side. At 450 by 900 the width decides and the margin is 0.
        var (scale, left) = Fit(width, height);
        float canvasHeight = height / scale;
        var button = WindowCheckScene.ButtonArea;
        // The click is given in window pixels, so the test adds the margin and applies the scale
        // itself, and y is not flipped because pixels already count downwards.
        string script = WriteScript(
            "wait 3",
            $"resize {width} {height}",
            "wait 60",
            $"screenshot {shot}",
            string.Create(CultureInfo.InvariantCulture, $"clickpixel {left + button.Center.X * scale} {button.Center.Y * scale}"),
            "wait 5",
            $"screenshot {clicked}",
            "quit");

        var (exitCode, output) = Run("--data", Path.Combine(folder, "data"), "--scene", WindowCheckScene.Name, "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var image = LoadScreenshot(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.InRange(Share(image, WindowCheckScene.TitleArea, p => Luma(p) > 160), 0.02, 0.6);
        // With a margin this also checks the drawing's horizontal offset, since Pixel adds the
        // same margin.
        AssertNear(WindowCheckScene.ButtonIdle, Pixel(image, new Point(button.X + 10, button.Y + 10)));
        // All four corners of the canvas are on screen.
        foreach (var corner in new[] { new Point(5, 5), new Point(1075, 5), new Point(5, (int)canvasHeight - 5),
            new Point(1075, (int)canvasHeight - 5) })
        {
            AssertNear(WindowCheckScene.Background, Pixel(image, corner));
        }
        // Beside the canvas only the clear colour shows.
        int side = (int)MathF.Floor(left) - 1;
        if (side > 0)
        {
            Assert.Equal(1.0, ShareOfPixels(image, new Rectangle(0, 0, side, height), p => p == Color.Black));
            // The right margin is the mirror image of the left one.
            Assert.Equal(1.0, ShareOfPixels(image, new Rectangle(width - side, 0, side, height), p => p == Color.Black));
        }
        AssertNear(WindowCheckScene.ButtonClicked, Pixel(LoadScreenshot(clicked), new Point(button.X + 10, button.Y + 10)));
    }

    [SkippableFact]
    public void TheFirstFrameDrawnIsAlreadyComplete()
    {
        SkipWithoutDisplay();
        // With no wait before it, the first picture shows the earliest frame the script can catch.
        // The player holds each screenshot until it is taken, so the third comes from a later
        // frame.
        var shots = Enumerable.Range(1, 3).Select(i => Path.Combine(folder, $"frame{i}.png")).ToArray();
        string script = WriteScript(shots.Select(s => $"screenshot {s}").Append("quit").ToArray());

        var (exitCode, output) = Run("--data", Path.Combine(folder, "data"), "--scene", WindowCheckScene.Name, "--script", script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var first = LoadScreenshot(shots[0]);
        var third = LoadScreenshot(shots[2]);
        Assert.True(Share(first, WindowCheckScene.TitleArea, p => Luma(p) > 160) > 0.02, "The title is missing from the first frame.");
        // Anything that appears only after a frame or two, such as late text or a late picture,
        // shows as a difference here; rows below the window are left out.
        double changed = Changed(first, third, new Rectangle(0, 0, 1080, 1920));
        Assert.True(changed < 0.001, $"{changed:P2} of the first frame differs from the third.");
    }

    /// <summary>
    /// Call only after the program has ended; without a log file this throws.
    /// </summary>
    private string[] LogLines() => File.ReadAllLines(Path.Combine(folder, "data", Program.LogFileName));

    /// <summary>
    /// Creates the test's folder as well, so it has to run before the program is started.
    /// </summary>
    private string WriteScript(params string[] lines)
    {
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, lines);
        return script;
    }

    // The canvas spans a tall window's width, or a wide window's height with equal margins beside it.
    private static (float Scale, float Left) Fit(int width, int height)
    {
        // The smaller ratio wins so that nothing is cut off: 1000 by 600 gives min(0.926, 0.3125)
        // = 0.3125, and the margin is (1000 - 337.5) / 2 = 331.25.
        float scale = Math.Min(width / 1080f, height / 1920f);
        return (scale, (width - 1080f * scale) / 2f);
    }

    /// <summary>
    /// The point has to lie on the visible canvas, as no bounds are checked here.
    /// </summary>
    private static Color Pixel(ImageResult image, Point canvasTopDown)
    {
        var (scale, left) = Fit(image.Width, image.Height);
        return At(image, (int)(left + canvasTopDown.X * scale), (int)(canvasTopDown.Y * scale));
    }

    private static Color At(ImageResult image, int x, int y)
    {
        // Four bytes a pixel, row by row: in a picture 500 wide, x = 10 and y = 2 start at byte
        // (1000 + 10) * 4 = 4040.
        int i = (y * image.Width + x) * 4;
        return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    private static IEnumerable<Color> Pixels(ImageResult image, Rectangle canvasTopDown)
    {
        var (scale, left) = Fit(image.Width, image.Height);
        // Both edges are converted before the size is taken, so areas that touch on the canvas
        // also touch in pixels. The full width at 1000 by 600 runs from 331 to 668, which is 337
        // columns.
        return WindowPixels(image, new Rectangle(
            (int)(left + canvasTopDown.Left * scale),
            (int)(canvasTopDown.Top * scale),
            (int)(left + canvasTopDown.Right * scale) - (int)(left + canvasTopDown.Left * scale),
            (int)(canvasTopDown.Bottom * scale) - (int)(canvasTopDown.Top * scale)));
    }

    private static IEnumerable<Color> WindowPixels(ImageResult image, Rectangle pixels)
    {
        // Only the lower edge is limited, for areas that reach below the window; the other edges
        // have to lie inside the picture.
        for (int y = pixels.Top; y < Math.Min(pixels.Bottom, image.Height); y++)
        {
            for (int x = pixels.Left; x < pixels.Right; x++)
            {
                yield return At(image, x, y);
            }
        }
    }

    private static double Share(ImageResult image, Rectangle area, Func<Color, bool> test) => ShareOf(Pixels(image, area).ToList(), test);

    /// <summary>
    /// For areas already in window pixels, such as the margins, which no canvas area describes.
    /// </summary>
    private static double ShareOfPixels(ImageResult image, Rectangle pixels, Func<Color, bool> test) =>
        ShareOf(WindowPixels(image, pixels).ToList(), test);

    /// <summary>
    /// An area without pixels gives 0 / 0, which is NaN and fails the comparisons made with it, so
    /// it cannot pass unnoticed.
    /// </summary>
    private static double ShareOf(List<Color> all, Func<Color, bool> test) => all.Count(test) / (double)all.Count;

    /// <summary>
    /// The share of positions where the two pictures differ at all. Both need the same size, or the
    /// pairs would come from different places.
    /// </summary>
    private static double Changed(ImageResult a, ImageResult b, Rectangle area)
    {
        var left = Pixels(a, area).ToList();
        var right = Pixels(b, area).ToList();
        return left.Zip(right).Count(p => p.First != p.Second) / (double)left.Count;
    }

    private static void AssertNear(Color expected, Color actual)
    {
        // The largest difference in one channel decides, not the sum: 200, 50, 50 against 190, 50,
        // 66 is 16 and still passes. That leaves room for the highlight tint and rounding.
        int distance = Math.Max(Math.Abs(expected.R - actual.R), Math.Max(Math.Abs(expected.G - actual.G), Math.Abs(expected.B - actual.B)));
        Assert.True(distance <= 16, $"Expected about {expected}, found {actual}.");
    }

    /// <summary>
    /// The weights add up to 1000, so white gives 255. Pure green reaches only 149, below the 160
    /// asked of title pixels.
    /// </summary>
    private static int Luma(Color c) => (299 * c.R + 587 * c.G + 114 * c.B) / 1000;
}
