using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>The record serializer. A record is written as one object holding its public instance fields and its
/// private fields marked [SerializeField], base class first, in declaration order. Integers are integers, floats
/// read back to the same value, enumerations are their integer values, a Vector2 is {"x","y"}; a null string is
/// written as "", a null list as [], a null nested record as its default values. Static, [NonSerialized], delegate
/// and list-of-list fields are not written. Reading starts from the record's constructor values, ignores unknown
/// members and throws <see cref="JsonException"/> on text of the wrong shape.</summary>
public static class JsonUtility
{
    // Deep nesting is cut off, so a record type that contains itself cannot recurse forever.
    private const int MaxDepth = 10;

    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static string ToJson(object record, bool prettyPrint = false)
    {
        using var buffer = new MemoryStream();
        // Saves are never embedded in web pages, so Chinese text is written as UTF-8 rather than escaped.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = prettyPrint, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            WriteRecord(writer, record.GetType(), record, 0);
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static T FromJson<T>(string json) where T : class => (T)FromJson(json, typeof(T));

    public static object FromJson(string json, Type type)
    {
        using var document = ParseDocument(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"Expected an object for {type.Name}, found {document.RootElement.ValueKind}.");
        }
        return ReadRecord(document.RootElement, type, 0);
    }

    private static JsonDocument ParseDocument(string json)
    {
        try
        {
            return JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 64 });
        }
        catch (ArgumentException ex)
        {
            throw new JsonException(ex.Message, ex);
        }
    }

    private static FieldInfo[] SerializedFields(Type type)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var cached))
            {
                return cached;
            }
            var chain = new Stack<Type>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                chain.Push(t);
            }
            var fields = new List<FieldInfo>();
            foreach (var t in chain)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
                {
                    if (IsSerialized(field))
                    {
                        fields.Add(field);
                    }
                }
            }
            var result = fields.ToArray();
            fieldCache[type] = result;
            return result;
        }
    }

    private static bool IsSerialized(FieldInfo field)
    {
        if (field.IsInitOnly || field.GetCustomAttribute<NonSerializedAttribute>() != null || typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        if (!field.IsPublic && field.GetCustomAttribute<SerializeField>() == null)
        {
            return false;
        }
        var element = ElementType(field.FieldType);
        return element == null || ElementType(element) == null;
    }

    private static Type? ElementType(Type type)
    {
        if (type == typeof(string))
        {
            return null;
        }
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return type.GetGenericArguments()[0];
        }
        return null;
    }

    private static void WriteRecord(Utf8JsonWriter writer, Type type, object? record, int depth)
    {
        record ??= CreateDefault(type);
        writer.WriteStartObject();
        if (depth < MaxDepth)
        {
            foreach (var field in SerializedFields(type))
            {
                writer.WritePropertyName(field.Name);
                WriteValue(writer, field.FieldType, field.GetValue(record), depth + 1);
            }
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value, int depth)
    {
        if (type.IsEnum)
        {
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
            return;
        }
        switch (value)
        {
            case string s:
                writer.WriteStringValue(s);
                return;
            case null when type == typeof(string):
                writer.WriteStringValue(string.Empty);
                return;
            case bool b:
                writer.WriteBooleanValue(b);
                return;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                return;
            case ulong u:
                writer.WriteNumberValue(u);
                return;
            case float f:
                writer.WriteRawValue(float.IsFinite(f) ? f.ToString("R", CultureInfo.InvariantCulture) : "0");
                return;
            case double d:
                writer.WriteRawValue(double.IsFinite(d) ? d.ToString("R", CultureInfo.InvariantCulture) : "0");
                return;
            case Vector2 v:
                writer.WriteStartObject();
                writer.WritePropertyName("x");
                WriteValue(writer, typeof(float), v.X, depth);
                writer.WritePropertyName("y");
                WriteValue(writer, typeof(float), v.Y, depth);
                writer.WriteEndObject();
                return;
        }
        var element = ElementType(type);
        if (element != null)
        {
            writer.WriteStartArray();
            if (value is IEnumerable items)
            {
                foreach (var item in items)
                {
                    WriteValue(writer, element, item, depth);
                }
            }
            writer.WriteEndArray();
            return;
        }
        WriteRecord(writer, type, value, depth);
    }

    private static object CreateDefault(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) ?? throw new JsonException($"{type.Name} has no parameterless constructor.");

    private static object ReadRecord(JsonElement element, Type type, int depth)
    {
        var record = CreateDefault(type);
        if (depth >= MaxDepth)
        {
            return record;
        }
        foreach (var field in SerializedFields(type))
        {
            if (element.TryGetProperty(field.Name, out var member))
            {
                field.SetValue(record, ReadValue(member, field.FieldType, depth + 1, field.Name));
            }
        }
        return record;
    }

    private static object? ReadValue(JsonElement element, Type type, int depth, string name)
    {
        try
        {
            if (type.IsEnum)
            {
                return Enum.ToObject(type, element.GetInt64());
            }
            if (type == typeof(string))
            {
                return element.ValueKind == JsonValueKind.Null ? string.Empty : element.GetString();
            }
            if (type == typeof(bool))
            {
                return element.GetBoolean();
            }
            if (type == typeof(int))
            {
                return element.GetInt32();
            }
            if (type == typeof(long))
            {
                return element.GetInt64();
            }
            if (type == typeof(float))
            {
                return element.GetSingle();
            }
            if (type == typeof(double))
            {
                return element.GetDouble();
            }
            if (type.IsPrimitive)
            {
                return Convert.ChangeType(element.GetInt64(), type, CultureInfo.InvariantCulture);
            }
            if (type == typeof(Vector2))
            {
                return new Vector2(ReadFloat(element, "x"), ReadFloat(element, "y"));
            }
            var elementType = ElementType(type);
            if (elementType != null)
            {
                return ReadList(element, type, elementType, depth, name);
            }
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"Member '{name}' should be an object.");
            }
            return ReadRecord(element, type, depth);
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"Member '{name}' has a value of the wrong kind: {ex.Message}", ex);
        }
    }

    private static float ReadFloat(JsonElement element, string member) =>
        element.TryGetProperty(member, out var value) ? value.GetSingle() : 0f;

    private static object ReadList(JsonElement element, Type listType, Type elementType, int depth, string name)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException($"Member '{name}' should be an array.");
        }
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        foreach (var item in element.EnumerateArray())
        {
            list.Add(ReadValue(item, elementType, depth, name));
        }
        if (!listType.IsArray)
        {
            return list;
        }
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }
}
