/*
 * Runs PlayerPrefs against a real data folder through a headless engine, covering saving,
 * reloading, damaged stores and failed writes. Setters change values in memory, a frame writes
 * them to the store file, and the first access in an engine session loads that file. Tests
 * therefore depend on order: a file placed before the first access is loaded, while a folder
 * placed after it only blocks writing. Restart ends the session and starts another on the same
 * folder, so that later reads come from disk. Log messages are collected in a list, since failures
 * are reported there and not thrown.
 */
using Exodus.Engine;

namespace Exodus.Engine.Tests.Platform;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("exodus-prefs-").FullName;
    private readonly List<string> logged = new();
    private HeadlessHost host;

    public PlayerPrefsTests()
    {
        host = new HeadlessHost(folder);
        // The event is static and outlives the test instance, so Dispose has to unsubscribe. The
        // subscription also survives Restart, unlike those of PlayerPrefs.saveFailed.
        Debug.logMessageReceived += Record;
    }

    public void Dispose()
    {
        Debug.logMessageReceived -= Record;
        // The engine session ends before the folder it works in is deleted.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Record(string message, LogType type) => logged.Add(message);

    private string StoreFile => Path.Combine(folder, PlayerPrefs.FileName);

    /// <summary>Starts the engine again on the same data folder, as a new start of the game would.</summary>
    private void Restart()
    {
        host.Dispose();
        host = new HeadlessHost(folder);
    }

    [Fact]
    public void ValuesWrittenInAFrameAreOnDiskAfterItAndReadBackAfterARestart()
    {
        PlayerPrefs.SetInt("watchAdCount", 19);
        PlayerPrefs.SetFloat("musicVolume", 0.35f);
        PlayerPrefs.SetString("lastLoginDate", "2026-12-31T10:00:00.0000000+08:00");
        // Setting values alone touches no file; the write comes with the frame.
        Assert.False(File.Exists(StoreFile));
        host.Frame();
        Assert.True(File.Exists(StoreFile));

        Restart();
        Assert.Equal(19, PlayerPrefs.GetInt("watchAdCount"));
        Assert.Equal(0.35f, PlayerPrefs.GetFloat("musicVolume"));
        Assert.Equal("2026-12-31T10:00:00.0000000+08:00", PlayerPrefs.GetString("lastLoginDate"));
    }

    [Fact]
    public void AbsentKeysAndKeysOfAnotherKindGiveTheDefault()
    {
        PlayerPrefs.SetString("isFreeAd", "1");
        // The stored text "1" is not converted to a number, so the int getter falls back to its
        // default of 0.
        Assert.Equal(0, PlayerPrefs.GetInt("isFreeAd"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("effectVolume", 0.5f));
        Assert.Equal("0", PlayerPrefs.GetString("freeAdEndTime", "0"));
        Assert.True(PlayerPrefs.HasKey("isFreeAd"));

        PlayerPrefs.DeleteKey("isFreeAd");
        PlayerPrefs.Save();
        Restart();
        Assert.False(PlayerPrefs.HasKey("isFreeAd"));
    }

    /// <summary>
    /// Nesting 10,000 levels deep, once properly closed and once cut off. A parser that recursed
    /// for each level could overflow the stack, which .NET cannot catch.
    /// </summary>
    public static TheoryData<string> DeeplyNested() => new()
    {
        "{\"a\": " + new string('[', 10_000) + new string(']', 10_000) + "}",
        new string('{', 10_000),
    };

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"a\": 5}")]
    [InlineData("{\"a\": {\"type\": \"int\"}}")]
    [InlineData("")]
    [InlineData("{\"a\": {\"type\": \"int\", \"value\": \"1")]
    [InlineData("[{\"type\": \"int\", \"value\": \"1\"}]")]
    [InlineData("\u0000\u0001\u00fe\u00ff")]
    [MemberData(nameof(DeeplyNested))]
    public void ADamagedStoreStartsEmptyIsKeptAsABakCopyAndIsLogged(string damaged)
    {
        // The host is already running, but nothing has used PlayerPrefs yet, so the HasKey call
        // below is what loads this text.
        File.WriteAllText(StoreFile, damaged);

        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".bak"));
        Assert.Contains(logged, m => m.Contains("settings store could not be read"));

        // After the damaged file is set aside, the store has to work normally again and survive a
        // restart.
        PlayerPrefs.SetInt("a", 1);
        host.Frame();
        Restart();
        Assert.Equal(1, PlayerPrefs.GetInt("a"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3L << 30, false)]
    public void AStoreLargerThanTheLimitIsSetAsideUnreadAndOneAtTheLimitLoads(long bytesPastTheLimit, bool loads)
    {
        var json = "{\"a\": {\"type\": \"int\", \"value\": \"7\"}}";
        // Valid text padded one space past the limit, then cut to size or grown sparse: a 3 GB file costs no
        // disk, and would cost memory only if it were read.
        File.WriteAllText(StoreFile, json.PadRight(PlayerPrefs.MaxFileBytes + 1));
        using (var stream = File.OpenWrite(StoreFile))
        {
            // For 0 this cuts off the one extra space, leaving a file exactly at the limit; for 3L
            // << 30 it adds 3,221,225,472 bytes.
            stream.SetLength(PlayerPrefs.MaxFileBytes + bytesPastTheLimit);
        }

        Assert.Equal(loads ? 7 : 0, PlayerPrefs.GetInt("a"));
        Assert.Equal(!loads, File.Exists(StoreFile + ".bak"));
        // A refused store is moved rather than copied, so its old path is free afterwards.
        Assert.Equal(loads, File.Exists(StoreFile));
        if (!loads)
        {
            Assert.Equal(PlayerPrefs.MaxFileBytes + bytesPastTheLimit, new FileInfo(StoreFile + ".bak").Length);
            Assert.Contains(logged, m => m.Contains("settings store could not be read"));
        }
    }

    [Fact]
    public void AFolderInPlaceOfTheStoreIsSetAsideWithItsContentAndTheStoreIsWrittenAfresh()
    {
        // With a folder at the store's path the load fails, and the whole folder is renamed to the
        // .bak name.
        Directory.CreateDirectory(StoreFile);
        File.WriteAllText(Path.Combine(StoreFile, "inside.txt"), "kept");

        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(StoreFile + ".bak", "inside.txt")));
        Assert.Contains(logged, m => m.Contains("settings store could not be read"));

        PlayerPrefs.SetInt("a", 3);
        host.Frame();
        Restart();
        Assert.Equal(3, PlayerPrefs.GetInt("a"));
    }

    [Fact]
    public void EachDamagedStoreIsKeptUnderItsOwnNumberPastAFolderInTheWay()
    {
        // The plain .bak name is taken from the start, so the copies have to go to .bak.1, .bak.2
        // and .bak.3.
        Directory.CreateDirectory(StoreFile + ".bak");
        for (int start = 1; start <= 3; start++)
        {
            File.WriteAllText(StoreFile, $"damaged {start}");
            // The store is loaded once per session, so each damaged file needs a new session to be
            // noticed.
            Restart();
            Assert.False(PlayerPrefs.HasKey("a"));
        }

        Assert.True(Directory.Exists(StoreFile + ".bak"));
        Assert.Equal(new[] { "damaged 1", "damaged 2", "damaged 3" }, new[] { 1, 2, 3 }.Select(n => File.ReadAllText($"{StoreFile}.bak.{n}")));
        // No value was changed, so nothing wrote a new store after the last one was moved away.
        Assert.False(File.Exists(StoreFile));
    }

    [Fact]
    public void AStoreThatCannotBeWrittenIsLoggedOnceWithoutStoppingTheFrameAndWrittenOnceItCanBe()
    {
        // The set comes before the folder is made because it loads the store. The other way round,
        // the folder would be set aside as a damaged store and the write would succeed.
        PlayerPrefs.SetInt("a", 1);
        Directory.CreateDirectory(StoreFile);

        host.RunFrames(3);
        PlayerPrefs.SetInt("a", 2);
        host.RunFrames(3);

        // Six frames fail and the value changes in between, yet only the first failure is logged.
        Assert.Single(logged, m => m.Contains("settings store could not be written"));
        Directory.Delete(StoreFile);
        // The unsaved value is still pending, so a frame writes it as soon as the path is free,
        // without another set.
        host.Frame();
        Restart();
        Assert.Equal(2, PlayerPrefs.GetInt("a"));
    }

    [Fact]
    public void EachRunOfFailedWritesIsAnnouncedOnceAndAnEngineResetDropsTheListeners()
    {
        int failures = 0;
        PlayerPrefs.saveFailed += () => failures++;
        PlayerPrefs.SetInt("a", 1);
        Directory.CreateDirectory(StoreFile);
        host.RunFrames(3);
        Assert.Equal(1, failures);

        Directory.Delete(StoreFile);
        // A successful write ends the run of failures, so the next failure is announced again.
        host.Frame();
        Assert.True(File.Exists(StoreFile));
        // The file has to go so that a folder can take its path.
        File.Delete(StoreFile);
        PlayerPrefs.SetInt("a", 2);
        Directory.CreateDirectory(StoreFile);
        host.RunFrames(3);
        Assert.Equal(2, failures);

        // The listener belonged to the engine session that ended; the new session's failure does not reach it.
        Restart();
        // This first access of the new session loads the store and sets aside the folder left at
        // its path. The folder made next is then met by the write and not by the load.
        PlayerPrefs.GetInt("a");
        Directory.CreateDirectory(StoreFile);
        PlayerPrefs.SetInt("a", 3);
        host.RunFrames(3);
        Assert.Equal(2, failures);
        // The log listener heard the third failure, although the saveFailed listener did not.
        Assert.Equal(3, logged.Count(m => m.Contains("settings store could not be written")));
    }

    /// <summary>
    /// The actions repeat the values that the test stores first, so the two must be changed
    /// together. They run only when the test calls them.
    /// </summary>
    public static TheoryData<string, Action> Unchanging => new()
    {
        { "the same int", () => PlayerPrefs.SetInt("count", 4) },
        { "the same float", () => PlayerPrefs.SetFloat("volume", 0.25f) },
        { "the same text", () => PlayerPrefs.SetString("date", "2026-12-31") },
        { "a key that is not there", () => PlayerPrefs.DeleteKey("absent") },
    };

    [Theory]
    [MemberData(nameof(Unchanging))]
    public void AStoreIsWrittenOnlyWhenAValueChanges(string change, Action unchanging)
    {
        PlayerPrefs.SetInt("count", 4);
        PlayerPrefs.SetFloat("volume", 0.25f);
        PlayerPrefs.SetString("date", "2026-12-31");
        host.Frame();
        // With the file gone, any write in the next frame shows up as a new file.
        File.Delete(StoreFile);

        unchanging();
        host.Frame();
        Assert.False(File.Exists(StoreFile), change);

        // The same text under another kind is a change.
        PlayerPrefs.SetString("count", "4");
        host.Frame();
        Assert.True(File.Exists(StoreFile));
    }

    [Fact]
    public void ClearingAnEmptyStoreWritesNothing()
    {
        PlayerPrefs.DeleteAll();
        host.Frame();
        Assert.False(File.Exists(StoreFile));

        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.DeleteAll();
        host.Frame();
        // The store is empty again, but it changed during the frame, so it is still written.
        Assert.True(File.Exists(StoreFile));
    }
}
