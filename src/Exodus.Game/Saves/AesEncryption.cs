using System.Security.Cryptography;
using System.Text;
using Exodus.Game.Services;

namespace Exodus.Game.Saves;

/// <summary>The cipher of every save file: AES-128, CBC, PKCS#7, with one 16-digit setting serving as both key
/// and IV, as the file format requires. Files written with one value can be read only with the same value.</summary>
public static class AesEncryption
{
    public const string CipherKeySetting = "saveCipherKey";

    private const int BlockSize = 16;

    private static byte[]? key;

    public static byte[] Key => key ??= LoadKey();

    public static byte[] IV => Key;

    /// <summary>UTF-8 text to Base64 cipher text.</summary>
    public static string Encrypt(string plainText) => Convert.ToBase64String(EncryptBytes(new UTF8Encoding(false).GetBytes(plainText)));

    /// <summary>Base64 cipher text (white space ignored) back to the UTF-8 text; throws FormatException for text
    /// that is not Base64 or not UTF-8, CryptographicException for a wrong key or damaged data.</summary>
    public static string Decrypt(string cipherText) => ToText(DecryptToBytes(cipherText));

    /// <summary>As <see cref="Decrypt(string)"/>, from the cipher text's UTF-8 bytes (decoded in place).</summary>
    public static string Decrypt(byte[] utf8CipherText) => ToText(DecryptToBytes(utf8CipherText));

    private static string ToText(byte[] plain)
    {
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(plain);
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

    /// <summary>The length of the cipher text of <paramref name="plainLength"/> plain bytes.</summary>
    public static int CipherLength(int plainLength) => (plainLength / BlockSize + 1) * BlockSize;

    /// <summary>Encrypts into <paramref name="destination"/> (at least <see cref="CipherLength"/> bytes) and returns
    /// the cipher text's length.</summary>
    public static int EncryptBytes(ReadOnlySpan<byte> plain, Span<byte> destination)
    {
        using var aes = Create();
        return aes.EncryptCbc(plain, IV, destination, PaddingMode.PKCS7);
    }

    /// <summary>Base64 cipher text (white space ignored) to the plain bytes.</summary>
    public static byte[] DecryptToBytes(string cipherText)
    {
        using var aes = Create();
        return aes.DecryptCbc(Convert.FromBase64String(cipherText), IV, PaddingMode.PKCS7);
    }

    /// <summary>Base64 cipher text given as UTF-8 bytes (white space ignored) to the plain bytes; the buffer is
    /// decoded in place, so large saves are not copied into a string first.</summary>
    public static byte[] DecryptToBytes(byte[] utf8CipherText)
    {
        int length = RemoveWhiteSpace(utf8CipherText);
        var status = System.Buffers.Text.Base64.DecodeFromUtf8InPlace(utf8CipherText.AsSpan(0, length), out int decoded);
        if (status != System.Buffers.OperationStatus.Done)
        {
            throw new FormatException("The save text is not Base64.");
        }
        using var aes = Create();
        return aes.DecryptCbc(utf8CipherText.AsSpan(0, decoded), IV, PaddingMode.PKCS7);
    }

    // A byte-order mark an editor may have added is skipped like white space, as a text read would.
    private static int RemoveWhiteSpace(byte[] text)
    {
        int start = text.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        int kept = 0;
        for (int i = start; i < text.Length; i++)
        {
            byte b = text[i];
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n'))
            {
                text[kept++] = b;
            }
        }
        return kept;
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
