using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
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

    private static readonly Dictionary<Type, SerializedField[]> fieldCache = new();
    private static readonly Dictionary<Type, Dictionary<string, SerializedField>> nameCache = new();
    private static readonly Dictionary<Type, Func<object>> factoryCache = new();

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

    private static SerializedField[] SerializedFields(Type type)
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
            var fields = new List<SerializedField>();
            foreach (var t in chain)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
                {
                    if (IsSerialized(field))
                    {
                        fields.Add(new SerializedField(field));
                    }
                }
            }
            var result = fields.ToArray();
            fieldCache[type] = result;
            return result;
        }
    }

    private static Dictionary<string, SerializedField> FieldsByName(Type type)
    {
        lock (nameCache)
        {
            if (!nameCache.TryGetValue(type, out var byName))
            {
                byName = SerializedFields(type).ToDictionary(f => f.Name, StringComparer.Ordinal);
                nameCache[type] = byName;
            }
            return byName;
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
                writer.WritePropertyName(field.EncodedName);
                if (field.WriteScalar != null)
                {
                    field.WriteScalar(writer, record);
                }
                else
                {
                    WriteValue(writer, field.Type, field.Get(record), depth + 1);
                }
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
                WriteFloat(writer, f);
                return;
            case double d:
                WriteDouble(writer, d);
                return;
            case Vector2 v:
                WriteVector2(writer, v);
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

    // Floats are written in their shortest form that reads back to the same value; a value that is not a
    // number is written as 0, since JSON has no form for it.
    private static void WriteFloat(Utf8JsonWriter writer, float value) => WriteShortest(writer, value);

    private static void WriteDouble(Utf8JsonWriter writer, double value) => WriteShortest(writer, value);

    private static void WriteShortest<T>(Utf8JsonWriter writer, T value) where T : System.Numerics.IFloatingPointIeee754<T>, IUtf8SpanFormattable
    {
        Span<byte> digits = stackalloc byte[32];
        if (T.IsFinite(value) && value.TryFormat(digits, out int length, "R", CultureInfo.InvariantCulture))
        {
            writer.WriteRawValue(digits[..length], skipInputValidation: true);
        }
        else
        {
            writer.WriteNumberValue(0);
        }
    }

    private static void WriteString(Utf8JsonWriter writer, string? value) => writer.WriteStringValue(value ?? string.Empty);

    private static void WriteVector2(Utf8JsonWriter writer, Vector2 value)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("x"u8);
        WriteFloat(writer, value.X);
        writer.WritePropertyName("y"u8);
        WriteFloat(writer, value.Y);
        writer.WriteEndObject();
    }

    private static object CreateDefault(Type type)
    {
        Func<object> create;
        lock (factoryCache)
        {
            if (!factoryCache.TryGetValue(type, out create!))
            {
                create = CompileFactory(type);
                factoryCache[type] = create;
            }
        }
        return create();
    }

    private static Func<object> CompileFactory(Type type)
    {
        if (type.IsValueType)
        {
            return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(type), typeof(object))).Compile();
        }
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new JsonException($"{type.Name} has no parameterless constructor.");
        return Expression.Lambda<Func<object>>(Expression.New(constructor)).Compile();
    }

    /// <summary>Reads the object the reader stands on (its start token) into a new record.</summary>
    private static object ReadRecord(ref Utf8JsonReader reader, Type type, int depth)
    {
        var record = CreateDefault(type);
        if (depth >= MaxDepth)
        {
            reader.Skip();
            return record;
        }
        var fields = SerializedFields(type);
        int expected = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var field = MatchField(ref reader, type, fields, ref expected);
            reader.Read();
            if (field == null)
            {
                reader.Skip();
            }
            else if (!field.TrySetScalar(ref reader, record))
            {
                field.Set(record, ReadValue(ref reader, field.Type, depth + 1, field.Name));
            }
        }
        return record;
    }

    /// <summary>The field a member name stands for. Files list members in declaration order, so the next field is
    /// tried first, comparing UTF-8 bytes without making a string; other orders fall back to a lookup.</summary>
    private static SerializedField? MatchField(ref Utf8JsonReader reader, Type type, SerializedField[] fields, ref int expected)
    {
        if (expected < fields.Length && reader.ValueTextEquals(fields[expected].Utf8Name))
        {
            return fields[expected++];
        }
        if (FieldsByName(type).TryGetValue(reader.GetString()!, out var field))
        {
            expected = Array.IndexOf(fields, field) + 1;
            return field;
        }
        return null;
    }

    private static object? ReadValue(ref Utf8JsonReader reader, Type type, int depth, string name)
    {
        var token = reader.TokenType;
        if (type == typeof(string))
        {
            return ReadString(ref reader, name);
        }
        if (type.IsEnum || type.IsPrimitive)
        {
            return ReadScalar(ref reader, type, name);
        }
        if (type == typeof(Vector2))
        {
            return ReadVector2(ref reader, name);
        }
        var elementType = ElementType(type);
        if (elementType != null)
        {
            return ReadList(ref reader, type, elementType, depth, name);
        }
        if (token != JsonTokenType.StartObject)
        {
            throw WrongKind(name, "an object");
        }
        return ReadRecord(ref reader, type, depth);
    }

    private static object ReadScalar(ref Utf8JsonReader reader, Type type, string name)
    {
        if (type == typeof(bool))
        {
            return ReadBool(ref reader, name);
        }
        ExpectNumber(ref reader, name);
        if (type.IsEnum)
        {
            return Enum.ToObject(type, reader.GetInt64());
        }
        if (type == typeof(int))
        {
            return reader.GetInt32();
        }
        if (type == typeof(long))
        {
            return reader.GetInt64();
        }
        if (type == typeof(float))
        {
            return reader.GetSingle();
        }
        if (type == typeof(double))
        {
            return reader.GetDouble();
        }
        return Convert.ChangeType(reader.GetInt64(), type, CultureInfo.InvariantCulture);
    }

    private static void ExpectNumber(ref Utf8JsonReader reader, string name)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw WrongKind(name, "a number");
        }
    }

    private static bool ReadBool(ref Utf8JsonReader reader, string name) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw WrongKind(name, "true or false"),
    };

    private static string? ReadString(ref Utf8JsonReader reader, string name) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => string.Empty,
        _ => throw WrongKind(name, "a string"),
    };

    private static Vector2 ReadVector2(ref Utf8JsonReader reader, string name)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw WrongKind(name, "an object with x and y");
        }
        var v = Vector2.Zero;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool isX = reader.ValueTextEquals("x"u8);
            bool isY = reader.ValueTextEquals("y"u8);
            reader.Read();
            if (isX || isY)
            {
                float value = (float)ReadScalar(ref reader, typeof(float), name);
                v = isX ? new Vector2(value, v.Y) : new Vector2(v.X, value);
            }
            else
            {
                reader.Skip();
            }
        }
        return v;
    }

    private static object ReadList(ref Utf8JsonReader reader, Type listType, Type elementType, int depth, string name)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw WrongKind(name, "an array");
        }
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(ReadValue(ref reader, elementType, depth, name));
        }
        if (!listType.IsArray)
        {
            return list;
        }
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static JsonException WrongKind(string name, string expected) =>
        new($"Member '{name}' should be {expected}.");

    /// <summary>A written field with compiled accessors: reflection per value would dominate saving a large universe.</summary>
    private sealed class SerializedField
    {
        public SerializedField(FieldInfo field)
        {
            Name = field.Name;
            Utf8Name = Encoding.UTF8.GetBytes(field.Name);
            EncodedName = JsonEncodedText.Encode(field.Name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
            Type = field.FieldType;
            var target = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(object));
            var typed = Expression.Convert(target, field.DeclaringType!);
            var access = Expression.Field(typed, field);
            Get = Expression.Lambda<Func<object, object?>>(Expression.Convert(access, typeof(object)), target).Compile();
            Set = field.DeclaringType!.IsValueType
                ? field.SetValue
                : Expression.Lambda<Action<object, object?>>(Expression.Assign(access, Expression.Convert(value, field.FieldType)), target, value).Compile();
            WriteScalar = CompileScalarWriter(access, target);
            if (!field.DeclaringType!.IsValueType && Array.IndexOf(ScalarTypes, field.FieldType) >= 0)
            {
                var typedValue = Expression.Parameter(field.FieldType);
                var setterType = typeof(Action<,>).MakeGenericType(typeof(object), field.FieldType);
                typedSet = Expression.Lambda(setterType, Expression.Assign(access, typedValue), target, typedValue).Compile();
            }
        }

        private static readonly Type[] ScalarTypes = { typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool), typeof(string) };

        // Set without boxing for the scalar types above; null for every other field.
        private readonly Delegate? typedSet;

        public byte[] Utf8Name { get; }

        /// <summary>Reads a number, flag or text straight into the field; false when the field is of another kind.</summary>
        public bool TrySetScalar(ref Utf8JsonReader reader, object record)
        {
            switch (typedSet)
            {
                case Action<object, int> setInt:
                    ExpectNumber(ref reader, Name);
                    setInt(record, reader.GetInt32());
                    return true;
                case Action<object, long> setLong:
                    ExpectNumber(ref reader, Name);
                    setLong(record, reader.GetInt64());
                    return true;
                case Action<object, float> setFloat:
                    ExpectNumber(ref reader, Name);
                    setFloat(record, reader.GetSingle());
                    return true;
                case Action<object, double> setDouble:
                    ExpectNumber(ref reader, Name);
                    setDouble(record, reader.GetDouble());
                    return true;
                case Action<object, bool> setBool:
                    setBool(record, ReadBool(ref reader, Name));
                    return true;
                case Action<object, string?> setString:
                    setString(record, ReadString(ref reader, Name));
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>Writes the field's value without boxing it, for numbers, flags, texts and vectors; null for the rest.</summary>
        public Action<Utf8JsonWriter, object>? WriteScalar { get; }

        private static Action<Utf8JsonWriter, object>? CompileScalarWriter(MemberExpression access, ParameterExpression target)
        {
            var writer = Expression.Parameter(typeof(Utf8JsonWriter));
            var type = access.Type;
            Expression? body = null;
            if (type.IsEnum || type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte))
            {
                body = Expression.Call(writer, nameof(Utf8JsonWriter.WriteNumberValue), null, Expression.Convert(access, typeof(long)));
            }
            else if (type == typeof(bool))
            {
                body = Expression.Call(writer, nameof(Utf8JsonWriter.WriteBooleanValue), null, access);
            }
            else if (type == typeof(float) || type == typeof(double) || type == typeof(string) || type == typeof(Vector2))
            {
                string helper = type == typeof(float) ? nameof(WriteFloat) : type == typeof(double) ? nameof(WriteDouble) : type == typeof(string) ? nameof(WriteString) : nameof(WriteVector2);
                body = Expression.Call(typeof(JsonUtility).GetMethod(helper, BindingFlags.NonPublic | BindingFlags.Static)!, writer, access);
            }
            return body == null ? null : Expression.Lambda<Action<Utf8JsonWriter, object>>(body, writer, target).Compile();
        }

        public string Name { get; }

        public JsonEncodedText EncodedName { get; }

        public Type Type { get; }

        public Func<object, object?> Get { get; }

        public Action<object, object?> Set { get; }
    }
}
