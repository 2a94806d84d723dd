/*
 * Subscribes to the engine's log event on construction and appends each message with its type in
 * arrival order until Dispose unsubscribes, so a recorder left undisposed keeps collecting later
 * messages.
 */
using Exodus.Engine;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>Collects what the engine's log receives while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Debug.logMessageReceived += OnMessage;

    public List<(string message, LogType type)> entries { get; } = new();

    public IEnumerable<string> Messages(LogType type) => entries.Where(entry => entry.type == type).Select(entry => entry.message);

    public void Dispose() => Debug.logMessageReceived -= OnMessage;

    private void OnMessage(string message, LogType type) => entries.Add((message, type));
}
