/*
 * Checks how a setting is looked up when the persistent data folder may hold a JSON file that
 * overrides the shipped values. A test writes an override, valid or damaged, and reads the cipher
 * key back through GameSettings.Get, usually with a validity predicate that decides whether the
 * override counts. The expected fallback is the shipped key, and a damaged file must also end up
 * under a .bak name.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;

namespace Exodus.Game.Tests.Services;

public sealed class GameSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void Override(string json) => File.WriteAllText(Path.Combine(Application.persistentDataPath, GameSettings.FileName), json);

    [Fact]
    public void TheShippedCipherKeyIsSixteenDigits()
    {
        var key = GameSettings.Get(AesEncryption.CipherKeySetting);
        Assert.NotNull(key);
        Assert.True(AesEncryption.IsValidKey(key!));
    }

    [Fact]
    public void AValidOverrideInTheDataFolderWins()
    {
        Override("{\"saveCipherKey\": \"1111222233334444\"}");
        Assert.Equal("1111222233334444", GameSettings.Get(AesEncryption.CipherKeySetting, AesEncryption.IsValidKey));
    }

    [Theory]
    [InlineData("{\"saveCipherKey\": \"short\"}")]
    [InlineData("{\"saveCipherKey\": \"abcdefghijklmnop\"}")]
    [InlineData("not json")]
    public void AnInvalidOverrideFallsBackToTheShippedValue(string json)
    {
        Override(json);
        Assert.Equal("4817302695138047", GameSettings.Get(AesEncryption.CipherKeySetting, AesEncryption.IsValidKey));
    }

    /// <summary>
    /// Names only; the test turns each into something on disk. A name without its own case there
    /// lands in the discard arm and is tested as an oversized file.
    /// </summary>
    public static TheoryData<string> DamagedOverrides() => new()
    {
        "truncated", "empty", "garbage", "wrong shape", "deeply nested", "too large", "folder",
    };

    [Theory]
    [MemberData(nameof(DamagedOverrides))]
    public void ADamagedOverrideIsSetAsideAndTheShippedValuesServe(string damage)
    {
        string path = Path.Combine(Application.persistentDataPath, GameSettings.FileName);
        switch (damage)
        {
            case "folder":
                // The inner folder makes the directory non-empty, so setting it aside has to cope
                // with more than a bare folder.
                Directory.CreateDirectory(Path.Combine(path, "inner"));
                break;
            default:
                // The oversized case puts MaxFileBytes characters into one value, so the
                // surrounding JSON pushes the file 14 bytes over the limit.
                Override(damage switch
                {
                    "truncated" => "{\"saveCipherKey\": \"11112222",
                    "empty" => "",
                    "garbage" => "\u0001\u00ff\u0007 not a settings file",
                    "wrong shape" => "[\"saveCipherKey\", \"1111222233334444\"]",
                    "deeply nested" => "{\"saveCipherKey\": " + new string('[', 10_000) + new string(']', 10_000) + "}",
                    _ => "{\"adMode\": \"" + new string('x', GameSettings.MaxFileBytes) + "\"}",
                });
                break;
        }

        Assert.Equal("4817302695138047", GameSettings.Get(AesEncryption.CipherKeySetting, AesEncryption.IsValidKey));
        // The repeat covers the state the first read leaves behind.
        Assert.Equal("4817302695138047", GameSettings.Get(AesEncryption.CipherKeySetting, AesEncryption.IsValidKey));

        // File.Exists is false for a directory, so both checks are needed for the folder case.
        Assert.False(File.Exists(path) || Directory.Exists(path));
        Assert.True(File.Exists(path + ".bak") || Directory.Exists(path + ".bak"), "the damaged override was not kept");
    }
}
