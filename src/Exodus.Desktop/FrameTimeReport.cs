using System.Diagnostics;
using System.Globalization;

namespace Exodus.Desktop;

/// <summary>Times each frame from its update to its presented draw and sums them up since the last report, so the
/// slowest frame of each screen can be read from the log (the window reports at each screenshot and when it closes).</summary>
public sealed class FrameTimeReport
{
    private readonly Func<long> now;
    private readonly double ticksPerMillisecond;
    private long start = -1;
    private int frames;
    private double total;
    private double slowest;
    private int slowestFrame;

    public FrameTimeReport()
        : this(Stopwatch.GetTimestamp, Stopwatch.Frequency)
    {
    }

    public FrameTimeReport(Func<long> now, long ticksPerSecond)
    {
        this.now = now;
        ticksPerMillisecond = ticksPerSecond / 1000.0;
    }

    /// <summary>An update begins. Updates that catch up with the clock before one draw are frames of their own, so a
    /// wait after a slow screenshot does not read as one slow frame; the draw adds to the last of them.</summary>
    public void BeginFrame()
    {
        long time = now();
        if (start >= 0)
        {
            Count(time);
        }
        start = time;
    }

    /// <summary>The frame was presented; a draw without an update before it is not a frame of the game's.</summary>
    public void EndFrame()
    {
        if (start >= 0)
        {
            Count(now());
        }
    }

    private void Count(long end)
    {
        double milliseconds = (end - start) / ticksPerMillisecond;
        start = -1;
        frames++;
        total += milliseconds;
        if (milliseconds > slowest)
        {
            slowest = milliseconds;
            slowestFrame = frames;
        }
    }

    /// <summary>The line for the frames since the last report, which starts a new count; null when there were none. The
    /// frame in progress counts nowhere: the report's own work (a screenshot written) would make it the next count's slowest.</summary>
    public string? Take(string label)
    {
        start = -1;
        if (frames == 0)
        {
            return null;
        }
        string line = string.Create(CultureInfo.InvariantCulture,
            $"Frame times {label}: {frames} frames, slowest {slowest:F1} ms (frame {slowestFrame}), mean {total / frames:F2} ms.");
        frames = 0;
        total = 0;
        slowest = 0;
        slowestFrame = 0;
        return line;
    }
}
