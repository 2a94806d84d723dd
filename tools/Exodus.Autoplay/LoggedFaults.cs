using Exodus.Engine;

namespace Exodus.Autoplay;

/// <summary>Counts the errors and exceptions the engine logs while it listens, keeping the first few.</summary>
public sealed class LoggedFaults : IDisposable
{
    public const int SampleCount = 5;

    public LoggedFaults() => Debug.logMessageReceived += OnMessage;

    public int Count { get; private set; }

    public List<string> Samples { get; } = new();

    /// <summary>Counts a fault that did not pass through the log (an exception thrown out of a frame).</summary>
    public void Add(string message)
    {
        Count++;
        if (Samples.Count < SampleCount)
        {
            Samples.Add(message);
        }
    }

    public void Dispose() => Debug.logMessageReceived -= OnMessage;

    private void OnMessage(string message, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
        {
            Add(type + ": " + message);
        }
    }
}
