/*
 * Writes a record as JSON by walking its serialized fields in order. WriteRecord emits the object
 * and its member names, using a field's compiled scalar writer where there is one and WriteValue
 * otherwise; WriteValue handles boxed values and lists and returns to WriteRecord for nested
 * records. Nulls are replaced along the way, so the output holds no JSON null.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

public static partial class JsonUtility
{
    private static void WriteRecord(Utf8JsonWriter writer, Type type, object? record, int depth)
    {
        // The instance is built from the declared type, and nested records are also written by
        // that type, so extra fields of a subclass are left out.
        record ??= CreateDefault(type);
        writer.WriteStartObject();
        // A null child of its own type is replaced by a default record whose child is null again,
        // so this check is what ends the recursion; at depth 10 an empty object is written.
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
        // Comes before the switch because a boxed enum does not match the int or long patterns
        // there.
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
            // A null carries no runtime type, so the declared type has to tell a text from a list
            // or record.
            case null when type == typeof(string):
                writer.WriteStringValue(string.Empty);
                return;
            case bool b:
                writer.WriteBooleanValue(b);
                return;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                return;
            // Kept apart from the other integers because values above long.MaxValue would overflow
            // in Convert.ToInt64.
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
            // A null list fails this test and leaves the array empty.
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
        // 32 bytes are enough for round-trip text: a long double such as -1.2345678901234567E-308
        // takes 24.
        Span<byte> digits = stackalloc byte[32];
        // The invariant culture keeps the decimal separator a point, as JSON requires. Infinities
        // take the else branch just as NaN does.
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
        // ReadVector2 looks for exactly these lowercase names, so the two must change together.
        writer.WritePropertyName("x"u8);
        WriteFloat(writer, value.X);
        writer.WritePropertyName("y"u8);
        WriteFloat(writer, value.Y);
        writer.WriteEndObject();
    }
}
