using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

/// <summary>A text given as null reads as the empty text, so readers of a record never meet a null text.</summary>
internal sealed class NullAsEmptyTextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Null => "",
        JsonTokenType.String => reader.GetString()!,
        _ => throw new ConfigValueException("应为文字"),
    };

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
