using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.Tests.TestWorld;

/// <summary>A temporary resources root holding test tables and the game's settings (the save cipher key among
/// them), so the game's own loading reads exactly these rows; the shipped root comes back on dispose.</summary>
public sealed class ScratchAssets : IDisposable
{
    private readonly string previousRoot = Resources.RootPath;

    public ScratchAssets(TestTables tables)
    {
        Folder = Path.Combine(Path.GetTempPath(), "exodus-assets-" + Guid.NewGuid().ToString("N"));
        tables.WriteTo(Folder);
        File.Copy(Path.Combine(previousRoot, GameSettings.FileName), Path.Combine(Folder, GameSettings.FileName));
        Resources.RootPath = Folder;
    }

    public string Folder { get; }

    public void Dispose()
    {
        Resources.RootPath = previousRoot;
        Directory.Delete(Folder, recursive: true);
    }
}
