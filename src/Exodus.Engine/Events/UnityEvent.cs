namespace Exodus.Engine;

/// <summary>A list of parameterless listeners run in the order they were added. Listeners added or removed
/// while the event runs take effect from the next run.</summary>
public class UnityEvent
{
    private readonly List<Action> listeners = new();

    public void AddListener(Action call) => listeners.Add(call ?? throw new ArgumentNullException(nameof(call)));

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action call) => listeners.RemoveAll(l => l == call);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            listener();
        }
    }
}

/// <summary>A list of one-argument listeners run in the order they were added.</summary>
public class UnityEvent<T0>
{
    private readonly List<Action<T0>> listeners = new();

    public void AddListener(Action<T0> call) => listeners.Add(call ?? throw new ArgumentNullException(nameof(call)));

    public void RemoveListener(Action<T0> call) => listeners.RemoveAll(l => l == call);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T0 arg0)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener(arg0);
        }
    }
}
