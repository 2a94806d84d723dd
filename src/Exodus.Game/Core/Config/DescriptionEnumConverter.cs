/*
 * Converts an enumeration to and from its members' description texts through EnumExtensions, so
 * "护盾" reads as WarShipComponentType.shield. WarShipComponentConfig sets it on its type field,
 * because that table holds neither member names nor numbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Config;

/// <summary>Reads an enumeration written as a member's description text.</summary>
internal sealed class DescriptionEnumConverter<T> : JsonConverter<T> where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            // A number is refused here, even one that is a member's value.
            throw new ConfigValueException($"{typeof(T).Name} 应为描述文字");
        }
        return EnumExtensions.GetEnumValueFromDescription<T>(reader.GetString()!);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.GetDescription());
}
