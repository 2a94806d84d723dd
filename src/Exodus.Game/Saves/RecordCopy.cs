using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Exodus.Engine;

namespace Exodus.Game.Saves;

/// <summary>A deep copy of a record as far as the save writer reads it: the fields <see cref="JsonUtility"/> writes
/// (public and [SerializeField] instance fields that are not read-only, [NonSerialized], delegates or lists of lists),
/// lists and arrays copied element by element, nested records copied, values and texts taken as they are. Writing the
/// copy gives the same JSON as writing the record, however the record changes afterwards. A copier is compiled once per
/// type, for the million fields of a densest universe. Main thread only.</summary>
public static class RecordCopy
{
    // The writer writes a record this deep as an empty object, so nothing below it needs copying.
    private const int MaxDepth = 10;

    private static readonly Dictionary<Type, Copier> copiers = new();
    private static readonly Dictionary<Type, Func<object>> factories = new();
    private static readonly MethodInfo InvokeCopier = typeof(Copier).GetMethod(nameof(Copier.Invoke))!;

    // Copies a non-null list or record met at the depth given.
    private delegate object? Copier(object value, int depth);

    private delegate void FieldCopy(object source, object target, int depth);

    /// <summary>The copy of a record written as <paramref name="type"/> (the writer reads the fields of the declared type).</summary>
    public static object Of(Type type, object record) => CopierOf(type)(record, 0)!;

    /// <summary>Compiles the copier of a record type and of every type it holds, so the first copy does not pay for it.</summary>
    public static void Prepare(Type type) => CopierOf(type);

    private static bool IsPlain(Type type) => type.IsValueType || type == typeof(string);

    private static Copier CopierOf(Type type)
    {
        if (copiers.TryGetValue(type, out var copier))
        {
            return copier;
        }
        // A type that holds itself meets its own copier while it is built: it calls through to the finished one.
        Copier? built = null;
        copiers[type] = (value, depth) => built!(value, depth);
        built = Build(type);
        copiers[type] = built;
        return built;
    }

    private static Copier Build(Type type)
    {
        if (ElementType(type) is not { } element)
        {
            return RecordCopier(type);
        }
        string method = (type.IsArray, IsPlain(element)) switch
        {
            (true, true) => nameof(CopyPlainArray),
            (true, false) => nameof(CopyArray),
            (false, true) => nameof(CopyPlainList),
            (false, false) => nameof(CopyList),
        };
        var generic = typeof(RecordCopy).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(element);
        var copyElements = (Func<object, int, Copier?, object>)generic.CreateDelegate(typeof(Func<object, int, Copier?, object>));
        Copier? elementCopier = IsPlain(element) ? null : CopierOf(element);
        return (value, depth) => copyElements(value, depth, elementCopier);
    }

    private static object CopyPlainList<T>(object list, int depth, Copier? element) => new List<T>((List<T>)list);

    private static object CopyPlainArray<T>(object array, int depth, Copier? element) => ((T[])array).Clone();

    private static object CopyList<T>(object list, int depth, Copier? element)
    {
        var items = (List<T>)list;
        var copy = new List<T>(items.Count);
        foreach (T item in items)
        {
            copy.Add(item == null ? item : (T)element!(item, depth)!);
        }
        return copy;
    }

    private static object CopyArray<T>(object array, int depth, Copier? element)
    {
        var items = (T[])array;
        var copy = new T[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            copy[i] = items[i] == null ? items[i] : (T)element!(items[i]!, depth)!;
        }
        return copy;
    }

    // One compiled method per type copies all its written fields: compiling is what a first save of the run pays for.
    private static Copier RecordCopier(Type type)
    {
        var source = Expression.Parameter(typeof(object));
        var target = Expression.Parameter(typeof(object));
        var depth = Expression.Parameter(typeof(int));
        var copies = AllInstanceFields(type).Where(IsWritten).Select(field => CopyField(field, source, target, depth)).ToList();
        FieldCopy fields = copies.Count == 0
            ? (_, _, _) => { }
            : Expression.Lambda<FieldCopy>(Expression.Block(copies), source, target, depth).Compile();
        Func<object> create = Factory(type);
        return (record, depth) =>
        {
            if (depth >= MaxDepth)
            {
                return null;
            }
            Type runtime = record.GetType();
            object copy = runtime == type ? create() : Factory(runtime)();
            fields(record, copy, depth + 1);
            return copy;
        };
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

    // Values and texts are assigned straight across; lists and records go through their copier.
    private static Expression CopyField(FieldInfo field, ParameterExpression source, ParameterExpression target, ParameterExpression depth)
    {
        var from = Expression.Field(Expression.Convert(source, field.DeclaringType!), field);
        var to = Expression.Field(Expression.Convert(target, field.DeclaringType!), field);
        Type type = field.FieldType;
        Expression value = IsPlain(type)
            ? from
            : Expression.Condition(Expression.ReferenceEqual(from, Expression.Constant(null, type)), Expression.Constant(null, type),
                Expression.Convert(Expression.Call(Expression.Constant(CopierOf(type)), InvokeCopier, from, depth), type));
        return Expression.Assign(to, value);
    }

    private static Func<object> Factory(Type type)
    {
        if (factories.TryGetValue(type, out var cached))
        {
            return cached;
        }
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        Func<object> create = constructor != null
            ? Expression.Lambda<Func<object>>(Expression.New(constructor)).Compile()
            : () => RuntimeHelpers.GetUninitializedObject(type);
        factories[type] = create;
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
