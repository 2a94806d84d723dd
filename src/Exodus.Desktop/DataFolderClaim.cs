using Exodus.Engine;

namespace Exodus.Desktop;

/// <summary>Why the data folder cannot serve this process: a message for the console and the log, and a title and
/// text for the window.</summary>
public sealed record DataFolderProblem(string Message, string Title, string Detail);

/// <summary>Claims the data folder for this process: creates it, holds its lock file open with an exclusive lock for
/// the process's life, and only then opens the session's log, so a second copy never truncates the first one's log.
/// The operating system drops the lock when a process ends, however it ends, so a lock file left behind by a killed
/// copy does not block the next start.</summary>
public sealed class DataFolderClaim : IDisposable
{
    public const string LockFileName = "exodus.lock";

    private readonly FileStream? lockFile;

    private DataFolderClaim(FileStream? lockFile, DataFolderProblem? problem)
    {
        this.lockFile = lockFile;
        Problem = problem;
    }

    /// <summary>Null when the folder is this process's and its log is open.</summary>
    public DataFolderProblem? Problem { get; }

    public static DataFolderClaim Take(string? requestedFolder, string logFileName)
    {
        string folder = requestedFolder ?? Environment.GetEnvironmentVariable(Application.DataDirVariable) ?? string.Empty;
        FileStream? held = null;
        try
        {
            if (requestedFolder != null)
            {
                Application.persistentDataPath = requestedFolder;
            }
            folder = Application.persistentDataPath;
            held = LockOrNull(folder);
            if (held == null)
            {
                return new DataFolderClaim(null, InUse(folder));
            }
            Debug.OpenLogFile(Path.Combine(folder, logFileName));
            return new DataFolderClaim(held, null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            held?.Dispose();
            return new DataFolderClaim(null, Unusable(folder, ex.Message));
        }
    }

    public void Dispose() => lockFile?.Dispose();

    // Only a lock held elsewhere comes back as a plain IOException; a missing or forbidden path has its own types.
    private static FileStream? LockOrNull(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException ex) when (ex.GetType() == typeof(IOException))
        {
            return null;
        }
    }

    private static DataFolderProblem InUse(string folder) => new(
        $"Another copy of the game is already using the data folder {folder}; close it first, or start this one with --data DIR.",
        "游戏已在运行",
        $"另一个星海远征正在使用数据文件夹：\n{folder}\n请先关闭它，再启动游戏。");

    private static DataFolderProblem Unusable(string folder, string cause) => new(
        $"The data folder cannot be used: {cause}",
        "无法使用数据文件夹",
        $"游戏无法在这个文件夹中保存存档和设置：\n{folder}\n"
            + "请确认它可以创建和写入，或用 --data 换一个文件夹。");
}
