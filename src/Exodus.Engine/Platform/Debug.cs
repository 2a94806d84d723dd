namespace Exodus.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's log: console and, once a host opens it, a log file in the data folder.</summary>
public static class Debug
{
    private static readonly object Sync = new();
    private static StreamWriter? file;

    /// <summary>Raised for every message; tests use it to see what was logged.</summary>
    public static event Action<string, LogType>? logMessageReceived;

    /// <summary>When false, messages go only to the file and the listeners (tests keep their output quiet).</summary>
    public static bool writeToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogType.Log, message?.ToString() ?? "null");

    public static void LogWarning(object? message) => Write(LogType.Warning, message?.ToString() ?? "null");

    public static void LogError(object? message) => Write(LogType.Error, message?.ToString() ?? "null");

    public static void LogException(Exception exception, EngineObject? context = null)
    {
        string where = context == null ? string.Empty : $" (in {context.GetType().Name} at '{PathOf(context)}')";
        Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}{where}\n{exception.StackTrace}");
    }

    /// <summary>The object's path from its root ("Canvas/Panel/Button"), so a log line says where a fault happened.</summary>
    private static string PathOf(EngineObject context)
    {
        try
        {
            var transform = context switch
            {
                GameObject go => go.transform,
                Component component => component.transform,
                _ => null,
            };
            if (transform == null)
            {
                return context.name;
            }
            var names = new List<string>();
            for (var t = transform; t != null; t = t.parent)
            {
                names.Add(t.name);
            }
            names.Reverse();
            return string.Join("/", names);
        }
        catch (InvalidOperationException)
        {
            return "?";
        }
    }

    /// <summary>Starts writing the log to the given file, replacing the previous session's log.</summary>
    public static void OpenLogFile(string path)
    {
        lock (Sync)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new StreamWriter(path, append: false) { AutoFlush = true };
        }
    }

    public static void CloseLogFile()
    {
        lock (Sync)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogType type, string message)
    {
        string line = $"{DateTime.UtcNow:HH:mm:ss.fff} [{type}] {message}";
        lock (Sync)
        {
            file?.WriteLine(line);
        }
        if (writeToConsole)
        {
            Console.WriteLine(line);
        }
        logMessageReceived?.Invoke(message, type);
    }
}
