using System.Collections.Concurrent;

namespace Exodus.Engine;

/// <summary>The frame loop's synchronization context: work posted to it (await continuations of services that
/// answer later) runs on the main thread when the next frame pumps the queue, never inside the frame that posted it.
/// Each engine session has its own context; a reset drops what the old one still held.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();
    private readonly List<(double due, TaskCompletionSource done)> delays = new();
    private readonly List<TaskCompletionSource> dueWalk = new();

    private MainThreadContext()
    {
    }

    /// <summary>The context of the running engine session.</summary>
    public static MainThreadContext Session { get; private set; } = new();

    /// <summary>Work waiting for the next pump.</summary>
    public int PendingCount => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    // Waiting for the main thread from the main thread would never end, so a send runs at once.
    public override void Send(SendOrPostCallback d, object? state) => d(state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>A task that completes on the first pump at least the given seconds of unscaled time from now.</summary>
    public Task Delay(float unscaledSeconds)
    {
        var done = new TaskCompletionSource();
        delays.Add((Time.unscaledTime + (double)unscaledSeconds, done));
        return done.Task;
    }

    /// <summary>Installs the session's context on the calling thread if another one is there.</summary>
    internal static void Install()
    {
        if (Current != Session)
        {
            SetSynchronizationContext(Session);
        }
    }

    /// <summary>Runs the work queued before this pump began and completes the delays that are due; work that it
    /// posts waits for the next pump. A failure is logged and the rest still runs.</summary>
    internal void Pump()
    {
        // Gathered first: a continuation that runs on completion may ask for a new delay.
        dueWalk.Clear();
        for (int i = delays.Count - 1; i >= 0; i--)
        {
            if (delays[i].due <= Time.unscaledTime)
            {
                dueWalk.Add(delays[i].done);
                delays.RemoveAt(i);
            }
        }
        foreach (var done in dueWalk)
        {
            done.SetResult();
        }
        for (int count = queue.Count; count > 0 && queue.TryDequeue(out var work); count--)
        {
            try
            {
                work.callback(work.state);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }

    internal static void Reset()
    {
        Session = new MainThreadContext();
        Install();
    }
}
