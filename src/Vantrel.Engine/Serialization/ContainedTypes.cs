using System.Collections;

namespace Vantrel.Engine.Serialization;

/// <summary>The declared types a saved value of a type is made of, one level down.</summary>
internal static class ContainedTypes
{
    /// <summary>Whether a value of the type is written by a scalar codec, with nothing below it.</summary>
    public static bool IsScalar(Type type) => PrimitiveCodecs.Find(type) != null || type.IsEnum;

    /// <summary>
    /// What a value of a non-scalar type holds: a nullable's value type, an array's element type, the type arguments
    /// of a collection and its collection interfaces, or an object's saved member types and declared derived types.
    /// </summary>
    public static IEnumerable<Type> Of(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return [underlying];
        }
        if (type.IsArray)
        {
            return [type.GetElementType()!];
        }
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            return type.GetGenericArguments().Concat(type.GetInterfaces().SelectMany(i => i.GetGenericArguments()));
        }
        var derived = type.GetCustomAttributes(typeof(SavedDerivedTypeAttribute), inherit: true)
            .Cast<SavedDerivedTypeAttribute>()
            .Select(a => a.DerivedType);
        return MemberDiscovery.SavedMemberTypes(type).Concat(derived);
    }
}
