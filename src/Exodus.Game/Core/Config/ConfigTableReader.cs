using System.Text;
using System.Text.Json;

namespace Exodus.Game.Core.Config;

/// <summary>Reads one table, a JSON array of records keyed by field name, counting records so that a fault
/// names the record it is in.</summary>
internal static class ConfigTableReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new NullAsEmptyTextConverter(), new NullAsEmptyListConverter(), new NameOrNumberEnumConverter() },
    };

    /// <exception cref="ConfigTableException">The text is not an array of such records.</exception>
    public static List<T> Read<T>(string table, string text) where T : class
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')));
        var rows = new List<T>();
        int row = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            {
                throw new ConfigTableException(table, null, "内容不是 JSON 数组");
            }
            while (true)
            {
                // Counted before the read, so a fault between two records names the one that follows.
                row++;
                if (!reader.Read())
                {
                    throw new ConfigTableException(table, row, "数组没有结束");
                }
                if (reader.TokenType == JsonTokenType.EndArray)
                {
                    break;
                }
                rows.Add(JsonSerializer.Deserialize<T>(ref reader, Options) ?? throw new ConfigTableException(table, row, "记录为空"));
            }
            if (reader.Read())
            {
                throw new ConfigTableException(table, null, "数组之后还有内容");
            }
        }
        catch (JsonException ex)
        {
            throw new ConfigTableException(table, row == 0 ? null : row, "JSON 无法读取：" + ex.Message);
        }
        catch (ArgumentException ex)
        {
            throw new ConfigTableException(table, row, ex.Message);
        }
        return rows;
    }
}
