using System.Collections;
using System.Reflection;

namespace Exodus.Game.Core.Config;

/// <summary>Gives every list a table left null an empty list, in a record and the records it holds, and refuses a
/// list that holds a null record, so readers of a record never meet a null list or entry.</summary>
internal static class NullListGuard
{
    private static readonly Dictionary<Type, FieldInfo[]> listFields = new();

    /// <exception cref="ConfigValueException">A list holds a null record.</exception>
    public static void Apply(object record)
    {
        foreach (var field in ListFieldsOf(record.GetType()))
        {
            if (field.GetValue(record) is not IList list)
            {
                field.SetValue(record, Activator.CreateInstance(field.FieldType));
                continue;
            }
            foreach (var entry in list)
            {
                if (entry == null)
                {
                    throw new ConfigValueException($"列表“{field.Name}”中有空项");
                }
                if (entry is not string)
                {
                    Apply(entry);
                }
            }
        }
    }

    private static FieldInfo[] ListFieldsOf(Type type)
    {
        if (!listFields.TryGetValue(type, out var fields))
        {
            fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>))
                .ToArray();
            listFields[type] = fields;
        }
        return fields;
    }
}
