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
        Converters = { new NullAsEmptyTextConverter(), new NameOrNumberEnumConverter() },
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
                // An unfinished array makes this read throw.
                row++;
                _ = reader.Read();
                if (reader.TokenType == JsonTokenType.EndArray)
                {
                    break;
                }
                var record = JsonSerializer.Deserialize<T>(ref reader, Options) ?? throw new ConfigTableException(table, row, "记录为空");
                NullListGuard.Apply(record);
                rows.Add(record);
            }
            // Anything but blanks after the array is a format error, raised by this read.
            row = 0;
            _ = reader.Read();
        }
        catch (JsonException ex)
        {
            throw new ConfigTableException(table, row == 0 ? null : row, Describe(ex));
        }
        catch (ArgumentException ex)
        {
            throw new ConfigTableException(table, row, ex.Message);
        }
        return rows;
    }

    private static string Describe(JsonException ex)
    {
        string field = ex.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : "";
        // The reader's own exceptions (syntax errors), raised directly or wrapped, carry the text line counted from 0.
        bool syntax = ex.GetType() != typeof(JsonException) && ex is not ConfigValueException
            || ex.InnerException is JsonException;
        return ex switch
        {
            _ when syntax => $"JSON 格式错误（文本第 {(ex.LineNumber ?? 0) + 1} 行）",
            ConfigValueException => field.Length > 0 ? $"字段“{field}”：{ex.Message}" : ex.Message,
            _ => field.Length > 0 ? $"字段“{field}”的值类型不对" : "记录的类型不对",
        };
    }
}
