/*
 * Checks how frame durations are counted and put into words, with a clock moved by hand so that
 * each figure is exact. Frame opens one frame for each duration and then closes the last, as when
 * several updates come before a single draw. Take must return the text for the completed frames
 * and start counting again, or null when there are none.
 */
namespace Exodus.Desktop.Tests;

public sealed class FrameTimeReportTests
{
    // A clock in milliseconds the test moves by hand.
    private long now;

    /// <summary>
    /// The 1000 is the clock's ticks per second, so a step of 4 reads as 4.0 ms.
    /// </summary>
    private FrameTimeReport NewReport() => new(() => now, 1000);

    private void Frame(FrameTimeReport report, params long[] updates)
    {
        // A second BeginFrame ends the frame still open: 5, 2, 3 makes three frames, and only the
        // last needs EndFrame.
        foreach (long milliseconds in updates)
        {
            report.BeginFrame();
            now += milliseconds;
        }
        report.EndFrame();
    }

    [Fact]
    public void TheSlowestFrameItsNumberAndTheMeanAreReportedAndTheNextReportCountsAfresh()
    {
        var report = NewReport();
        Frame(report, 4);
        Frame(report, 30);
        Frame(report, 8);
        // The mean is (4 + 30 + 8) / 3 = 14.
        Assert.Equal("Frame times up to a.png: 3 frames, slowest 30.0 ms (frame 2), mean 14.00 ms.", report.Take("up to a.png"));

        Frame(report, 2);
        Frame(report, 6);
        Assert.Equal("Frame times to the end: 2 frames, slowest 6.0 ms (frame 2), mean 4.00 ms.", report.Take("to the end"));
    }

    [Fact]
    public void UpdatesThatCatchUpBeforeOneDrawAreFramesOfTheirOwnAndTheDrawAddsToTheLast()
    {
        var report = NewReport();
        Frame(report, 5, 2, 3);
        Frame(report, 10);
        Assert.Equal("Frame times x: 4 frames, slowest 10.0 ms (frame 4), mean 5.00 ms.", report.Take("x"));
    }

    [Fact]
    public void ADrawWithoutAnUpdateAndTheFrameInProgressAtAReportCountNowhere()
    {
        var report = NewReport();
        Assert.Null(report.Take("before any frame"));
        report.EndFrame();
        Assert.Null(report.Take("after a draw alone"));

        Frame(report, 3);
        // This frame is still open when Take runs, so its 100 ms may appear neither in that report
        // nor in the next.
        report.BeginFrame();
        now += 100;
        Assert.Equal("Frame times shot: 1 frames, slowest 3.0 ms (frame 1), mean 3.00 ms.", report.Take("shot"));
        report.EndFrame();
        Assert.Null(report.Take("after the screenshot's frame"));
    }
}
