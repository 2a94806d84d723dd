using Exodus.Engine;
using Exodus.Game.Services.Platform;

namespace Exodus.Game.Saves;

/// <summary>The cloud file this device last uploaded or downloaded. The automatic upload replaces only that file, so a
/// device never overwrites an archive it has not seen (another device's, or one it never fetched).</summary>
public sealed class CloudSyncState
{
    public const string FileName = "cloudSync.json";

    public string archiveFileId = "";

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static CloudSyncState Load() => PlatformFiles.Read(FilePath, () => new CloudSyncState());

    public static void Remember(string archiveFileId) => PlatformFiles.Write(FilePath, new CloudSyncState { archiveFileId = archiveFileId });
}
