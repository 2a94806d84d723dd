/*
 * Lets table rows give an enumeration as an integer or a member name. The factory accepts enum
 * types and builds a nested converter for the requested one, which does the reading and writes
 * members back by name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

/// <summary>Reads an enumeration given by its integer value or by its exact member name.</summary>
internal sealed class NameOrNumberEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    private sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A number that is not a 32-bit integer, such as 1.5, fails this test and ends at the
            // last throw.
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number))
            {
                // ToObject does not check that a member has this value, so 99 passes through and
                // users must handle unknown values.
                return (T)Enum.ToObject(typeof(T), number);
            }
            if (reader.TokenType == JsonTokenType.String)
            {
                string name = reader.GetString()!;
                // Comparing names exactly keeps case significant and refuses "3" as text, which
                // Enum.Parse would accept as a number.
                foreach (var member in Enum.GetValues<T>())
                {
                    if (string.Equals(member.ToString(), name, StringComparison.Ordinal))
                    {
                        return member;
                    }
                }
                throw new ConfigValueException($"“{name}”不是 {typeof(T).Name} 的成员");
            }
            throw new ConfigValueException($"{typeof(T).Name} 应为成员名或整数");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
