using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Exodus.Engine;

namespace Exodus.Game.Saves;

/// <summary>The text form of every save file: the record's JSON, encrypted, Base64, one line ended by "\n".
/// Writing goes through a temporary file and a rename, so a crash mid-save leaves the old file whole.</summary>
public static class EncryptedSaveText
{
    public static void Write(string path, object record)
    {
        // A densest universe is megabytes of JSON: the JSON, the cipher and its Base64 all live in pooled arrays,
        // the Base64 encoded in place over the cipher.
        using var json = new PooledBufferWriter(64 * 1024);
        JsonUtility.WriteJsonUtf8(json, record, prettyPrint: true);
        int textLength = Base64.GetMaxEncodedToUtf8Length(AesEncryption.CipherLength(json.WrittenCount)) + 1;
        byte[] text = ArrayPool<byte>.Shared.Rent(textLength);
        try
        {
            int cipherLength = AesEncryption.EncryptBytes(json.WrittenSpan, text);
            Base64.EncodeToUtf8InPlace(text, cipherLength, out int written);
            text[written] = (byte)'\n';
            AtomicFile.WriteAllBytes(path, text.AsSpan(0, written + 1));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    /// <summary>Reads a record; false with the reason when the text cannot be decoded into one.</summary>
    public static bool TryRead<T>(string path, out T record, out string failure) where T : class
    {
        record = null!;
        failure = string.Empty;
        try
        {
            var json = AesEncryption.DecryptToBytes(File.ReadAllBytes(path));
            record = (T)JsonUtility.FromJsonUtf8(json, typeof(T));
            return true;
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException or JsonException)
        {
            failure = ex.Message;
            return false;
        }
    }

    /// <summary>Decrypts a file to its JSON text; false with the reason when it is not a save text of our key.</summary>
    public static bool TryReadJson(string path, out string json, out string failure)
    {
        json = string.Empty;
        failure = string.Empty;
        try
        {
            json = AesEncryption.Decrypt(File.ReadAllText(path, Encoding.UTF8));
            return true;
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException)
        {
            failure = ex.Message;
            return false;
        }
    }
}
