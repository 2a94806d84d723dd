using Exodus.Engine;

namespace Exodus.Engine.Tests.Platform;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("exodus-prefs-").FullName;
    private HeadlessHost host;

    public PlayerPrefsTests() => host = new HeadlessHost(folder);

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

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
        Assert.Equal(0, PlayerPrefs.GetInt("isFreeAd"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("effectVolume", 0.5f));
        Assert.Equal("0", PlayerPrefs.GetString("freeAdEndTime", "0"));
        Assert.True(PlayerPrefs.HasKey("isFreeAd"));

        PlayerPrefs.DeleteKey("isFreeAd");
        PlayerPrefs.Save();
        Restart();
        Assert.False(PlayerPrefs.HasKey("isFreeAd"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"a\": 5}")]
    [InlineData("{\"a\": {\"type\": \"int\"}}")]
    [InlineData("")]
    public void ADamagedStoreStartsEmptyIsKeptAsABakCopyAndIsLogged(string damaged)
    {
        File.WriteAllText(StoreFile, damaged);
        var logged = new List<string>();
        Debug.logMessageReceived += (message, _) => logged.Add(message);

        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".bak"));
        Assert.Contains(logged, m => m.Contains("settings store could not be read"));

        PlayerPrefs.SetInt("a", 1);
        host.Frame();
        Restart();
        Assert.Equal(1, PlayerPrefs.GetInt("a"));
    }
}
