using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Exodus.Engine;

namespace Exodus.Game.Saves;

/// <summary>A deep copy of a record as far as the save writer reads it: the fields <see cref="JsonUtility"/> writes
/// (public and [SerializeField] instance fields that are not read-only, [NonSerialized], delegates or lists of lists),
/// lists and arrays copied element by element, nested records copied, values and texts taken as they are. Writing the
/// copy gives the same JSON as writing the record, however the record changes afterwards. Field access is compiled once
/// per type, for the million fields of a densest universe. Main thread only.</summary>
public static class RecordCopy
{
    // The writer writes a record this deep as an empty object, so nothing below it needs copying.
    private const int MaxDepth = 10;

    private static readonly Dictionary<Type, FieldCopy[]> fieldCopies = new();
    private static readonly Dictionary<Type, Func<object>> factories = new();
    private static readonly MethodInfo CopyValueMethod = typeof(RecordCopy).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;

    private delegate void FieldCopy(object source, object target, int depth);

    /// <summary>The copy of a record written as <paramref name="type"/> (the writer reads the fields of the declared type).</summary>
    public static object Of(Type type, object record) => CopyRecord(type, record, 0)!;

    private static object? CopyValue(Type type, object? value, int depth)
    {
        if (value == null || type.IsValueType || type == typeof(string))
        {
            return value;
        }
        if (ElementType(type) is { } element)
        {
            return CopyList(type, element, (System.Collections.IList)value, depth);
        }
        return CopyRecord(type, value, depth);
    }

    private static object? CopyRecord(Type type, object record, int depth)
    {
        if (depth >= MaxDepth)
        {
            return null;
        }
        object copy = Factory(record.GetType())();
        foreach (FieldCopy field in FieldCopies(type))
        {
            field(record, copy, depth + 1);
        }
        return copy;
    }

    private static object CopyList(Type type, Type element, System.Collections.IList items, int depth)
    {
        System.Collections.IList copy = type.IsArray ? Array.CreateInstance(element, items.Count) : (System.Collections.IList)Factory(type)();
        bool isPlain = element.IsValueType || element == typeof(string);
        for (int i = 0; i < items.Count; i++)
        {
            object? item = isPlain ? items[i] : CopyValue(element, items[i], depth);
            if (type.IsArray)
            {
                copy[i] = item;
            }
            else
            {
                copy.Add(item);
            }
        }
        return copy;
    }

    private static FieldCopy[] FieldCopies(Type type)
    {
        if (!fieldCopies.TryGetValue(type, out var copies))
        {
            copies = AllInstanceFields(type).Where(IsWritten).Select(Compile).ToArray();
            fieldCopies[type] = copies;
        }
        return copies;
    }

    private static IEnumerable<FieldInfo> AllInstanceFields(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    // The writer's rule for the fields it writes.
    private static bool IsWritten(FieldInfo field)
    {
        if (field.IsInitOnly || field.GetCustomAttribute<NonSerializedAttribute>() != null || typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        if (!field.IsPublic && field.GetCustomAttribute<SerializeField>() == null)
        {
            return false;
        }
        var element = ElementType(field.FieldType);
        return element == null || ElementType(element) == null;
    }

    // Values and texts are assigned straight across; lists and records go through the copy.
    private static FieldCopy Compile(FieldInfo field)
    {
        var source = Expression.Parameter(typeof(object));
        var target = Expression.Parameter(typeof(object));
        var depth = Expression.Parameter(typeof(int));
        var from = Expression.Field(Expression.Convert(source, field.DeclaringType!), field);
        var to = Expression.Field(Expression.Convert(target, field.DeclaringType!), field);
        Type type = field.FieldType;
        Expression value = type.IsValueType || type == typeof(string)
            ? from
            : Expression.Convert(Expression.Call(CopyValueMethod, Expression.Constant(type), from, depth), type);
        return Expression.Lambda<FieldCopy>(Expression.Assign(to, value), source, target, depth).Compile();
    }

    private static Func<object> Factory(Type type)
    {
        if (!factories.TryGetValue(type, out var create))
        {
            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            create = constructor != null
                ? Expression.Lambda<Func<object>>(Expression.New(constructor)).Compile()
                : () => RuntimeHelpers.GetUninitializedObject(type);
            factories[type] = create;
        }
        return create;
    }

    private static Type? ElementType(Type type)
    {
        if (type == typeof(string))
        {
            return null;
        }
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }
}
