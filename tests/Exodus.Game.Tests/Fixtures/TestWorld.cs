using Exodus.Engine;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A fresh headless engine for one test with the parts it asks for: tables (rows written by the test and
/// loaded into the game's managers, or a folder of table files for the configuration services), the UI kit, and a
/// live local storage on an empty data folder. Disposing ends the engine and undoes what the parts changed.</summary>
public sealed partial class TestWorld : IDisposable
{
    private readonly string previousRoot = Resources.RootPath;

    public TestWorld(TestTables? tables = null, int seed = 1, string? tablesFolder = null, bool kit = false, bool storage = false,
        int windowWidth = 540, int windowHeight = 960)
    {
        if (tables != null && tablesFolder != null)
        {
            throw new ArgumentException("A test world reads its tables from rows or from a folder, not both.");
        }
        Host = new HeadlessHost(windowWidth: windowWidth, windowHeight: windowHeight);
        Exodus.Engine.Random.InitState(seed);
        if (tables != null)
        {
            StartGame(tables);
        }
        if (tablesFolder != null)
        {
            StartConfigServices(tablesFolder);
        }
        if (storage)
        {
            StartStorage();
        }
        if (kit)
        {
            StartKit();
        }
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        StopListening();
        Host.Dispose();
        scratch?.Dispose();
        Resources.RootPath = previousRoot;
    }

    /// <summary>A part's member, or a plain failure when the test did not ask for that part.</summary>
    private static T Part<T>(T? value, string part) where T : class =>
        value ?? throw new InvalidOperationException($"This test world was made without {part}.");
}
