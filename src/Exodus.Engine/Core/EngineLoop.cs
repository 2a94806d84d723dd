namespace Exodus.Engine;

/// <summary>The frame loop shared by every host. One frame: input and pointer events, Start, the posted work of
/// the main-thread context, Update,
/// routines, delayed calls, tweens, LateUpdate, layout, end-of-frame destruction, then a pending scene load.
/// The host draws after <see cref="Frame"/> and then calls <see cref="EndOfFrame"/>.</summary>
public static class EngineLoop
{
    private static readonly List<GameObject> roots = new();
    private static readonly List<Behaviour> behaviours = new();
    private static readonly List<Coroutine> coroutines = new();
    private static readonly List<DelayedCall> invokes = new();
    private static readonly List<EngineObject> pendingDestroy = new();
    private static readonly List<Action> resetHooks = new();

    // Reused copies to walk while callbacks add or remove entries, so a steady frame allocates nothing.
    private static readonly List<Behaviour> behaviourWalk = new();
    private static readonly List<Coroutine> coroutineWalk = new();
    private static readonly List<DelayedCall> invokeWalk = new();

    // True from a frame's start until its end-of-frame step has run.
    private static bool frameOpen;

    internal static IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Runs before Update: the event system dispatches this frame's pointer input here.</summary>
    internal static Action? BeforeUpdate { get; set; } = EventSystem.DispatchFrame;

    /// <summary>Runs after the delayed calls: the tween runner advances here.</summary>
    internal static Action? AfterInvokes { get; set; }

    /// <summary>Runs after LateUpdate: pending layout rebuilds happen here.</summary>
    internal static Action? AfterLateUpdate { get; set; }

    /// <summary>Advances the world by one frame of dt seconds of unscaled time.</summary>
    public static void Frame(float dt)
    {
        // A frame the host did not draw still ends before the next one begins.
        EndOfFrame();
        frameOpen = true;
        Time.Advance(dt);
        SceneManager.BuildPendingScene();
        Input.BeginFrame();
        BeforeUpdate?.Invoke();
        RunStarts();
        MainThreadContext.Install();
        MainThreadContext.Session.Pump();
        foreach (var behaviour in Snapshot(behaviours, behaviourWalk))
        {
            if (behaviour.started && behaviour.isActiveAndEnabled)
            {
                behaviour.RunUpdate();
            }
        }
        RunCoroutines();
        RunInvokes();
        AfterInvokes?.Invoke();
        foreach (var behaviour in Snapshot(behaviours, behaviourWalk))
        {
            if (behaviour.started && behaviour.isActiveAndEnabled)
            {
                behaviour.RunLateUpdate();
            }
        }
        AfterLateUpdate?.Invoke();
        FlushDestroys();
        SceneManager.UnloadIfPending();
        PlayerPrefs.Save();
        Input.EndFrame();
    }

    /// <summary>Ends the current frame once it is drawn: routines waiting for the end of the frame resume,
    /// each once, and what they destroyed goes. Calling it again before the next frame does nothing.</summary>
    public static void EndOfFrame()
    {
        if (!frameOpen)
        {
            return;
        }
        frameOpen = false;
        // The walk is taken before any routine resumes, so one that waits again resumes next frame.
        foreach (var coroutine in Snapshot(coroutines, coroutineWalk))
        {
            if (coroutine.WaitsForEndOfFrame)
            {
                coroutine.Step();
            }
        }
        coroutines.RemoveAll(c => c.IsFinished);
        FlushDestroys();
    }

    private static void RunStarts()
    {
        foreach (var behaviour in Snapshot(behaviours, behaviourWalk))
        {
            if (!behaviour.started && behaviour.isActiveAndEnabled)
            {
                behaviour.RunStart();
            }
        }
    }

    private static void RunCoroutines()
    {
        foreach (var coroutine in Snapshot(coroutines, coroutineWalk))
        {
            if (coroutine.ReadyToResume())
            {
                coroutine.Step();
            }
        }
        coroutines.RemoveAll(c => c.IsFinished);
    }

    private static void RunInvokes()
    {
        foreach (var call in Snapshot(invokes, invokeWalk))
        {
            if (call.Cancelled || call.CreatedFrame == Time.frameCount || Time.time < call.DueTime)
            {
                continue;
            }
            if (call.RepeatRate > 0f)
            {
                call.DueTime += call.RepeatRate;
            }
            else
            {
                call.Cancelled = true;
            }
            Guard(call.Owner, call.Action);
        }
        invokes.RemoveAll(c => c.Cancelled);
    }

    private static List<T> Snapshot<T>(List<T> live, List<T> walk)
    {
        walk.Clear();
        walk.AddRange(live);
        return walk;
    }

    internal static void FlushDestroys()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch)
            {
                obj.DestroyNow();
            }
        }
    }

    /// <summary>Runs a callback of a behaviour; an exception is logged, never thrown into the frame loop.</summary>
    internal static void Guard(Behaviour owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, owner);
        }
    }

    internal static void RegisterRoot(GameObject go)
    {
        if (!roots.Contains(go))
        {
            roots.Add(go);
        }
    }

    internal static void UnregisterRoot(GameObject go) => roots.Remove(go);

    internal static void RegisterBehaviour(Behaviour behaviour) => behaviours.Add(behaviour);

    internal static void UnregisterBehaviour(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal static void AddCoroutine(Coroutine coroutine) => coroutines.Add(coroutine);

    internal static void StopCoroutines(MonoBehaviour owner, System.Collections.IEnumerator? routine)
    {
        foreach (var coroutine in coroutines)
        {
            if (coroutine.Owner == owner && (routine == null || coroutine.Root == routine))
            {
                coroutine.Stop();
            }
        }
    }

    internal static void AddInvoke(DelayedCall call) => invokes.Add(call);

    internal static void CancelInvokes(MonoBehaviour owner, string? name)
    {
        foreach (var call in invokes)
        {
            if (call.Owner == owner && (name == null || call.Name == name))
            {
                call.Cancelled = true;
            }
        }
    }

    internal static bool IsInvoking(MonoBehaviour owner, string? name) =>
        invokes.Any(c => !c.Cancelled && c.Owner == owner && (name == null || c.Name == name));

    internal static void QueueDestroy(EngineObject obj)
    {
        obj.destroyRequested = true;
        if (obj is GameObject go)
        {
            MarkSubtree(go);
            if (go.activeSelf)
            {
                go.PropagateDeactivation();
            }
        }
        pendingDestroy.Add(obj);
    }

    private static void MarkSubtree(GameObject go)
    {
        foreach (var child in go.transform.ChildrenSnapshot())
        {
            child.gameObject.destroyRequested = true;
            MarkSubtree(child.gameObject);
        }
    }

    /// <summary>Registers static state of another engine part to clear when a host starts afresh.</summary>
    internal static void OnReset(Action reset)
    {
        if (!resetHooks.Contains(reset))
        {
            resetHooks.Add(reset);
        }
    }

    /// <summary>Destroys every object and clears all engine state; hosts call it when they start.</summary>
    internal static void ResetAll()
    {
        foreach (var root in roots.ToArray())
        {
            EngineObject.DestroyImmediate(root);
        }
        roots.Clear();
        behaviours.Clear();
        coroutines.Clear();
        invokes.Clear();
        pendingDestroy.Clear();
        frameOpen = false;
        Time.Reset();
        Input.Reset();
        SceneManager.Reset();
        Application.Reset();
        MainThreadContext.Reset();
        foreach (var reset in resetHooks.ToArray())
        {
            reset();
        }
    }
}
