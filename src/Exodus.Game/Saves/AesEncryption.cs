using System.Security.Cryptography;
using System.Text;
using Exodus.Game.Services;

namespace Exodus.Game.Saves;

/// <summary>The cipher of every save file: AES-128, CBC, PKCS#7, with one 16-digit setting serving as both key
/// and IV, as the file format requires. Files written with one value can be read only with the same value.</summary>
public static class AesEncryption
{
    public const string CipherKeySetting = "saveCipherKey";

    private static byte[]? key;

    public static byte[] Key => key ??= LoadKey();

    public static byte[] IV => Key;

    /// <summary>UTF-8 text to Base64 cipher text.</summary>
    public static string Encrypt(string plainText) => Convert.ToBase64String(EncryptBytes(new UTF8Encoding(false).GetBytes(plainText)));

    /// <summary>Base64 cipher text (white space ignored) back to the UTF-8 text; throws FormatException for text
    /// that is not Base64 or not UTF-8, CryptographicException for a wrong key or damaged data.</summary>
    public static string Decrypt(string cipherText)
    {
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(DecryptToBytes(cipherText));
        }
        catch (DecoderFallbackException ex)
        {
            throw new FormatException("The decrypted text is not UTF-8.", ex);
        }
    }

    public static byte[] EncryptBytes(ReadOnlySpan<byte> plain)
    {
        using var aes = Create();
        return aes.EncryptCbc(plain, IV, PaddingMode.PKCS7);
    }

    /// <summary>Base64 cipher text (white space ignored) to the plain bytes.</summary>
    public static byte[] DecryptToBytes(string cipherText)
    {
        using var aes = Create();
        return aes.DecryptCbc(Convert.FromBase64String(cipherText), IV, PaddingMode.PKCS7);
    }

    private static Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }

    internal static bool IsValidKey(string value) => value.Length == 16 && value.All(char.IsAsciiDigit);

    private static byte[] LoadKey()
    {
        var value = GameSettings.Get(CipherKeySetting, IsValidKey);
        if (value == null || !IsValidKey(value))
        {
            throw new InvalidOperationException($"The setting '{CipherKeySetting}' must be 16 ASCII digits.");
        }
        return Encoding.UTF8.GetBytes(value);
    }
}
