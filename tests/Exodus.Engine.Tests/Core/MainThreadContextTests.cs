/*
 * Checks when and where the frame loop runs work queued on MainThreadContext.Session. Work reaches
 * the queue by a direct Post, through an await or as a Delay, and the tests then step HeadlessHost
 * and compare what ran on which frame. Nothing queued runs until a frame is stepped, so the checks
 * made before host.Frame() matter as much as those after it. A fresh host is made per test and
 * disposed afterwards.
 */
namespace Exodus.Engine.Tests.Core;

public sealed class MainThreadContextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>Records the frame on which each Update ran and where posted work ran in between.</summary>
    private sealed class FrameRecorder : MonoBehaviour
    {
        public readonly List<string> log = new();

        /// <summary>
        /// The frame number goes into the entry, so one list shows both the order of events and the
        /// frame they fell on.
        /// </summary>
        protected override void Update() => log.Add("update " + Time.frameCount);
    }

    private static async Task<int> AnswerLater(TaskCompletionSource<int> answer)
    {
        // This await captures the current synchronization context, which is how the continuation
        // ends up in the session's queue and not on the thread that sets the answer.
        int value = await answer.Task;
        return value * 2;
    }

    [Fact]
    public void AnAwaitContinuationResumesOnTheNextFrameOnTheMainThreadBeforeUpdate()
    {
        var recorder = new GameObject("recorder").AddComponent<FrameRecorder>();
        // Uses up frame 1, so the resumption can only show up as frame 2.
        host.Frame();
        var answer = new TaskCompletionSource<int>();
        int mainThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        async Task Run()
        {
            int result = await AnswerLater(answer);
            resumedOn = Environment.CurrentManagedThreadId;
            recorder.log.Add("resumed " + Time.frameCount + " with " + result);
        }
        var running = Run();
        // The answer arrives from another thread; the continuation still waits for the frame loop.
        var answering = new Thread(() => answer.SetResult(21));
        answering.Start();
        // Join ensures the result is already set when the next line checks the task. It is still
        // incomplete because its continuation is queued, not because the answer is late.
        answering.Join();
        Assert.False(running.IsCompleted);
        host.Frame();
        Assert.True(running.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
        Assert.Equal(new[] { "update 1", "resumed 2 with 42", "update 2" }, recorder.log);
    }

    [Fact]
    public void WorkPostedByPumpedWorkWaitsForTheNextFrame()
    {
        var frames = new List<int>();
        MainThreadContext.Session.Post(_ =>
        {
            frames.Add(Time.frameCount);
            // Posted while the queue is being worked off. If it ran in the same pass, the list
            // would read 1, 1 after the first frame, and work that keeps reposting itself would
            // never let the frame end.
            MainThreadContext.Session.Post(_ => frames.Add(Time.frameCount), null);
        }, null);
        Assert.Empty(frames);
        host.Frame();
        Assert.Equal(new[] { 1 }, frames);
        host.Frame();
        Assert.Equal(new[] { 1, 2 }, frames);
        Assert.Equal(0, MainThreadContext.Session.PendingCount);
    }

    [Fact]
    public void AFailingPieceOfWorkIsLoggedAndTheRestStillRuns()
    {
        var errors = new List<string>();
        void OnLog(string message, LogType type)
        {
            if (type == LogType.Exception)
            {
                errors.Add(message);
            }
        }
        Debug.logMessageReceived += OnLog;
        bool ranAfter = false;
        MainThreadContext.Session.Post(_ => throw new InvalidOperationException("broken answer"), null);
        MainThreadContext.Session.Post(_ => ranAfter = true, null);
        host.Frame();
        // Detached before the asserts, so a failing assert cannot leave the handler on the static
        // event.
        Debug.logMessageReceived -= OnLog;
        Assert.True(ranAfter);
        Assert.Contains(errors, e => e.Contains("broken answer"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(4f)]
    public void ADelayCountsUnscaledTimeWhateverTheTimeScale(float timeScale)
    {
        Time.timeScale = timeScale;
        var delay = MainThreadContext.Session.Delay(0.5f);
        // Thirty frames for 0.5 s means 1/60 s a frame, so 29 frames fall just short. Scaled time
        // would finish after about 8 frames at scale 4 and never at scale 0.
        host.RunFrames(29);
        Assert.False(delay.IsCompleted);
        host.Frame();
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void ANewSessionDropsTheWorkOfTheOldOne()
    {
        bool ran = false;
        var old = MainThreadContext.Session;
        old.Post(_ => ran = true, null);
        // Starting a second host replaces the static Session while the first host is still alive.
        // The old queue still holds its work, and stepping the new host must not run it.
        using var next = new HeadlessHost();
        Assert.NotSame(old, MainThreadContext.Session);
        Assert.Same(MainThreadContext.Session, SynchronizationContext.Current);
        next.RunFrames(2);
        Assert.False(ran);
    }
}
