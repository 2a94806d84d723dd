using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text.Json;
using Exodus.Engine;

namespace Exodus.Game.Saves;

/// <summary>The text form of every save file: the record's JSON, encrypted, Base64, one line ended by "\n".
/// Writing goes through a temporary file and a rename, so a crash mid-save leaves the old file whole.</summary>
public static class EncryptedSaveText
{
    /// <summary>The largest file a loader reads. The biggest real one, a densest universe, is about 10 MB; anything
    /// far beyond is not a save of ours and is treated as damaged instead of filling the memory.</summary>
    public const long MaxFileBytes = 256L * 1024 * 1024;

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
        bool read = TryRead(path, typeof(T), out var untyped, out failure);
        record = (T)untyped;
        return read;
    }

    /// <summary>As <see cref="TryRead{T}"/>, for a record type known only at run time.</summary>
    public static bool TryRead(string path, Type type, out object record, out string failure)
    {
        record = null!;
        failure = string.Empty;
        try
        {
            var json = AesEncryption.DecryptToBytes(ReadLimited(path));
            record = JsonUtility.FromJsonUtf8(json, type);
            return true;
        }
        catch (Exception ex) when (IsUnreadable(ex) || ex is JsonException)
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
            json = AesEncryption.Decrypt(ReadLimited(path));
            return true;
        }
        catch (Exception ex) when (IsUnreadable(ex))
        {
            failure = ex.Message;
            return false;
        }
    }

    /// <summary>Whether a save file (or a folder or anything else) stands at the path.</summary>
    public static bool IsPresent(string path) => File.Exists(path) || Directory.Exists(path);

    // Too large, a folder in the file's place, no permission, bad Base64, another key: all mean no record here.
    private static bool IsUnreadable(Exception ex) =>
        ex is FormatException or CryptographicException or IOException or UnauthorizedAccessException;

    private static byte[] ReadLimited(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        long length = stream.Length;
        if (length > MaxFileBytes)
        {
            throw new IOException($"The file holds {length} bytes, more than the {MaxFileBytes} a save file may.");
        }
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
