/*
 * Checks when a coroutine waiting on WaitForEndOfFrame resumes relative to updates, drawing and
 * the next frame. The Waiter component, its routines and the CallLogRenderer write to one static
 * log through Add, which appends the frame number, so a single list shows both order and frame.
 * Begin must come first in a test: it creates the waiter, empties the log and starts the routine.
 */
using System.Collections;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Core;

public sealed class EndOfFrameTests : IDisposable
{
    private static readonly List<string> Log = new();

    private readonly HeadlessHost host = new();

    public EndOfFrameTests()
    {
        // The log is static and outlives the test instance, so entries of an earlier test must be
        // removed.
        Log.Clear();
        host.Renderer = new CallLogRenderer();
    }

    public void Dispose() => host.Dispose();

    private static void Add(string what) => Log.Add($"{what} {Time.frameCount}");

    /// <summary>Logs the start and the end of each drawn frame.</summary>
    private sealed class CallLogRenderer : IRenderer
    {
        public void BeginFrame(Color clearColor) => Add("draw");

        public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
        }

        public void DrawText(in TextDraw text)
        {
        }

        public void PushClip(Rect rect)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame() => Add("drawn");
    }

    private sealed class Waiter : MonoBehaviour
    {
        protected override void Update() => Add("update");

        protected override void LateUpdate() => Add("late");

        public IEnumerator EveryEndOfFrame()
        {
            // One wait object is yielded again on each pass, so waiting on it must not use it up.
            var wait = new WaitForEndOfFrame();
            while (true)
            {
                yield return wait;
                Add("end");
            }
        }

        public IEnumerator TwiceThenNextFrame()
        {
            yield return new WaitForEndOfFrame();
            Add("first end");
            yield return new WaitForEndOfFrame();
            Add("second end");
            yield return null;
            Add("next frame");
        }
    }

    private Waiter Begin(Func<Waiter, IEnumerator> routine)
    {
        var waiter = new GameObject("Waiter").AddComponent<Waiter>();
        // This frame gets the new component past its first update and is then wiped from the log,
        // which is why the expected entries begin at frame 2.
        host.Frame();
        Log.Clear();
        waiter.StartCoroutine(routine(waiter));
        return waiter;
    }

    [Fact]
    public void ResumesAfterTheFrameIsDrawnOncePerFrame()
    {
        Begin(w => w.EveryEndOfFrame());

        host.RunFrames(2);

        Assert.Equal(new[]
        {
            "update 2", "late 2", "draw 2", "drawn 2", "end 2",
            "update 3", "late 3", "draw 3", "drawn 3", "end 3",
        }, Log);
    }

    [Fact]
    public void EachWaitTakesItsOwnFrameAndANullAfterItResumesInTheNextUpdate()
    {
        Begin(w => w.TwiceThenNextFrame());

        // Frames 2 to 5 run, one more than the routine needs, so a step resumed twice would show
        // up.
        host.RunFrames(4);

        Assert.Equal(new[] { "first end 2", "second end 3", "next frame 4" },
            Log.Where(e => !e.StartsWith("update") && !e.StartsWith("late") && !e.StartsWith("draw")));
    }

    [Fact]
    public void AFrameThatIsNeverDrawnStillEndsOnceBeforeTheNextBegins()
    {
        Begin(w => w.EveryEndOfFrame());

        // The loop is called directly here, so nothing is drawn. "end 2" must still come before
        // "update 3" and carry the number 2, meaning the pending end is settled before the frame
        // counter moves.
        EngineLoop.Frame(host.Step);
        EngineLoop.Frame(host.Step);
        host.Frame();
        // Frame 4 has been drawn, and with this extra call "end 4" must still appear just once.
        EngineLoop.EndOfFrame();

        Assert.Equal(new[]
        {
            "update 2", "late 2", "end 2",
            "update 3", "late 3", "end 3",
            "update 4", "late 4", "draw 4", "drawn 4", "end 4",
        }, Log);
    }
}
