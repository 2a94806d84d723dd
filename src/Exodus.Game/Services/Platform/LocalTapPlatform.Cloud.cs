/*
 * Keeps cloud archives as files named by a fresh id, with index.json recording which archive owns
 * which file. The archive calls go through Answer, so their work runs in a later callback and its
 * exceptions fault the task; the file to upload must still exist then. Creating and updating read
 * the index, let Store write the bytes and fill the record, and only then write the index.
 */
using Exodus.Engine;

namespace Exodus.Game.Services.Platform;

/// <summary>The cloud: a folder (the data folder's "cloud", or another one a setting names, to stand for another
/// device) with an index of the archives and one file per archive.</summary>
public sealed partial class LocalTapPlatform
{
    public static string CloudFolder
    {
        get
        {
            // Looked up on each access, so a changed override applies from the next one; a blank
            // value counts as none.
            var configured = GameSettings.Get(ServiceSettings.CloudFolder);
            return string.IsNullOrWhiteSpace(configured) ? Path.Combine(Application.persistentDataPath, "cloud") : configured;
        }
    }

    private static string IndexPath => Path.Combine(CloudFolder, "index.json");

    public Task<CloudArchiveRecord> CreateArchive(ArchiveMetadata metadata, string archiveFilePath, string coverFilePath) =>
        Answer(ServiceSettings.CloudMode, () =>
        {
            var index = ReadIndex();
            var record = new CloudArchiveRecord { uuid = Guid.NewGuid().ToString() };
            Store(record, metadata, archiveFilePath);
            index.Add(record);
            PlatformFiles.Write(IndexPath, index);
            return record;
        });

    public Task<CloudArchiveRecord> UpdateArchive(string archiveUuid, ArchiveMetadata metadata, string archiveFilePath, string coverFilePath) =>
        Answer(ServiceSettings.CloudMode, () =>
        {
            var index = ReadIndex();
            var record = index.Find(r => r.uuid == archiveUuid) ?? throw new SdkError(404, "云存档不存在");
            // Taken before Store, which replaces record.fileId; afterwards the old name would be
            // lost.
            var oldFile = FilePath(record.fileId);
            Store(record, metadata, archiveFilePath);
            PlatformFiles.Write(IndexPath, index);
            // Deleted only once the new index is written: if that write throws, the old index
            // still names a file that exists.
            File.Delete(oldFile);
            return record;
        });

    public Task<IReadOnlyList<CloudArchiveRecord>> GetArchiveList() =>
        Answer<IReadOnlyList<CloudArchiveRecord>>(ServiceSettings.CloudMode, ReadIndex);

    public Task<byte[]> GetArchiveData(string archiveUuid, string archiveFileId) => Answer(ServiceSettings.CloudMode, () =>
    {
        // Both ids must match the same record. An update keeps the uuid but changes the fileId, so
        // a caller holding the old fileId gets 404 and must list the archives again.
        if (!ReadIndex().Exists(r => r.uuid == archiveUuid && r.fileId == archiveFileId))
        {
            throw new SdkError(404, "云存档不存在");
        }
        return File.ReadAllBytes(FilePath(archiveFileId));
    });

    private static List<CloudArchiveRecord> ReadIndex() => PlatformFiles.Read(IndexPath, () => new List<CloudArchiveRecord>());

    // The archive's bytes go to a new file first, so the index never names a half-written one.
    private static void Store(CloudArchiveRecord record, ArchiveMetadata metadata, string archiveFilePath)
    {
        var fileId = Guid.NewGuid().ToString();
        Directory.CreateDirectory(CloudFolder);
        AtomicFile.WriteAllBytes(FilePath(fileId), File.ReadAllBytes(archiveFilePath));
        record.fileId = fileId;
        record.name = metadata.name;
        record.summary = metadata.summary;
        record.extra = metadata.extra;
        record.playTime = metadata.playTime;
    }

    private static string FilePath(string fileId) => Path.Combine(CloudFolder, fileId + ".archive");
}
