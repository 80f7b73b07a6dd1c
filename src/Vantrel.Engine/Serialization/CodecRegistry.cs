/*
 * Turns a declared type into a codec by testing its shape in a fixed order and closing a generic
 * codec class over it by reflection. Get answers from the cache or calls Create, which asks Get
 * again for element, value and underlying types, so List<int[]> first needs the codec of int[],
 * and that one the codec of int. What no earlier test claims is tried as a collection and last as
 * an object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Finds the codec of each declared type once and keeps it; codecs are immutable, so concurrent saves share them.
/// A type that cannot be saved fails here with a message saying why.
/// </summary>
internal static class CodecRegistry
{
    private static readonly ConcurrentDictionary<Type, object> Codecs = new();
    private static readonly ConcurrentDictionary<Type, ObjectLayout> Layouts = new();

    private static readonly Type[] ListInterfaces =
        [typeof(IEnumerable<>), typeof(ICollection<>), typeof(IList<>), typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>)];

    private static readonly Type[] SetInterfaces = [typeof(ISet<>), typeof(IReadOnlySet<>)];

    private static readonly Type[] MapInterfaces = [typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>)];

    public static ValueCodec<T> Get<T>() => (ValueCodec<T>)Get(typeof(T));

    /// <summary>
    /// Create runs before GetOrAdd, outside any lock: two threads may both build a codec, but both
    /// return the one stored first. A type that throws is not stored and throws again on the next
    /// call.
    /// </summary>
    public static object Get(Type type) => Codecs.TryGetValue(type, out var codec) ? codec : Codecs.GetOrAdd(type, Create(type));

    public static ObjectLayout Layout(Type type) => Layouts.GetOrAdd(type, static t => new ObjectLayout(t));

    private static object Create(Type type)
    {
        if (PrimitiveCodecs.Find(type) is { } primitive)
        {
            return primitive;
        }
        if (type.IsEnum)
        {
            return Make(typeof(EnumCodec<>), [type]);
        }
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return Make(typeof(NullableCodec<>), [underlying], Get(underlying));
        }
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            // int[,] stops here, while int[][] passes as an array whose element is int[].
            if (type.GetArrayRank() != 1 || !type.IsSZArray)
            {
                throw Unsupported(type, "multi-dimensional arrays are not saved; use an array of arrays");
            }
            return Make(typeof(ArrayCodec<>), [element], Get(element));
        }
        // Delegates are classes, so without this test they would fall through to CreateObject.
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            throw Unsupported(type, "delegates and events are not saved; mark the field [NonSerialized]");
        }
        if (type == typeof(object) || type.IsPointer || type.IsByRef || type == typeof(IntPtr) || type == typeof(UIntPtr)
            || typeof(MemberInfo).IsAssignableFrom(type) || type.IsGenericTypeDefinition)
        {
            throw Unsupported(type, "a field must declare a concrete type, or a base type with [SavedDerivedType]");
        }
        return CreateCollection(type) ?? CreateObject(type);
    }

    private static object? CreateCollection(Type type)
    {
        // An interface cannot be constructed, so a Dictionary is made on reading while the codec
        // stays typed on the declared interface. This must precede the ICollection test below,
        // which IDictionary<,> would also pass, as a list of pairs.
        if (type.IsGenericType && Array.IndexOf(MapInterfaces, type.GetGenericTypeDefinition()) >= 0)
        {
            var arguments = type.GetGenericArguments();
            return CreateMap(typeof(Dictionary<,>).MakeGenericType(arguments), type, arguments);
        }
        if (type.IsGenericType && Array.IndexOf(ListInterfaces, type.GetGenericTypeDefinition()) >= 0)
        {
            var element = type.GetGenericArguments()[0];
            return CreateList(typeof(List<>).MakeGenericType(element), type, element);
        }
        if (type.IsGenericType && Array.IndexOf(SetInterfaces, type.GetGenericTypeDefinition()) >= 0)
        {
            var element = type.GetGenericArguments()[0];
            return CreateList(typeof(HashSet<>).MakeGenericType(element), type, element);
        }
        // Maps are tested before collections because a Dictionary is also an ICollection of
        // key-value pairs.
        if (Implemented(type, typeof(IDictionary<,>)) is { } map)
        {
            return CreateMap(type, type, map.GetGenericArguments());
        }
        if (Implemented(type, typeof(ICollection<>)) is { } collection)
        {
            return CreateList(type, type, collection.GetGenericArguments()[0]);
        }
        // Queue<T> ends here: it can be enumerated but does not implement ICollection<T>. Null, by
        // contrast, tells Create to treat the type as an object.
        if (type != typeof(string) && typeof(System.Collections.IEnumerable).IsAssignableFrom(type))
        {
            throw Unsupported(type, "only arrays, lists, sets and maps are saved as collections");
        }
        return null;
    }

    private static object CreateMap(Type concrete, Type declared, Type[] arguments)
    {
        var keyType = arguments[0];
        // Create is found by name, so renaming it breaks this only at run time; its null result
        // means the key type has no text form here.
        var key = typeof(DictionaryKey<>).MakeGenericType(keyType).GetMethod("Create")!.Invoke(null, null)
            ?? throw Unsupported(declared, $"map keys of type {keyType.Name} are not saved; use int, enum or string keys");
        var codecType = typeof(DictionaryCodec<,,>).MakeGenericType(declared, arguments[0], arguments[1]);
        return Activator.CreateInstance(codecType, key, Get(arguments[1]), Factory(concrete, declared))!;
    }

    private static object CreateList(Type concrete, Type declared, Type element)
    {
        var codecType = typeof(CollectionCodec<,>).MakeGenericType(declared, element);
        // Arguments are matched to the codec's constructor at run time, so their order must follow
        // it: element codec, then factory.
        return Activator.CreateInstance(codecType, Get(element), Factory(concrete, declared))!;
    }

    /// <summary>
    /// Checked while the codec is built, so a collection that could not be made on reading already
    /// fails on first use.
    /// </summary>
    private static Func<object> Factory(Type concrete, Type declared) =>
        Accessors.Constructor(concrete) ?? throw Unsupported(declared, "the collection has no parameterless constructor");

    private static object CreateObject(Type type)
    {
        var codec = type.IsValueType ? typeof(StructCodec<>) : typeof(ObjectCodec<>);
        try
        {
            return Activator.CreateInstance(codec.MakeGenericType(type))!;
        }
        catch (TargetInvocationException e) when (e.InnerException is ObjectSerializerException inner)
        {
            // Activator wraps what a constructor throws; unwrapping lets callers catch
            // ObjectSerializerException with its own message. Other faults stay wrapped.
            throw inner;
        }
    }

    /// <summary>
    /// GetInterfaces leaves out the type itself when it is an interface. A class with several
    /// matching interfaces gets the first one listed.
    /// </summary>
    private static Type? Implemented(Type type, Type genericInterface) =>
        type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == genericInterface);

    private static object Make(Type generic, Type[] arguments, params object[] parameters) =>
        Activator.CreateInstance(generic.MakeGenericType(arguments), parameters)!;

    private static ObjectSerializerException Unsupported(Type type, string why) => new($"{type.Name} cannot be saved: {why}");
}
