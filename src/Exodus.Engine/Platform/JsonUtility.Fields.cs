/*
 * Works out by reflection which fields of a record type take part in JSON and how to build a
 * default instance, caching both per type. Reading and writing both take their fields from
 * SerializedFields, so they agree on members and order; FieldsByName indexes the same
 * SerializedField objects by name. Each cache is guarded by a lock on its own dictionary, and
 * cached arrays and dictionaries are handed out uncopied, so callers must not change them.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Exodus.Engine;

public static partial class JsonUtility
{
    private static readonly Dictionary<Type, SerializedField[]> fieldCache = new();
    private static readonly Dictionary<Type, Dictionary<string, SerializedField>> nameCache = new();
    private static readonly Dictionary<Type, Func<object>> factoryCache = new();

    private static SerializedField[] SerializedFields(Type type)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var cached))
            {
                return cached;
            }
            // The walk pushes the most derived type first, so enumerating the stack yields the
            // base class first.
            var chain = new Stack<Type>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                chain.Push(t);
            }
            var fields = new List<SerializedField>();
            foreach (var t in chain)
            {
                // DeclaredOnly keeps an inherited field from being listed twice, and sorting by
                // metadata token gives declaration order, which GetFields does not promise.
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .OrderBy(f => f.MetadataToken))
                {
                    if (IsSerialized(field))
                    {
                        fields.Add(new SerializedField(field));
                    }
                }
            }
            var result = fields.ToArray();
            fieldCache[type] = result;
            return result;
        }
    }

    private static Dictionary<string, SerializedField> FieldsByName(Type type)
    {
        lock (nameCache)
        {
            if (!nameCache.TryGetValue(type, out var byName))
            {
                // ToDictionary throws ArgumentException on a repeated key, so serialized field
                // names must be unique across the whole inheritance chain.
                byName = SerializedFields(type).ToDictionary(f => f.Name, StringComparer.Ordinal);
                nameCache[type] = byName;
            }
            return byName;
        }
    }

    private static bool IsSerialized(FieldInfo field)
    {
        if (field.IsInitOnly || field.GetCustomAttribute<NonSerializedAttribute>() != null || typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        if (!field.IsPublic && field.GetCustomAttribute<SerializeField>() == null)
        {
            return false;
        }
        // One level of list is accepted: int[] has element int, which has no element of its own,
        // while int[][] has element int[] and is refused.
        var element = ElementType(field.FieldType);
        return element == null || ElementType(element) == null;
    }

    private static Type? ElementType(Type type)
    {
        // A string is enumerable too, but must count as a single value and not as a list of
        // characters.
        if (type == typeof(string))
        {
            return null;
        }
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return type.GetGenericArguments()[0];
        }
        return null;
    }

    private static object CreateDefault(Type type)
    {
        Func<object> create;
        lock (factoryCache)
        {
            if (!factoryCache.TryGetValue(type, out create!))
            {
                create = CompileFactory(type);
                factoryCache[type] = create;
            }
        }
        // Runs outside the lock, so only compiling holds up other threads, and each call builds a
        // fresh instance.
        return create();
    }

    private static Func<object> CompileFactory(Type type)
    {
        if (type.IsValueType)
        {
            return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(type), typeof(object))).Compile();
        }
        // Non-public constructors are accepted as well, so a record need not expose one.
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new JsonException($"{type.Name} has no parameterless constructor.");
        return Expression.Lambda<Func<object>>(Expression.New(constructor)).Compile();
    }
}
