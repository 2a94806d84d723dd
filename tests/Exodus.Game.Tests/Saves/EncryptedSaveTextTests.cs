/*
 * Checks the encrypted text form of a save file by writing small records through EncryptedSaveText
 * and then looking at the raw file, its decrypted JSON or the record read back. Each test works on
 * one sample file in the data folder of its own TestWorld, which Dispose ends. Two tests also
 * search that folder for "*.tmp" files, since a write must leave none behind whether it succeeds
 * or throws.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves;

public sealed class EncryptedSaveTextTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AFileIsOneLineOfBase64EndedByOneNewlineAndDecryptsToTheRecordsJson()
    {
        var path = bench.PathOf("/sample.json");
        var profile = new BasicInformation { energyCoin = 120 };
        profile.AddAbility(3);
        EncryptedSaveText.Write(path, profile);

        var text = File.ReadAllText(path);
        Assert.EndsWith("\n", text);
        // Without its last character the text holds no newline, so together with the check above
        // there is exactly one, at the end.
        Assert.DoesNotContain("\n", text[..^1]);
        // Needs no assert: the call throws on text that is not Base64.
        Convert.FromBase64String(text.TrimEnd('\n'));
        var json = AesEncryption.Decrypt(text);
        Assert.Contains("\"energyCoin\": 120", json);
        Assert.Contains("\"abilityIds\": [\n  3\n ]", json.Replace("\r", ""));
        Assert.Empty(Directory.GetFiles(Application.persistentDataPath, "*.tmp"));
    }

    // The cipher and its Base64 share one buffer, so every padding length and a record larger than the first
    // JSON buffer must still give exactly the record's JSON back.
    [Fact]
    public void RecordsOfEveryPaddingLengthAndOfManyBuffersDecryptToTheirJson()
    {
        var path = bench.PathOf("/sample.json");
        // Each id adds only a few bytes, so counts 0 to 39 move the JSON length through the
        // cipher's 16-byte blocks in small steps. The last count gives over 100,000 bytes, as
        // 20,000 of its ids have five digits.
        var counts = Enumerable.Range(0, 40).Append(30_000);
        foreach (int count in counts)
        {
            var profile = new BasicInformation();
            for (int id = 0; id < count; id++)
            {
                profile.AddAbility(id);
            }
            EncryptedSaveText.Write(path, profile);

            Assert.Equal(JsonUtility.ToJson(profile, prettyPrint: true), AesEncryption.Decrypt(File.ReadAllText(path)));
        }
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("\r\n", false)]
    [InlineData("  \n\n", false)]
    [InlineData("\n", true)]
    public void ReadingIgnoresTheLineEndsAndTheByteOrderMarkAFileWasEditedTo(string ending, bool byteOrderMark)
    {
        var path = bench.PathOf("/sample.json");
        EncryptedSaveText.Write(path, new BasicInformation { energyCoin = 7 });
        // The newline from Write is removed first, so the file ends in exactly the given text; the
        // encoding puts the byte order mark in front when asked.
        File.WriteAllText(path, File.ReadAllText(path).TrimEnd('\n') + ending, new System.Text.UTF8Encoding(byteOrderMark));

        Assert.True(EncryptedSaveText.TryRead<BasicInformation>(path, out var back, out _));
        Assert.Equal(7, back.energyCoin);
    }

    [Fact]
    public void TheCipherIsTheFixedSettingUsedAsKeyAndIv()
    {
        Assert.Equal("4817302695138047"u8.ToArray(), AesEncryption.Key);
        Assert.Same(AesEncryption.Key, AesEncryption.IV);
        Assert.Equal("星海", AesEncryption.Decrypt(AesEncryption.Encrypt("星海")));
    }

    public sealed class NoDefault
    {
        public NoDefault(int value) => this.value = value;

        public int value;
    }

    /// <summary>
    /// Makes Write throw: part stays null and its type has no parameterless constructor, while
    /// energyCoin comes before it as an ordinary value.
    /// </summary>
    public sealed class Unwritable
    {
        public int energyCoin = 5;
        public NoDefault? part;
    }

    [Fact]
    public void ASaveThatFailsPartwayLeavesTheOldFileWholeAndNoTemporaryFile()
    {
        var path = bench.PathOf("/sample.json");
        EncryptedSaveText.Write(path, new BasicInformation { energyCoin = 7 });
        var old = File.ReadAllBytes(path);

        Assert.ThrowsAny<Exception>(() => EncryptedSaveText.Write(path, new Unwritable()));

        Assert.Equal(old, File.ReadAllBytes(path));
        Assert.True(EncryptedSaveText.TryRead<BasicInformation>(path, out var back, out _));
        Assert.Equal(7, back.energyCoin);
        Assert.Empty(Directory.GetFiles(Application.persistentDataPath, "*.tmp"));
    }
}
