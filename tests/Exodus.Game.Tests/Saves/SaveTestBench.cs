using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Saves;

/// <summary>A fresh engine with an empty data folder and a live LocalStorage.</summary>
public sealed class SaveTestBench : IDisposable
{
    public SaveTestBench()
    {
        Host = new HeadlessHost();
        Storage = new GameObject("LocalStorage").AddComponent<LocalStorage>();
    }

    public HeadlessHost Host { get; }

    public LocalStorage Storage { get; }

    public string PathOf(string fileName) => Application.persistentDataPath + fileName;

    /// <summary>Every file in the data folder with its bytes, to prove that nothing else changed.</summary>
    public Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Application.persistentDataPath, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(Application.persistentDataPath, f), File.ReadAllBytes);

    private IDisposable? clock;

    /// <summary>Sets the wall clock's local time until the bench is disposed or set again.</summary>
    public void SetLocalNow(DateTime local)
    {
        clock?.Dispose();
        var moment = new DateTimeOffset(local, TimeZoneInfo.Local.GetUtcOffset(local));
        clock = GameClock.UseClock(() => moment);
    }

    public void Dispose()
    {
        clock?.Dispose();
        Host.Dispose();
    }
}
