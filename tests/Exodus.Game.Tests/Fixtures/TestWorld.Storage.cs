using System.Security.Cryptography;
using System.Text;
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>The storage part: a live LocalStorage on the host's empty data folder, with damaged files, tips and the
/// clock at hand.</summary>
public sealed partial class TestWorld
{
    private LocalStorage? localStorage;

    public LocalStorage Storage => Part(localStorage, "storage");

    public string PathOf(string fileName) => Application.persistentDataPath + fileName;

    /// <summary>Every file in the data folder with its bytes, to prove that nothing else changed.</summary>
    public Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Application.persistentDataPath, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(Application.persistentDataPath, f), File.ReadAllBytes);

    /// <summary>The kinds of damage every loader must survive.</summary>
    public static readonly string[] Damages =
        { "truncated", "wrong key", "base64 of garbage", "wrong shape", "deeply nested", "empty", "noise", "50 MB" };

    private const int NestingDepth = 100_000;
    private const int FiftyMegabytes = 50 * 1024 * 1024;

    /// <summary>The text of a save file with the given damage.</summary>
    public static string Damaged(string damage)
    {
        var good = AesEncryption.Encrypt("{\"energyCoin\": 9}");
        switch (damage)
        {
            case "truncated":
                return good[..(good.Length / 2)];
            case "wrong key":
                using (var aes = Aes.Create())
                {
                    aes.Key = "0000000000000000"u8.ToArray();
                    return Convert.ToBase64String(aes.EncryptCbc("{\"energyCoin\": 9}"u8, aes.Key, PaddingMode.PKCS7)) + "\n";
                }
            case "base64 of garbage":
                return Convert.ToBase64String(Enumerable.Range(0, 64).Select(i => (byte)(i * 37)).ToArray()) + "\n";
            case "wrong shape":
                return AesEncryption.Encrypt("[1, 2, 3]") + "\n";
            case "deeply nested":
                return AesEncryption.Encrypt("{\"energyCoin\": " + new string('[', NestingDepth) + new string(']', NestingDepth) + "}") + "\n";
            case "empty":
                return string.Empty;
            case "50 MB":
                // Well-formed Base64 of that size: only the decoding can refuse it.
                return new string('A', FiftyMegabytes);
            default:
                var noise = new byte[10 * 1024 * 1024];
                new System.Random(7).NextBytes(noise);
                return Encoding.Latin1.GetString(noise);
        }
    }

    private IDisposable? clock;

    private readonly List<string> tips = new();

    /// <summary>Counts the damaged-save tips shown from now on (the tip service logs each one).</summary>
    public IReadOnlyList<string> ListenForCorruptTips()
    {
        new GameObject("UIManager").AddComponent<global::Exodus.Game.UI.Kit.UIManager>();
        Debug.logMessageReceived += OnLog;
        return tips;
    }

    private void OnLog(string message, LogType type)
    {
        if (message.Contains(LocalStorage.CorruptTip))
        {
            tips.Add(message);
        }
    }

    /// <summary>Sets the wall clock's local time until the world is disposed or set again.</summary>
    public void SetLocalNow(DateTime local)
    {
        clock?.Dispose();
        var moment = new DateTimeOffset(local, TimeZoneInfo.Local.GetUtcOffset(local));
        clock = GameClock.UseClock(() => moment);
    }

    private void StartStorage() => localStorage = new GameObject("LocalStorage").AddComponent<LocalStorage>();

    private void StopListening()
    {
        Debug.logMessageReceived -= OnLog;
        clock?.Dispose();
    }
}
