/*
 * Checks the engine loop's promises to components: the order of the hooks, coroutine and Invoke
 * timing, singletons, scene loading and the handling of exceptions. Small nested components write
 * down what happens to them, Recorder in a static list and Routines in a list of its own, and the
 * tests drive them with HeadlessHost frames. Some effects are immediate, such as OnEnable or the
 * first part of a coroutine, while others need a frame, so where host.Frame stands in a test is
 * part of what is checked. The frame counts rest on a step of a sixtieth of a second.
 */
using System.Collections;
using Exodus.Engine;

namespace Exodus.Engine.Tests.Core;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : MonoBehaviour
    {
        /// <summary>
        /// Static, so it is shared by all recorders and carries over between tests; a test must
        /// clear it before relying on its contents.
        /// </summary>
        public static readonly List<string> Calls = new();

        public string Label { get; set; } = "";

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start() => Calls.Add("Start");

        protected override void Update() => Calls.Add("Update");

        protected override void LateUpdate() => Calls.Add("LateUpdate");

        protected override void OnDisable() => Calls.Add("OnDisable");

        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void CallsHooksInEngineOrderAcrossOneObjectsLife()
    {
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, Recorder.Calls);

        host.Frame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, Recorder.Calls);

        Recorder.Calls.Clear();
        go.SetActive(false);
        host.Frame();
        go.SetActive(true);
        EngineObject.Destroy(go);
        // The frame run while inactive adds no Update, and reactivation repeats neither Awake nor
        // Start. Destroy calls OnDisable at once, but OnDestroy only comes with the next frame.
        Assert.Equal(new[] { "OnDisable", "OnEnable", "OnDisable" }, Recorder.Calls);
        host.Frame();
        Assert.Equal("OnDestroy", Recorder.Calls[^1]);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void AwakeWaitsUntilAnInactiveObjectIsFirstActivated()
    {
        Recorder.Calls.Clear();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        child.AddComponent<Recorder>();
        host.Frame();
        // The child's own flag is on, yet the inactive parent holds back Awake even though a frame
        // has run.
        Assert.Empty(Recorder.Calls);

        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, Recorder.Calls);
    }

    private sealed class Routines : MonoBehaviour
    {
        public readonly List<string> Steps = new();

        public IEnumerator Scaled(float seconds)
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(seconds);
            Steps.Add("scaled done");
        }

        public IEnumerator Realtime(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Steps.Add("realtime done");
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer");
            // Yielding an enumerator makes the engine run it to its end before this routine goes
            // on.
            yield return Inner();
            Steps.Add("outer after inner");
        }

        public Coroutine? Self { get; set; }

        public IEnumerator StopsItselfThenEnds()
        {
            // The pause lets StartCoroutine return so that the caller can store the handle in
            // Self. Without it the next line would run while Self is still null.
            yield return null;
            StopCoroutine(Self);
            Steps.Add("stopped itself");
        }

        private IEnumerator Inner()
        {
            Steps.Add("inner");
            yield return null;
            Steps.Add("inner resumed");
        }
    }

    /// <summary>
    /// One scaled second takes 60 frames at scale 1 and 15 at scale 4 (15 × 4 / 60 = 1). The cases
    /// one frame short pin the exact frame, and at scale 0 the wait never ends.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, true)]
    [InlineData(1f, 59, false)]
    [InlineData(4f, 15, true)]
    [InlineData(4f, 14, false)]
    [InlineData(0f, 600, false)]
    public void ScaledWaitFollowsTheTimeScale(float scale, int frames, bool finished)
    {
        var r = new GameObject("r").AddComponent<Routines>();
        Time.timeScale = scale;
        r.StartCoroutine(r.Scaled(1f));
        Assert.Equal(new[] { "begin" }, r.Steps);
        host.RunFrames(frames);
        Assert.Equal(finished, r.Steps.Contains("scaled done"));
    }

    [Fact]
    public void RealtimeWaitIgnoresAPausedTimeScale()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        Time.timeScale = 0f;
        r.StartCoroutine(r.Realtime(0.5f));
        // Half a second is 30 frames; the 31st leaves room for rounding.
        host.RunFrames(31);
        Assert.Contains("realtime done", r.Steps);
    }

    [Fact]
    public void NestedRoutineRunsInsideItsCallerAndDeactivationStopsBoth()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        r.StartCoroutine(r.Outer());
        Assert.Equal(new[] { "outer", "inner" }, r.Steps);
        host.Frame();
        // The outer routine continues in the same frame in which the inner one ends, with no extra
        // frame between them.
        Assert.Equal(new[] { "outer", "inner", "inner resumed", "outer after inner" }, r.Steps);

        r.Steps.Clear();
        r.StartCoroutine(r.Scaled(0.1f));
        // Deactivation drops the routine for good. The wait would need about 6 frames, so 30 would
        // show it if reactivation brought it back.
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        host.RunFrames(30);
        Assert.Equal(new[] { "begin" }, r.Steps);
    }

    [Fact]
    public void InvokeFiresOnceAfterItsScaledDelayUnlessCancelled()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        int fired = 0;
        r.Invoke(() => fired++, 0.5f);
        // The delay is due at 30 frames: nothing at 29, one call by 31, and the 60 frames after
        // that show it doesn't repeat.
        host.RunFrames(29);
        Assert.Equal(0, fired);
        host.RunFrames(2);
        Assert.Equal(1, fired);
        host.RunFrames(60);
        Assert.Equal(1, fired);

        r.Invoke(() => fired++, 0.2f);
        r.CancelInvoke();
        // The cancelled call would have been due after about 12 frames, well within these 30.
        host.RunFrames(30);
        Assert.Equal(1, fired);
    }

    private sealed class Manager : Singleton<Manager>
    {
    }

    [Fact]
    public void SecondSingletonDestroysItselfAndKeepsTheFirst()
    {
        var first = new GameObject("m1").AddComponent<Manager>();
        var second = new GameObject("m2").AddComponent<Manager>();
        // The frame lets the second object's destruction complete before it is checked.
        host.Frame();
        Assert.Same(first, Manager.instance);
        Assert.True(second.gameObject.IsDestroyed);
    }

    [Fact]
    public void SceneLoadKeepsOnlyObjectsMarkedToSurvive()
    {
        SceneManager.RegisterScene("GameScene", () => new GameObject("fresh"));
        var keep = new GameObject("keep");
        EngineObject.DontDestroyOnLoad(keep);
        var drop = new GameObject("drop");
        SceneManager.LoadScene("GameScene");
        host.Frame();
        Assert.True(drop.IsDestroyed);
        // Loading is spread over frames: after the first the old object is gone but the new
        // scene's object can't be found yet, and the second brings it in.
        Assert.Null(host.Find("fresh"));
        host.Frame();
        Assert.NotNull(host.Find("fresh"));
        Assert.False(keep.IsDestroyed);
        Assert.Equal("GameScene", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void ARoutineThatStopsItselfAndEndsInTheSameStepFinishesWithoutAFault()
    {
        var logged = new List<string>();
        Debug.logMessageReceived += (message, _) => logged.Add(message);
        var r = new GameObject("r").AddComponent<Routines>();
        r.Self = r.StartCoroutine(r.StopsItselfThenEnds());

        // The first frame resumes the routine, which stops itself and then runs off its end. The
        // second shows that the loop copes with a routine that is both stopped and finished.
        host.RunFrames(2);

        Assert.Equal(new[] { "stopped itself" }, r.Steps);
        Assert.True(r.Self.IsFinished);
        Assert.Empty(logged);
    }

    private sealed class Faulty : MonoBehaviour
    {
        public int Updates { get; private set; }

        protected override void Update()
        {
            // Counted before the throw, so the number shows how often the loop called Update in
            // spite of the fault.
            Updates++;
            throw new InvalidOperationException("broken update");
        }

        public IEnumerator BrokenRoutine()
        {
            // Yielding first makes the exception arise inside the loop and not within the
            // StartCoroutine call.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void AFaultInAnUpdateOrRoutineIsLoggedWithTheObjectsPathAndTheLoopGoesOn()
    {
        var logged = new List<string>();
        Debug.logMessageReceived += (message, _) => logged.Add(message);
        var parent = new GameObject("Canvas");
        var child = new GameObject("Panel");
        child.transform.SetParent(parent.transform, false);
        var faulty = child.AddComponent<Faulty>();
        faulty.StartCoroutine(faulty.BrokenRoutine());
        Recorder.Calls.Clear();
        // Created after the faulty component, so its updates show that one object's exception
        // doesn't cost the others their turn.
        new GameObject("after").AddComponent<Recorder>();

        host.RunFrames(3);

        Assert.Equal(3, faulty.Updates);
        Assert.Equal(3, Recorder.Calls.Count(c => c == "Update"));
        Assert.Equal(3, logged.Count(m => m.Contains("broken update") && m.Contains("'Canvas/Panel'")));
        // Update is called again after a fault and logs three times in three frames, whereas a
        // routine that throws is over and logs once.
        Assert.Single(logged, m => m.Contains("broken routine") && m.Contains("'Canvas/Panel'"));
    }
}
