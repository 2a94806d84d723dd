/*
 * Runs the desktop program once for each page of KitGalleryScene and judges the picture it saves.
 * The page names come from the gallery itself, so a page added there is tested without a change
 * here. Each run gets a script in a temporary folder, which Dispose deletes, while the screenshot
 * stays in docs/screens. The pixels are then measured for coverage, cyan and variety of colour.
 */
using Exodus.Desktop.Check;
using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Exodus.Desktop.Tests.Check;

/// <summary>Opens each kit piece in a real window and saves its picture under docs/screens for review.
/// Needs a display: run it under xvfb-run -a.</summary>
public sealed class KitGalleryWindowTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "exodus-kit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test skipped for want of a display ends before the folder is made, and deleting a
        // missing folder would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string> Pages() => new(KitGalleryScene.Pages.Keys);

    [SkippableTheory]
    [MemberData(nameof(Pages))]
    public void EachKitPieceIsDrawnAndItsScreenshotIsSaved(string page)
    {
        DesktopProcess.SkipWithoutDisplay();
        string shot = Path.Combine(DesktopProcess.ScreensFolder(), page + ".png");
        // Removes the picture of an earlier run, so that the File.Exists check below can only be
        // met by this one.
        File.Delete(shot);
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, new[] { "wait 45", $"screenshot {shot}", "quit" });

        var (exitCode, output) = DesktopProcess.Run("--data", Path.Combine(folder, "data"), "--scene", KitGalleryScene.Prefix + page, "--script",
            script);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"No screenshot at {shot}.\n{output}");
        var image = DesktopProcess.LoadScreenshot(shot);
        Assert.Equal((DesktopGame.DefaultWidth, DesktopGame.DefaultHeight), (image.Width, image.Height));
        var pixels = Pixels(image).ToList();
        // Not blank: much of the screen differs from the page, and the cyan of the kit's labels or frames shows.
        double covered = pixels.Count(p => Distance(p, KitGalleryScene.Background) > 24) / (double)pixels.Count;
        Assert.True(covered > 0.02, $"Only {covered:P1} of the {page} screen is drawn.");
        Assert.True(pixels.Count(p => p.R < 90 && p.G > 180 && p.B > 180) > 200, $"No cyan on the {page} screen.");
        Assert.True(pixels.Distinct().Count() > 50, $"The {page} screen has almost no detail.");
    }

    private static IEnumerable<Color> Pixels(ImageResult image)
    {
        // LoadScreenshot asks for four bytes a pixel; the step skips the alpha byte, which plays
        // no part in the measurements.
        for (int i = 0; i < image.Data.Length; i += 4)
        {
            yield return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        }
    }

    /// <summary>
    /// The largest of the three channel differences: (10, 20, 30) against (12, 60, 25) gives 40,
    /// which is above 24 and so counts as drawn.
    /// </summary>
    private static int Distance(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
