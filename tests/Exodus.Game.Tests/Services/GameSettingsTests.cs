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
}
