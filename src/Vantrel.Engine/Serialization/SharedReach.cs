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
        if (!seen.Add(type) || ContainedTypes.IsScalar(type))
        {
            return false;
        }
        if (!type.IsValueType && !typeof(IEnumerable).IsAssignableFrom(type) && type.IsDefined(typeof(SharedReferenceAttribute), inherit: true))
        {
            return true;
        }
        return ContainedTypes.Of(type).Any(t => Reaches(t, seen));
    }
}
