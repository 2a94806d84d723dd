namespace Exodus.Game.Saves;

/// <summary>Saves written by a worker thread, one at a time in the order they were asked for. The main thread polls:
/// a finished one is swapped into its slot there, and the next one starts.</summary>
public sealed class AutoSaveQueue
{
    private readonly Queue<SlotSnapshot> waiting = new();
    private readonly Action<SlotSnapshot> onSaved;
    private readonly Action<SlotSnapshot, Exception> onFailed;
    private SlotSnapshot? running;
    private Task<string>? writing;

    public AutoSaveQueue(Action<SlotSnapshot> onSaved, Action<SlotSnapshot, Exception> onFailed)
    {
        this.onSaved = onSaved;
        this.onFailed = onFailed;
    }

    /// <summary>How the files are written off the main thread; tests hold the work back to see the frames between.</summary>
    internal Func<Func<string>, Task<string>> startWorker { get; set; } = work => Task.Run(work);

    /// <summary>Whether a save is being written or waits for its turn.</summary>
    public bool IsBusy => running != null;

    public void Enqueue(SlotSnapshot snapshot)
    {
        waiting.Enqueue(snapshot);
        if (running == null)
        {
            StartNext();
        }
    }

    /// <summary>Once a frame: swaps in the save whose files are written, then starts the next. Never waits.</summary>
    public void Poll()
    {
        if (writing is { IsCompleted: true })
        {
            SwapInThenStartNext();
        }
    }

    /// <summary>Waits for every save asked for and swaps each in: before the slots are used on the main thread, and
    /// when the storage goes.</summary>
    public void Finish()
    {
        while (writing != null)
        {
            ((IAsyncResult)writing).AsyncWaitHandle.WaitOne();
            SwapInThenStartNext();
        }
    }

    private void StartNext()
    {
        if (!waiting.TryDequeue(out var snapshot))
        {
            return;
        }
        running = snapshot;
        writing = startWorker(snapshot.WriteFresh);
    }

    // A fault that is not the disk's still lets the saves behind it go on.
    private void SwapInThenStartNext()
    {
        try
        {
            SwapIn();
        }
        finally
        {
            StartNext();
        }
    }

    private void SwapIn()
    {
        SlotSnapshot snapshot = running!;
        Task<string> written = writing!;
        running = null;
        writing = null;
        // The save list is written on the swap too: a disk that fills up after the worker is done fails there.
        try
        {
            snapshot.slot.Commit(written.GetAwaiter().GetResult());
            onSaved(snapshot);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            onFailed(snapshot, exception);
        }
    }
}
