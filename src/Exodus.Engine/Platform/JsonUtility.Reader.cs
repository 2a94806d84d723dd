/*
 * Turns a forward-only stream of JSON tokens into records, lists and scalar values. ReadRecord
 * builds a default instance, matches each member name to a field, and fills it through the field's
 * typed setter or, failing that, through ReadValue, which dispatches on the field type and comes
 * back to ReadRecord for nested objects. The reader is a struct passed by ref, so every method
 * moves the same position: each is entered on the first token of its value and must leave on the
 * last one.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

public static partial class JsonUtility
{
    /// <summary>Reads the object the reader stands on (its start token) into a new record.</summary>
    private static object ReadRecord(ref Utf8JsonReader reader, Type type, int depth)
    {
        // Created before the depth check, so an object at the limit still yields a usable record:
        // its content is skipped and it keeps its constructor values.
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
                // Skip passes over a whole object or array and does nothing on a scalar, so either
                // way the next Read lands on the following member.
                reader.Skip();
            }
            else if (!field.TrySetScalar(ref reader, record))
            {
                // For a struct record, Set writes into the box that record refers to, so the
                // change is still there when the record is returned.
                field.Set(record, ReadValue(ref reader, field.Type, depth + 1, field.Name));
            }
        }
        return record;
    }

    /// <summary>The field a member name stands for. Files list members in declaration order, so the next field is
    /// tried first, comparing UTF-8 bytes without making a string; other orders fall back to a lookup.</summary>
    private static SerializedField? MatchField(ref Utf8JsonReader reader, Type type, SerializedField[] fields, ref int expected)
    {
        // With fields a, b, c and members a, c: a matches index 0 and moves expected to 1, c fails
        // against b, and the lookup finds index 2 and sets expected to 3.
        if (expected < fields.Length && reader.ValueTextEquals(fields[expected].Utf8Name))
        {
            return fields[expected++];
        }
        if (FieldsByName(type).TryGetValue(reader.GetString()!, out var field))
        {
            // IndexOf compares references, which works because both caches hold the same
            // SerializedField instances.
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
            // Depth is passed on unchanged, since ReadRecord already raised it for the field; a
            // list adds no level of its own.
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
            // The number is not checked against the declared members, so an undefined value is
            // kept as it is.
            return Enum.ToObject(type, reader.GetInt64());
        }
        if (type == typeof(int))
        {
            // A fraction or a number out of range raises FormatException here, which FromJsonUtf8
            // turns into JsonException.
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
        // The remaining integer types go through long and are range-checked by ChangeType: 300 for
        // a byte raises OverflowException, while 200 passes.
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

    /// <summary>
    /// A JSON null gives an empty string, matching how the writer stores a null one.
    /// </summary>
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
        // A missing coordinate stays 0, and if one is repeated the last value wins.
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
        // The element count is unknown until the closing bracket, so arrays are also collected in
        // a list first and copied at the end.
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

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions inside a switch.
    /// </summary>
    private static JsonException WrongKind(string name, string expected) =>
        new($"Member '{name}' should be {expected}.");
}
