using System.Collections;
using System.Collections.Concurrent;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Whether a value of a declared type can hold, anywhere below it, an instance of a [SharedReference] class. Such
/// instances get their ids in the order they are written, so only values that cannot hold one may be written apart
/// from the rest of the graph.
/// </summary>
internal static class SharedReach
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool CanHoldShared(Type type) => Known.GetOrAdd(type, static t => Reaches(t, new HashSet<Type>()));

    private static bool Reaches(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type) || PrimitiveCodecs.Find(type) != null || type.IsEnum)
        {
            return false;
        }
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return Reaches(underlying, seen);
        }
        if (type.IsArray)
        {
            return Reaches(type.GetElementType()!, seen);
        }
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            // A collection holds what its type arguments and those of the collection interfaces it implements name.
            return type.GetGenericArguments().Concat(type.GetInterfaces().SelectMany(i => i.GetGenericArguments()))
                .Any(t => Reaches(t, seen));
        }
        if (!type.IsValueType && type.IsDefined(typeof(SharedReferenceAttribute), inherit: true))
        {
            return true;
        }
        var derived = type.GetCustomAttributes(typeof(SavedDerivedTypeAttribute), inherit: true)
            .Cast<SavedDerivedTypeAttribute>()
            .Select(a => a.DerivedType);
        return MemberDiscovery.SavedMemberTypes(type).Concat(derived).Any(t => Reaches(t, seen));
    }
}
