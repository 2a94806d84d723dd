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
        var cipher = AesEncryption.EncryptBytes(JsonUtility.ToJsonUtf8(record, prettyPrint: true));
        var text = new byte[Base64.GetMaxEncodedToUtf8Length(cipher.Length) + 1];
        Base64.EncodeToUtf8(cipher, text, out _, out int written);
        text[written] = (byte)'\n';
        AtomicFile.WriteAllBytes(path, text);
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
