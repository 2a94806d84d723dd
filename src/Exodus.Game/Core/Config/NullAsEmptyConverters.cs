/*
 * Turns null texts and null lists into empty ones while JSON is being read. Both converters claim
 * null tokens for themselves; the list factory builds a converter per element type, which reads
 * entries through the serializer with the same options, so nested records follow the same rules.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

/// <summary>A text given as null reads as the empty text, so readers of a record never meet a null text.</summary>
internal sealed class NullAsEmptyTextConverter : JsonConverter<string>
{
    /// <summary>
    /// Without this the serializer would store null for a reference type and never call Read.
    /// </summary>
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Null => "",
        JsonTokenType.String => reader.GetString()!,
        _ => throw new JsonException("Expected a text."),
    };

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}

/// <summary>A list given as null reads as an empty list; a list holding a null record is refused.</summary>
internal sealed class NullAsEmptyListConverter : JsonConverterFactory
{
    /// <summary>
    /// Only List&lt;&gt; itself matches; arrays and classes derived from it do not.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(List<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    private sealed class Converter<T> : JsonConverter<List<T>>
    {
        public override bool HandleNull => true;

        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var list = new List<T>();
            if (reader.TokenType == JsonTokenType.Null)
            {
                return list;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("Expected a list.");
            }
            // Deserialize leaves the reader on the entry's last token, so each Read moves to the
            // next entry or the closing bracket, where a converter must stop.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // The check sees the converted entry: with the text converter in the options, a
                // null in a list of texts arrives as "" and is kept.
                var item = JsonSerializer.Deserialize<T>(ref reader, options) ?? throw new JsonException("A list entry is null.");
                list.Add(item);
            }
            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var item in value)
            {
                JsonSerializer.Serialize(writer, item, options);
            }
            writer.WriteEndArray();
        }
    }
}
