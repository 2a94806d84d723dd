/*
 * Compares the raw JSON of each table with the public fields of its record type by reflection.
 * Check parses the text and hands each row to CheckObject, which looks up every key and passes
 * fields that hold records to CheckNested. CheckNested calls CheckObject again for each inner
 * object, so the check goes as deep as the data. The row index and label stay the same on the way
 * down, while the path grows to show where the key sits.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The loader skips keys that are not fields of the record, so a misspelt key silently leaves its field at
/// the default; fields built at load are skipped too. Both are reported.</summary>
internal sealed class UnknownKeysCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var issues = new List<ContentIssue>();
        foreach (ConfigTable table in DataConfigLoader.Tables)
        {
            // A table without text is passed over here without an issue.
            if (!content.tableTexts.TryGetValue(table.path, out string? text))
            {
                continue;
            }
            var rows = new RowIssues(table.path);
            try
            {
                // A byte order mark at the start would make the parser fail, so it is trimmed, as
                // the table reader also does.
                using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
                int index = 0;
                foreach (var row in document.RootElement.EnumerateArray())
                {
                    CheckObject(rows, index, RowKeyOf(row), row, table.recordType, "");
                    index++;
                }
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException)
            {
                // Broken JSON raises JsonException, and a root that is not an array raises
                // InvalidOperationException from EnumerateArray; both end up as one issue for the
                // whole table, and the loop goes on to the next table.
                rows.TableError("内容不是 JSON 数组：" + ex.Message);
            }
            issues.AddRange(rows.all);
        }
        return issues;
    }

    private static void CheckObject(RowIssues issues, int index, string rowKey, JsonElement element, Type type, string path)
    {
        // Numbers, texts and nulls have no keys to compare. This check looks at key names only,
        // not at whether a value has the right type.
        if (element.ValueKind != JsonValueKind.Object)
        {
            return;
        }
        foreach (var property in element.EnumerateObject())
        {
            // The lookup is case-sensitive, so a key that differs from its field only in capitals
            // is reported as unknown.
            var field = type.GetField(property.Name, BindingFlags.Public | BindingFlags.Instance);
            string where = path == "" ? "" : $"（位于 {path}）";
            if (field == null)
            {
                issues.Error(index, rowKey, $"键“{property.Name}”不是 {type.Name} 的字段，它的值不会被读取{where}");
            }
            else if (field.GetCustomAttribute<JsonIgnoreAttribute>() != null)
            {
                issues.Error(index, rowKey, $"键“{property.Name}”在加载时生成，表中的值不会被读取{where}");
            }
            else if (NestedRecordType(field.FieldType) is { } nested)
            {
                // The path starts without a dot at the top level and gains one below it, as in
                // "eventOptions" and then "eventOptions[2].name" for a key of the second element.
                CheckNested(issues, index, rowKey, property.Value, nested, path == "" ? property.Name : path + "." + property.Name);
            }
        }
    }

    private static void CheckNested(RowIssues issues, int index, string rowKey, JsonElement value, Type nested, string path)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var item in value.EnumerateArray())
            {
                // Places are counted from 1 for the reader of the message, while i starts at 0.
                CheckObject(issues, index, rowKey, item, nested, $"{path}[{i + 1}]");
                i++;
            }
        }
        else
        {
            CheckObject(issues, index, rowKey, value, nested, path);
        }
    }

    /// <summary>The record type held by a field (directly or as list elements); null for plain values.</summary>
    private static Type? NestedRecordType(Type fieldType)
    {
        // A list is judged by its element type: List<int> gives int, which is no class, so the
        // result is null and its elements are not searched for keys. string is a class and has to
        // be excluded by name.
        if (fieldType.IsGenericType && fieldType.GetGenericTypeDefinition() == typeof(List<>))
        {
            fieldType = fieldType.GetGenericArguments()[0];
        }
        return fieldType.IsClass && fieldType != typeof(string) ? fieldType : null;
    }

    /// <summary>The row's first id-like key and value, to name the row in a message.</summary>
    private static string RowKeyOf(JsonElement row)
    {
        if (row.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in row.EnumerateObject())
            {
                // The "or" belongs to the pattern, so the name test applies to both value kinds.
                // The first match in the text's order wins; an id-like key holding another kind of
                // value is passed over.
                if ((property.Name == "id" || property.Name.EndsWith("Id", StringComparison.Ordinal))
                    && property.Value.ValueKind is JsonValueKind.Number or JsonValueKind.String)
                {
                    return $"{property.Name} {property.Value}";
                }
            }
        }
        return "";
    }
}
