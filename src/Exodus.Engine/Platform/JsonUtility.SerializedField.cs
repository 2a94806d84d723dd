/*
 * Wraps one reflected field in delegates compiled once, so that saving and loading many records
 * avoids reflection and, for common types, boxing. The constructor builds a general Get and Set
 * pair working on boxed values, plus a typed setter and a scalar writer where the field type
 * allows. The reader calls TrySetScalar first and falls back to Set; the writer uses WriteScalar
 * when it is not null and otherwise Get. Compiling is costly, so instances are meant to be cached
 * per type, as SerializedFields does.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

public static partial class JsonUtility
{
    /// <summary>A written field with compiled accessors: reflection per value would dominate saving a large universe.</summary>
    private sealed class SerializedField
    {
        public SerializedField(FieldInfo field)
        {
            Name = field.Name;
            Utf8Name = Encoding.UTF8.GetBytes(field.Name);
            // Escaped once with the same encoder the JSON writer is configured with, so names need
            // no further work on each write.
            EncodedName = JsonEncodedText.Encode(field.Name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
            Type = field.FieldType;
            var target = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(object));
            // Delegates take the record as object, so one delegate type fits all record types;
            // this cast to the declaring type fails if another kind of record is passed.
            var typed = Expression.Convert(target, field.DeclaringType!);
            var access = Expression.Field(typed, field);
            Get = Expression.Lambda<Func<object, object?>>(Expression.Convert(access, typeof(object)), target).Compile();
            // Unboxing a struct record in an expression gives a copy, and an assignment to it
            // would be lost. FieldInfo.SetValue writes into the box itself, so struct records take
            // that slower way.
            Set = field.DeclaringType!.IsValueType
                ? field.SetValue
                : Expression.Lambda<Action<object, object?>>(Expression.Assign(access, Expression.Convert(value, field.FieldType)),
                    target, value).Compile();
            WriteScalar = CompileScalarWriter(access, target);
            // Struct records get no typed setter, for the same reason as above; their scalar
            // fields are read through ReadValue and Set.
            if (!field.DeclaringType!.IsValueType && Array.IndexOf(ScalarTypes, field.FieldType) >= 0)
            {
                var typedValue = Expression.Parameter(field.FieldType);
                // The delegate is built with the exact type Action of object and the field type,
                // because TrySetScalar recognises it by that type.
                var setterType = typeof(Action<,>).MakeGenericType(typeof(object), field.FieldType);
                typedSet = Expression.Lambda(setterType, Expression.Assign(access, typedValue), target, typedValue).Compile();
            }
        }

        /// <summary>
        /// Each type here needs a matching case in TrySetScalar. Enums and smaller integers are
        /// absent, so they are read by ReadValue.
        /// </summary>
        private static readonly Type[] ScalarTypes = { typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool), typeof(string) };

        // Set without boxing for the scalar types above; null for every other field.
        private readonly Delegate? typedSet;

        public byte[] Utf8Name { get; }

        /// <summary>Reads a number, flag or text straight into the field; false when the field is of another kind.</summary>
        public bool TrySetScalar(ref Utf8JsonReader reader, object record)
        {
            // The delegate's runtime type tells the field type without a separate tag; a null
            // delegate matches no case and falls to default. The token kind is checked before the
            // setter runs, so a wrong token throws and leaves the field untouched.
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

        /// <summary>
        /// Returns null for types it has no direct call for, such as lists, nested records and
        /// uint, which sends the field through WriteValue.
        /// </summary>
        private static Action<Utf8JsonWriter, object>? CompileScalarWriter(MemberExpression access, ParameterExpression target)
        {
            var writer = Expression.Parameter(typeof(Utf8JsonWriter));
            var type = access.Type;
            Expression? body = null;
            if (type.IsEnum || type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte))
            {
                // Converting to long selects a single WriteNumberValue overload for all these
                // types and writes an enum as its number.
                body = Expression.Call(writer, nameof(Utf8JsonWriter.WriteNumberValue), null, Expression.Convert(access, typeof(long)));
            }
            else if (type == typeof(bool))
            {
                body = Expression.Call(writer, nameof(Utf8JsonWriter.WriteBooleanValue), null, access);
            }
            else if (type == typeof(float) || type == typeof(double) || type == typeof(string) || type == typeof(Vector2))
            {
                // The helpers are found by name alone, so each must stay private, static and
                // without overloads, and its second parameter must have the field's exact type.
                string helper = type == typeof(float) ? nameof(WriteFloat) : type == typeof(double) ? nameof(WriteDouble)
                    : type == typeof(string) ? nameof(WriteString) : nameof(WriteVector2);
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
