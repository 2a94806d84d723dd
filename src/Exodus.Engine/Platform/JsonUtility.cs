using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Exodus.Engine;

/// <summary>The record serializer. A record is written as one object holding its public instance fields and its
/// private fields marked [SerializeField], base class first, in declaration order. Integers are integers, floats
/// read back to the same value, enumerations are their integer values, a Vector2 is {"x","y"}; a null string is
/// written as "", a null list as [], a null nested record as its default values. Static, [NonSerialized], delegate
/// and list-of-list fields are not written. Reading starts from the record's constructor values, ignores unknown
/// members and throws <see cref="JsonException"/> on text of the wrong shape.</summary>
public static partial class JsonUtility
{
    // Deep nesting is cut off, so a record type that contains itself cannot recurse forever.
    private const int MaxDepth = 10;

    public static string ToJson(object record, bool prettyPrint = false) => Encoding.UTF8.GetString(ToJsonUtf8(record, prettyPrint));

    /// <summary>The record's JSON as UTF-8 bytes; saves take this form to avoid copying large texts.</summary>
    public static byte[] ToJsonUtf8(object record, bool prettyPrint = false)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        WriteJsonUtf8(buffer, record, prettyPrint);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Writes the record's JSON as UTF-8 into <paramref name="output"/>.</summary>
    public static void WriteJsonUtf8(IBufferWriter<byte> output, object record, bool prettyPrint = false)
    {
        // Saves are never embedded in web pages, so Chinese text is written as UTF-8 rather than escaped.
        // One space per level keeps a large universe's file small while staying readable.
        var options = new JsonWriterOptions { Indented = prettyPrint, IndentSize = 1, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(output, options);
        WriteRecord(writer, record.GetType(), record, 0);
    }

    public static T FromJson<T>(string json) where T : class => (T)FromJson(json, typeof(T));

    public static object FromJson(string json, Type type) => FromJsonUtf8(Encoding.UTF8.GetBytes(json), type);

    /// <summary>Reads a record from UTF-8 JSON in one forward pass; bytes that are not valid UTF-8 are text of the
    /// wrong shape.</summary>
    public static object FromJsonUtf8(ReadOnlyMemory<byte> json, Type type)
    {
        var reader = new Utf8JsonReader(json.Span, new JsonReaderOptions { MaxDepth = 64 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException($"Expected an object for {type.Name}.");
            }
            var record = ReadRecord(ref reader, type, 0);
            if (reader.Read())
            {
                throw new JsonException("Text follows the record.");
            }
            return record;
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException(ex.Message, ex);
        }
    }
}
