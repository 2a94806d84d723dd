/*
 * Gives behaviours coroutines and delayed calls, while EngineLoop holds the lists of both.
 * StartCoroutine registers a routine and steps it once; the Invoke overloads wrap a method or
 * action in a DelayedCall and queue it. Stopping, cancelling and querying go back to EngineLoop
 * with this behaviour as the key, and a null routine or name stands for all of them. Deactivation
 * ends routines only, whereas removal also cancels the delayed calls.
 */
using System.Collections;
using System.Reflection;

namespace Exodus.Engine;

/// <summary>A scripted behaviour: life-cycle calls plus routines and delayed calls.</summary>
public abstract class MonoBehaviour : Behaviour
{
    /// <summary>Starts a routine; it runs synchronously up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        // Created before the activity check so that a refused start still returns a stopped
        // coroutine instead of null.
        var coroutine = new Coroutine(this, routine);
        if (destroyRequested || !gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Routine on '{name}' not started: the object is inactive.");
            coroutine.Stop();
            return coroutine;
        }
        // Added before the first step, so a StopAllCoroutines call made inside that step comes
        // after the registration.
        EngineLoop.AddCoroutine(coroutine);
        coroutine.Step();
        return coroutine;
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        // A coroutine started by another behaviour is ignored here; only its owner can stop it
        // this way.
        if (coroutine != null && coroutine.Owner == this)
        {
            coroutine.Stop();
        }
    }

    public void StopCoroutine(IEnumerator routine) => EngineLoop.StopCoroutines(this, routine);

    public void StopAllCoroutines() => EngineLoop.StopCoroutines(this, null);

    /// <summary>Calls the named parameterless method of this behaviour after a delay in scaled time.</summary>
    public void Invoke(string methodName, float delay)
    {
        var method = FindMethod(methodName);
        if (method == null)
        {
            Debug.LogError($"Invoke: {GetType().Name} has no method '{methodName}'.");
            return;
        }
        EngineLoop.AddInvoke(new DelayedCall(this, methodName, () => method.Invoke(this, null), delay, -1f));
    }

    /// <summary>
    /// Queued with a null name, so CancelInvoke(string) has no method name to match it by; the
    /// parameterless CancelInvoke covers it.
    /// </summary>
    public void Invoke(Action action, float delay) =>
        EngineLoop.AddInvoke(new DelayedCall(this, null, action, delay, -1f));

    public void InvokeRepeating(string methodName, float delay, float repeatRate)
    {
        var method = FindMethod(methodName);
        if (method == null)
        {
            Debug.LogError($"InvokeRepeating: {GetType().Name} has no method '{methodName}'.");
            return;
        }
        EngineLoop.AddInvoke(new DelayedCall(this, methodName, () => method.Invoke(this, null), delay, repeatRate));
    }

    public void CancelInvoke() => EngineLoop.CancelInvokes(this, null);

    public void CancelInvoke(string methodName) => EngineLoop.CancelInvokes(this, methodName);

    public bool IsInvoking(string methodName) => EngineLoop.IsInvoking(this, methodName);

    public bool IsInvoking() => EngineLoop.IsInvoking(this, null);

    /// <summary>
    /// Type.EmptyTypes selects the parameterless overload. Non-public methods are found too, but
    /// reflection does not return private methods declared on a base class.
    /// </summary>
    private MethodInfo? FindMethod(string methodName) =>
        GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);

    internal override void OnHierarchyDeactivated() => EngineLoop.StopCoroutines(this, null);

    internal override void OnRemoved()
    {
        base.OnRemoved();
        EngineLoop.CancelInvokes(this, null);
    }
}

/// <summary>A call scheduled by Invoke, due at a point of scaled time.</summary>
internal sealed class DelayedCall
{
    public DelayedCall(MonoBehaviour owner, string? name, Action action, float delay, float repeatRate)
    {
        Owner = owner;
        Name = name;
        Action = action;
        // Fixed at creation in scaled time: a delay of 0.5 requested at time 10 is due at 10.5,
        // and the clock stands still while the time scale is 0.
        DueTime = Time.time + delay;
        RepeatRate = repeatRate;
        CreatedFrame = Time.frameCount;
    }

    public MonoBehaviour Owner { get; }

    public string? Name { get; }

    public Action Action { get; }

    public float DueTime { get; set; }

    public float RepeatRate { get; }

    public int CreatedFrame { get; }

    public bool Cancelled { get; set; }
}
