/*
 * Exercises AtomicFile.WriteAllText on a real temporary folder, once where the replacement
 * succeeds and once where it must fail. Each test lists the folder afterwards, because a leftover
 * temporary file would show up there. xUnit builds a new instance per test, so each has a folder
 * of its own.
 */
using Exodus.Engine;

namespace Exodus.Engine.Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("exodus-atomic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ReplacingAFileLeavesOnlyTheNewContent()
    {
        var path = Path.Combine(folder, "a.json");
        AtomicFile.WriteAllText(path, "old");
        AtomicFile.WriteAllText(path, "新的");
        Assert.Equal("新的", File.ReadAllText(path));
        Assert.Equal(new[] { path }, Directory.GetFiles(folder));
    }

    [Fact]
    public void AFailedReplaceKeepsWhatWasThereAndLeavesNoTemporaryFile()
    {
        var path = Path.Combine(folder, "taken");
        // A non-empty folder at the target path is what makes the replacement fail.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(path, "new"));

        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside.txt")));
        // GetFiles does not list folders, so "taken" itself is not counted.
        Assert.Empty(Directory.GetFiles(folder));
    }
}
